// The engine keeps one current world per process and the server road static flags: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
