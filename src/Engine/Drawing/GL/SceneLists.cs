namespace Engine.Drawing.GL;

/// <summary>
/// The live cameras, lights and renderers of the current world, kept up to date from its live-changed
/// event so that a frame walks plain lists instead of asking the world (which would allocate).
/// Lists keep the order in which things went live.
/// </summary>
internal sealed class SceneLists
{
    private World? world;

    public readonly List<Camera> Cameras = [];
    public readonly List<Light> Lights = [];
    public readonly List<MeshRenderer> Meshes = [];
    public readonly List<QuadRenderer> Quads = [];
    public readonly List<OverlayRenderer> Overlays = [];

    /// <summary>Bumped whenever a mesh renderer comes or goes (the static batches watch it).</summary>
    public int MeshSetVersion { get; private set; }

    /// <summary>Follows the current world; a fresh world (a test, a relaunch) is read once in full.</summary>
    public void Sync()
    {
        var current = World.Current;
        if (current == world) return;
        if (world != null) world.LiveChanged -= OnLiveChanged;
        world = current;
        Cameras.Clear();
        Lights.Clear();
        Meshes.Clear();
        Quads.Clear();
        Overlays.Clear();
        foreach (var c in current.Live<Component>()) OnLiveChanged(c, true);
        current.LiveChanged += OnLiveChanged;
        MeshSetVersion++;
    }

    public void Detach()
    {
        if (world != null) world.LiveChanged -= OnLiveChanged;
        world = null;
    }

    private void OnLiveChanged(Component c, bool live)
    {
        switch (c)
        {
            case Camera cam: Change(Cameras, cam, live); break;
            case Light light: Change(Lights, light, live); break;
            case MeshRenderer mesh: Change(Meshes, mesh, live); MeshSetVersion++; break;
            case QuadRenderer quad: Change(Quads, quad, live); break;
            case OverlayRenderer overlay: Change(Overlays, overlay, live); break;
        }
    }

    private static void Change<T>(List<T> list, T item, bool live)
    {
        if (live) list.Add(item);
        else list.Remove(item);
    }
}
