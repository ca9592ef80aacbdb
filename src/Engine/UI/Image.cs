using System.Numerics;

namespace Engine;

public enum ImageType { Simple, Sliced, Filled }

/// <summary>Which way a filled image grows: bars along x, gauges along y.</summary>
public enum FillMethod { Horizontal, Vertical }

/// <summary>
/// A sprite on a rectangle: stretched (simple), nine-sliced so the corners keep their shape, or filled
/// part-way for bars. Without a sprite it draws a plain quad of its colour (blockers, fades).
/// Below "GUI" its colour is doubled (see <see cref="Graphic.DoubledTint"/>).
/// </summary>
public sealed class Image : Graphic
{
    private Sprite? sprite;
    private ImageType type;
    private FillMethod fillMethod;
    private bool fillFromEnd;
    private float fillAmount = 1f;
    private bool preserveAspect;
    private float borderScale = 1f;

    public Sprite? Sprite { get => sprite; set { if (sprite != value) { sprite = value; UiChanges.Bump(); } } }
    public ImageType Type { get => type; set { type = value; UiChanges.Bump(); } }
    public FillMethod FillMethod { get => fillMethod; set { fillMethod = value; UiChanges.Bump(); } }

    /// <summary>Filled images grow from the left (bottom) unless this is set, when they grow from the right (top).</summary>
    public bool FillFromEnd { get => fillFromEnd; set { fillFromEnd = value; UiChanges.Bump(); } }

    public float FillAmount
    {
        get => fillAmount;
        set { value = Math.Clamp(value, 0f, 1f); if (fillAmount != value) { fillAmount = value; UiChanges.Bump(); } }
    }

    /// <summary>Fits the sprite inside the rectangle at its own aspect, centred, instead of stretching it.</summary>
    public bool PreserveAspect { get => preserveAspect; set { preserveAspect = value; UiChanges.Bump(); } }

    /// <summary>Sliced images: canvas units per art unit of the borders (2 for art authored at half size).</summary>
    public float BorderScale { get => borderScale; set { borderScale = value; UiChanges.Bump(); } }

    protected override bool DoublesBelowGuiRoot => true;

    /// <summary>Sizes the rectangle to the sprite's art size.</summary>
    public void SetNativeSize()
    {
        if (sprite != null) RectTransform.SetSize(sprite.Size);
    }

    /// <summary>The sprite placed on its page, once a worker has drawn it. One drawn on this thread (a mesh icon)
    /// is left to its first picture.</summary>
    internal override bool ReadyAhead(Camera? camera)
    {
        if (sprite is not { DrawsOnAWorker: true }) return true;
        sprite.Prepare();
        if (!sprite.IsReady) return false;
        _ = sprite.Texture;
        return true;
    }

    protected internal override void Populate(UiMesh mesh)
    {
        var r = RectTransform.Rect;
        var c = DrawColor(Color);
        if (c.A <= 0 || r.Width <= 0 || r.Height <= 0) return;
        var tex = sprite?.Texture ?? Texture.White;
        switch (type)
        {
            case ImageType.Sliced when sprite != null && sprite.Border != Vector4.Zero:
                ImageGeometry.Sliced(mesh, tex, sprite, r, borderScale, c);
                break;
            case ImageType.Filled:
                ImageGeometry.Filled(mesh, tex, sprite, Fit(r), fillMethod, fillFromEnd, fillAmount, c);
                break;
            default:
                ImageGeometry.Simple(mesh, tex, sprite, Fit(r), c);
                break;
        }
    }

    private UiRect Fit(UiRect r)
    {
        if (!preserveAspect || sprite == null || sprite.Size.X <= 0 || sprite.Size.Y <= 0) return r;
        float aspect = sprite.Size.X / sprite.Size.Y;
        if (r.Width / r.Height > aspect)
        {
            float w = r.Height * aspect;
            return new UiRect(r.X + (r.Width - w) / 2, r.Y, w, r.Height);
        }
        float h = r.Width / aspect;
        return new UiRect(r.X, r.Y + (r.Height - h) / 2, r.Width, h);
    }
}
