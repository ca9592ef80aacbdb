/*
 * Turns sound definition text into named SoundDef objects. Parse draws one entry at a time from
 * Entries, gives it a fresh SoundBuilder, cuts its body at each "|" and looks up the first word of
 * each step in Words, whose delegate applies the numbers to the builder. The order of steps
 * matters, because a layer's settings must follow its oscillator. Nothing is kept between calls,
 * and the first mistake throws a SoundFormatException, so a caller gets the whole list or none of
 * it.
 */
using System.Globalization;

namespace Engine;

/// <summary>
/// Sound definitions as text (content/sound/*.txt), one sound per entry, the same words as the C# chain:
/// <code>
/// # a coin: two notes, a short echo
/// coin: square 988 0.25 | jump 1319 0.07 | env 0.001 0.06 0.55 0.3 | hold 0.12
///     | and | sine 1976 | env 0.001 0.04 0.2 0.2 | gain 0.3 | echo 0.09 0.3 0.25
/// </code>
/// A line that starts with a space carries on the entry above. Mistakes name the file, the line and the fix.
/// </summary>
public static class SoundText
{
    /// <summary>
    /// Min and Max are inclusive bounds on the argument count. Parse checks them before Apply runs,
    /// so a delegate may index the first Min values directly but must test for the rest, through
    /// Arg or the array's length.
    /// </summary>
    private readonly record struct Word(int Min, int Max, Action<SoundBuilder, double[]> Apply);

    private static double Arg(double[] a, int i, double fallback) => i < a.Length ? a[i] : fallback;

    /// <summary>
    /// Keys must be lower case, since Parse lowers a word before the lookup. A new oscillator must
    /// be added to Oscillators as well, or Parse refuses it as the start of a layer.
    /// </summary>
    private static readonly Dictionary<string, Word> Words = new()
    {
        ["sine"] = new(1, 1, (s, a) => s.Sine(a[0])),
        ["square"] = new(1, 2, (s, a) => s.Square(a[0], Arg(a, 1, 0.5))),
        ["saw"] = new(1, 1, (s, a) => s.Saw(a[0])),
        ["triangle"] = new(1, 1, (s, a) => s.Triangle(a[0])),
        ["noise"] = new(0, 0, (s, a) => s.Noise()),
        ["pink"] = new(0, 0, (s, a) => s.Pink()),
        ["fm"] = new(3, 5, (s, a) => s.Fm(a[0], a[1], a[2], Arg(a, 3, double.NaN), Arg(a, 4, 0))),
        ["slide"] = new(2, 2, (s, a) => s.Slide(a[0], a[1])),
        ["jump"] = new(2, 2, (s, a) => s.Jump(a[0], a[1])),
        ["vibrato"] = new(2, 3, (s, a) => s.Vibrato(a[0], a[1], Arg(a, 2, 0))),
        ["env"] = new(4, 4, (s, a) => s.Env(a[0], a[1], a[2], a[3])),
        ["hold"] = new(1, 1, (s, a) => s.Hold(a[0])),
        ["gain"] = new(1, 1, (s, a) => s.Gain(a[0])),
        ["delay"] = new(1, 1, (s, a) => s.Delay(a[0])),
        ["lowpass"] = new(1, 4, (s, a) => Sweep(a, s.LowPass, s.LowPass)),
        ["highpass"] = new(1, 4, (s, a) => Sweep(a, s.HighPass, s.HighPass)),
        ["bandpass"] = new(1, 4, (s, a) => Sweep(a, s.BandPass, s.BandPass)),
        ["onepole-low"] = new(1, 1, (s, a) => s.OnePoleLowPass(a[0])),
        ["onepole-high"] = new(1, 1, (s, a) => s.OnePoleHighPass(a[0])),
        ["drive"] = new(1, 1, (s, a) => s.Drive(a[0])),
        ["crush"] = new(1, 2, (s, a) => s.Crush((int)a[0], (int)Arg(a, 1, 1))),
        ["and"] = new(0, 0, (s, a) => s.And()),
        ["echo"] = new(2, 3, (s, a) => s.Echo(a[0], a[1], Arg(a, 2, 0.4))),
        ["level"] = new(1, 1, (s, a) => s.Level(a[0])),
        ["seed"] = new(1, 1, (s, a) => s.Seed((int)a[0])),
    };

    private static readonly string[] Oscillators = ["sine", "square", "saw", "triangle", "noise", "pink", "fm"];
    /// <summary>
    /// Accepted before an oscillator, but they do not count as one: an entry holding only "level
    /// 0.5" still fails at the end of Parse.
    /// </summary>
    private static readonly string[] WholeSound = ["echo", "level", "seed"];

    /// <summary>"lowpass 800" is fixed, "lowpass 800 0.5" has a resonance, "lowpass 4000 200 0.3 [res]" sweeps.</summary>
    private static SoundBuilder Sweep(double[] a, Func<double, double, SoundBuilder> fixedCutoff, Func<double, double, double, double, SoundBuilder> sweep) =>
        a.Length switch
        {
            1 => fixedCutoff(a[0], SoundBuilder.DefaultResonance),
            2 => fixedCutoff(a[0], a[1]),
            3 => sweep(a[0], a[1], a[2], SoundBuilder.DefaultResonance),
            _ => sweep(a[0], a[1], a[2], a[3]),
        };

    /// <summary>Reads every entry of a file's text; <paramref name="file"/> only names it in messages.</summary>
    public static List<(string Name, SoundDef Def)> Parse(string text, string file)
    {
        var result = new List<(string, SoundDef)>();
        // Entries is lazy, so a malformed line is only reported once the entries before it have
        // parsed. Repeated names are not merged; each becomes its own item, in text order.
        foreach (var (name, body, line) in Entries(text, file))
        {
            var builder = new SoundBuilder();
            // True at the start and again after "and", until an oscillator word clears it. Still
            // true after the last step, it means an empty sound or a trailing "and".
            bool wantOscillator = true;
            foreach (var step in body.Split('|'))
            {
                var parts = step.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
                // A blank step is skipped, so a "|" ending one line and another opening the next
                // do no harm.
                if (parts.Length == 0) continue;
                // The line is that of the entry's name, even when the mistake sits on a
                // continuation line.
                string where = $"{file} line {line}, sound \"{name}\"";
                if (!Words.TryGetValue(parts[0].ToLowerInvariant(), out var word))
                    throw new SoundFormatException($"{where}: \"{parts[0]}\" is not a sound word (known: {string.Join(", ", Words.Keys)})");
                string key = parts[0].ToLowerInvariant();
                if (wantOscillator && !Oscillators.Contains(key) && !WholeSound.Contains(key))
                    throw new SoundFormatException($"{where}: \"{parts[0]}\" comes before an oscillator: begin the sound, and each layer after \"and\", with {string.Join(", ", Oscillators)}");
                if (Oscillators.Contains(key)) wantOscillator = false;
                else if (key == "and") wantOscillator = true;
                var args = new double[parts.Length - 1];
                // The invariant culture reads "0.5" alike on every machine. NumberStyles.Float
                // leaves out thousands separators, so "0,5" is refused instead of being read as 5.
                for (int i = 0; i < args.Length; i++)
                    if (!double.TryParse(parts[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out args[i]))
                        throw new SoundFormatException($"{where}: \"{parts[i + 1]}\" after \"{parts[0]}\" is not a number (write 0.5, not 0,5)");
                if (args.Length < word.Min || args.Length > word.Max)
                    throw new SoundFormatException($"{where}: \"{parts[0]}\" takes {Count(word)}, not {args.Length}");
                // An ArgumentException from the builder is rethrown with the place and the step's
                // text; other exception types pass through unchanged.
                try { word.Apply(builder, args); }
                catch (ArgumentException e) { throw new SoundFormatException($"{where}: \"{step.Trim()}\": {e.Message}"); }
            }
            if (wantOscillator) throw new SoundFormatException($"{file} line {line}, sound \"{name}\": a layer without an oscillator (use {string.Join(", ", Oscillators)})");
            result.Add((name, builder.Def));
        }
        return result;
    }

    private static string Count(Word w) => w.Min == w.Max ? $"{w.Min} number{(w.Min == 1 ? "" : "s")}" : $"{w.Min} to {w.Max} numbers";

    /// <summary>Splits the text into entries: "name: body", continued on indented lines; # starts a comment.</summary>
    private static IEnumerable<(string Name, string Body, int Line)> Entries(string text, string file)
    {
        string? name = null;
        var body = new System.Text.StringBuilder();
        int start = 0;
        // Dropping "\r" lets Windows and Unix line endings split alike.
        var lines = text.Replace("\r", "").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var raw = lines[i];
            int hash = raw.IndexOf('#');
            var line = hash >= 0 ? raw[..hash] : raw;
            // Blank and comment-only lines do not close the open entry, so indented lines after
            // them still carry it on.
            if (line.Trim().Length == 0) continue;
            if (char.IsWhiteSpace(line[0]))
            {
                if (name == null) throw new SoundFormatException($"{file} line {i + 1}: an indented line carries on a sound, but no sound is open");
                // Only a space is added, not a "|". A continuation without a leading "|" therefore
                // extends the last step: "env 0.001 0.06" followed by " 0.55 0.3" is one step with
                // four numbers.
                body.Append(' ').Append(line);
                continue;
            }
            // An entry is complete only when the next name appears; ToString copies the body
            // before Clear reuses the builder below.
            if (name != null) yield return (name, body.ToString(), start);
            int colon = line.IndexOf(':');
            // Catches both a missing colon (-1) and a line that starts with one (0).
            if (colon <= 0) throw new SoundFormatException($"{file} line {i + 1}: write a sound as \"name: words\"");
            name = line[..colon].Trim();
            body.Clear().Append(line[(colon + 1)..]);
            start = i + 1;
        }
        // No further name follows the last entry, so it is handed out here.
        if (name != null) yield return (name, body.ToString(), start);
    }
}
