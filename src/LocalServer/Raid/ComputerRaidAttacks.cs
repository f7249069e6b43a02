namespace LocalServer.Raid;

/// <summary>
/// Computer-run players attack the world raid boss once a day, each dealing damage by its level,
/// so that a person always has rivals on the raid ranking.
/// </summary>
internal sealed class ComputerRaidAttacks : ComputerPlayers.IComputerPlayerBehaviour
{
    /// <summary>A day's damage a level: about what a person of that level deals in a fight or two, so the boss lasts weeks.</summary>
    public const long DamagePerLevel = 1_000;

    public void Act(ComputerPlayers.ComputerPlayerTurn turn)
    {
        var day = ServerDays.Day(turn.Now);
        var boss = RaidRewards.Current(turn.Server, turn.Now);
        var standing = turn.Player.Game.WorldRaid.For(boss.BossNo);
        if (boss.Status != WorldRaidBoss.Open || standing.LastAttackDay == day)
        {
            return;
        }

        var damage = Math.Min(boss.Hp, turn.Player.Game.Level * DamagePerLevel);
        boss.Take(damage, turn.Now);
        boss.Save(turn.Server.Players);
        standing.TryCount++;
        standing.DamageAcc += damage;
        standing.LastAttackDay = day;
        if (boss.Status == WorldRaidBoss.Dead)
        {
            RaidRewards.Current(turn.Server, turn.Now);
        }
    }
}
