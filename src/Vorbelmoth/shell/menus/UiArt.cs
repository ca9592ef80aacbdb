namespace Vorbelmoth;

/// <summary>Names of the UI kit's sprites (content/sprites), as scenes and code ask for them.</summary>
public static class UiArt
{
    public const string White = "White";
    public const string Panel = "Panel";
    public const string Button = "Button";
}
