using Engine;

namespace Vorbelmoth;

/// <summary>
/// The two tickers along the top. "Ticker" (top left, on the main menu): player name, rank star with
/// its bar, stamina with its bar and refill timer, gold and diamonds. "TickerCurrency" (top right, in shops
/// and panels): gold and diamonds on one button that opens the store. Both start hidden.
///
/// Names and their readers:
///   Ticker, TickerCurrency (menus) ............ ShowTicker (ticker state)
///   TickerName (text) ......................... LoginSubmitted
///   TickerRankValue, TickerRankFill ........... AddXP (fill: 54 × Scale wide when full, pivot left)
///   TickerStaminaValue, TickerStaminaFill ..... UpdateStaminaDisplay (fill 54 × Scale, pivot left)
///   TickerStaminaTimer, TickerStaminaTimerShadow  StaminaCounter
///   TickerText, TickerTextGems ................ AddCurrency
///   TickerImage (button; first child the coins text) family 2
///   TickerCurrencyCoins, TickerCurrencyGems ... AddCurrency
/// </summary>
public static class TickerGui
{
    /// <summary>Full width of both ticker bars in design units (the code writes 54 × Scale pixels).</summary>
    public const float BarWidth = 108;

    const float kRow = 280;

    public static void Build(GameObject gui)
    {
        BuildRankTicker(gui);
        BuildCurrencyTicker(gui);
    }

    static void BuildRankTicker(GameObject gui)
    {
        var t = gui.Menu("Ticker -1,1", hidden: true, sort: ScreenOrder.Tickers);
        t.Picture("TickerBack 'Panel'", at: (-142, kRow), size: (664, 70), tint: GuiKit.Tint("#3a2d6b"));
        t.Label("TickerName", "\"Player\"", at: (-400, kRow), box: (126, 40), size: 26);

        t.Picture("TickerRankIcon 'IconStar'", at: (-318, kRow), size: (54, 54));
        t.Label("TickerRankValue", "1", at: (-318, kRow - 2), box: (34, 24), size: 22);
        t.Bar("TickerRankBar", "TickerRankFill", at: (-236, kRow), fullWidth: BarWidth, tint: GuiKit.Tint("#ffd23f"), height: 28, fillHeight: 18);

        t.Picture("TickerStaminaIcon 'IconStamina'", at: (-152, kRow), size: (48, 48));
        t.Bar("TickerStaminaBar", "TickerStaminaFill", at: (-68, kRow), fullWidth: BarWidth, tint: GuiKit.Tint("#4fe39a"), height: 28, fillHeight: 18);
        t.Label("TickerStaminaValue", "0/999", at: (-68, kRow), box: (110, 24), size: 18);
        t.Label("TickerStaminaTimerShadow", "", at: (-66, kRow - 44), box: (90, 26), size: 20, color: GuiKit.Shadow);
        t.Label("TickerStaminaTimer", "", at: (-68, kRow - 42), box: (90, 26), size: 20);

        t.IconValue("TickerGoldIcon", "IconGold", "TickerText", "0", at: (12, kRow), iconSize: 44, textWidth: 86, size: 26,
            color: GuiKit.Ink("#ffd23f"));
        t.IconValue("TickerGemIcon", "IconDiamond", "TickerTextGems", "0", at: (136, kRow), iconSize: 40, textWidth: 32, size: 26,
            color: GuiKit.Ink("#9fe8ff"));
    }

    static void BuildCurrencyTicker(GameObject gui)
    {
        var t = gui.Menu("TickerCurrency 1,1", hidden: true, sort: ScreenOrder.Tickers);
        var pill = t.Button("TickerImage B 'Panel'", at: (328, kRow), size: (284, 68), tint: GuiKit.Tint("#3a2d6b")).GameObject;
        pill.Label("TickerCurrencyCoins", "0", at: (-52, 0), box: (84, 40), size: 26, align: TextAnchor.MiddleLeft, color: GuiKit.Ink("#ffd23f"));
        pill.Picture("TickerCurrencyGoldIcon 'IconGold'", at: (-114, 0), size: (44, 44));
        pill.Picture("TickerCurrencyGemIcon 'IconDiamond'", at: (8, 0), size: (40, 40));
        pill.Label("TickerCurrencyGems", "0", at: (56, 0), box: (52, 40), size: 26, align: TextAnchor.MiddleLeft, color: GuiKit.Ink("#9fe8ff"));
        pill.Picture("TickerCurrencyPlus 'IconPlus'", at: (112, 0), size: (42, 42));
    }
}
