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

    /// <summary>How many fingers are on the screen this frame, claimed or not (a finger lifted this frame is off).</summary>
    public static int FingersDown()
    {
        int n = 0;
        foreach (var t in Touches) if (t.phase is not (TouchPhase.Ended or TouchPhase.Canceled)) n++;
        return n;
    }
    public static string SelectedButton = "";
    public static float Inertia;
    public static float SliderChangedValue;

    public int TouchOnMenuButton = -1;
    public GameObject? HighlightedButton;
    public Color HighlightedButtonOriginalColor;
    public bool HighlightedButtonOriginalEnabled;
    public GameObject? HighlightedText;
    public Color HighlightedTextOriginalColor;
    public GameObject? ActiveScroll;
    public Vector2 ActiveScrollLimit;
    public bool CurrentScrollHorizontal;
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
    const float kInertiaDamping = -4f;
    const float kInertiaStep = 30f;
    const float kInertiaRest = 0.02f;
    const float kFlickGain = 3f;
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
        var result = new CustomTouch[touches.Count];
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

    void GrabScroll(GameObject scroll)
    {
        ActiveScroll = scroll;
        int slot = Array.IndexOf(Scrolls, scroll);
        ActiveScrollLimit = ScrollsLimitArray[slot];
        CurrentScrollHorizontal = ScrollsDirection[slot];
        Inertia = 0;
        StopSequence(nameof(ScrollInertia));
    }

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

    void Drag(CustomTouch t)
    {
        var tr = ActiveScroll!.Transform;
        float s = RootScale;
        float d = CurrentScrollHorizontal ? t.delta.X : t.delta.Y;
        var at = GuiPosition(tr);
        float w = (CurrentScrollHorizontal ? at.X : at.Y) + d;
        Inertia += d / Settings.DPI * kFlickGain / s;
        SetScrollCoordinate(tr, ClampScroll(w));
    }

    /// <summary>In GUI-root units the area stays between its rest place and rest + extent × screen.</summary>
    float ClampScroll(float w)
    {
        float r = ActiveScrollLimit.X, e = ActiveScrollLimit.Y;
        float screen = CurrentScrollHorizontal ? Screen.Width : Screen.Height;
        float a = r, b = r + e * screen;
        return Math.Clamp(w, MathF.Min(a, b), MathF.Max(a, b));
    }

    void SetScrollCoordinate(Transform tr, float w)
    {
        var at = GuiPosition(tr);
        SetGuiPosition(tr, CurrentScrollHorizontal ? at with { X = w } : at with { Y = w });
    }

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

    public IEnumerator ScrollInertia(GameObject scroll)
    {
        while (MathF.Abs(Inertia) > kInertiaRest && scroll.Exists())
        {
            var tr = scroll.Transform;
            var at = GuiPosition(tr);
            float w = (CurrentScrollHorizontal ? at.X : at.Y) + Inertia * Time.DeltaTime * kInertiaStep / RootScale;
            SetScrollCoordinate(tr, ClampScroll(w));
            Inertia += Inertia * Time.DeltaTime * kInertiaDamping;
            yield return null;
        }
    }

    /// <summary>Claims a touch for this frame; the first claim wins.</summary>
    public static bool RemoveTouch(CustomTouch t)
    {
        if (t.TouchesAllMember) return true;
        if (t.fingerId < 0) return false;
        foreach (var entry in Touches)
        {
            if (entry.fingerId != t.fingerId) continue;
            entry.fingerId = CustomTouch.Claimed;
            return true;
        }
        return false;
    }

    public static bool Began(CustomTouch t) => t.phase == TouchPhase.Began && RemoveTouch(t);
    public static bool Moved(CustomTouch t) => t.phase == TouchPhase.Moved && RemoveTouch(t);
    public static bool Stationary(CustomTouch t) => t.phase == TouchPhase.Stationary && RemoveTouch(t);
    public static bool Ended(CustomTouch t) => t.phase == TouchPhase.Ended && RemoveTouch(t);

    public static bool Begins(string prefix) => Begins(prefix, SelectedButton);

    public static bool Begins(string prefix, string text) =>
        text.Length > prefix.Length && text.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>The number at the end of the pressed button's name: two digits if they are one.</summary>
    public static int Trim()
    {
        string s = SelectedButton;
        if (s.Length >= 2 && int.TryParse(s[^2..], System.Globalization.NumberStyles.None,
                System.Globalization.CultureInfo.InvariantCulture, out int two)) return two;
        return s.Length >= 1 && char.IsAsciiDigit(s[^1]) ? s[^1] - '0' : 0;
    }

    /// <summary>The framework's own name families; the game's dispatcher hears the same press.</summary>
    public void ButtonWasPressed(string Name)
    {
        if (Begins("Popup") || Name == "Popup") PopupWasPressed(Name);
        else if (CustomKeyboard.Exists() && Begins("Keyboard")) KeyboardWasPressed(Name);
        else if (Begins("MORE")) MoreWasPressed(Name);
        else if (Begins("Leaderboards")) LeaderboardsWasPressed(Name);
        else if (Begins("Login")) LoginWasPressed(Name);
        else if (Begins("Friend")) FriendsWasPressed(Name);
        else if (Begins("GameOver")) RematchWasPressed(Name);
    }

    public void MoreWasPressed(string Name)
    {
        if (Name.Length >= 4 && Name[..4] == "MORE") MoreLink(Name);
    }

    partial void MoreLinkHook(string name);
    partial void LeaderboardsHook(string name);
    partial void FriendsHook(string name);
    partial void RematchHook(string name);

    public void MoreLink(string Name) => MoreLinkHook(Name);
    public void LeaderboardsWasPressed(string Name) => LeaderboardsHook(Name);
    public void FriendsWasPressed(string Name) => FriendsHook(Name);
    public void RematchWasPressed(string Name) => RematchHook(Name);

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
