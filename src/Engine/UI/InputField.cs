namespace Engine;

/// <summary>
/// A box for typing a line (a monster's name). A tap opens the device keyboard on its text; what is
/// typed shows at once with a blinking caret. Enter keeps it and tells <see cref="OnEndEdit"/>; Escape
/// puts the text back as it was. Typed text is shown as written: it can never open a tag.
/// </summary>
public sealed class InputField : Component, IPointerHandler
{
    private const float CaretBlinksPerSecond = 2f;
    private const string Caret = "|";

    private string value = "";
    private string before = "";
    private KeyboardSession? typing;
    private string shown = "\0";

    public bool Interactable { get; set; } = true;
    public int CharacterLimit { get; set; }

    /// <summary>The text that shows what was typed, and the one shown while nothing is.</summary>
    public Text? TextComponent { get; set; }
    public Text? Placeholder { get; set; }

    public List<Action<string>> OnValueChanged { get; private set; } = [];
    public List<Action<string>> OnEndEdit { get; private set; } = [];

    public bool IsEditing => typing is { Active: true };

    public string Value
    {
        get => value;
        set => Change(value ?? "");
    }

    /// <summary>Opens the keyboard on this field, as a tap does.</summary>
    public void Open()
    {
        if (!Interactable || IsEditing) return;
        before = value;
        typing = Device.Keyboard.Open(value, CharacterLimit);
        Show();
    }

    protected internal override void Update()
    {
        if (typing == null) return;
        if (typing.Active)
        {
            if (typing.Text != value) Change(typing.Text);
            Show();
            return;
        }
        var ended = typing;
        typing = null;
        if (ended.Canceled) Change(before);
        else
        {
            Change(ended.Text);
            Notify(OnEndEdit, value);
        }
        Show();
    }

    private void Change(string v)
    {
        if (CharacterLimit > 0 && v.Length > CharacterLimit) v = v[..CharacterLimit];
        if (v == value) return;
        value = v;
        Show();
        Notify(OnValueChanged, value);
    }

    private void Notify(List<Action<string>> listeners, string v)
    {
        foreach (var a in listeners.ToArray())
        {
            try { a(v); }
            catch (Exception e) { Log.Exception(e, $"input field {Name}"); }
        }
    }

    private void Show()
    {
        bool caretOn = IsEditing && (int)(Time.UnscaledNow * CaretBlinksPerSecond) % 2 == 0;
        var text = caretOn ? value + Caret : value;
        if (text != shown && TextComponent != null)
        {
            TextComponent.RichText = false;
            TextComponent.Value = text;
            shown = text;
        }
        Placeholder?.GameObject.SetActive(value.Length == 0 && !IsEditing);
    }

    protected internal override void Start() => Show();

    void IPointerHandler.PointerDown(UiPointer pointer) { }
    void IPointerHandler.PointerDrag(UiPointer pointer) { }
    void IPointerHandler.PointerUp(UiPointer pointer, bool click)
    {
        if (click) Open();
    }

    protected internal override void OnCloned(Component original)
    {
        var o = (InputField)original;
        OnValueChanged = [.. o.OnValueChanged];
        OnEndEdit = [.. o.OnEndEdit];
        typing = null;
        shown = "\0";
    }
}
