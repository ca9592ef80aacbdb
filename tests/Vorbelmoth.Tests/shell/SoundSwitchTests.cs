/*
 * Checks that the stored mute switches reach the mixer and the menus, and that volume ramps end as
 * asked. Each test starts from a fresh boot with its own save folder prefix. Scene then builds the
 * menus object and runs a frame, so a test puts its switches in the store before calling it.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The player's sound switches in the save store and the volume ramps the menus run.</summary>
public sealed class SoundSwitchTests : IDisposable
{
    public SoundSwitchTests()
    {
        FreshGame.Boot(8, "sound-");
        Mixer.Volume = 1;
    }

    public void Dispose()
    {
        Mixer.Volume = 1;
        Menus.ResetForTests();
        Saver.ResetForTests();
    }

    static Menus Scene()
    {
        Gui.Root();
        var menus = new GameObject("Main").AddComponent<Menus>();
        Runtime.Frame(1 / 60f);
        return menus;
    }

    [Fact]
    public void Switches_come_back_from_the_store_and_are_written_only_when_they_change()
    {
        Saver.Set("Mute", true);
        Saver.Set("MuteSounds", true);
        var menus = Scene();
        Assert.Equal(0, Mixer.Volume);
        Assert.True(Menus.MuteSounds);
        Assert.False(Menus.MuteMusic);

        menus.MuteAudio(false);
        Assert.Equal(1, Mixer.Volume);
        Assert.False(Saver.needsSave());

        // The unrelated key leaves a save pending, which shows what each toggle does.
        // ToggleSounds(true) repeats the current value, so the save stays pending; ToggleMusic
        // changes its value and saves, which clears it.
        Saver.Set("Other", 1);
        menus.ToggleSounds(true);
        Assert.True(Saver.needsSave());
        menus.ToggleMusic();
        Assert.True(Menus.MuteMusic);
        Assert.False(Saver.needsSave());
        Assert.True(Saver.GetBoolean("MuteMusic"));
    }

    [Fact]
    public void A_ramp_reaches_its_volume_and_a_ramp_to_silence_stops_or_removes_its_source()
    {
        Scene();
        var speaker = new GameObject("Speaker");
        var source = speaker.AddComponent<AudioSource>();
        source.Volume = 1;
        Menus.FadeAudioAsync(source, 0, 2, true);
        int frames = 0;
        while (source.Exists() && frames < 100)
        {
            Runtime.Frame(1 / 60f);
            frames++;
        }
        // The third argument is a rate per second, not a duration: from 1 to 0 at 2 takes half a
        // second, or 30 frames, with two to spare for rounding.
        Assert.InRange(frames, 30, 32);
        Assert.False(source.Exists());

        var other = speaker.AddComponent<AudioSource>();
        other.Volume = 0.2f;
        Menus.Menu!.FadeAudio(other, 0.6f, 1);
        for (int i = 0; i < 30; i++) Runtime.Frame(1 / 60f);
        Assert.Equal(0.6f, other.Volume);

        // A source that goes while its ramp runs simply ends the ramp.
        Menus.Menu.FadeAudio(other, 0, 0.5f);
        Runtime.Frame(1 / 60f);
        GameObject.Destroy(speaker);
        for (int i = 0; i < 5; i++) Runtime.Frame(1 / 60f);
        Assert.False(other.Exists());
    }
}
