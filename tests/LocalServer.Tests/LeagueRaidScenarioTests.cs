using Game.Net;
using Game.Net.Api;
using Game.Platform;
using Game.Shell;
using LocalServer.League;
using LocalServer.Raid;

namespace LocalServer.Tests;

/// <summary>
/// Two people on one server with the computer-run players: a league match each (the second, who
/// comes with the ladder points the first's win brought him, meets him), then both attack the raid
/// boss and meet on its ranking.
/// </summary>
public sealed class LeagueRaidScenarioTests : IDisposable
{
    private const string SecondId = "U99887766554433221100";
    private readonly FixturePlayer w = new((p, _) => (p.ActionPoint, p.MaxActionPoint) = (50, 50));

    public LeagueRaidScenarioTests()
    {
        // One day for the whole story: the computer players attack once a day.
        var now = w.Kit.Server.Clock();
        w.Kit.Server.Clock = () => now;
    }

    public void Dispose()
    {
        LeagueLinks.Reset();
        w.Dispose();
    }

    private CS_ServerAction Client => w.Kit.Client;

    private PlayerState StateOf(int userNo)
    {
        var state = w.Kit.Server.Players.Find(userNo)!.Game;
        w.Kit.Server.Players.EndRequest();
        return state;
    }

    private void Play(int userNo, bool win)
    {
        w.Run(Client.league_get_my_ladder(CS_ServerAction.LeagueCallFirst));
        w.Run(Client.league_challenge(CS_ServerAction.LeagueSpendLeaguePoint, 1, 0));
        var match = StateOf(userNo).Ladder.Pending!;
        w.G.setLeagueMatchConfirmAllMonsterStats((int)(match.OwnStats + match.OpponentStats.Sum()));
        w.G.stageType = SC_Global.STAGE_TYPE.PVP;
        w.Run(Client.league_match_confirm(LeagueResultToken.Make(win, w.G.getLeagueTryCount(), w.G.getLeagueMatchUserNo())));
    }

    private void Raid(int damage)
    {
        w.Run(Client.raid_global_get_my_info());
        w.Run(Client.raid_global_attack_boss());
        w.Run(Client.raid_global_add_damage(damage));
    }

    private int LogInSecond(int ladderPoints)
    {
        Assert.Equal(1, new AccountRequests(w.Kit).Submit(SecondId, AccountRequests.GuestPassword, "Second").Code);
        var second = w.Kit.Server.Players.FindByLogin(SecondId)!;
        second.Game.ClearScenario = 1;
        second.Game.Ladder.LadderPoints = ladderPoints;
        w.Kit.Server.Players.Save();
        w.Kit.Server.Players.EndRequest();
        CS_ServerAction.isLogined = false;
        Client.iLoginState = 0;
        w.G.setLogined(false);
        w.Run(Client.loginUser(SecondId, AccountRequests.GuestPassword, string.Empty, string.Empty, string.Empty),
            () => Client.iLoginState == CS_ServerAction.LoginStateDone);
        Assert.Equal(second.UserNo.ToString(System.Globalization.CultureInfo.InvariantCulture), Client.UserNo.get());
        return second.UserNo;
    }

    [Fact]
    public void Two_people_play_the_league_against_each_other_and_share_the_raid_ranking()
    {
        var first = w.UserNo;
        Play(first, win: true);
        Assert.Equal("Pebble", w.G.pvp_name);
        var firstRank = w.G.league_rank;
        Assert.True(firstRank > 0);
        Raid(8000);

        var firstPoints = StateOf(first).Ladder.LadderPoints;
        var second = LogInSecond(firstPoints);
        Play(second, win: false);

        // The first player's points are the nearest the second's.
        Assert.Equal(first, w.G.pvp_id);
        Assert.Equal(firstPoints - LeagueConfirmAction.LossPoints, StateOf(second).Ladder.LadderPoints);
        Assert.Equal(firstPoints - LeagueConfirmAction.LossPoints, w.G.league_score);
        Assert.True(w.G.league_rank > firstRank);

        Raid(3000);
        w.Run(Client.raid_global_get_ranking(1, 20));
        var names = w.G.rade_ranker.Select(r => r.name).ToList();
        Assert.True(names.IndexOf("Keeper") is >= 0 and var i && i < names.IndexOf("Second"));
        Assert.Equal(14, names.Count);
        Assert.Equal(WorldRaidBoss.MaxHp - 11_000 - ComputerDamage(), WorldRaidBoss.Current(w.Kit.Server.Players, w.Kit.Server.Clock()).Hp);
    }

    // What the computer players dealt on the two logins' turns (one attack each on this day).
    private long ComputerDamage() => w.Kit.Server.Players.ComputerPlayers.Sum(p => p.Game.Level * ComputerRaidAttacks.DamagePerLevel);
}
