using Game.Platform;
using Game.Text;
using Engine.Routines;
using Engine.Scene;
using Engine.Timing;
using Game.Net;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Net;

/// <summary>The server road keeps static flags and hooks and the engine one current world: these tests run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class NetCollection
{
    public const string Name = "net";
}

/// <summary>
/// Records every call the server road makes into the shell, and every dialog and toast of the
/// game's one dialog seam: "dialog" for the warning template, "warning" for a warning whose button
/// is answered, "cafe" for the community-page template, "popup" for the plain one.
/// </summary>
public sealed class FakeServerUi : DialogRecorder, IServerUi
{
    public List<string> Calls { get; } = new();

    public Action<bool>? WarningCallback { get; private set; }

    public int Count(string prefix) => Calls.Count(c => c.StartsWith(prefix, StringComparison.Ordinal));

    public void showDialogServerMaintenance(string title, string text) => Calls.Add($"maintenance|{title}|{text}");

    public void setTouchBlock(float seconds) => Calls.Add("touchblock");

    public void showProgressBar() => Calls.Add("overlay+");

    public void dismissProgressBar(int caller) => Calls.Add("overlay-");

    public void loginProcessFail(int flag) => Calls.Add($"loginfail|{flag}");

    public void openRegistrationForm() => Calls.Add("register");

    public void openGuildHome() => Calls.Add("guildhome");

    public void setShopBuyGemDouble(int gems, bool value) => Calls.Add($"gemdouble|{gems}|{value}");

    /// <summary>The retry toast's entry for attempt <paramref name="attempt"/> of <paramref name="max"/>.</summary>
    public static string Retry(int attempt, int max) =>
        $"toast|{SC_Global.RetryToastText(attempt, max)}|{SC_Global.RetryToastSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)}";

    /// <summary>The retry toasts shown so far.</summary>
    public List<string> Retries => Calls.Where(c => c.StartsWith("toast|" + Game.Text.TD.Ins.SERVER_CONNECTION_FAILD_AND_TRY_AGAIN_1, StringComparison.Ordinal)).ToList();

    protected override void Noted(ShownDialog d)
    {
        var kind = d.Warning switch
        {
            0 => "popup",
            1 when d.Answer is { } answer && d.Buttons == PopupButtonOption.ONE_BUTTON => "warning",
            1 => "dialog",
            _ => "cafe",
        };
        if (kind == "warning")
        {
            WarningCallback = b => d.Answer!(b);
        }

        Calls.Add($"{kind}|{d.Title}|{d.Text}");
    }

    protected override void Noted(string toast, float seconds) =>
        Calls.Add($"toast|{toast}|{seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
}

public sealed class FakePlatform : INetPlatform
{
    public string LanguageName { get; set; } = "ENG";

    public int ServerType { get; set; }

    public string LoginTypeName { get; set; } = "GUEST";

    public string PublisherTypeName { get; set; } = "DEV";

    public List<string> Calls { get; } = new();

    public void GameExit_Fenwick() => Calls.Add("exit");

    public void SaveAndClose() => Calls.Add("saveandclose");
}

/// <summary>A world with the server object on it, fakes in every hook and a few English texts.</summary>
public sealed class NetTestKit : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public static readonly Dictionary<string, string> English = new()
    {
        ["TITLE_SERVER"] = "Server",
        ["TITLE_ERROR"] = "Error Warning",
        ["TITLE_ACCOUNT"] = "User Account",
        ["TITLE_FRIEND"] = "Friend",
        ["LEAGUE"] = "League",
        ["LOGOUT"] = "Log Out",
        ["ERROR_FRIEND_ALREADY_FRIEND"] = "Already friends.",
        ["ERROR_LEAGUE_WRONG_CHALLENGE_MODE_NEED_RELOGIN"] = "The League Challenge modes do not match.\nPlease relog in and try again.\nError Code : ",
        ["SERVER_MAINTAINANCE_REST_OF_TIME"] = "Server Maintenance\nEnds In - ",
        ["MESSAGE_NETWORK_UNKNOWN_ERROR"] = "An unidentified network error has occurred.\nError Info : ",
    };

    public NetTestKit()
    {
        CS_ServerAction.isLogined = false;
        CS_ServerAction.isServerConnect = false;
        CS_ServerAction.bChatGettingLock = false;
        NetTexts.Lookup = field => English.TryGetValue(field, out var text) ? text : null;
        NetHooks.Ui = Ui;
        NetHooks.Platform = Platform;
        // The device clock stands still unless a test moves it, so that a timer (a one-minute gate,
        // a restore period) never moves with the real time a busy machine takes between frames.
        World = World.CreateCurrent(new Clock(() => UtcNow), new Randomness(1234));
        World.RethrowExceptions = true;
        World.Clock.FixedDeltaTime = 0f;
        Server = new SceneObject("ServerAction", World).AddComponent<CS_ServerAction>();
    }

    /// <summary>The device's wall clock, in UTC.</summary>
    public DateTime UtcNow { get; set; } = ShellWorld.Start;

    public FakeServerUi Ui { get; } = new();

    public FakePlatform Platform { get; } = new();

    public World World { get; }

    public CS_ServerAction Server { get; }

    public void Frames(int count, double seconds = Frame)
    {
        for (var i = 0; i < count; i++)
        {
            World.Step(seconds);
        }
    }

    /// <summary>Steps frames (with real pauses for the network) until the routine ends.</summary>
    public void RunToEnd(Routine routine, double seconds = Frame, int timeoutSeconds = 60)
    {
        var deadline = DateTime.UtcNow.AddSeconds(timeoutSeconds);
        while (!routine.IsFinished && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(1);
            World.Step(seconds);
        }

        Assert.True(routine.IsFinished, "the routine did not end in time");
    }

    public void Dispose()
    {
        NetHooks.Ui = null;
        NetHooks.Platform = new CS_OS_Support.NetPlatform();
        NetTexts.Lookup = TD.GetText;
        CS_ServerAction.isLogined = false;
        CS_ServerAction.isServerConnect = false;
        Dialogs.Service = new Dialogs.ShellDialogs();
        World.Current = null;
    }
}

/// <summary>Answers posts from a queue of scripted replies and keeps the bodies it got.</summary>
public sealed class ScriptedHandler : HttpMessageHandler
{
    public Queue<Func<HttpRequestMessage, HttpResponseMessage>> Answers { get; } = new();

    public List<string> Requests { get; } = new();

    public static HttpResponseMessage Ok(string body) => new(System.Net.HttpStatusCode.OK) { Content = new StringContent(body) };

    /// <summary>The envelope request <paramref name="request"/> posted: its "d" field (after a plain prefix) unwrapped and deciphered.</summary>
    public System.Text.Json.JsonElement Sent(CS_ServerAction server, int request, string plainPrefix = "")
    {
        string body;
        lock (Requests)
        {
            body = Requests[request];
        }

        var field = Uri.UnescapeDataString(body.Substring(plainPrefix.Length + 2).Replace('+', ' '));
        return System.Text.Json.JsonDocument.Parse(server.crypto.decrypt(EnvelopeCodec.Unwrap(field)!)).RootElement.Clone();
    }

    /// <summary>The action names of every request posted so far, in order.</summary>
    public List<string> Actions(CS_ServerAction server)
    {
        int count;
        lock (Requests)
        {
            count = Requests.Count;
        }

        return Enumerable.Range(0, count).Select(i => Sent(server, i).GetProperty("action").GetString()!).ToList();
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content is null ? string.Empty : await request.Content.ReadAsStringAsync(cancellationToken);
        Func<HttpRequestMessage, HttpResponseMessage> next;
        lock (Requests)
        {
            Requests.Add(body);
            next = Answers.Count > 0 ? Answers.Dequeue() : _ => new HttpResponseMessage(System.Net.HttpStatusCode.NotFound);
        }

        return next(request);
    }
}
