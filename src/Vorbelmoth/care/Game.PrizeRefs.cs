using Engine;

namespace Vorbelmoth;

/// <summary>The prize room's models, materials and sounds, handed over by <see cref="PrizeRoomScene.Build"/>.</summary>
public sealed partial class Game
{
    /// <summary>The target set (hidden template; its blocks on layer 10), and the diamond prize (hidden, layer 22).</summary>
    public GameObject? PrizeTarget, Diamond;

    /// <summary>Each list: entry 0 intact (and the texture of its fragments), 1 to 3 growing damage. The present's damage stages, and each block kind's, indexed by the kind's value.</summary>
    public TargetMat? PrizeMats;
    public TargetMat[] TargetMats = [];

    /// <summary>The flat soft shadow a block on the floor casts in front of itself.</summary>
    public GameObject? StaticBlockShadow;

    /// <summary>A block breaking.</summary>
    public AudioClip? Ding;

    /// <summary>Plays the shot impacts and <see cref="Ding"/>.</summary>
    public AudioSource? BulletSource;

    /// <summary>The gun rig's models (trail, spark, bullet hole, weapon, help arrow) for whoever builds the rig.</summary>
    public GunRigModels? GunModels;
}
