using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>The maker's logo growing and fading, and the game's splash with its pulsing loading bar.</summary>
public sealed partial class Splash
{
    public const string LogoCanvasName = "TolvenarSplashUI";
    const float kLogoGrowth = 0.04f;
    const float kEmblemGrowth = 0.09f;
    const float kLogoSpeed = 0.33f;
    const float kFadeFrom = 0.9f;
    const string SplashArt = "Splash", SplashProArt = "SplashPro";

    /// <summary>The splash's design size, a square; it spans the screen's longer side.</summary>
    const float kSplashUnits = 1000;

    /// <summary>The most pixels per design unit the splash is drawn at, on the largest screens.</summary>
    const float kSplashMostDensity = 2;

    /// <summary>The start-up's own pictures, shown once: the cache lets go of them as the game scene takes over,
    /// so that they go with this scene, textures that the rest of the evening never shows. The splash is not
    /// kept in the cache at all.</summary>
    static readonly string[] StartupArt = [StartupScene.BackdropArt, StartupScene.EmblemArt];

    static void ForgetStartupArt()
    {
        foreach (var art in StartupArt) Resources.Forget<Sprite>(art);
    }

    IEnumerator HandleSplashImages()
    {
        TolvenarSplash = GameObject.Find(LogoCanvasName);
        TolvenarSplash?.SetActive(true);
        if (TolvenarSplash?.GetComponent<CanvasScaler>() is { } scaler)
        {
            bool landscape = Screen.Width >= Screen.Height;
            scaler.ReferenceResolution = landscape ? new Vector2(2436, 2) : new Vector2(2, 2436);
            scaler.MatchWidthOrHeight = landscape ? 0 : 1;
        }
        var splashCanvas = BuildGameSplash();
        var splash = splashCanvas.GameObject.Transform.Find("Splash")?.GameObject.GetComponent<Image>()?.Sprite;
        splash?.Prepare();
        bool splashReady() => splash?.IsReady ?? true;
        splashCanvas.Enabled = false;
        StartSequence(nameof(AnimateLoadingBar));

        var background = TolvenarSplash?.Transform.Find("Background");
        var group = background?.GameObject.GetComponent<CanvasGroup>();
        var logo = background?.Find("Logo");
        background?.GameObject.SetActive(true);
        float f = 0;
        int frame = 0;
        while (true)
        {
            if (background != null) background.LocalScale = Vector3.One * (1 + kLogoGrowth * f);
            if (logo != null) logo.LocalScale = Vector3.One * (1 + kEmblemGrowth * f);
            if (group != null) group.Alpha = f <= kFadeFrom ? 1 : MathF.Max(0, 1 - (f - kFadeFrom) * 10);
            frame++;
            // The splash lies under the logo's opaque backdrop until the fade: it shows once drawn on another
            // core, or when the fade begins, whichever comes first.
            if (!splashCanvas.Enabled && (splashReady() || f > kFadeFrom)) splashCanvas.Enabled = true;
            yield return null;
            f += kLogoSpeed * Time.DeltaTime;
            if (f >= 1)
            {
                TolvenarSplash?.SetActive(false);
                yield break;
            }
        }
    }

    /// <summary>The splash picture fills the screen's width; the loading bar sits near the bottom.</summary>
    Canvas BuildGameSplash()
    {
        var ui = new GameObject("GameSplashUI") { Layer = Menus.UiLayer };
        ui.UseTransform<RectTransform>();
        var scaler = ui.AddComponent<CanvasScaler>();
        bool landscape = Screen.Width >= Screen.Height;
        scaler.ReferenceResolution = new Vector2(1000, 1000);
        scaler.MatchWidthOrHeight = landscape ? 0 : 1;
        var canvas = ui.AddComponent<Canvas>();
        canvas.SortOrder = -1;

        var splash = ui.Image("Splash", at: (0, 0), size: (1000, 1000));
        splash.Sprite = (Settings.IsPro ? SplashSprite(SplashProArt, landscape) : null) ?? SplashSprite(SplashArt, landscape);
        splash.DoubledTint = false;

        var bottom = new Vector2(0.5f, 0);
        LoadingBar = ui.Image("LoadingBar", at: (0, 24), size: (369, 25.5f), anchor: bottom);
        LoadingBar.Sprite = Resources.Load<Sprite>("SplashLoadingBar@2x~ipad");
        LoadingBarFill = ui.Image("LoadingBarFill", at: (-174, 24), size: (3, 3), anchor: bottom, pivot: new Vector2(0, 0.5f));
        LoadingBarFill.Sprite = Resources.Load<Sprite>("SplashLoadingBarFill@2x~ipad");
        foreach (var bar in new[] { LoadingBar, LoadingBarFill })
        {
            bar.DoubledTint = false;
            if (bar.Sprite is { } sp && sp.Border != Vector4.Zero) bar.Type = ImageType.Sliced;
            bar.Color = bar.Color with { A = 0 };
        }
        if (Settings.IsPro) LoadingBarColor = ProBarColor;
        return canvas;
    }

    /// <summary>
    /// The splash drawn at the size it shows, one pixel of it to one of the screen's: drawn twice as fine, it was
    /// 16 MB whose upload stopped the second frame for some 30 ms on a screen of 1280 by 720.
    /// </summary>
    static Sprite? SplashSprite(string stem, bool landscape)
    {
        float side = landscape ? Screen.Width : Screen.Height;
        return SvgSprites.LoadAtDensity(GameSprites.Folder + stem, Math.Clamp(side / kSplashUnits, 0.5f, kSplashMostDensity));
    }

    /// <summary>The bar fades in and pulses; its fill creeps on while nothing stops it.</summary>
    public IEnumerator AnimateLoadingBar()
    {
        float alpha = 0, cycle = 0;
        while (true)
        {
            float dt = Time.DeltaTime;
            alpha = MathF.Min(alpha + 0.4f * dt, 0.4f);
            cycle += 3 * dt;
            float pulse = (MathF.Cos(cycle) + 1) * 0.25f + 0.25f;
            if (DataConsentMenu != null && !DataConsentMenu.ActiveSelf) LoadingBarWidth = MathF.Min(LoadingBarWidth + 5 * dt, 80);
            if (LoadingBarFill.Exists() && !loadingScene) SetFillWidth(LoadingBarWidth * 0.75f);
            if (LoadingBar.Exists())
                LoadingBar!.Color = Clamp(new Color(LoadingBarColor.R * pulse * 2, LoadingBarColor.G * pulse * 2, LoadingBarColor.B * pulse * 2, alpha * 2));
            if (LoadingBarFill.Exists())
                LoadingBarFill!.Color = Clamp(new Color(LoadingBarFillColor.R * 2, LoadingBarFillColor.G * 2, LoadingBarFillColor.B * 2, alpha * 2));
            yield return null;
        }
    }

    /// <summary>Once the scene load runs, it sets the fill's width itself.</summary>
    bool loadingScene;

    static Color Clamp(Color c) => new(MathF.Min(c.R, 1), MathF.Min(c.G, 1), MathF.Min(c.B, 1), MathF.Min(c.A, 1));
}
