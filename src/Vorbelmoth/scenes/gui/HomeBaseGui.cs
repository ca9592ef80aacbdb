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
        int first = gui.Transform.ChildCount;
        MainMenuGui.Build(gui);
        PlayGui.Build(gui);
        ModesGui.Build(gui);
        SettingsGui.Build(gui);
        HomeGui.Build(gui);
        ChamberGui.Build(gui);
        EggsGui.Build(gui);
        InventoryGui.Build(gui);
        BuildBonusGui.Build(gui);
        SlideGui.Build(gui);
        TrainGui.Build(gui);
        TickerGui.Build(gui);
        LevelUpGui.Build(gui);
        StoreGui.Build(gui);
        NamingGui.Build(gui);
        UnlockGui.Build(gui);
        LogoGui.Build(gui);
        DescendingGui.Build(gui);
        FarmGui.Build(gui);
        ScissorsGui.Build(gui);
        ShareGui.Build(gui);
        PrizeGui.Build(gui);
        GunsGui.Build(gui);
        CrewGui.Build(gui);
        BattleGui.Build(gui);
        VersusGui.Build(gui);
        SocialGui.Build(gui);
        AdGui.Build(gui);
        for (int i = first; i < gui.Transform.ChildCount; i++) GuiKit.PinAnchors(gui.Transform.GetChild(i).GameObject);
    }
}
