using System.Text.Json;
using Engine.Scene;
using Game.Net;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Net.Api;

/// <summary>A logged-in server object, a global object and scripted answers for the stage endpoints.</summary>
public sealed class StageEndpointKit : IDisposable
{
    public StageEndpointKit()
    {
        CS_ServerAction.isLogined = true;
        Kit.Server.UserNo.set("5");
        Kit.Server.LoginKey.set("key");
        Kit.World.Http.UseHandler(Http);
        G = new SceneObject("G", Kit.World).AddComponent<SC_Global>();
        NetHooks.Ui = Kit.Ui;
    }

    public NetTestKit Kit { get; } = new();

    public ScriptedHandler Http { get; } = new();

    public FakeStateUi StateUi { get; } = new();

    public SC_Global G { get; }

    public CS_ServerAction Server => Kit.Server;

    /// <summary>Queues the answer the next post gets.</summary>
    public void Answer(string json) =>
        Http.Answers.Enqueue(_ => ScriptedHandler.Ok("D:::abc" + Kit.Server.crypto.encrypt(json) + "def"));

    public void Run(System.Collections.IEnumerator routine) => Kit.RunToEnd(Kit.Server.StartRoutine(routine), 0.25);

    /// <summary>Applies a reward answer's last element (and records) as the apply routine does.</summary>
    public void Apply(string json, int type = 0) => Run(Server.stage_get_reward_data_process(JsonDocument.Parse(json).RootElement.Clone(), type));

    public string Sign(string text) => Server.SignText(text);

    /// <summary>The envelope a request posted: the "d" field unwrapped and deciphered.</summary>
    public JsonElement Sent(int request) => Http.Sent(Server, request);

    public void Dispose()
    {
        SC_Global._G = null;
        Kit.Dispose();
    }
}
