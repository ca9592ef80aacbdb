// The engine keeps one current world, so these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
