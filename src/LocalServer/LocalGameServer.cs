using System.Globalization;
using System.Net;
using System.Text;
using Engine.Diagnostics;
using Game.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace LocalServer;

/// <summary>
/// The game server on loopback: receives the enciphered envelope in the form field "d", checks
/// its signature and, after login, that the user number goes with the login key it issued, then
/// runs the action's handler and answers in the same envelope behind "D:::". A body that cannot be
/// read gets HTTP 400; a bad signature or an unknown action gets a refusal the client shows.
/// Requests are served concurrently; handlers run one at a time behind the request gate.
/// </summary>
public sealed partial class LocalGameServer : IDisposable
{
    public const string SignatureRefused = "request_signature_refused";
    public const string UnknownAction = "action_not_exist";
    public const string LoginKeyRefused = "LoginKey_Not_correct";
    /// <summary>
    /// The largest body read. A client's largest request (a login, or the friend list with every
    /// friend number) is under 2 KB; decoding an envelope costs some forty times its size, so a
    /// larger body is refused unread instead of costing the server hundreds of megabytes.
    /// </summary>
    public const int MaxBodyBytes = 64 * 1024;

    /// <summary>The status of a request refused because another process held the database's lock too long, or the database was removed.</summary>
    public const int StoreLockedStatus = 503;

    /// <summary>A body must arrive at least this fast once its grace time is over, or the connection is dropped.</summary>
    public static readonly MinDataRate MinBodyRate = new(bytesPerSecond: 240, gracePeriod: TimeSpan.FromSeconds(5));

    private readonly CS_Crypto crypto;
    private readonly string secret;
    private readonly string actionPath;
    private readonly string mainCheckPath;
    private readonly string nominationPath;
    private WebApplication? host;

    public LocalGameServer(PlayerStore players, NetSettings? settings = null)
    {
        Settings = settings ?? NetSettings.Current;
        Players = players;
        Sessions = new SessionTable(() => Clock());
        crypto = new CS_Crypto(Settings.DefaultCipherKey, Settings.DefaultCipherIv);
        secret = Settings.SigningSecret;
        actionPath = Settings.AddressCipher.decrypt(Settings["URL_SERVER_ACTION"]);
        mainCheckPath = Settings.AddressCipher.decrypt(Settings["URL_GAME_MAIN_CHECK_ALL"]);
        nominationPath = Settings.AddressCipher.decrypt(Settings["URL_NOMINATION_CHECK"]);
        Signer = RecordChecksum.WithSecret(secret);
        ClientSettings = ServerClientSettings.FromContent();
        ComputerPlayers = new ComputerPlayers.ComputerPlayerCrew(this);
        Players.Committed = (changed, removed) =>
        {
            Standings.Put(changed);
            if (removed is { } userNo)
            {
                Standings.Remove(userNo);
            }
        };
        GameActions.Register(this);
        LocalServer.ComputerPlayers.ComputerPlayerSeeding.SeedMissing(this);
        var everyone = FillStandings();
        if (everyone.Count > 0)
        {
            // The first login's save would otherwise pay for the row image's serialisers.
            PlayerStore.WarmUpSaving(everyone[0]);
        }
    }

    /// <summary>Every player's standing card, kept as each save commits; the rankings read it instead of every account.</summary>
    public OtherPlayers.StandingsSummary Standings { get; } = new();

    // Once at start (and after a damaged database was kept aside): every readable account's card.
    private IReadOnlyList<PlayerAccount> FillStandings()
    {
        Standings.Clear();
        var everyone = Players.Everyone;
        Standings.Put(everyone);
        Players.EndRequest();
        return everyone;
    }

    public NetSettings Settings { get; }

    public PlayerStore Players { get; }

    /// <summary>Accounts created from now on start with <see cref="VeteranStart"/>'s head start.</summary>
    public bool VeteranAccounts { get; set; }

    public SessionTable Sessions { get; }

    public ActionTable Actions { get; } = new();

    /// <summary>"http://127.0.0.1:port" once started; empty before.</summary>
    public string BaseAddress { get; private set; } = string.Empty;

    public int Port { get; private set; }

    public bool IsRunning => host is not null;

    /// <summary>Starts listening on 127.0.0.1; port 0 lets the system pick a free port when it binds.</summary>
    public void Start(int port = 0)
    {
        if (IsRunning)
        {
            throw new InvalidOperationException("the local server is already running");
        }

        Adopt(StartHost(port, Serve));
    }

    /// <summary>A web host answering on 127.0.0.1 through <paramref name="serve"/>, started, with the port it bound.</summary>
    internal static (WebApplication Host, int Port) StartHost(int port, RequestDelegate serve)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ApplicationName = typeof(LocalGameServer).Assembly.GetName().Name });

        // The process that hosts the server owns its signals (Ctrl+C, SIGTERM), not the web host.
        builder.Services.AddSingleton<IHostLifetime, CallerOwnedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.Limits.MinRequestBodyDataRate = MinBodyRate;
            kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(10);
            kestrel.Listen(IPAddress.Loopback, port);
        });
        var built = builder.Build();
        built.Run(serve);
        try
        {
            built.StartAsync().GetAwaiter().GetResult();
        }
        catch
        {
            ((IDisposable)built).Dispose();
            throw;
        }

        var bound = built.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return (built, new Uri(bound).Port);
    }

    /// <summary>Takes over a started host that serves this server's requests; <see cref="Stop"/> stops it.</summary>
    internal void Adopt((WebApplication Host, int Port) started)
    {
        host = started.Host;
        Port = started.Port;
        BaseAddress = AddressOf(Port);
    }

    internal static string AddressOf(int port) => "http://127.0.0.1:" + port.ToString(CultureInfo.InvariantCulture);

    public void Stop()
    {
        var running = host;
        host = null;
        if (running is null)
        {
            return;
        }

        using (var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5)))
        {
            running.StopAsync(patience.Token).GetAwaiter().GetResult();
        }

        ((IDisposable)running).Dispose();
        BaseAddress = string.Empty;
    }

    public void Dispose() => Stop();

    internal async Task Serve(HttpContext context)
    {
        var (status, body) = (500, string.Empty);
        try
        {
            (status, body) = await Answer(context.Request).ConfigureAwait(false);
        }
        catch (Microsoft.AspNetCore.Http.BadHttpRequestException e)
        {
            // Too large, too slow or malformed: the transport's own status.
            (status, body) = (e.StatusCode, string.Empty);
        }
        catch (Exception e) when (e is StoreLockedException or StoreMissingException)
        {
            Log.Error($"[LocalGameServer] -> Serve : {e.Message}");
            (status, body) = (StoreLockedStatus, string.Empty);
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or DecoderFallbackException)
        {
            Log.Warning($"[LocalGameServer] -> Serve : request could not be read ({e.GetType().Name})");
            (status, body) = (400, string.Empty);
        }
#pragma warning disable CA1031 // The server boundary: a failing handler must cost one answer, not the server.
        catch (Exception e)
#pragma warning restore CA1031
        {
            Log.Error($"[LocalGameServer] -> Serve : handler failed ({e.GetType().Name}: {e.Message})");
            (status, body) = (500, string.Empty);
        }

        try
        {
            var bytes = Encoding.UTF8.GetBytes(body);
            context.Response.StatusCode = status;
            context.Response.ContentType = "text/plain; charset=utf-8";
            context.Response.ContentLength = bytes.Length;
            await context.Response.Body.WriteAsync(bytes, context.RequestAborted).ConfigureAwait(false);
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or InvalidOperationException)
        {
            // The client went away (or the transport already answered); nothing to answer.
        }
    }

    /// <summary>Starts and stops with <see cref="Start"/> and <see cref="Stop"/> only.</summary>
    private sealed class CallerOwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
