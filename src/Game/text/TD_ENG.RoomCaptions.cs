/*
 * Writes short English captions for the options, quest periods, stage marks and side buttons into
 * the given table.
 */
namespace Game.Text;

public partial class TD_ENG
{
    /// <summary>
    /// An explicit interface implementation: it can be called only through an ITextFiller
    /// reference, not on a variable typed TD_ENG.
    /// </summary>
    void ITextFiller.FillRoomCaptions(TD td)
    {
        td.OPTION = "Options";
        td.GAME_QUIT = "Quit";
        td.DAILY = "Daily";
        td.WEEKLY = "Weekly";
        td.ACHIEVE = "Achieve";
        td.LOCKED = "Locked";
        td.FIELD = "field";
        td.RECOMMENDED_GAME = "Game";
        td.STAGE_CLEARED = "Cleared";
        td.STAGE_BOSS = "Boss";
        td.STAGE_WORLD_BOSS = "World Boss";
        td.SIDE_COMMUNITY = "Cafe";
        td.SIDE_RATE = "Rate";
        td.SIDE_AD = "AD";
    }
}
