namespace Vorbelmoth;

/// <summary>
/// The six element sets: egg prices, base stats, their five elemental attacks and their nine block kinds.
/// Authored looks (names, colours, effects) come from the scene; the numbers are the game's.
/// </summary>
public sealed partial class Game
{
    static readonly (int CostUnits, int Health, float Attack, float Defense)[] SetStats =
    [
        (10, 30, 57, 45), (10, 30, 52, 50), (10, 30, 48, 54), (30, 40, 43, 81), (180, 66, 94, 92), (500, 90, 136, 126),
    ];

    static readonly int[] RequiredLevels = [1, 2, 5, 9, 15];

    /// <summary>One attack's written values; null keeps what the scene authored.</summary>
    sealed record AttackValues(string Name, float? Damage = null, int? HitsMin = null, int? HitsMax = null,
        float? Heal = null, float? BuffAtk = null, float? BuffDef = null, float? BuffAtkOpp = null, float? BuffDefOpp = null);

    static readonly AttackValues[][] Attacks =
    [
        [new("Torch", 5, 2, 2), new("Fireball", 15), new("Lavaflow", 15, BuffDefOpp: 0.15f), new("Firestorm", 10, 1, 4), new("Volcano", 35, BuffDefOpp: 0.3f)],
        [new("Spray", 9), new("Steam", 12, BuffAtk: 0.1f), new("Hose", 15, BuffAtkOpp: 0.2f), new("Storm", 25, BuffAtkOpp: 0.25f), new("Tsunami", 20, 2, 3, BuffAtkOpp: 0.5f)],
        [new("Leech", 6, Heal: 0.12f), new("Entangle", 10, BuffAtkOpp: 0.1f), new("Bloom", 8, BuffDef: 0.15f), new("Soul Drain", 14, Heal: 0.12f), new("Senescence", 20, BuffAtkOpp: 0.15f, BuffDefOpp: 0.15f)],
        [new("Dust", 10), new("Boulder", 15), new("Fortify", 0, BuffDef: 0.6f), new("Quake", 25), new("Cave In", 50)],
        [new("Shock", 10), new("Zap", 10, HitsMax: 3), new("Surge", Heal: 0.1f, BuffAtk: 0.3f), new("Ball Lightning", 20, BuffAtkOpp: 0.1f), new("Arc Lightning", 20, 2, 2, BuffAtk: 0.1f)],
        [new("Probe", 5, 2, 3), new("Solar Flare", 15, BuffAtkOpp: 0.15f), new("Psychosis", 25), new("Abduction", 20, Heal: 0.2f), new("Necrosis", 30, BuffDefOpp: 0.8f)],
    ];

    /// <summary>The nine block kinds: name, pieces, whether they may stand on the floor, whether they are oriented.</summary>
    static readonly (string Name, int Pieces, bool Free, bool Oriented, bool Shared)[] Kinds =
    [
        ("Cubes", 4, true, false, false), ("Slants", 4, true, true, false), ("Pyramids", 4, true, true, false),
        ("Halfs", 4, true, true, false), ("Claws", 4, false, true, false), ("Ears", 4, false, true, false),
        ("Eyes", 4, false, true, true), ("Tattoos", 8, false, true, true), ("Hats", 8, false, true, true),
    ];

    internal void CompleteSetForTests(int n) => CompleteSet(n);

    /// <summary>Writes the game's numbers into the authored sets.</summary>
    void CompleteSet(int n)
    {
        var set = BlockSets[n];
        var (units, health, attack, defense) = SetStats[n];
        set.Cost = units * AverageGoldPerGame;
        set.BaseHealth = health;
        set.BaseAttack = attack;
        set.BaseDefense = defense;
        for (int j = 0; j < set.ElementalAttacks.Length; j++) CompleteAttack(n, j, set.ElementalAttacks[j]);
        set.Types = [.. Kinds.Select((k, i) => BuildKind(n, i))];
    }

    void CompleteAttack(int n, int j, ElementalAttack a)
    {
        if (j < Attacks[n].Length)
        {
            var v = Attacks[n][j];
            a.Name = v.Name;
            a.Damage = v.Damage ?? a.Damage;
            a.HitsMin = v.HitsMin ?? a.HitsMin;
            a.HitsMax = v.HitsMax ?? a.HitsMax;
            a.Heal = v.Heal ?? a.Heal;
            a.BuffAtk = v.BuffAtk ?? a.BuffAtk;
            a.BuffDef = v.BuffDef ?? a.BuffDef;
            a.BuffAtkOpp = v.BuffAtkOpp ?? a.BuffAtkOpp;
            a.BuffDefOpp = v.BuffDefOpp ?? a.BuffDefOpp;
        }
        if (a.Effect != null)
            foreach (var child in a.Effect.Transform.Children) a.EffectOriginalSizes = GetParticleSizes(child.GameObject);
        a.Tex = Engine.Resources.Load<Engine.Sprite>(AttackIcon(n, j));
        if (j < RequiredLevels.Length) a.RequiredLevel = RequiredLevels[j];
        if (a.Cooldown == 0) a.Cooldown = DerivedCooldown(j, a);
    }

    /// <summary>Stronger side effects make an attack wait longer, never more than eight turns.</summary>
    public static int DerivedCooldown(int j, ElementalAttack a)
    {
        float s = a.Heal * 0.5f + a.BuffAtk + a.BuffDef + a.BuffAtkOpp + a.BuffDefOpp;
        int r = (int)MathF.Round(s * 10, MidpointRounding.ToEven);
        return Math.Min(j + 2 + r, 8);
    }

    BuildType BuildKind(int n, int k)
    {
        var (name, pieces, free, oriented, _) = Kinds[k];
        var type = new BuildType { Name = name, AllowFreePlacement = free, Asymmetric = oriented, Pieces = new BuildPiece[pieces] };
        for (int p = 0; p < pieces; p++)
        {
            var (template, icon) = PiecePaths(n, k, p);
            type.Pieces[p] = new BuildPiece
            {
                Obj = Engine.Resources.LoadObject(template),
                InventoryGUI = Engine.Resources.Load<Engine.Sprite>(icon),
            };
        }
        return type;
    }

    /// <summary>A piece's template and its inventory icon at the screen's art size.</summary>
    static (string Template, string Icon) PiecePaths(int n, int k, int p)
    {
        var (name, _, _, _, shared) = Kinds[k];
        string template = shared ? "Blocks/" + name + "/" + name + p : "Blocks/SetBased/" + n + "/" + k + "," + p;
        string icon = shared ? "Inventory" + name + p : "Inventory" + n + "," + k + "," + p;
        return (template, icon + Settings.Suffix);
    }

    static string AttackIcon(int n, int j) => "ElementalAttack" + n + "," + j + Settings.Suffix;

    /// <summary>
    /// Loads ahead what completing the sets loads (each set's surface a row of tiles at a time, each piece's
    /// template and icon and each attack's icon a kind at a time, the first set's icons and pieces in frames of
    /// their own), then the set-up's icons a row at a time, so that a scene load spreads them over its frames;
    /// the set-up then finds them kept.
    /// </summary>
    public static IEnumerable<float> LoadSetsAhead(BlockSet[] sets)
    {
        for (int n = 0; n < sets.Length; n++)
        {
            while (n < SetPalette.All.Length && SetSurface.PaintRow(n)) yield return (float)n / sets.Length;
            int attacks = sets[n].ElementalAttacks.Length;
            for (int k = 0; k < Kinds.Length; k++)
            {
                // An attack icon is a file to parse: one with each kind, the last kind taking any left over.
                for (int j = k; j < attacks && (j == k || k == Kinds.Length - 1); j++) Engine.Resources.Load<Engine.Sprite>(AttackIcon(n, j));
                if (Kinds[k].Shared && n > 0) continue;
                // The first set's pieces make the meshes every set shares: there a kind's pieces take a frame apart
                // from its attack icons.
                if (n == 0) yield return (n + (float)k / Kinds.Length) / sets.Length;
                for (int p = 0; p < Kinds[k].Pieces; p++)
                {
                    var (template, icon) = PiecePaths(n, k, p);
                    Engine.Resources.LoadObject(template);
                    Engine.Resources.Load<Engine.Sprite>(icon);
                }
                yield return (n + (k + 1f) / Kinds.Length) / sets.Length;
            }
        }
        foreach (var row in IconRows(sets.Length))
        {
            LoadIcons(row);
            yield return 1;
        }
        // The first icon drawn from a model also pays for the drawing code's first run, twice what the next
        // one costs: one is drawn here, so that build mode's bar starts at the usual cost.
        _ = Engine.Resources.Load<Engine.Sprite>(PiecePaths(0, 0, 0).Icon)?.Texture;
        yield return 1;
    }

    /// <summary>Records an effect's authored sizes and those of its direct children, so it can be rescaled.</summary>
    public static ParticleSizes GetParticleSizes(Engine.GameObject Parent)
    {
        var children = Parent.Transform.Children;
        var sizes = new ParticleSizes
        {
            Sizes = new float[children.Count + 1],
            Speeds = new float[children.Count + 1],
            Gravities = new float[children.Count + 1],
        };
        Record(Parent, 0);
        for (int k = 0; k < children.Count; k++) Record(children[k].GameObject, k + 1);
        return sizes;

        void Record(Engine.GameObject o, int i)
        {
            if (o.GetComponent<Engine.ParticleSystem>() is not { } fx) return;
            sizes.Sizes[i] = fx.StartSize.Max;
            sizes.Speeds[i] = fx.StartSpeed.Max;
            sizes.Gravities[i] = fx.GravityModifier;
        }
    }

    /// <summary>The balance factors that the server may retune.</summary>
    public static void InitializeTune()
    {
        Menus.TuneAdd("TuneGold", 1);
        Menus.TuneAdd("TuneXP", 1);
        Menus.TuneAdd("TuneCPUDamage", 1);
        Menus.TuneAdd("TuneChapterDifficulty", 1.25f);
        Menus.TuneAdd("TuneAdvantageScale", 1);
        Menus.TuneAdd("TuneElementalDamage", 0.8f);
    }
}
