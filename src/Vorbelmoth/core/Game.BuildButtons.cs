using Engine;

namespace Vorbelmoth;

/// <summary>
/// The presses of build mode: the inventory bar, the slide panel, naming a new monster, and saving or
/// throwing away the changes to a saved one.
/// </summary>
public sealed partial class Game
{
    const int kMinMonsterName = 4, kMaxMonsterName = 16;

    /// <summary>Handles a press of build mode's buttons; other names are left alone.</summary>
    public void BuildWasPressed(string name)
    {
        if (name.StartsWith("Inventory", StringComparison.Ordinal)) InventoryPressed(name);
        else if (name.StartsWith("Slide", StringComparison.Ordinal)) SlidePressed(name);
        else if (name.StartsWith("SaveGun", StringComparison.Ordinal)) SaveGunPressed(name);
        else if (name.StartsWith("SaveOrTrash", StringComparison.Ordinal)) SaveOrTrashPressed(name);
    }

    void InventoryPressed(string name)
    {
        if (TryNumberAfter(name, "InventoryItem", out int t))
        {
            bool several = t != kEraseTool && KindOf(buildSet, t) is { Pieces.Length: > 1 };
            if (t == SelectedType && several) ToggleStrip(t);
            else Switch(t, t < kKinds ? InventoryLastPieces[t] : 0);
        }
        else if (name == "InventoryExtensionExit") Strip?.SetActive(false);
        else if (TryNumberAfter(name, "InventoryExtension", out int n))
        {
            if (SelectedType >= 0 && SelectedType < kKinds) Switch(SelectedType, StripEntryToPiece(n, InventoryLastPieces[SelectedType]));
        }
        else if (name == "InventoryX") Switch(kEraseTool, 0);
        else if (name == "InventorySlide")
        {
            Menu?.Hid("Inventory");
            Menu?.Sho("Slide");
            ShowSlide();
        }
        else if (name == "InventoryBack") LeaveOrAsk();
    }

    void Switch(int Type, int Piece) => StartSequence(SwitchInventory(Type, Piece), nameof(SwitchInventory));

    /// <summary>Done building: a saved monster asks to keep or drop its changes, a new one asks for a name.</summary>
    void LeaveOrAsk()
    {
        CameraTargetZoom = kDefaultZoom;
        if (UsingSaveSlot(HomePosition))
        {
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

    void SaveGunPressed(string name)
    {
        switch (name)
        {
            case "SaveGunNameBox":
                if (Menu != null && Menu.GetText("SaveGunName") is { } box)
                    Menu.StartSequence(Menu.KeyboardEntry(box, kMaxMonsterName, TextFilters.KeyboardLetNumSpace));
                break;
            case "SaveGunSubmit":
                string typed = Menu?.GetText("SaveGunName")?.Value ?? "";
                if (typed.Length < kMinMonsterName)
                {
                    if (Menu?.GetText("SaveGunError") is { } error)
                        error.Value = Loc.L("LengthWarning_1") + " 4 " + Loc.L("LengthWarning_2");
                    break;
                }
                CameraTargetZoom = kDefaultZoom;
                SaveGunData(typed, HomePosition);
                StartSequence(ExitBuild(), nameof(ExitBuild));
                break;
            case "SaveGunBack":
                Menu?.Hid("SaveGun");
                break;
        }
    }

    void SaveOrTrashPressed(string name)
    {
        switch (name)
        {
            case "SaveOrTrashSave":
                if (UsingSaveSlot(HomePosition))
                {
                    SaveGunData(Saver.Get("SlotName" + HomePosition), HomePosition);
                    StartSequence(ExitBuild(), nameof(ExitBuild));
                }
                else ShowSaveGun();
                Menu?.Hid("SaveOrTrash");
                break;
            case "SaveOrTrashTrash":
                if (!Menus.IsTutorial) StartSequence(ExitBuild(), nameof(ExitBuild));
                break;
            case "SaveOrTrashBack":
                Menu?.Hid("SaveOrTrash");
                break;
        }
    }
}
