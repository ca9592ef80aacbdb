using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The walls, floor and ceiling of the prize room, in the room's own space (x 0 is world x −50). A checked
/// floor at y 3.5 from the camera's end at z 3 to a back wall at z 19.5; striped candy walls; a round golden
/// podium at z 15.5 where the prizes land, under a warm lamp; bunting across the ceiling. The floor and
/// walls have colliders so that the fragments of a broken block bounce and settle on them.
/// </summary>
internal static class PrizeRoomShell
{
    public const float Front = 3f, Back = 19.5f, HalfWidth = 6f, Ceiling = 11.5f;
    private const float kWall = 0.4f, kTile = 1f, kPanel = 2f;
    private const float kPodiumZ = 15.6f;

    private static readonly Color Checker = Color.Hex("#7f5ad8"), CheckerLight = Color.Hex("#a283f0");
    private static readonly Color Stripe = Color.Hex("#ffcf4a"), StripeLight = Color.Hex("#fff0b8");
    private static readonly Color BackWall = Color.Hex("#3fb7f0"), Trim = Color.Hex("#e0583f");

    public static void Build(Transform room)
    {
        var k = new MeshKit();
        Floor(k);
        Walls(k);
        Podium(k);
        Bunting(k);
        Scenery.Place("PrizeRoomShell", room, k.Build("PrizeRoomShell"), Vector3.Zero);
        Colliders(room);
    }

    /// <summary>Checked tiles on a slab: only the tiles' tops show, so the slab alone has sides.</summary>
    private static void Floor(MeshKit k)
    {
        float y = PrizeRoomScene.FloorY;
        for (float z = Front; z < Back; z += kTile)
            for (float x = -HalfWidth; x < HalfWidth; x += kTile)
            {
                bool light = ((int)(x + HalfWidth) + (int)(z - Front)) % 2 == 0;
                k.Tile(new Vector3(x + kTile / 2, y, z + kTile / 2), new Vector2(kTile, kTile), light ? CheckerLight : Checker);
            }
        k.Box(new Vector3(0, y - 0.25f, (Front + Back) / 2), new Vector3(HalfWidth * 2, 0.5f, Back - Front), Checker, kTile, hidden: BoxFaces.Top);
    }

    private static void Walls(MeshKit k)
    {
        float y0 = PrizeRoomScene.FloorY, h = Ceiling - y0, midZ = (Front + Back) / 2, depth = Back - Front;
        // Upright candy stripes on the side walls, a skirting of red trim at the foot.
        foreach (float side in new[] { -1f, 1f })
        {
            // Each stripe touches the next and the ceiling: only its inner and outer faces show.
            for (int i = 0; i * 1f < depth; i++)
                k.Box(new Vector3(side * (HalfWidth + kWall / 2), y0 + h / 2, Front + i + 0.5f), new Vector3(kWall, h, 1f), i % 2 == 0 ? Stripe : StripeLight, 0,
                    hidden: BoxFaces.Top | BoxFaces.PlusZ | BoxFaces.MinusZ);
            k.Box(new Vector3(side * (HalfWidth - 0.05f), y0 + 0.3f, midZ), new Vector3(0.1f, 0.6f, depth), Trim, 0.8f);
        }
        k.Box(new Vector3(0, y0 + h / 2, Back + kWall / 2), new Vector3(HalfWidth * 2 + kWall * 2, h, kWall), BackWall, kPanel);
        k.Box(new Vector3(0, y0 + 0.3f, Back - 0.05f), new Vector3(HalfWidth * 2, 0.6f, 0.1f), Trim, 0.8f);
        k.Box(new Vector3(0, y0 + h / 2, Front - kWall / 2), new Vector3(HalfWidth * 2 + kWall * 2, h, kWall), BackWall, kPanel);
        k.Box(new Vector3(0, Ceiling + 0.2f, midZ), new Vector3(HalfWidth * 2 + kWall * 2, 0.4f, depth), HomeColors.Plaster, 0, bottom: true);
        // A big star on the back wall, where the prize is.
        Star(k, new Vector3(0, 8.3f, Back - 0.08f), 1.4f);
    }

    /// <summary>A five-pointed star of stubby boxes laid flat on the back wall.</summary>
    private static void Star(MeshKit k, Vector3 at, float radius)
    {
        k.Box(at, new Vector3(radius * 0.9f, radius * 0.9f, 0.1f), HomeColors.Brass, foot: false, turn: Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4));
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5;
            var dir = new Vector3(-MathF.Sin(a), MathF.Cos(a), 0);
            k.Box(at + dir * radius * 0.62f - new Vector3(0, 0, 0.02f), new Vector3(radius * 0.34f, radius * 0.8f, 0.1f), HomeColors.Brass, foot: false,
                turn: Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a));
        }
    }

    /// <summary>Gold rings stepping up to a red top where the prizes come to rest.</summary>
    private static void Podium(MeshKit k)
    {
        float y = PrizeRoomScene.FloorY;
        k.Prism(new Vector3(0, y, kPodiumZ), 2.6f, 0.06f, 20, HomeColors.Brass);
        k.Prism(new Vector3(0, y + 0.06f, kPodiumZ), 2.1f, 0.05f, 20, Trim);
        k.Disc(new Vector3(0, y + 0.115f, kPodiumZ), 1.5f, 20, Color.Hex("#ff7a9a"));
    }

    /// <summary>Two strings of coloured pennants across the ceiling.</summary>
    private static void Bunting(MeshKit k)
    {
        foreach (float z in new[] { 10.5f, 14f })
        {
            int n = 0;
            for (float x = -HalfWidth + 0.5f; x < HalfWidth; x += 0.8f, n++)
            {
                float sag = 0.6f * (1 - (x / HalfWidth) * (x / HalfWidth));
                k.Box(new Vector3(x, Ceiling - 0.4f - sag, z), new Vector3(0.5f, 0.55f, 0.04f), HomeColors.Sets[n % 6], foot: false,
                    turn: Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4));
            }
        }
    }

    private static void Colliders(Transform room)
    {
        float y0 = PrizeRoomScene.FloorY, h = Ceiling - y0, midZ = (Front + Back) / 2, depth = Back - Front;
        Scenery.Wall("PrizeFloor", room, new Vector3(0, y0 - 0.25f, midZ), new Vector3(HalfWidth * 2, 0.5f, depth), 0);
        Scenery.Wall("PrizeBackWall", room, new Vector3(0, y0 + h / 2, Back + kWall / 2), new Vector3(HalfWidth * 2, h, kWall), 0);
        foreach (float side in new[] { -1f, 1f })
            Scenery.Wall(side < 0 ? "PrizeLeftWall" : "PrizeRightWall", room, new Vector3(side * (HalfWidth + kWall / 2), y0 + h / 2, midZ), new Vector3(kWall, h, depth), 0);
    }
}
