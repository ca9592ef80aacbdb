// Each test runs its own server on its own port and folder, but the clock shifts and timing-sensitive
// concurrency checks read more clearly one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
