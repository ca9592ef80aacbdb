/*
 * Follows the crossfade between menu and battle music through one trip into a dungeon and back.
 * The test loads the sounds, builds the battle props, gives the game a menu source and then calls
 * ChangeMusic twice, letting frames run so that the volumes settle.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The music a mode change brings: a fight tune into a battle, the menu tune back home.</summary>
public sealed class ModeMusicTests : CampaignFixture
{
    [Fact]
    public void A_dungeon_plays_its_fight_tune_and_going_home_brings_the_menu_tune_back()
    {
        // The clips come from the content folder beside the test binaries, so the folder has to be
        // set before the sounds are loaded.
        Resources.ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");
        GameSounds.Load();
        FightProps.Build(new GameObject("Battle").Transform, game);
        game.MenuMusic = new GameObject("MenuMusic").AddComponent<AudioSource>();
        game.MenuMusic.Clip = Sfx.Get(GameSounds.Menu);
        WithMenus();
        var battle = Assert.IsType<AudioSource>(game.BattleMusic);
        Assert.Equal(GameSounds.BattleSongs.Length, game.BattleSongs.Length);
        Assert.True(battle.Loop);

        InDungeon(2, 1);
        // LastMode names the mode being left and is set before each ChangeMusic call.
        Menus.LastMode = Menus.ModeHome;
        game.ChangeMusic(Menus.ModeDungeon);
        Frames(120);
        // The tune follows from the number of dungeons before this one.
        Assert.Same(Game.GetSong(game.BattleSongs, Game.TotalPreviousDungeons(2, 1)), battle.Clip);
        Assert.True(battle.IsPlaying);
        Assert.Equal(0.85f, battle.Volume, 2);
        Assert.Equal(0, game.MenuMusic.Volume, 2);

        Menus.LastMode = Menus.ModeDungeon;
        game.ChangeMusic(Menus.ModeHome);
        Frames(120);
        Assert.Equal(0, battle.Volume, 2);
        Assert.Equal(0.5f, game.MenuMusic.Volume, 2);
        Assert.True(game.MenuMusic.IsPlaying);
    }
}
