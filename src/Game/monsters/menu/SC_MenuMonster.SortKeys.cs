using System.Globalization;

namespace Game.Monsters;

// The names that order the storage grids: the grids sort their children by name, so a storage
// change costs one pass of renaming and no list reordering.
public sealed partial class SC_MenuMonster
{
    /// <summary>Catalogue rows above this are shown as empty slots.</summary>
    public const int MAX_CATALOGUE_ROW = 999;

    /// <summary>
    /// The ten-character key of a stored monster: place ("0" journey, "1" team, "3" other),
    /// 10 − grade, 99 − upgrade, 100 − level, then the code within its grade; the empty-slot
    /// name when the record is empty or its row lies outside the catalogue.
    /// </summary>
    public static string MonsterSortKey(SC_Global g, MonsterInstance? m)
    {
        if (m == null || m.INVEN_INDEX < 0 || m.INVEN_INDEX > MAX_CATALOGUE_ROW || MonsterBook.Row(g, m.INVEN_INDEX) is not { } info)
        {
            return EMPTY_MONSTER_NAME;
        }

        var place = MonsterBook.OnJourney(g, m.pid) ? "0" : MonsterBook.InTeam(g, m.pid) ? "1" : "3";
        var c = CultureInfo.InvariantCulture;
        return place + (10 - info.grade).ToString("D1", c) + (99 - m.TRANSCENDENCE).ToString("D2", c)
            + (100 - m.LV).ToString("D2", c) + info.gradeCode.ToString("D4", c);
    }

    /// <summary>The key of a stored stone: 100 − grade, 500 − percent (three digits each), then its kind's sprite name.</summary>
    public static string StoneSortKey(ItemInstance? s)
    {
        if (s == null || s.itemNo == -1)
        {
            return EMPTY_STONE_NAME;
        }

        var c = CultureInfo.InvariantCulture;
        return (100 - s.GRADE).ToString("000", c) + (500 - s.PERCENT).ToString("000", c) + (s.info?.spriteName ?? string.Empty);
    }

    /// <summary>The fields of a monster key: place, grade, upgrade, level; none for a name that is no monster key.</summary>
    public static (int Place, int Grade, int Transcendence, int Level)? ReadMonsterKey(string name)
    {
        if (name.Length < 6 || !name.AsSpan(0, 6).ToString().All(char.IsAsciiDigit))
        {
            return null;
        }

        int Digits(int start, int length) => int.Parse(name.AsSpan(start, length), NumberStyles.None, CultureInfo.InvariantCulture);
        return (Digits(0, 1), 10 - Digits(1, 1), 99 - Digits(2, 2), 100 - Digits(4, 2));
    }
}
