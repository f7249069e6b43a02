/*
 * Runs a guild war battle in two requests and pays the rewards that follow from the war. Challenge
 * checks the limits, spends a try and stores the target in the member's PendingOpponent; Confirm
 * accepts a win only against that stored target and credits the guild and the member. The points
 * feed GuildWarDay, which closes days and seasons into the results that DailyReward and
 * SeasonReward pay once per member. Challenge and both reward handlers call GuildWarDay.Roll
 * before they use the pairing or the results, so that these belong to the current day.
 */
using System.Text.Json.Nodes;
using Game.Data;

namespace LocalServer.Guild;

/// <summary>The guild war's battles and rewards: the challenge, the won battle's result and the daily and season rewards.</summary>
public static class GuildWarBattleActions
{
    public const string NoChallengeLeft = "guild_champs_challenge_no_more";
    public const string CoolingDown = "guild_champs_challenge_cool_time";
    public const string NoChallengeToConfirm = "guild_champs_match_confirm_no_challenge";
    public const string NoRewardDue = "guild_champs_reward_not_due";

    /// <summary>Different opponents a member may challenge in one day.</summary>
    public const int OpponentsPerDay = 2;

    /// <summary>
    /// Upper ends of the reward tiers, in ascending order because SeasonReward takes the first one
    /// that is not below the guild's rank.
    /// </summary>
    private static readonly int[] SeasonRanks = { 1, 2, 3, 5, 10, 30, 50, 100, 200, 300, 500, 1000, 2000, 5000, 10000 };

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("guild_champs_challenge", GuildActions.Member(server, Challenge));
        server.Actions.Register("guild_champs_match_confirm", GuildActions.Member(server, Confirm));
        server.Actions.Register("guild_champs_get_reward_daily", GuildActions.Member(server, DailyReward));
        server.Actions.Register("guild_champs_get_reward_season", GuildActions.Member(server, SeasonReward));
    }

    /// <summary>
    /// One setting limits both the challenges a member makes in a day and the times a member can be
    /// challenged.
    /// </summary>
    public static int ChallengesPerMember(LocalGameServer s) => MonsterRules.Setting(s, "champsChallengableCnt");

    /// <summary>
    /// Starts a battle against an opponent member's saved team. "co" 0: no war for the guild today;
    /// "cf" 0: that member was challenged as often as allowed; "cf" 1: the team follows.
    /// </summary>
    private static ActionAnswer Challenge(GuildContext c)
    {
        GuildWarDay.Roll(c.Server);
        var answer = ActionAnswer.Ok();
        var opponentGuild = GuildWarDay.EnsureOpponent(c.Server, c.Guild);
        answer.Result["co"] = opponentGuild is null ? 0 : 1;
        if (opponentGuild is null)
        {
            return answer;
        }

        if (!MonsterRules.TryInt(c.Request, "on", out var number) || opponentGuild.Member((int)Math.Clamp(number, 0, int.MaxValue)) is not { } target)
        {
            return ActionAnswer.Refuse(GuildRules.NotMember);
        }

        var me = c.Member;
        me.RollWarDay(c.Today);
        target.RollWarDay(c.Today);
        // A zero in Opponents marks a free slot. With 7 and 0 stored, 7 can be challenged again, 9
        // takes the second slot, and a third opponent is then refused even if challenges remain.
        var newOpponent = !me.Opponents.Contains(target.UserNo);
        if (me.ChallengesToday >= ChallengesPerMember(c.Server) || (newOpponent && me.Opponents.Count(o => o != 0) >= OpponentsPerDay))
        {
            return ActionAnswer.Refuse(NoChallengeLeft);
        }

        var delay = (long)c.Server.ClientSettings.Decimal("champsChellengeDelay");
        if (me.LastChallenge > 0 && c.Now - me.LastChallenge < delay)
        {
            return ActionAnswer.Refuse(CoolingDown);
        }

        // The lookup made after the counters are spent relies on this check having found the
        // account.
        if (c.Server.Players.Find(target.UserNo) is null)
        {
            return ActionAnswer.Refuse(GuildRules.NotMember);
        }

        if (target.Challenged >= ChallengesPerMember(c.Server))
        {
            answer.Result["cf"] = 0;
            return answer;
        }

        // State changes start here, after the last refusal, so a refused or "cf" 0 request uses up
        // no try.
        me.ChallengesToday++;
        if (newOpponent)
        {
            me.Opponents[me.Opponents[0] == 0 ? 0 : 1] = target.UserNo;
        }

        me.LastChallenge = c.Now;
        // A later challenge overwrites this, so only the latest battle can still be confirmed.
        me.PendingOpponent = target.UserNo;
        target.Challenged++;
        c.Guild.War.ChallengesToday++;
        c.Guild.War.ChallengesSeason++;
        // Raising both counters makes the copies held by either guild's clients outdated, so their
        // next opponent request gets fresh lists.
        c.Guild.GacWar++;
        opponentGuild.GacWar++;
        answer.Result["cf"] = 1;
        var opponentAccount = c.Server.Players.Find(target.UserNo)!;
        answer.Sections.Add(GuildWarTeams.Record(c.Server, opponentGuild, opponentAccount));
        answer.Sections.Add(GuildWarTeams.Ranks(opponentAccount));
        return answer;
    }

    /// <summary>The result of a won battle; only the challenge that waits for its result counts, once.</summary>
    private static ActionAnswer Confirm(GuildContext c)
    {
        var me = c.Member;
        if (!MonsterRules.TryInt(c.Request, "on", out var number) || me.PendingOpponent == 0 || me.PendingOpponent != number)
        {
            return ActionAnswer.Refuse(NoChallengeToConfirm);
        }

        if (!MonsterRules.TryInt(c.Request, "ac", out var alive) || alive < 0 || alive > PlayerState.TeamSlots)
        {
            return ActionAnswer.Refuse(GuildRules.Refused);
        }

        // The guild is looked up by the beaten player's present membership. If that player is now
        // in no guild, the battle scores 0 points but still adds the win, the contribution and the
        // guild experience.
        var opponentGuild = c.Hall.GuildOf(me.PendingOpponent);
        var points = opponentGuild is null ? 0 : GuildWarActions.WinPoints(c.Server, opponentGuild, me.PendingOpponent, (int)alive);
        var beaten = c.Hall.NicknameOf(me.PendingOpponent);
        // Cleared only after the guild and nickname lookups that need it; from here on a repeated
        // confirm is refused.
        me.PendingOpponent = 0;
        me.Wins++;
        me.Contribution += MonsterRules.Setting(c.Server, "contributionPoint_ChampsWin");
        // MatchPoint belongs to the day's match and is reset when the day closes, while Points
        // sets ranking and pairing and lasts until the season closes.
        c.Guild.War.MatchPoint += points;
        c.Guild.War.Points += points;
        c.Guild.Exp += Config.guild_exp_add_challenge_win;
        c.Guild.GacWar++;
        var line = c.Account.Nickname + " WIN " + beaten + " +" + GuildRules.N(points);
        GuildHall.AddBoardLine(c.Guild, line);

        var p = c.Account.Game;
        var ap = MonsterRules.Setting(c.Server, "champsChallengeWinAP");
        var honour = MonsterRules.Setting(c.Server, "champsChallengeWinHornor");
        PointClock.AddActionPoints(p, c.Server.ClientSettings, c.Server.Clock(), ap);
        p.HonorPoint += honour;
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new JsonObject { ["aa"] = ap, ["rg"] = 0, ["rh"] = honour, ["bm"] = line });
        return answer;
    }

    private static ActionAnswer DailyReward(GuildContext c)
    {
        PointClock.Regenerate(c.Account.Game, c.Server.ClientSettings, c.Server.Clock());
        GuildWarDay.Roll(c.Server);
        if (!GuildWarDay.DailyRewardDue(c))
        {
            return ActionAnswer.Refuse(NoRewardDue);
        }

        // A draw is paid at the Lose rate. For a win the first key is "champsDailyRewardWin_Gold";
        // an amount of 0 or a code that Pay rejects is left out of the answer.
        var side = c.Guild.War.ResultDaily == GuildWarDay.Win ? "Win" : "Lose";
        var items = new List<string>();
        foreach (var (code, what) in DailyItems)
        {
            var amount = MonsterRules.Setting(c.Server, "champsDailyReward" + side + "_" + what);
            if (amount > 0 && GuildRules.Pay(c.Account.Game, code, amount))
            {
                items.Add(code + ":" + GuildRules.N(amount));
            }
        }

        // DailyRewardDue compares the day of the result, not the day of the claim. It is stored
        // even if no item was paid.
        c.Member.DailyRewardDay = c.Guild.War.ResultDay;
        return Rewards(items);
    }

    private static ActionAnswer SeasonReward(GuildContext c)
    {
        PointClock.Regenerate(c.Account.Game, c.Server.ClientSettings, c.Server.Clock());
        GuildWarDay.Roll(c.Server);
        if (!GuildWarDay.SeasonRewardDue(c))
        {
            return ActionAnswer.Refuse(NoRewardDue);
        }

        var items = new List<string>();
        var rank = c.Guild.War.ResultSeasonRank;
        // Rank 4 falls in tier 5 and reads "champsSeasonReward_5". A rank beyond 10000 finds no
        // tier and gives 0; then, as with a text that does not parse, nothing is paid.
        if (SeasonRanks.FirstOrDefault(r => r >= rank) is var tier and > 0
            && GuildRules.ParseReward(c.Server.ClientSettings.Text("champsSeasonReward_" + GuildRules.N(tier))) is var (code, amount)
            && GuildRules.Pay(c.Account.Game, code, amount))
        {
            items.Add(code + ":" + GuildRules.N(amount));
        }

        c.Member.SeasonRewardSeason = c.Guild.War.ResultSeason;
        var answer = Rewards(items);

        // The shared reward sections: no monsters, no stones, no further amounts.
        answer.Sections.Add(new JsonArray());
        answer.Sections.Add(new JsonObject());
        return answer;
    }

    private static ActionAnswer Rewards(List<string> items)
    {
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(new JsonArray(items.Select(i => (JsonNode?)i).ToArray()));
        return answer;
    }

    // The daily chest's goods and the words of their setting keys, for either result.
    private static readonly (string Code, string What)[] DailyItems = { ("GOL", "Gold"), ("GEM", "Gem"), ("HOR", "Honor"), ("ACP", "AP") };
}
