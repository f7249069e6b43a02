/*
 * Supplies the data behind two Reset overloads of the tile, which set the atlas first and then
 * look up the sprite here. The tables are static, so all tiles share them, and a missing key
 * leaves the previous picture in place. A sprite name therefore has to exist in the atlas chosen
 * by that overload.
 */
namespace Game.Monsters;

// The two look-up tables of the item tile: currency and ticket kinds with their sprite sizes, and
// the reward codes of the reward and cost strings.
public sealed partial class SC_ItemIcon
{
    /// <summary>
    /// Reset(ITEM_TYPE) writes width and height straight to the sprite without MakePixelPerfect, so
    /// these numbers set the widget's size: UPGRADE_STONE becomes 92 by 60.
    /// </summary>
    public static readonly IReadOnlyDictionary<ITEM_TYPE, (string Sprite, int Width, int Height)> ItemTypeSprites =
        new Dictionary<ITEM_TYPE, (string, int, int)>
        {
            // Index initializers overwrite on a repeated key instead of throwing, so a duplicate
            // entry silently replaces the earlier one.
            [ITEM_TYPE.GOLD] = ("topm_gold", 92, 90),
            [ITEM_TYPE.GEM] = ("topm_zem", 92, 90),
            [ITEM_TYPE.UPGRADE_STONE] = ("stone_gen", 92, 60),
            [ITEM_TYPE.SAGE_STONE] = ("sagestone", 92, 90),
            [ITEM_TYPE.MONSTER_TICKET_BASIC] = ("ticket_3", 92, 92),
            [ITEM_TYPE.MONSTER_TICKET_PREMIUM] = ("ticket_4", 92, 92),
            [ITEM_TYPE.ELEMENTAL_STONE_TICKET_BASIC] = ("ticket_1", 92, 92),
            [ITEM_TYPE.ELEMENTAL_STONE_TICKET_PREMIUM] = ("ticket_2", 92, 92),
        };

    /// <summary>Reward code → sprite, and whether showing it puts the tile's scale back to 1.</summary>
    public static readonly IReadOnlyDictionary<string, (string Sprite, bool ScaleReset)> RewardSprites =
        new Dictionary<string, (string, bool)>(StringComparer.Ordinal)
        {
            // False leaves the tile's scale as it was: at 0.8, "GOL" stays at 0.8, while "EWA"
            // returns it to 1. Neither changes width or height.
            ["GOL"] = ("topm_gold", false),
            ["GEM"] = ("topm_zem", false),
            ["ACP"] = ("topm_acp", false),
            ["HOR"] = ("topm_hor", false),
            ["LGP"] = ("topm_hor", false),
            ["UPS"] = ("stone_gen", false),
            ["SGS"] = ("sagestone", false),
            ["RCO"] = ("relic_medal", false),
            ["TMP"] = ("ticket_3", false),
            ["TMH"] = ("ticket_4", false),
            ["TIP"] = ("ticket_1", false),
            ["TIG"] = ("ticket_2", false),
            ["MST"] = ("shop_minv_1", false),
            ["EST"] = ("shop_sinv_1", false),
            ["SJT"] = ("stage_bg", true),
            ["EWA"] = ("essence_water", true),
            ["EFI"] = ("essence_fire", true),
            ["EWI"] = ("essence_wind", true),
            ["ELA"] = ("essence_land", true),
            ["ELI"] = ("essence_light", true),
            ["EDA"] = ("essence_darkness", true),
            ["ESR"] = ("essence_random", true),
            ["EP3"] = ("equipment_piece_3", true),
            ["EP4"] = ("equipment_piece_4", true),
            ["EP5"] = ("equipment_piece_5", true),
            ["BEU"] = ("exp_06", true),
            ["BGU"] = ("money", true),
            ["BMU"] = ("egg_random_2", true),
            ["BSU"] = ("ingame_btn_auto", true),
        };
}
