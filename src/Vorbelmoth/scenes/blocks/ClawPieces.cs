using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Claws grow out of the face they stand on (−z) toward +z, painted in the set's accent: dark at the
/// root, light at the tips. Four looks: three talons, one hooked claw, a pincer, a fan of spikes.
/// </summary>
public static class ClawPieces
{
    const float Base = -0.5f;

    public static Mesh Build(int look)
    {
        var m = new PieceMesh();
        PieceShapes.UvOf uv = (p, _) => SetSurface.Uv(look, SetSurface.Accent, p.X + 0.5f, p.Z + 0.5f);
        Func<Vector3, Color> shade = p => BodyPieces.Foot(p.Z);
        switch (look)
        {
            case 0:
                for (int i = -1; i <= 1; i++)
                    PieceShapes.Spike(m, Square(new Vector2(i * 0.27f, 0.05f), 0.11f), new Vector3(i * 0.3f, -0.2f, i == 0 ? 0.42f : 0.3f), uv, shade);
                break;
            case 1:
                {
                    var root = Square(Vector2.Zero, 0.22f);
                    var knee = Square(new Vector2(0, 0.08f), 0.14f, 0.02f);
                    Sides(m, root, knee, uv, shade);
                    PieceShapes.Spike(m, knee, new Vector3(0, -0.3f, 0.45f), uv, shade);
                    break;
                }
            case 2:
                // A pincer: two prongs leaning out and hooking back in toward each other.
                foreach (int side in new[] { -1, 1 })
                {
                    var foot = Triangle(new Vector2(side * 0.2f, 0), 0.17f, Base);
                    var elbow = Triangle(new Vector2(side * 0.28f, 0), 0.1f, 0.05f);
                    Sides(m, foot, elbow, uv, shade);
                    PieceShapes.Spike(m, elbow, new Vector3(side * 0.03f, 0, 0.44f), uv, shade);
                }
                break;
            default:
                for (int i = 0; i < 4; i++)
                {
                    float x = -0.3f + i * 0.2f;
                    Vector3[] tri = [new(x - 0.09f, -0.12f, Base), new(x + 0.09f, -0.12f, Base), new(x, 0.14f, Base)];
                    PieceShapes.Spike(m, tri, new Vector3(x * 1.35f, 0.02f, 0.22f + 0.2f * MathF.Cos(x * 3.5f)), uv, shade);
                }
                break;
        }
        return m.Build("Claw" + look);
    }

    static Vector3[] Square(Vector2 centre, float half, float z = Base) =>
    [
        new(centre.X - half, centre.Y - half, z), new(centre.X + half, centre.Y - half, z),
        new(centre.X + half, centre.Y + half, z), new(centre.X - half, centre.Y + half, z),
    ];

    static Vector3[] Triangle(Vector2 centre, float r, float z) => PieceShapes.Ring(3, r, r, z, 0.25f, centre);

    /// <summary>The flat sides between two outlines of the same count (a tapering stem).</summary>
    static void Sides(PieceMesh m, Vector3[] lower, Vector3[] upper, PieceShapes.UvOf uv, Func<Vector3, Color> shade)
    {
        var centre = Vector3.Zero;
        foreach (var p in lower) centre += p / lower.Length * 0.5f;
        foreach (var p in upper) centre += p / upper.Length * 0.5f;
        for (int i = 0; i < lower.Length; i++)
        {
            int j = (i + 1) % lower.Length;
            Vector3[] q = [lower[i], lower[j], upper[j], upper[i]];
            var outward = (q[0] + q[1] + q[2] + q[3]) * 0.25f - centre;
            outward.Z = 0;
            m.Face(q, outward, p => uv(p, outward), shade);
        }
    }
}
