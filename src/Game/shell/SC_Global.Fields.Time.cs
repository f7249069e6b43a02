namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>Device time minus server time in seconds; 0 until the first login answer.</summary>
    public static double SERVER_CLIENT_TIME_SEC_DIFF = 0;

    // Regeneration periods; the client settings replace them at login.
    public long RESTORE_TIME_ACTION_POINT = 120;
    public long RESTORE_TIME_LEAGUE_POINT = 3600;
    public long RESTORE_TIME_INFINITY_BOX = 21600;

    /// <summary>3000-01-01 00:00:00 in seconds since 1970: the value that stands for never.</summary>
    public readonly long INFINITY_TIME_SEC = 32503680000;
    public readonly long ONE_WEEK_SECOND = 604800;
    public readonly long ONE_DAY_SECOND = 86400;
    public readonly long ONE_HOUR_SECOND = 3600;
    public readonly long ONE_HALF_SECOND = 1800;
    public readonly long ONE_MINITE_SECOND = 60;

    /// <summary>1970-01-01 00:00:00, a plain date-time without zone.</summary>
    public readonly DateTime originDateTime = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>The value of an empty journey monster slot.</summary>
    public long journeymonsterEmpty => 0;

    /// <summary>3000-01-01 01:01:01 in seconds since 1970: a journey timer that is not in use.</summary>
    public long journeytimeEmpty => 32503683661;
}
