/*
 * Writes the fixed Korean wording for the guild screens: house, territory war, champs, member
 * grades and passives. Each value is a literal, so the lines do not depend on one another or on
 * the settings. The table is shared by all languages, so a field dropped from here would keep
 * whatever text it held before the fill.
 */
namespace Game.Text;

public partial class TD_KOR
{
    void ITextFiller.FillGuild(TD td)
    {
        td.GUILD_CONNECTED = "접속 중";
        td.GUILD_HOUSE_UPGRADE_TXT = "길드 하우스를 업그레이드하면 최대 인원이 늘어납니다.";
        td.GUILD_GUARDIAN = "수호신";
        td.GUILD_TERRITORY_WAR = "영토전";
        td.GUILD_GUARDIAN_MONSTER = "수호 몬스터";
        td.GUILD_GUARDIAN_MONSTER_SELECT = "수호 몬스터를 고르세요.";
        td.GUILD_GUARDIAN_MONSTER_NON_SELECT = "수호 몬스터를 고르지 않았습니다.";
        td.GUILD_GUARDIAN_MONSTER_CHANGE = "수호 몬스터 변경";
        // HOLY is worded as light (빛) and EARTH as land (땅), matching the element words of the
        // seal stone rewards.
        td.GUILD_TERRITORY_WAR_FIRE_CONTINENT = "불의 대륙";
        td.GUILD_TERRITORY_WAR_WATER_CONTINENT = "물의 대륙";
        td.GUILD_TERRITORY_WAR_WIND_CONTINENT = "바람의 대륙";
        td.GUILD_TERRITORY_WAR_EARTH_CONTINENT = "땅의 대륙";
        td.GUILD_TERRITORY_WAR_HOLY_CONTINENT = "빛의 대륙";
        td.GUILD_TERRITORY_WAR_DARK_CONTINENT = "어둠의 대륙";
        td.MESSAGE_GUILD_TERRITORY_WAR__CLOSE = "영토전이 끝났습니다.";
        td.GUILD_TERRITORY_WAR_START = "영토 공격";
        // This one says that no match has been made yet; the next says that matching is under way.
        td.GUILD_CHAMPS_DIDNOT_MATCHING = "아직 매칭되지 않았습니다.";
        td.GUILD_CHAMPS_MATCHING = "매칭 중...";
        td.GUILD_CHAMPS_CHALLENGE = "도전";
        td.GUILD_CAHMPS_ENEMY_CHALLENGE_EXCEEDED = "오늘은 이 상대에게 더 이상 도전할 수 없습니다.";
        td.GUILD_CHAMPS = "챔스";
        td.GUILD_RANK = "길드 순위";
        td.GUILD_WAR = "길드전";
        td.GUILD_MATCHHISTORY = "경기 기록";
        td.GUILD_CHAMPS_REWARD_VIEW = "보상 보기";
        td.GUILD_WIN = "승";
        td.GUILD_LOSE = "패";
        // No attempts are left today at all, whereas the next text refuses only a guild member
        // already fought.
        td.GUILD_CHAMPS_ALREADY_TICKET = "오늘 남은 도전 횟수가 없습니다.";
        td.GUILD_CHAMPS_ALREADY_FOUGHT = "이 길드원과는 이미 싸웠습니다.";
        td.GUILD_CHAMPS_SUPPORTMONSTER_OVERLAB_MASSAGE = "이 몬스터는 이미 지원 몬스터입니다.";
        td.GUILD_CHAMPS_SUPPORTMONSTER_PARTY_OVERLAB_MASSAGE = "지원 몬스터는 같은 팀에 넣을 수 없습니다.";
        td.GUILD_CHAMPS_CONTRIBUTE = "챔스 기여도";
        td.GUILD_SUPPORT_MONSTER_SELECT = "지원 몬스터 고르기";
        td.GUILD_GRADE_MEMBER_CHANGE = "길드원 등급 변경";
        td.GUILD_GRADE_CHANGE = "등급을 변경했습니다.";
        // The number in the field name is the rank, from 10 for the guild master down to 1 for a
        // newcomer, so a name must stay with its number.
        td.GUILD_GRADE_10_MASTER = "길드마스터";
        td.GUILD_GRADE_9_MASTER_SUB = "부마스터";
        td.GUILD_GRADE_8_PARTRON_SAINT = "수호성인";
        td.GUILD_GRADE_7_GUARDIAN = "수호자";
        td.GUILD_GRADE_6_COMMANDER = "사령관";
        td.GUILD_GRADE_5_CAPTAIN = "대장";
        td.GUILD_GRADE_4_ELITE = "정예";
        td.GUILD_GRADE_3_VETERAN = "베테랑";
        td.GUILD_GRADE_2_NORMAL = "길드원";
        td.GUILD_GRADE_1_NEW_MEMBER = "신입";
        td.GUILD_PASSIVE_TITLE = "길드 패시브";
        td.GUILD_PASSIVE_POWER = "힘";
        td.GUILD_PASSIVE_HEALTH = "체력";
        td.GUILD_PASSIVE_INT = "지능";
        td.GUILD_PASSIVE_BTN_RESET = "초기화";
        td.GUILD_PASSIVE_BTN_LREARN = "배우기";
        td.GUILD_PASSIVE_NOW = "현재";
        td.GUILD_PASSIVE_NEXT = "다음";
    }
}
