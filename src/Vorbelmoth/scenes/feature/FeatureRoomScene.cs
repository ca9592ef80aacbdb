using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The feature room's stage: a round pedestal in the middle of a tiled floor, a tall curved wall of purple
/// and blue panels hung with gold stars behind it, and a ring of footlights round the pedestal. The camera
/// looks along +z from between 2 and 5.5 units away, so the wall wraps far enough round to fill every view.
/// </summary>
public static class FeatureRoomScene
{
    const float kFloorDrop = 0.42f, kFloorRadius = 11, kWallRadius = 6.5f, kWallTall = 9;
    const float kPedestalRadius = 0.6f, kPedestalTall = 0.26f;
    const int kPanels = 22;
    const float kWallFrom = -115, kWallTo = 115;

    static readonly Color Floor = Color.Hex("#5b4a8a"), FloorLight = Color.Hex("#6c5aa0"), Pedestal = Color.Hex("#ffd23f"),
        PedestalTop = Color.Hex("#fff1a8"), Trim = Color.Hex("#1d1533"), PanelA = Color.Hex("#4a3a7a"), PanelB = Color.Hex("#3f63b8"),
        Star = Color.Hex("#ffe066"), Bulb = Color.Hex("#fff6d0");

    /// <summary>Builds the stage round <paramref name="monsterAt"/> (the monster's feet), shown from the start.</summary>
    public static GameObject Build(Vector3 monsterAt)
    {
        var stage = Scenery.Group("FeatureStage", null, monsterAt);
        var k = new MeshKit();
        float floorY = -kFloorDrop;
        FloorTiles(k, floorY);
        k.Prism(new Vector3(0, floorY, 0), kPedestalRadius + 0.12f, 0.12f, 16, Trim);
        k.Prism(new Vector3(0, floorY + 0.12f, 0), kPedestalRadius, kPedestalTall, 16, Pedestal);
        k.Disc(new Vector3(0, floorY + 0.12f + kPedestalTall + 0.005f, 0), kPedestalRadius * 0.82f, 16, PedestalTop);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12;
            k.Prism(new Vector3(MathF.Sin(a) * (kPedestalRadius + 0.4f), floorY, MathF.Cos(a) * (kPedestalRadius + 0.4f)), 0.07f, 0.1f, 6, Bulb);
        }
        Wall(k, floorY);
        var model = Scenery.Place("FeatureStageModel", stage.Transform, k.Build("FeatureStage"), Vector3.Zero, isStatic: false);
        model.CastShadows = false;
        var glow = Scenery.Place("FeatureStageGlow", stage.Transform, Corridor.Quad(3.2f), new Vector3(0, floorY + 0.01f, 0), Paint.Halo, isStatic: false);
        glow.CastShadows = false;
        return stage;
    }

    /// <summary>A checkerboard of two purples out to the wall.</summary>
    static void FloorTiles(MeshKit k, float y)
    {
        const float tile = 1.1f;
        int n = (int)(kFloorRadius / tile);
        for (int x = -n; x <= n; x++)
            for (int z = -n / 2; z <= n; z++)
                k.Tile(new Vector3(x * tile, y, z * tile), new Vector2(tile, tile), (x + z) % 2 == 0 ? Floor : FloorLight);
    }

    /// <summary>Upright panels on a circle behind the pedestal, alternating in colour, each with a star.</summary>
    static void Wall(MeshKit k, float floorY)
    {
        float step = (kWallTo - kWallFrom) / kPanels;
        float width = kWallRadius * step * MathF.PI / 180 * 1.04f;
        for (int i = 0; i < kPanels; i++)
        {
            float deg = kWallFrom + (i + 0.5f) * step;
            float a = deg * MathF.PI / 180;
            var at = new Vector3(MathF.Sin(a) * kWallRadius, floorY + kWallTall / 2, MathF.Cos(a) * kWallRadius);
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, a);
            k.Box(at, new Vector3(width, kWallTall, 0.2f), i % 2 == 0 ? PanelA : PanelB, turn: turn, foot: false);
            var face = at - Vector3.Transform(new Vector3(0, 0, 0.12f), turn);
            var starAt = face + new Vector3(0, (i % 3 - 1) * 0.9f + 0.4f, 0);
            StarShape(k, starAt, 0.28f + i % 2 * 0.1f, turn);
            k.Box(new Vector3(at.X, floorY + 0.15f, at.Z) - Vector3.Transform(new Vector3(0, 0, 0.15f), turn),
                new Vector3(width, 0.3f, 0.12f), Trim, turn: turn, foot: false);
        }
    }

    /// <summary>A flat five-pointed star on a panel, facing the pedestal.</summary>
    static void StarShape(MeshKit k, Vector3 at, float size, Quaternion facing)
    {
        for (int p = 0; p < 5; p++)
        {
            var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, p * MathF.Tau / 5);
            var turn = Quaternion.Concatenate(spin, facing);
            var dir = Vector3.Transform(Vector3.UnitY, turn);
            k.Box(at + dir * size * 0.45f, new Vector3(size * 0.38f, size * 0.9f, 0.03f), Star, turn: turn, foot: false);
        }
    }
}
