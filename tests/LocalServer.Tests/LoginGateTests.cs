/*
 * Checks that a password check in progress leaves the server free to answer another player, and
 * that registration and login hold ids to the same rules. The first test parks a login at the
 * server's BeforePasswordCheckForTests hook, has another request served, then lets the login
 * finish. The second sends each id of LoginIds through Submit and then Login, on a kit whose store
 * starts without accounts.
 */
using Game.Net;

namespace LocalServer.Tests;

/// <summary>Logins against the request gate, and the rules on login ids.</summary>
public sealed class LoginGateTests : IDisposable
{
    private readonly LoopbackKit kit = new();
    private readonly AccountRequests requests;

    public LoginGateTests()
    {
        requests = new AccountRequests(kit);
    }

    public void Dispose() => kit.Dispose();

    [Fact]
    public async Task A_wrong_password_login_being_checked_does_not_hold_back_another_players_request()
    {
        Assert.Equal(1, requests.Submit("slow@example.test", "right-one", "Slowpoke", "HARROWBY").Code);
        Assert.Equal(1, requests.Submit("U12121212121212121212", AccountRequests.GuestPassword, "Other").Code);
        // Logged in before the hook is set, so this player's own password check is not held.
        requests.LoginAs("U12121212121212121212", AccountRequests.GuestPassword);

        // The check of the wrong password stops in the middle until the other player's answer came.
        using var hold = new GateHold();
        kit.Server.BeforePasswordCheckForTests = hold.AtSeam;
        var login = requests.LoginEnvelope("slow@example.test", "wrong-one", "HARROWBY");
        login.Add(EnvelopeCodec.SignatureKey, kit.Client.generateChkString(login));
        // The post is handed over as a running task, not awaited, so the login is under way while
        // the other request is served.
        var body = await hold.ServeOtherThenFinish(kit, RawHttp.PostAction(kit, kit.Client.generateEncryptData(login)), "password check");
        Assert.Equal(AccountLoginAction.WrongCredentials, AccountRequests.Message(requests.Classify(body).Answer));
    }

    public static TheoryData<string, string?> LoginIds => new()
    {
        { new string('a', 244) + "@example.t", null },
        { new string('a', 245) + "@example.t", AccountLoginAction.WrongCredentials },
        { "tab\there@example.test", AccountLoginAction.WrongCredentials },
        { "bell\u0007@example.test", AccountLoginAction.WrongCredentials },
        { "del\u007f@example.test", AccountLoginAction.WrongCredentials },
        { "next\u0085line@example.test", AccountLoginAction.WrongCredentials },
        { "line\u2028sep@example.test", AccountLoginAction.WrongCredentials },
        { "para\u2029sep@example.test", AccountLoginAction.WrongCredentials },
        { "mark\u200Eltr@example.test", AccountLoginAction.WrongCredentials },
        { "moc.elpmaxe@\u202Eevil", AccountLoginAction.WrongCredentials },
        { "isolate\u2066x@example.test", AccountLoginAction.WrongCredentials },
        { "\uFEFFbom@example.test", AccountLoginAction.WrongCredentials },
        { "joined\u200C\u200D@example.test", null },
    };

    [Theory]
    [MemberData(nameof(LoginIds))]
    public void Login_ids_are_at_most_254_characters_without_control_separator_or_direction_characters(string id, string? refusal)
    {
        var (code, answer) = requests.Submit(id, "pw-1234", "Named", "HARROWBY");
        Assert.Equal(refusal, code == 1 ? null : AccountRequests.Message(answer));
        // A refused registration must leave the store empty.
        Assert.Equal(refusal is null ? 1 : 0, kit.Server.Players.Accounts.Count);

        // A login with such an id is refused as wrong information, not as an unknown account.
        var (loginCode, loginAnswer) = requests.Login(id, "pw-1234", "HARROWBY");
        // The same expectation serves both steps: an accepted id logs in to the account just made.
        Assert.Equal(refusal, loginCode == 1 ? null : AccountRequests.Message(loginAnswer));
    }
}
