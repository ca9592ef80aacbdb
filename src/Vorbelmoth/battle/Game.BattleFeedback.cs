using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// What a fight shows after its numbers change: the health bars that stretch to the new health (flashing
/// white halfway), the floating number over a monster, the pulsing critical-hit label and the attack
/// sounds. Nothing here changes a monster's numbers.
/// </summary>
public sealed partial class Game
{
    /// <summary>The floating number and its shadow; the critical-hit label and its shadow.</summary>
    public TextMesh? Tex1, Tex2, CriticalHitText, CriticalHitTextS;

    /// <summary>Plays attack, hit and boost sounds.</summary>
    public AudioSource? AttackAudio;

    /// <summary>The strike's swish, kept for <see cref="StrikeSwish"/>.</summary>
    public AudioClip? Swish;

    /// <summary>Full bar widths in design units: the player's panel is a little wider.</summary>
    public const float kYouBarWidth = 176, kOppBarWidth = 165;

    static readonly Color kHealthBarColor = new(0.62f, 0.1f, 0.1f, 1);
    const float kLabelSeconds = 2, kLabelFadeFrom = 1.6f;

    /// <summary>Labels over a monster grow with their distance from the camera, but less than in proportion.</summary>
    const float kDistanceShrink = 0.7f;

    public IEnumerator StretchHealthFill() =>
        StretchFill(BattleYouHealth, OnField(true), kYouBarWidth, withText: true);

    public IEnumerator StretchOpponentHealthFill() =>
        StretchFill(BattleOpponentHealth, OnField(false), kOppBarWidth, withText: false);

    /// <summary>Restarts a bar's stretch by name, so the new value animates on from what the bar shows now.</summary>
    void RestartStretch(bool you)
    {
        string name = you ? nameof(StretchHealthFill) : nameof(StretchOpponentHealthFill);
        StopSequence(name);
        StartSequence(you ? StretchHealthFill() : StretchOpponentHealthFill(), name);
    }

    IEnumerator StretchFill(Image? bar, BattleMonster? m, float fullWidth, bool withText)
    {
        if (!bar.Exists() || m == null || m.MaxHealth <= 0) yield break;
        float initialSize = bar!.RectTransform.SizeDelta.X;
        float finalSize = (float)m.Health / m.MaxHealth * fullWidth * Settings.Scale;
        int initialHealth = withText ? LeadingNumber(BattleYouHP.Exists() ? BattleYouHP!.Value : "") : 0;
        int finalHealth = m.Health, maxHealth = m.MaxHealth;
        if (initialSize == finalSize) yield break;
        float c = 0;
        while (c < 1)
        {
            float t = Math.Clamp(c, 0, 1);
            UiSet.Width(bar, initialSize + (finalSize - initialSize) * t);
            float flash = Math.Clamp(1 - MathF.Abs((c - 0.5f) * 2), 0, 1);
            bar.Color = Color.Lerp(kHealthBarColor, Color.White, flash);
            if (withText) HealthText(RoundHalfEven(initialHealth + (finalHealth - initialHealth) * t), maxHealth);
            yield return null;
            c += Time.DeltaTime * Settings.Scale;
        }
        UiSet.Width(bar, finalSize);
        bar.Color = kHealthBarColor;
        if (withText) HealthText(finalHealth, maxHealth);
    }

    void HealthText(float health, int maxHealth)
    {
        var text = ((int)health).ToString(CultureInfo.InvariantCulture) + "/" + maxHealth.ToString(CultureInfo.InvariantCulture);
        UiSet.Value(BattleYouHP, text);
        UiSet.Value(BattleYouHPShadow, text);
    }

    /// <summary>The whole number before the first "/" of a health text (0 when there is none).</summary>
    public static int LeadingNumber(string text)
    {
        int slash = text.IndexOf('/');
        var head = slash < 0 ? text : text[..slash];
        return int.TryParse(head.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
    }

    /// <summary>Plays a sound over what is playing, at a slightly different pitch each time so repeats don't drone.</summary>
    public void AttackSound(AudioClip? Sound)
    {
        if (!AttackAudio.Exists() || Sound == null) return;
        AttackAudio!.Pitch = Rng.Range(0.9f, 1.1f);
        AttackAudio.PlayOneShot(Sound);
    }

    /// <summary>The swish of a strike half a second in; the strike lands with its own sound now.</summary>
    public IEnumerator StrikeSwish()
    {
        yield return Wait.Seconds(0.5f);
        if (!AttackAudio.Exists() || Swish == null) yield break;
        AttackAudio!.Clip = Swish;
        AttackAudio.Play();
    }

    /// <summary>
    /// The number that rises over a monster: damage, heal or buff. It sits a little above the monster's top,
    /// sized for its distance so it reads the same near or far; a new number replaces the one still rising.
    /// </summary>
    public void MonsterBoost(int MonsterIndex, Color Col, string Value, ParticleSystem? Part = null)
    {
        if (!Tex1.Exists() || MonsterIndex < 0 || MonsterIndex > 1 || !CreationHolders[MonsterIndex].Exists()) return;
        var t = Tex1!.Transform;
        t.Position = CreationHolders[MonsterIndex]!.Transform.Position + new Vector3(0, GetMonsterBounds(MonsterIndex).Y, 0);
        float a = MathF.Pow(Vector3.Distance(Transform.Position, t.Position), kDistanceShrink);
        t.Position += new Vector3(0, a * 0.05f, 0);
        if (Part.Exists())
        {
            Part!.GameObject.SetActive(false);
            Part.Transform.Position = t.Position + new Vector3(0, a * 0.1f, 0);
            Part.GameObject.SetActive(true);
            SetParticleSizes(Part.Transform, HealthParticleSizes, a * 0.5f);
        }
        t.Position += new Vector3(0, a * 0.05f, 0);
        t.LocalScale = new Vector3(a * 0.0015f);
        Tex1.Color = Col;
        Tex1.Value = Value;
        if (Tex2.Exists()) Tex2!.Value = Value;
        StopSequence(nameof(BoostText));
        StartSequence(BoostText(a), nameof(BoostText));
    }

    public IEnumerator BoostText(float SizeScale)
    {
        if (!Tex1.Exists()) yield break;
        Tex1!.GameObject.SetActive(true);
        float counter = 0;
        while (counter < kLabelSeconds && Tex1.Exists())
        {
            counter += Time.DeltaTime;
            var t = Tex1.Transform;
            FaceCamera(t);
            t.Position += new Vector3(0, Time.DeltaTime * 0.15f * SizeScale, 0);
            t.LocalScale += new Vector3(Time.DeltaTime * 0.02f * SizeScale);
            SetLabelAlpha(Tex1, Tex2, kLabelFadeFrom - counter);
            yield return null;
        }
        if (Tex1.Exists()) Tex1.GameObject.SetActive(false);
    }

    /// <summary>Shows the pulsing critical-hit label; it is placed by <see cref="CriticalHit"/>.</summary>
    public IEnumerator CriticalHitExecute(float SizeScale)
    {
        if (!CriticalHitText.Exists()) yield break;
        CriticalHitText!.GameObject.SetActive(true);
        float counter = 0;
        while (counter < kLabelSeconds && CriticalHitText.Exists())
        {
            counter += Time.DeltaTime;
            var t = CriticalHitText.Transform;
            FaceCamera(t);
            float p = MathF.Abs(MathF.Sin(14 - 7 * counter));
            t.LocalScale = new Vector3((p + 0.6f) * SizeScale * 0.015f);
            CriticalHitText.Color = new Color(1, 1 - p, 1 - p, 1);
            SetLabelAlpha(CriticalHitText, CriticalHitTextS, kLabelFadeFrom - counter);
            yield return null;
        }
        if (CriticalHitText.Exists()) CriticalHitText.GameObject.SetActive(false);
    }

    /// <summary>Turns a label toward the camera so it reads the right way round.</summary>
    void FaceCamera(Transform t)
    {
        t.LookAt(Transform.Position);
        t.Rotate(new Vector3(0, 180, 0));
    }

    static void SetLabelAlpha(TextMesh label, TextMesh? shadow, float alpha)
    {
        label.Color = label.Color with { A = alpha };
        if (shadow.Exists()) shadow!.Color = shadow.Color with { A = alpha };
    }
}
