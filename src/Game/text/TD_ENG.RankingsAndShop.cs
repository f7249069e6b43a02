/*
 * Writes English captions for alchemy, premium offers, the shops, storage, guild and story into
 * the TD it is given. The method is private and static, so it can only be called from within
 * TD_ENG and leaves its result in that table alone.
 */
namespace Game.Text;

public partial class TD_ENG
{
    private static void FillRankingsAndShop(TD td)
    {
        td.LEAGUE_TIER = "Tier";
        td.RAID_GLOBAL_START = "Attack World Boss";
        td.RAID_GLOBAL_REWARD_INFO = "Reward Info";
        td.RAID_GLOBAL_RANKING = "World Raid Ranking";
        td.EVENT = "Event";
        td.CREATING = "Alchemy";
        td.CREATING_EQUIPMENT_PIECE_3 = "Alchemize ★3 Elemental Stone";
        td.CREATING_EQUIPMENT_PIECE_4 = "Alchemize ★4 Elemental Stone";
        td.CREATING_EQUIPMENT_PIECE_5 = "Alchemize ★5 Elemental Stone";
        td.PREMIUM = "Premium";
        td.PREMIUM_10 = "Premium x10";
        // The six hex digits in brackets colour the words after them, and [ffffff] turns the text
        // white again, so whatever is joined on after the caption does not take the tint.
        td.RARE_TO_LEGEND = "[f573d9]Premium[ffffff]";
        td.NORMAL_TO_UNIQUE = "[cccccc]Common[ffffff]";
        td.UNCOMMON_TO_HERO = "[f573d9]Premium[ffffff]";
        td.NORMAL_TO_RARE = "[cccccc]Common [ffffff]";
        td.GIFT_SEND = "Send as Gift";
        td.HONOR_SHOP = "Honor Shop";
        // These three carry no colour tags, so they show in the label's own colour.
        td.GEM_NO_COLOR = "Gem";
        td.GOLD_NO_COLOR = "Gold";
        td.ACTION_POINT_NO_COLOR = "AP";
        td.STORAGE = "Storage";
        td.DAILY_PREMIUM = "Daily Premium";
        td.NICKNAME_CHANGE_CARD = "Nickname Renaming Ticket";
        td.BONUS = "Bonus";
        td.STORAGE_MOSNTER = "Monster Storage";
        td.STORAGE_EQUIPMENT = "Elemental Stone Storage";
        td.BONUS_SELF = "Self Bonus";
        // The amounts are part of the wording, not composed from a value, so a changed offer needs
        // its text changed here too.
        td.HONOR_SHOP_UPGRADE_STONE_10 = "Upgrade Stone x10";
        td.HONOR_SHOP_GOLD_30000 = "Gold x30,000";
        td.HONOR_SHOP_ACTION_POINT_35 = "AP x35";
        td.RESET_TIME = "Remaining Time";
        td.GUILD = "Guild";
        td.STORY_START = "Start Story";
        td.STORY_REWARD = "Story Reward";
        td.RECOMMENDED_ELEMENTAL = "Recommended Element";
        td.APPEARANCE = "Appearance";
        td.FRIEND_S_MONSTER = "Friend Monster";
    }
}
