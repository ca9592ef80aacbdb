using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>
/// Two real monsters deployed at their battle spots in a cave, framed by the battle camera, through one
/// strike and one elemental attack; pictures saved beside the test output to look at.
/// </summary>
public sealed class FightPictureTests : IDisposable
{
    const int Width = 1280, Height = 720;
    const float kFloor = 19, kMidway = 22;

    public void Dispose()
    {
        Saver.ResetForTests();
        Menus.ResetForTests();
        Game.Menu = null;
    }

    static string Folder()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots", "fight");
        Directory.CreateDirectory(dir);
        return dir;
    }

    static string Design(int i) => Initial.MonsterData.Split('~')[i].Split(",,,")[1];

    [Fact]
    public void Both_monsters_stand_in_view_through_a_strike_and_an_elemental_attack()
    {
        Runtime.Boot(11);
        var errors = new List<string>();
        Log.Line += (level, text) => { if (level >= LogLevel.Warning) errors.Add(text); };
        Device.DataFolder = TestFolders.Fresh("fight-pictures-");
        Saver.ResetForTests();
        Menus.ResetForTests();
        foreach (var (key, value) in new[] { ("TuneXP", 1f), ("TuneCPUDamage", 1f), ("TuneAdvantageScale", 1f), ("TuneElementalDamage", 0.8f) })
            Menus.Tunes[key] = value;
        BlockPieces.Register();
        Saver.Set(Game.TeamKey, "0");
        Saver.Set("SlotName0", "Thresus");
        Saver.Set("SlotXP0", Game.MonsterExperienceAtLevel(12) + 100);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Transform.LocalEulerAngles = new Vector3(50, -30, 0);
        var main = new GameObject("Main Camera") { Tag = "MainCamera" };
        var cam = main.AddComponent<Camera>();
        cam.Clear = CameraClear.Sky;
        cam.FieldOfView = 60;
        var game = main.AddComponent<Game>();
        game.BlockSets = ElementSets.Build();
        main.Transform.Position = new Vector3(0, kFloor + 2.2f, kMidway - 6);
        game.CameraTargetDestination = main.Transform.Position;
        game.CameraLookAt(new Vector3(0, kFloor, kMidway));
        Runtime.Frame(0.02f);
        var root = new GameObject("Battle").Transform;
        BattleEffects.Build(root, game);
        var cave = CaveScene.Build(root, game);
        FightProps.Build(root, game);
        cave.Generator.GenerateCave(0.2f, 0.4f, cave.DungeonTextures[0], Color.White);
        RenderSettings.Fog = true;
        cave.Torch.SetActive(true);

        Menus.GameMode = Menus.ModeArena;
        Menus.IsSim = true;
        Menus.RandomSeed = 0;
        game.FloorPosition = kFloor;
        game.BattlePositionZ = kMidway;
        main.Transform.Position = new Vector3(0, kFloor + 2.2f, kMidway - 6);
        game.CameraTargetDestination = main.Transform.Position;
        game.MonstersYou = [new() { Name = "Thresus", Level = 12, Set = 0, Health = 120, MaxHealth = 120, Attack = 60, Defense = 60, Data = Design(0), ElementalEnergy = 10 }];
        game.MonstersOpp = [new() { Name = "Whalor", Level = 10, Set = 2, Health = 400, MaxHealth = 400, Attack = 50, Defense = 50, Data = Design(1) }];
        game.MonsterXPCredit = [new() { Opponent = new bool[3] }];
        game.InitializeBattle();
        game.MonstersYou = [game.MonstersYou.Length > 0 ? game.MonstersYou[0] : new()];
        game.StartSequence(game.DeployMonster(false, 0));
        game.StartSequence(game.DeployMonster(true, 0));

        var folder = Folder();
        void Run(float seconds)
        {
            for (float t = 0; t < seconds; t += 1 / 60f)
            {
                Runtime.Frame(1 / 60f);
                cave.Torch.Transform.Position = main.Transform.Position;
            }
        }
        void Shot(string name, bool both = false)
        {
            var pic = TestGl.Render(Width, Height);
            pic.Save(Path.Combine(folder, name + ".png"));
            foreach (int side in both ? new[] { 0, 1 } : new[] { 1 })
            {
                var p = cam.WorldToScreenPoint(game.Creations[side]!.Transform.Position);
                Assert.True(p.Z > 0 && p.X > 0 && p.X < cam.PixelWidth && p.Y > 0 && p.Y < cam.PixelHeight, $"{name}: monster {side} out of view at {p}; camera {main.Transform.Position} {main.Transform.EulerAngles} fov {cam.FieldOfView}; holders {game.CreationHolders[0]!.Transform.Position} {game.CreationHolders[1]!.Transform.Position} fog {RenderSettings.FogStart} {RenderSettings.FogEnd}");
            }
        }

        Run(4);
        Assert.True(game.AllowAttack, $"you {game.CurrentYou} opp {game.CurrentOpp} " + string.Join(" | ", errors));
        Assert.NotNull(game.Creations[0]);
        Assert.NotNull(game.Creations[1]);
        Shot("fight-1-deployed");

        game.TryStrike();
        Run(0.72f);
        Shot("fight-2-strike-lands", both: true);
        Run(1.5f);
        Shot("fight-3-after-strike");
        Run(4);
        Assert.True(game.AllowAttack, "the opponent's answer gives the turn back");

        game.MonstersYou[0].ElementalEnergy = 10;
        game.StartSequence(game.ExecuteAttack(true, 0));
        Run(0.8f);
        Shot("fight-4-elemental-cast");
        Run(0.5f);
        Shot("fight-5-elemental-travel");
        Run(0.9f);
        Shot("fight-6-elemental-hits");
        Assert.True(game.MonstersOpp[0].Health < 400);
    }
}
