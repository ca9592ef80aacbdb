using Engine;

namespace Vorbelmoth;

// The slot machine's parts in the chamber that the game aims its camera at, shows and copies.
public sealed partial class Game
{
    /// <summary>The machine's soft floor shadow, shown only while it stands on the floor.</summary>
    public MeshRenderer? SlotShadow;

    /// <summary>Camera targets: the lever's knob, the coin bucket, the wheels' window, the coin slot.</summary>
    public GameObject? SlotHandle, SlotBucket, SlotWheels, SlotCoinSlot;

    /// <summary>The gold coin shown sinking into the slot (its parent sets the slot's mouth at local height 0.4).</summary>
    public GameObject? SlotInputGold;

    /// <summary>The hidden pay-out coin that the bucket fills with: a body and a collider on layer 28.</summary>
    public GameObject? SlotCoin;

    /// <summary>The wheel pictures in order, named "SlotIcon0", "SlotIcon1", "SlotIcon2".</summary>
    public Texture[] SlotIcons = [];
}
