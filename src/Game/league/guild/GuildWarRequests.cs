namespace Game.League.Guild;

/// <summary>The guild war requests the ranking, war and reward screens send.</summary>
public interface IGuildWarRequests
{
    void guild_champs_get_ranking_doing(int RANK_MIN, int RANK_MAX);

    void guild_champs_get_members_doing(int GUILD_NO);

    void guild_champs_get_opponent_guild_doing();

    void guild_champs_get_reward_daily_doing();

    void guild_champs_get_reward_season_doing();
}

/// <summary>Where the guild war screens send their requests: the server object beside the facade, unless a test put another sender.</summary>
public static class GuildWarRequests
{
    public static IGuildWarRequests? Override { get; set; }

    public static IGuildWarRequests? Current =>
        Override ?? SC_Global.Current?.ServerAction();
}
