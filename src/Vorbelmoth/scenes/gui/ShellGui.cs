/*
 * Builds three hidden screens under the GUI object it is given: the popup, the loading indicator
 * and the name dialog. Build calls one builder for each; they don't depend on one another and keep
 * no references, so the object names and the order constants are the only handles left afterwards.
 * DARK and EXIT recur under more than one screen, so look them up through their own parent.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The framework's standing screens under "GUI": the popup with its four layouts, the loading indicator and
/// the name dialog. Sort orders keep the popup above every screen and the fade (300) above all.
/// </summary>
public static class ShellGui
{
    /// <summary>
    /// Touch and draw order rises from the name dialog (190, its controls 191) through the popup
    /// (200, its buttons 201) to the loading indicator (210). Keep the gaps, because controls are
    /// placed one above their screen.
    /// </summary>
    public const int PopupOrder = 200;
    public const int PopupButtonOrder = 201;
    public const int LoadingOrder = 210;
    public const int LoginOrder = 190;

    /// <summary>
    /// Shared tint; the builders change only its alpha, for example 0 for an EXIT cover that spans
    /// the screen without being seen.
    /// </summary>
    static readonly Color Backdrop = new(0.06f, 0.04f, 0.1f, 0.3f);

    public static void Build(GameObject gui)
    {
        BuildPopup(gui);
        BuildLoading(gui);
        BuildLogin(gui);
    }

    static void BuildPopup(GameObject gui)
    {
        var popup = gui.Menu("Popup", hidden: true, sort: PopupOrder);
        popup.Picture("DARK 0,0 'White'", at: (0, 0), size: GuiKit.Everywhere, tint: Backdrop);
        popup.Picture("EXIT B 0,0 'White'", at: (0, 0), size: GuiKit.Everywhere, tint: Backdrop with { A = 0 });
        popup.Picture("PopupImage 0,0 'PopupBack'", at: (0, 16), size: (600, 400));
        popup.Label("PopupHeadText 0,0", "", at: (0, 178), box: (520, 56), size: 40);
        popup.Label("PopupText 0,0", "", at: (0, 40), box: (540, 190), size: 32, wrap: true);

        // Zero stays empty, for a popup without buttons. The four groups are not built hidden and
        // their buttons share the same strip, so only one should be active when the popup shows.
        popup.Menu("PopupZero 0,0");
        var one = popup.Menu("PopupOne 0,0");
        one.Button("Popup1 B 0,0 'ButtonGreen'", at: (0, -118), size: (250, 92), label: "", sort: PopupButtonOrder);
        var two = popup.Menu("PopupTwo 0,0");
        // Centres at ±135 with width 250 span -260 to -10 and 10 to 260: a gap of 20, inside the
        // 600 wide sheet.
        two.Button("PopupTwo1 B 0,0 'ButtonGreen'", at: (-135, -118), size: (250, 92), label: "", sort: PopupButtonOrder);
        two.Button("PopupTwo2 B 0,0 'ButtonRed'", at: (135, -118), size: (250, 92), label: "", sort: PopupButtonOrder);
        var share = popup.Menu("PopupShare 0,0");
        var a = share.Button("PopupShareFacebook B 0,0 'ButtonBlue'", at: (-135, -118), size: (250, 92), sort: PopupButtonOrder);
        a.GameObject.Picture("PopupShareIconA 0,0 'IconShareA'", at: (0, 4), size: (64, 64));
        var b = share.Button("PopupShareTwitter B 0,0 'ButtonBlue'", at: (135, -118), size: (250, 92), sort: PopupButtonOrder);
        b.GameObject.Picture("PopupShareIconB 0,0 'IconShareB'", at: (0, 4), size: (64, 64));
    }

    static void BuildLoading(GameObject gui)
    {
        var loading = gui.Menu("Loading", hidden: true, sort: LoadingOrder);
        // Both covers are hidden separately, so activating Loading alone shows the indicator
        // without them.
        loading.Picture("DARK B 0,0 'White'", at: (0, 0), size: GuiKit.Everywhere, tint: Backdrop with { A = 0.35f }, hidden: true);
        loading.Picture("EXIT B 0,0 'White'", at: (0, 0), size: GuiKit.Everywhere, tint: Backdrop with { A = 0 }, hidden: true);
        loading.Picture("LoadingBack 0,0", at: (0, -20), size: (420, 340), tint: Gui.AsDrawn);
        loading.Picture("LoadingWheel 0,0", at: (0, 40), size: (150, 150));
        loading.Label("LoadingText 0,0", "", at: (0, -78), box: (380, 50), size: 32);
        loading.Label("LoadingMatchText 0,0", "", at: (0, -122), box: (380, 40), size: 24);
    }

    /// <summary>The name dialog: tap the box to type, OK to keep the name.</summary>
    static void BuildLogin(GameObject gui)
    {
        var login = gui.Menu("Login", hidden: true, sort: LoginOrder);
        login.Picture("DARK B 0,0 'White'", at: (0, 0), size: GuiKit.Everywhere, tint: Backdrop);
        login.Picture("LoginBack 0,0 'PopupBack'", at: (0, 20), size: (600, 400));
        login.Label("LoginHead 0,0", "\"CHOOSE NAME\"", at: (0, 172), box: (520, 56), size: 40);
        var box = login.Button("LoginNameBox B 0,0 'PanelInset'", at: (0, 60), size: (480, 96), sort: LoginOrder + 1);
        box.GameObject.Label("LoginName 0,0", "", at: (0, 0), box: (440, 70), size: 40, color: Color.White);
        box.GameObject.Picture("LoginKeyIcon 0,0 'IconKeyboard'", at: (200, 0), size: (56, 56));
        // The rows stack without overlap: the name box ends at 12, this hint runs from 10 to -26,
        // the error from -26 to -62, and the button starts at -72.
        login.Label("LoginHint 0,0", "\"TapToType\"", at: (0, -8), box: (480, 36), size: 24, color: new Color(1, 1, 1, 0.8f));
        login.Label("LoginError 0,0", "", at: (0, -44), box: (480, 36), size: 26, color: Color.Hex("#ff6b5e"));
        login.Button("LoginSubmit B 0,0 'ButtonGreen'", at: (0, -118), size: (250, 92), label: "\"OK\"", sort: LoginOrder + 1);
    }
}
