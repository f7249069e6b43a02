using System.Text.Json;
using Game.Net;
using Game.Ui;

namespace Desktop.Tests.Composition;

/// <summary>
/// A new player presses through the real login screen while the server is in maintenance: the
/// account request is answered with the maintenance result, and the login screen's own
/// maintenance panel opens with the remaining time.
/// </summary>
public sealed class MaintenanceAtLoginTests : IDisposable
{
    private const long Seconds = 3725;

    private readonly string folder = Directory.CreateTempSubdirectory("maintenance-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_maintenance_answer_at_login_opens_the_login_screens_maintenance_panel()
    {
        var script = Path.Combine(folder, "maintenance.script");
        // The new player's road up to the press that sends the account request.
        var road = File.ReadAllLines(Path.Combine(IsolatedRoad.RepositoryRoot(), ".ci", "new-player.script"));
        var press = Array.FindIndex(road, l => l.EndsWith("click-object Button_Register", StringComparison.Ordinal));
        Assert.True(press > 0, "the new player's script no longer presses Button_Register");
        File.WriteAllLines(script, road.Take(press + 1).Where(l => !l.Contains("screenshot", StringComparison.Ordinal)));

        var shown = (string?)IsolatedRoad.InIsolation(typeof(MaintenanceAtLoginTests), nameof(Play), script, Path.Combine(folder, "data"));

        Assert.NotNull(shown);
        Assert.Contains(MaintenanceText.Format(string.Empty, Seconds), shown);
    }

    /// <summary>Plays the run in its own load context; the maintenance panel's text once it is open, or null.</summary>
    public static string? Play(string script, string dataDir)
    {
        var server = new MaintenanceServer();
        string? shown = null;
        var opened = HeadlessRun.PlayUntil(script, dataDir, server, _ =>
        {
            var login = SC_LoginMain.Ins();
            if (login != null && login.serverMaintenance != null && login.serverMaintenance.ActiveInHierarchy)
            {
                shown = login.serverMaintenanceInfo!.Text;
            }

            return shown is not null;
        });
        Assert.True(server.Answered, "no account request reached the server");
        return opened ? shown : null;
    }

    /// <summary>The bundled server, except that it answers the account request with the maintenance result.</summary>
    private sealed class MaintenanceServer() : DelegatingHandler(new SocketsHttpHandler())
    {
        // The client enciphers with the default pair.
        private readonly CS_Crypto crypto = new();

        public volatile bool Answered;

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var body = request.Content is null ? string.Empty : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
            if (SentEnvelope.Action(body) == CS_ServerAction.SUBMIT_ACTION)
            {
                Answered = true;
                var answer = $"[{{\"RESULT\":\"{AnswerClassifier.Maintenance}\",\"scd\":{Seconds}}}]";
                return new HttpResponseMessage(System.Net.HttpStatusCode.OK)
                {
                    Content = new StringContent(EnvelopeCodec.FrameAnswer(crypto.encrypt(answer)!, n => 0)),
                };
            }

            return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        }
    }
}
