namespace Engine;

/// <summary>
/// A pressable image. Held, its image and label darken to <see cref="PressedTint"/>; lifted over itself,
/// it runs every action of <see cref="OnClick"/> in order. The first child, if it has a text, is its label.
/// </summary>
public sealed class Button : Component, IPointerHandler
{
    public static readonly Color DefaultPressedTint = new(0.7f, 0.7f, 0.7f, 1f);
    public static readonly Color DefaultDisabledTint = new(0.6f, 0.6f, 0.6f, 0.6f);

    private bool interactable = true;
    private bool pressed;

    /// <summary>What a click runs, in order; an action that throws is logged and the rest still run.</summary>
    public List<Action> OnClick { get; private set; } = [];

    public Color NormalTint { get; set; } = Color.White;
    public Color PressedTint { get; set; } = DefaultPressedTint;
    public Color DisabledTint { get; set; } = DefaultDisabledTint;

    public bool Interactable
    {
        get => interactable;
        set { interactable = value; if (!value) pressed = false; ApplyTint(); }
    }

    public bool IsPressed => pressed;

    /// <summary>The graphic that tints: the image on the button's own object.</summary>
    public Graphic? TargetGraphic => GetComponent<Graphic>();

    /// <summary>The label: the text on the first child, if there is one.</summary>
    public Text? Label => Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<Text>() : null;

    /// <summary>Runs the click as a lifted finger would (the driver and tests use the real touches instead).</summary>
    public void Click()
    {
        if (!interactable || !IsLive) return;
        foreach (var action in OnClick.ToArray())
        {
            try { action(); }
            catch (Exception e) { Log.Exception(e, $"click on {Name}"); }
        }
    }

    void IPointerHandler.PointerDown(UiPointer pointer)
    {
        pressed = true;
        ApplyTint();
    }

    void IPointerHandler.PointerDrag(UiPointer pointer) { }

    void IPointerHandler.PointerUp(UiPointer pointer, bool click)
    {
        pressed = false;
        ApplyTint();
        if (click) Click();
    }

    private void ApplyTint()
    {
        if (GameObject == null) return;
        var tint = !interactable ? DisabledTint : pressed ? PressedTint : NormalTint;
        if (TargetGraphic is { } g) g.StateTint = tint;
        if (Label is { } l) l.StateTint = tint;
    }

    protected internal override void OnEnable() => ApplyTint();

    protected internal override void OnDisable()
    {
        pressed = false;
        ApplyTint();
    }

    protected internal override void OnCloned(Component original) => OnClick = [.. ((Button)original).OnClick];
}
