using System.Numerics;

namespace Vorbelmoth;

/// <summary>
/// The state one battle shares between its turn flow, deployment, attacks, loot and boosts. Side 0 is the
/// player's and side 1 the opponent's wherever a side needs an index; a team id is a member's place in its
/// side's list. A monster has fainted when its health is below 1.
/// </summary>
public sealed partial class Game
{
    /// <summary>The player's monsters for this battle, in the order of the stored team.</summary>
    public BattleMonster[] MonstersYou = [];

    /// <summary>The opponent's team, made by the opponent generators.</summary>
    public BattleMonster[] MonstersOpp = [];

    /// <summary>Team id of each side's monster on the field; −1 while none is.</summary>
    public int CurrentYou = -1, CurrentOpp = -1;

    /// <summary>An opponent's deploy is under way: its monster is still hopping in from the back.</summary>
    public bool OpponentArriving;

    /// <summary>True while the player may act: strike, elemental attack, swap or boost.</summary>
    public bool AllowAttack;

    /// <summary>The next deploy of that side is its first of the battle or follows a faint.</summary>
    public bool FirstDeployYou = true, FirstDeployOpp = true;

    /// <summary>The next deploy of that side replaces a fainted monster.</summary>
    public bool YouDeployAfterKill, OpponentDeployAfterKill;

    /// <summary>The player's previous attack was refused for unhappiness.</summary>
    public bool UnhappyLastTurn;

    /// <summary>Attacks the player has made in this battle.</summary>
    public int AttacksExecutedYou;

    /// <summary>0-based number of the current opponent within the dungeon.</summary>
    public int CurrentEnemy;

    /// <summary>Per own team member: which opponent members it has attacked, for the sharing of kill experience.</summary>
    public XPCredit[] MonsterXPCredit = [];

    /// <summary>Player-rank experience earned so far in this run.</summary>
    public float CollectedXP;

    /// <summary>Gold picked up so far in this run, paid at game over after a win.</summary>
    public float CollectedGold;

    /// <summary>One flag per boost: thrown in this dungeon.</summary>
    public bool[] UsedBoosts = [];

    /// <summary>Loot lying on the floor.</summary>
    public int PickupsInPlay;

    /// <summary>Height of the battle floor, and depth of the point midway between the two monsters.</summary>
    public float FloorPosition, BattlePositionZ;

    /// <summary>The camera's resting point for the current pair of monsters.</summary>
    public Vector3 BattleCameraDestination;

    /// <summary>A development switch: the battle skips its hops and pauses. Cleared at start in development builds.</summary>
    public bool BattleDebug;
}
