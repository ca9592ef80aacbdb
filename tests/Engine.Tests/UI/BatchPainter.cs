using SkiaSharp;

namespace Engine.Tests.UI;

/// <summary>
/// Paints a UI batch (screen pixels, bottom-left origin) with Skia, so a test can look at what a canvas
/// would put on screen without a GL context: textures modulated by vertex colours, alpha blended.
/// Vertex v runs from the bottom row up, as the drawing code samples it.
/// </summary>
internal static class BatchPainter
{
    public static SKBitmap Paint(QuadBatch batch, int width, int height, SKColor background)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        var images = new Dictionary<Texture, SKImage>();
        foreach (var run in batch.Runs)
        {
            if (!images.TryGetValue(run.Texture, out var image)) images[run.Texture] = image = ToImage(run.Texture);
            int n = run.IndexCount;
            var pos = new SKPoint[n];
            var uv = new SKPoint[n];
            var col = new SKColor[n];
            for (int k = 0; k < n; k++)
            {
                var v = batch.Vertices[batch.Indices[run.FirstIndex + k]];
                pos[k] = new SKPoint(v.Position.X, height - v.Position.Y);
                uv[k] = new SKPoint(v.Uv.X * run.Texture.Width, (1 - v.Uv.Y) * run.Texture.Height);
                var c = v.Color;
                col[k] = new SKColor(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
            }
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawVertices(SKVertexMode.Triangles, pos, uv, col, SKBlendMode.Modulate, null, paint);
        }
        foreach (var i in images.Values) i.Dispose();
        return bitmap;
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);

    private static SKImage ToImage(Texture t)
    {
        var info = new SKImageInfo(t.Width, t.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var data = SKData.CreateCopy(t.Pixels);
        return SKImage.FromPixels(info, data, t.Width * 4);
    }

    public static void Save(SKBitmap bitmap, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }
}
