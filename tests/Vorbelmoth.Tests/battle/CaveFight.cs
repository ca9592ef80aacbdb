using System.Numerics;
using Engine;
using Engine.Testing;

namespace Vorbelmoth.Tests;

/// <summary>
/// A match against the computer in a generated cave, lit by the torch: the battle's effects, cave and props
/// built as the game scene builds them, both teams' first monsters deployed the way a fight deploys them,
/// and ways to run time and take pictures from the battle camera.
/// </summary>
internal sealed class CaveFight
{
    public const float kFloor = 19, kMidway = 22;
    public const float kFrame = 1 / 60f;

    public readonly Game Game;
    public readonly Camera Camera;
    public readonly CaveSceneRefs Cave;
    public readonly List<string> Errors = [];

    public static string Design(int i)
    {
        var designs = Initial.MonsterData.Split('~');
        return designs[i % designs.Length].Split(",,,")[1];
    }

    public CaveFight(Game.BattleMonster[] you, Game.BattleMonster[] opp, int seed = 11)
    {
        FreshGame.Boot(seed, "cave-fight-");
        Log.Line += (level, text) => { if (level >= LogLevel.Warning) Errors.Add(text); };
        foreach (var (key, value) in new[] { ("TuneXP", 1f), ("TuneCPUDamage", 1f), ("TuneAdvantageScale", 1f), ("TuneElementalDamage", 0.8f) })
            Menus.Tunes[key] = value;
        BlockPieces.Register();
        // The battle's sounds, so that every attack, hit and growl finds its clip whatever ran before.
        Resources.ContentFolder = Offscreen.ContentFolder();
        GameSounds.Load();
        Saver.Set(Game.TeamKey, string.Join(",", Enumerable.Range(0, you.Length)));
        for (int i = 0; i < you.Length; i++)
        {
            Saver.Set("SlotName" + i, you[i].Name);
            Saver.Set("SlotSet" + i, you[i].Set);
            Saver.Set("SlotData" + i, you[i].Data);
            Saver.Set("SlotXP" + i, Game.MonsterExperienceAtLevel(you[i].Level) + 100);
        }
        Stage.Sun();
        Camera = Stage.MainCamera();
        var main = Camera.GameObject;
        Game = main.AddComponent<Game>();
        Game.BlockSets = ElementSets.Build();
        main.Transform.Position = new Vector3(0, kFloor + 2.2f, kMidway - 6);
        Game.CameraTargetDestination = main.Transform.Position;
        Game.CameraLookAt(new Vector3(0, kFloor, kMidway));
        Runtime.Frame(kFrame);
        var root = new GameObject("Battle").Transform;
        BattleEffects.Build(root, Game);
        Cave = CaveScene.Build(root, Game);
        FightProps.Build(root, Game);
        Cave.Generator.GenerateCave(0.2f, 0.4f, Cave.DungeonTextures[0], Color.White);
        RenderSettings.Fog = true;
        Cave.Torch.SetActive(true);

        Menus.GameMode = Menus.ModeArena;
        Menus.IsSim = true;
        Menus.RandomSeed = 0;
        Game.FloorPosition = kFloor;
        Game.BattlePositionZ = kMidway;
        Game.MonstersYou = you;
        Game.MonstersOpp = opp;
        Game.InitializeBattle();
        // The team as given, not as the store would rebuild it from the slots.
        Game.MonstersYou = you;
        Game.MonsterXPCredit = [.. you.Select(_ => new Game.XPCredit { Opponent = new bool[3] })];
        Game.StartSequence(Game.DeployMonster(false, 0));
        Game.StartSequence(Game.DeployMonster(true, 0));
    }

    /// <summary>Runs frames for a while, the torch carried with the camera as the fight carries it.</summary>
    public void Run(float seconds)
    {
        for (float t = 0; t < seconds; t += kFrame) Step();
    }

    /// <summary>Runs frames until the condition holds; false when it did not within the time.</summary>
    public bool RunUntil(Func<bool> done, float seconds)
    {
        for (float t = 0; t < seconds; t += kFrame)
        {
            if (done()) return true;
            Step();
        }
        return done();
    }

    void Step()
    {
        Runtime.Frame(kFrame);
        Cave.Torch.Transform.Position = Game.Transform.Position;
    }

    /// <summary>True when the side's monster stands on screen, in front of the camera.</summary>
    public bool InView(int side)
    {
        var p = Camera.WorldToScreenPoint(Game.Creations[side]!.Transform.Position);
        return p.Z > 0 && p.X > 0 && p.X < Camera.PixelWidth && p.Y > 0 && p.Y < Camera.PixelHeight;
    }
}
