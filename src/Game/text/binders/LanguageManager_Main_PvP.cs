/*
 * Fills the league screen from the text table TD.Ins. Update compares the language mark in lc and,
 * when it is out of date, calls init, which writes the captions through BinderLabel.Set. Only
 * fixed captions are handled: init reads no player standing, ranking or remaining time.
 */
using Engine.Ui;

namespace Game.Text;

/// <summary>The league screen's text binder: its tabs, ranking paging, standing captions, challenge buttons and reward captions.</summary>
public sealed class LanguageManager_Main_PvP : Component
{
    /// <summary>
    /// NotFilled marks the captions as not yet written, so the first Update fills them.
    /// </summary>
    public int lc = LanguageMark.NotFilled;

    public Label? Tab_Ranking_Battle;
    public Label? Tab_Season_Info;
    public Label? Button_Ranking_Top;
    public Label? Button_Ranking_My;
    public Label? Button_Ranking_Previous;
    public Label? Button_Ranking_Next;
    public Label? League_Tier_Icon_Info;
    /// <summary>
    /// The challenge buttons come in two sizes, each with a normal and a gem form.
    /// </summary>
    public Label? LG_Chellenge_Btn_Big_Normal;
    public Label? LG_Chellenge_Btn_Big_Gem;
    public Label? LG_Chellenge_Btn_Small_Normal;
    public Label? LG_Chellenge_Btn_Small_Gem;
    public Label? LG_Chellenge_Check_Auto;
    public Label? League_Ranking_Title;
    public Label? League_Ladder_Point;
    public Label? League_Winning_Streak;
    public Label? League_Winning_Rate;
    public Label? Weekend_Rewards;
    public Label? Final_Rewards;
    public Label? Rest_Time_Week;
    public Label? Rest_Time_Final;

    protected override void Update()
    {
        // lc is passed by reference so that the check can note the new language and the captions
        // are written once per change.
        if (LanguageMark.Changed(ref lc))
        {
            init();
        }
    }

    public void init()
    {
        var td = TD.Ins;
        BinderLabel.Set(Tab_Ranking_Battle, td.RANKING_BATTLE);
        BinderLabel.Set(Tab_Season_Info, td.SEASON_INFO);
        BinderLabel.Set(Button_Ranking_Top, td.RANKING_TOP);
        BinderLabel.Set(Button_Ranking_My, td.RANKING_MY);
        BinderLabel.Set(Button_Ranking_Previous, td.RANKING_PREV);
        BinderLabel.Set(Button_Ranking_Next, td.RANKING_NEXT);
        BinderLabel.Set(League_Tier_Icon_Info, td.LEAGUE_TIER);
        // The four challenge buttons share one caption, so the text does not tell the gem form
        // from the normal one.
        BinderLabel.Set(LG_Chellenge_Btn_Big_Normal, td.LEAGUE_BTN_CHELLNGE);
        BinderLabel.Set(LG_Chellenge_Btn_Big_Gem, td.LEAGUE_BTN_CHELLNGE);
        BinderLabel.Set(LG_Chellenge_Btn_Small_Normal, td.LEAGUE_BTN_CHELLNGE);
        BinderLabel.Set(LG_Chellenge_Btn_Small_Gem, td.LEAGUE_BTN_CHELLNGE);
        BinderLabel.Set(LG_Chellenge_Check_Auto, td.LEAGUE_CHECK_CHELLENGE_AUTO);
        BinderLabel.Set(League_Ranking_Title, td.RANKING);
        BinderLabel.Set(League_Ladder_Point, td.LADDER_POINT);
        BinderLabel.Set(League_Winning_Streak, td.WINNING_STREAK);
        BinderLabel.Set(League_Winning_Rate, td.WINNING_RATE);
        BinderLabel.Set(Weekend_Rewards, td.WEEKEND_REWARDS);
        BinderLabel.Set(Final_Rewards, td.FINAL_REWARDS);
        // The weekly and final labels read the same entry; a different wording for one of them
        // would need an entry of its own.
        BinderLabel.Set(Rest_Time_Week, td.RESET_TIME);
        BinderLabel.Set(Rest_Time_Final, td.RESET_TIME);
    }
}
