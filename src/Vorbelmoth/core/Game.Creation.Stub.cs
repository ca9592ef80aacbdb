/*
 * Gives a creation index a holder object with an empty creation as its child, and records where,
 * in which state and how fast that creation is to move.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

// Stand-in for the creation model, build mode and monster motion until they land; delete on merge.
public sealed partial class Game
{
    public int SelectedType, SelectedPiece, SelectedSlot;
    public int[] InventoryLastPieces = new int[9];
    public bool MadeChangesThisSession;

    /// <summary>
    /// Index must be 0 or 1, because the holder and creation arrays have two entries; the child is
    /// parented to the holder, so moving the holder carries it along.
    /// </summary>
    public void BuildFromSave(int Set, string Data, int Index, bool BuildForEdit)
    {
        var holder = new GameObject("CreationHolder" + Index);
        var creation = new GameObject("Creation" + Index, holder.Transform);
        CreationHolders[Index] = holder;
        Creations[Index] = creation;
    }

    public void MoveMonster(int Index, Vector3 TargetPosition, CreationMoveState State, float Speed)
    {
        CreationMovePositions[Index] = TargetPosition;
        CreationMoveStates[Index] = State;
        CreationMoveSpeeds[Index] = Speed;
    }

    public IEnumerator MoveToBuild() { yield break; }
    public IEnumerator ExitBuild() { yield break; }
    /// <summary>
    /// An iterator body, so the selection changes when the sequence is first advanced, not at the
    /// call.
    /// </summary>
    public IEnumerator SwitchInventory(int Type, int Piece) { SelectedType = Type; SelectedPiece = Piece; yield break; }
    public void SaveGunData(string TheName, int Slot) { }
    public void ShowSaveGun() { }
    public void ShowSlide() { }
    public void SlideMonster(Vector3 Movement) { }
}
