using System.Diagnostics.Tracing;
using System.Reflection;

namespace Desktop.Tests.Composition;

/// <summary>
/// The product methods a run executed. Each run loads the product afresh, so the runtime compiles
/// every method it calls once, and says so in its own events (module loads and method loads, with
/// the module and the method's metadata token). Only modules loaded while the run plays count, and
/// a method is named by its assembly and metadata token, the same in every load. The record is taken
/// as finished when the method the run calls last has arrived.
/// </summary>
internal sealed class RoadMethods : IDisposable
{
    private readonly object gate = new();
    private readonly Dictionary<ulong, string> modules = new();
    private readonly HashSet<(string Assembly, int Token)> ran = new();

    private readonly ManualResetEventSlim lastArrived = new();
    private (string, int)? last;

    public RoadMethods() => RuntimeEvents.Instance.Add(this);

    /// <summary>A method as the record names it: its assembly's name and its metadata token.</summary>
    public static (string Assembly, int Token) Key(MethodBase method) => (method.Module.Assembly.GetName().Name!, method.MetadataToken);

    /// <summary>Waits until <paramref name="lastCalled"/>, which the run called last, has been recorded; then the record is whole.</summary>
    public IReadOnlyCollection<(string Assembly, int Token)> Finish(MethodBase lastCalled)
    {
        lock (gate)
        {
            last = Key(lastCalled);
            if (ran.Contains(Key(lastCalled)))
            {
                lastArrived.Set();
            }
        }

        Assert.True(lastArrived.Wait(TimeSpan.FromSeconds(60)), "the runtime's record of the run's methods did not arrive");
        lock (gate)
        {
            return ran.ToList();
        }
    }

    public void Dispose() => RuntimeEvents.Instance.Remove(this);

    private void ModuleLoaded(ulong id, string assembly)
    {
        lock (gate)
        {
            modules[id] = assembly;
        }
    }

    private void MethodLoaded(ulong module, int token)
    {
        lock (gate)
        {
            if (modules.TryGetValue(module, out var from) && ran.Add((from, token)) && last == (from, token))
            {
                lastArrived.Set();
            }
        }
    }

    /// <summary>
    /// The one listener of the process for the runtime's events, which hands them to the records
    /// being taken. It is never disposed: each listener added, enabled or disposed makes the runtime
    /// start its session for listeners afresh, and the events the old session had not yet handed
    /// on are dropped. Roads played side by side, each with a listener of its own, would so lose
    /// each other's method loads, on a busy machine the run's last one among them.
    /// </summary>
    private sealed class RuntimeEvents : EventListener
    {
        private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
        private const EventKeywords Loader = (EventKeywords)0x8;
        private const EventKeywords Jit = (EventKeywords)0x10;
        private const int ModuleLoad = 152;
        private const int MethodLoadVerbose = 143;

        // Set before the listener starts: its events may come as soon as it is made.
        private static readonly HashSet<string> Product = LinkRules.Product.Append(typeof(RoadMethods).Assembly).Select(a => a.GetName().Name!).ToHashSet(StringComparer.Ordinal);

        public static readonly RuntimeEvents Instance = new();

        private readonly List<RoadMethods> records = new();

        public void Add(RoadMethods record)
        {
            lock (records)
            {
                records.Add(record);
            }
        }

        public void Remove(RoadMethods record)
        {
            lock (records)
            {
                records.Remove(record);
            }
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == RuntimeSource)
            {
                EnableEvents(source, EventLevel.Verbose, Loader | Jit);
            }
        }

        protected override void OnEventWritten(EventWrittenEventArgs e)
        {
            if (e.EventId == ModuleLoad && Payload(e, "ModuleILPath") is string path && Payload(e, "ModuleID") is ulong id
                && Path.GetDirectoryName(path) == AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)
                && Product.Contains(Path.GetFileNameWithoutExtension(path)))
            {
                foreach (var record in Taking())
                {
                    record.ModuleLoaded(id, Path.GetFileNameWithoutExtension(path));
                }
            }
            else if (e.EventId == MethodLoadVerbose && Payload(e, "ModuleID") is ulong owner && Payload(e, "MethodToken") is uint token)
            {
                foreach (var record in Taking())
                {
                    record.MethodLoaded(owner, (int)token);
                }
            }
        }

        private RoadMethods[] Taking()
        {
            lock (records)
            {
                return records.ToArray();
            }
        }

        private static object? Payload(EventWrittenEventArgs e, string name)
        {
            var at = e.PayloadNames?.IndexOf(name) ?? -1;
            return at >= 0 ? e.Payload![at] : null;
        }
    }
}
