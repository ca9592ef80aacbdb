using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The flat shadow under a thrown thing: it follows at its height, scales with the thing, goes with
/// it, and the ring of ten overwrites its oldest.</summary>
public sealed class ItemShadowTests : CareFixture
{
    // The game's own start clears the ring; let it pass first.
    public ItemShadowTests() => Runtime.Frame(1 / 60f);

    [Fact]
    public void A_shadow_follows_its_target_at_a_fixed_height_and_goes_with_it()
    {
        game.TrainItemShadow = new GameObject("TrainItemShadow");
        game.TrainItemShadow.SetActive(false);
        var target = new GameObject("Coin").Transform;
        target.Position = new Vector3(1, 3, 2);
        target.LocalScale = Vector3.One * 2;
        game.StartSequence(game.TrainingItemShadow(target, 0.25f));
        Runtime.Frame(1 / 60f);
        var shadow = game.TrainingItemShadows[0]!;
        Assert.True(shadow.ActiveSelf);

        target.Position = new Vector3(-4, 9, 5);
        Runtime.Frame(1 / 60f);
        Assert.Equal(new Vector3(-4, 0.25f, 5), shadow.Transform.Position);
        Assert.Equal(0.6f, shadow.Transform.LocalScale.X, 4);

        GameObject.Destroy(target.GameObject);
        Runtime.Frame(1 / 60f);
        Runtime.Frame(1 / 60f);
        Assert.False(shadow.Exists());
    }

    [Fact]
    public void The_eleventh_shadow_takes_the_place_of_the_first()
    {
        game.TrainItemShadow = new GameObject("TrainItemShadow");
        var shadows = new List<GameObject>();
        for (int i = 0; i < 11; i++)
        {
            game.StartSequence(game.TrainingItemShadow(new GameObject("Thing" + i).Transform, 0));
            Runtime.Frame(1 / 60f);
            if (i == 0) shadows.Add(Assert.IsType<GameObject>(game.TrainingItemShadows[0]));
        }
        Runtime.Frame(1 / 60f);
        Assert.False(shadows[0].Exists());
        Assert.Equal(1, game.TrainingItemShadowsIndex);
        Assert.All(game.TrainingItemShadows, s => Assert.True(s.Exists()));
    }
}
