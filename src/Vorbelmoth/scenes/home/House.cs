/*
 * Builds the outside of the house as one batch of boxes plus a separate chimney object. Build
 * creates the kit, hands it to each helper in turn and then finishes it under the home transform
 * with the shell paint. Parts must therefore be added before that finish, while the chimney, with
 * a mesh of its own, comes after it. The helpers share only the kit and the bounds declared here,
 * and place walls, beams, door and windows as offsets outward from those bounds. IndoorView tests
 * the camera against the same bounds, so changing them moves the indoor region too.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The long timber house that holds the corridor of doors and the monsters' chamber: plaster walls in a
/// frame of beams, a red roof, windows, a side door toward the yard and a smoking chimney. Seen from the
/// yard and the build table; its inside is <see cref="Corridor"/>.
/// </summary>
internal static class House
{
    /// <summary>
    /// These are the inner faces of the walls, whose thickness lies outside them: the west wall
    /// fills x 15.7 to 16. The inside is 45 by 27 units.
    /// </summary>
    public const float West = 16f, East = 61f, South = -6.5f, North = 20.5f;
    public const float WallTop = 7f;
    public const float Wall = 0.3f;

    /// <summary>Where the path from the yard meets the house's side door.</summary>
    public const float DoorZ = -1f;

    private const float kRoofRise = 4.2f;
    private const float kEave = 0.8f;

    public static void Build(Transform home)
    {
        var kit = new ChunkedKit("House");
        // The west and east walls run one wall thickness past each end and the other two stop at
        // the inner corners, so the corners are filled without overlapping.
        float midZ = (South + North) / 2, lenX = East - West, lenZ = North - South;
        // Four walls, thick enough to be seen from both sides.
        Block(kit, new Vector3(West - Wall / 2, WallTop / 2, midZ), new Vector3(Wall, WallTop, lenZ + Wall * 2), HomeColors.Plaster);
        Block(kit, new Vector3(East + Wall / 2, WallTop / 2, midZ), new Vector3(Wall, WallTop, lenZ + Wall * 2), HomeColors.Plaster);
        Block(kit, new Vector3((West + East) / 2, WallTop / 2, South - Wall / 2), new Vector3(lenX, WallTop, Wall), HomeColors.Plaster);
        Block(kit, new Vector3((West + East) / 2, WallTop / 2, North + Wall / 2), new Vector3(lenX, WallTop, Wall), HomeColors.Plaster);
        Beams(kit);
        Roof(kit, midZ, lenX, lenZ);
        SideDoor(kit);
        Windows(kit);
        kit.Finish(home, Paint.Shell);
        Chimney(home, midZ);
    }

    /// <summary>
    /// A tile of 0 stretches the grain once over each face, which suits small parts; above 0 it
    /// repeats every that many units.
    /// </summary>
    private static void Block(ChunkedKit kit, Vector3 centre, Vector3 size, Color c, float tile = 1.5f) =>
        kit.At(centre).Box(Vector3.Zero, size, c, tile);

    /// <summary>Dark timber posts and rails over the plaster, as on an old farmhouse.</summary>
    private static void Beams(ChunkedKit kit)
    {
        var beam = HomeColors.PlankDark;
        // The beams are 0.12 thick, so a centre 0.06 beyond the wall puts their backs flush with
        // the plaster.
        float o = Wall + 0.06f;
        // The spacing is 27 / 6 = 4.5, giving seven posts with one at each corner. The 0.01 keeps
        // rounding in the running sum from dropping the last one.
        for (float z = South; z <= North + 0.01f; z += (North - South) / 6)
        {
            Block(kit, new Vector3(West - o, WallTop / 2, z), new Vector3(0.12f, WallTop, 0.3f), beam, 0);
            Block(kit, new Vector3(East + o, WallTop / 2, z), new Vector3(0.12f, WallTop, 0.3f), beam, 0);
        }
        for (float x = West; x <= East + 0.01f; x += (East - West) / 9)
        {
            Block(kit, new Vector3(x, WallTop / 2, South - o), new Vector3(0.3f, WallTop, 0.12f), beam, 0);
            Block(kit, new Vector3(x, WallTop / 2, North + o), new Vector3(0.3f, WallTop, 0.12f), beam, 0);
        }
        // The top rail is centred half its height below the wall top, so it ends level with it.
        // The extra 0.6 of length carries the rails over the wall thickness at both ends.
        foreach (float y in new[] { 0.35f, 3.6f, WallTop - 0.15f })
        {
            Block(kit, new Vector3(West - o, y, (South + North) / 2), new Vector3(0.12f, 0.3f, North - South + 0.6f), beam);
            Block(kit, new Vector3(East + o, y, (South + North) / 2), new Vector3(0.12f, 0.3f, North - South + 0.6f), beam);
            Block(kit, new Vector3((West + East) / 2, y, South - o), new Vector3(East - West + 0.6f, 0.3f, 0.12f), beam);
            Block(kit, new Vector3((West + East) / 2, y, North + o), new Vector3(East - West + 0.6f, 0.3f, 0.12f), beam);
        }
    }

    /// <summary>Two slopes of red tiles meeting along the house's length, with gable ends.</summary>
    private static void Roof(ChunkedKit kit, float midZ, float lenX, float lenZ)
    {
        // Half the span with its eave is 13.5 + 0.8 = 14.3, which with the rise of 4.2 gives
        // slopes about 14.9 long, tilted about 16.4 degrees.
        float half = lenZ / 2 + kEave;
        float slope = MathF.Sqrt(half * half + kRoofRise * kRoofRise);
        float angle = MathF.Atan2(kRoofRise, half);
        for (int side = -1; side <= 1; side += 2)
        {
            var centre = new Vector3((West + East) / 2, WallTop + kRoofRise / 2, midZ + side * half / 2);
            // The sign of the side mirrors the tilt, so both slabs fall outward from the ridge.
            // Box skips undersides unless asked, and the eaves are seen from below.
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, side * angle);
            kit.At(centre).Box(Vector3.Zero, new Vector3(lenX + kEave * 2, 0.35f, slope), side < 0 ? HomeColors.Roof : HomeColors.RoofDark, 1.2f, turn, bottom: true);
        }
        // Gables: stacked plaster strips narrowing toward the ridge.
        const int steps = 6;
        for (int i = 0; i < steps; i++)
        {
            float y = WallTop + (i + 0.5f) * kRoofRise / steps;
            // Each strip takes the gable's width at its own mid-height: 24.75 for the lowest, 2.25
            // for the highest.
            float w = lenZ * (1 - (i + 0.5f) / steps);
            foreach (float x in new[] { West - Wall / 2, East + Wall / 2 })
                Block(kit, new Vector3(x, y, midZ), new Vector3(Wall, kRoofRise / steps, w), HomeColors.Plaster);
        }
        Block(kit, new Vector3((West + East) / 2, WallTop + kRoofRise + 0.05f, midZ), new Vector3(lenX + kEave * 2 + 0.2f, 0.3f, 0.4f), HomeColors.RoofDark, 0);
    }

    private static void SideDoor(ChunkedKit kit)
    {
        // The door is a panel laid on an unbroken wall. It stands out 0.2, further than the 0.12
        // beams, so the foot rail passes hidden behind it.
        float x = West - Wall - 0.1f;
        Block(kit, new Vector3(x, 1.4f, DoorZ), new Vector3(0.2f, 2.8f, 1.8f), HomeColors.Plank, 0.45f);
        Block(kit, new Vector3(x - 0.05f, 2.9f, DoorZ), new Vector3(0.25f, 0.25f, 2.2f), HomeColors.PlankDark, 0);
        Block(kit, new Vector3(x - 0.12f, 1.4f, DoorZ - 0.6f), new Vector3(0.1f, 0.15f, 0.15f), HomeColors.Brass, 0);
        for (int i = 0; i < 3; i++) Block(kit, new Vector3(x + 0.4f - i * 0.35f, 0.12f + i * 0.0f, DoorZ), new Vector3(0.9f - i * 0.3f, 0.24f, 2.2f), HomeColors.Rock, 0);
    }

    /// <summary>Windows in deep frames, their panes the colour of the sky they catch.</summary>
    private static void Windows(ChunkedKit kit)
    {
        // The step equals the post spacing, which keeps windows clear of the posts. The one at z
        // 0.5 is skipped, being only 1.5 from the door.
        for (float z = South + 2.5f; z < North - 1; z += 4.5f)
            if (MathF.Abs(z - DoorZ) > 2) Window(kit, new Vector3(West - Wall - 0.05f, 4.8f, z), true);
        for (float x = West + 3; x < East - 1; x += 5)
        {
            Window(kit, new Vector3(x, 4.8f, South - Wall - 0.05f), false);
            Window(kit, new Vector3(x, 4.8f, North + Wall + 0.05f), false);
        }
    }

    /// <summary>
    /// Frame, pane and middle bar share a centre but are 0.16, 0.18 and 0.2 deep, so each stands
    /// 0.01 proud of the last and stays visible. The flower seed comes from the position, so a
    /// window keeps its colours between builds.
    /// </summary>
    private static void Window(ChunkedKit kit, Vector3 at, bool onWestWall)
    {
        var across = onWestWall ? new Vector3(0.16f, 1.4f, 1.3f) : new Vector3(1.3f, 1.4f, 0.16f);
        var pane = onWestWall ? new Vector3(0.18f, 1.1f, 1.0f) : new Vector3(1.0f, 1.1f, 0.18f);
        Block(kit, at, across, HomeColors.PlankLight, 0);
        Block(kit, at, pane, HomeColors.Window, 0);
        Block(kit, at, onWestWall ? new Vector3(0.2f, 1.1f, 0.08f) : new Vector3(0.08f, 1.1f, 0.2f), HomeColors.PlankLight, 0);
        Block(kit, at - new Vector3(0, 0.8f, 0), onWestWall ? new Vector3(0.45f, 0.25f, 1.5f) : new Vector3(1.5f, 0.25f, 0.45f), HomeColors.PlankDark, 0);
        // A box of flowers under the sill.
        var rng = Rng.Seeded((int)(at.X * 7 + at.Z * 13));
        for (int i = 0; i < 4; i++)
        {
            // The flower cubes reach 0.65 below the window's centre, just above the sill's top at
            // 0.675.
            var off = onWestWall ? new Vector3(0, -0.55f, -0.5f + i * 0.33f) : new Vector3(-0.5f + i * 0.33f, -0.55f, 0);
            Block(kit, at + off, new Vector3(0.2f), HomeColors.Sets[rng.Next(HomeColors.Sets.Length)], 0);
        }
    }

    /// <summary>A brick chimney near the east end, with a lazy curl of smoke.</summary>
    private static void Chimney(Transform home, float midZ)
    {
        var kit = new MeshKit();
        kit.Box(new Vector3(0, 1.5f, 0), new Vector3(1.2f, 3f, 1.2f), HomeColors.RoofDark, 0.5f);
        kit.Box(new Vector3(0, 3.1f, 0), new Vector3(1.45f, 0.3f, 1.45f), HomeColors.Rock);
        // The foot, at height 9.2, is sunk below the roof, which is near 10 here, so the slope
        // leaves no gap. The stack rises to 12.2, above the ridge at 11.2.
        var at = new Vector3(East - 6, WallTop + 2.2f, midZ + 4);
        var chimney = Scenery.Place("Chimney", home, kit.Build("Chimney"), at);
        var smoke = new GameObject("ChimneySmoke", chimney.Transform).AddComponent<ParticleSystem>();
        smoke.Transform.LocalPosition = new Vector3(0, 3.3f, 0);
        smoke.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        smoke.Texture = ParticleTextures.Smoke;
        smoke.Blend = BlendMode.Transparent;
        smoke.RateOverTime = 3;
        smoke.StartLifetime = MinMax.Between(4, 6);
        smoke.StartSpeed = MinMax.Between(0.5f, 0.9f);
        smoke.StartSize = MinMax.Between(0.7f, 1.1f);
        smoke.StartColor = new Color(1, 1, 1, 0.55f);
        smoke.Angle = 12;
        smoke.Radius = 0.3f;
        smoke.SizeOverLifetime = new Curve((0, 0.6f), (1, 2.4f));
        smoke.ColorOverLifetime = Gradient.FadeOut(Color.White);
        smoke.SimulationSpace = SimulationSpace.World;
        // Three puffs a second living at most 6 seconds make about 18 at once, well within this
        // cap.
        smoke.MaxParticles = 40;
    }
}
