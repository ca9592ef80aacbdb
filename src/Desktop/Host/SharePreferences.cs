using Engine;

namespace Desktop.Host;

/// <summary>
/// The desktop's share plug-in. The game asks for a picture to be kept or mailed by writing "SavePic" (the
/// picture's path) or "ShareEmail" (subject, "::", body, "::", path) to the preferences; this store passes
/// every write on and acts on those two: the picture is copied into the user's pictures folder, and the
/// mail is opened in the user's mail program, its text escaped so it cannot become part of the link.
/// </summary>
public sealed class SharePreferences(IPreferences inner, Func<string> picturesFolder, Func<string, bool> openLink) : IPreferences
{
    public const string SavePicKey = "SavePic", ShareEmailKey = "ShareEmail";
    private const string Separator = "::";
    private const string PictureName = "Vorbelmoth photo";
    private const int MostCopies = 10000;

    public string? GetString(string key) => inner.GetString(key);
    public bool HasKey(string key) => inner.HasKey(key);
    public void DeleteKey(string key) => inner.DeleteKey(key);
    public void Save() => inner.Save();

    public void SetString(string key, string value)
    {
        inner.SetString(key, value);
        if (key == SavePicKey) SavePicture(value, picturesFolder());
        else if (key == ShareEmailKey && MailLink(value) is { } link) openLink(link);
    }

    /// <summary>Copies a picture into the folder under a name not yet taken; null when it cannot.</summary>
    public static string? SavePicture(string source, string folder)
    {
        try
        {
            if (!File.Exists(source) || !string.Equals(Path.GetExtension(source), ".png", StringComparison.OrdinalIgnoreCase))
            {
                Log.Warning("there is no photo to keep");
                return null;
            }
            Directory.CreateDirectory(folder);
            for (int n = 1; n <= MostCopies; n++)
            {
                var target = Path.Combine(folder, n == 1 ? PictureName + ".png" : $"{PictureName} {n}.png");
                if (File.Exists(target)) continue;
                File.Copy(source, target);
                Log.Info("photo kept in " + folder);
                return target;
            }
            Log.Warning("the pictures folder holds too many photos already");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("the photo could not be kept: " + e.Message);
        }
        return null;
    }

    /// <summary>The mail link of a prepared mail: its subject and body, each escaped; null when it is not one.
    /// A mail link cannot carry a file, so the picture stays out of it.</summary>
    public static string? MailLink(string prepared)
    {
        var fields = prepared.Split(Separator);
        if (fields.Length < 2) return null;
        return "mailto:?subject=" + Uri.EscapeDataString(fields[0]) + "&body=" + Uri.EscapeDataString(fields[1]);
    }
}
