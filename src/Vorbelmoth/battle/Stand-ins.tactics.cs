using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

// Stand-ins for the turn flow, deployment, attack, damage and effects that the rest of the battle provides,
// so the choices, loot and boosts build and can be tried on their own. Each has the signature of the real one.
public sealed partial class Game
{
    public AudioClip[] StrikeSounds = [];
    public AudioClip? HealthSound;

    public IEnumerator DeployMonster(bool IsYou, int TeamID) { yield break; }
    public void OpponentDeploy(string message) { }
    public IEnumerator ExecuteAttack(bool IsYou, int AttackType) { yield break; }
    public IEnumerator AttackResult(bool IsYou, bool IsBoost) { yield break; }
    public void Asdf() { }
    public void Damage(bool IsYou, float Damage, bool FinalHit, bool IsElemental, bool IsBoost) { }
    public int Advantage(int Type1, int Type2) => 0;
    public IEnumerator StretchHealthFill() { yield break; }
    public void AttackSound(AudioClip? Sound) { }
    public void Cam() { }
    public void MonsterBoost(int MonsterIndex, Color Col, string Value, ParticleSystem? Part) { }
    public IEnumerator TrainingItemShadow(Transform Target, float Height) { yield break; }
}
