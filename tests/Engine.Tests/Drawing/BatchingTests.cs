/*
 * Checks that blocks sharing a material are merged into few draws, and that a merge follows later
 * edits, moves and removals of its blocks. The tests place blocks through Shapes, render through
 * TestGl or Graphics, and then read pixels, IsVisible and Graphics.DrawCalls. The order matters:
 * those values are read after a render, since it is the render that brings them up to date with
 * the scene. The static tests set Static on their renderers, while the loose ones leave it alone
 * and so cover the merging of things that move.
 */
using System.Numerics;

namespace Engine.Tests.Drawing;

/// <summary>Merged drawing: static scenery and crowds of small moving meshes. Scenes are drawn at 160 × 120 and checked by the colours of a few pixels.</summary>
public sealed class BatchingTests : DrawingTest
{
    [Fact]
    public void StaticSceneryIsMergedPerMaterialAndRebuiltWhenTheSetChanges()
    {
        Shapes.Camera(new Vector3(5.5f, 3.5f, -20), Blue);
        var stone = new Material("stone") { Lit = false, Color = Red };
        var moss = new Material("moss") { Lit = false, Color = Green };
        var all = new List<MeshRenderer>();
        MeshRenderer Place(Vector3 at, Material m, float size = 0.9f)
        {
            var r = Shapes.Block("b", at, Color.White, size: size);
            r.Material = m;
            r.Static = true;
            return r;
        }
        // Ten columns by six rows. A row holds ten blocks, so the parity of i is the parity of the
        // column: i = 14 is stone at x 5, i = 15 is moss at x 6. Blocks are 0.9 wide, so the
        // camera's axis at (5.5, 3.5) runs through the gap between four of them.
        for (int i = 0; i < 60; i++) all.Add(Place(new Vector3(i % 10 + 1, i / 10 + 1, 2), i % 2 == 0 ? stone : moss));
        var elsewhere = Place(new Vector3(300, 1, 2), stone);
        TestGl.Render();
        Assert.Equal(2, Graphics.DrawCalls);
        Assert.All(all, r => Assert.True(r.IsVisible));
        Assert.False(elsewhere.IsVisible);

        // Nearer than the grid and wide enough to cover the gap. It shares the stone material, so
        // the count must stay at two draws.
        var extra = Place(new Vector3(5.5f, 3.5f, 1), stone, size: 2);
        var pic = TestGl.Render();
        Assert.Equal(2, Graphics.DrawCalls);
        Assert.True(Picture.Near(pic.Centre, Red));
        // Vertex colours multiply the material's colour, so grey over red must come out as (0.5,
        // 0, 0). The array is edited in place, hence the call to Changed before rendering.
        Array.Fill(extra.Mesh.Colors, Color.Grey);
        extra.Mesh.Changed();
        Assert.True(Picture.Near(TestGl.Render().Centre, new Color(0.5f, 0, 0)), "edited static mesh");
        GameObject.Destroy(extra.GameObject);
        World.Current.RunDestruction();
        pic = TestGl.Render();
        // Fails only when three pixels along a diagonal are all still red, so one that lands on a
        // stone block beside the gap does no harm.
        Assert.False(Picture.Near(pic.Centre, Red) && Picture.Near(pic.At(81, 61), Red) && Picture.Near(pic.At(79, 59), Red));
    }

    [Fact]
    public void SceneryThatChangedOutOfViewIsDrawnAsItNowIsWhenTheCameraTurnsToIt()
    {
        var camera = Shapes.Camera(new Vector3(0, 0, -10), Blue);
        var stone = new Material("stone") { Lit = false, Color = Red };
        var moss = new Material("moss") { Lit = false, Color = Green };
        MeshRenderer Place(Vector3 at, Material m)
        {
            var r = Shapes.Block("b", at, Color.White, size: 0.9f);
            r.Material = m;
            r.Static = true;
            return r;
        }
        // More scenery behind the camera than a frame merges while nobody looks.
        for (int i = 0; i < 600; i++) Place(new Vector3(i % 30 - 15, i / 30 - 10, -100), stone);
        var moved = Place(new Vector3(-300, 0, -100), moss);
        Assert.True(Picture.Near(TestGl.Render().Centre, Blue));

        moved.Transform.Position = new Vector3(0, 0, -40);
        // After the half turn about Y the camera looks down negative z. The moved block is 30
        // units away and the stone wall 90, so green must hide red at the centre while the wall
        // shows ten pixels to the right.
        camera.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.Centre, Green), pic.Centre.ToString());
        Assert.True(Picture.Near(pic.At(90, 60), Red), pic.At(90, 60).ToString());
        Assert.True(moved.IsVisible);
    }

    [Fact]
    public void SmallMovingMeshesOfOneMaterialAreMergedIntoOneDraw()
    {
        Shapes.Camera(background: Blue);
        var paint = new Material("paint") { Lit = false, Color = Red };
        var blocks = new List<MeshRenderer>();
        for (int i = 0; i < 20; i++)
        {
            var r = Shapes.Block("loose", new Vector3(i % 5 - 2, i / 5 - 1.5f, 8), Color.White, size: 0.8f);
            r.Material = paint;
            blocks.Add(r);
        }
        var mirrored = blocks[7];
        // A negative scale on one axis reverses the winding of the triangles, so a merge that
        // ignored it would have this block's front faces culled.
        mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
        var camera = World.Current.Live<Camera>().First();
        // Each call renders the scene again, so the draw count read after it belongs to that new
        // picture.
        Color At(MeshRenderer r) { var s = camera.WorldToScreenPoint(r.Transform.Position); return TestGl.Render().At((int)s.X, (int)s.Y); }

        Assert.True(Picture.Near(At(blocks[0]), Red));
        Assert.Equal(1, Graphics.DrawCalls);
        Assert.True(Picture.Near(At(mirrored), Red), "a mirrored block keeps its front faces");

        blocks[0].Transform.Position += new Vector3(0, 0, -20);
        // Projects the place the block has left, (-2, -1.5, 8), because At would follow the block
        // to its new position.
        var gone = camera.WorldToScreenPoint(new Vector3(-2, -1.5f, 8));
        Assert.True(Picture.Near(TestGl.Render().At((int)gone.X, (int)gone.Y), Blue), "moved away");
        Assert.False(blocks[0].IsVisible);
    }

    [Fact]
    public void MergesNoLongerDrawnAreForgottenWithoutAllocating()
    {
        Shapes.Camera(background: Blue);
        var blocks = new List<MeshRenderer>();
        for (int i = 0; i < 20; i++)
            blocks.Add(Shapes.Block("loose", new Vector3(i % 5 - 2, i / 5 - 1.5f, 8), Color.White, size: 0.8f));
        // Ten pairs of blocks, each pair merged under a paint of its own, some times over; then all under one.
        void LeaveMerges(int rounds, Color last)
        {
            for (int round = 0; round < rounds; round++)
            {
                // Each block gets a new paint, then each odd block takes its left neighbour's,
                // leaving ten paints in use. The next round replaces them all, so 3 rounds use 30
                // paired paints and 12 rounds use 120.
                for (int i = 0; i < blocks.Count; i++) blocks[i].Material = new Material("paint") { Lit = false, Color = Red };
                for (int i = 1; i < blocks.Count; i += 2) blocks[i].Material = blocks[i - 1].Material;
                TestGl.Render();
            }
            var one = new Material("one") { Lit = false, Color = last };
            foreach (var b in blocks) b.Material = one;
            TestGl.Render();
        }
        // Stale merges are let go every couple of seconds, wherever the frame count stands.
        long AllocatedOverTheNextSweep()
        {
            long allocated = 0;
            for (int frame = 0; frame < 250; frame++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                // Calls Graphics directly so that building a Picture is not counted. Only bytes
                // allocated on this thread during the render are summed.
                Graphics.Render(160, 120);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            return allocated;
        }
        LeaveMerges(3, Green);
        // The result is dropped: this sweep is a warm-up, and only the later, larger one must
        // allocate nothing.
        AllocatedOverTheNextSweep();
        // More of them than ever before.
        LeaveMerges(12, Red);
        Assert.Equal(0, AllocatedOverTheNextSweep());
        var at = World.Current.Live<Camera>().First().WorldToScreenPoint(blocks[12].Transform.Position);
        Assert.True(Picture.Near(TestGl.Render().At((int)at.X, (int)at.Y), Red));
    }
}
