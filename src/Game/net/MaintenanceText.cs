/*
 * Splits a count of seconds into hours, minutes and seconds and appends them to a prefix, dropping
 * leading units that are zero.
 */
using System.Globalization;
using System.Text;

namespace Game.Net;

/// <summary>The remaining maintenance time as the notice shows it: "01:02:05s", "02:05s", "07s".</summary>
public static class MaintenanceText
{
    public static string Format(string prefix, long seconds)
    {
        var h = seconds / 3600;
        // Minutes left after whole hours: 3725 seconds give h = 1, m = 62 - 60 = 2 and x = 5.
        var m = (seconds / 60) - (60 * h);
        var x = seconds % 60;
        var text = new StringBuilder(prefix);
        if (seconds >= 3600)
        {
            // 35999 is 9:59:59, the last value with a one-digit hour.
            if (seconds <= 35999)
            {
                text.Append('0');
            }

            text.Append(h.ToString(CultureInfo.InvariantCulture)).Append(':');
            AppendTwo(text, m).Append(':');
        }
        else if (m > 0)
        {
            AppendTwo(text, m).Append(':');
        }
        else if (x < 1)
        {
            // Zero or negative time yields the prefix alone.
            return text.ToString();
        }

        return AppendTwo(text, x).Append('s').ToString();
    }

    private static StringBuilder AppendTwo(StringBuilder text, long value)
    {
        if (value <= 9)
        {
            text.Append('0');
        }

        return text.Append(value.ToString(CultureInfo.InvariantCulture));
    }
}
