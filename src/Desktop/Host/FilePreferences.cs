/*
 * Reads a JSON map of strings from the folder once, in the constructor, then serves lookups and
 * edits from memory. Edits that alter the map raise a flag, which Save checks before writing and
 * clears once the write succeeds.
 */
using System.Text.Json;
using Engine;

namespace Desktop.Host;

/// <summary>
/// The platform's preference store, as one JSON file in the data folder. Nothing reaches the disk until
/// <see cref="Save"/>, as on a phone; the host saves once more when the game ends.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, string> values;
    private bool changed;

    public string Path { get; }

    public FilePreferences(string folder)
    {
        Path = System.IO.Path.Combine(folder, FileName);
        values = Read(Path);
    }

    private static Dictionary<string, string> Read(string path)
    {
        if (!File.Exists(path)) return [];
        try
        {
            // A file holding only the JSON literal null deserializes to null, which becomes an
            // empty map.
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences in {path} could not be read ({e.Message}); starting with none.");
            // The changed flag stays false here, so Save leaves the unreadable file alone until an
            // edit is made.
            return [];
        }
    }

    public string? GetString(string key) => values.TryGetValue(key, out var v) ? v : null;

    public void SetString(string key, string value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        changed = true;
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// Remove returns false for an absent key, and the |= keeps a true left by an earlier edit.
    /// </summary>
    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void Save()
    {
        if (!changed && File.Exists(Path)) return;
        try
        {
            SafeFile.WriteAllBytes(Path, JsonSerializer.SerializeToUtf8Bytes(values, new JsonSerializerOptions { WriteIndented = true }));
            // Skipped when the write throws, so the next Save tries again.
            changed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be written to {Path}: {e.Message}");
        }
    }
}
