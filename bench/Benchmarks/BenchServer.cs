using System.Globalization;
using System.Text.Json;
using Game.Net;
using LocalServer;

namespace Benchmarks;

/// <summary>
/// A local server over loopback with a given number of accounts, for the load benchmarks: the
/// accounts share one cheap hash (the benchmarks measure requests, not the setup's hashing).
/// </summary>
internal sealed class BenchServer : IDisposable
{
    public const string Password = "bench-password";

    private readonly HttpClient http = new() { Timeout = TimeSpan.FromSeconds(60) };
    private readonly string folder = Directory.CreateTempSubdirectory("server-bench").FullName;
    private readonly string actionUrl;
    private readonly string mainCheckUrl;
    private readonly string secret;
    private readonly CS_Crypto crypto;

    public BenchServer(int accounts, Action<PlayerAccount, int, PlayerStore>? setUp = null)
    {
        var settings = NetSettings.Current;
        Store = new PlayerStore(Path.Combine(folder, PlayerStore.DefaultFileName));
        var hash = PasswordHash.Create(Password, iterations: 1_000);
        for (var i = 0; i < accounts; i++)
        {
            var n = i;
            Store.Create(LoginId(i), hash, "P" + N(i), account => setUp?.Invoke(account, n, Store));
        }

        Server = new LocalGameServer(Store, settings);
        Server.Start(0);
        actionUrl = Server.BaseAddress + settings.AddressCipher.decrypt(settings["URL_SERVER_ACTION"]);
        mainCheckUrl = Server.BaseAddress + settings.AddressCipher.decrypt(settings["URL_GAME_MAIN_CHECK_ALL"]);
        secret = settings.SigningSecret;
        crypto = new CS_Crypto(settings.DefaultCipherKey, settings.DefaultCipherIv);
        FirstUserNo = Store.FindByLogin(LoginId(0))!.UserNo;
        Store.EndRequest();
    }

    public PlayerStore Store { get; }

    public LocalGameServer Server { get; }

    /// <summary>The user number of the first bench account (the computer-run players come before).</summary>
    public int FirstUserNo { get; }

    public static string LoginId(int i) => "player" + N(i) + "@bench.test";

    public static string N(long n) => n.ToString(CultureInfo.InvariantCulture);

    public string Encipher(string text) => crypto.encrypt(text)!;

    /// <summary>Signs, enciphers and posts an action; its answer, granted or refused by the rules.</summary>
    public async Task<(int Code, JsonElement Answer)> Post(RequestEnvelope envelope)
    {
        envelope.Add(EnvelopeCodec.SignatureKey, EnvelopeCodec.Signature(envelope, secret));
        var body = EnvelopeCodec.Wrap(crypto.encrypt(envelope.ToString())!, Random.Shared.Next);
        using var content = new FormUrlEncodedContent([new KeyValuePair<string, string>("d", body)]);
        return await Classified(await http.PostAsync(actionUrl, content).ConfigureAwait(false)).ConfigureAwait(false);
    }

    /// <summary>Posts the plain-form main-screen check.</summary>
    public async Task<(int Code, JsonElement Answer)> PostMainCheck(IEnumerable<KeyValuePair<string, string>> fields)
    {
        using var content = new FormUrlEncodedContent(fields);
        return await Classified(await http.PostAsync(mainCheckUrl, content).ConfigureAwait(false)).ConfigureAwait(false);
    }

    public void Dispose()
    {
        Server.Stop();
        Store.Dispose();
        http.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    // A transport failure or an unreadable answer stops the run.
    private async Task<(int Code, JsonElement Answer)> Classified(HttpResponseMessage answer)
    {
        using (answer)
        {
            var outcome = AnswerClassifier.Classify(await answer.Content.ReadAsStringAsync().ConfigureAwait(false), crypto);
            if (!answer.IsSuccessStatusCode || outcome.Answer is not { } json || outcome.Code == 2)
            {
                throw new InvalidOperationException($"request failed: {(int)answer.StatusCode} {outcome.Kind}");
            }

            return (outcome.Code, json);
        }
    }
}
