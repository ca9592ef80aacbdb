using Engine;

namespace Vorbelmoth.Tests;

/// <summary>
/// Every text of the game's screens, hidden ones too, fits its box in every language: after shrinking where
/// it may, no line runs wider than the box and no more lines come than its height holds. Texts that the game
/// fills later are judged by what they were authored with (a "0", a sample name); empty ones are skipped.
/// </summary>
public sealed class TextFitTests : IDisposable
{
    /// <summary>The layout's own allowance for rounding when it asks whether a size fits.</summary>
    const float kSlack = 0.01f;

    public static TheoryData<string> Languages => [.. App.SupportedLanguages];

    public TextFitTests()
    {
        Runtime.Boot(3);
        Resources.ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");
        Loc.ResetForTests();
    }

    public void Dispose()
    {
        Loc.ResetForTests();
        Settings.Language = "";
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_every_screen_fits_its_box(string language)
    {
        Settings.Language = language;
        Loc.LoadResource();
        var gui = GameSceneBuilder.BuildGui();
        var misfits = new List<string>();
        foreach (var screen in gui.Transform.Children)
            Walk(screen, NameCode.Identity(screen.Name), misfits);
        Assert.True(misfits.Count == 0, $"{language}: {misfits.Count} texts do not fit\n" + string.Join("\n", misfits));
    }

    static void Walk(Transform node, string screen, List<string> misfits)
    {
        if (node.GameObject.GetComponent<Text>() is { } text && Misfit(text) is { } why)
            misfits.Add($"{screen} / {NameCode.Identity(node.Name)}: {why}");
        foreach (var child in node.Children) Walk(child, screen, misfits);
    }

    static string? Misfit(Text text)
    {
        if (text.Value.Length == 0) return null;
        text.Value = TextTools.ReplaceQuotedKeys(text.Value, Loc.L);
        var box = text.RectTransform.Rect;
        float size = text.ShownSize;
        var extent = Text.Measure(text.Value, size, text.RichText, text.Wrap ? box.Width : float.PositiveInfinity, text.LineSpacing);
        if (extent.X <= box.Width + kSlack && extent.Y <= box.Height + kSlack) return null;
        string flat = text.Value.Replace("\n", "\\n");
        return $"\"{flat}\" at {size} needs {extent.X:0}×{extent.Y:0} in {box.Width:0}×{box.Height:0}";
    }
}
