using System.Collections;
using Engine;

namespace Vorbelmoth;

// Stand-in for the mini-games and the farm until they land; delete on merge.
public sealed partial class Game
{
    public void DestroyBall() { }
    public IEnumerator DestroySlotMachine() { yield break; }
    public IEnumerator FinishScissors(int Choice) { yield break; }
    public IEnumerator FarmEquip(int Mode) { yield break; }
}
