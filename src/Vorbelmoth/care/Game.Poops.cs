using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Poops: one more every twelfth of a day per place (four places fill in half a day), none while the player
/// stands in a chamber, and none beyond the four places. Positions are offsets on the chamber floor.
/// </summary>
public sealed partial class Game
{
    const int kPoopPlaces = 4;
    const float kPoopSpread = 3;

    public GameObject? PoopObject;
    public GameObject?[] PoopArray = new GameObject?[kPoopPlaces];

    int PoopPlaces => PoopArray.Length > 0 ? PoopArray.Length : kPoopPlaces;

    static string PoopsKey(int slot) => "Poops" + slot;
    static string LastPoopKey(int slot) => "LastPoop" + slot;

    /// <summary>Makes the four hidden poop objects from the template; the scene set-up calls it once.</summary>
    public void CreatePoops()
    {
        if (!PoopObject.Exists()) return;
        for (int b = 0; b < PoopArray.Length; b++)
        {
            var poop = GameObject.Clone(PoopObject!);
            poop.Name = b.ToString();
            poop.SetActive(false);
            PoopArray[b] = poop;
        }
    }

    public Vector2[] GetPoops(int Slot)
    {
        string list = PoopList.Clean(Saver.Get(PoopsKey(Slot)));
        var poops = PoopList.Parse(list);
        if (AllowPoopCreation)
        {
            int interval = TimeForHappinessCategoryDrain[kCleanliness] / PoopPlaces;
            double elapsed = (Clock.Now - Saver.GetDate(LastPoopKey(Slot))).TotalSeconds;
            // An empty list splits into one (empty) entry, which is why the cap still lets four poops in.
            int entries = Math.Max(1, poops.Length);
            bool added = false;
            for (int i = 0; Math.Floor(elapsed / interval) > i && entries < PoopPlaces; i++)
            {
                if (list.Length > 0) list += PoopList.kEntrySeparator;
                list += PoopList.Entry(Rng.Range(-kPoopSpread, kPoopSpread), Rng.Range(-kPoopSpread, kPoopSpread));
                entries = list.Split(PoopList.kEntrySeparator).Length;
                added = true;
            }
            if (added)
            {
                Saver.Set(PoopsKey(Slot), list);
                Saver.Set(LastPoopKey(Slot), Clock.Now);
                Saver.Save();
                poops = PoopList.Parse(list);
            }
        }
        return poops;
    }

    /// <summary>Picking one up from a full floor starts the wait for the next from now.</summary>
    public void RemovePoop(int Slot, int Index)
    {
        var poops = PoopList.Parse(PoopList.Clean(Saver.Get(PoopsKey(Slot)))).ToList();
        if (Index < 0 || Index >= poops.Count) return;
        if (poops.Count == PoopPlaces) Saver.Set(LastPoopKey(Slot), Clock.Now);
        poops.RemoveAt(Index);
        Saver.Set(PoopsKey(Slot), PoopList.Join(poops));
        Saver.Save();
    }
}
