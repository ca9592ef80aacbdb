using Engine;

namespace Vorbelmoth;

/// <summary>
/// The gun rig's small HUD: the reload strip on the right edge with its button, the reload help arrow, the
/// look-down and shoot hints, the four crosshair bars, the ammo count and two pairs of floating score texts.
/// Nothing in the game equips a weapon, so the whole HUD stays hidden: the reload help the rig animates at
/// every mode change runs inside a hidden menu and is never seen.
///
/// Names the rig reads: GunsReloadButton, GunsReloadHelp, GunsReloadLookDown, GunsReloadShoot, GunsCrosshairH1,
/// GunsCrosshairH2, GunsCrosshairV1, GunsCrosshairV2 (images); GunsAmmoFont, GunsPointFont1, GunsPointFontShadow1,
/// GunsPointFont2, GunsPointFontShadow2 (texts); Crosshair (menu of the bars).
/// </summary>
public static class GunsGui
{
    const float kBarLength = 18, kBarThickness = 4;

    public static void Build(GameObject gui)
    {
        var g = gui.Menu("Guns 0,0", hidden: true);
        var right = g.Menu("GunsRight 1,0");
        right.Picture("GunsReloadButton 'ButtonRound'", at: (440, 180), size: (80, 80), tint: GuiKit.Tint("#ffd23f"), hidden: true);
        right.Picture("GunsReloadHelp 'ArrowDown'", at: (440, 90), size: (56, 56), hidden: true);
        // The two hints are pills with their words on them, so the rig can fade each as one picture.
        var down = g.Picture("GunsReloadLookDown 'PanelInset'", at: (0, -120), size: (520, 60), tint: GuiKit.Backdrop, hidden: true);
        down.GameObject.Label("GunsReloadLookDownText", "\"LookDownToReload\"", at: (0, 0), box: (480, 46), size: 30);
        var shoot = g.Picture("GunsReloadShoot 'PanelInset'", at: (0, -190), size: (520, 60), tint: GuiKit.Backdrop, hidden: true);
        shoot.GameObject.Label("GunsReloadShootText", "\"TapToShoot\"", at: (0, 0), box: (480, 46), size: 30);

        var cross = g.Menu("Crosshair 0,0", hidden: true);
        var bar = new Color(1, 1, 1, 0.4f);
        cross.Picture("GunsCrosshairH1 'White'", at: (-12, 0), size: (kBarLength, kBarThickness), tint: bar);
        cross.Picture("GunsCrosshairH2 'White'", at: (12, 0), size: (kBarLength, kBarThickness), tint: bar);
        cross.Picture("GunsCrosshairV1 'White'", at: (0, -12), size: (kBarThickness, kBarLength), tint: bar);
        cross.Picture("GunsCrosshairV2 'White'", at: (0, 12), size: (kBarThickness, kBarLength), tint: bar);

        right.Label("GunsAmmoFont", "0", at: (440, 250), box: (100, 44), size: 34, hidden: true);
        for (int n = 1; n <= 2; n++)
        {
            g.Label("GunsPointFontShadow" + n, "", at: (0, 51), box: (200, 50), size: 36, color: GuiKit.Shadow, hidden: true);
            g.Label("GunsPointFont" + n, "", at: (0, 52), box: (200, 50), size: 36, hidden: true);
        }
    }
}
