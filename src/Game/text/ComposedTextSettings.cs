namespace Game.Text;

/// <summary>
/// The client-setting values that some texts are composed from. The fillers read them once per
/// fill, so a refill picks up settings the server has sent since the last one.
/// </summary>
internal readonly record struct ComposedTextSettings(
    int shop_nickname_change,
    int blackcard_gem_first,
    int blackcard_gem_day,
    int maxFriendRemoveCount,
    int buff_exp_up_rate,
    int buff_gold_up_rate,
    int buff_monster_get_up_rate,
    int buff_game_speed_up_plus,
    int platinum_card_day_stage_clear_ticket,
    int platinum_card_day_subjugation_ticket,
    int platinum_card_day_action_point,
    int spawn_event_new_monster_buff_percent,
    string? spawn_event_new_monster_need_client_version)
{
    /// <summary>The built-in values, used before any client settings have been received.</summary>
    public static ComposedTextSettings BuiltIn { get; } = new(
        shop_nickname_change: 100,
        blackcard_gem_first: 100,
        blackcard_gem_day: 10,
        maxFriendRemoveCount: 10,
        buff_exp_up_rate: 50,
        buff_gold_up_rate: 50,
        buff_monster_get_up_rate: 20,
        buff_game_speed_up_plus: 0,
        platinum_card_day_stage_clear_ticket: 10,
        platinum_card_day_subjugation_ticket: 10,
        platinum_card_day_action_point: 30,
        spawn_event_new_monster_buff_percent: 5,
        spawn_event_new_monster_need_client_version: "");
}
