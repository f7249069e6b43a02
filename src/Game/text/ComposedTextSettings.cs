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
    /// <summary>The values as the settings hold them now (built-in until the server's arrive).</summary>
    public static ComposedTextSettings FromConfig() => new(
        Config.shop_nickname_change,
        Config.blackcard_gem_first,
        Config.blackcard_gem_day,
        Config.maxFriendRemoveCount,
        Config.buff_exp_up_rate,
        Config.buff_gold_up_rate,
        Config.buff_monster_get_up_rate,
        Config.buff_game_speed_up_plus,
        Config.platinum_card_day_stage_clear_ticket,
        Config.platinum_card_day_subjugation_ticket,
        Config.platinum_card_day_action_point,
        Config.spawn_event_new_monster_buff_percent,
        Config.spawn_event_new_monster_need_client_version);
}
