// The game's shared state lives in static fields, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
