using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// One door of the corridor: a plank door hung on its left edge, closed at yaw 90 and swung open toward
/// the corridor at yaw 160. Its children are the vault wheel "Handle", which spins about the door's
/// face, and "HandleShadow", the wheel's soft shadow lying on the door, which spins with it.
/// </summary>
internal static class DoorModel
{
    public const float ClosedYaw = 90f;

    /// <summary>The shadow lies in its own x-z plane; these angles stand it on the door's face.</summary>
    public static readonly Vector3 ShadowRest = new(0, 180, 90);

    private const float kThickness = 0.14f;
    private const float kWheelRadius = 0.32f;
    private const int kWheelSides = 10;

    public readonly record struct Parts(GameObject Door, GameObject Handle, GameObject HandleShadow);

    public static Parts Build(Transform hall, int n)
    {
        // The door's own axes: z along its width from the hinge, y up, x out of its face toward the corridor.
        var door = new GameObject("Door" + n, hall);
        door.Transform.LocalPosition = new Vector3(Corridor.DoorX(n) - Corridor.DoorWidth / 2, Corridor.Floor + 0.02f, Corridor.DoorWallZ + 0.12f);
        door.Transform.LocalEulerAngles = new Vector3(0, ClosedYaw, 0);
        var r = door.AddComponent<MeshRenderer>();
        r.SharedMesh = Panel(n);
        r.Material = Paint.Wood;

        var handle = new GameObject("Handle", door.Transform);
        handle.Transform.LocalPosition = new Vector3(kThickness / 2 + 0.1f, 1.55f, Corridor.DoorWidth * 0.62f);
        var hr = handle.AddComponent<MeshRenderer>();
        hr.SharedMesh = Wheel();
        hr.Material = Paint.Wood;

        var shadow = new GameObject("HandleShadow", door.Transform);
        shadow.Transform.LocalPosition = new Vector3(kThickness / 2 + 0.005f, 1.47f, Corridor.DoorWidth * 0.62f + 0.07f);
        shadow.Transform.LocalEulerAngles = ShadowRest;
        var sr = shadow.AddComponent<MeshRenderer>();
        sr.SharedMesh = WheelShadow();
        sr.Material = Paint.Stain;
        sr.CastShadows = false;
        return new Parts(door, handle, shadow);
    }

    /// <summary>Upright planks in alternating tones, two iron bands and a round window, all on the door's axes.</summary>
    private static Mesh Panel(int n)
    {
        var k = new MeshKit();
        const int planks = 5;
        float w = Corridor.DoorWidth / planks, h = Corridor.DoorHeight - 0.04f;
        var tint = HomeColors.Sets[n % HomeColors.Sets.Length];
        // A backing board, so that no light shows between the planks or round the door.
        k.Box(new Vector3(0, (h + 0.06f) / 2, Corridor.DoorWidth / 2), new Vector3(kThickness * 0.6f, h + 0.06f, Corridor.DoorWidth + 0.08f), HomeColors.PlankDark);
        for (int i = 0; i < planks; i++)
        {
            var c = i % 2 == 0 ? HomeColors.Plank : HomeColors.PlankLight;
            k.Box(new Vector3(0, h / 2, (i + 0.5f) * w), new Vector3(kThickness, h, w - 0.02f), c, 0.6f);
        }
        foreach (float y in new[] { 0.45f, h - 0.45f })
        {
            k.Box(new Vector3(kThickness / 2 + 0.02f, y, Corridor.DoorWidth / 2), new Vector3(0.04f, 0.16f, Corridor.DoorWidth - 0.1f), HomeColors.Ink);
            for (int b = 0; b < 4; b++)
                k.Box(new Vector3(kThickness / 2 + 0.05f, y, 0.2f + b * (Corridor.DoorWidth - 0.4f) / 3), new Vector3(0.04f, 0.07f, 0.07f), HomeColors.Brass);
        }
        // A porthole in the slot's colour, so each door is told apart at a glance.
        var eye = new Vector3(kThickness / 2 + 0.02f, h - 0.95f, Corridor.DoorWidth / 2);
        k.Box(eye, new Vector3(0.05f, 0.62f, 0.62f), HomeColors.Brass, turn: Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4));
        k.Box(eye + new Vector3(0.02f, 0, 0), new Vector3(0.05f, 0.44f, 0.44f), tint, turn: Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4));
        // The hinge straps on the left edge.
        foreach (float y in new[] { 0.45f, h - 0.45f })
            k.Box(new Vector3(kThickness / 2 + 0.03f, y, 0.06f), new Vector3(0.06f, 0.22f, 0.22f), HomeColors.Ink);
        return k.Build("Door");
    }

    /// <summary>A ship's wheel of iron with brass knobs, its axle along x (out of the door).</summary>
    private static Mesh Wheel()
    {
        var k = new MeshKit();
        for (int i = 0; i < kWheelSides; i++)
        {
            float a = i * MathF.Tau / kWheelSides;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -a);
            var rim = Vector3.Transform(new Vector3(0, kWheelRadius, 0), turn);
            k.Box(rim, new Vector3(0.07f, 0.07f, 2 * kWheelRadius * MathF.Sin(MathF.PI / kWheelSides) + 0.03f), HomeColors.Ink, turn: turn, foot: false, bottom: true);
            if (i % 2 == 0)
            {
                k.Box(rim / 2, new Vector3(0.05f, kWheelRadius, 0.05f), HomeColors.Ink, turn: turn, foot: false, bottom: true);
                k.Box(Vector3.Transform(new Vector3(0, kWheelRadius + 0.07f, 0), turn), new Vector3(0.08f, 0.1f, 0.08f), HomeColors.Brass, turn: turn, foot: false, bottom: true);
            }
        }
        k.Box(Vector3.Zero, new Vector3(0.14f, 0.16f, 0.16f), HomeColors.Brass, foot: false, bottom: true);
        return k.Build("DoorWheel");
    }

    /// <summary>The wheel's outline laid flat in x-z: a ring of short bars and four spokes.</summary>
    private static Mesh WheelShadow()
    {
        var k = new MeshKit();
        for (int i = 0; i < kWheelSides; i++)
        {
            float a = i * MathF.Tau / kWheelSides;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, a);
            var rim = Vector3.Transform(new Vector3(0, 0, kWheelRadius), turn);
            k.Box(rim, new Vector3(2 * kWheelRadius * MathF.Sin(MathF.PI / kWheelSides) + 0.03f, 0.002f, 0.08f), Color.White, turn: turn, foot: false);
            if (i % 2 == 0) k.Box(rim / 2, new Vector3(0.05f, 0.002f, kWheelRadius), Color.White, turn: turn, foot: false);
        }
        k.Box(Vector3.Zero, new Vector3(0.17f, 0.002f, 0.17f), Color.White, foot: false);
        return k.Build("DoorWheelShadow");
    }
}
