using System.Text;
using Engine;

namespace Vorbelmoth;

/// <summary>Reading and writing the two files.</summary>
public static partial class Saver
{
    static readonly UTF8Encoding Utf8NoMark = new(false);

    /// <summary>Files found damaged in this run: kept aside before the first save replaces them.</summary>
    static readonly HashSet<string> damagedFiles = [];
    static bool saveFailureLogged;

    const UnixFileMode kUserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    static string MainFile => Path.Combine(ThePath, FileName);
    static string BackupFile => Path.Combine(ThePath, BackupPrefix + FileName);

    public static void Open() => Open(false);

    public static void Open(bool OpenBackup)
    {
        FinishBackupWrite();
        ThePath = Device.DataFolder;
        string file = OpenBackup ? BackupFile : MainFile;
        string name = Path.GetFileName(file);

        string? line1, line2;
        try
        {
            using var reader = new StreamReader(file, Utf8NoMark);
            line1 = reader.ReadLine();
            line2 = reader.ReadLine();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            line1 = line2 = null;
        }

        if (line1 == null || line2 == null)
        {
            if (File.Exists(file)) damagedFiles.Add(file);
            if (!OpenBackup) Open(true);
            return;
        }

        if (!int.TryParse(line1, System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out int expected))
        {
            ReportDamage("SaverFailed000", OpenBackup, name);
            damagedFiles.Add(file);
            myData.Clear();
            if (!OpenBackup) Open(true);
            return;
        }

        int check = ReadEntries(line2);
        if (ShowDebug > 0) Log.Info($"Saver read {name}: {myData.Count} entries, line of {line2.Length}, check {check} against {expected}");
        if (check == expected)
        {
            saverState = kClean;
            return;
        }

        ReportDamage("SaverFailed111", OpenBackup, name);
        damagedFiles.Add(file);
        myData.Clear();
        if (!OpenBackup) Open(true);
        else saverState = kClean;
    }

    /// <summary>Fills the table from line 2 and returns the check value that the line really has.</summary>
    static int ReadEntries(string line2)
    {
        myData.Clear();
        string[] pieces = line2.Length == 0 ? [] : line2.Split(SaverCodec.Separator);
        int sum = SaverCodec.ConstantSum();
        for (int i = 0; i + 1 < pieces.Length; i += 2)
        {
            string value = pieces[i + 1];
            if (value.Length > 0) sum += value[0];
            myData[SaverCodec.DecodeKey(pieces[i])] = SaverCodec.FromFileText(value);
        }
        return SaverCodec.CheckValue(sum, pieces.Length, line2.Length);
    }

    /// <summary>A damaged file is named, never shown: it holds the player's secret and device id.</summary>
    static void ReportDamage(string code, bool backup, string name)
    {
        if (!Device.IsDevelopmentBuild) return;
        Log.Warning($"{code}{(backup ? "True" : "False")}: {name}");
        AppLife.RequestQuit();
    }

    public static void Save() => Save(false);

    /// <summary>Writes the whole table to the main file or the backup, at once.</summary>
    public static void Save(bool IsBackup)
    {
        FinishBackupWrite();
        if (ThePath.Length == 0) ThePath = Device.DataFolder;
        string file = IsBackup ? BackupFile : MainFile;
        var (content, check) = FileText();
        string? failure = WriteReplacing(file, content, keepAside: true);
        if (failure == null)
        {
            saverState = kClean;
            if (ShowDebug > 0) Log.Info($"Saver wrote {Path.GetFileName(file)}: {myData.Count} entries, check {check}");
        }
        Report(file, failure);
    }

    /// <summary>
    /// The minute's backup. The table is written out here, on the game's thread, and the file goes to the disk
    /// on a worker, as the sync to the disk holds a frame for milliseconds; a backup still on its way when the
    /// next falls due lets that one pass. It leaves the save's state as it is: what it holds is not yet in the
    /// main file, and the next save there should still write it.
    /// </summary>
    public static void SaveBackupInBackground()
    {
        if (backupWrite is { IsCompleted: false }) return;
        FinishBackupWrite();
        if (ThePath.Length == 0) ThePath = Device.DataFolder;
        string file = BackupFile;
        var (content, _) = FileText();
        try { KeepAsideIfDamaged(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Report(file, e.Message); return; }
        backupWrite = Task.Run(() => (file, WriteReplacing(file, content, keepAside: false)));
    }

    static Task<(string file, string? failure)>? backupWrite;

    /// <summary>Waits for the backup on its way, if any, and tells how it went, on the game's thread.</summary>
    internal static void FinishBackupWrite()
    {
        if (backupWrite == null) return;
        var (file, failure) = backupWrite.Result;
        backupWrite = null;
        Report(file, failure);
    }

    static void Report(string file, string? failure)
    {
        if (failure == null)
        {
            saveFailureLogged = false;
            return;
        }
        if (!saveFailureLogged) Log.Warning($"Saving {Path.GetFileName(file)} failed: {failure}");
        saveFailureLogged = true;
    }

    static (string content, int check) FileText()
    {
        var (line2, check) = BuildLine();
        return (check.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n" + line2 + "\n", check);
    }

    /// <summary>
    /// Writes the file beside the target, syncs it to the disk and renames it over the target, so a crash at
    /// any moment leaves either the old file or the new one; null when it worked, else why not. Without
    /// <paramref name="keepAside"/> it touches nothing but the files, so a worker may run it.
    /// </summary>
    static string? WriteReplacing(string file, string content, bool keepAside)
    {
        string temp = file + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            WriteSynced(temp, content);
            if (keepAside) KeepAsideIfDamaged(file);
            File.Move(temp, file, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception) { /* the next save overwrites it anyway */ }
            return e.Message;
        }
    }

    static (string line, int check) BuildLine()
    {
        var line = new StringBuilder();
        int sum = SaverCodec.ConstantSum();
        foreach (var (key, value) in myData)
        {
            string text = SaverCodec.ToFileText(value);
            if (line.Length > 0) line.Append(SaverCodec.Separator);
            line.Append(SaverCodec.EncodeKey(key)).Append(SaverCodec.Separator).Append(text);
            sum += text[0];
        }
        return (line.ToString(), SaverCodec.CheckValue(sum, myData.Count * 2, line.Length));
    }

    static void WriteSynced(string path, string content)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            Share = FileShare.None,
            BufferSize = 4096,
            Options = FileOptions.WriteThrough,
        };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = kUserOnly;
        using var stream = new FileStream(path, options);
        stream.Write(Utf8NoMark.GetBytes(content));
        stream.Flush(flushToDisk: true);
    }

    /// <summary>A file that could not be read may still be worth something to the player: keep it.</summary>
    static void KeepAsideIfDamaged(string file)
    {
        if (!damagedFiles.Remove(file) || !File.Exists(file)) return;
        File.Move(file, file + ".damaged", overwrite: true);
        Log.Warning($"{Path.GetFileName(file)} could not be read and was kept as {Path.GetFileName(file)}.damaged");
    }
}
