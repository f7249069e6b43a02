/*
 * Writes short fixed Japanese captions for buttons, tabs and stage marks; none reads a setting or
 * another text, so their order here is free.
 */
namespace Game.Text;

public partial class TD_JPN
{
    void ITextFiller.FillRoomCaptions(TD td)
    {
        td.OPTION = "オプション";
        td.GAME_QUIT = "終了";
        td.DAILY = "デイリー";
        td.WEEKLY = "ウィークリー";
        td.ACHIEVE = "実績";
        td.LOCKED = "ロック中";
        td.FIELD = "フィールド";
        td.RECOMMENDED_GAME = "ゲーム";
        td.STAGE_CLEARED = "クリア";
        td.STAGE_BOSS = "ボス";
        td.STAGE_WORLD_BOSS = "ワールドボス";
        td.SIDE_COMMUNITY = "カフェ";
        td.SIDE_RATE = "評価";
        td.SIDE_AD = "広告";
    }
}
