using Engine;

namespace Vorbelmoth;

/// <summary>The screen area the UI lays itself out in: on the desktop, the whole window.</summary>
public sealed class SafeArea : Component
{
    const int kTallPhoneRatio = 22;

    public static UiRect GetSafeArea() => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>The 19.5 : 9 phone shape, either way round.</summary>
    public static bool IsiPhoneXAspectRatio()
    {
        float w = Screen.Width, h = Screen.Height;
        return (int)MathF.Round(w / h * 10, MidpointRounding.ToEven) == kTallPhoneRatio
               || (int)MathF.Round(h / w * 10, MidpointRounding.ToEven) == kTallPhoneRatio;
    }
}
