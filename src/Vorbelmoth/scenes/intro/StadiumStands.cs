using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The stadium's stands: stepped rows of painted planks on all four sides, filled with a crowd of block
/// fans in the six sets' colours, a back wall hung with set banners and pennants, a gate over the tunnel's
/// ramp and four lamp masts. The near stand's rows above the way in begin only behind and above the tunnel,
/// so the fight camera's flight stays clear.
/// </summary>
internal static class StadiumStands
{
    const int kRows = 8;
    const float kRowDepth = 0.9f, kRowRise = 0.6f, kFirstRise = 0.9f, kGap = 0.4f;

    /// <summary>Where the stands' footing ends, below the turf, so no gap shows under the lowest row.</summary>
    const float kFooting = ArenaStadium.Floor - 1f;

    /// <summary>The share of places left empty, so the crowd reads as people and not as a wall.</summary>
    const double kEmptySeat = 0.18;

    const float kSeat = 0.62f;
    const float kBackHeight = 2.4f;

    static float RowTop(int i) => ArenaStadium.Floor + kFirstRise + i * kRowRise;

    /// <summary>How far the outermost row reaches past the pitch's edge.</summary>
    static float Reach => kGap + kRows * kRowDepth;

    /// <summary>The stands, crowd, banners and masts, a part at a time, so that a scene load spreads them over frames.</summary>
    public static IEnumerable<int> Pieces(Transform stadium)
    {
        var rng = Rng.Seeded(52);
        var rows = new MeshKit();
        // The crowd goes round the whole bowl, so it is cut into squares that a camera can skip behind it.
        var crowd = new ChunkedKit("Crowd");
        Side(rows, crowd, rng, -1);
        yield return 1;
        Side(rows, crowd, rng, 1);
        yield return 2;
        End(rows, crowd, rng, far: true);
        End(rows, crowd, rng, far: false);
        yield return 3;
        var dressing = new MeshKit();
        Gate(dressing);
        Banners(dressing, rng);
        var lamps = new MeshKit();
        Masts(dressing, lamps);
        Scenery.Place("Stands", stadium, rows.Build("StadiumStands"), Vector3.Zero);
        Scenery.Place("Dressing", stadium, dressing.Build("StadiumDressing"), Vector3.Zero);
        Scenery.Place("Lamps", stadium, lamps.Build("StadiumLamps"), Vector3.Zero, Paint.Glow);
        yield return 4;
        crowd.Finish(stadium, Paint.Wood);
    }

    /// <summary>The long stand along one side (s = −1 left, +1 right), running the pitch's length and its corners.</summary>
    static void Side(MeshKit rows, ChunkedKit crowd, Random rng, float s)
    {
        float z0 = ArenaStadium.Near - Reach, z1 = ArenaStadium.Far + Reach, len = z1 - z0, mid = (z0 + z1) / 2;
        for (int i = 0; i < kRows; i++)
        {
            float inner = ArenaStadium.HalfWidth + kGap + i * kRowDepth, top = RowTop(i);
            var c = (i & 1) == 0 ? StadiumColors.Stand : StadiumColors.StandLight;
            rows.Box(new Vector3(s * (inner + kRowDepth / 2), (kFooting + top) / 2, mid), new Vector3(kRowDepth, top - kFooting, len), c, tile: 1f);
            for (float z = ArenaStadium.Near - kGap; z < ArenaStadium.Far + kGap; z += kSeat)
                Fan(crowd, rng, new Vector3(s * (inner + kRowDepth * 0.45f), top, z + kSeat / 2), s > 0 ? BoxFaces.PlusX : BoxFaces.MinusX);
        }
        float back = ArenaStadium.HalfWidth + Reach;
        rows.Box(new Vector3(s * (back + 0.2f), (kFooting + RowTop(kRows - 1) + kBackHeight) / 2, mid),
            new Vector3(0.4f, RowTop(kRows - 1) + kBackHeight - kFooting, len), StadiumColors.StandBack, tile: 1.5f);
    }

    /// <summary>The stand behind one end of the pitch, between the side stands; the near one leaves the way in free.</summary>
    static void End(MeshKit rows, ChunkedKit crowd, Random rng, bool far)
    {
        float dir = far ? 1 : -1, edge = far ? ArenaStadium.Far : ArenaStadium.Near;
        var back = far ? BoxFaces.PlusZ : BoxFaces.MinusZ;
        float half = ArenaStadium.HalfWidth + kGap;
        for (int i = 0; i < kRows; i++)
        {
            float inner = edge + dir * (kGap + i * kRowDepth), top = RowTop(i);
            float zc = inner + dir * kRowDepth / 2;
            var c = (i & 1) == 0 ? StadiumColors.Stand : StadiumColors.StandLight;
            if (far)
            {
                rows.Box(new Vector3(0, (kFooting + top) / 2, zc), new Vector3(2 * half, top - kFooting, kRowDepth), c, tile: 1f);
                Fans(crowd, rng, -half, half, top, inner + dir * kRowDepth * 0.45f, back);
                continue;
            }
            // Beside the gate the rows stand on the ground; over the tunnel only those behind its mouth, on its roof.
            float gate = ArenaStadium.kGateHalf + 0.5f;
            foreach (float s in new[] { -1f, 1f })
            {
                float x = s * (gate + half) / 2;
                rows.Box(new Vector3(x, (kFooting + top) / 2, zc), new Vector3(half - gate, top - kFooting, kRowDepth), c, tile: 1f);
            }
            Fans(crowd, rng, -half, -gate, top, inner + dir * kRowDepth * 0.45f, back);
            Fans(crowd, rng, gate, half, top, inner + dir * kRowDepth * 0.45f, back);
            if (inner - kRowDepth > ArenaStadium.kRampStart - 0.5f) continue;
            float roof = ArenaStadium.kTunnelRoof + 0.5f;
            rows.Box(new Vector3(0, (roof + top) / 2, zc), new Vector3(2 * gate, top - roof, kRowDepth), c, tile: 1f, bottom: true);
            Fans(crowd, rng, -gate, gate, top, inner + dir * kRowDepth * 0.45f, back);
        }
        float backZ = edge + dir * (Reach + 0.2f);
        float backTop = RowTop(kRows - 1) + kBackHeight * (far ? 1.6f : 1f);
        rows.Box(new Vector3(0, (kFooting + backTop) / 2, backZ), new Vector3(2 * (half + kRows * kRowDepth + 0.4f), backTop - kFooting, 0.4f),
            StadiumColors.StandBack, tile: 1.5f);
    }

    static void Fans(ChunkedKit crowd, Random rng, float x0, float x1, float top, float z, BoxFaces back)
    {
        for (float x = x0 + kSeat / 2; x < x1; x += kSeat) Fan(crowd, rng, new Vector3(x, top, z), back);
    }

    /// <summary>One fan on the step at <paramref name="at"/>: a shirt in a set's colour, a head, now and then a
    /// raised arm. The side turned away from the pitch faces the next row up and no camera sees it.</summary>
    static void Fan(ChunkedKit crowd, Random rng, Vector3 at, BoxFaces back)
    {
        if (rng.NextDouble() < kEmptySeat) return;
        var k = crowd.At(at);
        int set = rng.Next(HomeColors.Sets.Length);
        float h = 0.36f + (float)rng.NextDouble() * 0.1f;
        var shirt = HomeColors.Jitter(HomeColors.Sets[set], rng, 0.06f);
        k.Box(new Vector3(0, h / 2, 0), new Vector3(0.36f, h, 0.3f), shirt, hidden: back);
        k.Box(new Vector3(0, h + 0.13f, 0), new Vector3(0.26f, 0.26f, 0.26f), StadiumColors.Faces[rng.Next(StadiumColors.Faces.Length)], foot: false, hidden: back);
        if (rng.NextDouble() < 0.3)
            k.Box(new Vector3(0.2f, h + 0.2f, 0), new Vector3(0.09f, 0.34f, 0.09f), shirt, foot: false, hidden: back);
    }

    /// <summary>The arch over the ramp: two posts in the sets' colours and a crossbar with a row of set squares.</summary>
    static void Gate(MeshKit k)
    {
        float z = ArenaStadium.Near - kGap - 0.3f, x = ArenaStadium.kGateHalf + 0.35f;
        float top = RowTop(kRows - 1) + 0.6f;
        foreach (float s in new[] { -1f, 1f })
            k.Box(new Vector3(s * x, (kFooting + top) / 2, z), new Vector3(0.7f, top - kFooting, 0.7f), StadiumColors.Barrier, tile: 0.7f);
        k.Box(new Vector3(0, top - 0.45f, z), new Vector3(2 * x + 0.7f, 0.9f, 0.8f), StadiumColors.Barrier, bottom: true);
        for (int i = 0; i < HomeColors.Sets.Length; i++)
            k.Box(new Vector3((i - 2.5f) * 0.75f, top - 0.45f, z + 0.42f), new Vector3(0.6f, 0.6f, 0.06f), HomeColors.Sets[i], foot: false);
    }

    /// <summary>Long set banners on the far back wall, pennants along the side walls.</summary>
    static void Banners(MeshKit k, Random rng)
    {
        float z = ArenaStadium.Far + Reach - 0.05f, top = RowTop(kRows - 1) + kBackHeight * 1.6f - 0.2f;
        for (int i = 0; i < 6; i++)
        {
            float x = (i - 2.5f) * 4.2f;
            var c = HomeColors.Sets[i];
            k.Box(new Vector3(x, top - 1.4f, z), new Vector3(1.5f, 2.8f, 0.1f), c, foot: false);
            k.Box(new Vector3(x, top - 1.2f, z - 0.06f), new Vector3(1.5f, 0.3f, 0.04f), HomeColors.SetsLight[i], foot: false);
            // A notch of two turned squares closes the banner's foot in a point.
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);
            k.Box(new Vector3(x, top - 2.8f, z), new Vector3(1.06f, 1.06f, 0.1f), c, foot: false, turn: turn);
            k.Box(new Vector3(x, top - 1.7f, z - 0.07f), new Vector3(0.5f, 0.5f, 0.04f), HomeColors.SetsLight[i], foot: false, turn: turn);
        }
        float side = ArenaStadium.HalfWidth + Reach - 0.05f, py = RowTop(kRows - 1) + kBackHeight - 0.15f;
        foreach (float s in new[] { -1f, 1f })
            for (float zz = ArenaStadium.Near; zz < ArenaStadium.Far; zz += 1.2f)
            {
                var c = HomeColors.Jitter(HomeColors.Sets[rng.Next(6)], rng, 0.05f);
                var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4);
                k.Box(new Vector3(s * side, py, zz), new Vector3(0.08f, 0.6f, 0.6f), c, foot: false, turn: turn);
            }
    }

    /// <summary>Four lamp masts beyond the corners, their lamp banks turned toward the middle of the pitch.</summary>
    static void Masts(MeshKit k, MeshKit lamps)
    {
        float x = ArenaStadium.HalfWidth + Reach + 1.2f;
        foreach (float zEdge in new[] { ArenaStadium.Near - Reach - 1.2f, ArenaStadium.Far + Reach + 1.2f })
            foreach (float s in new[] { -1f, 1f })
            {
                var foot = new Vector3(s * x, kFooting, zEdge);
                float h = 14f;
                k.Prism(foot, 0.35f, h, 6, StadiumColors.Mast, 0.25f);
                float yaw = MathF.Atan2(-foot.X, -foot.Z) * 180 / MathF.PI;
                var head = foot + new Vector3(0, h + 0.9f, 0);
                k.At(head, yaw).Box(Vector3.Zero, new Vector3(3.2f, 2f, 0.5f), StadiumColors.StandBack, bottom: true);
                k.Frame = Matrix4x4.Identity;
                lamps.At(head, yaw);
                for (int r = 0; r < 2; r++)
                    for (int c = 0; c < 3; c++)
                        lamps.Box(new Vector3((c - 1) * 1f, (r - 0.5f) * 0.9f, 0.3f), new Vector3(0.8f, 0.7f, 0.12f), StadiumColors.Lamp, foot: false);
                lamps.Frame = Matrix4x4.Identity;
            }
    }
}
