using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Every change of game mode (0 home base, -1 dungeon, 2 arena) passes through <see cref="LoadGame"/>:
/// darken, record the modes, reset the match state, save, stop the game's sequences, reset, fade back in
/// and build the new mode.
/// </summary>
public sealed partial class Menus
{
    public const int ModeHome = 0;
    public const int ModeDungeon = -1;
    public const int ModeArena = 2;

    public static int GameMode;
    public static int LastMode;
    public static bool IsSinglePlayer = true;
    public static bool IsSim = true;
    public static bool GameEnded;
    public static int RandomSeed;
    public static int RandomLimit = 1000;
    public static string? MyKey;
    public static int NextMode;

    // The match state of the online match code; a mode change resets it.
    public static bool IsRematch;
    public static bool IsFriendMatch;
    public static List<OnlinePlayer>? OnlinePlayers;
    public static bool FoundOpponent;
    public static string MatchAction = "";
    public static bool RetainingRandomSeed;

    public bool ModeChangeFadeOut = true;

    public IEnumerator LoadGame(int Mode)
    {
        GameObject.SendMessage("LoadingGame");
        if (LoadingMatchText != null) LoadingMatchText.Value = "";
        if (ModeChangeFadeOut) yield return StartSequence(Fade(0.5f), nameof(Fade));
        if (Mode <= 0)
        {
            IsSim = false;
            IsSinglePlayer = true;
        }
        else IsSinglePlayer = false;
        if (Mode == 0)
        {
            IsRematch = false;
            IsFriendMatch = false;
            (OnlinePlayers ??= []).Clear();
            StopSequence("GameCenterTimeoutCountdown");
        }
        LastMode = GameMode;
        GameEnded = false;
        GameMode = Mode;
        MatchAction = "";
        Saver.Save();
        if (Mode == 0) FoundOpponent = false;
        if (LastMode != 0) GameCenterDisconnect();
        GameScript?.StopAllSequences();
        GameObject.SendMessage("ResetVariables");
        RematchReset();
        StartSequence(Fade(0), nameof(Fade));
        GameObject.SendMessage("SetupGame", Mode);
    }

    /// <summary>A "LoadGame" message without a mode goes home.</summary>
    public IEnumerator LoadGame() => LoadGame(ModeHome);

    partial void GameCenterDisconnectHook();
    partial void RematchResetHook();

    public void GameCenterDisconnect() => GameCenterDisconnectHook();
    public void RematchReset() => RematchResetHook();

    public static void GenerateRandom()
    {
        if (RetainingRandomSeed) return;
        (RandomSeed, MyKey) = MatchSeed.Draw(RandomLimit);
    }

    public static string RandomCharacter() => MatchSeed.RandomCharacter();

    public static void InitializeTolvenarSDK() { }

    static void ResetModeStatics()
    {
        GameMode = LastMode = 0;
        IsSinglePlayer = IsSim = true;
        GameEnded = false;
        RandomSeed = 0;
        RandomLimit = 1000;
        MyKey = null;
        IsRematch = IsFriendMatch = FoundOpponent = RetainingRandomSeed = false;
        OnlinePlayers = null;
        MatchAction = "";
    }
}
