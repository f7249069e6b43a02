using System.Globalization;
using System.Text;

namespace Game.Shell;

// Timed buffs: 1 experience up, 2 gold up, 3 monster drop up, 4 game speed up. Each ends at a
// server time kept in the settings; a buff is active while its end lies in the future.
public partial class SC_Global
{
    private const int MinutesPerDay = 1440;

    /// <summary>
    /// Extends buff <paramref name="TYPE"/>: an expired buff starts afresh from now, a running one
    /// is extended from its end. Nothing for no duration or for a type outside 1 to 4.
    /// </summary>
    public void SetBuffTime(int TYPE, int DAY, int Minute)
    {
        if (DAY <= 0 && Minute <= 0)
        {
            return;
        }

        if (TYPE is < 1 or > 4)
        {
            Log.Info($"[SC_Global] -> SetBuffTime : no buff of type {TYPE.ToString(CultureInfo.InvariantCulture)}");
            return;
        }

        var now = getTimeNowSec();
        var end = Math.Max(BuffEnd(TYPE), now);
        if (DAY != 0)
        {
            end += DAY * ONE_DAY_SECOND;
        }

        if (Minute != 0)
        {
            end += Minute * ONE_MINITE_SECOND;
        }

        switch (TYPE)
        {
            case 1: Config.buff_exp_end_sec = end; break;
            case 2: Config.buff_gold_end_sec = end; break;
            case 3: Config.buff_monster_get_end_sec = end; break;
            default: Config.buff_game_speed_end_sec = end; break;
        }
    }

    /// <summary>A duration in minutes as days, hours and minutes with their unit texts, joined without spaces.</summary>
    public string BuffMinute(int buffTime)
    {
        if (buffTime < 1)
        {
            return string.Empty;
        }

        var text = new StringBuilder();
        var days = buffTime / MinutesPerDay;
        if (days >= 1)
        {
            text.Append(days.ToString(CultureInfo.InvariantCulture)).Append(TD.Ins.DAY);
        }

        var hours = buffTime % MinutesPerDay / 60;
        if (hours >= 1)
        {
            text.Append(hours.ToString(CultureInfo.InvariantCulture)).Append(TD.Ins.HOUR);
        }

        var minutes = buffTime % 60;
        if (minutes != 0)
        {
            text.Append(minutes.ToString(CultureInfo.InvariantCulture)).Append(TD.Ins.MINUTE);
        }

        return text.ToString();
    }

    private static long BuffEnd(int type) => type switch
    {
        1 => Config.buff_exp_end_sec,
        2 => Config.buff_gold_end_sec,
        3 => Config.buff_monster_get_end_sec,
        _ => Config.buff_game_speed_end_sec,
    };
}
