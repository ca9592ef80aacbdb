/*
 * Checks two ways of leaving triangles out of a picture without changing it. The first test draws
 * a large generated room from several views, each once in parts and once whole, by moving the
 * static limit MeshClusters.MinTriangles between the two renders. The second draws blocks in
 * linear fog before and after RenderSettings.FogClosesView is set, and looks at IsVisible as well.
 * Both compare the two pictures pixel by pixel, so a part or block wrongly left out shows up as a
 * named pixel. The limit and the render settings are static, so the order of setting, rendering
 * and restoring matters.
 */
using System.Numerics;
using Engine.Drawing.GL;

namespace Engine.Tests.Drawing;

/// <summary>A large mesh is drawn in parts, skipping what the camera cannot see: the picture must be the one
/// drawing it whole gives, from inside and outside, turned every way.</summary>
public sealed class MeshPartsTests : DrawingTest
{
    private static readonly Color[] Palette = [new(0.9f, 0.2f, 0.2f), new(0.2f, 0.8f, 0.3f), new(0.2f, 0.3f, 0.9f), new(0.9f, 0.8f, 0.2f), new(0.7f, 0.3f, 0.8f)];

    /// <summary>A room of one-unit tiles seen from inside, with a pillar seen from outside, and a slanted roof
    /// piece that has no single facing: well over the size that is drawn in parts.</summary>
    private static Mesh Room(int w, int h, int d)
    {
        var verts = new List<Vector3>();
        var colors = new List<Color>();
        var tris = new List<int>();
        // Adds a parallelogram with four vertices of its own, so its shade never bleeds into a
        // neighbour. The side that shows is the one Cross(v, u) points to: for the floor, Z × X =
        // +Y, so it shows from above. Swapping u and v turns a tile round, as the ceiling does.
        void Tile(Vector3 corner, Vector3 u, Vector3 v, int shade)
        {
            int i = verts.Count;
            verts.AddRange([corner, corner + v, corner + u + v, corner + u]);
            colors.AddRange(Enumerable.Repeat(Palette[shade % Palette.Length], 4));
            tris.AddRange([i, i + 1, i + 2, i + 2, i + 3, i]);
        }
        // Corners go clockwise as seen from the side that shows.
        for (int x = 0; x < w; x++)
            for (int z = 0; z < d; z++)
            {
                Tile(new Vector3(x, 0, z), Vector3.UnitX, Vector3.UnitZ, x + z);
                Tile(new Vector3(x, h, z), Vector3.UnitZ, Vector3.UnitX, x * 2 + z);
            }
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                Tile(new Vector3(x, y, d), Vector3.UnitX, Vector3.UnitY, x + y + 1);
                Tile(new Vector3(x, y, 0), Vector3.UnitY, Vector3.UnitX, x + y * 3);
            }
            for (int z = 0; z < d; z++)
            {
                Tile(new Vector3(0, y, z), Vector3.UnitZ, Vector3.UnitY, z + y + 2);
                Tile(new Vector3(w, y, z), Vector3.UnitY, Vector3.UnitZ, z * 3 + y);
            }
        }
        // A pillar in the middle, seen from outside.
        float px = w / 2f, pz = d / 2f;
        for (int y = 0; y < h; y++)
        {
            Tile(new Vector3(px, y, pz), Vector3.UnitY, Vector3.UnitX, y);
            Tile(new Vector3(px + 1, y, pz + 1), Vector3.UnitY, -Vector3.UnitX, y + 1);
            Tile(new Vector3(px, y, pz + 1), Vector3.UnitY, -Vector3.UnitZ, y + 2);
            Tile(new Vector3(px + 1, y, pz), Vector3.UnitY, Vector3.UnitZ, y + 3);
        }
        // With h = 8 the corners lie at heights 6, 6.5, 7.5 and 7, just under the ceiling.
        // Cross(v, u) is (-2, 4, -1), so unlike the other tiles this one is square to no axis.
        Tile(new Vector3(1, h - 2, 1), new Vector3(2, 1, 0), new Vector3(0, 0.5f, 2), 4);
        var mesh = new Mesh { Name = "room", Vertices = [.. verts], Colors = [.. colors], Triangles = [.. tris] };
        mesh.Changed();
        return mesh;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DrawingInPartsGivesThePictureOfDrawingWhole(bool staticScenery)
    {
        var camera = Shapes.Camera(background: Color.Black);
        camera.Far = 200;
        var o = new GameObject("room");
        o.Transform.Position = new Vector3(-3, -2, -4);
        var r = o.AddComponent<MeshRenderer>();
        r.SharedMesh = Room(16, 8, 24);
        r.Material = new Material("tiles") { Lit = false };
        r.Static = staticScenery;
        // Guards the comparison below: a room under the limit would be drawn whole both times.
        // This one has 768 floor and ceiling tiles, 640 wall tiles, 32 for the pillar and the
        // slanted one, 1441 tiles or 2882 triangles.
        Assert.True(r.SharedMesh.Triangles.Length / 3 >= MeshClusters.MinTriangles);

        (Vector3 at, Vector3 angles)[] views =
        [
            (new Vector3(4, 1, 2), new Vector3(0, 0, 0)),
            (new Vector3(4, 1, 2), new Vector3(0, 90, 0)),
            (new Vector3(9, 3, 15), new Vector3(0, 200, 0)),
            (new Vector3(1, 4, 12), new Vector3(-60, 40, 0)),
            (new Vector3(10, 1, 3), new Vector3(45, 300, 0)),
            (new Vector3(5, 2, -30), new Vector3(0, 0, 0)),
            (new Vector3(40, 20, 10), new Vector3(30, 250, 0)),
        ];
        int partsTriangles = 0, wholeTriangles = 0;
        foreach (var (at, angles) in views)
        {
            camera.Transform.Position = at;
            camera.Transform.EulerAngles = angles;
            var inParts = TestGl.Render();
            partsTriangles += Graphics.Triangles;
            // The limit is static and so shared with whatever else draws; it is kept here and put
            // back in the finally block, even when a pixel fails.
            int least = MeshClusters.MinTriangles;
            try
            {
                // No mesh reaches int.MaxValue triangles, so this render draws the room whole.
                // Changed goes with each switch of the limit, so that nothing prepared under the
                // old one is used again.
                MeshClusters.MinTriangles = int.MaxValue;
                r.SharedMesh.Changed();
                var whole = TestGl.Render();
                wholeTriangles += Graphics.Triangles;
                for (int y = 0; y < whole.Height; y++)
                    for (int x = 0; x < whole.Width; x++)
                        Assert.True(Picture.Near(inParts.At(x, y), whole.At(x, y), 0.01f), $"from {at} turned {angles}: pixel ({x}, {y}) is {inParts.At(x, y)}, drawn whole {whole.At(x, y)}");
            }
            finally
            {
                MeshClusters.MinTriangles = least;
                r.SharedMesh.Changed();
            }
        }
        // The sums over the views are compared, so a view that saves little can be made up for by
        // others.
        Assert.True(partsTriangles < wholeTriangles / 2, $"drawn in parts {partsTriangles} triangles, whole {wholeTriangles}");
    }

    [Fact]
    public void WhatAFogThatClosesTheViewHidesIsLeftOutAndThePictureStaysTheSame()
    {
        // The fog has the background's colour, so a block wholly beyond FogEnd looks just like
        // empty background and can be left out unnoticed.
        var fog = new Color(0.6f, 0.2f, 0.3f);
        Shapes.Camera(background: fog).Far = 200;
        RenderSettings.Fog = true;
        RenderSettings.FogMode = FogMode.Linear;
        RenderSettings.FogColor = fog;
        RenderSettings.FogStart = 2;
        RenderSettings.FogEnd = 12;
        var near = Shapes.Block("near", new Vector3(-1.5f, 0, 5), Red);
        // Spans z 11.5 to 13.5, across the fog's end at 12, so its front still shows faintly and
        // it must be kept. The block at 20 starts at 17, wholly beyond.
        var straddling = Shapes.Block("straddling", new Vector3(1.5f, 0, 12.5f), Green, size: 2);
        var lost = Shapes.Block("lost", new Vector3(0, 0, 20), Blue, size: 6);
        var glow = Shapes.Block("unfogged", new Vector3(-12, 5, 30), Green, size: 4);
        // Lies beyond the fog's end too, but takes no fog, so dropping it by distance alone would
        // change the picture.
        glow.Material.Fogged = false;

        var kept = TestGl.Render();
        Assert.True(lost.IsVisible);
        RenderSettings.FogClosesView = true;
        var closed = TestGl.Render();
        Assert.False(lost.IsVisible);
        Assert.True(near.IsVisible && straddling.IsVisible && glow.IsVisible);
        for (int y = 0; y < kept.Height; y++)
            for (int x = 0; x < kept.Width; x++)
                Assert.True(Picture.Near(closed.At(x, y), kept.At(x, y), 0.01f), $"pixel ({x}, {y}) is {closed.At(x, y)}, with every fogged thing drawn {kept.At(x, y)}");
    }
}
