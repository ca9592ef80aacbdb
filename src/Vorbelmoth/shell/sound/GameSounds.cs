using Engine;

namespace Vorbelmoth;

/// <summary>
/// The names of the game's sounds and tunes, and the one place that defines them. The effects are written in
/// content/sound (shell.txt for what every screen shares, home.txt for the home base, battle.txt for the
/// campaign's fights); the tunes are written in code (<see cref="MenuTune"/>, <see cref="BattleTunes"/>). Game code asks by name: <c>Sfx.Get(GameSounds.Tap)</c>.
/// </summary>
public static class GameSounds
{
    public const string ShellFile = "sound/shell";
    public const string HomeFile = "sound/home";
    public const string BattleFile = "sound/battle";
    public const string TrainingFile = "sound/training";
    public const string GamesFile = "sound/games";
    public const string PrizesFile = "sound/prizes";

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

    // ---- battle (battle.txt) ----

    /// <summary>A strike landing (the monster's bump, and a thrown boost that hurts); one at random each time.</summary>
    public static readonly string[] StrikeSounds = ["Strike1", "Strike2", "Strike3", "Strike4"];

    /// <summary>Each hit of an elemental attack landing; one at random each time.</summary>
    public static readonly string[] ElementalHitSounds = ["ElementalHit1", "ElementalHit2", "ElementalHit3", "ElementalHit4"];

    /// <summary>Laid over the hit when it is a critical one.</summary>
    public const string CriticalHit = "CriticalHit";

    /// <summary>The <c>Sound</c> of each element set's five elemental attacks: [set][attack], in the order of
    /// the sets' attack tables (fire, water, leaf, rock, spark, cosmic).</summary>
    public static readonly string[][] AttackSounds =
    [
        ["Torch", "Fireball", "Lavaflow", "Firestorm", "Volcano"],
        ["Spray", "Steam", "Hose", "Storm", "Tsunami"],
        ["Leech", "Entangle", "Bloom", "SoulDrain", "Senescence"],
        ["Dust", "Boulder", "Fortify", "Quake", "CaveIn"],
        ["Shock", "Zap", "Surge", "BallLightning", "ArcLightning"],
        ["Probe", "SolarFlare", "Psychosis", "Abduction", "Necrosis"],
    ];

    /// <summary>The energy gathering before an elemental attack.</summary>
    public const string CastSound = "CastSound";

    /// <summary>A stat lowered by an attack, an attack refused, a monster growing unhappier.</summary>
    public const string PowerDownSound = "PowerDownSound";

    /// <summary>Health, attack or defence gained (by an attack or a boost), a monster growing happier.</summary>
    public const string HealthSound = "HealthSound";

    /// <summary>The strike's swish through the air.</summary>
    public const string Swish = "Swish";

    /// <summary>A monster fainting.</summary>
    public const string DeathSound = "DeathSound";

    /// <summary>Loot spilling onto the floor.</summary>
    public const string LootDrop = "LootDrop";

    /// <summary>The clip of the pickup source (<c>CoinAudio</c>): a pickup collected, each step of a gold counter.</summary>
    public const string Pickup = "Pickup";

    /// <summary>A boost bought.</summary>
    public const string CashRegister = "CashRegister";

    public const string BoostThrow = "BoostThrow";
    public const string BoostLand = "BoostLand";

    /// <summary>The boss's growl as it comes in (the clip of the monster's source during the entrance).</summary>
    public const string BossGrowl = "BossGrowl";

    /// <summary>The boss banner sliding in.</summary>
    public const string BossEntrance = "BossEntrance";

    public const string Victory = "Victory";
    public const string Defeat = "Defeat";

    /// <summary>The experience bars growing after a fight.</summary>
    public const string XPFill = "XPFill";

    /// <summary>Going down into a dungeon and coming back out.</summary>
    public const string Descend = "Descend";

    // ---- the training games (games.txt) ----

    /// <summary>The slot machine landing in the chamber (<c>SlotMachineCrash</c> on the door source).</summary>
    public const string SlotMachineCrash = "SlotMachineCrash";

    /// <summary>The gold coin going into the slot (<c>SlotInsertCoin</c>).</summary>
    public const string SlotInsertCoin = "SlotInsertCoin";

    /// <summary>The machine's own clips: the lever, the stop buttons, a wheel at rest, the two lose sounds, the
    /// bonus chime and the jackpot (its <c>leverPullClip</c> … <c>winClip</c>).</summary>
    public const string SlotLeverPull = "SlotLeverPull", SlotButtonPress1 = "SlotButtonPress1", SlotButtonPress2 = "SlotButtonPress2",
        SlotRollStop = "SlotRollStop", SlotLose1 = "SlotLose1", SlotLose2 = "SlotLose2", SlotFreeGame = "SlotFreeGame", SlotWin = "SlotWin";

    /// <summary>The wheels whirring; loop it while they turn.</summary>
    public const string SlotReelSpin = "SlotReelSpin";

    /// <summary>The pay-out pouring into the bucket: the slot source's own clip, looped while coins drop.</summary>
    public const string SlotCoinRain = "SlotCoinRain";

    /// <summary>Rock-paper-scissors on the door source: the waiting roll, each stage call (pitched up per stage), the three outcomes.</summary>
    public const string DrumRoll = "DrumRoll", ScissorsStage = "ScissorsStage", ScissorsWin = "ScissorsWin", ScissorsLoss = "ScissorsLoss",
        ScissorsDraw = "ScissorsDraw";

    /// <summary>The share room's shutter (<c>CameraShutter</c>).</summary>
    public const string CameraShutter = "CameraShutter";

    /// <summary>Every sound of games.txt, in the file's order.</summary>
    public static readonly string[] GameEffects =
    [
        SlotMachineCrash, SlotInsertCoin, SlotLeverPull, SlotReelSpin, SlotButtonPress1, SlotButtonPress2, SlotRollStop, SlotLose1, SlotLose2,
        SlotFreeGame, SlotWin, SlotCoinRain, DrumRoll, ScissorsStage, ScissorsWin, ScissorsLoss, ScissorsDraw, CameraShutter,
    ];
    // ---- prize room and gun rig (prizes.txt) ----

    /// <summary>The blaster's shot, its reload and its empty click.</summary>
    public const string Shot = "Shot";
    public const string Reload = "Reload";
    public const string NoAmmo = "NoAmmo";

    /// <summary>A block breaking apart (<c>Ding</c>).</summary>
    public const string Ding = "Ding";

    /// <summary>A shot landing, by the surface tag of what it hit; one of each list at random.</summary>
    public static readonly string[] GlassImpacts = ["ImpactGlass1", "ImpactGlass2"];
    public static readonly string[] WoodImpacts = ["ImpactWood1", "ImpactWood2"];
    public static readonly string[] MetalImpacts = ["ImpactMetal1", "ImpactMetal2"];
    public static readonly string[] BodyImpacts = ["ImpactBody1", "ImpactBody2"];
    public static readonly string[] SplatImpacts = ["ImpactSplat1", "ImpactSplat2"];
    public static readonly string[] SandImpacts = ["ImpactSand1", "ImpactSand2"];

    // ---- tunes ----

    /// <summary>The tune of the home base and its menus; loop it.</summary>
    public const string Menu = "Menu";

    /// <summary>The intro's tune (<see cref="TutorialTune"/>), played over the opening's three shots; it loops.</summary>
    public const string Intro = "Intro";

    /// <summary>The tunes of the fights in the caves and the arena (<c>BattleSongs</c>); loop them.</summary>
    public static readonly string[] BattleSongs = ["BattleSong1", "BattleSong2", "BattleSong3"];

    /// <summary>The tunes of the boss fights (<c>BossSongs</c>); loop them.</summary>
    public static readonly string[] BossSongs = ["BossSong1", "BossSong2"];

    // ---- training room (training.txt) ----

    /// <summary>The monster munching a meal it was thrown.</summary>
    public const string EatSound = "EatSound";

    /// <summary>The gulps of a drink; one is picked at random each time.</summary>
    public static readonly string[] DrinkSounds = ["Gulp1", "Gulp2"];

    /// <summary>The fetch ball off the floor or the monster; one is picked at random per bounce.</summary>
    public static readonly string[] BasketballBounces = ["BallBounce1", "BallBounce2", "BallBounce3"];

    /// <summary>The purr of a stroked monster.</summary>
    public const string PetSound = "PetSound";

    /// <summary>A snore of the monster resting on its pillow.</summary>
    public const string SnoreSound = "SnoreSound";

    /// <summary>The sick monster taking its medicine.</summary>
    public const string MedicineSound = "MedicineSound";

    /// <summary>A poop pinched away; one is picked at random each time.</summary>
    public static readonly string[] FartSounds = ["Fart1", "Fart2"];

    /// <summary>The training room's effects, in the order of its file.</summary>
    public static readonly IReadOnlyList<string> Training =
        [EatSound, .. DrinkSounds, .. BasketballBounces, PetSound, SnoreSound, MedicineSound, .. FartSounds];

    /// <summary>Every effect by name, in the order of the files.</summary>
    public static readonly IReadOnlyList<string> Effects =
    [
        Tap, Back, PageSlide, Error,
        .. SandSounds, BlockErase, BlockTurn, Click, MoveToBuildSound,
        DoorOpen, DoorClose, Door,
        .. EggSounds, EggCrack, IceShatter, Angels, Cheer,
        .. Chirps, BounceSound, Poop, Sick,
        Coin, Purchase, Unlock, LevelUp, LevelUpQuake, CountUp, Chimes, Gong,
        .. StrikeSounds, .. ElementalHitSounds, CriticalHit,
        .. AttackSounds.SelectMany(set => set),
        CastSound, PowerDownSound, HealthSound, Swish, DeathSound,
        LootDrop, Pickup, CashRegister, BoostThrow, BoostLand,
        BossGrowl, BossEntrance, Victory, Defeat, XPFill, Descend,
        .. Training,
        .. GameEffects,
        Shot, Reload, NoAmmo,
        .. GlassImpacts, .. WoodImpacts, .. MetalImpacts, .. BodyImpacts, .. SplatImpacts, .. SandImpacts, Ding,
    ];

    public static readonly IReadOnlyList<string> Tunes = [Menu, Intro, .. BattleSongs, .. BossSongs];

    static bool loaded;
    static readonly List<AudioClip> effects = [];

    /// <summary>Defines every sound and tune once; nothing is rendered yet. The tunes render when the game
    /// scene asks for them as it builds their sources, the effects from <see cref="PrepareEffects"/>. Calling
    /// it again does nothing.</summary>
    public static void Load()
    {
        if (loaded) return;
        loaded = true;
        effects.AddRange(Sfx.LoadFile(ShellFile));
        effects.AddRange(Sfx.LoadFile(HomeFile));
        effects.AddRange(Sfx.LoadFile(BattleFile));
        effects.AddRange(Sfx.LoadFile(TrainingFile));
        effects.AddRange(Sfx.LoadFile(GamesFile));
        effects.AddRange(Sfx.LoadFile(PrizesFile));
        MenuTune.Define();
        TutorialTune.Define();
        BattleTunes.Define();
    }

    /// <summary>Starts rendering every effect in the background, so that the first tap already has its clip:
    /// several seconds of work for all the cores, which the start-up holds back until its first picture is
    /// up. Cheap to call again.</summary>
    public static void PrepareEffects()
    {
        foreach (var clip in effects) clip.Prepare();
    }

    /// <summary>The clip of a tune, its render started in the background so that it is ready when played.</summary>
    public static AudioClip? PreparedTune(string name)
    {
        var clip = Sfx.Get(name);
        clip?.Prepare();
        return clip;
    }

    public static AudioClip[] PreparedTunes(string[] names) => [.. names.Select(PreparedTune).OfType<AudioClip>()];

    /// <summary>A clip of one of the sets above at random (the block knocks, the chirps).</summary>
    public static AudioClip? Any(string[] set) => Sfx.Get(set[Rng.Range(0, set.Length)]);
}
