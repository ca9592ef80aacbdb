using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The walk down a generated cave: the camera strides forward for a second or three, stops, and the next
/// opponent comes in. One sequence runs the whole visit; each beaten opponent's exit button starts a new leg,
/// and the leg to a dungeon's boss is longer.
/// </summary>
public sealed partial class Game
{
    /// <summary>Seconds walked in the current leg, and the leg's length in whole seconds.</summary>
    public float Countage;
    public int MonsterSpawnTime;

    /// <summary>The current leg's opponent has been generated and sent in.</summary>
    bool spawnedMonster;

    const float kWalkSpeed = 3.5f;
    const float kArrivalStep = 0.75f;
    const float kBattlePointBeyond = 5.25f;
    const float kTorchTurnRate = 4;
    static readonly Vector3 kWalkAngles = new(3, 0, 0);
    static readonly Color kCaveGrey = new(0.6f, 0.6f, 0.6f, 1);

    /// <summary>Starts a walk leg: the camera looks down the tunnel and the leg's length is drawn.</summary>
    public void DungeonAdvance()
    {
        CameraMoveFactor = 9;
        CameraLookFactor = 8;
        CameraTargetDestination = new Vector3(0, FloorPosition + CameraVerticalOffset, Transform.Position.Z);
        CameraLookState = 1;
        CameraTargetRotation = kWalkAngles;
        Countage = 0;
        MonsterSpawnTime = (int)(IsCrew ? Rng.Range(1f, 2f) : Rng.Range(1.5f, 3.5f));
        if (!IsCrew && CurrentEnemy == MonstersInDungeon(CurrentChapter, CurrentDungeon) - 1 && Menus.GameMode == Menus.ModeDungeon)
            MonsterSpawnTime = (int)Rng.Range(3f, 4.5f);
        CurrentYou = -1;
    }

    /// <summary>The whole dungeon visit; the next mode change ends it.</summary>
    public IEnumerator MoveToDungeon()
    {
        StartSequence(FadeOutDescending());
        InitializeBattle();
        FloorPosition = Test.FloorPosition;
        Transform.Position = new Vector3(0, FloorPosition + CameraVerticalOffset, 0);
        var c = DungeonColor;
        RenderSettings.AmbientColor = new Color(c.R + (kCaveGrey.R - c.R) * 0.4f, c.G + (kCaveGrey.G - c.G) * 0.4f,
            c.B + (kCaveGrey.B - c.B) * 0.4f, c.A + (kCaveGrey.A - c.A) * 0.4f);
        RenderSettings.Fog = true;
        UiSet.Shown(Torch, true);
        BattleBoosts ??= Menu?.GetTexture("BattleBoosts");
        if (Menus.IsTutorial) UiSet.Shown(BattleBoosts, false);
        DungeonAdvance();
        MonsterSpawnTime += 1;
        spawnedMonster = false;
        while (true)
        {
            WalkStep(Time.DeltaTime);
            yield return null;
        }
    }

    /// <summary>One frame of the walk: stride on while the leg lasts, then bring the opponent in once.</summary>
    void WalkStep(float dt)
    {
        Countage += dt;
        float z = Transform.Position.Z;
        if (Countage < MonsterSpawnTime)
        {
            CameraTargetDestination.Z += dt * kWalkSpeed;
            spawnedMonster = false;
            BattlePositionZ = z;
            if (Torch.Exists()) Torch!.Transform.Position = new Vector3(0, Transform.Position.Y, z);
        }
        else if (!spawnedMonster)
        {
            spawnedMonster = true;
            CameraTargetDestination.Z = z + kArrivalStep;
            BattlePositionZ = z + kArrivalStep + kBattlePointBeyond;
            if (IsCrew) GenerateMonstersOppCrew();
            else GenerateMonstersOpp();
            StartSequence(DeployMonster(false, 0));
        }
        if (Torch.Exists())
            Torch!.Transform.Rotation = Quaternion.Slerp(Torch.Transform.Rotation, Transform.Rotation, Math.Min(dt * kTorchTurnRate, 1));
    }
}
