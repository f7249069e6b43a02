/*
 * Checks how play time is measured, stored and reported around a pause. The tests replace the
 * static clock with a field they move by hand, and a recording HTTP handler catches the report. A
 * segment is opened by setPlaytimeStart, saved on a pause, and taken up again by
 * login_playtime_start, which may post it and opens the next one.
 */
using Game.Net;

namespace Game.Tests.Net.Login;

[Collection(LoginCollection.Name)]
public sealed class PlayTimeTests : IDisposable
{
    private readonly LoginTestWorld w = new();
    private long now = 1_700_000_000;

    public PlayTimeTests()
    {
        // The delegate reads the field on each call, so adding to now moves the clock for the
        // server too.
        CS_ServerAction.TimeNowSec = () => now;
    }

    public void Dispose()
    {
        CS_ServerAction.TimeNowSec = () => w.G.getTimeNowSec();
        w.Dispose();
    }

    /// <summary>
    /// The limit is exclusive: exactly 30 seconds is not reported.
    /// </summary>
    [Theory]
    [InlineData(45, true)]
    [InlineData(30, false)]
    public void A_paused_segment_is_reported_at_resume_only_when_longer_than_30_s(int seconds, bool reported)
    {
        CS_ServerAction.isLogined = true;
        w.Server.setPlaytimeStart();
        now += seconds;
        w.Server.savePlaytimeThis();
        // Kept so the end of the test can show that resuming wrote a new start.
        var started = w.Shell.Store.GetString(DeviceSettings.PLAYTIME_START_DATETIME, string.Empty);

        var posts = new RecordingHandler();
        w.Shell.World.Http.UseHandler(posts);
        w.Server.login_playtime_start();

        // A post comes within the long wait on any machine; its absence can only be watched for a while.
        Assert.Equal(reported, posts.WaitForOne(TimeSpan.FromSeconds(reported ? 60 : 1)));
        if (reported)
        {
            Assert.Contains("pt=" + seconds, posts.Bodies[0], StringComparison.Ordinal);
        }

        // The saved segment is used up even when it was too short to report.
        Assert.Equal(0, w.Server.loadPlaytimeBefore());
        Assert.Equal(now, w.Server.tsDataLong_PlaytimeStart);
        Assert.NotEqual(started, w.Shell.Store.GetString(DeviceSettings.PLAYTIME_START_DATETIME, string.Empty));
    }

    /// <summary>
    /// Records each request body and answers with status 500, so nothing leaves the machine.
    /// </summary>
    private sealed class RecordingHandler : HttpMessageHandler
    {
        public List<string> Bodies { get; } = new();

        /// <summary>
        /// Looks every 5 ms and returns at the first body, so the full wait is spent only when
        /// nothing is posted.
        /// </summary>
        public bool WaitForOne(TimeSpan patience)
        {
            var deadline = DateTime.UtcNow + patience;
            while (DateTime.UtcNow < deadline)
            {
                lock (Bodies)
                {
                    if (Bodies.Count > 0)
                    {
                        return true;
                    }
                }

                Thread.Sleep(5);
            }

            return false;
        }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var body = request.Content is null ? string.Empty : await request.Content.ReadAsStringAsync(cancellationToken);
            // Requests may finish on another thread while WaitForOne reads the list. The body is
            // read beforehand because C# allows no await inside a lock.
            lock (Bodies)
            {
                Bodies.Add(body);
            }

            return new HttpResponseMessage(System.Net.HttpStatusCode.InternalServerError);
        }
    }

    [Fact]
    public void Not_logged_in_nothing_is_stored()
    {
        CS_ServerAction.isLogined = false;
        w.Server.login_playtime_stop();
        w.Server.login_playtime_start();
        Assert.False(w.Shell.Store.HasKey(DeviceSettings.PLAYTIME));
        Assert.False(w.Shell.Store.HasKey(DeviceSettings.PLAYTIME_START_DATETIME));
    }

    [Fact]
    public void Stored_values_are_enciphered_and_read_once()
    {
        CS_ServerAction.isLogined = true;
        w.Server.setPlaytimeStart();
        now += 61;
        w.Server.login_playtime_stop();
        // The 61 seconds must not be readable in the stored text.
        Assert.DoesNotContain("61", w.Shell.Store.GetString(DeviceSettings.PLAYTIME, string.Empty), StringComparison.Ordinal);
        Assert.Equal(61, w.Server.loadPlaytimeBefore());
        // The first read removes the value, so the same time cannot be counted twice.
        Assert.Equal(0, w.Server.loadPlaytimeBefore());
    }

    [Fact]
    public void An_unreadable_stored_value_counts_as_zero_and_stays()
    {
        // Unlike a readable value, this one is not removed by reading it.
        w.Shell.Store.SetString(DeviceSettings.PLAYTIME, "garbage");
        Assert.Equal(0, w.Server.loadPlaytimeBefore());
        Assert.Equal("garbage", w.Shell.Store.GetString(DeviceSettings.PLAYTIME, string.Empty));
    }
}
