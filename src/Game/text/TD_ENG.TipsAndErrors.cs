/*
 * Writes the English error messages for accounts, sign-up, monsters, friends, the shop, purchases
 * and adventure entry into the given table, after two purchase and attendance captions. Nothing is
 * checked here: the method only supplies wording, and the limits quoted in it are plain text. A
 * rule that changes elsewhere therefore needs its number changed here as well. Line breaks are
 * written as \n inside the strings, and messages with a heading keep it in a separate field ending
 * in _TITLE.
 */
namespace Game.Text;

public partial class TD_ENG
{
    private static void FillTipsAndErrors(TD td)
    {
        td.BUY = "Buy";
        td.SPECIAL_ATTENDANCE_BOOK = "Special Attendance Log";
        // Three messages tell the player which entry clashes: the ID, the nickname, or both. Each
        // asks for a new value only for what is taken.
        td.ERROR_ACCOUNT_SAME_ID_EXIST = "The same ID already exists.\nPlease enter a different ID.";
        td.ERROR_ACCOUNT_SAME_NICKNAME_EXIST = "The same nickname already exists.\nPlease enter a different nickname.";
        td.ERROR_ACCOUNT_SAME_ID_NICKNAME_EXIST = "The same ID and nickname already exist.\nPlease enter different ID and nickname.";
        // This text and the next both end by asking for a new login, but for different reasons:
        // here the login data was not found, there the account was used elsewhere.
        td.ERROR_ACCOUNT_LOGIN_INFO_NOT_EXIST = "The entered Login information cannot be found. Please relog in.";
        td.ERROR_ACCOUNT_DUPLICATE_LOGIN = "Dual login. The account`s information has been updated. Please relog in.";
        td.ERROR_ACCOUNT_UNKNOWN_USER = "Unknown user.";
        // The next three name only the kind of login failure and give the player no step to take,
        // unlike the messages above.
        td.ERROR_ACCOUNT_SOMETHING_WRONG = "Incorrect Login error";
        td.ERROR_ACCOUNT_LOGIN_KEY_ERROR = "Login Data error";
        td.ERROR_ACCOUNT_USER_NO_NOT_CORRECT = "Basic User Information error";
        td.ERROR_SUBMIT_ID_NOT_EXIST = "No such ID exists.";
        td.ERROR_SUBMIT_WRONG_LOGIN_INFO = "Incorrect Login information. Please try again.";
        // The limit of 12 is fixed in the sentence. With the minimum of 2 stated further down, the
        // player is told that a nickname has 2 to 12 characters, so the two texts must agree with
        // the same check.
        td.ERROR_SUBMIT_NICKNAME_CHRACTORS_OVER = "The entered nickname exceeds the character limit.\nUp to 12 characters are allowed.";
        td.ERROR_SUBMIT_CANNOT_USE_BLANK = "cannot contain spaces or special characters.";
        td.ERROR_SUBMIT_CANNOT_USE_SPECIAL_CHARACTORS = "Nicknames cannot contain spaces, special characters, or Admin-related words.";
        td.ERROR_SUBMIT_NEED_OVER_TWO_CHARACTORS = "Nicknames must be at least 2 letters long.";
        td.ERROR_SUBMIT_DISTRICED_CHARACTOR = "This nickname contains restricted words\nor phrases.";
        td.ERROR_SUBMIT_ONLY_USE_ENGLISH = "Foreign letters cannot be used.\nPlease enter English alphabets only.";
        // Concerns the person being named as referrer, whose referrals are used up, not the
        // player's own count.
        td.ERROR_SUBMIT_NOMINATION_FRIEND_CANNOT_USE = "This user has the maximum number of referrals.\nPlease select someone else, or delete your referral.";
        td.ERROR_ACTION_NOT_ENOUGH_HONOR_POINT = "Not enough Honor Points.";
        // The second sentence allows for a late AP update from the server, so the player may see
        // this while the screen still shows enough AP.
        td.ERROR_ACTION_POINT_NOT_ENOUGH_ACTION_POINT = "Not enough AP.\nThere might have been a delay in receiving AP information from the server. We apologize for this inconvenience.";
        td.ERROR_MONSTER_WRONG_TARGET_MONSTER = "No target monster is selected, or an error occurred.";
        td.ERROR_MONSTER_SET_TEAM_DUPLICATE = "The same monster cannot be added to a team twice.";
        // From here each evolution error is a heading and a body. The heading says what is
        // lacking: the stones themselves, their upgrade level, or their upgrade rate.
        td.ERROR_MONSTER_NOT_ENOUGH_EQUIPMENT_ITEM_TITLE = "Insufficient Elemental Stones";
        // This body is repeated word for word for the upgrade level and upgrade rate errors below,
        // so only the heading tells the three apart. Edit all three together.
        td.ERROR_MONSTER_NOT_ENOUGH_EQUIPMENT_ITEM = "Monsters, to be Evolved,\nmust be equipped with\n3 necessary Elemental Stones for the target grade.";
        td.ERROR_MONSTER_NEED_ITEM_UPGRADE_TITLE = "Insufficient Elemental Stone upgrade level";
        td.ERROR_MONSTER_NEED_ITEM_UPGRADE = "Monsters, to be Evolved,\nmust be equipped with\n3 necessary Elemental Stones for the target grade.";
        td.ERROR_MONSTER_NEED_ITEM_UPGRADE_RATE_TITLE = "Insufficient Elemental Stone upgrade rate";
        td.ERROR_MONSTER_NEED_ITEM_UPGRADE_RATE = "Monsters, to be Evolved,\nmust be equipped with\n3 necessary Elemental Stones for the target grade.";
        td.ERROR_MONSTER_NEED_4_GRADE_ITEM_TITLE = "Insufficient Grade 4 Elemental Stones";
        // "3 +5 Grade 4" reads as three stones of grade 4, each upgraded to +5, with an upgrade
        // rate of 60% or more. The same body serves the two Mythic errors that follow, again told
        // apart by their headings.
        td.ERROR_MONSTER_NEED_4_GRADE_ITEM = "Evolving to Mythic\nrequires 3 +5 Grade 4 Elemental Stones\n(60% or higher upgrade rate).";
        td.ERROR_MONSTER_NEED_UPGRADE_ITEM_FOR_GOD_TITLE = "Insufficient Elemental Stone upgrade level";
        td.ERROR_MONSTER_NEED_UPGRADE_TIEM_FOR_GOD = "Evolving to Mythic\nrequires 3 +5 Grade 4 Elemental Stones\n(60% or higher upgrade rate).";
        td.ERROR_MONSTER_NEED_UPRAGE_RATE_TIEM_FOR_GOD_TITLE = "Insufficient Elemental Stone upgrade rate";
        td.ERROR_MONSTER_NEED_UPRAGE_RATE_TIEM_FOR_GOD = "Evolving to Mythic\nrequires 3 +5 Grade 4 Elemental Stones\n(60% or higher upgrade rate).";
        td.ERROR_MONSTER_TRANSCENDENCE_FAIL = "Failed in Transcending Evolution.";
        // Same wording as ERROR_MONSTER_WRONG_TARGET_MONSTER, kept in its own field for
        // transcending; a rewording has to be made in both.
        td.ERROR_MONSTER_TRANSCENDENCE_WRONG_TARGET_MONSTER = "No target monster is selected, or an error occurred.";
        // The material monster has two separate failures: none is there at all, or, in the next
        // text, one is there but of another kind than the target.
        td.ERROR_MONSTER_TRANSCENDENCE_SUB_MONSTER_NOT_EXIST = "No material monster exists.";
        td.ERROR_MONSTER_TRANSCENDENCE_SUB_MONSTER_NOT_SAME = "The material monster is not of the same kind as the target. ";
        td.ERROR_MONSTER_TRANSCENDENCE_NEED_GOLD = "Not enough Gold for Transcending Evolution.";
        td.ERROR_MONSTER_SELL_NOT_EXIST_MONSTER = "Cannot find the monster you want to sell.";
        // Despite the SELL in its name, the text is about the waiting time between two Rainbow Egg
        // summons.
        td.ERROR_MONSTER_SELL_WAIT_FOR_COOLTIME = "You already summoned a Rainbow Egg.\nYou must wait for a while to summon another.";
        // Here the other user's list is full; ERROR_FRIEND_FULL_FRIEND_LIMIT below is for the
        // player's own list. Swapping them would send the player to clear the wrong list.
        td.ERROR_FRIEND_OPPONENT_FULL_FRIEND = "The user`s Friend List is full.\nCannot invite the user.";
        td.ERROR_FRIEND_ALREADY_FRIEND = "Already friends.";
        td.ERROR_FRIEND_OVER_INVITATION_COUNT = "You have reached the maximum number of invitations you can send at the same time.";
        // Tells the player that an invitation from the other side is already waiting, which
        // differs from being friends already.
        td.ERROR_FRIEND_OPPONENT_INVITE_YOU_ALREADY = "You cannot invite this user because they already invited you.";
        td.ERROR_FRIEND_INVITATION_FAIL = "Failed to send an invitation message to the user.";
        td.ERROR_FRIEND_ALREADY_GOT_ASSIST = "You already had help from this friend.\nYou must wait for a while to get help again.";
        td.ERROR_FRIEND_WRONG_NICKNAME = "No such nickname exists.";
        td.ERROR_FRIEND_NOT_EXIST_DAILY_GIFT = "No in-game gifts from friends.";
        td.ERROR_FRIEND_WRONG_FRIEND = "No available friend to send a gift.";
        td.ERROR_FRIEND_FULL_FRIEND_LIMIT = "Your Friend List is full.";
        // The daily maximum of 30 is written out here and again in the next text, once for gifts
        // sent and once for gifts received. If the limits change, each number has to be edited by
        // hand.
        td.ERROR_FRIEND_OVER_DAILY_MAX_GIFT = "You have reached the maximum number of in-game gifts you can send a day. (Max: 30)\nYou cannot send any more gifts for the day.";
        td.ERROR_FRIEND_OVER_DAILY_MAX_OPPONENT_OVER_GIFT = "You have reached the maximum number of in-game gifts you can receive a day. (Max: 30)\nYou cannot send more gifts for the day.";
        // Unequipping puts the stone back into storage, which is why a full storage blocks it.
        td.ERROR_ITEM_STORAGE_FULL_CANNOT_RELEASE_ITEM = "Not enough free space in Elemental Stone Storage to unequip.";
        // The shop has its own texts for a taken or unsuitable nickname, apart from the sign-up
        // ones above, so a change to the nickname rules touches both groups.
        td.ERROR_SHOP_DUPLICATED_NICKNAME = "The nickname you want is already taken. ";
        td.ERROR_SHOP_WRONG_CHARACTOR_NICKNAME = "The entered nickname includes restricted characters.\nSpecial characters and foreign letters cannot be used.\nNumbers and English alphabets only.";
        td.ERROR_IN_APP_BILLING_BLACKCARD_CAN_USE = "Your Black Card still has some time left on it.";
        // Monsters and Elemental Stones have separate once-a-day messages, so the player can see
        // which of the two daily purchases is used up.
        td.ERROR_IN_APP_BILLING_DAILY_MONSTER_ALREADY_PURCHASED = "You already purchased a Premium monster for the day. ^^\nPlease try again tomorrow.";
        td.ERROR_IN_APP_BILLING_DAILY_ITEM_ALREADY_PURCHASED = "You already purchased a Premium Elemental Stone for the day. ^^\nPlease try again tomorrow.";
        // One message for each gem amount: 27, 45, 90, 270, 450 and 900. The amount stands in the
        // field name and twice in the text, so a changed or added amount needs a field of its own
        // and matching wording.
        td.ERROR_IN_APP_BILLING_ALREAD_USE_DOUBLE_GEM_27 = "You already used the Double Event: 27 Gems x27.";
        td.ERROR_IN_APP_BILLING_ALREAD_USE_DOUBLE_GEM_45 = "You already used the Double Event: 45 Gems x45.";
        td.ERROR_IN_APP_BILLING_ALREAD_USE_DOUBLE_GEM_90 = "You already used the Double Event: 90 Gems x90.";
        td.ERROR_IN_APP_BILLING_ALREAD_USE_DOUBLE_GEM_270 = "You already used the Double Event: 270 Gems x270.";
        td.ERROR_IN_APP_BILLING_ALREAD_USE_DOUBLE_GEM_450 = "You already used the Double Event: 450 Gems x450.";
        td.ERROR_IN_APP_BILLING_ALREAD_USE_DOUBLE_GEM_900 = "You already used the Double Event: 900 Gems x900.";
        // Adventure entry names the storage that lacks room: monsters here, Elemental Stones in
        // the next text. Each asks for at least 1 slot.
        td.ERROR_ADVENTURE_NEED_EMPTY_MONSTER_SOTRAGE = "To enter Adventure, you must have at least 1 slot in Monster Storage.";
        td.ERROR_ADVENTURE_NEED_EMPTY_ITEM_STORAGE = "To enter Adventure, you must have at least 1 slot in Elemental Stone Storage.";
    }
}
