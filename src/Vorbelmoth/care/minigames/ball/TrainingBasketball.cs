using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>The thrown fetch ball: it rolls toward the monster and bounces off it with a random kick, each bounce a hit.</summary>
public sealed class TrainingBasketball : Component
{
    public const int MonsterLayer = 11, BallLayer = 24, TapLayer = 25;
    const float kRollUntilZ = 12, kRollSpeed = 2, kHitPause = 0.3f, kImpactToVolume = 10;

    public bool HitRecently;
    public Game? TheScript;

    protected override void Awake()
    {
        Physics.IgnoreLayerCollision(MonsterLayer, BallLayer, false);
        TheScript = Camera.Main?.GetComponent<Game>() ?? World.Current.Live<Game>().FirstOrDefault();
    }

    protected override void Update()
    {
        if (GetComponent<Rigidbody>() is not { IsKinematic: false } body || Transform.Position.Z >= kRollUntilZ) return;
        body.Velocity = body.Velocity with { Z = kRollSpeed };
    }

    void OnCollisionEnter(Collision collision)
    {
        TheScript?.BasketballSound(collision.RelativeVelocity.Length() / kImpactToVolume);
        if (HitRecently || collision.GameObject.Layer != MonsterLayer) return;
        // Off the monster for a moment, so one bounce is not counted again while the ball leaves it.
        Physics.IgnoreLayerCollision(MonsterLayer, BallLayer, true);
        HitRecently = true;
        if (GetComponent<Rigidbody>() is { } body)
        {
            var v = body.Velocity * 2;
            body.Velocity = v with { Y = Rng.Range(3f, 7f) };
            float x = Rng.Range(-4f, 4f), z = Rng.Range(-4f, 4f);
            body.AddForce(x, 0, z);
        }
        TheScript?.BasketballHit();
        StartSequence(ClearHit(), nameof(ClearHit));
    }

    IEnumerator ClearHit()
    {
        yield return Wait.Seconds(kHitPause);
        HitRecently = false;
        Physics.IgnoreLayerCollision(MonsterLayer, BallLayer, false);
    }
}
