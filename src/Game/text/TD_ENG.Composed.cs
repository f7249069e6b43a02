/*
 * Builds the English texts that contain a setting or another text of the table. Compose must run
 * after the fields it reads are filled: DAY and IMMEDIATLEYCLEAR_TICKET come from
 * FillGuildPassives, DIAMOND from FillGuildAndEvents and JOURNET_PLACE_NAME from FillLists, and
 * GEM and RELIC_COIN are needed as well. The results are finished strings, so a later change to a
 * setting or a source text shows only after Compose runs again.
 */
namespace Game.Text;

public partial class TD_ENG
{
    /// <summary>
    /// Being an explicit interface implementation, this can be called only through an ITextFiller
    /// reference. A text field that is still null joins as nothing and raises no error, so a wrong
    /// order of calls shows up as a gap in the wording.
    /// </summary>
    void ITextFiller.Compose(TD td, ComposedTextSettings s)
    {
        td.MESSAGE_GOLD_BUY_TRY_2 = td.GEM + " required.";
        td.M_BUY_NICKNAME_CHANGE = "Tap OK and enter new nickname to apply it immediately.\n(Cost: [ff5555]Gem x [ffffff] " + N(s.shop_nickname_change) + ")";

        // The game adds in 32-bit integers; an overflowing setting wraps as it always did.
        var blackcardTotal = unchecked(s.blackcard_gem_first + 30 * s.blackcard_gem_day);
        // With 300 gems at purchase and 50 a day, the total is 300 + 30 * 50 = 1800. The 30 days
        // are typed into the sum, this text and BLACK_CARD_NOTICE, so the three must change
        // together.
        td.M_BUY_BLACKCARD = "Get Gem x  " + N(s.blackcard_gem_first) + "immediately upon purchase,\nGet Gem x " + N(s.blackcard_gem_day)
            + "every day upon login for [ff4444]30 days[ffffff].\nGet Gem x " + N(blackcardTotal) + " in total.";
        td.SCENE_MAIN_BUY_EFFECT_ITEM_DIS_NOTICE = "Select Repeat Alchemy\nto save on " + td.GEM + ".";
        td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_DIS_NOTICE = "Select Repeat Summon\nto save on " + td.GEM + ".";
        td.IMMEDIATLEYCLEAR_TICKET_NOT_ENOUGH = "Not enough +" + td.IMMEDIATLEYCLEAR_TICKET;
        td.FREIND_TWELVEHOURS_DELETE = "You can only delete " + N(s.maxFriendRemoveCount) + " friends every 12 hours.";
        // DIAMOND ends by switching back to [ffffff], so the colour is opened again for the last
        // word: "[00E9FE]Diamond[ffffff] [00E9FE]required".
        td.NEED_DIAMOND = td.DIAMOND + " [00E9FE]required";
        td.BUFF_EXP = "EXP Buff" + N(s.buff_exp_up_rate) + "%";
        td.BUFF_GOLD = "Gold Buff" + N(s.buff_gold_up_rate) + "%";
        td.BUFF_MONSTER = "Monster Acquisition Buff" + N(s.buff_monster_get_up_rate) + "%";
        td.BUFF_GAMESPEED = "Game Speed Buff +" + N(s.buff_game_speed_up_plus);
        // DAY is the short "d" and follows the number without a space; a longer word for it would
        // need one here.
        td.BUFF_1DAY = "(" + N(1) + td.DAY + ")";
        td.BUFF_3DAY = "(" + N(3) + td.DAY + ")";
        td.BUFF_EXP_TOTAL = "Obtained an EXP Buff +" + N(s.buff_exp_up_rate);
        td.BUFF_GOLD_TOTAL = "Obtained a Gold Buff +" + N(s.buff_gold_up_rate);
        td.BUFF_MONSTER_TOTAL = "Obtained a Monster Acquisition Buff +" + N(s.buff_monster_get_up_rate);
        td.BUFF_GAMESPEED_TOTAL = "Obtained a Game Speed Buff +" + N(s.buff_game_speed_up_plus);
        td.BLACK_CARD_NOTICE = "Instant [55ff55]Gems" + N(s.blackcard_gem_first) + "[ffffff] upon purchase \n[55ff55]Gems " + N(s.blackcard_gem_day)
            + " [ff5555]upon login [ffffff]every day for[ff5555]30 days";
        td.SHOP_SPECIAL_ELITE_TRAINER_INFO = "[ffff55]Max Game Speed +1[ffffff] \nMax Number of [55ff55]Daily[ffffff] Time Tickets +" + N(s.platinum_card_day_stage_clear_ticket)
            + "[ffffff]\nMax Number of [55ff55]Daily[ffffff] Subjugation Permits +" + N(s.platinum_card_day_subjugation_ticket)
            + "[ffffff]\nDaily [55ff55]Acting Power +" + N(s.platinum_card_day_action_point) + "[ffffff]";
        td.MANUAL_M11_TEXT_3B = "When obtaining a new Mossvale during the [55ff55]New Mossvale Event[ffffff],\nAll monster sreceive a master buff where all their skill sare enhanced by"
            + N(s.spawn_event_new_monster_buff_percent) + "% for 2 weeks.(2 weeks start from the last newly obtained Mossvale)";
        // A null version counts as empty text, which leaves the sentence without a number.
        td.NEW_MONSTER_VERSION = "A game version of " + (s.spawn_event_new_monster_need_client_version ?? "")
            + " or over is required to use new monsters stably. Would you like to update the game?";
        td.RELIC_COIN_NOT_ENOUGH = "Not enough" + td.RELIC_COIN;

        var places = td.JOURNET_PLACE_NAME;
        // The highest index used is 9, so the place list needs at least ten entries; a shorter or
        // null list throws here, after the texts above have already been replaced. Places 5 and 6
        // are not named in these lines.
        td.SEALROCK_REWARD = new[]
        {
            "Fire Seal Stone: unlocks the Fire daily dungeon",
            "Water Seal Stone: Game Speed +1",
            "Wind Seal Stone: unlocks the Wind daily dungeon",
            "Light Seal Stone: unlocks the Light daily dungeon",
            "Dark Seal Stone: unlocks the Dark daily dungeon",
            "Earth Seal Stone: unlocks the Earth daily dungeon",
            "Beginner's Area cleared: Monster Storage +5",
            "Remove Journey : " + places[0] + "," + places[1],
            "Remove Journey : " + places[2] + "," + places[3],
            "Remove Journey : " + places[4] + "," + places[7],
            "Remove Journey : " + places[8] + "," + places[9],
            "Basic Area cleared: Elemental Stone Storage +5",
            "Intermediate Fire Seal Stone: Journey slot +1",
            "Intermediate Water Seal Stone: Game Speed +1",
            "Intermediate Wind Seal Stone: Journey slot +1",
            "Intermediate Light Seal Stone: Artifact challenge unlocked",
            "Intermediate Dark Seal Stone: Journey slot +1",
            "Intermediate Earth Seal Stone: Artifact Raid unlocked",
        };
    }
}
