using System.Collections;

namespace Vorbelmoth;

// The arena's part of what the campaign calls; until it is built a rematch and a peer message are never on offer.
public sealed partial class Game
{
    bool ArenaFamily(string family, string name) => false;
    bool ArenaPopup(string name, string? instance) => false;
    public IEnumerator RematchProcess(bool Won) { yield break; }
    public IEnumerator RematchRequested() { yield break; }
    public IEnumerator GameCenterMatchmakerFoundMatch(string Message) { yield break; }
    public void GameCenterSend(string Target, string Method, string Message) { }
    public void AsyncOpponentDisconnected() { }
}
