using Engine;
using Engine.Testing;

namespace Vorbelmoth.Tests.Rooms;

/// <summary>The game started offscreen as a fresh install would start it, for the tests that draw its scenes.</summary>
internal static class GameBoot
{
    /// <summary>The engine at this size, an empty data folder, and the save store, menus and settings reset.</summary>
    public static void Fresh(int w, int h, string dataPrefix)
    {
        Offscreen.Boot(3, w, h);
        FreshGame.Reset(dataPrefix);
        GameEntry.Start();
    }

    /// <summary>Loads a scene and lets it settle for a few frames.</summary>
    public static void Load(string scene)
    {
        Scenes.Load(scene);
        for (int i = 0; i < 5; i++) Runtime.Frame(1 / 60f);
    }

    /// <summary>The scene laid out for a screen of this size, played by a returning player (the first launch's
    /// intro would take the camera), with its game component.</summary>
    public static Game Returning(int w, int h, string dataPrefix, string scene = GameEntry.GameScene, Action? beforeLoad = null)
    {
        Fresh(w, h, dataPrefix);
        Saver.Set("LaunchedBefore", true);
        beforeLoad?.Invoke();
        Load(scene);
        return World.Current.Live<Game>().Single();
    }
}
