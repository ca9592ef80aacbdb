/*
 * Pins down which links LinkPolicy lets through, by scheme and by shape, with one URL per case.
 */
using Desktop.Host;

namespace Desktop.Tests;

public class LinkPolicyTests
{
    /// <summary>
    /// The scheme is matched whatever its case, but it is not enough alone: "https:" and "mailto:"
    /// are refused, while "sms:" passes with only a body. A line break refuses an otherwise good
    /// address, and null gives false, not an exception.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("mailto:support@example.com?subject=Hi&body=There", true)]
    [InlineData("sms:?body=Come%20play", true)]
    [InlineData("market://details?id=com.tolvenar.vorbelmoth", true)]
    [InlineData("itms-apps://example.com/app/id1", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("steam://run/1", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("https:", false)]
    [InlineData("http:relative", false)]
    [InlineData("mailto:", false)]
    [InlineData("https://example.com/\nrm -rf", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_web_mail_text_and_store_links_pass(string? url, bool allowed) =>
        Assert.Equal(allowed, LinkPolicy.IsAllowed(url));
}
