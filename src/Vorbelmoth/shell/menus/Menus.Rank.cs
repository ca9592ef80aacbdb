/*
 * Derives level and progress from a single stored experience total, so no separate level has to be
 * kept in step with it. ExperienceForCompletingLevel prices one level, and Level,
 * TotalExperienceAtLevel and Progress build on those prices, so a changed price can move the level
 * of existing players.
 */
namespace Vorbelmoth;

/// <summary>The player's rank: one experience total that grows after every won battle, levels 1 to 100.</summary>
public sealed partial class Menus
{
    public int ExperienceFunction;

    public int Experience() => Saver.GetInt(kExperienceKey);

    public void SetExperience(int exp) => Saver.Set(kExperienceKey, exp);

    /// <summary>Adds rank experience; one "GainedLevel" however many levels it crosses.</summary>
    public int AddExperience(int amount)
    {
        int before = Level();
        int total = Experience() + amount;
        SetExperience(total);
        // Read again after the store is updated: from 90, adding 200 gives 290, which goes from
        // level 1 to 3 and sends one message with 3.
        int after = Level();
        if (after > before) GameObject.SendMessage("GainedLevel", after);
        return total;
    }

    public int Level()
    {
        int x = Experience();
        long sum = 0;
        for (int level = 1; level <= kMaxLevel; level++)
        {
            sum += ExperienceForCompletingLevel(level);
            // A total equal to the sum already counts as the next level: 99 is level 1, 100 is
            // level 2.
            if (x < sum) return level;
        }
        return kMaxLevel;
    }

    public int ExperienceForCompletingLevel(int level)
    {
        if (ExperienceFunction != 0)
            return level < 1 ? 0 : (int)Math.Round((double)(MathF.Pow(level, 1.55f) * 150f), MidpointRounding.ToEven);
        if (level == 1) return kFactor * 5;
        if (level == 99) return kFactor * 10000;
        float b = level / (float)kMaxLevel * 10;
        float a = 150 * b * b - 9 * b * b * b;
        return (int)Math.Round((double)(a * kFactor), MidpointRounding.ToEven);
    }

    public int TotalExperienceAtLevel(int level)
    {
        int total = 0;
        for (int l = 1; l < level; l++) total += ExperienceForCompletingLevel(l);
        return total;
    }

    public float Progress()
    {
        int level = Level();
        if (level == kMaxLevel) return 1;
        // At 160 the level is 2, which starts at 100 and costs 119, so this gives 60 / 119, about
        // 0.5.
        return (float)(Experience() - TotalExperienceAtLevel(level)) / ExperienceForCompletingLevel(level);
    }
}
