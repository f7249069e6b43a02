/*
 * Writes the short Korean captions for menus, stage marks and side buttons into the given table;
 * they are fixed words, independent of settings and of other fields.
 */
namespace Game.Text;

public partial class TD_KOR
{
    void ITextFiller.FillRoomCaptions(TD td)
    {
        td.OPTION = "옵션";
        td.GAME_QUIT = "종료";
        td.DAILY = "일일";
        td.WEEKLY = "주간";
        td.ACHIEVE = "업적";
        td.LOCKED = "잠김";
        td.FIELD = "필드";
        td.RECOMMENDED_GAME = "게임";
        td.STAGE_CLEARED = "클리어";
        td.STAGE_BOSS = "보스";
        td.STAGE_WORLD_BOSS = "월드 보스";
        td.SIDE_COMMUNITY = "카페";
        td.SIDE_RATE = "평가";
        td.SIDE_AD = "광고";
    }
}
