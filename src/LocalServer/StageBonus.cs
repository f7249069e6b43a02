using Game.Battle;

namespace LocalServer;

/// <summary>
/// The bonus percents a stage's rewards take, fixed when the stage is generated: the same percents
/// the result screen shows beside the base amounts ("(+N%)"), read from the same settings. The
/// booked amount of a base is base × (100 + N) / 100, rounded down.
/// </summary>
public static class StageBonus
{
    /// <summary>The egg chance of an enemy without the monster buff, in percent.</summary>
    public const int EggPercent = 15;

    // Bought buffs by their kind in the shop's end list (experience, gold, monster get).
    private const int ExpBuff = 0, GoldBuff = 1, MonsterBuff = 2;

    /// <summary>Notes on the run the percents that hold while the player's buffs run at <paramref name="now"/>.</summary>
    public static void Fix(StageRun run, ServerClientSettings settings, PlayerState p, long now)
    {
        run.ExpRate = Runs(p, ExpBuff, now) ? settings.Whole("buffExpUpRate") : 0;
        run.GoldRate = (p.AvatarType == RewardBonus.GoldTamer ? RewardBonus.GoldTamerRate : 0)
            + (Runs(p, GoldBuff, now) ? settings.Whole("buffGoldUpRate") : 0);
        run.EggRate = Runs(p, MonsterBuff, now) ? settings.Whole("buffMonsterGetUpRate") : 0;
    }

    /// <summary>A base amount with a bonus percent, rounded down, by the rule the result screen shows it with.</summary>
    public static int Boost(int amount, int rate) => RewardBonus.Raised(amount, rate);

    /// <summary>Whether one enemy drops its egg: <see cref="EggPercent"/> raised by the monster buff's percent.</summary>
    public static bool EggDrops(Random random, int eggRate) =>
        random.Next(100 * 100) < EggPercent * Math.Max(0, 100 + eggRate);

    // A buff runs while its end second has not passed, as the client's countdown shows it.
    private static bool Runs(PlayerState p, int kind, long now) => kind < p.Shop.BuffEnds.Length && p.Shop.BuffEnds[kind] >= now;
}
