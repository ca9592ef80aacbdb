/*
 * A training change passes through TrainingAddHappiness, which stores the new value for the
 * monster at HomePosition and then starts UpdateHappiness. That sequence reads the stored values
 * back and slides the two bars to them from their current widths, so the store has to come first.
 * HappinessIncreaseGood carries the sign of the last change into the sequence, which picks its
 * flash colours from it once, at its start.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Every care change that training makes goes through one door: it is scaled down for grown monsters, shown
/// with a happy or sad burst over the monster, stored, and the happiness panel slides to the new values
/// with a flash (white and green for a gain, red for a loss).
/// </summary>
public sealed partial class Game
{
    const float kMainFillWidth = 226;
    const int kSadEffect = 0, kHappyEffect = 3;
    const float kLossVolume = 0.85f;
    static readonly Color kPanelRest = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>The last training change was a gain.</summary>
    public bool HappinessIncreaseGood;

    public void TrainingAddHappiness(int Item, int Piece, float Percent)
    {
        if (Percent == 0) return;
        // The change is divided by the scale, so with a scale of 2 a Percent of 0.1 stores 0.05.
        float change = Percent / HappinessDrainScale(Item, HomePosition);
        HappinessIncreaseGood = change >= 0;
        if (HappinessIncreaseGood) AttackSound(Sfx.Has(GameSounds.HealthSound) ? Sfx.Get(GameSounds.HealthSound) : null);
        else PlayOnce(DoorSource, Sfx.Has(GameSounds.PowerDownSound) ? Sfx.Get(GameSounds.PowerDownSound) : null, kLossVolume);
        PlayMood(HappinessIncreaseGood ? kHappyEffect : kSadEffect);
        // Medicine and poop play the sound and the burst, but store no category value here.
        if (Item != kMedicineItem && Item != kPoopItem)
            SetHappinessCategory(HomePosition, Item, GetHappinessCategory(HomePosition, Item) + change);
        // Stopping the running slide first keeps two of them from writing the same bars; the new
        // one goes on from the widths reached so far.
        StopSequence(nameof(UpdateHappiness));
        StartSequence(UpdateHappiness(false), nameof(UpdateHappiness));
    }

    void PlayMood(int effect)
    {
        var holder = CreationHolders[0];
        if (effect >= HappinessParticles.Length || !HappinessParticles[effect].Exists() || !holder.Exists()) return;
        var fx = HappinessParticles[effect];
        float scale = holder!.Transform.LocalScale.X;
        fx.Clear();
        // Burst size follows the holder's scale but never drops below 1.5: a scale of 40 gives
        // 2.5, and 24 or less gives 1.5.
        SetParticleSizes(fx.Transform, HappinessParticleSizes, Math.Clamp(scale * 0.0625f, 1.5f, 999));
        fx.Transform.Position = holder.Transform.Position + new Vector3(0, GetMonsterBounds(0).Y + scale / 100, 0);
        fx.Play();
    }

    /// <summary>Brings the panel to the present values; animated, it takes 1 ÷ UI scale seconds.</summary>
    public IEnumerator UpdateHappiness(bool Instant)
    {
        float scale = Settings.Scale > 0 ? Settings.Scale : 1;
        int level = GetHappinessIndex(HomePosition);
        var levelColour = HappinessColors[level];
        if (level < HappinessFaces.Length) UiSet.Sprite(HappinessFace, HappinessFaces[level]);
        float mainFrom = WidthOf(HappinessFill), mainTo = GetHappiness(HomePosition) * kMainFillWidth * scale;
        float miniFrom = WidthOf(HappinessMiniFill), miniTo = GetHappinessCategory(HomePosition, TrainSelectedItem) * kMiniFillWidth * scale;
        var fillFlash = HappinessIncreaseGood ? Color.White : new Color(1, 0, 0, 1);
        var frameFlash = HappinessIncreaseGood ? new Color(0, 1, 0, 1) : new Color(1, 0, 0, 1);
        // With both bars already at their targets there is no flash; only the face sprite has been
        // refreshed.
        if (mainFrom == mainTo && miniFrom == miniTo) yield break;
        if (!Instant)
        {
            for (float c = 0; c < 1;)
            {
                c += scale * Time.DeltaTime;
                // The flash strength k rises and falls while t runs straight: c = 0.25 gives 0.5,
                // 0.5 gives 1, and 1 gives 0.
                float t = Math.Clamp(c, 0, 1), k = Math.Clamp(1 - MathF.Abs(2 * c - 1), 0, 1);
                UiSet.Width(HappinessFill, mainFrom + (mainTo - mainFrom) * t);
                UiSet.Width(HappinessMiniFill, miniFrom + (miniTo - miniFrom) * t);
                UiSet.Color(HappinessFill, Color.Lerp(levelColour, fillFlash, k));
                PanelFrames(Color.Lerp(kPanelRest, frameFlash, k));
                // Leaving before the yield lets the exact end values below land in this same
                // frame.
                if (c >= 1) break;
                yield return null;
            }
        }
        PanelFrames(kPanelRest);
        UiSet.Width(HappinessFill, mainTo);
        UiSet.Width(HappinessMiniFill, miniTo);
        UiSet.Color(HappinessFill, levelColour);
    }

    void PanelFrames(Color c)
    {
        UiSet.Color(HappinessFace, c);
        UiSet.Color(HappinessBar, c);
        UiSet.Color(HappinessMiniIcon, c);
        UiSet.Color(HappinessMiniBar, c);
    }

    /// <summary>
    /// A missing bar counts as width 0.
    /// </summary>
    static float WidthOf(Graphic? g) => g.Exists() ? g!.RectTransform.SizeDelta.X : 0;
}
