/*
 * Checks when Memory carries out a requested settle, which includes a full garbage collection, and
 * how requests are merged. Requests come from the game thread, from a worker thread or from a
 * scene load, and are answered only as Runtime.Frame runs. Tests count frames through Until and
 * compare Memory.Settles, a running count that must start at zero after Runtime.Boot.
 */
using Engine;

namespace Engine.Tests;

public sealed class MemoryTests
{
    [Fact]
    public void A_settle_asked_for_by_a_worker_runs_on_the_game_thread_a_couple_of_frames_later()
    {
        Runtime.Boot(1);
        int collections = GC.CollectionCount(GC.MaxGeneration);
        var worker = new Thread(Memory.SettleFromWorker);
        worker.Start();
        // Joining first makes sure the request is in before any frame runs, and that the worker
        // itself did not settle.
        worker.Join();
        Assert.True(Memory.SettlePending);

        Runtime.Frame(1 / 60f);
        Assert.True(Memory.SettlePending, "the frame that saw the request should not also settle");
        for (int i = 0; i < 3 && Memory.SettlePending; i++) Runtime.Frame(1 / 60f);

        Assert.False(Memory.SettlePending);
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);
    }

    [Fact]
    public void Settles_asked_for_close_together_or_during_a_load_run_once_and_apart()
    {
        Runtime.Boot(1);
        Memory.SettleSoon();
        int frames = Until(() => Memory.Settles == 1);
        Assert.Equal(2, frames);

        // Asked again at once, the next waits until the frames between settles have passed.
        Memory.SettleSoon();
        frames = Until(() => Memory.Settles == 2);
        Assert.InRange(frames, 30, 60);

        // A worker asks while a scene builds: the load's own settle answers both.
        Scenes.Register("Slow", Slow);
        static IEnumerable<float> Slow()
        {
            for (int i = 0; i < 60; i++) yield return i / 60f;
        }
        Scenes.LoadAsync("Slow");
        // The worker asks after the load has begun and before a frame has run, so its request is
        // pending throughout the build.
        var worker = new Thread(Memory.SettleFromWorker);
        worker.Start();
        worker.Join();
        Until(() => Scenes.ActiveName == "Slow");
        Assert.Equal(2, Memory.Settles);
        // 120 frames is well past the longest accepted wait of 60, so a second settle for the
        // worker's request would have shown up in the count.
        for (int i = 0; i < 120; i++) Runtime.Frame(1 / 60f);
        Assert.Equal(3, Memory.Settles);
        Assert.False(Memory.SettlePending);
    }

    [Fact]
    public void A_new_scene_settles_once_for_itself_and_the_first_place_its_start_builds()
    {
        Runtime.Boot(1);
        Scenes.Register("Placed", Placed);
        static IEnumerable<float> Placed()
        {
            new GameObject("Game").AddComponent<BuildsAPlace>();
            yield return 1;
        }
        Scenes.LoadAsync("Placed");
        Until(() => Scenes.ActiveName == "Placed");
        for (int i = 0; i < 120; i++) Runtime.Frame(1 / 60f);
        Assert.Equal(1, Memory.Settles);
    }

    /// <summary>A game whose start builds its first place a couple of frames later, and asks for a settle then.</summary>
    sealed class BuildsAPlace : Behaviour
    {
        protected internal override void Start() => StartSequence(Build());

        static System.Collections.IEnumerator Build()
        {
            // Two empty yields put the request two frames after Start, close enough to the load
            // for its settle to cover both.
            yield return null;
            yield return null;
            Memory.SettleSoon();
        }
    }

    /// <summary>Frames run until the condition holds, at most 200.</summary>
    static int Until(Func<bool> condition)
    {
        int frames = 0;
        while (!condition() && frames < 200)
        {
            Runtime.Frame(1 / 60f);
            frames++;
        }
        // Checked again so that running out of frames fails the test rather than returning 200 as
        // a result. A condition that already holds returns 0 without running a frame.
        Assert.True(condition());
        return frames;
    }
}
