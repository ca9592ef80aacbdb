namespace Vorbelmoth;

/// <summary>The look of the six element sets on screen: their colours and name keys, in set order.</summary>
public static class ElementSetArt
{
    public static readonly string[] Colors = ["#ff6a3d", "#3d9bff", "#5fc24d", "#b98a5a", "#ffd91f", "#a45cff"];
    public static readonly string[] Lights = ["#ffd23f", "#9fe8ff", "#d8f56a", "#ead2a8", "#fffbd0", "#5fffd0"];
    public static readonly string[] NameKeys = ["\"SetFire\"", "\"SetWater\"", "\"SetLeaf\"", "\"SetRock\"", "\"SetSpark\"", "\"SetCosmic\""];
    public const int Count = 6;
}
