using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The things of the training room, one hidden model per piece, in the order of the care categories:
/// five meals (apple, cheese, drumstick, burger, cake) and five drinks (water, milk, juice box, soda, shake)
/// that get better and dearer with the piece number, the fetch ball, the petting glove, the duelling hand,
/// the slot coin, the pillow, the medicine bottle and the poop tongs. Each is about a quarter of a unit
/// across around its own centre, so that it fills the corner of the view when held and its flat shadow
/// (0.3 × its scale) fits under it when thrown.
///
/// What the game copies for a throw already carries its physics: meals, drinks and the pillow have a
/// collider and a kinematic body on their root (the throw turns <see cref="Rigidbody.IsKinematic"/> off),
/// the ball's root has the body and two children: "BallBody", its solid sphere on layer 24, and "BallTap",
/// a larger trigger on layer 25 that taps and swipes are aimed at.
/// </summary>
public static class TrainingProps
{
    /// <summary>The kind names, in care-category order; the icons are "Train" + name + piece number.</summary>
    public static readonly string[] KindNames = ["Meal", "Drink", "Fetch", "Petting", "Scissors", "Slots", "Rest", "Medicine", "Poop"];

    public const int BallBodyLayer = 24, BallTapLayer = 25;
    const float kBallRadius = 0.13f, kBallTapRadius = 0.22f;
    // Throws and kicks are sized for a body of mass 1 (a throw's 800 is 16 units a second), so a thing lands
    // about where it was aimed and a swipe lifts the ball, rather than firing it at the far wall.
    const float kThrownMass = 1;

    static readonly Color Ink = Color.Hex("#1d1533");

    public static void Build(Transform root, Game game)
    {
        foreach (var _ in Pieces(root, game)) { }
    }

    /// <summary>The models, then each kind's inventory pictures, a piece at a time, so that a scene load
    /// spreads them over frames.</summary>
    public static IEnumerable<int> Pieces(Transform root, Game game)
    {
        var holder = Scenery.Group("TrainingProps", root).Transform;
        GameObject[] meals =
        [
            Thrown(holder, "Meal0", Apple, 0.12f), Thrown(holder, "Meal1", Cheese, 0.12f), Thrown(holder, "Meal2", Drumstick, 0.12f),
            Thrown(holder, "Meal3", Burger, 0.13f), Thrown(holder, "Meal4", Cake, 0.13f),
        ];
        yield return 0;
        GameObject[] drinks =
        [
            Thrown(holder, "Drink0", Water, 0.12f), Thrown(holder, "Drink1", Milk, 0.12f), Thrown(holder, "Drink2", JuiceBox, 0.12f),
            Thrown(holder, "Drink3", Soda, 0.11f), Thrown(holder, "Drink4", Shake, 0.13f),
        ];
        yield return 0;
        GameObject[][] models =
        [
            meals,
            drinks,
            [Ball(holder)],
            [Held(holder, "Petting0", Glove)],
            [Held(holder, "Scissors0", ScissorsHand)],
            [Held(holder, "Slots0", Coin)],
            [Pillow(holder)],
            [Held(holder, "Medicine0", Bottle)],
            [Held(holder, "Poop0", Tongs)],
        ];
        var types = new Game.TrainType[KindNames.Length];
        for (int t = 0; t < types.Length; t++)
        {
            yield return t;
            types[t] = new Game.TrainType
            {
                Name = KindNames[t],
                Pieces = models[t].Select((m, p) => new Game.TrainPiece { Obj = m, InventoryGUI = Resources.Load<Sprite>($"Train{KindNames[t]}{p}") }).ToArray(),
            };
            foreach (var m in models[t]) m.SetActive(false);
        }
        game.TrainTypes = types;
    }

    // ---- how each model is held and thrown ----

    static GameObject Held(Transform holder, string name, Action<MeshKit> draw)
    {
        var k = new MeshKit();
        draw(k);
        return Scenery.Place(name, holder, k.Build(name), Vector3.Zero, isStatic: false).GameObject;
    }

    /// <summary>A meal or drink: the model, a ball of about its size to hit the monster with, a body.</summary>
    static GameObject Thrown(Transform holder, string name, Action<MeshKit> draw, float radius)
    {
        var o = Held(holder, name, draw);
        o.AddComponent<SphereCollider>().Radius = radius;
        Body(o, kThrownMass);
        return o;
    }

    static Rigidbody Body(GameObject o, float mass)
    {
        var body = o.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.IsKinematic = true;
        return body;
    }

    static GameObject Ball(Transform holder)
    {
        var o = Held(holder, "Fetch0", k =>
        {
            Sphere(k, Vector3.Zero, kBallRadius, Color.Hex("#ff7a1a"), 10);
            // Dark seams round the middle and over the top, as on a real ball.
            k.Prism(new Vector3(0, -0.012f, 0), kBallRadius * 1.01f, 0.024f, 10, Ink, cap: false);
            Seam(k, Vector3.UnitX);
            Seam(k, Vector3.UnitZ);
        });
        Body(o, kThrownMass);
        var body = new GameObject("BallBody", o.Transform) { Layer = BallBodyLayer };
        body.AddComponent<SphereCollider>().Radius = kBallRadius;
        var tap = new GameObject("BallTap", o.Transform) { Layer = BallTapLayer };
        var reach = tap.AddComponent<SphereCollider>();
        reach.Radius = kBallTapRadius;
        reach.IsTrigger = true;
        return o;
    }

    /// <summary>A dark seam over the top of the ball and under it, in the plane across <paramref name="across"/>.</summary>
    static void Seam(MeshKit k, Vector3 across)
    {
        const int kSteps = 12;
        var side = Vector3.Cross(Vector3.UnitY, across);
        for (int i = 0; i < kSteps; i++)
        {
            float a = (i + 0.5f) * MathF.Tau / kSteps;
            var at = (Vector3.UnitY * MathF.Cos(a) + side * MathF.Sin(a)) * kBallRadius * 0.98f;
            var turn = Quaternion.CreateFromAxisAngle(across, -a);
            k.Box(at, new Vector3(0.02f, 0.012f, 0.02f) + Vector3.Abs(side) * 0.052f, Ink, turn: turn, foot: false, bottom: true);
        }
    }

    static GameObject Pillow(Transform holder)
    {
        var o = Held(holder, "Rest0", k =>
        {
            var blue = Color.Hex("#5fa8ff");
            k.Box(Vector3.Zero, new Vector3(0.34f, 0.1f, 0.24f), blue, foot: false, bottom: true);
            k.Box(new Vector3(0, 0.05f, 0), new Vector3(0.28f, 0.05f, 0.19f), Color.Hex("#8cc4ff"), foot: false);
            k.Box(new Vector3(0, 0.002f, 0), new Vector3(0.36f, 0.06f, 0.2f), Color.Hex("#4a8fe6"), foot: false, bottom: true);
            foreach (float x in new[] { -0.17f, 0.17f })
                foreach (float z in new[] { -0.115f, 0.115f })
                    k.Box(new Vector3(x, 0, z), new Vector3(0.05f, 0.05f, 0.05f), Color.Hex("#ffe14d"), foot: false, bottom: true);
            foreach (float x in new[] { -0.08f, 0, 0.08f })
                k.Box(new Vector3(x, 0.077f, 0), new Vector3(0.025f, 0.005f, 0.17f), Color.White, foot: false);
        });
        var box = o.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.36f, 0.12f, 0.24f);
        Body(o, kThrownMass);
        return o;
    }

    // ---- meals ----

    static void Apple(MeshKit k)
    {
        Sphere(k, new Vector3(0, -0.01f, 0), 0.11f, Color.Hex("#ff3b3b"), 9);
        k.Prism(new Vector3(0, 0.08f, 0), 0.012f, 0.06f, 5, Color.Hex("#7a4a26"));
        k.Box(new Vector3(0.035f, 0.115f, 0), new Vector3(0.06f, 0.012f, 0.035f), Color.Hex("#4fd13b"), turn: Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.4f), foot: false, bottom: true);
        k.Box(new Vector3(-0.05f, 0.03f, -0.085f), new Vector3(0.03f, 0.04f, 0.02f), Color.Hex("#ff9a9a"), foot: false);
    }

    static void Cheese(MeshKit k)
    {
        var yellow = Color.Hex("#ffcf2e");
        k.Prism(new Vector3(0, -0.06f, 0), 0.15f, 0.12f, 3, yellow, turnDegrees: 90);
        var hole = Color.Hex("#e09a12");
        k.Disc(new Vector3(0.02f, 0.061f, 0.03f), 0.025f, 6, hole);
        k.Disc(new Vector3(-0.04f, 0.061f, -0.03f), 0.018f, 6, hole);
        k.Box(new Vector3(0.06f, 0.0f, -0.07f), new Vector3(0.03f, 0.03f, 0.01f), hole, foot: false);
        k.Box(new Vector3(-0.04f, -0.02f, 0.06f), new Vector3(0.025f, 0.025f, 0.01f), hole, foot: false);
    }

    static void Drumstick(MeshKit k)
    {
        var meat = Color.Hex("#c8702e");
        Sphere(k, new Vector3(0.03f, 0, 0), 0.09f, meat, 8);
        k.Box(new Vector3(-0.06f, 0, 0), new Vector3(0.12f, 0.11f, 0.11f), Color.Hex("#b35f22"), foot: false, bottom: true);
        k.Box(new Vector3(-0.15f, 0, 0), new Vector3(0.1f, 0.035f, 0.035f), Color.Hex("#fff6e0"), foot: false, bottom: true);
        k.Box(new Vector3(-0.2f, 0, 0.02f), new Vector3(0.04f, 0.045f, 0.04f), Color.White, foot: false, bottom: true);
        k.Box(new Vector3(-0.2f, 0, -0.02f), new Vector3(0.04f, 0.045f, 0.04f), Color.White, foot: false, bottom: true);
    }

    static void Burger(MeshKit k)
    {
        k.Prism(new Vector3(0, -0.09f, 0), 0.12f, 0.04f, 10, Color.Hex("#e8a444"));
        k.Prism(new Vector3(0, -0.05f, 0), 0.13f, 0.045f, 10, Color.Hex("#6b3a1f"));
        k.Box(new Vector3(0, -0.002f, 0), new Vector3(0.22f, 0.012f, 0.22f), Color.Hex("#ffd21f"), turn: Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.4f), foot: false, bottom: true);
        k.Prism(new Vector3(0, 0.004f, 0), 0.135f, 0.018f, 10, Color.Hex("#5cd63a"), turnDegrees: 18);
        k.Prism(new Vector3(0, 0.022f, 0), 0.12f, 0.045f, 10, Color.Hex("#f0a946"), 0.1f);
        k.Prism(new Vector3(0, 0.067f, 0), 0.1f, 0.03f, 10, Color.Hex("#f0a946"), 0.05f);
        foreach (var (x, z) in new[] { (0.03f, 0.02f), (-0.04f, -0.01f), (0.0f, -0.05f), (0.05f, -0.04f) })
            k.Box(new Vector3(x, 0.075f + 0.01f, z), new Vector3(0.016f, 0.008f, 0.01f), Color.Hex("#fff3c4"), foot: false);
    }

    static void Cake(MeshKit k)
    {
        k.Prism(new Vector3(0, -0.1f, 0), 0.13f, 0.07f, 10, Color.Hex("#ff7fb6"));
        k.Prism(new Vector3(0, -0.03f, 0), 0.133f, 0.02f, 10, Color.Hex("#fff4f8"));
        k.Prism(new Vector3(0, -0.01f, 0), 0.12f, 0.06f, 10, Color.Hex("#ff5c9d"));
        k.Prism(new Vector3(0, 0.05f, 0), 0.124f, 0.015f, 10, Color.White);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6;
            k.Box(new Vector3(MathF.Cos(a) * 0.11f, 0.04f, MathF.Sin(a) * 0.11f), new Vector3(0.03f, 0.04f, 0.03f), Color.White, foot: false);
        }
        Sphere(k, new Vector3(0, 0.095f, 0), 0.03f, Color.Hex("#e0102a"), 6);
        k.Box(new Vector3(0.012f, 0.135f, 0), new Vector3(0.008f, 0.03f, 0.008f), Color.Hex("#3e8a1f"), foot: false);
    }

    // ---- drinks ----

    static void Water(MeshKit k)
    {
        k.Prism(new Vector3(0, -0.11f, 0), 0.075f, 0.2f, 8, Color.Hex("#d8f2ff"), 0.09f);
        k.Prism(new Vector3(0, -0.1f, 0), 0.078f, 0.15f, 8, Color.Hex("#3fb6ff"), 0.088f);
        k.Box(new Vector3(0.04f, 0.0f, -0.078f), new Vector3(0.018f, 0.12f, 0.01f), Color.White, foot: false);
        k.Box(new Vector3(-0.02f, 0.06f, 0.0f), new Vector3(0.04f, 0.04f, 0.04f), Color.Hex("#e9fbff"), turn: Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f), foot: false);
    }

    static void Milk(MeshKit k)
    {
        k.Box(new Vector3(0, -0.03f, 0), new Vector3(0.12f, 0.16f, 0.12f), Color.White, foot: false, bottom: true);
        k.Box(new Vector3(0, -0.03f, 0), new Vector3(0.125f, 0.06f, 0.125f), Color.Hex("#3f7bff"), foot: false);
        var roof = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.785f);
        k.Box(new Vector3(0, 0.05f, 0), new Vector3(0.085f, 0.085f, 0.12f), Color.Hex("#f2f2f2"), turn: roof, foot: false);
        k.Box(new Vector3(0, 0.115f, 0), new Vector3(0.02f, 0.03f, 0.12f), Color.White, foot: false);
        k.Box(new Vector3(0, -0.03f, -0.064f), new Vector3(0.04f, 0.03f, 0.004f), Color.White, foot: false);
    }

    static void JuiceBox(MeshKit k)
    {
        k.Box(new Vector3(0, -0.02f, 0), new Vector3(0.12f, 0.18f, 0.08f), Color.Hex("#ff9a1f"), foot: false, bottom: true);
        Sphere(k, new Vector3(0, -0.02f, -0.045f), 0.035f, Color.Hex("#ffd83a"), 6);
        k.Box(new Vector3(0.03f, 0.1f, 0), new Vector3(0.014f, 0.08f, 0.014f), Color.Hex("#ff4fa0"), foot: false);
        k.Box(new Vector3(0.045f, 0.14f, 0), new Vector3(0.04f, 0.014f, 0.014f), Color.Hex("#ff4fa0"), foot: false);
        k.Box(new Vector3(-0.02f, 0.062f, -0.041f), new Vector3(0.05f, 0.02f, 0.002f), Color.Hex("#3ecf4a"), foot: false);
    }

    static void Soda(MeshKit k)
    {
        k.Prism(new Vector3(0, -0.1f, 0), 0.055f, 0.015f, 10, Color.Hex("#c9d3e0"), 0.065f);
        k.Prism(new Vector3(0, -0.085f, 0), 0.065f, 0.16f, 10, Color.Hex("#ff2e4d"));
        k.Prism(new Vector3(0, -0.03f, 0), 0.067f, 0.04f, 10, Color.White);
        k.Prism(new Vector3(0, 0.075f, 0), 0.065f, 0.015f, 10, Color.Hex("#c9d3e0"), 0.05f);
        k.Box(new Vector3(0.015f, 0.093f, 0), new Vector3(0.03f, 0.006f, 0.02f), Color.Hex("#9aa6b8"), foot: false);
    }

    static void Shake(MeshKit k)
    {
        k.Prism(new Vector3(0, -0.13f, 0), 0.06f, 0.19f, 8, Color.Hex("#ffb3d4"), 0.085f);
        k.Prism(new Vector3(0, -0.05f, 0), 0.074f, 0.03f, 8, Color.Hex("#ff5c9d"), 0.077f);
        Sphere(k, new Vector3(0, 0.075f, 0), 0.075f, Color.White, 8);
        Sphere(k, new Vector3(0, 0.15f, 0), 0.028f, Color.Hex("#e0102a"), 6);
        k.Box(new Vector3(0.035f, 0.15f, 0), new Vector3(0.016f, 0.14f, 0.016f), Color.Hex("#3fb6ff"), turn: Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.3f), foot: false);
    }

    // ---- the other items ----

    /// <summary>A big white cartoon glove, palm down, fingers forward (+z).</summary>
    static void Glove(MeshKit k)
    {
        var white = Color.Hex("#fbfbff");
        k.Box(Vector3.Zero, new Vector3(0.16f, 0.07f, 0.14f), white, foot: false, bottom: true);
        for (int i = 0; i < 4; i++)
            k.Box(new Vector3(-0.06f + i * 0.04f, 0.0f, 0.11f - (i == 0 || i == 3 ? 0.015f : 0)), new Vector3(0.036f, 0.05f, 0.09f), white, foot: false, bottom: true);
        k.Box(new Vector3(-0.1f, -0.005f, 0.02f), new Vector3(0.06f, 0.045f, 0.04f), white, turn: Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f), foot: false, bottom: true);
        k.Box(new Vector3(0, 0, -0.085f), new Vector3(0.17f, 0.08f, 0.03f), Color.Hex("#ff5c9d"), foot: false, bottom: true);
        foreach (float x in new[] { -0.04f, 0, 0.04f })
            k.Box(new Vector3(x, 0.036f, -0.01f), new Vector3(0.008f, 0.002f, 0.07f), Color.Hex("#c9c9d6"), foot: false);
    }

    /// <summary>The duelling hand: a glove with two fingers out, the game's sign for scissors.</summary>
    static void ScissorsHand(MeshKit k)
    {
        var skin = Color.Hex("#ffd23f");
        k.Box(Vector3.Zero, new Vector3(0.13f, 0.13f, 0.1f), skin, foot: false, bottom: true);
        k.Box(new Vector3(-0.03f, 0.12f, 0), new Vector3(0.035f, 0.13f, 0.045f), skin, turn: Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.25f), foot: false, bottom: true);
        k.Box(new Vector3(0.03f, 0.12f, 0), new Vector3(0.035f, 0.13f, 0.045f), skin, turn: Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.25f), foot: false, bottom: true);
        k.Box(new Vector3(-0.02f, 0.06f, -0.05f), new Vector3(0.07f, 0.04f, 0.03f), Color.Hex("#f0b81f"), foot: false, bottom: true);
        k.Box(new Vector3(0, -0.09f, 0), new Vector3(0.145f, 0.06f, 0.11f), Color.Hex("#3f7bff"), foot: false, bottom: true);
    }

    /// <summary>A fat gold coin standing on its edge.</summary>
    static void Coin(MeshKit k)
    {
        // Each half stands out of the middle toward its own face, so that both faces are capped.
        var old = k.Frame;
        foreach (float turn in new[] { MathF.PI / 2, -MathF.PI / 2 })
        {
            k.Frame = Matrix4x4.CreateFromQuaternion(Quaternion.CreateFromAxisAngle(Vector3.UnitX, turn)) * old;
            k.Prism(Vector3.Zero, 0.11f, 0.025f, 12, Color.Hex("#ffc21a"));
            k.Prism(new Vector3(0, 0.025f, 0), 0.08f, 0.006f, 12, Color.Hex("#ffe066"));
            k.Box(new Vector3(0, 0.034f, 0), new Vector3(0.025f, 0.006f, 0.09f), Color.Hex("#e89a00"), foot: false);
        }
        k.Frame = old;
    }

    /// <summary>A round red bottle of syrup with a white cap and a white cross on its label.</summary>
    static void Bottle(MeshKit k)
    {
        k.Prism(new Vector3(0, -0.12f, 0), 0.07f, 0.16f, 8, Color.Hex("#e8203a"), 0.07f);
        k.Prism(new Vector3(0, 0.04f, 0), 0.07f, 0.04f, 8, Color.Hex("#e8203a"), 0.03f);
        k.Prism(new Vector3(0, 0.08f, 0), 0.035f, 0.05f, 8, Color.White);
        k.Prism(new Vector3(0, -0.09f, 0), 0.072f, 0.09f, 8, Color.Hex("#fff4e0"), cap: false);
        k.Box(new Vector3(0, -0.045f, -0.073f), new Vector3(0.05f, 0.016f, 0.004f), Color.Hex("#e8203a"), foot: false);
        k.Box(new Vector3(0, -0.045f, -0.073f), new Vector3(0.016f, 0.05f, 0.004f), Color.Hex("#e8203a"), foot: false);
        k.Box(new Vector3(-0.045f, -0.02f, -0.05f), new Vector3(0.015f, 0.08f, 0.01f), Color.Hex("#ff8a99"), foot: false);
    }

    /// <summary>A pair of green tongs with yellow grips, open toward +z.</summary>
    static void Tongs(MeshKit k)
    {
        var green = Color.Hex("#3ecf4a");
        foreach (float s in new[] { -1f, 1f })
        {
            k.Box(new Vector3(s * 0.035f, 0, 0), new Vector3(0.02f, 0.03f, 0.24f), green, turn: Quaternion.CreateFromAxisAngle(Vector3.UnitY, s * 0.18f), foot: false, bottom: true);
            k.Box(new Vector3(s * 0.055f, 0, 0.12f), new Vector3(0.02f, 0.05f, 0.04f), Color.Hex("#2aa63a"), foot: false, bottom: true);
            k.Box(new Vector3(s * 0.018f, 0, -0.07f), new Vector3(0.024f, 0.04f, 0.08f), Color.Hex("#ffd23f"), foot: false, bottom: true);
        }
        k.Box(new Vector3(0, 0, -0.12f), new Vector3(0.06f, 0.035f, 0.03f), Color.Hex("#ffd23f"), foot: false, bottom: true);
    }

    /// <summary>A ball of stacked bands, fine enough to read as round at the size these things are.</summary>
    static void Sphere(MeshKit k, Vector3 centre, float r, Color c, int sides)
    {
        const int kBands = 5;
        for (int i = 0; i < kBands; i++)
        {
            float a0 = -MathF.PI / 2 + i * MathF.PI / kBands, a1 = a0 + MathF.PI / kBands;
            float y0 = MathF.Sin(a0) * r, y1 = MathF.Sin(a1) * r;
            k.Prism(centre + new Vector3(0, y0, 0), MathF.Max(MathF.Cos(a0) * r, 0.001f), y1 - y0, sides, c, MathF.Max(MathF.Cos(a1) * r, 0.001f), cap: i == kBands - 1);
        }
    }
}
