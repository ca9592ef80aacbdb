/*
 * Moves the running game between the home base and a battle. SetupGame first clears what the last
 * mode left behind (scene objects, the two creations, scores, camera factors), then hands over to
 * SetupHome for mode 0 or to SetupMatch for any other. Menus.LastMode decides the music, the
 * rematch flag and where home opens, so it must still name the mode being left while SetupGame
 * runs. The cave, the tutorial and the match itself plug in through partial methods, whose calls
 * vanish while they have no body.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Each mode change ends in <see cref="SetupGame"/>, which rebuilds the scene for the mode: 0 the home base with
/// the main menu, -1 a dungeon, 2 an arena match. Also the first-launch gifts and the music changes.
/// </summary>
public sealed partial class Game
{
    public AudioSource? MenuMusic, BattleMusic, IncrementerSource;
    public AudioClip[] BattleSongs = [];
    public GameObject? MenuObjects, Stadium, SlotMachine, VersusName, Cave, TargetSet;
    public GameObject? FragmentsYou0, FragmentsYou1, FragmentsOpp0, FragmentsOpp1;
    public int PrizesThisRound;
    public int AttacksExecutedTotal;
    public bool WonLastGame, OfferVideoGold, IsRematch, YouRequestedRematch, CurrentlyContactingServer;
    public bool IsCrew;
    public int CurrentDungeon;

    static readonly Vector3 HomeCamera = new(3.89f, 3.87f, -0.83f);
    static readonly Vector3 HomeAngles = new(18, 0, 0);
    const float kMenuMusicVolume = 0.5f;
    const float kBattleMusicVolume = 0.85f;
    const int kFirstGold = 10;
    const int kFirstDiamonds = 1;

    public void SetupGame(int Mode)
    {
        GameObject.Destroy(TargetSet);
        GameObject.Destroy(Cave);
        // The choice rests on Menus.GameMode, not on the Mode argument. The destroys above must
        // come first, or they would remove whatever this hook had just put in Cave.
        if (Menus.GameMode == Menus.ModeDungeon) GenerateCaveHook();
        // What the last place painted and this one's build left behind go back once it is drawn.
        Memory.SettleSoon();
        Menu?.RestartMenus();
        ChangeMusic(Mode);
        VersusName?.SetActive(false);
        if (CoinHUD != null) CoinHUD.Enabled = false;
        PrizesThisRound = ScoreYou = ScoreOpp = 0;
        SetTexts("0", ScoreFontYou, ScoreFontOpp);
        foreach (var f in new[] { FragmentsYou0, FragmentsYou1, FragmentsOpp0, FragmentsOpp1 }) f?.SetActive(false);
        if (DirectionalLight != null) DirectionalLight.Transform.EulerAngles = DirectionalLightStartingRotation;
        DestroyPickups();
        DestroyTrainingItemShadows();
        DestroyPrizeTrails();
        // Each screen that reads two fingers asks for them again.
        Input.TwoFingerGestures = false;
        // A boost still in the hand when a battle is left goes with it.
        GameObject.Destroy(BoostsItemHeld);
        BoostsItemHeld = null;
        // Emptying these two holders also ends their MoveMonsterExecute loops, which run only as
        // long as their holder exists. SetupHome goes on to empty the whole array.
        DestroyCreation(0);
        DestroyCreation(1);
        IncrementerSource?.Stop();
        foreach (var s in CreationShadows) GameObject.Destroy(s);
        StartSequence(nameof(Eyes));
        CameraTargetZoom = 60;
        // MoveToHome raises this factor to 2.5; without the reset the next mode's camera would
        // keep that value.
        CameraMoveFactor = 1;
        CameraSwayFactor = 1;
        CameraSwaySpeed = 1;
        SlotMachine?.SetActive(false);
        YouRequestedRematch = false;

        // FirstLaunch stores LaunchedBefore, so the gifts come once per save. When the tutorial
        // reports that it started, everything below is skipped, SetupHome included.
        if (!Saver.GetBoolean("LaunchedBefore"))
        {
            FirstLaunch();
            if (StartTutorialHook()) return;
        }
        // FirstLaunch has already set DeterminedAdSetting on a new Pro save, with ads off. This
        // block therefore reaches only a save launched before without that mark, and there it
        // turns ads on.
        if (Settings.IsPro && !Saver.GetBoolean("DeterminedAdSetting"))
        {
            Saver.Set("AdsEnabled", true);
            Saver.Set("DeterminedAdSetting", true);
        }
        RenderSettings.Fog = false;
        // ChooseString asks for a fresh list only when contact is allowed and none is under way.
        // Setting both flags back lets the new mode ask again, even if a request was cut short
        // before it cleared its own flag.
        AllowServerContact = true;
        CurrentlyContactingServer = false;
        AllowCrewCheck = true;
        if (Mode != 0) SetupMatch(Mode);
        else SetupHome();
    }

    void FirstLaunch()
    {
        AddCurrency(Curr.Diamonds, kFirstDiamonds);
        AddCurrency(Curr.Gold, kFirstGold);
        if (Settings.IsPro)
        {
            Saver.Set("DeterminedAdSetting", true);
            Saver.Set("AdsEnabled", false);
        }
        Saver.Set("LaunchedBefore", true);
        Saver.Save();
    }

    // The tutorial takes over the first launch once it is built; until then the first launch goes home.
    partial void StartTutorial(ref bool started);

    /// <summary>
    /// A partial method without a body cannot return a value, so the answer travels in a ref
    /// argument. With no StartTutorial body the call disappears, started stays false and the launch
    /// goes on to the home base.
    /// </summary>
    bool StartTutorialHook()
    {
        bool started = false;
        StartTutorial(ref started);
        return started;
    }

    partial void GenerateCaveHook();
    partial void StartPrizeCounterHook();
    partial void StartMatchHook(int mode);

    void SetupMatch(int Mode)
    {
        MenuObjects?.SetActive(false);
        if (Mode < 0) Menus.GenerateRandom();
        // An arena match entered straight from another arena match counts as a rematch. SetupHome
        // clears the flag, so a visit home in between ends the series.
        if (Menus.LastMode == Menus.ModeArena) IsRematch = true;
        StartMatchHook(Mode);
    }

    void SetupHome()
    {
        StartPrizeCounterHook();
        StartSequence(nameof(StaminaCounter));
        ResetCollectedValues();
        Menus.IsSim = false;
        Stadium?.SetActive(false);
        MenuObjects?.SetActive(true);
        IsRematch = false;
        ShowBattleButton();
        BlockDictionary.Clear();
        TargetDictionary.Clear();
        AddCurrency(Curr.Gold, 0);
        AddCurrency(Curr.Diamonds, 0);
        for (int i = 0; i < CreationHolders.Length; i++) DestroyCreation(i);
        Transform.Position = HomeCamera;
        Transform.EulerAngles = HomeAngles;
        // The camera's position and its destination get the same point, so it stands at home at
        // once with no way left to travel.
        CameraTargetDestination = HomeCamera;
        CameraLookAngle(HomeAngles);
        AttacksExecutedTotal = 0;
        if (DoorGun != null) DoorGun.Transform.EulerAngles = Vector3.Zero;
        // ChangeMusic starts the menu track only when a battle is being left, so the first visit
        // of a run has to start it here. It shows the logo instead of the main menu.
        if (Menus.FirstOpen)
        {
            if (MenuMusic != null) Menu?.FadeAudio(MenuMusic, kMenuMusicVolume, 1);
            StartSequence(nameof(ShowLogo));
            Menus.FirstOpen = false;
            MenuMusic?.Play();
            return;
        }
        ReturnToMain();
        // Going from home to home there is no battle to return from, so a waiting MonsterToLevelUp
        // is left as it is.
        if (Menus.LastMode == 0) return;
        if (MonsterToLevelUp != -1)
        {
            // -1 means that no level-up is waiting. The value is copied and cleared before the
            // move starts, so the next return home does not lead to the same door again.
            int member = MonsterToLevelUp;
            MonsterToLevelUp = -1;
            StartSequence(MoveToHome(TeamIDToSlot(member)));
            return;
        }
        ReturnFromMatchHook();
    }

    /// <summary>After a dungeon or an arena match the home base returns to where the battle was chosen.</summary>
    partial void ReturnFromMatchHook();

    void ShowBattleButton()
    {
        if (Menu == null) return;
        var battle = Menu.GetTexture("MainBattle");
        var text = Menu.GetText("MainBattleText");
        // An empty team greys the button and its text. This changes colours only and does not
        // itself block the press.
        if (NumberInTeam() < 1)
        {
            if (battle != null) battle.Color = new Color(0.2f, 0.2f, 0.2f, 0.5f);
            if (text != null) text.Color = new Color(0.2f, 0.2f, 0.2f, 0.5f);
        }
        else
        {
            if (battle != null) battle.Color = new Color(0.5f, 0.5f, 0.5f, 0.5f);
            if (text != null && Menu.Colors.Length > 8) text.Color = Menu.Colors[8].Col;
        }
    }

    internal void ChangeMusic(int Mode)
    {
        if (Menu == null) return;
        // Battle to battle and home to home match neither branch, so the current track plays on
        // without a break.
        if (Mode != 0 && Menus.LastMode == 0)
        {
            if (BattleMusic != null && BattleSongs.Length > 0)
            {
                // A dungeon or crew stage plays the song of its campaign position, an arena match any song.
                int song = Mode < 0 ? TotalPreviousDungeons(CurrentChapter, CurrentDungeon) : Rng.Range(0, 200);
                BattleMusic.Clip = GetSong(BattleSongs, song);
                BattleMusic.Stop();
                BattleMusic.Play();
                Menu.FadeAudio(BattleMusic, kBattleMusicVolume, 1);
            }
            if (MenuMusic != null) Menu.FadeAudio(MenuMusic, 0, 1);
        }
        else if (Mode == 0 && Menus.LastMode != 0)
        {
            if (MenuMusic != null)
            {
                MenuMusic.Stop();
                MenuMusic.Play();
                Menu.FadeAudio(MenuMusic, kMenuMusicVolume, 1);
            }
            if (BattleMusic != null) Menu.FadeAudio(BattleMusic, 0, 1);
        }
    }

    public void BeginGame(int Mode)
    {
        if (Menu != null) StartSequence(Menu.LoadGame(Mode));
    }

    /// <summary>
    /// Wraps an index round the set by repeated subtraction: with 7 clips, index 23 goes to 16, 9
    /// and then 2. The set must hold at least one clip, or the loop would not end; ChangeMusic
    /// checks that before it calls. The index must not be negative.
    /// </summary>
    public static AudioClip GetSong(AudioClip[] ClipSet, int Index)
    {
        while (Index >= ClipSet.Length) Index -= ClipSet.Length;
        return ClipSet[Index];
    }

    public GameObject?[]? PickupsArray;
    public int TrainingItemShadowsIndex;

    public void DestroyPickups()
    {
        if (PickupsArray == null) return;
        foreach (var p in PickupsArray) GameObject.Destroy(p);
    }

    public void DestroyTrainingItemShadows()
    {
        foreach (var s in TrainingItemShadows) GameObject.Destroy(s);
        TrainingItemShadowsIndex = 0;
    }

    /// <summary>
    /// Clears the whole BlockDictionary whichever index is given. The slots are set to null so that
    /// nothing later reaches a destroyed object through them.
    /// </summary>
    public void DestroyCreation(int Index)
    {
        BlockDictionary.Clear();
        GameObject.Destroy(CreationHolders[Index]);
        GameObject.Destroy(Creations[Index]);
        CreationHolders[Index] = null;
        Creations[Index] = null;
    }
}
