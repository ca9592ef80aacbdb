using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The care fixture with the balance factors at their defaults, a starter set stored, and ways to make
/// a team and to stand the game in a dungeon.</summary>
public abstract class CampaignFixture : CareFixture
{
    protected CampaignFixture()
    {
        Menus.Tunes = [];
        Game.InitializeTune();
        Saver.Set("InitialType", 1);
        Saver.Set("LaunchedBefore", true);
        Settings.Scale = 1;
        // A camera looking at the very point it stands on has no direction; the game never asks that.
        game.CameraLookAngle(System.Numerics.Vector3.Zero);
        Frames(1);
    }

    /// <summary>A menu framework beside the game, after the game has started without one.</summary>
    protected Menus WithMenus()
    {
        var menus = game.GameObject.AddComponent<Menus>();
        Game.Menu = menus;
        return menus;
    }

    /// <summary>Team members in slots 0, 1, …, each of the given level.</summary>
    protected void Team(params int[] levels)
    {
        for (int s = 0; s < levels.Length; s++)
        {
            Saver.Set("SlotName" + s, "Member" + s);
            Saver.Set("SlotSet" + s, s % 3);
            Saver.Set("SlotData" + s, Game.FallbackDesign);
            Saver.Set("SlotXP" + s, Game.MonsterExperienceAtLevel(levels[s]));
        }
        Saver.Set("TeamMembers", string.Join(",", Enumerable.Range(0, levels.Length)));
        game.GenerateMonstersYou();
    }

    protected void InDungeon(int chapter, int dungeon, int enemy = 0)
    {
        Menus.GameMode = Menus.ModeDungeon;
        game.IsCrew = false;
        game.CurrentChapter = chapter;
        game.CurrentDungeon = dungeon;
        game.CurrentEnemy = enemy;
    }

    protected static Text NewText(string value = "")
    {
        var t = new GameObject("text").AddComponent<Text>();
        t.Value = value;
        return t;
    }

    protected static Image NewImage() => new GameObject("image").AddComponent<Image>();
}
