using System.Collections;
using System.Globalization;

namespace Vorbelmoth;

/// <summary>
/// A raised or lowered attack or defence wears off: after twice the attack's cooldown in moves of either
/// side, what was added is taken away again, exactly.
/// </summary>
public sealed partial class Game
{
    /// <summary>The change handed to the next expiry sequence as it starts.</summary>
    public BattleMonster? DebuffMonster;
    public bool DebuffAttackStat;
    public int DebuffAmount, DebuffExpiration;

    /// <summary>Records a change just applied to <paramref name="Monster"/> and starts its expiry.</summary>
    public void Debuff(bool IsYou, BattleMonster Monster, bool AttackStat, int Amount, int Expiration)
    {
        DebuffMonster = Monster;
        DebuffAttackStat = AttackStat;
        DebuffAmount = Amount;
        DebuffExpiration = Expiration;
        if (IsYou)
        {
            ShowYouStats();
            StartSequence(DebuffYou(), nameof(DebuffYou));
        }
        else StartSequence(DebuffOpp(), nameof(DebuffOpp));
    }

    public IEnumerator DebuffYou() => DebuffExpiry(you: true);

    public IEnumerator DebuffOpp() => DebuffExpiry(you: false);

    IEnumerator DebuffExpiry(bool you)
    {
        var monster = DebuffMonster;
        bool attackStat = DebuffAttackStat;
        int amount = DebuffAmount, expiration = DebuffExpiration;
        if (monster == null) yield break;
        int seen = AttacksExecutedTotal, passed = 0;
        while (passed < 2 * expiration)
        {
            yield return null;
            if (AttacksExecutedTotal == seen) continue;
            passed++;
            seen = AttacksExecutedTotal;
        }
        if (attackStat) monster.Attack -= amount;
        else monster.Defense -= amount;
        if (you && OnField(true) == monster) ShowYouStats();
    }

    /// <summary>The player's attack and defence on its panel.</summary>
    void ShowYouStats()
    {
        if (OnField(true) is not { } m) return;
        UiSet.Value(BattleYouAttack, m.Attack.ToString(CultureInfo.InvariantCulture));
        UiSet.Value(BattleYouDefense, m.Defense.ToString(CultureInfo.InvariantCulture));
    }
}
