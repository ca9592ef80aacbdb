using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The game scene: the sky and sun, the "GUI" tree, and the main camera that carries the menu framework.
/// The game's own rooms are added by the game's set-up of each mode.
/// </summary>
public static class GameSceneBuilder
{
    public static readonly Color Sky = Color.Hex("#8fd3ff");

    /// <summary>The menu tune loops on its own source; the mode changes fade it in and out.</summary>
    static AudioSource MusicSource(GameObject main)
    {
        var music = new GameObject("MenuMusic", main.Transform).AddComponent<AudioSource>();
        music.Clip = Sfx.Get(GameSounds.Menu);
        music.Loop = true;
        music.Volume = 0;
        return music;
    }

    /// <summary>The care rooms' things, all waiting hidden: training items, the slot machine, the photo stage,
    /// the prize room (which borrows the battle's coin) and the farm.</summary>
    static void CareScenes(Game game)
    {
        var root = new GameObject("Care").Transform;
        TrainingProps.Build(root, game);
        SlotMachineScene.Build(root, game);
        ShareRoomScene.Build(root, game);
        PrizeRoomScene.Build(root, game);
        FarmScene.Build(root, game);
    }

    /// <summary>Every 2D screen under "GUI", as authored: the framework's own, the home base's and the intro's.</summary>
    public static GameObject BuildGui()
    {
        var gui = Gui.Root();
        ShellGui.Build(gui);
        HomeBaseGui.Build(gui);
        IntroGui.Build(gui);
        return gui;
    }

    public static IEnumerable<float> Build()
    {
        RenderSettings.AmbientColor = new Color(0.55f, 0.55f, 0.62f);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Transform.LocalEulerAngles = new Vector3(50, -30, 0);
        yield return 0.2f;

        var home = HomeScenery.Build(sun);
        yield return 0.4f;

        BuildGui();
        yield return 0.6f;

        var main = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = main.AddComponent<Camera>();
        camera.Clear = CameraClear.Sky;
        camera.Background = Sky;
        camera.FieldOfView = 60;
        main.Transform.Position = new Vector3(3.89f, 3.87f, -0.83f);
        main.Transform.LocalEulerAngles = new Vector3(18, 0, 0);
        main.AddComponent<IndoorView>();
        var game = main.AddComponent<Game>();
        game.BlockSets = ElementSets.Build();
        game.DirectionalLight = sun;
        game.AuthoredScene = g => HomeSceneWiring.Apply(home, g);
        var menus = main.AddComponent<Menus>();
        menus.Colors = SceneColors.Table();
        menus.TapSound = Sfx.Get(GameSounds.Tap);
        menus.BackSound = Sfx.Get(GameSounds.Back);
        // Gyro aiming belongs to the gun rig; the menu camera's own heading is its rest.
        main.AddComponent<Gyro>().AllowTurning = true;
        game.MenuMusic = MusicSource(main);
        GameSoundWiring.Apply(main, game);
        yield return 0.8f;

        BattleSceneWiring.Apply(game);
        CareScenes(game);
        GunRigWiring.Attach(main, game);
        IntroScene.Build(new GameObject("IntroScenery").Transform, game);
        yield return 1f;
    }
}
