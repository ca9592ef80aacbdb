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
        UiTestScreen.SettingsPanel();

        var pic = TestGl.Render(1280, 720);
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(dir);
        pic.Save(Path.Combine(dir, "ui-settings.png"));
        // The button's orange sits under its label, the title's white over the panel.
        Assert.True(Picture.Near(pic.At(640 - 120, 360 - 160), new Color(1f * 0.82f, 0.55f * 0.82f, 0.2f * 0.82f), 0.2f), pic.At(640 - 120, 360 - 160).ToString());
    }
}
