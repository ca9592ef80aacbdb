using Engine;

namespace Vorbelmoth;

/// <summary>The battle's loot and boost models, made hidden by <see cref="BattleProps.Build"/> and copied as needed.</summary>
public sealed partial class Game
{
    /// <summary>The heart that heals the player's monster when collected.</summary>
    public GameObject? Heart;

    /// <summary>The gold coin, dropped in fights and in the prize room.</summary>
    public GameObject? Gold;

    /// <summary>One held model per boost item, 0 the suitcase to 6 the energy.</summary>
    public GameObject[] BoostsItems = [];

    /// <summary>The energy boost as each element set holds it.</summary>
    public GameObject[] BoostsEnergyItems = [];
}
