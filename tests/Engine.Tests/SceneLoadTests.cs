/*
 * Checks when a scene's objects, materials, merged scenery and physics come to life, both with
 * Load and with LoadAsync. A test registers a builder under a name, starts the load and calls
 * Runtime.Frame until the scene is active. The builders are iterators whose yields let a load
 * spread over frames, and they hand their objects to the test through captured variables. Calls to
 * TestGl.Render matter too: a load that runs while pictures are drawn prepares its materials
 * first, and one without drawing does not wait for that.
 */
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
        // Calling an iterator runs nothing yet, so the captured objects stay null until the load
        // steps through it.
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
        // The label was never switched off itself; it was inactive only through its parent, so
        // showing the panel must bring it back.
        Assert.True(label!.ActiveInHierarchy);
    }

    [Fact]
    public void A_scene_loaded_while_frames_are_drawn_has_its_materials_drawn_ahead_before_it_comes_live()
    {
        Runtime.Boot(1);
        // A mix of state no other test draws, so the drawing code has not met it yet.
        var texture = new Texture(8, 8, "drawn-ahead") { Filter = TextureFilter.Nearest, Wrap = TextureWrap.Repeat, MipMaps = true };
        var material = new Material("ahead") { MainTexture = texture, Blend = BlendMode.Additive, DoubleSided = true, DepthWrite = false };
        Scenes.Register("Ahead", () => Build());
        IEnumerable<float> Build()
        {
            var thing = new GameObject("Thing");
            thing.AddComponent<MeshRenderer>().Material = material;
            // Hidden, so ordinary drawing would not touch its material, yet its texture must still
            // be prepared.
            thing.SetActive(false);
            yield return 1f;
        }
        // A picture is drawn before the load starts, so that the load takes place while drawing is
        // going on.
        TestGl.Render();
        Scenes.LoadAsync("Ahead");
        int frames = 0;
        for (; Scenes.ActiveName != "Ahead" && frames < 60; frames++)
        {
            Runtime.Frame(1 / 60f);
            // Nothing is rendered once the scene is live, so the texture found below cannot have
            // been made by the scene's own first picture. The limit of 60 frames ends the loop if
            // the load hangs.
            if (Scenes.ActiveName != "Ahead") TestGl.Render();
        }
        Assert.Equal("Ahead", Scenes.ActiveName);
        Assert.True(texture.Handle != 0, "the texture should be on the card before the scene's first picture");
        Assert.InRange(frames, 2, 30);
    }

    [Fact]
    public void Static_scenery_merged_while_its_scene_loads_shows_only_once_the_scene_is_live()
    {
        Runtime.Boot(1);
        Screen.Set(160, 120, 163);
        RenderSettings.Multisample = 1;
        var blue = new Color(0, 0, 1);
        // The camera is persistent so that it outlives the change of scene and can show the blue
        // background while the wall loads.
        Drawing.Shapes.Camera(new Vector3(0, 0, -10), blue).GameObject.Persistent = true;
        Scenes.Register("Wall", () => Build());
        static IEnumerable<float> Build()
        {
            // A wall of blocks, and one hidden block that must stay out of the merge.
            for (int i = 0; i < 100; i++)
            {
                // Remainder and whole division by 10 lay out a grid of 10 by 10: block 37 stands
                // at x 2.5, y -1.5. Together the blocks cover -4.5 to 4.5 both ways.
                var b = Drawing.Shapes.Block("b", new Vector3(i % 10 - 4.5f, i / 10 - 4.5f, 5), Color.White);
                b.Material = new Material("wall") { Lit = false, Color = new Color(1, 0, 0) };
                b.Static = true;
                yield return i / 100f;
            }
            // A large white block between camera and wall. If it were merged, the centre of the
            // picture would be white and not red.
            var hidden = Drawing.Shapes.Block("hidden", new Vector3(0, 0, 0), Color.White, size: 3);
            hidden.Static = true;
            // No yield comes between making the block and hiding it, so the load cannot pause
            // while it is visible.
            hidden.GameObject.SetActive(false);
        }
        TestGl.Render();
        Scenes.LoadAsync("Wall");
        for (int frames = 0; Scenes.ActiveName != "Wall" && frames < 200; frames++)
        {
            Runtime.Frame(1 / 60f);
            // Leaves before drawing, so that the picture taken after the loop is the scene's
            // first.
            if (Scenes.ActiveName == "Wall") break;
            var loading = TestGl.Render();
            Assert.True(Picture.Near(loading.Centre, blue), "the scene showed before it was live: " + loading.Centre);
        }
        var first = TestGl.Render();
        Assert.True(Picture.Near(first.Centre, new Color(1, 0, 0)), first.Centre.ToString());
        // A second point away from the centre shows that more of the wall is there than its
        // middle.
        Assert.True(Picture.Near(first.At(55, 40), new Color(1, 0, 0)), first.At(55, 40).ToString());
    }

    [Fact]
    public void A_scene_loaded_while_nothing_is_drawn_comes_live_as_soon_as_it_is_built()
    {
        Runtime.Boot(1);
        Scenes.Register("Unseen", () => Build());
        static IEnumerable<float> Build()
        {
            new GameObject("Thing").AddComponent<MeshRenderer>().Material = new Material("unseen") { Blend = BlendMode.Additive, DoubleSided = true };
            yield return 1f;
        }
        Scenes.LoadAsync("Unseen");
        // No picture is drawn, so two frames must be enough for the load, even with a material
        // that drawing has not met.
        Runtime.Frame(1 / 60f);
        Runtime.Frame(1 / 60f);
        Assert.Equal("Unseen", Scenes.ActiveName);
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

        // The fall is timed from the moment the load is done. Had the ball moved while loading, it
        // would be lower than one second's 4.9 m.
        Seconds(1);
        Assert.InRange(10 - ball!.Transform.Position.Y, 4.75f, 5.05f);
        // The drop of 9.75 m takes about 1.4 s, so after three seconds the ball rests with its
        // centre one radius above the floor.
        Seconds(2);
        Assert.Equal(0.25f, ball.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_scene_loaded_over_frames_comes_live_into_physics_made_while_it_loaded()
    {
        Boot();
        GameObject? floor = null;
        Scenes.Register("Court", () => Build());
        IEnumerable<float> Build()
        {
            floor = Floor();
            // Many small pauses keep the load running over many frames, leaving time for the
            // physics world to be made beside it.
            for (int i = 0; i < 600; i++) yield return i / 600f;
        }
        var load = Scenes.LoadAsync("Court");
        Assert.Null(PhysicsScene.Made);
        PhysicsScene? made = null;
        while (!load.IsDone)
        {
            Frames(1);
            // Stops before looking, so that only a world made during the load is remembered, not
            // one made as the scene comes live.
            if (load.IsDone) break;
            made ??= PhysicsScene.Made;
            if (made == null) Thread.Sleep(5); // the worker making the library world needs a moment
        }

        Assert.NotNull(made);
        // The floor, built at the start of the load, must end up in that same world and not in a
        // second one.
        Assert.Same(made, floor!.GetComponent<Collider>()!.Scene);
    }
}
