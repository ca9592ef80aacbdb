namespace Scenario.Tests;

/// <summary>What every scripted player does with the screen: looks at what is shown and taps a button by name
/// when nothing covers it at that moment.</summary>
public abstract class ScreenPlayer(DriveClient game)
{
    protected readonly DriveClient game = game;
    protected IReadOnlyList<UiElement> ui = [];
    protected HashSet<string> names = [];

    protected void Look()
    {
        ui = game.Ui();
        names = [.. ui.Select(e => e.Name)];
    }

    protected bool Shown(string name) => names.Contains(name);

    protected float Alpha(string name) => ui.FirstOrDefault(e => e.Name == name)?.Alpha ?? 0;

    /// <summary>A tap on a named button, unless a fade or another layer covers it this moment.</summary>
    protected bool TryTap(string name)
    {
        try
        {
            game.Tap(name);
            return true;
        }
        catch (DriveException e) when (e.Message.Contains("covered by") || e.Message.Contains("no active") || e.Message.Contains("takes no touch"))
        {
            return false;
        }
    }
}
