using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The battle's effects, once warmed, feed the garbage collector nothing while they play.</summary>
public sealed class BattleEffectsAllocationTests
{
    [Fact]
    public void Every_effect_plays_again_without_allocating()
    {
        Runtime.Boot(1);
        var game = new GameObject("Main").AddComponent<Game>();
        game.BlockSets = ElementSets.Build();
        var root = BattleEffects.Build(new GameObject("Battle").Transform, game);
        var cam = new GameObject("Camera").AddComponent<Camera>();
        cam.Transform.Position = new Vector3(1, 1, -3);
        var systems = root.GameObject.GetComponentsInChildren<ParticleSystem>().ToArray();
        var tops = systems.Where(p => p.Transform.Parent == root).ToArray();
        var batch = new QuadBatch();

        // Each round restarts every effect and carries it across the field, as a fight would.
        void Round()
        {
            foreach (var fx in tops) { fx.Transform.Position = Vector3.Zero; fx.Restart(); }
            for (int f = 0; f < 90; f++)
            {
                foreach (var fx in tops) fx.Transform.Position = new Vector3(0, 0, f * 0.05f);
                foreach (var p in systems) p.Simulate(1 / 60f);
                batch.Clear();
                foreach (var p in systems) p.Build(batch, cam);
            }
        }

        // Pools grow to the largest random count they have met; a few rounds bring them to it.
        for (int i = 0; i < 6; i++) Round();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
