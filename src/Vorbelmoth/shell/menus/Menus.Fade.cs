using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The full-screen fade. A target of 0.5 is fully covered and 0 clear; while it darkens, no touch reaches
/// anyone. Each fade stops the running one and goes on from the present opacity.
/// </summary>
public sealed partial class Menus
{
    public float FadeSpeed;
    public bool IsFadingOut;
    public bool FirstFade = true;

    public const float kDefaultFadeSpeed = 0.4f;

    public IEnumerator Fade(float TargetAlpha) => FadeColor(TargetAlpha, Color.Black, kDefaultFadeSpeed);
    public IEnumerator Fade(float TargetAlpha, float Speed) => FadeColor(TargetAlpha, Color.Black, Speed);
    public IEnumerator FadeLight(float TargetAlpha) => FadeColor(TargetAlpha, Color.White, kDefaultFadeSpeed);
    public IEnumerator FadeLight(float TargetAlpha, float Speed) => FadeColor(TargetAlpha, Color.White, Speed);
    public IEnumerator FadeColor(float TargetAlpha, Color color) => FadeColor(TargetAlpha, color, kDefaultFadeSpeed);

    public IEnumerator FadeColor(float TargetAlpha, Color color, float Speed)
    {
        if (FadeImage.Exists()) FadeImage!.Color = new Color(color.R, color.G, color.B, FadeImage.Color.A);
        FadeSpeed = Speed;
        StopSequence(nameof(FadeInOut));
        yield return StartSequence(nameof(FadeInOut), TargetAlpha);
    }

    /// <summary>The fade itself; a fade that another one stops simply ends, so nobody waits on it for ever.</summary>
    public IEnumerator FadeInOut(float target)
    {
        if (NewUI != null && FadeCanvasGroup != null && !FirstFade) FadeCanvasGroup.BlocksRaycasts = true;
        target *= 2;
        FadeSpeed *= 2;
        if (!FadeImage.Exists()) yield break;
        float current = FadeImage!.Color.A;
        FadeImage.Enabled = true;
        if (target > current)
        {
            IsFadingOut = true;
            if (FadeCanvasGroup != null) FadeCanvasGroup.BlocksRaycasts = true;
        }
        while (target < current)
        {
            current -= FadeSpeed * Time.DeltaTime;
            SetFadeAlpha(current);
            yield return null;
        }
        while (current < target)
        {
            current += FadeSpeed * Time.DeltaTime;
            SetFadeAlpha(current);
            yield return null;
        }
        if (target == 0) FadeImage.Enabled = false;
        IsFadingOut = false;
        if (FadeCanvasGroup != null) FadeCanvasGroup.BlocksRaycasts = false;
    }

    void SetFadeAlpha(float a)
    {
        if (FadeImage.Exists()) FadeImage!.Color = FadeImage.Color with { A = Math.Clamp(a, 0, 1) };
    }
}
