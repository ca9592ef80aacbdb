using Engine;

namespace Vorbelmoth;

/// <summary>
/// The ad card, over everything (even the fade, since an interstitial may come as home fades in): a sheet
/// with its ribbon and a red close button at the top right, over a dark blocker. Inside, either our own
/// interstitial (a wobbling egg beside its line) or the rewarded video (a little stage with an egg that
/// hatches into coins, a bar that fills in five seconds, the seconds left, then "reward earned").
///
/// Names the card reads: AdCard (menu); AdCardPromo, AdCardVideo (groups); AdCardTitle, AdCardCountdown,
/// AdCardReward (texts); AdCardPromoEgg, AdCardVideoEgg, AdCardVideoCoin0..2, AdCardVideoStar0..1,
/// AdCardVideoFill (images); AdCardClose (button).
/// </summary>
public static class AdGui
{
    /// <summary>Above the fade (300) and the intro's titles (310).</summary>
    public const int Order = 320;

    public const float BarWidth = 440;
    public const int Coins = 3, Stars = 2;

    public static void Build(GameObject gui)
    {
        var card = gui.Menu("AdCard 0,0", hidden: true, sort: Order);
        card.Blocker(Order, alpha: 0.8f);
        card.Picture("AdCardSheet 'PopupBack'", at: (0, 0), size: (680, 470));
        card.Picture("AdCardRibbon 'PopupHeader'", at: (0, 222), size: (440, 110));
        card.Label("AdCardTitle", "\"AdCardTitle\"", at: (0, 234), box: (300, 52), size: 40);
        var close = card.Button("AdCardClose B 'ButtonRed'", at: (300, 196), size: (84, 84), sort: Order + 1);
        close.GameObject.Picture("AdCardCloseIcon 'IconClose'", at: (0, 0), size: (50, 50));
        BuildPromo(card);
        BuildVideo(card);
    }

    static void BuildPromo(GameObject card)
    {
        var promo = card.Menu("AdCardPromo");
        promo.Picture("AdCardPromoStage 'PanelInset'", at: (0, 30), size: (580, 250), tint: GuiKit.Tint("#6f8ff0"));
        promo.Picture("AdCardPromoEgg 'IconEgg'", at: (-170, 30), size: (150, 150));
        promo.Label("AdCardPromoText", "\"AdPromoText\"", at: (85, 30), box: (330, 200), size: 34, wrap: true);
        promo.Label("AdCardPromoFrom", "\"AdPromoFrom\"", at: (0, -150), box: (520, 44), size: 26, color: GuiKit.Ink("#ffd23f"));
    }

    static void BuildVideo(GameObject card)
    {
        var video = card.Menu("AdCardVideo");
        video.Picture("AdCardVideoStage 'PanelInset'", at: (0, 40), size: (580, 230), tint: GuiKit.Well);
        for (int i = 0; i < Stars; i++)
            video.Picture($"AdCardVideoStar{i} 'IconStar'", at: (-200 + 400 * i, 100), size: (56, 56), tint: GuiKit.Tint("#fff4b0"));
        video.Picture("AdCardVideoEgg 'IconEgg'", at: (0, 30), size: (130, 130));
        for (int i = 0; i < Coins; i++)
            video.Picture($"AdCardVideoCoin{i} 'IconGold'", at: (-100 + 100 * i, -20), size: (76, 76));
        video.Bar("AdCardVideoBar", "AdCardVideoFill", at: (0, -118), fullWidth: BarWidth, tint: GuiKit.Tint("#7dff6a"), height: 36, fillHeight: 24);
        video.Label("AdCardCountdown", "5", at: (0, -176), box: (300, 52), size: 40);
        video.Label("AdCardReward", "\"AdRewardEarned\"", at: (0, -176), box: (520, 52), size: 40, color: GuiKit.Ink("#7dff6a"), hidden: true);
    }
}
