using System.Text.Json;
using Engine.Scene;
using Game.Net;
using Game.Shell;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>A logged-in new player with a client global object, for the stage actions over the loopback socket.</summary>
internal sealed class StageLoopback : IDisposable
{
    public const string GuestId = "U11223344556677889900";
    public const long Now = 1_767_225_600; // a Thursday, 00:00 UTC

    public StageLoopback()
    {
        Requests = new AccountRequests(Kit);
        StageActions.Random = new Random(7);
        Kit.Server.Clock = () => Clock;
        Assert.Equal(1, Requests.Submit(GuestId, AccountRequests.GuestPassword, "Walker").Code);
        Requests.LoginAs(GuestId, AccountRequests.GuestPassword);
        UserNo = int.Parse(Kit.Client.UserNo.get(), System.Globalization.CultureInfo.InvariantCulture);
        G = new SceneObject("G", Kit.World).AddComponent<SC_Global>();
        NetHooks.Ui = Kit.Ui; // the global object links its own shell calls; the test records them
    }

    public LoopbackKit Kit { get; } = new();

    public AccountRequests Requests { get; }

    public SC_Global G { get; }

    public int UserNo { get; }

    public long Clock { get; set; } = Now;

    public PlayerState State => Kit.Server.Players.Find(UserNo)!.Game;

    /// <summary>Runs a client routine on the server object until it ends, with long frames so the lock frees after it.</summary>
    public void Run(System.Collections.IEnumerator routine, Func<bool>? until = null)
    {
        var running = Kit.Client.StartRoutine(routine);
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while ((!running.IsFinished || (until != null && !until())) && DateTime.UtcNow < deadline)
        {
            Kit.StepWhileWaiting();
        }

        Assert.True(running.IsFinished, "the routine did not end in time");
        Kit.World.Step(0.25);
        Kit.World.Step(0.25);
    }

    /// <summary>A stage-generate envelope as the client builds it.</summary>
    public RequestEnvelope Generate(string code, string team = "1", string ticket = "0", string friend = "-1") =>
        Kit.Client.makeSendingJsonClass(StageActions.GenerateName).Add("sn", code).Add("tn", team)
            .Add("monNo1", "0").Add("monNo2", "0").Add("monNo3", "0").Add("monNo4", "0")
            .Add("friendNo", friend).Add("ctu", ticket).Add("cc", "1");

    /// <summary>The reward claim of the server's current run, signed as the client signs it.</summary>
    public RequestEnvelope Claim()
    {
        var run = State.Stage.Run!;
        var check = Kit.Client.SignText(UserNo.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + run.Try.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + run.EnemyStats.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + run.Resurrections.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return Kit.Client.makeSendingJsonClass(StageActions.RewardName).Add("stageCheck", check).Add("cc", "1");
    }

    public static JsonElement Last(JsonElement answer) => answer[answer.GetArrayLength() - 1];

    public void Dispose()
    {
        StageActions.Random = Random.Shared;
        SC_Global._G = null;
        Kit.Dispose();
    }
}
