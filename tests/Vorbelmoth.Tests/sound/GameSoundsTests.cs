using Engine;

namespace Vorbelmoth.Tests;

/// <summary>
/// Every sound the game names is written, renders, and is clean: under full scale, without an offset, at rest
/// at its ends, and unlike every other; the menu tune loops without a jump at its seam at a steady level.
/// Each clip is also written as a WAV beside the test build (sound-check), to be listened to and measured.
/// </summary>
public sealed class GameSoundsTests
{
    static string OutputFolder => Path.Combine(AppContext.BaseDirectory, "sound-check");

    public GameSoundsTests()
    {
        Runtime.Boot(3);
        Resources.ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");
        GameSounds.Load(); // once: later calls do nothing
    }

    public static TheoryData<string> Effects => [.. GameSounds.Effects];

    static float[] Render(string name)
    {
        var clip = Sfx.Get(name);
        Assert.True(clip != null, $"no sound named {name}");
        var samples = clip.GetSamples();
        Directory.CreateDirectory(OutputFolder);
        clip.WriteWav(Path.Combine(OutputFolder, name + ".wav"));
        return samples;
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_effect_renders_cleanly(string name)
    {
        var s = Render(name);
        Assert.True(s.Length > Mixer.SampleRate / 100, $"{name} is only {s.Length} samples");
        float peak = s.Max(Math.Abs);
        Assert.InRange(peak, 0.2f, 0.95f);
        double mean = s.Average(x => (double)x);
        Assert.True(Math.Abs(mean) < 0.01 * peak, $"{name} sits off zero by {mean:0.0000}");
        Assert.True(Math.Abs(s[0]) < 0.01f && Math.Abs(s[^1]) < 0.01f, $"{name} does not start and end at rest");
        // No stretch of a tenth of a second stuck at one value anywhere but in silence.
        int run = 0;
        for (int i = 1; i < s.Length; i++)
        {
            run = s[i] == s[i - 1] && Math.Abs(s[i]) > 0.001f ? run + 1 : 0;
            Assert.True(run < Mixer.SampleRate / 10, $"{name} is stuck at {s[i]} near sample {i}");
        }
    }

    [Fact]
    public void Every_written_sound_is_named_and_each_is_its_own()
    {
        var written = new List<string>();
        foreach (var file in new[] { GameSounds.ShellFile, GameSounds.HomeFile })
            written.AddRange(SoundText.Parse(Resources.LoadText(file)!, file).Select(e => e.Name));
        Assert.Equal(written.OrderBy(n => n), GameSounds.Effects.OrderBy(n => n));

        var seen = new Dictionary<string, string>();
        foreach (var name in GameSounds.Effects)
        {
            var s = Sfx.Get(name)!.GetSamples();
            // A fingerprint of the shape: equal for two clips only if they are the same sound.
            string print = s.Length + ":" + string.Join(",", Enumerable.Range(0, 64).Select(i => s[i * (s.Length - 1) / 63].ToString("0.000")));
            Assert.False(seen.TryGetValue(print, out var twin), $"{name} sounds the same as {twin}");
            seen[print] = name;
        }
    }

    [Fact]
    public void Menu_tune_loops_seamlessly_at_a_steady_level()
    {
        var tune = Sfx.Get(GameSounds.Menu)!;
        var s = Render(GameSounds.Menu);
        Assert.Equal(2, tune.Channels);
        Assert.Equal(16 * 4 * 60 / 118.0, tune.Length, 2); // sixteen bars of four beats

        Assert.True(s.Max(Math.Abs) < 0.95f, "the tune reaches full scale");
        double rms = Math.Sqrt(s.Average(x => (double)x * x));
        Assert.InRange(20 * Math.Log10(rms), -20.0, -16.0);

        // The seam is no bigger a step than the tune takes anywhere: the last sample leads into the first.
        float seam = Math.Max(Math.Abs(s[0] - s[^2]), Math.Abs(s[1] - s[^1]));
        float typical = 0;
        for (int i = 2; i < s.Length; i++) typical += Math.Abs(s[i] - s[i - 2]);
        typical /= s.Length - 2;
        Assert.True(seam < 0.05f && seam < 20 * typical, $"a step of {seam} at the loop point (typical {typical})");

        // Both halves of the loop carry sound: no bar drops out.
        int bar = (int)(tune.Frames / 16.0);
        for (int b = 0; b < 16; b++)
        {
            double sum = 0;
            for (int i = b * bar * 2; i < (b + 1) * bar * 2; i++) sum += s[i] * s[i];
            Assert.True(Math.Sqrt(sum / (bar * 2)) > 0.03, $"bar {b + 1} is nearly silent");
        }
    }
}
