/*
 * Signs the player in against a small file and answers before Authenticate returns. A usable
 * record supplies the id; otherwise a new id is made and written, and if that fails the sign-in
 * fails too. Active plays no part in this, and DebugLog only decides whether the outcome is
 * logged.
 */
using Engine;

namespace Desktop.Services;

/// <summary>
/// The desktop's game services. Signing in is refused unless the settings allow it; then it succeeds against
/// a local record in the data folder, which keeps the same player id from run to run.
/// </summary>
public sealed class LocalGameServices(bool signInAllowed, string dataFolder) : IGameServices
{
    public const string RecordFileName = "game-services.txt";
    private const string IdPrefix = "local-";

    public bool DebugLog { get; set; }
    public bool Active { get; private set; }
    public string PlayerId { get; private set; } = "";

    public void Activate() => Active = true;

    public void Authenticate(Action<bool> answer)
    {
        if (!signInAllowed)
        {
            if (DebugLog) Log.Info("game services: sign-in refused by the settings");
            answer(false);
            return;
        }
        string? id = ReadRecord() ?? WriteRecord();
        if (id == null)
        {
            answer(false);
            return;
        }
        // Set before the answer, so the callback can already read it.
        PlayerId = id;
        if (DebugLog) Log.Info("game services: signed in as " + id);
        answer(true);
    }

    private string Record => Path.Combine(dataFolder, RecordFileName);

    private string? ReadRecord()
    {
        try
        {
            if (!File.Exists(Record)) return null;
            string id = File.ReadAllText(Record).Trim();
            // An empty record, a foreign one or a bare "local-" counts as none, and Authenticate
            // then has WriteRecord replace it.
            return id.StartsWith(IdPrefix, StringComparison.Ordinal) && id.Length > IdPrefix.Length ? id : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Returns the id only once it is stored, so the player never gets one that the next run would
    /// not find. The data folder must exist already: a missing one is an IOException here, and so a
    /// refused sign-in.
    /// </summary>
    private string? WriteRecord()
    {
        string id = IdPrefix + Guid.NewGuid().ToString("N");
        try
        {
            File.WriteAllText(Record, id);
            return id;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"game services: the record {RecordFileName} could not be written ({e.Message})");
            return null;
        }
    }
}
