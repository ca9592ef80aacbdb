using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The guided first steps after the intro, one screen at a time: the first monster built from two practice
/// blocks and then freely, hatched and fed; the way to the first dungeon; the boss fight that is lost and
/// continued; the level-up; the free prize. Each step names the one button that works, makes it blink and
/// waits for the step counter to move on, which the press or the game action itself does.
/// </summary>
public sealed partial class Game
{
    const string kNoButton = "Asdf", kNoButtonEither = "asdf";

    /// <summary>Set after the first attack of the tutorial dungeon: the boss's next hit knocks the player out.</summary>
    public bool TutorialInstaKill;
    const int kAfterHatch = 10;
    // The camera comes close to the egg, so the arrow over it bobs by half its length, staying in view.
    const float kEmptyEggSwing = 0.5f;
    const float kEggSwing = 0.2f, kOpponentArrowBase = 0.2f, kOuchWait = 1, kPopupTwoWait = 0.5f;
    static readonly Vec3 kPracticeCell0 = new(1, 1, 0), kPracticeCell1 = new(0, 1, 0);

    partial void ResumeTutorialHook(int midTutorial)
    {
        string? next = midTutorial switch
        {
            1 => nameof(ContinueTutorial),
            2 => nameof(ContinueTutorial2),
            4 => nameof(ContinueTutorial4),
            5 => nameof(ContinueTutorial5),
            _ => null,
        };
        if (next == null) return;
        StopSequence(next);
        StartSequence(next);
    }

    /// <summary>One step: only <paramref name="allow"/> works (unchanged when null), <paramref name="flash"/>
    /// blinks, and the step lasts while the counter stays at <paramref name="state"/>.</summary>
    IEnumerator Step(int state, string? allow, string? flash)
    {
        if (allow != null) Menus.TutorialAllow = allow;
        var image = flash != null ? Menu?.GetTexture(flash) : null;
        Sequence? blink = image != null ? StartSequence(TutorialFlash(image), nameof(TutorialFlash)) : null;
        while (Menus.TutorialState == state) yield return null;
        StopBlink(blink, image);
    }

    static void StopBlink(Sequence? blink, Image? image)
    {
        blink?.Stop();
        if (image != null) UiSet.Color(image, TutorialRestTint);
    }

    /// <summary>A step shown by the arrow over <paramref name="target"/>.</summary>
    IEnumerator PointStep(int state, GameObject? target, float swing = 1)
    {
        var point = target != null ? StartSequence(TutorialPoint(target, 0, swing), nameof(TutorialPoint)) : null;
        while (Menus.TutorialState == state) yield return null;
        point?.Stop();
        UiSet.Shown(TutorialArrow, false);
    }

    /// <summary>A step shown by the floor tile under the cell where the practice block must go, blinking.</summary>
    IEnumerator BlockStep(int state, int marker)
    {
        Menus.TutorialAllow = kNoButton;
        var grid = SelectedGrid >= 0 && SelectedGrid < Grids.Length ? Grids[SelectedGrid] : null;
        var tile = TutorialMarkers.FloorCell(grid, TutorialMarkers.Cells[marker]);
        BlockTutorialFlashes[marker] = tile;
        var r = tile?.GetComponent<MeshRenderer>();
        BlockTutorialRegularMat = r?.Material;
        var blink = tile != null ? StartSequence(TutorialFlashBlock(tile), nameof(TutorialFlashBlock)) : null;
        while (Menus.TutorialState == state) yield return null;
        blink?.Stop();
        if (r != null && BlockTutorialRegularMat != null) r.Material = BlockTutorialRegularMat;
    }

    public IEnumerator ContinueTutorial()
    {
        Menus.IsTutorial = true;
        MidTutorial = 2;
        yield return Step(0, "MainMonsters", "MainMonsters");
        yield return PointStep(1, Egg, kEmptyEggSwing);
        yield return Step(2, "InventoryItem0", "InventoryItem0");
        yield return BlockStep(3, 0);
        yield return Step(4, "InventoryItem1", "InventoryItem1");
        yield return Step(5, "InventoryItem1", "InventoryItem1");
        yield return Step(6, "InventoryExtension0", "InventoryExtension0");
        yield return BlockStep(7, 1);

        Menus.TutorialAllow = "";
        RemovePracticeBlocks();
        if (Settings.Language == "English")
            Menu?.Popup("Create your monster", "Build your monster any way you like. When you are finished, press the back arrow.");
        var slide = Menu?.GetTexture("InventorySlide");
        UiSet.Shown(slide, false);
        while (Menu != null && UiSet.IsShown(Menu.GetTransform("Inventory")?.GameObject)) yield return null;
        UiSet.Shown(slide, true);
        Menus.TutorialState = kAfterHatch;
        Menus.TutorialAllow = kNoButtonEither;

        yield return PointStep(kAfterHatch, Egg, kEggSwing);
        yield return Step(11, "ChamberTrain", "ChamberTrain");
        yield return Step(12, "TrainItem0", "TrainItem0");
        Menus.TutorialState = 12;
        yield return Step(12, "TrainExtension0", "TrainExtension0");
        yield return PointStep(13, CreationHolders[0]);
        yield return Step(14, "TrainBack", "TrainBack");
        yield return Step(15, "ChamberBack", "ChamberBack");
        yield return Step(16, "HomeBack", "HomeBack");
    }

    /// <summary>
    /// The two practice blocks come off before the free building. The second may hang on the first, and taking
    /// the first off takes such a block with it; so the second goes first, and a block already gone is left.
    /// </summary>
    internal void RemovePracticeBlocks()
    {
        int set = Saver.GetInt("SlotSet" + HomePosition);
        foreach (var (block, cell) in new[] { (TutorialBlock1, kPracticeCell1), (TutorialBlock0, kPracticeCell0) })
        {
            if (block == null || !BlockDictionary.TryGetValue(cell, out var there) || there.Block != block) continue;
            RemoveBlock(set, block, cell);
        }
        TutorialBlock0 = TutorialBlock1 = null;
    }

    public IEnumerator ContinueTutorial2()
    {
        MidTutorial = 3;
        yield return Step(17, "MainBattle", "MainBattle");
        yield return Step(18, "PlayCampaign", "PlayCampaign");
        yield return Step(19, "DungeonButton0", "DungeonButton0");
    }

    public IEnumerator ContinueTutorial3()
    {
        MidTutorial = 4;
        Menus.TutorialAllow = "";
        // Quitting from the pause popup would leave the guided player with no button that works.
        UiSet.Shown(PauseButton, false);
        while (!CreationHolders[0].Exists() || !AllowAttack) yield return null;
        UiSet.Shown(PauseButton, false);

        var opponent = CreationHolders[1];
        var point = opponent != null ? StartSequence(TutorialPoint(opponent, kOpponentArrowBase, 1), nameof(TutorialPoint)) : null;
        while (AttacksExecutedYou <= 0) yield return null;
        point?.Stop();
        UiSet.Shown(TutorialArrow, false);
        TutorialInstaKill = true;
        while (TutorialInstaKill) yield return null;

        Menus.TutorialAllow = kNoButtonEither;
        yield return Wait.Seconds(0.5f);
        if (Settings.Language == "English")
        {
            Menu?.Popup("Ouch!", "That hurt! Tap continue to get some revenge. Continuing prevents you from losing the gold and XP you have earned in a dungeon");
            yield return Wait.Seconds(kOuchWait);
            Menus.TutorialAllow = "EXIT";
            while (Menus.TutorialState == 20) yield return null;
        }
        Menus.TutorialState = 20;
        yield return Step(20, "GameOverContinue", "GameOverContinue");

        // The continue itself asks nothing; the popup that follows is the level-up question after the win.
        Menus.TutorialAllow = "";
        while (!(Menu != null && UiSet.IsShown(Menu.GetTransform(Menus.PopupName)?.GameObject) && Menus.PopupInstance == "LevelUp")) yield return null;
        yield return Wait.Seconds(kPopupTwoWait);
        yield return Step(21, "PopupTwo1", "PopupTwo1");
    }

    public IEnumerator ContinueTutorial4()
    {
        MidTutorial = 5;
        yield return Step(22, "StatsLevelUp", null);
        yield return Step(23, "ChamberBack", "ChamberBack");
        yield return Step(24, "HomeBack", "HomeBack");
    }

    public IEnumerator ContinueTutorial5()
    {
        MidTutorial = 6;
        yield return Step(25, "MainShop", "MainShop");
        yield return Step(26, "StorePrize", "StorePrize");
        Menus.IsTutorial = false;
    }
}
