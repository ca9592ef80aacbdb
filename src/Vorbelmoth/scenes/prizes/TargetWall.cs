using System.Numerics;
using Engine;
using static Vorbelmoth.Game;

namespace Vorbelmoth;

/// <summary>
/// The target set: a wall of toy blocks nine wide, six high and two deep, each block a unit cube on whole
/// numbers from the set's pivot, so that placed at (−50, 4, 8) every block lands on whole-number world
/// coordinates and the bottom row stands on the floor at 3.5. Soft ground like dirt and stone fills the
/// bottom, bright bricks and wool the middle, and the precious kinds and a few presents are scattered in.
/// </summary>
internal static class TargetWall
{
    public const int Width = 9, Height = 6, Depth = 2;
    private const int kPresents = 3;

    private static readonly TargetType[] Ground = [TargetType.Dirt, TargetType.Stone, TargetType.Grass, TargetType.Sand, TargetType.Dirt];
    private static readonly TargetType[] Middle = [TargetType.Red, TargetType.Blue, TargetType.Wood, TargetType.Wool, TargetType.Water, TargetType.Metal, TargetType.Stone, TargetType.Red, TargetType.Wood];
    private static readonly TargetType[] Precious = [TargetType.Gold, TargetType.Diamond, TargetType.GoldSolid, TargetType.Obsidian];

    public static GameObject Build(Transform parent, Game game)
    {
        var set = Scenery.Group("PrizeTarget", parent);
        var rng = Rng.Seeded(23);
        var presents = new HashSet<int>();
        while (presents.Count < kPresents) presents.Add(rng.Next(Width * 2) + Width * (2 + rng.Next(3)));
        for (int z = 0; z < Depth; z++)
            for (int y = 0; y < Height; y++)
                for (int x = 0; x < Width; x++)
                {
                    var kind = KindAt(y, rng);
                    bool present = z == 0 && presents.Contains(y * Width + x);
                    Block(set.Transform, new Vector3(x - Width / 2, y, z), kind, present, game);
                }
        return set;
    }

    private static TargetType KindAt(int row, Random rng)
    {
        if (rng.Next(9) == 0) return Precious[rng.Next(Precious.Length)];
        return row < 2 ? Ground[rng.Next(Ground.Length)] : Middle[rng.Next(Middle.Length)];
    }

    /// <summary>One block: its own cube, its kind's intact look, a unit box collider, its tag and its <see cref="Target"/>.</summary>
    public static GameObject Block(Transform set, Vector3 at, TargetType kind, bool present, Game game)
    {
        var o = new GameObject(present ? "Present" : kind.ToString(), set) { Layer = PrizeRoomScene.BlockLayer, Tag = SurfaceTag(kind) };
        o.Transform.LocalPosition = at;
        var r = o.AddComponent<MeshRenderer>();
        r.SharedMesh = TargetBlockMesh.Build("TargetBlock");
        r.Material = (present ? game.PrizeMats! : game.TargetMats[(int)kind]).Materials[0];
        o.AddComponent<BoxCollider>().Size = Vector3.One;
        var t = o.AddComponent<Target>();
        t.Type = kind;
        t.IsPresent = present;
        return o;
    }

    /// <summary>The impact sound family of a kind: what a shot into it should sound like.</summary>
    public static string SurfaceTag(TargetType kind) => kind switch
    {
        TargetType.Blue or TargetType.Diamond or TargetType.Obsidian => "Glass",
        TargetType.Gold or TargetType.GoldSolid or TargetType.Metal => "Metal",
        TargetType.Wood or TargetType.Red => "Wood",
        TargetType.Water => "Splat",
        TargetType.Wool => "Body",
        _ => "Sand",
    };

    /// <summary>The soft shadow a floor block throws forward onto the floor (placed under its front edge).</summary>
    public static GameObject Shadow(Transform parent)
    {
        var r = Scenery.Place("StaticBlockShadow", parent, Corridor.Quad(1), Vector3.Zero, Paint.Shadow, isStatic: false);
        r.CastShadows = false;
        r.Transform.LocalScale = new Vector3(1.5f, 1, 0.9f);
        return r.GameObject;
    }
}
