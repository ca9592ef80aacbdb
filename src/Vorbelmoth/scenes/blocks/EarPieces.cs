using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Ears are flat slabs standing on the −z face, thin along x, with an inner ear in the set's accent on
/// both sides. Four looks: pointed cat ear, round bear ear, long bunny ear, swept-back fin.
/// </summary>
public static class EarPieces
{
    const float Thick = 0.07f;

    static Vector2 V(float y, float z) => new(y, z);

    /// <summary>Outlines in (y, z) and the point they fan from; the inner ear is the outline shrunk toward it.</summary>
    static readonly (Vector2[] Outline, Vector2 Middle, float Inner)[] Shapes =
    [
        ([V(-0.34f, -0.5f), V(0.34f, -0.5f), V(0.05f, 0.42f)], V(0.02f, -0.22f), 0.55f),
        ([V(-0.16f, -0.5f), V(0.16f, -0.5f), V(0.32f, -0.24f), V(0.26f, 0.06f), V(0, 0.18f), V(-0.26f, 0.06f), V(-0.32f, -0.24f)], V(0, -0.16f), 0.55f),
        ([V(-0.12f, -0.5f), V(0.12f, -0.5f), V(0.18f, -0.1f), V(0.14f, 0.3f), V(0, 0.46f), V(-0.14f, 0.3f), V(-0.18f, -0.1f)], V(0, -0.05f), 0.6f),
        ([V(-0.3f, -0.5f), V(0.3f, -0.5f), V(0.12f, -0.1f), V(-0.3f, 0.44f), V(-0.2f, 0.05f)], V(-0.05f, -0.25f), 0.5f),
    ];

    public static Mesh Build(int look)
    {
        var m = new PieceMesh();
        var (outline, middle, inner) = Shapes[look];
        PieceShapes.UvOf uv = (p, _) => SetSurface.Uv(look, SetSurface.Side, p.Y + 0.5f, p.Z + 0.5f);
        Func<Vector3, Color> shade = p => BodyPieces.Foot(p.Z);
        PieceShapes.Slab(m, outline, middle, Thick, uv, shade);
        var rim = new Vector2[outline.Length];
        for (int i = 0; i < rim.Length; i++) rim[i] = middle + (outline[i] - middle) * inner + new Vector2(0, 0.04f);
        for (int side = -1; side <= 1; side += 2)
        {
            var pts = new Vector3[rim.Length];
            float x = side * (Thick + 0.004f);
            for (int i = 0; i < rim.Length; i++) pts[i] = new Vector3(x, rim[i].X, rim[i].Y);
            var mid3 = new Vector3(x, middle.X, middle.Y + 0.04f);
            m.Fan(mid3, pts, new Vector3(side, 0, 0), p => SetSurface.Uv(look, SetSurface.Accent, p.Y + 0.5f, p.Z + 0.5f), shade);
        }
        return m.Build("Ear" + look);
    }
}
