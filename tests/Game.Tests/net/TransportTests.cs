/*
 * Covers the transport below the server calls: how DKHttpPost reduces an HTTP outcome to one
 * result string, and how DeviceSettings keeps values in a file. A scripted handler answers in
 * place of the network, so a reply has to be queued before the post starts. The world is then
 * stepped until the request is done, and getResult gives the body, "SERVER_ERROR" with a
 * description, or "SERVER_CONNECT_FAIL".
 */
using System.Net;
using Engine.Net;
using Engine.Storage;
using Game.Net;

namespace Game.Tests.Net;

[Collection(NetCollection.Name)]
public sealed class TransportTests : IDisposable
{
    private readonly NetTestKit kit = new();
    private readonly ScriptedHandler http = new();

    public TransportTests()
    {
        kit.World.Http.UseHandler(http);
    }

    public void Dispose() => kit.Dispose();

    /// <summary>
    /// Runs one post from start to end against the given reply and returns its result text. A reply
    /// that throws plays a failure below HTTP.
    /// </summary>
    private string Post(Func<HttpRequestMessage, HttpResponseMessage> reply)
    {
        http.Answers.Enqueue(reply);
        var post = new DKHttpPost(kit.World.Http);
        post.setURL("http://game.invalid:8080/game/action");
        post.addField("d", "body");
        var request = post.connectToServer_IE();
        // The limit in real time ends the loop if the request never finishes.
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!request.IsDone && DateTime.UtcNow < deadline)
        {
            // The pause lets background work proceed, and the step gives the world a frame in
            // which to notice the finished request.
            Thread.Sleep(1);
            kit.World.Step(NetTestKit.Frame);
        }

        var result = post.getResult();
        // Reading the result also clears server on the post.
        Assert.Null(post.server);
        return result;
    }

    [Fact]
    public void Results_are_the_body_or_the_failure_text_without_a_separator()
    {
        Assert.Equal("D:::answer", Post(_ => ScriptedHandler.Ok("D:::answer")));
        Assert.Equal("SERVER_ERROR500 Internal Server Error", Post(_ => new HttpResponseMessage(HttpStatusCode.InternalServerError)));
        // The hyphen in "Time-out" differs from .NET's own phrase "Gateway Timeout", so the
        // default reason phrase would not pass here.
        Assert.Equal("SERVER_ERROR504 Gateway Time-out", Post(_ => new HttpResponseMessage(HttpStatusCode.GatewayTimeout)));
        Assert.Equal("SERVER_ERRORcouldn't connect to host", Post(_ => throw new HttpRequestException(HttpRequestError.ConnectionError, "refused")));
    }

    [Fact]
    public void A_post_with_neither_error_nor_body_reads_as_the_connect_failure()
    {
        http.Answers.Enqueue(_ => ScriptedHandler.Ok(string.Empty));
        var post = new DKHttpPost(kit.World.Http);
        // A post that was never started already reads as the connect failure; below, a successful
        // reply with an empty body gives the same text.
        Assert.Equal("SERVER_CONNECT_FAIL", post.getResult());
        post.setURL("http://game.invalid/");
        var request = post.connectToServer_IE();
        while (!request.IsDone)
        {
            Thread.Sleep(1);
            kit.World.Step(NetTestKit.Frame);
        }

        Assert.Equal("SERVER_CONNECT_FAIL", post.getResult());
    }

    [Fact]
    public void Failure_descriptions_carry_no_server_address()
    {
        // The exception message names host and port, so passing it on unchanged would fail the
        // test.
        var text = Post(_ => throw new IOException("Connection reset by game.invalid:8080 while reading"));
        Assert.StartsWith("SERVER_ERROR", text);
        Assert.DoesNotContain("game.invalid", text);
    }

    [Fact]
    public void Device_settings_keep_values_across_runs_under_exact_keys()
    {
        var folder = Directory.CreateTempSubdirectory("device-settings-").FullName;
        // The device store is static, so the previous one is put back in the finally block before
        // the temporary folder is deleted.
        var previous = KeyValueStore.Device;
        try
        {
            var file = Path.Combine(folder, KeyValueStore.DefaultFileName);
            KeyValueStore.Device = new KeyValueStore(file);
            DeviceSettings.SetString(DeviceSettings.GUEST_ID, "U12345");
            DeviceSettings.SetInt(DeviceSettings.EventPackageKey(4), 3);
            DeviceSettings.SetString(DeviceSettings.Email, "x");
            DeviceSettings.DeleteKey(DeviceSettings.Email);
            DeviceSettings.Save();

            // A second store on the same file knows only what Save wrote, which stands in for the
            // next run of the game.
            KeyValueStore.Device = new KeyValueStore(file);
            Assert.Equal("U12345", DeviceSettings.GetString("GUEST_ID", "0"));
            // Keys are case-sensitive: "guest_id" finds nothing and returns the default.
            Assert.Equal("0", DeviceSettings.GetString("guest_id", "0"));
            Assert.Equal(3, DeviceSettings.GetInt("EP4", -1));
            Assert.Equal("none", DeviceSettings.GetString("Email", "none"));
            // Package 4 maps to the key "EP4", while 5 is out of range and throws instead of
            // making a new key.
            Assert.Throws<ArgumentOutOfRangeException>(() => DeviceSettings.EventPackageKey(5));

            kit.Server.deletePlayerPrefsAll();
            Assert.Equal(0, KeyValueStore.Device.Count);
        }
        finally
        {
            KeyValueStore.Device = previous;
            Directory.Delete(folder, recursive: true);
        }
    }
}
