using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Rides on the main camera. While it stands inside the house or the prize room, whose walls hide the
/// outdoors from every place inside, it leaves the yard (<see cref="HomeYard.Layer"/>) out of the picture and
/// clears to a plain colour instead of drawing the sky. The drawing code cannot know the walls hide them: it
/// would still draw the lawn, plants and hills behind them, most of the home base's triangles, and lay the
/// sky over the whole picture.
/// </summary>
public sealed class IndoorView : Component
{
    /// <summary>How far inside the walls the camera must be, so that its near plane never reaches through one.</summary>
    const float kMargin = 0.3f;

    Camera? camera;

    protected override void LateUpdate()
    {
        camera ??= GetComponent<Camera>();
        if (camera == null) return;
        int yard = 1 << HomeYard.Layer;
        bool indoors = Indoors(Transform.Position);
        camera.CullingMask = indoors ? camera.CullingMask & ~yard : camera.CullingMask | yard;
        camera.Clear = indoors ? CameraClear.SolidColor : CameraClear.Sky;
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
