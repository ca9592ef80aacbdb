using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Engine;

/// <summary>A font lookup for SVG text that asks each family and style once and keeps the answer, for every file and
/// thread after: a family the system lacks ("sans-serif" to the font manager) takes some 30 ms to be refused.</summary>
internal sealed class KeptTypefaces(ITypefaceProvider lookup) : ITypefaceProvider
{
    private readonly ConcurrentDictionary<(string, SKFontStyleWeight, SKFontStyleWidth, SKFontStyleSlant), SKTypeface?> kept = new();

    public SKTypeface? FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        kept.GetOrAdd((fontFamily, fontWeight, fontWidth, fontStyle), k => lookup.FromFamilyName(k.Item1, k.Item2, k.Item3, k.Item4));
}
