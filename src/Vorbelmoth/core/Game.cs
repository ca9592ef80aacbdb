using Engine;

namespace Vorbelmoth;

/// <summary>
/// The one game component of the game scene, beside <see cref="Menus"/> on the main camera. Each concern of
/// the game lives in its own file of this partial class.
/// </summary>
public sealed partial class Game : Behaviour
{
    /// <summary>The scene is set up; the first mode change brings the home base in from black.</summary>
    protected override void Start()
    {
        if (Menus.Menu.Exists()) StartSequence(Menus.Menu!.LoadGame(Menus.ModeHome));
    }

    /// <summary>The frame step: the menus read this frame's touches before any game code.</summary>
    protected override void Update() => Menus.Menu?.CheckButtons();
}
