using Engine;

namespace Vorbelmoth;

/// <summary>
/// The share room: back at the top left, a hint along the top, the big round shutter at the bottom right,
/// and the logo (bottom left) that only shows while a picture is taken. Then the finished picture over the
/// whole screen with its three actions along the bottom: mail it, save it to the pictures, or go back.
/// Everything starts hidden, the actions too (they come a second after the picture).
///
/// Names the game reads: Share (menu) with ShareBack, ShareTake (buttons) and ShareLogo (image); SaveShare
/// (menu) with Screenshot (image, childless, pivot at its bottom left so that the game can lay it over the
/// screen from (−width ÷ 2, −height ÷ 2)) and SaveShareEmail, SaveSharePhotos, SaveShareCancel (buttons).
/// </summary>
public static class ShareGui
{
    public const int Order = 70, SaveOrder = 95;
    const float kActionsY = -250;

    public static void Build(GameObject gui)
    {
        BuildShare(gui);
        BuildSaveShare(gui);
    }

    static void BuildShare(GameObject gui)
    {
        var s = gui.Menu("Share 0,0", hidden: true, sort: Order);
        s.IconButton("ShareBack -1,1", "IconBack", at: (-422, 264), size: (88, 88), back: "ButtonRound");
        s.Picture("ShareHintBack 0,1 'PanelInset'", at: (0, 268), size: (520, 64));
        s.Label("ShareHint 0,1", "\"ShareHint\"", at: (0, 268), box: (480, 44), size: 26, wrap: true);
        s.IconButton("ShareTake 1,-1", "IconCamera", at: (380, -230), size: (150, 150), back: "ButtonRound", iconScale: 0.6f);
        s.Picture("ShareLogo -1,-1 'Logo'", at: (-340, -250), size: (240, 120), hidden: true);
        GuiKit.PinAnchors(s);
    }

    static void BuildSaveShare(GameObject gui)
    {
        var v = gui.Menu("SaveShare 0,0", hidden: true, sort: SaveOrder);
        v.Picture("Screenshot 'White'", at: (-480, -320), size: (960, 640)).PivotAt(0, 0);
        v.Picture("SaveShareBar 0,-1 'Panel'", at: (0, kActionsY), size: (640, 130), sort: SaveOrder + 1);
        v.IconButton("SaveShareEmail 0,-1", "IconMail", at: (-200, kActionsY), size: (180, 110), caption: "\"ShareMail\"", back: "ButtonBlue",
            captionSize: 24, sort: SaveOrder + 2).GameObject.SetActive(false);
        v.IconButton("SaveSharePhotos 0,-1", "IconSavePicture", at: (0, kActionsY), size: (180, 110), caption: "\"SharePhotos\"",
            back: "ButtonGreen", captionSize: 24, sort: SaveOrder + 2).GameObject.SetActive(false);
        v.IconButton("SaveShareCancel 0,-1", "IconBack", at: (200, kActionsY), size: (180, 110), caption: "\"ShareCancel\"", back: "ButtonRed",
            captionSize: 24, sort: SaveOrder + 2).GameObject.SetActive(false);
        GuiKit.PinAnchors(v);
    }
}
