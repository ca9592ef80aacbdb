using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Which layers touch which, asked for every pair of shapes whose boxes meet. Pairs that touch a trigger
/// are noted for the trigger messages and never push each other.
/// </summary>
internal sealed class LayerFilter(PhysicsScene scene) : IBroadPhaseFilter, INarrowPhaseFilter
{
    private const int Layers = 32;

    // Bit b of row a set: layers a and b collide. All collide until told otherwise.
    private readonly uint[] collides = Enumerable.Repeat(uint.MaxValue, Layers).ToArray();

    public void Ignore(int a, int b, bool ignore)
    {
        Check(a);
        Check(b);
        if (ignore)
        {
            collides[a] &= ~(1u << b);
            collides[b] &= ~(1u << a);
        }
        else
        {
            collides[a] |= 1u << b;
            collides[b] |= 1u << a;
        }
    }

    public bool Collide(int a, int b) => (collides[a] & (1u << b)) != 0;

    private static void Check(int layer)
    {
        if (layer is < 0 or >= Layers) throw new ArgumentOutOfRangeException(nameof(layer), "layers are 0 to 31");
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return true;
        return Collide(a.Owner.GameObject.Layer, b.Owner.GameObject.Layer);
    }

    // Asked again at contact time, since a pair that met before the layers were parted stays paired.
    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (shapeA is not ColliderShape a || shapeB is not ColliderShape b) return true;
        if (!Collide(a.Owner.GameObject.Layer, b.Owner.GameObject.Layer)) return false;
        if (!a.IsTriggerBuilt && !b.IsTriggerBuilt) return true;
        if (penetration >= 0) scene.NoteTriggerOverlap(a, b);
        return false;
    }
}
