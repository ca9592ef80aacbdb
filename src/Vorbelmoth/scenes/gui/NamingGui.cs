using Engine;

namespace Vorbelmoth;

/// <summary>
/// The two questions of leaving build mode: naming a new monster, and keeping or dropping the changes to a
/// saved one. Each sits on a sheet over a blocker; both start hidden.
///
/// Names and their readers (ShowSaveGun, SaveGunData; families 37 and 38):
///   SaveGun (menu); SaveGunNameBox (button; first child SaveGunName, the typed name); SaveGunError (text);
///   SaveGunSubmit, SaveGunBack (buttons)
///   SaveOrTrash (menu); SaveOrTrashChanges (group with the question); SaveOrTrashSave, SaveOrTrashTrash,
///   SaveOrTrashBack (buttons)
/// </summary>
public static class NamingGui
{
    public static void Build(GameObject gui)
    {
        BuildNaming(gui);
        BuildSaveOrTrash(gui);
    }

    static void BuildNaming(GameObject gui)
    {
        var s = gui.Menu("SaveGun 0,0", hidden: true, sort: ScreenOrder.Naming);
        s.Blocker(ScreenOrder.Naming);
        s.Picture("SaveGunSheet 'PopupBack'", at: (0, 16), size: (600, 410));
        s.Label("SaveGunHead", "\"NAMEMONSTER\"", at: (0, 176), box: (520, 56), size: 40);
        var box = s.Button("SaveGunNameBox B 'PanelInset'", at: (0, 66), size: (480, 96)).GameObject;
        box.Label("SaveGunName", "", at: (-24, 0), box: (400, 70), size: 40);
        box.Picture("SaveGunKeyIcon 'IconKeyboard'", at: (200, 0), size: (56, 56));
        s.Label("SaveGunHint", "\"TapToType\"", at: (0, -2), box: (480, 34), size: 24, color: GuiKit.Ink("#d9d2f0"));
        s.Label("SaveGunError", "", at: (0, -40), box: (520, 36), size: 26, color: GuiKit.Ink("#ff5b4e"));
        s.Button("SaveGunBack B 'ButtonRed'", at: (-135, -122), size: (250, 92), label: "\"BACK\"");
        s.Button("SaveGunSubmit B 'ButtonGreen'", at: (135, -122), size: (250, 92), label: "\"SAVE\"");
    }

    static void BuildSaveOrTrash(GameObject gui)
    {
        var s = gui.Menu("SaveOrTrash 0,0", hidden: true, sort: ScreenOrder.Naming);
        s.Blocker(ScreenOrder.Naming);
        s.Picture("SaveOrTrashSheet 'PopupBack'", at: (0, 16), size: (600, 410));
        s.Label("SaveOrTrashHead", "\"KEEPCHANGES\"", at: (0, 176), box: (460, 56), size: 40);
        s.IconButton("SaveOrTrashBack", "IconClose", at: (262, 190), size: (76, 76), back: "ButtonRed");
        s.Menu("SaveOrTrashChanges").Label("SaveOrTrashQuestion", "\"ChangesBody\"", at: (0, 50), box: (520, 150), size: 32,
            color: Color.White, wrap: true);
        WordButton(s, "SaveOrTrashTrash", "ButtonRed", "IconTrash", "\"DISCARD\"", at: (-135, -122));
        WordButton(s, "SaveOrTrashSave", "ButtonGreen", "IconCheck", "\"SAVE\"", at: (135, -122));
    }

    /// <summary>A wide button with its word (the label, first child) and an icon in front of it.</summary>
    static void WordButton(GameObject parent, string name, string back, string sprite, string word, (float x, float y) at)
    {
        var b = parent.Button($"{name} B '{back}'", at, size: (250, 92)).GameObject;
        b.Label(name + "Text", word, at: (28, 0), box: (170, 56), size: 30);
        b.Picture($"{name}Icon '{sprite}'", at: (-88, 2), size: (52, 52));
    }
}
