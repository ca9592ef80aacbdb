/*
 * Turns the live particles into textured quads for one camera. Build has SortForCamera fill the
 * draw order, then takes each particle into world space, applies its size and colour over life,
 * and passes it to Stretched or Card, which each add one quad. The order and sort key arrays are
 * scratch kept between calls; only their first count entries mean anything.
 */
using System.Numerics;

namespace Engine;

public sealed partial class ParticleSystem
{
    private int[] order = [];
    private float[] sortKeys = [];

    public override void Build(QuadBatch batch, Camera camera)
    {
        if (count == 0) return;
        var view = camera.Transform;
        var eye = view.Position;
        var right = view.Right;
        var up = view.Up;
        bool local = SimulationSpace == SimulationSpace.Local;
        var m = Transform.LocalToWorld;
        // World particles had the object's scale multiplied into their size at birth, so only
        // local ones take it here; doing both would scale twice.
        float sizeScale = local ? SizeScale() : 1f;
        SortForCamera(eye, local, m);
        for (int k = 0; k < count; k++)
        {
            ref var p = ref particles[order[k]];
            var at = local ? Vector3.Transform(p.Position, m) : p.Position;
            float life = p.Age / p.Lifetime;
            float size = p.Size * sizeScale * (SizeOverLifetime?.Evaluate(life) ?? 1f);
            if (size <= 0f) continue;
            var color = ColorOverLifetime == null ? p.Color : p.Color * ColorOverLifetime.Evaluate(life);
            if (color.A <= 0f) continue;
            switch (RenderMode)
            {
                case ParticleRenderMode.Stretched:
                    var velocity = local ? Vector3.TransformNormal(p.Velocity, m) : p.Velocity;
                    // A particle too slow, or flying along the line of sight, has no usable
                    // stretch direction and becomes a plain billboard instead.
                    if (!Stretched(batch, at, velocity, size, color, eye)) goto default;
                    break;
                case ParticleRenderMode.Horizontal:
                    // The axes are the world's, so the card stays level even when the object is
                    // tilted.
                    Card(batch, at, Vector3.UnitX, Vector3.UnitZ, size, p.Rotation, color, eye);
                    break;
                default:
                    Card(batch, at, right, up, size, p.Rotation, color, eye);
                    break;
            }
        }
    }

    /// <summary>Far particles first, when the blend needs it; otherwise the pool's order.</summary>
    private void SortForCamera(Vector3 eye, bool local, Matrix4x4 m)
    {
        // Sized to the pool rather than to count, so a growing number of particles doesn't
        // reallocate each time.
        if (order.Length < count)
        {
            order = new int[particles.Length];
            sortKeys = new float[particles.Length];
        }
        for (int i = 0; i < count; i++) order[i] = i;
        // Additive blending sums to the same result in any order, so sorting would be wasted.
        if (!SortByDistance || Blend == BlendMode.Additive) return;
        for (int i = 0; i < count; i++)
        {
            var at = local ? Vector3.Transform(particles[i].Position, m) : particles[i].Position;
            // Negated because the sort ascends: distances 2 and 5 give -4 and -25, so the farther
            // is drawn first.
            sortKeys[i] = -Vector3.DistanceSquared(at, eye);
        }
        Array.Sort(sortKeys, order, 0, count);
    }

    /// <summary>A square card on the plane of <paramref name="axisX"/> and <paramref name="axisY"/>, turned by degrees.</summary>
    private void Card(QuadBatch batch, Vector3 at, Vector3 axisX, Vector3 axisY, float size, float degrees, Color color, Vector3 eye)
    {
        float half = size * 0.5f;
        var x = axisX * half;
        var y = axisY * half;
        if (degrees != 0f)
        {
            float r = Euler.Radians(degrees);
            // At 90 degrees x becomes -y and y becomes the old x, turning a billboard clockwise on
            // screen.
            float c = MathF.Cos(r), s = MathF.Sin(r);
            (x, y) = (x * c - y * s, x * s + y * c);
        }
        QuadFacing.Add(batch, Texture, Blend, eye,
            new QuadVertex(at - x - y, new Vector2(0, 0), color),
            new QuadVertex(at - x + y, new Vector2(0, 1), color),
            new QuadVertex(at + x + y, new Vector2(1, 1), color),
            new QuadVertex(at + x - y, new Vector2(1, 0), color));
    }

    /// <summary>A card long along the flight, its texture's width running tail to head.</summary>
    private bool Stretched(QuadBatch batch, Vector3 at, Vector3 velocity, float size, Color color, Vector3 eye)
    {
        float speed = velocity.Length();
        if (speed < 1e-4f) return false;
        var along = velocity / speed;
        // Perpendicular to both flight and view line, so the card turns about its flight to face
        // the eye.
        var side = Vector3.Cross(along, eye - at);
        if (side.LengthSquared() < 1e-10f) return false;
        side = Vector3.Normalize(side) * (size * 0.5f);
        // With size 0.2, LengthScale 2, speed 10 and SpeedScale 0.1, this is 0.4 + 1 = 1.4,
        // centred on the particle.
        float length = size * LengthScale + speed * SpeedScale;
        var head = at + along * (length * 0.5f);
        var tail = at - along * (length * 0.5f);
        QuadFacing.Add(batch, Texture, Blend, eye,
            new QuadVertex(tail - side, new Vector2(0, 0), color),
            new QuadVertex(tail + side, new Vector2(0, 1), color),
            new QuadVertex(head + side, new Vector2(1, 1), color),
            new QuadVertex(head - side, new Vector2(1, 0), color));
        return true;
    }
}
