using Engine;

namespace Vorbelmoth;

public sealed partial class Game
{
    /// <summary>The tint of a set's interface boxes: its first colour, paled toward grey and half see-through.</summary>
    public Color SetToImageColor(int Set)
    {
        var c = BlockSets.Length > Set ? BlockSets[Set].ElementalColor0 : Color.White;
        static float Mix(float v) => v / 2 + (1 - v / 2) * 0.4f;
        return new Color(Mix(c.R), Mix(c.G), Mix(c.B), 0.5f);
    }
}
