using System.Numerics;

namespace Engine.Tests.UI;

/// <summary>A hidden screen readied ahead: its first picture finds its glyphs drawn and its sprites placed.</summary>
public sealed class UiAheadTests
{
    [Theory]
    [InlineData(true, 71)]
    [InlineData(false, 73)]   // the same screen shown cold draws both itself: the check can fail
    public void A_screen_readied_ahead_shows_without_drawing_a_glyph_or_a_sprite(bool readied, float fontSize)
    {
        var canvas = UiTestScreen.Boot(960, 640);
        var panel = canvas.GameObject.Node("Later");
        // A size no other test shows, so that its glyphs are new to the atlas.
        panel.Text("Title", "Qjx", (0, 40), (400, 100), fontSize: fontSize, outline: 3);
        var sprite = new Sprite("ahead-" + readied, new Vector2(8, 8), default, () => new SpritePixels(new byte[8 * 8 * 4], 8, 8));
        panel.Image("Icon", at: (0, -80), size: (50, 50)).Sprite = sprite;
        panel.SetActive(false);
        Runtime.Frame(1 / 60f);

        if (readied)
        {
            var steps = UiAhead.Ready(panel);
            // A frame a step; the sprite is drawn on a worker meanwhile.
            while (steps.MoveNext()) Thread.Sleep(1);
        }
        bool placedAhead = sprite.IsRasterised;
        int glyphs = GlyphAtlas.Count;
        panel.SetActive(true);
        var shown = UiTestScreen.Built(canvas);

        Assert.Equal(readied, placedAhead);
        Assert.Equal(readied, GlyphAtlas.Count == glyphs);
        Assert.Equal(6 + 1, shown.Vertices.Count / 4);
    }
}
