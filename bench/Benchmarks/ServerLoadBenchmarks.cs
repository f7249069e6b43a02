using BenchmarkDotNet.Attributes;
using Game.Net;
using static Benchmarks.BenchServer;

namespace Benchmarks;

/// <summary>
/// The local server under load: 50 clients in parallel, each logged in as its own player, post
/// language changes (each one a transaction) over loopback, against 100 and against 5,000
/// accounts. One operation is one request, so requests per second are 1 / mean.
/// </summary>
public class ServerLoadBenchmarks
{
    private const int Clients = 50;
    private const int RequestsPerClient = 20;

    private BenchServer? bench;
    private (int UserNo, string Key)[] players = [];

    [Params(100, 5_000)]
    public int Accounts { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchServer(Accounts);

        // The clients' players are spread over the whole table.
        players = Enumerable.Range(0, Clients)
            .Select(c => bench.FirstUserNo + (c * (Accounts / Clients)))
            .Select(userNo => (userNo, bench.Server.Sessions.Issue(userNo)))
            .ToArray();
    }

    [GlobalCleanup]
    public void Cleanup() => bench?.Dispose();

    [Benchmark(OperationsPerInvoke = Clients * RequestsPerClient)]
    public async Task Fifty_clients_change_their_language()
    {
        await Task.WhenAll(players.Select(async player =>
        {
            for (var i = 0; i < RequestsPerClient; i++)
            {
                await Post(player.UserNo, player.Key, i % 2 == 0 ? "JPN" : "ENG").ConfigureAwait(false);
            }
        })).ConfigureAwait(false);
    }

    private async Task Post(int userNo, string loginKey, string language)
    {
        var envelope = new RequestEnvelope()
            .Add("version", "bench").Add("userNo", N(userNo)).Add("loginKey", loginKey)
            .Add("action", "user_change_language").Add("sum", "4711").Add("lc", "ENG").Add("language", language);
        if ((await bench!.Post(envelope).ConfigureAwait(false)).Code != 1)
        {
            throw new InvalidOperationException("language change refused");
        }
    }
}
