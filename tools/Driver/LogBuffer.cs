/*
 * Subscribes to the engine's log when constructed and keeps lines in order until Take returns them
 * as JSON and empties the list.
 */
using System.Text.Json.Nodes;
using Engine;

namespace Driver;

/// <summary>Every log line since the last <c>log</c> command.</summary>
public sealed class LogBuffer
{
    private readonly List<(LogLevel level, string text)> lines = [];

    public LogBuffer() => Log.Line += Add;

    private void Add(LogLevel level, string text)
    {
        lock (lines) lines.Add((level, text));
    }

    public JsonArray Take()
    {
        var taken = new JsonArray();
        // Copying and clearing share one lock with Add, so a line logged meanwhile waits for the
        // next Take.
        lock (lines)
        {
            foreach (var (level, text) in lines)
                taken.Add(new JsonObject { ["level"] = level.ToString().ToLowerInvariant(), ["text"] = text });
            lines.Clear();
        }
        return taken;
    }
}
