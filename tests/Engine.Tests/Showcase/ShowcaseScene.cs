/*
 * Builds a small outdoor scene for the showcase test to draw and probe. ShowcaseScene.Start makes
 * it in one go and keeps the parts that the test looks at in public fields. The ball hangs still
 * as a kinematic body until the DropBall sequence frees it; from then on Update records its
 * height. BlobShadow follows the ball by itself, setting its place, size and opacity anew in
 * LateUpdate. The lawn's top lies at height 0, and the crates, torch, hills and shadow are placed
 * by that.
 */
using System.Collections;
using System.Numerics;
using Engine.Tests.Drawing;

namespace Engine.Tests.Showcase;

/// <summary>
/// A sunny little play yard that uses every part of the engine at once: a tiled lawn and painted crates
/// (lit, fogged, textured), a torch with a warm light and a fire, a bouncing ball with a blob shadow, a
/// floating word and a screen title in three scripts. It builds itself at its first frame step and drops
/// the ball from a sequence, as a game's room would.
/// </summary>
public sealed class ShowcaseScene : Behaviour
{
    public static readonly Color Orange = Color.Hex("#ff6a3d");
    public static readonly Color Blue = Color.Hex("#3d9bff");
    public static readonly Color Pink = Color.Hex("#ff5fa8");
    public static readonly Color Lawn = Color.Hex("#5fc24d");
    public static readonly Color Fog = Color.Hex("#dff1ff");
    /// <summary>
    /// The titles are given an outline width but no colour, so this has to agree with the colour
    /// the engine outlines text in; the showcase test counts pixels close to it.
    /// </summary>
    public static readonly Color Outline = Color.Hex("#1d1533");

    /// <summary>The ball waits this long in the air, so the first pictures of the room are still.</summary>
    private const float DropDelay = 0.25f;
    private const float BallRadius = 0.4f;
    private const float Bounciness = 0.75f;

    /// <summary>
    /// These fields stay null until Start has run, so a reader needs to let a frame pass first.
    /// </summary>
    public Camera Camera = null!;
    public BoxCollider NearCrate = null!, FarCrate = null!, BlueCrate = null!, Floor = null!;
    public SphereCollider Ball = null!;
    public ParticleSystem Fire = null!;
    public Text Latin = null!, Cyrillic = null!, Chinese = null!;

    /// <summary>The ball's height at every frame since it was let go.</summary>
    public readonly List<float> BallHeights = [];

    /// <summary>
    /// A crate stands on the lawn when its height is half its size: 0.5 for size 1, 1.5 for size 3.
    /// TopCrate rests on BlueCrate at 1.2 + 0.8 / 2 = 1.6, so moving or resizing one means moving
    /// the other.
    /// </summary>
    protected internal override void Start()
    {
        Sky();
        var paint = DemoScene.PaintedBlock();
        Ground();
        NearCrate = Crate("NearCrate", new Vector3(-1.7f, 0.5f, 3.2f), 1f, 0, Orange, paint);
        BlueCrate = Crate("BlueCrate", new Vector3(2.1f, 0.6f, 5.5f), 1.2f, -25, Blue, paint);
        Crate("TopCrate", new Vector3(2.1f, 1.6f, 5.5f), 0.8f, 10, Color.Hex("#ffd23f"), paint);
        Crate("GreenCrate", new Vector3(-4.5f, 0.5f, 9f), 1f, 15, Color.Hex("#52b142"), paint);
        Crate("PurpleCrate", new Vector3(6f, 0.75f, 11f), 1.5f, 30, Color.Hex("#a45cff"), paint);
        // Shares NearCrate's paint and colour so that the two can be compared through the fog. The
        // near one is under 8 units from the camera, before the fog starts; this one is about 34
        // away, where linear fog reaches (34 - 8) / 40, some 65 percent.
        FarCrate = Crate("FarCrate", new Vector3(-6f, 1.5f, 30f), 3f, 0, Orange, paint);
        Backdrop(paint);
        Torch(new Vector3(-3.4f, 0, 5.2f), paint);
        Ball = MakeBall(new Vector3(0.2f, 3.4f, 4.2f));
        Label("Hop!", new Vector3(2.1f, 2.55f, 5.5f));
        Titles();
        StartSequence(DropBall(), nameof(DropBall));
    }

    protected internal override void Update()
    {
        // Kinematic means not yet dropped. Skipping those frames makes the first entry a height
        // close to the starting 3.4.
        if (Ball.GetComponent<Rigidbody>()!.IsKinematic) return;
        BallHeights.Add(Ball.Transform.Position.Y);
    }

    private IEnumerator DropBall()
    {
        yield return Wait.Seconds(DropDelay);
        Ball.GetComponent<Rigidbody>()!.IsKinematic = false;
    }

    private void Sky()
    {
        RenderSettings.AmbientColor = new Color(0.6f, 0.62f, 0.72f);
        RenderSettings.Fog = true;
        RenderSettings.FogMode = FogMode.Linear;
        RenderSettings.FogColor = Fog;
        RenderSettings.FogStart = 8;
        RenderSettings.FogEnd = 48;

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(50, -30, 0);
        sun.Color = Color.Hex("#fff4e0");
        sun.Intensity = 0.6f;

        var eye = new GameObject("Main Camera") { Tag = "MainCamera" };
        eye.Transform.Position = new Vector3(0, 2.6f, -3.6f);
        eye.Transform.EulerAngles = new Vector3(15, 0, 0);
        Camera = eye.AddComponent<Camera>();
        Camera.Clear = CameraClear.Sky;
    }

    private void Ground()
    {
        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector3(0, -0.5f, 25);
        // Reaches from x -15 to 15 and z -10 to 60, with the top face at 0 as the centre lies half
        // a unit down. The TextureScale below is half of 30 and 70 because LawnTiles holds two
        // tiles a side; change them together.
        ground.Transform.LocalScale = new Vector3(30, 1, 70);
        var r = ground.AddComponent<MeshRenderer>();
        r.SharedMesh = Shapes.Cube();
        // One tile of the texture per square unit of lawn.
        r.Material = new Material("lawn") { Color = Lawn, MainTexture = LawnTiles(), TextureScale = new Vector2(15, 35) };
        r.Static = true;
        Floor = ground.AddComponent<BoxCollider>();
        Floor.Material = new PhysicsMaterial(Bounciness, PhysicsMaterial.DefaultFriction);
    }

    /// <summary>A hedge along the right and pale block hills far off, so the lawn does not end in a void.</summary>
    private static void Backdrop(Texture paint)
    {
        var hedge = new Material("hedge") { Color = Color.Hex("#3f9a3a"), MainTexture = paint };
        var hills = new Material("hills") { Color = Color.Hex("#cfe8ff"), MainTexture = paint };
        var cube = Shapes.Cube();
        // Blocks get no collider, so a tap's ray passes through the scenery.
        void Block(Vector3 at, Vector3 scale, Material m)
        {
            var r = new GameObject("Scenery").AddComponent<MeshRenderer>();
            r.SharedMesh = cube;
            r.Material = m;
            r.Transform.Position = at;
            r.Transform.LocalScale = scale;
            r.Static = true;
        }
        for (int i = 0; i < 8; i++) Block(new Vector3(8.5f, 0.5f, 6 + i), Vector3.One, hedge);
        for (int i = 0; i < 12; i++)
        {
            // Gives 2, 4.2, 6.4, 3.1 and 5.3, then repeats: an uneven skyline that is the same
            // every run.
            float height = 2 + (i * 7 % 5) * 1.1f;
            // Half its height up, a hill stands on height 0. Steps of 3 match the width of 3, so
            // neighbours leave no gap from side to side.
            Block(new Vector3(-16 + i * 3, height / 2, 48 + (i % 3) * 2), new Vector3(3, height, 3), hills);
        }
    }

    /// <summary>
    /// The returned collider also leads to the crate's Transform, and a raycast's hit can be
    /// compared with it directly.
    /// </summary>
    private static BoxCollider Crate(string name, Vector3 at, float size, float yaw, Color color, Texture paint)
    {
        var o = new GameObject(name);
        o.Transform.Position = at;
        o.Transform.LocalScale = new Vector3(size);
        o.Transform.EulerAngles = new Vector3(0, yaw, 0);
        var r = o.AddComponent<MeshRenderer>();
        r.SharedMesh = Shapes.Cube();
        r.Material = new Material(name) { Color = color, MainTexture = paint };
        return o.AddComponent<BoxCollider>();
    }

    private void Torch(Vector3 at, Texture paint)
    {
        var post = new GameObject("TorchPost").AddComponent<MeshRenderer>();
        post.SharedMesh = Shapes.Cube();
        post.Material = new Material("post") { Color = Color.Hex("#8a5a3b"), MainTexture = paint };
        // Centred at 0.7 and 1.4 tall, the post ends at 1.4, just under the fire at 1.45.
        post.Transform.Position = at + new Vector3(0, 0.7f, 0);
        post.Transform.LocalScale = new Vector3(0.22f, 1.4f, 0.22f);

        var light = new GameObject("TorchLight").AddComponent<Light>();
        light.Kind = LightKind.Point;
        light.Color = Color.Hex("#ffb35a");
        light.Intensity = 1.2f;
        light.Range = 4.5f;
        light.Flicker = 0.25f;
        light.Transform.Position = at + new Vector3(0.3f, 1.7f, -0.4f);

        var fire = new GameObject("Fire");
        // Inactive until the settings below are in place, so the particles first appear with the
        // final values; SetActive(true) must stay last.
        fire.SetActive(false);
        fire.Transform.Position = at + new Vector3(0, 1.45f, 0);
        Fire = fire.AddComponent<ParticleSystem>();
        Fire.ShapeRotation = new Vector3(-90, 0, 0); // the cone points up
        Fire.Radius = 0.15f;
        Fire.Angle = 12f;
        Fire.RateOverTime = 70f;
        Fire.StartLifetime = MinMax.Between(0.5f, 0.8f);
        Fire.StartSpeed = MinMax.Between(0.6f, 1.1f);
        Fire.StartSize = MinMax.Between(0.45f, 0.75f);
        Fire.StartRotation = MinMax.Between(0, 360);
        Fire.GravityModifier = -0.1f;
        Fire.StartColor = MinMaxColor.Between(new Color(1f, 0.8f, 0.3f), new Color(1f, 0.5f, 0.15f));
        // Alpha rises from 0 over the first 15 percent of a particle's life and is back at 0 at
        // its end, so none pops in or vanishes abruptly.
        Fire.ColorOverLifetime = new Gradient((0f, Color.White.WithAlpha(0f)), (0.15f, Color.White),
            (0.6f, new Color(1f, 0.45f, 0.2f, 0.8f)), (1f, new Color(0.6f, 0.1f, 0.05f, 0f)));
        Fire.SizeOverLifetime = new Curve((0f, 0.6f), (0.3f, 1f), (1f, 0.2f));
        fire.SetActive(true);
    }

    private SphereCollider MakeBall(Vector3 at)
    {
        var o = new GameObject("Ball");
        o.Transform.Position = at;
        // The mesh from Sphere has diameter 1, so the scale is the ball's diameter, 0.8.
        o.Transform.LocalScale = new Vector3(BallRadius * 2);
        var r = o.AddComponent<MeshRenderer>();
        r.SharedMesh = Sphere();
        r.Material = new Material("ball") { Color = Pink, Emission = new Color(0.08f, 0.02f, 0.05f) };
        var collider = o.AddComponent<SphereCollider>();
        collider.Material = new PhysicsMaterial(Bounciness, PhysicsMaterial.DefaultFriction);
        var body = o.AddComponent<Rigidbody>();
        body.IsKinematic = true;

        var shadow = new GameObject("BallShadow").AddComponent<BlobShadow>();
        // Must be set before the shadow's first LateUpdate, which reads it without a check; Awake
        // does not need it.
        shadow.Follow = o.Transform;
        return collider;
    }

    private static void Label(string text, Vector3 at)
    {
        var o = new GameObject("Label");
        o.Transform.Position = at;
        var t = o.AddComponent<TextMesh>();
        t.Value = text;
        t.FontSize = 40;
        t.CharacterSize = 0.012f;
        t.OutlineWidth = 3;
        t.Color = Color.White;
    }

    private void Titles()
    {
        var canvas = UiFactory.Canvas("UI");
        var top = new Vector2(0, 1);
        var ui = canvas.GameObject;
        Latin = ui.Text("Latin", "Vorbelmoth", at: (0, 0), size: (420, 90), fontSize: 64, outline: 5);
        Pin(Latin, top, new Vector2(24, -12));
        Cyrillic = ui.Text("Cyrillic", "Монстры", at: (0, 0), size: (320, 80), fontSize: 48, color: Color.Hex("#ffd23f"), outline: 4);
        Pin(Cyrillic, new Vector2(1, 1), new Vector2(-24, -16));
        Chinese = ui.Text("Chinese", "怪兽", at: (0, 0), size: (220, 90), fontSize: 60, outline: 5);
        Pin(Chinese, new Vector2(0.5f, 0), new Vector2(0, 20));
    }

    /// <summary>Puts a text's matching corner or edge on that of the screen, nudged inward.</summary>
    private static void Pin(Text t, Vector2 corner, Vector2 offset)
    {
        // With anchor and pivot at the same point, the offset runs from the screen's corner to the
        // text's own. Corner (1, 1) with offset (-24, -16) puts the text's top right 24 left of
        // and 16 below the screen's.
        t.RectTransform.SetAnchors(corner);
        t.RectTransform.Pivot = corner;
        t.RectTransform.AnchoredPosition = offset;
    }

    /// <summary>Grass tiles: two greens in a checker with a pale lip and a darker seam, in greys to be tinted.</summary>
    private static Texture LawnTiles()
    {
        const int size = 64, half = size / 2;
        var t = new Texture(size, size, "lawn tiles") { Wrap = TextureWrap.Repeat, MipMaps = true };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                int cx = x % half, cy = y % half;
                // At pixel (40, 10) the tile numbers add up to 1 + 0, odd, so dark; at (40, 40) to
                // 1 + 1, so light.
                bool dark = (x / half + y / half) % 2 == 1;
                float v = dark ? 0.86f : 0.97f;
                // Row and column 0 of a tile are the seam, 1 and 2 the lip. A light tile's lip
                // comes to 0.97 + 0.03 = 1, the top of the range.
                if (cx == 0 || cy == 0) v = 0.7f;
                else if (cx < 3 || cy < 3) v += 0.03f;
                // A little grain, the same every run.
                v -= ((x * 73 + y * 151) % 17) / 17f * 0.04f;
                t.SetPixel(x, y, new Color(v, v, v));
            }
        t.Changed();
        return t;
    }

    /// <summary>A ball of diameter 1, smooth shaded, front faces clockwise from outside.</summary>
    private static Mesh Sphere(int rings = 14, int segments = 24)
    {
        var verts = new List<Vector3>();
        var uv = new List<Vector2>();
        for (int r = 0; r <= rings; r++)
        {
            float polar = MathF.PI * r / rings;
            // Runs one past the last segment: that column lies on the first but has u = 1 instead
            // of 0, so the last strip's texture does not run backwards across the whole width.
            for (int s = 0; s <= segments; s++)
            {
                float around = MathF.Tau * s / segments;
                verts.Add(0.5f * new Vector3(MathF.Sin(polar) * MathF.Cos(around), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(around)));
                uv.Add(new Vector2((float)s / segments, 1 - (float)r / rings));
            }
        }
        var tris = new List<int>();
        int row = segments + 1;
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < segments; s++)
            {
                // With the default row of 25, r = 1 and s = 2 give 27, 28, 52 and 53, the corners
                // of one quad that the next line splits into two triangles.
                int a = r * row + s, b = a + 1, c = a + row, d = c + 1;
                tris.AddRange([a, b, d, d, c, a]);
            }
        // Turn any triangle that faces inward, so the winding does not hang on the loops' direction.
        for (int i = 0; i < tris.Count; i += 3)
        {
            var (p, q, w) = (verts[tris[i]], verts[tris[i + 1]], verts[tris[i + 2]]);
            // The sum p + q + w points from the ball's centre towards the triangle, so a negative
            // dot product means an inward face, and swapping two corners turns it. At the top pole
            // a and b coincide, the product is 0 and that triangle stays as it is.
            if (Vector3.Dot(Vector3.Cross(q - p, w - p), p + q + w) < 0) (tris[i + 1], tris[i + 2]) = (tris[i + 2], tris[i + 1]);
        }
        // The ball is centred on the origin, so a vertex's direction is also its normal.
        var mesh = new Mesh
        {
            Name = "ball",
            Vertices = [.. verts],
            Normals = [.. verts.Select(Vector3.Normalize)],
            Uv = [.. uv],
            Colors = [.. verts.Select(_ => Color.White)],
            Triangles = [.. tris],
        };
        mesh.Changed();
        return mesh;
    }
}

/// <summary>A soft dark disc on the ground under a thing in the air, smaller and fainter as it rises.</summary>
public sealed class BlobShadow : Behaviour
{
    /// <summary>
    /// Keeps the disc clear of the lawn's top at 0, so that the two surfaces do not fight for
    /// depth.
    /// </summary>
    private const float GroundLift = 0.01f;
    private const float Fade = 0.25f;

    public Transform Follow = null!;
    private Material material = null!;

    protected internal override void Awake()
    {
        var r = AddComponent<MeshRenderer>();
        r.SharedMesh = DemoScene.FlatSquare();
        material = new Material("blob shadow")
        {
            Color = new Color(0.1f, 0.2f, 0.1f, 0.55f),
            MainTexture = DemoScene.SoftDisc(),
            Blend = BlendMode.Transparent,
            Lit = false,
            DepthWrite = false,
        };
        r.Material = material;
    }

    protected internal override void LateUpdate()
    {
        var p = Follow.Position;
        float height = MathF.Max(0, p.Y);
        // For the ball of 0.8 this gives 1.12 / 1.1, about 1.02, at rest (height 0.4) and 1.12 /
        // 1.85, about 0.61, at the start (height 3.4).
        float size = Follow.LossyScale.X * 1.4f / (1 + height * Fade);
        Transform.Position = new Vector3(p.X, GroundLift, p.Z);
        Transform.LocalScale = new Vector3(size, 1, size);
        // Worked out from 0.55 each time and not from the last alpha, so the fade does not build
        // up: 0.5 at rest, about 0.3 at height 3.4.
        material.Color = material.Color with { A = 0.55f / (1 + height * Fade) };
    }
}
