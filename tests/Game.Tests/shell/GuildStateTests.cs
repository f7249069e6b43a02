/*
 * Checks the guild part of SC_Global on top of a PlayerStateWorld, which supplies the player
 * state, a fake main menu and a clock the tests can move. Counters reported by a sync enter
 * through the GAC_Set methods and raise refresh flags; the polls then turn a raised flag and an
 * elapsed delay into leave to fetch again. The other tests follow the member lists, the player's
 * own row in them, and the guild screens reached through the main menu.
 */
using Game.Data;
using Game.Shell;

namespace Game.Tests.Shell;

public class GuildStateTests
{
    /// <summary>
    /// Fills just the columns these tests look at; the name is made from the user number, so rows
    /// stay distinguishable.
    /// </summary>
    private static void AddMember(SC_Global g, int no, int grade = 1, int attendance = 0) =>
        g.GuildMemberData_Add(no, grade, "m" + no, 10, attendance, 0, 1, "", 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    /// <summary>
    /// With 5 stored, a sync that reports 6 both stores it and raises the flag. With changable
    /// false the new value 7 is taken over silently.
    /// </summary>
    [Theory]
    [InlineData(5, true, 5, false)]
    [InlineData(6, true, 6, true)]
    [InlineData(7, false, 7, false)]
    public void A_counter_that_differs_in_the_sync_raises_its_flag_and_is_stored(int reported, bool changable, int stored, bool raised)
    {
        using var w = new PlayerStateWorld();
        var setters = new (Action<int, bool> Set, Func<int> Counter, Func<bool> Flag, Action Lower)[]
        {
            (w.G.GAC_Set, () => w.G.GAC, () => w.G.GAC_Refresh_All, () => w.G.GAC_Refresh_All = false),
            (w.G.GAC_Set_Board, () => w.G.GAC_B, () => w.G.GAC_Refresh_Board, () => w.G.GAC_Refresh_Board = false),
            (w.G.GAC_Set_Member, () => w.G.GAC_M, () => w.G.GAC_Refresh_Member, () => w.G.GAC_Refresh_Member = false),
        };
        foreach (var (set, counter, flag, lower) in setters)
        {
            set(5, false);
            // GAC_Refresh_All is already true on a fresh state, so it has to be lowered here or
            // the rows that expect no flag would fail.
            lower();

            set(reported, changable);

            Assert.Equal(stored, counter());
            Assert.Equal(raised, flag());
        }
    }

    /// <summary>
    /// Unlike the counters in the test above, a war counter keeps its old value when the sync
    /// differs: after a reported 6 it is still 5, with the flag up. Only changable false stores the
    /// 6, and then no flag is raised.
    /// </summary>
    [Theory]
    [InlineData(6, true, 5, true)]
    [InlineData(5, true, 5, false)]
    [InlineData(6, false, 6, false)]
    public void A_differing_war_counter_from_the_sync_is_flagged_but_not_stored(int reported, bool changable, int stored, bool raised)
    {
        using var w = new PlayerStateWorld();
        w.G.GAC_Set_Champs(5, false);
        w.G.GAC_Set_TerritoryWar(5, false);

        w.G.GAC_Set_Champs(reported, changable);
        w.G.GAC_Set_TerritoryWar(reported, changable);

        Assert.Equal((stored, raised), (w.G.GAC_C, w.G.GAC_Refresh_Champs));
        Assert.Equal((stored, raised), (w.G.GAC_T, w.G.GAC_Refresh_TerritoryWar));
        // Counting goes on from the stored value, so in the flagged row 5 becomes 6 and is level
        // with the reported number.
        w.G.GAC_Add_Champs();
        Assert.Equal(stored + 1, w.G.GAC_C);
    }

    [Fact]
    public void A_poll_succeeds_only_when_strictly_more_than_the_delay_has_passed()
    {
        using var w = new PlayerStateWorld();
        Config.guild_gac_refresh_delay = 30;
        Assert.True(w.G.GAC_Refresh());
        var success = w.G.getTimeNowSec();

        // Raised before the refused poll, to show that a refusal leaves GAC_Refresh_All up and
        // that the later success lowers all three together.
        w.G.GAC_Refresh_All = true;
        w.G.GAC_Refresh_Board = true;
        w.G.GAC_Refresh_Member = true;
        w.Shell.UtcNow = SecondsAfter(w, success, 30);
        Assert.False(w.G.GAC_Refresh());
        Assert.True(w.G.GAC_Refresh_All);

        w.Shell.UtcNow = SecondsAfter(w, success, 31);
        Assert.True(w.G.GAC_Refresh());
        Assert.False(w.G.GAC_Refresh_All || w.G.GAC_Refresh_Board || w.G.GAC_Refresh_Member);
        // The success has restarted the delay, so another poll at the same moment is refused.
        Assert.False(w.G.GAC_Refresh());
    }

    /// <summary>
    /// Pairs the flag of an area with the poll that answers to it, so that one test body covers the
    /// four areas; the name identifies the area in a failure message.
    /// </summary>
    public static TheoryData<string, Action<SC_Global>, Func<SC_Global, bool>> AreaPolls => new()
    {
        { "board", g => g.GAC_Refresh_Board = true, g => g.GAC_Board_Refresh() },
        { "members", g => g.GAC_Refresh_Member = true, g => g.GAC_Member_Refresh() },
        { "guild war", g => g.GAC_Refresh_Champs = true, g => g.GAC_Champs_Refresh() },
        { "territory war", g => g.GAC_Refresh_TerritoryWar = true, g => g.GAC_TerritoryWar_Refresh() },
    };

    [Theory]
    [MemberData(nameof(AreaPolls))]
    public void Each_area_is_refetched_at_most_once_per_delay(string area, Action<SC_Global> raise, Func<SC_Global, bool> poll)
    {
        using var w = new PlayerStateWorld();
        // Without a raised flag the poll is refused, even though nothing has been fetched yet.
        Assert.False(poll(w.G));
        raise(w.G);
        Assert.True(poll(w.G), area);

        // With the flag up again, the refusal at 30 seconds can come only from the delay. The poll
        // at 31 succeeds without another raise, so a refused poll must leave the flag standing.
        raise(w.G);
        w.Shell.UtcNow = w.Shell.UtcNow.AddSeconds(30);
        Assert.False(poll(w.G), area);
        w.Shell.UtcNow = w.Shell.UtcNow.AddSeconds(1);
        Assert.True(poll(w.G), area);
    }

    [Fact]
    public void The_own_member_list_keeps_the_member_count()
    {
        using var w = new PlayerStateWorld();
        AddMember(w.G, 1);
        AddMember(w.G, 2);
        Assert.Equal(2, w.G.guildInfo.member_cnt);

        // Removing a user number that is not in the list must not lower the count, which would
        // then drift from the list's real length.
        w.G.GuildMemberData_Remove(99);
        Assert.Equal((2, 2), (w.G.guildInfo.member_cnt, w.G.GuildMemberData_Get().Count));
        w.G.GuildMemberData_Remove(1);
        Assert.Equal((1, 2), (w.G.guildInfo.member_cnt, w.G.GuildMemberData_Get()[0].userNo));

        // Rows for the enemy and champs lists must leave member_cnt alone, since it counts the
        // player's own guild.
        w.G.EnemyGuildMemberData_Add(5, 1, "e", 1, 0, 0, "", 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        w.G.ChampsGuildMemberData_Add(6, 1, "c", 1, 0, 0, "", 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        Assert.Equal(1, w.G.guildInfo.member_cnt);
        Assert.Equal(0, w.G.EnemyGuildMemberData_Get()[0].chat_channel);

        // No call here names the enemy list, yet its row must be gone as well: one of these two
        // clears takes it along.
        w.G.ChampsMemeberData_Clear();
        w.G.GuildMemberData_Clear();
        Assert.Equal(0, w.G.guildInfo.member_cnt);
        Assert.Empty(w.G.listGuildMembers);
        Assert.Empty(w.G.listEnemyGuildMembers);
        Assert.Empty(w.G.listChampsGuildMembers);
    }

    [Fact]
    public void Grade_master_and_check_in_read_the_players_own_row()
    {
        using var w = new PlayerStateWorld();
        Assert.Equal(0, w.G.Guild_My_Grade());
        w.SetOwnUserNo(42);
        AddMember(w.G, 7, 3);
        Assert.Equal(0, w.G.Guild_My_Grade());
        // There is no row for user 42 yet, so the check-in has to be remembered apart from the
        // member list.
        w.G.Guild_Set_Attendance(true);
        Assert.True(w.G.Guild_Get_Attendance());

        AddMember(w.G, 42, 10);
        w.G.guildInfo.masterNo = 42;
        w.G.Guild_Set_Attendance(true);

        Assert.Equal(10, w.G.Guild_My_Grade());
        Assert.True(w.G.Guild_Am_I_Guild_Master());
        // Only the own row, 42, is marked as checked in; the row of user 7 keeps 0.
        Assert.Equal(new[] { 0, 1 }, w.G.listGuildMembers.Select(m => m.attendance));
    }

    /// <summary>
    /// The value 2 leaves the earlier state as it was, whether true or false.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    [InlineData(true, 2, true)]
    [InlineData(false, 2, false)]
    public void The_numeric_check_in_takes_only_0_and_1(bool before, int type, bool after)
    {
        using var w = new PlayerStateWorld();
        w.G.Guild_Set_Attendance(before);
        w.G.Guild_Set_Attendance(type);
        Assert.Equal(after, w.G.Guild_Get_Attendance());
    }

    /// <summary>
    /// A press happens only for a change that is not the first and while a guild menu is shown.
    /// Joining or switching presses 16, as from menu 16 or 23; leaving, with number 0, presses 0
    /// from menu 18. Menu 4 is left alone, and so is menu 18 when the number stays 12.
    /// </summary>
    [Theory]
    [InlineData(-1, 12, true, 0, new int[0])]
    [InlineData(0, 12, false, 4, new int[0])]
    [InlineData(0, 12, false, 16, new[] { 16 })]
    [InlineData(12, 13, false, 23, new[] { 16 })]
    [InlineData(12, 0, false, 0, new int[0])]
    [InlineData(12, 0, false, 18, new[] { 0 })]
    [InlineData(12, 12, false, 18, new int[0])]
    public void A_new_guild_number_moves_the_main_menu_only_from_guild_menus(int stored, int guildNo, bool first, int shownMenu, int[] presses)
    {
        using var w = new PlayerStateWorld();
        w.G.guildInfo.guildNo = stored;
        w.G.GAC_Refresh_All = false;
        w.Menu.MenuType = shownMenu;

        RoutineRunner.RunToEnd(w.G.Guild_Info_Set_Guild_No(guildNo, first));

        Assert.Equal(guildNo, w.G.guildInfo.guildNo);
        Assert.Equal(presses, w.Menu.MenuPresses);
        // A full refresh is due after joining or switching, whatever menu is shown; the first
        // load, leaving, and an unchanged number raise nothing.
        Assert.Equal(!first && guildNo != 0 && guildNo != stored, w.G.GAC_Refresh_All);
    }

    [Fact]
    public void Guild_screens_are_absent_without_the_main_menu_and_member_lists_refresh_where_shown()
    {
        using var w = new PlayerStateWorld();
        var home = new Engine.Scene.SceneObject("Home", w.Shell.World).AddComponent<FakeGuildScreen>();
        w.Menu.Guild_Home = home;

        w.G.Guild_Refresh_Member_Infos();
        Assert.Same(home, w.G.getGuild_Home);
        Assert.Null(w.G.getGuild_Personnel_Management);
        Assert.Equal(1, home.Refreshes);

        // The screens are looked up through the menu on each use, so once it is gone the getter
        // gives null and the refresh skips the screen: its count stays at 1.
        w.RemoveMenu();
        Assert.Null(w.G.getGuild_Home);
        w.G.Guild_Refresh_Member_Infos();
        Assert.Equal(1, home.Refreshes);
    }

    [Fact]
    public void The_guild_state_starts_with_unknown_guild_and_a_full_refresh_due()
    {
        using var w = new PlayerStateWorld();
        Assert.Equal((-1, -1), (w.G.getGuild_Info.guildNo, w.G.getEnemy_Guild_Info.guild_champs_open));
        Assert.Same(w.G.guildInfo, w.G.getGuild_Info);
        // A counter of -1 means nothing has been received yet, so a first real value differs from
        // it.
        Assert.Equal(new[] { -1, -1, -1, -1, -1 }, new[] { w.G.GAC, w.G.GAC_B, w.G.GAC_M, w.G.GAC_C, w.G.GAC_T });
        Assert.True(w.G.GAC_Refresh_All);
        // Not the same as Guild_My_Grade, which gives 0 as long as the player has no row of their
        // own.
        Assert.Equal(1, w.G.Guild_Get_MY_Grade());
        Assert.Empty(w.G.guild_Champs_FoghutID);
    }

    /// <summary>
    /// Gives the UtcNow at which the server clock reads serverSec + seconds. It shifts the present
    /// time by the difference, so the two clocks need not agree: standing at second 30 and asking
    /// for 31 adds 1.
    /// </summary>
    private static DateTime SecondsAfter(PlayerStateWorld w, long serverSec, long seconds) =>
        w.Shell.UtcNow.AddSeconds(serverSec + seconds - w.G.getTimeNowSec());
}
