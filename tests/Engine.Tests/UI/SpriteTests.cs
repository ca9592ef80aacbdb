/*
 * Checks sprites made from SVG, from loading to the quads an Image draws with them. A sprite knows
 * its size and border at once, but is drawn to pixels and packed onto an atlas page only when its
 * Texture is first read, so the tests check IsRasterised around that read. The later tests build a
 * 960 × 640 canvas, where one unit is one pixel, and compare vertex positions for sliced, filled
 * and aspect-keeping images.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public sealed class SpriteTests
{
    /// <summary>
    /// A trailing number isn't always taken as a height: _64 and _256 are, while _7 leaves the
    /// default.
    /// </summary>
    [Theory]
    [InlineData("ui/knob_64", 64)]
    [InlineData("ui/icon_256", 256)]
    [InlineData("ui/panel", SvgSprites.DefaultArtHeight)]
    [InlineData("ui/panel_7", SvgSprites.DefaultArtHeight)]
    public void ArtSuffixSetsTheRasterHeight(string name, int px) => Assert.Equal(px, SvgSprites.ArtHeightOf(name));

    [Fact]
    public void ResourcesFindSvgSpritesWithSidecarBordersAndRasteriseOnFirstUse()
    {
        UiTestScreen.Boot();
        var panel = Resources.Load<Sprite>("ui/panel");
        Assert.NotNull(panel);
        Assert.Equal(new Vector2(96, 96), panel.Size);
        Assert.Equal(new Vector4(28, 28, 28, 28), panel.Border);
        Assert.False(panel.IsRasterised);
        var tex = panel.Texture;
        Assert.True(panel.IsRasterised);
        // 128 px tall on the atlas page, with an opaque dark outline just inside its edge.
        Assert.Equal(128, (int)MathF.Round((panel.UvMax.Y - panel.UvMin.Y) * tex.Height));
        // The art is square and 128 pixels tall, so 64 across is its middle column, and 6 rows in
        // lands on the outline.
        int x = (int)(panel.UvMin.X * tex.Width) + 64, y = (int)(panel.UvMin.Y * tex.Height) + 6;
        var outline = tex.GetPixel(x, y);
        Assert.Equal(1f, outline.A, 2);
        Assert.Equal(Color.Hex("#1d1533").R, outline.R, 1);

        Assert.Null(Resources.Load<Sprite>("ui/missing"));
        // A path that climbs out of the resource folder gives null, just like a missing name.
        Assert.Null(Resources.Load<Sprite>("../outside"));

        // Kept until forgotten; then a load makes it anew.
        Assert.Same(panel, Resources.Load<Sprite>("ui/panel"));
        Resources.Forget<Sprite>("ui/panel");
        Assert.NotSame(panel, Resources.Load<Sprite>("ui/panel"));
    }

    [Fact]
    public void A_sprite_prepared_on_another_thread_packs_the_same_picture()
    {
        const string svg = """<svg xmlns="http://www.w3.org/2000/svg" width="20" height="10"><rect width="10" height="10" fill="#ff0000"/><rect x="10" width="10" height="10" fill="#0000ff"/></svg>""";
        // Two separate sprites from the same text: one is rasterised on first use, the other
        // prepared beforehand, so their pixels can be compared.
        var plain = SvgSprites.FromSvgText(svg, "prepared-test_32")!;
        var prepared = SvgSprites.FromSvgText(svg, "prepared-test_32")!;
        Assert.False(prepared.IsReady);
        prepared.Prepare();
        SpinWait.SpinUntil(() => prepared.IsReady, TimeSpan.FromSeconds(10));
        // Being ready doesn't mean being packed; that still waits for the first read of Texture.
        Assert.False(prepared.IsRasterised);

        // The points are the middles of the red and blue halves, away from the seam where the
        // colours could mix.
        foreach (var (fx, fy) in new[] { (0.25f, 0.5f), (0.75f, 0.5f) })
            Assert.Equal(PixelAt(plain, fx, fy), PixelAt(prepared, fx, fy));
        Assert.Equal(new Color(1, 0, 0), PixelAt(prepared, 0.25f, 0.5f));
    }

    static Color PixelAt(Sprite s, float fx, float fy)
    {
        // Texture is read first because that read rasterises and packs the sprite; UvAt then gives
        // a place on the page.
        var tex = s.Texture;
        var uv = s.UvAt(fx, fy);
        return tex.GetPixel((int)(uv.X * tex.Width), (int)(uv.Y * tex.Height));
    }

    [Fact]
    public void SlicedImagesKeepCornersAtBorderSizeAndShrinkThemWhenSmall()
    {
        var canvas = UiTestScreen.Boot(960, 640);
        var image = canvas.GameObject.Image("Panel", (0, 0), (300, 200), sprite: "ui/panel");
        Assert.Equal(ImageType.Sliced, image.Type);
        var batch = UiTestScreen.Built(canvas);
        // Three columns by three rows of quads, 4 vertices each.
        Assert.Equal(9 * 4, batch.Vertices.Count);
        // The first quad is the bottom-left corner: 28 units square at the rectangle's corner.
        Assert.Equal(new Vector3(330, 220, 0), batch.Vertices[0].Position);
        Assert.Equal(new Vector3(358, 248, 0), batch.Vertices[2].Position);

        // The two 28-unit side borders don't fit in a width of 28, so each shrinks to 14. The
        // middle column vanishes, leaving 2 × 3 quads.
        image.RectTransform.SizeDelta = new Vector2(28, 200);
        batch = UiTestScreen.Built(canvas);
        Assert.Equal(6 * 4, batch.Vertices.Count);  // no middle column left
        Assert.Equal(14, batch.Vertices[2].Position.X - batch.Vertices[0].Position.X, 3);
    }

    [Fact]
    public void FilledAndAspectKeepingImagesCropAndFit()
    {
        var canvas = UiTestScreen.Boot(960, 640);
        var bar = canvas.GameObject.Image("Bar", (0, 0), (200, 20));
        bar.Type = ImageType.Filled;
        // A quarter of 200 is 50 wide, and u stops at 0.25 too, so the picture is cropped and not
        // squeezed.
        bar.FillAmount = 0.25f;
        var v = UiTestScreen.Built(canvas).Vertices;
        Assert.Equal(50, v[2].Position.X - v[0].Position.X, 3);
        Assert.Equal(0.25f, v[2].Uv.X, 3);
        bar.FillFromEnd = true;
        v = UiTestScreen.Built(canvas).Vertices;
        // The bar spans 380 to 580, and filling from the end keeps the right edge fixed.
        Assert.Equal(580, v[2].Position.X, 3);

        bar.Type = ImageType.Simple;
        bar.Sprite = Resources.Load<Sprite>("ui/button");
        bar.PreserveAspect = true;
        v = UiTestScreen.Built(canvas).Vertices;
        Assert.Equal(30, v[2].Position.X - v[0].Position.X, 2);  // 96 × 64 art in a 20-tall box
    }
}
