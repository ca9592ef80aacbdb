using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The straw nest on the chamber's rug: a pad of hay inside a ring of twigs. The game sets its local height
/// to −0.32 at start-up, which puts its foot on the floor; the egg sits in its hollow.
/// </summary>
internal static class Nest
{
    public const float Height = -0.32f;
    private const int kTwigs = 14;
    private const float kRingRadius = 0.3f;

    public static void Build(Transform chamber, HomeSceneRefs refs)
    {
        var k = new MeshKit();
        var rng = Rng.Seeded(9);
        float foot = ChamberRoom.FloorY - Height;
        // The raised middle hides the bed under it, so the bed is a band round it, wide enough inward that no
        // slant of view shows the floor between them.
        k.Ring(new Vector3(0, foot + 0.01f, 0), kRingRadius - 0.11f, kRingRadius + 0.12f, 12, Color.Hex("#d9b45a"));
        k.Disc(new Vector3(0, foot + 0.075f, 0), kRingRadius - 0.04f, 12, Color.Hex("#f0d77e"));
        for (int layer = 0; layer < 2; layer++)
            for (int i = 0; i < kTwigs; i++)
            {
                float a = (i + layer * 0.5f) * MathF.Tau / kTwigs;
                var at = new Vector3(MathF.Cos(a) * kRingRadius, foot + 0.05f + layer * 0.07f, MathF.Sin(a) * kRingRadius);
                var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -a) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, ((float)rng.NextDouble() - 0.5f) * 0.5f);
                var c = HomeColors.Jitter(layer == 0 ? Color.Hex("#c9973f") : Color.Hex("#e2b85c"), rng, 0.1f);
                k.Box(at, new Vector3(0.09f, 0.08f, 0.2f), c, turn: turn, foot: false);
            }
        var nest = Scenery.Place("Nest", chamber, k.Build("Nest"), new Vector3(0, Height, ChamberRoom.NestZ), isStatic: false);
        refs.Nest = nest.GameObject;
    }
}
