/*
 * Writes the short Traditional Chinese captions for menus, stage marks and side buttons into the
 * given table, filling the same fields as the Korean captions.
 */
namespace Game.Text;

public partial class TD_TWN
{
    void ITextFiller.FillRoomCaptions(TD td)
    {
        td.OPTION = "選項";
        td.GAME_QUIT = "結束";
        td.DAILY = "每日";
        td.WEEKLY = "每週";
        td.ACHIEVE = "成就";
        td.LOCKED = "未解鎖";
        td.FIELD = "區域";
        td.RECOMMENDED_GAME = "遊戲";
        td.STAGE_CLEARED = "已通關";
        td.STAGE_BOSS = "首領";
        td.STAGE_WORLD_BOSS = "世界首領";
        td.SIDE_COMMUNITY = "社群";
        td.SIDE_RATE = "評價";
        td.SIDE_AD = "廣告";
    }
}
