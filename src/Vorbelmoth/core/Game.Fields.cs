/*
 * Holds starting values, tuning numbers and containers that the rest of Game reads and changes
 * directly. Menu, TargetDictionary and the two read-only tables are static and outlive one Game
 * instance; the other fields start afresh with each. The creation arrays run in parallel, so one
 * index names the same creation in all of them.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>The values and containers that several of the game's concerns share.</summary>
public sealed partial class Game
{
    /// <summary>
    /// Callers use it through a null check, so menu work is skipped while it is unset.
    /// </summary>
    public static Menus? Menu;

    public int kInitialXP = 22;
    public int NumberOfSaves = 8;
    public int TeamSize = 3;
    public int SelectedGrid = 3;
    /// <summary>
    /// These numbers are a block's Type and also its index in InventoryAmounts, whose nine entries
    /// fit 0 to 8; changing one also changes what saved or named blocks mean.
    /// </summary>
    public int CubeSlot = 0, SlantSlot = 1, PyramidSlot = 2, HalfSlot = 3, ClawSlot = 4, EarSlot = 5, EyeSlot = 6, TattooSlot = 7, HatSlot = 8;
    public int AverageGoldPerGame = 30;
    public int OnlineStaminaCost = 3;
    public int NumberOfFreeDoors = 4;
    public int SeenAppsVersion = 4;
    /// <summary>
    /// -1 means that no monster is waiting to level up.
    /// </summary>
    public int MonsterToLevelUp = -1;
    public int MonsterDataNumberToAttemptReplace = 12;
    public bool AllowServerContact = true;
    public int CurrentChapter = 1;
    public int CurrentStage = 1;
    public int NumberOfStages = 10;
    public int MonstersInCrewDungeon = 6;
    public bool AllowCrewCheck = true;
    public float CameraTargetZoom = 60;
    public float CameraLookFactor = 2;
    public float CameraSwaySpeed = 1;
    public float OppAggressiveness = 0.5f;
    public bool AllowCPUSwap = true;
    public int SwitchCost = 10;
    public float ArenaFloorPosition = 51;
    public float CameraVerticalOffset = 2.2f;
    public int EggHatchTime = 120;
    public int TimeForFreshnessDrain = 60;
    public bool AllowPoopCreation = true;
    public int BasketballHitCounter = 999;
    public string CurrentUnlockable = "";

    /// <summary>The six element sets, numbered 0 to 5 (see Game.Sets.cs for their values).</summary>
    public BlockSet[] BlockSets = [];

    /// <summary>
    /// Indexed by SelectedGrid: the initial 3 gives height 6. WithinGrid uses the last entry for an
    /// index out of range, and allows a block at the height itself.
    /// </summary>
    public int[] GridHeights = [3, 4, 5, 6];
    public int[] ModeRequirements = new int[16];

    /// <summary>The six face neighbours of a cell, in this order: left, right, up, down, forward, back.</summary>
    public static readonly Vector3[] Directions =
        [new(-1, 0, 0), new(1, 0, 0), new(0, 1, 0), new(0, -1, 0), new(0, 0, 1), new(0, 0, -1)];

    public int[] TimeForHappinessCategoryDrain = [97200, 90000, 162000, 72000, 100800, 151200, 104400, 216000, 43200];
    public int[] BoostsRankRequirements = [0, 8, 5, 22, 5, 18, 6];

    public static readonly Color[] HappinessColors =
    [
        Color.FromBytes(36, 73, 144, 128), Color.FromBytes(139, 83, 13, 128),
        Color.FromBytes(135, 169, 16, 128), Color.FromBytes(64, 141, 39, 128),
    ];

    /// <summary>
    /// The key is the block's cell. CreateBlock refuses a key already present, so removing a block
    /// must drop its entry as well as destroy its object, or the cell stays taken.
    /// </summary>
    public Dictionary<Vec3, ABlock> BlockDictionary = [];
    public static Dictionary<Vector3, GameObject> TargetDictionary = [];
    public Dictionary<Vector2, Plant> FarmDictionary = [];
    public GameObject?[] CreationHolders = new GameObject?[2];
    public GameObject?[] Creations = new GameObject?[2];
    public Vector3[] CreationDimensions = new Vector3[2];
    public Vector3[] CreationMovePositions = new Vector3[2];
    public CreationMoveState[] CreationMoveStates = new CreationMoveState[2];
    public float[] CreationMoveSpeeds = new float[2];
    public GameObject?[] CreationShadows = new GameObject?[50];
    public GameObject?[] ActiveItems = new GameObject?[200];
    public GameObject?[] TrainingItemShadows = new GameObject?[10];
    public int[] CollectedMonsterXP = new int[3];
    /// <summary>
    /// Counts blocks taken off, per kind; RemoveBlock raises it and placing does not lower it.
    /// </summary>
    public int[] InventoryAmounts = new int[9];
    public Vector2[] TwoFingersLastFrame = new Vector2[2];
}
