using System.Text.Json.Nodes;

namespace Scenario.Tests;

/// <summary>
/// A new player led by the hand, acting only by touches: it watches the intro, keeps the offered name, picks
/// the middle egg, and then always presses the button the game makes blink; where a step asks for something
/// else it does that (the door, the egg, the blinking floor tile, building, naming, hatching, feeding, the
/// fight). With <see cref="Noise"/> it first taps about at random at every step, as a curious child would.
/// </summary>
public sealed class TutorialPlayer(DriveClient client, Random? noise = null) : ScreenPlayer(client)
{
    const double kStep = 0.4, kLongest = 900;
    const int kEggLayer = 20, kNoiseTaps = 3;
    public const int ModeHome = 0, ModeDungeon = -1;

    public int NoiseTaps;

    /// <summary>Whether the pause button ever showed in the tutorial's dungeon (quitting there would strand the player).</summary>
    public bool SawPause;

    /// <summary>The steps at which the arrow stood on screen above what it points at when the player tapped that.</summary>
    public readonly HashSet<int> ArrowShown = [];
    public readonly List<string> Journal = [];

    public Random? Noise => noise;




    public int State => game.Field<int>("Menus.TutorialState");
    public int Mid => game.Field<int>("Game.MidTutorial");
    string Allow => game.Field<string>("Menus.TutorialAllow") ?? "";
    int Mode => game.Field<int>("Menus.GameMode");


    void Tap((float X, float Y) at) => game.Tap(at.X, at.Y);

    /// <summary>Where a world point shows on the screen, or null behind the camera.</summary>
    (float X, float Y)? ScreenOf(string path)
    {
        var p = game.Field(path + ".Transform.Position");
        if (p == null) return null;
        var s = game.Call("Camera.Main.WorldToScreenPoint", p)!.AsArray();
        if (s[2]!.GetValue<float>() <= 0) return null;
        return (s[0]!.GetValue<float>(), s[1]!.GetValue<float>());
    }

    void NoteArrow(int state, (float X, float Y) target)
    {
        if (!game.Field<bool>("Game.TutorialArrow.ActiveInHierarchy") || ScreenOf("Game.TutorialArrow") is not { } arrow) return;
        if (arrow.X > 0 && arrow.X < game.Field<int>("Screen.Width") && arrow.Y > target.Y && arrow.Y < game.Field<int>("Screen.Height")) ArrowShown.Add(state);
    }

    (float X, float Y)? Egg()
    {
        var egg = game.Send("objects", kEggLayer)!.AsArray().Select(o => o!["screen"]).OfType<JsonArray>().FirstOrDefault();
        return egg == null ? null : (egg[0]!.GetValue<float>(), egg[1]!.GetValue<float>());
    }

    void Fuss()
    {
        if (noise == null) return;
        for (int i = 0; i < kNoiseTaps; i++)
        {
            game.Tap(noise.Next(0, 1280), noise.Next(0, 720));
            game.Frames(noise.Next(1, 20));
            NoiseTaps++;
        }
    }

    /// <summary>From the first frame of a fresh install to the home base after the intro.</summary>
    public void WatchIntro()
    {
        game.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", 15 * 60);
        double start = Now();
        while (Now() - start < 120)
        {
            // A stray tap may have passed the logo already: the guided steps have begun.
            if (Mid >= 2) return;
            Fuss();
            Look();
            if (Shown("LoginSubmit") && TryTap("LoginSubmit")) Journal.Add("named");
            else if (Shown("TutorialEggs1") && TryTap("TutorialEggs1")) Journal.Add("egg chosen");
            else if (Shown("LogoImage") && Mid == 1 && TryTap("LogoImage")) { Journal.Add("logo"); return; }
            game.Wait(kStep);
        }
        throw new DriveException("the intro did not reach the home base: " + string.Join(", ", names));
    }

    /// <summary>The guided steps, to the end of the tutorial's last step (the free prize's claim).</summary>
    public void FollowTheSteps(Func<int, bool>? stopAt = null)
    {
        double start = Now();
        int lastState = -1;
        while (Now() - start < kLongest)
        {
            int state = State, mid = Mid;
            if (state != lastState) Journal.Add($"step {state} (part {mid})");
            lastState = state;
            if (stopAt?.Invoke(state) == true) return;
            if (mid >= 6 && !game.Field<bool>("Menus.IsTutorial")) return;
            Fuss();
            Look();
            if (Mode == ModeDungeon) { Fight(); continue; }
            Act(state);
            game.Wait(kStep);
        }
        game.Shot(Path.Combine(AppContext.BaseDirectory, "tutorial-stuck.png"));
        throw new DriveException($"the tutorial stood at step {State} (part {Mid}) too long: allow '{Allow}', " + string.Join(", ", names));
    }

    void Act(int state)
    {
        string allow = Allow;
        if (allow.Length > 0 && allow is not ("Asdf" or "asdf") && Shown(allow) && TryTap(allow)) return;
        // The level-up's sheet says to tap anywhere.
        if (Shown("LevelUpTap"))
        {
            TapScene(640, 360);
            game.Wait(1);
            return;
        }
        switch (state)
        {
            case 1 when Shown("HomeBack"):
                TapScene(640, 300);
                game.Wait(3);
                break;
            case 1 when Egg() is { } egg:
                NoteArrow(state, egg);
                Tap(egg);
                game.Wait(2);
                break;
            case 3 or 7 when ScreenOf($"Game.BlockTutorialFlashes[{(state == 3 ? 0 : 1)}]") is { } tile:
                game.Tap(tile.X, tile.Y + 4);
                break;
            case 8:
                Build();
                break;
            case 10 when Egg() is { } egg:
                NoteArrow(state, egg);
                Tap(egg);
                game.Wait(0.5);
                break;
            case 13 when ScreenOf("Game.CreationHolders[0]") is { } monster:
                NoteArrow(state, monster);
                game.Tap(monster.X, monster.Y + 10);
                game.Wait(1.5);
                break;
        }
    }

    /// <summary>The free building after the practice blocks: the hint closes with a tap, two blocks, back, a name.</summary>
    void Build()
    {
        if (Shown("PopupText") && !Shown("Popup1") && !Shown("PopupTwo1"))
        {
            TapScene(640, 660);
            return;
        }
        if (Shown("SaveGunSubmit"))
        {
            TryTap("SaveGunNameBox");
            game.Type("Bolt");
            game.Done();
            game.Frames(2);
            TryTap("SaveGunSubmit");
            game.Wait(3);
            return;
        }
        if (game.Field<int>("Game.BlockDictionary.Count") < 2)
        {
            TryTap("InventoryItem0");
            TapScene(630, 350);
            game.Wait(0.3);
            TapScene(570, 350);
            game.Wait(0.3);
            return;
        }
        TryTap("InventoryBack");
        game.Wait(1);
    }

    /// <summary>The tutorial dungeon: strike when it is the player's turn, gather loot, and press what blinks.</summary>
    void Fight()
    {
        if (Shown("PauseButton") && game.Field<bool>("Menus.IsTutorial")) SawPause = true;
        string allow = Allow;
        if (allow.Length > 0 && allow is not ("Asdf" or "asdf") && Shown(allow) && TryTap(allow))
        {
            game.Wait(1);
            return;
        }
        foreach (var b in new[] { "PostGameExit", "VideoGoldButtonNo", "GameOverReturn" })
            if (Shown(b) && TryTap(b))
            {
                game.Wait(1);
                return;
            }
        var loot = game.Send("objects", 22)!.AsArray().Select(o => o!["screen"]).OfType<JsonArray>().FirstOrDefault();
        if (loot != null)
        {
            game.Tap(loot[0]!.GetValue<float>(), loot[1]!.GetValue<float>());
            game.Frames(3);
            return;
        }
        if (Shown("SwapBox0") && TryTap("SwapBox0")) { game.Wait(0.5); return; }
        if (game.Field<bool>("Game.AllowAttack"))
        {
            var cube = game.Send("objects", 23)!.AsArray().Select(o => o!["screen"]).OfType<JsonArray>().FirstOrDefault();
            if (cube != null) game.Tap(cube[0]!.GetValue<float>(), cube[1]!.GetValue<float>());
        }
        game.Wait(kStep);
    }

    double Now() => game.Field<double>("Time.Now");
}
