namespace Engine;

/// <summary>
/// Something a canvas draws for its object's rectangle: an image or a text. The canvas walks its tree in
/// hierarchy order, so later siblings and children draw over earlier ones, and the topmost graphic under
/// a finger that is a <see cref="RaycastTarget"/> is the one that takes the touch.
/// </summary>
public abstract class Graphic : Component
{
    private Color color = Color.White;
    private Color stateTint = Color.White;
    private bool? doubledTint;

    public Color Color
    {
        get => color;
        set { if (color != value) { color = value; UiChanges.Bump(); } }
    }

    /// <summary>Takes touches (and blocks those behind it) when it is the topmost graphic under a finger.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>
    /// Whether the colour is doubled when drawn, alpha included, so that (0.5, 0.5, 0.5, 0.5) shows the art
    /// as drawn and white flashes bright. Null follows the rule: images below an object named "GUI" double,
    /// everything else uses its colour as it is.
    /// </summary>
    public bool? DoubledTint
    {
        get => doubledTint;
        set { doubledTint = value; UiChanges.Bump(); }
    }

    /// <summary>The name of the root that the doubled tint rule looks for among the ancestors.</summary>
    public const string DoubledTintRoot = "GUI";

    public RectTransform RectTransform => Transform as RectTransform ?? GameObject.UseTransform<RectTransform>();

    /// <summary>A colour the widgets multiply in (a held button's darkening), apart from the authored colour.</summary>
    internal Color StateTint
    {
        get => stateTint;
        set { if (stateTint != value) { stateTint = value; UiChanges.Bump(); } }
    }

    // What the last canvas build found above this graphic.
    internal Canvas? DrawnBy;
    internal float GroupAlpha = 1f;
    internal bool GroupBlocksRaycasts = true;
    internal bool GroupInteractable = true;
    internal bool UnderGuiRoot;

    /// <summary>Whether the rule doubles this kind of graphic below "GUI" (images do, texts do not).</summary>
    protected virtual bool DoublesBelowGuiRoot => false;

    internal bool TintIsDoubled => doubledTint ?? (DoublesBelowGuiRoot && UnderGuiRoot);

    /// <summary>The colour as the vertices carry it: state tint, the doubling rule, and the groups' alpha.</summary>
    protected Color DrawColor(Color c)
    {
        c *= stateTint;
        if (TintIsDoubled) c *= 2f;
        return c with { A = c.A * GroupAlpha };
    }

    /// <summary>The alpha the player sees, as authored (before doubling), times the groups' alpha.</summary>
    public float VisibleAlpha => color.A * stateTint.A * GroupAlpha;

    /// <summary>Adds this graphic's triangles for its rectangle.</summary>
    protected internal abstract void Populate(UiMesh mesh);

    /// <summary>Makes ahead what this graphic's first picture would make (see <see cref="UiAhead"/>), as
    /// <paramref name="camera"/> will draw it; false while it waits on a worker, to be asked again later.</summary>
    internal virtual bool ReadyAhead(Camera? camera) => true;

    protected internal override void Awake()
    {
        if (GameObject.Transform is not Engine.RectTransform && GameObject.Transform.ChildCount == 0) GameObject.UseTransform<RectTransform>();
    }

    protected internal override void OnEnable() => UiChanges.Bump();
    protected internal override void OnDisable() => UiChanges.Bump();
}
