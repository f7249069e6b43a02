/*
 * Writes English texts for upgrade limits, essences, star grades and dungeons as literals, many
 * with colour tags inside. Whether a text closes its tag matters, because these texts can be
 * joined with others, as Compose does with DIAMOND.
 */
namespace Game.Text;

public partial class TD_ENG
{
    private static void FillGuildAndEvents(TD td)
    {
        td.DIAMOND = "[00E9FE]Diamond[ffffff]";
        td.MONSTER_UPGRADE_MAX = "Upgraded the monster to the maximum limit.";
        td.MONSTER_TRANSCENDENCE_MAX = "Transcended the monster to the maximum limit.";
        td.CHAMPS_MATCHING_FAIL = "No suitable enemy guild found.";
        td.ESSENCE_FIRE = "[FF1200]Fire Essence[FFFFFF]";
        td.ESSENCE_WATER = "[00C6FF]Water Essence[FFFFFF]";
        td.ESSENCE_WIND = "[808080]Wind Essence[FFFFFF]";
        td.ESSENCE_LAND = "[3CFF00]Earth Essence[FFFFFF]";
        td.ESSENCE_LIGHT = "[FFDE00]Light Essence[FFFFFF]";
        td.ESSENCE_DARK = "[9326FF]Dark Essence[FFFFFF]";
        // The leading line break puts this text on a new line beneath whatever it is joined to.
        td.ESSENCE_INFOMATION = "\nMonster material";
        td.EQUIPMENT_PIECE_3 = "★3 Elemental Stone Fragment";
        td.EQUIPMENT_ITME_CREATING = "Alchemize items.";
        td.ELEMENTAL_ESSENCE_ENOUGH = "Not enough Essences of the corresponding element.";
        // The seven star texts leave their colour open and end in a space, so a name joined behind
        // one takes the colour of its grade; "[00ffff]★3 " plus a name is one example. Adding a
        // closing tag would lose that.
        td.STAR_1 = "[cccccc]★1 ";
        td.STAR_2 = "[55ff55]★2 ";
        td.STAR_3 = "[00ffff]★3 ";
        td.STAR_4 = "[ffdd55]★4 ";
        td.STAR_5 = "[f573d9]★5 ";
        td.STAR_6 = "[ff7777]★6 ";
        td.STAR_7 = "[ff6655]★7 ";
        td.NEED_REFRESH_DAILY_INFO = "Daily information must be refreshed. Trying to refresh information...";
        td.BONUS_GEM_450 = "4★ Elemental Stone";
        td.BONUS_GEM_900 = "4~5★ Elemental Stone";
        td.ID = "ID";
        td.TRAVEL_DUNGEON = "Dungeon";
        td.TRAVEL_DUNGEON_HELL = "Hell";
        td.TRAVEL_DUNGEON_EASY = "Easy";
        td.TRAVEL_DUNGEON_NORMAL = "Normal";
        td.TRAVEL_DUNGEON_HARD = "Hard";
        td.TRAVEL_DUNGEON_VERY_HARD = "Very Hard";
        td.TRAVEL_DUNGEON_RECOMMENDED_MONSTER = "Recommended Monsters";
        td.TRAVEL_DUNGEON_RECOMMENDED_SOULSTONE = "Recommended Elemental Stone";
        td.TRAVEL_DUNGEON_CLEAR_REWARDS = "Dungeon Completion Reward";
    }
}
