namespace Game.Battle;

/// <summary>How a reward card shows each kind of reward, and the sealed stones' reward faces.</summary>
public static class CardFaces
{
    /// <summary>A picture and its size; 0 × 0 keeps the picture's own size.</summary>
    public sealed record Face(string Sprite, int Width, int Height, Func<TD, string> Text, Func<TD, string>? Suffix, bool Tilted = false);

    /// <summary>The tilt of a ticket picture, in degrees about the view axis.</summary>
    public const float TicketTilt = 15f;

    private static readonly Dictionary<CardItem, Face> Table = new()
    {
        [CardItem.TICKET_MONSTER_HONOR] = new("ticket_4", 0, 0, t => t.TICKET_MONSTER, t => t.TICKET_COUNT, true),
        [CardItem.TICKET_MONSTER_PREMIUM] = new("ticket_3", 0, 0, t => t.TICKET_MONSTER, t => t.TICKET_COUNT, true),
        [CardItem.TICKET_ITEM_GOLD] = new("ticket_2", 0, 0, t => t.TICKET_MONSTER_ITEM, t => t.TICKET_COUNT, true),
        [CardItem.TICKET_ITEM_PREMIUM] = new("ticket_1", 0, 0, t => t.TICKET_MONSTER_ITEM, t => t.TICKET_COUNT, true),
        [CardItem.UPGRADE_STONE] = new("stone_gen", 0, 0, t => t.UPGRADE_STONE, t => t.COUNT),
        [CardItem.SAGE_STONE] = new("sagestone", 0, 0, t => t.SAGE_STONE, t => t.COUNT),
        [CardItem.EQUIPMENT_PIECE_3] = new("equipment_piece_3", 0, 0, t => t.EQUIPMENT_PIECE_3, t => t.COUNT),
        [CardItem.EQUIPMENT_PIECE_4] = new("equipment_piece_4", 0, 0, t => t.EQUIPMENT_PIECE_4, t => t.COUNT),
        [CardItem.EQUIPMENT_PIECE_5] = new("equipment_piece_5", 0, 0, t => t.EQUIPMENT_PIECE_5, t => t.COUNT),
        [CardItem.FIRE_ESSENCE] = new("essence_fire", 0, 0, t => t.ESSENCE_FIRE, t => t.COUNT),
        [CardItem.WATER_ESSENCE] = new("essence_water", 0, 0, t => t.ESSENCE_WATER, t => t.COUNT),
        [CardItem.LAND_ESSENCE] = new("essence_land", 0, 0, t => t.ESSENCE_LAND, t => t.COUNT),
        [CardItem.WIND_ESSENCE] = new("essence_wind", 0, 0, t => t.ESSENCE_WIND, t => t.COUNT),
        [CardItem.LIGHT_ESSENCE] = new("essence_light", 0, 0, t => t.ESSENCE_LIGHT, t => t.COUNT),
        [CardItem.DARK_ESSENCE] = new("essence_darkness", 0, 0, t => t.ESSENCE_DARK, t => t.COUNT),
        [CardItem.ACTION_POINT] = new("topm_acp", 90, 90, t => t.ACTION_POINT, t => t.COUNT),
        [CardItem.RELIC_COIN] = new("relic_medal", 110, 110, t => t.RELIC_COIN, t => t.COUNT),
    };

    /// <summary>The face of a counted reward; none for gold, monsters, stones and unknown kinds, which have their own.</summary>
    public static Face? Of(CardItem type) => Table.TryGetValue(type, out var face) ? face : null;

    /// <summary>The text of a counted reward: its name, and " count unit" when more than one.</summary>
    public static string Text(Face face, int count, TD td) =>
        face.Text(td) + (count > 1 && face.Suffix is { } unit ? " " + count.ToString(System.Globalization.CultureInfo.InvariantCulture) + unit(td) : string.Empty);

    /// <summary>A sealed stone's reward: a template of the card front (its position and scale) or a picture and its size.</summary>
    public sealed record SealFace(int Template, float TemplateScale, string? Sprite, int Width, int Height, bool PixelPerfectFirst);

    /// <summary>The reward face of sealed stone <paramref name="index"/> (counted from 0); none keeps the picture.</summary>
    public static SealFace? Seal(int index) => index switch
    {
        0 => new(0, 0.7f, null, 0, 0, false),
        1 => new(-1, 0f, "ingame_btn_auto", 100, 100, false),
        2 => new(-1, 0f, "icon_action_point_water", 100, 100, false),
        3 => new(-1, 0f, "land_3", 100, 100, false),
        4 => new(-1, 0f, "icon_rage_monster", 130, 111, false),
        5 => new(-1, 0f, "icon_anubis", 100, 111, false),
        6 => new(-1, 0f, "icon_portal", 111, 104, false),
        >= 7 and <= 10 => new(index - 6, 1f, null, 0, 0, false),
        11 or 14 => new(-1, 0f, "shop_gold_3", 100, 90, true),
        12 or 15 => new(-1, 0f, "stage_bg", 72, 96, true),
        13 or 16 => new(-1, 0f, "friend_inv", 60, 65, true),
        17 => new(-1, 0f, "relic_piece_04", 95, 90, false),
        _ => null,
    };

    /// <summary>The sealed stone's reward text: entry (index mod count) of the list; "" for an empty list.</summary>
    public static string SealText(int index, IReadOnlyList<string> texts) =>
        texts.Count == 0 ? string.Empty : texts[((index % texts.Count) + texts.Count) % texts.Count];
}
