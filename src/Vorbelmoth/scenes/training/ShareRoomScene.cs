using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The share room's photo corner: a sky-blue backdrop with paper stars hung between two posts behind the
/// nest, a string of bunting over it, and two studio lamps on tripods leaning in on the monster, so that
/// every shot has a bright, framed stage. The camera pans three units either side and rises to height 5,
/// so the backdrop is wide and tall enough to fill the view behind the monster from all of those places.
/// </summary>
public static class ShareRoomScene
{
    const float kBackZ = 18.4f, kHalfWide = 2.6f, kTall = 4.2f;
    static readonly Color Sky = Color.Hex("#6fc8ff"), SkyLight = Color.Hex("#a4deff"), Post = Color.Hex("#f2f2f7"),
        Ink = Color.Hex("#1d1533"), Lamp = Color.Hex("#3a2a5c");
    static readonly Color[] Flags = [Color.Hex("#ff4a3d"), Color.Hex("#ffd23f"), Color.Hex("#4fd14a"), Color.Hex("#3fb4ff"), Color.Hex("#c79cff")];

    public static void Build(Transform root, Game game)
    {
        var stage = Scenery.Group("ShareStage", root, new Vector3(Corridor.FirstDoorX, ChamberRoom.FloorY, 0));
        game.ShareStage = stage;
        var k = new MeshKit();
        Backdrop(k);
        Bunting(k);
        foreach (int side in new[] { -1, 1 }) StudioLamp(k, side);
        Scenery.Place("ShareStageModel", stage.Transform, k.Build("ShareStage"), Vector3.Zero, isStatic: false);
        // The lamps' light spilling onto the floor round the nest.
        var pool = Scenery.Place("ShareStageGlow", stage.Transform, Corridor.Quad(3.4f), new Vector3(0, 0.012f, ChamberRoom.NestZ), Paint.Halo, isStatic: false);
        pool.CastShadows = false;
        stage.SetActive(false);
    }

    /// <summary>Two white posts, a bar over them, and the sheet in two blues with stars scattered on it.</summary>
    static void Backdrop(MeshKit k)
    {
        foreach (int side in new[] { -1, 1 })
        {
            k.Box(new Vector3(side * (kHalfWide + 0.1f), kTall / 2, kBackZ), new Vector3(0.2f, kTall, 0.2f), Post);
            k.Box(new Vector3(side * (kHalfWide + 0.1f), 0.08f, kBackZ), new Vector3(0.5f, 0.16f, 0.6f), Lamp);
        }
        k.Box(new Vector3(0, kTall + 0.08f, kBackZ), new Vector3(kHalfWide * 2 + 0.5f, 0.16f, 0.24f), Post);
        // The sheet hangs in vertical bands of alternating blue, a soft wave of the cloth.
        const int bands = 8;
        float bw = kHalfWide * 2 / bands;
        for (int i = 0; i < bands; i++)
            k.Box(new Vector3(-kHalfWide + (i + 0.5f) * bw, kTall / 2, kBackZ + (i % 2 == 0 ? 0.02f : -0.02f)), new Vector3(bw, kTall, 0.04f),
                i % 2 == 0 ? Sky : SkyLight, foot: false);
        // The sheet's foot curls onto the floor, so the monster stands in front of the backdrop rather than a wall.
        k.Box(new Vector3(0, 0.015f, kBackZ - 0.5f), new Vector3(kHalfWide * 2, 0.03f, 1f), SkyLight, foot: false);
        var rng = Rng.Seeded(21);
        for (int i = 0; i < 14; i++)
        {
            var at = new Vector3(-kHalfWide + 0.3f + (float)rng.NextDouble() * (kHalfWide * 2 - 0.6f), 0.9f + (float)rng.NextDouble() * (kTall - 1.4f), kBackZ - 0.05f);
            float s = 0.12f + (float)rng.NextDouble() * 0.12f;
            Star(k, at, s, i % 3 == 0 ? Color.Hex("#ffffff") : Color.Hex("#ffe37a"));
        }
    }

    /// <summary>A flat five-pointed star facing the room, made of two thin boxes per point.</summary>
    static void Star(MeshKit k, Vector3 at, float size, Color c)
    {
        for (int p = 0; p < 5; p++)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, p * MathF.Tau / 5);
            var dir = Vector3.Transform(Vector3.UnitY, turn);
            k.Box(at + dir * size * 0.45f, new Vector3(size * 0.38f, size * 0.9f, 0.02f), c, turn: turn, foot: false);
        }
    }

    /// <summary>Little triangular flags in a sagging line between the posts.</summary>
    static void Bunting(MeshKit k)
    {
        const int flags = 15;
        float z = kBackZ - 0.15f;
        for (int i = 0; i < flags; i++)
        {
            float t = (i + 0.5f) / flags;
            float x = -kHalfWide + t * kHalfWide * 2;
            float y = kTall - 0.15f - 0.45f * (1 - (2 * t - 1) * (2 * t - 1));
            var c = Flags[i % Flags.Length];
            k.Face([new(x - 0.14f, y, z), new(x - 0.14f, y, z), new(x + 0.14f, y, z), new(x, y - 0.3f, z)], -Vector3.UnitZ,
                [Vector2.Zero, Vector2.Zero, Vector2.UnitX, Vector2.One], [c, c, c, c]);
            k.Box(new Vector3(x, y + 0.01f, z), new Vector3(kHalfWide * 2f / flags, 0.02f, 0.02f), Ink, foot: false);
        }
    }

    /// <summary>A tripod with a box lamp at its head, turned in toward the nest, its face glowing.</summary>
    static void StudioLamp(MeshKit k, int side)
    {
        var foot = new Vector3(side * 2.1f, 0, ChamberRoom.NestZ + 0.4f);
        for (int leg = 0; leg < 3; leg++)
        {
            float a = leg * MathF.Tau / 3 + 0.4f;
            var spread = new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * 0.35f;
            var mid = foot + spread * 0.5f + new Vector3(0, 0.45f, 0);
            var tilt = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, spread)), -0.36f);
            k.Box(mid, new Vector3(0.05f, 0.95f, 0.05f), Ink, turn: tilt);
        }
        k.Box(foot + new Vector3(0, 1.3f, 0), new Vector3(0.06f, 0.9f, 0.06f), Ink);
        var head = Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.9f);
        var at = foot + new Vector3(0, 1.9f, 0);
        k.Box(at, new Vector3(0.6f, 0.45f, 0.3f), Lamp, turn: head);
        k.Box(at + Vector3.Transform(new Vector3(0, 0, -0.16f), head), new Vector3(0.5f, 0.36f, 0.03f), Color.Hex("#fff7c9"), turn: head, foot: false);
    }
}
