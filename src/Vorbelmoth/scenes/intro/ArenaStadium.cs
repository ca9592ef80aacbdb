using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The arena: a toy stadium on a plinth high above the home base, its turf at <see cref="Floor"/>, the fight
/// round z 0 on the middle line. The fight camera flies in from below the turf along x 0, through a tunnel in
/// the near stand (−z) that opens in a ramp onto the pitch, so nothing stands on that path: the tunnel is
/// 2 × <see cref="kGateHalf"/> wide and the near stand's rows begin above its roof. Stands, crowd, banners and
/// lamp masts are in <see cref="StadiumStands"/>. Everything is static, painted wood, one mesh per part.
/// </summary>
internal static class ArenaStadium
{
    public const float Floor = 51f;

    /// <summary>The pitch: x within ±<see cref="HalfWidth"/>, z from <see cref="Near"/> to <see cref="Far"/>.</summary>
    public const float HalfWidth = 9f, Near = -20f, Far = 15f;

    /// <summary>Half the tunnel's width, its floor and roof (the camera runs through at 49.5) and its far end.</summary>
    public const float kGateHalf = 2.4f;
    public const float kTunnelFloor = 48.2f, kTunnelRoof = 52.2f, kTunnelStart = -36f, kRampStart = -23.5f;

    const float kStripe = 2.5f;
    const float kBarrierHeight = 0.7f, kBarrierDepth = 0.4f;

    /// <summary>The stadium's group under <paramref name="root"/>, empty until <see cref="Pieces"/> has built it.</summary>
    public static GameObject Group(Transform root) => Scenery.Group("Stadium", root);

    /// <summary>Builds the stadium into its <see cref="Group"/> a part at a time, so that a scene load spreads it
    /// over frames, and hides it.</summary>
    public static IEnumerable<int> Pieces(GameObject stadium)
    {
        var k = new MeshKit();
        Pitch(k);
        Markings(k);
        Barrier(k);
        Scenery.Place("Pitch", stadium.Transform, k.Build("StadiumPitch"), Vector3.Zero);
        Scenery.Place("Tunnel", stadium.Transform, Tunnel(), Vector3.Zero);
        yield return 1;
        foreach (var _ in StadiumStands.Pieces(stadium.Transform)) yield return 2;
        stadium.SetActive(false);
    }

    /// <summary>Stripes of tiled turf across the pitch, on a thick plinth, so the edges read from below too.</summary>
    static void Pitch(MeshKit k)
    {
        int n = 0;
        for (float z = Near; z < Far; z += kStripe, n++)
        {
            var c = (n & 1) == 0 ? StadiumColors.Turf : StadiumColors.TurfLight;
            k.Box(new Vector3(0, Floor - 0.5f, z + kStripe / 2), new Vector3(2 * HalfWidth, 1, kStripe), c, tile: 1.25f, foot: false);
        }
    }

    /// <summary>Cream lines round the pitch and across its middle, and the gold ring the fight stands in.</summary>
    static void Markings(MeshKit k)
    {
        const float w = 0.18f, y = Floor + 0.01f;
        float len = Far - Near, mid = (Far + Near) / 2;
        foreach (float x in new[] { -HalfWidth + 0.6f, HalfWidth - 0.6f })
            k.Tile(new Vector3(x, y, mid), new Vector2(w, len - 1.2f), StadiumColors.Line);
        foreach (float z in new[] { Near + 0.6f, Far - 0.6f })
            k.Tile(new Vector3(0, y, z), new Vector2(2 * HalfWidth - 1.2f, w), StadiumColors.Line);
        k.Ring(new Vector3(0, y, 0), 3.8f, 4.2f, 24, StadiumColors.Ring);
        k.Disc(new Vector3(0, y + 0.005f, 0), 3.85f, 24, StadiumColors.Turf);
        k.Tile(new Vector3(-2.6f, y + 0.01f, 0), new Vector2(2.5f, w), StadiumColors.Line);
        k.Tile(new Vector3(2.6f, y + 0.01f, 0), new Vector2(2.5f, w), StadiumColors.Line);
        k.Disc(new Vector3(0, y + 0.01f, 0), 0.5f, 12, StadiumColors.Line);
    }

    /// <summary>A low padded wall round the pitch in the six sets' colours, open where the tunnel's ramp comes up.</summary>
    static void Barrier(MeshKit k)
    {
        var rng = Rng.Seeded(51);
        int panel = 0;
        Color Next() => HomeColors.Jitter(HomeColors.Sets[panel++ % HomeColors.Sets.Length], rng, 0.04f);
        float y = Floor + kBarrierHeight / 2;
        for (float z = Near; z < Far - 0.1f; z += 2.5f)
            foreach (float x in new[] { -HalfWidth - kBarrierDepth / 2, HalfWidth + kBarrierDepth / 2 })
                k.Box(new Vector3(x, y, z + 1.25f), new Vector3(kBarrierDepth, kBarrierHeight, 2.45f), Next());
        for (float x = -HalfWidth; x < HalfWidth - 0.1f; x += 2.25f)
        {
            k.Box(new Vector3(x + 1.125f, y, Far + kBarrierDepth / 2), new Vector3(2.2f, kBarrierHeight, kBarrierDepth), Next());
            if (MathF.Abs(x + 1.125f) > kGateHalf + 1.1f)
                k.Box(new Vector3(x + 1.125f, y, Near - kBarrierDepth / 2), new Vector3(2.2f, kBarrierHeight, kBarrierDepth), Next());
        }
    }

    /// <summary>The way in: a dusky box under the near stand, lamps along its roof, and a ramp up to the turf.</summary>
    static Mesh Tunnel()
    {
        var k = new MeshKit();
        float len = kRampStart - kTunnelStart, mid = (kRampStart + kTunnelStart) / 2;
        float h = kTunnelRoof - kTunnelFloor;
        k.Box(new Vector3(0, kTunnelFloor - 0.25f, mid), new Vector3(2 * kGateHalf + 1, 0.5f, len), StadiumColors.TunnelFloor, tile: 1f);
        foreach (float s in new[] { -1f, 1f })
            k.Box(new Vector3(s * (kGateHalf + 0.25f), kTunnelFloor + h / 2, mid), new Vector3(0.5f, h, len), StadiumColors.Tunnel, tile: 1f);
        k.Box(new Vector3(0, kTunnelRoof + 0.25f, mid), new Vector3(2 * kGateHalf + 1, 0.5f, len), StadiumColors.Tunnel, tile: 1f, bottom: true);
        TunnelTrim(k, h);
        // The ramp rises from the tunnel's floor to the turf between the tunnel's mouth and the pitch.
        float rampLen = Near - kRampStart, rise = Floor - kTunnelFloor;
        float angle = MathF.Atan2(rise, rampLen);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle);
        float slope = MathF.Sqrt(rampLen * rampLen + rise * rise);
        k.Box(new Vector3(0, kTunnelFloor + rise / 2 - 0.25f, kRampStart + rampLen / 2), new Vector3(2 * kGateHalf, 0.5f, slope), StadiumColors.TunnelFloor, tile: 1f, turn: turn);
        foreach (float s in new[] { -1f, 1f })
            k.Box(new Vector3(s * (kGateHalf + 0.25f), (kTunnelFloor + Floor + kBarrierHeight) / 2, kRampStart + rampLen / 2),
                new Vector3(0.5f, Floor + kBarrierHeight - kTunnelFloor, rampLen), StadiumColors.Barrier);
        return k.Build("StadiumTunnel");
    }

    /// <summary>What makes the tunnel a players' way in rather than a bare box: a runner down the middle of the
    /// floor, a band in the six sets' colours along each wall, ribs that frame it every few steps, and a lamp
    /// hung from the roof between each pair of ribs.</summary>
    static void TunnelTrim(MeshKit k, float h)
    {
        const float kRib = 2.5f, kSetBand = 1.25f;
        float len = kRampStart - kTunnelStart, mid = (kRampStart + kTunnelStart) / 2;
        k.Box(new Vector3(0, kTunnelFloor + 0.01f, mid), new Vector3(1.6f, 0.02f, len), StadiumColors.Runner, foot: false);
        foreach (float s in new[] { -1f, 1f })
        {
            float x = s * (kGateHalf - 0.04f);
            k.Box(new Vector3(x, kTunnelFloor + 0.4f, mid), new Vector3(0.08f, 0.8f, len), StadiumColors.TunnelDado, foot: false);
            for (int i = 0; i * kSetBand < len; i++)
                k.Box(new Vector3(x, kTunnelFloor + 1.05f, kTunnelStart + (i + 0.5f) * kSetBand), new Vector3(0.1f, 0.3f, kSetBand),
                    HomeColors.Sets[i % 6], foot: false);
        }
        for (float z = kTunnelStart + kRib; z < kRampStart; z += kRib)
        {
            foreach (float s in new[] { -1f, 1f })
                k.Box(new Vector3(s * (kGateHalf - 0.12f), kTunnelFloor + h / 2, z), new Vector3(0.24f, h, 0.4f), StadiumColors.Barrier);
            k.Box(new Vector3(0, kTunnelRoof - 0.12f, z), new Vector3(2 * kGateHalf, 0.24f, 0.4f), StadiumColors.Barrier, bottom: true);
            k.Box(new Vector3(0, kTunnelRoof - 0.15f, z - kRib / 2), new Vector3(0.1f, 0.3f, 0.1f), StadiumColors.Mast, foot: false);
            k.Box(new Vector3(0, kTunnelRoof - 0.38f, z - kRib / 2), new Vector3(1.2f, 0.16f, 0.5f), StadiumColors.Lamp, bottom: true);
        }
    }
}
