namespace Engine;

/// <summary>A note of a track: which step it starts on, how many steps it lasts, its pitches (a chord has
/// several; NaN plays the instrument at its own pitch) and how hard it is played.</summary>
public sealed record NoteEvent(int Step, int Length, double[] Pitches, double Velocity);

/// <summary>
/// One track's line of a pattern, a token per step, separated by spaces:
/// a note ("C4", "F#3", "Bb2"), a chord ("C4+E4+G4"), "x" (a hit at the instrument's own pitch), "o" (a soft
/// hit), "." (rest), "-" (hold the note before one step longer). "|" between bars is only for the eye.
/// </summary>
public static class Pattern
{
    public const double SoftVelocity = 0.5;

    public static List<NoteEvent> Parse(string line, string where, out int steps)
    {
        var events = new List<NoteEvent>();
        steps = 0;
        NoteEvent? last = null;
        foreach (var token in line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            int step = steps++;
            switch (token)
            {
                case ".":
                    last = null;
                    continue;
                case "-":
                    if (last == null) throw new SoundFormatException($"{where}, step {step + 1}: \"-\" holds a note, but no note sounds before it");
                    events[^1] = last = last with { Length = last.Length + 1 };
                    continue;
                case "x":
                    events.Add(last = new NoteEvent(step, 1, [double.NaN], 1));
                    continue;
                case "o":
                    events.Add(last = new NoteEvent(step, 1, [double.NaN], SoftVelocity));
                    continue;
            }
            var names = token.Split('+');
            var pitches = new double[names.Length];
            for (int i = 0; i < names.Length; i++)
            {
                if (!Notes.TryParse(names[i], out pitches[i]))
                    throw new SoundFormatException($"{where}, step {step + 1}: \"{names[i]}\" is not a note. Write a letter A to G, " +
                        "then # or b if wanted, then an octave 0 to 8 (C4 is middle C); or x, o, . or -");
            }
            events.Add(last = new NoteEvent(step, 1, pitches, 1));
        }
        return events;
    }
}
