using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// What the creation code and build mode use of the rooms around them (camera rig, home doors, chamber,
/// unlocks, tutorial, sounds), in the plainest form that keeps them working on their own. Each room's own
/// file takes over its members here when it is written.
/// </summary>
public sealed partial class Game
{
    public AudioSource? Audio;
    public AudioClip? MoveToBuildSound, Click;

    /// <summary>The sand impacts of the gun rig, which block placing and removing play.</summary>
    public AudioClip[] SandSounds = [];

    /// <summary>The two practice blocks of the tutorial, which it removes again.</summary>
    public GameObject? TutorialBlock0, TutorialBlock1;
}
