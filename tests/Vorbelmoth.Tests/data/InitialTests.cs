/*
 * Checks the chapter, boss and minion names in Initial, kept once for each of four languages. The
 * three arrays of tables share one order, so an index k means the same language in each, and index
 * 0, English, is the copy the others are compared with. The size test backs the rest, which index
 * all copies by the same positions. The fingerprint covers English alone; the comparison between
 * copies carries its guarantee to the other three.
 */
namespace Vorbelmoth.Tests;

public sealed class InitialTests
{
    /// <summary>
    /// The language order must be the same in all three arrays, with English first.
    /// </summary>
    static readonly string[][] Chapters = [Initial.ChapterNamesEnglish, Initial.ChapterNamesSpanish, Initial.ChapterNamesFrench, Initial.ChapterNamesChinese];
    static readonly Initial.MonsterNames[][] Bosses = [Initial.BossNamesEnglish, Initial.BossNamesSpanish, Initial.BossNamesFrench, Initial.BossNamesChinese];
    static readonly Initial.MonsterNames[][] Minions = [Initial.MinionNamesEnglish, Initial.MinionNamesSpanish, Initial.MinionNamesFrench, Initial.MinionNamesChinese];

    [Fact]
    public void Every_table_has_its_size_in_every_copy()
    {
        Assert.All(Chapters, c => Assert.Equal(53, c.Length));
        // Six rows per table, one for each set; the tests below use the row's position as the set
        // number.
        Assert.All(Bosses, t => Assert.Equal(new[] { 39, 49, 52, 30, 29, 17 }, t.Select(r => r.Names.Length)));
        Assert.All(Minions, t => Assert.Equal(new[] { 166, 157, 157, 127, 98, 38 }, t.Select(r => r.Names.Length)));
    }

    [Fact]
    public void No_two_fields_share_a_list_or_a_row_and_reads_give_the_same_lists()
    {
        // Gathers every array and row as an object, to compare identity and not content: the
        // copies hold nearly the same names, so equal content is expected.
        var lists = new List<object>();
        lists.AddRange(Chapters);
        foreach (var t in Bosses.Concat(Minions))
        {
            lists.Add(t);
            foreach (var row in t) { lists.Add(row); lists.Add(row.Names); }
        }
        // Four chapter lists, eight tables, and for 8 x 6 = 48 rows both the row and its list of
        // names: 108 objects.
        Assert.Equal(4 + 8 + 48 + 48, lists.Count);
        Assert.Equal(lists.Count, lists.Distinct(ReferenceEqualityComparer.Instance).Count());
        // Reading a field twice must give the same object, so a property that builds a new table
        // on each read would fail here.
        Assert.Same(Initial.BossNamesFrench, Initial.BossNamesFrench);
        Assert.Same(Initial.MinionNamesChinese[3].Names, Initial.MinionNamesChinese[3].Names);
    }

    [Fact]
    public void A_row_keeps_the_very_list_it_is_made_from()
    {
        string[] names = ["Alpha", "Beta"];
        // The constructor takes the array without copying it, so a later change to the array shows
        // through the row.
        Assert.Same(names, new Initial.MonsterNames(names).Names);
    }

    [Fact]
    public void The_copies_agree_but_for_one_spark_boss()
    {
        for (int k = 1; k < 4; k++)
        {
            Assert.Equal(Chapters[0], Chapters[k]);
            for (int s = 0; s < 6; s++)
            {
                Assert.Equal(Minions[0][s].Names, Minions[k][s].Names);
                // Lists the positions where the two copies differ; the expected result is just
                // position 5 in set 4, and nothing in the other sets.
                var differ = Enumerable.Range(0, Bosses[0][s].Names.Length).Where(i => Bosses[0][s].Names[i] != Bosses[k][s].Names[i]);
                Assert.Equal(s == 4 ? [5] : Array.Empty<int>(), differ);
            }
        }
        Assert.Equal("Coddam", Initial.BossNamesEnglish[4].Names[5]);
        Assert.All(Bosses.Skip(1), t => Assert.Equal("Colddamn", t[4].Names[5]));
    }

    [Fact]
    public void Names_are_short_plain_and_never_repeated_within_a_language()
    {
        for (int k = 0; k < 4; k++)
        {
            var bosses = Bosses[k].SelectMany(r => r.Names).ToList();
            var all = Chapters[k].Concat(bosses).Concat(Minions[k].SelectMany(r => r.Names)).ToList();
            // 53 chapters + 216 bosses + 743 minions, the sums of the sizes checked above.
            Assert.Equal(1012, all.Count);
            // Uniqueness holds across the three kinds together, so a minion may not carry a boss's
            // or a chapter's name either.
            Assert.Equal(all.Count, all.Distinct().Count());
            // One character, 2 to 18 more, and a last one: 4 to 20 in all, with no space at either
            // end.
            Assert.All(all, n => Assert.Matches("^[A-Za-z-](?:[A-Za-z -]{2,18})[A-Za-z-]$", n));
            // Bosses are held to a stricter form: one to three words of letters, single spaces, no
            // hyphen.
            Assert.All(bosses, n => Assert.Matches("^[A-Za-z]+(?: [A-Za-z]+){0,2}$", n));
            Assert.All(bosses, n => Assert.InRange(n.Length, 6, 20));
        }
    }

    /// <summary>Names the game is known to show at fixed places: first and last of each list and a few in between.</summary>
    [Theory]
    [InlineData("chapter", 0, 0, "Burning Fields")]
    [InlineData("chapter", 0, 11, "Necrolopolis")]
    [InlineData("chapter", 0, 52, "Motel of Dreams")]
    [InlineData("boss", 0, 0, "Soulset the Flare")]
    [InlineData("boss", 0, 38, "Stinknail The Deadly")]
    [InlineData("boss", 1, 0, "Heartshiver")]
    [InlineData("boss", 2, 0, "Leaf Thrasher")]
    [InlineData("boss", 3, 15, "Metalblaze")]
    [InlineData("boss", 4, 0, "Conductore")]
    [InlineData("boss", 5, 16, "Banecharm")]
    [InlineData("minion", 0, 0, "Dinoflame")]
    [InlineData("minion", 0, 40, "Dinosaur Sedge")]
    [InlineData("minion", 0, 41, "Astral Statue Master")]
    [InlineData("minion", 1, 0, "Octomon")]
    [InlineData("minion", 1, 51, "Subjugator Searcher")]
    [InlineData("minion", 2, 52, "Twistair Fish")]
    [InlineData("minion", 2, 53, "Choker-herder")]
    [InlineData("minion", 3, 11, "Unholy Ooze-murderer")]
    [InlineData("minion", 3, 84, "Swordarc")]
    [InlineData("minion", 4, 0, "Power Leech")]
    [InlineData("minion", 5, 0, "Beetle Slug")]
    [InlineData("minion", 5, 37, "Flashthorn")]
    public void Known_names_stand_where_the_game_looks_for_them(string table, int set, int index, string name)
    {
        // Each expected name must stand in all four copies, so the one boss whose spelling differs
        // cannot be listed above.
        for (int k = 0; k < 4; k++)
        {
            // Chapters have no sets, so the set number is ignored for them; any other table word
            // is read as minion.
            string[] list = table switch
            {
                "chapter" => Chapters[k],
                "boss" => Bosses[k][set].Names,
                _ => Minions[k][set].Names,
            };
            Assert.Equal(name, list[index]);
        }
    }

    /// <summary>
    /// The names were copied letter for letter; this fingerprint of the English copy catches a stray edit.
    /// Changing a name on purpose means changing the fingerprint with it.
    /// </summary>
    [Fact]
    public void The_english_names_are_unchanged()
    {
        // The order of joining is part of the fingerprint: swapping two names changes it just as a
        // changed letter does.
        var text = string.Join("\n", Initial.ChapterNamesEnglish.Concat(Initial.BossNamesEnglish.SelectMany(r => r.Names))
            .Concat(Initial.MinionNamesEnglish.SelectMany(r => r.Names)));
        // ToHexString writes capital letters, so the constant must be in capitals too.
        var hash = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(text)));
        Assert.Equal(Fingerprint, hash);
    }

    const string Fingerprint = "C1643342D591F1D4EA9BB2005C46314B54D7D7F5B744D02B54E44521EEEE62D6";
}
