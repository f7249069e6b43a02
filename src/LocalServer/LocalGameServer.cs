using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine.Diagnostics;
using Game.Net;

namespace LocalServer;

/// <summary>
/// The game server on loopback: receives the enciphered envelope in the form field "d", checks
/// its signature and, after login, that the user number goes with the login key it issued, then
/// runs the action's handler and answers in the same envelope behind "D:::". A body that cannot be
/// read gets HTTP 400; a bad signature or an unknown action gets a refusal the client shows.
/// </summary>
public sealed partial class LocalGameServer : IDisposable
{
    public const string SignatureRefused = "request_signature_refused";
    public const string UnknownAction = "action_not_exist";
    public const string LoginKeyRefused = "LoginKey_Not_correct";
    private const int MaxBodyBytes = 8 * 1024 * 1024;

    private readonly object gate = new();
    private readonly CS_Crypto crypto;
    private readonly string secret;
    private readonly string actionPath;
    private readonly string mainCheckPath;
    private readonly string nominationPath;
    private HttpListener? listener;
    private Task? loop;

    public LocalGameServer(PlayerStore players, NetSettings? settings = null)
    {
        Settings = settings ?? NetSettings.Current;
        Players = players;
        crypto = new CS_Crypto(Settings.DefaultCipherKey, Settings.DefaultCipherIv);
        secret = Settings.SigningSecret;
        actionPath = Settings.AddressCipher.decrypt(Settings["URL_SERVER_ACTION"]);
        mainCheckPath = Settings.AddressCipher.decrypt(Settings["URL_GAME_MAIN_CHECK_ALL"]);
        nominationPath = Settings.AddressCipher.decrypt(Settings["URL_NOMINATION_CHECK"]);
        Signer = RecordChecksum.WithSecret(secret);
        ClientSettings = ServerClientSettings.FromContent();
        GameActions.Register(this);
    }

    public NetSettings Settings { get; }

    public PlayerStore Players { get; }

    public SessionTable Sessions { get; } = new();

    public ActionTable Actions { get; } = new();

    /// <summary>"http://127.0.0.1:port" once started; empty before.</summary>
    public string BaseAddress { get; private set; } = string.Empty;

    public int Port { get; private set; }

    public bool IsRunning => listener?.IsListening == true;

    /// <summary>Starts listening on 127.0.0.1; port 0 picks a free port.</summary>
    public void Start(int port = 0)
    {
        if (IsRunning)
        {
            throw new InvalidOperationException("the local server is already running");
        }

        for (var attempt = 0; ; attempt++)
        {
            var chosen = port == 0 ? FreePort() : port;
            var candidate = new HttpListener();
            candidate.Prefixes.Add($"http://127.0.0.1:{chosen}/");
            try
            {
                candidate.Start();
            }
            catch (HttpListenerException) when (port == 0 && attempt < 5)
            {
                // Someone took the probed port in between; probe again.
                candidate.Close();
                continue;
            }

            listener = candidate;
            Port = chosen;
            BaseAddress = "http://127.0.0.1:" + chosen.ToString(CultureInfo.InvariantCulture);
            break;
        }

        var running = listener;
        loop = Task.Run(() => AcceptLoop(running));
    }

    public void Stop()
    {
        var running = listener;
        listener = null;
        if (running is null)
        {
            return;
        }

        running.Close();
        try
        {
            loop?.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // The loop ends by the listener closing under it.
        }

        BaseAddress = string.Empty;
    }

    public void Dispose() => Stop();

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task AcceptLoop(HttpListener running)
    {
        while (running.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await running.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            _ = Task.Run(() => Serve(context));
        }
    }

    private async Task Serve(HttpListenerContext context)
    {
        var (status, body) = (500, string.Empty);
        try
        {
            (status, body) = await Answer(context.Request).ConfigureAwait(false);
        }
        catch (Exception e) when (e is IOException or HttpListenerException or DecoderFallbackException)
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
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes).ConfigureAwait(false);
            context.Response.Close();
        }
        catch (Exception e) when (e is IOException or HttpListenerException or ObjectDisposedException)
        {
            // The client went away; nothing to answer.
        }
    }
}
