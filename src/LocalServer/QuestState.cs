namespace LocalServer;

/// <summary>The daily quests' part of a player: what was claimed, and the chest and egg times.</summary>
public sealed class QuestState
{
    /// <summary>The quest strings ("MK0:30") claimed on <see cref="PlayerState.QuestDay"/>, each prefixed by "D:" or "W:".</summary>
    public List<string> Claimed { get; set; } = new();

    /// <summary>The day the daily claims belong to.</summary>
    public long ClaimDay { get; set; }

    /// <summary>The week the weekly claims belong to.</summary>
    public long ClaimWeek { get; set; }

    /// <summary>When the infinity chest's current cycle began, server seconds.</summary>
    public long InfinityBoxDate { get; set; }

    /// <summary>When the rainbow egg was last taken, server seconds; 0 never.</summary>
    public long RainbowEggDate { get; set; }

    /// <summary>Forgets the claims of an earlier day or week.</summary>
    public void Roll(long day, long week)
    {
        if (day != ClaimDay)
        {
            Claimed.RemoveAll(c => c.StartsWith("D:", StringComparison.Ordinal));
            ClaimDay = day;
        }

        if (week != ClaimWeek)
        {
            Claimed.RemoveAll(c => c.StartsWith("W:", StringComparison.Ordinal));
            ClaimWeek = week;
        }
    }
}
