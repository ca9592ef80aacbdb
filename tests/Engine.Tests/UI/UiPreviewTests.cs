using System.Numerics;
using SkiaSharp;

namespace Engine.Tests.UI;

/// <summary>Builds a small settings screen and paints it to a PNG beside the tests, to look at.</summary>
public sealed class UiPreviewTests
{
    [Fact]
    public void PanelWithButtonTextsAndSliderPaints()
    {
        Runtime.Boot(1);
        Screen.Set(1280, 720, 163);
        var canvas = UiFactory.Canvas("UI");
        var panel = canvas.GameObject.Panel("Settings", at: (0, 0), size: (640, 520), color: new Color(0.55f, 0.75f, 1f));
        panel.Text("Title", "SETTINGS", at: (0, 200), size: (560, 70), fontSize: 52, outline: 4);
        panel.Text("Russian", "Настройки <color=#ffd23f>звука</color>", at: (0, 120), size: (560, 60), fontSize: 40, outline: 3);
        panel.Text("Chinese", "设置 <b>声音</b> 和音乐", at: (0, 50), size: (560, 60), fontSize: 40, outline: 3);
        panel.Slider("Volume", at: (0, -40), size: (440, 36), value: 0.65f);
        panel.Button("Ok", at: (0, -160), size: (300, 110), label: "PLAY NOW", color: new Color(1f, 0.55f, 0.2f));
        Runtime.Frame(1 / 60f);

        var batch = new QuadBatch();
        canvas.Build(batch);
        using var bitmap = BatchPainter.Paint(batch, Screen.Width, Screen.Height, new SKColor(90, 160, 220));
        BatchPainter.Save(bitmap, Path.Combine(AppContext.BaseDirectory, "previews", "ui-panel.png"));

        Assert.NotEmpty(batch.Runs);
        // The panel's middle shows its tinted fill, not the background.
        var mid = bitmap.GetPixel(640, 360 + 150);
        Assert.NotEqual(new SKColor(90, 160, 220), mid);
    }
}
