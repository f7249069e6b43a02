namespace LocalServer.Guild;

/// <summary>Every guild of the server and the numbers handed out; saved as one document.</summary>
public sealed class GuildWorld
{
    public int LastGuildNo { get; set; }

    /// <summary>The server day the guild war pairs were drawn for; -1 before the first draw.</summary>
    public long WarDay { get; set; } = -1;

    /// <summary>The guild war season (a week) the season results were taken for; -1 before the first.</summary>
    public long WarSeason { get; set; } = -1;

    public List<GuildRecord> Guilds { get; set; } = new();

    /// <summary>Whether the computer-run guilds were founded (once per server).</summary>
    public bool Seeded { get; set; }
}

/// <summary>One guild: its house, purse, passives, board, members, applicants and guild war standing.</summary>
public sealed class GuildRecord
{
    public const int TechCount = 12;

    public int No { get; set; }

    public string Name { get; set; } = string.Empty;

    public int Grade { get; set; } = 1;

    public int Exp { get; set; }

    /// <summary>Guild diamonds, the guild's own currency.</summary>
    public int Diamond { get; set; }

    public int MasterNo { get; set; }

    public int MemberLimit { get; set; }

    public string Notice { get; set; } = string.Empty;

    /// <summary>Unspent passive points; a reset gives back one per guild grade.</summary>
    public int TechPoint { get; set; }

    /// <summary>The twelve passive levels, in the order p1 … p4, d1 … d4, i1 … i4.</summary>
    public int[] Tech { get; set; } = new int[TechCount];

    /// <summary>The newest lines last; at most <see cref="GuildHall.BoardLines"/>.</summary>
    public List<string> Board { get; set; } = new();

    public List<GuildMember> Members { get; set; } = new();

    /// <summary>User numbers of the open applications, oldest first.</summary>
    public List<int> Applicants { get; set; } = new();

    /// <summary>The server day a computer-run player last applied to this guild; -1 before the first.</summary>
    public long ComputerApplicationDay { get; set; } = -1;

    /// <summary>A guild of computer-run players.</summary>
    public bool Computer { get; set; }

    /// <summary>Admits an applicant who names it at once, while it has room.</summary>
    public bool AdmitsByName { get; set; }

    // Change counters: whole guild, board, members, guild war.
    public int Gac { get; set; }

    public int GacBoard { get; set; }

    public int GacMembers { get; set; }

    public int GacWar { get; set; }

    public long AttendanceDay { get; set; } = -1;

    public int AttendanceToday { get; set; }

    public int AttendanceYesterday { get; set; }

    public GuildWar War { get; set; } = new();

    public GuildMember? Member(int userNo) => Members.Find(m => m.UserNo == userNo);
}

/// <summary>A guild's guild war standing: points, the day's match and the last results.</summary>
public sealed class GuildWar
{
    /// <summary>Points over the season; the ranking orders by them.</summary>
    public int Points { get; set; }

    public int MatchNo { get; set; }

    /// <summary>The opponent of the day; 0 without one.</summary>
    public int OpponentNo { get; set; }

    /// <summary>Points won in the day's match.</summary>
    public int MatchPoint { get; set; }

    public int ChallengesToday { get; set; }

    public int ChallengesSeason { get; set; }

    /// <summary>The last day's result: 1 win, 2 draw, 3 lose, 0 none.</summary>
    public int ResultDaily { get; set; }

    /// <summary>The day <see cref="ResultDaily"/> is for; its reward may be taken the day after.</summary>
    public long ResultDay { get; set; } = -1;

    /// <summary>The last season's rank; 0 when the guild took no part.</summary>
    public int ResultSeasonRank { get; set; }

    public long ResultSeason { get; set; } = -1;

    public int ChallengesYesterday { get; set; }

    public int ChallengesPreviousSeason { get; set; }
}

/// <summary>One member of a guild as the server keeps him.</summary>
public sealed class GuildMember
{
    public int UserNo { get; set; }

    /// <summary>1 (new member) to 10 (master).</summary>
    public int Grade { get; set; } = 1;

    public int Contribution { get; set; }

    public long AttendedDay { get; set; } = -1;

    /// <summary>Days attended, which picks the attendance reward.</summary>
    public int AttendanceCount { get; set; }

    /// <summary>The guild war day his day counts below are for.</summary>
    public long WarDay { get; set; } = -1;

    public int ChallengesToday { get; set; }

    /// <summary>The opponents he challenged today, first and second; 0 for none.</summary>
    public int[] Opponents { get; set; } = new int[2];

    /// <summary>How often opponents challenged him today.</summary>
    public int Challenged { get; set; }

    public long LastChallenge { get; set; }

    /// <summary>The opponent of the challenge that waits for its result; 0 for none.</summary>
    public int PendingOpponent { get; set; }

    public int Wins { get; set; }

    public long DailyRewardDay { get; set; } = -1;

    public long SeasonRewardSeason { get; set; } = -1;

    /// <summary>Starts a new guild war day for him when the day changed.</summary>
    public void RollWarDay(long day)
    {
        if (WarDay == day)
        {
            return;
        }

        WarDay = day;
        ChallengesToday = 0;
        Challenged = 0;
        Opponents = new int[2];
        PendingOpponent = 0;
    }
}
