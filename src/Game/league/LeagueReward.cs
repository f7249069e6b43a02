namespace Game.League;

/// <summary>One reward of a league reward tier: a three-letter code and its value text.</summary>
public class LeagueReward
{
    public string type = string.Empty;
    public string reward = string.Empty;

    /// <summary>
    /// From one item "code:value": the first three characters are the code, everything from the
    /// fifth on is the value (the separator is skipped whatever it is). A shorter item keeps what
    /// it has: the code is cut to its length and the value is empty.
    /// </summary>
    public LeagueReward(string str)
    {
        var item = str ?? string.Empty;
        type = item.Length <= 3 ? item : item[..3];
        reward = item.Length <= 4 ? string.Empty : item[4..];
    }
}
