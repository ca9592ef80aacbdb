namespace Scenario.Tests;

/// <summary>
/// The saves a random run starts from, each made once in a folder of its own and copied for every run: none
/// (a fresh install); a player past the first launch with a hatched monster, some gold and the first
/// dungeons cleared; and that player at rank 100 with a level-100 monster, a full purse and three chapters
/// cleared. They are made the game's own way: the first monster by touches, the rest through the game's
/// operations and its save store.
/// </summary>
public sealed class SaveTemplates : IDisposable
{
    const int kTopLevel = 100, kClearedChapters = 3;
    static readonly string[] Skipped = ["log.txt", "log.old.txt"];

    readonly string root = Directory.CreateTempSubdirectory("vorbelmoth-saves-").FullName;
    readonly Dictionary<StartSave, string> made = [];

    /// <summary>Fills <paramref name="folder"/> with the files of the save, making the save first if needed.</summary>
    public void CopyTo(StartSave save, string folder)
    {
        if (save != StartSave.Fresh) Copy(Folder(save), folder);
    }

    static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            if (!Skipped.Contains(Path.GetFileName(file)) && !file.EndsWith(".lock", StringComparison.Ordinal))
                File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var dir in Directory.GetDirectories(from)) Copy(dir, Path.Combine(to, Path.GetFileName(dir)));
    }

    string Folder(StartSave save)
    {
        if (made.TryGetValue(save, out var folder)) return folder;
        folder = Path.Combine(root, save.ToString());
        Directory.CreateDirectory(folder);
        if (save == StartSave.Level100) CopyTo(StartSave.MidGame, folder);
        using (var game = DriveClient.StartOn(folder, "--server", "none"))
        {
            if (save == StartSave.MidGame) MakeMidGame(game);
            else MakeTop(game);
            game.Quit();
        }
        made[save] = folder;
        return folder;
    }

    static void MakeMidGame(DriveClient game)
    {
        FirstMonster.Make(game, "Mossy");
        game.Set("int", "Currency", 400);
        game.Set("int", "Gems", 12);
        game.Set("int", "DungeonProgress1", 2);
    }

    static void MakeTop(DriveClient game)
    {
        game.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", 15 * 60);
        long experience = 0;
        for (int level = 1; level < kTopLevel; level++)
            experience += game.Call("Menus.Menu.ExperienceForCompletingLevel", level)!.GetValue<int>();
        game.Call("Menus.Menu.AddExperience", (int)Math.Min(experience, int.MaxValue));
        if (game.Call("Menus.Menu.Level")!.GetValue<int>() != kTopLevel) throw new DriveException("the rank did not reach " + kTopLevel);
        game.Set("int", "SlotXP0", game.Call("Game.MonsterExperienceAtLevel", kTopLevel)!.GetValue<int>());
        game.Set("int", "Currency", 999_999);
        game.Set("int", "Gems", 9_999);
        for (int chapter = 1; chapter <= kClearedChapters; chapter++)
            game.Set("int", "DungeonProgress" + chapter, game.Call("Game.DungeonsInChapter", chapter)!.GetValue<int>());
    }

    public void Dispose()
    {
        try { Directory.Delete(root, recursive: true); } catch (IOException) { }
    }
}
