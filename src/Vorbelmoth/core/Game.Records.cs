using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>The plain records that the game's concerns share.</summary>
public sealed partial class Game
{
    /// <summary>Which opponent members an own team member has struck: kill experience is shared among them.</summary>
    public sealed class XPCredit
    {
        public bool[] Opponent = [];
    }

    /// <summary>The authored start size, speed and gravity of an effect (index 0) and of each direct child.</summary>
    public sealed class ParticleSizes
    {
        public float[] Sizes = [];
        public float[] Speeds = [];
        public float[] Gravities = [];
    }

    /// <summary>One placed block of the creation being built or shown.</summary>
    public sealed class ABlock(GameObject B, int T, int P)
    {
        public GameObject Block = B;
        public int Type = T;
        public int Piece = P;
    }

    /// <summary>A training-item category and its variants.</summary>
    public sealed class TrainType
    {
        public string Name = "";
        public TrainPiece[] Pieces = [];
    }

    public sealed class TrainPiece
    {
        public GameObject? Obj;
        public Sprite? InventoryGUI;
    }

    /// <summary>One of the six element sets.</summary>
    public sealed class BlockSet
    {
        public string Name = "";
        public BuildType[] Types = [];
        public int Cost;
        public int BaseHealth;
        public float BaseAttack;
        public float BaseDefense;
        public int[] Advantages = [];
        public int[] Disadvantages = [];
        public GameObject? EnergyPickup;
        public Color ElementalColor0, ElementalColor1;
        public GameObject? ElementalHit;
        public ParticleSizes? ElementalHitOriginalSizes;
        public GameObject? ElementalBurn;
        public ParticleSizes? ElementalBurnOriginalSizes;
        public ElementalAttack[] ElementalAttacks = [];
    }

    /// <summary>One block kind of a set and its variants.</summary>
    public sealed class BuildType
    {
        public string Name = "";
        public BuildPiece[] Pieces = [];
        public bool AllowFreePlacement;
        public bool Asymmetric;
    }

    public sealed class BuildPiece
    {
        public GameObject? Obj;
        public Sprite? InventoryGUI;
    }

    public sealed class TargetMat
    {
        public Material[] Materials = [];
    }

    /// <summary>One monster in a battle.</summary>
    public sealed class BattleMonster
    {
        public string Name = "";
        public int Level, Health, MaxHealth, Attack, Defense, Speed;
        public int Set;
        public string Data = "";
        public int[] TurnsSinceElementalAttack = [99999, 99999, 99999, 99999, 99999];
        public int ElementalEnergy;
        public int ElementalBurnType, ElementalBurnTurnsLeft;
    }

    /// <summary>One plant of the farm.</summary>
    public sealed class Plant
    {
        public GameObject? Obj;
        public MeshRenderer? Filter;
        public DateTime Birthday;
    }

    /// <summary>One elemental attack of a set.</summary>
    public sealed class ElementalAttack
    {
        public string Name = "";
        public int RequiredLevel;
        public float Damage;
        public int HitsMin, HitsMax;
        public float Heal;
        public float BuffAtk, BuffDef, BuffAtkOpp, BuffDefOpp;
        public int Cooldown;
        public AudioClip? Sound;
        public GameObject? Effect;
        public ElementalEffectType EffectType;
        public bool EffectCentered;
        public ParticleSizes? EffectOriginalSizes;
        public Sprite? Tex;
    }

    /// <summary>The undeformed vertices of one mesh (the wobble bends them back and forth).</summary>
    public sealed class Verts(Vector3[] V)
    {
        public Vector3[] Vertices = V;
    }

    public enum ElementalEffectType { Projectile = 0, Distance = 1, Rain = 2, Spew = 3, Leech = 4, Self = 5 }

    public enum TargetType
    {
        Blue = 0, Diamond = 1, Dirt = 2, Gold = 3, GoldSolid = 4, Grass = 5, Metal = 6, Obsidian = 7, Red = 8,
        Sand = 9, Stone = 10, Water = 11, Wood = 12, Wool = 13,
    }

    public enum CreationMoveState { Idle = 0, Wander = 1, Frozen = 2 }

    public enum Curr { Gold = 0, Diamonds = 1 }
}
