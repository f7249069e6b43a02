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
        await serve.WaitAsync(TimeSpan.FromSeconds(5));

        Assert.True(request.Succeeded, request.Error);
        Assert.Equal("got data=a+b%26%C3%BC", request.Text);
    }

    [Fact]
    public void Results_arrive_only_between_frames()
    {
        var world = TestWorld.Create();
        var request = world.Http.GetBytes($"http://127.0.0.1:{FreePort()}/");
        Thread.Sleep(300);
        Assert.False(request.IsDone);
        Pump(world, request);
        Assert.True(request.IsDone);
    }

    private static void Pump(World world, HttpRequest request)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!request.IsDone && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
            world.Step(TestWorld.Frame);
        }
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
