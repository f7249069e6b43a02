
namespace LocalServer.Guild;

/// <summary>
/// The guild war's calendar: each server day closes the last day's matches and pairs the guilds
/// anew by war points; each week is a season whose ranks are kept for the season reward.
/// </summary>
public static class GuildWarDay
{
    public const int Win = 1;
    public const int Draw = 2;
    public const int Lose = 3;

    public static int NeedMembers(LocalGameServer s) => MonsterRules.Setting(s, "champsNeedMemberCnt");

    /// <summary>Whether the guild takes part: it has the members the war needs.</summary>
    public static bool Open(LocalGameServer s, GuildRecord guild) => guild.Members.Count >= NeedMembers(s);

    /// <summary>Moves the war to the current day and season; nothing when both are current.</summary>
    public static void Roll(LocalGameServer s)
    {
        var world = s.Guilds.World;
        var now = s.Clock();
        var day = ServerDays.Day(now);
        if (world.WarDay == day)
        {
            return;
        }

        if (world.WarDay >= 0)
        {
            foreach (var guild in world.Guilds)
            {
                CloseDay(s.Guilds, guild, world.WarDay);
            }
        }

        var season = ServerDays.Week(now);
        if (world.WarSeason >= 0 && world.WarSeason != season)
        {
            CloseSeason(s.Guilds, world.WarSeason);
        }

        world.WarSeason = season;
        world.WarDay = day;
        Pair(s, day);
    }

    /// <summary>Gives an open guild without an opponent one: another unpaired guild, else a computer guild.</summary>
    public static GuildRecord? EnsureOpponent(LocalGameServer s, GuildRecord guild)
    {
        if (!Open(s, guild))
        {
            return null;
        }

        if (s.Guilds.Find(guild.War.OpponentNo) is { } current)
        {
            return current;
        }

        var others = s.Guilds.World.Guilds.Where(g => g != guild && Open(s, g)).ToList();
        var opponent = others.Where(g => g.War.OpponentNo == 0).OrderBy(g => Math.Abs(g.War.Points - guild.War.Points)).FirstOrDefault()
            ?? others.Where(g => g.Computer).OrderBy(g => Math.Abs(g.War.Points - guild.War.Points)).FirstOrDefault();
        if (opponent is null)
        {
            return null;
        }

        Match(guild, opponent, s.Guilds.World.WarDay);
        return opponent;
    }

    /// <summary>1 for the most war points; guilds with equal points by founding order.</summary>
    public static int Rank(GuildHall hall, GuildRecord guild) =>
        1 + hall.World.Guilds.Count(g => g.War.Points > guild.War.Points || (g.War.Points == guild.War.Points && g.No < guild.No));

    public static List<GuildRecord> Ranked(GuildHall hall) => hall.World.Guilds.OrderByDescending(g => g.War.Points).ThenBy(g => g.No).ToList();

    public static bool DailyRewardDue(GuildContext c) =>
        c.Guild.War.ResultDaily != 0 && c.Guild.War.ResultDay == c.Today - 1 && c.Member.DailyRewardDay != c.Guild.War.ResultDay;

    public static bool SeasonRewardDue(GuildContext c) =>
        c.Guild.War.ResultSeasonRank > 0 && c.Guild.War.ResultSeason == ServerDays.Week(c.Now) - 1 && c.Member.SeasonRewardSeason != c.Guild.War.ResultSeason;

    // The client reads "crd" and "crs" as "taken": it refuses a claim itself while they are set.
    public static bool DailyRewardTaken(GuildContext c) =>
        c.Guild.War.ResultDaily != 0 && c.Guild.War.ResultDay == c.Today - 1 && c.Member.DailyRewardDay == c.Guild.War.ResultDay;

    public static bool SeasonRewardTaken(GuildContext c) =>
        c.Guild.War.ResultSeasonRank > 0 && c.Guild.War.ResultSeason == ServerDays.Week(c.Now) - 1 && c.Member.SeasonRewardSeason == c.Guild.War.ResultSeason;

    private static void CloseDay(GuildHall hall, GuildRecord guild, long day)
    {
        var war = guild.War;
        if (war.OpponentNo != 0 && war.ChallengesToday + war.MatchPoint > 0)
        {
            var theirs = hall.Find(war.OpponentNo)?.War.MatchPoint ?? 0;
            war.ResultDaily = war.MatchPoint > theirs ? Win : war.MatchPoint == theirs ? Draw : Lose;
            war.ResultDay = day;
        }
        else
        {
            war.ResultDaily = 0;
        }

        war.ChallengesYesterday = war.ChallengesToday;
        war.ChallengesToday = 0;
        war.MatchPoint = 0;
        war.OpponentNo = 0;
        guild.GacWar++;
    }

    private static void CloseSeason(GuildHall hall, long season)
    {
        var rank = 0;
        foreach (var guild in Ranked(hall))
        {
            var war = guild.War;
            war.ResultSeasonRank = war.Points > 0 ? ++rank : 0;
            war.ResultSeason = season;
            war.ChallengesPreviousSeason = war.ChallengesSeason;
            war.ChallengesSeason = 0;
            war.Points = 0;
        }
    }

    // Neighbours by war points meet; an odd guild out meets a computer guild.
    private static void Pair(LocalGameServer s, long day)
    {
        var open = Ranked(s.Guilds).Where(g => Open(s, g)).ToList();
        for (var i = 0; i + 1 < open.Count; i += 2)
        {
            Match(open[i], open[i + 1], day);
        }

        if (open.Count % 2 == 1)
        {
            EnsureOpponent(s, open[^1]);
        }
    }

    // A computer guild may face several guilds a day: only the guild that asked points at it.
    private static void Match(GuildRecord guild, GuildRecord opponent, long day)
    {
        var matchNo = (int)((day % 100000) * 100) + guild.No;
        guild.War.OpponentNo = opponent.No;
        guild.War.MatchNo = matchNo;
        guild.GacWar++;
        if (opponent.War.OpponentNo == 0)
        {
            opponent.War.OpponentNo = guild.No;
            opponent.War.MatchNo = matchNo;
            opponent.GacWar++;
        }
    }
}
