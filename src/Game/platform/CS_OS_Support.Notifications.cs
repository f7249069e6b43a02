using System.Globalization;

namespace Game.Platform;

public partial class CS_OS_Support
{
    public const string SETTING_NOTIFICATION_ACTION_POINT_FULL = "SETTING_NOTIFICATION_ACTION_POINT_FULL";
    public const string SETTING_NOTIFICATION_LEAGUE_POINT_FULL = "SETTING_NOTIFICATION_LEAGUE_POINT_FULL";
    public const string SETTING_NOTIFICATION_INFINITY_BOX = "SETTING_NOTIFICATION_INFINITY_BOX";

    /// <summary>The player's points and timers. The global object links them; without it no notification is set.</summary>
    public static INotificationPoints? NotificationPointsLink { get; set; }

    // The desktop has no device notifications; the last time each alarm was asked for is kept
    // (seconds from now), and 0 means none was asked for.
    public static long NotificationActionPointSeconds { get; private set; }

    public static long NotificationLeaguePointSeconds { get; private set; }

    public static long NotificationInfinityBoxSeconds { get; private set; }

    /// <summary>The native toast and push switches and the alarm-vibration switch, as last handed over.</summary>
    public static bool PlatformToastOn { get; private set; }

    public static bool PushMessageOn { get; private set; }

    public static bool AlarmVibrationOn { get; private set; } = true;

    public void setNotificationAlarm_ActionPoint() =>
        NotificationActionPointSeconds = Alarm(nameof(setNotificationAlarm_ActionPoint), SETTING_NOTIFICATION_ACTION_POINT_FULL, p => p.ActionPointFullInSeconds(), NotificationActionPointSeconds);

    public void setNotificationAlarm_LeaguePoint() =>
        NotificationLeaguePointSeconds = Alarm(nameof(setNotificationAlarm_LeaguePoint), SETTING_NOTIFICATION_LEAGUE_POINT_FULL, p => p.LeaguePointFullInSeconds(), NotificationLeaguePointSeconds);

    public void setNotificationAlarm_InfinityBox() =>
        NotificationInfinityBoxSeconds = Alarm(nameof(setNotificationAlarm_InfinityBox), SETTING_NOTIFICATION_INFINITY_BOX, p => p.InfinityBoxReadyInSeconds(), NotificationInfinityBoxSeconds);

    public void setPlatformToastOn() => SetSwitch("setPlatformToast", v => PlatformToastOn = v, true);

    public void setPlatformToastOff() => SetSwitch("setPlatformToast", v => PlatformToastOn = v, false);

    public void setPushMessageOn() => SetSwitch("setPushMessage", v => PushMessageOn = v, true);

    public void setPushMessageOff() => SetSwitch("setPushMessage", v => PushMessageOn = v, false);

    public void setOption_VibrationGameOn(bool B) => SetSwitch(nameof(setOption_VibrationGameOn), v => AlarmVibrationOn = v, B);

    // Acts only for a positive time and while the stored setting (an integer, 1 = on, on by
    // default) allows it; otherwise the earlier value stays.
    private static long Alarm(string method, string settingKey, Func<INotificationPoints, long> seconds, long previous)
    {
        if (NotificationPointsLink is not { } points)
        {
            Log.Info($"[CS_OS_Support] -> {method} : the player's points are not available, no notification");
            return previous;
        }

        var remaining = seconds(points);
        if (remaining <= 0 || KeyValueStore.Device.GetInt(settingKey, 1) != 1)
        {
            return previous;
        }

        Log.Info(string.Create(CultureInfo.InvariantCulture, $"[CS_OS_Support] -> {method} : {remaining} s (no device notifications here)"));
        return remaining;
    }

    private static void SetSwitch(string method, Action<bool> store, bool value)
    {
        store(value);
        Log.Info($"[CS_OS_Support] -> {method} : {value}");
    }
}
