using Engine;

namespace Vorbelmoth;

/// <summary>
/// The play screen: three cards (campaign, arena, crews) with their locks, and a back button. Starts hidden.
///
/// Names and their readers:
///   Play (menu) ....................................... ShowPlay
///   PlayCampaign, PlayOnline, PlayCrew, PlayBack (buttons) family 8
///   PlayOnlineLock, PlayCrewLock (images) ............. ShowPlay
///   PlayOnlineStamina (image: the arena's stamina cost) ShowPlay
/// </summary>
public static class PlayGui
{
    public static void Build(GameObject gui)
    {
        var play = gui.Menu("Play 0,0", hidden: true);
        play.Label("PlayTitle 0,1", "\"PLAYMODE\"", at: (0, 198), box: (520, 64), size: 52);
        play.Card("PlayCampaign", "IconCampaign", "\"CAMPAIGN\"", at: (-300, -20), size: (270, 340), back: "ButtonRed");
        var online = play.Card("PlayOnline", "IconArena", "\"ARENA\"", at: (0, -20), size: (270, 340), back: "ButtonBlue").GameObject;
        online.Picture("PlayOnlineStamina 'IconStamina'", at: (96, 132), size: (56, 56));
        online.Picture("PlayOnlineLock 'IconLock'", at: (0, 50), size: (120, 120));
        var crew = play.Card("PlayCrew", "IconCrew", "\"CREWS\"", at: (300, -20), size: (270, 340), back: "ButtonPurple").GameObject;
        crew.Picture("PlayCrewLock 'IconLock'", at: (0, 50), size: (120, 120));
        play.IconButton("PlayBack -1,-1", "IconBack", at: (-422, -264), size: (88, 88), back: "ButtonRound");
    }
}
