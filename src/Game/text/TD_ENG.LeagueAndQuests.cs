/*
 * Writes English league, ranking and event labels into the given table as literals, with no
 * dependence on other fields.
 */
namespace Game.Text;

public partial class TD_ENG
{
    private static void FillLeagueAndQuests(TD td)
    {
        td.SURRENDER = "Surrender";
        td.PREFIX_RANK = "";
        td.T_LEAGUE_ERROR = "League Error";
        td.M_LEAGUE_ALREADY_TRY_CHALLENGE = "You are already trying the League.";
        td.T_LEAGUE_START = "Start League";
        // The leading space shows that the cost goes in front, as in "5 Gems will be consumed.
        // Join the League?".
        td.M_LEAGUE_CHALLENGE_GEM_TRY = " will be consumed. Join the League?";
        td.RANKING = "Ranking";
        td.LEAGUE_DISCONNECTED = "League Disconnected";
        td.LEAGUE_DISCONNECTED_BATTLE = "You have been disconnected during a League match.";
        td.RAID = "Raid";
        td.TITLE_EVENT = "Event";
        td.TITLE_FRIEND_SEND_INVITE = "카카오 게임초대";
    }
}
