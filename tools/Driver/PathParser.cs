/*
 * Splits a path into steps in one pass from left to right, without looking at any type. Parse
 * holds the position and passes it by reference to Name and Key, which each move it past what they
 * read. A character that does not fit ends the parse with a CommandError giving its place, counted
 * from 1.
 */
using System.Globalization;
using System.Text;

namespace Driver;

/// <summary>One step of a path: a member by name, or an index in brackets (a number or a quoted key).</summary>
public abstract record PathStep
{
    public sealed record Member(string Name) : PathStep
    {
        public override string ToString() => "." + Name;
    }

    public sealed record Index(object Key) : PathStep
    {
        public override string ToString() => Key is string s ? $"[\"{s}\"]" : $"[{Key}]";
    }
}

/// <summary>Reads paths such as <c>Game.MonstersYou[0].Health</c> or <c>Game.Counts["gold"]</c>.</summary>
public static class PathParser
{
    public static List<PathStep> Parse(string path)
    {
        var steps = new List<PathStep>();
        int i = 0;
        // The first step has no dot and must be a name, so the list is never empty and starts with
        // a Member; PathResolver casts on that.
        steps.Add(new PathStep.Member(Name(path, ref i)));
        while (i < path.Length)
        {
            if (path[i] == '.') { i++; steps.Add(new PathStep.Member(Name(path, ref i))); }
            else if (path[i] == '[') { i++; steps.Add(new PathStep.Index(Key(path, ref i))); }
            else throw Bad(path, i);
        }
        return steps;
    }

    private static string Name(string path, ref int i)
    {
        int start = i;
        while (i < path.Length && (char.IsLetterOrDigit(path[i]) || path[i] == '_')) i++;
        return i > start ? path[start..i] : throw Bad(path, start);
    }

    private static object Key(string path, ref int i)
    {
        object key;
        if (i < path.Length && path[i] is '"' or '\'')
        {
            char quote = path[i++];
            var text = new StringBuilder();
            while (i < path.Length && path[i] != quote) text.Append(path[i++]);
            // Steps over the closing quote; if the text ran out first, the path is refused. There
            // are no escapes, so a key holding one kind of quote needs the other around it.
            if (i++ >= path.Length) throw Bad(path, i - 1);
            key = text.ToString();
        }
        else
        {
            int start = i;
            while (i < path.Length && (char.IsDigit(path[i]) || path[i] == '-')) i++;
            // Empty brackets and numbers beyond int fail here. -1 parses, and is left for the
            // resolver's range check.
            if (!int.TryParse(path[start..i], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) throw Bad(path, start);
            key = n;
        }
        if (i >= path.Length || path[i] != ']') throw Bad(path, i);
        i++;
        return key;
    }

    private static CommandError Bad(string path, int at) => new($"cannot read the path {path} at character {at + 1}");
}
