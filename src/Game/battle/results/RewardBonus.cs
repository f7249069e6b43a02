namespace Game.Battle;

/// <summary>
/// The bonus percents shown beside stage rewards. A countdown "runs" while the shared countdown
/// text for its end second exists; an event runs once its start countdown is gone and while its
/// end countdown is there.
/// </summary>
public static class RewardBonus
{
    /// <summary>The tamer whose own perk is 3 % more gold.</summary>
    public const int GoldTamer = 3;

    public const int GoldTamerRate = 3;

    /// <summary>The gold bonus of a stage reward: the tamer's perk, the bought buff and the gold event.</summary>
    public static int Gold(SC_Global g)
    {
        var rate = g.getAvatarType() == GoldTamer ? GoldTamerRate : 0;
        if (Runs(g, Config.buff_gold_end_sec))
        {
            rate += Config.buff_gold_up_rate;
        }

        // In a subjugation dungeon the gold event counts only in its mode 0.
        var eventCounts = g.nowDungeonType != SC_Global.DUNGEON_TYPE.SUBJUGATION || Config.event_chance_up_gold_mode == 0;
        if (eventCounts && EventRuns(g, Config.event_chance_up_gold_start_sec, Config.event_chance_up_gold_end_sec))
        {
            rate += Config.event_chance_up_gold_rate;
        }

        return rate;
    }

    /// <summary>A bought experience buff is running.</summary>
    public static bool BoughtExp(SC_Global g) => Runs(g, Config.buff_exp_end_sec);

    /// <summary>The experience event has started and not ended.</summary>
    public static bool EventExp(SC_Global g) => EventRuns(g, Config.event_chance_up_exp_start_sec, Config.event_chance_up_exp_end_sec);

    /// <summary>The experience bonus shown: the bought buff's rate and the event's, each while it runs.</summary>
    public static int Exp(bool bought, bool eventRuns) =>
        (bought ? Config.buff_exp_up_rate : 0) + (eventRuns ? Config.event_chance_up_exp_rate : 0);

    /// <summary>
    /// What a base amount comes to with the bonus percent shown beside it: base × (100 + percent) / 100,
    /// rounded down. The bundled server books stage rewards by the same rule.
    /// </summary>
    public static int Raised(int amount, int percent) =>
        (int)Math.Clamp((long)amount * Math.Max(0, 100 + percent) / 100, int.MinValue, int.MaxValue);

    private static bool Runs(SC_Global g, long endSec) => g.Timer(endSec) != null;

    private static bool EventRuns(SC_Global g, long startSec, long endSec) => g.Timer(startSec) == null && g.Timer(endSec) != null;
}
