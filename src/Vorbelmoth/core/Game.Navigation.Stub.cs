using System.Numerics;
using Engine;

namespace Vorbelmoth;

// Stand-in for the mode set-up and the chapter map's home point until they land; delete on merge.
public sealed partial class Game
{
    public AudioSource? MenuMusic;
    public AudioSource? DoorSource;

    public Vector3 HomeLocation() => new(HomePosition * 5 + 20.5f, 3.2f, 1.4f);

    public void DestroyCreation(int Index)
    {
        BlockDictionary.Clear();
        if (CreationHolders[Index].Exists()) GameObject.Destroy(CreationHolders[Index]);
        if (Creations[Index].Exists()) GameObject.Destroy(Creations[Index]);
    }
}
