using Engine;

namespace Vorbelmoth;

/// <summary>
/// The chamber behind a door: back top left, delete bottom left, and bottom right the build button and,
/// once the egg has hatched, training and sharing. Starts hidden, as does the hatched part.
///
/// Names and their readers:
///   Chamber (menu) ........................ view poll
///   ChamberHatched (group, hidden) ........ (holds ChamberTrain and ChamberShare)
///   ChamberBuild, ChamberTrain, ChamberShare, ChamberDestroy, ChamberBack (buttons) family 19
/// </summary>
public static class ChamberGui
{
    public static void Build(GameObject gui)
    {
        var c = gui.Menu("Chamber 0,0", hidden: true);
        c.IconButton("ChamberBack -1,1", "IconBack", at: (-422, 264), size: (88, 88), back: "ButtonRound");
        c.IconButton("ChamberDestroy -1,-1", "IconTrash", at: (-418, -258), size: (96, 104), caption: "\"Delete\"", back: "ButtonRed");
        c.IconButton("ChamberBuild 1,-1", "IconBuild", at: (396, -246), size: (140, 130), caption: "\"BUILD\"", back: "ButtonYellow",
            captionSize: 26);
        var hatched = c.Menu("ChamberHatched 1,-1", hidden: true);
        hatched.IconButton("ChamberTrain", "IconTrain", at: (246, -246), size: (140, 130), caption: "\"TRAIN\"", back: "ButtonGreen",
            captionSize: 26);
        hatched.IconButton("ChamberShare", "IconShare", at: (96, -246), size: (140, 130), caption: "\"SHARE\"", back: "ButtonBlue",
            captionSize: 26);
    }
}
