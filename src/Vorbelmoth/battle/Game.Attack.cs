using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// One move of either side: its opening (the turn gate, cooldown counters, an unhappy monster's refusal,
/// the camera's jolt) and the plain strike, where the attacker hops onto the defender and hits once. The
/// elemental attacks are in Game.ElementalAttack.cs. Every move that starts ends in <see cref="AttackResult"/>.
/// </summary>
public sealed partial class Game
{
    /// <summary>The attack type of the plain strike; 0 to 4 are the elemental attacks.</summary>
    public const int kStrike = 99;

    const float kStrikeBase = 5;
    const float kStrikeHopTime = 0.7f;
    const float kStrikeOffset = 0.05f;
    const float kRefusalSeconds = 1, kRefusalSpin = 300;
    const float kRefuseWhenMiserable = 0.6f, kRefuseWhenSad = 0.95f;

    /// <summary>Energy elemental attack k costs.</summary>
    public static int EnergyCost(int k) => 2 * k + 2;

    /// <summary>The side's index on the field: 0 the player's, 1 the opponent's.</summary>
    static int Side(bool IsYou) => IsYou ? 0 : 1;

    public IEnumerator ExecuteAttack(bool IsYou, int AttackType)
    {
        if (IsYou)
        {
            if (!PlayerMayAct) yield break;
            AllowAttack = false;
            RestartDisconnectTimer();
            ShowMenu("BattleSwap", NumberInTeam() > 1);
        }
        var attacker = OnField(IsYou);
        var defender = OnField(!IsYou);
        if (attacker == null || defender == null)
        {
            StartSequence(AttackResult(IsYou, false));
            yield break;
        }
        foreach (var m in IsYou ? MonstersYou : MonstersOpp)
            for (int k = 0; k < m.TurnsSinceElementalAttack.Length; k++) m.TurnsSinceElementalAttack[k]++;

        int happiness = IsYou && InDungeon ? GetHappinessIndex(TeamIDToSlot(CurrentYou)) : 3;
        bool refused = IsYou && InDungeon && Refuses(happiness);
        JoltCamera(Side(IsYou));
        if (refused)
        {
            yield return Refuse(happiness);
            yield break;
        }

        AttacksExecutedTotal++;
        if (IsYou)
        {
            if (ArenaAgainstPeer) Menus.GameCenterSend("Camera", nameof(OpponentAttack), AttackType.ToString(CultureInfo.InvariantCulture), true);
            AttacksExecutedYou++;
            CollectedXP += 2 * Menus.Tune("TuneXP");
            UnhappyLastTurn = false;
            if (CurrentYou < MonsterXPCredit.Length && CurrentOpp >= 0 && CurrentOpp < MonsterXPCredit[CurrentYou].Opponent.Length)
                MonsterXPCredit[CurrentYou].Opponent[CurrentOpp] = true;
        }
        Cam(ModelOf(Side(IsYou)));
        if (AttackType == kStrike) yield return Strike(IsYou);
        else yield return ElementalAttackRun(IsYou, AttackType);
    }

    /// <summary>Receiver of a peer's move in a real arena match.</summary>
    public void OpponentAttack(string message)
    {
        if (int.TryParse(message, NumberStyles.Integer, CultureInfo.InvariantCulture, out int type))
            StartSequence(ExecuteAttack(false, type));
    }

    /// <summary>An unhappy monster sometimes will not fight, but never twice running.</summary>
    bool Refuses(int happiness)
    {
        if (UnhappyLastTurn) return false;
        return happiness switch
        {
            0 => Rng.Value > kRefuseWhenMiserable,
            1 => Rng.Value > kRefuseWhenSad,
            _ => false,
        };
    }

    /// <summary>A jolt of the camera as a move begins, toward the attacker's side of the view.</summary>
    void JoltCamera(int side)
    {
        var v = RandomUnit();
        float c = 0.5f * v.Y;
        if (c < -0.2f) c = MathF.Abs(c);
        var d = CameraTargetDestination;
        d.Y += 0.5f * c;
        d.X = MathF.Abs(0.5f * v.X) + 1.3f * GetMonsterBounds(side).X - 0.1f;
        d.Z -= 0.3f + MathF.Abs(0.5f * v.Z);
        CameraTargetDestination = d;
    }

    static Vector3 RandomUnit()
    {
        while (true)
        {
            var v = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            float l = v.LengthSquared();
            if (l > 1e-4f && l <= 1) return Vector3.Normalize(v);
        }
    }

    /// <summary>The refusal: the monster shows its mood, sulks with a spin, and the turn passes.</summary>
    IEnumerator Refuse(int happiness)
    {
        Cam(ModelOf(0));
        var holder = CreationHolders[0];
        if (happiness < HappinessParticles.Length && HappinessParticles[happiness].Exists() && holder.Exists())
        {
            var fx = HappinessParticles[happiness];
            float scale = holder!.Transform.LocalScale.X;
            fx.Clear();
            SetParticleSizes(fx.Transform, HappinessParticleSizes, Math.Clamp(scale / 32, 1.5f, 999));
            fx.Transform.Position = holder.Transform.Position + new Vector3(0, GetMonsterBounds(0).Y + scale / 200, 0);
            fx.Play();
        }
        AttackSound(Sfx.Get(GameSounds.PowerDownSound));
        UnhappyLastTurn = true;
        for (float t = 0; t < kRefusalSeconds; t += Time.DeltaTime)
        {
            if (holder.Exists()) holder!.Transform.Rotate(new Vector3(Time.DeltaTime * kRefusalSpin, 0, 0));
            yield return null;
        }
        Cam();
        StartSequence(AttackResult(true, false));
    }

    IEnumerator Strike(bool IsYou)
    {
        int a = Side(IsYou), d = 1 - a;
        var holder = CreationHolders[a];
        var target = CreationHolders[d];
        Vector3 home = holder.Exists() ? holder!.Transform.Position with { Y = CreationMovePositions[a].Y } : Vector3.Zero;
        if (!BattleDebug && holder.Exists() && target.Exists())
        {
            float offset = IsYou ? -kStrikeOffset : kStrikeOffset;
            yield return StartSequence(MonsterHop(holder!.Transform, target!.Transform.Position + new Vector3(0, 0, offset), kStrikeHopTime));
        }
        AttackSound(GameSounds.Any(GameSounds.StrikeSounds));
        CameraSwayFactor = 2;
        CameraSwaySpeed = 20;
        Damage(IsYou, kStrikeBase, true, false, false);
        ShowElementalAttacks();
        if (Creations[d].Exists()) CameraLookAt(Creations[d]!);
        if (StrikeParticles.Exists() && Creations[d].Exists() && target.Exists())
        {
            SetParticleSizes(StrikeParticles!.Transform, StrikeParticleSizes, target!.Transform.LocalScale.X * 0.125f);
            StrikeParticles.Transform.Position = Creations[d]!.Transform.Position;
            StrikeParticles.Restart();
        }
        if (!BattleDebug && holder.Exists())
            yield return StartSequence(MonsterHop(holder!.Transform, home, kStrikeHopTime));
        Cam();
        StartSequence(AttackResult(IsYou, false));
    }

    /// <summary>A side's built model, for the camera to follow.</summary>
    Transform? ModelOf(int side) => Creations[side].Exists() ? Creations[side]!.Transform : null;

    /// <summary>In an arena match against the computer, every own move restarts the time until the opponent "leaves".</summary>
    void RestartDisconnectTimer()
    {
        if (!ArenaAgainstComputer) return;
        StopSequence(nameof(SimulateOpponentDisconnect));
        StartSequence(SimulateOpponentDisconnect(), nameof(SimulateOpponentDisconnect));
    }
}
