/*
 * Writes the English labels of the login form and the maintenance notice, followed by league
 * results, monster names and menu entries. FillLoginAndGuide continues the login fields begun in
 * FillErrorsAndScenes, so a change to that form usually touches both methods.
 */
namespace Game.Text;

public partial class TD_ENG
{
    private static void FillLoginAndGuide(TD td)
    {
        td.SCENE_LOGIN_BUTTON_EMAIL_INPUT = "Enter E-mail";
        td.SCENE_LOGIN_BUTTON_PASSWORD = "Password";
        td.SCENE_LOGIN_BUTTON_PASSWORD_INPUT = "Enter Password";
        td.SCENE_LOGIN_BUTTON_PASSWORD_CONFIRM = "Confirm Password";
        // The prompt repeats the label above it, whereas the other input prompts of the form begin
        // with "Enter".
        td.SCENE_LOGIN_BUTTON_PASSWORD_CONFIRM_INPUT = "Confirm Password";
        td.SCENE_LOGIN_BUTTON_NICKNAME = "Nickname";
        td.SCENE_LOGIN_BUTTON_NICKNAME_INPUT = "Enter Nickname";
        td.SCENE_LOGIN_SERVER_MAINTENANCE_TITLE = "The server is under maintenance.";
        td.SCENE_LOGIN_SERVER_MAINTENANCE_GO_CAFE = "Go to Official Forum";
        td.SCENE_LOGIN_SERVER_MAINTENANCE_EXIT = "Close";
        // The message equals SCENE_LOGIN_SERVER_MAINTENANCE_TITLE, so rewording the notice means
        // editing both fields.
        td.SCENE_LOGIN_SERVER_MAINTENANCE_MESSAGE = "The server is under maintenance.";
        td.SCENE_LEAGUE_START_BATTLE = "Start Fighting";
        td.SCENE_LEAGUE_BATTLE_RESULT = "Match Results";
        td.SCENE_LEAGUE_REWARDS = "Match Reward";
        td.ALREADY_GOT_REWARD = "You already received this reward.";
        td.ITEM_SMALL_FLOCCUS = "Wind Stone";
        td.UPGRADE_STONE_6 = "Upgrade Stone x6";
        td.MONSTER_BURSER = "Busser";
        td.MONSTER_BUKI = "Bukki";
        td.GINSENG = "Insam";
        td.BLUEBIRD = "Blue Bird";
        td.LUNA = "Luna";
        td.Neogurinae = "Raccoon";
        td.GGO_PI = "Kopi";
        td.STORY = "Story";
        td.UPGRADE = "Upgrade";
        td.ILLUSTRAION_BOOK = "Book";
        // UPGRADE holds the same word; the two are separate fields and can be worded apart.
        td.UPGRADE_DOING = "Upgrade";
        td.EVOLUTION = "Evolve";
        td.MANUAL_M9_ESSENCE = "Essence";
        td.TAMER_BIG = "Tamer";
        td.SUMMON = "Summon";
        td.SHOP = "Shop";
        td.RAID_GLOBAL = "World Raid";
        td.WAITING_ROOM = "Lobby";
    }
}
