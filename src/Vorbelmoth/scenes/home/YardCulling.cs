using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Rides on the main camera and leaves the yard (<see cref="HomeYard.Layer"/>) out of its picture while it
/// stands inside the house or the prize room. Their walls hide the yard from every place inside, but the
/// drawing code cannot know that: it would still draw the lawn, plants and hills behind them, most of the
/// home base's triangles.
/// </summary>
public sealed class YardCulling : Component
{
    /// <summary>How far inside the walls the camera must be, so that its near plane never reaches through one.</summary>
    const float kMargin = 0.3f;

    Camera? camera;

    protected override void LateUpdate()
    {
        camera ??= GetComponent<Camera>();
        if (camera == null) return;
        int yard = 1 << HomeYard.Layer;
        camera.CullingMask = Indoors(Transform.Position) ? camera.CullingMask & ~yard : camera.CullingMask | yard;
    }

    /// <summary>Inside the house (its corridor and the chamber) or inside the prize room.</summary>
    public static bool Indoors(Vector3 p) =>
        Within(p, new Vector3(House.West, Corridor.Floor - 2, House.South), new Vector3(House.East, House.WallTop, House.North)) ||
        Within(p, new Vector3(PrizeRoomScene.RoomX - PrizeRoomShell.HalfWidth, PrizeRoomScene.FloorY, PrizeRoomShell.Front),
            new Vector3(PrizeRoomScene.RoomX + PrizeRoomShell.HalfWidth, PrizeRoomShell.Ceiling, PrizeRoomShell.Back));

    static bool Within(Vector3 p, Vector3 min, Vector3 max) =>
        p.X > min.X + kMargin && p.X < max.X - kMargin && p.Y > min.Y + kMargin && p.Y < max.Y - kMargin &&
        p.Z > min.Z + kMargin && p.Z < max.Z - kMargin;
}
