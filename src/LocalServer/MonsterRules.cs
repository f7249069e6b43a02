using System.Globalization;
using System.Text;
using Game.Data;
using Game.Net;

namespace LocalServer;

/// <summary>
/// What the monster and stone actions share: refusal codes, prices from the client settings, the
/// owned things and their places, and the strict reading of request numbers (a request that does
/// not read is refused and changes nothing).
/// </summary>
public static class MonsterRules
{
    public const int BookGrades = 7;
    public const int MaxGrade = 7;
    public const int MaxStoneGrade = 6;
    public const int Sockets = 3;
    public const int MaxListed = 100;

    public const string Refused = "Something_Wrong";
    public const string TargetMonster = "target_monster_error";
    public const string TargetStone = "target_monster_item_error";
    public const string MonsterStorageFull = "monster_storage_not_enough";
    public const string StoneStorageFull = "monster_item_storage_not_enough";
    public const string ReleaseStorageFull = "monster_item_release_not_enough_monster_item_storage";
    public const string NotEnoughGold = "not_enough_gold";
    public const string NotEnoughGem = "Not_Enough_Gem";
    public const string NotEnoughHonor = "Not_Enough_HonorPoint";
    public const string SpendFailed = "Spent_Processing_Error";
    public const string SpawnType = "Spwan_Type_Not_correct";
    public const string SellNoMonster = "monster_sell_no_monster_data";

    /// <summary>The catalogue's element rows in the order fire, water, land, wind, light, dark.</summary>
    private static readonly int[] ElementRows = { 3, 4, 5, 6, 13, 14 };

    /// <summary>The draws of summons, fusions, upgrades and re-rolls; replaceable by tests.</summary>
    public static Random Draws { get; set; } = Random.Shared;

    public static string N(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>A whole number the request must carry; false when it is missing or not one.</summary>
    public static bool TryNumber(ActionRequest request, string key, out long value) =>
        long.TryParse(request.Text(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// A member whose values are 32-bit (kinds, packs, slots, counts, user numbers), read in that
    /// range: a value beyond it is refused rather than read wide and wrapped when narrowed.
    /// </summary>
    public static bool TryInt(ActionRequest request, string key, out int value) =>
        int.TryParse(request.Text(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// A list sent as a count and one key per entry: the count must match the keys (none missing,
    /// none beyond it), every entry a positive number and none repeated.
    /// </summary>
    public static bool TryList(ActionRequest request, string countKey, string prefix, int first, out long[] numbers)
    {
        numbers = Array.Empty<long>();
        if (!TryInt(request, countKey, out var count) || count < 1 || count > MaxListed
            || request.Envelope.TryGet(prefix + N(first + count), out _))
        {
            return false;
        }

        var list = new long[count];
        for (var i = 0; i < count; i++)
        {
            if (!TryNumber(request, prefix + N(first + i), out list[i]) || list[i] <= 0)
            {
                return false;
            }
        }

        if (list.Distinct().Count() != list.Length)
        {
            return false;
        }

        numbers = list;
        return true;
    }

    /// <summary>A price of the client settings; a price they lack refuses the request (<see cref="SettingMissingException"/>).</summary>
    public static int Price(LocalGameServer server, string key) => server.ClientSettings.Price(key);

    /// <summary>A count or limit of the client settings, read as the client reads it (0 when absent).</summary>
    public static int Setting(LocalGameServer server, string key) => server.ClientSettings.Whole(key);

    /// <summary>An entry of a numbered price list ("monsterSellCost1" …).</summary>
    public static int PriceOf(LocalGameServer server, string prefix, int n) =>
        Price(server, prefix + N(n));

    public static MonsterRecord? Monster(PlayerState p, long no) => no > 0 ? p.Monsters.FirstOrDefault(m => m.MonsterNo == no) : null;

    public static StoneRecord? Stone(PlayerState p, long no) => no > 0 ? p.Stones.FirstOrDefault(s => s.StoneNo == no) : null;

    public static bool InTeam(PlayerState p, long no) => no > 0 && p.Teams.Contains(no);

    public static long[] SocketsOf(MonsterRecord m) => new[] { m.Item1, m.Item2, m.Item3 };

    public static void SetSocket(MonsterRecord m, int socket, long stoneNo)
    {
        switch (socket)
        {
            case 1: m.Item1 = stoneNo; break;
            case 2: m.Item2 = stoneNo; break;
            case 3: m.Item3 = stoneNo; break;
            default: throw new ArgumentOutOfRangeException(nameof(socket));
        }
    }

    /// <summary>The monster whose socket holds the stone; none for a stored stone.</summary>
    public static MonsterRecord? Holder(PlayerState p, long stoneNo) => p.Monsters.FirstOrDefault(m => SocketsOf(m).Contains(stoneNo));

    public static int StoredStones(PlayerState p) => p.Stones.Count(s => Holder(p, s.StoneNo) is null);

    public static bool MonsterRoom(PlayerState p, int count) => p.Monsters.Count + count <= p.MonsterStorage;

    public static bool StoneRoom(PlayerState p, int count) => StoredStones(p) + count <= p.MonsterItemStorage;

    /// <summary>The catalogue row of a kind; null for a kind the catalogue lacks.</summary>
    public static MonsterInformation? Kind(int grade, int code) =>
        StageCatalog.Shared.Monsters.FirstOrDefault(k => k.grade == grade && k.gradeCode == code);

    /// <summary>
    /// The catalogue's element row of an element numbered from 1 (1 fire, 2 water, 3 land, 4 wind,
    /// 5 light, 6 dark, as the new-monster sale numbers them); -1 outside 1 to 6.
    /// </summary>
    public static int ElementRowOf(int element) => element is >= 1 and <= 6 ? ElementRows[element - 1] : -1;

    /// <summary>The element (0 fire … 5 dark) of a kind; fire for an element row outside the six.</summary>
    public static int ElementOf(int grade, int code) =>
        Kind(grade, code) is { } kind ? Math.Max(0, Array.IndexOf(ElementRows, kind.elemental[0])) : 0;

    /// <summary>Puts a monster into storage and marks its book digit as owned.</summary>
    public static void AddOwned(PlayerState p, MonsterRecord monster)
    {
        p.Monsters.Add(monster);
        if (BookDigit(p, monster.Grade, monster.Index) == '0')
        {
            SetBookDigit(p, monster.Grade, monster.Index, '1');
        }
    }

    /// <summary>
    /// An owned kind whose monster stands at the last level after a grant is marked raised ('2'),
    /// its book reward waiting, as the client marks it when the grant's answer names that level.
    /// </summary>
    public static void MarkRaisedInBook(PlayerState p, MonsterRecord monster)
    {
        if (monster.Level >= StageRewardGrant.MonsterMaxLevel && BookDigit(p, monster.Grade, monster.Index) == '1')
        {
            SetBookDigit(p, monster.Grade, monster.Index, '2');
        }
    }

    public static char BookDigit(PlayerState p, int grade, int code)
    {
        var text = BookText(p, grade);
        return code >= 1 && code <= text.Length ? text[code - 1] : '0';
    }

    public static void SetBookDigit(PlayerState p, int grade, int code, char digit)
    {
        if (grade < 1 || grade > BookGrades || code < 1 || code > 999)
        {
            return;
        }

        if (p.Book is null || p.Book.Length < BookGrades)
        {
            var grown = new string[BookGrades];
            p.Book?.CopyTo(grown, 0);
            p.Book = grown;
        }

        var text = new StringBuilder(p.Book[grade - 1] ?? string.Empty);
        while (text.Length < code)
        {
            text.Append('0');
        }

        text[code - 1] = digit;
        p.Book[grade - 1] = text.ToString();
    }

    public static string BookText(PlayerState p, int grade) =>
        p.Book is { } book && grade >= 1 && grade <= book.Length ? book[grade - 1] ?? string.Empty : string.Empty;
}
