/*
 * Builds registration and login requests by hand and sends them through the kit's client, so a
 * test can reach the server without running the client's own login routine. Submit and Login fill
 * an envelope and hand it to Post, which signs and encrypts it, sends it and gives the raw reply
 * to Classify. Classify lets the client's own parser decide the result code and pairs it with the
 * parsed answer. LoginAs also writes the user number and key to the kit's client, so it changes
 * state that the rest of the test shares.
 */
using System.Text.Json;
using Game.Net;
using Game.Platform;

namespace LocalServer.Tests;

/// <summary>
/// The registration and login envelopes written member by member in the client's order, posted
/// over the kit's socket and classified by the client's server object.
/// </summary>
internal sealed class AccountRequests
{
    private readonly LoopbackKit kit;

    public AccountRequests(LoopbackKit kit)
    {
        this.kit = kit;
    }

    public static string GuestPassword => CS_OS_Support.GuestPassword;

    public (int Code, JsonElement Answer) Submit(string id, string password, string nickname, string loginType = "GUEST")
    {
        var client = kit.Client;
        var envelope = new RequestEnvelope()
            .Add("version", client.getGameVersion())
            .Add("action", "account_submit")
            .Add("sum", client.getRandomKey())
            .Add("os", "PC")
            .Add("publish", "HARROWBY")
            .Add("loginType", loginType)
            .Add("email", id)
            .Add("password", client.cryptoAccount.encrypt(password)!)
            .Add("var1", string.Empty)
            .Add("var2", string.Empty)
            .Add("var3", string.Empty)
            .Add("nickname", nickname)
            .Add("country", "nu")
            .Add("language", "ENG")
            .Add("market", "PC")
            .Add("appID", CS_ServerAction.APP_ID)
            .Add("nominationUserNo", "0")
            .Add("lc", "ENG");
        return Post(envelope);
    }

    /// <summary>
    /// Unlike in Submit, the id is encrypted here as well as the password; the envelope comes back
    /// unsigned, so a caller can still change it before Post.
    /// </summary>
    public RequestEnvelope LoginEnvelope(string id, string password, string loginType = "GUEST", string playSeconds = "")
    {
        var client = kit.Client;
        var envelope = new RequestEnvelope().Add("version", client.getGameVersion());
        foreach (var integrity in new[] { "has", "cla", "clb", "ccd" })
        {
            envelope.Add(integrity, string.Empty);
        }

        envelope.Add("email", client.cryptoAccount.encrypt(id)!)
            .Add("password", client.cryptoAccount.encrypt(password)!)
            .Add("var1", string.Empty).Add("var2", string.Empty).Add("var3", string.Empty)
            .Add("action", "account_login")
            .Add("sum", client.getRandomKey())
            .Add("publish", "HARROWBY")
            .Add("loginType", loginType)
            .Add("lc", "ENG")
            .Add("os", "0")
            .Add("bv", "20108")
            .Add("ip", "null")
            .Add("chat_r", "0")
            .Add("chat_c", "-1")
            .Add("ntID1", "0").Add("ntID2", "0").Add("niID1", "0").Add("niID2", "0");
        // The two play time members go in together or not at all: the default empty playSeconds
        // leaves both out, and "csv" closes the envelope in either case.
        if (playSeconds.Length > 0)
        {
            envelope.Add("ptdate", "1700000000").Add("pt", playSeconds);
        }

        return envelope.Add("csv", "-1");
    }

    public (int Code, JsonElement Answer) Login(string id, string password, string loginType = "GUEST", string playSeconds = "") =>
        Post(LoginEnvelope(id, password, loginType, playSeconds));

    /// <summary>Logs in and keeps the user number and key on the client, as the login does once the record checks out.</summary>
    public JsonElement LoginAs(string id, string password)
    {
        // A login that does not answer 1 fails the test here, before the client's stored user
        // number and key are touched.
        var (code, answer) = Login(id, password);
        Assert.Equal(1, code);
        var record = answer[LoginAnswerLayout.UserRecord];
        kit.Client.UserNo.set(JsonText.Text(record, "userNo"));
        kit.Client.LoginKey.set(JsonText.Text(record, "loginKey"));
        return answer;
    }

    /// <summary>Signs, enciphers and posts; the code and answer as the client's classification gives them.</summary>
    public (int Code, JsonElement Answer) Post(RequestEnvelope envelope)
    {
        // The signature is computed before Add runs, so it covers the members present at that
        // moment and not itself; anything added later would be unsigned.
        envelope.Add(EnvelopeCodec.SignatureKey, kit.Client.generateChkString(envelope));
        return Classify(kit.PostRaw(kit.Client.generateEncryptData(envelope)));
    }

    public (int Code, JsonElement Answer) Classify(string result)
    {
        // refineData has to come first, because getJsonData takes no argument and reports the
        // reply the client refined last.
        var code = kit.Client.refineData(result);
        var answer = kit.Client.getJsonData();
        Assert.True(answer.HasValue, "the answer did not parse: " + result);
        // Clone detaches the element from its parsed document, so the answer stays readable after
        // the client moves on to another reply.
        return (code, answer.Value.Clone());
    }

    /// <summary>
    /// The message is read from the last element of the answer array, so an empty array would throw
    /// here.
    /// </summary>
    public static string Message(JsonElement answer) => JsonText.Text(answer[answer.GetArrayLength() - 1], "MESSAGE");
}
