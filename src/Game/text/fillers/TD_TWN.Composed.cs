/*
 * Builds the Traditional Chinese texts that contain numbers from the settings or names already in
 * the table. Numbers go through N, and names such as GEM, DAY and RELIC_COIN are read back from
 * the same table. The fixed texts must therefore be filled before Compose runs, or the sentences
 * are built without those names. Texts are joined once, so a later change to a setting or name
 * shows only after another fill.
 */
namespace Game.Text;

public partial class TD_TWN
{
    void ITextFiller.Compose(TD td, ComposedTextSettings s)
    {
        td.MESSAGE_GOLD_BUY_TRY_2 = td.GEM + "需要";
        // Bracketed hex codes are colour markup: [ff5555] colours the word after it and [ffffff]
        // returns to white.
        td.M_BUY_NICKNAME_CHANGE = "按下確認後，可以輸入新暱稱，立刻更名。 \n(費用 : " + N(s.shop_nickname_change) + "顆[ff5555]寶石[ffffff])";

        // The game adds in 32-bit integers; an overflowing setting wraps as it always did.
        var blackcardTotal = unchecked(s.blackcard_gem_first + 30 * s.blackcard_gem_day);
        // The 30 days in this wording and the factor 30 in the total must change together. With
        // 500 gems at once and 100 a day, the total reads 500 + 30 * 100 = 3500.
        td.M_BUY_BLACKCARD = "購買時立刻贈予" + N(s.blackcard_gem_first) + "個寶石，\n30天內每日初次登入時獲得" + N(s.blackcard_gem_day)
            + "個寶石，\n共可獲得" + N(blackcardTotal) + "個寶石";
        td.SCENE_MAIN_BUY_EFFECT_ITEM_DIS_NOTICE = "連續合成時，\n所需消耗的" + td.GEM + "較少。";
        td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_DIS_NOTICE = "連續召喚時，\n所需消耗的" + td.GEM + "較少。";
        td.IMMEDIATLEYCLEAR_TICKET_NOT_ENOUGH = td.IMMEDIATLEYCLEAR_TICKET + "不足。";
        td.FREIND_TWELVEHOURS_DELETE = "每12小時只能刪除" + N(s.maxFriendRemoveCount) + "名好友。";
        td.NEED_DIAMOND = "[00E9FE]條件 " + td.DIAMOND;

        // Only the experience buff puts a space before its percent sign.
        td.BUFF_EXP = "經驗值增益" + N(s.buff_exp_up_rate) + " %";
        td.BUFF_GOLD = "金幣增益" + N(s.buff_gold_up_rate) + "%";
        td.BUFF_MONSTER = "Pogling獲得機率增益" + N(s.buff_monster_get_up_rate) + "%";
        td.BUFF_GAMESPEED = "遊戲速度增益 +" + N(s.buff_game_speed_up_plus);
        td.BUFF_1DAY = "(" + N(1) + td.DAY + ")";
        td.BUFF_3DAY = "(" + N(3) + td.DAY + ")";
        // In this group the three percentage texts all have a space before the sign, unlike the
        // short gold and monster forms above.
        td.BUFF_EXP_TOTAL = "獲得了經驗值提升" + N(s.buff_exp_up_rate) + " %增益。";
        td.BUFF_GOLD_TOTAL = "獲得了金幣提升" + N(s.buff_gold_up_rate) + " %增益。";
        td.BUFF_MONSTER_TOTAL = "獲得了Pogling獲得機率提升" + N(s.buff_monster_get_up_rate) + " %增益。";
        td.BUFF_GAMESPEED_TOTAL = "獲得了遊戲速度 +" + N(s.buff_game_speed_up_plus) + "增益。";
        td.BLACK_CARD_NOTICE = "購買時立刻獲得[55ff55]寶石" + N(s.blackcard_gem_first) + "\n[ff5555]於30日內[ffffff]每天上線獲得[55ff55]" + N(s.blackcard_gem_day);
        td.SHOP_SPECIAL_ELITE_TRAINER_INFO = "[ffff55]最高遊戲速度+1[ffffff] \n每日[55ff55]時間券最大值+" + N(s.platinum_card_day_stage_clear_ticket)
            + "[ffffff]\n每日[55ff55]討伐許可證最大值+" + N(s.platinum_card_day_subjugation_ticket)
            + "[ffffff]\n每日[55ff55]行動力+" + N(s.platinum_card_day_action_point) + "[ffffff]";
        td.MANUAL_M11_TEXT_3B = "[55ff55]新種Pogling活動期間[ffffff]獲得新Pogling時\n將獲得2週內[ffff55]自身所有Pogling的能力值提升"
            + N(s.spawn_event_new_monster_buff_percent) + "%[ffffff]的[55ff55]主角增益效果[ffffff]。(以最終獲得的新種Pogling為基準的2週時間)";
        // A null version adds nothing to the sentence, which then names no number.
        td.NEW_MONSTER_VERSION = "為了使新種Pogling的操作更穩定，需要" + (s.spawn_event_new_monster_need_client_version ?? "") + "以上版本。要更新版本嗎？";
        td.RELIC_COIN_NOT_ENOUGH = td.RELIC_COIN + "不足。";

        // Indexes up to 9 are read below, so the list needs at least ten names; a shorter one
        // throws here.
        var places = td.JOURNET_PLACE_NAME;
        // Entries are told apart by position alone, so reordering them would attach rewards to the
        // wrong step.
        td.SEALROCK_REWARD = new[]
        {
            "火之封印石：開放火屬性每日地下城",
            "水之封印石：遊戲速度 +1",
            "風之封印石：開放風屬性每日地下城",
            "光之封印石：開放光屬性每日地下城",
            "闇之封印石：開放闇屬性每日地下城",
            "地之封印石：開放地屬性每日地下城",
            "新手區域通關：怪獸保管箱 +5",
            "旅程解除 : " + places[0] + "," + places[1],
            "旅程解除 : " + places[2] + "," + places[3],
            "旅程解除 : " + places[4] + "," + places[7],
            "旅程解除 : " + places[8] + "," + places[9],
            "初級區域通關：元素石保管箱 +5",
            "中級火之封印石：旅程欄位 +1",
            "中級水之封印石：遊戲速度 +1",
            "中級風之封印石：旅程欄位 +1",
            "中級光之封印石：開放聖物挑戰",
            "中級闇之封印石：旅程欄位 +1",
            "中級地之封印石：開放聖物首領戰",
        };
    }
}
