using Engine;

namespace Vorbelmoth;

/// <summary>The notes a chord gives its parts: the bass's root, fifth and octave, and the three chord notes
/// from low to high.</summary>
internal readonly record struct ChordNotes(string Root, string Fifth, string Octave, string Low, string Mid, string High)
{
    public string Triad => Low + "+" + Mid + "+" + High;

    /// <summary>Writes out a bass root and the triad in the closest voicing starting at or above
    /// <paramref name="lowest"/> (a note number), so that the chords of a tune move little from one to the next.
    /// Names read like the tunes' bars: "C", "F#m", "Bb", "Bdim", "G+" (augmented).</summary>
    public static ChordNotes Voiced(string name, int bassRoot, int lowest)
    {
        int root = NoteNumber(name, out string quality);
        int[] shape = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "dim" => [0, 3, 6],
            "+" => [0, 4, 8],
            "sus" => [0, 5, 7],
            _ => throw new SoundFormatException($"chord \"{name}\": write a note, then nothing, m, dim, + or sus"),
        };
        var tones = new int[3];
        for (int i = 0; i < 3; i++)
        {
            int n = root + shape[i];
            while (n < lowest) n += 12;
            while (n >= lowest + 12) n -= 12;
            tones[i] = n;
        }
        Array.Sort(tones);
        int bass = bassRoot + ((root - bassRoot) % 12 + 12) % 12;
        return new(Name(bass), Name(bass + 7), Name(bass + 12), Name(tones[0]), Name(tones[1]), Name(tones[2]));
    }

    static readonly string[] Sharps = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    static string Name(int number) => Sharps[number % 12] + (number / 12 - 1);

    /// <summary>The pitch class (0 for C) of a chord's root, in octave 0, and what follows it.</summary>
    static int NoteNumber(string name, out string quality)
    {
        int accidental = name.Length > 1 && name[1] is '#' or 'b' ? 1 : 0;
        if (!Notes.TryParse(name[..(1 + accidental)] + "0", out double hz))
            throw new SoundFormatException($"chord \"{name}\" does not start with a note");
        quality = name[(1 + accidental)..];
        return (int)Math.Round(12 * Math.Log2(hz / Notes.Frequency(12))) + 12;
    }
}

/// <summary>One bar of a tune: its chord (or chords, spread over the bar) and its notes of the tune.</summary>
internal readonly record struct TuneBar(string Chords, string Tune);

/// <summary>One track of a section: its line for a bar, told whether the bar is the section's last (for fills).</summary>
internal readonly record struct TunePart(string Track, Func<TuneBar, bool, string> Line);

/// <summary>
/// The shorthand the tunes are written in: a bar names its chords, and bass, chord and arpeggio parts are
/// written once as a figure that the chords fill in. Figure tokens: R root, F fifth, O octave (the bass),
/// T the whole chord, 1 2 3 its notes from low to high; anything else (a note, ".", "-", "x") stands as it is.
/// </summary>
internal sealed class TuneWriting(IReadOnlyDictionary<string, ChordNotes> chords)
{
    /// <summary>A bar of <paramref name="parts"/> copies of <paramref name="figure"/>. The bar's chords are
    /// spread evenly over the copies: one chord fills them all, two take a half each, four a quarter each.</summary>
    public string FromChords(string barChords, string figure, int parts = 2)
    {
        var names = barChords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var pieces = new string[parts];
        for (int i = 0; i < parts; i++) pieces[i] = Fill(figure, names[i * names.Length / parts]);
        return string.Join(" | ", pieces);
    }

    string Fill(string figure, string chord)
    {
        if (!chords.TryGetValue(chord, out var c)) throw new SoundFormatException($"the tune uses chord \"{chord}\" but does not voice it");
        var tokens = figure.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < tokens.Length; i++)
        {
            tokens[i] = tokens[i] switch
            {
                "R" => c.Root,
                "F" => c.Fifth,
                "O" => c.Octave,
                "T" => c.Triad,
                "1" => c.Low,
                "2" => c.Mid,
                "3" => c.High,
                var t => t,
            };
        }
        return string.Join(' ', tokens);
    }

    /// <summary>Voices every chord a tune names with <see cref="ChordNotes.Voiced"/>.</summary>
    public static TuneWriting For(IEnumerable<string> chordNames, int bassRoot, int lowest)
    {
        var table = new Dictionary<string, ChordNotes>();
        foreach (var bar in chordNames)
            foreach (var name in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                table[name] = ChordNotes.Voiced(name, bassRoot, lowest);
        return new TuneWriting(table);
    }

    /// <summary>The same line <paramref name="octaves"/> higher (or lower, when negative), chords too.</summary>
    public static string Octave(string line, int octaves = 1)
    {
        var tokens = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < tokens.Length; i++)
        {
            var notes = tokens[i].Split('+');
            for (int n = 0; n < notes.Length; n++)
            {
                var t = notes[n];
                if (t.Length >= 2 && char.IsDigit(t[^1])) notes[n] = t[..^1] + (char)(t[^1] + octaves);
            }
            tokens[i] = string.Join('+', notes);
        }
        return string.Join(' ', tokens);
    }

    /// <summary>Writes a pattern for each bar of a section, named <paramref name="name"/> and the bar's number,
    /// with every part's line; returns the names in order, for the tune's order.</summary>
    public static List<string> Section(SongBuilder m, string name, TuneBar[] bars, params TunePart[] parts)
    {
        var names = new List<string>();
        for (int i = 0; i < bars.Length; i++)
        {
            var bar = bars[i];
            bool last = i == bars.Length - 1;
            string pattern = name + (i + 1);
            m.Pattern(pattern, p =>
            {
                foreach (var part in parts) p.Play(part.Track, part.Line(bar, last));
                return p;
            });
            names.Add(pattern);
        }
        return names;
    }

    /// <summary>A bar of silence for a track that sits a section out.</summary>
    public static string Rest(int steps) => string.Join(' ', Enumerable.Repeat(".", steps));
}
