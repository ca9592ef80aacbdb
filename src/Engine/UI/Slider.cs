using System.Numerics;

namespace Engine;

/// <summary>
/// A horizontal control for a value from 0 to 1 (a volume): a finger that goes down on it sets the
/// value where it is and drags it. The fill image shows the value (filled images by their amount,
/// others by their right anchor) and the handle rides at it.
/// </summary>
public sealed class Slider : Component, IPointerHandler
{
    private float value;

    public bool Interactable { get; set; } = true;
    public Image? Fill { get; set; }
    public RectTransform? Handle { get; set; }

    /// <summary>Told the new value each time it changes.</summary>
    public List<Action<float>> OnValueChanged { get; private set; } = [];

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    private void Set(float v, bool notify)
    {
        v = Math.Clamp(float.IsFinite(v) ? v : 0, 0f, 1f);
        if (v == value) { Show(); return; }
        value = v;
        Show();
        if (!notify) return;
        foreach (var a in OnValueChanged.ToArray())
        {
            try { a(value); }
            catch (Exception e) { Log.Exception(e, $"slider {Name}"); }
        }
    }

    private void Show()
    {
        if (Fill != null)
        {
            if (Fill.Type == ImageType.Filled) Fill.FillAmount = value;
            else Fill.RectTransform.AnchorMax = new Vector2(value, Fill.RectTransform.AnchorMax.Y);
        }
        if (Handle != null)
        {
            Handle.AnchorMin = new Vector2(value, Handle.AnchorMin.Y);
            Handle.AnchorMax = new Vector2(value, Handle.AnchorMax.Y);
        }
    }

    private void FollowFinger(UiPointer p)
    {
        if (Transform is not RectTransform rt || !rt.ScreenPointToLocal(p.Position, p.Camera, out var local)) return;
        var r = rt.Rect;
        if (r.Width > 0) Value = (local.X - r.X) / r.Width;
    }

    void IPointerHandler.PointerDown(UiPointer pointer) => FollowFinger(pointer);
    void IPointerHandler.PointerDrag(UiPointer pointer) => FollowFinger(pointer);
    void IPointerHandler.PointerUp(UiPointer pointer, bool click) { }

    protected internal override void Start() => Show();

    protected internal override void OnCloned(Component original) => OnValueChanged = [.. ((Slider)original).OnValueChanged];
}
