using Engine;

namespace Vorbelmoth;

/// <summary>
/// Every 2D screen of the home base, in drawing order: the screens first, then the panels that come over
/// them, the tickers, the modal questions and the title.
/// </summary>
public static class HomeBaseGui
{
    public static void Build(GameObject gui)
    {
        foreach (var _ in Pieces(gui)) { }
    }

    /// <summary>The same a few screens at a time, so that a scene load spreads them over frames.</summary>
    public static IEnumerable<int> Pieces(GameObject gui)
    {
        int first = gui.Transform.ChildCount;
        MainMenuGui.Build(gui);
        PlayGui.Build(gui);
        ModesGui.Build(gui);
        SettingsGui.Build(gui);
        HomeGui.Build(gui);
        yield return 1;
        ChamberGui.Build(gui);
        EggsGui.Build(gui);
        InventoryGui.Build(gui);
        BuildBonusGui.Build(gui);
        SlideGui.Build(gui);
        yield return 2;
        TrainGui.Build(gui);
        TickerGui.Build(gui);
        LevelUpGui.Build(gui);
        yield return 3;
        StoreGui.Build(gui);
        NamingGui.Build(gui);
        UnlockGui.Build(gui);
        LogoGui.Build(gui);
        DescendingGui.Build(gui);
        yield return 4;
        FarmGui.Build(gui);
        ScissorsGui.Build(gui);
        ShareGui.Build(gui);
        PrizeGui.Build(gui);
        yield return 5;
        GunsGui.Build(gui);
        CrewGui.Build(gui);
        BattleGui.Build(gui);
        yield return 6;
        VersusGui.Build(gui);
        SocialGui.Build(gui);
        AdGui.Build(gui);
        for (int i = first; i < gui.Transform.ChildCount; i++) GuiKit.PinAnchors(gui.Transform.GetChild(i).GameObject);
    }
}
