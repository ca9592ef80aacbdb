namespace Desktop.Host;

/// <summary>
/// What the player asked for on the command line. Every option is a settings override in disguise, so
/// <see cref="SettingOverrides"/> is what the settings layer reads; the rest is for the host itself.
/// </summary>
public sealed record HostOptions
{
    /// <summary>The data folder chosen with <c>--data</c>, or null for the per-user folder of the system.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Overrides of settings, in command-line order: --size, --fullscreen, --language, --server and
    /// every --setting KEY=VALUE.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> SettingOverrides { get; init; } = [];
}
