/*
 * Writes the English guild error messages and the guild menu labels into the given table as fixed
 * literals. The guild's passive skills are worded elsewhere, as index-matched arrays in FillLists.
 */
namespace Game.Text;

public partial class TD_ENG
{
    private static void FillGuild(TD td)
    {
        td.ERROR_GUILD_NO_MORE_POSITION = "There is no guild that has an opening.";
        td.ERROR_GUILD_WRONG_GUILD_NAME = "No such guild name exists.";
        td.ERROR_GUILD_OVER_MEMBER_LIMIT = "Your guild has reached the maximum member limit. No more applications can be approved.";
        td.ERROR_GUILD_ALREADY_JOINED = "Already in a guild.";
        td.ERROR_GUILD_RANKING_NO_GUILD = "No more guilds in the rankings list.";
        td.GUILD_PERSONNEL = "Member Management";
        td.GUILD_GUARDIAN = "Tutelar";
        td.GUILD_TERRITORY_WAR = "Territory War";
        td.GUILD_TERRITORY_WAR_START = "Territory Attack";
        td.GUILD_CHAMPS = "Champs";
    }
}
