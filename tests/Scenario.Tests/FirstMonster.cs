namespace Scenario.Tests;

/// <summary>The way a new player gets a monster: the door, the free egg, two blocks, a name and eight taps on
/// the egg. The first starts at the maker's logo of a fresh start; each ends in the hatched monster's chamber.</summary>
public static class FirstMonster
{
    public static void Make(DriveClient game, string name, string logo = "LogoImage")
    {
        game.PastFirstLaunch();
        game.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", DriveClient.StartupFrames);
        game.Wait(3);
        game.Tap(logo);
        game.Wait(1);
        game.Tap("MainMonsters");
        game.Wait(3);
        game.Tap(640, 300);
        game.Wait(4);
        game.Tap("Eggs1");
        Assert.Equal("0", game.Ui().First(e => e.Name == "EggsCost").Text);
        game.Tap("EggsPlace");
        game.Wait(4);
        Assert.True(game.Field<bool>("Game.Grids[0].ActiveInHierarchy") || game.Field<int>("Game.SelectedGrid") > 0);
        BuildNameAndHatch(game, name, 0);
    }

    /// <summary>From the building grid of a placed egg: two blocks, the name, and eight taps on the egg.</summary>
    public static void BuildNameAndHatch(DriveClient game, string name, int slot)
    {
        game.Tap("InventoryItem0");
        game.Tap(630, 350);
        game.Wait(0.5);
        game.Tap(570, 350);
        game.Wait(0.5);
        Assert.Equal(2, game.Field<int>("Game.BlockDictionary.Count"));

        game.Tap("InventoryBack");
        game.Wait(1);
        game.Tap("SaveGunNameBox");
        game.Type(name);
        game.Done();
        game.Frames(2);
        game.Tap("SaveGunSubmit");
        game.Wait(5);
        Assert.Equal(name, game.Get("text", "SlotName" + slot)?.GetValue<string>());

        var egg = game.Send("objects", 20)!.AsArray().Select(o => o!["screen"]).Single(s => s != null)!.AsArray();
        for (int i = 0; i < 8; i++)
        {
            game.Tap((float)egg[0]!.GetValue<double>(), (float)egg[1]!.GetValue<double>());
            game.Wait(0.6);
        }
        game.Wait(6);
        Assert.True(game.Get("bool", "EggHatched" + slot)?.GetValue<bool>());
    }
}
