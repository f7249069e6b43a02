namespace Game.Net;

// Stage and world-raid operations. A started battle leaves the adventure's step counter at -1;
// a battle that could not be started leaves it as it was.
public partial class DKServerConnect : Game.Net.Api.IRaidFacade
{
    public void BattleStart(string stageStr, long FRIEND_NO, int stageLevelPivot, int stageDiffPivot, int stageIndexPivot, SC_Global.DUNGEON_TYPE _dungeonType)
    {
        var g = G;
        if (StartEndpoint(s => s.stage_generate(stageStr, g.battleTeam + 1, FRIEND_NO, stageLevelPivot, stageDiffPivot, stageIndexPivot, _dungeonType)))
        {
            g.step = -1;
        }
    }

    public void RadeInfo() => StartEndpoint(s => s.raid_global_get_my_info());

    public void RadeStart()
    {
        if (StartEndpoint(s => s.raid_global_attack_boss()))
        {
            G.step = -1;
        }
    }

    public void RadeAddDmg(int dmg) => StartEndpoint(s => s.raid_global_add_damage(dmg));

    public void RadeGetRanking() => StartEndpoint(s => s.raid_global_get_ranking(1, 10));

    public void GuildChamps() => StartEndpoint(s => s.guild_champs_challenge_doing(G.getLeagueMatchUserNo()));
}
