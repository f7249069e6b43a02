using Game.Net;

namespace LocalServer;

/// <summary>
/// A player's adventure progress and the materials the stages pay, kept with the rest of the
/// player's state. An account saved before these existed starts at their defaults.
/// </summary>
public sealed class StageState
{
    public const int Elements = 6;
    public const int DailyKinds = 6;
    public const int RelicRows = 7;
    public const int StartSubjugationTickets = 3;
    public const int StartClearTickets = 5;
    public const int MaxBurningGauge = 100;

    /// <summary>Element stages cleared, fire, water, land, wind, light, dark.</summary>
    public int[] Clear { get; set; } = new int[Elements];

    /// <summary>Sealed stones cleared; also the number of the next stone.</summary>
    public int SealedStone { get; set; }

    public int SubjugationTicket { get; set; } = StartSubjugationTickets;

    /// <summary>Tickets of the instant clear.</summary>
    public int ClearTicket { get; set; } = StartClearTickets;

    /// <summary>Daily-dungeon runs cleared today, by dungeon kind.</summary>
    public int[] DungeonClears { get; set; } = new int[DailyKinds];

    /// <summary>Server second of the last daily-dungeon clear; 0 when no waiting time runs.</summary>
    public long DungeonClearTime { get; set; }

    /// <summary>Server second of each relic row's last clear.</summary>
    public long[] RelicClearTimes { get; set; } = new long[RelicRows];

    public int BurningGauge { get; set; }

    /// <summary>The server day the daily dungeon counts and tickets belong to.</summary>
    public long Day { get; set; }

    public int UpgradeStone { get; set; }

    public int SageStone { get; set; }

    public int TicketMonsterHonor { get; set; }

    public int TicketMonsterPremium { get; set; }

    public int TicketItemGold { get; set; }

    public int TicketItemPremium { get; set; }

    /// <summary>Elemental stone pieces of grades 3 to 6.</summary>
    public int[] Pieces { get; set; } = new int[4];

    /// <summary>Essences, fire, water, land, wind, light, dark.</summary>
    public int[] Essences { get; set; } = new int[Elements];

    public int RelicCoin { get; set; }

    /// <summary>Stage codes cleared at least once (the first clear pays gems).</summary>
    public List<string> FirstClears { get; set; } = new();

    /// <summary>The run the player is in, kept until its reward is claimed.</summary>
    public StageRun? Run { get; set; }

    /// <summary>The granted answers of the current login with the envelopes they answered, so a retried post is answered again, not paid again.</summary>
    public ReplayBook Replays { get; set; } = new();

    /// <summary>A new server day refills the subjugation tickets and starts the daily-dungeon counts again.</summary>
    public void RollDay(long day)
    {
        if (day <= Day)
        {
            return;
        }

        Day = day;
        DungeonClears = new int[DailyKinds];
        SubjugationTicket = Math.Max(SubjugationTicket, StartSubjugationTickets);
    }
}

/// <summary>One generated stage: what its text holds and what its claim must match.</summary>
public sealed class StageRun
{
    public string Code { get; set; } = string.Empty;

    public int Set { get; set; }

    public int Level { get; set; }

    public int Diff { get; set; }

    public int Row { get; set; }

    public int DungeonType { get; set; }

    public int Try { get; set; }

    /// <summary>The field map the text names (1 to 6 by element).</summary>
    public int Map { get; set; }

    public int Team { get; set; }

    /// <summary>Attack + defence + intelligence of every enemy of the stage.</summary>
    public int EnemyStats { get; set; }

    public int Resurrections { get; set; }

    public int Gold { get; set; }

    public int Gems { get; set; }

    public int UpgradeStone { get; set; }

    public int SageStone { get; set; }

    public int Chests { get; set; }

    public int Enemies { get; set; }

    /// <summary>Monster kinds of the eggs the enemies drop, as (grade, code).</summary>
    public List<int[]> Eggs { get; set; } = new();

    /// <summary>The three reward cards: code and one or two numbers.</summary>
    public List<StageCard> Cards { get; set; } = new();

    public int MonsterExp { get; set; }

    public int PlayerExp { get; set; }

    /// <summary>The bonus percents of the buffs that ran when the stage was generated (<see cref="StageBonus"/>).</summary>
    public int GoldRate { get; set; }

    public int ExpRate { get; set; }

    public int EggRate { get; set; }

    public bool Claimed { get; set; }

    public bool GemCardBought { get; set; }
}

public sealed class StageCard
{
    public string Code { get; set; } = string.Empty;

    public int A { get; set; }

    public int B { get; set; }
}

/// <summary>An answer kept with the "sum" and "chk" of the envelope it answered.</summary>
public sealed class StoredAnswer
{
    public string Action { get; set; } = string.Empty;

    public string Sum { get; set; } = string.Empty;

    public string Check { get; set; } = string.Empty;

    public string Json { get; set; } = string.Empty;
}
