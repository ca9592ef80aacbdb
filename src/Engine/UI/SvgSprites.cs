using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Engine;

/// <summary>
/// Sprites from the SVG files of the content folder: <c>Resources.Load&lt;Sprite&gt;("ui/button")</c> finds
/// content/ui/button.svg. The end of the file's name says how tall it rasterises (the art size):
///
///   name_32 → 32 px, name_64 → 64 px, name_128 → 128 px, name_256 → 256 px, name_512 → 512 px;
///   anything else → 128 px.
///
/// Times <see cref="RasterScale"/>, which the host may raise on a big screen. Nine-slice borders come
/// from a sidecar beside the file, name.slice, holding "left bottom right top" in the SVG's own units,
/// or from <see cref="Load(string, Vector4)"/>.
/// </summary>
public static class SvgSprites
{
    public const int DefaultArtHeight = 128;

    /// <summary>The art-size suffixes and the pixel heights they ask for.</summary>
    public static readonly IReadOnlyDictionary<string, int> ArtSizes = new Dictionary<string, int>
    {
        ["_32"] = 32,
        ["_64"] = 64,
        ["_128"] = 128,
        ["_256"] = 256,
        ["_512"] = 512,
    };

    /// <summary>Multiplies every art size; rasterised sprites keep the size they were drawn at.</summary>
    public static float RasterScale { get; set; } = 1f;

    /// <summary>The pixel height that a sprite's name asks for.</summary>
    public static int ArtHeightOf(string name)
    {
        var file = Path.GetFileNameWithoutExtension(name);
        foreach (var (suffix, px) in ArtSizes)
            if (file.EndsWith(suffix, StringComparison.Ordinal)) return px;
        return DefaultArtHeight;
    }

    /// <summary>The loader behind <c>Resources.Load&lt;Sprite&gt;</c>: null when there is no such file.</summary>
    public static Sprite? Load(string path) => Load(path, border: null);

    /// <summary>A sprite with nine-slice borders given here rather than by a sidecar.</summary>
    public static Sprite? Load(string path, Vector4 border) => Load(path, (Vector4?)border);

    private static Sprite? Load(string path, Vector4? border)
    {
        var file = Resources.FileOf(path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase) ? path : path + ".svg");
        if (file == null || !File.Exists(file)) return null;
        return FromSvgText(File.ReadAllText(file), path, border ?? ReadSidecar(file));
    }

    /// <summary>
    /// A sprite drawn at <paramref name="pixelsPerUnit"/> pixels per unit of the SVG's own size, whatever its
    /// name says: for art whose size the game picks by the screen.
    /// </summary>
    public static Sprite? LoadAtDensity(string path, float pixelsPerUnit)
    {
        var file = Resources.FileOf(path + ".svg");
        if (file == null || !File.Exists(file)) return null;
        SKPicture? picture;
        using (var stream = File.OpenRead(file)) picture = Parse(stream);
        if (picture == null) return null;
        var bounds = picture.CullRect;
        int artHeight = Math.Max(1, (int)MathF.Round(bounds.Height * pixelsPerUnit * RasterScale));
        return new Sprite(path, new Vector2(bounds.Width, bounds.Height), ReadSidecar(file), () => Rasterise(picture, artHeight));
    }

    /// <summary>A sprite from SVG markup (tests, and art made by code).</summary>
    public static Sprite? FromSvgText(string svgText, string name, Vector4 border = default)
    {
        SKPicture? picture;
        using (var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(svgText)))
            picture = Parse(stream);
        if (picture == null) return null;
        var bounds = picture.CullRect;
        int artHeight = Math.Max(1, (int)MathF.Round(ArtHeightOf(name) * RasterScale));
        return new Sprite(name, new Vector2(bounds.Width, bounds.Height), border, () => Rasterise(picture, artHeight));
    }

    /// <summary>Where the text of every file finds its fonts: the parser's own lookups, in its order, each answer
    /// kept (<see cref="ArtWarmUp"/> makes the first).</summary>
    internal static readonly IList<ITypefaceProvider> TextFaces =
        [new KeptTypefaces(new FontManagerTypefaceProvider()), new KeptTypefaces(new DefaultTypefaceProvider())];

    /// <summary>
    /// The drawing of an SVG file, or null when it has no size. The parser's document and model are let go at
    /// once: a sprite waits with only the drawing until it first shows, and a few hundred wait from the load
    /// on, most of them on screens not yet opened.
    /// </summary>
    private static SKPicture? Parse(Stream stream)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = TextFaces;
        svg.Load(stream);
        var parsed = svg.Picture;
        if (parsed == null || parsed.CullRect.Width <= 0 || parsed.CullRect.Height <= 0) return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    /// <summary>Draws the picture at its art height, then lets it go; safe on any thread, as each sprite owns its drawing.</summary>
    private static SpritePixels? Rasterise(SKPicture picture, int artHeight)
    {
        var bounds = picture.CullRect;
        float scale = artHeight / bounds.Height;
        int w = Math.Max(1, (int)MathF.Ceiling(bounds.Width * scale));
        using var bitmap = new SKBitmap(new SKImageInfo(w, artHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        var pixels = new SpritePixels(SkiaPixels.StraightRgba(bitmap), w, artHeight);
        picture.Dispose();
        return pixels;
    }

    private static Vector4 ReadSidecar(string svgFile)
    {
        var sidecar = Path.ChangeExtension(svgFile, ".slice");
        if (!File.Exists(sidecar)) return Vector4.Zero;
        var parts = File.ReadAllText(sidecar).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var v = new float[4];
        for (int i = 0; i < 4 && i < parts.Length; i++)
            float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i]);
        return new Vector4(v[0], v[1], v[2], v[3]);
    }
}
