/*
 * Builds the Korean texts that depend on settings or on words the topic methods have just written,
 * which is why the pass runs it last. Each number goes through N, so digits look the same whatever
 * the system's culture. Table words are joined directly to Korean particles, so the wording here
 * also depends on how those words end.
 */
namespace Game.Text;

public partial class TD_KOR
{
    void ITextFiller.Compose(TD td, ComposedTextSettings s)
    {
        // The particle 이 fits a word ending in a consonant, while 가, used for RELIC_COIN below,
        // fits one ending in a vowel. Renaming a currency or ticket in the table may therefore
        // require another particle here.
        td.MESSAGE_GOLD_BUY_TRY_2 = td.GEM + "이 필요합니다";
        td.M_BUY_NICKNAME_CHANGE = "확인을 누르신후 닉네임을 입력하시면 즉시 변경됩니다.\n(비용 [ff5555]젬[ffffff] " + N(s.shop_nickname_change) + "개)";

        // The game adds in 32-bit integers; an overflowing setting wraps as it always did.
        var blackcardTotal = unchecked(s.blackcard_gem_first + 30 * s.blackcard_gem_day);
        // The total can wrap: with 0 at purchase and 100000000 a day, 30 × 100000000 exceeds the
        // 32-bit range and the text shows -1294967296.
        td.M_BUY_BLACKCARD = "구매하는 즉시 젬 " + N(s.blackcard_gem_first) + "개 지급,\n[ff4444]30일[ffffff]동안 [ff5555]접속시[ffffff] 하루에 한번 젬 "
            + N(s.blackcard_gem_day) + "개 지급\n총 젬 " + N(blackcardTotal) + " 개를 획득";
        td.SCENE_MAIN_BUY_EFFECT_ITEM_DIS_NOTICE = "연속으로 연성할 경우\n" + td.GEM + "이 더욱 적게 소모됩니다";
        td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_DIS_NOTICE = "연속으로 소환할 경우\n" + td.GEM + "이 더욱 적게 소모됩니다";
        td.IMMEDIATLEYCLEAR_TICKET_NOT_ENOUGH = td.IMMEDIATLEYCLEAR_TICKET + "이 부족합니다.";
        td.FREIND_TWELVEHOURS_DELETE = "12시간마다 친구를 " + N(s.maxFriendRemoveCount) + "명만 삭제하실 수 있으세요 ㅠㅠ";
        td.NEED_DIAMOND = "[00E9FE]필요 " + td.DIAMOND;

        // Only the experience buff puts a space before its percent sign.
        td.BUFF_EXP = "경험치 버프" + N(s.buff_exp_up_rate) + " %";
        td.BUFF_GOLD = "골드 버프" + N(s.buff_gold_up_rate) + "%";
        td.BUFF_MONSTER = "몬스터 획득 확률 버프" + N(s.buff_monster_get_up_rate) + "%";
        td.BUFF_GAMESPEED = "게임속도 버프 +" + N(s.buff_game_speed_up_plus);
        // The day count is joined to the table's own word for day, so the result is "(1", that
        // word and ")".
        td.BUFF_1DAY = "(" + N(1) + td.DAY + ")";
        td.BUFF_3DAY = "(" + N(3) + td.DAY + ")";
        // The three percent sentences from here all put a space before the sign; the spacing rule
        // above covers only the short labels.
        td.BUFF_EXP_TOTAL = "경험치 버프" + N(s.buff_exp_up_rate) + " %를 얻었습니다.";
        td.BUFF_GOLD_TOTAL = "골드 버프" + N(s.buff_gold_up_rate) + " %를 얻었습니다.";
        td.BUFF_MONSTER_TOTAL = "몬스터 획득 확률 버프" + N(s.buff_monster_get_up_rate) + " %를 얻었습니다.";
        td.BUFF_GAMESPEED_TOTAL = "게임속도 버프 +" + N(s.buff_game_speed_up_plus) + " 을 얻었습니다.";
        td.BLACK_CARD_NOTICE = "구매시 즉시 [55ff55]젬" + N(s.blackcard_gem_first) + "\n[ff5555]30일[ffffff]동안 매일 [ff5555]접속시[ffffff] [55ff55]젬 " + N(s.blackcard_gem_day);
        td.SHOP_SPECIAL_ELITE_TRAINER_INFO = "[ffff55]최대 게임 속도 +1[ffffff] \n매일 [55ff55]시간의 티켓 최대치 +" + N(s.platinum_card_day_stage_clear_ticket)
            + "[ffffff]\n매일 [55ff55]토벌 허가증 최대치 +" + N(s.platinum_card_day_subjugation_ticket)
            + "[ffffff]\n매일 [55ff55]행동력 +" + N(s.platinum_card_day_action_point) + "[ffffff]";
        td.MANUAL_M11_TEXT_3B = "[55ff55]신규 Pogling 이벤트 기간[ffffff]동안 신규 Pogling 획득시\n2주간 모든 [ffff55]몬스터의 능력치가"
            + N(s.spawn_event_new_monster_buff_percent) + "% 상승[ffffff]하는 [55ff55]마스터 버프[ffffff]를 받습니다.(마지막에 획득한 신규 Pogling 기준 2주)";
        td.NEW_MONSTER_VERSION = "신규 몬스터를 안정적으로 사용하기 위해서는 " + (s.spawn_event_new_monster_need_client_version ?? "")
            + " 이상 버전이 필요합니다. 업데이트 하시겠습니까?";
        td.RELIC_COIN_NOT_ENOUGH = td.RELIC_COIN + "가 부족합니다.";

        // Names are picked by position, in the pairs 0 and 1, 2 and 3, 4 and 7, 8 and 9.
        // Reordering the place list changes which journeys a reward claims to unlock, without any
        // error.
        var places = td.JOURNET_PLACE_NAME;
        td.SEALROCK_REWARD = new[]
        {
            "불 봉인석: 불 요일 던전 개방",
            "물 봉인석: 게임 속도 +1",
            "바람 봉인석: 바람 요일 던전 개방",
            "빛 봉인석: 빛 요일 던전 개방",
            "어둠 봉인석: 어둠 요일 던전 개방",
            "땅 봉인석: 땅 요일 던전 개방",
            "초보자 지역 클리어: 몬스터 보관함 +5",
            "여정 해제 : " + places[0] + "," + places[1],
            "여정 해제 : " + places[2] + "," + places[3],
            "여정 해제 : " + places[4] + "," + places[7],
            "여정 해제 : " + places[8] + "," + places[9],
            "초급 지역 클리어: 속성석 보관함 +5",
            "중급 불 봉인석: 여정 슬롯 +1",
            "중급 물 봉인석: 게임 속도 +1",
            "중급 바람 봉인석: 여정 슬롯 +1",
            "중급 빛 봉인석: 유물 도전 개방",
            "중급 어둠 봉인석: 여정 슬롯 +1",
            "중급 땅 봉인석: 유물 레이드 개방",
        };
    }
}
