namespace Game.Data;

// Monster summons, the new-monster sale events and the chance-up events.
public static partial class Config
{
    // Gem prices of the premium monster summon (one, ten, discounted) and the honour summon.
    public static int shop_monsterPremium = 30;
    public static int shop_monsterPremium_10 = 270;
    public static int shop_monsterPremiumChain = 27;
    public static int shop_monsterNormal = 100;

    // Chance in percent of each grade on the premium monster summon's rate panel, by grade − 1.
    public static readonly float[] mon_spawn_premium_rate = { 1f, 2f, 3f, 4f, 5f, 6f, 7f, 8f };

    // Lowest client version that can use the new monsters, quoted in the update prompt.
    public static string spawn_event_new_monster_need_client_version = "";
    public static int spawn_event_new_monster_fusion_gold = 100000;
    public static int spawn_event_new_monster_fusion_grade = 5;
    // Gem prices of one and of ten new-monster summons.
    public static int spawn_event_new_monster_1 = 60;
    public static int spawn_event_new_monster_10 = 600;
    public static int spawn_event_new_monster_buff_percent = 5;

    // The two fixed event slots: monster index, element, sale start, sale end, event finish.
    // The times default to 1, not 0.
    public static int spawn_event_new_tier_3_monster_index_1 = 18;
    public static int spawn_event_new_tier_3_monster_elemental_1 = 6;
    public static long spawn_event_new_monster_start_datetime_1 = 1;
    public static long spawn_event_new_monster_end_datetime_1 = 1;
    public static long spawn_event_new_monster_finish_datetime_1 = 1;
    public static int spawn_event_new_tier_3_monster_index_2 = 12;
    public static int spawn_event_new_tier_3_monster_elemental_2 = 4;
    public static long spawn_event_new_monster_start_datetime_2 = 1;
    public static long spawn_event_new_monster_end_datetime_2 = 1;
    public static long spawn_event_new_monster_finish_datetime_2 = 1;

    // Chance-up events: bonus rate and window in server seconds, set from the login answer and
    // every main-screen refresh.
    public static int event_chance_up_egg_rate = 0;
    public static long event_chance_up_egg_start_sec = 0;
    public static long event_chance_up_egg_end_sec = 0;
    // While 0 the gold event also raises the gold of subjugation battles.
    public static int event_chance_up_gold_mode = 1;
    public static int event_chance_up_gold_rate = 0;
    public static long event_chance_up_gold_start_sec = 0;
    public static long event_chance_up_gold_end_sec = 0;
    public static int event_chance_up_exp_rate = 0;
    public static long event_chance_up_exp_start_sec = 0;
    public static long event_chance_up_exp_end_sec = 0;
    public static int event_chance_up_equipment_rate = 0;
    public static long event_chance_up_equipment_start_sec = 0;
    public static long event_chance_up_equipment_end_sec = 0;
}
