using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Pictures of models for icons, drawn in software so that they need no drawing context: the triangles
/// of every mesh under an object are seen from a three-quarter view, lit flat from the upper left, sorted
/// back to front and painted, with a thin dark line along outlines and sharp creases.
/// </summary>
public static class MeshIcon
{
    /// <summary>The outline colour of every drawn thing in the game's look.</summary>
    static readonly SKColor Ink = new(0x1d, 0x15, 0x33);

    /// <summary>Drawn this many times larger and averaged down, for smooth edges.</summary>
    const int kSupersample = 3;

    /// <summary>Share of the picture left empty round the model.</summary>
    const float kMargin = 0.06f;

    /// <summary>Edges between faces bent more than this (cosine of the angle) are drawn as creases.</summary>
    const float kCreaseCos = 0.82f;

    static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.5f, 0.8f, -0.55f));
    const float kAmbient = 0.52f, kDiffuse = 0.6f;

    /// <summary>The default view: from the front right, a little above.</summary>
    public static readonly Quaternion ThreeQuarter = Euler.ToQuaternion(26, -35, 0);

    /// <summary>
    /// A square sprite of <paramref name="pixels"/> a side showing the object, drawn on first use.
    /// <paramref name="turn"/> turns the model before the view (to stand an oriented piece upright);
    /// <paramref name="artSize"/> is its size in art units (its pixels when not given).
    /// </summary>
    public static Sprite Render(GameObject template, int pixels, Quaternion? turn = null, Quaternion? view = null, string name = "", float artSize = 0)
    {
        var t = turn ?? Quaternion.Identity;
        var v = view ?? ThreeQuarter;
        return new Sprite(name == "" ? template.Name : name, new Vector2(artSize > 0 ? artSize : pixels), Vector4.Zero, s =>
        {
            SpriteAtlas.Add(s, RenderPixels(template, pixels, t, v), pixels, pixels);
            return true;
        });
    }

    /// <summary>The picture as PNG bytes (for contact sheets and checks).</summary>
    public static byte[] RenderPng(GameObject template, int pixels, Quaternion? turn = null, Quaternion? view = null)
    {
        var rgba = RenderPixels(template, pixels, turn ?? Quaternion.Identity, view ?? ThreeQuarter);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul), rgba);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Straight-alpha RGBA, row 0 at the top.</summary>
    public static byte[] RenderPixels(GameObject template, int pixels, Quaternion turn, Quaternion view)
    {
        var tris = MeshIconScene.Collect(template, turn, view);
        int big = pixels * kSupersample;
        using var bitmap = new SKBitmap(new SKImageInfo(big, big, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            if (tris.Count > 0) Paint(canvas, tris, big, pixels);
        }
        return Downsample(bitmap, pixels);
    }

    static void Paint(SKCanvas canvas, List<MeshIconScene.Tri> tris, int big, int pixels)
    {
        var (min, max) = MeshIconScene.Bounds(tris);
        float extent = MathF.Max(max.X - min.X, max.Y - min.Y);
        float scale = big * (1 - 2 * kMargin) / MathF.Max(extent, 1e-4f);
        var mid = (min + max) * 0.5f;
        SKPoint Screen(Vector3 p) => new(big * 0.5f + (p.X - mid.X) * scale, big * 0.5f - (p.Y - mid.Y) * scale);

        var edges = MeshIconScene.OutlinedEdges(tris, kCreaseCos);
        tris.Sort((a, b) => b.Depth.CompareTo(a.Depth));
        var images = new Dictionary<Texture, SKImage>();
        using var line = new SKPaint { Color = Ink, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = MathF.Max(1.2f, pixels / 70f) * kSupersample, StrokeCap = SKStrokeCap.Round };
        var pos = new SKPoint[3];
        var texs = new SKPoint[3];
        var cols = new SKColor[3];
        foreach (var tri in tris)
        {
            for (int i = 0; i < 3; i++)
            {
                pos[i] = Screen(tri.P[i]);
                cols[i] = Lit(tri, i);
            }
            using var fill = new SKPaint { IsAntialias = false };
            if (tri.Texture is { } tex)
            {
                if (!images.TryGetValue(tex, out var img)) images[tex] = img = ImageOf(tex);
                for (int i = 0; i < 3; i++) texs[i] = new SKPoint(tri.Uv[i].X * tex.Width, (1 - tri.Uv[i].Y) * tex.Height);
                fill.Shader = img.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
                canvas.DrawVertices(SKVertexMode.Triangles, pos, texs, cols, SKBlendMode.Modulate, null, fill);
            }
            else
            {
                // Without a texture the vertex colours are the paint: modulated by plain white.
                fill.Color = SKColors.White;
                canvas.DrawVertices(SKVertexMode.Triangles, pos, null, cols, SKBlendMode.Modulate, null, fill);
            }
            for (int e = 0; e < 3; e++)
                if (edges.Contains((tri.Id, e))) canvas.DrawLine(pos[e], pos[(e + 1) % 3], line);
        }
        foreach (var img in images.Values) img.Dispose();
    }

    /// <summary>The vertex colour under the view's light, plus what the surface glows of itself.</summary>
    static SKColor Lit(MeshIconScene.Tri tri, int i)
    {
        var n = tri.N[i];
        if (tri.Back) n = -n;
        float light = tri.Lit ? kAmbient + kDiffuse * MathF.Max(0, Vector3.Dot(n, ToLight)) : 1;
        var c = tri.C[i];
        static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
        return new SKColor(B(c.R * light + tri.Glow.R), B(c.G * light + tri.Glow.G), B(c.B * light + tri.Glow.B), B(c.A));
    }

    static SKImage ImageOf(Texture tex) =>
        SKImage.FromPixelCopy(new SKImageInfo(tex.Width, tex.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), tex.Pixels);

    /// <summary>Averages each block of supersampled pixels into one straight-alpha pixel.</summary>
    static byte[] Downsample(SKBitmap bitmap, int pixels)
    {
        var src = bitmap.GetPixelSpan();
        int row = bitmap.RowBytes;
        var dst = new byte[pixels * pixels * 4];
        const int n = kSupersample * kSupersample;
        for (int y = 0; y < pixels; y++)
            for (int x = 0; x < pixels; x++)
            {
                int r = 0, g = 0, b = 0, a = 0;
                for (int j = 0; j < kSupersample; j++)
                    for (int i = 0; i < kSupersample; i++)
                    {
                        int s = (y * kSupersample + j) * row + (x * kSupersample + i) * 4;
                        r += src[s];
                        g += src[s + 1];
                        b += src[s + 2];
                        a += src[s + 3];
                    }
                int d = (y * pixels + x) * 4;
                dst[d + 3] = (byte)(a / n);
                if (a == 0) continue;
                // Premultiplied sums divided by the summed alpha give the straight colour.
                dst[d] = (byte)Math.Min(255, r * 255 / a);
                dst[d + 1] = (byte)Math.Min(255, g * 255 / a);
                dst[d + 2] = (byte)Math.Min(255, b * 255 / a);
            }
        return dst;
    }
}
