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
        var canvas = UiTestScreen.SettingsPanel();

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
