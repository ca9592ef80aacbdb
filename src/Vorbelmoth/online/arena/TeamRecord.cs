using System.Globalization;

namespace Vorbelmoth;

/// <summary>
/// A team as an online match passes it on: eight fields a member (name, level, set, health, creation, attack,
/// defence, speed) in team order, all joined by ",,,". What comes from outside is read strictly: a record
/// with a member whose numbers are not whole numbers in range, or whose creation holds no block, is refused
/// whole, so nothing half-built ever stands in the arena.
/// </summary>
public static class TeamRecord
{
    public const string Separator = ",,,";
    public const int FieldsPerMember = 8;

    /// <summary>Most members a record may bring, and the highest health or stat a member may claim.</summary>
    const int kMostMembers = 3, kMostStat = 1_000_000;
    const int kSets = 6;

    public static string Write(IEnumerable<Game.BattleMonster> team) => string.Join(Separator, team.Select(m => string.Join(Separator,
        m.Name, Whole(m.Level), Whole(m.Set), Whole(m.MaxHealth), m.Data, Whole(m.Attack), Whole(m.Defense), "0")));

    static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The team of a record already split on <see cref="Separator"/>; null when any member is not
    /// well formed. Fields after the last whole member are ignored.</summary>
    public static Game.BattleMonster[]? Read(string[]? fields)
    {
        if (fields == null) return null;
        int n = fields.Length / FieldsPerMember;
        if (n < 1 || n > kMostMembers) return null;
        var team = new Game.BattleMonster[n];
        for (int i = 0; i < n; i++)
            if (Member(fields.AsSpan(i * FieldsPerMember, FieldsPerMember)) is { } m) team[i] = m;
            else return null;
        return team;
    }

    static Game.BattleMonster? Member(ReadOnlySpan<string> f)
    {
        string name = f[0].Trim();
        if (name.Length == 0 || name.Contains('\n') || name.Contains('\r')) return null;
        if (!Int(f[1], 1, Game.kMaxMonsterLevel, out int level) || !Int(f[2], 0, kSets - 1, out int set) ||
            !Int(f[3], 1, kMostStat, out int health) || !Int(f[5], 0, kMostStat, out int attack) ||
            !Int(f[6], 0, kMostStat, out int defense) || !Int(f[7], int.MinValue, int.MaxValue, out int speed))
            return null;
        if (CreationString.Read(f[4]).Count == 0) return null;
        return new Game.BattleMonster
        {
            Name = name,
            Level = level,
            Set = set,
            MaxHealth = health,
            Health = health,
            Data = f[4],
            Attack = attack,
            Defense = defense,
            Speed = speed,
        };
    }

    static bool Int(string text, int min, int max, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) && value >= min && value <= max;
}
