using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Big, cute eyes: a white ball bulging out of the face it stands on, and a dark pupil as a child object
/// named "Pupil", so the creature's gaze can slide it about over the front of the ball (the pupil's own
/// origin is the piece's centre; its disc sits on the ball's front). Four looks: round, tall with a
/// coloured iris, lashed, sleepy under a lid.
/// </summary>
public static class EyePieces
{
    public const string PupilName = "Pupil";
    public const string BallName = "Ball";

    /// <summary>The ball's centre sits behind the cell's middle, so it bulges from the face like a googly eye.</summary>
    static readonly Vector3 Centre = new(0, 0, -0.2f);

    static readonly Color White = Color.Hex("#fbfaff");
    static readonly Color Rim = Color.Hex("#c9c3e6");
    static readonly Color Ink = Color.Hex("#1d1533");
    static readonly Color Lid = Color.Hex("#ff9fc0");

    /// <summary>The sleepy lid stands proud of the ball, so the pupil slides under it however high it looks.</summary>
    static readonly Vector3 LidRadii = new(0.46f, 0.42f, 0.44f);

    /// <summary>Per look: ball radii, pupil radius, iris colour (null for a plain dark pupil).</summary>
    static readonly (Vector3 Radii, float Pupil, Color? Iris)[] Looks =
    [
        (new(0.42f, 0.42f, 0.36f), 0.2f, null),
        (new(0.34f, 0.44f, 0.34f), 0.19f, Color.Hex("#3d9bff")),
        (new(0.4f, 0.4f, 0.34f), 0.18f, Color.Hex("#5fc24d")),
        (new(0.42f, 0.38f, 0.32f), 0.12f, null),
    ];

    public static GameObject Build(int look)
    {
        var root = PieceTemplates.Root("Eyes" + look);
        var ball = PieceTemplates.Mesh("EyeBall" + look, () => Ball(look));
        var pupil = PieceTemplates.Mesh("EyePupil" + look, () => Pupil(look));
        PieceTemplates.Part(root, BallName, ball, PieceTemplates.SharedMaterial);
        PieceTemplates.Part(root, PupilName, pupil, PieceTemplates.SharedMaterial);
        return root;
    }

    static Mesh Ball(int look)
    {
        var (radii, _, _) = Looks[look];
        var m = new PieceMesh();
        // The ball's back is buried in the block behind, so its rings start a little behind the equator.
        PieceShapes.Cap(m, Centre, radii, 10, [-20, 18, 52], (p, n) => Color.Lerp(Rim, White, Math.Clamp(n.Z * 1.4f, 0, 1)));
        if (look == 2) Lashes(m, radii);
        if (look == 3)
            PieceShapes.Cap(m, Centre, LidRadii, 10, [-20, 18, 52], (p, n) => Color.Lerp(TilePaint.Shade(Lid, 0.8f), Lid, n.Y), p => p.Y > 0.06f);
        return m.Build("EyeBall" + look);
    }

    /// <summary>Three dark lashes fanning up from the top of the ball.</summary>
    static void Lashes(PieceMesh m, Vector3 radii)
    {
        for (int i = -1; i <= 1; i++)
        {
            float a = MathF.PI / 2 + i * 0.5f;
            var root = Centre + new Vector3(MathF.Cos(a) * radii.X * 0.9f, MathF.Sin(a) * radii.Y * 0.9f, radii.Z * 0.35f);
            var tip = root + new Vector3(MathF.Cos(a) * 0.14f, MathF.Sin(a) * 0.14f, 0.06f);
            var side = new Vector3(-MathF.Sin(a), MathF.Cos(a), 0) * 0.05f;
            m.Face([root - side, root + side, tip], new Vector3(0, 0, 1), Ink);
        }
    }

    /// <summary>The pupil: a dark disc (ringed by the iris where there is one) with a white glint.</summary>
    static Mesh Pupil(int look)
    {
        var (radii, r, iris) = Looks[look];
        var m = new PieceMesh();
        float front = Centre.Z + radii.Z + 0.012f;
        var outward = Vector3.UnitZ;
        if (iris is { } c)
        {
            m.Fan(new Vector3(0, 0, front), PieceShapes.Ring(10, r, r, front - 0.03f), outward, c, TilePaint.Shade(c, 0.7f));
            front += 0.01f;
            r *= 0.55f;
        }
        m.Fan(new Vector3(0, 0, front), PieceShapes.Ring(8, r, r, front - 0.02f), outward, Ink, Ink);
        float g = r * 0.38f;
        var glint = new Vector2(-r * 0.35f, r * 0.35f);
        m.Fan(new Vector3(glint.X, glint.Y, front + 0.008f), PieceShapes.Ring(5, g, g, front + 0.006f, 0, glint), outward, Color.White, Color.White);
        return m.Build("EyePupil" + look);
    }
}
