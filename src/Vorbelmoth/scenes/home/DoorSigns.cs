using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// What hangs over each door: a brass plate with the door's number (1 to 8), or, while the slot is still
/// for sale, a padlock sign in its place. The home screen shows one or the other.
/// </summary>
internal static class DoorSigns
{
    private const float kSegment = 0.15f;
    private const float kBar = 0.045f;

    /// <summary>Which of the seven bars light each digit: top, upper left, upper right, middle, lower left, lower right, bottom.</summary>
    private static readonly string[] Segments =
        ["1110111", "0010010", "1011101", "1011011", "0111010", "1101011", "1101111", "1010010", "1111111", "1111011"];

    private static Vector3 Place(int n) => new(Corridor.DoorX(n), Corridor.Floor + Corridor.DoorHeight + 0.3f, Corridor.DoorWallZ - 0.3f);

    public static GameObject Number(Transform hall, int n)
    {
        var k = new MeshKit();
        k.Box(Vector3.Zero, new Vector3(0.46f, 0.52f, 0.06f), HomeColors.Brass);
        k.Box(new Vector3(0, 0, 0.01f), new Vector3(0.54f, 0.6f, 0.05f), HomeColors.PlankDark);
        Digit(k, n + 1, new Vector3(0, 0, -0.05f));
        var r = Scenery.Place("DoorNumber" + n, hall, k.Build("DoorNumber"), Place(n), isStatic: false);
        return r.GameObject;
    }

    public static GameObject Lock(Transform hall, int n)
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, -0.08f, 0), new Vector3(0.46f, 0.38f, 0.16f), HomeColors.Brass);
        foreach (float x in new[] { -0.15f, 0.15f })
            k.Box(new Vector3(x, 0.2f, 0), new Vector3(0.08f, 0.26f, 0.08f), HomeColors.Rock);
        k.Box(new Vector3(0, 0.33f, 0), new Vector3(0.38f, 0.08f, 0.08f), HomeColors.Rock);
        k.Box(new Vector3(0, -0.06f, -0.09f), new Vector3(0.08f, 0.14f, 0.03f), HomeColors.Ink);
        var r = Scenery.Place("DoorLock" + n, hall, k.Build("DoorLock"), Place(n), isStatic: false);
        r.GameObject.SetActive(false);
        return r.GameObject;
    }

    /// <summary>A digit of seven dark bars on the plate's face (which faces −z, toward the corridor).</summary>
    private static void Digit(MeshKit k, int d, Vector3 at)
    {
        var on = Segments[d % 10];
        float s = kSegment;
        (Vector3 c, bool across)[] bars =
        [
            (new(0, s, 0), true), (new(-s / 2, s / 2, 0), false), (new(s / 2, s / 2, 0), false), (new(0, 0, 0), true),
            (new(-s / 2, -s / 2, 0), false), (new(s / 2, -s / 2, 0), false), (new(0, -s, 0), true),
        ];
        for (int i = 0; i < 7; i++)
        {
            if (on[i] != '1') continue;
            var size = bars[i].across ? new Vector3(s + kBar, kBar, 0.04f) : new Vector3(kBar, s + kBar, 0.04f);
            k.Box(at + bars[i].c, size, HomeColors.Ink, foot: false);
        }
    }
}
