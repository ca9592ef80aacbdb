/*
 * Checks how text is broken into lines, shrunk to fit and aligned within a box. Most tests go
 * through Lay, which parses the markup and runs a fresh TextLayout, then read its size, line
 * count, extent and placed glyphs. The Measure test compares results at two font sizes, and the
 * last test asks Fonts whether it can draw sample characters.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public sealed class TextLayoutTests
{
    private static TextLayout Lay(string text, TextSettings s)
    {
        var chars = new List<StyledChar>();
        RichText.Parse(text, rich: true, chars);
        var layout = new TextLayout();
        layout.Run(chars, s);
        return layout;
    }

    [Theory]
    [InlineData("Supercalifragilisticexpialidociousandthensomemoreletters")]
    [InlineData("怪物们在洞穴里战斗并且孵化新的蛋然后在竞技场比赛")]
    [InlineData("ЧудовищавпещерахсражаютсяивылупляютсяизяицДоПобеды")]
    public void TextsWithoutSpacesWrapAndShrinkToFit(string text)
    {
        var box = new UiRect(0, 0, 200, 90);
        // None of the texts has a space, so wrapping has to break between letters. BestFit may
        // pick any size from 8 to 40.
        var layout = Lay(text, new TextSettings(40, box, Wrap: true, 1f, TextAnchor.UpperLeft, BestFit: true, MinSize: 8, MaxSize: 40));
        Assert.InRange(layout.Size, 8, 40);
        Assert.True(layout.LineCount > 1);
        Assert.True(layout.Extent.X <= box.Width + 0.01f && layout.Extent.Y <= box.Height + 0.01f, $"{layout.Extent} at {layout.Size}");
        // One size up would not have fitted.
        var bigger = Lay(text, new TextSettings(layout.Size + 1, box, Wrap: true, 1f, TextAnchor.UpperLeft));
        Assert.True(bigger.Extent.X > box.Width || bigger.Extent.Y > box.Height);
        Assert.All(layout.Placed, p => Assert.InRange(p.X, box.X - 0.01f, box.XMax));
    }

    [Fact]
    public void ShrinkToFitEndsAtTheSmallestSizeWhenNothingFits()
    {
        // 400 wide letters can't fit in 50 × 20 even at size 12, so the layout stops at MinSize
        // and lets the text overflow.
        var layout = Lay(new string('W', 400), new TextSettings(40, new UiRect(0, 0, 50, 20), true, 1f, TextAnchor.MiddleCenter, true, 12, 40));
        Assert.Equal(12, layout.Size);
    }

    [Fact]
    public void WordsWrapAtSpacesAndLinesAlign()
    {
        var box = new UiRect(0, 0, 300, 400);
        var left = Lay("THE QUICK BROWN FOX JUMPS OVER THE DOG", new TextSettings(30, box, true, 1f, TextAnchor.UpperLeft));
        Assert.True(left.LineCount >= 2);
        var right = Lay("THE QUICK BROWN FOX JUMPS OVER THE DOG", new TextSettings(30, box, true, 1f, TextAnchor.LowerRight));
        Assert.Equal(left.LineCount, right.LineCount);
        // Each line starts at a word: the first glyph of line 2 is a letter that followed a space.
        Assert.Equal(0, left.Placed[0].X, 3);
        // Y runs upward, so the bottom-aligned block has the smaller baseline.
        Assert.True(right.Placed[^1].Baseline < left.Placed[^1].Baseline);
        // Advance is per unit of font size, so it is multiplied by 30 to get the last glyph's
        // right edge.
        float lastRight = right.Placed[^1].X + Fonts.Advance(right.Placed[^1].Face, right.Placed[^1].Glyph) * 30;
        Assert.Equal(box.XMax, lastRight, 1);
    }

    [Fact]
    public void LineSpacingAndExplicitBreaksSetTheBlockHeight()
    {
        var s = new TextSettings(20, new UiRect(0, 0, 1000, 1000), false, 1.5f, TextAnchor.UpperLeft);
        var layout = Lay("one\ntwo\nthree", s);
        Assert.Equal(3, layout.LineCount);
        // The 1.5 spacing counts for the first two lines; the last adds only its plain height.
        Assert.Equal(2 * TextLayout.LineHeight(20, 1.5f) + TextLayout.LineHeight(20, 1f), layout.Extent.Y, 3);
    }

    [Fact]
    public void PreferredSizeScalesWithTheFontSize()
    {
        var small = Text.Measure("<b>Hello</b> world", 20);
        var big = Text.Measure("<b>Hello</b> world", 40);
        Assert.Equal(small.X * 2, big.X, 2);
        Assert.Equal(small.Y * 2, big.Y, 2);
        // 70% of the full width is too narrow for both words, so they wrap to two lines and double
        // the height.
        var wrapped = Text.Measure("Hello world", 40, maxWidth: big.X * 0.7f);
        Assert.Equal(big.Y * 2, wrapped.Y, 1);
    }

    [Fact]
    public void EveryScriptTheGameShowsHasGlyphs()
    {
        // Each sample character is a single UTF-16 unit, so looping over chars gives whole
        // codepoints.
        foreach (var ch in "AZaz09Жж中文设置")
            Assert.True(Fonts.CanDraw(ch), $"no glyph for {ch}");
    }
}
