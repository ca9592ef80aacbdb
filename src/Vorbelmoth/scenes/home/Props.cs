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
        for (int i = 0; i < trunk; i++)
            k.Box(new Vector3(0, (i + 0.5f) * s, 0), new Vector3(0.7f * s, s, 0.7f * s), HomeColors.Jitter(HomeColors.Trunk, rng));
        float y = trunk * s;
        var leaf = rng.Next(3) switch { 0 => HomeColors.Leaves, 1 => HomeColors.LeavesLight, _ => HomeColors.LeavesDark };
        k.Box(new Vector3(0, y + 0.9f * s, 0), new Vector3(2.6f * s, 1.8f * s, 2.6f * s), HomeColors.Jitter(leaf, rng));
        k.Box(new Vector3(0.25f * s, y + 2.2f * s, -0.15f * s), new Vector3(1.7f * s, 1f * s, 1.7f * s), HomeColors.Jitter(leaf, rng, 0.08f));
        // A block or two stuck out of the crown, so that no two trees have the same outline.
        for (int i = 0; i < 2; i++)
        {
            var side = new Vector3(rng.Next(2) == 0 ? -1.4f : 1.4f, 0.4f + (float)rng.NextDouble() * 0.8f, (float)rng.NextDouble() - 0.5f) * s;
            k.Box(new Vector3(side.X, y + side.Y, side.Z), new Vector3(0.9f * s), HomeColors.Jitter(leaf, rng, 0.1f));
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

    /// <summary>A flower: a stem, a square of petals in an element colour, a bright heart.</summary>
    public static void Flower(MeshKit k, Random rng)
    {
        int set = rng.Next(HomeColors.Sets.Length);
        float h = 0.25f + (float)rng.NextDouble() * 0.2f;
        k.Box(new Vector3(0, h / 2, 0), new Vector3(0.05f, h, 0.05f), HomeColors.LeavesDark, foot: false);
        k.Box(new Vector3(0, h, 0), new Vector3(0.26f, 0.08f, 0.26f), HomeColors.Sets[set], foot: false, turn: Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.78f));
        k.Box(new Vector3(0, h + 0.05f, 0), new Vector3(0.1f, 0.05f, 0.1f), HomeColors.SetsLight[set], foot: false);
    }

    /// <summary>A tuft of grass blades standing off the ground.</summary>
    public static void Tuft(MeshKit k, Random rng)
    {
        var c = HomeColors.Jitter(HomeColors.GrassLight, rng, 0.08f);
        k.Box(new Vector3(0, 0.1f, 0), new Vector3(0.06f, 0.2f, 0.06f), c, foot: false);
        k.Box(new Vector3(0.09f, 0.07f, 0.03f), new Vector3(0.05f, 0.14f, 0.05f), c, foot: false);
        k.Box(new Vector3(-0.07f, 0.08f, -0.04f), new Vector3(0.05f, 0.16f, 0.05f), c, foot: false);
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
