/*
 * Exercises the quest counters from the add methods on the global object down to the enciphered
 * entries in the key-value store. Each entry is keyed by user number plus field name, so the user
 * number has to be set before counting. Daily counters also depend on the current quest day, while
 * weekly ones outlast a change of day. The later tests call QuestCounterStore directly to pin down
 * how stored text is parsed and how empty or damaged entries are read.
 */
using Game.Data;
using Game.Net;
using Game.Quests;
using Game.Shell;
using Game.Tests.Platform;
using Game.Tests.Shell;

namespace Game.Tests.Quests;

public sealed class QuestCounterTests : IDisposable
{
    /// <summary>
    /// Must match the number given to setDailyQuestUserNo(42), since the tests build the store keys
    /// from it.
    /// </summary>
    private const string UserNo = "42";
    private readonly TempFolder folder = new();
    private readonly KeyValueStore previousDevice = KeyValueStore.Device;

    /// <summary>
    /// The device store and the refresh hook are static, so both are reset here before the
    /// temporary folder goes.
    /// </summary>
    public void Dispose()
    {
        KeyValueStore.Device = previousDevice;
        QuestLinks.FlagQuestMenuRefresh = null;
        folder.Dispose();
    }

    /// <summary>
    /// Pairs each quest code with its add method, so that one theory can check that the method
    /// writes to the fields ending in that code.
    /// </summary>
    public static TheoryData<string, Action<SC_Global, int>> Adders => new()
    {
        { "GL", (g, n) => g.addDailyQuest_GL(n) },
        { "MK", (g, n) => g.addDailyQuest_MK(n) },
        { "FM", (g, n) => g.addDailyQuest_FM(n) },
        { "RT", (g, n) => g.addDailyQuest_RT(n) },
        { "ST", (g, n) => g.addDailyQuest_ST(n) },
        { "MS", (g, n) => g.addDailyQuest_MS(n) },
        { "MI", (g, n) => g.addDailyQuest_MI(n) },
        { "SC", (g, n) => g.addDailyQuest_SC(n) },
        { "FB", (g, n) => g.addDailyQuest_FB(n) },
        { "FG", (g, n) => g.addDailyQuest_FG(n) },
        { "LW", (g, n) => g.addDailyQuest_LW(n) },
        { "LT", (g, n) => g.addDailyQuest_LT(n) },
    };

    [Theory]
    [MemberData(nameof(Adders))]
    public void Each_adder_counts_its_code_daily_and_weekly_from_the_weekly_level(string code, Action<SC_Global, int> add)
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        var refreshes = 0;
        QuestLinks.FlagQuestMenuRefresh = () => refreshes++;
        g.setDailyQuestUserNo(42);

        // One level below the threshold only the daily counter moves. At the threshold both do, so
        // adding 2 and then 3 gives 5 for the day but 3 for the week.
        g.userLevel = Config.MENU_AVAILABLE_WEEKLY_QUEST - 1;
        add(g, 2);
        Assert.Equal(2, g.getQuestConvertToNumber("dailyQuest_" + code));
        Assert.Equal(0, g.getQuestConvertToNumber("weeklyQuest_" + code));

        g.userLevel = Config.MENU_AVAILABLE_WEEKLY_QUEST;
        add(g, 3);
        Assert.Equal(5, g.getQuestConvertToNumber("dailyQuest_" + code));
        Assert.Equal(3, g.getQuestConvertToNumber("weeklyQuest_" + code));
        // Two calls give two refreshes: the second call changes both counters yet asks for the
        // menu refresh once.
        Assert.Equal(2, refreshes);

        // Stored enciphered under the user number and the field name, never as the plain count.
        var stored = shell.Store.GetString(UserNo + "dailyQuest_" + code);
        Assert.NotEqual("5", stored);
        // Deciphering leaves zero characters at the end of the text, so they are trimmed before
        // comparing.
        Assert.Equal("5", new CS_Crypto().decrypt(stored).TrimEnd('\0'));
    }

    [Fact]
    public void The_premium_summon_quest_counts_for_the_week_at_any_level()
    {
        using var shell = new ShellWorld();
        shell.Global.setDailyQuestUserNo(42);
        // Level 1 is used to show that the weekly PM counter does not wait for the weekly quest
        // level.
        shell.Global.userLevel = 1;
        shell.Global.addDailyQuest_PM(1);
        Assert.Equal(1, shell.Global.getQuestConvertToNumber("dailyQuest_PM"));
        Assert.Equal(1, shell.Global.getQuestConvertToNumber("weeklyQuest_PM"));
    }

    [Fact]
    public void Counters_survive_a_restart_on_the_same_settings_file()
    {
        var file = folder.File("settings.json");
        using (var shell = new ShellWorld(store: new KeyValueStore(file)))
        {
            var g = shell.Global;
            g.setDailyQuestUserNo(42);
            g.userLevel = Config.MENU_AVAILABLE_WEEKLY_QUEST;
            // The day is set before anything is counted, because moving to another day would start
            // the daily counters again.
            SetDay(g, 7);
            g.addDailyQuest_MK(4);
            g.addDailyQuest_MK(2);
            g.addDailyQuest_GL(150);
            shell.Store.Save();
        }

        // A second world with a new store on the same file stands for the restart, so the values
        // can only come from what Save wrote.
        using (var shell = new ShellWorld(store: new KeyValueStore(file)))
        {
            var g = shell.Global;
            g.setDailyQuestUserNo(42);
            // Setting the same day again must keep the counters: 4 + 2 is still 6 for MK.
            SetDay(g, 7);
            Assert.Equal(7, g.getDailyQuestCount());
            Assert.Equal(6, g.getQuestConvertToNumber("dailyQuest_MK"));
            Assert.Equal(6, g.getQuestConvertToNumber("weeklyQuest_MK"));
            Assert.Equal(150, g.getQuestConvertToNumber("dailyQuest_GL"));

            // A new quest day starts every counter of the day again; the week keeps its own.
            SetDay(g, 8);
            Assert.Equal(0, g.getQuestConvertToNumber("dailyQuest_MK"));
            Assert.Equal(6, g.getQuestConvertToNumber("weeklyQuest_MK"));
        }
    }

    [Fact]
    public void Accounts_keep_separate_counters()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;
        g.setDailyQuestUserNo(1);
        g.addDailyQuest_ST(3);
        g.setDailyQuestUserNo(2);
        Assert.Equal(0, g.getQuestConvertToNumber("dailyQuest_ST"));
    }

    [Fact]
    public void Without_a_user_number_nothing_is_stored()
    {
        using var shell = new ShellWorld();
        var previous = SC_Global.QuestUserNoSource;
        // The source is replaced by one that yields null, and setDailyQuestUserNo is not called,
        // so no key can be formed and the store stays empty.
        SC_Global.QuestUserNoSource = () => null;
        try
        {
            shell.Global.addDailyQuest_MK(3);
            Assert.Equal(0, shell.Store.Count);
            Assert.Equal(0, shell.Global.getQuestConvertToNumber("dailyQuest_MK"));
        }
        finally
        {
            SC_Global.QuestUserNoSource = previous;
        }
    }

    /// <summary>
    /// Text without a colon is read whole, and "3:17" gives 17. Trailing zero characters are
    /// ignored, and text with no digits to read, such as "5:", gives 0.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("3:17", 17)]
    [InlineData("12\0\0\0", 12)]
    [InlineData("", 0)]
    [InlineData("abc", 0)]
    [InlineData("5:", 0)]
    public void The_stored_text_gives_the_digits_after_the_first_colon(string plain, int expected) =>
        Assert.Equal(expected, QuestCounterStore.CountOf(plain));

    [Fact]
    public void An_empty_entry_is_first_written_as_zero_and_a_damaged_one_reads_zero()
    {
        var store = KeyValueStore.InMemory();
        // Reading has a side effect: a missing entry is created as an enciphered "0", which the
        // next line looks up.
        Assert.Equal(0, QuestCounterStore.Read(store, UserNo, "dailyQuest_MK"));
        Assert.Equal("0", new CS_Crypto().decrypt(store.GetString(UserNo + "dailyQuest_MK")).TrimEnd('\0'));

        // Text that cannot be deciphered must not throw out of Read; it counts as 0.
        store.SetString(UserNo + "dailyQuest_FG", "not base64 at all!");
        Assert.Equal(0, QuestCounterStore.Read(store, UserNo, "dailyQuest_FG"));
    }

    /// <summary>
    /// Only the day matters to the callers; the single MK quest and the closing numbers are fixed
    /// filler for the long parameter list.
    /// </summary>
    private static void SetDay(SC_Global g, int day) =>
        g.setDailyQuest(day, "MK0:10", "", "", "", "", "", "", "", "", "", "", "", "", "", "", "", 0, 0, 2);
}
