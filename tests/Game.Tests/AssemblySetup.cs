// The engine keeps one current world per process and the shell keeps process-wide state (the
// global object's instance, the server-time offset, the game speed, the hooks); tests therefore
// run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
