/*
 * Each press opens a confirmation popup and hands it a callback that takes the player's answer.
 * The callbacks written here act on true and do nothing on false. Rating asks twice:
 * Press_EvnetRating leads to Press_EvnetRating1, whose second popup ends in Global.GoToRating.
 */
namespace Game.Ui;

// The side menu's dialogs: store rating, the maker's other game and the community page.
public sealed partial class QB_Menu_Sub1
{
    public void Press_EvnetRating() =>
        PopupMessage.Open(TD.Ins.TITLE_EVENT_RATING, TD.Ins.MESSAGE_EVENT_RATING_1, Press_EvnetRating1, PopupButtonOption.OKAY_CANCEL);

    public void Press_EvnetRating1(bool check)
    {
        if (check)
        {
            PopupMessage.Open(TD.Ins.TITLE_EVENT_RATING, TD.Ins.MESSAGE_EVENT_RATING_2, Global.GoToRating, PopupButtonOption.OKAY_CANCEL);
        }
    }

    public void Press_Recommended_Kettleby() =>
        PopupMessage.Open(TD.Ins.RECOMMEND_GAME_KETTLEBY, TD.Ins.RECOMMEND_GAME_PICK_UP_LINE, Global.GoToKettleby, PopupButtonOption.OKAY_CANCEL);

    public void Press_Community() =>
        PopupMessage.Open(TD.Ins.GO_TO_MAIN_CAFE, TD.Ins.COMMUNITY_INFOMATION, Go_Communoity, PopupButtonOption.OKAY_CANCEL);

    public void Go_Communoity(bool check)
    {
        if (check)
        {
            CS_OS_Support.OpenURL(CommunityUrl(CS_OS_Support.LANGUAGE));
        }
    }

    /// <summary>
    /// Languages other than JPN and KOR fall through to the English page, so a newly added one
    /// still gets an address.
    /// </summary>
    public static string CommunityUrl(CS_OS_Support.LANGUAGE_TYPE language) => language switch
    {
        CS_OS_Support.LANGUAGE_TYPE.JPN => Config.SUB_COMMUNITY_URL_JPN,
        CS_OS_Support.LANGUAGE_TYPE.KOR => Config.SUB_COMMUNITY_URL_KOR,
        _ => Config.SUB_COMMUNITY_URL_ENG,
    };

    public void LC()
    {
    }
}
