using Engine;

namespace Vorbelmoth;

/// <summary>
/// The friends panel: the player's own code (with a button that mails it), the box where a friend's code is
/// typed, the add button and the line that answers it.
///
/// Names and their readers:
///   Friend (menu) ................................... UserFriends, FriendBack
///   FriendMyBoxCode (text) .......................... UserFriends writes the own code
///   FriendCodeBox (button; its label FriendCodeText) . InitializeFriends, keyboard entry
///   FriendAdd (button, hidden while a request runs) . InitializeFriends
///   FriendEnterBoxBody (text) ....................... the add request's answer
///   FriendEmailCode, FriendBack (buttons)
/// </summary>
public static class FriendsGui
{
    static readonly Color Hint = new(1, 1, 1, 0.85f), Code = Color.Hex("#ffe066");

    public static void Build(GameObject gui)
    {
        int order = SocialGui.FriendOrder;
        var f = gui.Menu("Friend 0,0", hidden: true, sort: order);
        f.Blocker(order);
        f.Picture("FriendSheet 'PopupBack'", at: (0, -4), size: (700, 540));
        f.Picture("FriendHeadIcon 'IconFriends'", at: (-170, 214), size: (64, 64));
        f.Label("FriendTitle", "\"FRIENDS\"", at: (30, 214), box: (320, 60), size: 46);
        f.IconButton("FriendBack", "IconClose", at: (304, 216), size: (80, 80), back: "ButtonRed");

        f.Label("FriendMyCodeHead", "\"FriendYourCode\"", at: (0, 148), box: (560, 40), size: 28, color: Hint);
        f.Picture("FriendMyBox 'PanelInset'", at: (-50, 84), size: (400, 86));
        f.Label("FriendMyBoxCode", "------", at: (-50, 84), box: (360, 66), size: 54, color: Code);
        f.IconButton("FriendEmailCode", "IconMail", at: (210, 84), size: (96, 86), back: "ButtonBlue");

        f.Label("FriendEnterHead", "\"FriendEnterCode\"", at: (0, 12), box: (560, 40), size: 28, color: Hint);
        var box = f.Button("FriendCodeBox B 'PanelInset'", at: (-70, -56), size: (360, 86)).GameObject;
        box.Label("FriendCodeText", "", at: (-20, 0), box: (280, 66), size: 50);
        box.Picture("FriendCodeKeyIcon 'IconKeyboard'", at: (140, 0), size: (52, 52));
        var add = f.Button("FriendAdd B 'ButtonGreen'", at: (200, -56), size: (150, 86)).GameObject;
        add.Label("FriendAddText", "\"ADD\"", at: (18, 0), box: (90, 56), size: 36);
        add.Picture("FriendAddIcon 'IconPlus'", at: (-44, 0), size: (44, 44));

        f.Picture("FriendAnswerBack 'Panel'", at: (0, -172), size: (560, 90), tint: GuiKit.Tint("#3a2a5c"));
        f.Label("FriendEnterBoxBody", "\"FriendHowTo\"", at: (0, -172), box: (520, 70), size: 28, wrap: true);
    }
}
