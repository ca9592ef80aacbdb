using System.Net;
using System.Text;
using Scenario.Tests;

namespace Screens;

/// <summary>A part of the tour: a game of its own, started with these options, walked through its screens.</summary>
public sealed record Part(string Name, Action<Album> Walk, params string[] Options);

/// <summary>
/// The walk through every screen and room. Each part starts a fresh game and goes by taps where a player
/// would; where getting there by taps would take many minutes (levels, gold, a boss), it sets the save or
/// calls the game's own operation first, as the scenario tests do.
/// </summary>
public static class Tour
{
    const int ModeDungeon = -1, ModeArena = 2;
    const int SlotsItem = 5, SlotCoinLayer = 28;
    const string RankKey = "j1z3lm3eo";

    public static readonly Part[] Parts =
    [
        new("start", Start),
        new("consent", Consent, "--setting", "consentAddress=" + InRegionService()),
        new("home", Home),
        new("training", Training),
        new("campaign", Campaign),
        new("arena", Arena),
        new("online", Online),
    ];

    /// <summary>A fresh install: the start-up, the intro's shots, the first name and egg, and each guided step.</summary>
    static void Start(Album a)
    {
        a.Game.Frames(40);
        a.Shot("splash");
        a.Wait(2.5);
        a.Shot("maker");
        a.Game.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", 15 * 60);
        var player = new TutorialPlayer(a.Game);
        for (int step = 0, shots = 0; step < 300 && player.Mid < 2; step++)
        {
            if (step % 8 == 4 && shots < 10) a.Shot($"intro-{++shots:00}");
            if (a.Shown("LoginSubmit")) { a.ShotOnce("intro-name"); a.TryTap("LoginSubmit"); }
            else if (a.Shown("TutorialEggs1")) { a.ShotOnce("intro-egg-choice"); a.TryTap("TutorialEggs1"); }
            else if (a.Shown("LogoImage") && player.Mid == 1) { a.ShotOnce("intro-home"); if (a.TryTap("LogoImage")) break; }
            a.Wait(0.4);
        }
        player.WatchIntro();
        player.FollowTheSteps(state =>
        {
            if (state >= 0 && a.ShotOnce($"tutorial-step-{state:00}")) { }
            return false;
        });
        a.Wait(2);
        a.Shot("tutorial-end");
    }

    /// <summary>The consent question, which the start-up asks where the consent service answers that the
    /// player lives in its region: the part's game asks a service on this machine that says so.</summary>
    static void Consent(Album a)
    {
        a.Game.Wait(3.1);
        a.Game.WaitUntil("Splash.DataConsentMenu.ActiveSelf", v => v?.GetValue<bool>() == true, 20 * 60);
        a.Wait(1);
        a.Shot("question");
    }

    /// <summary>Answers every request, on a free port of this machine, that the asker is in the consent region.</summary>
    static string InRegionService()
    {
        var listener = new HttpListener();
        int port = 20000 + Random.Shared.Next(20000);
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        var reply = Encoding.UTF8.GetBytes("{\"is_request_in_eea_or_unknown\": true}");
        _ = Task.Run(async () =>
        {
            while (true)
            {
                var c = await listener.GetContextAsync();
                await c.Response.OutputStream.WriteAsync(reply);
                c.Response.Close();
            }
        });
        return $"http://127.0.0.1:{port}";
    }

    /// <summary>The home base of a returning player: menus, store, corridor, egg shop, build table, chamber,
    /// photo room and prize room.</summary>
    static void Home(Album a)
    {
        ToMainMenu(a);
        a.Shot("main-menu");
        if (a.Open("MainSettings", "settings")) a.BackTo("MainShop");
        if (a.Open("MainShop", "store")) a.BackTo("MainMonsters");
        MakeMonster(a, pictures: true);
        a.Shot("chamber-monster");
        a.Wait(3);
        a.Shot("chamber-monster-later");
        if (a.Open("ChamberShare", "photo-room", 3))
        {
            a.Wait(2);
            a.Shot("photo-room-later");
            a.BackTo("ChamberTrain");
        }
        a.Open("ChamberBuild", "build-again", 4);
        a.BackTo("ChamberBack");
        a.BackTo("MainShop");
        // The free prize: the store's first claim opens the prize room.
        a.TryTap("MainShop");
        a.TryTap("StorePrize", 4);
        a.Shot("prize-room");
        a.TryTap("Popup1", 0.5);
        for (int shot = 0; shot < 40 && a.Shown("PrizeBack"); shot++)
        {
            a.TapLayer(Album.PickupLayer);
            a.Game.Frames(4);
            if (shot == 6) a.Shot("prize-room-shooting");
        }
        a.Shot("prize-room-after");
    }

    /// <summary>A returning player's home base, past the maker's logo.</summary>
    static void ToMainMenu(Album a)
    {
        a.Game.PastFirstLaunch();
        a.Game.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", 15 * 60);
        a.Wait(3);
        a.ShotOnce("logo");
        a.TryTap("LogoImage", 1.5);
    }

    /// <summary>The first monster, from the main menu: the door, the free egg, blocks, a name and the taps
    /// that hatch it; with pictures of each step when asked.</summary>
    static void MakeMonster(Album a, bool pictures)
    {
        void Picture(string what) { if (pictures) a.Shot(what); }
        a.TryTap("MainMonsters", 3);
        Picture("corridor");
        a.TapWorld(0, -60);
        a.Wait(4);
        Picture("chamber-egg-shop");
        a.TryTap("Eggs1");
        Picture("egg-shop-picked");
        a.TryTap("EggsPlace", 4);
        Picture("build-empty");
        Build(a, Picture);
        a.Game.Type("Bubbles");
        a.Game.Done();
        a.Game.Frames(2);
        a.TryTap("SaveGunSubmit", 5);
        Picture("chamber-egg");
        Hatch(a, Picture);
    }

    /// <summary>The building grid: the inventory, a small monster of many blocks, and the naming sheet.</summary>
    static void Build(Album a, Action<string> picture)
    {
        a.TryTap("InventoryItem0", 0.5);
        picture("build-inventory");
        foreach (var (x, y) in new[] { (-10, -10), (-70, -10), (50, -10), (-10, 30), (-70, 30), (50, 30), (-10, 70) })
        {
            a.TapWorld(x, y);
            a.Wait(0.4);
        }
        picture("build-blocks");
        a.TryTap("InventoryBack", 1);
        picture("build-name");
        a.TryTap("SaveGunNameBox", 0.3);
    }

    static void Hatch(Album a, Action<string> picture)
    {
        for (int i = 0; i < 8; i++)
        {
            a.TapLayer(Album.EggLayer);
            a.Wait(0.6);
            if (i == 4) picture("egg-cracking");
        }
        a.Wait(1.5);
        picture("hatching");
        a.Wait(5);
    }

    /// <summary>A hatched monster in its chamber, made as a new player makes one, then grown to the level and
    /// with the attack and defence upgrades asked for, and a full purse.</summary>
    static void WithMonster(Album a, int level = 1, int upgrades = 0)
    {
        ToMainMenu(a);
        MakeMonster(a, pictures: false);
        a.Game.Set("int", "Currency", 2000);
        a.Game.Set("int", "Gems", 50);
        if (level > 1) a.Game.Set("int", "SlotXP0", a.Game.Call("Game.MonsterExperienceAtLevel", level)!.GetValue<int>());
        a.Game.Set("int", "SlotAttackUpgrade0", upgrades);
        a.Game.Set("int", "SlotDefenseUpgrade0", upgrades);
    }

    /// <summary>The training room with each of its items, the slot machine and rock-paper-scissors.</summary>
    static void Training(Album a)
    {
        WithMonster(a);
        a.Open("ChamberTrain", "room", 3);
        // The slot machine comes last: its room is left by its own way.
        foreach (int item in Enumerable.Range(0, 12).Where(i => i != SlotsItem).Append(SlotsItem))
        {
            if (!a.Shown("TrainItem" + item)) continue;
            a.TryTap("TrainItem" + item, 2.5);
            a.Shot($"item-{item}");
            // A first pick may explain itself in a note that a tap closes; a tap on the room then uses the item.
            if (a.Shown("PopupText") && !a.Shown("Popup1")) { a.Game.Tap(a.Width / 2, a.Height * 0.92f); a.Wait(1.5); }
            if (item == SlotsItem) { PlaySlots(a); return; }
            a.TapWorld(0, 40);
            a.Wait(1.5);
            a.Shot($"item-{item}-used");
            a.Wait(3);
            a.ShotOnce($"item-{item}-after");
            // Rock-paper-scissors asks for a pick each round until it is over.
            for (int round = 0; round < 12 && a.Shown("ScissorsPrompt"); round++)
            {
                a.TryTap("ScissorsRock", 2.5);
                a.ShotOnce($"item-{item}-round");
                a.Wait(1.5);
            }
            a.BackTo("TrainItem0", 6);
        }
    }

    /// <summary>The first play of the slot machine: the coin, the handle, three wheels, and the coins it spills.</summary>
    static void PlaySlots(Album a)
    {
        a.TapWorld(0, 40);
        a.Wait(2);
        a.TapWorld(0, 40);
        a.Wait(1);
        a.Shot("slots-handle");
        a.Wait(2);
        a.Shot("slots-spinning");
        for (int wheel = 0; wheel < 3; wheel++)
        {
            a.TapWorld(0, 40);
            a.Wait(1);
        }
        a.Game.WaitUntil("Game.CoinsInPlay", v => v?.GetValue<int>() > 0, 10 * 60);
        a.Wait(1);
        a.Shot("slots-coins");
        a.Wait(2);
        for (int tries = 0; tries < 80 && a.Game.Field<int>("Game.CoinsInPlay") > 0; tries++)
        {
            if (!a.TapLayer(SlotCoinLayer)) a.Wait(0.3);
            a.Game.Frames(3);
        }
        a.Wait(2);
        a.Shot("slots-paid");
    }

    /// <summary>The campaign: chapter map, descent, a fight with its help, suitcase and swap menu, the post-game
    /// and the video offer, then a boss with its banner and the chapter's end.</summary>
    static void Campaign(Album a)
    {
        WithMonster(a, level: 8, upgrades: 60);
        var player = new CampaignPlayer(a.Game);
        player.ToChapterMap();
        a.Wait(1);
        a.Shot("chapter-map");
        player.EnterNextDungeon();
        a.Game.Frames(1);
        a.Shot("descent");
        a.Wait(0.8);
        a.Shot("descent-later");
        bool looked = false;
        player.PlayDungeon(() => Watch(a, ref looked));
        a.Wait(1);
        a.Shot("home-after-win");

        // A lost fight, replaying the first dungeon with a second monster in the team and both left one point
        // of health each turn: the swap menu, the game over, a continue, and the way home.
        SecondMonster(a);
        player.ToChapterMap();
        if (a.TryTap("DungeonButton0", 3))
            player.PlayDungeon(() =>
            {
                if (a.Game.Field<int>("Menus.GameMode") == ModeDungeon)
                    for (int i = 0; i < a.Game.Field<int>("Game.MonstersYou.Length"); i++)
                        if (a.Game.Field<float>($"Game.MonstersYou[{i}].Health") > 1) a.Game.SetField($"Game.MonstersYou[{i}].Health", 1);
                Watch(a, ref looked, "loss-");
            });

        // The chapter's boss, its banner and the chapter's end; an ad card on the way home.
        a.Game.SetField("Menus.DebugAds", true);
        a.Game.SetField("Menus.InitialInterstitialDelay", 0);
        a.Game.SetField("Menus.RewardedVideoInterstitialDelay", 0);
        a.Game.SetField("Menus.InterstitialFrequencyNextEligibleTime", 0);
        a.Game.Call("Menus.CacheInterstitial");
        player.ToChapterMap();
        int dungeons = Enumerable.Range(0, 5).Count(i => a.Shown("DungeonButton" + i));
        a.TryTap("DungeonBack", 1.5);
        a.Game.Set("int", "DungeonProgress" + player.Chapter(), dungeons - 1);
        player.ToChapterMap();
        player.EnterNextDungeon();
        for (int i = 0; i < 6; i++)
        {
            a.Wait(1);
            a.Shot($"boss-entrance-{i}");
        }
        player.PlayDungeon(() => Watch(a, ref looked, "boss-"));
        for (int i = 0; i < 8; i++)
        {
            if (a.Shown("AdCardPromoText")) { a.ShotOnce("ad-card"); a.TryTap("AdCardClose"); }
            if (a.Shown("CompleteChapterExit")) a.ShotOnce("chapter-complete");
            a.Wait(0.5);
        }
        a.Shot("home-after-boss");
    }

    /// <summary>A second monster, of the leaf set, in slot 1 and in the team: a copy of the first one's blocks
    /// and growth, as the save would hold it after a second hatch.</summary>
    static void SecondMonster(Album a)
    {
        foreach (var key in new[] { "SlotData", "SlotXP", "SlotAttackUpgrade", "SlotDefenseUpgrade" })
        {
            string kind = key == "SlotData" ? "text" : "int";
            if (a.Game.Get(kind, key + "0") is { } value) a.Game.Set(kind, key + "1", value.GetValue<object>());
        }
        a.Game.Set("text", "SlotName1", "Sprout");
        a.Game.Set("int", "SlotSet1", 2);
        a.Game.Set("bool", "EggHatched1", true);
        a.Game.Call("Game.AddToTeam", 1);
    }

    /// <summary>Pictures each screen of a fight the first time it shows; in the first fight, also the help
    /// cards, the suitcase and the pause menu, each opened and closed again.</summary>
    static void Watch(Album a, ref bool looked, string prefix = "")
    {
        var names = a.Ui().Select(e => e.Name).ToHashSet();
        foreach (var (marker, what) in new[]
        {
            ("SwapBox0", "swap-menu"), ("PostGameExit", "post-game"), ("GameOverContinue", "game-over"),
            ("LevelUpTap", "level-up"), ("PopupText", "popup"), ("CompleteChapterExit", "chapter-complete"),

        })
            if (names.Contains(marker)) a.ShotOnce(prefix + what);
        // The boss banner flies in, word by word, and then names the boss.
        if (names.Contains("BossBoss") && a.ShotOnce(prefix + "banner"))
            for (int i = 2; i <= 4; i++)
            {
                a.Wait(0.6);
                a.Shot(prefix + "banner-" + i);
            }
        if (names.Contains("VideoGoldButtonYes") && a.ShotOnce(prefix + "video-offer"))
        {
            a.TryTap("VideoGoldButtonYes", 1.5);
            a.Shot(prefix + "ad-video");
            a.Wait(5);
        }
        if (looked || !a.Game.Field<bool>("Game.AllowAttack") || a.Game.Field<int>("Menus.GameMode") != ModeDungeon) return;
        looked = true;
        a.Shot("fight");
        if (a.Open("BattleHelpIcon", "help-card", 1))
        {
            for (int card = 2; card <= 4 && a.TryTap("BattleHelpNext", 0.8); card++) a.Shot($"help-card-{card}");
            a.Leave("BattleHelpClose", "Popup1");
        }
        if (a.Open("BattleBoosts", "suitcase", 1)) a.Leave("BoostsBack");
        if (a.Open("PauseButton", "pause", 1)) a.Leave("PauseResume", "PauseContinue", "Popup1");
        a.Wait(2);
        a.Shot("fight-later");
    }

    /// <summary>The arena: the match search, the versus card, the fight and its end.</summary>
    static void Arena(Album a)
    {
        WithMonster(a, level: 6, upgrades: 40);
        a.Game.Set("int", RankKey, a.Game.Call("Menus.Menu.TotalExperienceAtLevel", 5)!.GetValue<int>());
        a.BackTo("MainBattle");
        a.Open("MainBattle", "play-menu", 1);
        a.TryTap("PlayOnline", 0.3);
        a.Shot("search");
        a.Game.WaitUntil("Menus.GameMode", v => v?.GetValue<int>() == ModeArena, 20 * 60);
        a.Wait(0.3);
        a.Shot("fly-in");
        a.Wait(1.9);
        a.Shot("versus");
        for (int step = 0; step < 600; step++)
        {
            if (a.Shown("GameOverContinue")) break;
            if (a.Shown("SwapBox0")) { a.ShotOnce("pick"); a.TryTap("SwapBox0"); continue; }
            if (a.Shown("PostGameExit")) { a.ShotOnce("post-game"); a.TryTap("PostGameExit"); continue; }
            if (a.TapLayer(Album.PickupLayer)) { a.Game.Frames(3); continue; }
            if (a.Game.Field<bool>("Game.AllowAttack"))
            {
                a.TapLayer(Album.StrikeCubeLayer);
                if (a.ShotOnce("fight")) { a.Wait(3); a.Shot("fight-3s"); }
            }
            a.Wait(0.4);
        }
        a.Wait(0.5);
        a.Shot("game-over");
    }

    /// <summary>The online screens from the main menu: crews, friends, boards, more games and the feature room.</summary>
    static void Online(Album a)
    {
        WithMonster(a);
        // Crews open from rank five.
        a.Game.Set("int", RankKey, a.Game.Call("Menus.Menu.TotalExperienceAtLevel", 5)!.GetValue<int>());
        a.BackTo("MainBattle");
        a.Wait(2);
        foreach (var (button, what) in new[] { ("MainFriend", "friends"), ("MainLeaderboards", "boards"), ("MainMore", "more-games"), ("MainFeature", "feature-room") })
        {
            if (!a.Open(button, what, 3)) continue;
            if (a.Shown("Popup1")) a.TryTap("Popup1", 2);
            else if (a.Shown("PopupText")) { a.Game.Tap(a.Width / 2, a.Height * 0.92f); a.Wait(2); }
            a.Wait(2);
            a.Shot(what + "-later");
            a.BackTo("MainBattle");
        }
        a.Open("MainBattle", "play-menu", 1);
        if (a.Open("PlayCrew", "crews", 3))
        {
            if (a.Open("CrewCreate", "crew-create", 1)) a.Leave();
            if (a.Open("CrewJoin", "crew-join", 1)) a.Leave();
        }
    }
}
