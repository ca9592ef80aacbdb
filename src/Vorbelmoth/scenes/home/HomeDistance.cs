using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// What lies beyond the yard: stepped block hills all round, green near and pale far; the arena's bowl
/// with its pennants far up the path to the left; the cave mouth in a rocky hill at the path's end; and
/// the little range shed to the west, with the turning target of the door gun.
/// </summary>
internal static class HomeDistance
{
    private static readonly Vector3 Arena = new(-17, 0, 54);
    private static readonly Vector3 Cave = new(9, 0, 50);

    public static void Build(Transform home, HomeSceneRefs refs)
    {
        var rng = Rng.Seeded(77);
        var kit = new ChunkedKit("Hills");
        Hills(kit, rng);
        ArenaBowl(kit.At(Arena), rng);
        CaveMouth(kit.At(Cave, 0), rng);
        kit.Finish(home, Paint.Wood, HomeYard.Layer);
        refs.DoorGun = RangeShed(home);
    }

    /// <summary>Rings of hills round the table: near ones green, far ones in the pale of the air.</summary>
    private static void Hills(ChunkedKit kit, Random rng)
    {
        var centre = HomeYard.Table;
        for (int ring = 0; ring < 2; ring++)
        {
            float radius = ring == 0 ? 44 : 62;
            int count = ring == 0 ? 26 : 30;
            for (int i = 0; i < count; i++)
            {
                float a = (i + (float)rng.NextDouble() * 0.6f) * MathF.Tau / count;
                var p = centre + new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * (radius + (float)rng.NextDouble() * 6);
                // Keep clear of the house and the rooms that share this world to the east, south and west.
                if (p.X > 40 && p.Z < 30) continue;
                if (p.Z < -20 && p.X > 12) continue;
                if (p.X < -40) p.X = -40 + (float)rng.NextDouble() * 3;
                float w = 8 + (float)rng.NextDouble() * 8, h = (ring == 0 ? 3 : 6) + (float)rng.NextDouble() * (ring == 0 ? 4 : 7);
                Hill(kit.At(p, rng.Next(4) * 90), w, h, ring == 0 ? HomeColors.NearHill : HomeColors.FarHill, ring == 0 ? HomeColors.Hedge : HomeColors.FarHillShade, rng);
            }
        }
    }

    /// <summary>A hill of stacked, shrinking slabs with a few blocks sitting on its steps.</summary>
    private static void Hill(MeshKit k, float width, float height, Color c, Color shade, Random rng)
    {
        int steps = Math.Max(2, (int)(height / 1.6f));
        float h = height / steps;
        for (int s = 0; s < steps; s++)
        {
            float t = 1 - s / (float)steps;
            float w = width * (0.35f + 0.65f * t), d = width * (0.3f + 0.5f * t);
            var off = new Vector3(((float)rng.NextDouble() - 0.5f) * width * 0.15f, 0, ((float)rng.NextDouble() - 0.5f) * width * 0.1f);
            k.Box(off + new Vector3(0, (s + 0.5f) * h, 0), new Vector3(w, h, d), s % 2 == 0 ? c : shade, 2);
        }
    }

    /// <summary>The arena: a round bowl of tiered seats in team colours, with pennants on poles.</summary>
    private static void ArenaBowl(MeshKit k, Random rng)
    {
        const int sides = 16;
        for (int tier = 0; tier < 3; tier++)
            k.Prism(new Vector3(0, tier * 1.4f, 0), 7.5f - tier * 0.4f, 1.4f, sides, tier % 2 == 0 ? HomeColors.Plaster : HomeColors.Sets[1], 7.3f - tier * 0.4f, 360f / sides / 2);
        for (int i = 0; i < sides; i += 2)
        {
            float a = i * MathF.Tau / sides;
            var at = new Vector3(MathF.Cos(a) * 7, 4.2f, MathF.Sin(a) * 7);
            k.Box(at + new Vector3(0, 1.2f, 0), new Vector3(0.15f, 2.4f, 0.15f), HomeColors.Ink);
            k.Box(at + new Vector3(0.45f, 2.1f, 0), new Vector3(0.8f, 0.5f, 0.08f), HomeColors.Sets[rng.Next(6)]);
        }
        // The arch of the tunnel, facing the yard.
        k.Box(new Vector3(0, 1.4f, -7.4f), new Vector3(3.2f, 2.8f, 0.6f), HomeColors.Sets[0]);
        k.Box(new Vector3(0, 1.1f, -7.55f), new Vector3(2f, 2.2f, 0.6f), HomeColors.Ink);
    }

    /// <summary>A grey crag with a dark mouth, two torches at its sides and a flat stone before it.</summary>
    private static void CaveMouth(MeshKit k, Random rng)
    {
        k.Box(new Vector3(0, 2.5f, 2), new Vector3(11, 5, 6), HomeColors.Rock, 1.5f);
        k.Box(new Vector3(-1.5f, 6, 2.5f), new Vector3(7, 2.5f, 5), HomeColors.RockDark, 1.5f);
        k.Box(new Vector3(2, 7.8f, 3), new Vector3(3.5f, 1.5f, 3), HomeColors.Rock, 1.5f);
        k.Box(new Vector3(0, 1.5f, -1.02f), new Vector3(3.2f, 3f, 0.1f), HomeColors.Ink, 0, foot: false);
        k.Box(new Vector3(0, 3.2f, -1.2f), new Vector3(4f, 0.5f, 0.5f), HomeColors.RockDark);
        foreach (float x in new[] { -2.3f, 2.3f })
        {
            k.Box(new Vector3(x, 0.9f, -1.4f), new Vector3(0.18f, 1.8f, 0.18f), HomeColors.Trunk);
            k.Box(new Vector3(x, 1.95f, -1.4f), new Vector3(0.3f, 0.3f, 0.3f), HomeColors.Sets[0]);
            k.Box(new Vector3(x, 2.2f, -1.4f), new Vector3(0.16f, 0.25f, 0.16f), HomeColors.Sets[4]);
        }
        k.Box(new Vector3(0, 0.05f, -2.4f), new Vector3(3.6f, 0.1f, 2.4f), HomeColors.Rock);
        _ = rng;
    }

    /// <summary>The range shed west of the yard, open toward it, with the round target that the door gun turns.</summary>
    private static GameObject RangeShed(Transform home)
    {
        var at = new Vector3(-7.5f, 0, 0);
        var k = new MeshKit();
        k.Box(new Vector3(-1.2f, 1.6f, 0), new Vector3(0.2f, 3.2f, 4), HomeColors.Plank, 0.5f);
        foreach (float z in new[] { -2f, 2f }) k.Box(new Vector3(0, 1.6f, z), new Vector3(2.6f, 3.2f, 0.2f), HomeColors.Plank, 0.5f);
        k.Box(new Vector3(0, 3.35f, 0), new Vector3(3.2f, 0.3f, 4.6f), HomeColors.Roof, 1, bottom: true);
        k.Box(new Vector3(0.6f, 0.5f, 0), new Vector3(0.8f, 1f, 3.6f), HomeColors.PlankDark, 0.6f);
        Scenery.Place("RangeShed", home, k.Build("RangeShed"), at);

        var gun = new MeshKit();
        float[] rings = [0.9f, 0.7f, 0.5f, 0.3f, 0.12f];
        for (int i = 0; i < rings.Length; i++)
            gun.Box(new Vector3(0, 0, 0), new Vector3(0.06f + i * 0.02f, rings[i] * 2, rings[i] * 2), i % 2 == 0 ? HomeColors.Plaster : HomeColors.Sets[0], foot: false, bottom: true, turn: Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4));
        gun.Box(new Vector3(0, -1.4f, 0), new Vector3(0.15f, 1.6f, 0.15f), HomeColors.Ink);
        var target = Scenery.Place("DoorGun", home, gun.Build("DoorGun"), at + new Vector3(0.4f, 2.2f, 0), isStatic: false);
        return target.GameObject;
    }
}
