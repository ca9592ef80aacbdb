/*
 * Eases a transform's local position round a gaze point that is read again every frame. Start
 * launches Jitter, which runs without end and writes only EyeOffset; Update adds that offset to
 * Game.EyePosition, turned into local directions, and places the transform. The clamp comes before
 * ScaleMovement, so a small pupil reaches 0.12 * 0.7 = 0.084.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>A pupil: it follows the shared gaze, with a small jitter of its own, inside its eye.</summary>
public sealed class Eye : Behaviour
{
    public const string SmallPupilName = "EyePupilSmall";
    const float kSmallPupilMovement = 0.7f;
    const float kJitter = 0.04f, kReach = 0.12f;

    public Vector2 EyeOffset;
    public float ScaleMovement = 1;

    protected override void Start() => StartSequence(Jitter(), nameof(Jitter));

    IEnumerator Jitter()
    {
        if (Name == SmallPupilName) ScaleMovement = kSmallPupilMovement;
        while (true)
        {
            var target = new Vector2(Rng.Range(-kJitter, kJitter), Rng.Range(-kJitter, kJitter));
            float duration = Rng.Range(0.3f, 3f);
            var start = EyeOffset;
            for (float t = 0; t <= 1;)
            {
                // t advances before use and the last step can pass 1; the clamp makes the move end
                // exactly on target.
                t += Time.DeltaTime / duration;
                float s = Math.Clamp(t, 0, 1);
                EyeOffset = start + (target - start) * (s * s * (3 - 2 * s));
                yield return null;
            }
            yield return null;
        }
    }

    protected override void Update()
    {
        var e = Transform.InverseTransformDirection(Game.EyePosition);
        Transform.LocalPosition = new Vector3(
            Math.Clamp(e.X + EyeOffset.X, -kReach, kReach) * ScaleMovement,
            Math.Clamp(e.Y + EyeOffset.Y, -kReach, kReach) * ScaleMovement, 0);
    }
}
