namespace Desktop.Tests.Composition;

/// <summary>
/// A server that refuses its first requests for a while (as one still starting on a busy machine
/// would) is asked again by the game after its retry wait; the headless run spends those waits in
/// real time, as the window does, so the new player still gets in once the server answers.
/// </summary>
public sealed class RefusedAtFirstTests : IDisposable
{
    private static readonly TimeSpan Refusing = TimeSpan.FromSeconds(12);

    private readonly string folder = Directory.CreateTempSubdirectory("refused-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_new_player_gets_in_when_the_server_refuses_the_first_requests_for_a_while()
    {
        var script = Path.Combine(folder, "register.script");
        var road = File.ReadAllLines(Path.Combine(IsolatedRoad.RepositoryRoot(), ".ci", "new-player.script"));
        // The new player's road up to the first scenario, which opens once the account request was answered.
        var scenario = Array.FindIndex(road, l => l.Contains("wait-active Pref_Scenario(Clone)", StringComparison.Ordinal));
        Assert.True(scenario > 0, "the new player's script no longer waits for the first scenario");
        File.WriteAllLines(script, road.Take(scenario + 1).Where(l => !l.Contains("screenshot", StringComparison.Ordinal)));

        // The run fails with the script's line when the scenario never opens.
        Assert.Equal(true, IsolatedRoad.InIsolation(typeof(RefusedAtFirstTests), nameof(Play), script, Path.Combine(folder, "data")));
    }

    /// <summary>Plays the run in its own load context; true once it has played.</summary>
    public static bool Play(string script, string dataDir) =>
        HeadlessRun.PlayUntil(script, dataDir, new RefusingAtFirst(), _ => true);

    /// <summary>The bundled server, except that it answers 503 for a while from its first request on.</summary>
    private sealed class RefusingAtFirst() : DelegatingHandler(new SocketsHttpHandler())
    {
        private readonly System.Diagnostics.Stopwatch since = new();

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            lock (since)
            {
                since.Start();
            }

            return since.Elapsed < Refusing
                ? Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.ServiceUnavailable))
                : base.SendAsync(request, cancellationToken);
        }
    }
}
