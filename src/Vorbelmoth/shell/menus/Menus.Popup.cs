/*
 * Runs the message box along two paths. Under the GUI root a call picks a layout with ShowLayout,
 * writes any button texts and ends in ShowPopup, which stores PopupInstance and shows the box; the
 * press later arrives in PopupWasPressed, which acts on that value and hides the box. With NewUI
 * set, the Popup overloads hand over to PopupSingle or PopupDouble and their callbacks, while
 * Popup1, Popup2 and PopupShare only log an error. ShowLayout has to come before ShowPopup,
 * because ShowPopup reads PopupType.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>
/// One modal message box at a time: a head, a body and no, one or two answer buttons. The answer comes back
/// as an ordinary press of "PopupTwo1", "PopupTwo2" or "Popup1", read together with <see cref="PopupInstance"/>.
/// </summary>
public sealed partial class Menus
{
    /// <summary>
    /// Names the question being asked, so that a press of a shared button can be matched to it.
    /// Closing the box in PopupWasPressed leaves it set.
    /// </summary>
    public static string? PopupInstance;
    public int PopupType;
    public int PopupBreakLength = 25;
    public AudioClip? BackSound;
    public float BackVolume = 0.3f;

    public const string PopupName = "Popup";
    public const string UnlockNotEnough = "UnlockNotEnough";

    /// <summary>The layouts below "Popup", by <see cref="PopupType"/>.</summary>
    static readonly string[] PopupLayouts = ["PopupZero", "PopupOne", "PopupTwo", "PopupShare"];

    /// <summary>
    /// Invariant casing keeps the result independent of the current culture, such as Turkish, where
    /// a small i would become a dotted capital.
    /// </summary>
    static string Upper(string s) => s.ToUpperInvariant();

    string Yes => Upper(Loc.L("Yes"));
    string No => Upper(Loc.L("No"));

    /// <summary>A message without buttons (an "EXIT" area inside closes it).</summary>
    public void Popup(string TheHead, string TheText)
    {
        if (NewUI != null)
        {
            PopupSingle(TheHead, TheText, null, 0);
            return;
        }
        ShowLayout(0);
        ShowPopup(TheHead, TheText, "", false);
    }

    public void Popup(string TheText) => PopupSingle("", TheText, null, 0);
    public void Popup(string TheText, Action callback) => PopupSingle("", TheText, callback, 0);
    public void Popup(string TheText, float delay) => PopupSingle("", TheText, null, delay);
    public void Popup(string TheText, Action callback, float delay) => PopupSingle("", TheText, callback, delay);
    public void Popup(string TheHead, string TheText, float delay) => PopupSingle(TheHead, TheText, null, delay);

    /// <summary>
    /// The callback's shape picks the box: one that takes a bool asks Yes or No, while one without
    /// parameters goes to the single form above.
    /// </summary>
    public void Popup(string TheText, Action<bool> callback) => Popup("", TheText, Yes, No, null, callback, 0);
    public void Popup(string TheText, Action<bool> callback, float delay) => Popup("", TheText, Yes, No, null, callback, delay);
    public void Popup(string TheHead, string TheText, Action<bool> callback) => Popup(TheHead, TheText, Yes, No, null, callback, 0);
    public void Popup(string TheHead, string TheText, Action<bool> callback, float delay) => Popup(TheHead, TheText, Yes, No, null, callback, delay);
    /// <summary>
    /// Three strings before the callback are the text and both buttons; a fourth puts the head
    /// first.
    /// </summary>
    public void Popup(string TheText, string button0, string button1, Action<bool> callback) => Popup("", TheText, button0, button1, null, callback, 0);
    public void Popup(string TheText, string button0, string button1, Action<bool> callback, float delay) => Popup("", TheText, button0, button1, null, callback, delay);
    public void Popup(string TheHead, string TheText, string button0, string button1, Action<bool> callback) => Popup(TheHead, TheText, button0, button1, null, callback, 0);
    public void Popup(string TheHead, string TheText, string button0, string button1, Action<bool> callback, float delay) => Popup(TheHead, TheText, button0, button1, null, callback, delay);
    public void Popup(string TheHead, string TheText, string button0, string button1, Sprite? icon, Action<bool> callback) => Popup(TheHead, TheText, button0, button1, icon, callback, 0);

    /// <summary>The two-button core. With the "GUI" root the answer comes back only as a press.</summary>
    public void Popup(string TheHead, string TheText, string button0, string button1, Sprite? icon, Action<bool>? callback, float delay)
    {
        if (NewUI != null)
        {
            PopupDouble(TheHead, TheText, button0, button1, icon, callback, delay);
            return;
        }
        // From here on icon and delay play no part; only PopupDouble receives them.
        ShowLayout(2);
        if (PopupTwo1Text != null) PopupTwo1Text.Value = Upper(button0);
        if (PopupTwo2Text != null) PopupTwo2Text.Value = Upper(button1);
        // Passing the current value back keeps what Popup2 has just set; an empty string here
        // would erase it before the press is read.
        ShowPopup(TheHead, TheText, PopupInstance, false);
    }

    public void Popup1(string TheHead, string TheText, string Instance, string ButtonText)
    {
        if (NewUI != null)
        {
            Log.Error("Popup1() not supported in new UI system");
            return;
        }
        ShowLayout(1);
        if (Popup1Text != null) Popup1Text.Value = Upper(ButtonText);
        ShowPopup(TheHead, TheText, Instance, false);
    }

    public void Popup2(string TheHead, string TheText, string Instance) => Popup2(TheHead, TheText, Instance, Yes, No);

    public void Popup2(string TheHead, string TheText, string Instance, string button0, string button1)
    {
        if (NewUI != null)
        {
            Log.Error("Popup2() not supported in new UI system");
            return;
        }
        PopupInstance = Instance;
        // NewUI is null at this point, so the core does not call this callback; the answer is read
        // from the press.
        Popup(TheHead, TheText, button0, button1, null, Popup2BlankReturn, 0);
    }

    public void PopupShare(string TheHead, string TheText, string Instance)
    {
        if (NewUI != null)
        {
            Log.Error("PopupShare() not supported in new UI system");
            return;
        }
        ShowLayout(3);
        ShowPopup(TheHead, TheText, Instance, false);
    }

    public void Popup2BlankReturn(bool yes) { }

    /// <summary>Shows one layout with everything below it; the others are hidden, whatever the last
    /// popup left behind.</summary>
    void ShowLayout(int type)
    {
        // The type indexes PopupLayouts and must be 0 to 3. For 2, PopupZero, PopupOne and
        // PopupShare are hidden before PopupTwo is shown.
        PopupType = type;
        for (int i = 0; i < PopupLayouts.Length; i++)
            if (i != type) HidRec(PopupLayouts[i]);
        ShoRec(PopupLayouts[type]);
    }

    public void ShowPopup(string TheHead, string TheText, string? Instance, bool NoBreak)
    {
        if (NewUI != null) return;
        // ShowPopup is public and can be called without ShowLayout, so the share holder is hidden
        // here as well unless layout 3 is current.
        if (PopupType != 3 && PopupShareHolder.Exists()) PopupShareHolder!.SetActive(false);
        PopupInstance = Instance;
        // NoBreak leaves the lines of the text as the caller wrote them.
        if (!NoBreak) TheText = TextTools.BreakText(TheText, PopupBreakLength);
        Sho(PopupName);
        if (PopupHeadText != null) PopupHeadText.Value = Upper(TheHead);
        if (PopupText != null) PopupText.Value = Upper(TheText);
        if (BackSound != null && !MuteSounds && EffectsSource.Exists()) EffectsSource!.PlayOneShot(BackSound, BackVolume);
    }

    public void PopupWasPressed(string Name)
    {
        if (NewUI != null) return;
        switch (Name)
        {
            case "PopupTwo1":
                // Only this button does more than close the box: UnlockNotEnough sends ShowStore
                // and RateInstance calls Rate, while any other value just closes it here.
                if (PopupInstance == UnlockNotEnough) GameObject.SendMessage("ShowStore");
                else if (PopupInstance == RateInstance) Rate();
                HidRec(PopupName);
                break;
            // These names only close the box here; a name that matches no case leaves it open.
            case "PopupTwo2" or "Popup1" or "PopupShareFacebook" or "PopupShareTwitter":
                HidRec(PopupName);
                break;
        }
    }
}
