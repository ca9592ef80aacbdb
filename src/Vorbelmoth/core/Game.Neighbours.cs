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
    public AudioSource? Audio, DoorSource;
    public AudioClip? MoveToBuildSound, Click;

    /// <summary>The sand impacts of the gun rig, which block placing and removing play.</summary>
    public AudioClip[] SandSounds = [];

    /// <summary>The two practice blocks of the tutorial, which it removes again.</summary>
    public GameObject? TutorialBlock0, TutorialBlock1;

    public bool UsingSaveSlot(int Slot) => Saver.Get("SlotName" + Slot) != "";

    /// <summary>The chamber again, with the slot's monster as it is stored.</summary>
    public void ShowChamber()
    {
        if (!UsingSaveSlot(HomePosition)) return;
        BuildFromSave(GetSet(HomePosition), Saver.Get("SlotData" + HomePosition), 0, false);
        float size = LevelToScale(MonsterLevel(HomePosition));
        if (CreationHolders[0].Exists()) CreationHolders[0]!.Transform.LocalScale = new Vector3(size);
    }

    /// <summary>The monster takes a thrown training item.</summary>
    public void TrainingItemCollect(GameObject Item) { }
}
