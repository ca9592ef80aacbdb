using System.Collections;
using Engine;

namespace Vorbelmoth;

public sealed partial class Game
{
    public int GetChoice() => kStrike;
    public IEnumerator OpponentAttackSim() { yield break; }
    public IEnumerator OpponentDeploySim() { yield break; }
    public void ShowElementalAttacks() { }
    public int MaxElementalEnergy(bool IsYou) => 0;
    public IEnumerator PickupItem(GameObject Obj) { yield break; }
    public IEnumerator DropPickup(Transform Target) { yield break; }
    public IEnumerator PutAwayBoostsItem() { yield break; }
    public void AsyncOpponentDisconnected() { }
    public bool TutorialInstaKill;
}
