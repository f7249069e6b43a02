/*
 * Numbers the main menu's screens and the bottom bar's modes; the screen values are cast to and
 * from int and matched as literals in btExit and Menu_Select_Icon, so renumbering one would send
 * buttons and selection markers elsewhere.
 */
namespace Game.Ui;

public partial class SC_MenuMain
{
    /// <summary>Menu numbers; also the bottom-button indexes and each screen's menu index.</summary>
    public enum MENU_TYPE
    {
        WAITINGROOM = 0,
        AVATAR = 1,
        MONSTER = 2,
        SUMMON = 3,
        TRAVEL = 4,
        FRIEND = 5,
        SHOP = 6,
        LEAGUE = 7,
        CHARACTER = 8,
        RAID = 9,
        ACHIVEMENT = 10,
        ATTENDANCE = 11,
        DAILY_QUEST = 12,
        EVENT = 13,
        WEEKLY_QUEST = 14,
        MESSAGE = 15,
        GUILD_FOUNDATION_JOIN = 16,
        GUILD_HOME = 17,
        GUILD_PERSONNEL_MANAGEMENT = 18,
        GUILD_BUILDING = 19,
        GUILD_SHOP = 20,
        GUILD_GUARDIAN = 21,
        GUILD_TERRITORY_WAR = 22,
        GUILD_LEAGUE = 23,
        GUILD_1 = 24,
        GUILD_2 = 25,
        JOURNEY_MAIN = 26,
        /// <summary>
        /// Lies outside the numbers Menu_Select_Icon maps, so this menu lights no selection marker.
        /// </summary>
        IDEL = 100,
    }

    /// <summary>Bottom-bar modes.</summary>
    public enum UI_TYPE
    {
        MAIN = 0,
        TEAM_CHANGE = 1,
        GUILD = 2,
        GUILD_GUARDIANMONSTER = 3,
        JOURNEY_MONSTER_CHANGE = 4,
        FUSIN_SYNTHESIS = 5,
        BATTLE_NORMAL = 6,
    }
}
