// The game has process-wide state.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
