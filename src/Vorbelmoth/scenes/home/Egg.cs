using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The egg in the nest (layer 20, with its own collider for taps), its soft shadow and its label. The egg
/// wears the pattern of its element set: one texture per set in <see cref="HomeSceneRefs.EggTextures"/>,
/// swapped into its material when an egg is bought.
/// </summary>
internal static class Egg
{
    public const int EggLayer = 20;

    /// <summary>The egg's middle: it rocks about this point.</summary>
    public const float Middle = -0.272f;
    private const float kHeight = 0.3f, kRadius = 0.11f;
    private const int kAround = 12, kRings = 9;

    public static void Build(Transform chamber, HomeSceneRefs refs)
    {
        for (int s = 0; s < refs.EggTextures.Length; s++) refs.EggTextures[s] = EggPattern.Make(s);
        refs.EggNormal = Paint.WoodCopy("EggNormal");
        refs.EggNormal.MainTexture = refs.EggTextures[0];
        refs.EggTutorial = refs.EggNormal.Copy();
        refs.EggTutorial.Name = "EggTutorial";
        refs.EggTutorial.Emission = new Color(0.28f, 0.26f, 0.18f);

        var egg = Scenery.Place("Egg", chamber, Shell(), new Vector3(0, Middle, ChamberRoom.NestZ), refs.EggNormal, EggLayer, isStatic: false);
        var hit = egg.GameObject.AddComponent<SphereCollider>();
        hit.Radius = kHeight * 0.55f;
        egg.GameObject.SetActive(false);
        refs.Egg = egg.GameObject;

        var shadow = Scenery.Place("EggShadow", chamber, Corridor.Quad(1), new Vector3(0.02f, ChamberRoom.FloorY + 0.082f, ChamberRoom.NestZ + 0.02f), Paint.Shadow, isStatic: false);
        shadow.Transform.LocalScale = new Vector3(0.3f);
        shadow.CastShadows = false;
        refs.EggShadow = shadow.GameObject;

        var label = new GameObject("EggText", chamber);
        label.Transform.LocalPosition = new Vector3(0, Middle + 0.32f, ChamberRoom.NestZ);
        var text = label.AddComponent<TextMesh>();
        text.FontSize = 40;
        text.CharacterSize = 0.004f;
        text.OutlineWidth = 0.2f;
        label.SetActive(false);
        refs.EggText = text;
    }

    /// <summary>A turned egg, broad below and pointed above, its texture wrapped once round it.</summary>
    private static Mesh Shell()
    {
        var k = new MeshKit();
        var ring = new (float y, float r)[kRings + 1];
        for (int i = 0; i <= kRings; i++)
        {
            float t = i / (float)kRings;
            // Half a sine, leaning the fullness toward the bottom, as eggs do.
            float bulge = MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f));
            ring[i] = ((t - 0.5f) * kHeight, kRadius * bulge);
        }
        for (int i = 0; i < kRings; i++)
            for (int j = 0; j < kAround; j++)
            {
                float a = j * MathF.Tau / kAround, b = (j + 1) * MathF.Tau / kAround;
                Vector3 P(int ri, float ang) => new(MathF.Cos(ang) * ring[ri].r, ring[ri].y, MathF.Sin(ang) * ring[ri].r);
                Vector3[] p = [P(i, a), P(i + 1, a), P(i + 1, b), P(i, b)];
                var n = Vector3.Cross(p[1] - p[0], p[3] - p[0]);
                if (n.LengthSquared() < 1e-12f) n = Vector3.Cross(p[2] - p[1], p[0] - p[1]);
                float u0 = j / (float)kAround, u1 = (j + 1) / (float)kAround, v0 = i / (float)kRings, v1 = (i + 1) / (float)kRings;
                k.Face(p, Vector3.Normalize(n), [new(u0, v0), new(u0, v1), new(u1, v1), new(u1, v0)], [Color.White, Color.White, Color.White, Color.White]);
            }
        return k.Build("Egg");
    }
}
