/*
 * Writes English captions for team editing, alchemy and summon choices, achievement titles,
 * monster stats and monster actions into the given table. Several fields share one wording,
 * because each screen caption has its own field; a change of term therefore has to be made at
 * every field that shows it.
 */
namespace Game.Text;

public partial class TD_ENG
{
    private static void FillSummonsAndRankings(TD td)
    {
        td.TEAM_ARRANGEMENT = "Add";
        td.TEAM_RELEASE = "Remove";
        td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE = "Alchemize Elemental Stones.";
        td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE_NORMAL = "Basic Alchemy";
        td.SCENE_MAIN_BUY_EFFECT_ITEM_MAKE_PREMIUM = "Premium Alchemy";
        td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON = "Summon monsters.";
        td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_NORMAL = "Basic Summon";
        td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_PREMIUM = "Premium Summon";
        td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_RAINBOW = "Rainbow Summon";
        td.SCENE_MAIN_BUY_EFFECT_MONSTER_SUMMON_RAINBOW_FREE = "Free Event in Progress";
        td.DETAIL = "Details";
        td.ACHIEVEMENT = "Achievement";
        td.MASTER_ABILITY = "Master Stats";
        // The shown title may differ from the field's name, as with FIGHTER, which reads
        // "Gambler", so search by the text when tracing a title seen on screen.
        td.ACHIEVEMENT_ADVENTURER = "Adventurer";
        td.ACHIEVEMENT_SEARCHER = "Searcher";
        td.ACHIEVEMENT_GUARDINAN = "Guardian";
        td.ACHIEVEMENT_HUNTER = "Hunter";
        td.ACHIEVEMENT_SUMMONER = "Summoner";
        td.ACHIEVEMENT_COLLECTOR = "Collector";
        td.ACHIEVEMENT_FIGHTER = "Gambler";
        td.ACHIEVEMENT_FRIENDLY = "Loyal Friend";
        td.ACHIEVEMENT_AFFLUENT = "Rich Man";
        td.HP = "HP";
        // The three stats have a long and a short field each with the same abbreviation: POWER and
        // PWR both read "STR". Change them in pairs, or one stat will go by two names.
        td.POWER = "STR";
        td.VITALITY = "VIT";
        td.INTELLIGENCE = "INT";
        td.PWR = "STR";
        td.VIT = "VIT";
        td.INT = "INT";
        td.EQUIP = "Equip";
        td.INITIALIZATION = "Reset";
        td.RESET = "Reset";
        td.SELL = "Sell";
        td.RELEASE = "Remove";
        td.DESTROY = "Destroy";
        td.SAGE_STONE_USE = "Get EXP";
        td.LEVEL_UP = "Level-up";
        td.TRANSCENDENCE = "Transcend";
        td.TEAM_MANAGEMENT = "Manage Teams";
        td.STATS_RE_DISTRIBUTION = "Stat Reset";
        td.BALANCE = "Balance";
        td.ONE_MORE_TIME = "Again";
        td.CHANGED_BEFORE = "Before";
        td.CHANGED_AFTER = "After";
        td.FUSION = "Fuse";
        // The first team is labelled for both the league and adventure, the other two for
        // adventure alone.
        td.TEAM_NAME_1 = "League/Adventure Team A";
        td.TEAM_NAME_2 = "Adventure Team B";
        td.TEAM_NAME_3 = "Adventure Team C";
    }
}
