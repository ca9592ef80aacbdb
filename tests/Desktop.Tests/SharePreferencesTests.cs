/*
 * Tests SharePreferences, which wraps another preferences store and acts when certain keys are
 * set. Setting SavePic copies the named picture into a folder, and setting ShareEmail builds a
 * mail link and hands it to a callback. The tests record these links in a list, so no mail program
 * is started.
 */
using Desktop.Host;
using Engine;

namespace Desktop.Tests;

/// <summary>What the desktop does when the game asks for its photo to be kept or mailed.</summary>
public class SharePreferencesTests
{
    [Fact]
    public void A_kept_photo_is_copied_into_the_pictures_folder_without_overwriting_an_earlier_one()
    {
        using var dir = new TempFolder();
        var shot = dir.File("Screen.png");
        File.WriteAllText(shot, "first");
        var pictures = Path.Combine(dir.Path, "Pictures", "Vorbelmoth");
        var links = new List<string>();
        var prefs = new SharePreferences(new MemoryPreferences(), () => pictures, url => { links.Add(url); return true; });

        prefs.SetString("SavePic", shot);
        // The same path gets new content before the second save, so a copy that reused the first
        // file's name would lose "first".
        File.WriteAllText(shot, "second");
        prefs.SetString("SavePic", shot);

        var kept = Directory.GetFiles(pictures).Order().ToArray();
        Assert.Equal(2, kept.Length);
        Assert.Equal(["first", "second"], kept.Select(File.ReadAllText).Order());
        // The value is also stored as usual, so the game can read back what it set.
        Assert.Equal(shot, prefs.GetString("SavePic"));
        Assert.Empty(links);
    }

    [Theory]
    [InlineData("missing.png")]
    [InlineData("notes.txt")]
    public void Only_an_existing_picture_is_kept(string name)
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("notes.txt"), "not a picture");
        Assert.Null(SharePreferences.SavePicture(dir.File(name), Path.Combine(dir.Path, "Pictures")));
        // The folder must not even be created when there is nothing to keep.
        Assert.False(Directory.Exists(Path.Combine(dir.Path, "Pictures")));
    }

    [Fact]
    public void A_prepared_mail_opens_as_a_mail_link_whose_text_cannot_break_out_of_it()
    {
        var links = new List<string>();
        var prefs = new SharePreferences(new MemoryPreferences(), () => "", url => { links.Add(url); return true; });
        // The text is subject, body and picture path, separated by "::". The body holds a line
        // break, "&", "=" and "#", which would add fields or cut the link short if they were not
        // escaped.
        prefs.SetString("ShareEmail", "My & photo?::Line one\nbcc=x@y.z&cc=a@b.c#frag::/data/Screen.png");

        var link = Assert.Single(links);
        Assert.True(LinkPolicy.IsAllowed(link));
        Assert.StartsWith("mailto:?subject=", link);
        // Split before unescaping: exactly two parts prove that the "&cc=" in the body did not
        // become a field of its own.
        var query = new Uri(link).Query.TrimStart('?').Split('&');
        Assert.Equal(["subject", "body"], query.Select(p => p.Split('=')[0]));
        Assert.Equal("My & photo?", Uri.UnescapeDataString(query[0].Split('=')[1]));
        Assert.Equal("Line one\nbcc=x@y.z&cc=a@b.c#frag", Uri.UnescapeDataString(query[1].Split('=', 2)[1]));
        Assert.DoesNotContain("Screen.png", link);
        Assert.Null(SharePreferences.MailLink("no separator"));
    }
}
