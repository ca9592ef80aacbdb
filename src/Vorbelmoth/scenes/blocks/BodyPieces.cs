using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The body kinds: cube, slant, pyramid and half block. Their shapes are the same in every look and every
/// set; the look picks a column of the set's surface texture. Oriented ones stand on the cell's −z face.
/// </summary>
public static class BodyPieces
{
    public const int Cube = 0, Slant = 1, Pyramid = 2, Half = 3;
    const float H = 0.5f;

    /// <summary>Paint pools at the foot of a block: the base side is a shade darker than the top.</summary>
    const float kFootShade = 0.78f;

    public static Mesh Build(int kind, int look)
    {
        var m = new PieceMesh();
        bool oriented = kind != Cube;
        PieceShapes.UvOf uv = (p, n) => FaceUv(look, p, n, oriented);
        Func<Vector3, Color> shade = p => Foot(oriented ? p.Z : p.Y);
        switch (kind)
        {
            case Cube: PieceShapes.Box(m, new Vector3(-H), new Vector3(H), uv, shade); break;
            case Half: PieceShapes.Box(m, new Vector3(-H), new Vector3(H, H, 0), uv, shade); break;
            case Slant: Wedge(m, uv, shade); break;
            default:
                Vector3[] foot = [new(-H, -H, -H), new(H, -H, -H), new(H, H, -H), new(-H, H, -H)];
                PieceShapes.Spike(m, foot, new Vector3(0, 0, H), uv, shade);
                Face(m, foot, -Vector3.UnitZ, uv, shade);
                break;
        }
        return m.Build($"Body{kind},{look}");
    }

    public static Color Foot(float coordinate)
    {
        float k = kFootShade + (1 - kFootShade) * (coordinate + H);
        return new Color(k, k, k);
    }

    /// <summary>A wedge: full against the −z face, sloping down to the +z edge of the floor.</summary>
    static void Wedge(PieceMesh m, PieceShapes.UvOf uv, Func<Vector3, Color> shade)
    {
        Vector3 bl = new(-H, -H, -H), br = new(H, -H, -H), tl = new(-H, H, -H), tr = new(H, H, -H);
        Vector3 fl = new(-H, -H, H), fr = new(H, -H, H);
        Face(m, [bl, br, tr, tl], -Vector3.UnitZ, uv, shade);
        Face(m, [bl, br, fr, fl], -Vector3.UnitY, uv, shade);
        Face(m, [tl, tr, fr, fl], new Vector3(0, 1, 1), uv, shade);
        Face(m, [bl, tl, fl], -Vector3.UnitX, uv, shade);
        Face(m, [br, tr, fr], Vector3.UnitX, uv, shade);
    }

    static void Face(PieceMesh m, Vector3[] corners, Vector3 outward, PieceShapes.UvOf uv, Func<Vector3, Color> shade)
    {
        var n = Vector3.Normalize(outward);
        m.Face(corners, n, p => uv(p, n), shade);
    }

    /// <summary>
    /// Each face shows a whole tile, seen flat along its main axis with its up along +y (or +z on the
    /// caps). Caps are the faces that look away from what the block stands on.
    /// </summary>
    public static Vector2 FaceUv(int look, Vector3 p, Vector3 n, bool oriented)
    {
        var a = Vector3.Abs(n);
        bool cap = oriented ? n.Z > 0.4f : n.Y > 0.5f;
        int row = cap ? SetSurface.Cap : SetSurface.Side;
        float s, t;
        if (a.Y >= a.X && a.Y >= a.Z) { s = p.X; t = p.Z; }
        else if (a.X >= a.Z) { s = n.X > 0 ? -p.Z : p.Z; t = p.Y; }
        else { s = n.Z > 0 ? p.X : -p.X; t = p.Y; }
        return SetSurface.Uv(look, row, s + H, t + H);
    }
}
