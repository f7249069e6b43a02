using System.Globalization;

namespace Game.Adventure;

/// <summary>
/// Reads the plain stage text: steps closed by "/", fields closed by ":". Every reader takes
/// whatever text it is given and never throws or reads past its end: a field that is not a
/// number reads 0, a missing step reads as the end.
/// </summary>
public static partial class StageText
{
    /// <summary>The most code-and-amount pairs read from one chest or one enemy's money list.</summary>
    public const int MaxPairs = 10001;

    public const string End = "EN";

    /// <summary>Step <paramref name="step"/> (from 0) without its "/"; an index before the first reads the first, one past the last "/" reads "".</summary>
    public static string Step(string text, int step)
    {
        var start = 0;
        for (var i = 0; i < step; i++)
        {
            var slash = text.IndexOf('/', start);
            if (slash < 0)
            {
                return string.Empty;
            }

            start = slash + 1;
        }

        var end = text.IndexOf('/', start);
        return end < 0 ? string.Empty : text.Substring(start, end - start);
    }

    /// <summary>The kind of a step: its text before the first ":"; an empty kind is the end.</summary>
    public static string Kind(string stepText)
    {
        var colon = stepText.IndexOf(':');
        var kind = colon < 0 ? stepText : stepText.Substring(0, colon);
        return kind.Length == 0 ? End : kind;
    }

    /// <summary>A field as a 32-bit decimal number; anything else (empty, too large, not digits) reads 0.</summary>
    public static int Number(string field) =>
        int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : 0;

    /// <summary>The chest of a "BX" step: its type, then code-and-amount pairs (a repeated code adds up, an unknown one is skipped).</summary>
    public static ChestItem Chest(string stepText)
    {
        var fields = stepText.Split(':');
        var chest = new ChestItem { chestType = fields.Length > 1 ? Number(fields[1]) : 0 };
        for (int at = 2, pairs = 0; at + 1 < fields.Length && pairs < MaxPairs; at += 2, pairs++)
        {
            var amount = Number(fields[at + 1]);
            switch (fields[at])
            {
                case "GL": chest.money = unchecked(chest.money + amount); break;
                case "GM": chest.cash = unchecked(chest.cash + amount); break;
                case "US": chest.stoneU = unchecked(chest.stoneU + amount); break;
                case "SS": chest.stoneS = unchecked(chest.stoneS + amount); break;
                case "MH": chest.moHTicket = unchecked(chest.moHTicket + amount); break;
                case "MP": chest.moPTicket = unchecked(chest.moPTicket + amount); break;
                case "IG": chest.enHTicket = unchecked(chest.enHTicket + amount); break;
                case "IP": chest.enPTicket = unchecked(chest.enPTicket + amount); break;
            }
        }

        return chest;
    }

    /// <summary>
    /// The experience tail: the monster experience after "EXM:" up to the one separator before
    /// "EXP", the player experience after "EXP:" to the end. A missing marker reads 0.
    /// </summary>
    public static (int MonsterExp, int PlayerExp) Experience(string text)
    {
        var exm = text.IndexOf("EXM:", StringComparison.Ordinal);
        var exp = text.IndexOf("EXP:", exm < 0 ? 0 : exm, StringComparison.Ordinal);
        var monster = exm >= 0 && exp > exm + 4 ? Number(text.Substring(exm + 4, exp - 1 - (exm + 4))) : 0;
        var player = exp >= 0 ? Number(text.Substring(exp + 4)) : 0;
        return (monster, player);
    }
}
