/*
 * Ends the idle wait of SimulateOpponentDisconnect without effect; holds a flag.
 */
using System.Collections;
using Engine;

namespace Vorbelmoth;

public sealed partial class Game
{
    public void AsyncOpponentDisconnected() { }
    public bool TutorialInstaKill;
}
