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
        var name = s.Button("SettingsChangeName B 'ButtonBlue'", at: (0, 50), size: (420, 96), label: "\"ChangeName\"", labelSize: 34).GameObject;
        name.Picture("SettingsChangeNameIcon 'IconKeyboard'", at: (-170, 0), size: (56, 56));
        var privacy = s.Button("SettingsPrivacy B 'ButtonYellow'", at: (0, -80), size: (420, 96), label: "\"PrivacyPolicy\"", labelSize: 34).GameObject;
        privacy.Picture("SettingsPrivacyIcon 'IconPrivacy'", at: (-170, 0), size: (56, 56));
        s.IconButton("SettingsBack -1,-1", "IconBack", at: (-422, -264), size: (88, 88), back: "ButtonRound");
    }
}
