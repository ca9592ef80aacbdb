using Engine;

namespace Vorbelmoth;

/// <summary>
/// What the home scenery hands to the game's set-up: every object that the game's code names, under the
/// names of the game's own fields, so that the set-up can copy them across one by one.
/// </summary>
public sealed class HomeSceneRefs
{
    /// <summary>The whole home base (yard, house, corridor, chamber, table), hidden outside the home mode.</summary>
    public GameObject MenuObjects = null!;

    /// <summary>The eight doors, hinged so that yaw 90 is closed and 160 open, each with "Handle" and "HandleShadow".</summary>
    public GameObject[] Doors = new GameObject[Corridor.kDoors];
    public GameObject[] DoorHandles = new GameObject[Corridor.kDoors];
    public GameObject[] DoorHandleShadows = new GameObject[Corridor.kDoors];

    /// <summary>Over each door: its number plate, and the padlock shown instead while the slot is for sale.</summary>
    public GameObject[] DoorNumbers = new GameObject[Corridor.kDoors];
    public GameObject[] DoorLocks = new GameObject[Corridor.kDoors];

    /// <summary>The four build grids (hidden), under <see cref="GridParent"/>; floor cells on layer 8.</summary>
    public GameObject[] Grids = new GameObject[BuildTable.GridRadius.Length];
    public Transform GridParent = null!;

    /// <summary>The next-grid marker of grids 0 to 2 (hidden), colliders on layer 27.</summary>
    public GameObject[] GridReds = new GameObject[BuildTable.GridRadius.Length - 1];

    /// <summary>The one chamber, moved along x to the open door.</summary>
    public Transform Chamber = null!;
    public GameObject Nest = null!;

    /// <summary>The egg (hidden; layer 20 with a sphere collider), its shadow and its label.</summary>
    public GameObject Egg = null!;
    public GameObject EggShadow = null!;
    public TextMesh EggText = null!;

    /// <summary>The egg's shell per element set, 0 to 5, and its two materials.</summary>
    public Texture[] EggTextures = new Texture[6];
    public Material EggNormal = null!;
    public Material EggTutorial = null!;
    public ParticleSystem EggHit = null!;
    public ParticleSystem BirthParticles = null!;

    /// <summary>The paid level-up's rising rays and its burst, with the burst's recorded sizes.</summary>
    public ParticleSystem LevelUpRayParticles = null!;
    public ParticleSystem LevelUpParticles = null!;
    public Game.ParticleSizes LevelUpParticleSizes = null!;

    /// <summary>Hidden models that the game copies.</summary>
    public GameObject PoopObject = null!;
    public GameObject Fragments = null!;
    public GameObject CreationShadow = null!;
    public GameObject BlockShadow = null!;
    public GameObject TrainItemShadow = null!;

    /// <summary>The turning target of the range west of the yard.</summary>
    public GameObject DoorGun = null!;
}
