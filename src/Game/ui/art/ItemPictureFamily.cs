using Engine.Drawing.Pictures;

namespace Game.Ui;

/// <summary>The item and currency pictures, by what a sprite's name says it shows.</summary>
public enum ItemKind
{
    Gold,
    Gem,
    Honour,
    ActionPoint,
    GuildDiamond,
    Mana,
    RelicCoin,
    SageStone,
    UpgradeStone,
    ElementalStone,
    Essence,
    Ticket,
    Key,
    Chest,
    Egg,
    Relic,
    Buff,
    ElementMark,
    GradeStar,
    LeagueBadge,
    GuildBadge,
    Piece,
}

/// <summary>
/// Paints items and currencies wherever the game names them: a sprite whose name says what it is
/// ("topm_gold", "essence_fire", "stone_3_5", "instar_4") gets that item's picture, with the element
/// and grade its name carries. Interface pieces (buttons, frames, bars, backgrounds) are left to
/// their flat shapes even when their name mentions an item, and so are the monster atlases.
/// </summary>
public sealed class ItemPictureFamily : IPictureFamily
{
    // Given names whose words would read as an interface piece, with the name they are painted as:
    // the game-speed buff's picture is named after the battle's auto button, yet wherever it is won,
    // mailed or shown on a result card it stands for the buff.
    private static readonly IReadOnlyDictionary<string, string> PaintedAs = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["ingame_btn_auto"] = "buff_speed",
    };

    private static readonly string[] InterfaceWords = { "btn", "button", "bg", "back", "frame", "bar", "gauge", "line", "panel", "slot", "tab", "box_", "window", "popup", "shadow", "null", "_empty", "select", "effect", "fx" };

    // First match wins, so the more particular words come first.
    private static readonly (string Word, ItemKind Kind)[] Words =
    {
        ("stone_gen", ItemKind.UpgradeStone), ("upgrade_stone", ItemKind.UpgradeStone), ("relic_coin", ItemKind.RelicCoin), ("reliccoin", ItemKind.RelicCoin),
        ("diamond", ItemKind.GuildDiamond), ("guild_badge", ItemKind.GuildBadge), ("guild_mark", ItemKind.GuildBadge), ("guildmark", ItemKind.GuildBadge),
        ("rank_", ItemKind.LeagueBadge), ("league_badge", ItemKind.LeagueBadge), ("icon_league", ItemKind.LeagueBadge),
        ("sage_stone", ItemKind.SageStone), ("sagestone", ItemKind.SageStone), ("icon_sage", ItemKind.SageStone), ("essence", ItemKind.Essence),
        ("ticket", ItemKind.Ticket), ("chest", ItemKind.Chest), ("equipment_random", ItemKind.Chest), ("sealrock", ItemKind.SageStone), ("money", ItemKind.Buff), ("exp_", ItemKind.Buff), ("key", ItemKind.Key), ("egg", ItemKind.Egg), ("relic", ItemKind.Relic), ("buff", ItemKind.Buff),
        ("elemental", ItemKind.ElementMark), ("element", ItemKind.ElementMark), ("instar", ItemKind.GradeStar), ("star_", ItemKind.GradeStar), ("_star", ItemKind.GradeStar),
        ("stone", ItemKind.ElementalStone), ("gold", ItemKind.Gold), ("zem", ItemKind.Gem), ("gem", ItemKind.Gem), ("cash", ItemKind.Gem),
        ("honor", ItemKind.Honour), ("honour", ItemKind.Honour), ("topm_hor", ItemKind.Honour), ("acp", ItemKind.ActionPoint), ("action_point", ItemKind.ActionPoint),
        ("icon_mana", ItemKind.Mana), ("mana_", ItemKind.Mana), ("piece", ItemKind.Piece),
    };

    private static readonly (string Word, int Element)[] ElementWords =
    {
        ("fire", ElementPalette.Fire), ("water", ElementPalette.Water), ("land", ElementPalette.Land), ("earth", ElementPalette.Land),
        ("wind", ElementPalette.Wind), ("light", ElementPalette.Holy), ("dark", ElementPalette.Shadow),
    };

    /// <summary>The item a sprite name shows, or null when it names none (or names an interface piece).</summary>
    public static ItemKind? KindOf(string spriteName)
    {
        var lower = ReadAs(spriteName);
        if (InterfaceWords.Any(w => lower.Contains(w, StringComparison.Ordinal)))
        {
            return null;
        }

        // A dropped coin turns through the frames "c000", "c001" …
        if (lower.Length == 4 && lower[0] == 'c' && lower.Skip(1).All(char.IsAsciiDigit))
        {
            return ItemKind.Gold;
        }

        foreach (var (word, kind) in Words)
        {
            if (lower.Contains(word, StringComparison.Ordinal))
            {
                return kind;
            }
        }

        return null;
    }

    public PictureRecipe? Paint(string atlasPath, string spriteName, float width, float height)
    {
        if (atlasPath.StartsWith(MonsterPictureFamily.TextureAtlasPrefix, StringComparison.Ordinal) ||
            atlasPath.StartsWith(MonsterPictureFamily.IconAtlasPrefix, StringComparison.Ordinal) || KindOf(spriteName) is not { } kind)
        {
            return null;
        }

        var (element, grade) = Marks(spriteName, kind);
        var b = new PictureBuilder(width, height) { Tag = kind.ToString() };
        ItemPainter.Paint(b, kind, ReadAs(spriteName), element, grade);
        return b.Build(PictureFamilies.IdOf(atlasPath, spriteName, width, height));
    }

    /// <summary>
    /// The element and grade a name carries: an element word or an element id, and the last number
    /// as the grade; a stone's name is "stone_GRADE_ELEMENT" with the element in the game's order.
    /// </summary>
    public static (int Element, int Grade) Marks(string spriteName, ItemKind kind)
    {
        var lower = ReadAs(spriteName);
        var element = ElementWords.FirstOrDefault(e => lower.Contains(e.Word, StringComparison.Ordinal)).Element;
        var numbers = System.Text.RegularExpressions.Regex.Matches(lower, "[0-9]+").Select(m => int.TryParse(m.Value, out var n) ? n : 0).ToArray();
        var grade = numbers.Length > 0 ? numbers[^1] : 1;
        if (kind == ItemKind.ElementalStone && numbers.Length >= 2)
        {
            (grade, element) = (numbers[0], element == 0 ? ElementByOrder(numbers[1]) : element);
        }
        else if (element == 0 && kind == ItemKind.ElementMark && numbers.Length > 0 && numbers[0] is 3 or 4 or 5 or 6 or 13 or 14)
        {
            element = numbers[0];
        }

        return (element, Math.Clamp(grade, 1, 7));
    }

    // The name in lower case, or the name a given one is painted as.
    private static string ReadAs(string spriteName)
    {
        var lower = spriteName.ToLowerInvariant();
        return PaintedAs.TryGetValue(lower, out var painted) ? painted : lower;
    }

    /// <summary>The element in the game's order (1 fire … 6 dark).</summary>
    public static int ElementByOrder(int order) => order switch
    {
        1 => ElementPalette.Fire,
        2 => ElementPalette.Water,
        3 => ElementPalette.Land,
        4 => ElementPalette.Wind,
        5 => ElementPalette.Holy,
        6 => ElementPalette.Shadow,
        _ => 0,
    };
}
