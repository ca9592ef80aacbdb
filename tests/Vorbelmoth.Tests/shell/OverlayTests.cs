/*
 * Drives the popup, the loading indicator and the fade on the GUI that ShellGui builds. The
 * constructor boots a fresh game, builds the tree, adds Menus beside a Heard component, and runs
 * five frames before any test touches it. Tests then open an overlay, press its buttons by name
 * and read visibility, text or colour from the objects Menus exposes. Dispose resets the static
 * state of Menus, Settings and Saver.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The popup's layouts, the loading indicator's forms and the fade's colours over the game's own GUI.</summary>
public sealed class OverlayTests : IDisposable
{
    /// <summary>
    /// Counts the ShowStore calls that reach the "Main" object, so a test can tell accepting an
    /// offer from declining it.
    /// </summary>
    sealed class Heard : Component
    {
        public int Stores;
        public void ShowStore() => Stores++;
    }

    readonly Menus menus;
    readonly Heard heard;

    public OverlayTests()
    {
        FreshGame.Boot(10, "overlay-");
        var gui = Gui.Root();
        ShellGui.Build(gui);
        var main = new GameObject("Main");
        heard = main.AddComponent<Heard>();
        menus = main.AddComponent<Menus>();
        for (int i = 0; i < 5; i++) Frame();
    }

    public void Dispose()
    {
        Menus.ResetForTests();
        Settings.ResetForTests();
        Saver.ResetForTests();
    }

    static void Frame() => Runtime.Frame(1 / 60f);

    /// <summary>
    /// Looks at the whole chain of parents, so a layout inside a hidden popup counts as not shown.
    /// An unknown name throws instead of reading as hidden.
    /// </summary>
    bool Shown(string name) => menus.GetTransform(name)!.GameObject.ActiveInHierarchy;

    /// <summary>
    /// Skips the touch input. SelectedButton is set first so that code reading the static and code
    /// reading the argument see the same button.
    /// </summary>
    void Press(string name)
    {
        Menus.SelectedButton = name;
        menus.ButtonWasPressed(name);
    }

    [Fact]
    public void Each_popup_shows_its_own_layout_and_only_the_share_popup_its_sharing_buttons()
    {
        menus.PopupShare("Look", "my monster", "Share");
        Assert.True(Shown("PopupShare") && menus.PopupShareHolder!.ActiveSelf);
        Assert.False(Shown("PopupTwo"));
        Press("PopupShareTwitter");
        Assert.False(Shown("Popup"));

        menus.Popup2("Unlock", "you need more gold than you have right now", Menus.UnlockNotEnough);
        // The holder was left active by the share popup, so opening another popup has to switch it
        // off.
        Assert.False(menus.PopupShareHolder!.ActiveSelf);
        Assert.True(Shown("PopupTwo"));
        // The body is put in capitals and broken before a space, which begins the second line.
        Assert.Equal("YOU NEED MORE GOLD THAN\n YOU HAVE RIGHT NOW", menus.PopupText!.Value);
        Press("PopupTwo2");
        Assert.Equal(0, heard.Stores);
        menus.Popup2("Unlock", "more gold", Menus.UnlockNotEnough);
        Press("PopupTwo1");
        Assert.Equal(1, heard.Stores);
        Assert.False(Shown("Popup"));

        menus.Popup1("Done", "all set", "Done", "Fine");
        Assert.Equal("FINE", menus.Popup1Text!.Value);
        Assert.True(Shown("PopupOne") && !Shown("PopupTwo") && !Shown("PopupZero"));
    }

    [Fact]
    public void The_loading_indicator_comes_plain_dark_or_cancellable_and_its_pulses_end_with_it()
    {
        menus.LoadingDark("Saving");
        Assert.True(menus.LoadingDarkButton!.ActiveSelf && !menus.LoadingExitButton!.ActiveSelf);
        menus.LoadingExit("Searching", "for a rival");
        Assert.True(menus.LoadingExitButton.ActiveSelf && !menus.LoadingDarkButton.ActiveSelf);
        Assert.Equal("SEARCHING", Menus.LoadingText!.Value);
        Assert.Equal("FOR A RIVAL", Menus.LoadingMatchText!.Value);
        menus.LoadingMatchTextSet("Rival: Ana");
        // Unlike the texts given to LoadingExit, this one is shown as written, without capitals.
        Assert.Equal("Rival: Ana", Menus.LoadingMatchText.Value);
        for (int i = 0; i < 20; i++) Frame();
        var wheel = menus.LoadingWheel!;
        Assert.Equal(0.5f, wheel.Color.A);
        // The red channel swings with the pulse, so a range is checked; the alpha holds at 0.5.
        Assert.InRange(wheel.Color.R, 0.25f, 0.75f);

        menus.Hid(Menus.LoadingName);
        Frame();
        // White lies outside the pulse's range. If the pulse were still running, the next frame
        // would overwrite it.
        wheel.Color = Color.White;
        Frame();
        Assert.Equal(Color.White, wheel.Color);
    }

    [Fact]
    public void A_light_fade_covers_in_white_and_the_next_dark_fade_turns_it_black_where_it_stands()
    {
        menus.StartSequence(menus.FadeLight(0.5f, 100));
        Frame();
        Assert.Equal((1f, 1f, 1f, 1f), (menus.FadeImage!.Color.R, menus.FadeImage.Color.G, menus.FadeImage.Color.B, menus.FadeImage.Color.A));
        menus.StartSequence(menus.Fade(0));
        // No frame has run since StartSequence, so the sequence's first step must run inside that
        // call. It changes the colour and leaves the alpha close to full.
        Assert.Equal((0f, 0f, 0f), (menus.FadeImage.Color.R, menus.FadeImage.Color.G, menus.FadeImage.Color.B));
        Assert.True(menus.FadeImage.Color.A > 0.95f);
        menus.StartSequence(menus.FadeColor(0.5f, new Color(1, 0, 0, 0.1f)));
        // Only red, green and blue come from the given colour; its alpha of 0.1 is ignored in
        // favour of the current one.
        Assert.Equal(new Color(1, 0, 0, menus.FadeImage.Color.A), menus.FadeImage.Color);
    }
}
