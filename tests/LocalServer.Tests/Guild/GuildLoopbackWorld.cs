using System.Globalization;
using System.Text.Json.Nodes;
using Game.Net;
using Game.Shell;
using LocalServer.Guild;

namespace LocalServer.Tests.Guild;

/// <summary>
/// Two people on one loopback server: A, the fixture player logged in through the client, and B,
/// a second account. The client's identity (and its guild number) switches between them.
/// </summary>
internal sealed class GuildLoopbackWorld : IDisposable
{
    public const string BId = "U99887766554433221100";

    public GuildLoopbackWorld(int gems = 5000)
    {
        W = new FixturePlayer((p, _) => p.Gem = gems);
        Requests = new AccountRequests(W.Kit);
        Assert.Equal(1, Requests.Submit(BId, AccountRequests.GuestPassword, "Bramble").Code);
        B = W.Kit.Server.Players.FindByLogin(BId)!.UserNo;
        W.Kit.Server.Players.EndRequest();
        A = W.UserNo;
    }

    public FixturePlayer W { get; }

    public AccountRequests Requests { get; }

    public int A { get; }

    public int B { get; }

    public GuildHall Hall => W.Kit.Server.Guilds;

    public CS_ServerAction Client => W.Kit.Client;

    public SC_Global G => W.G;

    /// <summary>The client now speaks for the player, with his guild number as the server knows it.</summary>
    public void As(int userNo)
    {
        Requests.LoginAs(userNo == A ? FixturePlayer.GuestId : BId, AccountRequests.GuestPassword);
        G.guildInfo.guildNo = Hall.GuildNoOf(userNo);
    }

    public PlayerState State(int userNo)
    {
        var state = W.Kit.Server.Players.Find(userNo)!.Game;
        W.Kit.Server.Players.EndRequest();
        return state;
    }

    public int Dialogs => W.Kit.Ui.Calls.Count(c => c.StartsWith("dialog|", StringComparison.Ordinal));

    /// <summary>The guild war needs only this many members from now on.</summary>
    public void NeedMembers(int count)
    {
        var section = W.Kit.Server.ClientSettings.Section();
        section["champsNeedMemberCnt"] = count;
        W.Kit.Server.ClientSettings = ServerClientSettings.Parse(section.ToJsonString());
    }

    public static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    public void Dispose() => W.Dispose();
}
