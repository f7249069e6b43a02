/*
 * Writes the fixed Traditional Chinese words for friendly battles, ranking pages and league
 * standings into the given table, using no settings.
 */
namespace Game.Text;

public partial class TD_TWN
{
    void ITextFiller.FillRankingsAndShop(TD td)
    {
        td.FRIENDLY_BATTLE = "友誼戰";
        td.RANKING_TOP = "頂尖排名";
        td.RANKING_MY = "我的排名";
        td.RANKING_PREV = "上一頁";
        td.RANKING_NEXT = "下一頁";
        td.LEAGUE_TIER = "段位";
        td.LADDER_POINT = "天梯積分";
        td.WINNING_STREAK = "連勝";
        td.WINNING_RATE = "勝率";
    }
}
