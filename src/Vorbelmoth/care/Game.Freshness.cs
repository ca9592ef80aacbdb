/*
 * Stores each variant's freshness with the time it was written and works out the recovery whenever
 * it is read, so nothing has to tick in between.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>How fresh one item variant is: using it takes a little off, and a minute's rest brings it back.</summary>
public sealed partial class Game
{
    const float kFirstFreshness = 0.8f;
    const float kFreshnessPerUse = 0.09f;

    static string FreshnessKey(int slot, int category, int piece) => "SlotFreshness" + slot + "," + category + "," + piece;

    public float GetFreshness(int Slot, int Category, int Piece)
    {
        string key = FreshnessKey(Slot, Category, Piece);
        // An entry that cannot be read starts at 0.8 from now, and is read back so both values
        // match what was saved.
        if (!StampedValue.TryParse(Saver.Get(key), out float stored, out DateTime stamp))
        {
            Saver.Set(key, StampedValue.Format(kFirstFreshness, Clock.Now));
            Saver.Save();
            StampedValue.TryParse(Saver.Get(key), out stored, out stamp);
        }
        return Math.Clamp(stored + (float)(Clock.Now - stamp).TotalSeconds / TimeForFreshnessDrain, 0, 1);
    }

    public float UpdateFreshness(int Slot, int Category, int Piece)
    {
        // Takes the use off the recovered value: 0.8 becomes 0.71, never below 0.
        float v = Math.Clamp(GetFreshness(Slot, Category, Piece) - kFreshnessPerUse, 0, 1);
        Saver.Set(FreshnessKey(Slot, Category, Piece), StampedValue.Format(v, Clock.Now));
        Saver.Save();
        return v;
    }
}
