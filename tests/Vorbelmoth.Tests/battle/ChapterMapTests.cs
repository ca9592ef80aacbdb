/*
 * Tests what ShowDungeon does when a chapter opens on the map, and the helpers that theme it.
 * Saver holds the progress, stamina and flags that a test writes first; ShowDungeon reads them,
 * sets the buttons and costs, pays the completion bonus and may start the tutorial. EnterDungeon
 * takes only a button index, so the chapter must have been shown before it. UI slots such as
 * DungeonButtons are filled by the tests that inspect them.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The chapter map's theme, buttons and completion bonus.</summary>
public sealed class ChapterMapTests : CampaignFixture
{
    /// <summary>
    /// The rows list the initial type first, but ThemeSet takes the chapter first. In chapters 1
    /// and 3 the set depends on the type, while the rows for chapters 4 and 5 give the chapter
    /// minus one.
    /// </summary>
    [Theory]
    // InitialType, chapter, the set that themes it
    [InlineData(1, 1, 2)]
    [InlineData(1, 2, 0)]
    [InlineData(1, 3, 1)]
    [InlineData(2, 1, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(5, 1, 1)]
    [InlineData(6, 3, 5)]
    [InlineData(4, 4, 3)]
    [InlineData(2, 5, 4)]
    // No first monster stored: set 0 themes the early chapters.
    [InlineData(0, 1, 0)]
    [InlineData(0, 2, 0)]
    [InlineData(0, 3, 0)]
    public void Chapter_themes(int initialType, int chapter, int set) => Assert.Equal(set, Game.ThemeSet(chapter, initialType));

    [Fact]
    public void The_theme_tints_toward_white_and_names_the_chapter()
    {
        Saver.Set("InitialType", 0);
        game.BlockSets[0].ElementalColor0 = new Color(0.5f, 0, 1, 0);
        var theme = game.ThemeOfChapter(2);
        // Each channel, alpha included, moves 0.3 of the way to one: 0.5 becomes 0.5 + 0.3 × 0.5 =
        // 0.65, and 0 becomes 0.3.
        Assert.Equal(new Color(0.65f, 0.3f, 1, 0.3f), theme.Color);
        Assert.Equal(0, theme.TextureIndex);
        Assert.Equal(game.ChapterNameSet[0], theme.Name);
        // Chapter 54 wraps around the 53 names.
        Assert.Equal(game.ChapterNameSet[0], game.ThemeOfChapter(54).Name);
        game.DungeonTextures = [.. Enumerable.Range(0, 7).Select(i => new Texture(1, 1, "t" + i))];
        for (int c = 6; c < 60; c++)
        {
            var later = game.ThemeOfChapter(c);
            Assert.InRange(later.TextureIndex, 0, 6);
            Assert.True(later.Color.R + later.Color.G + later.Color.B >= 1 - 1e-5f);
        }
    }

    [Fact]
    public void The_completion_bonus_is_paid_with_its_flag_and_only_once()
    {
        Saver.Set("DungeonProgress1", 3);
        int gold = game.GetCurrency(Game.Curr.Gold);
        game.ShowDungeon(1);
        // Paid at once: leaving before the count ends loses nothing.
        Assert.True(Saver.GetBoolean("SeenComplete1"));
        Assert.Equal(gold + 200, game.GetCurrency(Game.Curr.Gold));
        Frames(400);
        Assert.Equal(gold + 200, game.GetCurrency(Game.Curr.Gold));
        // The stored flag must stop this second visit from paying again.
        game.ShowDungeon(1);
        Frames(400);
        Assert.Equal(gold + 200, game.GetCurrency(Game.Curr.Gold));
        Assert.Equal(560, Game.ChapterBonus(10));
    }

    [Fact]
    public void The_count_shows_the_bonus_arriving()
    {
        game.CompleteChapterGoldBonus = NewText();
        game.CompleteChapterExit = NewImage();
        game.StartSequence(game.ShowCompleteChapter(1));
        Frames(2);
        // The exit image stays hidden while the count is still running.
        Assert.False(game.CompleteChapterExit.GameObject.ActiveSelf);
        Frames(400);
        Assert.Equal("+200", game.CompleteChapterGoldBonus.Value);
        Assert.True(game.CompleteChapterExit.GameObject.ActiveSelf);
    }

    [Fact]
    public void Buttons_of_a_fresh_chapter_and_of_a_nearly_done_one()
    {
        var buttons = Enumerable.Range(0, 5).Select(_ => NewImage()).ToArray();
        game.DungeonButtons = buttons;
        game.DungeonNames = [.. Enumerable.Range(0, 5).Select(_ => NewText())];
        game.DungeonStaminas = [.. Enumerable.Range(0, 5).Select(_ => NewText())];
        game.DungeonArrowRight = NewImage();
        Saver.Set(Game.StaminaKey, 50);

        // A fresh chapter shows its first dungeon open and the next one dimmed at 0.2 alpha; the
        // rest stay hidden.
        game.ShowDungeon(5);
        Assert.Equal(new[] { true, true, false, false, false }, buttons.Select(b => b.GameObject.ActiveSelf));
        Assert.Equal(Game.OpenAlpha, buttons[0].Color.A);
        Assert.Equal(0.2f, buttons[1].Color.A);
        Assert.Equal(0.1f, game.DungeonArrowRight.Color.A);
        Assert.Equal(game.DungeonBossName(5, 0), game.DungeonNames[0]!.Value);

        // Progress 4 opens the dungeons up to index 4, the last of the five, so no button is
        // hidden or dimmed.
        Saver.Set("DungeonProgress5", 4);
        game.ShowDungeon(5);
        Assert.All(buttons, b => Assert.True(b.GameObject.ActiveSelf));
        Assert.All(buttons, b => Assert.Equal(Game.OpenAlpha, b.Color.A));
        Assert.Equal(new[] { "5", "5", "6", "6", "6" }, game.DungeonStaminas.Select(t => t.Value));
        Assert.Equal(5, game.CurrentChapter);
    }

    [Fact]
    public void A_dungeon_opens_for_its_stamina_and_a_greyed_one_does_not()
    {
        WithMenus();
        game.DungeonButtons = [NewImage(), NewImage()];
        game.DungeonStaminas = [NewText(), NewText()];
        Saver.Set(Game.StaminaKey, 10);
        game.ShowDungeon(1);
        // Button 1 is still greyed at progress 0, so this call must not charge anything. Dungeon 0
        // then takes 3 of the 10 stamina, leaving 7.
        game.EnterDungeon(1);
        Assert.Equal(10, Saver.GetInt(Game.StaminaKey));
        game.EnterDungeon(0);
        Assert.Equal(7, Saver.GetInt(Game.StaminaKey));
        Assert.Equal(0, game.CurrentDungeon);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Chapter_two_guides_to_a_second_monster_only_where_no_egg_waits(bool eggPlaced, bool guided)
    {
        Team(3);
        Saver.Set("PlacedEgg1", eggPlaced);
        game.ShowDungeon(2);
        Assert.Equal(guided, Menus.IsTutorial);
        if (guided) Assert.Equal((100, "Popup1"), (Menus.TutorialState, Menus.TutorialAllow));
        Assert.True(Saver.GetBoolean("ViewedChapter2Before"));
        // IsTutorial is static, so it is cleared here to keep it from reaching the next test.
        Menus.IsTutorial = false;
    }
}
