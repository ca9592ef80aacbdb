using System.Reflection;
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
        foreach (var file in new[] { GameSounds.ShellFile, GameSounds.HomeFile, GameSounds.BattleFile, GameSounds.TrainingFile, GameSounds.GamesFile, GameSounds.PrizesFile })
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

    /// <summary>Every name the game's code can ask for: each constant and each set of names that the sound
    /// names declare, apart from the files they are written in.</summary>
    static IEnumerable<string> DeclaredNames()
    {
        foreach (var f in typeof(GameSounds).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (f.Name.EndsWith("File") || f.Name is nameof(GameSounds.Effects) or nameof(GameSounds.Tunes)) continue;
            switch (f.GetValue(null))
            {
                case string name: yield return name; break;
                case string[][] sets: foreach (var n in sets.SelectMany(set => set)) yield return n; break;
                case IEnumerable<string> names: foreach (var n in names) yield return n; break;
            }
        }
    }

    [Fact]
    public void No_named_sound_is_silent()
    {
        var silent = new List<string>();
        foreach (var name in DeclaredNames().Distinct())
        {
            var clip = Sfx.Get(name);
            if (clip == null) { silent.Add(name + " (not written)"); continue; }
            if (!GameSounds.Effects.Contains(name) && !GameSounds.Tunes.Contains(name)) silent.Add(name + " (never loaded as an effect or tune)");
            var s = clip.GetSamples();
            if (s.Length == 0 || SoundMeasure.Peak(s) < 0.05f) silent.Add(name);
        }
        Assert.True(silent.Count == 0, "silent: " + string.Join(", ", silent));
    }

    /// <summary>Each tune with its tempo and its length in bars of four beats.</summary>
    public static TheoryData<string, double, int> Tunes => new()
    {
        { GameSounds.Menu, 118, 16 }, { GameSounds.Intro, 100, 8 },
        { GameSounds.BattleSongs[0], 150, 16 }, { GameSounds.BattleSongs[1], 160, 16 }, { GameSounds.BattleSongs[2], 138, 16 },
        { GameSounds.BossSongs[0], 126, 16 }, { GameSounds.BossSongs[1], 168, 16 },
    };

    [Theory]
    [MemberData(nameof(Tunes))]
    public void Each_tune_loops_seamlessly_at_the_menu_loudness(string name, double bpm, int barCount)
    {
        var tune = Sfx.Get(name)!;
        var s = Render(name);
        Assert.Equal(2, tune.Channels);
        Assert.Equal(barCount * 4 * 60 / bpm, tune.Length, 2);

        Assert.True(SoundMeasure.Peak(s) < 0.95f, $"{name} reaches full scale");
        Assert.InRange(SoundMeasure.RmsDb(s), -19.5, -16.5);

        // The seam is no bigger a step than the tune takes anywhere: the last sample leads into the first...
        var (seam, typical) = SoundMeasure.SeamStep(s);
        Assert.True(seam < 0.05f && seam < 20 * typical, $"{name}: a step of {seam} at the loop point (typical {typical})");
        // ...and the music runs on across it: neither the end nor the start is a hush.
        var eighths = SoundMeasure.PartRms(s, 16 * 8);
        double median = eighths.Order().ElementAt(eighths.Length / 2);
        Assert.True(eighths[^1] > 0.35 * median && eighths[0] > 0.35 * median,
            $"{name} goes quiet at its seam: {eighths[^1]:0.000} then {eighths[0]:0.000}, against {median:0.000} typical");

        // Every bar carries sound: none drops out.
        var bars = SoundMeasure.PartRms(s, barCount);
        for (int b = 0; b < bars.Length; b++) Assert.True(bars[b] > 0.03, $"{name}: bar {b + 1} is nearly silent");
    }
}
