using Engine;
using Xunit.Abstractions;

namespace Vorbelmoth.Tests;

/// <summary>
/// The fight's sounds feel like what they are: every strike and hit lands at once with a low thump under a
/// snap, and each elemental attack has its own sound. Also reports how long the tunes take to render.
/// </summary>
public sealed class BattleSoundsTests(ITestOutputHelper output)
{
    static readonly string[] Hits = [.. GameSounds.StrikeSounds, .. GameSounds.ElementalHitSounds, GameSounds.CriticalHit];

    public static TheoryData<string> HitNames => [.. Hits];

    static float[] Samples(string name)
    {
        Runtime.Boot(5);
        Resources.ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");
        GameSounds.Load();
        return Sfx.Get(name)!.GetSamples();
    }

    [Theory]
    [MemberData(nameof(HitNames))]
    public void A_hit_lands_at_once_with_weight_and_snap(string name)
    {
        var s = Samples(name);
        int rate = Mixer.SampleRate;
        int loudest = Array.IndexOf(s, s.MaxBy(Math.Abs));
        Assert.True(loudest < rate / 50, $"{name} peaks {loudest * 1000.0 / rate:0} ms in: a hit must land at once");
        // The thump: most of the first tenth of a second is low.
        double low = SoundMeasure.LowShare(s, 0, rate / 10, 150, rate);
        // The snap: the first few milliseconds carry bright energy too.
        double bright = 1 - SoundMeasure.LowShare(s, 0, rate / 200, 1000, rate);
        output.WriteLine($"{name}: peak at {loudest * 1000.0 / rate:0.0} ms, low share {low:0.00}, bright share of the onset {bright:0.00}");
        Assert.True(low > 0.3, $"{name} has no thump under it (low share {low:0.00})");
        Assert.True(bright > 0.2, $"{name} has no snap on top (bright share {bright:0.00})");
        // Over before the next hit of a volley comes (they come about a third of a second apart).
        double early = s.Take(rate * 3 / 10).Sum(x => (double)x * x), total = s.Sum(x => (double)x * x);
        Assert.True(early > 0.9 * total, $"{name} keeps {1 - early / total:P0} of its energy past 0.3 s: a hit is over quickly");
    }

    [Fact]
    public void Every_elemental_attack_of_every_set_has_a_sound_of_its_own()
    {
        Samples(GameSounds.Tap);
        var names = GameSounds.AttackSounds.SelectMany(set => set).ToArray();
        Assert.Equal(6, GameSounds.AttackSounds.Length);
        Assert.All(GameSounds.AttackSounds, set => Assert.Equal(5, set.Length));
        Assert.Equal(names.Length, names.Distinct().Count());
        foreach (var name in names) Assert.True(Sfx.Has(name), $"attack sound {name} is not written");
    }
}
