using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Touches turned into button presses. Once a frame, before any game code, the touches are rebuilt, hit
/// against the registered buttons and scroll areas, and a finger lifted over the button it went down on
/// presses it: "ButtonWasPressed" with the button's name reaches every component of the main object.
/// </summary>
public sealed partial class Menus
{
    public static CustomTouch[] Touches = [];
    public static CustomTouch[] TouchesAll = [];

    public static string SelectedButton = "";
    public static float SliderChangedValue;

    public int TouchOnMenuButton = -1;
    public GameObject? HighlightedButton;
    public Color HighlightedButtonOriginalColor;
    public bool HighlightedButtonOriginalEnabled;
    public GameObject? HighlightedText;
    public Color HighlightedTextOriginalColor;
    public bool ReleasedTheButton;
    public int KeyboardDirtyTouch = -1;
    public TouchObject[] ActiveButtonsLastFrame = [];
    public AudioClip? TapSound;
    public float TapVolume = 0.8f;

    /// <summary>Set by the scene when it is a publishing project that takes the back key itself.</summary>
    public bool IsPublishingProject;
    public bool PublishingCaptureBackButton;

    const int kMaxCandidates = 10;
    const float kHeldStillDamping = -18f;
    static readonly Color kHeldButton = new(0.25f, 0.25f, 0.25f, 1);
    static readonly Color kHeldLabel = new(0.25f, 0.25f, 0.25f, 0.5f);
    const float kExitHeldAlpha = 0.1f;

    /// <summary>Seconds since each finger last changed, as the touch record reports.</summary>
    readonly Dictionary<int, (TouchPhase Phase, Vector2 Position, float Since)> fingerClock = [];

    public sealed record TouchObject(int TouchID, bool IsOverObject);

    public void InitializeTouch() => Touches = [];

    public void CheckButtons()
    {
        if (Input.BackPressed) BackKey();
        Touches = ReadTouches();
        if (NewUI != null)
        {
            CheckNewUITouches();
            return;
        }
        var keyboard = Device.Keyboard;
        foreach (var t in Touches)
        {
            if (t.phase == TouchPhase.Began && keyboard.CoversScreen && keyboard.Current is { Active: true } open)
            {
                KeyboardDirtyTouch = t.fingerId;
                open.Close(canceled: false);
            }
        }
        if (IsFadingOut) Touches = [];
        SelectedButton = "";
        DropLostHold();
        if (Touches.Length == 0) return;
        foreach (var t in Touches) CheckTouch(t);
    }

    /// <summary>The back key quits, after saving; a publishing project may take it instead.</summary>
    void BackKey()
    {
        if (IsPublishingProject && PublishingCaptureBackButton)
        {
            GameObject.SendMessage("PublishingBackButton");
            return;
        }
        Saver.Save();
        AppLife.RequestQuit();
    }

    /// <summary>
    /// Closing the window ends the game like the back key does: whatever changed since the last save is
    /// written first, so nothing the player did is lost.
    /// </summary>
    public void ApplicationQuit()
    {
        if (Saver.needsSave()) Saver.Save();
    }

    CustomTouch[] ReadTouches()
    {
        var touches = Input.Touches;
        CustomTouch[] result = touches.Count == 0 ? [] : new CustomTouch[touches.Count];
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            float since = Time.DeltaTime;
            if (fingerClock.TryGetValue(t.FingerId, out var was) && was.Phase == t.Phase && t.Phase == TouchPhase.Stationary)
                since = was.Since + Time.DeltaTime;
            fingerClock[t.FingerId] = (t.Phase, t.Position, since);
            result[i] = new CustomTouch
            {
                fingerId = t.FingerId,
                position = t.Position,
                phase = t.Phase,
                delta = t.DeltaPosition,
                time = since,
            };
        }
        // Every finger of this frame is in the clock now, so only a lifted one makes it longer.
        if (fingerClock.Count > touches.Count)
            foreach (var gone in fingerClock.Keys.Where(f => !touches.Any(t => t.FingerId == f)).ToArray())
                fingerClock.Remove(gone);
        return result;
    }

    /// <summary>
    /// A hold ends when its finger does: lifted while a fade hid the touches, cancelled on focus loss, or
    /// simply gone. Otherwise one lost finger would leave every button dead until it came back.
    /// </summary>
    void DropLostHold()
    {
        if (TouchOnMenuButton < 0) return;
        bool alive = Input.Touches.Any(t => t.FingerId == TouchOnMenuButton && t.Phase is not (TouchPhase.Canceled or TouchPhase.Ended))
                     || Touches.Any(t => t.fingerId == TouchOnMenuButton && t.phase == TouchPhase.Ended);
        if (!alive) ReleaseButton();
    }

    void CheckTouch(CustomTouch t)
    {
        if (t.fingerId == KeyboardDirtyTouch && KeyboardDirtyTouch >= 0)
        {
            if (t.phase == TouchPhase.Ended) KeyboardDirtyTouch = -1;
            RemoveTouch(t);
            return;
        }
        ReleasedTheButton = false;
        if (TouchOnMenuButton >= 0 && TouchOnMenuButton != t.fingerId) return;
        bool holder = TouchOnMenuButton >= 0;
        int finger = t.fingerId;
        if (holder) RemoveTouch(t);
        if (t.phase == TouchPhase.Moved && ActiveScroll.Exists()) Drag(t);
        else if (t.phase == TouchPhase.Stationary && ActiveScroll.Exists()) Inertia += Inertia * Time.DeltaTime * kHeldStillDamping;
        else if (t.phase == TouchPhase.Began) TouchBegin(t, finger);
        if (t.phase == TouchPhase.Ended) Release(t);
    }

    void TouchBegin(CustomTouch t, int finger)
    {
        var winner = TouchTarget(t);
        if (winner.Object == null) return;
        TouchOnMenuButton = finger;
        RemoveTouch(t);
        if (winner.Scroll) GrabScroll(winner.Object);
        else HoldButton(winner.Object);
    }

    /// <summary>
    /// What a touch beginning here would take: a scroll area under it first, else the button under it of the
    /// highest sort order, the first registered among equals. The driver asks the same, so a script's tap by
    /// name lands as a finger's would.
    /// </summary>
    public (GameObject? Object, bool Scroll) TouchTarget(CustomTouch t)
    {
        var candidates = new List<(GameObject Object, bool Scroll)>(kMaxCandidates);
        for (int i = 0; i < Scrolls.Length && candidates.Count == 0; i++)
            if (Scrolls[i].Exists() && Scrolls[i].ActiveInHierarchy && Contains(Scrolls[i], Vector2.One, t)) candidates.Add((Scrolls[i], true));
        for (int i = 0; i < Buttons.Length && candidates.Count < kMaxCandidates; i++)
            if (Buttons[i].Exists() && Buttons[i].ActiveInHierarchy && CheckButtonTouch(Buttons[i], i, t)) candidates.Add((Buttons[i], false));
        if (candidates.Count == 0) return (null, false);
        var winner = candidates[0];
        foreach (var c in candidates)
            if (SortOrderOf(c.Object) > SortOrderOf(winner.Object)) winner = c;
        return winner;
    }

    /// <summary>The button or scroll a touch at <paramref name="position"/> would take, or null.</summary>
    public GameObject? TouchTarget(Vector2 position) => TouchTarget(new CustomTouch { position = position, phase = TouchPhase.Began }).Object;

    static int SortOrderOf(GameObject o) =>
        o.GetComponent<Canvas>()?.EffectiveSortOrder ?? o.GetComponentInParent<Canvas>()?.EffectiveSortOrder ?? 0;

    void HoldButton(GameObject button)
    {
        HighlightedButton = button;
        var image = button.GetComponent<Image>()!;
        HighlightedButtonOriginalColor = image.Color;
        HighlightedButtonOriginalEnabled = image.Enabled;
        image.Color = button.Name switch
        {
            NameCode.Exit => image.Color with { A = image.Color.A + kExitHeldAlpha },
            NameCode.Dark => image.Color,
            _ => kHeldButton with { A = image.Color.A },
        };
        image.Enabled = true;
        GameObject.SendMessage("ButtonWasTouched", button.Name);
        if (button.Transform.ChildCount > 0 && button.Transform.GetChild(0).GameObject.GetComponent<Text>() is { } label)
        {
            HighlightedText = label.GameObject;
            HighlightedTextOriginalColor = label.Color;
            label.Color = kHeldLabel;
        }
        if (TapSound != null && !MuteSounds && button.Name != NameCode.Dark && EffectsSource.Exists())
        {
            EffectsSource!.Clip = TapSound;
            EffectsSource.Volume = TapVolume;
            EffectsSource.Play();
        }
    }

    public bool CheckButtonTouch(GameObject image, int slot, CustomTouch touch) => Contains(image, ButtonsTouchZones[slot], touch);

    bool Contains(GameObject o, Vector2 zone, CustomTouch touch) =>
        o.GetComponent<Image>() is { } image && image.RectTransform.RectangleContainsScreenPoint(touch.position, GUICamera, zone);

    void Release(CustomTouch t)
    {
        if (HighlightedButton != null)
        {
            for (int i = 0; i < Buttons.Length; i++)
            {
                var b = Buttons[i];
                if (!b.Exists() || !b.ActiveInHierarchy || !CheckButtonTouch(b, i, t)) continue;
                if (b == HighlightedButton)
                {
                    StartSequence(ButtonPress(b));
                    break;
                }
                GameObject.SendMessage("ButtonWasUntouched", b.Name);
            }
        }
        if (ActiveScroll.Exists()) StartSequence(nameof(ScrollInertia), ActiveScroll);
        if (!ReleasedTheButton) ReleaseButton();
    }

    public void ReleaseButton()
    {
        TouchOnMenuButton = -1;
        if (HighlightedButton.Exists() && HighlightedButton!.GetComponent<Image>() is { } image)
        {
            image.Color = HighlightedButtonOriginalColor;
            image.Enabled = HighlightedButtonOriginalEnabled;
        }
        HighlightedButton = null;
        if (HighlightedText.Exists() && HighlightedText!.GetComponent<Text>() is { } label) label.Color = HighlightedTextOriginalColor;
        HighlightedText = null;
        ActiveScroll = null;
    }

    public IEnumerator ButtonPress(GameObject button)
    {
        if (!button.ActiveInHierarchy) yield break;
        SelectedButton = button.Name;
        if (IsTutorial && TutorialAllow != "" && button.Name != TutorialAllow) yield break;
        if (IsTutorial && button.Name == TutorialAllow) TutorialState++;
        if (button.Name == NameCode.Exit)
        {
            var parent = button.Transform.Parent?.GameObject;
            parent?.SetActive(false);
            yield return null;
            parent?.SetActive(false);
            yield break;
        }
        ReleasedTheButton = true;
        ReleaseButton();
        GameObject.SendMessage("ButtonWasPressed", button.Name);
    }

    static void ResetTouchStatics()
    {
        Touches = [];
        TouchesAll = [];
        SelectedButton = "";
        Inertia = 0;
        SliderChangedValue = 0;
        IsTutorial = false;
        TutorialState = 0;
        TutorialAllow = "";
    }
}
