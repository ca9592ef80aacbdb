using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The loot a player's hit drops: hearts, energy orbs of the monster's set and coins, more after a
/// knock-out, thrown from the foot of the opponent's monster.
/// </summary>
public sealed partial class Game
{
    const string kHeartName = "0", kEnergyName = "1", kCoinName = "2";

    /// <summary>How many hearts, orbs and coins one drop gives; the draws come from <see cref="Rng"/>.</summary>
    public (int Hearts, int Energy, int Coins) LootCounts(bool knockOut)
    {
        int h = 0;
        if (InDungeon)
        {
            float u = Rng.Value;
            h = NumberInTeam() switch
            {
                3 => (int)(2 * u * u),
                2 => Rng.Range(0, 3),
                1 => (int)MathF.Min(3 * MathF.Pow(1 - u, 0.8f), 2),
                _ => 0,
            };
        }
        int e = (int)MathF.Round(Rng.Range(0f, 3f), MidpointRounding.ToEven);
        int g = Rng.Range(0, 3);
        if (knockOut)
        {
            if (InDungeon)
            {
                h = (int)(1.5f * h + 3);
                g = (int)(2 * g + 4) + (Settings.IsPro ? 1 : 0);
                e = (int)(1.5f * e);
                if (LastOpponentOfDungeon) h = e = 0;
            }
        }
        else
        {
            if (Rng.Value > 0.5f) h = 0;
            if (Rng.Value > 0.6f) g = 0;
        }
        var you = OnField(true);
        if (you != null && you.ElementalEnergy == MaxElementalEnergy(true)) e /= 2;
        return (h, e, g);
    }

    void DropLoot(bool knockOut)
    {
        var (h, e, g) = LootCounts(knockOut);
        DestroyPickups();
        int total = h + e + g;
        PickupsArray = new GameObject?[total];
        PickupsInPlay = total;
        var you = OnField(true);
        var orb = you != null && you.Set >= 0 && you.Set < BlockSets.Length ? BlockSets[you.Set].EnergyPickup : null;
        var at = new Vector3(0, FloorPosition, OpponentDepth() - 0.5f * GetMonsterBounds(1).Z);
        int i = 0;
        for (int k = 0; k < h; k++) Drop(Heart, kHeartName);
        for (int k = 0; k < e; k++) Drop(orb, kEnergyName);
        for (int k = 0; k < g; k++) Drop(Gold, kCoinName);

        void Drop(GameObject? template, string name)
        {
            int slot = i++;
            if (!template.Exists())
            {
                PickupsInPlay--;
                return;
            }
            var pickup = GameObject.Clone(template!, at, Quaternion.Identity);
            pickup.Name = name;
            pickup.SetActive(true);
            PickupsArray[slot] = pickup;
            StartSequence(DropPickup(pickup.Transform));
        }
    }

    /// <summary>The depth of the opponent's model (or its holder's, while the model is being built).</summary>
    float OpponentDepth() =>
        Creations[1].Exists() ? Creations[1]!.Transform.Position.Z : CreationHolders[1].Exists() ? CreationHolders[1]!.Transform.Position.Z : BattlePositionZ;
}
