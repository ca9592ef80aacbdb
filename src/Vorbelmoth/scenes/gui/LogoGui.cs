using Engine;

namespace Vorbelmoth;

/// <summary>
/// The title shown over the home base on the first visit of each run. The logo fades in from alpha 0; while
/// it does, a full-screen control above it speeds the fade up; then a tap anywhere carries on to the menu.
///
/// Names and their readers:
///   Logo (menu) ........................................ ShowLogo
///   LogoImage, LogoImagePro (full-screen buttons) ....... family 5 (hidden by name there)
///   Logo, LogoPro (images; child of those buttons) ...... ShowLogo, ShowLogoFast (alpha)
///   LogoTapText, LogoProTapText (their labels) .......... (text only)
///   LogoControl (full-screen button, above the rest) .... family 5
/// </summary>
public static class LogoGui
{
    public static void Build(GameObject gui)
    {
        var logo = gui.Menu("Logo 0,0", hidden: true, sort: ScreenOrder.Logo);
        var free = logo.HitArea("LogoImage").GameObject;
        free.Label("LogoTapText 0,-1", "\"TapToStart\"", at: (0, -262), box: (520, 50), size: 36);
        free.Picture("Logo 0,0", at: (0, 70), size: (700, 300), tint: Gui.AsDrawn with { A = 0 });
        var pro = logo.HitArea("LogoImagePro").GameObject;
        pro.Label("LogoProTapText 0,-1", "", at: (0, -262), box: (520, 50), size: 36);
        pro.Picture("LogoPro 0,0", at: (0, 70), size: (700, 300), tint: Gui.AsDrawn with { A = 0 });
        logo.HitArea("LogoControl", sort: ScreenOrder.LogoControl);
    }
}
