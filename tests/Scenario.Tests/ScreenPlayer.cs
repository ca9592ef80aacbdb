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

    (float W, float H)? size;

    /// <summary>A tap on a point of the 3D picture as it lies in a 1280 × 720 window. The cameras keep the
    /// picture's height in view whatever the width, so the point keeps its place relative to the centre,
    /// in units of the height.</summary>
    protected void TapScene(float x, float y)
    {
        var (w, h) = size ??= (game.Field<float>("Screen.Width"), game.Field<float>("Screen.Height"));
        game.Tap(w / 2 + (x - 640) * h / 720, h / 2 + (y - 360) * h / 720);
    }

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
