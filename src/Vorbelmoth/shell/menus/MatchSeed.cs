using Engine;

namespace Vorbelmoth;

/// <summary>The match seed that a dungeon's set-up draws and that the match code exchanges with a peer.</summary>
public static class MatchSeed
{
    public const string Alphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ23456789";
    const int kTableSize = 2100;
    const int kTableModulus = 210;

    public static string RandomCharacter() => Alphabet[Rng.Range(0, Alphabet.Length)].ToString();

    /// <summary>A seed in [-limit, limit), never 0, and three fresh key characters.</summary>
    public static (int Seed, string Key) Draw(int limit)
    {
        string key = RandomCharacter() + RandomCharacter() + RandomCharacter();
        int seed;
        do seed = Rng.Range(-limit, limit); while (seed == 0);
        return (seed, key);
    }

    /// <summary>A shuffled table of 0..209, ten times over, for the developers' tuning sheets.</summary>
    public static int[] RandomTable()
    {
        var table = new int[kTableSize];
        for (int i = 0; i < table.Length; i++) table[i] = i % kTableModulus;
        for (int n = table.Length; n >= 2; n--)
        {
            int j = Rng.Range(0, n);
            (table[n - 1], table[j]) = (table[j], table[n - 1]);
        }
        return table;
    }
}
