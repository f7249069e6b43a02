/*
 * Maps reward codes to sprites, sizes and texts through two separate tables, one for opened chests
 * and one for the information popup. ShowOnChest looks a code up and writes the result straight
 * into the icon and label it is given, either of which may be null. PopupSprite only returns a
 * sprite name and leaves the drawing to its caller. Nothing is kept between calls apart from the
 * fixed tables.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.League.Guild;

/// <summary>How a guild war reward item looks: on an opened chest and in the reward information popup.</summary>
public static class ChampsRewardLooks
{
    /// <summary>
    /// Selects the text form that ShowOnChest builds under the icon; None clears the text.
    /// </summary>
    private enum Caption
    {
        None,
        Count,
        RandomMonster,
        Buff,
    }

    /// <summary>
    /// The defaults mean "leave as it is": a Width of 0 keeps the icon's size and a RaiseY of 0
    /// keeps its height. An entry with Caption.Buff must also give the Buff function, since
    /// ShowOnChest calls it without a null check.
    /// </summary>
    private sealed record ChestLook(string Sprite, int Width = 0, int Height = 0, float RaiseY = 0f, Caption Text = Caption.None, Func<TD, string>? Buff = null);

    /// <summary>
    /// Codes match by exact case. A code missing here falls to the unknown-item text, so a new
    /// reward needs an entry even if it has no caption.
    /// </summary>
    private static readonly Dictionary<string, ChestLook> Chest = new(StringComparer.Ordinal)
    {
        ["EWA"] = new("essence_water", 35, 35, Text: Caption.Count),
        ["EFI"] = new("essence_fire", 35, 35, Text: Caption.Count),
        ["EWI"] = new("essence_wind", 35, 35, Text: Caption.Count),
        ["ELA"] = new("essence_land", 35, 35, Text: Caption.Count),
        ["ELI"] = new("essence_light", 35, 35, Text: Caption.Count),
        ["EDA"] = new("essence_darkness", 35, 35, Text: Caption.Count),
        ["ESR"] = new("essence_random", 35, 35, Text: Caption.Count),
        ["GOL"] = new("topm_gold", 32, 32),
        ["ACP"] = new("topm_acp", 38, 38),
        ["HOR"] = new("topm_hor", 38, 38),
        ["RCO"] = new("relic_medal", 40, 40),
        ["TIP"] = new("ticket_1", 97, 97),
        ["TIG"] = new("ticket_2", 97, 97),
        ["TMP"] = new("ticket_3", 97, 97),
        ["TMH"] = new("ticket_4", 97, 97),
        ["EP3"] = new("equipment_piece_3", 35, 31),
        ["EP4"] = new("equipment_piece_4", 35, 31),
        ["EP5"] = new("equipment_piece_5", 35, 31),
        ["UPS"] = new("stone_gen", 53, 30, RaiseY: 2.5f),
        ["SGS"] = new("sagestone", 31, 34, RaiseY: 2f),
        ["SJT"] = new("stage_bg", 26, 35),
        ["MNG"] = new("egg_random_2", 35, 45),
        ["MGR"] = new("egg_random_2"),
        ["MIR"] = new("bnr_up", 85, 85),
        ["MIG"] = new("bnr_up", 31, 31, Text: Caption.RandomMonster),
        ["BEU"] = new("exp_06", 35, 35, Text: Caption.Buff, Buff: td => td.BUFF_EXP),
        ["BGU"] = new("money", 35, 35, Text: Caption.Buff, Buff: td => td.BUFF_GOLD),
        ["BMU"] = new("egg_random_2", 35, 35, Text: Caption.Buff, Buff: td => td.BUFF_MONSTER),
        ["BSU"] = new("ingame_btn_auto", 35, 35, Text: Caption.Buff, Buff: td => td.BUFF_GAMESPEED),
        ["EXP"] = new(string.Empty),
    };

    /// <summary>
    /// Not derived from the chest table, so a code shown in both places needs an entry in each;
    /// TIP, for example, has only a chest look and gives null here.
    /// </summary>
    private static readonly Dictionary<string, string> Popup = new(StringComparer.Ordinal)
    {
        ["GOL"] = "topm_gold", ["GEM"] = "topm_zem", ["HOR"] = "topm_hor", ["ACP"] = "topm_acp", ["RCO"] = "relic_medal",
        ["BEU"] = "exp_06", ["BGU"] = "money", ["BMU"] = "egg_random_2", ["BSU"] = "ingame_btn_auto",
        ["EWA"] = "essence_water", ["EFI"] = "essence_fire", ["EWI"] = "essence_wind", ["ELA"] = "essence_land",
        ["ELI"] = "essence_light", ["EDA"] = "essence_darkness", ["ESR"] = "essence_random",
        ["EP3"] = "equipment_piece_3", ["EP4"] = "equipment_piece_4", ["EP5"] = "equipment_piece_5",
    };

    /// <summary>The popup sprite of a reward code; none for a code the popup keeps the template's sprite for.</summary>
    public static string? PopupSprite(string code) => Popup.TryGetValue(code, out var sprite) ? sprite : null;

    /// <summary>Shows a reward code on a chest's icon and text; an unknown code shows the unknown-item text without an icon.</summary>
    public static void ShowOnChest(string code, int amount, Sprite? icon, Label? text)
    {
        var td = TD.Ins;
        // Undoes the zero scale an unknown code leaves behind; without this, an icon used again
        // for a known code would stay invisible.
        if (icon != null)
        {
            icon.Transform.LocalScale = Vector3.One;
        }

        if (!Chest.TryGetValue(code, out var look))
        {
            if (icon != null)
            {
                icon.SpriteName = string.Empty;
                icon.Transform.LocalScale = Vector3.Zero;
            }

            CS_Guild_List_League.Set(text, td.MESSAGE_UNKNOWN_ITEM);
            return;
        }

        if (icon != null)
        {
            icon.SpriteName = look.Sprite;
            // Width decides for both sizes, so an entry that sets a width must set a height too.
            // MGR sets neither and keeps the icon's current size.
            if (look.Width > 0)
            {
                icon.Width = look.Width;
                icon.Height = look.Height;
            }

            // RaiseY replaces the local Y instead of adding to it, so showing UPS twice leaves the
            // icon at 2.5, not 5.
            if (look.RaiseY != 0f)
            {
                var p = icon.Transform.LocalPosition;
                icon.Transform.LocalPosition = new Vector3(p.X, look.RaiseY, p.Z);
            }
        }

        var n = CS_Guild_List_League.Num(amount);
        // The amount appears only in some forms: EWA puts "x" before it, MIG sets it between two
        // message parts, and BEU shows the buff name with the amount as minutes in brackets. GOL
        // and other entries without a caption drop it and clear any earlier text.
        CS_Guild_List_League.Set(text, look.Text switch
        {
            Caption.Count => "x" + n,
            Caption.RandomMonster => td.MESSAGE_RANDOM_MONSTER_ITEM_1 + n + td.MESSAGE_RANDOM_MONSTER_ITEM_2,
            Caption.Buff => look.Buff!(td) + "(" + n + td.MINUTE + ")",
            _ => string.Empty,
        });
    }
}
