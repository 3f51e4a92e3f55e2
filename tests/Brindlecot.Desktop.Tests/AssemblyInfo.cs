// The game's controllers publish themselves in class-wide fields, so scenes run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
