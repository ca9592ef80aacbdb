using Engine;

namespace Vorbelmoth;

/// <summary>A monster left hungry or thirsty falls sick, at most once per sickness interval, and stays sick
/// until it is given medicine.</summary>
public sealed partial class Game
{
    const float kSickBelow = 0.1f;

    static string SicknessKey(int slot) => "SlotSickness" + slot;
    static string LastSicknessKey(int slot) => "LastSickness" + slot;

    public bool GetSickness(int Slot)
    {
        if (!Saver.GetBoolean(SicknessKey(Slot))
            && (Clock.Now - Saver.GetDate(LastSicknessKey(Slot))).TotalSeconds > TimeForHappinessCategoryDrain[kHealth]
            && (GetHappinessCategory(Slot, kMeal) < kSickBelow || GetHappinessCategory(Slot, kDrink) < kSickBelow))
        {
            Saver.Set(SicknessKey(Slot), true);
            Saver.Set(LastSicknessKey(Slot), Clock.Now);
            Saver.Save();
        }
        return Saver.GetBoolean(SicknessKey(Slot));
    }
}
