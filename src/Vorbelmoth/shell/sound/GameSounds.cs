using Engine;

namespace Vorbelmoth;

/// <summary>
/// The names of the game's sounds and tunes, and the one place that defines them. The effects are written in
/// content/sound (shell.txt for what every screen shares, home.txt for the home base); the menu tune is
/// written in code (<see cref="MenuTune"/>). Game code asks by name: <c>Sfx.Get(GameSounds.Tap)</c>.
/// </summary>
public static class GameSounds
{
    public const string ShellFile = "sound/shell";
    public const string HomeFile = "sound/home";

    // ---- menus (shell.txt) ----

    /// <summary>A touched button.</summary>
    public const string Tap = "Tap";

    /// <summary>A popup swinging in.</summary>
    public const string Back = "Back";

    /// <summary>A panel or page sliding across.</summary>
    public const string PageSlide = "PageSlide";

    /// <summary>Not enough of something, or a locked thing.</summary>
    public const string Error = "Error";

    // ---- build table ----

    /// <summary>The soft knocks of a block being placed or taken; one is picked at random each time.</summary>
    public static readonly string[] SandSounds = ["Block1", "Block2", "Block3", "Block4"];

    public const string BlockErase = "BlockErase";
    public const string BlockTurn = "BlockTurn";

    /// <summary>A block kind or the erase tool picked from the inventory.</summary>
    public const string Click = "Click";

    /// <summary>The camera leaving the chamber for the build table, and coming back.</summary>
    public const string MoveToBuildSound = "MoveToBuildSound";

    // ---- doors ----

    public const string DoorOpen = "DoorOpen";
    public const string DoorClose = "DoorClose";

    /// <summary>The heavy sliding door of the range.</summary>
    public const string Door = "Door";

    // ---- eggs and hatching ----

    /// <summary>The knocks on an egg, taken in turn (the taps also rise in pitch as they go).</summary>
    public static readonly string[] EggSounds = ["EggTap1", "EggTap2", "EggTap3"];

    /// <summary>The shell giving way under the last taps.</summary>
    public const string EggCrack = "EggCrack";

    /// <summary>The egg bursting open; also the burst of a level-up.</summary>
    public const string IceShatter = "IceShatter";

    /// <summary>The bright choir of an egg placed, a hatch and a level reached.</summary>
    public const string Angels = "Angels";

    /// <summary>The new monster's first cheer.</summary>
    public const string Cheer = "Cheer";

    // ---- the monster ----

    public static readonly string[] Chirps = ["Chirp1", "Chirp2", "Chirp3"];

    /// <summary>The monster landing after a hop.</summary>
    public const string BounceSound = "BounceSound";

    public const string Poop = "Poop";
    public const string Sick = "Sick";

    // ---- wallet, unlocks and levels ----

    public const string Coin = "Coin";
    public const string Purchase = "Purchase";
    public const string Unlock = "Unlock";
    public const string LevelUp = "LevelUp";

    /// <summary>The rising rumble before a level-up.</summary>
    public const string LevelUpQuake = "LevelUpQuake";

    /// <summary>A counter running up; a loop of ticks, played with looping on and stopped when the count is done.</summary>
    public const string CountUp = "CountUp";

    /// <summary>A chapter completed: bells, and a gong under them.</summary>
    public const string Chimes = "Chimes";
    public const string Gong = "Gong";

    // ---- tunes ----

    /// <summary>The tune of the home base and its menus; loop it.</summary>
    public const string Menu = "Menu";

    /// <summary>Every effect by name, in the order of the files.</summary>
    public static readonly IReadOnlyList<string> Effects =
    [
        Tap, Back, PageSlide, Error,
        .. SandSounds, BlockErase, BlockTurn, Click, MoveToBuildSound,
        DoorOpen, DoorClose, Door,
        .. EggSounds, EggCrack, IceShatter, Angels, Cheer,
        .. Chirps, BounceSound, Poop, Sick,
        Coin, Purchase, Unlock, LevelUp, LevelUpQuake, CountUp, Chimes, Gong,
    ];

    public static readonly IReadOnlyList<string> Tunes = [Menu];

    static bool loaded;

    /// <summary>Defines every sound and tune once and starts rendering them in the background, so that the
    /// first tap already has its clip. Calling it again does nothing.</summary>
    public static void Load()
    {
        if (loaded) return;
        loaded = true;
        var clips = new List<AudioClip>();
        clips.AddRange(Sfx.LoadFile(ShellFile));
        clips.AddRange(Sfx.LoadFile(HomeFile));
        clips.Add(MenuTune.Define());
        foreach (var clip in clips) clip.Prepare();
    }

    /// <summary>A clip of one of the sets above at random (the block knocks, the chirps).</summary>
    public static AudioClip? Any(string[] set) => Sfx.Get(set[Rng.Range(0, set.Length)]);
}
