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

    /// <summary>Once touching, a pair lets go only when the gap grows past this (a predicted contact hovers a little).</summary>
    private const float LeaveGap = 0.02f;

    /// <summary>
    /// A pair lets go only after this many steps apart: a body stopped by a predicted contact hovers a
    /// moment before it settles, and that is not a new landing.
    /// </summary>
    private const int LeaveSteps = 5;

    /// <summary>A step that took this much closing speed out of a pair was a hit, even when no push was recorded.</summary>
    private const float StopSpeed = 0.5f;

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
        public int MissedSteps;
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
            if (!Measure(ref cd, out float impulse, out float depth, out var normal)) continue;

            // The library's first body may be either collider's.
            if (!SameBody(cd.Body1, a)) (a, b) = (b, a);
            bool known = touching.TryGetValue(key, out var touch);
            bool touches = impulse > NoImpulse || depth >= (known ? -LeaveGap : -TouchSlop) || (!known && Stopped(a, b, normal));
            if (!touches) continue;
            if (!known)
            {
                touch = new Touch { A = a, B = b, RelativeVelocity = VelocityBefore(b) - VelocityBefore(a) };
                pending.Add(new Pending(ContactEvent.Enter, a, b, touch));
            }
            else if (WantsStay(touch!)) pending.Add(new Pending(ContactEvent.Stay, touch!.A, touch.B, touch));
            touch!.MissedSteps = 0;
            touch.Normal = touch.A == a ? normal : -normal;
            touch.Impulse = impulse;
            if (touch.Points.Length != scratchPoints.Count) touch.Points = new Vector3[scratchPoints.Count];
            scratchPoints.CopyTo(touch.Points);
            touchingNext[key] = touch;
        }

        foreach (var (key, touch) in touching)
        {
            if (touchingNext.ContainsKey(key)) continue;
            if (++touch.MissedSteps < LeaveSteps && touch.A.Shape != null && touch.B.Shape != null) touchingNext[key] = touch;
            else pending.Add(new Pending(ContactEvent.Exit, touch.A, touch.B, touch));
        }
        (touching, touchingNext) = (touchingNext, touching);

        GatherTriggers();
    }

    /// <summary>Whether a pair really touches (not just a predicted contact), with its push and points.</summary>
    private bool Measure(ref ContactData cd, out float impulse, out float deepest, out Vector3 normal)
    {
        impulse = 0;
        deepest = float.NegativeInfinity;
        normal = default;
        scratchPoints.Clear();
        bool touches = false;
        // Points lie on the surface of a static side, else halfway between the two surfaces.
        float onFirst = cd.Body1.Data.MotionType == MotionType.Static ? 1 : cd.Body2.Data.MotionType == MotionType.Static ? 0 : 0.5f;
        var p1 = cd.Body1.Data.Position.ToNumerics();
        var p2 = cd.Body2.Data.Position.ToNumerics();
        // A contact that the solver used counts even when it broke as the bodies moved apart in the same step.
        uint used = (cd.UsageMask | (cd.UsageMask >> 4)) & 0xF;
        for (int i = 0; i < 4; i++)
        {
            if ((used & (1u << i)) == 0) continue;
            ref var c = ref ContactAt(ref cd, i);
            var onA = p1 + c.RelativePosition1.ToNumerics();
            var onB = p2 + c.RelativePosition2.ToNumerics();
            var n = c.Normal.ToNumerics();
            float depth = Vector3.Dot(onA - onB, n);
            touches = true;
            deepest = MathF.Max(deepest, depth);
            impulse += c.Impulse;
            normal += n;
            scratchPoints.Add(Vector3.Lerp(onB, onA, onFirst));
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

    private static Vector3 VelocityNow(Collider c) => c.Owner?.Body?.Velocity.ToNumerics() ?? Vector3.Zero;

    /// <summary>Whether B stopped closing in on A along the normal (from A toward B) during this step.</summary>
    private static bool Stopped(Collider a, Collider b, Vector3 normal)
    {
        float before = Vector3.Dot(VelocityBefore(b) - VelocityBefore(a), normal);
        float after = Vector3.Dot(VelocityNow(b) - VelocityNow(a), normal);
        return before < 0 && after - before > StopSpeed;
    }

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
