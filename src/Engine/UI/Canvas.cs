using System.Numerics;

namespace Engine;

public enum CanvasRenderMode { ScreenOverlay, Camera }

/// <summary>
/// The root of a UI tree, drawn as one batch of triangles in hierarchy order. With no
/// <see cref="OverlayRenderer.TargetCamera"/> it is a screen overlay, its rectangle the whole screen in
/// canvas units (see <see cref="CanvasScaler"/>); with one it is drawn by that camera where its object
/// stands. A canvas below another draws inline with it, unless it <see cref="OverrideSorting"/>, when it
/// draws on its own at its own <see cref="OverlayRenderer.SortOrder"/>; switching a nested canvas off hides
/// everything below it. The batch is rebuilt only when something it shows changed.
/// </summary>
public sealed class Canvas : OverlayRenderer
{
    private static readonly List<Canvas> liveOrder = [];

    private CanvasBatch batch = new();

    /// <summary>A nested canvas that sorts itself instead of drawing inline with the canvas above it.</summary>
    public bool OverrideSorting
    {
        get => overrideSorting;
        set { overrideSorting = value; UiChanges.Bump(); }
    }
    private bool overrideSorting;

    public CanvasRenderMode RenderMode => TargetCamera == null ? CanvasRenderMode.ScreenOverlay : CanvasRenderMode.Camera;

    /// <summary>Screen pixels per canvas unit at the root (1 without a scaler).</summary>
    public float ScaleFactor { get; private set; } = 1f;

    public RectTransform RectTransform => Transform as RectTransform ?? GameObject.UseTransform<RectTransform>();

    /// <summary>The nearest live canvas above this one, or null for a root.</summary>
    public Canvas? ParentCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() is { } c) return c;
            return null;
        }
    }

    public bool IsRoot => ParentCanvas == null;

    /// <summary>Whether this canvas draws a batch of its own (a root, or a nested canvas that sorts itself).</summary>
    public bool DrawsOwnBatch => overrideSorting || IsRoot;

    /// <summary>The order the hit test and the drawing rank it by: its own, or that of the canvas it draws inline with.</summary>
    public int EffectiveSortOrder => DrawsOwnBatch ? SortOrder : ParentCanvas?.EffectiveSortOrder ?? SortOrder;

    /// <summary>The camera that draws it: its own, or its root's.</summary>
    public Camera? DrawingCamera
    {
        get
        {
            var c = this;
            while (c.TargetCamera == null && c.ParentCanvas is { } p) c = p;
            return c.TargetCamera;
        }
    }

    /// <summary>The graphics of the last build, in drawing order.</summary>
    public IReadOnlyList<Graphic> Drawn => batch.Drawn;

    /// <summary>Every canvas that draws a batch of its own, in the order the drawing ranks them.</summary>
    internal static void CollectSorted(List<Canvas> into)
    {
        into.Clear();
        var world = World.Current;
        for (int i = 0; i < liveOrder.Count; i++)
        {
            var c = liveOrder[i];
            if (c.IsLive && c.GameObject.World == world && c.DrawsOwnBatch) into.Add(c);
        }
        // Stable: equal orders keep the order they went live, as the drawing does.
        for (int i = 1; i < into.Count; i++)
        {
            var c = into[i];
            int j = i - 1;
            while (j >= 0 && into[j].SortOrder > c.SortOrder) { into[j + 1] = into[j]; j--; }
            into[j + 1] = c;
        }
    }

    /// <summary>Lays out and rebuilds every canvas now (tests, and code that measures right after building a screen).</summary>
    public static void ForceUpdateCanvases()
    {
        foreach (var c in liveOrder.ToArray())
            if (c.IsLive && c.GameObject.World == World.Current) c.Refresh();
    }

    protected internal override void Awake()
    {
        Ui.Install();
        if (GameObject.Transform is not Engine.RectTransform && GameObject.Transform.ChildCount == 0) GameObject.UseTransform<RectTransform>();
    }

    protected internal override void OnEnable()
    {
        liveOrder.RemoveAll(c => c.GameObject.World != World.Current || c.GameObject.IsDestroyed);
        liveOrder.Add(this);
        batch.Invalidate();
        UiChanges.Bump();
    }

    protected internal override void OnDisable()
    {
        liveOrder.Remove(this);
        UiChanges.Bump();
    }

    protected internal override void OnCloned(Component original) => batch = new CanvasBatch();

    protected internal override void LateUpdate()
    {
        if (!IsRoot) TargetCamera = DrawingCamera;
        Refresh();
    }

    /// <summary>Brings the layout and the batch up to date; cheap when nothing changed.</summary>
    public void Refresh()
    {
        if (!DrawsOwnBatch) { batch.Clear(); return; }
        if (IsRoot) FitRootToScreen();
        batch.Update(this);
    }

    public override void Build(QuadBatch into)
    {
        Refresh();
        batch.CopyTo(into);
    }

    /// <summary>A root's rectangle is the screen in canvas units; a screen overlay also sits on the screen's pixels.</summary>
    private void FitRootToScreen()
    {
        var scaler = GetComponent<CanvasScaler>();
        ScaleFactor = scaler?.FactorFor(Screen.Width, Screen.Height) ?? 1f;
        var rt = RectTransform;
        var size = new Vector2(Screen.Width / ScaleFactor, Screen.Height / ScaleFactor);
        if (rt.SizeDelta != size || rt.AnchorMin != rt.AnchorMax) { rt.AnchorMin = rt.AnchorMax; rt.SizeDelta = size; }
        if (RenderMode != CanvasRenderMode.ScreenOverlay) return;
        if (rt.Pivot != new Vector2(0.5f, 0.5f)) rt.Pivot = new Vector2(0.5f, 0.5f);
        var centre = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0);
        if (rt.LocalPosition != centre) rt.LocalPosition = centre;
        var scale = new Vector3(ScaleFactor, ScaleFactor, 1);
        if (rt.LocalScale != scale) rt.LocalScale = scale;
        if (rt.LocalRotation != Quaternion.Identity) rt.LocalRotation = Quaternion.Identity;
    }
}
