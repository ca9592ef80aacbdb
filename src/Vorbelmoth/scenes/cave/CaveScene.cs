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

    /// <summary>The atlases being painted on a worker for the coming scene load, in the order of the looks.</summary>
    static Task<Texture[]>? paintingAhead;

    /// <summary>One cave look's atlas, painted now.</summary>
    public static Texture PaintLook(CaveLook look) => CaveAtlasPainter.Paint("Cave " + look.Name, look.Brush);

    /// <summary>Starts painting every look's atlas on one worker, for a scene load that builds the cave later; the
    /// brushes touch nothing but the texture they paint. <see cref="PaintedAhead"/> takes them.</summary>
    public static Task PaintAhead() => paintingAhead ??= Task.Run(() => CaveLooks.All.Select(PaintLook).ToArray());

    /// <summary>The atlases <see cref="PaintAhead"/> started, waited for, in the order of the looks; null when
    /// none were started. Each scene load takes its own.</summary>
    public static Texture[]? PaintedAhead()
    {
        if (paintingAhead is not { } job) return null;
        paintingAhead = null;
        return job.GetAwaiter().GetResult();
    }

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
