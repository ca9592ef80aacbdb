/*
 * Starts the MoveToRange walk from a fixed spot and checks the camera's target rotation far from
 * the door gun and again within one unit of the walk's end.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The camera's walks that other screens start.</summary>
public sealed class CameraRigTests : CareFixture
{
    [Fact]
    public void The_walk_to_the_range_turns_to_the_door_gun_once_near_and_keeps_it_turning()
    {
        game.DoorGun = new GameObject("DoorGun");
        game.CameraMoveFactor = 1;
        game.Transform.Position = new Vector3(3.89f, 3.87f, -0.83f);
        game.StartSequence(nameof(Game.MoveToRange));
        Frames(1);
        Assert.Equal(new Vector3(10, -90, 0), game.CameraTargetRotation);
        Assert.Equal(Vector3.Zero, game.DoorGun.Transform.EulerAngles);

        while (Vector3.Distance(game.Transform.Position, new Vector3(-1, 3.5f, 0)) > 1) Frames(1);
        // One more frame lets the sequence notice that the camera is near.
        Frames(1);
        Assert.Equal(new Vector3(50, -90, 0), game.CameraTargetRotation);
        Frames(120);
        // About half a degree a frame over 120 frames gives roughly 60.
        Assert.InRange(game.DoorGun.Transform.EulerAngles.Y, 55, 62);
    }
}
