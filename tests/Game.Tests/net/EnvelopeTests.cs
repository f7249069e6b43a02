/*
 * Checks how a request is put together before it is posted: the order of its members, the random
 * sum, the signature, the padded cipher body and the JSON text, along with the enciphered user
 * number and server addresses. The tests call the builders on the kit's CS_ServerAction, or fill a
 * RequestEnvelope by hand, and compare the results directly, without running a routine. The
 * signature joins the member values in order, so a change in member order changes what is signed.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Game.Net;

namespace Game.Tests.Net;

[Collection(NetCollection.Name)]
public sealed class EnvelopeTests : IDisposable
{
    private readonly NetTestKit kit = new();

    public void Dispose() => kit.Dispose();

    [Fact]
    public void Language_change_envelope_has_its_members_in_order_and_signs_their_values_with_the_secret()
    {
        kit.Platform.LanguageName = "JPN";
        kit.Server.UserNo.set("0042");
        kit.Server.LoginKey.set("k3y");

        var envelope = kit.Server.makeSendingJsonClass("user_change_language").Add("language", "JPN");
        // Building the post appends "chk" to the same envelope. Members added later would not be
        // covered by the signature, so "language" goes in first.
        var post = kit.Server.makeHttpPost(envelope);

        Assert.Equal(["version", "userNo", "loginKey", "action", "sum", "lc", "language", "chk"], envelope.Keys);
        // The first seven members are the signed ones; the eighth is "chk" itself.
        var values = envelope.Members.Take(7).Select(m => m.Value).ToArray();
        // The user number "0042" comes back as "42". The sum is random, so it is compared with
        // itself. "JPN" stands twice: once from the platform's language as "lc", once from the
        // added member.
        Assert.Equal([NetSettings.Current.GameVersion, "42", "k3y", "user_change_language", envelope["sum"], "JPN", "JPN"], values);

        var expected = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(string.Concat(values) + NetSettings.Current.SigningSecret)));
        Assert.Equal(expected, envelope["chk"]);
        Assert.True(EnvelopeCodec.VerifySignature(envelope, NetSettings.Current.SigningSecret));

        // The post goes to the action address with the one field "d".
        Assert.Equal(kit.Server.getURL_SERVER() + kit.Server.getURL_SERVER_ACTION(), post.url);
        Assert.Equal("d", Assert.Single(post.form).Key);
    }

    [Fact]
    public void Short_head_has_no_language_member()
    {
        kit.Server.UserNo.set("7");
        // No post is made from this envelope, so it has no "chk" yet either.
        Assert.Equal(["version", "userNo", "loginKey", "action", "sum"], kit.Server.generateJSONClassForServer("user_restore_action_point").Keys);
    }

    [Fact]
    public void Sum_stays_from_1000_to_9998()
    {
        // The range holds 8999 values, so 20000 draws are enough to expect its top value, 9998, to
        // turn up.
        var sums = Enumerable.Range(0, 20000).Select(_ => int.Parse(kit.Server.getRandomKey(), System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        Assert.True(sums.Min() >= 1000);
        Assert.True(sums.Max() <= 9998);
        Assert.Contains(9998, sums);

        // Two requests alike in all else are told apart by their sums: none repeats within the server's replay book.
        for (var i = 0; i + CS_ServerAction.RecentSumsKept < sums.Length; i++)
        {
            // Each window holds one sum and the RecentSumsKept sums before it; a full distinct
            // count means no repeat among them.
            Assert.Equal(CS_ServerAction.RecentSumsKept + 1, sums.AsSpan(i, CS_ServerAction.RecentSumsKept + 1).ToArray().Distinct().Count());
        }
    }

    [Fact]
    public void Signature_depends_on_the_values_and_their_order_only()
    {
        var a = new RequestEnvelope().Add("x", "1").Add("y", "2");
        var renamed = new RequestEnvelope().Add("p", "1").Add("q", "2");
        var swapped = new RequestEnvelope().Add("x", "2").Add("y", "1");
        // Both envelopes sign "12", as names do not enter the signature; the swapped one signs
        // "21".
        Assert.Equal(kit.Server.generateChkString(a), kit.Server.generateChkString(renamed));
        Assert.NotEqual(kit.Server.generateChkString(a), kit.Server.generateChkString(swapped));
    }

    [Fact]
    public void Body_is_the_cipher_text_between_three_of_its_characters_at_each_end()
    {
        var envelope = new RequestEnvelope().Add("action", "test").Add("value", new string('v', 100));
        var cipher = kit.Server.crypto.encrypt(envelope.ToString())!;
        // Repeated because the filler characters may differ from call to call, while the cipher
        // text in the middle has to stay the same.
        for (var i = 0; i < 50; i++)
        {
            var body = kit.Server.generateEncryptData(envelope);
            Assert.Equal(cipher.Length + 6, body.Length);
            Assert.Equal(cipher, body[3..^3]);
            // The filler is drawn from the cipher text without its last character.
            var allowed = cipher[..^1];
            Assert.All(body[..3] + body[^3..], c => Assert.Contains(c, allowed));
        }
    }

    [Fact]
    public void Text_form_is_compact_escaped_json_in_member_order()
    {
        // Adding "a" again replaces its value but keeps its first place, so the output still
        // begins with "a". Control characters are escaped, while the Korean text stays as it is.
        var envelope = new RequestEnvelope().Add("a", "x").Add("b", "say \"hi\"\\\n\t\u0001 안녕").Add("a", "y");
        var text = envelope.ToString();
        Assert.Equal("{\"a\":\"y\", \"b\":\"say \\\"hi\\\"\\\\\\n\\t\\u0001 안녕\"}", text);
        using var parsed = JsonDocument.Parse(text);
        Assert.Equal("say \"hi\"\\\n\t\u0001 안녕", parsed.RootElement.GetProperty("b").GetString());
    }

    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    public void Md5Sum_is_lower_case_hex(string text, string expected)
    {
        Assert.Equal(expected, CS_ServerAction.Md5Sum(text));
        // The comparison is case-sensitive, so an upper-case digest of the same text does not
        // match.
        Assert.False(CS_ServerAction.MD5Check(expected, expected.ToUpperInvariant()));
    }

    [Fact]
    public void User_number_is_held_enciphered_and_read_back_as_a_plain_number()
    {
        var holder = new DKUserNo();
        // Reading before any set throws instead of returning an empty number, which would
        // otherwise be signed and sent.
        Assert.Throws<InvalidOperationException>(() => holder.get());
        holder.set("0042");
        Assert.DoesNotContain("42", holder.data);
        Assert.Equal("42", holder.get());
    }

    [Fact]
    public void Addresses_are_stored_enciphered_and_opened_by_the_getters()
    {
        // The settings indexer returns the stored, enciphered form; only the getters below
        // decipher it.
        var raw = NetSettings.Current["URL_SERVER_DEV"];
        Assert.DoesNotContain("127.0.0.1", raw);
        Assert.StartsWith("http://127.0.0.1:", kit.Server.getURL_SERVER());
        Assert.StartsWith("/", kit.Server.getURL_SERVER_ACTION());
        // A server type of 99 still gives the local address instead of failing.
        kit.Platform.ServerType = 99;
        Assert.StartsWith("http://127.0.0.1:", kit.Server.getURL_SERVER());
    }
}
