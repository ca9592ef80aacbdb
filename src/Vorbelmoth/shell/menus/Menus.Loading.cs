/*
 * Shows a loading indicator and pulses its colours until its object is hidden. The public entries
 * pick the text and the exit or dark variant, ShowLoading fills the widgets, and CycleWheel shows
 * the object and recolours it each frame. NewUI being null decides which of two widget sets is
 * used. Hiding LoadingMenu is what ends the pulse.
 */
using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>The loading indicator: a text over a pulsing wheel, with a dark backdrop or an exit button.</summary>
public sealed partial class Menus
{
    public const string LoadingName = "Loading";
    const float kPulseSpeed = 4f;

    public void Loading(string TheText) => ShowLoading(TheText, exit: false, dark: false);
    public void LoadingDark(string TheText) => ShowLoading(TheText, exit: false, dark: true);
    public void LoadingExit(string TheText) => ShowLoading(TheText, exit: true, dark: false);

    public void LoadingExit(string TheText, string MatchText)
    {
        // Must run first, because ShowLoading blanks the match text that the next line fills.
        LoadingExit(TheText);
        if (NewUI == null && LoadingMatchText != null) LoadingMatchText.Value = Upper(MatchText);
    }

    /// <summary>
    /// Unlike the showing calls, this writes the text as given, without upper-casing it, to
    /// whichever widgets are bound.
    /// </summary>
    public void LoadingMatchTextSet(string TheText)
    {
        if (LoadingMatchText != null) LoadingMatchText.Value = TheText;
        if (LoadingMatchTextUI != null) LoadingMatchTextUI.Value = TheText;
    }

    void ShowLoading(string text, bool exit, bool dark)
    {
        if (NewUI == null)
        {
            LoadingExitButton?.SetActive(exit);
            LoadingDarkButton?.SetActive(dark);
            if (LoadingText != null) LoadingText.Value = Upper(text);
            if (LoadingMatchText != null) LoadingMatchText.Value = "";
        }
        else
        {
            if (LoadingButton != null) LoadingButton.Interactable = exit;
            if (LoadingImage != null) LoadingImage.Enabled = dark || exit;
            if (LoadingTextUI != null) LoadingTextUI.Value = Upper(text);
            if (LoadingMatchTextUI != null) LoadingMatchTextUI.Value = "";
        }
        StartSequence(CycleWheel());
    }

    /// <summary>Pulses the wheel's brightness while the indicator is up; every showing runs one.</summary>
    public IEnumerator CycleWheel()
    {
        // The object has to be active before the loop below, whose condition would otherwise end
        // the pulse at once.
        if (NewUI == null) Sho(LoadingName);
        else
        {
            LoadingAnimation?.Play();
            LoadingMenu?.SetActive(true);
        }
        float counter = 0;
        while (LoadingMenu.Exists() && LoadingMenu!.ActiveInHierarchy)
        {
            counter += Time.DeltaTime * kPulseSpeed;
            // Swings between 0.25 and 0.75; at a pulse speed of 4 a full cycle takes 2π/4, about
            // 1.6 seconds.
            float a = MathF.Sin(counter) * 0.25f + 0.5f;
            if (NewUI == null)
            {
                if (LoadingWheel != null) LoadingWheel.Color = new Color(a, a, a, 0.5f);
                var textColor = new Color(a + 0.3f, a + 0.3f, a + 0.3f, 0.75f);
                if (LoadingText != null) LoadingText.Color = textColor;
                if (LoadingMatchText != null) LoadingMatchText.Color = textColor;
            }
            else
            {
                var textColor = new Color(a, a, a, 1);
                if (LoadingTextUI != null) LoadingTextUI.Color = textColor;
                if (LoadingMatchTextUI != null) LoadingMatchTextUI.Color = textColor;
            }
            yield return null;
        }
    }
}
