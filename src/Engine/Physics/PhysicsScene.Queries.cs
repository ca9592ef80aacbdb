/*
 * Answers ray and overlap queries for the physics scene and lets pairs of layers ignore each
 * other. Each query turns away a disposed scene, calls Sync so that transforms set since the last
 * step count, then puts its mask and trigger setting into fields that Accepts reads. Raycast asks
 * the library's tree for the nearest hit, while RaycastAll and OverlapSphere walk the collider
 * list. As those fields are shared, two queries on one scene must not run at the same time.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Rays and overlap tests against the present frame.</summary>
internal sealed partial class PhysicsScene
{
    // The tree's filters are made once; the query's settings sit in these fields while it runs.
    private int queryMask;
    private bool queryTriggers;
    private DynamicTree.RayCastFilterPre? rayPre;
    private DynamicTree.RayCastFilterPost? rayPost;
    private readonly List<RaycastHit> hitList = [];

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        filter.Ignore(a, b, ignore);
        if (ignore) DropContactsBetween(a, b);
    }

    /// <summary>Parts pairs that already touch, so that the change holds from the next step on.</summary>
    private void DropContactsBetween(int a, int b)
    {
        // The bodies of static colliders are not in this list, but their contacts are found from
        // the rigidbody's side.
        foreach (var r in bodies)
        {
            var body = r.Body!;
            if (body.Contacts.Count == 0) continue;
            // Removing an arbiter takes it out of body.Contacts, so the loop runs over a copy.
            var arbiters = new Jitter2.Dynamics.Arbiter[body.Contacts.Count];
            body.Contacts.CopyTo(arbiters);
            foreach (var arbiter in arbiters)
            {
                ref var cd = ref arbiter.Handle.Data;
                var x = ColliderOf(cd.Key.Key1);
                var y = ColliderOf(cd.Key.Key2);
                if (x == null || y == null) continue;
                int lx = x.GameObject.Layer, ly = y.GameObject.Layer;
                if ((lx == a && ly == b) || (lx == b && ly == a)) world.Remove(arbiter);
            }
        }
    }

    /// <summary>
    /// A layer is one bit of the mask: layer 3 is 1 &lt;&lt; 3 = 8, so masks 8 and 9 let it through
    /// and mask 4 does not.
    /// </summary>
    private bool Accepts(Collider c) =>
        c.IsLive && (queryMask & (1 << c.GameObject.Layer)) != 0 && (queryTriggers || !c.IsTrigger);

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int mask, bool triggers, out RaycastHit hit)
    {
        hit = default;
        if (disposed || !Ray(ref direction, ref maxDistance)) return false;
        Sync();
        queryMask = mask;
        queryTriggers = triggers;
        // Refusing other kinds of proxy here is what lets the cast of the hit proxy below succeed.
        rayPre ??= proxy => proxy is ColliderShape s && Accepts(s.Owner);
        // A ray that starts inside a collider does not see it.
        rayPost ??= result => result.Lambda > 0 || result.Normal.LengthSquared() > 0;
        if (!world.DynamicTree.RayCast(origin.ToJ(), direction.ToJ(), maxDistance, rayPre, rayPost, out var proxy, out var normal, out float lambda))
            return false;
        var c = ((ColliderShape)proxy!).Owner;
        hit = new RaycastHit(origin + direction * lambda, normal.ToNumerics(), lambda, c);
        return true;
    }

    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int mask, bool triggers)
    {
        if (disposed || !Ray(ref direction, ref maxDistance)) return [];
        Sync();
        queryMask = mask;
        queryTriggers = triggers;
        hitList.Clear();
        var o = origin.ToJ();
        var d = direction.ToJ();
        // The tree gives back a single hit, so each collider's shape is tested by itself and adds
        // one hit at most.
        foreach (var c in colliders)
        {
            if (c.Shape == null || !Accepts(c)) continue;
            if (!c.Shape.RayCast(o, d, out var normal, out float lambda)) continue;
            if (lambda <= 0 || lambda > maxDistance) continue;
            hitList.Add(new RaycastHit(origin + direction * lambda, normal.ToNumerics(), lambda, c));
        }
        // Nearest first; hits at equal distance come in no fixed order, as this sort is not
        // stable.
        hitList.Sort((x, y) => x.Distance.CompareTo(y.Distance));
        return [.. hitList];
    }

    public Collider[] OverlapSphere(Vector3 center, float radius, int mask, bool triggers)
    {
        if (disposed) return [];
        Sync();
        queryMask = mask;
        queryTriggers = triggers;
        var found = new List<Collider>();
        var box = new JBoundingBox((center - new Vector3(radius)).ToJ(), (center + new Vector3(radius)).ToJ());
        foreach (var c in colliders)
        {
            if (c.Shape == null || !Accepts(c)) continue;
            var bounds = c.Shape.WorldBoundingBox;
            if (!Overlaps(bounds, box)) continue;
            // The box lets its corners through, so the true distance decides: with radius 1 around
            // the origin, a closest point of (0.9, 0.9, 0) gives 1.62 > 1 and is left out.
            if (Vector3.DistanceSquared(c.ClosestPoint(center), center) <= radius * radius) found.Add(c);
        }
        return [.. found];
    }

    private static bool Overlaps(JBoundingBox a, JBoundingBox b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y && a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;

    /// <summary>Makes the direction a unit vector so that distances are world units; false for no ray at all.</summary>
    private static bool Ray(ref Vector3 direction, ref float maxDistance)
    {
        float len = direction.Length();
        // The negated comparisons also turn away NaN, which a plain "less than" test would let
        // pass.
        if (!(len > 1e-12f) || !float.IsFinite(len) || !(maxDistance > 0)) return false;
        direction /= len;
        if (!float.IsFinite(maxDistance)) maxDistance = float.MaxValue;
        return true;
    }
}
