/*
 * Runs the game from opening its data to the exit code. Run opens the host and turns failures into
 * exit codes; RunIn sets up video, drawing, input devices, the host's start and sound, then loops
 * through events, input, the host's frame, drawing, swap and wait. A closed window, a signal and
 * the game's own wish to quit all end the loop the same way, through host.Quit. What RunIn opened
 * is disposed in reverse order, sound before video, and the host goes last.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Desktop.Host;
using Engine;
using SDL;

namespace Desktop.Window;

/// <summary>
/// The game in a window of its own: one frame sixty times a second, each drawn and shown, with the
/// phone's touches, keyboard, sound, links and sensors played by the desktop's.
/// </summary>
public static unsafe class GameWindow
{
    public const string Title = "Vorbelmoth";
    public const int ExitCrashed = 70;

    /// <summary>How long a hidden game sleeps between looks at its events.</summary>
    private const int HiddenWaitMilliseconds = 100;

    /// <summary>
    /// Set by OnSignal outside the main loop's thread, so it is volatile for the loop to see the
    /// change. It is never set back.
    /// </summary>
    private static volatile bool signalled;

    public static int Run(HostOptions options)
    {
        GameHost host;
        try { host = GameHost.Open(options, Console.Error); }
        catch (DataFolderException e)
        {
            // The host did not open, so the message goes straight to standard error and not
            // through the log.
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        using (host)
        {
            try { return RunIn(host); }
            catch (StartupException e)
            {
                // The log echoes this on standard error too.
                Log.Error(e.Message);
                return e.ExitCode;
            }
            catch (Exception e)
            {
                Log.Exception(e, "Vorbelmoth stopped on an error");
                return ExitCrashed;
            }
        }
    }

    private static int RunIn(GameHost host)
    {
        // Registered before the window opens, so a signal during start-up is remembered and the
        // loop ends before its first frame.
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangup = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);

        using var video = SdlVideo.Open(Title, host.Settings.Size, host.Settings.Fullscreen);
        using var presenter = new Presenter(video.ProcAddress, video.PictureWidth, video.PictureHeight);
        // The version is asked of the live context, which is why the presenter is made first. No
        // answer counts as too old.
        var version = presenter.ContextVersion();
        if (version == null || version < new Version(3, 3))
            throw new StartupException($"Vorbelmoth needs OpenGL 3.3, and this system offers {version?.ToString() ?? "none"}.",
                StartupException.NoOpenGl);
        video.EnableVsync();
        Log.Info("drawing with " + presenter.Describe());
        // When this is false the game still runs, with a cleared picture in place of the scene.
        bool drawing = InitDrawing(video);

        SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        using var gamepad = new SdlGamepad();
        var keyboard = new SdlKeyboard(video.Window);
        // The devices are put in place before host.Start, so the game has them from its first
        // moment.
        Device.Keyboard = keyboard;
        Device.Links = new SdlLinks();
        Device.Controller = gamepad;
        Device.Vibration = gamepad;
        Device.Gyro = gamepad;
        host.SystemLanguage = SdlVideo.SystemLanguage();
        host.Start(RandomNumberGenerator.GetInt32(int.MaxValue), video.PictureWidth, video.PictureHeight);
        using var audio = SdlAudio.Open();

        // Starts as a window of exactly the picture's size, so the first line is logged only if
        // the real window differs.
        var shown = new Letterbox(video.PictureWidth, video.PictureHeight, video.PictureWidth, video.PictureHeight);
        // Measures the window on each call. Drawing and pointer events both come through here, so
        // a touch lands where the picture is shown, and a change is logged once however often this
        // is called.
        Letterbox Box()
        {
            var (w, h) = video.PixelSize();
            var box = new Letterbox(video.PictureWidth, video.PictureHeight, w, h);
            if (box != shown) Log.Info($"window now {w}x{h}: the picture is shown at {box.Width}x{box.Height}");
            shown = box;
            return box;
        }
        var pointers = new PointerMapper(Input.QueueTouch, () => Input.TwoFingerGestures);
        var events = new EventPump(video, pointers, keyboard, gamepad, Box);
        events.HiddenChanged += hidden =>
        {
            audio.SetPaused(hidden);
            Runtime.SetPause(hidden);
        };

        var pacer = new FramePacer();
        bool shownOnce = false;
        // The first frame has no predecessor to measure, so it gets the nominal sixtieth, about
        // 0.0167; later ones get the real time from the pacer.
        float seconds = 1 / (float)FramePacer.FramesPerSecond;
        while (!events.QuitAsked && !signalled && !GameHost.QuitAsked)
        {
            events.Pump();
            if (events.Hidden)
            {
                events.WaitWhileHidden(HiddenWaitMilliseconds);
                // Keeps the time slept out of the next measurement; without it the game would get
                // the whole pause as one long step.
                pacer.Restart();
                continue;
            }
            pointers.Tick();
            gamepad.Step(seconds);
            host.Frame(seconds);
            keyboard.Sync();
            // The answer is kept, so a single failed render turns drawing off for the rest of the
            // run.
            drawing = Draw(presenter, Box(), drawing, video.PictureWidth, video.PictureHeight);
            video.Swap();
            if (!shownOnce) shownOnce = LogFirstPicture();
            seconds = pacer.WaitForFrame();
        }
        host.Quit();
        return 0;
    }

    /// <summary>How long a player waited for something on screen, for anyone tuning the start-up.</summary>
    private static bool LogFirstPicture()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        Log.Info($"first picture shown {(DateTime.Now - self.StartTime).TotalMilliseconds:0} ms after launch");
        // True in every case, so the caller's flag is set and the line is logged once.
        return true;
    }

    /// <summary>
    /// Cancelling the signal's default action keeps the process alive until the loop has finished
    /// its frame.
    /// </summary>
    private static void OnSignal(PosixSignalContext context)
    {
        // The main loop sees this between frames and quits as closing the window does, saving first.
        context.Cancel = true;
        signalled = true;
    }

    private static bool InitDrawing(SdlVideo video)
    {
        try
        {
            Graphics.Init(video.ProcAddress);
            return true;
        }
        catch (Exception e)
        {
            Log.Warning("the scene will not be drawn: " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// The presenter's frame is begun and ended even when the scene throws, so the window still
    /// gets a picture.
    /// </summary>
    private static bool Draw(Presenter presenter, Letterbox box, bool drawing, int width, int height)
    {
        presenter.BeginFrame();
        if (drawing)
        {
            try { Graphics.Render(width, height); }
            catch (Exception e)
            {
                Log.Exception(e, "drawing the scene; it will not be drawn again");
                drawing = false;
            }
        }
        // Tested afresh and not as an else: a render that failed just above has cleared the flag,
        // and what it left half drawn is wiped here.
        if (!drawing) presenter.ClearPicture();
        presenter.EndFrame(box);
        return drawing;
    }
}
