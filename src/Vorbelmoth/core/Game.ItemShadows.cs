using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The flat shadow under a thrown or dropped thing: it keeps under its target at a fixed height, grows with
/// the target's scale and goes when the target does. Shadows live in a ring of ten, the oldest overwritten.
/// </summary>
public sealed partial class Game
{
    const float kItemShadowScale = 0.3f;

    /// <summary>The hidden shadow that each thrown thing's shadow copies.</summary>
    public GameObject? TrainItemShadow;

    public IEnumerator TrainingItemShadow(Transform Target, float Height)
    {
        if (!TrainItemShadow.Exists() || !Target.Exists()) yield break;
        var at = Target.Position;
        var shadow = GameObject.Clone(TrainItemShadow!, new Vector3(at.X, Height, at.Z), Quaternion.Identity);
        shadow.SetActive(true);
        if (TrainingItemShadows.Length > 0)
        {
            int slot = TrainingItemShadowsIndex % TrainingItemShadows.Length;
            GameObject.Destroy(TrainingItemShadows[slot]);
            TrainingItemShadows[slot] = shadow;
            TrainingItemShadowsIndex = (slot + 1) % TrainingItemShadows.Length;
        }
        while (true)
        {
            if (!Target.Exists())
            {
                GameObject.Destroy(shadow);
                yield break;
            }
            if (!shadow.Exists()) yield break;
            shadow.Transform.LocalScale = Vector3.One * (kItemShadowScale * Target.LocalScale.X);
            var p = Target.Position;
            shadow.Transform.Position = new Vector3(p.X, Height, p.Z);
            yield return null;
        }
    }
}
