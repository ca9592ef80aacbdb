namespace Engine;

/// <summary>Note names to pitches, in equal temperament with A4 at 440 Hz. C4 is middle C.</summary>
public static class Notes
{
    private const double A4 = 440;
    private const int A4Number = 69;
    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G from C

    /// <summary>The pitch of a name like "C4", "F#3" or "Bb2"; false when it is not one.</summary>
    public static bool TryParse(ReadOnlySpan<char> name, out double hz)
    {
        hz = 0;
        if (name.Length < 2 || name.Length > 3) return false;
        char letter = char.ToUpperInvariant(name[0]);
        if (letter is < 'A' or > 'G') return false;
        int semitone = Semitones[letter - 'A'];
        int i = 1;
        if (name[i] == '#') { semitone++; i++; }
        else if (name[i] == 'b') { semitone--; i++; }
        if (i != name.Length - 1 || name[i] is < '0' or > '8') return false;
        int octave = name[i] - '0';
        int number = (octave + 1) * 12 + semitone;
        hz = Frequency(number);
        return true;
    }

    /// <summary>The pitch of a note number (60 is middle C).</summary>
    public static double Frequency(int number) => A4 * Math.Pow(2, (number - A4Number) / 12.0);

    public static double Parse(string name) =>
        TryParse(name, out var hz) ? hz : throw new SoundFormatException($"\"{name}\" is not a note");
}

/// <summary>A mistake in a written sound or tune; the message says where and what would be right.</summary>
public sealed class SoundFormatException(string message) : FormatException(message);
