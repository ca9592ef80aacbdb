using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Keeps the villain alive on screen: his chest heaves in slow breaths, his head turns as if looking for
/// the hero, and his eyes and orb smoulder brighter and dimmer. Nothing is allocated per frame.
/// </summary>
public sealed class VillainIdle : Behaviour
{
    const float kBreathRate = 1.6f, kBreathLift = 0.06f, kBreathSwell = 0.015f;
    const float kLookRate = 0.45f, kLookYaw = 7f, kNodRate = 0.7f, kNod = 3f;
    const float kGlowRate = 3.2f, kGlowLow = 0.55f;

    public Transform? Upper, Head;
    public Material? Glow;

    Vector3 upperRest, headRest;
    float t;

    protected override void Start()
    {
        if (Upper != null) upperRest = Upper.LocalPosition;
        if (Head != null) headRest = Head.LocalPosition;
    }

    protected override void Update()
    {
        t += Time.DeltaTime;
        float breath = MathF.Sin(t * kBreathRate);
        if (Upper != null)
        {
            Upper.LocalPosition = upperRest + new Vector3(0, kBreathLift * breath, 0);
            Upper.LocalScale = new Vector3(1 + kBreathSwell * breath, 1 + kBreathSwell * 0.5f * breath, 1 + kBreathSwell * breath);
        }
        if (Head != null)
        {
            Head.LocalPosition = headRest + new Vector3(0, kBreathLift * 0.5f * breath, 0);
            Head.LocalEulerAngles = new Vector3(kNod * MathF.Sin(t * kNodRate), kLookYaw * MathF.Sin(t * kLookRate), 0);
        }
        if (Glow != null)
        {
            float k = kGlowLow + (1 - kGlowLow) * (0.5f + 0.5f * MathF.Sin(t * kGlowRate));
            Glow.Color = new Color(k, k, k, 1);
        }
    }
}
