/*
 * Checks the small helpers behind the menus: codes packed into object names, line breaking and key
 * translation in texts, screen placement, and random match seeds. Fixed inputs are compared with
 * literal results, so a changed rule shows up as a changed value. Only the seed test boots the
 * runtime, which it does before its first draw.
 */
using Engine;

namespace Vorbelmoth.Tests;

public sealed class MenuToolsTests
{
    [Fact]
    public void NameCodesReadButtonsScrollsAnchorsAndTextures()
    {
        Assert.Equal("Play", NameCode.Identity("Play B,1.2,1.4 0,-1"));
        Assert.Equal((1.2f, 1.4f), NameCode.TouchZone(NameCode.Code("Play B,1.2,1.4 0,-1")!));
        Assert.Equal("S,H,-2", NameCode.Code("List S,H,-2 B"));
        Assert.Equal((true, -2f), NameCode.Scroll("S,H,-2"));
        Assert.Equal((false, 3f), NameCode.Scroll("S,V,3"));
        Assert.True(NameCode.IsButtonCode(NameCode.Code("Icon Bright")));
        Assert.Equal((1f, 1f), NameCode.TouchZone("Bright"));
        // Anchors and a quoted texture are not a code, so a name holding just those gives null.
        Assert.Null(NameCode.Code("Title 0,1 'Logo'"));
        Assert.True(NameCode.TryAnchors("-1,1", out int ax, out int ay) && ax == -1 && ay == 1);
        Assert.False(NameCode.TryAnchors("'Logo'", out _, out _));
        Assert.Equal("Logo", NameCode.Texture("'Logo'"));
    }

    /// <summary>
    /// A break goes before a space, which stays at the head of the next line. A word longer than
    /// the limit stays whole. In the last case " four five" is ten characters with its leading
    /// space and is still split.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 5, "aaa\n bbb\n ccc")]
    [InlineData("abcde", 5, "abcde")]
    [InlineData("nospacesatallinthislongtext", 5, "nospacesatallinthislongtext")]
    [InlineData("ab cdefghijklmnop qr", 4, "ab\n cdefghijklmnop\n qr")]
    [InlineData("one two three four five six", 10, "one two\n three\n four\n five six")]
    public void BreakTextBreaksAtSpacesAndAlwaysEnds(string text, int length, string broken) =>
        Assert.Equal(broken, TextTools.BreakText(text, length));

    [Fact]
    public void QuotedKeysAreTranslatedAndCapitalsFollowTheSecondLetter()
    {
        static string Lookup(string k) => k.ToLowerInvariant() == "play" ? "Let's go" : k;
        Assert.Equal("Let's go!", TextTools.ReplaceQuotedKeys("\"Play\"!", Lookup));
        Assert.Equal("LET'S GO!", TextTools.ReplaceQuotedKeys("\"PLAY\"!", Lookup));
        Assert.Equal("X", TextTools.ReplaceQuotedKeys("\"X\"", Lookup));
        Assert.Equal("a \"lonely quote", TextTools.ReplaceQuotedKeys("a \"lonely quote", Lookup));
        // One all-capitals key raises the whole text, the unquoted "and" included.
        Assert.Equal("LET'S GO AND MISSING", TextTools.ReplaceQuotedKeys("\"play\" and \"MISSING\"", Lookup));
        Assert.Equal("a\nb\nc", TextTools.VerticalText("abc"));
    }

    [Fact]
    public void ScreenFitKeepsEdgesOnAWideScreen()
    {
        // 1136 × 640 at Scale 2: 30 authored units from the right edge stay 30 pixels from it.
        Assert.Equal(488, ScreenFit.ImageAxis(1, 400, 100, 2, 1136, 480));
        // Half the screen is 568; taking off the 30 margin and half the size, 50, leaves 488,
        // mirrored here for the left edge.
        Assert.Equal(-488, ScreenFit.ImageAxis(-1, -400, 100, 2, 1136, 480));
        Assert.Equal(0, ScreenFit.ImageAxis(0, 0, 100, 2.25f, 1280, 480));
        Assert.Equal(7, ScreenFit.ImageAxis(5, 7, 100, 2, 1136, 480));
        Assert.Equal(30, ScreenFit.FontSize(30, 2));
        Assert.Equal(45, ScreenFit.FontSize(30, 3));
        Assert.Equal(22, ScreenFit.FontSize(30, 1.5f));
        Assert.Equal(-540, ScreenFit.Half(-1081));
    }

    [Fact]
    public void SeedsAreNeverZeroAndKeysAvoidOneAndZero()
    {
        Runtime.Boot(3);
        for (int i = 0; i < 2000; i++)
        {
            var (seed, key) = MatchSeed.Draw(1000);
            Assert.InRange(seed, -1000, 999);
            Assert.NotEqual(0, seed);
            Assert.Equal(3, key.Length);
            Assert.DoesNotContain('0', key);
            Assert.DoesNotContain('1', key);
        }
        var table = MatchSeed.RandomTable();
        Assert.Equal(2100, table.Length);
        // 210 values times ten fill all 2100 places, so no other value can occur.
        Assert.All(Enumerable.Range(0, 210), v => Assert.Equal(10, table.Count(t => t == v)));
    }
}
