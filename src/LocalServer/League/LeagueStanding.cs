namespace LocalServer.League;

/// <summary>A player's place in the league: ladder points, record, tries and the match awaiting its report.</summary>
public sealed class LeagueStanding
{
    public const int StartLadderPoints = 1000;

    public int LadderPoints { get; set; } = StartLadderPoints;

    public int Wins { get; set; }

    public int Losses { get; set; }

    public int Disconnects { get; set; }

    public int WinStreak { get; set; }

    /// <summary>Challenges made; the number of the last one ties its report to it.</summary>
    public int TryCount { get; set; }

    /// <summary>Challenges paid with gems on <see cref="GemChallengeDay"/>; the gem price rises with it.</summary>
    public int GemChallenges { get; set; }

    public long GemChallengeDay { get; set; }

    /// <summary>Matches left without a report, counted towards the loss the third one costs.</summary>
    public int Abandoned { get; set; }

    /// <summary>The match started and not reported yet; null when there is none.</summary>
    public LeagueMatch? Pending { get; set; }

    /// <summary>The damage total of the last reported match, as far as it was believed.</summary>
    public long LastDamage { get; set; }

    /// <summary>The week whose end was last settled (weekly rewards, and at a season's end the reset).</summary>
    public long SettledWeek { get; set; }

    /// <summary>Whether the player has finished a match (or lost one by leaving), which puts him on the ladder.</summary>
    public bool IsRanked => Wins + Losses + Disconnects > 0;

    /// <summary>The gem challenges of <paramref name="day"/>; a new day starts at 0.</summary>
    public int GemChallengesOn(long day)
    {
        if (GemChallengeDay != day)
        {
            (GemChallengeDay, GemChallenges) = (day, 0);
        }

        return GemChallenges;
    }
}

/// <summary>A started league match: its try number, the opponent, and what its report must sign.</summary>
public sealed class LeagueMatch
{
    public int TryCount { get; set; }

    /// <summary>0 for a generated sparring team.</summary>
    public int OpponentUserNo { get; set; }

    /// <summary>The power, defence and intelligence of the challenger's team, added up.</summary>
    public long OwnStats { get; set; }

    /// <summary>The same total of each of the opponent's monsters, slot by slot.</summary>
    public List<long> OpponentStats { get; set; } = new();

    /// <summary>
    /// The stats totals a report may sign: the battle counts the challenger's fighters and each
    /// opponent it defeated, so the challenger's total plus that of any set of opponents.
    /// </summary>
    public IEnumerable<long> PossibleTotals()
    {
        var count = Math.Min(OpponentStats.Count, 8);
        for (var set = 0; set < 1 << count; set++)
        {
            var total = OwnStats;
            for (var i = 0; i < count; i++)
            {
                if ((set & (1 << i)) != 0)
                {
                    total += OpponentStats[i];
                }
            }

            yield return total;
        }
    }

    public int Mode { get; set; }
}
