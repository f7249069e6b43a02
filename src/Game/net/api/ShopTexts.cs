/*
 * Builds the message for each kind of shop purchase from text pieces of the TD instance and the
 * amounts the caller passes in. Each method is pure string building: it grants nothing and checks
 * nothing, so a zero or negative amount is printed as given. Amounts go through N, while Buff
 * picks its pieces by type and leaves the length to Days.
 */
using System.Globalization;
using Game.Text;

namespace Game.Net.Api;

/// <summary>The result texts of the shop purchases; pieces are joined with nothing between them.</summary>
public static class ShopTexts
{
    /// <summary>
    /// Read again at each use, so a text built after TD.Ins is replaced takes the new instance's
    /// pieces.
    /// </summary>
    private static TD Td => TD.Ins;

    /// <summary>
    /// The invariant culture keeps device settings out of the number, and no group separators are
    /// added: 12000 gives "12000".
    /// </summary>
    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);

    public static string ActionPoints(int aa) => Td.MESSAGE_ACTION_POINT_BUY_1 + " " + Td.ACTION_POINT + " :  +" + N(aa) + Td.MESSAGE_ACTION_POINT_BUY_2;

    public static string ActionPointRefill(int aa) => Td.MESSAGE_ACTION_POINT_BUY_1 + " (" + Td.ACTION_POINT + " : +" + N(aa) + ")";

    public static string Gold(int gl) => N(gl) + Td.MESSAGE_GOLD_BUY_3;

    /// <summary>League points, named by the league-point label.</summary>
    public static string LeaguePoints(int alp) =>
        Td.MESSAGE_LEAGUE_POINT_BUY_1 + " (" + Td.LEAGUE_POINT + " +" + N(alp) + ")" + Td.MESSAGE_LEAGUE_POINT_BUY_2;

    public static string Nickname(string old, string now) => Td.MESSAGE_BUY_GEM_NICKNAME_CHANGE + old + " -> " + now;

    public static string Buff(int type, int day)
    {
        // Types 1 to 4 follow the numbering GiftCodes passes to SetBuffTime. Type 2 with day 3
        // gives BUFF_GOLD, BUFF_3DAY, a line break and BUFF_BUYED; an unknown type leaves the
        // first line empty.
        var name = type switch
        {
            1 => Td.BUFF_EXP + Days(day),
            2 => Td.BUFF_GOLD + Days(day),
            3 => Td.BUFF_MONSTER + Days(day),
            4 => Td.BUFF_GAMESPEED + Days(day),
            _ => string.Empty,
        };
        return name + "\n" + Td.BUFF_BUYED;
    }

    /// <summary>
    /// Only lengths of 1 and 3 have a text; for another length the buff is named without one.
    /// </summary>
    private static string Days(int day) => day switch
    {
        1 => Td.BUFF_1DAY,
        3 => Td.BUFF_3DAY,
        _ => string.Empty,
    };

    public static string MonsterStorage(int msc) => Td.MESSAGE_BUY_MONSTER_STORAGE_1 + " " + Td.MESSAGE_BUY_MONSTER_STORAGE_2 + " : " + N(msc);

    public static string StoneStorage(int mis) => Td.MESSAGE_BUY_MONSTER_ITEM_STORAGE_1 + " (" + Td.MESSAGE_BUY_MONSTER_ITEM_STORAGE_2 + " : " + N(mis) + ")";

    /// <summary>An honour purchase of an amount: the purchase's own first piece, the honour spent, then the good's label and amount.</summary>
    public static string Honor(string first, int h, string good, int value) =>
        first + Td.HONOR_POINT + " : -" + N(h) + " " + good + " : +" + N(value);

    public static string HonorMonster(int h) => Td.M_HONOR_BUY_MONSTER_ITEM_GRADE_4_1 + N(h) + Td.M_HONOR_BUY_MONSTER_GRADE_5_2;

    public static string HonorStone(int h) => Td.M_HONOR_BUY_MONSTER_ITEM_GRADE_4_1 + N(h) + Td.M_HONOR_BUY_MONSTER_ITEM_GRADE_4_2;
}
