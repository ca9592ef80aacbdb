namespace Engine;

/// <summary>
/// The build's settings (addresses, identifiers, request-check values), as the host read them from its
/// settings files and options. The game reads them by key and always names its own default.
/// </summary>
public static class Config
{
    private static readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);

    public static void Set(string key, string value) => values[key] = value;

    public static string Get(string key, string fallback) =>
        values.TryGetValue(key, out var v) && v.Length > 0 ? v : fallback;

    public static bool Has(string key) => values.ContainsKey(key);

    public static IReadOnlyDictionary<string, string> All => values;

    internal static void Clear() => values.Clear();
}
