namespace Game.Tests.Data;

// Config is process-wide static state; every test that reads or changes it runs in this
// collection, one at a time, so that a test changing a field never races one reading it.
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ConfigStateCollection
{
    public const string Name = "Config state";
}
