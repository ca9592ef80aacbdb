namespace Engine;

/// <summary>
/// Building a scene or a place paints textures, rasterises sprites and parses art, most of it in big arrays
/// that are garbage a moment later. The collector keeps the room they held for the next ones, hundreds of
/// megabytes that nothing fills again; after such a build the game gives that room back to the system.
/// </summary>
public static class Memory
{
    /// <summary>Frames from asking to settling: the new place's first picture, which rasterises and uploads
    /// its art, has been drawn by then.</summary>
    private const int SettleAfterFrames = 2;

    /// <summary>A new scene's components start on the frame after it comes live, and a game's start can be long
    /// and build its first place on the frame after that, which asks for a settle of its own: a scene's settle
    /// waits for both, so that one settle does the work of the two and neither adds up with a long frame.</summary>
    private const int SettleAfterSceneFrames = SettleAfterFrames + 3;

    /// <summary>Settles come at least this many frames apart. A scene's own, its first place's and the one the
    /// tunes ask for when their renders end fall within a few frames of each other, and each is a long frame,
    /// where one does the work of all.</summary>
    private const int FramesBetweenSettles = 40;

    private static int framesToSettle;
    private static int framesSinceSettle = FramesBetweenSettles;
    private static volatile bool settleAsked;

    /// <summary>Collects everything and returns the free room; tens of milliseconds, so only where a frame is
    /// spent on building anyway.</summary>
    public static void Settle() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>How many settles the frames' ends have run since the runtime booted.</summary>
    internal static int Settles { get; private set; }

    /// <summary>Settles once a new scene or place has been built and first drawn.</summary>
    public static void SettleSoon() => framesToSettle = SettleAfterFrames;

    /// <summary>Settles soon, asked from a worker whose work left much behind; the settle itself runs on the
    /// game's own thread at a frame's end.</summary>
    internal static void SettleFromWorker() => settleAsked = true;

    /// <summary>Whether a settle has been asked for and not yet run.</summary>
    internal static bool SettlePending => settleAsked || framesToSettle > 0;

    /// <summary>Settles once a new scene has come live, been first drawn and started.</summary>
    internal static void SettleAfterScene() => framesToSettle = SettleAfterSceneFrames;

    /// <summary>The frame's end, after destruction, so what the build replaced goes too.</summary>
    internal static void EndFrame()
    {
        if (framesSinceSettle < FramesBetweenSettles) framesSinceSettle++;
        // A worker's request waits out a scene load: the load's own settle follows it and does the same.
        if (settleAsked && !Scenes.Loading)
        {
            settleAsked = false;
            if (framesToSettle == 0) framesToSettle = SettleAfterFrames;
        }
        if (framesToSettle == 0 || --framesToSettle > 0) return;
        if (framesSinceSettle < FramesBetweenSettles)
        {
            framesToSettle = FramesBetweenSettles - framesSinceSettle;
            return;
        }
        Settle();
        Settles++;
        framesSinceSettle = 0;
    }

    internal static void Reset()
    {
        framesToSettle = 0;
        framesSinceSettle = FramesBetweenSettles;
        settleAsked = false;
        Settles = 0;
    }
}
