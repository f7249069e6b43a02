using Game.Net;
using LocalServer.League;
using LocalServer.Raid;

namespace LocalServer;

/// <summary>What the local server keeps of a player's game: profile, wallet, points, progress and owned things.</summary>
public sealed class PlayerState
{
    public const int TeamCount = 3;
    public const int TeamSlots = 4;

    public int Level { get; set; } = 1;

    public int Exp { get; set; }

    public int VipPoint { get; set; }

    public int VipGrade { get; set; }

    public int Gold { get; set; }

    public int Gem { get; set; }

    public int HonorPoint { get; set; }

    public int ElementalSoul { get; set; }

    public int ActionPoint { get; set; }

    public int MaxActionPoint { get; set; }

    /// <summary>Server second from which the next action point is counted.</summary>
    public long ActionPointDate { get; set; }

    public int LeaguePoint { get; set; }

    public int MaxLeaguePoint { get; set; }

    public long LeaguePointDate { get; set; }

    public int MonsterStorage { get; set; }

    public int MonsterItemStorage { get; set; }

    public int AvatarType { get; set; }

    /// <summary>Monster numbers of teams 1-3, four slots each, team by team; 0 is an empty slot.</summary>
    public long[] Teams { get; set; } = new long[TeamCount * TeamSlots];

    /// <summary>Scenario progress; 0 lets the first scenario run.</summary>
    public int ClearScenario { get; set; }

    /// <summary>The day (whole days since 1970-01-01, server time) the daily counters belong to.</summary>
    public long QuestDay { get; set; }

    /// <summary>Action-point restores bought on <see cref="QuestDay"/>.</summary>
    public int DailyBuyActionPointCount { get; set; }

    /// <summary>League-point restores bought on <see cref="QuestDay"/>.</summary>
    public int DailyLeagueRestoreCount { get; set; }

    /// <summary>Play time the client reported, in seconds.</summary>
    public long PlaySeconds { get; set; }

    /// <summary>The server second of the last play-time report (login or main check); a report counts no more than the time since.</summary>
    public long PlayReportedAt { get; set; }

    public List<MonsterRecord> Monsters { get; set; } = new();

    public List<StoneRecord> Stones { get; set; } = new();

    public List<AvatarRecord> Avatars { get; set; } = new();

    /// <summary>The monster book, one digit string per grade 1-7 (digit n-1 for code n: 0 unseen, 1 owned, 2 reward due, 3 taken).</summary>
    public string[] Book { get; set; } = new string[MonsterRules.BookGrades];

    /// <summary>Adventure progress, tickets, materials and the run in progress.</summary>
    public StageState Stage { get; set; } = new();

    /// <summary>The daily quests' claims, the chest and the egg.</summary>
    public QuestState Quests { get; set; } = new();

    /// <summary>The mailbox and the bought buffs.</summary>
    public ShopState Shop { get; set; } = new();

    /// <summary>Friends, invitations, gifts and assists.</summary>
    public Friends.FriendState Friends { get; set; } = new();

    /// <summary>The player's league standing.</summary>
    public LeagueStanding Ladder { get; set; } = new();

    /// <summary>The player's standing against the world raid's boss.</summary>
    public RaidStanding WorldRaid { get; set; } = new();

    /// <summary>Coupons, newbie milestones, the timed gift, event items, ad videos and achievements.</summary>
    public EventState Events { get; set; } = new();

    /// <summary>The journey slots.</summary>
    public JourneyState Journeys { get; set; } = new();

    /// <summary>The monster in team <paramref name="team"/> (1-3), slot <paramref name="slot"/> (1-4).</summary>
    public long TeamMonster(int team, int slot)
    {
        var i = ((team - 1) * TeamSlots) + (slot - 1);
        return Teams is not null && i >= 0 && i < Teams.Length ? Teams[i] : 0;
    }

    /// <summary>
    /// Moves the daily counters to <paramref name="day"/>: a new day starts them at 0. Returns
    /// whether the day changed.
    /// </summary>
    public bool RollDay(long day)
    {
        if (day <= QuestDay)
        {
            return false;
        }

        QuestDay = day;
        DailyBuyActionPointCount = 0;
        DailyLeagueRestoreCount = 0;
        return true;
    }
}
