/*
 * Writes the English wording for account sign-up, dismantling, shop packages and legal agreements
 * into the table it is handed. FillAccountAndBuffs reads nothing from the table and keeps no
 * state, so a second run writes the same texts again. Unlike Compose, which joins texts that are
 * already in the table, it does not depend on another filler having run first.
 */
namespace Game.Text;

public partial class TD_ENG
{
    private static void FillAccountAndBuffs(TD td)
    {
        td.START = "Start";
        // The minimum of 2 is part of the sentence and is not read from a setting, so a change to
        // the length rule needs an edit here too.
        td.INPUT_NICKNAME_MUST_OVER_TWO_CHARACTERS = "Nicknames must be at least 2 letters long.";
        td.ERROR_SUBMIT_ID_NOT_EXIST_NEED_REGISTER = "Not a registered account. Please enter nickname and register account.";
        td.ACCOUNT_PLEASE_SUBMIT_ACCOUNT = "No registered information.\nPlease register nickname.";
        td.BUY_COMPLETE = "Purchased";
        td.DISASSEMBLE = "Dismantle";
        td.MONSTER_ELEMENTAL_STONE_DISASSEMBLE = "Dismantle Elemental Stone";
        td.MONSTER_ELEMENTAL_STONE_DISASSEMBLE_EXCUTE = "Dismantle the selected Elemental Stone?";
        td.MAX_TRAMSCENDENCERATE_PERSENT = "You already have the highest upgrade chance.";
        // This text refuses the action, while the next two only announce a delay until the next
        // battle; keep that difference when rewording.
        td.BATTLE_CAN_NOT = "Monsters in combat cannot use this menu.\nPlease wait until you get a Battle Completion reward.";
        td.DURING_BATTLE_TRANSCENDENCE = "This stat bonus will be applied in the next battle for the monsters that are currently in combat.";
        td.DURING_BATTLE_TEAM_CHANGE = "Team changes made during a battle are applied upon the next battle.";
        td.SERVER_ERROR_OLD_PROCESSED = "Processing the previous command... Please try again later.";
        td.ERROR_SERVER_DATA_PROCESSING = "The server experienced an [55ffff]error while processing data[ffffff].\nThe latest server action was not normal.\nError Code: CRY ERROR";
        td.SYNTHESIS_INFOMATION_MESSAGE = "Max-leveled, final-stage monsters at the same grade\ncan be combined through [00ff00]Evolving Fusion[ffffff].";
        td.ENROLLMENT = "Add";
        td.PERFORMANCE = "Performance";
        td.HIGH = "High";
        td.MID = "Medium";
        td.LOW = "Low";
        td.PAKAGE_FIRST_NAME = "Starter Package";
        td.PAKAGE_SECOND_NAME = "Summoner Package";
        td.PAKAGE_THIRD_NAME = "Lucky Package";
        td.PAKAGE_FOURTH_NAME = "Flexible Package";
        td.PAKAGE_FIFTH_NAME = "Blessed Package";
        td.PAKAGE_SIXTH_NAME = "Daily Package";
        td.EXP = "EXP";
        // The same words are stored in IMMEDIATLEYCLEAR_TICKET by FillGuildPassives, so renaming
        // the ticket means editing both.
        td.ADVENTURE_TIME_TICKET = "Time Ticket";
        td.GOOGLE = "Google";
        td.AGREEMENT_ACCEPT_GAME_TERMS_AND_CONDITIONS = "User Agreement";
        td.AGREEMENT_TERMS_OF_SERVICE = "Terms of Service";
        td.AGREEMENT_PRIVACYPOLICY = "Privacy Policy";
        td.AGREEMENT_VIEW_CONTENTS = "View Details";
        td.ERROR_IN_APP_BILLING_ALREADY_DELIVERIED = "This item is already issued.";
    }
}
