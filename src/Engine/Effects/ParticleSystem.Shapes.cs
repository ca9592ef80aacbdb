using System.Numerics;

namespace Engine;

public sealed partial class ParticleSystem
{
    /// <summary>A birth point and flight direction in the object's axes, from the shape and its turn.</summary>
    private void SampleShape(out Vector3 at, out Vector3 dir)
    {
        switch (Shape)
        {
            case EmitterShape.Sphere:
            case EmitterShape.Hemisphere:
                dir = RandomUnit();
                if (Shape == EmitterShape.Hemisphere) dir.Z = MathF.Abs(dir.Z);
                at = dir * Radius * VolumeFraction(3);
                break;
            case EmitterShape.Cone:
                {
                    float around = Rng.Value * MathF.Tau;
                    float r = VolumeFraction(2);
                    // Rays spread as if from an apex behind the disc: the rim flies at the full angle.
                    float tilt = Euler.Radians(Math.Clamp(Angle, 0f, 90f)) * (Radius > 0f ? r : MathF.Sqrt(Rng.Value));
                    var radial = new Vector3(MathF.Cos(around), MathF.Sin(around), 0f);
                    at = radial * Radius * r;
                    dir = radial * MathF.Sin(tilt) + Vector3.UnitZ * MathF.Cos(tilt);
                    break;
                }
            case EmitterShape.Box:
                at = new Vector3((Rng.Value - 0.5f) * BoxSize.X, (Rng.Value - 0.5f) * BoxSize.Y, (Rng.Value - 0.5f) * BoxSize.Z);
                dir = Vector3.UnitZ;
                break;
            default:
                at = new Vector3((Rng.Value * 2f - 1f) * Radius, 0f, 0f);
                dir = Vector3.UnitY;
                break;
        }
        if (RandomDirection > 0f)
        {
            var mixed = Vector3.Lerp(dir, RandomUnit(), Math.Clamp(RandomDirection, 0f, 1f));
            dir = mixed.LengthSquared() > 1e-8f ? Vector3.Normalize(mixed) : dir;
        }
        if (ShapeRotation != Vector3.Zero)
        {
            var q = Euler.ToQuaternion(ShapeRotation);
            at = Vector3.Transform(at, q);
            dir = Vector3.Transform(dir, q);
        }
        at += ShapePosition;
    }

    /// <summary>Distance from the centre as a share of the radius, even over the shell that
    /// <see cref="RadiusThickness"/> leaves (power 3 for a ball, 2 for a disc).</summary>
    private float VolumeFraction(int power)
    {
        float inner = 1f - Math.Clamp(RadiusThickness, 0f, 1f);
        float lo = MathF.Pow(inner, power);
        return MathF.Pow(lo + (1f - lo) * Rng.Value, 1f / power);
    }

    private static Vector3 RandomUnit()
    {
        float z = Rng.Value * 2f - 1f;
        float around = Rng.Value * MathF.Tau;
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(around), r * MathF.Sin(around), z);
    }
}
