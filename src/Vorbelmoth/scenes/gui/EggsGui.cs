using Engine;

namespace Vorbelmoth;

/// <summary>
/// The egg shop of an empty chamber: a row of six eggs along the bottom with the selector, and on the right
/// the chosen set's box (name, attack and defense, whom it beats and who beats it, and the buy button with
/// the price). The tutorial's free choice of three eggs is a screen of its own. Both start hidden.
///
/// Names and their readers (ShowEggs, families 22 and 23):
///   Eggs (menu); Eggs0 … Eggs5 (buttons, the game's EggsItems; first child their set name);
///   EggsSelector (image, pivot 24 units left of its middle, so "button x − 12 × Scale" frames the button);
///   EggsBox (group, hidden); EggsName0 … EggsName5 (images with the set name as child text);
///   EggsIcon0 … EggsIcon5 (images); EggsAttack, EggsDefense (texts);
///   EggsPlus0 … EggsPlus3, EggsMinus0 … EggsMinus3 (images: EggsAdvantagePlusses, EggsAdvantageMinuses);
///   EggsPlace (button; first child EggsCost, "-" and the price); EggsBack (button)
///   TutorialEggs (menu); TutorialEggs0 … TutorialEggs2 (buttons)
/// </summary>
public static class EggsGui
{
    const float kRowY = -250;
    const float kStep = 150;
    const float kSelectorOffset = 24;
    const float kSelectorSize = 150;

    public static void Build(GameObject gui)
    {
        BuildShop(gui);
        BuildTutorialChoice(gui);
    }

    static void BuildShop(GameObject gui)
    {
        var eggs = gui.Menu("Eggs 0,0", hidden: true);
        eggs.Label("EggsTitle 0,1", "\"CHOOSEEGG\"", at: (-40, 268), box: (420, 56), size: 40);
        eggs.IconButton("EggsBack -1,1", "IconBack", at: (-422, 264), size: (88, 88), back: "ButtonRound");

        var row = eggs.Menu("EggsRow 0,-1");
        for (int n = 0; n < ElementSetArt.Count; n++)
        {
            var egg = row.Button($"Eggs{n} B 'Panel'", at: (-375 + n * kStep, kRowY), size: (136, 128),
                tint: GuiKit.Tint(ElementSetArt.Colors[n])).GameObject;
            egg.Label($"Eggs{n}Text", ElementSetArt.NameKeys[n], at: (0, -42), box: (120, 30), size: 22);
            egg.Picture($"Eggs{n}Egg 'IconEgg'", at: (0, 12), size: (70, 80), tint: GuiKit.Tint(ElementSetArt.Lights[n]));
        }
        row.Picture("EggsSelector 'Selector'", at: (-375 - kSelectorOffset, kRowY), size: (kSelectorSize, kSelectorSize), hidden: true)
            .PivotAt(0.5f - kSelectorOffset / kSelectorSize, 0.5f);

        var box = eggs.Menu("EggsBox 1,0", hidden: true);
        box.Picture("EggsBoxBack 'Panel'", at: (300, 34), size: (336, 400), tint: GuiKit.Tint("#3a2d6b"));
        for (int n = 0; n < ElementSetArt.Count; n++)
        {
            // Only the chosen set's name and icon show; the first stands in until a set is chosen.
            box.Picture($"EggsName{n} 'Button'", at: (332, 194), size: (240, 64), tint: GuiKit.Tint(ElementSetArt.Colors[n]), hidden: n > 0)
                .GameObject.Label($"EggsNameText{n}", ElementSetArt.NameKeys[n], at: (0, 2), box: (200, 44), size: 32);
            box.Picture($"EggsIcon{n} 'SetsIcon{n}'", at: (178, 194), size: (64, 64), hidden: n > 0);
        }
        box.IconValue("EggsAttackIcon", "IconAttack", "EggsAttack", "0", at: (178, 128), iconSize: 44, textWidth: 80, size: 30);
        box.IconValue("EggsDefenseIcon", "IconShield", "EggsDefense", "0", at: (318, 128), iconSize: 44, textWidth: 80, size: 30);
        box.Label("EggsStrong", "\"StrongAgainst\"", at: (300, 80), box: (300, 30), size: 22, color: GuiKit.Ink("#7dff6a"));
        box.Label("EggsWeak", "\"WeakAgainst\"", at: (300, -6), box: (300, 30), size: 22, color: GuiKit.Ink("#ff9a8a"));
        for (int i = 0; i < 4; i++)
        {
            box.Picture($"EggsPlus{i} 'SetsIcon{i}'", at: (210 + i * 60, 44), size: (46, 46));
            box.Picture($"EggsMinus{i} 'SetsIcon{i + 1}'", at: (210 + i * 60, -42), size: (46, 46));
        }
        var place = box.Button("EggsPlace B 'ButtonGreen'", at: (300, -118), size: (280, 88)).GameObject;
        place.Label("EggsCost", "-0", at: (62, 0), box: (120, 52), size: 40, align: TextAnchor.MiddleLeft);
        place.Picture("EggsPlaceGold 'IconGold'", at: (-30, 0), size: (48, 48));
        place.Picture("EggsPlaceEgg 'IconEgg'", at: (-92, 2), size: (46, 52));
    }

    static void BuildTutorialChoice(GameObject gui)
    {
        var t = gui.Menu("TutorialEggs 0,-1", hidden: true);
        t.Label("TutorialEggsTitle 0,1", "\"PICKEGG\"", at: (0, 262), box: (640, 60), size: 44);
        for (int n = 0; n < 3; n++)
        {
            var egg = t.Button($"TutorialEggs{n} B 'Panel'", at: (-200 + n * 200, -236), size: (180, 150),
                tint: GuiKit.Tint(ElementSetArt.Colors[n])).GameObject;
            egg.Label($"TutorialEggs{n}Text", ElementSetArt.NameKeys[n], at: (0, -50), box: (160, 34), size: 26);
            egg.Picture($"TutorialEggs{n}Egg 'IconEgg'", at: (0, 14), size: (80, 92), tint: GuiKit.Tint(ElementSetArt.Lights[n]));
        }
    }
}
