using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The end of every move: a fainted player's monster is replaced or the battle is lost; a knock-out of the
/// opponent's shares out the kill experience and, when its side is beaten, waits for the loot and opens the
/// results; otherwise the turn passes to the other side.
/// </summary>
public sealed partial class Game
{
    const float kFaintedLook = 0.7f;
    const float kFaintPause = 2;
    const float kLootWait = 6.5f, kBeforeResults = 0.25f;
    const float kVictoryHopBack = 2;
    const int kKnockOutSwitchCost = 10;

    /// <summary>
    /// The opponent's monster whose knock-out has been settled. A knock-out is settled once, whatever else
    /// ends after it (a boost still in the air, a second tap).
    /// </summary>
    BattleMonster? settledKnockOut;

    public IEnumerator AttackResult(bool IsYou, bool IsBoost)
    {
        if (!IsYou)
        {
            if (!Fainted(OnField(true))) CameraTargetDestination = BattleCameraDestination;
            else
            {
                yield return YouFainted();
                if (!AnyStanding(MonstersYou)) yield break;
            }
            OpponentTurnEnds();
            yield break;
        }
        var opp = OnField(false);
        if (!Fainted(opp))
        {
            yield return Wait.Seconds(Rng.Range(0.2f, 0.5f));
            if (IsBoost) yield break;
            CameraTargetDestination = BattleCameraDestination;
            if ((InDungeon && !BoostsMenuOpen) || ArenaAgainstComputer) Asdf();
            yield break;
        }
        if (opp == null || settledKnockOut == opp) yield break;
        settledKnockOut = opp;
        AllowAttack = false;
        yield return KnockOut(opp);
    }

    /// <summary>The player's monster fainted: look at where it fell, clear it away, and swap or lose.</summary>
    IEnumerator YouFainted()
    {
        FirstDeployYou = YouDeployAfterKill = true;
        LookAtFallen(0);
        if (!BattleDebug) yield return Wait.Seconds(kFaintPause);
        DestroyCreation(0);
        if (AnyStanding(MonstersYou))
        {
            ShowSwap();
            yield break;
        }
        if (Creations[1].Exists())
        {
            CameraTargetDestination = Creations[1]!.Transform.Position - new Vector3(0, 0, 1);
            CameraLookAt(Creations[1]!);
        }
        StartSequence(GameOver());
    }

    void LookAtFallen(int side)
    {
        float z = CreationHolders[side].Exists() ? CreationHolders[side]!.Transform.Position.Z : BattlePositionZ;
        CameraLookAt(new Vector3(0, FloorPosition + kFaintedLook * GetMonsterBounds(side).Y, z));
    }

    /// <summary>The opponent's monster on the field gains 0 to 3 energy and the player moves.</summary>
    void OpponentTurnEnds()
    {
        if (OnField(false) is { } opp) opp.ElementalEnergy += (int)MathF.Round(Rng.Range(0f, 3f), MidpointRounding.ToEven);
        AllowAttack = true;
    }

    IEnumerator KnockOut(BattleMonster opp)
    {
        FirstDeployOpp = OpponentDeployAfterKill = AllowCPUSwap = true;
        SwitchCost = kKnockOutSwitchCost;
        ShareKillExperience(opp);
        LookAtFallen(1);
        if (AnyStanding(MonstersOpp))
        {
            if (ArenaAgainstComputer) StartSequence(OpponentDeploySim());
            yield break;
        }
        DestroyCreation(1);
        if (InDungeon)
        {
            if (!BattleDebug && CreationHolders[0].Exists())
            {
                var h = CreationHolders[0]!.Transform;
                yield return StartSequence(MonsterHop(h, h.Position with { Y = FloorPosition } - new Vector3(0, 0, kVictoryHopBack), 1));
            }
            DestroyCreation(0);
        }
        ShowMenu("BattleMenu", false);
        StartSequence(PutAwayBoostsItem());
        ShowMenu("BoostsMenu", false);
        ShowMenu("BattleYouMenu", true);
        CameraTargetDestination = new Vector3(0, FloorPosition + 0.5f * CameraVerticalOffset, BattleCameraDestination.Z);
        for (float t = 0; t < kLootWait && PickupsInPlay > 0; t += Time.DeltaTime) yield return null;
        DestroyPickups();
        yield return Wait.Seconds(kBeforeResults);
        StartSequence(ShowPostGame());
    }

    /// <summary>
    /// Each standing member that struck the fainted opponent shares its experience with one share left over,
    /// so a lone striker gets half; no member is paid past what its next level needs.
    /// </summary>
    void ShareKillExperience(BattleMonster opp)
    {
        float reward = MonsterExperienceRewardForBeatingLevel(opp.Level, opp.Set);
        var credited = new List<int>();
        for (int m = 0; m < MonstersYou.Length && m < MonsterXPCredit.Length && m < CollectedMonsterXP.Length; m++)
        {
            var credit = MonsterXPCredit[m].Opponent;
            if (!Fainted(MonstersYou[m]) && CurrentOpp >= 0 && CurrentOpp < credit.Length && credit[CurrentOpp]) credited.Add(m);
        }
        float share = reward / (1 + credited.Count);
        bool tutorialFinale = Menus.IsTutorial && LastOpponentOfDungeon;
        foreach (int m in credited)
        {
            int need = Math.Max(0, MonsterExperienceToNextLevelFromWhereYouAre(TeamIDToSlot(m)));
            CollectedMonsterXP[m] = tutorialFinale ? need : Math.Clamp((int)MathF.Ceiling(share + CollectedMonsterXP[m]), 0, need);
        }
    }
}
