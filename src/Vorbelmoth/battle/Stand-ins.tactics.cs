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

    public IEnumerator TrainingItemShadow(Transform Target, float Height) { yield break; }
}
