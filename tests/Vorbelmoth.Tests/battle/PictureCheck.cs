using Engine;
using Engine.Testing;
using SkiaSharp;

namespace Vorbelmoth.Tests;

/// <summary>
/// What an effect adds to a picture: the same frame drawn with and without the effect's objects, compared
/// pixel by pixel; and contact sheets that put many pictures side by side with a caption each.
/// </summary>
internal static class PictureCheck
{
    /// <summary>A layer nothing in the game uses, to hide an effect from the camera for one drawing.</summary>
    const int kHiddenLayer = 31;

    /// <summary>A pixel counts as changed when a channel moves by more than this.</summary>
    const float kChanged = 0.1f;

    /// <summary>How much of the picture an effect covers, where, and in what colours.</summary>
    public sealed record Footprint(float Share, int MinX, int MinY, int MaxX, int MaxY, float SetShare)
    {
        public float WidthShare(int width) => Share == 0 ? 0 : (MaxX - MinX + 1f) / width;
        public float HeightShare(int height) => Share == 0 ? 0 : (MaxY - MinY + 1f) / height;

        public override string ToString() =>
            $"covers {Share:P1}, box x {MinX}..{MaxX} y {MinY}..{MaxY}, in the set's colours {SetShare:P0}";
    }

    /// <summary>Draws the world with the effects, saves that picture, draws it again without them and compares.</summary>
    public static (byte[] Png, Footprint Footprint) Shot(Camera camera, int width, int height, string path, Color[] setColors, params GameObject?[] effects)
    {
        var png = TestGl.RenderPng(width, height);
        File.WriteAllBytes(path, png);
        var layers = new List<(GameObject, int)>();
        foreach (var e in effects)
            if (e != null) Hide(e.Transform, layers);
        int mask = camera.CullingMask;
        camera.CullingMask = mask & ~(1 << kHiddenLayer);
        var bare = TestGl.Render(width, height);
        camera.CullingMask = mask;
        foreach (var (o, layer) in layers) o.Layer = layer;
        return (png, Compare(Picture.Decode(png), bare, setColors));
    }

    static void Hide(Transform t, List<(GameObject, int)> layers)
    {
        layers.Add((t.GameObject, t.GameObject.Layer));
        t.GameObject.Layer = kHiddenLayer;
        foreach (var c in t.Children) Hide(c, layers);
    }

    static Footprint Compare(Picture with, Picture without, Color[] setColors)
    {
        int changed = 0, inSet = 0, minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (int y = 0; y < with.Height; y++)
            for (int x = 0; x < with.Width; x++)
            {
                var a = with.At(x, y);
                var b = without.At(x, y);
                if (MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B))) <= kChanged) continue;
                changed++;
                if (setColors.Any(c => SameHue(a, c))) inSet++;
                (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
            }
        return new Footprint((float)changed / (with.Width * with.Height), minX, minY, maxX, maxY, changed == 0 ? 0 : (float)inSet / changed);
    }

    /// <summary>Hue within a twelfth of the circle, for coloured pixels; pale colours match pale pixels.</summary>
    static bool SameHue(Color pixel, Color set)
    {
        var (h1, s1, v1) = Hsv(pixel);
        var (h2, s2, _) = Hsv(set);
        if (s2 < 0.35f) return s1 < 0.45f && v1 > 0.6f;
        if (s1 < 0.2f) return false;
        float d = MathF.Abs(h1 - h2);
        return MathF.Min(d, 1 - d) < 1 / 12f;
    }

    static (float H, float S, float V) Hsv(Color c)
    {
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B)), min = MathF.Min(c.R, MathF.Min(c.G, c.B)), d = max - min;
        if (d <= 0) return (0, 0, max);
        float h = max == c.R ? (c.G - c.B) / d : max == c.G ? 2 + (c.B - c.R) / d : 4 + (c.R - c.G) / d;
        return ((h / 6 + 1) % 1, d / max, max);
    }

    /// <summary>The pictures in rows of <paramref name="columns"/>, each shrunk to a tile with its caption under it.</summary>
    public static void Sheet(string path, IReadOnlyList<(byte[] Png, string Caption)> pictures, int columns, int tileWidth = 384)
    {
        const int kCaption = 26;
        int tileHeight = tileWidth * 9 / 16;
        int rows = (pictures.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(columns * tileWidth, rows * (tileHeight + kCaption));
        using (var canvas = new SKCanvas(sheet))
        using (var font = new SKFont(SKTypeface.Default, 17))
        using (var ink = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(new SKColor(0x20, 0x20, 0x28));
            for (int i = 0; i < pictures.Count; i++)
            {
                float x = i % columns * tileWidth, y = i / columns * (tileHeight + kCaption);
                using var image = SKImage.FromEncodedData(pictures[i].Png);
                canvas.DrawImage(image, new SKRect(x, y, x + tileWidth, y + tileHeight), new SKSamplingOptions(SKFilterMode.Linear));
                canvas.DrawText(pictures[i].Caption, x + 6, y + tileHeight + 19, SKTextAlign.Left, font, ink);
            }
        }
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }
}
