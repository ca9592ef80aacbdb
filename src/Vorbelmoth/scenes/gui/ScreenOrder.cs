namespace Vorbelmoth;

/// <summary>
/// Draw and touch orders of the home base's screens (0 to 150), below the name dialog (190), the popup (200),
/// the loading indicator (210) and the fade (300). A modal screen's blocker sorts one below the screen, so
/// the screen's own buttons win the touch and everything beneath loses it.
/// </summary>
public static class ScreenOrder
{
    public const int Tickers = 100;
    public const int LevelUp = 110;
    public const int Store = 120;
    public const int Naming = 130;
    public const int Unlock = 140;
    public const int Logo = 150;
    public const int LogoControl = 151;

    /// <summary>The descent text shows on the black of the fade.</summary>
    public const int Descending = 305;
}
