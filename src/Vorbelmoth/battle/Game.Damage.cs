using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// One hit of the side that is moving on the other side's monster: element advantage, the critical-hit
/// wave, level and attack-over-defence scaling, the health lost, the faint, the floating number and the bar.
/// </summary>
public sealed partial class Game
{
    /// <summary>The wave is critical only near its peaks: about 8.5 % of its period.</summary>
    public const float kCriticalThreshold = 0.915f;

    const float kCriticalByOpponentInDungeon = 1.4f, kCriticalOtherwise = 1.8f;
    const float kAdvantageFactor = 1.5f;
    const float kOpponentDungeonDamage = 0.8f;
    const float kMaxDamage = 999999;
    const float kShownJitter = 0.1f;
    const float kSinkDepth = 4;

    static readonly Color kStrongHit = new(1, 0, 0, 1), kWeakHit = new(0, 0, 1, 1);

    /// <summary>How set <paramref name="Type1"/> fares against set <paramref name="Type2"/>: 1 strong, 0 even, −1 weak.</summary>
    public int Advantage(int Type1, int Type2)
    {
        if (Type1 < 0 || Type1 >= BlockSets.Length) return 0;
        var set = BlockSets[Type1];
        return set.Advantages.Count(s => s == Type2) - set.Disadvantages.Count(s => s == Type2);
    }

    /// <summary>
    /// The critical-hit wave: a triangle wave between 0 and 1 that moves on with every attack made, its phase
    /// set by the match seed. Worked in single precision, as the turns are counted.
    /// </summary>
    public static float CriticalWave(int attacksExecutedTotal, int seed)
    {
        float x = (attacksExecutedTotal * 1.86f + MathF.Abs(seed) / 100f) * 2 / MathF.PI - 1;
        float b = x - 4 * MathF.Truncate(x / 4);
        return MathF.Abs(MathF.Abs(b - 2) - 1);
    }

    /// <summary>The health a hit takes before the defender's health is touched.</summary>
    public float HitDamage(BattleMonster attacker, BattleMonster defender, bool IsYou, float Damage, bool IsElemental, bool IsBoost, out bool critical, out Color colour)
    {
        critical = false;
        colour = Color.White;
        if (IsBoost) return Damage;
        int a = Advantage(attacker.Set, defender.Set);
        float scale = 1;
        if (IsElemental)
        {
            float tune = Menus.Tune("TuneAdvantageScale");
            scale = a switch { 1 => kAdvantageFactor * tune, -1 => 1 / (kAdvantageFactor * tune), 0 => 1, _ => 0 };
            Damage *= Menus.Tune("TuneElementalDamage");
            colour = a == 1 ? kStrongHit : a == -1 ? kWeakHit : Color.White;
        }
        bool opponentInDungeon = !IsYou && InDungeon;
        float w = opponentInDungeon && CurrentChapter == 1 ? 0 : CriticalWave(AttacksExecutedTotal, Menus.RandomSeed);
        if (w >= kCriticalThreshold)
        {
            critical = true;
            Damage *= opponentInDungeon ? kCriticalByOpponentInDungeon : kCriticalOtherwise;
        }
        float d = attacker.Level / 10f + 0.9f;
        if (opponentInDungeon) d *= kOpponentDungeonDamage * Menus.Tune("TuneCPUDamage");
        float n = d * scale * (Damage * ((float)attacker.Attack / defender.Defense));
        return float.IsNaN(n) ? 1 : Math.Clamp(n, 1, kMaxDamage);
    }

    /// <summary>
    /// One hit by side <paramref name="IsYou"/> on the other side's monster. A monster that has already
    /// fainted takes no more hits: nothing is shown, dropped or settled again.
    /// </summary>
    public void Damage(bool IsYou, float Damage, bool FinalHit, bool IsElemental, bool IsBoost)
    {
        var attacker = OnField(IsYou);
        var defender = OnField(!IsYou);
        if (attacker == null || defender == null || Fainted(defender)) return;
        int struck = IsYou ? 1 : 0;
        float amount = HitDamage(attacker, defender, IsYou, Damage, IsElemental, IsBoost, out bool critical, out var colour);
        if (critical) CriticalHit(struck);
        int n = (int)amount;
        defender.Health = Math.Clamp(defender.Health - n, 0, defender.MaxHealth);
        if (!IsYou && Menus.IsTutorial)
        {
            if (TutorialInstaKill && LastOpponentOfDungeon)
            {
                TutorialInstaKill = false;
                defender.Health = 0;
            }
            else defender.Health = Math.Max(defender.Health, 1);
        }

        var holder = CreationHolders[struck];
        if (holder.Exists()) StartSequence(MonsterHit(holder!.Transform));
        if (Fainted(defender)) Faint(struck, defender);
        MonsterBoost(struck, colour, ShownDamage(n, AttacksExecutedTotal, Menus.RandomSeed).ToString(CultureInfo.InvariantCulture));

        RestartStretch(!IsYou);
        if (!IsYou || (!FinalHit && !Fainted(defender))) return;
        DropLoot(Fainted(defender));
    }

    /// <summary>The number shown for a hit: the health lost give or take up to a tenth, so repeats look alive.</summary>
    public static int ShownDamage(int n, int attacksExecutedTotal, int seed)
    {
        double jitter = Math.Sin(attacksExecutedTotal * 111 + Math.Abs(seed) * 27);
        float shown = (float)(n + jitter * n * kShownJitter);
        return (int)MathF.Round(Math.Clamp(shown, 1, kMaxDamage), MidpointRounding.ToEven);
    }

    bool LastOpponentOfDungeon => MonstersInDungeon(CurrentChapter, CurrentDungeon) == CurrentEnemy + 1;

    /// <summary>The fainted monster puffs in its set's colours and sinks through the floor.</summary>
    void Faint(int struck, BattleMonster defender)
    {
        var holder = CreationHolders[struck];
        if (!holder.Exists()) return;
        var at = holder!.Transform.Position;
        if (DeathParticles.Exists())
        {
            DeathParticles!.Transform.Position = at;
            SetParticleColors(DeathParticles, defender.Set);
            SetParticleSizes(DeathParticles.Transform, DeathParticleSizes, SizeOf(struck));
            DeathParticles.Restart();
        }
        AttackSound(Sfx.Get(GameSounds.DeathSound));
        MoveMonster(struck, at - new Vector3(0, kSinkDepth, 0), CreationMoveState.Idle, 2);
    }

    /// <summary>The size effects take for a side's monster: its holder scale and its footprint in blocks.</summary>
    float SizeOf(int side)
    {
        if (!CreationHolders[side].Exists()) return 1;
        var dim = CreationDimensions[side];
        return CreationHolders[side]!.Transform.LocalScale.X / 12 * (dim.X + dim.Z) * 0.5f;
    }

    /// <summary>Shows the critical-hit label over the top of side <paramref name="MonsterIndex"/>'s monster.</summary>
    public void CriticalHit(int MonsterIndex)
    {
        AttackSound(Sfx.Get(GameSounds.CriticalHit));
        if (!CriticalHitText.Exists() || !CreationHolders[MonsterIndex].Exists()) return;
        var t = CriticalHitText!.Transform;
        t.Position = CreationHolders[MonsterIndex]!.Transform.Position + new Vector3(0, GetMonsterBounds(MonsterIndex).Y, 0);
        float f = MathF.Pow(Vector3.Distance(Transform.Position, t.Position), kDistanceShrink);
        t.LocalScale = new Vector3(0.015f * f);
        CriticalHitText.Color = new Color(1, 0, 0, 1);
        StopSequence(nameof(CriticalHitExecute));
        StartSequence(CriticalHitExecute(f), nameof(CriticalHitExecute));
    }
}
