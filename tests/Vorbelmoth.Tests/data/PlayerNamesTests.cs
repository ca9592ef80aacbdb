/*
 * Splits the comma-separated Initial.PlayerNames once into the static Handles array and checks its
 * exact make-up: lengths, kinds of character, and where capitals, digits and underscores stand.
 * The tests only read that array, so they need no order among themselves. The expected numbers
 * describe one fixed list, so changing a single handle can upset counts in several tests at once.
 */
using System.Text.RegularExpressions;

namespace Vorbelmoth.Tests;

public sealed class PlayerNamesTests
{
    static readonly string[] Handles = Initial.PlayerNames.Split(',');

    [Fact]
    public void The_pool_is_500_distinct_handles_of_3_to_8_plain_characters()
    {
        // This follows from the counts by length below: the handles hold 3356 characters, and the
        // 499 commas between them bring that to 3855.
        Assert.Equal(3855, Initial.PlayerNames.Length);
        Assert.Equal(500, Handles.Length);
        Assert.All(Handles, h => Assert.Matches("^[A-Za-z0-9_]{3,8}$", h));
        // Case is ignored, so Moth and moth would count as one handle.
        Assert.Equal(500, Handles.Distinct(StringComparer.OrdinalIgnoreCase).Count());
    }

    [Fact]
    public void Handles_mix_lengths_like_real_ones()
    {
        var byLength = Handles.GroupBy(h => h.Length).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<int, int> { [3] = 1, [4] = 8, [5] = 77, [6] = 123, [7] = 130, [8] = 161 }, byLength);
    }

    [Fact]
    public void Handles_mix_letters_digits_and_underscores_like_real_ones()
    {
        // The key is built in the fixed order L, D, U, so moth_7 and 7_moth both give LDU.
        static string Kinds(string h) =>
            (h.Any(char.IsLetter) ? "L" : "") + (h.Any(char.IsDigit) ? "D" : "") + (h.Contains('_') ? "U" : "");
        var byKind = Handles.GroupBy(Kinds).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<string, int> { ["L"] = 253, ["LD"] = 221, ["LDU"] = 13, ["LU"] = 9, ["D"] = 3, ["DU"] = 1 }, byKind);

        Assert.Equal(200, Handles.Count(h => char.IsDigit(h[^1])));
        Assert.Equal(7, Handles.SelectMany(h => Regex.Matches(h, "[0-9]+")).Max(m => m.Length));
        Assert.Equal(new[] { 4, 7, 7 }, Handles.Where(h => h.All(char.IsDigit)).Select(h => h.Length).Order());

        var underscored = Handles.Where(h => h.Contains('_')).ToList();
        Assert.Equal(21, underscored.Count(h => h.Count(c => c == '_') == 1));
        Assert.Equal(2, underscored.Count(h => h.Count(c => c == '_') == 2));
        Assert.DoesNotContain(underscored, h => h.Contains("__"));
        // Of the 23 handles with an underscore, these three cases cover 2 + 1 + 0; the other 20
        // have it strictly inside.
        Assert.Equal(2, underscored.Count(h => h[0] == '_' && h[^1] == '_'));
        Assert.Equal(1, underscored.Count(h => h[0] != '_' && h[^1] == '_'));
        Assert.Equal(0, underscored.Count(h => h[0] == '_' && h[^1] != '_'));
    }

    [Fact]
    public void Handles_mix_small_and_capital_letters_like_real_ones()
    {
        var lettered = Handles.Where(h => h.Any(char.IsLetter)).ToList();
        Assert.Equal(496, lettered.Count);
        Assert.Equal(257, lettered.Count(h => !h.Any(char.IsUpper)));
        Assert.Equal(10, lettered.Count(h => !h.Any(char.IsLower)));
        Assert.Equal(229, lettered.Count(h => h.Any(char.IsUpper) && h.Any(char.IsLower)));
        Assert.Equal(229, Handles.Count(h => char.IsUpper(h[0])));
        Assert.Equal(248, Handles.Count(h => char.IsLower(h[0])));
        Assert.Equal(21, Handles.Count(h => char.IsDigit(h[0])));
        Assert.Equal(2, Handles.Count(h => h[0] == '_'));
    }
}
