/*
 * Shows the running ad as a card in the game's menu and animates it. Each LateUpdate asks the
 * device's ad service what is on screen, shows or hides the card to match, and draws either the
 * promo or the video from the ad's elapsed time. Positions are computed afresh from remembered
 * home positions rather than moved step by step, so the picture depends only on that time. Bind
 * has to collect the menu objects before anything is drawn.
 */
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Draws the ad the device's ad service has on screen, in the game's own card: our interstitial with its
/// wobbling egg, or the rewarded video's little show with its bar and seconds left. Its close button hands
/// the close back to the service. It lives on the object that carries the menu framework, so it hears the
/// presses as they are sent there.
/// </summary>
public sealed class AdCard : Behaviour
{
    public const string CloseButton = "AdCardClose";

    const float kWobbleSpeed = 5, kWobbleDegrees = 12;
    const float kBobSpeed = 3, kBobHeight = 10;
    const float kHatchAt = 0.35f, kCoinRise = 110, kCoinSpread = 1.5f;
    const float kTwinkleSpeed = 4;

    Menus? menus;
    GameObject? card, promo, video;
    Text? title, countdown, reward;
    Image? promoEgg, videoEgg, fill;
    readonly Image?[] coins = new Image?[AdGui.Coins], stars = new Image?[AdGui.Stars];
    readonly Vector2[] coinHomes = new Vector2[AdGui.Coins];
    Vector2 promoEggHome, videoEggHome;
    float fullWidth;
    bool bound;
    /// <summary>
    /// The countdown last written; -1 marks a card that has just been shown or hidden, so its title
    /// still has to be set.
    /// </summary>
    int shownSeconds = -1;

    /// <summary>Puts the card's driver on the framework's object, once.</summary>
    public static AdCard Attach(GameObject host) => host.GetComponent<AdCard>() ?? host.AddComponent<AdCard>();

    /// <summary>
    /// Looks the objects up on the first call only and afterwards just reports whether a card was
    /// found. Missing parts stay null, and the drawing code skips them.
    /// </summary>
    bool Bind()
    {
        if (bound) return card != null;
        bound = true;
        menus = GetComponent<Menus>();
        if (menus == null) return false;
        card = menus.GetTransform("AdCard")?.GameObject;
        promo = menus.GetTransform("AdCardPromo")?.GameObject;
        video = menus.GetTransform("AdCardVideo")?.GameObject;
        title = menus.GetText("AdCardTitle");
        countdown = menus.GetText("AdCardCountdown");
        reward = menus.GetText("AdCardReward");
        promoEgg = menus.GetTexture("AdCardPromoEgg");
        videoEgg = menus.GetTexture("AdCardVideoEgg");
        fill = menus.GetTexture("AdCardVideoFill");
        for (int i = 0; i < coins.Length; i++)
        {
            coins[i] = menus.GetTexture("AdCardVideoCoin" + i);
            // The layout position is remembered before the animation first moves the coin.
            if (coins[i].Exists()) coinHomes[i] = coins[i]!.RectTransform.AnchoredPosition;
        }
        for (int i = 0; i < stars.Length; i++) stars[i] = menus.GetTexture("AdCardVideoStar" + i);
        if (promoEgg.Exists()) promoEggHome = promoEgg!.RectTransform.AnchoredPosition;
        if (videoEgg.Exists()) videoEggHome = videoEgg!.RectTransform.AnchoredPosition;
        // Must be read before DrawVideo shrinks the bar, as this is the width of a full one.
        if (fill.Exists()) fullWidth = fill!.RectTransform.SizeDelta.X;
        return card != null;
    }

    protected override void LateUpdate()
    {
        var ad = Device.Ads.OnScreen;
        if (!Bind()) return;
        bool shown = ad != null;
        if (UiSet.IsShown(card) != shown)
        {
            UiSet.Shown(card, shown);
            // Forces the title, and for a video the countdown, to be written again at the next
            // showing.
            shownSeconds = -1;
        }
        if (ad == null) return;
        bool isVideo = ad.Kind == AdKind.Rewarded;
        if (shownSeconds == -1) UiSet.Value(title, Loc.L(isVideo ? "AdVideoTitle" : "AdCardTitle"));
        if (UiSet.IsShown(video) != isVideo) UiSet.Shown(video, isVideo);
        if (UiSet.IsShown(promo) == isVideo) UiSet.Shown(promo, !isVideo);
        if (isVideo) DrawVideo(ad);
        else
        {
            // Any value but -1 will do here: it records that the title is set.
            shownSeconds = 0;
            Wobble(promoEgg, promoEggHome, ad.Elapsed);
        }
    }

    /// <summary>The close button's press (the framework sends every press to this object).</summary>
    public void ButtonWasPressed(string Name)
    {
        if (Name == CloseButton) Device.Ads.OnScreen?.Close();
    }

    static void Wobble(Image? egg, Vector2 home, float t)
    {
        if (!egg.Exists()) return;
        egg!.Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Sin(t * kWobbleSpeed) * kWobbleDegrees);
        // The absolute value keeps the bob between 0 and 10 above home, never below it.
        egg.RectTransform.AnchoredPosition = home + new Vector2(0, MathF.Abs(MathF.Sin(t * kBobSpeed)) * kBobHeight);
    }

    void DrawVideo(IAdOnScreen ad)
    {
        // A tiny minimum keeps the division below from dividing by zero when the ad reports no
        // length.
        float length = MathF.Max(ad.Length, 0.01f);
        float played = Math.Clamp(ad.Elapsed / length, 0, 1);
        if (fill.Exists()) fill!.RectTransform.SizeDelta = fill.RectTransform.SizeDelta with { X = fullWidth * played };
        // Rounded up, so 30 seconds with 12.3 played shows 18, and 0 appears only once the time is
        // up.
        int left = (int)MathF.Ceiling(MathF.Max(0, length - ad.Elapsed));
        if (left != shownSeconds)
        {
            shownSeconds = left;
            UiSet.Value(countdown, left.ToString(CultureInfo.InvariantCulture));
        }
        // The countdown gives way to the reward text as soon as the ad counts as rewarded.
        UiSet.Shown(countdown, !ad.Rewarded);
        UiSet.Shown(reward, ad.Rewarded);

        // The egg wobbles harder and harder, then bursts into coins that climb and spread.
        bool hatched = played >= kHatchAt;
        UiSet.Shown(videoEgg, !hatched);
        // Time is sped up by a factor that grows from 1 at the start to 4 just before hatching at
        // 35 percent.
        if (!hatched) Wobble(videoEgg, videoEggHome, ad.Elapsed * (1 + 3 * played / kHatchAt));
        // Runs from 0 at hatching to 1 at the end: with 0.675 played it is 0.325 / 0.65 = 0.5.
        float rise = hatched ? (played - kHatchAt) / (1 - kHatchAt) : 0;
        for (int i = 0; i < coins.Length; i++)
        {
            var coin = coins[i];
            if (!coin.Exists()) continue;
            UiSet.Shown(coin, hatched);
            if (!hatched) continue;
            var home = coinHomes[i];
            float bounce = MathF.Abs(MathF.Sin(ad.Elapsed * kBobSpeed + i)) * kBobHeight;
            // At a rise of 0.5, a coin whose home X is 40 stands at 40 * 1.25 = 50, and 27.5 above
            // home plus the bounce. Adding the index to the sine keeps the coins out of step.
            coin!.RectTransform.AnchoredPosition = new Vector2(home.X * (1 + (kCoinSpread - 1) * rise), home.Y + rise * kCoinRise * 0.5f + bounce);
            coin.Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Sin(ad.Elapsed * kWobbleSpeed + i) * kWobbleDegrees);
        }
        // Opacity swings between 0 and 1, and the half-turn per index makes neighbouring stars
        // fade in opposite directions.
        for (int i = 0; i < stars.Length; i++)
            UiSet.Alpha(stars[i], 0.5f + 0.5f * MathF.Sin(ad.Elapsed * kTwinkleSpeed + i * MathF.PI));
    }
}
