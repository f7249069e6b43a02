using Game.Platform;
using Game.Text;
using System.Text.Json.Nodes;
using Engine.Net;
using Engine.Routines;
using Engine.Scene;
using Engine.Timing;
using Game.Net;
using Game.Shell;
using LocalServer;
using Tests.Shared;

namespace LocalServer.Tests;

/// <summary>
/// Records what the client would show: the server road's calls into the shell, and every dialog
/// and toast of the game's one dialog seam, which still goes on to the shell.
/// </summary>
internal sealed class RecordingUi : IServerUi, IDialogs
{
    private readonly IDialogs shell = new Dialogs.ShellDialogs();

    public List<string> Calls { get; } = new();

    public void showDialogServerMaintenance(string title, string text) => Calls.Add($"maintenance|{title}|{text}");

    public void setTouchBlock(float seconds)
    {
    }

    public void showProgressBar() => Calls.Add("overlay+");

    public void dismissProgressBar(int caller) => Calls.Add("overlay-");

    public void loginProcessFail(int flag) => Calls.Add("loginfail");

    public void openRegistrationForm() => Calls.Add("register");

    public void openGuildHome() => Calls.Add("guildhome");

    public void setShopBuyGemDouble(int gems, bool value) => Calls.Add("gemdouble");

    // The warning template is the error dialog; 2 and above carry the community-page button.
    public void Popup(string title, string text, long countDown, popupMessageExcuteMethod? answer, PopupButtonOption buttons, int warning)
    {
        Calls.Add($"{(warning switch { 0 => "popup", 1 => "dialog", _ => "cafe" })}|{title}|{text}");
        shell.Popup(title, text, countDown, answer, buttons, warning);
    }

    public void Toast(string text, float seconds, long timer, bool bracket)
    {
        Calls.Add($"toast|{text}");
        shell.Toast(text, seconds, timer, bracket);
    }
}

/// <summary>
/// A local server on a free loopback port with the fixture's test actions, and a client world
/// whose server object points at it.
/// </summary>
internal sealed class LoopbackKit : IDisposable
{
    private readonly NetSettings original = NetSettings.Current;
    private DateTime lastWaitStep = DateTime.UtcNow;

    /// <param name="prepareFolder">Writes files into the data folder before the server opens it.</param>
    public LoopbackKit(Action<string>? prepareFolder = null)
    {
        Folder = Directory.CreateTempSubdirectory("localserver-test-").FullName;
        prepareFolder?.Invoke(Folder);
        Server = new LocalGameServer(new PlayerStore(Path.Combine(Folder, PlayerStore.DefaultFileName)), original);
        RegisterTestActions();
        Server.Start(0);

        NetSettings.Current = original.WithDevAddress(Server.BaseAddress);
        NetHooks.Ui = Ui;
        Dialogs.Service = Ui;

        // Dialogs are recorded by their text fields' names, independent of the wording.
        NetTexts.Lookup = null;
        CS_ServerAction.isLogined = true;
        CS_ServerAction.isServerConnect = false;
        World = World.CreateCurrent(random: new Randomness(99));
        World.RethrowExceptions = true;
        World.Clock.FixedDeltaTime = 0f;
        World.Http.UseHandler(OnTheirWay);
        Client = new SceneObject("ServerAction", World).AddComponent<CS_ServerAction>();
        Client.UserNo.set("0");
    }

    public string Folder { get; }

    public LocalGameServer Server { get; private set; }

    /// <summary>Stops the server and starts a new one on the same port with the same data file, as after a restart.</summary>
    public void Restart()
    {
        var port = Server.Port;
        var file = Server.Players.FilePath;
        Server.Stop();
        Server = new LocalGameServer(new PlayerStore(file), original);
        RegisterTestActions();
        Server.Start(port);
    }

    /// <summary>Posts plain form fields to a path of the server, as the main-screen sync does.</summary>
    public string PostForm(string path, IEnumerable<KeyValuePair<string, string>> fields)
    {
        var post = new DKHttpPost(World.Http);
        post.setURL(Client.getURL_SERVER() + path);
        foreach (var (key, value) in fields)
        {
            post.addField(key, value);
        }

        return Wait(post);
    }

    public RecordingUi Ui { get; } = new();

    public World World { get; }

    /// <summary>The client's requests still waiting for their answers.</summary>
    public RequestsOnTheirWay OnTheirWay { get; } = new(new SocketsHttpHandler());

    public CS_ServerAction Client { get; }

    /// <summary>Runs one endpoint to its end over the real socket; frames are long so the lock frees between requests.</summary>
    /// <summary>
    /// One step while a test waits for the server: a short sleep, then the game clock advances by
    /// at most ten times the real time since the last such step (and at most
    /// <paramref name="most"/>); while a request waits for its answer, by at most the real time.
    /// Stepping ahead of a slow answer on a busy machine would run the request watchdog's 30 game
    /// seconds out before the answer arrives: at the real time's pace only a server that took
    /// those 30 seconds for real trips it.
    /// </summary>
    public void StepWhileWaiting(double most = 0.1)
    {
        Thread.Sleep(2);
        var now = DateTime.UtcNow;
        var pace = OnTheirWay.Any ? 1 : 10;
        World.Step(Math.Clamp(pace * (now - lastWaitStep).TotalSeconds, 0.001, most));
        lastWaitStep = now;
    }

    public void Run(EndpointCall call)
    {
        var routine = Client.StartRoutine(Client.runEndpoint(call));
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!routine.IsFinished && DateTime.UtcNow < deadline)
        {
            StepWhileWaiting();
        }

        Assert.True(routine.IsFinished, "the request did not end in time");
        World.Step(0.25);
        World.Step(0.25);
    }

    /// <summary>Posts a prepared "d" field and gives the answer's text as the client classifies it.</summary>
    public string PostRaw(string body)
    {
        // The game gives up on an answer after its 30-second request limit; a test's own post waits
        // as long as the kit does, so a row far larger than any player's (which the store must still
        // serve) is not failed by a machine busy with other work.
        var url = Client.getURL_SERVER() + Client.getURL_SERVER_ACTION();
        var request = World.Http.PostForm(url, [new KeyValuePair<string, string>("d", body)], RawPostLimit);
        WaitFor(request, RawPostLimit);
        return !request.IsDone || (request.Failure == HttpFailureKind.None && request.Bytes.Length == 0) ? DKHttpPost.ConnectFail
            : request.Failure != HttpFailureKind.None ? DKHttpPost.ServerError + TransportPhrases.Describe(request)
            : request.Text;
    }

    private static readonly TimeSpan RawPostLimit = TimeSpan.FromSeconds(120);

    private string Wait(DKHttpPost post)
    {
        WaitFor(post.connectToServer_IE(), TimeSpan.FromSeconds(60));
        return post.getResult();
    }

    private void WaitFor(HttpRequest request, TimeSpan most)
    {
        var deadline = DateTime.UtcNow + most;
        while (!request.IsDone && DateTime.UtcNow < deadline)
        {
            StepWhileWaiting(0.02);
        }
    }

    public void Dispose()
    {
        Server.Stop();
        NetSettings.Current = original;
        NetHooks.Ui = null;
        Dialogs.Service = new Dialogs.ShellDialogs();
        NetTexts.Lookup = TD.GetText;
        CS_ServerAction.isLogined = false;
        CS_ServerAction.isServerConnect = false;
        World.Current = null;
        Directory.Delete(Folder, recursive: true);
    }

    private void RegisterTestActions()
    {
        Server.Actions.Register("test_echo", request =>
        {
            var answer = ActionAnswer.Ok();
            answer.Sections.Add(new JsonObject { ["word"] = request.Text("word"), ["sum"] = request.Text("sum") });
            return answer;
        }, requiresLogin: false);

        Server.Actions.Register("test_login", request =>
        {
            var account = Server.Players.Verify(request.Text("email"), request.Text("password"))
                ?? Server.Players.Create(request.Text("email"), request.Text("password"), "Tester");
            var answer = ActionAnswer.Ok();
            answer.Result["userNo"] = account.UserNo;
            answer.Result["loginKey"] = Server.Sessions.Issue(account.UserNo);
            return answer;
        }, requiresLogin: false);

        Server.Actions.Register("test_whoami", request =>
        {
            var answer = ActionAnswer.Ok();
            answer.Result["nickname"] = Server.Players.Find(request.UserNo)?.Nickname;
            return answer;
        });

        Server.Actions.Register("test_broken", _ => throw new InvalidOperationException("handler fault"), requiresLogin: false);
    }
}
