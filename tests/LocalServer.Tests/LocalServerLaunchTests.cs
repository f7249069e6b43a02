/*
 * Tests LocalServerLaunch with real HTTP posts. Listen gives an address at once, Serve takes the
 * function that yields the server, and WaitForServer hands over that server or throws what the
 * function threw. One test holds the function back while a request waits; the other makes it fail.
 */
using Engine.Diagnostics;

namespace LocalServer.Tests;

/// <summary>The bundled server started beside the window: its address comes first, its requests wait for its start, a failed start is told.</summary>
public sealed class LocalServerLaunchTests : IDisposable
{
    private readonly LoopbackKit kit = new();

    public void Dispose() => kit.Dispose();

    /// <summary>
    /// The check string is computed over the envelope before chk is added to it, and encryption
    /// comes last.
    /// </summary>
    private string EchoEnvelope(string word)
    {
        var envelope = kit.Client.makeSendingJsonClass("test_echo").Add("word", word);
        envelope.Add("chk", kit.Client.generateChkString(envelope));
        return kit.Client.generateEncryptData(envelope);
    }

    private async Task<(int Status, string Body)> Post(string address, string body)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(30) };
        using var content = new FormUrlEncodedContent([new KeyValuePair<string, string>("d", body)]);
        using var answer = await http.PostAsync(address + kit.Client.getURL_SERVER_ACTION(), content);
        return ((int)answer.StatusCode, await answer.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task A_request_sent_before_the_server_has_started_waits_for_it_and_gets_its_answer()
    {
        // The kit's server is stopped first, so that the launch is what starts it, on its own
        // address.
        kit.Server.Stop();
        using var hold = new ManualResetEventSlim();
        var started = false;

        // The listener is there before the server is even given to it, and a request is already on its way.
        using var launch = LocalServerLaunch.Listen();
        var address = launch.WaitForAddress();
        // Not awaited here: the answer cannot come until hold is set further down.
        var answer = Post(address, EchoEnvelope("early"));
        // Serve has to return while the function is still blocked; if it ran the function on this
        // thread, hold.Set would never be reached.
        launch.Serve(() =>
        {
            hold.Wait();
            started = true;
            return kit.Server;
        });
        Assert.False(started);
        hold.Set();

        var (status, body) = await answer;
        Assert.Equal(200, status);
        var (code, sections) = new AccountRequests(kit).Classify(body);
        Assert.Equal(1, code);
        Assert.Equal("early", Game.Net.JsonText.Text(sections[0], "word"));
        Assert.Same(kit.Server, launch.WaitForServer());
        // The server took over the address given out before it started, so callers need not ask
        // again.
        Assert.Equal(address, kit.Server.BaseAddress);
        Assert.True(kit.Server.IsRunning);
    }

    [Fact]
    public async Task A_start_that_fails_is_logged_refuses_requests_and_is_thrown_to_whoever_waits_for_the_server()
    {
        var lines = new List<string>();
        // Log.Enabled is static, so its value is kept and restored in the finally block even when
        // an assertion fails.
        var wasEnabled = Log.Enabled;
        Log.Enabled = true;
        try
        {
            using (Log.AddSink((_, line) => lines.Add(line)))
            using (var launch = LocalServerLaunch.Listen())
            {
                launch.Serve(() => throw new InvalidOperationException("no players today"));
                // The request is answered with the not-started status instead of being left to
                // wait.
                var (status, _) = await Post(launch.WaitForAddress(), EchoEnvelope("late"));
                Assert.Equal(LocalServerLaunch.NotStartedStatus, status);
                // The waiting caller gets the function's own exception, with its type and message,
                // not a wrapper.
                var thrown = Assert.Throws<InvalidOperationException>(() => launch.WaitForServer());
                Assert.Equal("no players today", thrown.Message);
            }
        }
        finally
        {
            Log.Enabled = wasEnabled;
        }

        Assert.Contains(lines, line => line.Contains("did not start") && line.Contains("no players today"));
    }
}
