/*
 * Runs a shown creature frame by frame and checks what its movement, shadow, wobble and gaze
 * sequences do to it. CreationWorld supplies the game with a fixed seed, Show builds one creature
 * in slot 0, and MoveMonster gives it a point, a state and a speed. The tests then advance frames
 * and read the holder's transform, the mesh vertices or the pupil.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>A shown monster standing, strolling, hopping, falling, wobbling and looking around.</summary>
public sealed class MotionTests : IDisposable
{
    readonly CreationWorld w;
    /// <summary>
    /// The property shares its name with its type, so Game.X reaches instance members as well as
    /// nested types such as CreationMoveState.
    /// </summary>
    Game Game => w.Game;

    public MotionTests() => w = new CreationWorld(seed: 11);

    public void Dispose()
    {
        // The vertex count is static, so the wobble test's value would otherwise carry over into
        // worlds built later.
        CreationWorld.VerticesPerPiece = 8;
        w.Dispose();
    }

    /// <summary>
    /// Each block in the data is eight numbers, position first and kind seventh, with an empty
    /// field between blocks. The default is a single block of kind 0 at (0, 1, 0).
    /// </summary>
    Transform Show(string data = "0,1,0,0,0,0,0,0")
    {
        // The shadow template is set before the build, and the shadow test looks for the result in
        // CreationShadows.
        Game.CreationShadow = new GameObject("Shadow");
        Game.BuildFromSave(0, data, 0, false);
        var holder = Game.CreationHolders[0]!.Transform;
        holder.LocalScale = new Vector3(3);
        return holder;
    }

    [Fact]
    public void Standing_idle_it_neither_walks_nor_turns_but_hops_in_small_bursts()
    {
        var holder = Show();
        float highest = 0;
        // Thirty seconds at 60 frames a second leave time for several bursts; the lower bound on
        // the height proves that at least one hop took place.
        for (int i = 0; i < 60 * 30; i++)
        {
            Runtime.Frame(1 / 60f);
            Assert.Equal(0, holder.Position.X);
            Assert.Equal(0, holder.Position.Z);
            Assert.Equal(Quaternion.Identity, holder.Rotation);
            highest = MathF.Max(highest, holder.Position.Y);
        }
        // A small hop starts below 1 unit a second: under gravity 8 it rises about 1 / 16 at most, a big one 0.39.
        Assert.InRange(highest, 0.001f, 1f / 16 * 1.1f);
    }

    [Fact]
    public void Frozen_it_stays_put_and_with_speed_it_turns_toward_its_point()
    {
        var holder = Show();
        // Speed 0 stops the turning too, while the same call with speed 1 turns it on the spot
        // until its forward axis points along X.
        Game.MoveMonster(0, new Vector3(5, 0, 0), Game.CreationMoveState.Frozen, 0);
        CreationWorld.Frames(120);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (holder.Position, holder.Rotation));

        Game.MoveMonster(0, new Vector3(5, 0, 0), Game.CreationMoveState.Frozen, 1);
        CreationWorld.Frames(300);
        Assert.Equal(Vector3.Zero, holder.Position);
        Assert.Equal(1, holder.Forward.X, 2);
    }

    [Fact]
    public void Wandering_it_strolls_round_its_point()
    {
        var holder = Show();
        Game.MoveMonster(0, new Vector3(2, 0, 2), Game.CreationMoveState.Wander, 1);
        CreationWorld.Frames(60 * 20);
        // Height is left out because hops would add to the distance. The start is about 2.8 from
        // the point, so ending within 1.5 shows that it walked there.
        var flat = new Vector2(holder.Position.X, holder.Position.Z);
        Assert.InRange(Vector2.Distance(flat, new Vector2(2, 2)), 0, 1.5f);
    }

    [Fact]
    public void A_lower_ground_lets_it_fall_and_a_higher_one_lifts_it_at_once()
    {
        var holder = Show();
        Game.MoveMonster(0, new Vector3(0, -4, 0), Game.CreationMoveState.Frozen, 0);
        CreationWorld.Frames(30);
        // Half a second of gravity 8 is a drop of 1.
        Assert.InRange(holder.Position.Y, -1.1f, -0.9f);
        // A drop of 4 under gravity 8 takes one second, so after 1.5 seconds it has landed exactly
        // on the ground height.
        CreationWorld.Frames(60);
        Assert.Equal(-4, holder.Position.Y);

        Game.MoveMonster(0, new Vector3(0, 2, 0), Game.CreationMoveState.Frozen, 0);
        // A single frame is enough, since rising to higher ground is not animated.
        Runtime.Frame(1 / 60f);
        Assert.Equal(2, holder.Position.Y);
    }

    [Fact]
    public void Its_shadow_follows_and_goes_with_it()
    {
        var holder = Show();
        CreationWorld.Frames(2);
        var shadow = Game.CreationShadows.First(s => s != null)!;
        // The factor 3 is the holder's scale from Show, giving 1.08 × 3 × 0.034 = 0.11016.
        Assert.Equal((1 + 0.08f) * 3 * (1 * 0.014f + 0.02f), shadow.Transform.LocalScale.X, 4);
        Assert.Equal(-0.02f, shadow.Transform.Position.X, 4);

        Game.DestroyCreation(0);
        // The movement and wiggle sequences need frames to notice that the creature is gone and
        // end.
        CreationWorld.Frames(3);
        Assert.False(shadow.Exists());
        Assert.False(Game.IsSequenceRunning(nameof(Game.MoveMonsterExecute)));
        Assert.False(Game.IsSequenceRunning(nameof(Game.Wiggle)));
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(1001, false)]
    public void Monsters_of_up_to_a_thousand_vertices_wobble(int vertices, bool wobbles)
    {
        // Set before the second world is built, because its pieces are made with this count. One
        // block is shown, so the mesh has exactly this many vertices.
        CreationWorld.VerticesPerPiece = vertices;
        using var big = new CreationWorld(seed: 3);
        big.Game.BuildFromSave(0, "0,1,0,0,0,0,0,0", 0, false);
        var mesh = big.Game.Creations[0]!.Transform.GetChild(0).GameObject.GetComponent<MeshRenderer>()!.SharedMesh!;
        // A copy is needed because a wobble that wrote into the same array would otherwise be
        // compared with itself.
        var start = (Vector3[])mesh.Vertices.Clone();
        CreationWorld.Frames(30);
        Assert.Equal(wobbles, !start.SequenceEqual(mesh.Vertices));
        Assert.True(big.Game.IsSequenceRunning(nameof(Game.MoveMonsterExecute)));
    }

    [Fact]
    public void The_wobble_bends_each_monster_on_its_own_copy()
    {
        Show();
        CreationWorld.Frames(30);
        var template = Game.BlockSets[0].Types[0].Pieces[0].Obj!.GetComponent<MeshRenderer>()!.SharedMesh!;
        var shown = Game.Creations[0]!.Transform.GetChild(0).GameObject.GetComponent<MeshRenderer>()!.SharedMesh!;
        Assert.NotSame(template, shown);
        // The corner of the template is unmoved after 30 frames, so other creatures built from it
        // start undistorted.
        Assert.Equal(new Vector3(-0.5f, -0.5f, -0.5f), template.Vertices[0]);
    }

    [Fact]
    public void Every_eye_follows_the_one_gaze_within_its_socket()
    {
        // The mode set-up starts the gaze; nothing else does.
        Saver.Set("LaunchedBefore", true);
        Game.SetupGame(0);
        Show("0,1,0,0,0,0,0,0,,0,1,1,0,0,0,6,0");
        // Child 1 is the second block in the data, of kind 6, and it carries the pupil.
        var pupil = Game.Creations[0]!.Transform.GetChild(1).Find("Pupil")!;
        var seen = new HashSet<Vector3>();
        for (int i = 0; i < 600; i++)
        {
            Runtime.Frame(1 / 60f);
            Assert.InRange(MathF.Abs(Game.EyePosition.X), 0, 0.15f);
            Assert.InRange(MathF.Abs(pupil.LocalPosition.X), 0, 0.12f);
            Assert.Equal(0, pupil.LocalPosition.Z);
            // Distinct positions are counted to show continuous movement instead of a few fixed
            // glances.
            seen.Add(pupil.LocalPosition);
        }
        Assert.True(seen.Count > 100, "the pupil moves");
        Assert.NotEqual(Vector3.Zero, Game.EyePosition);
    }
}
