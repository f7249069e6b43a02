/*
 * Drives a client and a running local server through LoopbackKit and checks what the client
 * reports back. Ordinary calls go through kit.Run with an EndpointCall, whose Read callback turns
 * the answer into an action that stores the result. Damaged requests are built by hand: an
 * envelope is made, signed, encrypted and sent with PostRaw, and the reply is then passed to
 * refineData, which gives 1 for success, 0 for a refusal and 2 for a server error. Messages to the
 * player are read from kit.Ui.Calls, recorded as "dialog|title|text" or "toast|text".
 */
using System.Text.Json;
using Game.Net;

namespace LocalServer.Tests;

public sealed class LoopbackTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the accounts, login
    /// key or recorded dialogs of another.
    /// </summary>
    private readonly LoopbackKit kit = new();

    public void Dispose() => kit.Dispose();

    [Fact]
    public void Requests_over_loopback_come_back_as_classified_answers()
    {
        // Stays null unless the action returned by Read has run, so the null check below proves
        // that the answer was accepted. The element is cloned because a JsonElement is only usable
        // while the document it came from is.
        JsonElement? echoed = null;
        kit.Run(new EndpointCall("test_echo")
        {
            Members = e => e.Add("word", "안녕 \"quoted\" & = +"),
            Read = answer => () => echoed = answer[0].Clone(),
        });

        Assert.NotNull(echoed);
        Assert.Equal("안녕 \"quoted\" & = +", JsonText.Text(echoed.Value, "word"));
        Assert.InRange(int.Parse(JsonText.Text(echoed.Value, "sum"), System.Globalization.CultureInfo.InvariantCulture), 1000, 9998);
        Assert.DoesNotContain(kit.Ui.Calls, c => c.StartsWith("dialog", StringComparison.Ordinal));
    }

    [Fact]
    public void After_login_the_user_number_must_go_with_the_issued_key()
    {
        kit.Run(new EndpointCall("test_login")
        {
            Login = true,
            Members = e => e.Add("email", "player@example.test").Add("password", "pa55word"),
            Read = answer =>
            {
                // The user number and key are taken from the answer's last element, wherever that
                // falls. Both are read before the action is returned, so the action only stores
                // them.
                var last = answer[answer.GetArrayLength() - 1];
                var (userNo, key) = (JsonText.Text(last, "userNo"), JsonText.Text(last, "loginKey"));
                return () =>
                {
                    kit.Client.UserNo.set(userNo);
                    kit.Client.LoginKey.set(key);
                };
            },
        });
        Assert.Equal(32, kit.Client.LoginKey.get().Length);

        string? nickname = null;
        var whoami = new EndpointCall("test_whoami") { Read = answer => () => nickname = JsonText.Text(answer[0], "nickname") };
        kit.Run(whoami);
        Assert.Equal("Tester", nickname);

        // Another user's number with this key is refused with the login-key error of the table.
        kit.Client.UserNo.set("999");
        // Cleared because the same call object runs again: a leftover "Tester" would hide whether
        // the second answer was refused.
        nickname = null;
        kit.Run(whoami);
        Assert.Null(nickname);
        Assert.Contains("dialog|TITLE_ERROR|ERROR_ACCOUNT_LOGIN_KEY_ERROR\nERROR CODE : LoginKey_Not_correct", kit.Ui.Calls);

        // The password is kept only as a salted hash in an owner-only file.
        var file = kit.Server.Players.FilePath;
        Assert.DoesNotContain("pa55word", File.ReadAllText(file));
        if (!OperatingSystem.IsWindows())
        {
            // The comparison is exact, so any group or other permission bit fails it. Windows is
            // left out because .NET does not support Unix file modes there.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public void Tampered_truncated_and_unknown_requests_get_failures_and_the_server_keeps_serving()
    {
        // A wrong signature: a refusal the error table's default row shows.
        var envelope = kit.Client.makeSendingJsonClass("test_echo").Add("word", "x");
        envelope.Add("chk", new string('0', 32));
        // Emptied so that the last recorded call, checked below, comes from this refusal.
        kit.Ui.Calls.Clear();
        Assert.Equal(0, kit.Client.refineData(kit.PostRaw(kit.Client.generateEncryptData(envelope))));
        kit.Client.showErrorLog(kit.Client.getJsonData()!.Value);
        Assert.Equal($"dialog|TITLE_ERROR|{LocalGameServer.SignatureRefused}\nERROR CODE : {LocalGameServer.SignatureRefused}", kit.Ui.Calls[^1]);

        // A truncated body: HTTP 400, which the client reports as a server error.
        var good = kit.Client.makeSendingJsonClass("test_echo");
        // The signature is computed from the envelope before "chk" is added to it, so fields must
        // be complete by this point.
        good.Add("chk", kit.Client.generateChkString(good));
        var body = kit.Client.generateEncryptData(good);
        // Only half of the encrypted body goes out here. The whole body is kept and sent at the
        // end as the request that must still succeed.
        var truncated = kit.PostRaw(body[..(body.Length / 2)]);
        Assert.StartsWith("SERVER_ERROR400", truncated);
        Assert.Equal(2, kit.Client.refineData(truncated));
        Assert.Contains("toast|NETWORK_DEALIED", kit.Ui.Calls);

        // Not a form field at all.
        Assert.StartsWith("SERVER_ERROR400", kit.PostRaw(string.Empty));

        // An unknown action: a refusal too.
        var unknown = kit.Client.makeSendingJsonClass("no_such_action");
        unknown.Add("chk", kit.Client.generateChkString(unknown));
        Assert.Equal(0, kit.Client.refineData(kit.PostRaw(kit.Client.generateEncryptData(unknown))));
        Assert.Equal(LocalGameServer.UnknownAction, JsonText.Text(kit.Client.getJsonData()!.Value[0], "MESSAGE"));

        // A failing handler costs one answer (HTTP 500), not the server.
        var broken = kit.Client.makeSendingJsonClass("test_broken");
        broken.Add("chk", kit.Client.generateChkString(broken));
        Assert.StartsWith("SERVER_ERROR500", kit.PostRaw(kit.Client.generateEncryptData(broken)));

        // The good request still gets through afterwards.
        Assert.Equal(1, kit.Client.refineData(kit.PostRaw(body)));
        Assert.True(kit.Server.IsRunning);
    }

    [Fact]
    public void A_local_cipher_fault_is_told_as_such_and_nothing_is_sent()
    {
        kit.Client.crypto.KEY = "fifteen-letters";
        // The IV has the block length, which leaves the 15-character key as the unusable part.
        kit.Client.crypto.IV = new string('9', CS_Crypto.BlockBytes);
        var answered = false;
        kit.Run(new EndpointCall("test_echo") { Read = _ => () => answered = true });

        Assert.False(answered);
        // Single also rules out a second dialog, such as a network error reported on top of the
        // local one.
        Assert.Equal($"dialog|TITLE_ERROR|{CS_ServerAction.LocalCipherFaultText}", Assert.Single(kit.Ui.Calls, c => c.StartsWith("dialog", StringComparison.Ordinal)));
        Assert.False(CS_ServerAction.isServerConnect);
    }
}
