/*
 * Checks the world's HTTP service: failure kinds, form encoding, the size limit and the rule that
 * results appear only when the world steps. Requests run in the background while the test thread
 * calls Pump, which steps frames until the request is done. Servers are a local listener, a port
 * nobody listens on, or FixedBody, a handler that answers without any network.
 */
using System.Net;
using System.Net.Sockets;
using Engine.Net;

namespace Engine.Tests.Net;

public class HttpServiceTests
{
    [Fact]
    public void Refused_connection_is_reported_as_its_kind_at_a_frame()
    {
        var world = TestWorld.Create();
        // The probe has already let go of this port, so nothing listens there and the connection
        // is refused.
        var port = FreePort();
        var request = world.Http.PostForm($"http://127.0.0.1:{port}/x", new Dictionary<string, string> { ["a"] = "b" });
        Pump(world, request);
        Assert.Equal(HttpFailureKind.ConnectionRefused, request.Failure);
        Assert.False(request.Succeeded);
    }

    [Fact]
    public async Task Form_post_reaches_the_server_and_the_body_comes_back()
    {
        var world = TestWorld.Create();
        var port = FreePort();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        // The server runs on a pool thread because Pump blocks this one. It answers a single
        // request and then ends.
        var serve = Task.Run(async () =>
        {
            var context = await listener.GetContextAsync();
            using var reader = new StreamReader(context.Request.InputStream);
            var body = await reader.ReadToEndAsync();
            var answer = System.Text.Encoding.UTF8.GetBytes("got " + body);
            context.Response.StatusCode = 200;
            await context.Response.OutputStream.WriteAsync(answer);
            context.Response.Close();
        });

        var request = world.Http.PostForm($"http://127.0.0.1:{port}/action", new Dictionary<string, string> { ["data"] = "a b&ü" });
        Pump(world, request);
        // Awaiting the server brings out any exception it threw; the time limit keeps a request
        // that never arrived from hanging the test.
        await serve.WaitAsync(TimeSpan.FromSeconds(60));

        Assert.True(request.Succeeded, request.Error);
        // Form encoding turns the space into +, & into %26 and ü into its two UTF-8 bytes, %C3%BC.
        Assert.Equal("got data=a+b%26%C3%BC", request.Text);
    }

    [Fact]
    public void Results_arrive_only_between_frames()
    {
        var world = TestWorld.Create();
        var request = world.Http.GetBytes($"http://127.0.0.1:{FreePort()}/");
        // This leaves time for the request to end in the background. No frame has run, so it must
        // still not count as done.
        Thread.Sleep(300);
        Assert.False(request.IsDone);
        Pump(world, request);
        Assert.True(request.IsDone);
    }

    /// <summary>
    /// The limit is inclusive: 100 bytes pass and 101 fail. Without an announced length the excess
    /// can only be noticed while reading.
    /// </summary>
    [Theory]
    [InlineData(100, true, true)]
    [InlineData(101, true, false)]
    [InlineData(101, false, false)]
    public void A_byte_download_over_its_limit_fails_whether_or_not_its_length_is_announced(int size, bool announced, bool ok)
    {
        var world = TestWorld.Create();
        world.Http.UseHandler(new FixedBody(new byte[size], announced));
        var request = world.Http.GetBytes("http://pictures.test/p.png", maxBytes: 100);
        Pump(world, request);

        Assert.Equal(ok, request.Succeeded);
        Assert.Equal(ok ? HttpFailureKind.None : HttpFailureKind.TooLarge, request.Failure);
        // A download that is too large leaves no partial bytes behind.
        Assert.Equal(ok ? size : 0, request.Bytes.Length);
    }

    private sealed class FixedBody(byte[] body, bool announced) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // A stream of unknown length makes the body arrive without a length header.
            HttpContent content = announced ? new ByteArrayContent(body) : new StreamContent(new UnknownLength(body));
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = content });
        }
    }

    /// <summary>
    /// StreamContent works out a length only for a seekable stream, so denying seeking keeps the
    /// Content-Length header away.
    /// </summary>
    private sealed class UnknownLength(byte[] body) : MemoryStream(body)
    {
        public override bool CanSeek => false;
    }

    /// <summary>
    /// Steps the world until the request is done. After 60 seconds it returns without an error, so
    /// callers must assert on the request afterwards.
    /// </summary>
    private static void Pump(World world, HttpRequest request)
    {
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!request.IsDone && DateTime.UtcNow < deadline)
        {
            // The short sleep gives the background work real time, which stepping alone would not.
            Thread.Sleep(5);
            world.Step(TestWorld.Frame);
        }
    }

    /// <summary>
    /// Port 0 makes the system choose an unused port, which is read back before the listener stops.
    /// </summary>
    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
