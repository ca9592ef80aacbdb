/*
 * Draws monsters as flat-shaded polygons on one bitmap, six tiles to a row. Sheet gives each
 * monster a clipped tile and calls Draw, which asks Shape for the faces of each block in the
 * block's own space, turns and moves them into place, then paints them from far to near. Shape
 * builds its solids from Box, Spike and Hull, which leave the direction of each normal to Outward.
 * Draw drops faces by that normal, so a wrong one would make a visible side vanish.
 */
using System.Numerics;
using SkiaSharp;

namespace Vorbelmoth.Tests;

/// <summary>
/// A quick look at the premade monsters without the game's block models: every piece is a flat-shaded stand-in
/// (wedge, spike, slab, three claws, a flap, an eye disc, a hat), seen from the front, a little from the right
/// and above, after turning the monster the way the display turns it (by its eyes).
/// </summary>
public static class BlueprintPainter
{
    const float CellPixels = 30;
    /// <summary>
    /// BlueprintSheetTests.WhitePixels repeats this size and the column count to find a tile, so
    /// change them together.
    /// </summary>
    const int Tile = 250;
    const int Columns = 6;
    /// <summary>
    /// Points from the monster towards the viewer; Draw negates it to get the viewing direction.
    /// </summary>
    static readonly Vector3 ViewFrom = Vector3.Normalize(new Vector3(0.75f, 0.8f, 1.5f));
    static readonly Vector3 LightFrom = Vector3.Normalize(new Vector3(-0.3f, 1f, 0.6f));

    /// <summary>
    /// Indexed by block kind, so the order must follow the constants in BlueprintBlock, Cube (0) to
    /// Hat (8).
    /// </summary>
    static readonly SKColor[] KindColours =
    [
        new(0xd9, 0xa4, 0x6c), new(0xf2, 0x8c, 0x3c), new(0xd8, 0x4a, 0x3c), new(0x6c, 0xb8, 0x5a),
        new(0x8a, 0x8a, 0x9a), new(0xf0, 0x9a, 0xb8), new(0xff, 0xff, 0xff), new(0x40, 0x40, 0x40), new(0x8e, 0x5c, 0xd8),
    ];

    /// <summary>
    /// Normal must point out of the solid, since both hiding and lighting depend on it.
    /// </summary>
    sealed record Face(Vector3[] Points, Vector3 Normal, SKColor Colour, bool TwoSided = false);

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it.
    /// </summary>
    public static SKBitmap Sheet(IReadOnlyList<Blueprint> monsters)
    {
        // Rounds up so that a part-filled row still gets its height: 27 monsters give (27 + 5) / 6
        // = 5 rows.
        int rows = (monsters.Count + Columns - 1) / Columns;
        var bmp = new SKBitmap(Columns * Tile, rows * Tile);
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(new SKColor(0x2a, 0x2e, 0x3a));
        using var font = new SKFont(SKTypeface.Default, 18);
        using var label = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (int i = 0; i < monsters.Count; i++)
        {
            // Save and Restore undo the shift and the clip, which would otherwise add up from tile
            // to tile. The clip keeps a large monster out of its neighbours' tiles.
            canvas.Save();
            canvas.Translate(i % Columns * Tile, i / Columns * Tile);
            canvas.ClipRect(new SKRect(0, 0, Tile, Tile));
            Draw(canvas, monsters[i]);
            canvas.DrawText(i + " " + monsters[i].Name, 8, Tile - 10, SKTextAlign.Left, font, label);
            canvas.Restore();
        }
        return bmp;
    }

    static void Draw(SKCanvas canvas, Blueprint m)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, FacingTurn(m) * MathF.PI / 180);
        var cubes = m.Blocks.Where(b => b.Kind == BlueprintBlock.Cube).Select(b => b.Cell).ToHashSet();
        var faces = new List<Face>();
        foreach (var b in m.Blocks)
        {
            // Cubes ignore their stored rotation, which lets Shape look up neighbouring cells with
            // unturned normals.
            var rot = b.Kind == BlueprintBlock.Cube ? Quaternion.Identity : Engine.Euler.ToQuaternion(b.RotX, b.RotY, b.RotZ);
            var at = new Vector3(b.X, b.Y, b.Z);
            foreach (var f in Shape(b, cubes))
                faces.Add(new Face([.. f.Points.Select(p => Vector3.Transform(Vector3.Transform(p, rot) + at, turn))],
                    Vector3.Transform(Vector3.Transform(f.Normal, rot), turn), f.Colour, f.TwoSided));
        }
        var forward = -ViewFrom;
        // With the viewer on the +z side this points mostly to -x, as a left-handed coordinate
        // system needs.
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var up = Vector3.Cross(forward, right);
        // The canvas counts y downwards, hence the minus on the up part.
        SKPoint Project(Vector3 p) => new(Vector3.Dot(p, right) * CellPixels, -Vector3.Dot(p, up) * CellPixels);
        var all = faces.SelectMany(f => f.Points).Select(Project).ToList();
        // Centre of the projected bounds, hidden faces included. At least one block is needed,
        // because Min throws on an empty list.
        float cx = (all.Min(p => p.X) + all.Max(p => p.X)) / 2, cy = (all.Min(p => p.Y) + all.Max(p => p.Y)) / 2;
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1, Color = new SKColor(0, 0, 0, 90) };
        // There is no depth buffer: faces are sorted by the depth of their mean point, farthest
        // first, so nearer ones paint over them.
        foreach (var f in faces.OrderByDescending(f => Vector3.Dot(f.Points.Aggregate(Vector3.Zero, (a, p) => a + p) / f.Points.Length, forward)))
        {
            float facing = Vector3.Dot(f.Normal, forward);
            if (facing >= 0 && !f.TwoSided) continue;
            // Brightness runs from 0.55 for a face turned from the light to 1 for one facing it
            // squarely.
            float light = 0.55f + 0.45f * MathF.Max(0, Vector3.Dot(f.TwoSided && facing > 0 ? -f.Normal : f.Normal, LightFrom));
            // Pure black and white skip the shading, so the eyes keep the exact white that the
            // sheet test counts.
            fill.Color = f.Colour == SKColors.Black || f.Colour == SKColors.White ? f.Colour
                : new SKColor((byte)(f.Colour.Red * light), (byte)(f.Colour.Green * light), (byte)(f.Colour.Blue * light));
            using var builder = new SKPathBuilder();
            // Moves the monster's centre to (125, 115) in the tile, 10 pixels above the middle to
            // leave room for the label.
            var pts = f.Points.Select(Project).Select(p => new SKPoint(p.X - cx + Tile / 2f, p.Y - cy + Tile / 2f - 10)).ToArray();
            builder.AddPoly(pts, true);
            using var path = builder.Detach();
            canvas.DrawPath(path, fill);
            canvas.DrawPath(path, edge);
        }
    }

    /// <summary>The turn about y that makes the eyes look along +z, by the display's rule.</summary>
    static float FacingTurn(Blueprint m)
    {
        // Adds up the eyes' directions and takes the stronger axis. Two eyes along +x give fx = 2
        // and a turn of 270, which carries +x to +z; two along -z give 180. A tie goes to z, and
        // no eyes means no turn.
        var eyes = m.Blocks.Where(b => b.Kind == BlueprintBlock.Eye).Select(b => b.Forward).ToList();
        int fx = eyes.Sum(e => e.X), fz = eyes.Sum(e => e.Z);
        if (Math.Abs(fx) > Math.Abs(fz)) return fx > 0 ? 270 : 90;
        return fz >= 0 ? 0 : 180;
    }

    /// <summary>
    /// Faces are given around the cell's centre with the back at z = -0.5 and the front towards +z,
    /// the way an unrotated block looks. The cube set matters only to the cube case.
    /// </summary>
    static IEnumerable<Face> Shape(BlueprintBlock b, HashSet<(int X, int Y, int Z)> cubes)
    {
        var c = KindColours[b.Kind];
        switch (b.Kind)
        {
            case BlueprintBlock.Cube:
                foreach (var f in Box(new(-0.5f), new(0.5f), c))
                {
                    // Faces between two cubes are never seen.
                    var n = f.Normal;
                    // The casts cut off fractions, which works because a box's normals are exact
                    // unit steps along one axis.
                    if (!cubes.Contains((b.X + (int)n.X, b.Y + (int)n.Y, b.Z + (int)n.Z))) yield return f;
                }
                break;
            case BlueprintBlock.Slant:
                // Full square at the back, one edge at the bottom front: the slope falls from the
                // top back to the bottom front.
                foreach (var f in Hull(c, [new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f)],
                    [new(-0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, 0.5f)], wedge: true)) yield return f;
                break;
            case BlueprintBlock.Pyramid:
                foreach (var f in Spike(c, 0, 0, 0.5f, 0.5f, 0.5f)) yield return f;
                break;
            case BlueprintBlock.Half:
                foreach (var f in Box(new(-0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, 0), c)) yield return f;
                break;
            case BlueprintBlock.Claw:
                foreach (float x in new[] { -0.3f, 0, 0.3f })
                    foreach (var f in Spike(c, x, -0.2f, 0.12f, 0.12f, 0.45f)) yield return f;
                break;
            case BlueprintBlock.Ear:
                foreach (var f in Spike(c, 0, 0, 0.38f, 0.08f, 0.45f)) yield return f;
                break;
            case BlueprintBlock.Eye:
                yield return Disc(0.42f, -0.4f, SKColors.White);
                // The pupil lies 0.02 in front of the white, so it sorts as nearer and is painted
                // on top when the eye faces the viewer.
                yield return Disc(0.2f, -0.38f, SKColors.Black);
                break;
            // A wide thin plate at the back with a narrower block on it; Tattoo would land here as
            // well as Hat.
            default:
                foreach (var f in Box(new(-0.45f, -0.45f, -0.5f), new(0.45f, 0.45f, -0.4f), c)) yield return f;
                foreach (var f in Box(new(-0.28f, -0.28f, -0.4f), new(0.28f, 0.28f, 0.35f), c)) yield return f;
                break;
        }
    }

    /// <summary>
    /// A 14-sided polygon seen from its +z side only, so an eye looking away from the viewer leaves
    /// no white on the sheet.
    /// </summary>
    static Face Disc(float radius, float z, SKColor colour) =>
        new([.. Enumerable.Range(0, 14).Select(i => new Vector3(radius * MathF.Cos(i * MathF.Tau / 14), radius * MathF.Sin(i * MathF.Tau / 14), z))],
            Vector3.UnitZ, colour);

    /// <summary>A square-based spike: base on the back face at (x, y), half sizes hx and hy, tip at z.</summary>
    static IEnumerable<Face> Spike(SKColor c, float x, float y, float hx, float hy, float tip)
    {
        // The corners run around the square from the lower left; Hull joins neighbouring entries
        // and its wedge case relies on this very order.
        Vector3[] baseRing = [new(x - hx, y - hy, -0.5f), new(x + hx, y - hy, -0.5f), new(x + hx, y + hy, -0.5f), new(x - hx, y + hy, -0.5f)];
        return Hull(c, baseRing, [new(x, y, tip)], wedge: false);
    }

    /// <summary>The faces of a base polygon joined to a point (spike) or to the front edge of a wedge.</summary>
    static IEnumerable<Face> Hull(SKColor c, Vector3[] back, Vector3[] front, bool wedge)
    {
        // The mean of all corners lies inside these convex solids, so Outward can use it to tell
        // outside from inside.
        var all = back.Concat(front).ToArray();
        var centre = all.Aggregate(Vector3.Zero, (a, p) => a + p) / all.Length;
        yield return Outward([.. back], centre, c);
        if (!wedge)
        {
            for (int i = 0; i < back.Length; i++) yield return Outward([back[i], back[(i + 1) % back.Length], front[0]], centre, c);
            yield break;
        }
        // Wedge: bottom, slope and the two triangular sides.
        yield return Outward([back[0], back[1], front[1], front[0]], centre, c);
        yield return Outward([back[3], back[2], front[1], front[0]], centre, c);
        yield return Outward([back[0], back[3], front[0]], centre, c);
        yield return Outward([back[1], back[2], front[1]], centre, c);
    }

    /// <summary>
    /// Callers may list corners in either winding, since the normal is flipped when it points
    /// towards the centre. The first three points must not lie on one line, or the cross product
    /// has no direction.
    /// </summary>
    static Face Outward(Vector3[] pts, Vector3 centre, SKColor c)
    {
        var n = Vector3.Normalize(Vector3.Cross(pts[1] - pts[0], pts[2] - pts[0]));
        var mid = pts.Aggregate(Vector3.Zero, (a, p) => a + p) / pts.Length;
        if (Vector3.Dot(n, mid - centre) < 0) n = -n;
        return new Face(pts, n, c);
    }

    static IEnumerable<Face> Box(Vector3 lo, Vector3 hi, SKColor c)
    {
        // The bits of i pick low or high for x, y and z: corner 5 (binary 101) is high x, low y,
        // high z.
        Vector3 P(int i) => new((i & 1) == 0 ? lo.X : hi.X, (i & 2) == 0 ? lo.Y : hi.Y, (i & 4) == 0 ? lo.Z : hi.Z);
        // Neighbouring corners in a quad differ in one bit, so each outline follows the box's
        // edges and never crosses itself.
        int[][] quads = [[0, 2, 6, 4], [1, 3, 7, 5], [0, 1, 5, 4], [2, 3, 7, 6], [0, 1, 3, 2], [4, 5, 7, 6]];
        var centre = (lo + hi) / 2;
        foreach (var q in quads) yield return Outward([.. q.Select(P)], centre, c);
    }
}
