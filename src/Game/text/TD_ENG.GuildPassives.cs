/*
 * Writes English texts for guild limits, events, selling, travel areas and server notices. Compose
 * later reads two of these fields, IMMEDIATLEYCLEAR_TICKET and DAY, so FillGuildPassives has to
 * run before it.
 */
namespace Game.Text;

public partial class TD_ENG
{
    private static void FillGuildPassives(TD td)
    {
        td.GUILD_PASSIVE_ISMAX = "Max Level.";
        td.ERROR_GUILD_SAME_NAME = "The same guild name exists.\nPlease enter a different name.";
        td.GAME_SPEED = "Game Speed";
        td.SYSTEM_EMERGENCY_UPDATE = "Emergency Update";
        td.SYSTEM_ASSET_BUNDLE_NEED_TO_UPDATE = "[ff55ff]The internal file version[ffffff] just has been updated.\nPlease [ff55ff]restart the game[ffffff].\nWe apologize for this inconvenience.";
        td.ERROR_MONSTER_CANNOT_USE_WHEN_JOURNEY = "Journeying monsters cannot be used.";
        td.IMMEDIATLEYCLEAR_TICKET = "Time Ticket";
        td.ERROR_MONSTERDATA = "Monsters with incorrect data exist.";
        td.FUSION_SYNTHESIS = "Rebirth Fusion";
        td.MAIN_QUEST_EVENT = "Event Reward Chest";
        td.MAIN_QUEST_EVENT_ITEM_NEED = "Requires Event items.";
        td.MAIN_QUEST_EVENT_ITEM = "Event Item";
        td.NEW_MONSTEREVENT = "New Monster";
        td.INVENTORY_ADD_STORAGE = "Buy an additional storage?";
        td.QUILLET_JOIN = "Created Mossvale account.\nPlease log in.";
        td.FIVESTART_MONSTER = "[f573d9]★5 Hero[ffffff]";
        td.SELL_SLOT_MAX = "Your Selling slots are full.";
        // This text and the next begin with a line break, so each can follow another message as a
        // question on its own line.
        td.NEEDGEM_SELLING = "\nBuy Gems?";
        td.NEEDGOLD_SELLING = "\nBuy Gold?";
        td.REBIRTH = "Rebirth Evolution";
        // Compose types "Basic Area" into SEALROCK_REWARD as a literal, so a new area name must be
        // entered there too.
        td.TRAVEL_DIFFICULTY_NORMAL = "Basic Area";
        td.TRAVEL_DIFFICULTY_HIGHER = "Intermediate Area";
        td.TRAVEL_DIFFICULTY_SUPERLATIVE = "Advanced Area";
        // The remaining time belongs directly behind the closing "- ", which is why the text ends
        // in a space.
        td.SERVER_MAINTAINANCE_REST_OF_TIME = "Server Maintenance\nEnds In - ";
        td.CHAT_BLOCK_LIST = "Blocked List";
        td.GUILD_RESEARCH = "Research";
        td.DAY = "d";
        td.GUILD_CHAMPS_CLOSE = "Champs is closed.";
    }
}
