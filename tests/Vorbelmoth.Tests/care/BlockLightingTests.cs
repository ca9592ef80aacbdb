/*
 * Checks Blocks.SetLighting, which looks up a block by its position, shades its vertices by the
 * neighbours it finds, drops covered faces and decides whether the block is shown. Block and
 * Around fill the static Game.TargetDictionary, which is all the lighting learns about neighbours.
 * Every neighbour must be in place before SetLighting runs, and it has to be called again after a
 * change.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>Target blocks lit from their neighbours: a lone block's face brightness, contact shadows in the
/// corners, and which blocks are revealed.</summary>
public sealed class BlockLightingTests : IDisposable
{
    public BlockLightingTests()
    {
        Runtime.Boot(3);
        Game.TargetDictionary.Clear();
    }

    /// <summary>
    /// The dictionary is static and outlives the test, so leftover blocks would shade those of a
    /// later one.
    /// </summary>
    public void Dispose() => Game.TargetDictionary.Clear();

    /// <summary>
    /// The renderer starts disabled, so a block that ends up enabled was revealed by SetLighting.
    /// The dictionary key must equal the position exactly, which whole numbers ensure.
    /// </summary>
    static MeshRenderer Block(float x, float y, float z)
    {
        var r = new GameObject("Block").AddComponent<MeshRenderer>();
        r.SharedMesh = Blocks.Cube();
        r.Enabled = false;
        r.Transform.Position = new Vector3(x, y, z);
        Game.TargetDictionary[new Vector3(x, y, z)] = r.GameObject;
        return r;
    }

    /// <summary>Blocks beside the one at height y, one in each of the directions.</summary>
    static void Around(float y, params Blocks.Dir[] directions)
    {
        foreach (var d in directions)
        {
            var o = Blocks.Offsets[(int)d];
            Block(o.X, y + o.Y, o.Z);
        }
    }

    static float Lit(MeshRenderer r, int vertex) => r.Mesh.Colors[vertex].R;

    [Fact]
    public void A_lone_block_shows_each_face_at_its_own_strength_and_is_revealed()
    {
        var b = Block(0, 1, 0);
        Blocks.SetLighting(new Vector3(0, 1, 0));
        (int[] vertices, float value)[] faces =
            [([0, 1, 2, 3], 0.375f), ([4, 5, 8, 9], 0.855f), ([6, 7, 10, 11], 0.855f), ([12, 13, 14, 15], 0.195f), ([20, 21, 22, 23], 0.595f), ([16, 17, 18, 19], 0.65625f)];
        // Six groups of four cover all 24 vertices, but a face's indices need not be consecutive:
        // 4, 5, 8 and 9 form the top, 6, 7, 10 and 11 the front.
        foreach (var (vertices, value) in faces)
            Assert.All(vertices, v => Assert.Equal(value, Lit(b, v), 4));
        Assert.True(b.Enabled);
    }

    [Fact]
    public void A_block_above_shades_the_top_of_the_front_face_and_closes_the_top()
    {
        var b = Block(0, 1, 0);
        Block(0, 2, 0);
        Blocks.SetLighting(new Vector3(0, 1, 0));
        // One neighbour at a corner takes one step of 0.18 off the face's strength: 0.82 × 0.855 =
        // 0.7011. Vertices 10 and 11 are the front's upper edge; 6 and 7, the lower one, keep the
        // full 0.855.
        Assert.Equal((1 - 0.18f) * 0.855f, Lit(b, 10), 4);
        Assert.Equal((1 - 0.18f) * 0.855f, Lit(b, 11), 4);
        Assert.Equal(0.855f, Lit(b, 6), 4);
        Assert.Equal(0.855f, Lit(b, 7), 4);
        Assert.All(new[] { 4, 5, 8, 9 }, v => Assert.Equal(0, Lit(b, v)));
    }

    [Fact]
    public void A_face_against_a_neighbour_is_left_out_until_the_neighbour_goes()
    {
        var b = Block(0, 1, 0);
        Block(0, 2, 0);
        Block(1, 1, 0);
        Blocks.SetLighting(new Vector3(0, 1, 0));
        // Two of the six faces are covered, which leaves four faces of two triangles, or six
        // indices, each.
        Assert.Equal(4 * 6, b.Mesh.Triangles.Length);
        Assert.DoesNotContain(b.Mesh.Triangles, v => v is 4 or 5 or 8 or 9 or 20 or 21 or 22 or 23);

        Game.TargetDictionary.Remove(new Vector3(0, 2, 0));
        Game.TargetDictionary.Remove(new Vector3(1, 1, 0));
        Blocks.SetLighting(new Vector3(0, 1, 0));
        var whole = Blocks.Cube();
        // Both lists are sorted, as the faces may return in another order. Sorting hides the
        // winding, so the loop below checks that separately.
        Assert.Equal(whole.Triangles.Order(), b.Mesh.Triangles.Order());
        var m = b.Mesh;
        for (int t = 0; t < m.Triangles.Length; t += 3)
        {
            var (p, q, r) = (m.Vertices[m.Triangles[t]], m.Vertices[m.Triangles[t + 1]], m.Vertices[m.Triangles[t + 2]]);
            // The cube is centred on its origin, so a triangle's centre also points outward; a
            // positive dot product means the normal from its winding does too.
            Assert.True(Vector3.Dot(Vector3.Cross(q - p, r - p), (p + q + r) / 3) > 0, $"triangle {t / 3} faces inward");
        }
    }

    [Fact]
    public void Six_neighbours_round_a_top_corner_take_six_steps_off_it()
    {
        var b = Block(0, 1, 0);
        Around(1, Blocks.Dir.FrontTopLeft, Blocks.Dir.FrontLeft, Blocks.Dir.Front, Blocks.Dir.Left, Blocks.Dir.FrontTop, Blocks.Dir.TopLeft);
        Blocks.SetLighting(new Vector3(0, 1, 0));
        // Six steps of 0.18 make 1.08, so the factor is -0.08 and the colour about -0.068: the
        // value is not cut off at zero. The block straight above is left out of the list, as it
        // would close the top face.
        Assert.Equal((1 - 1.08f) * 0.855f, Lit(b, 5), 4);
    }

    [Fact]
    public void A_buried_block_stays_hidden_and_a_floor_block_needs_no_block_below()
    {
        var buried = Block(0, 1, 0);
        Around(1, Blocks.Dir.Left, Blocks.Dir.Right, Blocks.Dir.Top, Blocks.Dir.Bot, Blocks.Dir.Front, Blocks.Dir.Back);
        Blocks.SetLighting(new Vector3(0, 1, 0));
        Assert.False(buried.Enabled);
        Assert.All(buried.Mesh.Colors, c => Assert.Equal(0, c.A));

        Game.TargetDictionary.Clear();
        var floor = Block(0, 0, 0);
        // No block is placed below, yet the block must stay hidden: at height 0 the underside
        // counts as covered.
        Around(0, Blocks.Dir.Left, Blocks.Dir.Right, Blocks.Dir.Top, Blocks.Dir.Front, Blocks.Dir.Back);
        Blocks.SetLighting(Vector3.Zero);
        Assert.False(floor.Enabled);

        // An empty place is no block at all.
        Blocks.SetLighting(new Vector3(9, 9, 9));
    }
}
