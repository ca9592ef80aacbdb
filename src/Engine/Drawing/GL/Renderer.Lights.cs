/*
 * Turns the scene's lights into the values and flat arrays that BeginMeshes uploads. PrepareLights
 * picks the sun, which does not depend on the camera, while ChoosePointLights picks the nearest
 * point lights for one camera and must run before that camera's BeginMeshes. Only the first
 * pointCount entries of the arrays are current.
 */
using System.Numerics;

namespace Engine.Drawing.GL;

internal sealed partial class Renderer
{
    private Vector3 sunDirection;
    private Vector3 sunColor;
    /// <summary>
    /// Four floats per light: the position, then the range.
    /// </summary>
    private readonly float[] pointPositions = new float[ShaderSources.MaxPointLights * 4];
    private readonly float[] pointColors = new float[ShaderSources.MaxPointLights * 3];
    /// <summary>
    /// Squared distances, used only to compare lights while choosing.
    /// </summary>
    private readonly float[] pointDistances = new float[ShaderSources.MaxPointLights];
    private readonly Light?[] chosen = new Light?[ShaderSources.MaxPointLights];
    private int pointCount;

    /// <summary>The sun: the first live directional light. No sun leaves only the ambient light.</summary>
    private void PrepareLights()
    {
        sunColor = Vector3.Zero;
        // With no sun the colour is zero, and this keeps the direction a valid unit vector.
        sunDirection = Vector3.UnitY;
        foreach (var l in scene.Lights)
        {
            if (l.Kind != LightKind.Directional) continue;
            // Negated, so it points from the surface towards the sun.
            sunDirection = -Vector3.Normalize(l.Transform.Forward);
            sunColor = Rgb(l.Color) * l.Intensity;
            break;
        }
    }

    /// <summary>The point lights nearest the camera, up to what the mesh program takes.</summary>
    private void ChoosePointLights(Vector3 cameraPos)
    {
        pointCount = 0;
        foreach (var l in scene.Lights)
        {
            if (l.Kind != LightKind.Point || l.Range <= 0) continue;
            float d = Vector3.DistanceSquared(l.Transform.Position, cameraPos);
            // Free slots are filled in scene order; -1 means the table is full.
            int slot = pointCount < chosen.Length ? pointCount++ : -1;
            if (slot < 0)
            {
                // Full: replace the farthest one if this one is nearer.
                slot = 0;
                for (int i = 1; i < chosen.Length; i++) if (pointDistances[i] > pointDistances[slot]) slot = i;
                // Even the farthest chosen light is at least as near, so this one is dropped; a
                // tie keeps the earlier light.
                if (pointDistances[slot] <= d) continue;
            }
            chosen[slot] = l;
            pointDistances[slot] = d;
        }
        double t = Time.UnscaledNow;
        for (int i = 0; i < pointCount; i++)
        {
            var l = chosen[i]!;
            var p = l.Transform.Position;
            pointPositions[i * 4] = p.X;
            pointPositions[i * 4 + 1] = p.Y;
            pointPositions[i * 4 + 2] = p.Z;
            pointPositions[i * 4 + 3] = l.Range;
            // The slot number shifts the wave, so flames with equal settings don't flicker in
            // step.
            var c = Rgb(l.Color) * (l.Intensity * Flicker(l.Flicker, t, i));
            pointColors[i * 3] = c.X;
            pointColors[i * 3 + 1] = c.Y;
            pointColors[i * 3 + 2] = c.Z;
            // Drops the reference so the table doesn't keep a removed light alive.
            chosen[i] = null;
        }
    }

    /// <summary>A flame's unsteady brightness: a few unrelated slow waves, scaled by how much it flickers.</summary>
    private static float Flicker(float amount, double t, int index)
    {
        if (amount <= 0) return 1;
        double phase = index * 1.7;
        double wave = 0.5 * Math.Sin(t * 7.3 + phase) + 0.3 * Math.Sin(t * 12.9 + phase * 2.3) + 0.2 * Math.Sin(t * 21.1 + phase * 0.7);
        // The weights 0.5, 0.3 and 0.2 add up to 1, so the wave stays within -1 and 1. An amount
        // of 1 gives a brightness between 0.5 and 1.5; above 2 the result could fall below zero,
        // which the maximum prevents.
        return Math.Max(0f, 1f + amount * (float)wave * 0.5f);
    }

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
