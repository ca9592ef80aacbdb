/*
 * Sells catalogue entries for gold. UnlockTry compares the balance with the price and opens a
 * yes/no popup, then UnlockResponse waits for the pressed button and records the purchase.
 * Ownership is a Saver flag under "Unlocked" plus the name, which Unlocked reads back.
 */
using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>The catalogue unlocks: named prices in gold from the app's catalogue, asked with a yes/no popup.</summary>
public sealed partial class Menus
{
    /// <summary>The game's analytics summary line (gold, wins, losses, practices).</summary>
    public static string FlurryStats = "";

    public static bool UnlockCheckIfExists(string Instance)
    {
        if (App.Unlocks.Any(u => u.Name == Instance)) return true;
        Log.Error(Instance + " does not exist in the App.Unlocks register");
        return false;
    }

    /// <summary>
    /// An unregistered name gives 0, just like a free entry, and logs nothing.
    /// </summary>
    public static int UnlockValue(string Instance) => App.Unlocks.FirstOrDefault(u => u.Name == Instance)?.Value ?? 0;

    /// <summary>
    /// A name missing from the register reads as locked even when its flag was saved.
    /// </summary>
    public static bool Unlocked(string Instance) => UnlockCheckIfExists(Instance) && Saver.GetBoolean("Unlocked" + Instance);

    public void UnlockTry(string Instance)
    {
        if (Saver.GetInt("Currency") < UnlockValue(Instance))
        {
            Popup2(Loc.L("NotEnough"), Loc.L("GetMoreNow"), UnlockNotEnough);
            return;
        }
        Popup2(Loc.L("Unlock"), Loc.L("UnlockSure"), Instance);
        StartSequence(nameof(UnlockResponse), Instance);
    }

    public IEnumerator UnlockResponse(string Instance)
    {
        yield return null;
        while (SelectedButton.Length == 0) yield return null;
        if (SelectedButton != "PopupTwo1") yield break;
        // Changes only the table in memory; the flag reaches the disk with a later save.
        Saver.Set("Unlocked" + Instance, true);
        GameScript?.AddCurrency(Game.Curr.Gold, -UnlockValue(Instance));
        GameObject.SendMessage("UnlockCompleted", Instance);
    }
}
