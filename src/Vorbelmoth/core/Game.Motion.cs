/*
 * Animates each shown creation frame by frame. MoveMonster only writes the wanted point, state and
 * speed into arrays by index; MoveMonsterExecute, one running sequence per creation, reads them
 * through MotionStep every frame, so new orders take effect at the next step. A step settles hops
 * and speed first, then turns and walks, then applies height, and places the shadow last because
 * it depends on the final position. Timers and the vertical speed live in a MotionState that
 * belongs to one sequence.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// A shown monster is alive: it stands or strolls round its point, hops in bursts, turns toward its point or
/// a thrown training item, and drags a soft shadow that drifts off as it rises.
/// </summary>
public sealed partial class Game
{
    public GameObject? CreationShadow;
    public AudioSource? JumpAudio;
    public AudioClip? BounceSound;

    /// <summary>
    /// Taken from the upward speed each second: a hop starting at 2 peaks about 0.25 above the
    /// ground (2² / 16) and lands after about half a second.
    /// </summary>
    const float kGravity = 8;
    /// <summary>
    /// The draw must lie above this for a big hop, so raising it makes big hops rarer.
    /// </summary>
    const float kBigHopChance = 0.8f;
    const float kReach = 0.7f;
    const int kBallKind = 2;
    const float kChaseBall = 4, kChaseOther = 3;
    const float kShadowLift = 0.005f, kShadowBase = 0.08f;
    const float kHearingDistance = 10, kHearingFull = 1.1f, kLandingLoudness = -2.2f;

    /// <summary>Steers creation <paramref name="Index"/>: its point and ground height, its state and speed.</summary>
    public void MoveMonster(int Index, Vector3 TargetPosition, CreationMoveState State, float Speed)
    {
        CreationMovePositions[Index] = TargetPosition;
        CreationMoveStates[Index] = State;
        CreationMoveSpeeds[Index] = Speed;
    }

    /// <summary>The motion of one shown creation; it ends with its holder.</summary>
    public IEnumerator MoveMonsterExecute(int Index)
    {
        // The holder is kept in a local, so when another creation takes over the same index this
        // loop still ends with its own holder.
        var holder = CreationHolders[Index];
        yield return null;
        if (!holder.Exists()) yield break;
        var m = new MotionState();
        m.Shadow = CreationShadow.Exists() ? GameObject.Clone(CreationShadow!, holder!.Transform.Position, Quaternion.Identity) : null;
        // A listed shadow can also be cleared by SetupGame. With no free place the shadow still
        // follows the creation, and the end of this loop destroys it.
        int free = Array.FindIndex(CreationShadows, s => !s.Exists());
        if (m.Shadow != null && free >= 0) CreationShadows[free] = m.Shadow;
        while (holder.Exists())
        {
            MotionStep(Index, holder!.Transform, m, Time.DeltaTime);
            yield return null;
        }
        Destroy(m.Shadow);
    }

    /// <summary>The timers and velocities of one motion.</summary>
    sealed class MotionState
    {
        /// <summary>
        /// The counters start at 1 and their waits at 0, so the first step draws fresh values at
        /// once instead of standing through an empty wait.
        /// </summary>
        public float Counter = 1, WaitTime, Speed;
        public Vector2 MovePos;
        public float JumpBurstCounter = 1, JumpBurstWaitTime, JumpBurstHoldTime;
        public bool AllowJump;
        public float JumpCounter = 1, JumpWaitTime;
        public float Jump;
        public bool TriggerJumpSound;
        public GameObject? Shadow;
    }

    void MotionStep(int i, Transform holder, MotionState m, float dt)
    {
        var p = CreationMovePositions[i];
        float f = CreationMoveSpeeds[i];
        var state = CreationMoveStates[i];
        float s = holder.LocalScale.X;

        if (state == CreationMoveState.Wander)
        {
            m.Counter += dt;
            if (m.Counter > m.WaitTime)
            {
                m.Counter = 0;
                m.WaitTime = Rng.Range(0.2f, 5f);
                m.Speed = Rng.Range(0.4f, 1.5f);
                m.MovePos = new Vector2(Rng.Range(-0.8f, 0.8f), Rng.Range(-0.5f, 0.5f));
            }
        }
        else m.Speed = 1;

        // A frozen creation starts no new hop, but Height below still runs, so one caught in the
        // air comes down.
        if (state != CreationMoveState.Frozen) Hops(m, state, s, dt);

        var nearest = ChaseItem(holder.Position);
        if (nearest != null)
            m.Speed = KindOfItem(nearest) == kBallKind ? kChaseBall : kChaseOther;
        float v = m.Speed * f;
        // Speed enters twice here, so doubling a creation's speed doubles its walk but makes it
        // turn four times as fast.
        float turnRate = v * f;

        var target = nearest != null
            ? new Vector3(nearest.Transform.Position.X, holder.Position.Y, nearest.Transform.Position.Z)
            : new Vector3(p.X + m.MovePos.X, holder.Position.Y, p.Z + m.MovePos.Y);
        var toward = target - holder.Position;
        // At the target itself there is no direction to look in, so the rotation is kept. The
        // target takes the holder's own height, which keeps the turn level.
        if (toward.LengthSquared() > 1e-12f)
            holder.Rotation = Euler.Lerp(holder.Rotation, Euler.LookRotation(toward), MathF.Min(1, turnRate * dt));

        // It walks where it faces, not straight at the target, so its path bends as it turns. At
        // scale 3 with both speeds 1 it covers 0.05 + 0.3 = 0.35 units a second.
        if (state == CreationMoveState.Wander) holder.Position += holder.Forward * (v * (s / 60 + 0.3f) * dt);

        Height(i, holder, m, p.Y, dt);
        PlaceShadow(i, holder, m.Shadow, p.Y, s);
    }

    /// <summary>Hops come in bursts: after a quiet spell of 1 to 7 s they are allowed for 0.5 to 4 s.</summary>
    static void Hops(MotionState m, CreationMoveState state, float s, float dt)
    {
        m.JumpBurstCounter += dt;
        if (m.JumpBurstCounter > m.JumpBurstWaitTime)
        {
            m.AllowJump = true;
            if (m.JumpBurstCounter > m.JumpBurstHoldTime)
            {
                m.JumpBurstCounter = 0;
                m.AllowJump = false;
                m.JumpBurstWaitTime = Rng.Range(1f, 7f);
                // Both times are measured on the same counter, so the hold time includes the wait:
                // with a wait of 3 and 2 more drawn, hops are allowed from 3 to 5 s.
                m.JumpBurstHoldTime = m.JumpBurstWaitTime + Rng.Range(0.5f, 4f);
            }
        }
        m.JumpCounter += dt;
        if (m.JumpCounter <= m.JumpWaitTime) return;
        m.JumpWaitTime = Rng.Range(0f, 0.5f);
        m.JumpCounter = 0;
        // A try made in a quiet spell or in mid-air is dropped, and the next one comes after the
        // new wait.
        if (!m.AllowJump || m.Jump != 0) return;
        bool big = Rng.Value > kBigHopChance && state != CreationMoveState.Idle;
        // Larger creations jump harder, but far less than in proportion: scale 3 gives a factor of
        // 1, scale 19.5 about 1.75.
        m.Jump = (big ? Rng.Range(1f, 2.5f) : Rng.Range(0.2f, 1f)) * MathF.Pow(s / 3, 0.3f);
    }

    /// <summary>The nearest thrown item, if any; each item that becomes the nearest within reach is taken.</summary>
    GameObject? ChaseItem(Vector3 at)
    {
        GameObject? nearest = null;
        float best = float.PositiveInfinity;
        foreach (var item in ActiveItems)
        {
            if (!item.Exists()) continue;
            // Distance is measured on the ground plane, so an item still high in the air counts as
            // near once it is overhead.
            var d = Vector2.Distance(new Vector2(item!.Transform.Position.X, item.Transform.Position.Z), new Vector2(at.X, at.Z));
            if (d >= best) continue;
            best = d;
            nearest = item;
            if (d < kReach) TrainingItemCollect(item);
        }
        return nearest;
    }

    /// <summary>A thrown item's name begins with its kind and a comma.</summary>
    static int KindOfItem(GameObject item)
    {
        // "2,5" gives 2; a name without a comma is read whole. Anything that is no number gives
        // -1, which is chased at the slower speed.
        int comma = item.Name.IndexOf(',');
        var head = comma < 0 ? item.Name : item.Name[..comma];
        return int.TryParse(head, NumberStyles.Integer, CultureInfo.InvariantCulture, out int k) ? k : -1;
    }

    /// <summary>Above the ground it falls; a lower ground lets it drop and land with a bump, a higher one lifts it at once.</summary>
    void Height(int i, Transform holder, MotionState m, float ground, float dt)
    {
        holder.Position += new Vector3(0, m.Jump * dt, 0);
        if (holder.Position.Y > ground)
        {
            m.Jump -= kGravity * dt;
            m.TriggerJumpSound = true;
            return;
        }
        // The flag was set while in the air, so a landing sounds once and standing still stays
        // silent. Landed needs the falling speed, so it runs before Jump is zeroed; that zero also
        // lets Hops start the next hop.
        if (m.TriggerJumpSound)
        {
            m.TriggerJumpSound = false;
            Landed(i, m.Jump);
        }
        m.Jump = 0;
        holder.Position = holder.Position with { Y = ground };
    }

    void Landed(int i, float jump)
    {
        if (!JumpAudio.Exists() || BounceSound == null) return;
        float distance = Creations[i].Exists() ? Vector3.Distance(Creations[i]!.Transform.Position, Transform.Position) : 0;
        // The falling speed is negative, and so is the divisor. Landing at -1.1 from 5 units away
        // gives 0.5 × (1.1 - 0.5) = 0.3; from 11 units on nothing is heard.
        float volume = MathF.Min(1, MathF.Max(0, jump / kLandingLoudness)) * (kHearingFull - distance / kHearingDistance);
        JumpAudio!.Pitch = Rng.Range(0.8f, 1.2f);
        if (volume > 0) JumpAudio.PlayOneShot(BounceSound, volume);
    }

    void PlaceShadow(int i, Transform holder, GameObject? shadow, float ground, float s)
    {
        if (!shadow.Exists()) return;
        // The base keeps a small offset even on the ground. At 0.5 above it h is 0.58, so the
        // shadow moves 0.145 and 0.29 sideways and grows 1.58 times.
        float h = holder.Position.Y - ground + kShadowBase;
        var t = shadow!.Transform;
        t.Position = new Vector3(holder.Position.X - 0.25f * h, ground + kShadowLift, holder.Position.Z + 0.5f * h);
        var dim = CreationDimensions[i];
        t.LocalScale = (1 + h) * new Vector3(s * (dim.X * 0.014f + 0.02f), s * 0.5f, s * (dim.Z * 0.014f + 0.02f));
        // Only the yaw is taken, so the shadow stays flat on the ground however the creation
        // tilts. Without a creation the holder's yaw serves.
        float yaw = Creations[i].Exists() ? Creations[i]!.Transform.EulerAngles.Y : holder.EulerAngles.Y;
        t.EulerAngles = new Vector3(0, yaw, 0);
    }
}
