/*
 * Exercises the server at the level of sockets and processes. ServerHostTests runs it inside the
 * test through LoopbackKit, disturbs it with raw connections, stalled senders or oversized bodies,
 * and then uses Echo to see that ordinary requests are still answered. StandaloneStartTests starts
 * LocalServer.dll as its own process with a temporary folder, which holds either damaged settings
 * or the player database. There the exit code and the lines on standard output and standard error
 * are the result under test.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LocalServer.Tests;

/// <summary>The server's transport: binding while clients already connect, stalled and oversized senders.</summary>
public sealed class ServerHostTests : IDisposable
{
    private readonly LoopbackKit kit = new();

    public void Dispose() => kit.Dispose();

    /// <summary>
    /// Sends a signed and encrypted echo request and classifies the answer; code 1 means the server
    /// decoded and served it. The check value is computed before it is added, so it does not cover
    /// itself.
    /// </summary>
    private (int Code, System.Text.Json.JsonElement Answer) Echo(string word)
    {
        var envelope = kit.Client.makeSendingJsonClass("test_echo").Add("word", word);
        envelope.Add("chk", kit.Client.generateChkString(envelope));
        return new AccountRequests(kit).Classify(kit.PostRaw(kit.Client.generateEncryptData(envelope)));
    }

    [Fact]
    public async Task Starts_succeed_while_other_threads_hammer_the_port()
    {
        // The port is noted before the stop so that each later start binds the one the hammer
        // threads are aiming at.
        var port = kit.Server.Port;
        kit.Server.Stop();
        using var stop = new CancellationTokenSource();
        var hammers = Enumerable.Range(0, 4).Select(_ => Task.Run(() => Hammer(port, stop.Token))).ToArray();
        try
        {
            for (var start = 0; start < 20; start++)
            {
                kit.Server.Start(port);
                Assert.True(kit.Server.IsRunning);
                // A running flag alone would not show that requests get through, so each of the 20
                // starts must also answer one.
                Assert.Equal(1, Echo("start " + start).Code);
                kit.Server.Stop();
            }
        }
        finally
        {
            // Runs also when an assertion fails, so that no hammer task goes on after the test;
            // awaiting the tasks brings up any exception they did not expect.
            stop.Cancel();
            await Task.WhenAll(hammers);
        }

        kit.Server.Start(port);
        Assert.Equal(1, Echo("after").Code);
    }

    [Fact]
    public void Stalled_senders_neither_stop_other_answers_nor_keep_their_connection()
    {
        var path = kit.Client.getURL_SERVER_ACTION();
        // Each of the 32 senders promises a body of MaxBodyBytes and delivers just the two bytes
        // of \"d=\", so the server is left waiting for the rest.
        var stalled = Enumerable.Range(0, 32).Select(_ => RawHttp.StalledSender(kit.Server.Port, path)).ToList();
        try
        {
            // Asked while all the stalled connections are still open.
            var (code, answer) = Echo("through");
            Assert.Equal(1, code);
            Assert.Equal("through", Game.Net.JsonText.Text(answer[0], "word"));

            // Past the grace time a sender below the minimum rate is dropped (with a 408 where it can be told).
            var stream = stalled[0].GetStream();
            // Bounds the wait for the drop. A read that times out is not a connection reset, so
            // the filter below lets it through and the test fails.
            stream.ReadTimeout = 60_000;
            var buffer = new byte[1024];
            int read;
            var received = new StringBuilder();
            try
            {
                // Read returns 0 once the server has closed its side, which ends the loop.
                while ((read = stream.Read(buffer)) > 0)
                {
                    received.Append(Encoding.ASCII.GetString(buffer, 0, read));
                }
            }
            catch (IOException e) when (e.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
            {
                // Dropped without an answer.
            }

            // Nothing received is accepted as a plain drop; anything received must begin with the
            // 408 status line.
            Assert.True(received.Length == 0 || received.ToString().StartsWith("HTTP/1.1 408", StringComparison.Ordinal), received.ToString());
        }
        finally
        {
            stalled.ForEach(s => s.Dispose());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_over_the_limit_gets_413_and_the_server_keeps_serving(bool chunked)
    {
        using var client = new TcpClient();
        client.Connect(IPAddress.Loopback, kit.Server.Port);
        var stream = client.GetStream();
        // A Content-Length one byte over the limit can be refused from the headers alone, and no
        // body is sent for it. A chunked body announces no total, so the server has to count what
        // arrives.
        var framing = chunked ? "Transfer-Encoding: chunked" : $"Content-Length: {LocalGameServer.MaxBodyBytes + 1}";
        stream.Write(Encoding.ASCII.GetBytes($"POST {kit.Client.getURL_SERVER_ACTION()} HTTP/1.1\r\nHost: 127.0.0.1\r\n{framing}\r\n\r\n"));
        if (chunked)
        {
            // Chunks until the server has had more than the limit (or stops reading).
            var chunk = Encoding.ASCII.GetBytes("10000\r\n" + new string('a', 0x10000) + "\r\n");
            try
            {
                // Each chunk carries 0x10000 = 65,536 bytes, the size its first line gives in
                // hexadecimal. The loop ends when sent exceeds the limit, so the last chunk takes
                // the total past it.
                for (var sent = 0L; sent <= LocalGameServer.MaxBodyBytes; sent += 0x10000)
                {
                    stream.Write(chunk);
                }
            }
            catch (IOException)
            {
                // The server answered and closed before the last chunk.
            }
        }

        stream.ReadTimeout = 60_000;
        var head = new byte[64];
        var read = stream.Read(head);
        Assert.StartsWith("HTTP/1.1 413", Encoding.ASCII.GetString(head, 0, read), StringComparison.Ordinal);

        Assert.Equal(1, Echo("still here").Code);
    }

    /// <summary>A signed envelope's padding, and whether the server decodes it or refuses the body unread.</summary>
    public static TheoryData<int, int> SignedBodies => new()
    {
        { 1_000, 200 },
        { 40_000, 200 },
        { 50_000, 413 },
        { 3_300_000, 413 },
    };

    /// <summary>
    /// The paddings lie on both sides of the limit: 40,000 must still fit once encrypted, while
    /// 50,000 must not.
    /// </summary>
    [Theory]
    [MemberData(nameof(SignedBodies))]
    public async Task A_signed_body_larger_than_any_request_a_client_sends_is_refused_before_it_is_decoded(int padding, int status)
    {
        var envelope = kit.Client.makeSendingJsonClass("test_echo").Add("word", "padded").Add("pad", new string('p', padding));
        envelope.Add("chk", kit.Client.generateChkString(envelope));
        var data = kit.Client.generateEncryptData(envelope);
        // Checks the test data itself: if the limit or the encryption changed, a row could land on
        // the wrong side and prove nothing.
        Assert.Equal(status == 200, data.Length < LocalGameServer.MaxBodyBytes);
        int answered;
        try
        {
            answered = (await RawHttp.PostAction(kit, data)).Status;
        }
        catch (HttpRequestException e) when (e.InnerException is IOException)
        {
            // Refused on its promised length: the server answered and closed before the body was all sent.
            answered = 413;
        }

        Assert.Equal(status, answered);
        Assert.Equal(1, Echo("still here").Code);
    }

    /// <summary>
    /// Connects, sends a small request and closes without reading the answer, over and over. The
    /// token is checked between rounds, so a round under way is finished first.
    /// </summary>
    private static void Hammer(int port, CancellationToken stop)
    {
        var request = Encoding.ASCII.GetBytes("POST /nothing HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Length: 3\r\n\r\nd=x");
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var client = new TcpClient();
                client.Connect(IPAddress.Loopback, port);
                client.GetStream().Write(request);
            }
            catch (SocketException)
            {
                // Not listening at this moment.
            }
            catch (IOException)
            {
            }
        }
    }
}

/// <summary>The standalone server with unusable build settings.</summary>
public sealed class StandaloneStartTests : IDisposable
{
    /// <summary>
    /// Serves as the content folder in the settings test and as the data folder in the tests that
    /// use StartServer.
    /// </summary>
    private readonly string content = Directory.CreateTempSubdirectory("server-content").FullName;

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Fact]
    public async Task Damaged_build_settings_print_the_line_and_exit_2()
    {
        Directory.CreateDirectory(Path.Combine(content, "settings"));
        var settings = Path.Combine(content, "settings", "build-settings.json");
        // Valid JSON without any values, so the file can be read and the complaint is about a
        // missing value.
        File.WriteAllText(settings, "{}");
        var start = global::Tests.Shared.RunFolders.Dotnet("LocalServer.dll", ["--port", "0"]);
        // Points the child process at the temporary folder, so it reads these settings.
        start.Environment[Engine.Storage.ContentFolder.OverrideVariable] = content;
        using var server = System.Diagnostics.Process.Start(start)!;
        // Reading to the end finishes when the process closes its error stream, so a server that
        // wrongly kept running would hit the 60-second limit.
        var error = await server.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(60));
        await server.WaitForExitAsync();

        Assert.Equal(2, server.ExitCode);
        Assert.Equal($"The build settings file {settings} cannot be used: it has no value for 'CipherDefaultKey'.", error.Trim());
    }

    /// <summary>
    /// Port 0 lets the system choose a free port, and the data folder is the temporary one, where
    /// the tests have placed their database file.
    /// </summary>
    private System.Diagnostics.Process StartServer() =>
        System.Diagnostics.Process.Start(global::Tests.Shared.RunFolders.Dotnet("LocalServer.dll", ["--port", "0", "--data-dir", content]))!;

    [Theory]
    [InlineData("newer", "was written by a newer version")]
    [InlineData("folder", "is a folder, not a file; move it away and start again.")]
    public async Task An_unusable_player_database_prints_one_line_and_exits_2(string cause, string fault)
    {
        var database = Path.Combine(content, PlayerStore.DefaultFileName);
        if (cause == "newer")
        {
            StoreStartTests.WriteNewerDatabase(database);
        }
        else
        {
            // A folder under the database's file name makes the path exist without being a file.
            Directory.CreateDirectory(database);
        }

        using var server = StartServer();
        var error = await server.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(60));
        await server.WaitForExitAsync();

        Assert.Equal(2, server.ExitCode);
        var expected = cause == "newer" ? $"{fault} ({StoreStartTests.NewerSteps})" : fault;
        // Splitting at line breaks and requiring a single element proves that the fault takes one
        // line, with no stack trace after it.
        Assert.StartsWith($"The player database {database} {expected}", Assert.Single(error.Trim().Split('\n')), StringComparison.Ordinal);
        // Empty standard output shows that the server did not get as far as its listening line.
        Assert.Equal(string.Empty, await server.StandardOutput.ReadToEndAsync());
    }

    [Fact]
    public async Task A_damaged_database_is_moved_aside_with_one_line_and_the_server_serves()
    {
        var database = Path.Combine(content, PlayerStore.DefaultFileName);
        File.WriteAllText(database, "this is no database, but long enough to look like a header of one");
        using var server = StartServer();
        try
        {
            // This server keeps running, so its output has no end to wait for; single lines are
            // read instead.
            var line = await server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            Assert.StartsWith("listening on http://127.0.0.1:", line, StringComparison.Ordinal);
            var told = await server.StandardError.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            Assert.Equal($"The player database {database} was damaged (26); it was moved to {database}{PlayerStore.DamagedSuffix} and a new one was started.", told);
        }
        finally
        {
            // Waiting for the exit after the kill lets the process release its files before
            // Dispose deletes the folder.
            server.Kill();
            await server.WaitForExitAsync();
        }
    }

    [Fact]
    public async Task A_terminate_signal_ends_the_standalone_server()
    {
        // The test relies on the Unix kill command, so on Windows it returns at once and passes
        // without checking anything.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var server = StartServer();
        try
        {
            // The listening line shows that the server is up, so the signal reaches a serving
            // process and not one still starting.
            var line = await server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            Assert.StartsWith("listening on http://127.0.0.1:", line, StringComparison.Ordinal);

            // The web host must not take the signal for itself and leave the process waiting.
            using (var kill = System.Diagnostics.Process.Start("kill", ["-TERM", server.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            {
                // Waits for the kill command itself; the server's own end is awaited below.
                await kill.WaitForExitAsync();
            }

            await server.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));
            Assert.True(server.HasExited);
        }
        finally
        {
            // Reached with a live process when the signal did not end it in time; it is killed so
            // that it does not outlast the test.
            if (!server.HasExited)
            {
                server.Kill();
            }
        }
    }
}
