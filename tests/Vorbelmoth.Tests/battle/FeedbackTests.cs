/*
 * Exercises the Game sequences that play out during and after a move. A test prepares the monsters
 * or objects, starts a sequence, then runs frames and reads the result, because the work is spread
 * over frames. Debuff waits on AttacksExecutedTotal, which the test raises by hand, while the bar,
 * hop and swish go by time. FightFixture steps sixty frames a second, and Seconds turns a span
 * into frames.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>Buffs that wear off, elemental costs, the health bar's stretch and the hop's landing.</summary>
public sealed class FeedbackTests : FightFixture
{
    [Fact]
    public void A_buff_with_cooldown_three_lasts_six_moves_then_is_undone_exactly()
    {
        var you = Monster(attack: 40);
        Field(you, Monster());
        // The caller applies the change itself; Debuff only takes the same amount back.
        you.Attack += 7;
        game.Debuff(true, you, true, 7, 3);
        // Six moves are twice the cooldown of 3: 47 holds before each of them, and the sixth
        // returns it to 40.
        for (int move = 1; move <= 6; move++)
        {
            Assert.Equal(47, you.Attack);
            game.AttacksExecutedTotal++;
            Frames(2);
        }
        Assert.Equal(40, you.Attack);

        var opp = game.MonstersOpp[0];
        opp.Defense -= 3;
        // Cooldown 0 is undone at once: defence goes from 10 to 7 and is back at 10 after one
        // frame.
        game.Debuff(false, opp, false, -3, 0);
        Frames(1);
        Assert.Equal(10, opp.Defense);
    }

    [Fact]
    public void An_elemental_attack_costs_its_energy_resets_its_cooldown_and_a_heal_stops_at_full_health()
    {
        Arena();
        game.BattleDebug = true;
        var you = Monster(level: 40, health: 100);
        var attack = game.BlockSets[you.Set].ElementalAttacks[2];
        attack.Heal = 0.5f;
        attack.Damage = 0;
        you.Health = 80;
        you.ElementalEnergy = 10;
        you.TurnsSinceElementalAttack = [0, 0, 0, 0, 0];
        var opp = Monster(health: 300);
        Field(you, opp);
        game.StartSequence(game.ExecuteAttack(true, 2));
        Seconds(0.1f);
        Assert.Equal(10 - 6, you.ElementalEnergy);
        // Only the used attack, index 2, restarts at 0 while the others go up by one.
        Assert.Equal(new[] { 1, 1, 0, 1, 1 }, you.TurnsSinceElementalAttack);
        Assert.Equal(100, you.Health);
        // Zero damage leaves out the hit altogether, although a real hit takes at least one.
        Assert.Equal(300, opp.Health);
        Assert.Equal(0, game.PickupsInPlay);
    }

    [Fact]
    public void The_health_bar_stretches_through_white_to_its_colour_and_counts_the_health_down()
    {
        // The scale is shared static state, so it is put back even when an assertion in Stretch
        // throws.
        float scale = Settings.Scale;
        Settings.Scale = 2;
        try { Stretch(); }
        finally { Settings.Scale = scale; }
    }

    void Stretch()
    {
        var bar = new GameObject("Bar").AddComponent<Image>();
        var text = new GameObject("HP").AddComponent<Text>();
        game.BattleYouHealth = bar;
        game.BattleYouHP = text;
        var you = Monster(health: 50);
        Field(you, Monster());
        float full = Game.kYouBarWidth * Settings.Scale;
        // Starts the bar at the 37 of 50 that the text shows; health is set to 12 before the
        // sequence starts, so the stretch runs from the old value to the new.
        bar.RectTransform.SizeDelta = new Vector2(37f / 50 * full, 10);
        text.Value = "37/50";
        you.Health = 12;
        var shown = new List<int>();
        game.StartSequence(game.StretchHealthFill());
        for (int f = 0; f < 15; f++)
        {
            shown.Add(Game.LeadingNumber(text.Value));
            Frames(1);
        }
        Assert.True(bar.Color.G > 0.9f, "white halfway");
        Frames(20);
        Assert.Equal(12f / 50 * full, bar.RectTransform.SizeDelta.X, 3);
        Assert.Equal(new Color(0.62f, 0.1f, 0.1f, 1), bar.Color);
        Assert.Equal("12/50", text.Value);
        Assert.True(shown.Distinct().Count() > 5 && shown.All(n => n is >= 12 and <= 37));

        text.Value = "99/50";
        game.StartSequence(game.StretchHealthFill());
        Assert.Equal("99/50", text.Value);
    }

    [Fact]
    public void A_hop_lands_exactly_on_the_target()
    {
        var o = new GameObject("Hopper").Transform;
        o.Position = new Vector3(0, 0, -3);
        // Three frames of 0.3 make 0.9, past the 0.7 of the hop, so the last one overshoots and
        // must still end on the target.
        game.StartSequence(game.MonsterHop(o, new Vector3(0.4f, 0, 2), 0.7f));
        Runtime.Frame(0.3f);
        Assert.True(o.Position.Y > 0);
        Runtime.Frame(0.3f);
        Runtime.Frame(0.3f);
        Assert.Equal(0.4f, o.Position.X, 5);
        Assert.Equal(2f, o.Position.Z, 5);
    }

    [Fact]
    public void The_strike_swish_comes_half_a_second_late()
    {
        game.AttackAudio = new GameObject("Audio").AddComponent<AudioSource>();
        game.Swish = AudioClip.FromSamples("swish", new float[441]);
        game.StartSequence(game.StrikeSwish());
        Seconds(0.45f);
        Assert.Null(game.AttackAudio.Clip);
        Seconds(0.1f);
        Assert.Same(game.Swish, game.AttackAudio.Clip);
    }
}
