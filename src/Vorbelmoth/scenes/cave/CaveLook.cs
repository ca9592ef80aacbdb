using Engine;

namespace Vorbelmoth;

/// <summary>
/// One cave place: how its blocks are painted, the colour the tunnel fades into, and the torch carried with
/// the camera. The fog is a deep, saturated shade of the place's own colour, so the far tunnel reads as
/// depth rather than murk; the torch is what makes the near rock warm.
/// </summary>
public sealed record CaveLook(string Name, Color Fog, Color Torch, float TorchIntensity, float TorchRange, float TorchFlicker,
    CaveAtlasPainter.TileBrush Brush);

/// <summary>The cave places, one for each element set and in the sets' order, since a chapter's theme set picks
/// its cave; the later chapters draw from the whole list.</summary>
public static class CaveLooks
{
    public static readonly CaveLook[] All =
    [
        LavaCave.Look, IceCave.Look, MossCave.Look, SandstoneCave.Look, QuartzCave.Look, CrystalCave.Look, MushroomCave.Look,
    ];
}
