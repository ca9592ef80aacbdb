/*
 * Declares the shared command-line options and turns a parse result into a HostOptions. The
 * constructor attaches validators to the size and KEY=VALUE options, so malformed text becomes a
 * parse error before Read is meant to run. AddTo registers the options on a command, and the same
 * instance must later do the reading, because Read looks values up by its own option objects.
 */
using System.CommandLine;

namespace Desktop.Host;

/// <summary>
/// The options that every way of starting the game shares. The window and the driver each add these to
/// their own command and may add more beside them.
/// </summary>
public sealed class HostCommandLine
{
    public Option<string?> Data { get; } = new("--data")
    {
        Description = "The data folder (save, preferences, log). Default: the per-user folder of the system.",
        HelpName = "DIR",
    };

    public Option<string?> Size { get; } = new("--size")
    {
        Description = "The picture's size in pixels, like 1280x720.",
        HelpName = "WxH",
    };

    public Option<bool> Fullscreen { get; } = new("--fullscreen") { Description = "Start in full screen." };

    public Option<string?> Language { get; } = new("--language")
    {
        Description = "The language, by English name (English, German, ...). Default: the system's.",
        HelpName = "NAME",
    };

    public Option<string?> Server { get; } = new("--server")
    {
        Description = "The game server's address, or none to play with every request failing at once.",
        HelpName = "URL|none",
    };

    public Option<string[]> Setting { get; } = new("--setting")
    {
        Description = "Overrides one setting; may be given again and again.",
        HelpName = "KEY=VALUE",
        AllowMultipleArgumentsPerToken = false,
        Arity = ArgumentArity.OneOrMore,
    };

    public HostCommandLine()
    {
        Size.Validators.Add(r =>
        {
            var text = r.GetValueOrDefault<string?>();
            if (text != null && WindowSize.TryParse(text, out _) == false)
                r.AddError($"--size wants WIDTHxHEIGHT, like 1280x720, not \"{text}\".");
        });
        Setting.Validators.Add(r =>
        {
            foreach (var pair in r.GetValueOrDefault<string[]>() ?? [])
                if (!TrySplit(pair, out _, out _))
                    r.AddError($"--setting wants KEY=VALUE, not \"{pair}\".");
        });
    }

    public void AddTo(Command command)
    {
        command.Options.Add(Data);
        command.Options.Add(Size);
        command.Options.Add(Fullscreen);
        command.Options.Add(Language);
        command.Options.Add(Server);
        command.Options.Add(Setting);
    }

    /// <summary>Reads the shared options of a parse without errors.</summary>
    public HostOptions Read(ParseResult result)
    {
        var overrides = new List<KeyValuePair<string, string>>();
        void Put(string key, string? value)
        {
            // Null means the option was not given; adding nothing lets the value from the settings
            // files stand.
            if (value != null) overrides.Add(new(key, value));
        }
        Put(SettingKeys.WindowSize, result.GetValue(Size));
        // Only a true flag adds an override, so leaving it out does not switch off full screen set
        // in the settings file.
        if (result.GetValue(Fullscreen)) Put(SettingKeys.Fullscreen, "true");
        Put(SettingKeys.Language, result.GetValue(Language));
        Put(SettingKeys.ServerAddress, result.GetValue(Server));
        // These pairs go in last, and HostSettings applies overrides in list order, so a valid
        // --setting for the window size beats --size wherever it was typed.
        foreach (var pair in result.GetValue(Setting) ?? [])
            if (TrySplit(pair, out var key, out var value)) Put(key, value);
        return new HostOptions { DataFolder = result.GetValue(Data), SettingOverrides = overrides };
    }

    private static bool TrySplit(string pair, out string key, out string value)
    {
        // Splits at the first equals sign: "a=b=c" gives key "a" and value "b=c", and "a=" gives
        // an empty value. No sign (-1), a leading one (0) or a blank key fails. Only the key is
        // trimmed.
        int at = pair.IndexOf('=');
        key = at > 0 ? pair[..at].Trim() : "";
        value = at > 0 ? pair[(at + 1)..] : "";
        return key.Length > 0;
    }
}
