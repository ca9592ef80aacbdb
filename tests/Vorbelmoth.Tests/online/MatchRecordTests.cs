/*
 * Builds match texts from small helpers, spoils one part at a time and checks that the readers
 * give back a whole result or null. The formats nest: a team record sits inside a match line, and
 * a match line can be the argument of a peer envelope, so one bad team field must refuse
 * everything around it. Later tests send the same texts through Game and Menus, to show that a
 * refusal also leaves stamina, opponents and the static match state alone. The last ones cover
 * gathering players by their welcomes and pausing during a match.
 */
namespace Vorbelmoth.Tests;

/// <summary>The texts an online match takes in from outside: a team record, a match line and a peer message
/// are let in whole or not at all, and a refused team costs no stamina.</summary>
public sealed class MatchRecordTests : CampaignFixture
{
    const string Design = Game.FallbackDesign;

    /// <summary>
    /// The defaults make a valid member of eight fields, so a test that changes one argument knows
    /// what caused the refusal.
    /// </summary>
    static string Member(string name = "Rex", string level = "5", string set = "1", string health = "40", string data = Design,
        string attack = "12", string defense = "9") => string.Join(",,,", name, level, set, health, data, attack, defense, "0");

    /// <summary>
    /// Members are joined by the same three commas as their fields; just the count of eight tells
    /// where one ends, so two members make 16 fields.
    /// </summary>
    static string Record(params string[] members) => string.Join(",,,", members);

    /// <summary>
    /// Four commas part the head, the team and the optional action, while three part the fields
    /// within the team.
    /// </summary>
    static string Line(string head, string prefix, string? action = null) =>
        head + ",,,," + prefix + (action == null ? "" : ",,,," + action);

    [Fact]
    public void The_players_team_is_written_and_read_back_field_for_field()
    {
        Team(4, 6, 2);
        game.MatchPrefixGenerate();
        var fields = Menus.MatchPrefix.Split(TeamRecord.Separator);
        // Three monsters with eight fields each make 24.
        Assert.Equal(24, fields.Length);
        var back = TeamRecord.Read(fields)!;
        Assert.Equal(game.MonstersYou.Select(m => (m.Name, m.Level, m.Set, m.MaxHealth, m.Attack, m.Defense)),
            back.Select(m => (m.Name, m.Level, m.Set, m.MaxHealth, m.Attack, m.Defense)));
        Assert.All(back, m => Assert.Equal(m.MaxHealth, m.Health));
        // Picks the eighth field of each member, at indexes 7, 15 and 23.
        Assert.All(fields.Where((_, i) => i % 8 == 7), f => Assert.Equal("0", f));
    }

    [Fact]
    public void Extra_trailing_fields_are_ignored()
    {
        var fields = Record(Member("A"), Member("B")).Split(",,,").Append("stray").ToArray();
        // Two members fill 16 fields, and the stray seventeenth does not begin a third.
        Assert.Equal(17, fields.Length);
        Assert.Equal(["A", "B"], TeamRecord.Read(fields)!.Select(m => m.Name));
    }

    /// <summary>
    /// Cutting three characters from a member takes ",,0" off its end and leaves seven fields, one
    /// too few. Four complete members are refused as well, unlike a stray field after a good team.
    /// </summary>
    public static TheoryData<string> BadRecords() =>
    [
        "",
        Member()[..^3],
        Member(level: "five"),
        Member(level: "0"),
        Member(level: "101"),
        Member(set: "6"),
        Member(health: "0"),
        Member(health: "1.5"),
        Member(attack: "-3"),
        Member(data: "nonsense"),
        Member(name: " "),
        Record(Member(), Member(), Member(), Member()),
    ];

    [Theory]
    [MemberData(nameof(BadRecords))]
    public void A_malformed_team_is_refused_and_costs_no_stamina(string record)
    {
        Saver.Set(Game.StaminaKey, 10);
        // The list is emptied first, so a monster let in from a refused record would be seen.
        game.MonstersOpp = [];
        Assert.False(game.MatchPrefixOpponent(record.Split(",,,")));
        Assert.Equal(10, Saver.GetInt(Game.StaminaKey));
        Assert.Empty(game.MonstersOpp);
    }

    [Fact]
    public void A_good_team_takes_the_arena_stamina_once()
    {
        Saver.Set(Game.StaminaKey, 10);
        Assert.True(game.MatchPrefixOpponent(Record(Member("A"), Member("B")).Split(",,,")));
        // The cost is taken for the team and not for each of its two members.
        Assert.Equal(10 - game.OnlineStaminaCost, Saver.GetInt(Game.StaminaKey));
        Assert.Equal(2, game.MonstersOpp.Length);
    }

    [Fact]
    public void Match_lines_are_read_whole_or_refused()
    {
        // The head holds mode, database id, name and seed, and the escaped name comes back as
        // "Moon 7". Without a third section Action is null.
        var recorded = MatchLine.Read(Line("2,17,Moon%207,-42", Member(), "a1;b2"))!;
        Assert.Equal((2, 17, "Moon 7", -42, "a1;b2"), (recorded.Mode, recorded.DatabaseID, recorded.Name, recorded.Seed, recorded.Action));
        Assert.Null(MatchLine.Read(Line("2,0,Moon,5", Member()))!.Action);
        var welcome = MatchLine.ReadWelcome(Line("2,0,Big+Cat,5,xYz,gc1", Member()))!;
        Assert.Equal(("Big Cat", "xYz", "gc1"), (welcome.Name, welcome.Key, welcome.GCID));

        // A head that lacks its seed, a seed of 0 or 5000, a missing team, a fourth section and a
        // line break are each enough for a refusal.
        foreach (var bad in new[]
                 {
                     null, "", Line("2,17,Moon", Member()), Line("2,17,Moon,0", Member()), Line("2,17,Moon,5000", Member()),
                     Line("two,17,Moon,5", Member()), Line("2,17,Moon,5", Member(level: "x")), "2,17,Moon,5",
                     Line("2,17,Moon,5", Member(), "log") + ",,,,more", Line("2,17,Moon,5", Member()) + "\nx",
                 })
            Assert.Null(MatchLine.Read(bad));
        // The seven-letter key is refused, while the three-letter xYz above passes.
        Assert.Null(MatchLine.ReadWelcome(Line("2,0,Cat,5,toolong,gc", Member())));
    }

    [Fact]
    public void A_peer_envelope_names_only_match_messages_with_arguments_of_their_shape()
    {
        // An envelope has three parts: a target, a method name and one argument.
        string E(string method, string arg) => "Camera" + PeerEnvelope.Separator + method + PeerEnvelope.Separator + arg;
        var good = new[]
        {
            E("OpponentAttack", "99"), E("OpponentAttack", "3"), E("OpponentDeploy", "2"), E("OpponentRematchRequested", "false"),
            E("OpponentFire", "1.5,-2,3"), E("RematchDeniedByOpponent", ""), E("StartMatch", Line("2,0,Moon,5", Member())),
            E("RematchRequestedByOpponent", Line("2,3,Moon,5", Member(), "log")),
            E("GameCenterPlayerConnected", Line("2,0,Cat,5,abc,gc", Member())),
        };
        Assert.All(good, e => Assert.NotNull(PeerEnvelope.Read(e)));
        // The first three name methods that a peer may not call, whatever the argument. The others
        // name permitted ones with a wrong argument or number of parts; NaN is refused although it
        // parses as a float.
        var bad = new[]
        {
            E("LoadGame", ""), E("AddCurrency", "1"), E("SetupGame", "2"), E("OpponentAttack", "7"), E("OpponentAttack", "x"),
            E("OpponentDeploy", "3"), E("OpponentRematchRequested", "maybe"), E("OpponentFire", "1,2"), E("OpponentFire", "NaN,1,2"),
            E("RematchDeniedByOpponent", "x"), E("StartMatch", "2,0,Moon,5"), "Camera" + PeerEnvelope.Separator + "OpponentDeploy",
            E("OpponentDeploy", "1") + PeerEnvelope.Separator + "extra", "",
        };
        Assert.All(bad, e => Assert.Null(PeerEnvelope.Read(e)));
    }

    [Fact]
    public void A_received_match_start_with_a_bad_team_starts_nothing()
    {
        var menus = WithMenus();
        Saver.Set(Game.StaminaKey, 10);
        Menus.FoundOpponent = false;
        // The bad team is sent in both ways, as a peer message and then straight to StartMatch,
        // and neither may mark an opponent as found.
        menus.GameCenterReceiveMessage("Camera" + PeerEnvelope.Separator + "StartMatch" + PeerEnvelope.Separator +
            Line("2,0,Moon,5", Member(set: "9")));
        Assert.False(menus.StartMatch(Line("2,0,Moon,5", Member(set: "9"))));
        Assert.False(Menus.FoundOpponent);
        Assert.Equal(10, Saver.GetInt(Game.StaminaKey));
    }

    /// <summary>
    /// A whole result is written without a decimal, so 2.04 becomes 2 and not 2.0.
    /// </summary>
    [Theory]
    [InlineData(2.04f, "2")]
    [InlineData(2.16f, "2.2")]
    [InlineData(7f, "7")]
    public void Match_log_values_are_rounded_to_tenths(float value, string text) => Assert.Equal(text, Menus.RoundToTenths(value));

    [Fact]
    public void Welcomes_are_listed_once_by_key_and_the_match_takes_the_seed_and_mode_of_the_largest_seed()
    {
        var menus = WithMenus();
        Menus.OnlinePlayers = [];
        Menus.GameCenterPlayersToMatch = 3;
        // This is the player's own seed; the welcome with -3 below is the player's own entry and
        // counts towards the three.
        Menus.RandomSeed = -3;
        menus.GameCenterPlayerConnected(Line("4,0,Cat,5,ccc,gc5", Member()));
        menus.GameCenterPlayerConnected(Line("4,0,Cat,5,ccc,gc5", Member()));
        menus.GameCenterPlayerConnected(Line("4,0,Cat,5,ccc,gc5", Member(level: "x")));
        // The repeated key adds no second entry, and the welcome with a bad level is refused.
        Assert.Single(Menus.OnlinePlayers);
        menus.GameCenterPlayerConnected(Line("2,0,Me,-3,bbb,gc3", Member()));
        Assert.False(Menus.FoundOpponent);
        menus.GameCenterPlayerConnected(Line("3,0,Owl,3,aaa,gc1", Member()));
        // The entries stand in the order of their keys aaa, bbb, ccc, which puts the player at
        // index 1.
        Assert.Equal([3, -3, 5], Menus.OnlinePlayers.Select(p => p.Seed));
        // Cat has the largest seed, 5, so its seed and its mode 4 replace the player's own.
        Assert.Equal((5, 4, 1), (Menus.RandomSeed, Menus.NextMode, Menus.YourIndex));
        Assert.True(Menus.FoundOpponent);
        Assert.Equal(2, Menus.OnlineKeyToIndex("ccc"));
    }

    [Fact]
    public void A_pause_during_a_match_with_a_found_opponent_counts_a_loss_and_goes_home()
    {
        var menus = WithMenus();
        Menus.GameMode = Menus.ModeArena;
        Menus.IsSim = false;
        Menus.FoundOpponent = false;
        // No opponent has been found yet, so the pause must neither count a loss nor leave the
        // arena. Below, FoundOpponent is the one thing changed.
        menus.ApplicationPause(true);
        Frames(90);
        Assert.Equal((Menus.ModeArena, 0), (Menus.GameMode, Saver.GetInt("totalLosses")));

        Menus.FoundOpponent = true;
        menus.ApplicationPause(true);
        Frames(90);
        Assert.Equal((Menus.ModeHome, 1), (Menus.GameMode, Saver.GetInt("totalLosses")));
    }
}
