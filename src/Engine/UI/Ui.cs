namespace Engine;

/// <summary>
/// Switches the UI toolkit on: the sprite loader behind <c>Resources.Load&lt;Sprite&gt;</c> and the touch
/// handling of buttons, sliders and input fields. Called by the host at launch; a canvas calls it too
/// when it wakes, so a test that builds a canvas needs nothing more.
/// </summary>
public static class Ui
{
    private static bool installed;

    public static void Install()
    {
        Resources.RegisterLoader<Sprite>(SvgSprites.Load);
        if (installed) return;
        installed = true;
        Runtime.InputRead += UiInput.Step;
    }
}
