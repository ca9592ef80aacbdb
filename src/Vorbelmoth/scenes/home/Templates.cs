using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The hidden models that the game copies: the poop (a unit-tall swirl with a shadow child; the game
/// scales it to the monster and sets the shadow on the floor), the fragments a broken block flies apart
/// into, and the flat soft shadows of creations, blocks and thrown things.
/// </summary>
internal static class Templates
{
    private const int kFragments = 8;

    public static void Build(Transform home, HomeSceneRefs refs)
    {
        var holder = Scenery.Group("Templates", home).Transform;
        refs.PoopObject = Poop(holder);
        refs.Fragments = Fragments(holder);
        refs.CreationShadow = FlatShadow(holder, "CreationShadow");
        refs.BlockShadow = FlatShadow(holder, "BlockShadow");
        refs.TrainItemShadow = FlatShadow(holder, "TrainItemShadow");
        foreach (var t in new[] { refs.PoopObject, refs.Fragments, refs.CreationShadow, refs.BlockShadow, refs.TrainItemShadow }) t!.SetActive(false);
    }

    /// <summary>Three soft tiers and a curl, with a pair of round eyes, from y −0.5 to 0.5.</summary>
    private static GameObject Poop(Transform holder)
    {
        var k = new MeshKit();
        var brown = Color.Hex("#8a5a3b");
        var light = Color.Hex("#a8744c");
        k.Prism(new Vector3(0, -0.5f, 0), 0.62f, 0.36f, 10, brown, 0.55f);
        k.Prism(new Vector3(0.04f, -0.14f, 0), 0.46f, 0.3f, 10, light, 0.4f, 18);
        k.Prism(new Vector3(0.02f, 0.16f, 0), 0.3f, 0.22f, 10, brown, 0.22f, 36);
        k.Prism(new Vector3(0.08f, 0.38f, 0), 0.13f, 0.12f, 6, light, 0.03f);
        foreach (float x in new[] { -0.17f, 0.17f })
        {
            k.Box(new Vector3(x, 0.02f, -0.42f), new Vector3(0.2f, 0.22f, 0.06f), Color.White, foot: false);
            k.Box(new Vector3(x, 0.0f, -0.46f), new Vector3(0.09f, 0.11f, 0.04f), HomeColors.Ink, foot: false);
        }
        var poop = Scenery.Place("PoopObject", holder, k.Build("Poop"), Vector3.Zero, isStatic: false).GameObject;
        var shadow = Scenery.Place("Shadow", poop.Transform, Corridor.Quad(1.6f), new Vector3(0.08f, -0.495f, 0.1f), Paint.Shadow, isStatic: false);
        shadow.CastShadows = false;
        return poop;
    }

    /// <summary>A group of loose chips, each with a textured material of its own, a body and a collider.</summary>
    private static GameObject Fragments(Transform holder)
    {
        var group = Scenery.Group("Fragments", holder);
        var rng = Rng.Seeded(5);
        for (int i = 0; i < kFragments; i++)
        {
            float s = 0.12f + (float)rng.NextDouble() * 0.1f;
            var mesh = new MeshKit().Box(Vector3.Zero, new Vector3(s, s * 0.8f, s * 1.1f), Color.White, foot: false, bottom: true).Build("Fragment");
            var piece = Scenery.Place("Fragment" + i, group.Transform, mesh, new Vector3((i % 4) * 0.2f - 0.3f, 0.2f * (i / 4), 0), Paint.WoodCopy("Fragment"), isStatic: false);
            var box = piece.GameObject.AddComponent<BoxCollider>();
            box.Size = new Vector3(s, s * 0.8f, s * 1.1f);
            piece.GameObject.AddComponent<Rigidbody>();
        }
        return group;
    }

    /// <summary>A soft dark disc one unit across, lying flat.</summary>
    private static GameObject FlatShadow(Transform holder, string name)
    {
        var r = Scenery.Place(name, holder, Corridor.Quad(1), Vector3.Zero, Paint.Shadow, isStatic: false);
        r.CastShadows = false;
        return r.GameObject;
    }
}
