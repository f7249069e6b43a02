// The engine keeps one current world per process, as the game expects; tests therefore run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
