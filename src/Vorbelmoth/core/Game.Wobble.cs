/*
 * Bends the meshes of one shown creation for as long as its holder exists. Wiggle gathers the
 * meshes through WobbleRenderers, copies their resting vertices, then once a frame draws or eases
 * the wave's parameters, displaces every vertex and writes the result back. The renderers, meshes,
 * resting copies and output buffers are parallel lists sharing the index k, so their order must
 * stay the same throughout the run.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// A shown monster's blocks wobble in a travelling wave, recomputed every frame from their undeformed shape,
/// while the whole body is shifted so that its lowest point stays on the ground.
/// </summary>
public sealed partial class Game
{
    /// <summary>Larger monsters hold still: bending every vertex each frame would cost too much.</summary>
    public const int kMaxWobbleVertices = 1000;
    const float kHolderStartScale = 200;
    const float kWaveDensity = 12, kMainWave = 0.18f, kRipple = 0.03f, kRippleDensity = 10;
    const float kWavelengthRate = 3, kGroundRate = 20;
    /// <summary>
    /// Not of unit length. Its Y of 1 matters: a displacement a then raises a vertex by a, which
    /// the ground correction relies on.
    /// </summary>
    static readonly Vector3 kWobbleDirection = new(-1, 1, 1);

    /// <summary>The wobble of shown creation <paramref name="Index"/>; it ends with its holder.</summary>
    public IEnumerator Wiggle(int Index)
    {
        var holder = CreationHolders[Index];
        var creation = Creations[Index];
        if (!holder.Exists() || !creation.Exists()) yield break;
        // Set before the vertex check, so a creation too large to wobble gets this scale too.
        holder!.Transform.LocalScale = new Vector3(kHolderStartScale);
        var renderers = WobbleRenderers(creation!.Transform);
        var meshes = renderers.Select(r => r.Mesh).ToArray();
        // The copy is needed because the loop overwrites the mesh; bending the mesh's own vertices
        // again would pile one frame's wave on the last.
        var origVerts = meshes.Select(mesh => new Verts((Vector3[])mesh.Vertices.Clone())).ToArray();
        if (origVerts.Sum(v => v.Vertices.Length) > kMaxWobbleVertices) yield break;
        // One buffer per mesh, reused to avoid allocating new arrays every frame.
        var bent = origVerts.Select(v => new Vector3[v.Vertices.Length]).ToArray();

        float counter = 0, counter2 = 0;
        float smoothWait = Rng.Range(0.3f, 3f), smoothWait2 = Rng.Range(0.3f, 3f);
        float smoothScale = 0, oldSmoothScale = 0, smoothScale2 = 0, oldSmoothScale2 = 0;
        float wavelength = 2, wavelengthTarget = 2, wiggleOffset = 0;
        while (holder.Exists())
        {
            float dt = Time.DeltaTime;
            counter += dt;
            if (counter > smoothWait)
            {
                wavelengthTarget = Rng.Range(1.9f, 2.1f);
                smoothWait = Rng.Range(0.2f, 5f);
                counter = 0;
                // The old value has to be kept before the new one is drawn, or both ends of the
                // blend would be equal.
                oldSmoothScale = smoothScale;
                smoothScale = Rng.Range(-3f, 3f);
            }
            counter2 += dt;
            if (counter2 > smoothWait2)
            {
                smoothWait2 = Rng.Range(0.5f, 2f);
                oldSmoothScale2 = smoothScale2;
                counter2 = 0;
                smoothScale2 = Rng.Range(-0.1f, 0.1f);
            }
            // Closes part of the gap each frame: 0.3 of it at dt = 0.1. The cap of 1 stops a long
            // frame from overshooting the target.
            wavelength += (wavelengthTarget - wavelength) * MathF.Min(1, kWavelengthRate * dt);
            float phase1 = oldSmoothScale + (smoothScale - oldSmoothScale) * Smooth(dt / smoothWait);
            float phase2 = oldSmoothScale2 + (smoothScale2 - oldSmoothScale2) * Smooth(dt / smoothWait2);

            var h = holder.Transform.Position;
            float size = holder.Transform.LocalScale.X;
            float lowest = float.PositiveInfinity, lowestA = 0;
            for (int k = 0; k < meshes.Length; k++)
            {
                var t = renderers[k].Transform;
                var toWorld = t.LocalToWorld;
                // The direction is turned into the piece's own axes because the displacement is
                // added to local vertices; differently turned pieces then lean the same way.
                var d = t.InverseTransformDirection(kWobbleDirection);
                // Uses the offset from earlier frames, as this frame's lowest point isn't known
                // until all the vertices have been visited.
                var down = wiggleOffset * t.InverseTransformDirection(Vector3.UnitY);
                var orig = origVerts[k].Vertices;
                var outVerts = bent[k];
                for (int j = 0; j < orig.Length; j++)
                {
                    var o = orig[j];
                    var p = Vector3.Transform(o, toWorld);
                    // Measured from the holder and divided by its size, so moving or scaling the
                    // holder doesn't change the pattern.
                    float u = kWaveDensity * ((p.X + p.Y + p.Z) - (h.X + h.Y + h.Z)) / size;
                    // The two sines together keep a within 0.21 either way.
                    float a = kMainWave * MathF.Sin(phase1 + wavelength * u) + kRipple * MathF.Sin(kRippleDensity * (phase2 + u));
                    var v = o + a * d;
                    // Taken before the ground shift is subtracted, so the correction doesn't feed
                    // back into its own measurement.
                    float y = Vector3.Transform(v, toWorld).Y;
                    if (y < lowest)
                    {
                        lowest = y;
                        lowestA = a;
                    }
                    outVerts[j] = v - down;
                }
                meshes[k].Vertices = outVerts;
                meshes[k].Changed();
            }
            // If the lowest vertex sank by 0.1, lowestA is -0.1, and subtracting an offset nearing
            // -0.1 lifts the body back. From dt = 0.05 the whole gap closes at once.
            wiggleOffset += (lowestA - wiggleOffset) * MathF.Min(1, kGroundRate * dt);
            yield return null;
        }
    }

    /// <summary>
    /// Eases in and out between 0 and 1, clamping what lies outside: 0.25 gives 0.0625 * 2.5 =
    /// 0.156, and 0.5 gives 0.5.
    /// </summary>
    static float Smooth(float x)
    {
        float s = Math.Clamp(x, 0, 1);
        return s * s * (3 - 2 * s);
    }

    /// <summary>
    /// The meshes of a creation's pieces: a piece with a mesh of its own, or else the meshes of its children
    /// and of their children. Objects without a mesh are passed over.
    /// </summary>
    static List<MeshRenderer> WobbleRenderers(Transform creation)
    {
        var found = new List<MeshRenderer>();
        foreach (var piece in creation.Children)
        {
            if (HasMesh(piece, out var own))
            {
                found.Add(own);
                // A piece with its own mesh ends the search there, so its children are left
                // unbent.
                continue;
            }
            foreach (var child in piece.Children)
            {
                if (HasMesh(child, out var r)) found.Add(r);
                foreach (var grandchild in child.Children)
                    if (HasMesh(grandchild, out var g)) found.Add(g);
            }
        }
        return found;

        // The renderer may be null when this returns false; use it only after true.
        static bool HasMesh(Transform t, out MeshRenderer renderer)
        {
            renderer = t.GameObject.GetComponent<MeshRenderer>()!;
            return renderer != null && renderer.SharedMesh != null;
        }
    }
}
