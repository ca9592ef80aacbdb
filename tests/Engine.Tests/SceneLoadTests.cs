using System.Numerics;
using Engine;
using static Engine.Tests.Physics.PhysicsKit;

namespace Engine.Tests;

public sealed class SceneLoadTests
{
    [Fact]
    public void Objects_built_hidden_in_a_scene_can_be_shown_once_it_is_live()
    {
        Runtime.Boot(1);
        GameObject? panel = null, label = null;
        Scenes.Register("Menu", () => Build());
        IEnumerable<float> Build()
        {
            var root = new GameObject("Root");
            panel = new GameObject("Panel", root.Transform);
            label = new GameObject("Label", panel.Transform);
            panel.SetActive(false);
            yield return 1f;
        }
        Scenes.Load("Menu");
        Runtime.Frame(1 / 60f);

        Assert.False(panel!.ActiveInHierarchy);
        panel.SetActive(true);
        Assert.True(panel.ActiveInHierarchy);
        Assert.True(label!.ActiveInHierarchy);
    }

    [Fact]
    public void A_scene_loaded_over_frames_has_the_physics_of_any_world()
    {
        Boot();
        Rigidbody? ball = null;
        Scenes.Register("Yard", () => Build());
        IEnumerable<float> Build()
        {
            Floor();
            yield return 0.5f;
            ball = Ball(new Vector3(0, 10, 0));
            yield return 1f;
        }
        var load = Scenes.LoadAsync("Yard");
        while (!load.IsDone) Frames(1);

        Seconds(1);
        Assert.InRange(10 - ball!.Transform.Position.Y, 4.75f, 5.05f);
        Seconds(2);
        Assert.Equal(0.25f, ball.Transform.Position.Y, 0.05f);
    }
}
