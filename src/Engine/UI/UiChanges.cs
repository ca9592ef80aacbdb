namespace Engine;

/// <summary>
/// One counter that every change to what the UI shows bumps: a colour, a text, a sprite, a graphic going
/// live. Canvases compare it with what they last built from, so a still screen costs no rebuilding.
/// Moves of transforms are caught separately, through their versions.
/// </summary>
public static class UiChanges
{
    public static int Version { get; private set; }

    public static void Bump() => Version++;
}
