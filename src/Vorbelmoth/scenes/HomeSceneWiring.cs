/*
 * Copies the references that HomeScenery gathered into the game component's fields. The scene
 * build wraps the call in the game's AuthoredScene delegate, so the fields stay unset by this code
 * until that delegate is invoked.
 */
namespace Vorbelmoth;

/// <summary>Hands the home base's built places and models to the game component's fields.</summary>
public static class HomeSceneWiring
{
    public static void Apply(HomeSceneRefs s, Game g)
    {
        g.MenuObjects = s.MenuObjects;
        g.Doors = s.Doors;
        g.DoorLocks = s.DoorLocks;
        g.DoorNumbers = s.DoorNumbers;
        g.Grids = s.Grids;
        g.GridParent = s.GridParent;
        g.GridReds = s.GridReds;
        g.Chamber = s.Chamber;
        g.Nest = s.Nest;
        g.Egg = s.Egg;
        g.EggShadow = s.EggShadow;
        g.EggText = s.EggText;
        g.EggTextures = s.EggTextures;
        g.EggNormal = s.EggNormal;
        g.EggTutorial = s.EggTutorial;
        g.EggHit = s.EggHit;
        g.BirthParticles = s.BirthParticles;
        g.LevelUpRayParticles = s.LevelUpRayParticles;
        g.LevelUpParticles = s.LevelUpParticles;
        g.LevelUpParticleSizes = s.LevelUpParticleSizes;
        g.PoopObject = s.PoopObject;
        g.CreationShadow = s.CreationShadow;
        g.TrainItemShadow = s.TrainItemShadow;
        g.DoorGun = s.DoorGun;
        // Each of the four fields gets its own clone, so changing one object's transform or active
        // state leaves the other three alone; the built Fragments object is only the template and
        // is not itself handed over.
        g.FragmentsYou0 = Engine.GameObject.Clone(s.Fragments);
        g.FragmentsYou1 = Engine.GameObject.Clone(s.Fragments);
        g.FragmentsOpp0 = Engine.GameObject.Clone(s.Fragments);
        g.FragmentsOpp1 = Engine.GameObject.Clone(s.Fragments);
    }
}
