using System.Collections;
using Engine;

namespace Vorbelmoth;

// Stand-ins for the art of the training room and for the mini-games it starts, until they land; delete on merge.
public sealed partial class Game
{
    public TrainType[] TrainTypes = [];
    public AudioSource? ChewSource, FartSource;
    public AudioClip? EatSound, SlotMachineCrash, CameraShutter;
    public AudioClip?[] DrinkSounds = [], FartSounds = [];

    public void ShowScissors() { }
    public IEnumerator DropSlotMachine() { yield break; }
    public IEnumerator ActivateSlotMachine() { yield break; }
    public void SlotMachineInitializeView() { }
    public IEnumerator TrainingBasketball(GameObject Basketball) { yield break; }
}
