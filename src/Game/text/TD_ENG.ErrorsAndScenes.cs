/*
 * Writes the English wording for adventure, league, coupon, raid and video errors, then the labels
 * of the settings, battle and login screens. FillErrorsAndScenes assigns literals only, so its
 * lines can stand in any order and the method can be run again without harm. Several fields hold
 * equal words for different places on screen; they are separate copies, and editing one leaves the
 * others as they were. The labels of the login form continue in FillLoginAndGuide.
 */
namespace Game.Text;

public partial class TD_ENG
{
    private static void FillErrorsAndScenes(TD td)
    {
        td.ERROR_ADVENTURE_NOT_ENOUGH_MONSTER_STORAGE = "Not enough free space in Monster Storage.";
        td.ERROR_ADVENTURE_NOT_ENOUGH_ITEM_STORAGE = "Not enough free space in Elemental Stone Storage.";
        td.ERROR_ADVENTURE_WRONG_PASSWORD = "Incorrect password.";
        td.ERROR_ADVENTURE_NOT_CHANGED_PASSWORD = "Password has not been changed.";
        td.ERROR_LEAGUE_CLOASED = "The League is locked.";
        // The text stops after "Error Code : " with a trailing space, so a code can be put
        // directly behind it. Keep that ending when translating or rewording.
        td.ERROR_LEAGUE_WRONG_CHALLENGE_MODE_NEED_RELOGIN = "The League Challenge modes do not match.\nPlease relog in and try again.\nError Code : ";
        // Apart from the name of the coupon, this is the same message as
        // ERROR_EVENT_CLOSE_BETA_REWARD_NOT_EXIST below. A change to the advice about phone
        // numbers has to be made in both.
        td.ERROR_EVENT_PREORDER_REWARD_NOT_EXIST = "Cannot find a Pre-reservation Reward Coupon.\nThe phone number you entered is your coupon number.\nYou cannot use the coupon if you have changed your phone number.\n(We`re really sorry.)";
        td.ERROR_EVENT_ALREAD_USED_COUPON = "This coupon is already used.";
        td.ERROR_EVENT_CLOSE_BETA_REWARD_NOT_EXIST = "Cannot find a Closed Beta Tester Coupon.\nThe phone number you entered is your coupon number.\nYou cannot use the coupon if you have changed your phone number.\n(We`re really sorry.)";
        td.ERROR_EVENT_WRONG_COUPON = "Incorrect coupon.";
        td.ERROR_EVENT_ALREADY_GOT_REWARD_ACCOUNT = "This account is already rewarded.";
        td.ERROR_EVENT_WRONG_DURATION_COUPON = "The coupon has expired.";
        td.ERROR_GLOBAL_RAID_CLOSED = "World Boss Raid is locked.";
        td.ERROR_GLOBAL_RAID_DEAD = "The World Boss monster is dead.";
        // The line break is part of the text and splits the sentence at a fixed place, whatever
        // the width of the box that shows it.
        td.ERROR_GLOBAL_RAID_NEED_HIGHER_CLIENT_VERSION = "Your game version is too low\nfor you to fight World Boss monsters.";
        td.ERROR_EVENT_ATTENDANCE_WRONG_DURATION = "The Special Attendance Log event is not in progress.";
        td.ERROR_EVENT_ATTENDANCE_ALREAD_PURCHASED = "Already purchased a Special Attendance Log.";
        td.ERROR_AD_VIDEO_DAY_LIMIT = "Reached the maximum number of videos you can watch a day.";
        td.ERROR_AD_VIDEO_COOLTIME = "Not enough time has passed to use Replay.";
        td.ERROR_AD_VIDEO_WRONG_REWARD = "Incorrect Watch Video Reward information.";
        // This text returns to [ffffff] at its end, while the two daily texts below leave their
        // tag open. Anything joined behind those two would still stand under [ff5555], whereas
        // text behind this one would not.
        td.MAIN_SPAWN_EVENT_RAINBOW_TEXT = "[ff6666]Once every 48 hours[ffffff]";
        td.MAIN_SPAWN_EVENT_DAILY_MONSTER_TEXT = "[ff5555]Once a day only";
        td.MAIN_SPAWN_EVENT_DAILY_ITEM_RAINBOW_TEXT = "[ff5555]Once a day only";
        td.LEAGUE_BTN_CHELLNGE = "Start Battle";
        td.LEAGUE_CHECK_CHELLENGE_AUTO = "Auto Battle";
        td.ACCOUNT_UPDATE_NEEDED = "Update Required";
        td.ACCOUNT_GO_TO_MARKGET_TO_UPDATE = "Your game must be updated to the latest version.\nMove to the Download page?";
        td.AGREE = "Agree";
        td.DISAGREE = "Cancel";
        td.INPUT = "Enter";
        td.SETTING = "Settings";
        // SCENE_ADVENTURE_LOSE_THIS_STAGE_START and SCENE_ADVENTURE_CARD_CHOOSE_START_THIS_STAGE
        // also read "Retry", so one button can be reworded without touching the others.
        td.TRY_AGAIN = "Retry";
        td.BACK = "Back";
        td.COUPON_REWARD_GET = "Get Coupon Reward";
        td.GO_TO_MAIN_CAFE = "Go to Official Forum";
        td.BGM = "BGM";
        td.SOUND = "SFX";
        td.CRITICAL_EFFECT = "Critical Effect";
        td.TOAST_POP_UP = "Toast Pop-up Notification";
        td.VIBRATION_GAME = "Vibrate - Game";
        td.VIBRATION_ALARM = "Vibrate - Alert";
        td.PUSH_MESSAGE = "Push Message (Admin Notification) ";
        td.NOTIFICATION = "Notification (System Notification)";
        td.AUTO_BATTLE = "Auto-battle";
        // The raid goes by "World Boss" here, by "World Raid" in SCENE_GLOBAL_RAID_RESULT and also
        // by "World Raid" in RAID_GLOBAL, which FillLoginAndGuide writes. Search for both wordings
        // when renaming it.
        td.SCENE_GLOBAL_RAID_ENCOUNTER_BOSS = "World Boss Monster Encounter";
        td.VICTORY = "Win";
        td.GIVE_UP = "Quit";
        td.SCENE_GLOBAL_RAID_RESULT = "World Raid Results";
        td.SCENE_ADVENTURE_LOSE_TITLE = "Loss";
        td.SCENE_ADVENTURE_LOSE_MONSTER_RESURRECTION = "Resurrect Monsters";
        td.SCENE_ADVENTURE_LOSE_PREV_STAGE_START = "Previous Adventure";
        td.SCENE_ADVENTURE_LOSE_THIS_STAGE_START = "Retry";
        td.SCENE_ADVENTURE_LOSE_BACK_TO_MAIN = "Main Screen";
        td.SCENE_ADVENTURE_FRIEND_S_MONSTER = "Friend Monster";
        td.SCENE_ADVENTURE_FRIEND_START_ADVENTGURE = "Start Adventure";
        td.SCENE_ADVENTURE_START_ADVENTURE = "Start Adventure";
        td.FIGHT_START = "Battle Began";
        td.SCENE_ADVENTURE_CARD_CHOOSE_START_THIS_STAGE = "Retry";
        td.SCENE_ADVENTURE_CARD_CHOOSE_START_NEXT_STAGE = "Next Adventure";
        td.SCENE_ADVENTURE_CARD_CHOOSE_BACK_TO_MAIN = "Main Screen";
        td.SCENE_ADVENTURE_CARD_CHOOSE_ONE_MORE_CARD = "One more";
        td.SCENE_ADVENTURE_END_SCORE_ADDITIONAL_REWARD = "Bonus Reward";
        td.SCENE_ADVENTURE_END_SCORE_GOT_REWARDS = "Earned Rewards";
        td.SCENE_LOGIN_IMAGE_LOADING = "Updating images... Edit";
        td.SCENE_LOGIN_LOADING = "...Loading";
        td.SCENE_LOGIN_BUTTON_LOGIN = "Log In";
        td.SCENE_LOGIN_BUTTON_SUBMIT_ACCOUNT = "Join";
        td.SCENE_LOGIN_BUTTON_EMAIL = "ID";
    }
}
