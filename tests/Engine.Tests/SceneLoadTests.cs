using Engine;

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
}
