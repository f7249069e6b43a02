/*
 * Checks the boss's fixed figures against a veteran's starting team with the client's battle
 * formulas alone, without a server. Changing the boss's figures, the veteran's monsters or the
 * formulas can tip the balance and fail it.
 */
using Game.Data;
using LocalServer.Raid;

namespace LocalServer.Tests.Raid;

/// <summary>The world raid boss against the team the sample world gives a veteran, through the client's own battle formulas.</summary>
public sealed class WorldRaidBossRuleTests
{
    /// <summary>
    /// Boss and monsters differ only in these three figures; the rest is the same for both sides.
    /// </summary>
    private static MonsterInstance Fighter(int power, int defense, int intelligence) => new(0, 0, 1, 0, 0, power, defense, intelligence, 0);

    [Fact]
    public void A_veterans_team_gets_most_of_its_hits_through_the_bosss_defence_and_evasion()
    {
        var account = new PlayerAccount();
        // One counter serves both set-up calls, so numbers run from 101 without repeats, as the
        // Single lookup below requires.
        var no = 100L;
        StarterKit.Apply(account, () => ++no, 0);
        VeteranStart.Apply(account.Game, () => ++no);
        var state = account.Game;
        var boss = Fighter(WorldRaidBoss.BossPower, WorldRaidBoss.BossDefense, WorldRaidBoss.BossIntelligence);

        // A 0 marks an empty slot; the count after it makes sure that none was dropped.
        var team = state.Teams.Take(PlayerState.TeamSlots).Where(n => n != 0).Select(n => state.Monsters.Single(m => m.MonsterNo == n)).ToList();
        Assert.Equal(PlayerState.TeamSlots, team.Count);
        foreach (var m in team)
        {
            var mine = Fighter(m.Power, m.Defense, m.Intelligence);
            // A hit of 100 needs a defence below 50, so more than half of it gets through.
            Assert.True(boss.GetDef() < mine.GetDmg() / 2, $"monster {m.MonsterNo}: damage {mine.GetDmg()} against defence {boss.GetDef()}");
            // An accuracy of 1.0 against an evasion of 0.2 leaves 0.8 and passes; 0.3 would leave
            // 0.7 and fail.
            Assert.True(mine.GetAccuracy() - boss.GetAvoid() > 0.75f, $"monster {m.MonsterNo}: accuracy {mine.GetAccuracy()} against evasion {boss.GetAvoid()}");
        }
    }
}
