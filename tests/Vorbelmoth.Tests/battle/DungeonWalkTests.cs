/*
 * Tests the walk between fights: DungeonAdvance draws a leg's length in seconds into
 * MonsterSpawnTime, and the MoveToDungeon sequence moves the camera target until Countage reaches
 * it, then brings the opponent. InDungeon must set the stage before either is used, and
 * Runtime.Frame is what moves the sequence on. PostGameExitPressed begins the next leg.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The walk's legs: their lengths, how far the camera strides, and the one arrival per leg.</summary>
public sealed class DungeonWalkTests : CampaignFixture
{
    const float Dt = 1 / 60f;

    HashSet<int> Lengths(int draws)
    {
        // Lengths are drawn at random, so many draws are collected and compared as a set.
        var seen = new HashSet<int>();
        for (int i = 0; i < draws; i++)
        {
            game.DungeonAdvance();
            seen.Add(game.MonsterSpawnTime);
        }
        return seen;
    }

    [Fact]
    public void Leg_lengths_for_minions_bosses_and_crew_stages()
    {
        InDungeon(1, 0, 0);
        Assert.Equal(new HashSet<int> { 1, 2, 3 }, Lengths(300));
        InDungeon(1, 0, 2);
        Assert.Equal(new HashSet<int> { 3, 4 }, Lengths(300));
        // A crew stage has no boss leg.
        game.IsCrew = true;
        game.CurrentEnemy = 5;
        Assert.Equal(new HashSet<int> { 1 }, Lengths(100));
        Assert.Equal(-1, game.CurrentYou);
    }

    [Fact]
    public void The_first_leg_lasts_a_second_longer()
    {
        var first = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            InDungeon(1, 0);
            var walk = game.StartSequence(game.MoveToDungeon());
            Runtime.Frame(Dt);
            first.Add(game.MonsterSpawnTime);
            // Ends this walk before the next starts, so that walks do not pile up on the same
            // game.
            walk.Stop();
        }
        Assert.Equal(new HashSet<int> { 2, 3, 4 }, first);
    }

    [Fact]
    public void A_leg_strides_three_and_a_half_units_a_second_then_arrives_once()
    {
        InDungeon(1, 0);
        Team(3);
        game.StartSequence(game.MoveToDungeon());
        Runtime.Frame(Dt);
        int length = game.MonsterSpawnTime;
        Assert.True(game.Torch == null || game.Torch.ActiveSelf);
        Assert.True(RenderSettings.Fog);
        Assert.Empty(game.MonstersOpp);

        int walking = 1;
        while (game.Countage < length)
        {
            Runtime.Frame(Dt);
            walking++;
        }
        // The frame that reached the length is the arrival.
        walking--;
        var opponent = Assert.Single(game.MonstersOpp);
        float reached = game.CameraTargetDestination.Z;
        // The target starts at 0.75. A leg of 2 takes about 120 frames, so 120 / 60 × 3.5 = 7
        // units and a target near 7.75; the 0.4 slack is about seven frames of walking.
        Assert.Equal(walking * Dt * 3.5f, reached - 0.75f, 0.4f);
        Assert.Equal(game.BattlePositionZ - 5.25f, reached, 3);
        Assert.Equal(-1, game.CurrentYou);

        for (int i = 0; i < 120; i++) Runtime.Frame(Dt);
        Assert.Equal(0, game.CurrentEnemy);
        Assert.Same(opponent, game.MonstersOpp[0]);

        // The post-game exit starts the next leg, which brings the next opponent.
        game.PostGameExitPressed();
        Assert.Equal(1, game.CurrentEnemy);
        // Five seconds outlast the longest leg, and even a one-second leg covers 3.5 units, more
        // than the 3 checked below.
        for (int i = 0; i < 300; i++) Runtime.Frame(Dt);
        Assert.NotSame(opponent, game.MonstersOpp[0]);
        Assert.True(game.CameraTargetDestination.Z > reached + 3);
    }
}
