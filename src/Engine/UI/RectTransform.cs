using System.Numerics;

namespace Engine;

/// <summary>
/// The place of a UI object: a rectangle anchored to its parent's rectangle. Anchors are fractions of the
/// parent's rectangle (0,0 bottom-left, 1,1 top-right); when they are apart the rectangle stretches with
/// the parent. <see cref="SizeDelta"/> is what the size adds to the anchors' span, <see cref="Pivot"/> is
/// the point of the rectangle that <see cref="AnchoredPosition"/> places, measured from the anchors'
/// reference point. Units are canvas units (the 960 × 640 authoring size once a scaler is at work).
/// Moving the transform directly (Position, LocalPosition) is fine: the anchored position follows.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private const float DefaultSide = 100f;

    private Vector2 anchorMin = Centre;
    private Vector2 anchorMax = Centre;
    private Vector2 pivot = Centre;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(DefaultSide, DefaultSide);

    // What this rectangle last wrote into the local position, and from which anchor reference: a local
    // position that differs was moved by someone else, and the anchored position is read back from it.
    private Vector2 writtenLocal;
    private Vector2 writtenReference;

    public Vector2 AnchorMin { get => anchorMin; set { Sync(); anchorMin = value; Apply(); } }
    public Vector2 AnchorMax { get => anchorMax; set { Sync(); anchorMax = value; Apply(); } }
    public Vector2 Pivot { get => pivot; set { Sync(); pivot = value; Apply(); } }
    public Vector2 SizeDelta { get => sizeDelta; set { Sync(); sizeDelta = value; Apply(); } }

    public Vector2 AnchoredPosition
    {
        get { Sync(); return anchoredPosition; }
        set { Sync(); anchoredPosition = value; Apply(); }
    }

    /// <summary>Both anchors at once: the common case of pinning to a corner, an edge or the centre.</summary>
    public void SetAnchors(Vector2 both) { Sync(); anchorMin = anchorMax = both; Apply(); }

    /// <summary>Stretches over the whole parent, inset by nothing.</summary>
    public void Stretch()
    {
        Sync();
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
        Apply();
    }

    /// <summary>The size in canvas units: the anchors' share of the parent's size plus <see cref="SizeDelta"/>.</summary>
    public Vector2 Size => ParentSize() * (anchorMax - anchorMin) + sizeDelta;

    /// <summary>Sets the size by changing <see cref="SizeDelta"/>, whatever the anchors.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - ParentSize() * (anchorMax - anchorMin);

    /// <summary>The rectangle in its own local space (the pivot at the origin): x, y of the bottom-left, width, height.</summary>
    public UiRect Rect
    {
        get
        {
            var size = Size;
            return new UiRect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        Sync();
        var r = Rect;
        var m = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0), m);
    }

    /// <summary>
    /// Whether a screen point (pixels from the bottom-left) lies on this rectangle, edges included. A
    /// canvas drawn by a camera needs that camera; a screen overlay needs none.
    /// </summary>
    public bool RectangleContainsScreenPoint(Vector2 screenPoint, Camera? camera = null, Vector2 zoneScale = default)
    {
        if (!ScreenPointToLocal(screenPoint, camera, out var local)) return false;
        var r = Rect;
        var zone = zoneScale == default ? Vector2.One : zoneScale;
        float mx = (zone.X - 1) * r.Width / 2, my = (zone.Y - 1) * r.Height / 2;
        return local.X >= r.X - mx && local.X <= r.XMax + mx && local.Y >= r.Y - my && local.Y <= r.YMax + my;
    }

    /// <summary>A screen point in this rectangle's local space, through the camera that draws it (or none).</summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        Sync();
        local = default;
        if (!Matrix4x4.Invert(LocalToWorld, out var toLocal)) return false;
        if (camera == null)
        {
            var p = Vector3.Transform(new Vector3(screenPoint, 0), toLocal);
            local = new Vector2(p.X, p.Y);
            return true;
        }
        var ray = camera.ScreenPointToRay(screenPoint);
        var o = Vector3.Transform(ray.Origin, toLocal);
        var d = Vector3.TransformNormal(ray.Direction, toLocal);
        if (MathF.Abs(d.Z) < 1e-9f) return false;
        float t = -o.Z / d.Z;
        if (t < 0) return false;
        var hit = o + d * t;
        local = new Vector2(hit.X, hit.Y);
        return true;
    }

    /// <summary>The screen rectangle this one covers (bottom-left origin, pixels), through its canvas's camera or none.</summary>
    public UiRect ScreenRect(Camera? camera)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        GetWorldCorners(c);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var w in c)
        {
            var s = camera == null ? w : camera.WorldToScreenPoint(w);
            x0 = MathF.Min(x0, s.X); y0 = MathF.Min(y0, s.Y);
            x1 = MathF.Max(x1, s.X); y1 = MathF.Max(y1, s.Y);
        }
        return new UiRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>
    /// Brings the local position in line with the anchors: reads back a move made through the plain
    /// transform, then places the pivot against the parent's present rectangle. Cheap when nothing changed.
    /// </summary>
    public void Sync()
    {
        var local = new Vector2(LocalPosition.X, LocalPosition.Y);
        if (local != writtenLocal) anchoredPosition = local - writtenReference;
        var reference = AnchorReference();
        if (reference != writtenReference || local != writtenLocal)
        {
            writtenReference = reference;
            Write(reference + anchoredPosition);
        }
    }

    private void Apply()
    {
        writtenReference = AnchorReference();
        Write(writtenReference + anchoredPosition);
        UiChanges.Bump();
    }

    private void Write(Vector2 local)
    {
        writtenLocal = local;
        var lp = LocalPosition;
        if (lp.X != local.X || lp.Y != local.Y) LocalPosition = new Vector3(local, lp.Z);
    }

    private Vector2 ParentSize() => Parent is RectTransform p ? p.Size : Vector2.Zero;

    /// <summary>Where in the parent's local space the anchored position is measured from.</summary>
    private Vector2 AnchorReference()
    {
        if (Parent is not RectTransform p) return Vector2.Zero;
        var pr = p.Rect;
        var anchor = Vector2.Lerp(anchorMin, anchorMax, pivot);
        return new Vector2(pr.X + pr.Width * anchor.X, pr.Y + pr.Height * anchor.Y);
    }

    /// <summary>
    /// A new parent: a local position left as it was keeps the anchored position; one that was moved to keep
    /// the world place (or copied in) is read against the new parent's rectangle.
    /// </summary>
    protected internal override void OnHierarchyChanged()
    {
        var local = new Vector2(LocalPosition.X, LocalPosition.Y);
        if (local != writtenLocal)
        {
            writtenReference = AnchorReference();
            anchoredPosition = local - writtenReference;
            writtenLocal = local;
        }
        UiChanges.Bump();
    }
}
