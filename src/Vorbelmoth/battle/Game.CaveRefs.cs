using Engine;

namespace Vorbelmoth;

/// <summary>The cave's authored parts the dungeon uses: its atlases, one per place, and the torch that walks
/// with the camera.</summary>
public sealed partial class Game
{
    /// <summary>The cave atlases; the chapter map picks one by <c>DungeonTextureIndex</c>.</summary>
    public Texture[] DungeonTextures = [];

    /// <summary>The torch, hidden until the dungeon walk shows it.</summary>
    public GameObject? Torch;
}
