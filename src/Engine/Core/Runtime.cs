namespace Engine;

/// <summary>
/// The frame. Replies of web requests; input; physics steps of 0.02 game seconds; frame steps; sequences; late steps; destruction.
/// The host calls <see cref="Frame"/> sixty times a second and <see cref="Draw"/> after it.
/// </summary>
public static class Runtime
{
    private static double fixedAccumulator;

    public static bool Focused { get; private set; } = true;
    public static bool Paused { get; private set; }

    /// <summary>Raised at the end of every frame, after destruction (the UI's visibility step, statistics).</summary>
    public static event Action? FrameEnded;

    /// <summary>Raised before the physics bodies step (colliders follow their objects here).</summary>
    public static event Action<float>? PhysicsStep;

    /// <summary>Raised right after this frame's touches are read, before any frame step: the UI's buttons take theirs here.</summary>
    public static event Action? InputRead;

    /// <summary>Raised after the frame steps and before drawing: sound sources follow their objects here.</summary>
    public static event Action? AfterFrame;

    /// <summary>A fresh world and clocks: used at launch and by tests.</summary>
    public static World Boot(int seed)
    {
        Time.Reset();
        Input.Reset();
        Scenes.Reset();
        Memory.Reset();
        Resources.Reset();
        RenderSettings.Reset();
        Rng.Seed(seed);
        AppLife.Reset();
        fixedAccumulator = 0;
        Focused = true;
        Paused = false;
        return World.Reset();
    }

    /// <summary>Runs one frame that really took <paramref name="realSeconds"/>.</summary>
    public static void Frame(float realSeconds)
    {
        var world = World.Current;
        float real = Math.Clamp(float.IsFinite(realSeconds) ? realSeconds : 0, 0, Time.MaxFrameTime);
        Time.FrameCount++;
        Time.UnscaledDeltaTime = real;
        Time.DeltaTime = real * Time.Scale;
        Time.UnscaledNow += real;

        WebAccess.DeliverCompleted();
        Input.BeginFrame();
        InputRead?.Invoke();

        fixedAccumulator += Time.DeltaTime;
        double fixedStart = Time.Now;
        int steps = 0;
        while (fixedAccumulator >= Time.FixedDeltaTime - 1e-7)
        {
            fixedAccumulator -= Time.FixedDeltaTime;
            Time.Now = fixedStart + ++steps * (double)Time.FixedDeltaTime;
            world.RunFixedUpdates();
            PhysicsStep?.Invoke(Time.FixedDeltaTime);
        }
        Time.Now = fixedStart + Time.DeltaTime;

        world.RunUpdates();
        world.Sequences.Run();
        Scenes.Step();
        world.RunLateUpdates();
        world.RunDestruction();
        Memory.EndFrame();
        AfterFrame?.Invoke();
        FrameEnded?.Invoke();
    }

    /// <summary>Focus came or went; every active object hears "ApplicationFocus" with the new state.</summary>
    public static void SetFocus(bool focused)
    {
        if (Focused == focused) return;
        Focused = focused;
        if (!focused) Input.CancelAll();
        Broadcast("ApplicationFocus", focused);
    }

    /// <summary>The app was sent to the background or came back: "ApplicationPause" with the new state.</summary>
    public static void SetPause(bool paused)
    {
        if (Paused == paused) return;
        Paused = paused;
        if (paused) Input.CancelAll();
        Broadcast("ApplicationPause", paused);
    }

    /// <summary>The app is about to quit: "ApplicationQuit" to every active object, so that it can save.</summary>
    public static void Quit() => Broadcast("ApplicationQuit");

    public static void Broadcast(string method, params object?[] args)
    {
        foreach (var o in World.Current.AllObjects().ToArray())
            if (o.ActiveInHierarchy) o.SendMessage(method, args);
    }
}
