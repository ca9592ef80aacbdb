using System.CommandLine;
using System.CommandLine.Help;

namespace Desktop.Host;

/// <summary>
/// The outcome of reading the command line: either options to run with, or an exit code once help, the
/// version or a complaint about the command line has been printed.
/// </summary>
public sealed record HostLaunch(HostOptions? Options, int ExitCode)
{
    /// <summary>Bad command line: the conventional code of a usage error.</summary>
    public const int UsageError = 2;

    public bool ShouldRun => Options != null;

    /// <summary>Parses the window's command line. Help and version go to <paramref name="output"/>,
    /// complaints to <paramref name="error"/>.</summary>
    public static HostLaunch Parse(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        var options = new HostCommandLine();
        var root = NewCommand("Vorbelmoth",
            "Vorbelmoth: build monsters from blocks, hatch and raise them, and fight with them in caves and an arena.");
        options.AddTo(root);
        return Parse(root, args, output, error, options.Read);
    }

    /// <summary>Parses any command that holds the shared options (the driver's, with its own beside them).</summary>
    /// <summary>A top command with --help and --version, named as the player types it (the program's own
    /// assembly has another name).</summary>
    public static Command NewCommand(string name, string description)
    {
        var command = new Command(name, description);
        command.Options.Add(new HelpOption());
        command.Options.Add(new VersionOption());
        return command;
    }

    public static HostLaunch Parse(Command root, IReadOnlyList<string> args, TextWriter output, TextWriter error,
        Func<ParseResult, HostOptions> read)
    {
        var result = root.Parse(args);
        var config = new InvocationConfiguration { Output = output, Error = error };
        if (result.Errors.Count > 0)
        {
            foreach (var e in result.Errors) error.WriteLine(e.Message);
            error.WriteLine("Try --help for the options.");
            return new HostLaunch(null, UsageError);
        }
        // With no action of its own, the root only has one when --help or --version was asked for.
        if (result.Action != null)
            return new HostLaunch(null, result.Invoke(config));
        return new HostLaunch(read(result), 0);
    }
}
