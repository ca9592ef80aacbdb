/*
 * Routes a button press to one handler through an ordered table of name tests, walked from the top
 * until one matches. Handlers then act on the exact name: they show or hide menus, write to Saver,
 * or start and stop named sequences. Popup answers need a second key, the popup's instance,
 * because the same buttons answer several questions. Room and later families go on through partial
 * hooks. The handlers here that set Saver values themselves also call Saver.Save before they
 * return.
 */
using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Every press of a button of the game scene ends here: the name is sorted into its family, tested in a fixed
/// order, and the first family that matches acts. The menu framework hears the same press for its own families.
/// </summary>
public sealed partial class Game
{
    /// <summary>One family: its test on the pressed name and its action.</summary>
    readonly record struct Family(Func<string, bool> Test, Action<string> Act);

    /// <summary>
    /// Null until the first press; the table is then kept, since its entries bind to this
    /// instance's methods and need building only once.
    /// </summary>
    Family[]? families;

    /// <summary>
    /// Ignores the name it is handed and asks Menus, so Menus must already hold the current press
    /// when the table is walked. Exactly compares the handed name itself.
    /// </summary>
    static Func<string, bool> Prefix(string p) => _ => Menus.Begins(p);
    static Func<string, bool> Exactly(string n) => name => name == n;

    /// <summary>The order is the rule: a later family never sees a name an earlier one took.</summary>
    Family[] Families() =>
    [
        new(Prefix("Popup"), PopupAnswered),
        new(Exactly("TickerImage"), _ => ShowStore()),
        new(Prefix("Store"), StoreWasPressed),
        new(Prefix("Unlock"), UnlockWasPressed),
        new(Prefix("Logo"), LogoWasPressed),
        new(Prefix("Main"), MainWasPressed),
        new(Prefix("Feature"), FeatureWasPressed),
        new(Prefix("Play"), PlayWasPressed),
        new(Prefix("Crew"), n => LaterFamily("Crew", n)),
        new(Prefix("CreateCrew"), n => LaterFamily("CreateCrew", n)),
        new(Prefix("JoinCrew"), n => LaterFamily("JoinCrew", n)),
        new(Prefix("KickCrew"), n => LaterFamily("KickCrew", n)),
        new(Prefix("Dungeon"), n => LaterFamily("Dungeon", n)),
        new(Exactly("CompleteChapterExit"), n => LaterFamily("CompleteChapter", n)),
        new(Prefix("Farm"), n => RoomFamily("Farm", n)),
        new(Prefix("Sets"), _ => { }),
        new(Prefix("Home"), n => RoomFamily("Home", n)),
        new(Exactly("StatsLevelUp"), n => RoomFamily("StatsLevelUp", n)),
        new(Prefix("Chamber"), n => RoomFamily("Chamber", n)),
        new(Prefix("Train"), n => RoomFamily("Train", n)),
        new(Prefix("Scissors"), n => RoomFamily("Scissors", n)),
        new(Prefix("Eggs"), n => RoomFamily("Eggs", n)),
        new(Prefix("TutorialEggs"), n => RoomFamily("TutorialEggs", n)),
        new(Prefix("Match"), n => LaterFamily("Match", n)),
        new(Prefix("Inventory"), n => RoomFamily("Inventory", n)),
        new(Prefix("Slide"), n => RoomFamily("Slide", n)),
        new(Prefix("Battle"), n => LaterFamily("Battle", n)),
        new(Prefix("Boosts"), n => LaterFamily("Boosts", n)),
        new(Prefix("Swap"), n => LaterFamily("Swap", n)),
        new(Exactly("PostGameExit"), n => LaterFamily("PostGame", n)),
        new(Exactly("PrizeBack"), n => LaterFamily("Prize", n)),
        new(Prefix("GameOver"), n => LaterFamily("GameOver", n)),
        new(Prefix("VideoGold"), n => LaterFamily("VideoGold", n)),
        new(Prefix("User"), UserWasPressed),
        new(Exactly("FriendBack"), _ => { Menu?.Hid("Friend"); ReturnToMain(); }),
        new(Exactly("LeaderboardsExit"), _ => { }),
        new(Prefix("SaveGun"), n => RoomFamily("SaveGun", n)),
        new(Prefix("SaveOrTrash"), n => RoomFamily("SaveOrTrash", n)),
        new(Prefix("Share"), n => RoomFamily("Share", n)),
        new(Prefix("SaveShare"), n => RoomFamily("SaveShare", n)),
        new(Prefix("Settings"), SettingsWasPressed),
        new(Exactly("MoreBack"), _ => { Menu?.Hid("More"); ReturnToMain(); }),
        new(Exactly("PauseButton"), n => LaterFamily("Pause", n)),
    ];

    /// <summary>
    /// At most one family acts. "TickerImage", for example, is tried against the popup test, then
    /// matches the exact test below it and opens the store. A name that matches nothing is dropped
    /// silently.
    /// </summary>
    public void ButtonWasPressed(string Name)
    {
        families ??= Families();
        foreach (var f in families)
        {
            if (!f.Test(Name)) continue;
            f.Act(Name);
            return;
        }
    }

    public void ButtonWasTouched(string Name) { }
    public void ButtonWasUntouched(string Name) { }

    // The rooms of the home base and the families of later parts of the game answer through these.
    partial void RoomFamilyHook(string family, string name);
    /// <summary>
    /// A partial hook with no body makes the call vanish, yet the family has still consumed the
    /// press and no later one is tried.
    /// </summary>
    partial void LaterFamilyHook(string family, string name);

    void RoomFamily(string family, string name) => RoomFamilyHook(family, name);
    void LaterFamily(string family, string name) => LaterFamilyHook(family, name);

    /// <summary>
    /// Button and instance are matched together: "PopupTwo1" deletes a slot under "DeleteSlot" but
    /// loads the home mode under "Paused". Pairs not listed go to PopupAnsweredHook, and so does a
    /// null instance.
    /// </summary>
    void PopupAnswered(string name)
    {
        string? instance = Menus.PopupInstance;
        switch (name, instance)
        {
            // The text must equal DeleteSlotInstance, which ChamberWasPressed gives to the popup;
            // the slot deleted is the one at HomePosition when the answer comes.
            case ("PopupTwo1", "DeleteSlot"): DeleteSlot(HomePosition); break;
            case ("PopupTwo1", "Paused"): StartLoadGame(Menus.ModeHome); break;
            case ("PopupTwo1", "LevelUp"): StartLoadGame(Menus.ModeHome); break;
            case ("PopupTwo2", "LevelUp"):
                // The second button clears the waiting monster before the load starts; the first
                // button leaves MonsterToLevelUp as it was.
                MonsterToLevelUp = -1;
                StartLoadGame(Menus.ModeHome);
                break;
            case ("PopupTwo1", "NotEnoughStamina"):
                ShowStore();
                // Stopping first keeps a repeated answer from running two flashes side by side.
                StopSequence(nameof(FlashStaminaStore));
                StartSequence(nameof(FlashStaminaStore));
                break;
            default: PopupAnsweredHook(name, instance); break;
        }
    }

    /// <summary>Popup answers that belong to later parts of the game (leaving a crew, quitting a match...).</summary>
    partial void PopupAnsweredHook(string name, string? instance);

    /// <summary>
    /// Without a menu there is nothing to load through, and the call does nothing.
    /// </summary>
    void StartLoadGame(int mode)
    {
        if (Menu != null) StartSequence(Menu.LoadGame(mode));
    }

    /// <summary>Empties a monster slot for good: its creation, name, design and set go, the rest starts over.</summary>
    public void DeleteSlot(int s)
    {
        // The creation object at index 0 goes first; the saved values are then reset key by key,
        // with the slot number as suffix, so slot 2 clears "SlotName2".
        DestroyCreation(0);
        ChamberExitHook();
        foreach (var key in new[] { "SlotName", "SlotDate", "SlotData", "SlotSet" }) Saver.Set(key + s, "");
        // Experience restarts at kInitialXP, which is 22, not at zero.
        Saver.Set("SlotXP" + s, kInitialXP);
        Saver.Set("SlotAttackUpgrade" + s, 0);
        Saver.Set("SlotDefenseUpgrade" + s, 0);
        Saver.Set("PlacedEgg" + s, false);
        Saver.Set("EggHatched" + s, false);
        // Runs before the save, so that anything the hook writes to Saver is stored along with the
        // emptied slot.
        LeaveTeamHook(s);
        Saver.Save();
    }

    partial void ChamberExitHook();
    partial void LeaveTeamHook(int slot);

    void StoreWasPressed(string name)
    {
        if (name == "StoreBack") Menu?.Hid("Store");
        else if (name == "StorePrize") StorePrizePressed();
        else if (name == "StoreBonusesStamina") BuyStaminaRefill();
        // Reached after every store press, whichever branch ran, so touching any store button ends
        // the stamina flash.
        StopSequence(nameof(FlashStaminaStore));
    }

    void LogoWasPressed(string name)
    {
        if (name == "LogoControl")
        {
            LogoControl?.SetActive(false);
            // The normal logo sequence is stopped before the fast one starts, so the two do not
            // run together.
            StopSequence(nameof(ShowLogo));
            StartSequence(nameof(ShowLogoFast));
        }
        else if (name is "LogoImage" or "LogoImagePro")
        {
            Menu?.Hid("LogoImage");
            Menu?.Hid("LogoImagePro");
            // The flag is written once; later logo presses skip the save.
            if (!Saver.GetBoolean("FirstLogoPress"))
            {
                Saver.Set("FirstLogoPress", true);
                Saver.Save();
            }
            ReturnToMain();
            // The key carries SeenAppsVersion, so at 4 it reads "SeenApps4". Raising the number
            // makes the flag unset again and the badge flashes until "MainMore" is pressed.
            if (Menus.IsTutorial || Saver.GetBoolean("SeenApps" + SeenAppsVersion))
            {
                if (MainMoreBadge != null) MainMoreBadge.Enabled = false;
            }
            else StartSequence(nameof(FlashMoreAppsBadge));
        }
    }

    void MainWasPressed(string name)
    {
        switch (name)
        {
            case "MainBattle":
                // With no monster in the team the press ends before the main menu is hidden, so
                // the player stays where they are.
                if (NumberInTeam() <= 0) return;
                MainMenu?.SetActive(false);
                ShowPlay();
                break;
            case "MainMonsters":
                IsMainMenu = false;
                StartSequence(MoveToHome(0));
                break;
            case "MainShop": ShowStore(); break;
            case "MainFriend":
                MainMenu?.SetActive(false);
                // Calls the handler directly instead of ButtonWasPressed, because the prefix tests
                // would look at the press held by Menus, not at this name.
                UserWasPressed("UserFriends");
                break;
            case "MainMore":
                Saver.Set("SeenApps" + SeenAppsVersion, true);
                // The flash is stopped before the badge is disabled; a flash still running could
                // switch it on again.
                StopSequence(nameof(FlashMoreAppsBadge));
                if (MainMoreBadge != null) MainMoreBadge.Enabled = false;
                Saver.Save();
                MainMenu?.SetActive(false);
                Ticker?.SetActive(false);
                Menu?.Sho("More");
                break;
            case "MainSettings":
                MainMenu?.SetActive(false);
                ShowSettings();
                break;
            default: LaterFamily("Main", name); break;
        }
    }

    void FeatureWasPressed(string name)
    {
        if (name == "FeatureBack") StartLoadGame(Menus.ModeHome);
        else
            Menu?.Popup1("Want to get featured?",
                "Share a picture of your monster on facebook or twitter and you could win 5,000 gold! Include its name and hashtag #vorbelmoth",
                "Feature", Loc.L("OK"));
    }

    void PlayWasPressed(string name)
    {
        // Development builds pass both rank gates. A missing menu counts as rank 1, which fails
        // both.
        int rank = Device.IsDevelopmentBuild ? int.MaxValue : Menu?.Level() ?? 1;
        switch (name)
        {
            case "PlayBack":
                Menu?.Hid("Play");
                ReturnToMain();
                break;
            case "PlayCampaign" or "PlayOnline" or "PlayCrew":
                // And binds before or, so each limit applies to its own button: rank 3 opens
                // "PlayCrew" but not "PlayOnline", which needs 4. "PlayCampaign" has no limit.
                if (name == "PlayOnline" && rank <= 3 || name == "PlayCrew" && rank <= 2) RankPopup();
                else LaterFamily("Play", name);
                break;
        }
    }

    void RankPopup()
    {
        if (Settings.Language == "English") Menu?.Popup1(Loc.L("Insufficient Rank"), Loc.L("InsufficientRankExplanation"), "Rank", Loc.L("OK"));
    }

    void UserWasPressed(string name)
    {
        switch (name)
        {
            case "UserFriends":
                Menu?.Hid("User");
                Menu?.Sho("Friend");
                // The code is read again on each opening, and left out when the menu has no such
                // text.
                if (Menu?.GetText("FriendMyBoxCode") is { } code) code.Value = Saver.Get("code");
                break;
            case "UserBack": ReturnToMain(); break;
            default: LaterFamily("User", name); break;
        }
    }

    void SettingsWasPressed(string name)
    {
        switch (name)
        {
            case "SettingsBack": ReturnToMain(); break;
            // The build settings' value is used when present; the second argument is the fallback.
            case "SettingsPrivacy": Device.Links.Open(BuildSettings.Get(BuildSettings.Privacy, "https://example.com/privacy")); break;
            case "SettingsChangeName": Menu?.Login(); break;
        }
    }
}
