using Engine;

namespace Vorbelmoth;

/// <summary>Where the host hands over to the game: the build's texts, the art, the scenes, the first scene.</summary>
public static class GameEntry
{
    public const string FirstScene = "Startup";
    public const string GameScene = "Game";

    public static void Start()
    {
        ProvideBuildTexts();
        GameSprites.Install();
        GameSounds.Load();
        Scenes.Register(FirstScene, StartupScene.Build);
        Scenes.Register(GameScene, GameSceneBuilder.Build);
        Scenes.Load(FirstScene);
    }

    /// <summary>The edition and storefront are settings of this build; the game reads them as its texts.</summary>
    static void ProvideBuildTexts()
    {
        bool pro = BuildSettings.Get(BuildSettings.Edition, "free").Equals("pro", StringComparison.OrdinalIgnoreCase);
        Resources.ProvideText(Settings.ProPath, pro ? "true" : "false");
        bool amazon = BuildSettings.Get(BuildSettings.Storefront, "google").Equals("amazon", StringComparison.OrdinalIgnoreCase);
        Resources.ProvideText(Menus.AndroidStorefrontPath, amazon ? nameof(AndroidStorefronts.Amazon) : nameof(AndroidStorefronts.Google));
    }
}
