/*
 * Holds one player's ranking read open and shows that another player's request is answered
 * meanwhile. Two accounts are registered, and the reader's request is built and signed by hand
 * because the client then logs in as the other player. GateHold stops the read at the
 * BeforeReadForTests hook, lets the other request through and then releases the reader, whose
 * answer must still be a success.
 */
using Game.Net;

namespace LocalServer.Tests;

/// <summary>The rankings are read with the request gate open: a read in flight holds back nobody else.</summary>
public sealed class RankingReadGateTests : IDisposable
{
    private const string ReaderId = "U50000000000000000001";
    private const string OtherId = "U50000000000000000002";
    private readonly LoopbackKit kit = new();
    private readonly AccountRequests requests;

    public RankingReadGateTests()
    {
        requests = new AccountRequests(kit);
        Assert.Equal(1, requests.Submit(ReaderId, AccountRequests.GuestPassword, "Reader").Code);
        Assert.Equal(1, requests.Submit(OtherId, AccountRequests.GuestPassword, "Other").Code);
    }

    public void Dispose()
    {
        // The hook is removed before the kit shuts down, so no late read calls into a finished
        // test.
        kit.Server.Standings.BeforeReadForTests = null;
        kit.Dispose();
    }

    [Theory]
    [InlineData("rade_global_get_my_info", "")]
    [InlineData("rade_global_get_ranking", "n=1 x=20")]
    [InlineData("league_get_my_ladder", "t=1")]
    [InlineData("league_get_ranking", "n=1 x=20")]
    public async Task A_ranking_read_in_flight_does_not_hold_back_another_players_request(string action, string members)
    {
        var record = requests.Login(ReaderId, AccountRequests.GuestPassword).Answer[LoginAnswerLayout.UserRecord];
        var envelope = new RequestEnvelope()
            .Add("version", kit.Client.getGameVersion())
            .Add("action", action)
            .Add("sum", kit.Client.getRandomKey())
            .Add("userNo", JsonText.Text(record, "userNo"))
            .Add("loginKey", JsonText.Text(record, "loginKey"));
        // "n=1 x=20" becomes the members n and x; an empty string gives no parts, so the status
        // action is sent without extras.
        foreach (var member in members.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(m => m.Split('=')))
        {
            envelope.Add(member[0], member[1]);
        }

        // The signature is worked out over the envelope's members, so it has to be added last.
        envelope.Add(EnvelopeCodec.SignatureKey, kit.Client.generateChkString(envelope));
        requests.LoginAs(OtherId, AccountRequests.GuestPassword);

        // The reading request stops in the middle of its ranking read until the other player's answer came.
        using var hold = new GateHold();
        // Set only after both logins, so the hold can catch nothing but the request under test.
        kit.Server.Standings.BeforeReadForTests = hold.AtSeam;
        var body = await hold.ServeOtherThenFinish(kit, RawHttp.PostAction(kit, kit.Client.generateEncryptData(envelope)), "ranking read");
        Assert.Equal(1, requests.Classify(body).Code);
    }
}
