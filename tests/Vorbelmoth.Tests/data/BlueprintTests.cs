/*
 * Checks the table of premade monsters, first as text and then as parsed blocks. Blueprint.Parse
 * does the reading and already insists on eight whole-number fields per block. Later tests lean on
 * earlier rules: the support test builds a dictionary by cell, which throws if two blocks share
 * one, and the floor is taken as row 0 because block rows start at 1.
 */
namespace Vorbelmoth.Tests;

public sealed class BlueprintTests
{
    /// <summary>
    /// Parsed once for the class. An entry that fails to parse makes this initializer throw, so the
    /// tests here that use the list fail together.
    /// </summary>
    static readonly IReadOnlyList<Blueprint> Monsters = Blueprint.All();

    /// <summary>Names and block counts per entry; the other ten carry a person's first name.</summary>
    public static TheoryData<int, string?, int> Entries => new()
    {
        { 0, "Thresus", 21 }, { 1, "Whalor", 42 }, { 2, "Necromite", 9 }, { 3, "Brob", 19 }, { 4, "Sharket", 16 },
        { 5, "Chirpree", 12 }, { 6, "Fieghtro", 44 }, { 7, "Blooboon", 90 }, { 8, "Burrowurm", 24 },
        { 9, "Geckorpian", 46 }, { 10, "Burror", 38 }, { 11, "Floppring", 42 }, { 12, "Skropion", 11 },
        { 13, null, 20 }, { 14, null, 24 }, { 15, null, 11 }, { 16, "Swanave", 24 }, { 17, "Torty", 50 },
        { 18, null, 13 }, { 19, null, 25 }, { 20, "Bubbles", 19 }, { 21, null, 32 }, { 22, null, 19 },
        { 23, null, 6 }, { 24, null, 16 }, { 25, "Blue", 6 }, { 26, null, 22 },
    };

    [Fact]
    public void The_table_is_27_entries_in_the_written_form()
    {
        string text = Initial.MonsterData;
        Assert.Matches("^[A-Za-z0-9,~-]+$", text);
        Assert.Equal(27, text.Split('~').Length);
        Assert.DoesNotContain("~~", text);
        // Plain decimals only: no "+", no leading zero, no "-0", no empty field.
        foreach (var field in Monsters.SelectMany(m => m.Text.Split(",,")).SelectMany(b => b.Split(',')))
            Assert.Matches("^(0|-?[1-9][0-9]{0,2})$", field);
        // Equals the sum of the counts in Entries, so a block added or removed must be reflected
        // in both places.
        Assert.Equal(701, Monsters.Sum(m => m.Blocks.Count));
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void Each_entry_has_its_name_and_block_count(int index, string? name, int blocks)
    {
        var m = Monsters[index];
        // A null name in Entries is checked only for its form here: a capital and three or four
        // small letters.
        if (name != null) Assert.Equal(name, m.Name);
        else Assert.Matches("^[A-Z][a-z]{3,4}$", m.Name);
        Assert.Matches("^[A-Z][a-z]{3,9}$", m.Name);
        Assert.Equal(blocks, m.Blocks.Count);
    }

    [Fact]
    public void Every_field_stays_in_its_range()
    {
        foreach (var b in Monsters.SelectMany(m => m.Blocks))
        {
            Assert.InRange(b.X, -4, 4);
            Assert.InRange(b.Y, 1, 5);
            Assert.InRange(b.Z, -3, 2);
            Assert.Contains(b.RotX, new[] { 0, 90, 270 });
            Assert.Contains(b.RotY, new[] { 0, 90, 180, 270 });
            Assert.Contains(b.RotZ, new[] { 0, 90, 180, 270 });
            Assert.InRange(b.Kind, 0, 8);
            // Tattoo is 7, inside the range just checked, so it has to be excluded by itself.
            Assert.NotEqual(BlueprintBlock.Tattoo, b.Kind);
            Assert.InRange(b.Piece, 0, 3);
        }
    }

    [Fact]
    public void The_only_hat_is_the_scorpions_last_block()
    {
        var hats = Monsters.SelectMany(m => m.Blocks.Select(b => (m.Name, b))).Where(x => x.b.Kind == BlueprintBlock.Hat).ToList();
        // Assert.Single fails on none or several, and otherwise hands back the one hat with its
        // monster's name.
        var (name, hat) = Assert.Single(hats);
        Assert.Equal("Skropion", name);
        Assert.Equal(new BlueprintBlock(1, 2, -2, 270, 0, 0, BlueprintBlock.Hat, 0), hat);
        Assert.Equal(hat, Monsters[12].Blocks[^1]);
    }

    [Fact]
    public void Blue_is_kept_as_written()
    {
        // Four cubes in a square, with two eyes in front at z = -3. The eyes are turned 180 about
        // y and so look along -z.
        Assert.Equal("Blue,,,0,1,-1,0,0,0,0,0,,1,1,-1,0,0,0,0,0,,1,1,-2,0,0,0,0,0,,0,1,-2,0,0,0,0,0,,0,1,-3,0,180,0,6,0,,1,1,-3,0,180,0,6,0",
            Initial.MonsterData.Split('~')[25]);
    }

    [Fact]
    public void Every_monster_stands_on_the_floor_but_the_bird_hovers_one_row_up()
    {
        foreach (var m in Monsters)
            Assert.True(m.Blocks.Min(b => b.Y) == (m.Name == "Chirpree" ? 2 : 1), m.Name);
    }

    [Fact]
    public void Every_monster_fits_a_five_cell_box()
    {
        foreach (var m in Monsters)
        {
            // A difference below 5 means at most five cells: x from -2 to 2 gives 4 and passes, -2
            // to 3 gives 5 and fails.
            Assert.True(m.Blocks.Max(b => b.X) - m.Blocks.Min(b => b.X) < 5, m.Name + " is too wide");
            Assert.True(m.Blocks.Max(b => b.Z) - m.Blocks.Min(b => b.Z) < 5, m.Name + " is too long");
        }
    }

    [Fact]
    public void No_two_blocks_share_a_cell_and_cubes_are_never_turned()
    {
        foreach (var m in Monsters)
        {
            // Grouping by cell lets the failure message name each cell used twice.
            var dup = m.Blocks.GroupBy(b => b.Cell).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
            Assert.True(dup.Count == 0, $"{m.Name}: cells used twice {string.Join(" ", dup)}");
            Assert.All(m.Blocks.Where(b => b.Kind == BlueprintBlock.Cube), b => Assert.Equal((0, 0, 0), (b.RotX, b.RotY, b.RotZ)));
        }
    }

    [Fact]
    public void Every_monster_has_a_face_of_two_eyes_looking_the_same_open_way()
    {
        foreach (var m in Monsters)
        {
            var cells = m.Blocks.Select(b => b.Cell).ToHashSet();
            var eyes = m.Blocks.Where(b => b.Kind == BlueprintBlock.Eye).ToList();
            Assert.True(eyes.Count == 2, $"{m.Name} has {eyes.Count} eyes");
            Assert.All(eyes, e => Assert.Equal(0, e.RotX));
            // Forward is rounded to whole cells, so equal directions compare equal and Distinct
            // leaves one.
            Assert.Single(eyes.Select(e => e.Forward).Distinct());
            // An eye at (0, 1, -3) turned 180 looks into (0, 1, -4), which no block of the same
            // monster may fill.
            Assert.All(eyes, e => Assert.False(cells.Contains(e.Ahead), $"{m.Name}: an eye at {e.Cell} looks into a block"));
        }
    }

    /// <summary>
    /// As in the build table: an oriented piece is stuck on the face of a cube behind it (nothing is ever built
    /// on an oriented piece), or, for the kinds that may stand free, on the floor.
    /// </summary>
    [Fact]
    public void Every_oriented_block_rests_on_a_cube_behind_it()
    {
        foreach (var m in Monsters)
        {
            var kinds = m.Blocks.ToDictionary(b => b.Cell, b => b.Kind);
            foreach (var b in m.Blocks.Where(b => b.Kind != BlueprintBlock.Cube))
            {
                // A miss sets k to 0, which is also the value of Cube, so the result of
                // TryGetValue has to be tested as well.
                bool onCube = kinds.TryGetValue(b.Behind, out int k) && k == BlueprintBlock.Cube;
                // With rows starting at 1, a cell behind in row 0 means the piece is in row 1 and
                // looks straight up, its back on the floor.
                bool onFloor = b.Free && b.Behind.Y == 0;
                Assert.True(onCube || onFloor, $"{m.Name}: {b} hangs in the air");
            }
        }
    }

    [Fact]
    public void Every_body_is_one_piece()
    {
        foreach (var m in Monsters)
        {
            var cubes = m.Blocks.Where(b => b.Kind == BlueprintBlock.Cube).Select(b => b.Cell).ToHashSet();
            // Flood fill from any one cube; if it does not reach them all, the body is split. Only
            // cubes count, so a slant or claw cannot bridge a gap.
            var seen = new HashSet<(int, int, int)> { cubes.First() };
            var todo = new Queue<(int X, int Y, int Z)>(seen);
            // Steps go through the six faces, so cubes touching just at an edge or corner are not
            // joined. A cell is queued only when newly seen, which ends the loop.
            while (todo.TryDequeue(out var c))
                foreach (var n in new[] { (c.X + 1, c.Y, c.Z), (c.X - 1, c.Y, c.Z), (c.X, c.Y + 1, c.Z), (c.X, c.Y - 1, c.Z), (c.X, c.Y, c.Z + 1), (c.X, c.Y, c.Z - 1) })
                    if (cubes.Contains(n) && seen.Add(n)) todo.Enqueue(n);
            Assert.True(seen.Count == cubes.Count, $"{m.Name} falls apart into pieces");
        }
    }
}
