/*
 * Plays a staged fight from deployment to an elemental hit, rendering a picture at chosen moments
 * and testing that monsters are in view. CaveFight builds the scene and gathers errors; Run moves
 * time on, and Shot renders, saves and checks. The waits follow one another, so changing one
 * shifts the later pictures.
 */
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

    /// <summary>
    /// The save store, menu state and Game.Menu are static and would otherwise carry over to the
    /// next test.
    /// </summary>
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

    [Fact]
    public void Both_monsters_stand_in_view_through_a_strike_and_an_elemental_attack()
    {
        var fight = new CaveFight(
            [new() { Name = "Thresus", Level = 12, Set = 0, Health = 120, MaxHealth = 120, Attack = 60, Defense = 60, Data = CaveFight.Design(0), ElementalEnergy = 10 }],
            [new() { Name = "Whalor", Level = 10, Set = 2, Health = 400, MaxHealth = 400, Attack = 50, Defense = 50, Data = CaveFight.Design(1) }]);
        var (game, cam, errors) = (fight.Game, fight.Camera, fight.Errors);
        var main = game.GameObject;

        var folder = Folder();
        void Run(float seconds) => fight.Run(seconds);
        void Shot(string name, bool both = false)
        {
            var pic = TestGl.Render(Width, Height);
            pic.Save(Path.Combine(folder, name + ".png"));
            foreach (int side in both ? new[] { 0, 1 } : new[] { 1 })
            {
                // Projects the monster's position to the screen: Z above zero means in front of
                // the camera, and X and Y must fall inside the picture. Only the opponent is
                // checked unless both is set.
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
        // Leaves the opponent time to make its move before the turn is checked.
        Run(4);
        Assert.True(game.AllowAttack, "the opponent's answer gives the turn back");

        // Refills the energy so that the attack can be paid for.
        game.MonstersYou[0].ElementalEnergy = 10;
        game.StartSequence(game.ExecuteAttack(true, 0));
        // The three pictures fall 0.8, 1.3 and 2.2 seconds after the attack starts.
        Run(0.8f);
        Shot("fight-4-elemental-cast");
        Run(0.5f);
        Shot("fight-5-elemental-travel");
        Run(0.9f);
        Shot("fight-6-elemental-hits");
        Assert.True(game.MonstersOpp[0].Health < 400);
    }
}
