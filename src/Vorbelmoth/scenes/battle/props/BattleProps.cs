using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The battle's small models, made once as hidden templates under one group: the loot (heart, coin and
/// each set's energy orb, tappable on the pickup layer) and the boosts held before the camera. The battle
/// copies them; nothing here moves them.
/// </summary>
public static class BattleProps
{
    /// <summary>Loot and prize pickups answer taps on this collision layer.</summary>
    public const int kPickupLayer = 22;

    /// <summary>A touch a little off the model still collects it: the collider is a bit wider than the art.</summary>
    const float kPickupReach = 0.19f;

    /// <summary>How much of its own colour loot gives off, so that it still reads in a dim cave.</summary>
    const float kLootGlow = 0.22f;
    const float kOrbGlow = 0.4f;

    /// <summary>
    /// Builds the templates under <paramref name="parent"/>, all inactive, and hands them to the game:
    /// <see cref="Game.Heart"/>, <see cref="Game.Gold"/>, each set's <see cref="Game.BlockSet.EnergyPickup"/>,
    /// <see cref="Game.BoostsItems"/> and <see cref="Game.BoostsEnergyItems"/>. Call it once the sets are on
    /// <see cref="Game.BlockSets"/>; orb colours come from them.
    /// </summary>
    public static GameObject Build(Transform parent, Game g)
    {
        var group = new GameObject("BattleProps", parent);
        var colours = g.BlockSets.Length > 0 ? g.BlockSets : ElementSets.Build();

        g.Heart = Pickup("Heart", group.Transform, PickupModels.Heart(), Glowing("HeartPickup", PropColors.HeartRed, kLootGlow));
        g.Gold = Pickup("Gold", group.Transform, PickupModels.Coin(), Glowing("GoldPickup", PropColors.Gold, kLootGlow));
        for (int n = 0; n < colours.Length; n++)
        {
            var set = colours[n];
            var orb = Pickup("EnergyPickup" + n, group.Transform, PickupModels.EnergyOrb(n, set.ElementalColor0, set.ElementalColor1),
                Glowing("EnergyPickup" + n, set.ElementalColor0, kOrbGlow));
            if (n < g.BlockSets.Length) g.BlockSets[n].EnergyPickup = orb;
        }

        var plain = new Material("BoostProps");
        g.BoostsItems = [.. Enumerable.Range(0, BoostModels.kItems).Select(i => Held("BoostsItem" + i, group.Transform, BoostModels.Item(i), plain))];
        g.BoostsEnergyItems = [.. colours.Select((set, n) => Held("BoostsEnergyItem" + n, group.Transform,
            BoostModels.Bottle("BoostEnergy" + n, set.ElementalColor0, set.ElementalColor1), Glowing("BoostEnergy" + n, set.ElementalColor0, kLootGlow)))];
        return group;
    }

    static Material Glowing(string name, Color color, float glow) =>
        new(name) { Emission = new Color(color.R * glow, color.G * glow, color.B * glow) };

    /// <summary>A hidden pickup: a renderer and a ball collider on the pickup layer, on one object.</summary>
    static GameObject Pickup(string name, Transform parent, Mesh mesh, Material material)
    {
        var o = Held(name, parent, mesh, material);
        o.Layer = kPickupLayer;
        o.AddComponent<SphereCollider>().Radius = kPickupReach;
        return o;
    }

    static GameObject Held(string name, Transform parent, Mesh mesh, Material material)
    {
        var o = new GameObject(name, parent);
        var r = o.AddComponent<MeshRenderer>();
        r.SharedMesh = mesh;
        r.Material = material;
        o.SetActive(false);
        return o;
    }
}
