/*
 * Builds a fixed yard of blocks in the current world and sets the global RenderSettings to match.
 * Build makes the materials and ground first, then trees, hedges and hills, then the monster and
 * torch through helpers that share one unit cube scaled to size. Night reworks a yard that Build
 * has already made, finding its lights by name. Textures and the pyramid and square meshes are
 * computed in code, and the random generators have fixed seeds, so repeated builds give the same
 * scene. The ground's top is at y 0, and the heights of other things are measured from there.
 */
using System.Numerics;

namespace Engine.Tests.Drawing;

/// <summary>
/// A bright little yard of painted blocks: a tiled lawn with a path, trees, a horned block monster with
/// a soft shadow, a flickering torch and far hills in the fog. Used for the look check and the timing.
/// </summary>
public static class DemoScene
{
    public static readonly Color Lawn = Color.Hex("#5fc24d");
    public static readonly Color LawnDark = Color.Hex("#52b142");
    public static readonly Color PathColor = Color.Hex("#e7c48a");
    public static readonly Color Ember = Color.Hex("#ff6a3d");
    public static readonly Color Horn = Color.Hex("#ffd23f");

    /// <summary>Builds the yard; <paramref name="extraBlocks"/> adds moving (non-static) blocks for the timing.</summary>
    public static Camera Build(int extraBlocks = 0)
    {
        // One texture serves nearly all the block materials. It is grey, so each material's Color
        // supplies the hue.
        var paint = PaintedBlock();
        RenderSettings.AmbientColor = new Color(0.58f, 0.6f, 0.7f);
        RenderSettings.Fog = true;
        RenderSettings.FogMode = FogMode.Linear;
        RenderSettings.FogColor = Color.Hex("#dff1ff");
        // Linear fog grows evenly between these distances: at 27.5 it is (27.5 - 10) / 35, or
        // half. The hills stand about 42 to 46 units beyond the camera, so they almost vanish into
        // the fog colour.
        RenderSettings.FogStart = 10;
        RenderSettings.FogEnd = 45;
        RenderSettings.Multisample = 4;

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(50, -35, 0);
        sun.Color = Color.Hex("#fff4e0");
        sun.Intensity = 0.55f;

        var camObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        camObject.Transform.Position = new Vector3(0.4f, 2.6f, -6.2f);
        camObject.Transform.EulerAngles = new Vector3(16, -4, 0);
        var camera = camObject.AddComponent<Camera>();
        camera.Clear = CameraClear.Sky;

        var lawn = new Material("lawn") { Color = Lawn, MainTexture = paint };
        var lawnDark = new Material("lawn dark") { Color = LawnDark, MainTexture = paint };
        var path = new Material("path") { Color = PathColor, MainTexture = paint };
        // A single mesh is shared by the tiles, trees, hedges, hills, torch and most of the
        // monster; only transforms and materials differ.
        var tile = Shapes.Cube(1);
        // Lays 21 × 37 = 777 static tiles.
        for (int x = -10; x <= 10; x++)
            for (int z = -6; z <= 30; z++)
            {
                var t = new GameObject("Tile").AddComponent<MeshRenderer>();
                t.SharedMesh = tile;
                // The path is three tiles wide and starts at z -1. Elsewhere the parity of x + z
                // makes a chequerboard. Negative sums work too, as only a comparison with 0 is
                // made: -15 % 2 is -1, which counts as odd.
                t.Material = Math.Abs(x) <= 1 && z > -2 ? path : (x + z) % 2 == 0 ? lawn : lawnDark;
                // The cube is centred on its position, so -0.5 puts the top of the tile at y 0.
                t.Transform.Position = new Vector3(x, -0.5f, z);
                t.Static = true;
            }

        var trunk = new Material("trunk") { Color = Color.Hex("#8a5a3b"), MainTexture = paint };
        var leaves = new Material("leaves") { Color = Color.Hex("#2f9a4a"), MainTexture = paint };
        var hedge = new Material("hedge") { Color = Color.Hex("#56b84a"), MainTexture = paint };
        Tree(new Vector3(-4, 0, 6), trunk, leaves, tile);
        Tree(new Vector3(5, 0, 10), trunk, leaves, tile);
        Tree(new Vector3(-7, 0, 16), trunk, leaves, tile);
        for (int x = 3; x <= 8; x++) StaticBlock(new Vector3(x, 0.5f, 4), hedge, tile);
        for (int x = -8; x <= -3; x++) StaticBlock(new Vector3(x, 0.5f, 12), hedge, tile);

        var hills = new Material("hills") { Color = Color.Hex("#cfe8ff"), MainTexture = paint };
        for (int i = 0; i < 14; i++)
        {
            // i * 7 % 5 runs 0, 2, 4, 1, 3 and repeats, giving an uneven skyline without random
            // numbers. The centre's height is half the scale set below, so each hill rests on the
            // ground: for the value 2 the centre is 2.2 and the height 4.4. The spacing of 2.2
            // equals the width, leaving no gaps along x.
            var b = StaticBlock(new Vector3(-14 + i * 2.2f, 1 + (i * 7 % 5) * 0.6f, 36 + (i % 3) * 2), hills, tile);
            b.Transform.LocalScale = new Vector3(2.2f, 2 + (i * 7 % 5) * 1.2f, 2.2f);
        }

        Monster(new Vector3(0.2f, 0, 1.2f), paint, tile);
        Torch(new Vector3(2.1f, 0, 0.6f), tile);

        // The fixed seed gives the same layout on each run, which keeps timings comparable.
        var rng = new System.Random(7);
        var loose = new Material("loose") { Color = Color.Hex("#3d9bff"), MainTexture = paint };
        for (int i = 0; i < extraBlocks; i++)
        {
            var r = new GameObject("Loose").AddComponent<MeshRenderer>();
            r.SharedMesh = tile;
            r.Material = loose;
            // The upper bounds of Next are exclusive, so x is -9 to 9 and z is 3 to 27. Heights
            // are 0.25, 0.75, 1.25 or 1.75, the lowest being half of the 0.5 block, so it sits on
            // the ground. Whole-number positions can repeat, so blocks may coincide.
            r.Transform.Position = new Vector3(rng.Next(-9, 10), 0.25f + rng.Next(0, 4) * 0.5f, rng.Next(3, 28));
            r.Transform.LocalScale = new Vector3(0.5f);
        }
        return camera;
    }

    /// <summary>The same yard after dark, as deep in a cave: dim blue ambient, thick dark fog, only the torch.</summary>
    public static void Night(Camera camera)
    {
        // Needs the objects made by Build: without a Sun or a Torch in the world, the lookups here
        // end in a null reference.
        GameObject.Find("Sun")!.SetActive(false);
        RenderSettings.AmbientColor = new Color(0.28f, 0.32f, 0.45f);
        RenderSettings.FogColor = Color.Hex("#0e1a2b");
        RenderSettings.FogStart = 3;
        RenderSettings.FogEnd = 22;
        camera.Clear = CameraClear.SolidColor;
        // Reads FogColor after it has been darkened above. Blocks that fade fully into the fog
        // then match the background instead of standing out as silhouettes.
        camera.Background = RenderSettings.FogColor;
        // This is the light's object; the post and the flame are separate and keep their looks.
        var torch = GameObject.Find("Torch")!.GetComponent<Light>()!;
        torch.Intensity = 1.5f;
        torch.Range = 6.5f;
    }

    /// <summary>
    /// Returns the renderer so that a caller can still adjust it, as the hills do with their scale.
    /// </summary>
    private static MeshRenderer StaticBlock(Vector3 at, Material m, Mesh mesh)
    {
        var r = new GameObject("Block").AddComponent<MeshRenderer>();
        r.SharedMesh = mesh;
        r.Material = m;
        r.Transform.Position = at;
        r.Static = true;
        return r;
    }

    private static void Tree(Vector3 at, Material trunk, Material leaves, Mesh cube)
    {
        // Two trunk cubes reach y 2, nine leaf cubes fill 2 to 3, and one on top ends at 4: twelve
        // static blocks a tree.
        for (int y = 0; y < 2; y++) StaticBlock(at + new Vector3(0, 0.5f + y, 0), trunk, cube);
        for (int x = -1; x <= 1; x++)
            for (int z = -1; z <= 1; z++)
                StaticBlock(at + new Vector3(x, 2.5f, z), leaves, cube);
        StaticBlock(at + new Vector3(0, 3.5f, 0), leaves, cube);
    }

    /// <summary>A horned block monster with big eyes, standing on a soft round shadow.</summary>
    private static void Monster(Vector3 at, Texture paint, Mesh cube)
    {
        var root = new GameObject("Monster");
        // Parts are placed relative to this root, so moving or turning it carries the whole
        // monster, shadow included.
        root.Transform.Position = at;
        root.Transform.EulerAngles = new Vector3(0, -20, 0);
        var body = new Material("ember") { Color = Ember, MainTexture = paint };
        var dark = new Material("ember dark") { Color = Color.Hex("#d94a2b"), MainTexture = paint };
        var horn = new Material("horn") { Color = Horn };
        var eye = new Material("eye") { Color = Color.White, Emission = new Color(0.15f, 0.15f, 0.15f) };
        var pupil = new Material("pupil") { Color = Color.Hex("#1d1533"), Lit = false };
        // Adds a child with local position and scale, using the shared cube unless another mesh is
        // given. Static is left unset, so the monster's parts are not static scenery.
        void Part(string name, Vector3 p, Vector3 s, Material m, Mesh? mesh = null)
        {
            var o = new GameObject(name, root.Transform);
            o.Transform.LocalPosition = p;
            o.Transform.LocalScale = s;
            var r = o.AddComponent<MeshRenderer>();
            r.SharedMesh = mesh ?? cube;
            r.Material = m;
        }
        // Six half-unit cubes in a chequer of two materials, filling y 0.3 to 1.3. The legs below
        // are 0.3 tall and so just meet the body.
        for (int x = -1; x <= 1; x++)
            for (int y = 0; y < 2; y++)
                Part("Body", new Vector3(x * 0.5f, 0.55f + y * 0.5f, 0), new Vector3(0.5f), (x + y) % 2 == 0 ? body : dark);
        Part("LegL", new Vector3(-0.3f, 0.15f, 0), new Vector3(0.3f), dark);
        Part("LegR", new Vector3(0.3f, 0.15f, 0), new Vector3(0.3f), dark);
        Part("ArmL", new Vector3(-0.95f, 0.7f, 0), new Vector3(0.4f, 0.3f, 0.3f), body);
        Part("ArmR", new Vector3(0.95f, 0.7f, 0), new Vector3(0.4f, 0.3f, 0.3f), body);
        var pyramid = Pyramid();
        // The pyramid is centred on its position, so a horn spans y 1.05 to 1.55 and its lower
        // half is sunk into the body.
        Part("HornL", new Vector3(-0.35f, 1.3f, 0), new Vector3(0.35f, 0.5f, 0.35f), horn, pyramid);
        Part("HornR", new Vector3(0.35f, 1.3f, 0), new Vector3(0.35f, 0.5f, 0.35f), horn, pyramid);
        // The body's front is at z -0.25. An eye spans -0.30 to -0.24 and so stands out by 0.05,
        // and a pupil starts at -0.30, where the eye ends. Both pupils are shifted by 0.03 towards
        // positive x, which makes the monster glance sideways.
        Part("EyeL", new Vector3(-0.28f, 0.95f, -0.27f), new Vector3(0.3f, 0.3f, 0.06f), eye);
        Part("EyeR", new Vector3(0.28f, 0.95f, -0.27f), new Vector3(0.3f, 0.3f, 0.06f), eye);
        Part("PupilL", new Vector3(-0.25f, 0.93f, -0.31f), new Vector3(0.13f, 0.15f, 0.02f), pupil);
        Part("PupilR", new Vector3(0.31f, 0.93f, -0.31f), new Vector3(0.13f, 0.15f, 0.02f), pupil);

        var shadow = new GameObject("Shadow", root.Transform).AddComponent<MeshRenderer>();
        // Raised by 0.01 so that the flat square does not share a plane with the ground and
        // flicker against it.
        shadow.Transform.LocalPosition = new Vector3(0, 0.01f, 0);
        shadow.Transform.LocalScale = new Vector3(2.8f, 1, 2.2f);
        shadow.SharedMesh = FlatSquare();
        // Colour alpha 0.6 scales the disc's own alpha, so the shadow is at most 60 percent
        // opaque. It writes no depth, so it cannot hide things drawn after it.
        shadow.Material = new Material("shadow")
        {
            Color = new Color(0.12f, 0.2f, 0.1f, 0.6f),
            MainTexture = SoftDisc(),
            Blend = BlendMode.Transparent,
            Lit = false,
            DepthWrite = false,
        };
    }

    /// <summary>A post with a glowing flame block, a warm flickering light and an additive halo.</summary>
    private static void Torch(Vector3 at, Mesh cube)
    {
        var post = new GameObject("TorchPost").AddComponent<MeshRenderer>();
        post.SharedMesh = cube;
        post.Material = new Material("post") { Color = Color.Hex("#6b4a32") };
        // The post fills y 0 to 1.2, and the flame's 0.22 cube starts just above it at 1.21.
        post.Transform.Position = at + new Vector3(0, 0.6f, 0);
        post.Transform.LocalScale = new Vector3(0.18f, 1.2f, 0.18f);
        var flame = new GameObject("Flame").AddComponent<MeshRenderer>();
        flame.SharedMesh = cube;
        flame.Material = new Material("flame") { Color = Color.Hex("#ffd23f"), Lit = false, Emission = new Color(0.3f, 0.15f, 0) };
        flame.Transform.Position = at + new Vector3(0, 1.32f, 0);
        flame.Transform.LocalScale = new Vector3(0.22f);
        flame.Transform.EulerAngles = new Vector3(0, 45, 0);
        // Night looks this object up by its name, so the two must be changed together.
        var light = new GameObject("Torch").AddComponent<Light>();
        light.Kind = LightKind.Point;
        light.Color = Color.Hex("#ffb35a");
        light.Intensity = 0.9f;
        light.Range = 4f;
        light.Flicker = 0.3f;
        // Set 0.3 towards the camera, clear of the post, so that the post's near side is lit.
        light.Transform.Position = at + new Vector3(0, 1.4f, -0.3f);
        var halo = new GameObject("Halo").AddComponent<TestQuad>();
        halo.Transform.Position = at + new Vector3(0, 1.34f, -0.15f);
        halo.Size = 1.1f;
        halo.Color = new Color(1, 0.55f, 0.2f, 0.8f);
        halo.Blend = BlendMode.Additive;
        halo.Texture = SoftDisc();
        halo.Fogged = true;
    }

    /// <summary>The grey art every block is tinted from: a pale face, a darker bevel and a little grain.</summary>
    public static Texture PaintedBlock()
    {
        const int size = 32;
        var t = new Texture(size, size, "painted block") { MipMaps = true };
        var rng = new System.Random(3);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Distance in pixels to the nearest border: 0 on the rim, and 5 at (5, 10).
                int edge = Math.Min(Math.Min(x, y), Math.Min(size - 1 - x, size - 1 - y));
                float v = edge switch { 0 => 0.72f, 1 => 0.84f, _ => 0.97f };
                if (edge >= 2 && (x < 5 || y < 5)) v = 1f; // the shine along the top-left lip
                // The grain only darkens, by less than 0.035, so the shine at 1 cannot exceed
                // white.
                v -= (float)rng.NextDouble() * 0.035f;
                t.SetPixel(x, y, new Color(v, v, v));
            }
        t.Changed();
        return t;
    }

    /// <summary>White with alpha falling off from the centre: shadows and glows.</summary>
    public static Texture SoftDisc()
    {
        const int size = 32;
        var t = new Texture(size, size, "soft disc");
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Maps pixel centres to -1 to 1, so x 0 gives -0.96875 and x 31 gives 0.96875,
                // keeping the disc symmetrical.
                float dx = (x + 0.5f) / size * 2 - 1, dy = (y + 0.5f) / size * 2 - 1;
                // Stays at 1 out to a radius of 0.375 and reaches 0 at radius 1. In the corners
                // the value is negative and the clamp makes it 0, so the square's outline does not
                // show.
                float a = Math.Clamp((1 - MathF.Sqrt(dx * dx + dy * dy)) * 1.6f, 0, 1);
                // Smooths the ramp so that it has no visible ring at either end: 0.5 stays 0.5,
                // while 0.25 drops to about 0.16.
                t.SetPixel(x, y, new Color(1, 1, 1, a * a * (3 - 2 * a)));
            }
        t.Changed();
        return t;
    }

    /// <summary>A unit square lying flat, facing up.</summary>
    public static Mesh FlatSquare()
    {
        // Both triangles are wound so that the cross product of their edges points up, the same
        // rule that Pyramid applies. Reversing the order would leave the square facing the ground.
        var m = new Mesh
        {
            Vertices = [new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)],
            Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Triangles = [0, 1, 2, 2, 3, 0],
        };
        m.Changed();
        return m;
    }

    /// <summary>A four-sided pyramid on a unit base, tip up, flat shaded.</summary>
    private static Mesh Pyramid()
    {
        var apex = new Vector3(0, 0.5f, 0);
        Vector3[] b = [new(-0.5f, -0.5f, -0.5f), new(-0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, -0.5f)];
        var verts = new List<Vector3>();
        var tris = new List<int>();
        // A point inside the solid, a quarter of the way up, from which Face tells outward from
        // inward.
        var centre = new Vector3(0, -0.25f, 0);
        // Takes corners in either order and swaps two when the normal points inwards. For b[0],
        // apex, b[1] the cross product is (1, -0.5, 0) and the way out is about (-0.33, 0.08, 0);
        // the dot product is negative, so the last two are exchanged.
        void Face(Vector3 p, Vector3 q, Vector3 r)
        {
            // Clockwise from outside: the cross product of the two edges points away from the middle.
            if (Vector3.Dot(Vector3.Cross(q - p, r - p), (p + q + r) / 3 - centre) < 0) (q, r) = (r, q);
            // Indices are taken before the corners are added, while Count is still the index of
            // the first new one. Corners are not shared between faces, so the recalculated normals
            // stay flat.
            tris.AddRange([verts.Count, verts.Count + 1, verts.Count + 2]);
            verts.AddRange([p, q, r]);
        }
        // The remainder wraps the last side back to b[0]. With the two base triangles below that
        // makes six faces and 18 vertices.
        for (int i = 0; i < 4; i++) Face(b[i], apex, b[(i + 1) % 4]);
        Face(b[0], b[1], b[2]);
        Face(b[2], b[3], b[0]);
        var m = new Mesh { Vertices = [.. verts], Triangles = [.. tris], Colors = [.. verts.Select(_ => Color.White)] };
        m.RecalculateNormals();
        return m;
    }
}
