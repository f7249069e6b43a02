using System.Globalization;
using System.Text;

namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>
    /// Countdown text for the time left until server time <paramref name="Sec"/>: more than a day
    /// gives the day count in green and the time of day in white, otherwise HH:MM:SS, MM:SS or the
    /// seconds with their unit; no time left gives the empty text and a moment in the past no text.
    /// </summary>
    public string? Timer(long Sec)
    {
        var left = Sec - getTimeNowSec();
        if (left > ONE_DAY_SECOND)
        {
            var days = left / ONE_DAY_SECOND;
            left %= ONE_DAY_SECOND;
            return new StringBuilder()
                .Append("[55ff55]").Append(days.ToString(CultureInfo.InvariantCulture)).Append(TD.Ins.DAY)
                .Append(" [ffffff]").Append(TwoDigits(left / ONE_HOUR_SECOND)).Append(':').Append(TwoDigits(left / 60 % 60))
                .ToString();
        }

        if (left < 0)
        {
            return null;
        }

        var hours = left / ONE_HOUR_SECOND;
        var minutes = left / 60 % 60;
        var seconds = left % 60;
        if (hours >= 1)
        {
            return TwoDigits(hours) + ":" + TwoDigits(minutes) + ":" + TwoDigits(seconds);
        }

        if (minutes >= 1)
        {
            return TwoDigits(minutes) + ":" + TwoDigits(seconds);
        }

        return seconds >= 1 ? seconds.ToString(CultureInfo.InvariantCulture) + TD.Ins.SECOND : string.Empty;
    }

    private static string TwoDigits(long value) => value.ToString("00", CultureInfo.InvariantCulture);
}
