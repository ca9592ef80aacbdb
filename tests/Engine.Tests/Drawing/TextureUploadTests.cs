/*
 * Follows textures from memory to the graphics card and back, for plain textures and for atlas
 * pages shared by several sprites. Boot sets up a 160 × 120 screen with a canvas, a test hangs
 * images on it, and Draw runs one frame and renders it; the test then looks at pixels on the
 * screen, at pixels read back from the texture, or at its version numbers. PackedSprite and Centre
 * serve the atlas tests, one filling a page and the other reading it. The last tests check the
 * arithmetic of the mip chain on plain byte arrays, without drawing.
 */
using System.Numerics;

namespace Engine.Tests.Drawing;

/// <summary>
/// A texture on the card lets go of its copy in memory; whoever reads its pixels later still gets them, and
/// a piece added to an atlas page after that reaches the screen without the page going up again whole.
/// </summary>
public sealed class TextureUploadTests
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void An_uploaded_texture_lets_go_of_its_pixels_and_gives_them_back_when_read()
    {
        var canvas = Boot();
        var texture = new Texture(4, 4, "let-go");
        texture.Fill(Red);
        texture.SetPixel(1, 2, Blue);
        // A copy, so that the later comparison does not rest on an array the texture itself may
        // hold.
        var painted = (byte[])texture.Pixels.Clone();
        canvas.GameObject.Image("Plain", at: (0, 0), size: (200, 200)).Sprite = new Sprite(texture);

        var pic = Draw();
        // Has to come before Pixels is read: it shows that the bytes compared next were not simply
        // still lying in memory.
        Assert.False(texture.HoldsPixels);
        Assert.Equal(painted, texture.Pixels);
        // Three canvas units make one pixel, so the image covers about 47 to 113 across and 27 to
        // 93 up. (52, 32) falls in its bottom-left texel, clear of the blue one.
        Assert.True(Picture.Near(pic.At(52, 32), Red, 0.1f), pic.At(52, 32).ToString());
    }

    [Fact]
    public void A_sprite_added_to_a_page_already_on_the_card_is_drawn_and_read_back()
    {
        var canvas = Boot();
        var first = PackedSprite("first-on-page", Red);
        var left = canvas.GameObject.Image("First", at: (-100, 0), size: (150, 150));
        left.Sprite = first;
        // This first picture puts the page on the card and releases its memory copy; only then
        // does adding the second sprite test a write to a released page.
        Draw();
        var page = first.Texture;
        Assert.False(page.HoldsPixels);

        var second = PackedSprite("second-on-page", Blue);
        var right = canvas.GameObject.Image("Second", at: (100, 0), size: (150, 150));
        right.Sprite = second;
        _ = second.Texture;
        Assert.Same(page, second.Texture);
        var pic = Draw();

        // The images are centred a third of 100 units, about 33 pixels, either side of column 80
        // and are 50 pixels wide, so columns 30 and 130 lie inside them.
        Assert.True(Picture.Near(pic.At(80 - 50, 60), Red, 0.1f), pic.At(80 - 50, 60).ToString());
        Assert.True(Picture.Near(pic.At(80 + 50, 60), Blue, 0.1f), pic.At(80 + 50, 60).ToString());
        // The first sprite must survive as well: adding the second to a page without its memory
        // copy may not wipe what was there.
        Assert.Equal(Red, Centre(page, first));
        Assert.Equal(Blue, Centre(page, second));
    }

    [Fact]
    public void A_page_written_while_nothing_draws_from_it_goes_up_with_the_next_picture()
    {
        Boot();
        var sprite = PackedSprite("readied-on-page", Blue);
        // Reading Texture is enough to have the sprite packed onto a page; no image uses it, and
        // yet the next picture must bring UploadedVersion level with Version.
        var page = sprite.Texture;
        Assert.NotEqual(page.Version, page.UploadedVersion);

        Draw();
        Assert.Equal(page.Version, page.UploadedVersion);
        Assert.Equal(Blue, Centre(page, sprite));
    }

    [Fact]
    public void A_mipmapped_texture_drawn_small_shows_the_mean_of_its_pixels()
    {
        var canvas = Boot();
        // Single pixels of black and white: drawn at an eighth of its size, only its smaller sizes give grey.
        var texture = new Texture(64, 64, "checks") { MipMaps = true };
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
                texture.SetPixel(x, y, (x + y) % 2 == 0 ? new Color(1, 1, 1) : new Color(0, 0, 0));
        canvas.GameObject.Image("Small", at: (0, 0), size: (24, 24)).Sprite = new Sprite(texture);

        var grey = Draw().At(80, 60);
        Assert.True(Picture.Near(grey, new Color(0.5f, 0.5f, 0.5f), 0.1f), grey.ToString());
    }

    /// <summary>
    /// Sizes are listed as width, height pairs. Each side is halved rounding down but never below
    /// 1, so 5 × 3 gives 2 × 1 and then 1 × 1, and a 1 × 1 image has nothing below it.
    /// </summary>
    [Theory]
    [InlineData(4, 2, new[] { 2, 1, 1, 1 })]
    [InlineData(5, 3, new[] { 2, 1, 1, 1 })]
    [InlineData(1, 4, new[] { 1, 2, 1, 1 })]
    [InlineData(1, 1, new int[0])]
    public void Each_smaller_size_halves_the_one_above_down_to_a_pixel(int width, int height, int[] sizes)
    {
        var chain = MipChain.Below(new byte[width * height * 4], width, height).Select(l => new[] { l.Width, l.Height });
        Assert.Equal(sizes, chain.SelectMany(s => s));
    }

    [Fact]
    public void A_smaller_pixel_is_the_rounded_mean_of_the_four_it_covers()
    {
        // Two by one pixels over a column of one: the column is taken twice.
        byte[] rgba = [0, 10, 255, 255, 1, 20, 255, 0];
        var (half, w, h) = MipChain.Half(rgba, 2, 1);
        Assert.Equal((1, 1), (w, h));
        // With the row counted twice, red is (0 + 1 + 0 + 1) / 4 = 0.5, rounded up to 1; green is
        // 60 / 4 = 15; alpha is 510 / 4 = 127.5, rounded up to 128.
        Assert.Equal(new byte[] { 1, 15, 255, 128 }, half);
    }

    /// <summary>
    /// Starts a fresh runtime with a black background. The reference size of 480 × 360 has the
    /// screen's own proportions, so the canvas is scaled by exactly one third both ways.
    /// </summary>
    static Canvas Boot()
    {
        Runtime.Boot(1);
        Screen.Set(160, 120, 163);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Clear = CameraClear.SolidColor;
        camera.Background = new Color(0, 0, 0);
        var canvas = UiFactory.Canvas("UI");
        canvas.GameObject.GetComponent<CanvasScaler>()!.ReferenceResolution = new Vector2(480, 360);
        return canvas;
    }

    static Picture Draw()
    {
        Runtime.Frame(1 / 60f);
        return TestGl.Render(160, 120);
    }

    /// <summary>A small plain sprite that goes onto a shared atlas page when first drawn.</summary>
    static Sprite PackedSprite(string name, Color c)
    {
        const int side = 8;
        var rgba = new byte[side * side * 4];
        uint v = c.ToRgba32();
        for (int i = 0; i < side * side; i++) BitConverter.TryWriteBytes(rgba.AsSpan(i * 4), v);
        // The callback keeps hold of the pixels and adds them to the atlas only when the sprite is
        // first needed, so making a sprite does not touch a page yet.
        return new Sprite(name, new Vector2(side, side), default, s =>
        {
            SpriteAtlas.Add(s, rgba, side, side);
            return true;
        });
    }

    /// <summary>
    /// Reads the texel midway between the sprite's UV corners. The packed sprites are one flat
    /// colour, so the middle is well away from any neighbour on the page.
    /// </summary>
    static Color Centre(Texture page, Sprite s) =>
        page.GetPixel((int)((s.UvMin.X + s.UvMax.X) / 2 * page.Width), (int)((s.UvMin.Y + s.UvMax.Y) / 2 * page.Height));
}
