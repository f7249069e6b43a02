/*
 * Writes English texts for account linking, Elemental Stone options and game speed hints.
 * FillLinkingAndSealStones copies literals and calculates nothing, so the star grades and
 * conditions named in its sentences follow no setting and must be kept in step by hand with the
 * rules they describe.
 */
namespace Game.Text;

public partial class TD_ENG
{
    private static void FillLinkingAndSealStones(TD td)
    {
        td.MESSAGE_BINDING_ACCOUNT_FACEBOOK = "Bound the Guest data to the Facebook account.";
        td.MESSAGE_BINDING_ACCOUNT_GOOGLE = "Bound the Guest data to the Google account.";
        td.MESSAGE_BINDING_ACCOUNT_GAMECENTER = "Bound the Guest data to the Game Center account.";
        // The code 1001 is part of this text, so nothing needs to be joined to it, unlike the
        // league challenge message, which ends open for a code.
        td.MESSAGE_BINDING_ACCOUNT_ERROR_1001 = "There was a problem linking the account.\nError Code: 1001";
        td.LOGIN_TYPE_SELECT = "Please select a login type.";
        td.GOOGLE_BINDING = "Link Google";
        td.GAMECENTER_BINDING = "Link Game Center";
        td.FACEBOOK_BINDING = "Link Facebook";
        // The option names use short forms such as STR and VIT. GUILD_PASSIVE_STATUS in FillLists
        // holds its own copies of several of them, so a new abbreviation has to be entered there
        // as well.
        td.ITEM_OPTION_POWER = "STR";
        td.ITEM_OPTION_HEALTH = "VIT";
        td.ITEM_OPTION_INTELLIGENCE = "INT";
        td.ITEM_OPTION_DAMAGE = "ATK";
        td.ITEM_OPTION_CRITICAL_CHANCE = "Crit Rate";
        td.ITEM_OPTION_CRITICAL_DAMAGE = "Crit DMG";
        td.ITME_OPTION_HEALTH_POINT = "HP";
        td.ITEM_OPTION_DEFENCE = "DEF";
        td.ITEM_OPTION_ACCURACY = "ACC";
        td.ITEM_OPTION_ACTION_POINT_RECOVERY = "AP REC";
        td.ITEM_OPTION_EVASION = "EVE";
        td.ITEM_OPTION_RESISTANCE = "RES";
        td.ITEM_OPTION_DAMAGE_REDUCTION = "DMG DWN";
        td.ITEM_OPTION_VOMITING = "HP Steal";
        td.ITEM_OPTION_DAMAGE_REFLECTION = "DMG Reflection";
        td.ITEM_OPTION_ABSORPTION_DAMAGE = "DMG Absorption";
        // Changing an option asks for ★3 or higher, while ITEM_DISASSEMBLE_MIN_INFO below asks for
        // ★2; the two limits are separate.
        td.ITEM_OPTION_CHANGE_LIMIT = "Requires ★3 or higher Elemental Stones.";
        td.ITEM_OPTIONCHANGE = "Modify";
        td.GREATE_SUCCESS = "Great Success!!";
        td.ITEM_OPTION_CHANGE_MESSAGE = "Modify this option?";
        td.ITEM_OPTION_TYPE_CHANGE = "Change the type of this option?";
        td.ITEM_TYPE_CHANGE = "Change Type";
        td.ITEM_GREAT_SUCCESS_OK = "Great Success option.\n Change?";
        td.PREMIUM_MONSTER_SPWAN_RATE = "Premium Monster Summon Chance";
        td.PREMIUM_ITEM_SPWAN_RATE = "Premium Elemental Stone Summon Chance";
        td.ITEM_DISASSEMBLE_MIN_INFO = "Requires ★2 or higher Elemental Stones.";
        td.GAME_SPEED_CONDITION_ELETE_TRAINER = "You can increase the game speed with an Elite Trainer!";
        td.ERROR_ACCOUNT_BINDING_ALREADY_BINDED_GOOGLE = "This Google Account is already linked. Please select another account.";
        td.ERROR_ACCOUNT_BINDING_ALREADY_BINDED_FACEBOOK = "This Facebook Account is already linked. Please select another account.";
        td.ERROR_ACCOUNT_BINDING_ALREADY_BINDED_GAMECENTER = "This GameCenter Account is already linked. Please select another account.";
        td.ERROR_ALREADY_BOUGHT_ITEM = "This item has already been purchased.";
        td.PACKAGE = "Package";
        td.TRAVEL_STARTER = "Beginner's Area";
        // This agrees with the Water Seal Stone entry of SEALROCK_REWARD in Compose, which
        // promises Game Speed +1. Change both if the reward moves to another seal.
        td.GAME_SPEED_SEALROCK = "If you destroy the Water Seals on Beginner difficulty, you can increase the game speed!";
    }
}
