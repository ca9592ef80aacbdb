using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>The small pieces of the yard, each drawn into a kit at the kit's current place.</summary>
internal static class Props
{
    /// <summary>A block tree: a trunk of stacked blocks under a stepped, lopsided crown.</summary>
    public static void Tree(MeshKit k, Random rng, float size = 1)
    {
        int trunk = 2 + rng.Next(2);
        float s = size;
        // Each trunk block's top lies under the next block or the crown.
        for (int i = 0; i < trunk; i++)
            k.Box(new Vector3(0, (i + 0.5f) * s, 0), new Vector3(0.7f * s, s, 0.7f * s), HomeColors.Jitter(HomeColors.Trunk, rng), hidden: BoxFaces.Top);
        float y = trunk * s;
        var leaf = rng.Next(3) switch { 0 => HomeColors.Leaves, 1 => HomeColors.LeavesLight, _ => HomeColors.LeavesDark };
        k.Box(new Vector3(0, y + 0.9f * s, 0), new Vector3(2.6f * s, 1.8f * s, 2.6f * s), HomeColors.Jitter(leaf, rng));
        k.Box(new Vector3(0.25f * s, y + 2.2f * s, -0.15f * s), new Vector3(1.7f * s, 1f * s, 1.7f * s), HomeColors.Jitter(leaf, rng, 0.08f));
        // A block or two stuck out of the crown, so that no two trees have the same outline.
        for (int i = 0; i < 2; i++)
        {
            var side = new Vector3(rng.Next(2) == 0 ? -1.4f : 1.4f, 0.4f + (float)rng.NextDouble() * 0.8f, (float)rng.NextDouble() - 0.5f) * s;
            var inward = side.X < 0 ? BoxFaces.PlusX : BoxFaces.MinusX;
            k.Box(new Vector3(side.X, y + side.Y, side.Z), new Vector3(0.9f * s), HomeColors.Jitter(leaf, rng, 0.1f), hidden: inward);
        }
    }

    /// <summary>A round bush of three blocks.</summary>
    public static void Bush(MeshKit k, Random rng, float size = 1)
    {
        var c = HomeColors.Jitter(HomeColors.Hedge, rng, 0.08f);
        k.Box(new Vector3(0, 0.35f * size, 0), new Vector3(1.1f, 0.7f, 0.9f) * size, c);
        k.Box(new Vector3(0.35f * size, 0.75f * size, 0.1f * size), new Vector3(0.6f) * size, HomeColors.Jitter(c, rng));
        k.Box(new Vector3(-0.4f * size, 0.25f * size, -0.3f * size), new Vector3(0.5f) * size, HomeColors.Jitter(c, rng));
    }

    /// <summary>A flower: a stem, a square of petals in an element colour, a bright heart. The yard holds a few
    /// hundred, so each is kept to what shows: a three-sided stem whose top is in the petals, a stud for a heart.</summary>
    public static void Flower(MeshKit k, Random rng)
    {
        int set = rng.Next(HomeColors.Sets.Length);
        float h = 0.25f + (float)rng.NextDouble() * 0.2f;
        k.Prism(Vector3.Zero, 0.035f, h, 3, HomeColors.LeavesDark, cap: false);
        k.Box(new Vector3(0, h, 0), new Vector3(0.26f, 0.08f, 0.26f), HomeColors.Sets[set], foot: false, turn: Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.78f));
        k.Spike(new Vector3(0, h + 0.04f, 0), 0.075f, 0.045f, 4, HomeColors.SetsLight[set], turnDegrees: 45, foot: false);
    }

    /// <summary>A tuft of three grass blades, each a three-sided spike leaning out from the middle.</summary>
    public static void Tuft(MeshKit k, Random rng)
    {
        var c = HomeColors.Jitter(HomeColors.GrassLight, rng, 0.08f);
        k.Spike(new Vector3(0, 0, 0), 0.065f, 0.23f, 3, c, 10, new Vector2(0.01f, 0.02f), foot: false);
        k.Spike(new Vector3(0.1f, 0, 0.03f), 0.055f, 0.17f, 3, c, 40, new Vector2(0.04f, 0.01f), foot: false);
        k.Spike(new Vector3(-0.08f, 0, -0.04f), 0.055f, 0.19f, 3, c, 70, new Vector2(-0.03f, -0.02f), foot: false);
    }

    /// <summary>A picket fence along +x for <paramref name="length"/> units: posts, two rails and pickets.</summary>
    public static void Fence(MeshKit k, float length, Random rng)
    {
        var c = HomeColors.Fence;
        int posts = Math.Max(1, (int)MathF.Round(length / 1.5f));
        for (int i = 0; i <= posts; i++)
            k.Box(new Vector3(i * length / posts, 0.45f, 0), new Vector3(0.16f, 0.9f, 0.16f), HomeColors.Jitter(c, rng, 0.03f));
        k.Box(new Vector3(length / 2, 0.6f, 0), new Vector3(length, 0.1f, 0.08f), c, tile: 1.5f);
        k.Box(new Vector3(length / 2, 0.3f, 0), new Vector3(length, 0.1f, 0.08f), c, tile: 1.5f);
        for (float x = 0.375f; x < length; x += 0.375f)
            k.Box(new Vector3(x, 0.38f, 0), new Vector3(0.1f, 0.76f, 0.05f), HomeColors.Jitter(c, rng, 0.04f));
    }

    /// <summary>A grey boulder of two blocks.</summary>
    public static void Rock(MeshKit k, Random rng, float size = 1)
    {
        k.Box(new Vector3(0, 0.3f * size, 0), new Vector3(0.9f, 0.6f, 0.7f) * size, HomeColors.Jitter(HomeColors.Rock, rng), turn: Quaternion.CreateFromAxisAngle(Vector3.UnitY, (float)rng.NextDouble()));
        k.Box(new Vector3(0.25f * size, 0.62f * size, 0), new Vector3(0.45f) * size, HomeColors.Jitter(HomeColors.RockDark, rng));
    }
}
