using Engine;

namespace Engine.Tests.UI;

/// <summary>A sprite packed onto a page: its edge pixels repeat into the gap around it, so a stretched plain
/// sprite filters to its own colour at the border, not toward the empty page.</summary>
public sealed class SpriteAtlasTests
{
    [Fact]
    public void The_gap_around_a_packed_sprite_repeats_its_edge()
    {
        const int w = 3, h = 2;
        var rgba = new byte[w * h * 4];
        for (int i = 0; i < w * h; i++) (rgba[i * 4], rgba[i * 4 + 1], rgba[i * 4 + 2], rgba[i * 4 + 3]) = ((byte)(10 * i), 200, 100, 255);
        var sprite = new Sprite("edge-test", new System.Numerics.Vector2(w, h), default, _ => true);
        SpriteAtlas.Add(sprite, rgba, w, h);

        var page = sprite.Texture;
        int x = (int)MathF.Round(sprite.UvMin.X * page.Width), y = (int)MathF.Round(sprite.UvMin.Y * page.Height);
        byte[] At(int px, int py) => page.Pixels.AsSpan(((py * page.Width) + px) * 4, 4).ToArray();
        byte[] Source(int sx, int sy) => rgba.AsSpan((sy * w + sx) * 4, 4).ToArray();

        Assert.Equal(Source(0, 0), At(x - 1, y));
        Assert.Equal(Source(w - 1, h - 1), At(x + w, y + h - 1));
        Assert.Equal(Source(1, 0), At(x + 1, y - 1));
        Assert.Equal(Source(2, 1), At(x + 2, y + h));
        Assert.Equal(Source(0, 0), At(x - 1, y - 1));
        Assert.Equal(255, At(x + w, y + h)[3]);
    }

    [Theory]
    [InlineData(600, 600, true)]     // most of a page: on one it would hold the whole page after it goes
    [InlineData(1500, 16, true)]     // wider than a page
    [InlineData(1000, 300, false)]
    [InlineData(64, 64, false)]
    public void A_sprite_that_would_fill_most_of_a_page_gets_a_texture_of_its_own(int w, int h, bool own)
    {
        var sprite = new Sprite("size-test", new System.Numerics.Vector2(w, h), default, _ => true);
        SpriteAtlas.Add(sprite, new byte[w * h * 4], w, h);
        Assert.Equal(own, SpriteAtlas.Pages.All(page => page != sprite.Texture));
        if (own) Assert.Equal((w, h), (sprite.Texture.Width, sprite.Texture.Height));
    }
}
