namespace Game.Net;

// The facade as the battle reports a result through it.
public partial class DKServerConnect : Game.Battle.IBattleResultServer
{
    /// <summary>Starts the guild-war confirmation.</summary>
    public void GuildChampsMatchConfirm(int OPPONENT_USER_NO, int ALIVE_CNT, string NICKNAME_OPP) =>
        StartEndpoint(s => s.guild_champs_match_confirm_doing(OPPONENT_USER_NO, ALIVE_CNT, NICKNAME_OPP));
}
