/*
 * Checks the post-game screen by giving the game stand-alone labels and fill bars, playing the
 * stretch sequence to its end and reading back the texts and widths. Rows has to run before
 * Stretch, because the sequence and the later reset write into the objects it hands over. The
 * result-line test needs no rows: its text comes from the kind of battle, the crew flag and the
 * current enemy's index.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The post-game screen's rows: what they count to, how wide they grow, and the result line.</summary>
public sealed class PostGameTests : CampaignFixture
{
    Text[] texts = [];
    Image[] segments = [];

    void Rows()
    {
        texts = [NewText("+0"), NewText("+0"), NewText("+0")];
        segments = [NewImage(), NewImage(), NewImage()];
        game.PostGameXPs = texts;
        game.PostGameXPFillsCollected = segments;
    }

    void Stretch()
    {
        game.StartSequence(game.StretchLevelFill());
        // Ten seconds of game time in fixed steps, so the asserts see the end values and not a bar
        // still growing.
        for (int i = 0; i < 600; i++) Runtime.Frame(1 / 60f);
    }

    [Fact]
    public void Texts_end_on_the_full_amount_and_segments_on_their_share_of_the_level()
    {
        Rows();
        Team(2, 2, 2);
        int need = Game.MonsterExperienceToNextLevel(2);
        // One point short of a level is the longest a segment gets without the level being full.
        game.CollectedMonsterXP = [7, 0, need - 1];
        Stretch();
        Assert.Equal(new[] { "+7", "+0", "+" + (need - 1) }, texts.Select(t => t.Value));
        Assert.Equal(7f / need * Game.PostGameBarWidth * Settings.Scale, segments[0].RectTransform.SizeDelta.X, 3);
        Assert.Equal(0, segments[1].RectTransform.SizeDelta.X);

        // The next screen of the visit grows on from there; a member who collected nothing stays.
        game.CollectedMonsterXP[0] = 11;
        Stretch();
        Assert.Equal(new[] { "+11", "+0" }, texts.Take(2).Select(t => t.Value));

        game.ResetCollectedValues();
        Assert.All(texts, t => Assert.Equal("+0", t.Value));
        Assert.All(segments, s => Assert.Equal(0, s.RectTransform.SizeDelta.X));
        Assert.Equal(0, game.CollectedGold);
    }

    [Fact]
    public void A_monster_at_the_top_level_keeps_an_empty_segment()
    {
        Rows();
        Team(100);
        game.CollectedMonsterXP = [0, 0, 0];
        Assert.Equal(0, game.CollectedSegmentWidth(0));
        Stretch();
        // A share of a level that needs no experience would be 0 / 0, which is NaN, so finiteness
        // is checked as well as the width.
        Assert.True(float.IsFinite(segments[0].RectTransform.SizeDelta.X));
        Assert.Equal(0, segments[0].RectTransform.SizeDelta.X);
        Assert.Equal("+0", texts[0].Value);
    }

    [Fact]
    public void Result_lines()
    {
        InDungeon(1, 0);
        var lines = new List<string>();
        for (int e = 0; e < 3; e++)
        {
            game.CurrentEnemy = e;
            lines.Add(game.PostGameResultText());
        }
        // The index counts from zero and the label from one; the last of the three dungeon enemies
        // gets the boss line instead of 3/3.
        Assert.Equal(new[] { Loc.L("Battle") + " 1/3", Loc.L("Battle") + " 2/3", Loc.L("Boss Kill") }, lines);
        game.IsCrew = true;
        game.CurrentEnemy = 5;
        // A crew's last enemy keeps the plain count: index 5 reads 6/6.
        Assert.Equal(Loc.L("Battle") + " 6/6", game.PostGameResultText());
        Menus.GameMode = Menus.ModeArena;
        // Arena wins over both the crew flag and index 5, which are still set here.
        Assert.Equal(Loc.L("Battle") + " 1/1", game.PostGameResultText());
    }
}
