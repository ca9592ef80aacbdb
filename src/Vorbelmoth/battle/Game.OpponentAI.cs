using System.Collections;
using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The computer's side of a fight: each turn it either switches to a team member that fares better against the
/// player's monster, uses its highest elemental attack that is ready, or strikes. The same readiness rules tell
/// the player's buttons which attacks may be used. Against an arena opponent shown as a real player, the moves
/// and replacements come after human-looking pauses.
/// </summary>
public sealed partial class Game
{
    /// <summary>Elemental attacks a monster can have, one button each.</summary>
    public const int kElementalAttackButtons = 5;

    /// <summary>What a fainted monster is worth, and what an empty team place is worth, in the decisions.</summary>
    const float kFaintedValue = -1000, kNoMemberValue = -100000;

    /// <summary>How often the simulated player seems distracted, and for how long, in seconds.</summary>
    const float kLongPauseChance = 0.97f, kLongPauseMin = 2, kLongPauseMax = 7, kPauseMin = 0.4f, kPauseMax = 1;

    ElementalAttack? AttackOf(BattleMonster? m, int AttackType)
    {
        if (m == null || m.Set < 0 || m.Set >= BlockSets.Length) return null;
        var list = BlockSets[m.Set].ElementalAttacks;
        return AttackType >= 0 && AttackType < list.Length ? list[AttackType] : null;
    }

    /// <summary>Energy attack k costs: 2, 4, 6, 8, 10.</summary>
    public static int ElementalAttackCost(int AttackType) => 2 * AttackType + 2;

    public bool ElementalAttackUnlocked(bool IsYou, int AttackType)
    {
        var m = OnField(IsYou);
        return AttackOf(m, AttackType) is { } a && m!.Level >= a.RequiredLevel;
    }

    public bool ElementalAttackCooled(bool IsYou, int AttackType)
    {
        var m = OnField(IsYou);
        return AttackOf(m, AttackType) is { } a && AttackType < m!.TurnsSinceElementalAttack.Length
            && m.TurnsSinceElementalAttack[AttackType] >= a.Cooldown;
    }

    public bool ElementalAttackEnoughEnergy(bool IsYou, int AttackType) =>
        OnField(IsYou) is { } m && m.ElementalEnergy >= ElementalAttackCost(AttackType);

    public bool ElementalAttackReady(bool IsYou, int AttackType) =>
        ElementalAttackUnlocked(IsYou, AttackType) && ElementalAttackCooled(IsYou, AttackType) && ElementalAttackEnoughEnergy(IsYou, AttackType);

    /// <summary>Two for each attack unlocked in a row from the first: energy beyond that could buy nothing.</summary>
    public int MaxElementalEnergy(bool IsYou)
    {
        int n = 0;
        while (n < kElementalAttackButtons && ElementalAttackUnlocked(IsYou, n)) n++;
        return 2 * n;
    }

    public int NumberOfElementalAttacksUnlocked(bool IsYou)
    {
        int n = 0;
        for (int k = 0; k < kElementalAttackButtons; k++)
            if (ElementalAttackUnlocked(IsYou, k)) n++;
        return n;
    }

    public float TypeFactor(int Type1, int Type2) => Advantage(Type1, Type2) switch
    {
        -1 => 0.5f,
        0 => 1,
        _ => 2,
    };

    /// <summary>How well one monster fares against another: what it deals beyond the other's defence, plus
    /// what it withstands beyond the other's attack, its own numbers doubled or halved by the sets.</summary>
    public float Value(BattleMonster you, BattleMonster opp)
    {
        if (you.Health <= 0) return kFaintedValue;
        float f = TypeFactor(you.Set, opp.Set);
        return f * you.Attack - opp.Defense + (f * you.Defense - opp.Attack);
    }

    public static float ValueVacuum(BattleMonster you) => you.Health <= 0 ? kFaintedValue : you.Health * (float)(you.Attack + you.Defense);

    public int YourBestMonster(BattleMonster? opp = null)
    {
        int best = 0;
        float bestScore = float.NegativeInfinity;
        for (int i = 0; i < MonstersOpp.Length; i++)
        {
            float score = opp == null ? ValueVacuum(MonstersOpp[i]) : Value(MonstersOpp[i], opp);
            if (score > bestScore)
            {
                best = i;
                bestScore = score;
            }
        }
        return best;
    }

    public int OppBestMonster() => YourBestMonster();

    /// <summary>0 stay, 1 the next member, 2 the one after. Staying wins every tie and must be beaten by more
    /// than the switch cost.</summary>
    public int ShouldSwitch()
    {
        if (OnField(false) is not { } cur || OnField(true) is not { } you) return 0;
        float Score(int id) => id < MonstersOpp.Length ? Value(MonstersOpp[id], you) : kNoMemberValue;
        float stay = Value(cur, you) + SwitchCost;
        float sp = Score((CurrentOpp + 1) % 3), sq = Score((CurrentOpp + 2) % 3);
        float best = stay;
        int choice = 0;
        if (sp > best) (best, choice) = (sp, 1);
        if (sq > best) choice = 2;
        return choice;
    }

    public int PickAttack()
    {
        var m = OnField(false);
        int count = m != null && m.Set >= 0 && m.Set < BlockSets.Length ? BlockSets[m.Set].ElementalAttacks.Length : 0;
        for (int k = Math.Min(count, kElementalAttackButtons) - 1; k >= 0; k--)
            if (ElementalAttackReady(false, k)) return k;
        return kStrike;
    }

    /// <summary>Negative: switch (−1 the next member, −2 the one after); otherwise the attack type. Never two
    /// switches in a row.</summary>
    public int GetChoice()
    {
        int s = ShouldSwitch();
        if (s > 0 && AllowCPUSwap)
        {
            AllowCPUSwap = false;
            return -s;
        }
        AllowCPUSwap = true;
        return PickAttack();
    }

    /// <summary>The pause a person takes before acting: now and then a long one, as if looking away.</summary>
    static IEnumerator HumanPause()
    {
        if (Rng.Value > kLongPauseChance) yield return Wait.Seconds(Rng.Range(kLongPauseMin, kLongPauseMax));
        yield return Wait.Seconds(Rng.Range(kPauseMin, kPauseMax));
    }

    public IEnumerator OpponentDeploySim()
    {
        yield return HumanPause();
        OpponentDeploy(OppBestMonster().ToString(CultureInfo.InvariantCulture));
    }

    public IEnumerator OpponentAttackSim()
    {
        // At the start of a match both first picks are still coming in: neither side moves before both stand.
        while (CurrentYou == -1 || CurrentOpp == -1 || OpponentArriving) yield return null;
        yield return HumanPause();
        Asdf();
    }
}
