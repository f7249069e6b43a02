using System.Globalization;
using System.Text;

namespace Game.Ui;

/// <summary>
/// The texts of the buff popup: the permanent bonuses of level and monster book, then one block
/// per running timed buff with its remaining time.
/// </summary>
public static class BuffInfoText
{
    /// <summary>The only popup index with content: the account's own bonuses.</summary>
    public const int ACCOUNT = 0;

    /// <summary>Title of a popup whose index has no content.</summary>
    public const string UNKNOWN_TITLE = "알 수 없는 이름";

    private const string Green = "[55ff55]";
    private const string White = "[ffffff]";

    /// <summary>The level bonus line, and the book line once a full set of book entries is held.</summary>
    public static string BaseBody(TD td, int level, int dictionaryCount, int dictionaryCollect, int perCollect)
    {
        var text = new StringBuilder()
            .Append(td.ALLSTATS).Append(Green).Append('+').Append(Num(level * Config.userLevelPerAllStat)).Append(White);
        if (dictionaryCount >= dictionaryCollect)
        {
            var sets = dictionaryCollect == 0 ? 0 : dictionaryCount / dictionaryCollect;
            text.Append('\n').Append(td.ALLSTATS).Append(Green).Append('+').Append(Num(sets * perCollect)).Append(White).Append(td.BOOK);
        }

        return text.ToString();
    }

    /// <summary>The end seconds of the five timed buffs, in the order their blocks are listed.</summary>
    public static long[] TimedEnds(SC_Global g) => new[]
    {
        g.NewMonsterEventBuffTime, Config.buff_monster_get_end_sec, Config.buff_gold_end_sec, Config.buff_exp_end_sec, Config.buff_game_speed_end_sec,
    };

    /// <summary>
    /// One block per running buff; <paramref name="remaining"/> gives a buff's countdown text, none once
    /// it has ended (a buff ending this very second still has its block, with an empty countdown).
    /// </summary>
    public static string TimedBlocks(TD td, IReadOnlyList<string?> remaining, out bool anyRunning)
    {
        var text = new StringBuilder();
        anyRunning = false;
        for (var i = 0; i < remaining.Count; i++)
        {
            if (remaining[i] is not { } time)
            {
                continue;
            }

            anyRunning = true;
            text.Append('\n');
            switch (i)
            {
                case 0:
                    text.Append(td.NEW_MONSTEREVENT_BONUS).Append("\n(").Append(td.ALLSTATS).Append(Green).Append('+')
                        .Append(Num(Config.spawn_event_new_monster_buff_percent)).Append('%').Append(White).Append(')');
                    break;
                case 1:
                    Rate(text, td.BUFF_MONTER_GET_INCREASED, Config.buff_monster_get_up_rate, "%)");
                    break;
                case 2:
                    Rate(text, td.BUFF_GOLD_INCREASED, Config.buff_gold_up_rate, "%)");
                    break;
                case 3:
                    Rate(text, td.BUFF_EXP_INCREASED, Config.buff_exp_up_rate, "%)");
                    break;
                default:
                    // The speed buff adds to the game speed: a plain number, no percent.
                    Rate(text, td.BUFF_GAMESPEED_INCREASED, Config.buff_game_speed_up_plus, ")");
                    break;
            }

            text.Append("\n(").Append(td.TIMEREMAINING).Append(" : ").Append(time).Append(')');
        }

        return text.ToString();
    }

    /// <summary>The popup's texts for <paramref name="index"/> as the player state stands now.</summary>
    public static NameInfo Build(SC_Global g, int index, string baseBody, out bool anyRunning)
    {
        anyRunning = false;
        if (index != ACCOUNT)
        {
            return new NameInfo { name = UNKNOWN_TITLE };
        }

        var remaining = TimedEnds(g).Select(g.Timer).ToArray();
        return new NameInfo { name = TD.Ins.MASTER_LEVEL_BONUS, info = baseBody + TimedBlocks(TD.Ins, remaining, out anyRunning) };
    }

    public static string BaseBody(SC_Global g) =>
        BaseBody(TD.Ins, g.getUserLevel(), g.dictionaryCount, Config.dictionaryCollect, Config.dictionaryCollectPerAllStat);

    private static void Rate(StringBuilder text, string caption, int rate, string close) =>
        text.Append(caption).Append("( +").Append(Num(rate)).Append(close);

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
