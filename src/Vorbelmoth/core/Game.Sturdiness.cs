using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Sturdiness: compact monsters trade attack for defence, thin ones defence for attack, by at most 15 % of
/// the set's mean base stat. Build mode shows it in the bonus bar as the shape changes; the slot keeps the
/// figure of the shape that was saved, so an edit thrown away changes no stats.
/// </summary>
public sealed partial class Game
{
    const float kLoneBlockScore = 2.2f;
    const float kNeighboursForNeutral = 2.2f;
    const float kScoreScale = -10.8f;
    const float kShareOfBaseStats = 0.15f;
    const float kBarHalfWidth = 67, kBarHalfWidthAttack = 66.5f, kBarNudge = 1.5f;
    static readonly Color kRaisedAttackBar = new(0.05f, 0.31f, 0.5f, 1);
    static readonly Color kRaisedDefenceBar = new(0.38f, 0.26f, 0.5f, 1);

    public Image? InventoryBonusFill;
    public Text? InventoryBonusAttackBoost, InventoryBonusDefenseBoost;

    /// <summary>Each block scores its face neighbours less 2.2: a lone block 0, compact shapes above, chains below.</summary>
    public static float SturdinessScore(IReadOnlyCollection<Vec3> cells)
    {
        if (cells.Count == 0) return 0;
        var occupied = cells as IReadOnlySet<Vec3> ?? cells.ToHashSet();
        float s = cells.Count == 1 ? kLoneBlockScore : 0;
        foreach (var c in cells)
        {
            int neighbours = 0;
            foreach (var d in Directions) if (occupied.Contains(c + d)) neighbours++;
            s += neighbours - kNeighboursForNeutral;
        }
        return s;
    }

    /// <summary>The reach of sturdiness for a set: 15 % of the mean of its base attack and defence.</summary>
    float SturdinessLimit(int Set) =>
        Set >= 0 && Set < BlockSets.Length ? (BlockSets[Set].BaseAttack + BlockSets[Set].BaseDefense) * 0.5f * kShareOfBaseStats : 0;

    /// <summary>Positive adds defence and takes attack; negative the other way round.</summary>
    public static int SturdinessFor(float score, float limit) =>
        (int)MathF.Round(Math.Clamp(score / kScoreScale * limit, -limit, limit), MidpointRounding.ToEven);

    /// <summary>The sturdiness of the creation in the block map, shown in the bonus bar.</summary>
    public int CalculateSturdiness(int Slot)
    {
        float limit = SturdinessLimit(GetSet(Slot));
        var cells = new HashSet<Vec3>(BlockDictionary.Keys);
        int d = SturdinessFor(SturdinessScore(cells), limit);
        ShowSturdiness(d, limit);
        return d;
    }

    public void ModifiedCreation() => CalculateSturdiness(HomePosition);

    /// <summary>Keeps the sturdiness of the shape being saved; attack adds it and defence takes it away.</summary>
    void StoreSturdiness(int Slot) => Saver.Set("SlotSturdiness" + Slot, CalculateSturdiness(Slot));

    void ShowSturdiness(int d, float limit)
    {
        var bar = InventoryBonusFill ??= Menu?.GetTexture("InventoryBonusFill");
        if (bar.Exists())
        {
            var rect = bar!.RectTransform;
            float scale = Settings.Scale;
            float w = 0;
            if (d != 0)
            {
                w = Math.Clamp(d / limit * -kBarHalfWidth * scale, -kBarHalfWidthAttack * scale, kBarHalfWidth * scale);
                bar.Color = d >= 1 ? kRaisedAttackBar : kRaisedDefenceBar;
                rect.AnchoredPosition = rect.AnchoredPosition with { X = (d >= 1 ? -kBarNudge : kBarNudge) * scale };
                var s = rect.LocalScale;
                rect.LocalScale = new Vector3(w < 0 ? -MathF.Abs(s.X) : MathF.Abs(s.X), s.Y, s.Z);
            }
            rect.SizeDelta = rect.SizeDelta with { X = MathF.Abs(w) };
        }
        var (attack, defence) = BoostTexts(d);
        if ((InventoryBonusAttackBoost ??= Menu?.GetText("InventoryBonusAttackBoost")) is { } a) a.Value = attack;
        if ((InventoryBonusDefenseBoost ??= Menu?.GetText("InventoryBonusDefenseBoost")) is { } b) b.Value = defence;
    }

    /// <summary>The two boost labels: what sturdiness does to attack and to defence.</summary>
    public static (string Attack, string Defence) BoostTexts(int d)
    {
        static string Signed(int v) => (v >= 0 ? "+" : "") + v.ToString(CultureInfo.InvariantCulture);
        return d == 0 ? ("+0", "+0") : (Signed(d), Signed(-d));
    }
}
