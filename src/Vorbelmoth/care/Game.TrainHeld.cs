using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The item in the player's hand: a copy of the piece's model held by the camera at the bottom right of the
/// view, drawn by the held-item camera on its own layer. It rises into view when taken and sinks out when
/// put away.
/// </summary>
public sealed partial class Game
{
    public const int kHeldItemLayer = 30;
    static readonly Vector3 kHeldPlace = new(0.6f, -0.7f, 0.84f), kHeldAngles = new(9, 80, -3);
    const float kHeldRest = -0.4f, kHeldGone = -1.2f, kHeldSinkTarget = -1.6f, kHeldRate = 5;

    public GameObject? TrainItemHeld, TrainItemThrown;

    public void CreateTrainingItem(int Item, int Piece)
    {
        if (PieceOf(Item, Piece)?.Obj is not { } model || !model.Exists()) return;
        var held = GameObject.Clone(model, Transform.Position, Quaternion.Identity);
        held.SetActive(true);
        held.Transform.SetParent(Transform, true);
        held.Transform.LocalPosition = kHeldPlace;
        held.Transform.LocalEulerAngles = kHeldAngles;
        SetLayerRecursively(held, kHeldItemLayer);
        // What is in the hand is not thrown yet: it must not fall out of the camera.
        if (held.GetComponent<Rigidbody>() is { } body) body.IsKinematic = true;
        TrainItemHeld = held;
    }

    static void SetLayerRecursively(GameObject o, int layer)
    {
        o.Layer = layer;
        foreach (var child in o.Transform.Children) SetLayerRecursively(child.GameObject, layer);
    }

    public IEnumerator PutAwayTrainingItem()
    {
        StopSequence(nameof(TrainingItem));
        yield return LowerHeldItem();
    }

    /// <summary>Sinks the held model out of view and destroys it.</summary>
    IEnumerator LowerHeldItem()
    {
        while (TrainItemHeld.Exists())
        {
            var t = TrainItemHeld!.Transform;
            float y = t.LocalPosition.Y;
            if (y <= kHeldGone)
            {
                GameObject.Destroy(TrainItemHeld);
                TrainItemHeld = null;
                yield break;
            }
            y += (kHeldSinkTarget - y) * Math.Clamp(kHeldRate * Time.DeltaTime, 0, 1);
            CustomExtensions.localPositionY(t, Math.Max(y, kHeldGone));
            yield return null;
        }
    }

    /// <summary>Lifts a new model into the hand until it rests.</summary>
    IEnumerator RaiseHeldItem()
    {
        while (TrainItemHeld.Exists())
        {
            var t = TrainItemHeld!.Transform;
            float y = t.LocalPosition.Y;
            if (y >= kHeldRest) yield break;
            y += (0 - y) * Math.Clamp(kHeldRate * Time.DeltaTime, 0, 1);
            CustomExtensions.localPositionY(t, Math.Min(y, kHeldRest));
            yield return null;
        }
    }

    /// <summary>The held model sinks by a unit a second while the hand is busy with the monster itself.</summary>
    void SinkHeldItem()
    {
        if (TrainItemHeld.Exists()) CustomExtensions.localPositionY(TrainItemHeld!.Transform, TrainItemHeld.Transform.LocalPosition.Y - Time.DeltaTime);
    }
}
