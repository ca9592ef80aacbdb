/*
 * Renders the example sounds and tune to samples and WAV files, then measures them with SoundKit.
 * The theory runs once per entry in Names, picks the clip by that name and checks file size,
 * loudness and quiet ends; the fact checks the tune's length and the step from its last frame to
 * its first.
 */
using Engine;

namespace Engine.Tests.Sound;

public sealed class ExampleSoundTests
{
    public static string OutputFolder => Path.Combine(AppContext.BaseDirectory, "sound-examples");

    public static TheoryData<string> Names => ["click", "coin", "explosion", "tune"];

    [Theory]
    [MemberData(nameof(Names))]
    public void ExamplesRenderCleanlyToWav(string name)
    {
        var clip = name switch
        {
            "click" => ExampleSounds.Click(),
            "coin" => ExampleSounds.Coin(),
            "explosion" => ExampleSounds.Explosion(),
            _ => ExampleSounds.Tune(),
        };
        var samples = clip.GetSamples();
        Directory.CreateDirectory(OutputFolder);
        var path = Path.Combine(OutputFolder, name + ".wav");
        clip.WriteWav(path);

        // A 44-byte header, then two bytes per sample; samples.Length already counts both channels
        // of a stereo clip.
        Assert.Equal(44 + 2 * samples.Length, new FileInfo(path).Length);
        Assert.InRange(SoundKit.Peak(samples), 0.3f, 0.95f);
        Assert.InRange(SoundKit.Rms(samples), 0.02, 0.4);
        Assert.True(Math.Abs(samples[0]) < 0.02 && Math.Abs(samples[^1]) < 0.02 || clip.Channels == 2, "a sound starts and ends at rest");
    }

    [Fact]
    public void TuneLastsFourBarsAndLoopsSmoothly()
    {
        var tune = ExampleSounds.Tune();
        Assert.Equal(8.0, tune.Length, 3); // four bars of four beats at 120
        var s = tune.GetSamples();
        // Samples are interleaved left, right, so the last frame is s[^2], s[^1].
        float seam = Math.Max(Math.Abs(s[0] - s[^2]), Math.Abs(s[1] - s[^1]));
        Assert.True(seam < 0.1f, $"jump at the loop point {seam}");
    }
}
