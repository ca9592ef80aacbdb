using Engine;

namespace Vorbelmoth;

/// <summary>
/// The farm's screen: the seed and harvest tools with the seeds left, the planting crosshair at the centre
/// and the way back. Starts hidden; nothing in the game opens it yet.
///
/// Names the game reads: Farm (menu); FarmSeed, FarmGun, FarmBack (buttons); FarmSeedAmount (text);
/// FarmCrosshairSeed (image).
/// </summary>
public static class FarmGui
{
    public static void Build(GameObject gui)
    {
        var farm = gui.Menu("Farm 0,0", hidden: true);
        farm.Picture("FarmCrosshairSeed 'FarmCrosshair'", at: (0, 0), size: (96, 96), hidden: true);
        var tools = farm.Menu("FarmTools 1,-1");
        tools.IconButton("FarmSeed", "IconSeed", at: (-250, -250), size: (120, 120), back: "ButtonGreen", iconScale: 0.8f);
        tools.Label("FarmSeedAmount", "0", at: (-210, -214), box: (70, 44), size: 34, color: GuiKit.Ink("#fff3c4"));
        tools.IconButton("FarmGun", "IconHarvest", at: (-110, -250), size: (120, 120), back: "ButtonYellow", iconScale: 0.8f);
        farm.Menu("FarmCorner -1,1").IconButton("FarmBack", "IconBack", at: (-410, 264), size: (88, 88), back: "ButtonRound");
    }
}
