using System.Collections;
using Engine;

namespace Vorbelmoth;

public sealed partial class Game
{
    public void GenerateMonstersYou() { }
    public int GetChoice() => kStrike;
    public IEnumerator OpponentAttackSim() { yield break; }
    public IEnumerator OpponentDeploySim() { yield break; }
    public void ShowSwap() { }
    public void ShowElementalAttacks() { }
    public int MaxElementalEnergy(bool IsYou) => 0;
    public IEnumerator PickupItem(GameObject Obj) { yield break; }
    public IEnumerator DropPickup(Transform Target) { yield break; }
    public IEnumerator PutAwayBoostsItem() { yield break; }
    public IEnumerator ShowPostGame() { yield break; }
    public IEnumerator GameOver() { yield break; }
    public int MonstersInDungeon(int Chapter, int Dungeon) => 3;
    public int TotalPreviousDungeons(int Chapter, int Dungeon) => 0;
    public Text?[] DungeonNames = [];
    public void AsyncOpponentDisconnected() { }
    public bool TutorialInstaKill;
}
