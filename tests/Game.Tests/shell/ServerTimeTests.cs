/*
 * Checks how SC_Global derives the server's time from the device clock, reads the server's date
 * texts and writes countdowns. A login stores the difference between the two clocks, and
 * getTimeNowSec applies it to the device time from then on. ShellWorld supplies a clock that moves
 * only when the test moves it, so exact seconds can be compared.
 */
using Game.Text;
using Game.Platform;
using Game.Shell;

namespace Game.Tests.Shell;

public class ServerTimeTests
{
    private static long UnixSeconds(DateTime utc) => (long)(utc - DateTime.UnixEpoch).TotalSeconds;

    [Fact]
    public void Server_time_follows_the_login_offset_and_a_second_login_gives_the_same_time()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        // The server is 300 seconds behind the device, and the stored difference is device minus
        // server, so it comes out as +300.
        var serverNow = UnixSeconds(shell.UtcNow) - 300;

        g.setDiffServerClientTimeSec(serverNow);
        Assert.Equal(serverNow, g.getTimeNowSec());
        Assert.Equal(300, g.getDiffServerClientTimeSec());

        shell.Run(10);
        Assert.Equal(serverNow + 10, g.getTimeNowSec());

        // The second reading agrees with the first, so the difference must be replaced by the same
        // value and not added to the old one.
        g.setDiffServerClientTimeSec(serverNow + 10);
        Assert.Equal(serverNow + 10, g.getTimeNowSec());
    }

    [Fact]
    public void Device_seconds_are_read_in_utc_so_a_daylight_saving_change_moves_nothing()
    {
        // The test clock starts at 00:30 UTC on the night Europe moves its clocks forward.
        using var shell = new ShellWorld();
        var g = shell.Global;
        g.setDiffServerClientTimeSec(1000);

        // Goes from 00:30 to 01:30 UTC, past the change at 01:00. Arithmetic in European local
        // time would count two hours here and give 1000 + 7200.
        shell.UtcNow = shell.UtcNow.AddHours(1);

        Assert.Equal(1000 + 3600, g.getTimeNowSec());
        Assert.Equal(UnixSeconds(shell.UtcNow), SC_Global.GetTimeNow());
    }

    [Theory]
    [InlineData("1970-01-01 00:00:00", 0)]
    [InlineData("1970-01-02 00:00:00", 86400)]
    [InlineData("2024-02-29 13:05:09", 1709211909)]
    [InlineData("3000-01-01 00:00:00", 32503680000)]
    public void Server_date_time_texts_become_seconds_since_1970(string text, long seconds)
    {
        using var shell = new ShellWorld();

        Assert.Equal(seconds, shell.Global.getTimeSecFromMySQLDatetime(text));
    }

    [Theory]
    [InlineData("")]
    [InlineData("2024-13-01 00:00:00")]
    [InlineData("2024-02-30 00:00:00")]
    [InlineData("2024-01-01T00:00:00")]
    [InlineData("2024-1-1 0:00:00")]
    [InlineData("01/02/2024 00:00:00")]
    [InlineData("2024-01-01 00:00:00 ")]
    [InlineData(null)]
    public void An_unreadable_date_time_text_is_a_failure_not_a_time(string? text)
    {
        using var shell = new ShellWorld();

        Assert.False(shell.Global.TryGetTimeSecFromMySQLDatetime(text, out _));
        // Null is tried only on the Try method; the throwing one is checked with real texts.
        if (text is not null)
        {
            Assert.Throws<FormatException>(() => shell.Global.getTimeSecFromMySQLDatetime(text));
        }
    }

    /// <summary>
    /// An end equal to now gives an empty text and a past one gives null. Exactly one day still
    /// reads 24:00:00, and the day form starts a second later and drops the seconds: 200000 is 2
    /// days plus 27200 seconds, or 07:33 and 20 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(-1, null)]
    [InlineData(1, "1s")]
    [InlineData(59, "59s")]
    [InlineData(60, "01:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(86400, "24:00:00")]
    [InlineData(86401, "[55ff55]1d [ffffff]00:00")]
    [InlineData(200000, "[55ff55]2d [ffffff]07:33")]
    public void The_countdown_text_shows_the_time_left(long left, string? text)
    {
        using var shell = new ShellWorld();
        var g = shell.Global;

        Assert.Equal(text, g.Timer(g.getTimeNowSec() + left));
    }

    [Fact]
    public void The_countdown_units_come_from_the_text_table_once_it_is_wired()
    {
        using var shell = new ShellWorld();
        // TD is shared by the whole process; disposing the shell resets it, so these units do not
        // reach later tests.
        TD.Ins.DAY = "일";
        TD.Ins.SECOND = "초";
        var g = shell.Global;

        Assert.Equal("[55ff55]2일 [ffffff]07:33", g.Timer(g.getTimeNowSec() + 200000));
        Assert.Equal("5초", g.Timer(g.getTimeNowSec() + 5));
    }
}
