using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>Every eye of every monster looks the same way, gliding from one spot to the next.</summary>
public sealed partial class Game
{
    const float kGazeReach = 0.15f;

    public static Vector3 EyePosition;

    /// <summary>The shared gaze; the mode set-up starts one for each mode.</summary>
    public IEnumerator Eyes()
    {
        while (true)
        {
            var target = new Vector3(Rng.Range(-kGazeReach, kGazeReach), Rng.Range(-kGazeReach, kGazeReach), Rng.Range(-kGazeReach, kGazeReach));
            float duration = Rng.Range(0.3f, 2f);
            var start = EyePosition;
            for (float t = 0; t <= 1;)
            {
                t += Time.DeltaTime / duration;
                EyePosition = start + (target - start) * Smooth(t);
                yield return null;
            }
            yield return null;
        }
    }
}
