using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Storage;
using Game.Net;
using LocalServer;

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

    private readonly HttpClient http = new() { Timeout = TimeSpan.FromSeconds(60) };
    private string folder = string.Empty;
    private PlayerStore? store;
    private LocalGameServer? server;
    private string url = string.Empty;
    private string secret = string.Empty;
    private CS_Crypto crypto = new();
    private (int UserNo, string Key)[] players = [];

    [Params(100, 5_000)]
    public int Accounts { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var settings = NetSettings.Current;
        folder = Directory.CreateTempSubdirectory("server-bench").FullName;
        store = new PlayerStore(Path.Combine(folder, PlayerStore.DefaultFileName));

        // One hash for every account: the benchmark measures requests, not the setup's hashing.
        var hash = PasswordHash.Create("bench-password", iterations: 1_000);
        for (var i = 0; i < Accounts; i++)
        {
            store.Create("player" + i.ToString(CultureInfo.InvariantCulture) + "@bench.test", hash, "P" + i.ToString(CultureInfo.InvariantCulture));
        }

        server = new LocalGameServer(store, settings);
        server.Start(0);
        url = server.BaseAddress + settings.AddressCipher.decrypt(settings["URL_SERVER_ACTION"]);
        secret = settings.SigningSecret;
        crypto = new CS_Crypto(settings.DefaultCipherKey, settings.DefaultCipherIv);

        // The clients' players are spread over the whole table.
        players = Enumerable.Range(0, Clients)
            .Select(c => 1 + (c * (Accounts / Clients)))
            .Select(userNo => (userNo, server.Sessions.Issue(userNo)))
            .ToArray();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        server?.Stop();
        store?.Dispose();
        http.Dispose();
        Directory.Delete(folder, recursive: true);
    }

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
            .Add("version", "bench").Add("userNo", userNo.ToString(CultureInfo.InvariantCulture)).Add("loginKey", loginKey)
            .Add("action", "user_change_language").Add("sum", "4711").Add("lc", "ENG").Add("language", language);
        envelope.Add(EnvelopeCodec.SignatureKey, EnvelopeCodec.Signature(envelope, secret));
        var body = EnvelopeCodec.Wrap(crypto.encrypt(envelope.ToString())!, Random.Shared.Next);
        using var content = new FormUrlEncodedContent([new KeyValuePair<string, string>("d", body)]);
        using var answer = await http.PostAsync(url, content).ConfigureAwait(false);
        var text = await answer.Content.ReadAsStringAsync().ConfigureAwait(false);
        if (!answer.IsSuccessStatusCode || AnswerClassifier.Classify(text, crypto).Code != 1)
        {
            throw new InvalidOperationException($"request refused: {(int)answer.StatusCode}");
        }
    }
}
