using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>
/// The SVG and font libraries spend most of a second compiling themselves on their first use, which is
/// the start-up scene's art. A host calls <see cref="Begin"/> first thing, so that this happens on another
/// core while the window and its drawing context come up. It touches nothing of the game.
/// </summary>
public static class ArtWarmUp
{
    /// <summary>A little of everything the sprites use: shapes, paths, groups, both gradients, a clip, a text in
    /// the system's sans-serif, whose first lookup of the system's fonts costs a third of a second.</summary>
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="16" height="16" viewBox="0 0 16 16">
          <defs>
            <linearGradient id="a" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000" stop-opacity="0.5"/></linearGradient>
            <radialGradient id="b" cx="8" cy="8" r="8" gradientUnits="userSpaceOnUse" gradientTransform="scale(1 0.5)"><stop offset="0" stop-color="#f80"/><stop offset="1" stop-color="#08f"/></radialGradient>
            <clipPath id="c"><rect x="1" y="1" width="14" height="14" rx="2"/></clipPath>
          </defs>
          <g transform="translate(1 1)" opacity="0.9" clip-path="url(#c)">
            <rect width="12" height="12" rx="3" fill="url(#a)" stroke="#123" stroke-width="1"/>
            <circle cx="6" cy="6" r="4" fill="url(#b)"/>
            <ellipse cx="6" cy="9" rx="3" ry="1"/>
            <path d="M1 1 L11 1 Q6 6 1 11 Z" fill="#fa0" fill-opacity="0.7" stroke="#000" stroke-linejoin="round"/>
            <line x1="0" y1="0" x2="12" y2="12" stroke="#fff"/>
            <text x="8" y="12" font-family="sans-serif" font-weight="900" font-size="8" text-anchor="middle" fill="#fc0" stroke="#000">7</text>
          </g>
        </svg>
        """;

    /// <summary>Starts the warm-up in the background; a failure there only means no head start.</summary>
    public static Task Begin() => Task.Run(() =>
    {
        try { Run(); }
        catch (Exception) { }
    });

    private static void Run()
    {
        using (var face = SKFontManager.Default.MatchFamily(Fonts.PrimaryFamily)) { }
        using var svg = new SKSvg();
        // The lookups the sprites' text shares, so that the sample's font is found here rather than in a sprite.
        svg.Settings.TypefaceProviders = SvgSprites.TextFaces;
        using (var stream = new MemoryStream(Encoding.UTF8.GetBytes(Sample))) svg.Load(stream);
        if (svg.Picture is not { } picture) return;
        using var bitmap = new SKBitmap(new SKImageInfo(16, 16, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(picture);
    }
}
