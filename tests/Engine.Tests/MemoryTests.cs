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
        worker.Join();
        Assert.True(Memory.SettlePending);

        Runtime.Frame(1 / 60f);
        Assert.True(Memory.SettlePending, "the frame that saw the request should not also settle");
        for (int i = 0; i < 3 && Memory.SettlePending; i++) Runtime.Frame(1 / 60f);

        Assert.False(Memory.SettlePending);
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);
    }
}
