using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The yard of the home base: a lawn of painted tiles all round the build table, the sandy path that runs
/// from behind the camera past the table toward the cave, the branch to the house, trees, bushes, fences,
/// flowers and tufts. Everything stands on y 0 and is static.
/// </summary>
internal static class HomeYard
{
    /// <summary>The layer of everything out in the open (lawn, plants, fences, hills), which the camera leaves
    /// out of its picture indoors (<see cref="IndoorView"/>).</summary>
    public const int Layer = 12;

    /// <summary>The middle of the build table; the lawn's tiles are laid out from it.</summary>
    public static readonly Vector3 Table = new(3.9f, 0, 3.5f);

    private const float kPathHalfWidth = 1.5f;
    private const float kPlazaRadius = 3.4f;
    private const float kLawnWest = -36, kLawnEast = 66, kLawnSouth = -14, kLawnNorth = 62;
    private const float kFarTileFrom = 26f;

    /// <summary>The house's footprint, where the lawn stops.</summary>
    public static bool UnderHouse(float x, float z) => x > House.West - 0.5f && x < House.East + 0.5f && z > House.South - 0.5f && z < House.North + 0.5f;

    public static bool OnPath(float x, float z) =>
        (MathF.Abs(x - Table.X) <= kPathHalfWidth && z > -16) ||
        Vector2.Distance(new Vector2(x, z), new Vector2(Table.X, Table.Z)) < kPlazaRadius ||
        (MathF.Abs(z - House.DoorZ) <= 1f && x > Table.X && x < House.West);

    /// <summary>The lawn, the plants and the fences, a piece at a time, so that a scene load spreads them over frames.</summary>
    public static IEnumerable<int> Pieces(Transform home)
    {
        var rng = Rng.Seeded(2024);
        foreach (var _ in Lawn(home, rng)) yield return 1;
        yield return 1;
        foreach (var _ in Plants(home, rng)) yield return 2;
        yield return 2;
        Fences(home, rng);
    }

    private static IEnumerable<int> Lawn(Transform home, Random rng)
    {
        var kit = new ChunkedKit("Lawn");
        int i0 = (int)MathF.Floor(kLawnWest - Table.X) & ~1, i1 = (int)(kLawnEast - Table.X);
        int j0 = (int)MathF.Floor(kLawnSouth - Table.Z) & ~1, j1 = (int)(kLawnNorth - Table.Z);
        int half = i0 + (i1 - i0) / 4 * 2;
        for (int i = i0; i < i1; i += 2)
        {
            // Half the lawn is as much as a frame of the load has room for.
            if (i == half) yield return 1;
            for (int j = j0; j < j1; j += 2)
            {
                // Far away two by two tiles make one, which is all the eye can tell there.
                var block = new Vector2(Table.X + i + 0.5f, Table.Z + j + 0.5f);
                if (Vector2.Distance(block, new Vector2(Table.X, Table.Z)) > kFarTileFrom) LawnTile(kit, rng, block, 2);
                else
                    for (int di = 0; di < 2; di++)
                        for (int dj = 0; dj < 2; dj++) LawnTile(kit, rng, new Vector2(Table.X + i + di, Table.Z + j + dj), 1);
            }
        }
        kit.Finish(home, Paint.Wood, Layer);
    }

    private static void LawnTile(ChunkedKit kit, Random rng, Vector2 at, float size)
    {
        if (UnderHouse(at.X, at.Y)) return;
        Color color;
        if (OnPath(at.X, at.Y)) color = HomeColors.Jitter(rng.Next(4) == 0 ? HomeColors.PathDark : HomeColors.Path, rng, 0.03f);
        else
        {
            int checker = ((int)MathF.Floor(at.X / size) + (int)MathF.Floor(at.Y / size)) & 1;
            color = rng.Next(9) == 0 ? HomeColors.GrassLight : checker == 0 ? HomeColors.Grass : HomeColors.GrassDark;
            color = HomeColors.Jitter(color, rng, 0.035f);
        }
        kit.At(new Vector3(at.X, 0, at.Y)).Tile(Vector3.Zero, new Vector2(size, size), color);
    }

    /// <summary>Trees, bushes, rocks, flowers and tufts, kept off the path, the plaza, the house and the view.</summary>
    private static IEnumerable<int> Plants(Transform home, Random rng)
    {
        var kit = new ChunkedKit("Garden");
        // The trees that frame the view from the home camera, as a painter would place them.
        (Vector3 at, float size)[] framing =
        [
            (new(-1.6f, 0, 9.5f), 1f), (new(10.2f, 0, 12f), 1.1f), (new(-5f, 0, 16f), 1.2f), (new(13f, 0, 24f), 1f),
            (new(-9f, 0, 5f), 1.1f), (new(-2.5f, 0, 27f), 1.3f), (new(9f, 0, 33f), 1.2f), (new(-8f, 0, 38f), 1.4f),
            (new(-3f, 0, -8f), 1.1f), (new(9f, 0, -9f), 1f), (new(-10f, 0, -3f), 1.2f), (new(12f, 0, -4f), 0.9f),
        ];
        foreach (var (at, size) in framing) Props.Tree(kit.At(at, rng.Next(4) * 90), rng, size);

        for (int placed = 0, tries = 0; placed < 70 && tries < 2000; tries++)
        {
            var p = new Vector3(Range(rng, kLawnWest + 2, kLawnEast - 2), 0, Range(rng, kLawnSouth + 1, kLawnNorth - 2));
            if (!FreeForTree(p)) continue;
            Props.Tree(kit.At(p, rng.Next(4) * 90), rng, 0.9f + (float)rng.NextDouble() * 0.6f);
            placed++;
        }
        for (int placed = 0, tries = 0; placed < 45 && tries < 2000; tries++)
        {
            var p = new Vector3(Range(rng, -20, 20), 0, Range(rng, -12, 40));
            if (!FreeForTree(p, 2.5f)) continue;
            if (rng.Next(3) == 0) Props.Rock(kit.At(p, rng.Next(360)), rng, 0.7f + (float)rng.NextDouble() * 0.6f);
            else Props.Bush(kit.At(p, rng.Next(4) * 90), rng, 0.8f + (float)rng.NextDouble() * 0.5f);
            placed++;
        }
        yield return 1;
        for (int placed = 0, tries = 0; placed < 260 && tries < 4000; tries++)
        {
            // Flowers gather along the path and round the plaza, where the eye goes.
            var p = new Vector3(Table.X + Range(rng, -9, 9), 0, Range(rng, -8, 30));
            if (OnPath(p.X, p.Z) || UnderHouse(p.X, p.Z) || NearTable(p, 3.6f)) continue;
            if (placed % 3 == 0) Props.Tuft(kit.At(p, rng.Next(360)), rng);
            else Props.Flower(kit.At(p, rng.Next(360)), rng);
            placed++;
        }
        for (int placed = 0, tries = 0; placed < 300 && tries < 3000; tries++)
        {
            var p = new Vector3(Range(rng, -30, 16), 0, Range(rng, -13, 55));
            if (OnPath(p.X, p.Z) || UnderHouse(p.X, p.Z)) continue;
            Props.Tuft(kit.At(p, rng.Next(360)), rng);
            placed++;
        }
        kit.Finish(home, Paint.Wood, Layer);
    }

    private static void Fences(Transform home, Random rng)
    {
        var kit = new ChunkedKit("Fence");
        // Low pickets along both sides of the path, with gaps, beyond the plaza.
        foreach (float side in new[] { -1f, 1f })
        {
            float x = Table.X + side * (kPathHalfWidth + 0.35f);
            for (float z = 8; z < 30; z += 6.5f)
                Props.Fence(kit.At(new Vector3(x, 0, z), -90), 4.5f, rng);
        }
        // The yard's back fence, behind the camera.
        for (float x = -14; x < 14; x += 7)
            if (MathF.Abs(x + 3.5f - Table.X) > 3) Props.Fence(kit.At(new Vector3(x, 0, -11)), 6, rng);
        kit.Finish(home, Paint.Wood, Layer);
    }

    private static bool NearTable(Vector3 p, float r) => Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(Table.X, Table.Z)) < r;

    /// <summary>Off the path and plaza, out of the house, away from the table and not in front of the home camera.</summary>
    private static bool FreeForTree(Vector3 p, float margin = 3.5f)
    {
        if (UnderHouse(p.X - 2, p.Z) || UnderHouse(p.X + 2, p.Z) || UnderHouse(p.X, p.Z - 2) || UnderHouse(p.X, p.Z + 2)) return false;
        if (NearTable(p, 6.5f)) return false;
        if (MathF.Abs(p.X - Table.X) < kPathHalfWidth + margin && p.Z > -16) return false;
        if (MathF.Abs(p.Z - House.DoorZ) < 3 && p.X > Table.X && p.X < House.West) return false;
        // The view from the home camera stays open in the middle.
        if (MathF.Abs(p.X - Table.X) < 6 && p.Z > -1 && p.Z < 20) return false;
        return true;
    }

    private static float Range(Random rng, float min, float max) => min + (float)rng.NextDouble() * (max - min);
}
