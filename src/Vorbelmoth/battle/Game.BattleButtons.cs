/*
 * Turns a pressed button's family and name into an action, and a popup's answer into the step that
 * was waiting for it. LaterFamilyHook picks the handler for the family, and the handler checks the
 * game's state before it starts a sequence or changes a menu. What is not known here goes on to
 * OtherFamilyHook or OtherPopupHook. Handlers share the fight's state, such as AllowAttack,
 * CurrentYou and GameOverRematchState, so a press at the wrong moment is mostly dropped without a
 * message.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The presses of the campaign's screens: the play menu's campaign card, the chapter map, the battle screen,
/// the boosts suitcase, the swap menu, the post-game and game-over screens, the video-gold offer and pause.
/// Which service a press starts, and when; the services themselves live with the fight.
/// </summary>
public sealed partial class Game
{
    partial void LaterFamilyHook(string family, string name)
    {
        switch (family)
        {
            // Other names of this family fail the condition and end in the default case,
            // OtherFamilyHook.
            case "Play" when name == "PlayCampaign":
                Menu?.Hid("Play");
                ShowDungeon(CurrentChapter);
                break;
            case "Dungeon": DungeonWasPressed(name); break;
            case "CompleteChapter":
                UiSet.Shown(CompleteChapterMenu, false);
                // After a crew's visit the card only closes; otherwise the map opens one chapter
                // further.
                if (!IsCrew) ShowDungeon(CurrentChapter + 1);
                break;
            case "Battle": BattleWasPressed(name); break;
            case "Boosts": BoostsWasPressed(name); break;
            case "Swap": SwapWasPressed(name); break;
            case "PostGame": PostGameExitPressed(); break;
            case "Prize": StartLoadGame(Menus.ModeHome); break;
            case "GameOver": GameOverWasPressed(name); break;
            case "VideoGold": VideoGoldWasPressed(name); break;
            case "Pause": Menu?.Popup2(Loc.L("Paused"), Loc.L("PausedWaiting"), "Paused", Loc.L("Quit"), Loc.L("Resume")); break;
            default: OtherFamilyHook(family, name); break;
        }
    }

    /// <summary>The families of the arena, crews and other rooms answer through this.</summary>
    partial void OtherFamilyHook(string family, string name);

    /// <summary>
    /// The instance is the tag given when the popup was opened, such as "VerifyQuit" in GiveUp, so
    /// the same button name can serve many popups.
    /// </summary>
    partial void PopupAnsweredHook(string name, string? instance)
    {
        switch (name, instance)
        {
            case ("PopupTwo1", "VerifyQuit"):
                // A real opponent is told no before the offer opens, so that side is not left
                // waiting for an answer.
                if (Menus.GameMode == Menus.ModeArena && !Menus.IsSim) SendRematchAnswer(false);
                ShowVideoGold();
                break;
            case ("Popup1", "AddNewMonster"):
                // Takes the first free of three slots: with slot 0 used and slot 1 free, it moves
                // to 1. With all three used nothing happens.
                for (int s = 0; s < 3; s++)
                {
                    if (UsingSaveSlot(s)) continue;
                    StartSequence(MoveToHome(s));
                    break;
                }
                break;
            default: OtherPopupHook(name, instance); break;
        }
    }

    /// <summary>Popup answers of the arena and crews.</summary>
    partial void OtherPopupHook(string name, string? instance);

    void DungeonWasPressed(string name)
    {
        switch (name)
        {
            case "DungeonBack":
                UiSet.Shown(Dungeon, false);
                ShowPlay();
                break;
            case "DungeonArrowLeft":
                if (IsOpen(DungeonArrowLeft)) ShowDungeon(CurrentChapter - 1);
                break;
            case "DungeonArrowRight":
                if (IsOpen(DungeonArrowRight)) ShowDungeon(CurrentChapter + 1);
                break;
            default:
                if (name.StartsWith("DungeonButton", StringComparison.Ordinal)) EnterDungeon(Menus.Trim());
                break;
        }
    }

    /// <summary>
    /// Whether a button is open is read from its picture's alpha, compared exactly. Code that draws
    /// these buttons must set OpenAlpha itself, as a value part-way through a fade counts as
    /// closed.
    /// </summary>
    static bool IsOpen(Graphic? g) => g.Exists() && g!.Color.A == OpenAlpha;

    /// <summary>Enters dungeon <paramref name="d"/> of the current chapter when it is open and the stamina its
    /// button shows is there: pays it and descends.</summary>
    public void EnterDungeon(int d)
    {
        if (d < 0) return;
        var button = At(DungeonButtons, d);
        // The tutorial may enter even a dungeon whose button looks closed.
        if (!IsOpen(button) && !Menus.IsTutorial) return;
        // The price comes from the label, so the player pays what is shown: a label of "6" costs
        // 6. StaminaForDungeon steps in when the label is missing or is not a whole number.
        int cost = At(DungeonStaminas, d) is { } t && t.Exists() && int.TryParse(t.Value, out int shown) ? shown : StaminaForDungeon(CurrentChapter, d);
        if (!EnoughStamina(cost)) return;
        AddStamina(-cost);
        // Set before the descent starts, so that the sequence finds the chosen dungeon in place.
        CurrentDungeon = d;
        if (MenuMusic != null) Menu?.FadeAudio(MenuMusic, 0, 0.5f);
        StartSequence(Descend());
    }

    void BattleWasPressed(string name)
    {
        const string attack = "BattleElementalAttack";
        if (name.StartsWith(attack, StringComparison.Ordinal))
        {
            int k = Menus.Trim();
            // ExecuteAttack checks again that the player may act. A locked attack opens the help
            // instead, while one that is unlocked but not ready does nothing.
            if (ElementalAttackReady(true, k)) StartSequence(ExecuteAttack(true, k));
            else if (!ElementalAttackUnlocked(true, k)) ShowBattleHelp();
            return;
        }
        switch (name)
        {
            case "BattleSwap":
                // ExecuteAttack clears AllowAttack and OpponentTurnEnds sets it again, so neither
                // swap nor boosts can open in the middle of a move.
                if (AllowAttack) ShowSwap();
                break;
            case "BattleBoosts":
                if (!AllowAttack) return;
                ShowBoosts();
                // The height is half of CameraVerticalOffset but at least 0.7 above the monster:
                // with an offset of 4, a monster 1 high gives 2 and one 3 high gives 3.7.
                CameraTargetDestination = BoostsCameraPoint(GetMonsterBounds(0), Transform.Position.Z);
                break;
            case "BattleHelpIcon": ShowBattleHelp(); break;
            case "BattleHelpExit":
                UiSet.Shown(Menu?.GetTransform("BattleHelpIcon")?.GameObject, true);
                UiSet.Shown(Menu?.GetTransform("BattleHelp")?.GameObject, false);
                break;
        }
    }

    /// <summary>Where the camera looks into the suitcase: beside the player's monster, raised above a tall one.</summary>
    public Vector3 BoostsCameraPoint(Vector3 bounds, float cameraZ) =>
        new(bounds.X * 0.5f, FloorPosition + Math.Clamp(CameraVerticalOffset * 0.5f, bounds.Y + 0.7f, 999), cameraZ - 0.3f);

    void BoostsWasPressed(string name)
    {
        if (name == "BoostsBack") HideBoosts();
        else if (name == "BoostsHelpIcon") BoostsHelp(BoostsLastItem);
        else
        {
            // The item sequence still running is stopped under the same key, so a quick second tap
            // replaces it and the two do not overlap.
            StopSequence("BoostsItem");
            StartSequence(BoostsItem(Menus.Trim()), "BoostsItem");
        }
    }

    void SwapWasPressed(string name)
    {
        if (name == "SwapBack")
        {
            CloseSwap();
            return;
        }
        if (!name.StartsWith("SwapBox", StringComparison.Ordinal)) return;
        int t = Menus.Trim();
        // Refuses a box beyond the team and a monster with less than 1 health.
        if (t < 0 || t >= NumberInTeam() || t >= MonstersYou.Length || MonstersYou[t].Health < 1) return;
        // Choosing the monster already out costs no deployment and acts like the back button.
        // After PaidContinue CurrentYou is -1, so no box matches and any living monster can be
        // sent out.
        if (t == CurrentYou)
        {
            CloseSwap();
            return;
        }
        StartSequence(DeployMonster(true, t));
        Menu?.Hid("Swap");
    }

    void CloseSwap()
    {
        Menu?.Hid("Swap");
        UiSet.Shown(Menu?.GetTransform("BattleMenu")?.GameObject, true);
    }

    /// <summary>Walks on to the next opponent, or ends the visit after the last.</summary>
    public void PostGameExitPressed()
    {
        Menu?.Hid("PostGame");
        if (Menus.GameMode == Menus.ModeDungeon)
        {
            // CurrentEnemy counts from 0. With 3 monsters, leaving enemy 1 gives 2, not 3, so the
            // walk goes on; leaving enemy 2 gives 3 and ends in GameOver. Other modes go there
            // directly.
            int n = IsCrew ? MonstersInCrewDungeon : MonstersInDungeon(CurrentChapter, CurrentDungeon);
            if (CurrentEnemy + 1 != n)
            {
                CurrentEnemy++;
                DungeonAdvance();
                return;
            }
        }
        StartSequence(GameOver(), nameof(GameOver));
    }

    void GameOverWasPressed(string name)
    {
        switch (name)
        {
            case "GameOverReturn":
                // One press leads to one screen, in this order: the video offer, then a waiting
                // level-up, then home.
                if (OfferVideoGold) ShowVideoGold();
                else if (MonsterToLevelUp != -1) LevelUpPopup();
                else StartLoadGame(Menus.ModeHome);
                break;
            case "GameOverContinue":
                if (Menus.GameMode == Menus.ModeDungeon) PaidContinue();
                else ArenaContinue();
                break;
            case "GameOverGiveUp": GiveUp(); break;
        }
    }

    /// <summary>One diamond heals the whole team; once the screen is dark again the player picks who goes out.</summary>
    void PaidContinue()
    {
        // Checked before anything changes, so without a diamond the team stays as it was.
        if (!EnoughGems(1)) return;
        AddCurrency(Curr.Diamonds, -1);
        foreach (var m in MonstersYou) m.Health = m.MaxHealth;
        // Marks that no monster is out, which makes the swap menu accept the one that was last on
        // the field too.
        CurrentYou = -1;
        StartSequence(ContinueAfterFade(), nameof(ContinueAfterFade));
    }

    IEnumerator ContinueAfterFade()
    {
        // Waits for the fade to finish, so the change from the game-over screen to the battle
        // display is not seen.
        if (Menu != null) yield return Menu.StartSequence(Menu.Fade(0), nameof(Menus.Fade));
        Menu?.Hid("GameOver");
        HideTicker();
        UiSet.Shown(BattleHud, true);
        Menus.GameEnded = false;
        ShowSwap();
    }

    void ArenaContinue()
    {
        bool alive = MoreMonstersAvailable(MonstersYou);
        // Does nothing when the rematch state is -1, when a request has already been made, or when
        // the team is beaten and no diamond is there; the && binds before the ||.
        if (GameOverRematchState == -1 || YouRequestedRematch || !alive && !EnoughGems(1)) return;
        // In state 0 the press only sends the request, and this method takes no diamond for it.
        if (GameOverRematchState == 0)
        {
            StartSequence(RematchRequested(), nameof(RematchRequested));
            return;
        }
        // Paid only when the rematch goes ahead, and only by a player with no monster left.
        if (!alive) AddCurrency(Curr.Diamonds, -1);
        if (!Menus.IsSim)
        {
            SendRematchAnswer(true);
            StartSequence(GameCenterMatchmakerFoundMatch(""));
        }
        else StartLoadGame(Menus.ModeArena);
    }

    /// <summary>
    /// A campaign always asks first. In other modes the question comes only when no monster is left
    /// and the rematch state is not -1; otherwise the player leaves at once. A yes to the question
    /// arrives in PopupAnsweredHook as "VerifyQuit".
    /// </summary>
    void GiveUp()
    {
        if (Menus.GameMode == Menus.ModeArena) WithdrawRematchRequest();
        bool alive = MoreMonstersAvailable(MonstersYou);
        if (Menus.GameMode == Menus.ModeDungeon)
            Menu?.Popup2(Loc.L("UnlockSure"), Loc.L("QuitExplanationCampaign"), "VerifyQuit");
        else if (alive || GameOverRematchState == -1)
        {
            if (Menus.GameMode == Menus.ModeArena && !Menus.IsSim) SendRematchAnswer(false);
            ShowVideoGold();
        }
        else Menu?.Popup2(Loc.L("UnlockSure"), Loc.L("QuitExplanationOnline"), "VerifyQuit");
    }

    /// <summary>
    /// The answer travels as lower-case text; bool.ToString() would send "True" or "False" instead.
    /// </summary>
    void SendRematchAnswer(bool yes) => GameCenterSend("Camera", "OpponentRematchRequested", yes ? "true" : "false");

    /// <summary>Yes to the video offer. With no video ready no answer would ever come back, so the game goes on
    /// at once as for a video not watched.</summary>
    void VideoGoldWasPressed(string name)
    {
        if (name == "VideoGoldButtonYes")
        {
            Menus.FoundOpponent = false;
            UiSet.Shown(VideoGoldMenu, false);
            // Both ways are meant to end in an answer: the video sequence runs when one is cached,
            // otherwise FinishedRewardedVideo is called directly with false.
            if (Menu != null && Menus.CachedVideo()) StartSequence(Menu.RunVideo());
            else FinishedRewardedVideo(false);
        }
        else if (name == "VideoGoldButtonNo")
        {
            Menus.DeclinedVideo();
            StartLoadGame(Menus.ModeHome);
        }
    }
}
