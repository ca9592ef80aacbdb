using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// A battle's start, its tap loop (touches on the opponent strike, touches on loot pick it up), the
/// computer's turn and the arena opponent who "leaves" when the player sits idle too long.
/// </summary>
public sealed partial class Game
{
    public const int kStrikeCubeLayer = 23;
    const float kTapRay = 300;
    const float kPulseRate = 5, kPulseFloor = 0.2f, kWaitingAlpha = 0.8f;
    const int kFirstIdleSeconds = 20, kLastIdleSeconds = 129;

    /// <summary>The boost buttons; one used-flag each.</summary>
    public const int kBoostCount = 7;

    /// <summary>The tap target around the opponent's monster, sized to it at each deploy.</summary>
    public BoxCollider? StrikeCube;

    /// <summary>Resets the battle and starts its tap loop; called before any deploy.</summary>
    public void InitializeBattle()
    {
        // The pause button and the gold counter stay up for the whole battle.
        UiSet.Shown(BattleHud, true);
        ShowMenu("BattleSwap", NumberInTeam() > 1);
        YouDeployAfterKill = OpponentDeployAfterKill = false;
        FirstDeployYou = FirstDeployOpp = true;
        CurrentEnemy = 0;
        GenerateMonstersYou();
        CurrentYou = CurrentOpp = -1;
        OpponentArriving = false;
        AttacksExecutedYou = 0;
        UsedBoosts = new bool[kBoostCount];
        for (int i = 0; i < kBoostCount; i++) ShowMenu("Boosts" + i, true);
        StopSequence(nameof(Battle));
        StartSequence(Battle(), nameof(Battle));
    }

    /// <summary>The tap loop: runs every frame until the mode changes.</summary>
    public IEnumerator Battle()
    {
        float phase = 0;
        while (true)
        {
            phase += kPulseRate * Time.DeltaTime;
            float pulse = MathF.Abs(MathF.Sin(phase)) + kPulseFloor;
            UiSet.Alpha(BattleYouName, AllowAttack ? pulse : kWaitingAlpha);
            UiSet.Alpha(BattleOpponentName, AllowAttack ? kWaitingAlpha : pulse);
            foreach (var touch in Menus.Touches) Tap(touch);
            yield return null;
        }
    }

    void Tap(CustomTouch touch)
    {
        if (touch.phase != TouchPhase.Began) return;
        // A boost in the hand is thrown by the next tap: only loot may take that touch from it.
        bool boostHeld = BoostsMenuOpen && BoostsItemHeld.Exists();
        if (!boostHeld && !Menus.Began(touch)) return;
        if (CurrentYou < 0 || CurrentOpp < 0 || Fainted(OnField(true))) return;
        var camera = GetComponent<Camera>() ?? Camera.Main;
        if (camera == null || !Physics.Raycast(camera.ScreenPointToRay(touch.position), out var hit, kTapRay) || hit.Collider == null) return;
        var o = hit.Collider.GameObject;
        if (o.Layer == BattleProps.kPickupLayer)
        {
            if (boostHeld && !Menus.Began(touch)) return;
            StartSequence(PickupItem(o));
            return;
        }
        if (boostHeld) return;
        if (o.Layer == kStrikeCubeLayer || (o.Layer == BlockLayer && IsOpponentBlock(o)))
            TryStrike();
    }

    /// <summary>A strike by tap, refused while a menu of the battle is open or it is not the player's turn.</summary>
    public void TryStrike()
    {
        if (BoostsMenuOpen || SwapMenuOpen || !PlayerMayAct) return;
        StartSequence(ExecuteAttack(true, kStrike));
    }

    bool IsOpponentBlock(GameObject o)
    {
        var grandparent = o.Transform.Parent?.Parent;
        return grandparent != null && CreationHolders[1].Exists() && grandparent.GameObject == CreationHolders[1];
    }

    /// <summary>The computer's turn: a negative choice switches monsters, any other is the attack to make.</summary>
    public void Asdf()
    {
        int c = GetChoice();
        if (c < 0) StartSequence(DeployMonster(false, (((CurrentOpp - c) % 3) + 3) % 3));
        else StartSequence(ExecuteAttack(false, c));
    }

    public IEnumerator SimulateOpponentDisconnect()
    {
        yield return Wait.Seconds(Rng.Range(kFirstIdleSeconds, kLastIdleSeconds + 1));
        AsyncOpponentDisconnected();
    }
}
