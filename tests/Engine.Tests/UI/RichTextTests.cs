/*
 * Checks how RichText.Parse turns marked-up text into styled characters, and that malformed or
 * unknown tags come out as plain characters. Parse fills a list the caller passes in, and Render
 * flattens that list into a short string in which styles are visible. Text.Escape and
 * RichText.Strip are tested against the same syntax.
 */
namespace Engine.Tests.UI;

public sealed class RichTextTests
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// Writes * before a bold character and the first two hex digits of its colour before a
    /// coloured one, so a red r reads "ffr".
    /// </summary>
    private static string Render(List<StyledChar> chars) => string.Concat(chars.Select(c =>
        (c.Bold ? "*" : "") + (c.Color is { } col ? col.ToHex()[1..3] : "") + char.ConvertFromUtf32(c.Codepoint)));

    [Theory]
    [InlineData("<b>ab</b>c", "*a*bc")]
    [InlineData("<color=#ff0000>r</color>g", "ffrg")]
    [InlineData("<b><color=#ff0000>x</color></b>", "*ffx")]
    [InlineData("<i>x</i>", "<i>x</i>")]                    // unknown tags show as written
    [InlineData("<b", "<b")]                                // unclosed
    [InlineData("</b>x", "</b>x")]                          // a close with nothing open
    [InlineData("<color=red>x", "<color=red>x")]            // only #rrggbb
    [InlineData("<color=#ff0000ff>x", "<color=#ff0000ff>x")]
    [InlineData("a<<b>c", "a<b>c")]                         // "<<" is a plain "<"
    public void TagsAreReadOrShownAsWritten(string text, string expected)
    {
        var chars = new List<StyledChar>();
        RichText.Parse(text, rich: true, chars);
        Assert.Equal(expected, Render(chars));
    }

    [Theory]
    [InlineData("<color=#ff0000>HACK</color>")]
    [InlineData("<b>bold</b>")]
    [InlineData("<<b>")]
    [InlineData("name<")]
    [InlineData("<")]
    public void EscapedTextFromOutsideShowsExactlyAndOpensNoTag(string name)
    {
        var chars = new List<StyledChar>();
        // The escaped name sits inside real bold tags, so a tag leaking out of it would change the
        // colour or end the bold early.
        RichText.Parse("<b>" + Text.Escape(name) + "</b> wins", rich: true, chars);
        Assert.Equal(name + " wins", string.Concat(chars.Select(c => char.ConvertFromUtf32(c.Codepoint))));
        Assert.All(chars, c => Assert.Null(c.Color));
        // Length counts UTF-16 units, which equals the number of characters because the names are
        // ASCII.
        Assert.All(chars.Take(name.Length), c => Assert.True(c.Bold));
        Assert.All(chars.Skip(name.Length), c => Assert.False(c.Bold));
    }

    [Fact]
    public void PlainTextModeReadsNoTagsAndStripGivesWhatThePlayerReads()
    {
        var chars = new List<StyledChar>();
        RichText.Parse("<b>x</b>", rich: false, chars);
        Assert.Equal("<b>x</b>", Render(chars));
        Assert.Equal("Gold: 12", RichText.Strip("<color=#ffd23f>Gold:</color> <b>12</b>"));
        // The list still holds the previous result, so Single also shows that Parse replaces the
        // contents. The emoji is a surrogate pair but yields one character, and upper-case hex
        // digits are accepted.
        RichText.Parse("<color=#FF0000>😀</color>", rich: true, chars);
        Assert.Equal(Red, chars.Single().Color);
    }
}
