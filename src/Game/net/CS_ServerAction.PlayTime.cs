/*
 * Measures how long the player stays in the game and keeps the figures in the device settings, so
 * that they outlast the process. A pause stores the segment's length; a resume reads and clears
 * it, starts a sync if it was long enough, then opens a new segment. The login request takes its
 * play time through the same two load methods, and a completed login opens the first segment. A
 * running league battle also has its pause moment stored, to limit the time spent away.
 */
using System.Globalization;

namespace Game.Net;

// Play time: segments between a login or a return from the background and the next pause,
// stored enciphered and reported at the next resume (over 30 s) or the next login (over 60 s).
public partial class CS_ServerAction
{
    public const int ResumeReportMinSeconds = 30;
    public const int LeagueBackgroundLimitSeconds = 90;

    /// <summary>Server seconds at which the current segment began; 0 before the first.</summary>
    public long tsDataLong_PlaytimeStart { get; private set; }

    /// <summary>The server time in seconds; the shell links its clock, without it the device's UTC clock counts.</summary>
    public static Func<long>? TimeNowSec { get; set; }

    /// <summary>The league battle's view of a pause: whether one runs, and its forced end.</summary>
    public static Func<bool>? IsLeagueBattlePlaying { get; set; }

    public static Action? LeagueMatchForceFinish { get; set; }

    /// <summary>
    /// Falls back to the device clock only when no delegate is linked; the cast drops the fraction
    /// of a second.
    /// </summary>
    private long NowSec() => TimeNowSec?.Invoke() ?? (long)(World.Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            if (IsLeagueBattlePlaying?.Invoke() == true)
            {
                StoreNumber(DeviceSettings.LPT, NowSec());
            }

            login_playtime_stop();
            return;
        }

        if (IsLeagueBattlePlaying?.Invoke() == true)
        {
            // With no stored pause time the default of 1 makes the absence look huge, so the
            // battle is ended; an unreadable value reads as 0 and does the same. An absence of
            // exactly 90 seconds also ends it.
            var away = NowSec() - ReadNumber(DeviceSettings.LPT, 1);
            if (away >= LeagueBackgroundLimitSeconds)
            {
                LeagueMatchForceFinish?.Invoke();
            }
        }

        login_playtime_start();
    }

    public void login_playtime_stop()
    {
        if (isLogined)
        {
            savePlaytimeThis();
        }
    }

    public void login_playtime_start()
    {
        if (!isLogined)
        {
            return;
        }

        // Reading clears the stored length, so a segment of 30 seconds or less is dropped here,
        // not added to the next one.
        var pt = loadPlaytimeBefore();
        if (pt > ResumeReportMinSeconds)
        {
            // Must be read before setPlaytimeStart below, which overwrites the same key with the
            // new segment's start.
            var ptdate = loadPlaytimeStartBefore();
            StartRoutine(game_main_check_all(ptdate, pt));
        }

        setPlaytimeStart();
    }

    public void login_playtime_start_test() => login_playtime_start();

    public void setPlaytimeStart()
    {
        var now = NowSec();
        tsDataLong_PlaytimeStart = now;
        StoreNumber(DeviceSettings.PLAYTIME_START_DATETIME, now);
    }

    public void savePlaytimeThis()
    {
        var now = NowSec();
        // A start of 1000 and a present time of 1045 give 45; a clock that stands still or has
        // gone back gives 0, never a negative length.
        var length = tsDataLong_PlaytimeStart < now ? unchecked((int)(now - tsDataLong_PlaytimeStart)) : 0;
        StoreNumber(DeviceSettings.PLAYTIME, length);
    }

    /// <summary>
    /// The limits passed in keep the cast from overflowing: a stored number outside the int range
    /// comes back as 0.
    /// </summary>
    public int loadPlaytimeBefore() => (int)ReadAndClear(DeviceSettings.PLAYTIME, int.MinValue, int.MaxValue);

    public long loadPlaytimeStartBefore() => ReadAndClear(DeviceSettings.PLAYTIME_START_DATETIME, long.MinValue, long.MaxValue);

    private void StoreNumber(string key, long value) =>
        DeviceSettings.SetString(key, crypto.encrypt(value.ToString(CultureInfo.InvariantCulture)) ?? string.Empty);

    /// <summary>
    /// Leaves the stored value in place and tells two cases apart: a missing key gives the caller's
    /// default, an unreadable value gives 0.
    /// </summary>
    private long ReadNumber(string key, long absent)
    {
        if (!DeviceSettings.Store.HasKey(key))
        {
            return absent;
        }

        return TryOpenNumber(DeviceSettings.GetString(key), out var n) ? n : 0;
    }

    private long ReadAndClear(string key, long min, long max)
    {
        if (!DeviceSettings.Store.HasKey(key))
        {
            return 0;
        }

        if (!TryOpenNumber(DeviceSettings.GetString(key), out var n) || n < min || n > max)
        {
            return 0;
        }

        // Overwrites the value with 0 once it has been read, so the same segment is not reported
        // twice.
        StoreNumber(key, 0);
        return n;
    }

    /// <summary>
    /// Returns false for text that can't be deciphered or parsed, so damaged settings don't throw
    /// into the pause and login paths.
    /// </summary>
    private bool TryOpenNumber(string stored, out long n)
    {
        n = 0;
        string? text;
        try
        {
            text = crypto.decrypt(stored);
        }
        catch (Exception e) when (e is FormatException or System.Security.Cryptography.CryptographicException or ArgumentException)
        {
            return false;
        }

        return text is not null && long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out n);
    }
}
