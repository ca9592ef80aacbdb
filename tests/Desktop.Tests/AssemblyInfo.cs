// The engine keeps one current world, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
