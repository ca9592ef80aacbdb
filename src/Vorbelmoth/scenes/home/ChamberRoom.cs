using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The monster's chamber behind the doors: one room that the game slides along x to the open door. A
/// landing inside the door, steps down to a warm plank floor at y −0.5, a round rug with the nest at z 16,
/// a window on the back wall kept clear for play, shelves of toy blocks and potted plants along the sides.
/// The floor and the walls carry colliders on layer 19, where thrown things are aimed.
/// </summary>
internal static class ChamberRoom
{
    public const int AimLayer = 19;
    public const float FloorY = -0.5f;
    public const float NestZ = 16f;

    public const float HalfWidth = 3.7f;
    public const float Front = Corridor.DoorWallZ + Corridor.DoorWallDepth, Back = 20.3f;
    private const float kHeight = 6.6f;
    private const float kWall = 0.3f;

    public static void Build(Transform home, HomeSceneRefs refs)
    {
        var chamber = Scenery.Group("Chamber", home, new Vector3(Corridor.FirstDoorX, 0, 0)).Transform;
        refs.Chamber = chamber;
        Shell(chamber);
        Landing(chamber);
        Furnishings(chamber);
        Colliders(chamber);
        Nest.Build(chamber, refs);
        Egg.Build(chamber, refs);
    }

    private static void Shell(Transform chamber)
    {
        var k = new MeshKit();
        float midZ = (Front + Back) / 2, depth = Back - Front;
        for (int i = 0; i * 0.6f < HalfWidth * 2; i++)
        {
            float x = -HalfWidth + i * 0.6f + 0.3f;
            k.Box(new Vector3(x, FloorY - 0.25f, midZ), new Vector3(0.6f, 0.5f, depth), i % 2 == 0 ? HomeColors.Plank : HomeColors.PlankLight, 2.2f);
        }
        // Walls: plaster over a panelled dado; the back wall a soft blue.
        var blue = Color.Hex("#bfe3f5");
        k.Box(new Vector3(0, FloorY + kHeight / 2, Back + kWall / 2), new Vector3(HalfWidth * 2 + kWall * 2, kHeight, kWall), blue, 0);
        foreach (float side in new[] { -1f, 1f })
            k.Box(new Vector3(side * (HalfWidth + kWall / 2), FloorY + kHeight / 2, midZ), new Vector3(kWall, kHeight, depth), HomeColors.Plaster, 0);
        k.Box(new Vector3(0, FloorY + 0.45f, Back - 0.05f), new Vector3(HalfWidth * 2, 0.9f, 0.1f), HomeColors.PlankDark, 0.7f);
        foreach (float side in new[] { -1f, 1f })
            k.Box(new Vector3(side * (HalfWidth - 0.05f), FloorY + 0.45f, midZ), new Vector3(0.1f, 0.9f, depth), HomeColors.PlankDark, 0.7f);
        k.Box(new Vector3(0, FloorY + kHeight + 0.15f, midZ), new Vector3(HalfWidth * 2 + kWall * 2, 0.3f, depth), HomeColors.Plaster, 0, bottom: true);
        // The front wall's inner face, round the doorway high up in it.
        k.Box(new Vector3(0, FloorY + 0.75f, Front + 0.05f), new Vector3(HalfWidth * 2, 1.5f, 0.1f), HomeColors.PlankDark, 0.7f);
        Window(k, blue);
        Scenery.Place("ChamberShell", chamber, k.Build("ChamberShell"), Vector3.Zero, Paint.Shell, AimLayer);
    }

    /// <summary>A tall window in the back wall, the sky and a green hill behind its panes.</summary>
    private static void Window(MeshKit k, Color wall)
    {
        float z = Back - 0.06f, y = 2.6f;
        k.Box(new Vector3(0, y, z), new Vector3(2.3f, 2.3f, 0.1f), HomeColors.PlankLight);
        k.Box(new Vector3(0, y + 0.2f, z - 0.02f), new Vector3(2f, 1.6f, 0.1f), HomeColors.Window, 0, foot: false);
        k.Box(new Vector3(0, y - 0.45f, z - 0.03f), new Vector3(2f, 0.35f, 0.1f), HomeColors.NearHill, 0, foot: false);
        k.Box(new Vector3(0, y + 0.2f, z - 0.06f), new Vector3(0.08f, 2f, 0.1f), HomeColors.PlankLight, foot: false);
        k.Box(new Vector3(0, y + 0.2f, z - 0.06f), new Vector3(2f, 0.08f, 0.1f), HomeColors.PlankLight, foot: false);
        k.Box(new Vector3(0, y - 1.15f, z - 0.12f), new Vector3(2.6f, 0.14f, 0.3f), HomeColors.PlankDark);
        _ = wall;
    }

    /// <summary>The platform inside the door, its rail, and the steps down to the floor on the left.</summary>
    private static void Landing(Transform chamber)
    {
        var k = new MeshKit();
        float top = Corridor.Floor, depth = 1.6f;
        k.Box(new Vector3(0, (top + FloorY) / 2, Front + depth / 2), new Vector3(2.8f, top - FloorY, depth), HomeColors.Plank, 0.6f);
        for (int i = 0; i < 5; i++)
        {
            float h = top - FloorY - (i + 1) * 0.3f;
            if (h <= 0) break;
            k.Box(new Vector3(-1.4f - 0.25f - i * 0.0f, FloorY + h / 2, Front + depth + 0.35f + i * 0.5f), new Vector3(0.9f, h, 0.5f), i % 2 == 0 ? HomeColors.PlankLight : HomeColors.Plank);
        }
        foreach (float x in new[] { -1.35f, 1.35f })
            k.Box(new Vector3(x, top + 0.45f, Front + depth - 0.05f), new Vector3(0.1f, 0.9f, 0.1f), HomeColors.PlankDark);
        k.Box(new Vector3(0.35f, top + 0.88f, Front + depth - 0.05f), new Vector3(2.1f, 0.08f, 0.08f), HomeColors.PlankDark);
        Scenery.Place("ChamberLanding", chamber, k.Build("ChamberLanding"), Vector3.Zero);
    }

    /// <summary>The rug, shelves of toys, plants, a cushion and a ball: a room a monster would like.</summary>
    private static void Furnishings(Transform chamber)
    {
        var k = new MeshKit();
        var rng = Rng.Seeded(16);
        float[] rugRadii = [2.3f, 2f, 1.55f, 1.1f];
        for (int i = 0; i < rugRadii.Length; i++)
        {
            var rug = new Vector3(0, FloorY + 0.005f, NestZ);
            var tone = i % 2 == 0 ? Color.Hex("#e8a86b") : Color.Hex("#f7dba6");
            if (i + 1 < rugRadii.Length) k.Ring(rug, rugRadii[i + 1], rugRadii[i], 16, tone);
            else k.Disc(rug, rugRadii[i], 16, tone);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * (HalfWidth - 0.3f);
            for (int s = 0; s < 2; s++)
            {
                float y = FloorY + 1.6f + s * 1.1f, z = 13.5f + s * 1.5f;
                k.Box(new Vector3(x, y, z), new Vector3(0.55f, 0.08f, 2.2f), HomeColors.PlankDark, bottom: true);
                for (int b = 0; b < 4; b++)
                {
                    float size = 0.22f + (float)rng.NextDouble() * 0.12f;
                    k.Box(new Vector3(x, y + 0.04f + size / 2, z - 0.8f + b * 0.5f), new Vector3(size), HomeColors.Sets[rng.Next(6)]);
                }
            }
            Pot(k, new Vector3(side * (HalfWidth - 0.5f), FloorY, 10.2f), rng);
            Planter(k, new Vector3(side * (HalfWidth - 0.4f), FloorY, 18.8f), rng);
        }
        // The back wall stays clear, since the monster and its ball play there: the big toy blocks stand
        // against the left wall beside the rug, the cushion along the right, and only low planters and the
        // lantern sit near the back corners.
        for (int i = 0; i < 3; i++)
            k.Box(new Vector3(-(HalfWidth - 0.4f) + i * 0.06f, FloorY + 0.25f + i * 0.5f, 15.6f), new Vector3(0.5f), HomeColors.Sets[(i * 2 + 1) % 6], turn: Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * 0.35f));
        k.Box(new Vector3(HalfWidth - 0.5f, FloorY + 0.12f, 15.9f), new Vector3(0.8f, 0.24f, 1.1f), HomeColors.Sets[5]);
        k.Box(new Vector3(HalfWidth - 0.5f, FloorY + 0.28f, 15.9f), new Vector3(0.6f, 0.1f, 0.9f), HomeColors.SetsLight[5]);
        k.Prism(new Vector3(-1.9f, FloorY, 12.3f), 0.22f, 0.4f, 8, HomeColors.Sets[0], 0.16f);
        Lantern(k, new Vector3(HalfWidth - 0.4f, FloorY, 17.6f));
        Scenery.Place("ChamberThings", chamber, k.Build("ChamberThings"), Vector3.Zero);
    }

    private static void Pot(MeshKit k, Vector3 at, Random rng)
    {
        k.Prism(at, 0.28f, 0.45f, 8, HomeColors.RoofDark, 0.34f);
        var leaf = HomeColors.Jitter(HomeColors.Leaves, rng, 0.1f);
        k.Box(at + new Vector3(0, 0.8f, 0), new Vector3(0.6f, 0.6f, 0.6f), leaf);
        k.Box(at + new Vector3(0.1f, 1.2f, -0.05f), new Vector3(0.4f), HomeColors.Jitter(leaf, rng));
        k.Box(at + new Vector3(-0.25f, 0.95f, 0.1f), new Vector3(0.3f), HomeColors.LeavesLight);
    }

    /// <summary>A low box of leaves, kept under a monster's height so nothing at play behind it is hidden.</summary>
    private static void Planter(MeshKit k, Vector3 at, Random rng)
    {
        k.Box(at + new Vector3(0, 0.15f, 0), new Vector3(0.5f, 0.3f, 0.9f), HomeColors.RoofDark);
        var leaf = HomeColors.Jitter(HomeColors.Leaves, rng, 0.1f);
        k.Box(at + new Vector3(0, 0.4f, -0.2f), new Vector3(0.45f, 0.25f, 0.4f), leaf);
        k.Box(at + new Vector3(0, 0.38f, 0.22f), new Vector3(0.4f, 0.2f, 0.4f), HomeColors.LeavesLight);
    }

    private static void Lantern(MeshKit k, Vector3 at)
    {
        k.Box(at + new Vector3(0, 0.06f, 0), new Vector3(0.4f, 0.12f, 0.4f), HomeColors.Ink);
        k.Box(at + new Vector3(0, 0.32f, 0), new Vector3(0.3f, 0.4f, 0.3f), HomeColors.Lamp);
        k.Box(at + new Vector3(0, 0.56f, 0), new Vector3(0.4f, 0.08f, 0.4f), HomeColors.Ink);
    }

    /// <summary>The aiming surfaces: the floor's top at y −0.5, the four walls and the ceiling. The doorway's wall
    /// and the ceiling keep a hard-kicked ball in the room.</summary>
    private static void Colliders(Transform chamber)
    {
        float midZ = (Front + Back) / 2, depth = Back - Front;
        Scenery.Wall("ChamberFloor", chamber, new Vector3(0, FloorY - 0.25f, midZ), new Vector3(HalfWidth * 2, 0.5f, depth), AimLayer);
        Scenery.Wall("ChamberBackWall", chamber, new Vector3(0, FloorY + kHeight / 2, Back + kWall / 2), new Vector3(HalfWidth * 2, kHeight, kWall), AimLayer);
        foreach (float side in new[] { -1f, 1f })
            Scenery.Wall(side < 0 ? "ChamberLeftWall" : "ChamberRightWall", chamber, new Vector3(side * (HalfWidth + kWall / 2), FloorY + kHeight / 2, midZ), new Vector3(kWall, kHeight, depth), AimLayer);
        Scenery.Wall("ChamberFrontWall", chamber, new Vector3(0, FloorY + kHeight / 2, Front - kWall / 2), new Vector3(HalfWidth * 2, kHeight, kWall), AimLayer);
        Scenery.Wall("ChamberCeiling", chamber, new Vector3(0, FloorY + kHeight + kWall / 2, midZ), new Vector3(HalfWidth * 2, kWall, depth), AimLayer);
    }
}
