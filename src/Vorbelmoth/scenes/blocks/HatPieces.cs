/*
 * Makes the mesh for one hat look per call. Build starts an empty PieceMesh and hands it to the
 * method for that look, which adds solids through PieceShapes or single faces through Face and
 * Fan; Build then turns the collected triangles into a Mesh. Nothing is kept between calls, so
 * each call makes a new mesh. Corners may be listed in either winding, because an outward
 * direction goes with every face and PieceMesh sets normal and winding from it.
 */
using System.Numerics;
using Engine;
using static Vorbelmoth.PieceShapes;

namespace Vorbelmoth;

/// <summary>
/// Hats stand on the face below them (−z) and rise toward +z; their front (a cap's peak, a bow's knot)
/// is +y. Eight looks: cap, crown, top hat, horns, bow, party cone, helmet, flower.
/// </summary>
public static class HatPieces
{
    /// <summary>
    /// Pieces fill a unit cell centred on the origin, so −0.5 is its bottom face. Heights are
    /// written as Base + h, with h measured from the face the hat stands on.
    /// </summary>
    const float Base = -0.5f;
    static readonly Vector3 Up = Vector3.UnitZ;

    static Color C(string hex) => Color.Hex(hex);

    /// <summary>
    /// Drops the height so a wall's midpoint becomes a horizontal direction away from the z axis.
    /// The length doesn't matter, since Face uses only the sign of its dot product with the normal.
    /// </summary>
    static Vector3 Flat(Vector3 v) => new(v.X, v.Y, 0);

    public static Mesh Build(int look)
    {
        var m = new PieceMesh();
        switch (look)
        {
            case 0: Cap(m); break;
            case 1: Crown(m); break;
            case 2: TopHat(m); break;
            case 3: Horns(m); break;
            case 4: Bow(m); break;
            case 5: PartyCone(m); break;
            case 6: Helmet(m); break;
            // Look 7 lands here, and so does any number outside 0 to 6, negatives included; the
            // mesh name still carries the number passed in.
            default: Flower(m); break;
        }
        return m.Build("Hat" + look);
    }

    static void Cap(PieceMesh m)
    {
        var red = C("#ff4f5c");
        // The class name is needed: inside HatPieces a bare Cap means the one-argument method
        // here, which hides the one imported from PieceShapes.
        PieceShapes.Cap(m, new Vector3(0, -0.04f, Base), new Vector3(0.36f, 0.36f, 0.34f), 10, [0, 35, 65], (p, n) => red);
        // The ring's y values are 0.2, 0.48, 0.48, 0.2, −0.08 and −0.08, so the filter keeps the
        // four points toward the front and drops the two under the dome.
        var peak = Ring(6, 0.3f, 0.32f, Base + 0.02f, 0, new Vector2(0, 0.2f)).Where(p => p.Y > 0.1f).ToArray();
        Vector3[] brim = [new(-0.3f, 0.12f, Base + 0.02f), .. peak.OrderBy(p => -p.X), new(0.3f, 0.12f, Base + 0.02f)];
        m.Face(brim, Up, C("#ffd23f"));
        m.Face(brim, -Up, C("#d9a92a"));
        // The button's open base sits at 0.33, just under the dome's pole at 0.34, so its missing
        // underside stays out of sight.
        Spike(m, Ring(4, 0.05f, 0.05f, Base + 0.33f, 0.5f, new Vector2(0, -0.04f)), new Vector3(0, -0.04f, Base + 0.4f), C("#ffd23f"));
    }

    static void Crown(PieceMesh m)
    {
        var gold = C("#ffcf33");
        var low = Ring(6, 0.34f, 0.34f, Base, 0.5f);
        var high = Ring(6, 0.34f, 0.34f, Base + 0.24f, 0.5f);
        for (int i = 0; i < 6; i++)
        {
            int j = (i + 1) % 6;
            // The midpoint of the panel's lower edge, made horizontal, serves both the wall and
            // the point above it, as the two lie in the same upright plane.
            var outward = Flat((low[i] + low[j]) * 0.5f);
            m.Face([low[i], low[j], high[j], high[i]], outward, gold);
            var mid = (high[i] + high[j]) * 0.5f;
            m.Face([high[i], high[j], mid with { Z = Base + 0.46f }], outward, gold);
        }
        // Red velvet fills the crown, so it reads solid from above.
        m.Fan(new Vector3(0, 0, Base + 0.2f), Ring(6, 0.33f, 0.33f, Base + 0.2f, 0.5f), Up, C("#ff4f5c"), C("#c7341d"));
        var gem = new Vector3(0, -0.33f, Base + 0.12f);
        Spike(m, [gem + new Vector3(-0.07f, 0, -0.07f), gem + new Vector3(0.07f, 0, -0.07f), gem + new Vector3(0.07f, 0, 0.07f), gem + new Vector3(-0.07f, 0, 0.07f)], gem + new Vector3(0, -0.05f, 0), C("#ff4f86"));
    }

    static void TopHat(PieceMesh m)
    {
        var black = C("#3a3050");
        var brim = Ring(10, 0.42f, 0.42f, Base + 0.03f);
        m.Fan(new Vector3(0, 0, Base + 0.03f), brim, Up, black, black);
        m.Fan(new Vector3(0, 0, Base + 0.03f), brim, -Up, black, black);
        // Band and body meet in identical rings at 0.13, which leaves no gap. Tubes are open at
        // both ends, so the brim disc closes the bottom and the last Fan the top.
        Tube(m, Ring(10, 0.26f, 0.26f, Base + 0.03f), Ring(10, 0.26f, 0.26f, Base + 0.13f), C("#ff4f5c"), C("#ff4f5c"));
        Tube(m, Ring(10, 0.26f, 0.26f, Base + 0.13f), Ring(10, 0.28f, 0.28f, Base + 0.46f), black, C("#55476f"));
        m.Fan(new Vector3(0, 0, Base + 0.46f), Ring(10, 0.28f, 0.28f, Base + 0.46f), Up, C("#55476f"), black);
    }

    static void Horns(PieceMesh m)
    {
        var ivory = C("#fff3d6");
        var root = C("#c9a77a");
        foreach (int side in new[] { -1, 1 })
        {
            var a = Ring(6, 0.13f, 0.13f, Base, 0, new Vector2(side * 0.24f, 0));
            var b = Ring(6, 0.09f, 0.09f, Base + 0.2f, 0, new Vector2(side * 0.34f, 0));
            Tube(m, a, b, root, Color.Lerp(root, ivory, 0.6f));
            // The spike reuses the tube's upper ring and its end colour, so the bend in the horn
            // shows neither a gap nor a jump in colour.
            Spike(m, b, new Vector3(side * 0.3f, 0, Base + 0.48f), Color.Lerp(root, ivory, 0.6f));
        }
    }

    static void Bow(PieceMesh m)
    {
        var pink = C("#ff6fae");
        var deep = C("#d9448a");
        var knot = new Vector3(0, 0, Base + 0.18f);
        foreach (int side in new[] { -1, 1 })
        {
            var tip = new Vector3(side * 0.42f, 0, Base + 0.18f);
            // Corners run from the knot's top to the outer top, outer bottom and knot's bottom;
            // the indices in the edge faces below rely on this order.
            Vector3[] wing = [knot + new Vector3(0, 0, 0.1f), tip + new Vector3(0, 0, 0.2f), tip + new Vector3(0, 0, -0.16f), knot + new Vector3(0, 0, -0.1f)];
            var front = wing.Select(p => p + new Vector3(0, 0.08f, 0)).ToArray();
            var back = wing.Select(p => p + new Vector3(0, -0.08f, 0)).ToArray();
            m.Face(front, Vector3.UnitY, pink);
            m.Face(back, -Vector3.UnitY, deep);
            m.Face([front[1], front[2], back[2], back[1]], new Vector3(side, 0, 0), deep);
            // Up isn't square to this slanted edge and needn't be: Face computes the true normal
            // from the corners and uses the direction only to choose its sign.
            m.Face([front[0], front[1], back[1], back[0]], Up, pink);
            m.Face([front[2], front[3], back[3], back[2]], -Up, deep);
        }
        // The inner edge of each wing at x = 0 gets no face, because this box encloses it. Making
        // the box smaller than the wings' 0.08 half-depth would expose the opening.
        Box(m, new Vector3(-0.09f, -0.11f, Base), knot + new Vector3(0.09f, 0.11f, 0.11f), C("#ffd23f"));
    }

    static void PartyCone(PieceMesh m)
    {
        Color[] stripes = [C("#5fc24d"), C("#ffd23f"), C("#3d9bff"), C("#ff6a3d")];
        var rim = Ring(8, 0.3f, 0.3f, Base);
        var tip = new Vector3(0, 0, Base + 0.36f);
        for (int i = 0; i < 8; i++)
        {
            var a = rim[i];
            var b = rim[(i + 1) % 8];
            var outward = Flat((a + b) * 0.5f);
            // Eight panels over four colours give opposite panels, such as 0 and 4, the same
            // stripe.
            m.Face([a, b, tip], outward, stripes[i % 4]);
        }
        // Two open spikes share one square rim and point up and down, closing each other. The
        // lower tip ends at 0.34, inside the cone whose tip is at 0.36.
        var pom = tip + new Vector3(0, 0, 0.06f);
        foreach (float z in new[] { 1f, -1f })
            Spike(m, Ring(4, 0.08f, 0.08f, pom.Z, 0.5f), pom + new Vector3(0, 0, 0.08f * z), C("#ffffff"));
    }

    static void Helmet(PieceMesh m)
    {
        var steel = C("#c9d3e6");
        // On the upper half of an ellipsoid n.Z runs from 0 at the rim to 1 at the pole, so the
        // mix runs from half steel to full steel.
        PieceShapes.Cap(m, new Vector3(0, 0, Base), new Vector3(0.4f, 0.4f, 0.36f), 8, [0, 30, 60], (p, n) => Color.Lerp(C("#8d97b3"), steel, n.Z * 0.5f + 0.5f));
        Box(m, new Vector3(-0.04f, -0.3f, Base + 0.2f), new Vector3(0.04f, 0.3f, Base + 0.46f), C("#ff4f5c"));
        Box(m, new Vector3(-0.3f, 0.34f, Base), new Vector3(0.3f, 0.42f, Base + 0.1f), C("#8d97b3"));
    }

    static void Flower(PieceMesh m)
    {
        var stem = C("#3f9a3a");
        Box(m, new Vector3(-0.03f, -0.03f, Base), new Vector3(0.03f, 0.03f, Base + 0.28f), stem);
        Vector3[] leaf = [new(0.02f, 0, Base + 0.08f), new(0.2f, 0.04f, Base + 0.16f), new(0.26f, 0, Base + 0.24f), new(0.1f, -0.04f, Base + 0.18f)];
        // The corners aren't quite in one plane, so Face stores one averaged normal; the second
        // call gives the other side its own.
        m.Face(leaf, Vector3.UnitY, C("#5fc24d"));
        m.Face(leaf, -Vector3.UnitY, C("#4aa33d"));
        var centre = new Vector3(0, 0, Base + 0.32f);
        // The bloom faces up and a little forward, so it shows from the front as well as from above.
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f);
        // Scaling every second of ten points to 0.55 gives a five-pointed star with radii 0.24 and
        // 0.132. Scaling and tilting happen round the origin, before the move to centre. The
        // outline is not convex, hence Fan and not Face.
        var petals = Ring(10, 0.24f, 0.24f, 0).Select((p, i) => i % 2 == 0 ? p : p * 0.55f).Select(p => centre + Vector3.Transform(p, tilt)).ToArray();
        var face = Vector3.Transform(Up, tilt);
        m.Fan(centre, petals, face, C("#ffffff"), C("#ffc7e0"));
        // Back and heart are shifted along the bloom's normal, as surfaces in exactly the same
        // plane would flicker against each other.
        m.Fan(centre - face * 0.01f, petals.Select(p => p - face * 0.01f).ToArray(), -face, C("#ffb0d0"), C("#ffb0d0"));
        m.Fan(centre + face * 0.012f, Ring(6, 0.07f, 0.07f, 0).Select(p => centre + face * 0.012f + Vector3.Transform(p, tilt)).ToArray(), face, C("#ffd23f"), C("#f0a020"));
    }
}
