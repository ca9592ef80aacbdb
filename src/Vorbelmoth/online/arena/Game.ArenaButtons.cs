using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The arena's presses (the play menu's arena card and the match menu), the opponent who "leaves" a match,
/// and the ends of the peer messages a match with a real player would exchange. There is no way to reach a
/// real player in this game, so what would be sent goes nowhere; what arrives is let in only in the shapes a
/// match sends.
/// </summary>
public sealed partial class Game
{
    const string kFindMatch = nameof(FakeFindMatch);

    bool ArenaFamily(string family, string name)
    {
        switch (family, name)
        {
            case ("Play", "PlayOnline"):
                if (Menus.RealtimeMultiplayer())
                {
                    Menu?.Hid("Play");
                    Menu?.Sho("Match");
                }
                else RestartFindMatch();
                return true;
            case ("Match", "MatchQuick"):
                RestartFindMatch();
                return true;
            case ("Match", "MatchInvite"):
                if (EnoughStamina(OnlineStaminaCost)) Menu?.GameCenterInviteFriend(Menus.ModeArena);
                return true;
            case ("Match", "MatchBack"):
                Menu?.Hid("Match");
                ShowPlay();
                return true;
            case ("Match", _):
                return true;
            default:
                return false;
        }
    }

    bool ArenaPopup(string name, string? instance) => false;

    void RestartFindMatch()
    {
        StopSequence(kFindMatch);
        StartSequence(FakeFindMatch(), kFindMatch);
    }

    /// <summary>The computer-played opponent gives up on a player who sits idle: home, with a word about it.
    /// A match already decided is the player's to keep; the leaving comes too late to change it.</summary>
    public void AsyncOpponentDisconnected()
    {
        if (Menus.GameMode != Menus.ModeArena || !Menus.IsSim || Menu == null) return;
        if (Menus.GameEnded || !MoreMonstersAvailable(MonstersOpp) || !MoreMonstersAvailable(MonstersYou)) return;
        StopSequence(nameof(SimulateOpponentDisconnect));
        // The framework runs the way home, so it outlives the stop of every fight sequence on the way.
        Menu.StartSequence(HomeAfterDisconnect(Menu));
    }

    static IEnumerator HomeAfterDisconnect(Menus menu)
    {
        yield return menu.StartSequence(menu.LoadGame(Menus.ModeHome));
        // The home base restores its menus as it is set up; the word comes after, so it stays.
        yield return null;
        menu.Popup(Loc.L("OpponentDisconnected"), Loc.L("SoreLoser"));
    }

    /// <summary>A message for the other player. There is no one to carry it, so it is dropped.</summary>
    public void GameCenterSend(string Target, string Method, string Message) => Menus.GameCenterSend(Target, Method, Message, false);

    /// <summary>A rematch with a real player starts through the matchmaker, which this game does not have.</summary>
    public IEnumerator GameCenterMatchmakerFoundMatch(string GCID)
    {
        if (Menu != null) yield return Menu.StartSequence(Menu.GameCenterMatchmakerFoundMatch(GCID));
    }
}
