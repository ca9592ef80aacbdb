using Engine;

namespace Vorbelmoth;

/// <summary>
/// The start-up scene: the maker's logo over its backdrop, the consent sheet and the server-error popup
/// (both hidden), and the object that carries <see cref="Splash"/>. The splash picture itself is built by
/// the component.
/// </summary>
public static class StartupScene
{
    /// <summary>The maker's backdrop and emblem, shown only here.</summary>
    public const string BackdropArt = "TolvenarBackground@2x", EmblemArt = "TolvenarLogo@2x~ipad";

    static readonly Color Ink = Color.Hex("#1d1533");
    static readonly Color Night = Color.Hex("#2a1f4d");

    public static IEnumerable<float> Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.Clear = CameraClear.SolidColor;
        camera.Background = Night;
        yield return 0.2f;

        BuildLogo();
        yield return 0.5f;
        BuildConsent();
        BuildServerPopup();
        yield return 0.8f;

        new GameObject("Splash").AddComponent<Splash>();
        yield return 1f;
    }

    /// <summary>The maker's lantern of blocks on its warm backdrop, with the maker's name beneath.</summary>
    static void BuildLogo()
    {
        var canvas = UiFactory.Canvas(Splash.LogoCanvasName, sortOrder: 10, matchWidthOrHeight: 0);
        var ui = canvas.GameObject;
        // The backdrop is soft light and faint shapes: at half the emblem's density it looks the same and is
        // drawn in a quarter of the time and memory, which the first picture waits for.
        var background = ui.Image("Background", at: (0, 0), size: (2436, 1830), sprite: BackdropArt);
        background.GameObject.AddComponent<CanvasGroup>();
        var logo = background.GameObject.Image("Logo", at: (0, 120), size: (900, 600), sprite: EmblemArt);
        // The two big pictures draw on other cores while the rest of the start-up is built.
        background.Sprite?.Prepare();
        logo.Sprite?.Prepare();
        var name = logo.GameObject.Text("TolvenarName", "TOLVENAR", at: (0, -390), size: (1400, 200), fontSize: 150);
        name.OutlineWidth = 10;
    }

    static void BuildConsent()
    {
        var root = UiFactory.Canvas("DataConsentUI", sortOrder: 20).GameObject;
        var menu = root.Node("DataConsent", size: (960, 640));
        menu.Image("ConsentShade", at: (0, 0), size: (2000, 2000), sprite: "White", color: Ink with { A = 0.6f });
        var sheet = menu.Image("ConsentSheet", at: (0, 0), size: (620, 470), sprite: "ConsentBack@2x~ipad").GameObject;
        sheet.Text("ConsentHead", "\"ConsentHead\"", at: (-60, 180), size: (420, 60), fontSize: 40);
        var body = sheet.Text("PrivacyTextAndroid", "\"ConsentBodyAndroid\"", at: (0, 40), size: (540, 200), fontSize: 24);
        body.Wrap = true;
        var bodyIos = sheet.Text("PrivacyTextiOS", "\"ConsentBodyOther\"", at: (0, 40), size: (540, 200), fontSize: 24);
        bodyIos.Wrap = true;
        sheet.Button("PrivacyPolicyButton", at: (0, -90), size: (300, 60), label: "\"PrivacyPolicy\"", sprite: "ButtonBlue@2x~ipad");
        sheet.Button("DeclineButton", at: (-150, -175), size: (240, 90), label: "\"ConsentNo\"", sprite: "ButtonRed@2x~ipad");
        sheet.Button("AcceptButton", at: (150, -175), size: (240, 90), label: "\"ConsentYes\"", sprite: "ButtonGreen@2x~ipad");
        menu.SetActive(false);
    }

    /// <summary>Shown only when this build must reach the server before play.</summary>
    static void BuildServerPopup()
    {
        var root = UiFactory.Canvas("PopupUI", sortOrder: 30).GameObject;
        var popup = root.Node("Popup", size: (960, 640));
        popup.AddComponent<Button>();
        popup.Image("PopupShade", at: (0, 0), size: (2000, 2000), sprite: "White", color: Ink with { A = 0.6f });
        var panel = popup.Image("PopupImage", at: (0, 20), size: (560, 360), sprite: "PopupBack@2x~ipad").GameObject;
        var text = panel.Text("PopupText", "", at: (0, 10), size: (480, 180), fontSize: 30);
        text.Wrap = true;
        var buttons = popup.Node("PopupButtons");
        buttons.Button("PopupTwo1", at: (-130, -130), size: (230, 86), label: "", sprite: "ButtonBlue@2x~ipad").GameObject.Transform.GetChild(0).Name = "PopupButton1Text";
        buttons.Button("PopupTwo2", at: (130, -130), size: (230, 86), label: "", sprite: "ButtonGreen@2x~ipad").GameObject.Transform.GetChild(0).Name = "PopupButton2Text";
        popup.SetActive(false);
    }
}
