/*
 * Builds the Japanese texts that join fixed wording with numbers from the settings or with words
 * already in the table. TextFillerPass.Run calls it after the topic methods, because it reads GEM,
 * DIAMOND, DAY, RELIC_COIN, the ticket name and the place names; run earlier, it would join nulls
 * or the words of the previous language. The results are plain strings, so a changed setting shows
 * only after another fill.
 */
namespace Game.Text;

public partial class TD_JPN
{
    void ITextFiller.Compose(TD td, ComposedTextSettings s)
    {
        td.MESSAGE_GOLD_BUY_TRY_2 = td.GEM + "が必要です";
        td.M_BUY_NICKNAME_CHANGE = "確認を押してニックネームを入力すると、直ちに変更されます。\n(費用：[ff5555]ジェム[ffffff] " + N(s.shop_nickname_change) + "個)";

        // The game adds in 32-bit integers; an overflowing setting wraps as it always did.
        var blackcardTotal = unchecked(s.blackcard_gem_first + 30 * s.blackcard_gem_day);
        // With 300 gems at purchase and 50 a day, the total reads 300 + 30 × 50 = 1800. The 30
        // days in the wording are literal, so they must change together with the factor in the
        // sum.
        td.M_BUY_BLACKCARD = "購入すると直ちにジェム " + N(s.blackcard_gem_first) + "個が支給,\n[ff4444]30日[ffffff]間接続すると、[ff5555]1日に1回ジェム[ffffff]"
            + N(s.blackcard_gem_day) + "個支給\n総ジェム" + N(blackcardTotal) + "個を獲得";
        td.SCENE_MAIN_BUY_EFFECT_ITEM_DIS_NOTICE = "連続で錬成する場合、\n " + td.GEM + "がより少なく消費されます。";
        td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_DIS_NOTICE = "連続で召喚する場合、\n" + td.GEM + "がより少なく消費されます。";
        td.BLACK_CARD_NOTICE = "購入時、即[55ff55]ジェム" + N(s.blackcard_gem_first) + "\n[ff5555]30日[ffffff]間、毎日[ff5555]接続時[ffffff][55ff55]ジェム " + N(s.blackcard_gem_day);
        td.IMMEDIATLEYCLEAR_TICKET_NOT_ENOUGH = td.IMMEDIATLEYCLEAR_TICKET + "が不足しています。";
        td.FREIND_TWELVEHOURS_DELETE = "12時間ごとに" + N(s.maxFriendRemoveCount) + "人のフレンドだけ削除できます。";
        td.NEED_DIAMOND = "[00E9FE]必要" + td.DIAMOND;
        td.MANUAL_M11_TEXT_3B = "[55ff55]新規Poglingイベント期間[ffffff]中に新規Pogling獲得時\n2週間全[ffff55]モンスターの能力値が"
            + N(s.spawn_event_new_monster_buff_percent) + "％上昇[ffffff]する[55ff55]マスターバフ[ffffff]を受けます。(最後に獲得した新規Pogling基準2週)";

        // Only the experience buff puts a space before its percent sign.
        td.BUFF_EXP = "経験値バフ" + N(s.buff_exp_up_rate) + " %";
        td.BUFF_GOLD = "ゴールドバフ" + N(s.buff_gold_up_rate) + "%";
        td.BUFF_MONSTER = "モンスター獲得率バフ" + N(s.buff_monster_get_up_rate) + "%";
        td.BUFF_GAMESPEED = "ゲームスピードバフ+" + N(s.buff_game_speed_up_plus);
        td.BUFF_1DAY = "(" + N(1) + td.DAY + ")";
        td.BUFF_3DAY = "(" + N(3) + td.DAY + ")";
        td.BUFF_EXP_TOTAL = "経験値バフ+" + N(s.buff_exp_up_rate) + "%を獲得しました。";
        td.BUFF_GOLD_TOTAL = "ゴールドバフ+" + N(s.buff_gold_up_rate) + "%を獲得しました。";
        td.BUFF_MONSTER_TOTAL = "モンスター獲得率バフ+" + N(s.buff_monster_get_up_rate) + "%を獲得しました。";
        td.BUFF_GAMESPEED_TOTAL = "ゲームスピードバフ+" + N(s.buff_game_speed_up_plus) + "を獲得しました。";
        // The game speed +1 is part of the wording; only the three daily amounts come from the
        // settings.
        td.SHOP_SPECIAL_ELITE_TRAINER_INFO = "[ffff55]最大ゲームスピード +1[ffffff] \n毎日[55ff55]時間のチケット最大値 +" + N(s.platinum_card_day_stage_clear_ticket)
            + "[ffffff]\n毎日[55ff55]討伐許可証最大値 +" + N(s.platinum_card_day_subjugation_ticket)
            + "[ffffff]\n毎日[55ff55]行動力 +" + N(s.platinum_card_day_action_point) + "[ffffff]";
        // A null version is written as empty text, so the sentence still appears, just without a
        // number.
        td.NEW_MONSTER_VERSION = "新規モンスターを安定的に使用するには" + (s.spawn_event_new_monster_need_client_version ?? "")
            + "以上のバージョンが必要です。アップデートしますか？";
        td.RELIC_COIN_NOT_ENOUGH = td.RELIC_COIN + "が足りません";

        // The indices used are 0 to 4 and 7 to 9, so the list needs at least ten names; a shorter
        // or null one throws here, and SEALROCK_REWARD keeps its earlier value.
        var places = td.JOURNET_PLACE_NAME;
        // Eighteen rewards found by position, in the same order as the Korean list; moving an
        // entry in one language would make the same index describe different rewards.
        td.SEALROCK_REWARD = new[]
        {
            "火の封印石：火の曜日ダンジョン解放",
            "水の封印石：ゲームスピード +1",
            "風の封印石：風の曜日ダンジョン解放",
            "光の封印石：光の曜日ダンジョン解放",
            "闇の封印石：闇の曜日ダンジョン解放",
            "地の封印石：地の曜日ダンジョン解放",
            "ビギナーエリアクリア：モンスターボックス +5",
            "旅解除:" + places[0] + "," + places[1],
            "旅解除:" + places[2] + "," + places[3],
            "旅解除:" + places[4] + "," + places[7],
            "旅解除:" + places[8] + "," + places[9],
            "初級エリアクリア：属性石ボックス +5",
            "中級の火の封印石：旅スロット +1",
            "中級の水の封印石：ゲームスピード +1",
            "中級の風の封印石：旅スロット +1",
            "中級の光の封印石：遺物チャレンジ解放",
            "中級の闇の封印石：旅スロット +1",
            "中級の地の封印石：遺物レイド解放",
        };
    }
}
