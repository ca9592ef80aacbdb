// Each scenario is a whole run of the game; a few at once would only fight over the processor.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
