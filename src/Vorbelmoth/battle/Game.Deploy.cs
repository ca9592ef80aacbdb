using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Bringing a monster onto the field: its model is built, scaled for its level and placed, its panel filled,
/// the camera flown, an opponent's entrance staged (with a boss's introduction at a dungeon's end), and who
/// moves next decided.
/// </summary>
public sealed partial class Game
{
    /// <summary>Bar widths of the player's level bar in design units.</summary>
    public const float kYouLevelBarWidth = 175;

    const float kSpotGap = 1.5f;
    const float kYouStartBack = 2, kOppStartBack = 9;
    const float kYouHopTime = 1;
    const float kStrikeCubeMargin = 0.7f, kStrikeCubeHeadroom = 1;

    /// <summary>Where a side's monster stands: facing the other across the point midway between them.</summary>
    public float SpotZ(bool IsYou)
    {
        int side = Side(IsYou);
        float depth = CreationHolders[side].Exists() ? 0.5f * GetMonsterBounds(side).Z : 0;
        return IsYou ? BattlePositionZ - kSpotGap - depth : BattlePositionZ + kSpotGap + depth;
    }

    /// <summary>Receiver of the opponent's switch: the team id to bring in, as text.</summary>
    public void OpponentDeploy(string message)
    {
        if (int.TryParse(message, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
            StartSequence(DeployMonster(false, id));
    }

    public IEnumerator DeployMonster(bool IsYou, int TeamID)
    {
        CameraMoveFactor = 5;
        CameraLookFactor = 7;
        AllowAttack = false;
        ShowMenu("BattleMenu", false);
        var team = IsYou ? MonstersYou : MonstersOpp;
        if (TeamID < 0 || TeamID >= team.Length) yield break;
        var monster = team[TeamID];
        int side = Side(IsYou);
        DestroyCreation(side);
        yield return Wait.Frames(2);

        BuildFromSave(monster.Set, monster.Data, side, false);
        var holder = CreationHolders[side]!.Transform;
        holder.LocalScale = new Vector3(LevelToScale(monster.Level));
        bool allowAttackAfterDeploy = false;
        float youSpot = SpotZ(true), oppSpot = SpotZ(false);
        var target = new Vector3(0, FloorPosition, IsYou ? youSpot : oppSpot);
        if (IsYou)
        {
            CurrentYou = TeamID;
            ElementalAttackReadyLastTurn = new bool[5];
            ShowElementalAttacks();
            RestartDisconnectTimer();
            ShowMenu("BattleSwap", false);
        }
        else
        {
            CurrentOpp = TeamID;
            OpponentArriving = true;
            settledKnockOut = null;
        }
        UiSet.Color(IsYou ? BattleYouBox : BattleOpponentBox, SetToImageColor(monster.Set));
        MoveMonster(0, new Vector3(0, FloorPosition, oppSpot), CreationMoveState.Idle, 2);
        MoveMonster(1, new Vector3(0, FloorPosition, youSpot), CreationMoveState.Idle, 2);

        var bounds = GetMonsterBounds(side);
        if (IsYou)
        {
            holder.Position = new Vector3(0, FloorPosition, youSpot - kYouStartBack);
            FillYouPanel(monster, TeamID);
        }
        else
        {
            holder.Position = new Vector3(0, FloorPosition, oppSpot + kOppStartBack);
            holder.EulerAngles = new Vector3(0, 180, 0);
            UiSet.Width(BattleOpponentHealth, (float)monster.Health / Math.Max(1, monster.MaxHealth) * kOppBarWidth * Settings.Scale);
            PlaceStrikeCube(bounds, oppSpot);
        }
        CameraLookAt(CreationHolders[side]!.Transform.GetChild(0).GameObject);

        if (IsYou)
        {
            if (ArenaAgainstPeer) Menus.GameCenterSend("Camera", nameof(OpponentDeploy), CurrentYou.ToString(CultureInfo.InvariantCulture), true);
            float s = holder.LocalScale.X;
            BattleCameraDestination = new Vector3(bounds.X + 0.33f, FloorPosition + bounds.Y + s / 100 + 0.1f, youSpot + 0.5f * bounds.Z + s / 50 - 0.7f);
            CameraTargetDestination = BattleCameraDestination;
            if (BattleDebug) holder.Position = target;
            else yield return StartSequence(MonsterHop(holder, target, kYouHopTime));
            allowAttackAfterDeploy = YouMovesAfterDeploy();
        }
        else
        {
            yield return OpponentEntrance(monster, holder, bounds, target);
            OpponentArriving = false;
            if (!FirstDeployOpp) allowAttackAfterDeploy = true;
            else if (OpponentDeployAfterKill && ArenaAgainstComputer) StartSequence(OpponentAttackSim());
            FirstDeployOpp = OpponentDeployAfterKill = false;
        }

        Cam();
        UiSet.Value(IsYou ? BattleYouName : BattleOpponentName, monster.Name);
        UiSet.Value(IsYou ? BattleYouLevel : BattleOpponentLevel, monster.Level.ToString(CultureInfo.InvariantCulture));
        if (monster.Set >= 0 && monster.Set < SetsIcons.Length) UiSet.Sprite(IsYou ? BattleYouIcon : BattleOpponentIcon, SetsIcons[monster.Set]);
        if (InDungeon && !IsYou) ShowSwap();
        else if (CurrentYou >= 0 && CurrentOpp >= 0) ShowMenu("BattleMenu", true);
        if (allowAttackAfterDeploy)
        {
            // At an arena match's start both first picks come in together: the player's turn waits until the
            // opponent stands on its spot, so that no strike goes at a monster still on its way in.
            while (CurrentOpp == -1 || OpponentArriving) yield return null;
            AllowAttack = true;
        }
        if (CurrentYou >= 0 && CurrentOpp >= 0) CameraTargetDestination = BattleCameraDestination;
        if (InDungeon && !Menus.IsTutorial && UsedBoosts.Length > 0 && !UsedBoosts[0]) ShowMenu("BattleBoosts", true);
    }

    /// <summary>
    /// Who moves after the player's monster comes in: after a faint the player; at the battle's first pair a
    /// coin toss in a dungeon, the match seed in the arena; after a swap (and before each later opponent of a
    /// dungeon) the computer. Starts the computer's move when it is its turn.
    /// </summary>
    bool YouMovesAfterDeploy()
    {
        bool you;
        if (YouDeployAfterKill) you = true;
        else if (FirstDeployYou)
        {
            if (InDungeon) you = Rng.Value <= 0.5f;
            else you = Menus.RandomSeed >= 0;
            if (!you) ComputerMoves();
        }
        else
        {
            you = false;
            ComputerMoves();
        }
        FirstDeployYou = YouDeployAfterKill = false;
        return you;
    }

    void ComputerMoves()
    {
        if (InDungeon) Asdf();
        else if (ArenaAgainstComputer) StartSequence(OpponentAttackSim());
    }

    /// <summary>
    /// The player's panel: health bar and text, the level bar and what this run has earned toward the next
    /// level, attack and defence. A monster at the top level has no next level, so that bar stays empty.
    /// </summary>
    void FillYouPanel(BattleMonster monster, int teamId)
    {
        UiSet.Width(BattleYouHealth, (float)monster.Health / Math.Max(1, monster.MaxHealth) * kYouBarWidth * Settings.Scale);
        HealthText(monster.Health, monster.MaxHealth);
        int slot = TeamIDToSlot(teamId);
        float levelWidth = MonsterExperienceProgress(slot) * kYouLevelBarWidth * Settings.Scale;
        UiSet.Width(BattleYouLevelFill, levelWidth);
        if (BattleYouLevelFillCollected.Exists() && BattleYouLevelFill.Exists())
        {
            var at = BattleYouLevelFillCollected!.RectTransform.AnchoredPosition;
            BattleYouLevelFillCollected.RectTransform.AnchoredPosition = at with { X = BattleYouLevelFill!.RectTransform.AnchoredPosition.X + levelWidth };
        }
        int collected = teamId < CollectedMonsterXP.Length ? CollectedMonsterXP[teamId] : 0;
        UiSet.Width(BattleYouLevelFillCollected, CollectedBarWidth(collected, MonsterLevel(slot)));
        ShowYouStats();
    }

    /// <summary>The width of the earned-experience bar: its share of the level's span, none at the top level.</summary>
    public static float CollectedBarWidth(int collected, int level)
    {
        int span = MonsterExperienceToNextLevel(level);
        return span <= 0 ? 0 : (float)collected / span * kYouLevelBarWidth * Settings.Scale;
    }

    /// <summary>The tap target around the opponent: a little wider and taller than the monster.</summary>
    void PlaceStrikeCube(Vector3 bounds, float oppSpot)
    {
        if (!StrikeCube.Exists()) return;
        var size = new Vector3(2 * bounds.X + kStrikeCubeMargin, bounds.Y + kStrikeCubeHeadroom, StrikeCube!.Size.Z);
        StrikeCube.Size = size;
        StrikeCube.Transform.Position = new Vector3(0, FloorPosition + size.Y / 2, oppSpot);
    }

    /// <summary>Brings the fog back in after an entrance pushed it away.</summary>
    public IEnumerator ReturnFog()
    {
        while (RenderSettings.FogStart < 0)
        {
            RenderSettings.FogStart = Math.Clamp(RenderSettings.FogStart + 2 * Time.DeltaTime, -100, 0);
            RenderSettings.FogEnd = RenderSettings.FogStart + kFogDepth;
            yield return null;
        }
    }
}
