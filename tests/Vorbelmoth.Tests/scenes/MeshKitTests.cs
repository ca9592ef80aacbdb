using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests.Rooms;

/// <summary>The flat pieces rugs, nests and pitch markings are made of.</summary>
public sealed class MeshKitTests
{
    private static float FacingUp(Mesh m, int t)
    {
        var a = m.Vertices[m.Triangles[t * 3]];
        var b = m.Vertices[m.Triangles[t * 3 + 1]];
        var c = m.Vertices[m.Triangles[t * 3 + 2]];
        return Vector3.Cross(b - a, c - a).Y;
    }

    private static float Area(Mesh m)
    {
        float sum = 0;
        for (int t = 0; t < m.Triangles.Length / 3; t++) sum += MathF.Abs(FacingUp(m, t)) / 2;
        return sum;
    }

    [Fact]
    public void A_ring_faces_the_way_a_disc_does_and_covers_only_its_band()
    {
        var disc = new MeshKit().Disc(Vector3.Zero, 2f, 16, Color.White).Build("disc");
        var ring = new MeshKit().Ring(Vector3.Zero, 1.5f, 2f, 16, Color.White).Build("ring");
        var inner = new MeshKit().Disc(Vector3.Zero, 1.5f, 16, Color.White).Build("inner");

        float discSide = MathF.Sign(FacingUp(disc, 0));
        for (int t = 0; t < ring.Triangles.Length / 3; t++)
            Assert.Equal(discSide, MathF.Sign(FacingUp(ring, t)));
        // A ring and the disc inside it tile the whole disc, with no overlap.
        Assert.Equal(Area(disc), Area(ring) + Area(inner), 3);
    }

    [Fact]
    public void A_ring_is_textured_as_the_disc_of_its_outer_radius()
    {
        var disc = new MeshKit().Disc(new Vector3(1, 0, 2), 2f, 12, Color.White).Build("disc");
        var ring = new MeshKit().Ring(new Vector3(1, 0, 2), 1f, 2f, 12, Color.White).Build("ring");
        // The disc's texture coordinates are a linear map of position; the ring's must follow the same map.
        for (int i = 0; i < ring.Vertices.Length; i++)
        {
            var p = ring.Vertices[i] - new Vector3(1, 0, 2);
            var expected = new Vector2(0.5f + p.X / 2 * 0.4f, 0.5f + p.Z / 2 * 0.4f);
            Assert.True(Vector2.Distance(expected, ring.Uv[i]) < 1e-4f, $"vertex {i}: {ring.Uv[i]} against {expected}");
        }
        Assert.Equal(disc.Colors[1], ring.Colors[0]);
    }
}
