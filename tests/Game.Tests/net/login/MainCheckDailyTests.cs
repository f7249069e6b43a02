/*
 * Checks that MainCheckDaily.Reset takes the event's end from its last argument, even when that
 * end is 0.
 */
using System.Text.Json;
using Game.Net;
using Game.Tests.Shell;

namespace Game.Tests.Net.Login;

public sealed class MainCheckDailyTests : IDisposable
{
    private readonly ShellWorld w = new();

    public void Dispose() => w.Dispose();

    [Theory]
    [InlineData("{\"eventDC\":1800000000}", 1_800_000_000L)]
    [InlineData("{\"eventDC\":0}", 0L)]
    public void The_daily_reset_carries_the_collection_events_end(string last, long end)
    {
        // Starting from 5 shows that the 0 case is really written and not just left over.
        w.Global.QuestEventEndSec = 5;
        using var daily = JsonDocument.Parse("{}");
        using var rest = JsonDocument.Parse(last);

        MainCheckDaily.Reset(w.Global, daily.RootElement, rest.RootElement);

        Assert.Equal(end, w.Global.QuestEventEndSec);
    }
}
