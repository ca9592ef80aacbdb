using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>
/// Operations that stand ready although no screen of the game reaches them today: the floating coin and the
/// score count, the analytics line, and the catalogue unlocks with their yes-or-no popup.
/// </summary>
public sealed class QuietOperationsTests : CampaignFixture
{
    /// <summary>Hears what the menus send when a catalogue unlock is bought.</summary>
    public sealed class UnlockListener : Component
    {
        public readonly List<string> Completed = [];
        public void UnlockCompleted(string instance) => Completed.Add(instance);
    }

    [Fact]
    public void The_coin_floats_up_fading_and_the_scores_count_on_their_own_texts()
    {
        float dpi = Settings.DPI, foot = (int)(Settings.Scale * 5);
        game.CoinHUD = NewImage();
        game.StartSequence(game.ShowCoin());
        Frames(15);
        var rect = game.CoinHUD.RectTransform;
        Assert.True(game.CoinHUD.Enabled);
        // A quarter of the way: a quarter of the DPI higher, half as opaque.
        Assert.InRange(rect.AnchoredPosition.Y, foot + 0.2f * dpi, foot + 0.3f * dpi);
        Assert.InRange(game.CoinHUD.Color.A, 0.2f, 0.3f);
        Frames(55);
        Assert.False(game.CoinHUD.Enabled);

        game.ScoreFontYou = NewText("0");
        game.ScoreFontOpp = NewText("0");
        game.Score(true, 3);
        game.Score(true, 4);
        game.Score(false, 2);
        Assert.Equal(("7", "2"), (game.ScoreFontYou.Value, game.ScoreFontOpp.Value));
    }

    [Fact]
    public void The_analytics_line_names_gold_wins_losses_and_practices()
    {
        Saver.Set(Game.GoldKey, 120);
        Saver.Set("totalWins", 5);
        Saver.Set("totalLosses", 2);
        game.FlurryStatsGenerate();
        Assert.Equal("Currency,120,Wins,5,Losses,2,Practices,0", Menus.FlurryStats);
    }

    [Fact]
    public void A_catalogue_unlock_is_paid_and_announced_only_on_yes()
    {
        var menus = WithMenus();
        var listener = game.GameObject.AddComponent<UnlockListener>();
        var errors = new List<string>();
        Log.Line += Collect;
        try
        {
            Assert.Equal(150, Menus.UnlockValue("Set2"));
            Assert.False(Menus.UnlockCheckIfExists("Set9"));
            Assert.Single(errors);
            Assert.False(Menus.Unlocked("Set2"));

            Saver.Set(Game.GoldKey, 200);
            Assert.Equal(["no"], Answer(menus, "Set2", "PopupTwo2"));
            Assert.Equal(["yes"], Answer(menus, "Set2", "PopupTwo1"));
            Assert.True(Menus.Unlocked("Set2"));
            Assert.Equal(50, game.GetCurrency(Game.Curr.Gold));
            Assert.Equal(["Set2"], listener.Completed);
        }
        finally { Log.Line -= Collect; }

        void Collect(LogLevel level, string text)
        {
            if (level >= LogLevel.Error) errors.Add(text);
        }
    }

    /// <summary>Runs the unlock's answer step by step: one frame's wait, then the press it waits for.</summary>
    static string[] Answer(Menus menus, string name, string press)
    {
        var answer = menus.UnlockResponse(name);
        Assert.True(answer.MoveNext());
        Menus.SelectedButton = "";
        Assert.True(answer.MoveNext(), "it waits while nothing is pressed");
        Menus.SelectedButton = press;
        bool waiting = answer.MoveNext();
        Menus.SelectedButton = "";
        Assert.False(waiting);
        return [Menus.Unlocked(name) ? "yes" : "no"];
    }
}
