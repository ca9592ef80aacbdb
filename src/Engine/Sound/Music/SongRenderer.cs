namespace Engine;

/// <summary>
/// Renders a tune to one stereo loop. Whatever rings past the end (a held chord, a cymbal) is folded back
/// onto the start, so the loop point joins without a gap or a click however often it repeats.
/// </summary>
public static class SongRenderer
{
    public static float[] Render(SongDef song)
    {
        int frames = song.Frames;
        var mix = new double[frames * 2];
        double framesPerStep = song.StepSeconds * Mixer.SampleRate;
        var notes = Placed(song, framesPerStep);
        // A drum hit or a repeated note sounds the same each time: each distinct one is rendered once,
        // and the distinct ones side by side on half the cores, so that the pictures drawn meanwhile keep theirs.
        var distinct = notes.Select(n => n.Key).Distinct().ToArray();
        var rendered = new float[distinct.Length][];
        Parallel.For(0, distinct.Length, HalfTheCores, i =>
        {
            var (track, ratio, steps) = distinct[i];
            rendered[i] = SynthRenderer.Render(song.Tracks[track].Instrument, ratio, steps * song.StepSeconds);
        });
        var byKey = new Dictionary<NoteKey, float[]>();
        for (int i = 0; i < distinct.Length; i++) byKey[distinct[i]] = rendered[i];
        foreach (var n in notes) AddWrapped(mix, byKey[n.Key], n.Start, n.Left, n.Right);
        return ToLevel(mix, song.Level);
    }

    private static readonly ParallelOptions HalfTheCores = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    private readonly record struct NoteKey(string Track, double Ratio, int Steps);

    private readonly record struct PlacedNote(NoteKey Key, int Start, double Left, double Right);

    /// <summary>Every note of the tune in order, with where it starts and how loud it is on each side.</summary>
    private static List<PlacedNote> Placed(SongDef song, double framesPerStep)
    {
        var notes = new List<PlacedNote>();
        int stepAt = 0;
        foreach (var name in song.Order)
        {
            var pattern = song.Patterns[name];
            foreach (var (trackName, events) in pattern.Tracks)
            {
                var track = song.Tracks[trackName];
                double left = Math.Min(1, 1 - track.Pan), right = Math.Min(1, 1 + track.Pan);
                foreach (var e in events)
                {
                    int start = (int)Math.Round((stepAt + e.Step) * framesPerStep);
                    double gain = track.Volume * e.Velocity / Math.Sqrt(e.Pitches.Length);
                    foreach (var pitch in e.Pitches)
                    {
                        double ratio = double.IsNaN(pitch) ? 1 : pitch / track.Instrument.ReferenceFrequency;
                        notes.Add(new PlacedNote(new NoteKey(trackName, ratio, e.Length), start, gain * left, gain * right));
                    }
                }
            }
            stepAt += pattern.Steps;
        }
        return notes;
    }

    private static void AddWrapped(double[] mix, float[] note, int start, double left, double right)
    {
        int frames = mix.Length / 2;
        int at = start % frames;
        for (int i = 0; i < note.Length; i++)
        {
            mix[2 * at] += note[i] * left;
            mix[2 * at + 1] += note[i] * right;
            if (++at == frames) at = 0;
        }
    }

    private static float[] ToLevel(double[] mix, double level)
    {
        double peak = 0;
        foreach (var x in mix) peak = Math.Max(peak, Math.Abs(x));
        double scale = peak > 0 ? level / peak : 1;
        var samples = new float[mix.Length];
        for (int i = 0; i < mix.Length; i++) samples[i] = (float)(mix[i] * scale);
        return samples;
    }
}
