using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The framework's side of an arena match: whether real-time matches with people are on offer (only when
/// signed in to the game services, which this game refuses by default), the rematch buttons of the newer
/// interface, and the peer hooks, which have no transport behind them and so carry nothing.
/// </summary>
public sealed partial class Menus
{
    public static int YourIndex;
    public static string? MyGCID;
    public static int RematchResponse;
    public static bool WaitingForRematch;
    public static bool GameCenterFoundMatchRecently;
    public static int GameCenterPlayersToMatch;
    public static int OpponentDatabaseID;
    public static string MatchActionOpp = "";
    public static int Advantage;

    public bool NewMultiplayerSystem;
    public bool DebugMultiplayer;
    public bool WaitForRematchCue;

    public GameObject? GameOverMenu;
    public Text? GameOverSpeech;
    public Button? GameOverRematch, GameOverQuit;

    static readonly Color kInertRematch = new(0.25f, 0.25f, 0.25f, 0.5f);

    /// <summary>Whether the player is signed in to the game services; the sign-in layer answers it.</summary>
    static partial void GameServicesSignedIn(ref bool signedIn);

    /// <summary>Real-time matches need the game services; never on the other storefront.</summary>
    public static bool RealtimeMultiplayer()
    {
        if (AndroidStorefront() == AndroidStorefronts.Amazon) return false;
        bool signedIn = false;
        GameServicesSignedIn(ref signedIn);
        return signedIn;
    }

    partial void InitializeRematch()
    {
        if (NewUI == null || NewUI.Transform.Find("GameOver") is not { } panel) return;
        GameOverMenu = panel.GameObject;
        GameOverSpeech = panel.Find("GameOverSpeechBubble/GameOverSpeech")?.GameObject.GetComponent<Text>() ?? GameOverSpeech;
        GameOverRematch = panel.Find("GameOverRematch")?.GameObject.GetComponent<Button>() ?? GameOverRematch;
        GameOverQuit = panel.Find("GameOverQuit")?.GameObject.GetComponent<Button>() ?? GameOverQuit;
    }

    partial void RematchResetHook()
    {
        if (NewUI == null || GameOverSpeech == null || GameOverRematch == null) return;
        GameOverSpeech.Value = "...";
        GameOverRematch.Interactable = true;
    }

    partial void RematchHook(string name)
    {
        if (name == "GameOverRematch")
        {
            if (WaitingForRematch || WaitForRematchCue) return;
            WaitingForRematch = true;
            if (!IsSim) GameCenterSend("Camera", "RematchRequestedByOpponent", "", true);
            StartSequence(RematchHideButton());
        }
        else if (name == "GameOverQuit")
        {
            if (!IsSim) GameCenterSend("Camera", "RematchDeniedByOpponent", "", true);
            if (NewUI == null) HidRec("GameOver");
        }
    }

    public IEnumerator RematchHideButton()
    {
        yield return null;
        if (NewUI != null)
        {
            if (GameOverRematch != null) GameOverRematch.Interactable = false;
            yield break;
        }
        InertRematch();
    }

    void InertRematch()
    {
        if (GetTexture("GameOverRematch") is { } image) image.Color = kInertRematch;
        if (GetText("GameOverRematchText") is { } text) text.Color = kInertRematch;
    }

    /// <summary>Nothing carries a message to another player in this game; it is dropped without a word.</summary>
    public static void GameCenterSend(string ObjectName, string FunctionName, string Data, bool Important) { }

    partial void GameCenterDisconnectHook() { }

    /// <summary>The match menu's invite: the invitation never reaches anyone, so nothing follows.</summary>
    public void GameCenterInviteFriend(int Mode) => StartSequence(GameCenterInviteFriend(Mode, 0, 2));

    public IEnumerator GameCenterInviteFriend(int Mode, int MinPlayers, int MaxPlayers)
    {
        (OnlinePlayers ??= []).Clear();
        NextMode = Mode;
        GameCenterPlayersToMatch = MaxPlayers;
        yield break;
    }
}
