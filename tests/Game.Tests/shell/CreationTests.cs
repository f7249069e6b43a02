/*
 * Checks the state the global object has right after its world is created, and a few calls made on
 * it afterwards: frame rate, resolution and quitting. Creation happens inside the ShellWorld
 * constructor, so whatever it should read (stored settings, static hooks, changed links) has to be
 * prepared before that call or in the callback passed to it. The tests then read the fields of
 * shell.Global or the state of the world.
 */
using Engine.Scene;
using Game.Data;
using Game.Net;
using Game.Platform;
using Game.Shell;

namespace Game.Tests.Shell;

public class CreationTests
{
    [Fact]
    public void Creation_sets_the_start_values_of_the_run()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;

        Assert.Equal(SC_Global.STAGE_TYPE.IDEL, g.stageType);
        Assert.Equal(Config.gameMainCheckRefreshTime, g.mainCheck_refresh);
        Assert.Equal(-1, g.userLevel);
        Assert.Equal(new[] { 2, 4, 11, 9, 14, 16 }, g.TerritoryWar_Base_Guardian_Index);
        // Compares content, not just shape: three rows of five zeros.
        Assert.Equal(new long[3, 5], g.battleMonster);
        Assert.False(g.sceneLoadingCheck);
    }

    [Fact]
    public void Before_any_login_the_field_defaults_hold()
    {
        using var shell = new ShellWorld();
        var g = shell.Global;

        Assert.Equal(32503680000, g.getTimeInfinitySec());
        Assert.Equal((120L, 3600L, 21600L), (g.RESTORE_TIME_ACTION_POINT, g.RESTORE_TIME_LEAGUE_POINT, g.RESTORE_TIME_INFINITY_BOX));
        Assert.Equal(-1, g.chapter);
        Assert.All(g.journryMonsterSelectID.Cast<long>(), id => Assert.Equal(-1, id));
        Assert.Equal(13 * 3, g.journryMonsterSelectID.Length);
        Assert.All(g.journeyTimer.Cast<long>(), t => Assert.Equal(0, t));
        Assert.Equal(7, g.TerritoryWar_Base_Guardian_Grade);
        Assert.Equal(1, g.guild_my_member_grade);
        Assert.Equal(Config.daily_quest_dungeon_clear_max.Length, g.daily_quest_dungeon_clear.Length);
        // This lies 3661 above the value getTimeInfinitySec returns, so the two defaults are not
        // interchangeable.
        Assert.Equal(32503683661, g.journeytimeEmpty);
    }

    /// <summary>
    /// Each key is "arr" plus the index of its flag. Only 1 and 3 are stored here, so slots 0 and 2
    /// read as 0.
    /// </summary>
    [Fact]
    public void Ad_flags_come_from_the_stored_settings()
    {
        var store = KeyValueStore.InMemory();
        store.SetInt("arr1", 2);
        store.SetInt("arr3", 1);
        using var shell = new ShellWorld(store: store);

        Assert.Equal(new[] { 0, 2, 0, 1 }, shell.Global.ad_check_arr);
    }

    /// <summary>
    /// Only 0, 1 and 2 are accepted from the store. A missing value, 3 or -1 becomes level 1 at 45
    /// frames, and that corrected level is what PerformanceLevel reports.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 45, true)]
    [InlineData(0, 0, 60, true)]
    [InlineData(1, 1, 45, true)]
    [InlineData(2, 2, 30, true)]
    [InlineData(3, 1, 45, true)]
    [InlineData(-1, 1, 45, true)]
    public void The_stored_performance_level_picks_the_frame_rate(int? stored, int level, int rate, bool handedToHost)
    {
        var store = KeyValueStore.InMemory();
        if (stored is { } s)
        {
            store.SetInt(SC_Global.PerformanceKey, s);
        }

        var handed = new List<int>();
        // Set before the world exists because creation itself hands the rate over. The list must
        // end with exactly one entry, so a second hand-over would fail the test too.
        SC_Global.TargetFrameRateHook = handed.Add;
        using var shell = new ShellWorld(store: store);

        Assert.Equal(level, shell.Global.PerformanceLevel);
        Assert.Equal(rate, shell.Global.TargetFrameRate);
        Assert.Equal(handedToHost ? new[] { rate } : Array.Empty<int>(), handed);
    }

    [Fact]
    public void A_later_level_outside_the_range_keeps_the_rate_in_force()
    {
        using var shell = new ShellWorld();
        shell.Global.Performance(2);

        // Unlike a stored value, a level passed in later is not corrected: it is recorded as 3,
        // while the rate of 30 from level 2 stays.
        shell.Global.Performance(3);

        Assert.Equal(3, shell.Global.PerformanceLevel);
        Assert.Equal(30, shell.Global.TargetFrameRate);
    }

    [Fact]
    public void The_endpoint_owner_is_the_scenes_server_object_and_the_journey_link_taken_from_its_hook()
    {
        Component? journey = null;
        // The lambda reads the captured variable when it is called, so it returns the component
        // that the callback below adds during construction, not the null of this moment.
        SC_Global.JourneyInstance = () => journey;
        using var shell = new ShellWorld(s => journey = s.AddRoot("QB_Global_Journey").AddComponent<FakeMenu>());

        Assert.Same(shell.World.FindObjectOfType<CS_ServerAction>(includeInactive: true), shell.Global.serverAction);
        Assert.Same(journey, shell.Global.QB_G);
    }

    [Fact]
    public void An_unlinked_platform_object_is_found_by_its_name()
    {
        // The callback runs before creation, so creation meets an empty link and has to search the
        // world for the object name.
        using var shell = new ShellWorld(s => s.Global.osSupport = null);

        Assert.Same(shell.World.Find(CS_OS_Support.ObjectName)!.GetComponent<CS_OS_Support>(), shell.Global.osSupport);
    }

    /// <summary>
    /// The ratio is width over height with a floor of 1.666666. 2400 by 1000 gives 2.4 as it is,
    /// whereas 1000 by 800 would give 1.25 and is raised to the floor, though the recorded width
    /// remains 1000.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1.7777778f, 1280)]
    [InlineData(2400, 1000, 2.4f, 2400)]
    [InlineData(1000, 800, 1.666666f, 1000)]
    public void The_resolution_records_the_window_and_the_narrowest_ratio(int width, int height, float ratio, int recordedWidth)
    {
        using var shell = new ShellWorld();
        shell.World.Screen = new ScreenInfo(width, height);

        shell.Global.initResolution();

        Assert.Equal(ratio, shell.Global.screenRatioWidth, 5);
        Assert.Equal(height, shell.Global.screenheight);
        Assert.Equal(recordedWidth, shell.Global.re_new_width);
        // Recording the resolution must not resize the window.
        Assert.Equal(new ScreenInfo(width, height), shell.World.Screen);
    }

    [Fact]
    public void Quitting_goes_through_the_platform_layer_only_when_asked()
    {
        using var shell = new ShellWorld();

        shell.Global.Quit(false);
        // A second of frames passes before the check, so a quit that came with a delay would also
        // be noticed.
        shell.Run(1);
        Assert.False(shell.World.QuitRequested);

        shell.Global.Quit(true);
        shell.Run(1);
        Assert.True(shell.World.QuitRequested);
    }
}
