using System.Text.Json.Nodes;

namespace Driver;

/// <summary>Every command the driver understands, by name; each returns the value of its answer.</summary>
public sealed class CommandTable
{
    private readonly Dictionary<string, Func<CommandArgs, JsonNode?>> commands = [];

    public void Add(string name, Func<CommandArgs, JsonNode?> run) => commands.Add(name, run);

    public IEnumerable<string> Names => commands.Keys;

    /// <summary>The answer line for one input line. Nothing a command throws ends the run.</summary>
    public string Run(string line)
    {
        try
        {
            var (name, args) = JsonProtocol.Parse(line);
            if (!commands.TryGetValue(name, out var run))
                throw new CommandError($"unknown command {name}; known: {string.Join(", ", commands.Keys)}");
            return JsonProtocol.Ok(run(args));
        }
        catch (CommandError e) { return JsonProtocol.Fail(e.Message); }
        catch (System.Reflection.TargetInvocationException e) when (e.InnerException != null)
        {
            return JsonProtocol.Fail(e.InnerException.GetType().Name + ": " + e.InnerException.Message);
        }
        catch (Exception e) { return JsonProtocol.Fail(e.GetType().Name + ": " + e.Message); }
    }
}
