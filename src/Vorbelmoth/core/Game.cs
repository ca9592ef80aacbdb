using Engine;

namespace Vorbelmoth;

/// <summary>
/// The one game component of the game scene, beside <see cref="Menus"/> on the main camera. Each concern of
/// the game lives in its own file of this partial class.
/// </summary>
public sealed partial class Game : Behaviour
{
}
