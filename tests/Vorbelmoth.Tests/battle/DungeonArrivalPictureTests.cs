using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>
/// The first arrival of a dungeon walk, the way a player meets it: the mode set-up generates the chapter's
/// cave and starts the walk, the walk stops and generates the opponent, and the opponent's creation string is
/// built and stood at the battle point. Saved beside the test output to look at.
/// </summary>
public sealed class DungeonArrivalPictureTests : IDisposable
{
    const int Width = 1280, Height = 720;
    const float Dt = 1 / 60f;

    public void Dispose()
    {
        Saver.ResetForTests();
        Menus.ResetForTests();
    }

    [Fact]
    public void The_first_opponent_stands_in_the_generated_cave()
    {
        FreshGame.Boot(11, "arrival-");
        Game.Menu = null;
        Settings.Scale = 1;
        Menus.Tunes = [];
        Game.InitializeTune();
        BlockPieces.Register();
        Stage.Sun();
        var game = Stage.MainCamera().GameObject.AddComponent<Game>();
        game.BlockSets = ElementSets.Build();
        for (int n = 0; n < game.BlockSets.Length; n++) game.CompleteSetForTests(n);
        var cave = CaveScene.Build(null, game);
        game.DungeonTextures = cave.DungeonTextures;
        game.Torch = cave.Torch;
        game.CameraLookAngle(Vector3.Zero);
        Runtime.Frame(Dt);

        Saver.Set("LaunchedBefore", true);
        Saver.Set("InitialType", 2);
        Saver.Set("SlotName0", "Bolt");
        Saver.Set("SlotSet0", 1);
        Saver.Set("SlotXP0", Game.MonsterExperienceAtLevel(3));
        Saver.Set("TeamMembers", "0");
        game.ShowDungeon(1);
        game.CurrentDungeon = 0;
        Menus.LastMode = Menus.ModeHome;
        Menus.GameMode = Menus.ModeDungeon;
        game.SetupGame(Menus.ModeDungeon);
        Assert.NotNull(game.Cave);

        while (game.MonstersOpp.Length == 0) Runtime.Frame(Dt);
        var opp = game.MonstersOpp[0];
        Assert.Equal(Saver.Get("CampaignMonsterData,1,0,0"), opp.Data);
        for (int i = 0; i < 90; i++) Runtime.Frame(Dt);

        // The deploy is the fight's; here the built creation is stood on the opponent's spot and the camera
        // framed on it the way the deploy frames an arrival.
        game.BuildFromSave(opp.Set, opp.Data, 1, false);
        var holder = game.CreationHolders[1]!.Transform;
        holder.LocalScale = new Vector3(Game.LevelToScale(opp.Level));
        holder.EulerAngles = new Vector3(0, 180, 0);
        var bounds = game.GetMonsterBounds(1);
        float spot = game.BattlePositionZ + 1.5f + 0.5f * bounds.Z;
        holder.Position = new Vector3(0, game.FloorPosition, spot);
        game.MoveMonster(1, holder.Position + new Vector3(0, 0, -5), Game.CreationMoveState.Frozen, 0);
        game.CameraTargetDestination = new Vector3(0, game.FloorPosition + bounds.Y + 0.15f, spot - 0.5f * bounds.Z - 1.5f);
        game.CameraLookAt(game.Creations[1]!);
        for (int i = 0; i < 120; i++) Runtime.Frame(Dt);

        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        var pic = TestGl.Render(Width, Height);
        pic.Save(Path.Combine(folder, "dungeon-first-arrival.png"));

        // The opponent stands in the middle of the picture, in front of the fogged tunnel.
        var centre = pic.At(Width / 2, Height / 2);
        Assert.True(RenderSettings.Fog);
        Assert.NotEqual(RenderSettings.FogColor, centre);
    }
}
