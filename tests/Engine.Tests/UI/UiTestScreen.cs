using System.Numerics;

namespace Engine.Tests.UI;

/// <summary>A fresh world with a screen of a given size and one scaled canvas on it.</summary>
internal static class UiTestScreen
{
    public static Canvas Boot(int width = 1280, int height = 720, float match = 0.5f)
    {
        Runtime.Boot(7);
        Screen.Set(width, height, 163);
        return UiFactory.Canvas("UI", matchWidthOrHeight: match);
    }

    public static void Tap(Vector2 at, Vector2? liftAt = null)
    {
        Input.QueueTouch(0, TouchAction.Down, at);
        Runtime.Frame(1 / 60f);
        Input.QueueTouch(0, TouchAction.Up, liftAt ?? at);
        Runtime.Frame(1 / 60f);
    }

    public static QuadBatch Built(Canvas canvas)
    {
        var batch = new QuadBatch();
        canvas.Build(batch);
        return batch;
    }
}
