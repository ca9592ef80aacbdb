using System.Numerics;

namespace Engine;

/// <summary>A finger as the widgets see it: where it is, and the camera of the canvas it went down on (none for overlays).</summary>
public readonly record struct UiPointer(int FingerId, Vector2 Position, Camera? Camera);

/// <summary>
/// A widget that takes fingers: the topmost graphic under a finger hands it to the first handler on its
/// object or above it. A click is a finger lifted over the same handler it went down on.
/// </summary>
public interface IPointerHandler
{
    /// <summary>Off, the handler still catches the finger (nothing behind it is pressed) but does nothing.</summary>
    bool Interactable { get; }
    void PointerDown(UiPointer pointer);
    void PointerDrag(UiPointer pointer);
    void PointerUp(UiPointer pointer, bool click);
}
