using Engine;

namespace Vorbelmoth;

/// <summary>Where the host hands over to the game: the scenes are registered and the first one loads.</summary>
public static class GameEntry
{
    public const string FirstScene = "Startup";

    public static void Start()
    {
        Scenes.Register(FirstScene, BuildStartup);
        Scenes.Load(FirstScene);
    }

    private static IEnumerable<float> BuildStartup()
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.Clear = CameraClear.SolidColor;
        cam.Background = Color.Hex("#1d1533");
        yield return 1f;
    }
}
