using System.Globalization;

namespace Game.Ui;

/// <summary>
/// How one reward item ("GOL:5000") shows to the player: the sprite of its painted picture, its
/// amount as the wallet writes amounts, its name in the player's language, and the caption that
/// reads as one line (amount and name, or the name alone when it already says the amount).
/// </summary>
public sealed record RewardLook(string Code, string Sprite, string Amount, string Name, string Caption)
{
    /// <summary>The picture of a reward the item pictures have no picture of: a closed chest.</summary>
    public const string GenericSprite = "reward_chest";

    /// <summary>The looks of a reward list (items joined by "/"); an empty list or empty items give none.</summary>
    public static IReadOnlyList<RewardLook> List(string? rewards) =>
        string.IsNullOrEmpty(rewards)
            ? Array.Empty<RewardLook>()
            : rewards.Split('/', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Of).ToArray();

    /// <summary>
    /// The look of one item: the code is its first three characters and the value everything from
    /// the fifth on. A code outside the vocabulary, or a value its code cannot read, still shows a
    /// picture and a readable text: the unknown-item name, with the amount when there is one.
    /// </summary>
    public static RewardLook Of(string item)
    {
        var code = item.Length >= 3 ? item[..3] : item;
        var value = item.Length > 4 ? item[4..] : string.Empty;
        var td = TD.Ins;
        switch (code)
        {
            case "MNG" or "MIG" when Grade(value) is { } g:
                var monster = code == "MNG";
                return Graded(code, g, g, monster ? td.MESSAGE_RANDOM_MONSTER_1 + Digit(g) + td.MESSAGE_RANDOM_MONSTER_2
                    : td.MESSAGE_RANDOM_MONSTER_ITEM_1 + Digit(g) + td.MESSAGE_RANDOM_MONSTER_ITEM_2);
            case "MGR" or "MIR" when value.Length >= 2 && Grade(value[..1]) is { } low && Grade(value[1..2]) is { } high:
                return Graded(code, low, high, code == "MGR" ? td.MONSTER : td.EQUIPMENT);
            case "MNE" or "MIE" when Grade(value.Split(':')[0]) is { } given:
                return Graded(code, given, given, code == "MNE" ? td.MONSTER : td.EQUIPMENT);
        }

        var whole = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) ? amount : (int?)null;
        if (LimitedEditionTexts.BuffName(code) is { } buff)
        {
            var time = whole is { } minutes ? SC_Global.Ins.BuffMinute(minutes) : string.Empty;
            return Make(code, RewardPictures.Of(code), time, buff);
        }

        var name = KnownName(code);
        var count = whole is { } n ? SC_MenuMain.Amount(n) : string.Empty;
        return Make(code, name is null ? GenericSprite : RewardPictures.Of(code), count, name ?? td.MESSAGE_UNKNOWN_ITEM);
    }

    // The names the game already gives: the package contents' item names, then the grant table's.
    private static string? KnownName(string code) => code switch
    {
        "STS" => TD.Ins.SAGE_STONE,
        "EST" => TD.Ins.MONSTER_ITEM_STORAGE,
        _ => LimitedEditionTexts.ItemName(code) ?? GiftCodes.NameOf(code),
    };

    // A grade-valued item: the stars stand for the amount and the name already says them when it is a random one.
    private static RewardLook Graded(string code, int low, int high, string name)
    {
        var stars = low == high ? "★" + Digit(low) : "★" + Digit(low) + "~★" + Digit(high);
        var random = code is "MNG" or "MIG";
        return new RewardLook(code, RewardPictures.Of(code, high), stars, name, random ? name : stars + " " + name);
    }

    private static RewardLook Make(string code, string sprite, string amount, string name) =>
        new(code, sprite, amount, name, amount.Length == 0 ? name : amount + " " + name);

    private static int? Grade(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var g) && g is >= 1 and <= 7 ? g : null;

    private static string Digit(int n) => n.ToString(CultureInfo.InvariantCulture);
}
