/*
 * Holds the steps that apply a whole row of the login record at once, and the reasons for members
 * that get no setter. UserRecordApply.Apply looks a member's row up in RowSteps before it looks at
 * the setters, and runs the step once, at the first member of that row. A step then reads whatever
 * members it needs by name, from the record or from the answer's last element, even members of
 * other rows. Skipped takes no part in applying; it only supplies the text that Destination and
 * SkippedMembers report.
 */
using System.Globalization;

namespace Game.Net;

// Rows whose members are applied together, and the members that are handled elsewhere or that
// the client keeps nowhere.
public static partial class UserRecordApply
{
    /// <summary>
    /// The key is the row number, and an entry claims the whole row: a setter for a member of that
    /// row is no longer reached by Apply. Steps receive values without a member name, so they must
    /// use the reads that take a name.
    /// </summary>
    private static readonly Dictionary<int, MemberSetter> RowSteps = new()
    {
        [2] = Notices,
        [6] = (g, v) => g.setMonthlyGem(v.Int("monthlyGemCnt"), v.Int("monthlyGemRestDays")),
        [13] = DayBuys,
        [26] = DungeonClears,
        [27] = Quests,
        [48] = Teams,
        [49] = EmptyWidgetSlots,
        [61] = (_, v) => CS_ServerAction.initEventPackageItems(v.Record),
        [67] = RelicRestoreReduction,
        [68] = (g, v) => g.setMyRelics(Enumerable.Range(1, Relic.COUNT).Select(n => v.Int("relic" + Num(n))).ToList()),
        [72] = Journeys,
    };

    private const string KeptForQuests = "read by the daily and weekly quests of row 27";

    private static readonly Dictionary<string, string> Skipped = BuildSkipped();

    /// <summary>The members this table leaves to others or cannot place yet, with the reason.</summary>
    public static IReadOnlyDictionary<string, string> SkippedMembers => Skipped;

    private static Dictionary<string, string> BuildSkipped()
    {
        var s = new Dictionary<string, string>(StringComparer.Ordinal);
        // These rows have no step of their own, so a member listed here would still be applied if
        // it were given a setter.
        foreach (var row in new[] { 20, 21, 24, 25 })
        {
            foreach (var m in UserRecordMembers.InRow(row))
            {
                s[m.Name] = KeptForQuests;
            }
        }

        // The identity is handled elsewhere, yet Quests still reads this member to pass the user
        // number to the quest state.
        s["userNo"] = "kept on the server object and set as the identity once every check passed";
        s[UserRecordChecksum.Key] = "checked before anything is applied";
        s["loginKey"] = "set as the identity once every check passed";
        return s;
    }

    private static void DayBuys(SC_Global g, UserRecordValues v)
    {
        var monsters = v.Int("dayBuyMonster");
        var stones = v.Int("dayBuyMonsterItem");
        g.setDayBuyMonster(monsters);
        g.setDayBuyMonsterItem(stones);
    }

    // The clear counts land in the array in the order the dungeons are shown, not numbered.
    internal static readonly int[] DungeonClearSource = { 1, 6, 3, 2, 4, 5 };

    private static void DungeonClears(SC_Global g, UserRecordValues v)
    {
        // Index 1 takes "dungeonClear6" and index 3 takes "dungeonClear2", both from the answer's
        // last element. The loop stops at the shorter of the two arrays.
        for (var i = 0; i < DungeonClearSource.Length && i < g.daily_quest_dungeon_clear.Length; i++)
        {
            g.daily_quest_dungeon_clear[i] = v.LastInt("dungeonClear" + Num(DungeonClearSource[i]));
        }
    }

    /// <summary>
    /// Daily texts come from the record and weekly texts from the last element. The clear time and
    /// the bought points are read once and handed to both quest setters, so the two agree.
    /// </summary>
    private static void Quests(SC_Global g, UserRecordValues v)
    {
        g.setDailyQuestUserNo(v.Int("userNo"));
        string F(int n) => v.Text("fixedQuest" + Num(n));
        string D(int n) => v.Text("dailyQuest" + Num(n));
        long clearTime = v.Int("dungeonClearDatetime");
        g.dailyDungeonClearTime = clearTime;
        var boughtPoints = v.Int("dailyBuyAPCnt");
        g.setDailyQuest(v.Int("questCnt"), F(1), F(2), F(3), F(4), F(5), F(6), F(7), F(8), F(9), F(10), F(11),
            D(1), D(2), D(3), D(4), D(5), clearTime, boughtPoints, 2);
        var weekly = new List<string>(20);
        for (var n = 1; n <= 20; n++)
        {
            // A missing text is added as empty, so each quest keeps its position: "weeklyQuest1"
            // is index 0.
            weekly.Add(v.LastText("weeklyQuest" + Num(n)));
        }

        g.setWeeklyQuest(v.Int("weeklyQuestCnt"), weekly, clearTime, boughtPoints);
    }

    private static void Teams(SC_Global g, UserRecordValues v)
    {
        for (var team = 1; team <= SC_Global.TEAM_COUNT; team++)
        {
            for (var slot = 1; slot <= 4; slot++)
            {
                // The key joins team and slot without a separator: team 2, slot 3 is "team23". The
                // slot is one digit, so the last digit is the slot even for a team number of two
                // digits.
                g.LoadTeamMonsterNo(team, slot, v.Long("team" + Num(team) + Num(slot)));
            }
        }
    }

    /// <summary>
    /// Index 0 is slot 1; the order must follow the slot numbers.
    /// </summary>
    private static readonly Action<string>[] WidgetSlots =
    {
        CS_OS_Support.setWidgetMonster_1, CS_OS_Support.setWidgetMonster_2, CS_OS_Support.setWidgetMonster_3, CS_OS_Support.setWidgetMonster_4,
    };

    private static void EmptyWidgetSlots(SC_Global g, UserRecordValues v)
    {
        for (var slot = 1; slot <= 4; slot++)
        {
            // Only the first team is looked at, and only its empty slots are written. A missing
            // member reads as 0 and counts as empty.
            if (v.Long("team1" + Num(slot)) == 0)
            {
                WidgetSlots[slot - 1]("0:0");
            }
        }
    }

    private static void RelicRestoreReduction(SC_Global g, UserRecordValues v)
    {
        var reduce = 0;
        foreach (var relic in new[] { "relic4", "relic10", "relic16" })
        {
            // Each relic is halved and cut to a whole number before adding: values 3, 5 and 4 give
            // 1 + 2 + 2 = 5, not half of 12.
            reduce += (int)(v.Int(relic) * 0.5f);
        }

        // The settings applied just before hold the period less the reduction stored so far
        // (an earlier login's): the new reduction takes that one's place.
        Config.actionPointRestore += Config.actionPointRestoreRelicReduce - reduce;
        // Stored only after the line above has used the old value. With a restore of 295, an old
        // reduction of 5 and a new one of 8, the period becomes 295 + 5 - 8 = 292; a second run
        // with the same relics then changes nothing.
        Config.actionPointRestoreRelicReduce = reduce;
    }

    private static void Journeys(SC_Global g, UserRecordValues v)
    {
        var count = new int[UserRecordMembers.JourneyCount];
        var locks = new int[UserRecordMembers.JourneyCount];
        var monsters = new long[UserRecordMembers.JourneyCount, UserRecordMembers.JourneySlots];
        var timers = new long[UserRecordMembers.JourneyCount, UserRecordMembers.JourneySlots];
        for (var n = 1; n <= UserRecordMembers.JourneyCount; n++)
        {
            count[n - 1] = v.Int("rewardCount_J" + Num(n));
            locks[n - 1] = v.Int("expansion_J" + Num(n));
            for (var m = 1; m <= UserRecordMembers.JourneySlots; m++)
            {
                // Keys count from 1 and arrays from 0: "J2_3_monNo" lands in monsters[1, 2].
                var slot = "J" + Num(n) + "_" + Num(m);
                monsters[n - 1, m - 1] = v.Long(slot + "_monNo");
                timers[n - 1, m - 1] = JourneyTime(g, v.Text(slot + "_time"));
            }
        }

        // The four arrays are filled completely before they replace the old ones, so code that
        // kept a reference to an old array does not see the new values.
        g.journeyCount = count;
        g.journeyMonster_Slot_Lock = locks;
        g.journryMonsterSelectID = monsters;
        g.journeyTimer = timers;
    }

    /// <summary>
    /// The parse is only a test of the format and its result is dropped. Text that fails it, an
    /// empty one included, gives 0 and never reaches the converter.
    /// </summary>
    private static long JourneyTime(SC_Global g, string text) =>
        DateTime.TryParseExact(text, UserRecordMembers.JourneyTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
            ? g.getTimeSecFromMySQLDatetime(text)
            : 0;
}
