namespace Engine;

/// <summary>
/// Scenes are built by code. A builder creates the scene's objects and yields its progress (0 to 1) between
/// pieces of work; each yield lets a frame pass. While a scene loads, the running one goes on, and the new
/// scene's objects wait, inactive, until the last piece is built. The drawing code then draws ahead each new
/// mix of state their materials use, a few frames at most; then the old scene (all but persistent objects) ends
/// and the new one comes live at once.
/// </summary>
public static class Scenes
{
    /// <summary>The most frames a built scene waits for the drawing code to draw its materials ahead.</summary>
    private const int MostWarmUpFrames = 30;

    /// <summary>The frames after a scene comes live in which its components start and it is first drawn whole.</summary>
    private const int ComingLiveFrames = 10;

    private static readonly Dictionary<string, Func<IEnumerable<float>>> builders = [];
    private static SceneLoad? loading;
    private static volatile bool built;
    private static long liveAtFrame = long.MinValue / 2;

    public static string? ActiveName { get; private set; }

    /// <summary>Whether a scene is being built over the coming frames.</summary>
    internal static bool Loading => loading != null;

    /// <summary>Whether a scene is built and waiting to come live, or came live a few frames ago: the longest frames
    /// of a load, which work on other threads that can wait had better leave the machine to. Safe on any thread.</summary>
    internal static bool ComingLive => built || Time.FrameCount - Interlocked.Read(ref liveAtFrame) < ComingLiveFrames;

    public static void Register(string name, Func<IEnumerable<float>> builder) => builders[name] = builder;

    public static bool Exists(string name) => builders.ContainsKey(name);

    /// <summary>Loads a scene over the coming frames. A load already under way is replaced.</summary>
    public static SceneLoad LoadAsync(string name)
    {
        var load = Begin(name);
        // The physics world the new scene's first frame would otherwise make is made while the scene builds.
        PhysicsScene.PrepareAhead();
        return load;
    }

    /// <summary>Loads a scene within this call.</summary>
    public static void Load(string name)
    {
        var load = Begin(name);
        load.WarmsUp = false;
        while (!load.IsDone) load.Advance(int.MaxValue);
        loading = null;
    }

    /// <summary>One frame of the load under way; the runtime calls it after the sequences.</summary>
    internal static void Step()
    {
        if (loading == null) return;
        loading.Advance(1);
        if (!loading.IsDone) return;
        loading = null;
        Memory.SettleAfterScene();
    }

    private static SceneLoad Begin(string name)
    {
        if (!builders.TryGetValue(name, out var builder)) throw new ArgumentException($"no scene named {name}");
        loading?.Abandon();
        loading = new SceneLoad(name, builder().GetEnumerator());
        return loading;
    }

    internal static void Reset()
    {
        loading = null;
        built = false;
        Interlocked.Exchange(ref liveAtFrame, long.MinValue / 2);
        ActiveName = null;
        builders.Clear();
    }

    public sealed class SceneLoad
    {
        private readonly IEnumerator<float> build;
        private bool abandoned;
        private int warmUpFrames = -1, framesDrawn = Graphics.FramesDrawn;

        /// <summary>Whether the built scene waits for its materials to be drawn ahead before it comes live.</summary>
        internal bool WarmsUp = true;

        public string Name { get; }
        public float Progress { get; private set; }
        public bool IsDone { get; private set; }

        internal SceneLoad(string name, IEnumerator<float> build)
        {
            Name = name;
            this.build = build;
        }

        internal void Advance(int pieces)
        {
            if (IsDone || abandoned) return;
            PhysicsScene.TakeUpWhenReady();
            var world = World.Current;
            // Materials are drawn ahead only while pictures are being drawn: a minimised window draws none.
            bool drawing = Graphics.FramesDrawn != framesDrawn;
            framesDrawn = Graphics.FramesDrawn;
            if (warmUpFrames >= 0)
            {
                if (drawing && Graphics.WarmingUp && ++warmUpFrames < MostWarmUpFrames) return;
                GoLive(world);
                return;
            }
            for (int i = 0; i < pieces; i++)
            {
                bool more;
                world.StagingDepth++;
                try { more = build.MoveNext(); }
                catch (Exception e)
                {
                    Log.Exception(e, $"building scene {Name}");
                    more = false;
                }
                finally { world.StagingDepth--; }
                if (!more)
                {
                    built = true;
                    if (WarmsUp && drawing && Graphics.WarmUp(StagedRenderers(world))) warmUpFrames = 0;
                    else GoLive(world);
                    return;
                }
                Progress = Math.Clamp(build.Current, Progress, 0.99f);
            }
        }

        private void GoLive(World world)
        {
            Progress = 1;
            IsDone = true;
            ActiveName = Name;
            Interlocked.Exchange(ref liveAtFrame, Time.FrameCount);
            built = false;
            world.SwapInStaged();
        }

        private static List<MeshRenderer> StagedRenderers(World world)
        {
            var all = new List<MeshRenderer>();
            foreach (var root in world.StagedRoots) all.AddRange(root.GetComponentsInChildren<MeshRenderer>(includeInactive: true));
            return all;
        }

        internal void Abandon()
        {
            abandoned = true;
            IsDone = true;
            built = false;
            foreach (var r in World.Current.StagedRoots.ToArray()) World.Current.DestroyImmediate(r);
        }
    }
}
