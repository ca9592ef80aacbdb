namespace Vorbelmoth;

/// <summary>Big numbers, kept as their mantissa under key + "b" and their power of ten under key + "t".</summary>
public static partial class Saver
{
    public static Super GetSuper(string key) => new(GetFloat(key + "b"), GetInt(key + "t"));

    public static void Set(string key, Super value)
    {
        Set(key + "b", value.Base);
        SetInt(key + "t", value.Tens);
    }

    public static void Add(string key, Super value) => Set(key, GetSuper(key) + value);
}
