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

    /// <summary>A settings panel on a new canvas, settled for a frame: a title, Cyrillic and Chinese texts with
    /// tags, a slider and a button, one of each kind of part the screens are made of.</summary>
    public static Canvas SettingsPanel()
    {
        var canvas = UiFactory.Canvas("UI");
        var panel = canvas.GameObject.Panel("Settings", at: (0, 0), size: (640, 520), color: new Color(0.55f, 0.75f, 1f));
        panel.Text("Title", "SETTINGS", at: (0, 200), size: (560, 70), fontSize: 52, outline: 4);
        panel.Text("Russian", "Настройки <color=#ffd23f>звука</color>", at: (0, 120), size: (560, 60), fontSize: 40, outline: 3);
        panel.Text("Chinese", "设置 <b>声音</b> 和音乐", at: (0, 50), size: (560, 60), fontSize: 40, outline: 3);
        panel.Slider("Volume", at: (0, -40), size: (440, 36), value: 0.65f);
        panel.Button("Ok", at: (0, -160), size: (300, 110), label: "PLAY NOW", color: new Color(1f, 0.55f, 0.2f));
        Runtime.Frame(1 / 60f);
        return canvas;
    }
}
