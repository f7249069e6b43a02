using System.Globalization;

namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>The form of the server's date-time texts.</summary>
    public const string MySqlDatetimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Server time now, in whole seconds since 1970: device seconds minus the offset.</summary>
    public long getTimeNowSec() => (long)(DeviceSeconds(World) - SERVER_CLIENT_TIME_SEC_DIFF);

    /// <summary>Fixes the offset from the server's clock reading, against the uncorrected device clock.</summary>
    public void setDiffServerClientTimeSec(double SERVER_TIME_SEC)
    {
        SERVER_CLIENT_TIME_SEC_DIFF = Math.Truncate(DeviceSeconds(World)) - SERVER_TIME_SEC;
        // A new clock reading is no day start: the counts it comes with are the server's own.
        serverDaySeen = -1;
    }

    public double getDiffServerClientTimeSec() => SERVER_CLIENT_TIME_SEC_DIFF;

    public long getTimeInfinitySec() => INFINITY_TIME_SEC;

    /// <summary>The device clock in whole seconds since 1970 (UTC, so no daylight-saving change moves it).</summary>
    public static long GetTimeNow()
    {
        var world = World.Current ?? throw new InvalidOperationException("No world is current");
        return (long)DeviceSeconds(world);
    }

    /// <summary>
    /// Seconds from 1970-01-01 00:00:00 to a server date-time text "YYYY-MM-DD hh:mm:ss" (server
    /// wall time, comparable with server time). A text of any other form is a
    /// <see cref="FormatException"/>: the caller's step fails, it never gets a made-up time.
    /// </summary>
    public long getTimeSecFromMySQLDatetime(string DATETIME)
    {
        if (!TryGetTimeSecFromMySQLDatetime(DATETIME, out var seconds))
        {
            throw new FormatException($"'{DATETIME}' is not a date-time of the form {MySqlDatetimeFormat}");
        }

        return seconds;
    }

    /// <summary>The same reading, reporting an unreadable text as false.</summary>
    public bool TryGetTimeSecFromMySQLDatetime(string? DATETIME, out long seconds)
    {
        seconds = 0;
        if (DATETIME is null
            || !DateTime.TryParseExact(DATETIME, MySqlDatetimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed))
        {
            return false;
        }

        seconds = (long)(parsed - originDateTime).TotalSeconds;
        return true;
    }

    /// <summary>Nothing follows from a newer game version in the store.</summary>
    public void needGameUpdateFromStore()
    {
    }

    // The device's clock is read as UTC: the offset to server time then absorbs the zone
    // difference once, and a daylight-saving change on the device cannot shift any timer.
    private static double DeviceSeconds(World world) => (world.Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
}
