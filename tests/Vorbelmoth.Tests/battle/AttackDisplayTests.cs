/*
 * Checks what the player sees of elemental attacks: the pure helpers that turn numbers into dials,
 * heights and texts, and the images the game recolours over time. The constructor hands the
 * fixture's game five button images and the energy fill, and each timed test then sets energy or
 * levels, calls ShowElementalAttacks, steps frames and reads the colours back. The swap tests
 * instead watch whether the battle menu object is switched off or on. xUnit builds a new instance
 * for each test case, so the images are not shared between cases.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The elemental-attack buttons, dials, energy bar, help-card texts and swap rows.</summary>
public sealed class AttackDisplayTests : TacticsFixture
{
    /// <summary>
    /// Treats two colours as equal when they lie less than 0.0001 apart, for values that come out
    /// of float division. The constant hash keeps the contract that equal values hash alike, which
    /// no hash of the raw numbers could under a tolerance.
    /// </summary>
    sealed class Vector4Near : IEqualityComparer<System.Numerics.Vector4>
    {
        public bool Equals(System.Numerics.Vector4 a, System.Numerics.Vector4 b) => (a - b).Length() < 1e-4f;
        public int GetHashCode(System.Numerics.Vector4 v) => 0;
    }

    readonly Image[] buttons = [.. Enumerable.Range(0, 5).Select(k => new GameObject("BattleElementalAttack" + k).AddComponent<Image>())];
    readonly Image fill = new GameObject("BattleElementalFill").AddComponent<Image>();

    public AttackDisplayTests()
    {
        // These run after the base constructor; a field initialiser could not reach the inherited
        // game.
        game.BattleElementalAttacks = buttons;
        game.BattleElementalFill = fill;
    }

    /// <summary>
    /// The dial counts eighths, rounded down: one turn of a cooldown of three is 8 × 1 / 3 = 2.67,
    /// so 2. Once the turns reach the cooldown the result is -1, also for a cooldown of 0.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2)]
    [InlineData(4, 3, 6)]
    [InlineData(3, 3, -1)]
    [InlineData(5, 0, 0)]
    [InlineData(0, 99999, -1)]
    public void The_dial_shows_how_far_the_cooldown_has_come(int cooldown, int turns, int dial) =>
        Assert.Equal(dial, Game.CooldownDial(cooldown, turns, 8));

    /// <summary>
    /// Energy outside 0 to 10 gives height 0 instead of failing, as the 11 and -1 rows pin down.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    [InlineData(9, 190.5f)]
    [InlineData(10, 225)]
    [InlineData(11, 0)]
    [InlineData(-1, 0)]
    public void The_energy_bar_height_follows_the_table(int energy, float height) => Assert.Equal(height, Game.EnergyBarHeight(energy));

    /// <summary>
    /// An attack without damage reads "x 0" whatever its hit counts. A range appears only when the
    /// maximum is above the minimum, so 3 and 1 give "x 3".
    /// </summary>
    [Theory]
    [InlineData(12, 0, 0, "x 1")]
    [InlineData(12, 2, 2, "x 2")]
    [InlineData(12, 2, 4, "x 2-4")]
    [InlineData(0, 3, 5, "x 0")]
    [InlineData(8, 3, 1, "x 3")]
    public void The_help_card_writes_the_hits(float damage, int min, int max, string text) =>
        Assert.Equal(text, Game.HitsText(new Game.ElementalAttack { Damage = damage, HitsMin = min, HitsMax = max }));

    [Fact]
    public void The_first_effect_above_zero_decides_the_buff_line()
    {
        // Both effects are set, and the heal wins over the attack boost. An effect on the opponent
        // is written with a minus sign, and an attack with damage alone has no buff line at all.
        var heal = Game.BuffText(new Game.ElementalAttack { Heal = 0.25f, BuffAtk = 0.5f })!.Value;
        Assert.Equal(("+25%", "BattleHelpHeart"), (heal.Text, heal.Icon));
        Assert.Equal(new Color(0.1f, 0.95f, 0.1f, 1), heal.Color);
        var weaken = Game.BuffText(new Game.ElementalAttack { BuffDefOpp = 0.3f })!.Value;
        Assert.Equal(("-30%", "BattleHelpDefense"), (weaken.Text, weaken.Icon));
        Assert.Null(Game.BuffText(new Game.ElementalAttack { Damage = 9 }));
    }

    [Fact]
    public void An_attack_that_becomes_ready_flashes_once_then_stays_plain_grey()
    {
        var set = game.BlockSets[0];
        // Pure red makes the flash measurable: grey has equal channels, so red leading green can
        // only come from the tint.
        set.ElementalColor0 = new Color(1, 0, 0, 1);
        // Puts the fourth attack out of reach by level, which is why its button is expected in a
        // different grey from the second one.
        set.ElementalAttacks[3].RequiredLevel = 99;
        You.ElementalEnergy = 2;
        game.ShowElementalAttacks();
        Runtime.Frame(1 / 60f);
        Runtime.Frame(1 / 60f);
        // Half way up the flash the ready button is moving toward the set's colour.
        Assert.True(buttons[0].Color.R > buttons[0].Color.G + 0.1f);
        Seconds(0.5f);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), buttons[0].Color);
        Assert.Equal(new Color(0.1f, 0.1f, 0.1f, 1), buttons[1].Color);
        Assert.Equal(new Color(0.2f, 0.2f, 0.2f, 1), buttons[3].Color);

        // Nothing has changed since the last call, so no second flash may start: one frame later
        // the button is already grey, with full alpha where the flash had left 0.5.
        game.ShowElementalAttacks();
        Runtime.Frame(1 / 60f);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), buttons[0].Color);
    }

    [Fact]
    public void The_energy_bar_stretches_to_the_new_energy_and_ends_in_full_colour()
    {
        var c0 = new Color(0.9f, 0.6f, 0.3f, 1);
        game.BlockSets[0].ElementalColor0 = c0;
        You.ElementalEnergy = 9;
        game.ShowElementalAttacks();
        // The wait is divided by the interface scale, as a larger scale needs less time here; the
        // extra 0.1 s lets the animation finish. The height checked next is the table's 190.5 for
        // energy 9, times that scale.
        Seconds(1.5f / Settings.Scale + 0.1f);
        Assert.Equal(190.5f * Settings.Scale, fill.RectTransform.SizeDelta.Y, 3);
        Assert.Equal(c0, fill.Color);

        game.ShowElementalAttacks();
        Seconds(0.2f);
        // Early in the replay the colour is c0 divided by 1.5 in each channel: 0.9, 0.6, 0.3 and 1
        // become 0.6, 0.4, 0.2 and 0.667.
        Assert.Equal(new Color(0.6f, 0.4f, 0.2f, 1 / 1.5f).ToVector4(), fill.Color.ToVector4(), new Vector4Near());
    }

    [Fact]
    public void The_swap_rows_show_the_team_and_an_empty_grey_third_row()
    {
        Hatched(0);
        Hatched(1);
        game.AddToTeam(0);
        game.AddToTeam(1);
        // One healthy member, one beaten and no third cover the three looks of a row: full colour,
        // faded to 0.2 alpha, and grey with its name hidden.
        game.MonstersYou = [Monster(), Monster(health: 0)];
        var boxes = Enumerable.Range(0, 3).Select(n => new GameObject("SwapBox" + n).AddComponent<Image>()).ToArray();
        var names = Enumerable.Range(0, 3).Select(n => new GameObject("SwapName" + n).AddComponent<Text>()).ToArray();
        game.SwapBoxes = boxes;
        game.SwapNames = names;
        var menu = new GameObject("BattleMenu");
        game.BattleMenu = menu;
        game.ShowSwap();
        Assert.False(menu.ActiveSelf);
        Assert.Equal(game.SetToImageColor(0), boxes[0].Color);
        Assert.Equal(1, names[0].Color.A);
        Assert.Equal(0.2f, boxes[1].Color.A, 3);
        Assert.Equal(0.2f, names[1].Color.A, 3);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.2f), boxes[2].Color);
        Assert.Equal(0, names[2].Color.A);

        // A beaten member cannot be picked; the one on the field acts as going back.
        game.TacticsButtonWasPressed("SwapBox1");
        Assert.False(menu.ActiveSelf);
        game.TacticsButtonWasPressed("SwapBox0");
        Assert.True(menu.ActiveSelf);
    }

    [Fact]
    public void A_team_of_one_goes_straight_in_without_the_menu()
    {
        // The menu object starts active and ShowSwap switches it off when it opens the rows, so
        // finding it still active means the choice was skipped.
        var menu = new GameObject("BattleMenu");
        game.BattleMenu = menu;
        game.ShowSwap();
        Assert.True(menu.ActiveSelf);
    }
}
