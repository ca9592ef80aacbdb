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

    /// <summary>How many of the screens' sprites are loaded in one frame of the load.</summary>
    const int kImagesPerFrame = 8;

    /// <summary>The menu tune loops on its own source; the mode changes fade it in and out.</summary>
    static AudioSource MusicSource(GameObject main)
    {
        var music = new GameObject("MenuMusic", main.Transform).AddComponent<AudioSource>();
        music.Clip = GameSounds.PreparedTune(GameSounds.Menu);
        music.Loop = true;
        music.Volume = 0;
        return music;
    }

    /// <summary>The care rooms' things, all waiting hidden: training items, the slot machine, the photo stage,
    /// the prize room (which borrows the battle's coin) and the farm.</summary>
    static IEnumerable<float> CareScenes(Game game)
    {
        var root = new GameObject("Care").Transform;
        foreach (var _ in TrainingProps.Pieces(root, game)) yield return 0.83f;
        yield return 0.84f;
        foreach (var _ in SlotMachineScene.Pieces(root, game)) yield return 0.84f;
        yield return 0.85f;
        // The GL pays here, a look a frame, for its first draws of the machine's pictures.
        foreach (var look in SlotMachineScene.PictureLooks(game.SlotMachine!))
        {
            Graphics.DrawAhead(look);
            yield return 0.85f;
        }
        ShareRoomScene.Build(root, game);
        yield return 0.86f;
        PrizeRoomScene.Room(root);
        yield return 0.86f;
        foreach (var _ in PrizeRoomScene.Templates(root, game)) yield return 0.87f;
        yield return 0.88f;
        FarmScene.Build(root, game);
    }

    /// <summary>Every 2D screen under "GUI", as authored: the framework's own, the home base's and the intro's.</summary>
    public static GameObject BuildGui()
    {
        var gui = Gui.Root();
        foreach (var _ in BuildGui(gui)) { }
        return gui;
    }

    /// <summary>The screens a piece at a time, so that a scene load spreads them over frames.</summary>
    static IEnumerable<float> BuildGui(GameObject gui)
    {
        ShellGui.Build(gui);
        yield return 0.45f;
        foreach (var _ in HomeBaseGui.Pieces(gui)) yield return 0.45f;
        yield return 0.5f;
        IntroGui.Build(gui);
    }

    public static IEnumerable<float> Build()
    {
        // The start-up has begun this already; a game loaded straight into this scene has not.
        GameSounds.PrepareEffects();
        // The block sets' textures are painted on workers while the rest is built; the sets' load waits for them.
        SetSurface.PaintAhead();
        RenderSettings.AmbientColor = new Color(0.55f, 0.55f, 0.62f);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Transform.LocalEulerAngles = new Vector3(50, -30, 0);
        yield return 0.2f;

        var home = new HomeSceneRefs();
        foreach (var _ in HomeScenery.Pieces(home, sun)) yield return 0.3f;
        yield return 0.4f;

        var gui = Gui.Root();
        foreach (float part in BuildGui(gui)) yield return part;
        yield return 0.55f;
        // The menus lay the screens out the moment the scene comes live; their art is loaded here first.
        foreach (var _ in Menus.LoadArtAhead(gui, kImagesPerFrame)) yield return 0.55f;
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
        yield return 0.7f;

        // The cave atlases and then the prize targets' faces are painted on one worker while the sets' small pieces
        // leave the cores room; the battle's and the prize room's pieces take them.
        TargetLooks.PaintAhead(after: CaveScene.PaintAhead());
        // The game's set-up completes every set; their pieces and icons, loaded here first, are then kept.
        foreach (float done in Game.LoadSetsAhead(game.BlockSets)) yield return 0.7f + 0.1f * done;
        // The blocks' look is drawn first when the first block is placed; the GL's cost of that first draw
        // (the same for every set) is paid behind the loading bar instead.
        Graphics.DrawAhead(SetSurface.Material(0));
        yield return 0.8f;

        foreach (float part in BattleSceneWiring.Apply(game, 0.81f)) yield return part;
        yield return 0.82f;
        foreach (float part in CareScenes(game)) yield return part;
        yield return 0.9f;
        GunRigWiring.Attach(main, game);
        foreach (var _ in IntroScene.Pieces(new GameObject("IntroScenery").Transform, game)) yield return 0.95f;
        yield return 1f;
    }
}
