using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// While an ad is on screen the game is silent: the volume glides to nothing over half a second and back
/// afterwards to where it was before the first ad.
/// </summary>
public sealed partial class Menus
{
    const float kFadeSpeed = 2;
    const float kHoldSeconds = 8;

    public bool CurrentlyUnmuting;

    public void MuteAudioForAd() => StartSequence(MuteAudio());
    public void UnMuteAudioForAd() => StartSequence(UnMuteAudio());

    IEnumerator MuteAudio()
    {
        AdDebug("Mute game audio");
        if (GetComponent<AudioListener>() == null) yield break;
        if (!CurrentlyUnmuting) TargetVolume = Mixer.Volume;
        for (float t = 0; t < 1; t += kFadeSpeed * Time.DeltaTime)
        {
            Mixer.Volume = TargetVolume * (1 - Math.Clamp(t, 0, 1));
            yield return null;
        }
        Mixer.Volume = 0;
    }

    IEnumerator UnMuteAudio()
    {
        AdDebug("Unmute game audio");
        if (GetComponent<AudioListener>() == null || TargetVolume < 0) yield break;
        CurrentlyUnmuting = true;
        for (float t = 0; t < 1; t += kFadeSpeed * Time.DeltaTime)
        {
            Mixer.Volume = TargetVolume * Math.Clamp(t, 0, 1);
            yield return null;
        }
        Mixer.Volume = TargetVolume;
        CurrentlyUnmuting = false;
    }

    partial void AdHoldHook() => StartSequence(HoldingAds());

    IEnumerator HoldingAds()
    {
        HoldAds = true;
        yield return Wait.Seconds(kHoldSeconds);
        HoldAds = false;
    }
}
