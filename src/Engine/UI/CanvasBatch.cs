/*
 * Turns one canvas's object tree into quads and hands them to a larger batch. Update compares the
 * stamps of the last build with the current state and calls Rebuild only on a difference; Rebuild
 * folds in the groups above the canvas, then Walk descends the tree, letting live graphics write
 * through the shared mesh into the quads. CopyTo appends whatever those quads hold, so Update has
 * to run first for the copy to be current.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// A canvas's triangles, kept between pictures. It is rebuilt when the UI's change counter moved, the
/// screen changed size, or any transform it drew from moved; otherwise the last build is handed out again.
/// The lists are kept, so a rebuild of a screen of the same size allocates nothing.
/// </summary>
internal sealed class CanvasBatch
{
    private readonly QuadBatch quads = new();
    private readonly UiMesh mesh = new();
    /// <summary>
    /// Parallel to trackedVersions: index i in both belongs to one transform, so they must be
    /// filled and cleared together.
    /// </summary>
    private readonly List<Transform> tracked = [];
    private readonly List<int> trackedVersions = [];
    private int builtUiVersion = -1;
    private int builtWidth, builtHeight;
    private Matrix4x4 builtCameraView;
    private bool valid;

    public readonly List<Graphic> Drawn = [];

    public void Invalidate() => valid = false;

    public void Clear()
    {
        // An empty build returns with its validity untouched, as there is nothing to drop.
        if (quads.Vertices.Count == 0 && Drawn.Count == 0) return;
        quads.Clear();
        Drawn.Clear();
        tracked.Clear();
        trackedVersions.Clear();
        valid = false;
    }

    public void Update(Canvas canvas)
    {
        var camera = canvas.DrawingCamera;
        var view = camera?.ViewProjection ?? Matrix4x4.Identity;
        if (valid && builtUiVersion == UiChanges.Version && builtWidth == Screen.Width && builtHeight == Screen.Height
            && builtCameraView == view && !AnyMoved()) return;
        Rebuild(canvas, camera);
        // Read after the rebuild, so a bump raised while drawing counts as built and does not
        // force another round.
        builtUiVersion = UiChanges.Version;
        builtWidth = Screen.Width;
        builtHeight = Screen.Height;
        builtCameraView = view;
        valid = true;
    }

    private bool AnyMoved()
    {
        for (int i = 0; i < tracked.Count; i++)
            if (tracked[i].Version != trackedVersions[i] || tracked[i].GameObject.IsDestroyed) return true;
        return false;
    }

    private void Rebuild(Canvas canvas, Camera? camera)
    {
        quads.Clear();
        Drawn.Clear();
        tracked.Clear();
        trackedVersions.Clear();
        mesh.Batch = quads;
        var inherited = Inherited(canvas.Transform);
        Walk(canvas.Transform, canvas, camera, inherited, isRoot: true);
    }

    private readonly record struct Scope(float Alpha, bool Blocks, bool Interactable, bool UnderGui);

    /// <summary>What the groups and names above a canvas pass down to it.</summary>
    private static Scope Inherited(Transform start)
    {
        // Neutral start: alpha 1 and true leave products and ANDs unchanged, so climbing from the
        // nearest parent upward gives the same scope as descending.
        var scope = new Scope(1f, true, true, false);
        for (var t = start.Parent; t != null; t = t.Parent)
            scope = Apply(scope, t.GameObject);
        return scope;
    }

    private static Scope Apply(Scope s, GameObject o)
    {
        if (o.Name == Graphic.DoubledTintRoot) s = s with { UnderGui = true };
        var g = o.GetComponent<CanvasGroup>();
        if (g == null || !g.IsLive) return s;
        // Nested groups of alpha 0.5 and 0.5 give 0.25, and one false above cannot be turned back
        // on below.
        return new Scope(s.Alpha * g.Alpha, s.Blocks && g.BlocksRaycasts, s.Interactable && g.Interactable, s.UnderGui);
    }

    private void Walk(Transform t, Canvas canvas, Camera? camera, Scope scope, bool isRoot)
    {
        var o = t.GameObject;
        if (!o.ActiveInHierarchy) return;
        // A nested canvas that is disabled or sorts itself cuts off its whole branch here;
        // otherwise its graphics join this batch.
        if (!isRoot && o.GetComponent<Canvas>() is { } nested && (!nested.Enabled || nested.OverrideSorting)) return;
        // Syncing comes before the version is recorded, so a change it makes is not taken for
        // movement at the next check.
        if (t is RectTransform rt) rt.Sync();
        tracked.Add(t);
        trackedVersions.Add(t.Version);
        scope = Apply(scope, o);

        var g = o.GetComponent<Graphic>();
        if (g != null && g.IsLive)
        {
            g.DrawnBy = canvas;
            g.GroupAlpha = scope.Alpha;
            g.GroupBlocksRaycasts = scope.Blocks;
            g.GroupInteractable = scope.Interactable;
            g.UnderGuiRoot = scope.UnderGui;
            mesh.LocalToDrawing = t.LocalToWorld;
            mesh.PixelsPerUnit = UiPixels.PerUnit(t, camera);
            // A graphic that throws is logged and still listed in Drawn, and the walk goes on to
            // its children and siblings.
            try { g.Populate(mesh); }
            catch (Exception e) { Log.Exception(e, $"drawing {g.GetType().Name} on {o.Name}"); }
            Drawn.Add(g);
        }
        for (int i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i), canvas, camera, scope, isRoot: false);
    }

    /// <summary>Hands out the last build, shifted to follow whatever the batch already holds.</summary>
    public void CopyTo(QuadBatch into)
    {
        if (ReferenceEquals(into, quads)) return;
        // Taken before anything is appended: with 8 vertices already held, a copied index 2
        // becomes 10.
        int baseVertex = into.Vertices.Count, baseIndex = into.Indices.Count;
        into.Vertices.AddRange(quads.Vertices);
        if (baseVertex == 0) into.Indices.AddRange(quads.Indices);
        else
            for (int i = 0; i < quads.Indices.Count; i++) into.Indices.Add(quads.Indices[i] + baseVertex);
        for (int i = 0; i < quads.Runs.Count; i++)
        {
            var r = quads.Runs[i];
            into.Runs.Add(r with { FirstIndex = r.FirstIndex + baseIndex });
        }
    }
}
