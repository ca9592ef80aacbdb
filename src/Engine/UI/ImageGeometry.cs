/*
 * Builds the quads for Image.Populate, which picks the method by image type and has already
 * dropped empty rectangles and invisible colours. Positions and art fractions both run from the
 * bottom left corner, and Uv or the sprite's UvAt turns those fractions into texture coordinates.
 * Nothing is kept between calls.
 */
using System.Numerics;

namespace Engine;

/// <summary>The quads of the three image kinds.</summary>
internal static class ImageGeometry
{
    /// <summary>
    /// Without a sprite the whole texture is used, with v flipped so that fraction 0 is its bottom
    /// edge.
    /// </summary>
    private static Vector2 Uv(Sprite? s, float fx, float fy) => s?.UvAt(fx, fy) ?? new Vector2(fx, 1 - fy);

    public static void Simple(UiMesh mesh, Texture tex, Sprite? s, UiRect r, Color c) =>
        mesh.Quad(tex, r.X, r.Y, r.XMax, r.YMax, Uv(s, 0, 0), Uv(s, 1, 1), c);

    public static void Filled(UiMesh mesh, Texture tex, Sprite? s, UiRect r, FillMethod method, bool fromEnd, float amount, Color c)
    {
        if (amount <= 0) return;
        // An amount of 0.25 covers 0 to 0.25, or 0.75 to 1 from the end; cutting position and art
        // alike reveals the picture without squeezing it.
        float f0 = fromEnd ? 1 - amount : 0, f1 = fromEnd ? 1 : amount;
        if (method == FillMethod.Horizontal)
            mesh.Quad(tex, r.X + r.Width * f0, r.Y, r.X + r.Width * f1, r.YMax, Uv(s, f0, 0), Uv(s, f1, 1), c);
        else
            mesh.Quad(tex, r.X, r.Y + r.Height * f0, r.XMax, r.Y + r.Height * f1, Uv(s, 0, f0), Uv(s, 1, f1), c);
    }

    /// <summary>
    /// Nine quads: corners at their border size, edges stretched one way, the middle both ways. When the
    /// rectangle is smaller than two borders, both borders shrink together so the corners meet.
    /// </summary>
    public static void Sliced(UiMesh mesh, Texture tex, Sprite s, UiRect r, float borderScale, Color c)
    {
        var b = s.Border;
        float left = b.X * borderScale, bottom = b.Y * borderScale, right = b.Z * borderScale, top = b.W * borderScale;
        // Borders of 40 and 40 in a width of 60 scale by 0.75 to 30 each, leaving no middle.
        float kx = left + right > r.Width && left + right > 0 ? r.Width / (left + right) : 1;
        float ky = bottom + top > r.Height && bottom + top > 0 ? r.Height / (bottom + top) : 1;
        left *= kx; right *= kx; bottom *= ky; top *= ky;

        Span<float> xs = [r.X, r.X + left, r.XMax - right, r.XMax];
        Span<float> ys = [r.Y, r.Y + bottom, r.YMax - top, r.YMax];
        // Art fractions use the unscaled borders, so shrunken corners still show their full art.
        Span<float> us = [0, b.X / s.Size.X, 1 - b.Z / s.Size.X, 1];
        Span<float> vs = [0, b.Y / s.Size.Y, 1 - b.W / s.Size.Y, 1];
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                // Skips strips without area, such as a missing border or a vanished middle.
                if (xs[i + 1] <= xs[i] || ys[j + 1] <= ys[j]) continue;
                mesh.Quad(tex, xs[i], ys[j], xs[i + 1], ys[j + 1], s.UvAt(us[i], vs[j]), s.UvAt(us[i + 1], vs[j + 1]), c);
            }
    }
}
