/*
 * Turns the names of pressed buttons into build-mode actions, one public method for each family of
 * names. Picking a piece ends in SwitchInventory, and the ways out end in ExitBuild, which stores
 * nothing itself, so a path that keeps the work calls SaveGunData first. LeaveBuildPressed decides
 * whether the player leaves at once, is asked to save, or must name the monster. HomePosition says
 * which slot is read and written.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>Build mode's buttons: the inventory with its variant strip, the slide panel, naming a new
/// monster, and keeping or dropping the changes.</summary>
public sealed partial class Game
{
    public const int kEraseTool = 9;
    const int kShortestName = 4;
    const int kLongestName = 16;
    const float kActiveAlpha = 0.5f;

    /// <summary>Presses of the "Inventory" family.</summary>
    public void InventoryWasPressed(string Name)
    {
        // This exact name also begins with "InventoryExtension", so it has to be tested before the
        // prefix below.
        if (Name == "InventoryExtensionExit") UiSet.Shown(InventoryExtensions.Group, false);
        else if (Menus.Begins("InventoryExtension", Name))
        {
            int variant = VariantStrip.VariantPressed(Menus.Trim(), LastPiece(InventoryLastPieces, SelectedType));
            StartSequence(SwitchInventory(SelectedType, variant), nameof(SwitchInventory));
        }
        else if (Menus.Begins("InventoryItem", Name)) InventoryItemPressed(Menus.Trim());
        else if (Name == "InventoryX") StartSequence(SwitchInventory(kEraseTool, 0), nameof(SwitchInventory));
        else if (Name == "InventorySlide")
        {
            Menu?.Hid("Inventory");
            Menu?.Sho("Slide");
            ShowSlide();
        }
        else if (Name == "InventoryBack") LeaveBuildPressed();
    }

    /// <summary>The kind in hand pressed again opens or closes its strip; any other kind is taken up.</summary>
    void InventoryItemPressed(int t)
    {
        var pieces = BlockPieces(t);
        // A kind with a single piece has no strip to open, so pressing it again falls through and
        // takes it up once more.
        if (t != kEraseTool && t == SelectedType && pieces.Length > 1)
        {
            if (InventoryExtensions.Shown)
            {
                UiSet.Shown(InventoryExtensions.Group, false);
                return;
            }
            UiSet.Shown(InventoryExtensions.Group, true);
            var pressed = t >= 0 && t < InventoryBaseGUIs.Length ? InventoryBaseGUIs[t] : null;
            LayOutStrip(InventoryExtensions, pressed, [.. pieces.Select(p => p.InventoryGUI)], SelectedPiece);
            return;
        }
        StartSequence(SwitchInventory(t, LastPiece(InventoryLastPieces, t)), nameof(SwitchInventory));
    }

    /// <summary>
    /// Gives an empty array for a set or kind out of range, so callers can read Length without a
    /// check of their own.
    /// </summary>
    BuildPiece[] BlockPieces(int kind)
    {
        int set = GetSet(HomePosition);
        if (set < 0 || set >= BlockSets.Length) return [];
        var types = BlockSets[set].Types;
        return kind >= 0 && kind < types.Length ? types[kind].Pieces : [];
    }

    void LeaveBuildPressed()
    {
        // The zoom target returns to 60 even when a panel opens below and the player stays in
        // build mode.
        CameraTargetZoom = 60;
        if (UsingSaveSlot(HomePosition))
        {
            // A stored monster left untouched needs no question; a changed one brings up the save
            // panel.
            if (!MadeChangesThisSession)
            {
                StartSequence(ExitBuild(), nameof(ExitBuild));
                return;
            }
            Menu?.Sho("SaveOrTrash");
            if (UsingSaveSlot(SelectedSlot)) Menu?.Sho("SaveOrTrashChanges");
            else Menu?.Hid("SaveOrTrashChanges");
        }
        else if (BlockDictionary.Count == 0) StartSequence(ExitBuild(), nameof(ExitBuild));
        else ShowSaveGun();
    }

    /// <summary>
    /// Up and down on the screen move along z; y stays 0, so a slide keeps the monster's height.
    /// </summary>
    static readonly (string Name, Vector3 Move)[] SlideArrows =
        [("SlideLeft", new(-1, 0, 0)), ("SlideRight", new(1, 0, 0)), ("SlideUp", new(0, 0, 1)), ("SlideDown", new(0, 0, -1))];

    /// <summary>Presses of the "Slide" family: an arrow moves the monster a cell when it is lit.</summary>
    public void SlideWasPressed(string Name)
    {
        if (Name == "SlideBack")
        {
            Menu?.Sho("Inventory");
            Menu?.Hid("Slide");
            return;
        }
        // The alpha serves as the arrow's on/off state and is compared exactly, so an arrow counts
        // as lit only at 0.5, a value a float holds without rounding.
        foreach (var (arrow, move) in SlideArrows)
            if (Name == arrow && Menu?.GetTexture(arrow) is { } image && image.Color.A == kActiveAlpha) SlideMonster(move);
    }

    /// <summary>Presses of the "SaveGun" family: typing and confirming a new monster's name.</summary>
    public void SaveGunWasPressed(string Name)
    {
        switch (Name)
        {
            case "SaveGunNameBox":
                if (Menu?.GetText("SaveGunName") is { } box)
                    Menu.StartSequence(Menu.KeyboardEntry(box, kLongestName, Menus.KeyboardLetNumSpace), nameof(Menus.KeyboardEntry));
                break;
            case "SaveGunSubmit":
                // A missing text box counts as an empty name and gets the length warning; three
                // characters are refused, four pass.
                string typed = Menu?.GetText("SaveGunName")?.Value ?? "";
                if (typed.Length < kShortestName)
                {
                    UiSet.Value(Menu?.GetText("SaveGunError"), LengthWarning());
                    break;
                }
                CameraTargetZoom = 60;
                // Saving comes before ExitBuild because the chamber rebuilds the monster from what
                // is stored.
                SaveGunData(typed, HomePosition);
                StartSequence(ExitBuild(), nameof(ExitBuild));
                break;
            case "SaveGunBack":
                Menu?.Hid("SaveGun");
                break;
        }
    }

    static string LengthWarning() => Loc.L("LengthWarning_1") + " " + kShortestName + " " + Loc.L("LengthWarning_2");

    /// <summary>Presses of the "SaveOrTrash" family.</summary>
    public void SaveOrTrashWasPressed(string Name)
    {
        switch (Name)
        {
            case "SaveOrTrashSave":
                // A used slot is saved under the name it already has; an unused one has none yet,
                // so the name panel opens and build mode goes on.
                if (UsingSaveSlot(HomePosition))
                {
                    SaveGunData(Saver.Get("SlotName" + HomePosition), HomePosition);
                    StartSequence(ExitBuild(), nameof(ExitBuild));
                }
                else ShowSaveGun();
                Menu?.Hid("SaveOrTrash");
                break;
            case "SaveOrTrashTrash":
                // Leaving without SaveGunData is what drops the changes; in the tutorial the press
                // does nothing.
                if (!Menus.IsTutorial) StartSequence(ExitBuild(), nameof(ExitBuild));
                break;
            case "SaveOrTrashBack":
                Menu?.Hid("SaveOrTrash");
                break;
        }
    }
}
