using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>The gun rig's models, each a hidden template that the rig copies into its pools.</summary>
public sealed class GunRigModels
{
    /// <summary>A bullet's streak: a short bright trail.</summary>
    public GameObject Bullet = null!;

    /// <summary>The flash of sparks where a bullet lands.</summary>
    public GameObject Spark = null!;

    /// <summary>The scorch a bullet leaves on a surface: a flat dark disc facing up along its y axis.</summary>
    public GameObject BulletDecal = null!;

    /// <summary>The toy blaster as held, its muzzle flashes children named "MuzzleFlash" (hidden), and its
    /// reload help arrow, the child "Help", which stays hidden.</summary>
    public GameObject Weapon = null!;
}

/// <summary>Builds the gun rig's models: chunky toy shapes in the colours of the rest of the base.</summary>
internal static class GunRigArt
{
    private const float kTrailTime = 0.12f;
    private const float kTrailWidth = 0.06f;

    public static GunRigModels Build(Transform parent)
    {
        var m = new GunRigModels();
        m.Bullet = new GameObject("Bullet", parent);
        var trail = m.Bullet.AddComponent<TrailRenderer>();
        trail.Lifetime = kTrailTime;
        trail.StartWidth = kTrailWidth;
        trail.EndWidth = 0;
        trail.Blend = BlendMode.Additive;
        trail.Colors = Gradient.FadeOut(Color.Hex("#fff2a0"));

        var spark = new MeshKit();
        for (int i = 0; i < 4; i++)
            spark.Box(Vector3.Zero, new Vector3(0.04f, 0.3f, 0.04f), Color.Hex("#ffe066"), foot: false, bottom: true, turn: Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * MathF.PI / 4));
        m.Spark = Scenery.Place("Spark", parent, spark.Build("Spark"), Vector3.Zero, Paint.Glow, isStatic: false).GameObject;

        var decal = Scenery.Place("BulletDecal", parent, Corridor.Quad(0.1f), Vector3.Zero, Paint.Shadow, isStatic: false);
        decal.CastShadows = false;
        m.BulletDecal = decal.GameObject;

        m.Weapon = Blaster(parent);
        return m;
    }

    /// <summary>A stubby blaster pointing along +z: a red body, a yellow barrel, a blue grip.</summary>
    private static GameObject Blaster(Transform parent)
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 0, 0), new Vector3(0.12f, 0.14f, 0.34f), HomeColors.Roof, bottom: true);
        k.Box(new Vector3(0, 0.02f, 0.24f), new Vector3(0.07f, 0.07f, 0.16f), HomeColors.Brass, bottom: true);
        k.Box(new Vector3(0, 0.02f, 0.33f), new Vector3(0.09f, 0.09f, 0.03f), HomeColors.Ink, bottom: true);
        k.Box(new Vector3(0, -0.13f, -0.09f), new Vector3(0.09f, 0.16f, 0.09f), HomeColors.Water, bottom: true,
            turn: Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.3f));
        var gun = Scenery.Place("Weapon", parent, k.Build("Blaster"), Vector3.Zero, isStatic: false).GameObject;

        var flash = new MeshKit();
        flash.Box(Vector3.Zero, new Vector3(0.1f, 0.1f, 0.02f), Color.Hex("#fff6b0"), foot: false, bottom: true, turn: Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4));
        flash.Box(Vector3.Zero, new Vector3(0.1f, 0.1f, 0.02f), Color.Hex("#ffb42e"), foot: false, bottom: true);
        Scenery.Place("MuzzleFlash", gun.Transform, flash.Build("MuzzleFlash"), new Vector3(0, 0.02f, 0.37f), Paint.Glow, isStatic: false).GameObject.SetActive(false);

        var arrow = new MeshKit();
        arrow.Box(new Vector3(0, 0.06f, 0), new Vector3(0.04f, 0.12f, 0.02f), HomeColors.Lamp, foot: false);
        arrow.Box(new Vector3(0, -0.02f, 0), new Vector3(0.08f, 0.08f, 0.02f), HomeColors.Lamp, foot: false, turn: Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4));
        Scenery.Place("Help", gun.Transform, arrow.Build("ReloadHelp"), new Vector3(0.16f, 0.05f, 0), Paint.Glow, isStatic: false).GameObject.SetActive(false);
        return gun;
    }
}
