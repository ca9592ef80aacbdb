namespace Engine;

/// <summary>
/// Scenes are built by code. A builder creates the scene's objects and yields its progress (0 to 1) between
/// pieces of work; each yield lets a frame pass. While a scene loads, the running one goes on, and the new
/// scene's objects wait, inactive, until the last piece is built; then the old scene (all but persistent
/// objects) ends and the new one comes live at once.
/// </summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<IEnumerable<float>>> builders = [];
    private static SceneLoad? loading;

    public static string? ActiveName { get; private set; }

    /// <summary>Whether a scene is being built over the coming frames.</summary>
    internal static bool Loading => loading != null;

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
        ActiveName = null;
        builders.Clear();
    }

    public sealed class SceneLoad
    {
        private readonly IEnumerator<float> build;
        private bool abandoned;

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
            var world = World.Current;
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
                    Progress = 1;
                    IsDone = true;
                    ActiveName = Name;
                    world.SwapInStaged();
                    return;
                }
                Progress = Math.Clamp(build.Current, Progress, 0.99f);
            }
        }

        internal void Abandon()
        {
            abandoned = true;
            IsDone = true;
            foreach (var r in World.Current.StagedRoots.ToArray()) World.Current.DestroyImmediate(r);
        }
    }
}
