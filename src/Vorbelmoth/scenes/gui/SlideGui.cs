using Engine;

namespace Vorbelmoth;

/// <summary>
/// The slide pad of build mode: four arrows along the bottom that move the whole monster a cell, dimmed
/// where it may not go, and the done button. Starts hidden.
///
/// Names and their readers (ShowSlide, SlideMonster; family 26):
///   Slide (menu); SlideLeft, SlideRight, SlideUp, SlideDown (buttons, alpha 0.5 active and 0.2 blocked);
///   SlideBack (button)
/// </summary>
public static class SlideGui
{
    public static void Build(GameObject gui)
    {
        var s = gui.Menu("Slide 0,-1", hidden: true);
        s.Label("SlideHint", "\"SlideHint\"", at: (0, -88), box: (560, 44), size: 30);
        s.Picture("SlidePad 'Panel'", at: (0, -212), size: (330, 200), tint: GuiKit.Tint("#3a2d6b") with { A = 0.4f });
        s.Picture("SlideUp B 'ArrowUp'", at: (0, -158), size: (84, 84));
        s.Picture("SlideDown B 'ArrowDown'", at: (0, -266), size: (84, 84));
        s.Picture("SlideLeft B 'ArrowLeft'", at: (-110, -212), size: (84, 84));
        s.Picture("SlideRight B 'ArrowRight'", at: (110, -212), size: (84, 84));
        s.Button("SlideBack 1,-1 B 'ButtonGreen'", at: (370, -262), size: (200, 84), label: "\"DONE\"", labelSize: 36);
    }
}
