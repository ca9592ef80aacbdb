using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.Unmanaged;

namespace Engine;

/// <summary>
/// Who touches whom after each step, and the messages that follow: "OnCollisionEnter", "OnCollisionStay",
/// "OnCollisionExit" with a <see cref="Collision"/>, "OnTriggerEnter", "OnTriggerExit" with the other
/// collider. Messages go out after the step, when every body is where it will be drawn.
/// </summary>
internal sealed partial class PhysicsScene
{
    /// <summary>A pair counts as touching once the solver pushed between them or they overlap by this little.</summary>
    private const float TouchSlop = 0.005f;

    private const float NoImpulse = 1e-7f;

    private readonly record struct PairKey(ulong A, ulong B)
    {
        public static PairKey Of(ulong x, ulong y) => x < y ? new(x, y) : new(y, x);
    }

    private sealed class Touch
    {
        public required Collider A;
        public required Collider B;
        public Vector3 RelativeVelocity; // B's velocity minus A's, as they met
        public Vector3[] Points = [];
        public Vector3 Normal; // from A toward B
        public float Impulse;
    }

    private enum ContactEvent { Enter, Stay, Exit, TriggerEnter, TriggerExit }

    private readonly record struct Pending(ContactEvent Kind, Collider A, Collider B, Touch? Touch);

    private Dictionary<PairKey, Touch> touching = [];
    private Dictionary<PairKey, Touch> touchingNext = [];
    private readonly Dictionary<PairKey, (Collider A, Collider B)> triggers = [];
    private readonly Dictionary<PairKey, (Collider A, Collider B)> triggerNow = [];
    private readonly List<PairKey> scratchKeys = [];
    private readonly List<Pending> pending = [];
    private readonly List<Vector3> scratchPoints = [];

    /// <summary>Called by the filter during the step for each trigger pair that overlaps.</summary>
    public void NoteTriggerOverlap(ColliderShape a, ColliderShape b) =>
        triggerNow[PairKey.Of(a.ShapeId, b.ShapeId)] = (a.Owner, b.Owner);

    private void GatherContacts()
    {
        touchingNext.Clear();
        var contacts = world.RawData.Contacts;
        for (int i = 0; i < contacts.Length; i++)
        {
            ref var cd = ref contacts[i];
            var a = ColliderOf(cd.Key.Key1);
            var b = ColliderOf(cd.Key.Key2);
            if (a == null || b == null) continue;
            var key = PairKey.Of(cd.Key.Key1, cd.Key.Key2);
            bool asleep = !cd.Body1.Data.IsActive && !cd.Body2.Data.IsActive;
            if (asleep)
            {
                if (touching.TryGetValue(key, out var kept)) touchingNext[key] = kept;
                continue;
            }
            if (!Measure(ref cd, out float impulse, out var normal)) continue;

            // The library's first body may be either collider's.
            bool swapped = !SameBody(cd.Body1, a);
            if (swapped) (a, b) = (b, a);
            if (!touching.TryGetValue(key, out var touch))
            {
                touch = new Touch { A = a, B = b, RelativeVelocity = VelocityBefore(b) - VelocityBefore(a) };
                pending.Add(new Pending(ContactEvent.Enter, a, b, touch));
            }
            else if (WantsStay(touch)) pending.Add(new Pending(ContactEvent.Stay, touch.A, touch.B, touch));
            touch.Normal = touch.A == a ? normal : -normal;
            touch.Impulse = impulse;
            touch.Points = [.. scratchPoints];
            touchingNext[key] = touch;
        }

        foreach (var (key, touch) in touching)
            if (!touchingNext.ContainsKey(key)) pending.Add(new Pending(ContactEvent.Exit, touch.A, touch.B, touch));
        (touching, touchingNext) = (touchingNext, touching);

        GatherTriggers();
    }

    /// <summary>Whether a pair really touches (not just a predicted contact), with its push and points.</summary>
    private bool Measure(ref ContactData cd, out float impulse, out Vector3 normal)
    {
        impulse = 0;
        normal = default;
        scratchPoints.Clear();
        bool touches = false;
        var p1 = cd.Body1.Data.Position.ToNumerics();
        var p2 = cd.Body2.Data.Position.ToNumerics();
        for (int i = 0; i < 4; i++)
        {
            if ((cd.UsageMask & (1u << i)) == 0) continue;
            ref var c = ref ContactAt(ref cd, i);
            var onA = p1 + c.RelativePosition1.ToNumerics();
            var onB = p2 + c.RelativePosition2.ToNumerics();
            var n = c.Normal.ToNumerics();
            float depth = Vector3.Dot(onA - onB, n);
            if (c.Impulse <= NoImpulse && depth < -TouchSlop) continue;
            touches = true;
            impulse += c.Impulse;
            normal += n;
            scratchPoints.Add((onA + onB) * 0.5f);
        }
        if (touches && normal != Vector3.Zero) normal = Vector3.Normalize(normal);
        return touches;
    }

    private static ref ContactData.Contact ContactAt(ref ContactData cd, int i)
    {
        switch (i)
        {
            case 0: return ref cd.Contact0;
            case 1: return ref cd.Contact1;
            case 2: return ref cd.Contact2;
            default: return ref cd.Contact3;
        }
    }

    private static bool SameBody(JHandle<RigidBodyData> handle, Collider c)
    {
        var body = c.StaticBody ?? c.Owner?.Body;
        return body != null && body.Handle.Equals(handle);
    }

    private static Vector3 VelocityBefore(Collider c) => c.Owner?.PreStepVelocity ?? Vector3.Zero;

    private static bool WantsStay(Touch t) =>
        ContactMessages.Wants(t.A, MessageNames.OnCollisionStay) || ContactMessages.Wants(t.B, MessageNames.OnCollisionStay);

    private void GatherTriggers()
    {
        foreach (var (key, pair) in triggerNow)
            if (!triggers.ContainsKey(key)) pending.Add(new Pending(ContactEvent.TriggerEnter, pair.A, pair.B, null));
        scratchKeys.Clear();
        foreach (var (key, pair) in triggers)
        {
            if (triggerNow.ContainsKey(key)) continue;
            // Nothing is tested between sleeping and static things, so such a pair still overlaps.
            if (Resting(pair.A) && Resting(pair.B) && pair.A.Shape != null && pair.B.Shape != null) { triggerNow[key] = pair; continue; }
            scratchKeys.Add(key);
            pending.Add(new Pending(ContactEvent.TriggerExit, pair.A, pair.B, null));
        }
        triggers.Clear();
        foreach (var (key, pair) in triggerNow) triggers[key] = pair;
        triggerNow.Clear();
    }

    private static bool Resting(Collider c) => c.Owner?.Body is not { IsActive: true };

    /// <summary>A collider that leaves the world takes its contacts along, without messages.</summary>
    private void ForgetContacts(Collider c)
    {
        scratchKeys.Clear();
        foreach (var (key, t) in touching)
            if (t.A == c || t.B == c) scratchKeys.Add(key);
        foreach (var key in scratchKeys) touching.Remove(key);
        scratchKeys.Clear();
        foreach (var (key, p) in triggers)
            if (p.A == c || p.B == c) scratchKeys.Add(key);
        foreach (var key in scratchKeys) triggers.Remove(key);
    }

    private void DispatchContacts()
    {
        if (pending.Count == 0) return;
        var batch = pending.ToArray();
        pending.Clear();
        foreach (var e in batch)
        {
            switch (e.Kind)
            {
                case ContactEvent.Enter: SendCollision(MessageNames.OnCollisionEnter, e.Touch!); break;
                case ContactEvent.Stay: SendCollision(MessageNames.OnCollisionStay, e.Touch!); break;
                case ContactEvent.Exit: SendCollision(MessageNames.OnCollisionExit, e.Touch!); break;
                case ContactEvent.TriggerEnter: SendTrigger(MessageNames.OnTriggerEnter, e.A, e.B); break;
                case ContactEvent.TriggerExit: SendTrigger(MessageNames.OnTriggerExit, e.A, e.B); break;
            }
        }
    }

    private static void SendCollision(string method, Touch t)
    {
        if (ContactMessages.Wants(t.A, method))
            ContactMessages.Send(t.A, method, new Collision(t.A, t.B, t.RelativeVelocity, Points(t, t.A, t.B, -t.Normal), t.Impulse));
        if (ContactMessages.Wants(t.B, method))
            ContactMessages.Send(t.B, method, new Collision(t.B, t.A, -t.RelativeVelocity, Points(t, t.B, t.A, t.Normal), t.Impulse));
    }

    private static ContactPoint[] Points(Touch t, Collider self, Collider other, Vector3 normal)
    {
        var points = new ContactPoint[t.Points.Length];
        for (int i = 0; i < points.Length; i++) points[i] = new ContactPoint(t.Points[i], normal, self, other);
        return points;
    }

    private static void SendTrigger(string method, Collider a, Collider b)
    {
        ContactMessages.Send(a, method, b);
        ContactMessages.Send(b, method, a);
    }
}
