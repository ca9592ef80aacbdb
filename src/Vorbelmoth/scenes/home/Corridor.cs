using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The corridor inside the house: a plank floor, panelled walls and beams, and along its north wall the
/// eight doors of the monster slots, door n in front of the camera stop at x 20.5 + 5n. Between the doors
/// hang warm lamps; above each a brass plate shows its number, or a padlock while the slot is for sale.
/// </summary>
internal static class Corridor
{
    public const int kDoors = 8;
    public const float FirstDoorX = 20.5f, DoorSpacing = 5f;

    /// <summary>The face of the door wall toward the corridor, and its thickness.</summary>
    public const float DoorWallZ = 5f, DoorWallDepth = 0.4f;
    public const float Floor = 1f, Ceiling = 5.6f;
    public const float DoorWidth = 1.9f, DoorHeight = 3.2f;

    private const float kBackZ = House.South;

    public static float DoorX(int n) => FirstDoorX + DoorSpacing * n;

    public static void Build(Transform home, HomeSceneRefs refs)
    {
        var hall = Scenery.Group("Corridor", home).Transform;
        var kit = new ChunkedKit("CorridorShell");
        Shell(kit);
        DoorWall(kit);
        kit.Finish(hall, Paint.Wood);
        for (int n = 0; n < kDoors; n++)
        {
            var door = DoorModel.Build(hall, n);
            refs.Doors[n] = door.Door;
            refs.DoorHandles[n] = door.Handle;
            refs.DoorHandleShadows[n] = door.HandleShadow;
            refs.DoorNumbers[n] = DoorSigns.Number(hall, n);
            refs.DoorLocks[n] = DoorSigns.Lock(hall, n);
        }
        Lamps(hall);
    }

    /// <summary>Floor, ceiling and the panelled back and end walls.</summary>
    private static void Shell(ChunkedKit kit)
    {
        float midX = (House.West + House.East) / 2, lenX = House.East - House.West;
        float depth = DoorWallZ - kBackZ, midZ = (DoorWallZ + kBackZ) / 2;
        // Planks run along the corridor, in two tones.
        for (int row = 0; row * 0.5f < depth; row++)
        {
            float z = kBackZ + row * 0.5f + 0.25f;
            var c = row % 2 == 0 ? HomeColors.Plank : HomeColors.PlankLight;
            kit.At(new Vector3(midX, Floor / 2, z)).Box(Vector3.Zero, new Vector3(lenX, Floor, 0.5f), c, 2.5f);
        }
        kit.At(new Vector3(midX, Ceiling + 0.15f, midZ)).Box(Vector3.Zero, new Vector3(lenX, 0.3f, depth), HomeColors.Plaster, 0, bottom: true);
        for (float x = House.West + 2.5f; x < House.East; x += 5)
            kit.At(new Vector3(x, Ceiling - 0.15f, midZ)).Box(Vector3.Zero, new Vector3(0.35f, 0.3f, depth), HomeColors.PlankDark, 0, bottom: true);
        // The wall behind the camera: panelling below, plaster above.
        kit.At(new Vector3(midX, Floor + 0.8f, kBackZ + 0.1f)).Box(Vector3.Zero, new Vector3(lenX, 1.6f, 0.2f), HomeColors.PlankDark, 1f);
    }

    /// <summary>The wall of the doors: panelled to chair height, plaster above, framed openings.</summary>
    private static void DoorWall(ChunkedKit kit)
    {
        float zc = DoorWallZ + DoorWallDepth / 2;
        float left = House.West;
        for (int n = 0; n <= kDoors; n++)
        {
            float right = n < kDoors ? DoorX(n) - DoorWidth / 2 - 0.05f : House.East;
            float w = right - left, mid = (left + right) / 2;
            if (w > 0.01f)
            {
                kit.At(new Vector3(mid, (Floor + Ceiling) / 2 - 0.75f, zc)).Box(Vector3.Zero, new Vector3(w, Ceiling - Floor + 1.5f + 1f, DoorWallDepth), HomeColors.Plaster, 0);
                kit.At(new Vector3(mid, Floor + 0.6f, DoorWallZ - 0.04f)).Box(Vector3.Zero, new Vector3(w, 1.2f, 0.1f), HomeColors.PlankDark, 0.6f);
                kit.At(new Vector3(mid, Floor + 1.25f, DoorWallZ - 0.07f)).Box(Vector3.Zero, new Vector3(w, 0.1f, 0.14f), HomeColors.PlankLight, 0);
            }
            if (n == kDoors) break;
            float x = DoorX(n);
            float lintel = Floor + DoorHeight + 0.05f;
            kit.At(new Vector3(x, (Floor - 1) / 2, zc)).Box(Vector3.Zero, new Vector3(DoorWidth + 0.1f, Floor + 1, DoorWallDepth), HomeColors.Plaster, 0);
            kit.At(new Vector3(x, (lintel + Ceiling) / 2, zc)).Box(Vector3.Zero, new Vector3(DoorWidth + 0.1f, Ceiling - lintel, DoorWallDepth), HomeColors.Plaster, 0);
            // The frame: two jambs and a head, standing proud of the wall.
            foreach (float side in new[] { -1f, 1f })
                kit.At(new Vector3(x + side * (DoorWidth / 2 + 0.12f), Floor + DoorHeight / 2 + 0.1f, DoorWallZ - 0.06f)).Box(Vector3.Zero, new Vector3(0.24f, DoorHeight + 0.2f, 0.2f), HomeColors.PlankDark, 0);
            kit.At(new Vector3(x, Floor + DoorHeight + 0.2f, DoorWallZ - 0.08f)).Box(Vector3.Zero, new Vector3(DoorWidth + 0.7f, 0.3f, 0.26f), HomeColors.PlankDark, 0);
            kit.At(new Vector3(x, Floor + 0.03f, DoorWallZ + DoorWallDepth / 2)).Box(Vector3.Zero, new Vector3(DoorWidth, 0.06f, DoorWallDepth + 0.1f), HomeColors.PlankLight, 0);
            left = x + DoorWidth / 2 + 0.05f;
        }
    }

    /// <summary>A lamp on the wall between each pair of doors, with a warm pool of light round it.</summary>
    private static void Lamps(Transform hall)
    {
        var body = new ChunkedKit("Lamps");
        var glass = new ChunkedKit("LampGlass");
        for (int n = 0; n <= kDoors; n++)
        {
            float x = DoorX(n) - DoorSpacing / 2;
            var at = new Vector3(x, Floor + 2.6f, DoorWallZ - 0.05f);
            var k = body.At(at);
            k.Box(new Vector3(0, 0, -0.06f), new Vector3(0.3f, 0.45f, 0.12f), HomeColors.PlankDark);
            k.Box(new Vector3(0, 0.05f, -0.25f), new Vector3(0.08f, 0.08f, 0.3f), HomeColors.Ink);
            k.Box(new Vector3(0, 0.46f, -0.38f), new Vector3(0.42f, 0.1f, 0.42f), HomeColors.Ink);
            glass.At(at).Box(new Vector3(0, 0.23f, -0.38f), new Vector3(0.32f, 0.36f, 0.32f), HomeColors.Lamp);
            var halo = Scenery.Place("LampHalo", hall, Quad(1.6f), at + new Vector3(0, 0.25f, -0.03f), Paint.Halo, isStatic: true);
            halo.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        }
        body.Finish(hall, Paint.Wood);
        glass.Finish(hall, Paint.Glow);
    }

    /// <summary>A square lying in x-z, facing up, <paramref name="size"/> across (turned to stand on walls).</summary>
    public static Mesh Quad(float size) => new MeshKit().Tile(Vector3.Zero, new Vector2(size, size), Color.White).Build("Quad");
}
