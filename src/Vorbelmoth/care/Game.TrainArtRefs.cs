using Engine;

namespace Vorbelmoth;

/// <summary>
/// The training room's item kinds and the sources and clips its items play, handed over by the scene. A clip
/// left empty is taken from the named sounds when it is first needed.
/// </summary>
public sealed partial class Game
{
    public TrainType[] TrainTypes = [];
    public AudioSource? ChewSource, FartSource;
    public AudioClip? EatSound, SlotMachineCrash, CameraShutter;
    public AudioClip?[] DrinkSounds = [], FartSounds = [];
}
