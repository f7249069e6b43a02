// The engine keeps one current world per process; tests therefore run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
