using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Saving the edited creation into its slot: the creation string, the first-save bookkeeping of a new monster
/// and its report to the maker's server, and the naming menu that comes first.
/// </summary>
public sealed partial class Game
{
    const string kMonsterReportScript = "MonsterReport.php";
    const string kEnglish = "English";

    /// <summary>The creation in the block map as text, in the map's order.</summary>
    public string CreationToString() =>
        CreationString.Write(BlockDictionary.Select(e =>
            new CreationString.Block(e.Key, e.Value.Block.Transform.LocalEulerAngles, e.Value.Type, e.Value.Piece)));

    /// <summary>Writes the edited creation into the slot; a monster saved for the first time is named and reported.</summary>
    public void SaveGunData(string TheName, int Slot)
    {
        string data = CreationToString();
        if (!UsingSaveSlot(Slot))
        {
            Saver.Set("SlotName" + Slot, TheName);
            Saver.Set("SlotDate" + Slot, Clock.Now);
            Saver.Set("SlotXP" + Slot, kInitialXP);
            Saver.Set("EggHatched" + Slot, false);
            Saver.Set("Poops" + Slot, "");
            ReportMonster(TheName, data);
        }
        if (Saver.GetInt("InitialType") == 0)
        {
            Saver.Set("InitialType", GetSet(Slot) + 1);
            Saver.Save();
        }
        StoreSturdiness(Slot);
        Saver.Set("SlotData" + Slot, data);
        Saver.Save();
        Menu?.Hid("SaveGun");
    }

    /// <summary>Tells the maker's server about a new monster; nobody waits for the answer.</summary>
    static void ReportMonster(string TheName, string data)
    {
        WebRequest.PostForm(Server.Address + "/System/" + App.SystemName + "/" + kMonsterReportScript,
        [
            new("DeviceID", Settings.DeviceID),
            new("PlayerName", Uri.EscapeDataString(Menus.PlayerName)),
            new("MonsterName", Uri.EscapeDataString(TheName)),
            new("MonsterData", data),
        ]);
    }

    /// <summary>The naming menu for the home slot's first save.</summary>
    public void ShowSaveGun()
    {
        Menu?.Sho("SaveGun");
        if (Menu?.GetText("SaveGunError") is { } error) error.Value = "";
        string name = Saver.Get("SlotName" + HomePosition);
        if (name == "" && Settings.Language != kEnglish)
            name = "Monster " + (HomePosition + 1).ToString(CultureInfo.InvariantCulture);
        if (Menu?.GetText("SaveGunName") is { } box) box.Value = name;
    }
}
