using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The slide panel moves the whole edited monster a cell at a time, but never so far that a block leaves the
/// area where it could have been placed.
/// </summary>
public sealed partial class Game
{
    const float kArrowActive = 0.5f, kArrowBlocked = 0.2f;

    static readonly (string Arrow, Vector3 Movement)[] SlideArrows =
    [
        ("SlideLeft", new(-1, 0, 0)), ("SlideRight", new(1, 0, 0)), ("SlideUp", new(0, 0, 1)), ("SlideDown", new(0, 0, -1)),
    ];

    /// <summary>Dims each arrow whose way some block already stands at its limit.</summary>
    public void ShowSlide()
    {
        foreach (var (arrow, movement) in SlideArrows)
            if (Menu?.GetTexture(arrow) is { } image) image.SetAlpha(CanSlide(movement) ? kArrowActive : kArrowBlocked);
    }

    /// <summary>Blocks of kinds that may stand on the floor keep to the floor; the others may hang one cell beyond.</summary>
    public bool CanSlide(Vector3 movement)
    {
        var kinds = BlockSets.Length > 0 ? BlockSets[0].Types : [];
        foreach (var (cell, b) in BlockDictionary)
        {
            bool free = b.Type >= 0 && b.Type < kinds.Length && kinds[b.Type].AllowFreePlacement;
            int margin = free ? 0 : 1;
            if (movement.X < 0 && cell.x <= LimLeft - margin) return false;
            if (movement.X > 0 && cell.x >= LimRight + margin) return false;
            if (movement.Z > 0 && cell.z >= LimUp + margin) return false;
            if (movement.Z < 0 && cell.z <= LimDown - margin) return false;
        }
        return true;
    }

    /// <summary>Moves every block of the edited creation by <paramref name="Movement"/> cells.</summary>
    public void SlideMonster(Vector3 Movement)
    {
        MadeChangesThisSession = true;
        var moved = new Dictionary<Vec3, ABlock>(BlockDictionary.Count);
        foreach (var (cell, b) in BlockDictionary)
        {
            moved[cell + Movement] = b;
            if (b.Block.Exists()) b.Block.Transform.LocalPosition += Movement;
        }
        BlockDictionary = moved;
        ShowSlide();
    }

    /// <summary>A slide arrow works only while it is lit.</summary>
    void SlidePressed(string name)
    {
        if (name == "SlideBack")
        {
            Menu?.Sho("Inventory");
            Menu?.Hid("Slide");
            return;
        }
        foreach (var (arrow, movement) in SlideArrows)
            if (name == arrow && Menu?.GetTexture(arrow) is { } image && image.Color.A == kArrowActive) SlideMonster(movement);
    }
}
