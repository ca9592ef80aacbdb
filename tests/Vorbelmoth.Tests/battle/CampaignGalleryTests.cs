using System.Numerics;
using Engine;
using Engine.Testing;
using Vorbelmoth.Tests.Rooms;

namespace Vorbelmoth.Tests;

/// <summary>
/// The campaign in the whole game scene, as a player meets it: every cave atlas seen from the walk's camera
/// a moment into a dungeon, and a dungeon's boss coming in, during the banner's slide and with the banner
/// showing its name. Saved beside the test output, with a contact sheet of the caves.
/// </summary>
public sealed class CampaignGalleryTests : IDisposable
{
    const int Width = 1280, Height = 720;
    const float Dt = 1 / 60f;

    public void Dispose()
    {
        Menus.ResetForTests();
        Saver.ResetForTests();
    }

    static string Folder()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots", "campaign-gallery");
        Directory.CreateDirectory(dir);
        return dir;
    }

    static bool RunUntil(Func<bool> done, float seconds)
    {
        for (float t = 0; t < seconds && !done(); t += Dt) Runtime.Frame(Dt);
        return done();
    }

    static void Run(float seconds) => RunUntil(() => false, seconds);

    /// <summary>The game scene with a level-5 monster in the team and chapter one's map shown.</summary>
    static Game Chapter1()
    {
        var game = CampaignScreensPictureTests.Boot(Width, Height);
        Saver.Set("LaunchedBefore", true);
        Saver.Set("InitialType", 2);
        Saver.Set("SlotName0", "Bolt");
        Saver.Set("SlotSet0", 1);
        Saver.Set("SlotXP0", Game.MonsterExperienceAtLevel(5));
        Saver.Set("TeamMembers", "0");
        game.ShowDungeon(1);
        game.CurrentDungeon = 0;
        return game;
    }

    static void EnterDungeon(Game game)
    {
        Menus.LastMode = Menus.ModeHome;
        Menus.GameMode = Menus.ModeDungeon;
        game.SetupGame(Menus.ModeDungeon);
    }

    /// <summary>Share of pixels that are not within a tolerance of the fog's colour.</summary>
    static float NotFog(Picture pic)
    {
        int n = 0;
        for (int y = 0; y < pic.Height; y += 4)
            for (int x = 0; x < pic.Width; x += 4)
                if (!Picture.Near(pic.At(x, y), RenderSettings.FogColor, 0.08f)) n++;
        return n / (float)(pic.Width / 4 * (pic.Height / 4));
    }

    [Fact]
    public void Every_cave_atlas_reads_from_the_walk()
    {
        var sheet = new List<(byte[], string)>();
        int atlases = 1;
        for (int n = 0; n < atlases; n++)
        {
            var game = Chapter1();
            atlases = game.DungeonTextures.Length;
            Assert.True(atlases >= 6);
            game.DungeonTextureIndex = n;
            EnterDungeon(game);
            Assert.Same(game.DungeonTextures[n], game.GetComponent<Test>()!.CaveMat.MainTexture);
            Run(1.6f);
            Assert.True(game.Countage < game.MonsterSpawnTime, "still walking when the picture is taken");
            var png = TestGl.RenderPng(Width, Height);
            File.WriteAllBytes(Path.Combine(Folder(), $"cave-{n}.png"), png);
            sheet.Add((png, $"atlas {n}"));
            // The tunnel's walls and floor fill most of the view; the fog only closes its far end.
            Assert.True(NotFog(Picture.Decode(png)) > 0.5f, $"atlas {n} is lost in the fog");
        }
        PictureCheck.Sheet(Path.Combine(Folder(), "sheet-caves.png"), sheet, 4, 480);
    }

    [Fact]
    public void A_dungeons_boss_comes_in_under_its_banner()
    {
        var game = Chapter1();
        EnterDungeon(game);
        Run(0.1f);
        // The walk's leg is to the boss: the dungeon's last opponent.
        game.CurrentEnemy = Game.MonstersInDungeon(1, 0) - 1;
        game.DungeonAdvance();
        game.MonsterSpawnTime += 1;
        Assert.True(RunUntil(() => game.BossMenu != null && game.BossMenu.ActiveInHierarchy, 12),
            $"the banner comes up: enemy {game.CurrentEnemy} opp {game.MonstersOpp.Length} creation {game.Creations[1].Exists()} boss menu {game.BossMenu != null} mode {Menus.GameMode} crew {game.IsCrew} count {game.Countage}/{game.MonsterSpawnTime}");
        Run(0.2f);
        var slide = TestGl.Render(Width, Height);
        slide.Save(Path.Combine(Folder(), "boss-1-banner-slides.png"));
        Assert.False(game.BossRest!.ActiveInHierarchy, "the name waits for the slide to end");
        Assert.True(game.Creations[1].Exists());

        Assert.True(RunUntil(() => game.BossRest.ActiveInHierarchy, 6), "the name shows");
        Run(0.5f);
        var shown = TestGl.Render(Width, Height);
        shown.Save(Path.Combine(Folder(), "boss-2-banner-named.png"));
        Assert.False(string.IsNullOrEmpty(game.BossName!.Value));
        Assert.Equal(game.DungeonNames[0]!.Value, game.BossName.Value);
        var p = game.GetComponent<Camera>()!.WorldToScreenPoint(game.Creations[1]!.Transform.Position);
        Assert.True(p.Z > 0 && p.X > 0 && p.X < Width && p.Y > 0 && p.Y < Height, $"the boss stands in view, at {p}");

        // The lower plate with the name is drawn: the band under the words changes once it shows.
        int changed = 0;
        for (int y = Height / 2 - 120; y < Height / 2; y += 2)
            for (int x = Width / 2 - 200; x < Width / 2 + 200; x += 2)
                if (!Picture.Near(slide.At(x, y), shown.At(x, y), 0.1f)) changed++;
        Assert.True(changed > 2000, $"the name plate shows ({changed} pixels changed)");
    }
}
