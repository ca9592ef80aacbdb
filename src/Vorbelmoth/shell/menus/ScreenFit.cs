namespace Vorbelmoth;

/// <summary>
/// Where an authored image or text lands on this screen. Positions are pixels from the screen's centre;
/// the design frame is 960 × 640 and its art is drawn for twice the Scale-1 screen, hence the halves.
/// </summary>
public static class ScreenFit
{
    public const int DesignHalfWidth = 480;
    public const int DesignHalfHeight = 320;

    /// <summary>Half of an integer, truncated toward zero as the layout has always done.</summary>
    public static int Half(int n) => n / 2;

    public static int RoundEven(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);

    /// <summary>One axis of an image: anchor 1 keeps its distance to the far edge, 0 scales the offset from
    /// the centre, -1 keeps its distance to the near edge; any other anchor leaves it where it was.</summary>
    public static float ImageAxis(int anchor, float authored, float size, float scale, int screen, int designHalf)
    {
        int c = RoundEven(size * 0.5f);
        float scaled = scale * size * 0.5f;
        return anchor switch
        {
            1 => Half(screen) - scale * (designHalf - authored - c) * 0.5f - scaled * 0.5f,
            0 => scale * (authored + Half(c)) * 0.5f - scaled * 0.25f,
            -1 => Half(-screen) - scale * (-designHalf - authored) * 0.5f,
            _ => authored,
        };
    }

    public static float TextAxis(int anchor, float authored, float scale, int screen, int designHalf) => anchor switch
    {
        1 => Half(screen) - scale * (designHalf - authored) * 0.5f,
        0 => scale * authored * 0.5f,
        -1 => Half(-screen) + scale * (designHalf + authored) * 0.5f,
        _ => authored,
    };

    public static float ScaledSize(float authored, float scale) => scale * authored * 0.5f;

    public static int FontSize(int authored, float scale) => RoundEven(scale * authored * 0.5f);
}
