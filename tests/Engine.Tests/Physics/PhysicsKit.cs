/*
 * Builds small physics scenes and plays time for the tests. Boot comes first, then Floor, Ball and
 * Box place objects in the running world, and Frames or Seconds advance it through Runtime.Frame.
 * ContactLog is attached to an object to record what the engine tells it meanwhile.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Physics;

/// <summary>Small scenes for the physics tests, run through the frame as the game runs them.</summary>
internal static class PhysicsKit
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>
    /// Replaces the world, its objects and its ignored layer pairs, so a test can also call it
    /// halfway to begin again.
    /// </summary>
    public static void Boot() => Runtime.Boot(7);

    public static void Frames(int count, float seconds = FrameSeconds)
    {
        for (int i = 0; i < count; i++) Runtime.Frame(seconds);
    }

    /// <summary>
    /// Rounds to whole frames, because a float division can land just below the count: 0.5 s must
    /// give 30 frames, not 29.
    /// </summary>
    public static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>
    /// The y given is the top surface, not the centre: thickness 2 at y 0 puts the centre at -1. No
    /// Rigidbody is added, so the floor stays put.
    /// </summary>
    public static GameObject Floor(float y = 0, float thickness = 1, int layer = 0, float width = 20)
    {
        var o = new GameObject("Floor") { Layer = layer };
        o.Transform.Position = new Vector3(0, y - thickness / 2, 0);
        o.AddComponent<BoxCollider>().Size = new Vector3(width, thickness, width);
        return o;
    }

    public static Rigidbody Ball(Vector3 at, float radius = 0.25f, int layer = 0)
    {
        var o = new GameObject("Ball") { Layer = layer };
        o.Transform.Position = at;
        o.AddComponent<SphereCollider>().Radius = radius;
        return o.AddComponent<Rigidbody>();
    }

    /// <summary>
    /// A box centred on the given point, without a body. Callers add a Rigidbody or turn it into a
    /// trigger.
    /// </summary>
    public static GameObject Box(Vector3 at, Vector3 size, int layer = 0, string name = "Box")
    {
        var o = new GameObject(name) { Layer = layer };
        o.Transform.Position = at;
        o.AddComponent<BoxCollider>().Size = size;
        return o;
    }
}

/// <summary>Writes down every contact message its object receives.</summary>
internal sealed class ContactLog : Behaviour
{
    public readonly List<(string Kind, Collision Collision)> Collisions = [];
    public readonly List<(string Kind, Collider Other)> Triggers = [];

    private void OnCollisionEnter(Collision c) => Collisions.Add(("enter", c));
    private void OnCollisionExit(Collision c) => Collisions.Add(("exit", c));
    private void OnTriggerEnter(Collider other) => Triggers.Add(("enter", other));
    private void OnTriggerExit(Collider other) => Triggers.Add(("exit", other));

    /// <summary>
    /// Counts collision messages only; triggers are kept in their own list.
    /// </summary>
    public int Count(string kind) => Collisions.Count(c => c.Kind == kind);
}
