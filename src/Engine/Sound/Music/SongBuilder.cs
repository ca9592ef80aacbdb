namespace Engine;

/// <summary>
/// Writes a tune. Tracks first, then patterns that use them, then the order:
/// <code>
/// Music.Define("menu", m => m.Tempo(112)
///     .Track("bass", bass, volume: 0.8)
///     .Track("kick", Drums.Kick())
///     .Pattern("A", p => p
///         .Play("bass", "C2 - . C2 | . . G1 - | A1 - . A1 | . . G1 -")
///         .Play("kick", "x . . . | x . . . | x . . . | x . . ."))
///     .Order("A", "A"));
/// </code>
/// Mistakes (an unknown track, a bad note, tracks of different lengths) throw a <see cref="SoundFormatException"/> that names the place.
/// </summary>
public sealed class SongBuilder(string name)
{
    public SongDef Def { get; } = new() { Name = name };

    public SongBuilder Tempo(double bpm, int stepsPerBeat = 4)
    {
        if (!(bpm > 0) || stepsPerBeat < 1) throw new SoundFormatException($"tune \"{Def.Name}\": tempo needs beats per minute above 0 and at least one step a beat");
        Def.Bpm = bpm;
        Def.StepsPerBeat = stepsPerBeat;
        return this;
    }

    /// <summary>An instrument; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public SongBuilder Track(string track, SoundDef instrument, double volume = 1, double pan = 0)
    {
        Def.Tracks[track] = new TrackDef(track, instrument, Math.Max(0, volume), Math.Clamp(pan, -1, 1));
        return this;
    }

    public SongBuilder Pattern(string pattern, Func<PatternBuilder, PatternBuilder> build)
    {
        var p = build(new PatternBuilder(this, new PatternDef(pattern))).Def;
        if (p.Tracks.Count == 0) throw new SoundFormatException($"tune \"{Def.Name}\", pattern \"{pattern}\": it plays no track");
        Def.Patterns[pattern] = p;
        return this;
    }

    /// <summary>The patterns in playing order; the last one leads back to the first.</summary>
    public SongBuilder Order(params string[] patterns)
    {
        foreach (var p in patterns)
            if (!Def.Patterns.ContainsKey(p))
                throw new SoundFormatException($"tune \"{Def.Name}\": the order names pattern \"{p}\", which is not written (there are: {string.Join(", ", Def.Patterns.Keys)})");
        Def.Order.Clear();
        Def.Order.AddRange(patterns);
        return this;
    }

    public SongBuilder Level(double peak)
    {
        Def.Level = Math.Clamp(peak, 0.05, SoundBuilder.MaxLevel);
        return this;
    }

    internal string Where(string pattern, string track) => $"tune \"{Def.Name}\", pattern \"{pattern}\", track \"{track}\"";
}

public sealed class PatternBuilder
{
    private readonly SongBuilder song;
    internal PatternDef Def { get; }

    internal PatternBuilder(SongBuilder song, PatternDef def)
    {
        this.song = song;
        Def = def;
    }

    /// <summary>One track's notes for this pattern (see <see cref="Engine.Pattern"/> for the tokens).</summary>
    public PatternBuilder Play(string track, string notes)
    {
        string where = song.Where(Def.Name, track);
        if (!song.Def.Tracks.ContainsKey(track))
            throw new SoundFormatException($"{where}: there is no such track (write .Track(\"{track}\", ...) before the patterns)");
        var events = Engine.Pattern.Parse(notes, where, out int steps);
        if (steps == 0) throw new SoundFormatException($"{where}: no steps");
        if (Def.Tracks.Count > 0 && steps != Def.Steps)
            throw new SoundFormatException($"{where}: {steps} steps, but the tracks before it have {Def.Steps}");
        Def.Steps = steps;
        Def.Tracks[track] = events;
        return this;
    }
}
