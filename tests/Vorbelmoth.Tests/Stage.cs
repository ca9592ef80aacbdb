using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The light and camera that the picture tests stand the game's scenes under, as the game scene
/// sets them up: the sun high over the left shoulder, and the main camera on a sky with the game's view angle.</summary>
static class Stage
{
    public static Light Sun()
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Transform.LocalEulerAngles = new Vector3(50, -30, 0);
        return sun;
    }

    public static Camera MainCamera()
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.Clear = CameraClear.Sky;
        cam.FieldOfView = 60;
        return cam;
    }
}
