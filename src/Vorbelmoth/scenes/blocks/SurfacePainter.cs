using System.Collections.Concurrent;
using Engine;
using static Vorbelmoth.TilePaint;

namespace Vorbelmoth;

/// <summary>The four looks of a set's surfaces, built from the set's own motifs (see <see cref="SetMotifs"/>).</summary>
public static class SurfacePainter
{
    public const int Plain = 0, TwoTone = 1, Patterned = 2, Bevelled = 3;

    /// <summary>Each set's sign at each size it is painted at, scaled once rather than at every pixel; the
    /// sets' textures may be painted on several workers at once.</summary>
    static readonly ConcurrentDictionary<(int Set, float Size), System.Numerics.Vector2[]> emblems = new();

    public static Color Paint(int set, int look, int row, float s, float t)
    {
        var p = SetPalette.All[set];
        if (row == SetSurface.Accent) return AccentTile(p, look, s, t);
        // Leaf caps are grass whatever the look, so a leaf monster always reads as a patch of meadow.
        if (set == SetPalette.Leaf && row == SetSurface.Cap && look != Patterned)
            return SetMotifs.Grass(p, look, s, t);
        var c = look switch
        {
            Plain => Grain(row == SetSurface.Cap ? Color.Lerp(p.Base, p.Light, 0.12f) : p.Base, s, t, set * 7 + row),
            TwoTone => row == SetSurface.Cap ? EmblemOn(set, p.Base, p.Light, s, t, 0.72f) : SetMotifs.Band(set, p, s, t),
            Patterned => SetMotifs.Pattern(set, p, s, t),
            _ => BevelPanel(set, p, row, s, t),
        };
        if (set == SetPalette.Water) c = Gloss(c, s, t);
        if (set == SetPalette.Rock) c = Grit(c, s, t);
        return Bevel(c, s, t, look == Bevelled ? 0.05f : 0.07f);
    }

    /// <summary>Claw tips and inner ears: the light tone, deepening toward the base.</summary>
    static Color AccentTile(SetPalette p, int look, float s, float t)
    {
        var tip = look switch { 0 => p.Light, 1 => Color.Lerp(p.Light, Color.White, 0.5f), 2 => p.Accent, _ => Color.Lerp(p.Base, p.Light, 0.5f) };
        var root = look == 1 ? p.Dark : Color.Lerp(tip, p.Dark, 0.45f);
        var c = Color.Lerp(root, tip, Smooth(t * 1.3f));
        return Bevel(c, s, t, 0.05f, 0.6f);
    }

    /// <summary>A framed panel: deep frame with a bright lip, the set's sign in the middle.</summary>
    static Color BevelPanel(int set, SetPalette p, int row, float s, float t)
    {
        const float frame = 0.17f;
        float edge = MathF.Min(MathF.Min(s, 1 - s), MathF.Min(t, 1 - t));
        if (edge < frame)
        {
            // The frame's four slopes catch the light differently, as a chamfer would.
            float d = edge == 1 - t ? 1.2f : edge == s ? 1.08f : edge == t ? 0.7f : 0.84f;
            var f = TilePaint.Shade(Color.Lerp(p.Dark, p.Base, 0.6f), d);
            return edge < 0.025f ? p.Dark : f;
        }
        var inner = row == SetSurface.Cap ? Color.Lerp(p.Base, p.Light, 0.3f) : p.Base;
        if (set == SetPalette.Rock) return SetMotifs.Cobble(p, s, t, 2, 11);
        return EmblemOn(set, inner, set == SetPalette.Cosmic ? p.Light : Color.Lerp(p.Light, Color.White, 0.2f), s, t, 0.58f);
    }

    /// <summary>The set's sign painted on a ground colour, with a dark rim.</summary>
    public static Color EmblemOn(int set, Color ground, Color sign, float s, float t, float size)
    {
        var poly = emblems.GetOrAdd((set, size), k => Scaled(SetEmblems.BySet[k.Set], k.Size, new System.Numerics.Vector2(0.5f)));
        return Emblem(poly, s, t) switch
        {
            2 => Color.Lerp(sign, Color.White, 0.1f * t),
            1 => TilePaint.Shade(SetPalette.All[set].Dark, 0.8f),
            _ => ground,
        };
    }

    /// <summary>Water blocks look wet: a soft highlight toward the top-left of every face.</summary>
    static Color Gloss(Color c, float s, float t)
    {
        float dx = s - 0.3f, dy = t - 0.74f;
        float g = MathF.Max(0, 1 - MathF.Sqrt(dx * dx * 1.2f + dy * dy * 4f) / 0.22f);
        return Color.Lerp(c, Color.White, g * g * 0.7f);
    }

    /// <summary>Stone is never quite smooth: speckles and a hairline crack or two.</summary>
    static Color Grit(Color c, float s, float t)
    {
        float n = Noise(s, t, 16, 91);
        if (Hash((int)(s * 40), (int)(t * 40), 5) > 0.93f) c = TilePaint.Shade(c, 0.85f);
        return TilePaint.Shade(c, 0.9f + 0.16f * n);
    }
}
