namespace Engine;

/// <summary>
/// Fades and disables a whole branch: its alpha multiplies down the tree into every graphic below, and
/// a group that is not interactable (or does not block raycasts) switches that off for everything below.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;
    private bool interactable = true;
    private bool blocksRaycasts = true;

    public float Alpha
    {
        get => alpha;
        set { value = Math.Clamp(value, 0f, 1f); if (alpha != value) { alpha = value; UiChanges.Bump(); } }
    }

    public bool Interactable
    {
        get => interactable;
        set { if (interactable != value) { interactable = value; UiChanges.Bump(); } }
    }

    /// <summary>When off, nothing below takes touches, and touches fall through to what lies behind.</summary>
    public bool BlocksRaycasts
    {
        get => blocksRaycasts;
        set { if (blocksRaycasts != value) { blocksRaycasts = value; UiChanges.Bump(); } }
    }

    protected internal override void OnEnable() => UiChanges.Bump();
    protected internal override void OnDisable() => UiChanges.Bump();
}
