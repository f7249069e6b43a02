namespace Game.Social;

/// <summary>How a reward amount reads beside its name.</summary>
public enum RewardTextForm
{
    /// <summary>amount, blank, name ("500 Gold").</summary>
    AmountName,

    /// <summary>name, blank, amount, blank, the point unit.</summary>
    NamePoints,

    /// <summary>name, blank, amount, blank, the count unit.</summary>
    NameSpacedCount,

    /// <summary>name, blank, amount, then the count unit.</summary>
    NameCount,

    /// <summary>name, " +", amount.</summary>
    NamePlus,

    /// <summary>"+", amount, name.</summary>
    PlusName,

    /// <summary>name, then the minutes before the first ":" in brackets.</summary>
    BuffMinutes,
}

/// <summary>One plain reward code: its name, icon, icon size (0: the template's) and text form.</summary>
public sealed record MailReward(string Code, Func<TD, string> Name, string Sprite, int Width, int Height, RewardTextForm Form, bool Raised = false);

/// <summary>The plain reward codes of mail. Random and given monsters and stones are drawn by the row itself.</summary>
public static class MailRewardCodes
{
    public static readonly IReadOnlyDictionary<string, MailReward> Plain = new MailReward[]
    {
        new("GOL", t => t.GOLD, "topm_gold", 90, 90, RewardTextForm.AmountName),
        new("GEM", t => t.GEM, "topm_zem", 90, 90, RewardTextForm.AmountName),
        new("HOR", t => t.HONOR_POINT, "topm_hor", 90, 90, RewardTextForm.NamePoints),
        new("ACP", t => t.ACTION_POINT, "topm_acp", 90, 90, RewardTextForm.NamePoints),
        new("RCO", t => t.RELIC_COIN, "relic_medal", 90, 90, RewardTextForm.NameSpacedCount),
        new("LGP", t => t.LEAGUE_POINT, "topm_hor", 90, 90, RewardTextForm.NameCount),
        new("MST", t => t.MONSTER_STORAGE_SIZE, "topm_inven", 90, 90, RewardTextForm.NamePlus),
        new("EST", t => t.MONSTER_ITEM_STORAGE_SIZE, "topm_inven", 90, 90, RewardTextForm.NamePlus),
        new("EXP", t => t.MESSAGE_USER_EXP, "exp_06", 100, 100, RewardTextForm.PlusName),
        new("SCT", t => t.COUNT, "friend_inv", 60, 60, RewardTextForm.PlusName),
        new("UPS", t => t.UPGRADE_STONE, "stone_gen", 99, 62, RewardTextForm.NameCount),
        new("SGS", t => t.SAGE_STONE, "sagestone", 74, 80, RewardTextForm.NameCount),
        new("SJT", t => t.SUBJUGATION_TICKET, "stage_bg", 60, 80, RewardTextForm.NameCount),
        new("TMH", t => t.TICKET_MONSTER_HONOR, "ticket_4", 97, 97, RewardTextForm.NameCount),
        new("TMP", t => t.TICKET_MONSTER_PREMIUM, "ticket_3", 97, 97, RewardTextForm.NameCount),
        new("TIG", t => t.TICKET_MONSTER_ITEM_GOLD, "ticket_2", 97, 97, RewardTextForm.NameCount),
        new("TIP", t => t.TICKET_MONSTER_ITEM_PREMIUM, "ticket_1", 97, 97, RewardTextForm.NameCount),
        new("EFI", t => t.ESSENCE_FIRE, "essence_fire", 80, 80, RewardTextForm.NameCount, Raised: true),
        new("EWA", t => t.ESSENCE_WATER, "essence_water", 80, 80, RewardTextForm.NameCount, Raised: true),
        new("EWI", t => t.ESSENCE_WIND, "essence_wind", 80, 80, RewardTextForm.NameCount, Raised: true),
        new("ELA", t => t.ESSENCE_LAND, "essence_land", 80, 80, RewardTextForm.NameCount, Raised: true),
        new("ELI", t => t.ESSENCE_LIGHT, "essence_light", 80, 80, RewardTextForm.NameCount, Raised: true),
        new("EDA", t => t.ESSENCE_DARK, "essence_darkness", 80, 80, RewardTextForm.NameCount, Raised: true),
        new("ESR", t => t.ESSENCE_RANDOM, "essence_random", 80, 80, RewardTextForm.NameCount, Raised: true),
        new("EP3", t => t.EQUIPMENT_PIECE_3, "equipment_piece_3", 0, 0, RewardTextForm.NameCount),
        new("EP4", t => t.EQUIPMENT_PIECE_4, "equipment_piece_4", 0, 0, RewardTextForm.NameCount),
        new("EP5", t => t.EQUIPMENT_PIECE_5, "equipment_piece_5", 0, 0, RewardTextForm.NameCount, Raised: true),
        new("BEU", t => t.BUFF_EXP, "exp_06", 100, 100, RewardTextForm.BuffMinutes),
        new("BGU", t => t.BUFF_GOLD, "money", 100, 100, RewardTextForm.BuffMinutes),
        new("BMU", t => t.BUFF_MONSTER, "egg_random_2", 100, 100, RewardTextForm.BuffMinutes),
        new("BSU", t => t.BUFF_GAMESPEED, "ingame_btn_auto", 100, 100, RewardTextForm.BuffMinutes),
    }.ToDictionary(r => r.Code, StringComparer.Ordinal);

    /// <summary>The reward text of a plain code, or null when the contents do not fit it (a buff without its minutes).</summary>
    public static string? Text(MailReward reward, string contents, TD td)
    {
        var name = reward.Name(td);
        return reward.Form switch
        {
            RewardTextForm.AmountName => contents + " " + name,
            RewardTextForm.NamePoints => name + " " + contents + " " + td.POINT,
            RewardTextForm.NameSpacedCount => name + " " + contents + " " + td.COUNT,
            RewardTextForm.NameCount => name + " " + contents + td.COUNT,
            RewardTextForm.NamePlus => name + " +" + contents,
            RewardTextForm.PlusName => "+" + contents + name,
            _ => int.TryParse(contents.Split(':')[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out _)
                ? name + "(" + contents.Split(':')[0] + td.MINUTE + ")"
                : null,
        };
    }
}
