using System.Diagnostics;
using Game.Net;
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests;

/// <summary>Requests that meet the database locked by another process: each refused within seconds, none queued behind another.</summary>
public sealed class LockedDatabaseTests : IDisposable
{
    private readonly LoopbackKit kit = new();
    private readonly AccountRequests requests;

    public LockedDatabaseTests()
    {
        requests = new AccountRequests(kit);
        for (var i = 1; i <= Players; i++)
        {
            Assert.Equal(1, requests.Submit(Id(i), AccountRequests.GuestPassword, "Player" + i).Code);
        }
    }

    private const int Players = 8;

    // What a machine shared with other work may add to making and carrying an answer, past the
    // patience itself; a request that queued behind another's patience would take one more whole patience.
    private static readonly TimeSpan BusyMachine = TimeSpan.FromSeconds(2);

    public void Dispose() => kit.Dispose();

    private static string Id(int i) => "U2000000000000000000" + i;

    private string Body(int i)
    {
        var envelope = requests.LoginEnvelope(Id(i), AccountRequests.GuestPassword);
        envelope.Add(EnvelopeCodec.SignatureKey, kit.Client.generateChkString(envelope));
        return kit.Client.generateEncryptData(envelope);
    }

    [Fact]
    public async Task Logins_meeting_another_process_lock_are_refused_side_by_side_within_the_patience_and_served_once_it_ends()
    {
        var bodies = Enumerable.Range(1, 3).Select(Body).ToList();
        using (var other = new SqliteConnection($"Data Source={kit.Server.Players.FilePath};Pooling=False"))
        {
            other.Open();
            using var hold = other.BeginTransaction();
            using (var write = other.CreateCommand())
            {
                write.Transaction = hold;
                write.CommandText = "UPDATE counters SET value = value WHERE name = 'last_user_no'";
                write.ExecuteNonQuery();
            }

            var clock = Stopwatch.StartNew();
            var answers = await Task.WhenAll(bodies.Select(b => RawHttp.PostAction(kit, b)));
            Assert.All(answers, a => Assert.Equal(LocalGameServer.StoreLockedStatus, a.Status));
            // Side by side all three end after one patience; one queued behind another would end after
            // two at least. Anything below that is a busy machine's delay, not a queue.
            Assert.InRange(clock.Elapsed, PlayerStore.LockPatience - TimeSpan.FromSeconds(1), PlayerStore.LockPatience * 2);
        }

        var served = await RawHttp.PostAction(kit, Body(1));
        Assert.Equal(1, requests.Classify(served.Body).Code);
    }

    /// <summary>How the eight requests come (all at once, or one every 600 ms), and when the other process lets go (never, or after 2 s).</summary>
    public static TheoryData<int, bool> Arrivals => new()
    {
        { 0, false },
        { 600, false },
        { 0, true },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public async Task Each_request_meeting_another_process_lock_is_answered_within_the_patience_from_its_own_arrival(int apartMs, bool letGo)
    {
        var bodies = Enumerable.Range(1, Players).Select(Body).ToList();
        using var other = new SqliteConnection($"Data Source={kit.Server.Players.FilePath};Pooling=False");
        other.Open();
        var hold = other.BeginTransaction();
        using (var write = other.CreateCommand())
        {
            write.Transaction = hold;
            write.CommandText = "UPDATE counters SET value = value WHERE name = 'last_user_no'";
            write.ExecuteNonQuery();
        }

        var posts = new List<Task<(int Status, TimeSpan Took)>>();
        foreach (var body in bodies)
        {
            posts.Add(Timed(body));
            await Task.Delay(apartMs);
        }

        if (letGo)
        {
            await Task.Delay(2000);
            hold.Rollback();
        }

        var answers = await Task.WhenAll(posts);
        hold.Dispose();

        // Once the lock is let go the logins are served one after the other, each with its password
        // check; on a busy machine that alone can take seconds. What the same logins take with no lock
        // held, measured now, is that part; a request that queued behind another's patience would
        // still take a whole patience more.
        var served = letGo ? (await Task.WhenAll(Enumerable.Range(1, Players).Select(Body).Select(Timed))).Max(a => a.Took) : TimeSpan.Zero;
        foreach (var (status, took) in answers)
        {
            if (letGo)
            {
                // Let go well within the patience: every request is served, none refused for a lock it could have had.
                Assert.Equal(200, status);
                var bound = TimeSpan.FromSeconds(2) + served + BusyMachine;
                Assert.True(took < bound, $"a request waited {took} for a lock let go after 2 s (the same logins took {served} with no lock held)");
            }
            else
            {
                Assert.Equal(LocalGameServer.StoreLockedStatus, status);
                Assert.InRange(took, PlayerStore.LockPatience - TimeSpan.FromMilliseconds(500), PlayerStore.LockPatience + BusyMachine);
            }
        }

        async Task<(int Status, TimeSpan Took)> Timed(string body)
        {
            var clock = Stopwatch.StartNew();
            var (status, _) = await RawHttp.PostAction(kit, body);
            return (status, clock.Elapsed);
        }
    }
}
