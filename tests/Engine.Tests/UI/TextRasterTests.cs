/*
 * Checks the quads produced for text: that glyphs are rasterised at the size they show, that
 * outlines lie under fills, and that world-space text turns to its camera. Canvas texts are built
 * through UiTestScreen.Built on a 960 × 640 screen, where one unit is one pixel. TextMesh is built
 * directly into a batch with a camera. The checks rely on 4 vertices per glyph quad, in drawing
 * order.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public sealed class TextRasterTests
{
    /// <summary>The glyph's texels per screen pixel: 1 when the text was rasterised at the size it shows.</summary>
    private static float TexelsPerPixel(QuadBatch b, int quad)
    {
        // Vertices 0 and 1 of a quad are the two ends of a vertical edge, so their Y and V
        // differences measure the same height. The texture comes from run 0, so the quad must
        // belong to that run.
        var v0 = b.Vertices[quad * 4];
        var v1 = b.Vertices[quad * 4 + 1];
        float screen = MathF.Abs(v1.Position.Y - v0.Position.Y);
        float texels = MathF.Abs(v1.Uv.Y - v0.Uv.Y) * b.Runs[0].Texture.Height;
        return texels / screen;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void TextsRasteriseAtTheirShownPixelSize(float parentScale)
    {
        var canvas = UiTestScreen.Boot(960, 640);
        var holder = canvas.GameObject.Node("Holder");
        holder.Transform.LocalScale = new Vector3(parentScale, parentScale, 1);
        holder.Text("Big", "H", (0, 0), (200, 100), fontSize: 30, outline: 0);
        var b = UiTestScreen.Built(canvas);
        // At parent scale 3 the 30-unit font shows at 90 pixels, and the ratio stays 1 only if the
        // glyph is rasterised for 90.
        Assert.Equal(1f, TexelsPerPixel(b, 0), 1);
    }

    [Fact]
    public void AHugeTextScalesUpGlyphsDrawnAtTheLargestSize()
    {
        // Builds a fresh canvas with one letter under a scaled holder, and returns the quad's
        // height on screen along with its texel ratio.
        float Height(float scale, out float texelsPerPixel)
        {
            var canvas = UiTestScreen.Boot(960, 640);
            var holder = canvas.GameObject.Node("Holder");
            holder.Transform.LocalScale = new Vector3(scale, scale, 1);
            holder.Text("Big", "H", (0, 0), (200, 100), fontSize: 30, outline: 0);
            var b = UiTestScreen.Built(canvas);
            texelsPerPixel = TexelsPerPixel(b, 0);
            return MathF.Abs(b.Vertices[1].Position.Y - b.Vertices[0].Position.Y);
        }
        // 240 pixels tall is still drawn at its own size; 1,200 is drawn at the largest and shown five times that.
        float large = Height(8, out _), huge = Height(40, out float texels);
        // 40 / 8 = 5: the shown size keeps growing with the scale even after rasterising has
        // reached its limit. The last argument is a tolerance.
        Assert.Equal(5, huge / large, 0.05f);
        // The letter shows at 30 × 40 = 1200 pixels, so the ratio drops below 1 to the largest
        // raster size divided by 1200.
        Assert.Equal(TextGlyphs.LargestPixelSize / (30f * 40), texels, 0.02f);
    }

    [Fact]
    public void OutlinesDrawBeneathEveryFill()
    {
        var canvas = UiTestScreen.Boot(960, 640);
        var t = canvas.GameObject.Text("Title", "AB", (0, 0), (300, 100), fontSize: 40, outline: 3);
        t.OutlineColor = Text.DefaultOutline;
        var v = UiTestScreen.Built(canvas).Vertices;
        // Two letters with an outline and a fill quad each make 16 vertices. Both outlines come
        // first, at 0 and 4, then the fills at 8 and 12; otherwise B's outline could cover A's
        // fill.
        Assert.Equal(16, v.Count);
        Assert.Equal(Text.DefaultOutline, v[0].Color);
        Assert.Equal(Text.DefaultOutline, v[4].Color);
        Assert.Equal(Color.White, v[8].Color);
        Assert.Equal(Color.White, v[12].Color);
    }

    [Fact]
    public void TextMeshFacesTheCameraAndCentresOnItsObject()
    {
        Runtime.Boot(5);
        Screen.Set(1280, 720, 163);
        var camObject = new GameObject("Camera");
        var cam = camObject.AddComponent<Camera>();
        camObject.Transform.Position = new Vector3(0, 0, -5);
        var label = new GameObject("Damage");
        label.Transform.Position = new Vector3(1, 2, 0);
        var mesh = label.AddComponent<TextMesh>();
        mesh.Value = "-12";
        mesh.OutlineWidth = 2;
        var batch = new QuadBatch();
        mesh.Build(batch, cam);
        // Outline and fill for each of the 3 characters, 4 vertices a quad.
        Assert.Equal(2 * 3 * 4, batch.Vertices.Count);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in batch.Vertices) { min = Vector3.Min(min, v.Position); max = Vector3.Max(max, v.Position); }
        Assert.Equal(1f, (min.X + max.X) / 2, 1);
        // The camera looks along z, so the text lies flat in its object's plane at z = 0.
        Assert.Equal(0f, min.Z, 3);
        Assert.Equal(0f, max.Z, 3);

        camObject.Transform.Position = new Vector3(-5, 0, 0);
        camObject.Transform.LookAt(new Vector3(1, 2, 0));
        // Without clearing, the vertices of the first build would be measured along with the new
        // ones.
        batch.Clear();
        mesh.Build(batch, cam);
        // Turned to face the camera: the text now spreads along z.
        float spreadZ = batch.Vertices.Max(v => v.Position.Z) - batch.Vertices.Min(v => v.Position.Z);
        Assert.True(spreadZ > 0.1f);
    }
}
