using System.Numerics;

namespace Engine;

/// <summary>
/// The physics of the current world: gravity, which layers collide, and rays. Rays see the present frame
/// (objects moved this frame are where they were put), only colliders that are live, and by default no
/// triggers.
/// </summary>
public static class Physics
{
    /// <summary>Every layer.</summary>
    public const int AllLayers = ~0;

    /// <summary>Rays pass through triggers unless a query asks for them.</summary>
    public static bool QueriesHitTriggers { get; set; }

    public static Vector3 Gravity
    {
        get => PhysicsScene.Current.Gravity;
        set => PhysicsScene.Current.Gravity = value;
    }

    /// <summary>Stops (or, with false, restores) contacts between two layers; rays do not care.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) =>
        PhysicsScene.Current.IgnoreLayers(layerA, layerB, ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => !PhysicsScene.Current.Layers.Collide(layerA, layerB);

    /// <summary>The mask of one layer, for rays.</summary>
    public static int LayerMask(params int[] layers)
    {
        int mask = 0;
        foreach (var l in layers) mask |= 1 << l;
        return mask;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.UseGlobal) =>
        PhysicsScene.Current.Raycast(origin, direction, maxDistance, layerMask, HitsTriggers(triggers), out hit);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, triggers);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.UseGlobal) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.UseGlobal) =>
        PhysicsScene.Current.RaycastAll(origin, direction, maxDistance, layerMask, HitsTriggers(triggers));

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggers triggers = QueryTriggers.UseGlobal) =>
        RaycastAll(ray.Origin, ray.Direction, maxDistance, layerMask, triggers);

    /// <summary>The colliders that reach into a ball.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers,
        QueryTriggers triggers = QueryTriggers.UseGlobal) =>
        PhysicsScene.Current.OverlapSphere(center, radius, layerMask, HitsTriggers(triggers));

    /// <summary>Brings the physics to where the objects are now; queries do this by themselves.</summary>
    public static void SyncTransforms() => PhysicsScene.Current.Sync();

    private static bool HitsTriggers(QueryTriggers q) => q == QueryTriggers.Collide || (q == QueryTriggers.UseGlobal && QueriesHitTriggers);
}
