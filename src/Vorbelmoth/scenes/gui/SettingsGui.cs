using Engine;

namespace Vorbelmoth;

/// <summary>
/// The settings screen: change the player's name, read the privacy policy, go back. Starts hidden.
///
/// Names and their readers:
///   Settings (menu) ............................. ShowSettings
///   SettingsChangeName, SettingsPrivacy, SettingsBack (buttons) family 41
/// </summary>
public static class SettingsGui
{
    public static void Build(GameObject gui)
    {
        var s = gui.Menu("Settings 0,0", hidden: true);
        s.Picture("SettingsBackground 'PopupBack'", at: (0, 0), size: (560, 420));
        s.Label("SettingsTitle", "\"SETTINGS\"", at: (0, 172), box: (480, 56), size: 42);
        Row(s, "SettingsChangeName", "ButtonBlue", "IconKeyboard", "\"ChangeName\"", y: 50);
        Row(s, "SettingsPrivacy", "ButtonYellow", "IconPrivacy", "\"PrivacyPolicy\"", y: -80);
        s.IconButton("SettingsBack -1,-1", "IconBack", at: (-422, -264), size: (88, 88), back: "ButtonRound");
    }

    const float kRowWidth = 420, kRowHeight = 96, kIconX = -170, kIconSize = 56, kIconGap = 8;
    const int kLabelSize = 34;

    /// <summary>A wide button with its icon at the left; the label keeps to the room right of the icon, so a
    /// long word (Russian "privacy" is eighteen letters) shrinks instead of running under the picture.</summary>
    static void Row(GameObject s, string name, string back, string icon, string label, float y)
    {
        var row = s.Button($"{name} B '{back}'", at: (0, y), size: (kRowWidth, kRowHeight)).GameObject;
        float left = kIconX + kIconSize / 2 + kIconGap, right = kRowWidth * 0.43f;
        row.Label(name + "Text", label, at: ((left + right) / 2, 0), box: (right - left, kRowHeight * 0.7f), size: kLabelSize);
        row.Picture($"{name}Icon '{icon}'", at: (kIconX, 0), size: (kIconSize, kIconSize));
    }
}
