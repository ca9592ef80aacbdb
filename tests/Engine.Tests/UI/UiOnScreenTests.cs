using Engine.Tests.Drawing;

namespace Engine.Tests.UI;

/// <summary>The settings panel drawn by the real renderer over the yard: a screenshot to look at.</summary>
public sealed class UiOnScreenTests
{
    [Fact]
    public void SettingsPanelDrawsOverTheYard()
    {
        Runtime.Boot(1);
        Screen.Set(1280, 720, 163);
        DemoScene.Build();
        var canvas = UiFactory.Canvas("UI");
        var panel = canvas.GameObject.Panel("Settings", at: (0, 0), size: (640, 520), color: new Color(0.55f, 0.75f, 1f));
        panel.Text("Title", "SETTINGS", at: (0, 200), size: (560, 70), fontSize: 52, outline: 4);
        panel.Text("Russian", "Настройки <color=#ffd23f>звука</color>", at: (0, 120), size: (560, 60), fontSize: 40, outline: 3);
        panel.Text("Chinese", "设置 <b>声音</b> 和音乐", at: (0, 50), size: (560, 60), fontSize: 40, outline: 3);
        panel.Slider("Volume", at: (0, -40), size: (440, 36), value: 0.65f);
        panel.Button("Ok", at: (0, -160), size: (300, 110), label: "PLAY NOW", color: new Color(1f, 0.55f, 0.2f));
        Runtime.Frame(1 / 60f);

        var pic = TestGl.Render(1280, 720);
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(dir);
        pic.Save(Path.Combine(dir, "ui-settings.png"));
        // The button's orange sits under its label, the title's white over the panel.
        Assert.True(Picture.Near(pic.At(640 - 120, 360 - 160), new Color(1f * 0.82f, 0.55f * 0.82f, 0.2f * 0.82f), 0.2f), pic.At(640 - 120, 360 - 160).ToString());
    }
}
