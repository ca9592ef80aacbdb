using System.Globalization;

namespace Scenario.Tests;

/// <summary>
/// Random play in episodes until a number of frames has run. Episode k starts from the start saves in turn
/// (fresh, mid-game, level 100), in the free and the pro edition by turns, and through each storefront two
/// episodes at a time, so that any twelve episodes in a row meet every mix of the three. Its seed and
/// whether the game's server runs come from the run's seed and k, so <c>--seed S --episode k</c> replays it.
/// </summary>
public sealed class MonkeyRun(int seed, int totalFrames, int episodeFrames, int firstEpisode = 0, StartSave? only = null)
{
    static readonly StartSave[] Saves = Enum.GetValues<StartSave>();
    public readonly Dictionary<StartSave, long> FramesBySave = Saves.ToDictionary(s => s, _ => 0L);
    public readonly List<MonkeyFault> Faults = [];
    public int Episodes;

    public MonkeyEpisode Episode(int k)
    {
        var save = only ?? Saves[k % Saves.Length];
        int episodeSeed = unchecked(seed * 7919 + k);
        return new MonkeyEpisode(k, episodeSeed, save, k % 2 == 0 ? "free" : "pro", k / 2 % 2 == 0 ? "google" : "amazon",
            Online: new Random(episodeSeed).Next(2) == 0, Frames: episodeFrames);
    }

    /// <summary>Plays until the frames have run, or until the first fault when <paramref name="stopAtFault"/>.</summary>
    public void Play(TextWriter report, string shotFolder, bool stopAtFault)
    {
        using var templates = new SaveTemplates();
        long run = 0;
        for (int k = firstEpisode; run < totalFrames; k++)
        {
            var episode = Episode(k) with { Frames = (int)Math.Min(episodeFrames, totalFrames - run) };
            var monkey = new Monkey(episode, templates);
            report.WriteLine(episode.ToString());
            try { monkey.Run(shotFolder); }
            catch (MonkeyFault fault)
            {
                Faults.Add(fault);
                report.WriteLine("FAULT: " + fault.Message);
                report.WriteLine($"replay: ./monkey --seed {seed} --episode {k} --frames {episode.Frames}");
            }
            finally
            {
                Episodes++;
                run += monkey.FramesRun;
                FramesBySave[episode.Save] += monkey.FramesRun;
                report.WriteLine($"  {monkey.FramesRun} frames, {monkey.Relaunches} relaunches, modes {string.Join(" ", monkey.Modes)}, " +
                    $"{monkey.Tapped.Count} buttons tapped");
            }
            if (stopAtFault && Faults.Count > 0) break;
            // An episode that died at once still moves the run on.
            run += Math.Max(0, 1 - monkey.FramesRun);
        }
        report.WriteLine($"seed {seed}: {Episodes} episodes, {Faults.Count} faults; frames by start save: " +
            string.Join(", ", FramesBySave.Select(p => $"{p.Key} {p.Value.ToString(CultureInfo.InvariantCulture)}")));
    }
}
