/*
 * Connects a scene built of widgets to the framework's messages and runs its popup, loading and
 * text-entry screens. RegisterNewUI hooks an object's widget events, which come back out as
 * messages on this GameObject with the widget's name as argument. The Bind methods look children
 * up by name or path and leave null where one is missing, so later code tests each reference
 * before use. The popup and text-entry methods reuse one set of widgets, clearing the previous
 * listeners before adding their own.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The framework's side for a scene whose UI hangs under "UI" and is made of standard widgets: presses come
/// from the widgets' own events, and the popup and loading indicator are plain objects with callbacks.
/// The game scene uses "GUI"; this serves scenes built the newer way.
/// </summary>
public sealed partial class Menus
{
    public static GameObject? PopupMenu;
    public Animation? PopupAnimation;
    public Button? PopupButton1, PopupButton2, PopupExitButton;
    public Text? PopupButton1Text, PopupButton2Text, PopupUIText, PopupUIHeadText;
    public Image? PopupButtonIcon;
    public static Action? PopupSingleCallback;

    public Animation? LoadingAnimation;
    public static Text? LoadingTextUI, LoadingMatchTextUI;
    public Button? LoadingButton;
    public Image? LoadingImage;

    void RegisterNewUI(GameObject o)
    {
        if (o.Transform.Parent?.GameObject == NewUI) (RootParents ??= []).Add(o);
        // The name is read when the press happens, so renaming the object changes the message that
        // is sent.
        if (o.GetComponent<Button>() is { } button) button.OnClick.Add(() => ButtonWasPressedBroadcast(button.Name));
        if (o.GetComponent<InputField>() is { } field) field.OnValueChanged.Add(_ => InputFieldChangedBroadcast(field.Name));
        if (o.GetComponent<Slider>() is { } slider) slider.OnValueChanged.Add(v => SliderChangedBroadcast(slider.Name, v));
        if (o.GetComponent<Text>() is { } text) text.Value = TextTools.ReplaceQuotedKeys(text.Value, Loc.L);
        if (o.Name == "MoreButtons" && o.Transform.Parent?.Name == "More") ProcessMoreImages(o);
    }

    public void ButtonWasPressedBroadcast(string Name)
    {
        // Selection and tap sound come before the tutorial check, so a press that the tutorial
        // blocks is still heard and recorded.
        SelectedButton = Name;
        if (TapSound != null && !MuteSounds && EffectsSource.Exists()) EffectsSource!.PlayOneShot(TapSound, TapVolume);
        // An empty TutorialAllow lets any button through; otherwise only the named one passes, and
        // it advances TutorialState before the message, so receivers see the new state.
        if (IsTutorial && TutorialAllow != "" && Name != TutorialAllow) return;
        if (IsTutorial && Name == TutorialAllow) TutorialState++;
        GameObject.SendMessage("ButtonWasPressed", Name);
    }

    public void InputFieldChangedBroadcast(string Name) => GameObject.SendMessage("InputFieldChanged", Name);

    public void SliderChangedBroadcast(string Name, float Value)
    {
        // The message carries only the name, so the value must be stored before it is sent.
        SliderChangedValue = Value;
        GameObject.SendMessage("SliderChanged", Name);
    }

    /// <summary>
    /// The index is a parameter, so each listener keeps its own value even when the caller passes a
    /// changing loop variable.
    /// </summary>
    public static void AddButtonListener(Button button, Action<int> callback, int i) => button.OnClick.Add(() => callback(i));

    public static void AddOnPointerDownListener(GameObject o, Action<int> callback, int i) =>
        PointerEventsOn(o).Down.Add(() => callback(i));

    public static void AddOnPointerEnterListener(GameObject o, Action<int> callback, int i) =>
        PointerEventsOn(o).Enter.Add(() => callback(i));

    static PointerEvents PointerEventsOn(GameObject o) => o.GetComponent<PointerEvents>() ?? o.AddComponent<PointerEvents>();

    /// <summary>Touches over a widget belong to the UI, also when they end after leaving it.</summary>
    void CheckNewUITouches()
    {
        // Copied before any removal, so TouchesAll still holds the touches that the UI claims
        // below.
        TouchesAll = [.. Touches.Select(t => new CustomTouch
        {
            fingerId = t.fingerId, position = t.position, phase = t.phase, delta = t.delta, time = t.time,
            TouchesAllMember = true,
        })];
        var records = new TouchObject[Touches.Length];
        for (int i = 0; i < Touches.Length; i++)
        {
            var t = Touches[i];
            bool over = UiInput.IsOverUi(t.position);
            records[i] = new TouchObject(t.fingerId, over);
            if (t.phase == TouchPhase.Ended)
            {
                // A lifted finger is judged by last frame's record rather than its present
                // position. Without a record for that finger, it is claimed only if last frame had
                // no records at all and it ends over a widget.
                var before = ActiveButtonsLastFrame.FirstOrDefault(r => r.TouchID == t.fingerId);
                bool claim = before != null ? before.IsOverObject : ActiveButtonsLastFrame.Length == 0 && over;
                if (claim) RemoveTouch(t);
            }
            else if (over) RemoveTouch(t);
        }
        ActiveButtonsLastFrame = records;
    }

    void BindNewPopup()
    {
        PopupMenu = NewUI!.Transform.Find(PopupName)?.GameObject;
        if (PopupMenu == null) return;
        var p = PopupMenu.Transform;
        PopupAnimation = PopupMenu.GetComponent<Animation>();
        PopupButton1 = p.Find("PopupButtons/PopupTwo1")?.GameObject.GetComponent<Button>();
        PopupButton2 = p.Find("PopupButtons/PopupTwo2")?.GameObject.GetComponent<Button>();
        PopupButton1Text = p.Find("PopupButtons/PopupTwo1/PopupButton1Text")?.GameObject.GetComponent<Text>();
        PopupButton2Text = p.Find("PopupButtons/PopupTwo2/PopupButton2Text")?.GameObject.GetComponent<Text>();
        // The exit button sits on the popup's root object, not on a child like the two answer
        // buttons.
        PopupExitButton = PopupMenu.GetComponent<Button>();
        PopupButtonIcon = p.Find("PopupButtons/PopupTwo1/PopupButtonIcon")?.GameObject.GetComponent<Image>();
        PopupUIText = p.Find("PopupImage/PopupText")?.GameObject.GetComponent<Text>();
        PopupUIHeadText = p.Find("PopupImage/PopupHeadText")?.GameObject.GetComponent<Text>();
    }

    void BindNewLoading()
    {
        LoadingMenu = NewUI!.Transform.Find(LoadingName)?.GameObject;
        if (LoadingMenu == null) return;
        LoadingAnimation = LoadingMenu.GetComponent<Animation>();
        LoadingTextUI = LoadingMenu.Transform.Find("LoadingText")?.GameObject.GetComponent<Text>();
        LoadingMatchTextUI = LoadingMenu.Transform.Find("LoadingMatchText")?.GameObject.GetComponent<Text>();
        LoadingButton = LoadingMenu.GetComponent<Button>();
        LoadingImage = LoadingMenu.GetComponent<Image>();
    }

    void BindNewLogin(GameObject login)
    {
        LoginMenu = login;
        LoginInput = login.Transform.Find("LoginBox")?.GameObject.GetComponent<InputField>();
        LoginHead = FindActiveOrInactive(login, "LoginHead")?.GetComponent<Text>();
        LoginText = login.Transform.Find("LoginBox/LoginText")?.GameObject.GetComponent<Text>();
        LoginError = FindActiveOrInactive(login, "LoginError")?.GetComponent<Text>();
        LoginSubmit = FindActiveOrInactive(login, "LoginSubmit")?.GetComponent<Button>();
    }

    void PopupSingle(string head, string text, Action? callback, float delay)
    {
        // Without a bound popup nothing is shown and the callback never runs.
        if (PopupMenu == null) return;
        PopupButtonIcon?.GameObject.SetActive(false);
        if (PopupExitButton != null)
        {
            // Clearing also drops the broadcast that RegisterNewUI adds, so this button sends no
            // ButtonWasPressed message. With a null callback it gets no listener here, and other
            // code has to hide the popup.
            PopupExitButton.OnClick.Clear();
            if (callback != null)
                PopupExitButton.OnClick.Add(() =>
                {
                    // Hidden before the callback, so that a callback which opens another popup
                    // does not have it closed again.
                    PopupMenu.SetActive(false);
                    callback();
                });
        }
        PopupSingleCallback = callback;
        PopupAnimation?.Play();
        PopupMenu.SetActive(true);
        PopupButton1?.GameObject.SetActive(false);
        PopupButton2?.GameObject.SetActive(false);
        // A delay left over from an earlier popup would re-enable the exit too soon: with one
        // second left of it, a new three-second delay would be cut to one.
        StopSequence(nameof(PopupExitDelaySingle));
        StartSequence(nameof(PopupExitDelaySingle), Device.IsDevelopmentBuild ? 0f : delay);
        SetNewPopupTexts(head, text);
    }

    void PopupDouble(string head, string text, string button0, string button1, Sprite? icon, Action<bool>? callback, float delay)
    {
        if (PopupMenu == null) return;
        if (PopupButtonIcon != null)
        {
            PopupButtonIcon.GameObject.SetActive(icon != null);
            if (icon != null) PopupButtonIcon.Sprite = icon;
        }
        Answer(PopupButton1, true, callback);
        Answer(PopupButton2, false, callback);
        PopupAnimation?.Play();
        PopupMenu.SetActive(true);
        // A two-button popup must be answered, so the exit is disabled and a pending single delay
        // is stopped, which would otherwise enable it again.
        if (PopupExitButton != null) PopupExitButton.Interactable = false;
        StopSequence(nameof(PopupExitDelaySingle));
        PopupButton1?.GameObject.SetActive(true);
        PopupButton2?.GameObject.SetActive(true);
        if (PopupButton1Text != null) PopupButton1Text.Value = Upper(button0);
        if (PopupButton2Text != null) PopupButton2Text.Value = Upper(button1);
        if (delay > 0)
        {
            StopSequence(nameof(PopupExitDelayMulti));
            StartSequence(nameof(PopupExitDelayMulti), delay);
        }
        SetNewPopupTexts(head, text);
    }

    void Answer(Button? button, bool yes, Action<bool>? callback)
    {
        if (button == null) return;
        // Removes the previous popup's answer along with the registered broadcast, which is why
        // the new listener broadcasts by itself. If a tutorial blocks that broadcast, the callback
        // still runs.
        button.OnClick.Clear();
        if (callback == null) return;
        button.OnClick.Add(() =>
        {
            PopupMenu?.SetActive(false);
            ButtonWasPressedBroadcast(button.Name);
            callback(yes);
        });
    }

    /// <summary>
    /// Without a heading widget the heading is joined to the body: "Error" and "No network" become
    /// "Error. No network", and an empty heading leaves the body alone.
    /// </summary>
    void SetNewPopupTexts(string head, string text)
    {
        if (PopupUIHeadText != null)
        {
            PopupUIHeadText.Value = head;
            if (PopupUIText != null) PopupUIText.Value = text;
        }
        else if (PopupUIText != null) PopupUIText.Value = head != "" ? head + ". " + text : text;
    }

    /// <summary>
    /// Started and stopped by method name, so a new popup can cancel the wait of the one before.
    /// </summary>
    public IEnumerator PopupExitDelaySingle(float delay)
    {
        if (PopupExitButton != null) PopupExitButton.Interactable = false;
        yield return Wait.Seconds(delay);
        if (PopupExitButton != null) PopupExitButton.Interactable = true;
    }

    public IEnumerator PopupExitDelayMulti(float delay)
    {
        SetAnswersUsable(false);
        yield return Wait.Seconds(delay);
        SetAnswersUsable(true);
    }

    void SetAnswersUsable(bool usable)
    {
        if (PopupButton1 != null) PopupButton1.Interactable = usable;
        if (PopupButton2 != null) PopupButton2.Interactable = usable;
    }

    public void TextInput(string InitialText, string HeadText, int Min, int Max, Func<string, string> ParseFunction, Action<string> SubmitFunction) =>
        TextInput(InitialText, HeadText, Min, Max, _ => true, ParseFunction, SubmitFunction);

    public void TextInput(string InitialText, string HeadText, int Min, int Max, Func<string, bool> CheckFunction,
        Func<string, string> ParseFunction, Action<string> SubmitFunction)
    {
        LoginMenu?.SetActive(true);
        if (LoginInput == null) return;
        LoginInput.Value = InitialText;
        if (LoginHead != null) LoginHead.Value = HeadText;
        // Drops the previous request's check, and the registered broadcast with it, so edits here
        // send no InputFieldChanged message.
        LoginInput.OnValueChanged.Clear();
        LoginInput.OnValueChanged.Add(_ => TextInputChange(CheckFunction, ParseFunction, Min));
        // Run once by hand so that the submit button and error text already fit the initial text.
        TextInputChange(CheckFunction, ParseFunction, Min);
        LoginInput.CharacterLimit = Max;
        if (LoginSubmit != null)
        {
            LoginSubmit.OnClick.Clear();
            LoginSubmit.OnClick.Add(() => TextInputSubmit(SubmitFunction));
        }
        LoginInput.Open();
    }

    /// <summary>
    /// Normalises the text, then decides whether it may be submitted. ParseFunction should leave
    /// its own output unchanged, since the field is rewritten whenever the two differ.
    /// </summary>
    public void TextInputChange(Func<string, bool> CheckFunction, Func<string, string> ParseFunction, int Min)
    {
        if (LoginInput == null) return;
        string text = ParseFunction(LoginInput.Value);
        if (text != LoginInput.Value) LoginInput.Value = text;
        if (text.Length >= Min)
        {
            if (LoginError != null) LoginError.Value = "";
            // Text that is long enough but fails CheckFunction disables submitting without showing
            // an error.
            if (LoginSubmit != null) LoginSubmit.Interactable = CheckFunction(text);
            return;
        }
        if (LoginSubmit != null) LoginSubmit.Interactable = false;
        // An empty field shows no error; with Min 3, "ab" shows the translated MinCharacters text
        // followed by ": 3".
        if (LoginError != null) LoginError.Value = text.Length == 0 ? "" : Loc.L("MinCharacters") + ": " + Min;
    }

    public void TextInputSubmit(Action<string> SubmitFunction)
    {
        // Closed first, so SubmitFunction can open the entry screen again. The text widget's value
        // is preferred, then the input's own, then an empty string.
        LoginMenu?.SetActive(false);
        SubmitFunction(LoginText?.Value ?? LoginInput?.Value ?? "");
    }
}
