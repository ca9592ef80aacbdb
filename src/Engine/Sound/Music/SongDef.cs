namespace Engine;

/// <summary>An instrument of a tune and how loud and where it sits.</summary>
public sealed record TrackDef(string Name, SoundDef Instrument, double Volume, double Pan);

/// <summary>A stretch of the tune: for each track, its notes; every track of a pattern has the same steps.</summary>
public sealed class PatternDef(string name)
{
    public string Name { get; } = name;
    public int Steps { get; internal set; }
    public Dictionary<string, List<NoteEvent>> Tracks { get; } = [];
}

/// <summary>A tune: tempo, tracks, patterns and the order they play in. It loops from its end to its start.</summary>
public sealed class SongDef
{
    public string Name { get; init; } = "";
    public double Bpm { get; internal set; } = 120;
    public int StepsPerBeat { get; internal set; } = 4;
    public Dictionary<string, TrackDef> Tracks { get; } = [];
    public Dictionary<string, PatternDef> Patterns { get; } = [];
    public List<string> Order { get; } = [];

    /// <summary>The peak the whole tune is scaled to.</summary>
    public double Level { get; internal set; } = 0.8;

    public double StepSeconds => 60.0 / (Bpm * StepsPerBeat);

    public int TotalSteps
    {
        get
        {
            int n = 0;
            foreach (var p in Order) n += Patterns[p].Steps;
            return n;
        }
    }

    public int Frames => Math.Max(1, (int)Math.Round(TotalSteps * StepSeconds * Mixer.SampleRate));
}
