using Engine;

namespace Vorbelmoth;

/// <summary>
/// The care needs of each hatched monster: nine categories from empty (0) to full (1), numbered as the
/// training items. Meal to rest are stored with the moment they were set and drain with real time; health
/// comes from sickness and cleanliness from the poops. Nothing ticks: every read works out the present.
/// </summary>
public sealed partial class Game
{
    public const int kMeal = 0, kDrink = 1, kFetch = 2, kPetting = 3, kScissors = 4, kSlots = 5, kRest = 6, kHealth = 7, kCleanliness = 8;
    public const int kStoredCategories = 7;
    public const int kHappinessLevels = 4;
    const float kFirstFill = 0.5f;

    /// <summary>How much slower a grown monster's needs drain, per category: level to this power (0: not at all).</summary>
    static readonly float[] kLevelExponents = [0.3f, 0.3f, 0.1f, 0.15f, 0.1f, 0, 0, 0, 0];

    static string CategoryKey(int slot, int category) => "SlotHappinessCategory" + slot + "," + category;

    public float GetHappinessCategory(int Slot, int Category)
    {
        if (Category < 0) return 0;
        if (Category == kCleanliness) return 1 - GetPoops(Slot).Length / (float)PoopPlaces;
        if (Category == kHealth) return GetSickness(Slot) ? 0 : 1;
        if (Category >= kStoredCategories) return 0;
        string key = CategoryKey(Slot, Category);
        if (!StampedValue.TryParse(Saver.Get(key), out float stored, out DateTime stamp))
        {
            SetHappinessCategory(Slot, Category, kFirstFill);
            StampedValue.TryParse(Saver.Get(key), out stored, out stamp);
        }
        float elapsed = (float)(Clock.Now - stamp).TotalSeconds;
        float v = stored - elapsed / (HappinessDrainScale(Category, Slot) * TimeForHappinessCategoryDrain[Category]);
        return Math.Clamp(v, 0, 1);
    }

    public void SetHappinessCategory(int Slot, int Category, float Amount)
    {
        float v = Math.Clamp(Amount, 0, 1);
        if (Category is >= 0 and < kStoredCategories) Saver.Set(CategoryKey(Slot, Category), StampedValue.Format(v, Clock.Now));
        Saver.Save();
    }

    public void AddHappinessCategory(int Slot, int Category, float Amount) =>
        SetHappinessCategory(Slot, Category, GetHappinessCategory(Slot, Category) + Amount);

    /// <summary>Level to the category's power. A slot without experience counts as level 1, so nothing
    /// divides by zero.</summary>
    public float HappinessDrainScale(int Category, int Slot)
    {
        if (Category < 0 || Category >= kLevelExponents.Length || kLevelExponents[Category] == 0) return 1;
        return MathF.Pow(Math.Max(1, MonsterLevel(Slot)), kLevelExponents[Category]);
    }

    /// <summary>The mean of the eight needs other than health; a sick monster is not happy at all.</summary>
    public float GetHappiness(int Slot)
    {
        GetPoops(Slot);
        if (GetSickness(Slot)) return 0;
        float sum = 0;
        for (int c = 0; c < kStoredCategories; c++) sum += GetHappinessCategory(Slot, c);
        sum += GetHappinessCategory(Slot, kCleanliness);
        return sum / (kStoredCategories + 1);
    }

    public int GetHappinessIndex(int Slot) => Math.Clamp((int)MathF.Floor(GetHappiness(Slot) * kHappinessLevels), 0, kHappinessLevels - 1);

    /// <summary>Sets meal to rest at once; any amount but 0 also cures (the happiness boost).</summary>
    public void SetHappiness(int Slot, float Amount)
    {
        for (int c = 0; c < kStoredCategories; c++) SetHappinessCategory(Slot, c, Amount);
        if (Amount == 0) return;
        Saver.Set(SicknessKey(Slot), false);
        Saver.Set(LastSicknessKey(Slot), Clock.Now);
    }
}
