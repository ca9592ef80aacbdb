using Engine;

namespace Vorbelmoth;

/// <summary>What the cave scene hands to the game: the generator beside <see cref="Game"/>, the torch, and the cave
/// atlases in the order of <see cref="CaveLooks.All"/> (the first six follow the element sets).</summary>
public sealed record CaveSceneRefs(Test Generator, GameObject Torch, Texture[] DungeonTextures);

/// <summary>
/// The cave's authored parts: the generator component on the game's object with its material and backdrop,
/// one painted atlas per cave place, and the torch, hidden until the dungeon walk shows it. Showing the torch
/// sets the fog and the torch light for whichever atlas the generator's material carries.
/// </summary>
public static class CaveScene
{
    public static CaveSceneRefs Build(Transform? parent, Game g) => Build(parent, g, [.. CaveLooks.All.Select(PaintLook)]);

    /// <summary>One cave look's atlas; a scene load paints them a frame each and hands them to the build.</summary>
    public static Texture PaintLook(CaveLook look) => CaveAtlasPainter.Paint("Cave " + look.Name, look.Brush);

    /// <summary>The cave's generator and torch, with the atlases of <see cref="CaveLooks.All"/> in order.</summary>
    public static CaveSceneRefs Build(Transform? parent, Game g, Texture[] textures)
    {
        var generator = g.GetComponent<Test>() ?? g.AddComponent<Test>();
        generator.CaveMat = new Material("Cave") { Lit = true, Fogged = true };
        // Unlit and far beyond the fog's end, it shows the fog colour exactly, wherever the rock has a hole.
        generator.BackdropMat = new Material("CaveBackdrop") { Lit = false, Fogged = true };

        var torch = new GameObject("Torch", parent);
        var light = torch.AddComponent<Light>();
        light.Kind = LightKind.Point;
        var atmosphere = torch.AddComponent<CaveAtmosphere>();
        atmosphere.Generator = generator;
        atmosphere.Textures = textures;
        atmosphere.TorchLight = light;
        torch.SetActive(false);
        return new CaveSceneRefs(generator, torch, textures);
    }
}
