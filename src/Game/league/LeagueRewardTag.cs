namespace Game.League;

/// <summary>One tier of a league or world-raid reward table: a bound and up to ten rewards.</summary>
public class LeagueRewardTag
{
    public const int MAX_REWARDS = 10;

    /// <summary>A rank when <see cref="percent"/> is false, a percentage of the ranked players otherwise.</summary>
    public int rank;

    public bool percent;

    public List<LeagueReward> reward = new();

    /// <summary>
    /// Appends the rewards of a reward text (items joined by "/"); items beyond the tenth are
    /// ignored. An item too short to hold a code and its separator is logged and skipped.
    /// </summary>
    public void setReward(string str)
    {
        var rest = str ?? string.Empty;
        while (rest.Length > 0 && reward.Count < MAX_REWARDS)
        {
            var slash = rest.IndexOf('/');
            string item;
            if (slash >= 0)
            {
                item = rest[..slash];
                rest = rest[(slash + 1)..];
            }
            else
            {
                item = rest;
                rest = string.Empty;
            }

            if (item.Length < 4)
            {
                Log.Warning($"[LeagueRewardTag] -> setReward : reward item '{item}' has no code and value; skipped");
                continue;
            }

            reward.Add(new LeagueReward(item));
        }
    }
}
