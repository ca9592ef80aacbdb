/*
 * Checks three operations that fit a particle effect to a monster: GetMonsterBounds measures the
 * model, GetParticleSizes with SetParticleSizes rescales an effect, and SetParticleColors tints
 * it. The tests build small object trees with Fx or Monster and call the operation on a Game that
 * has the real element sets. Sizes need two steps in order: the record is taken while the effect
 * still has its own values, and later scaling starts from that record.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>Fitting effects to a monster: set colours, recorded sizes, and the monster's measured size.</summary>
public sealed class EffectOperationsTests
{
    readonly Game game;

    public EffectOperationsTests()
    {
        Runtime.Boot(1);
        game = new GameObject("Main").AddComponent<Game>();
        game.BlockSets = ElementSets.Build();
    }

    static ParticleSystem Fx(string name, Transform? parent, float size, float speed, float gravity)
    {
        var p = new GameObject(name, parent).AddComponent<ParticleSystem>();
        p.StartSize = size;
        p.StartSpeed = speed;
        p.GravityModifier = gravity;
        return p;
    }

    /// <summary>A monster of 4 × 3 × 6 cells in a holder of scale 10, turned by <paramref name="yaw"/>.</summary>
    void Monster(int index, float yaw, float holderScale = 10)
    {
        // The holder carries the scale and the model below it the turn; both are stored under the
        // same index as the dimensions, since the bounds combine all three.
        var holder = new GameObject("CreationHolder");
        holder.Transform.LocalScale = new Vector3(holderScale);
        var model = new GameObject("Creation", holder.Transform);
        model.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        game.CreationHolders[index] = holder;
        game.Creations[index] = model;
        game.CreationDimensions[index] = new Vector3(4, 3, 6);
    }

    /// <summary>
    /// Near 90 and 270 degrees the width and depth change places; 0.4 off still counts as a quarter
    /// turn, 1 off does not.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(90, true)]
    [InlineData(180, false)]
    [InlineData(270, true)]
    [InlineData(89.6f, true)]
    [InlineData(270.4f, true)]
    [InlineData(91, false)]
    [InlineData(45, false)]
    public void A_quarter_turned_monster_swaps_width_and_depth(float yaw, bool swapped)
    {
        Monster(1, yaw);
        // One cell measures 10 × 0.0115 = 0.115. Unturned, that gives 4 × 0.5 × 0.115 = 0.23 for
        // X, 0.345 for Y and 0.69 for Z; X is half the width, the others are full sizes.
        const float s = 10 * 0.0115f;
        var expected = swapped ? new Vector3(6 * 0.5f * s, 3 * s, 4 * s) : new Vector3(4 * 0.5f * s, 3 * s, 6 * s);
        var got = game.GetMonsterBounds(1);
        Assert.Equal(expected.X, got.X, 4);
        Assert.Equal(expected.Y, got.Y, 4);
        Assert.Equal(expected.Z, got.Z, 4);
    }

    [Fact]
    public void Bounds_follow_the_holder_scale_and_read_one_for_a_missing_monster()
    {
        Assert.Equal(Vector3.One, game.GetMonsterBounds(0));
        Monster(0, 0, holderScale: 19.5f);
        Assert.Equal(3 * 19.5f * 0.0115f, game.GetMonsterBounds(0).Y, 4);
        // The test does not clear the slot itself, so a destroyed model must read as missing, like
        // index 2, which was never filled.
        GameObject.Destroy(game.Creations[0]);
        Runtime.Frame(1 / 60f);
        Assert.Equal(Vector3.One, game.GetMonsterBounds(0));
        Assert.Equal(Vector3.One, game.GetMonsterBounds(2));
    }

    [Fact]
    public void Sizes_are_reapplied_from_the_record_to_the_effect_and_its_children_in_order()
    {
        var root = Fx("Burst", null, 1, 2, 0.5f);
        var a = Fx("A", root.Transform, 0.3f, 4, 1);
        var b = Fx("B", root.Transform, 0.1f, 1, -0.2f);
        // The record covers the effect and its direct children, so this deeper one must keep its
        // 7.
        var grandchild = Fx("Deep", a.Transform, 7, 7, 7);
        var record = Game.GetParticleSizes(root.GameObject);
        foreach (var p in new[] { root, a, b }) { p.StartSize = 99; p.StartSpeed = 99; p.GravityModifier = 99; }

        // Applied twice: each time from the record, never compounding on what is there.
        game.SetParticleSizes(root.Transform, record, 3);
        game.SetParticleSizes(root.Transform, record, 4);

        (ParticleSystem p, float size, float speed, float gravity)[] expected = [(root, 1, 2, 0.5f), (a, 0.3f, 4, 1), (b, 0.1f, 1, -0.2f)];
        foreach (var (p, size, speed, gravity) in expected)
        {
            // For A at scale 4, size 0.3 becomes 1.2 and speed 4 becomes 16, while gravity goes
            // only from 1 to 2.
            Assert.Equal(size * 4, p.StartSize.Max, 4);
            Assert.Equal(speed * 4, p.StartSpeed.Max, 4);
            Assert.Equal(gravity * 2, p.GravityModifier, 4);
        }
        Assert.Equal(7, grandchild.StartSize.Max);
    }

    [Fact]
    public void A_size_range_keeps_its_proportion_and_an_unrecorded_child_is_left_alone()
    {
        var root = Fx("Burst", null, 1, 1, 0);
        root.StartSize = MinMax.Between(0.5f, 1);
        var record = Game.GetParticleSizes(root.GameObject);
        var late = Fx("AddedLater", root.Transform, 0.25f, 3, 1);

        game.SetParticleSizes(root.Transform, record, 2);
        // A null effect or a null record changes nothing, so the range stays at its recorded
        // values doubled once.
        game.SetParticleSizes(null, record, 2);
        game.SetParticleSizes(root.Transform, null, 2);

        Assert.Equal(new MinMax(1, 2), root.StartSize);
        Assert.Equal(0.25f, late.StartSize.Max);
        Assert.Equal(3, late.StartSpeed.Max);
    }

    [Fact]
    public void Set_colours_paint_the_effect_and_its_direct_children()
    {
        var root = Fx("Cast", null, 1, 1, 0);
        var child = Fx("Motes", root.Transform, 1, 1, 0);
        var grandchild = Fx("Deep", child.Transform, 1, 1, 0);
        grandchild.StartColor = Color.Black;
        var set = game.BlockSets[5];

        game.SetParticleColors(root, 5);

        Assert.Equal(set.ElementalColor0.WithAlpha(0.8f), root.StartColor.Min);
        Assert.True(root.StartColor.IsConstant);
        Assert.Equal(set.ElementalColor1, child.StartColor.Min);
        Assert.Equal(Color.Black, grandchild.StartColor.Min);
        // Set index 9 and a null effect are both ignored, leaving the earlier colours.
        game.SetParticleColors(root, 9);
        game.SetParticleColors(null, 0);
        Assert.Equal(set.ElementalColor0.WithAlpha(0.8f), root.StartColor.Min);
    }
}
