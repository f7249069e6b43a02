/*
 * Posts the recommender form to a loopback server and reads back the result code and player
 * number. The constructor registers the player "Mentor", whom the tests then name from different
 * devices through the shared Check helper.
 */
using Game.Net;
using Game.Ui;

namespace LocalServer.Tests;

/// <summary>The recommender check: a plain form post answered with a result code and the named player's number.</summary>
public sealed class NominationCheckTests : IDisposable
{
    private readonly LoopbackKit kit = new();
    private readonly AccountRequests requests;

    public NominationCheckTests()
    {
        requests = new AccountRequests(kit);
        Assert.Equal(1, requests.Submit("U11112222333344445555", AccountRequests.GuestPassword, "Mentor").Code);
    }

    public void Dispose() => kit.Dispose();

    [Fact]
    public void A_device_names_an_existing_player_once()
    {
        // The lower-case name still finds "Mentor", so the lookup ignores case.
        var (code, userNo) = Check("device-a", "mentor");
        Assert.Equal(NominationCheck.RESULT_SUCCESS, code);
        Assert.Equal(kit.Server.Players.FindByNickname("Mentor")!.UserNo, userNo);

        Assert.Equal(NominationCheck.RESULT_DEVICE_ALREADY, Check("device-a", "Mentor").Code);
        Assert.Equal(NominationCheck.RESULT_NOT_EXIST, Check("device-b", "Nobody").Code);
    }

    [Fact]
    public void A_player_can_be_named_only_so_many_times()
    {
        // Each round uses a new device name, because a repeated one would be refused as already
        // used before the limit is reached.
        for (var i = 0; i < NominationCheckAction.MaxNominations; i++)
        {
            Assert.Equal(NominationCheck.RESULT_SUCCESS, Check("device-" + i, "Mentor").Code);
        }

        Assert.Equal(NominationCheck.RESULT_OVER_NOMINATED, Check("one-more", "Mentor").Code);
    }

    private (long Code, long UserNo) Check(string device, string nickname)
    {
        // The settings keep this address encrypted, so it is decrypted with the server's own
        // cipher before posting.
        var path = kit.Server.Settings.AddressCipher.decrypt(kit.Server.Settings["URL_NOMINATION_CHECK"]);
        var answer = kit.PostForm(path, new KeyValuePair<string, string>[]
        {
            new("emailID", NominationCheck.EMAIL_ID), new("uniqueID", device), new("nominationNickname", nickname),
        });
        // An unreadable answer fails here with its raw text as the message.
        Assert.True(NominationCheck.TryRead(answer, out var code, out var userNo), answer);
        return (code, userNo);
    }
}
