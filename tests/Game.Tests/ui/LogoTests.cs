/*
 * Checks how often LogoControl shows the logo within a day and when it hands over to the login
 * screen. Start builds a world with a chosen stored window and count, puts the logo under the
 * camera anchor, lets the test adjust it and runs its first frame. The tests then run the shell's
 * clock and look at the stored count and at whether SC_LoginMain exists. They share the login
 * collection because the login screen sets static links.
 */
using Engine.Scene;
using Engine.Input;
using System.Globalization;
using Game.Platform;
using Game.Shell;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Ui;

[Collection(LoginStateCollection.Name)]
public sealed class LogoTests : IDisposable
{
    private ShellWorld? shell;

    public void Dispose()
    {
        // The shell is made in Start and not in the constructor, so it may still be null here.
        shell?.Dispose();
        SC_LoginMain.Actions = null;
        CS_OS_Support.LoginScreenLink = null;
        CS_OS_Support.ServerLoginLink = null;
    }

    /// <summary>
    /// The stored date is an offset in seconds from now, so -100 means a window that began 100
    /// seconds ago. Null leaves the key out, as on a first run.
    /// </summary>
    private LogoControl Start(float max, long? storedDate = null, int? storedCount = null, Action<LogoControl>? setUp = null)
    {
        var store = KeyValueStore.InMemory();
        // The shell comes before the date is written because Now reads its clock. Both use the
        // same store object, so later writes still reach the logo.
        shell = new ShellWorld(store: store);
        if (storedDate is { } date)
        {
            store.SetString(LogoControl.LOGO_SHOW_DATE_KEY, (Now + date).ToString(CultureInfo.InvariantCulture));
        }

        if (storedCount is { } count)
        {
            store.SetInt(LogoControl.LOGO_SHOW_CNT_KEY, count);
        }

        LoginScreenTemplates.Register(shell.World);
        var logo = shell.World.Resources.Load(LoginScreenTemplates.LogoPath)!.AddChildTo(shell.Scene.CameraAnchor).GetComponentInChildren<LogoControl>()!;
        logo.dayShowCountMax = max;
        // Has to run before the first step, since the logo already decides in its first frame
        // whether to show and count.
        setUp?.Invoke(logo);
        shell.Step();
        return logo;
    }

    private long Now => shell!.Global.getTimeNowSec();

    private bool OnLogin => SC_LoginMain.Ins() is not null;

    /// <summary>
    /// Reads -5 when the key is missing, which cannot be taken for a real count.
    /// </summary>
    private int Count => shell!.Store.GetInt(LogoControl.LOGO_SHOW_CNT_KEY, -5);

    [Fact]
    public void A_first_run_starts_a_window_now_counts_one_and_shows_the_logo()
    {
        Start(3f);

        Assert.Equal(1, Count);
        // The range of one second allows for the clock ticking over between the write and the
        // check.
        Assert.InRange(long.Parse(shell!.Store.GetString(LogoControl.LOGO_SHOW_DATE_KEY), CultureInfo.InvariantCulture), Now - 1, Now);
        Assert.False(OnLogin);
    }

    /// <summary>
    /// The stored count of 2 equals the limit and the window is only 100 seconds old, so the login
    /// screen takes over at once and the count stays at 2.
    /// </summary>
    [Fact]
    public void Once_the_daily_count_is_reached_the_logo_moves_on_in_its_first_frame_without_counting()
    {
        Start(2f, storedDate: -100, storedCount: 2);
        shell!.Step();

        Assert.True(OnLogin);
        Assert.Equal(2, Count);
        Assert.Null(shell.World.Find("Logo(Clone)"));
    }

    [Theory]
    [InlineData(-86401, true)]
    [InlineData(-86399, false)]
    public void The_window_runs_24_hours_from_its_start(long age, bool renewed)
    {
        // Exactly 86,400 seconds after the window's start does not renew it; one more does.
        Start(2f, storedDate: age - 1, storedCount: 2);

        shell!.Step();

        // A renewed window starts its count afresh and counts this showing, so 2 becomes 1 and the
        // logo stays. Otherwise the limit of 2 holds and the login screen comes.
        Assert.Equal(renewed ? 1 : 2, Count);
        Assert.Equal(!renewed, OnLogin);
    }

    [Fact]
    public void Without_a_daily_limit_the_logo_always_shows_and_writes_nothing()
    {
        // A limit of -1 switches the counting off, so neither key is created.
        Start(-1f);

        Assert.False(shell!.Store.HasKey(LogoControl.LOGO_SHOW_CNT_KEY));
        Assert.False(shell.Store.HasKey(LogoControl.LOGO_SHOW_DATE_KEY));
    }

    [Fact]
    public void A_logo_that_never_moves_on_is_still_counted()
    {
        // The count of 5 is already over the limit of 1, but with DontNext the logo stays and
        // counts this showing as the sixth. The 15 seconds also go past the forced move.
        Start(1f, storedDate: -10, storedCount: 5, setUp: l => l.DontNext = true);
        shell!.Run(15);

        Assert.Equal(6, Count);
        Assert.False(OnLogin);
    }

    [Fact]
    public void The_animation_asks_to_move_on_and_the_login_screen_follows_two_seconds_later()
    {
        var logo = Start(3f);
        shell!.Run(1.1);
        Assert.True(logo.isLogoAnimation);

        // Raises by hand the trigger that the figure's animation sends. The move follows about two
        // seconds later: not yet at 1.9, done by 2.2.
        logo.boneAnimationUserTrigger(new Engine.Animation.BoneTriggerEvent("gotoNextScene", 0, "Logo", 100));
        shell.Run(1.9);
        Assert.False(OnLogin);
        shell.Run(0.3);

        Assert.True(OnLogin);
        Assert.Equal(SC_Global.STAGE_TYPE.LOGIN, shell.Global.stageType);
    }

    [Fact]
    public void The_logo_figure_itself_asks_to_move_on_before_the_forced_move()
    {
        Start(3f);
        // Eight seconds end before the forced move, which comes after about eleven, so the
        // figure's own trigger must have caused this one.
        shell!.Run(8);

        Assert.True(OnLogin);
    }

    [Fact]
    public void Without_a_figure_the_move_is_forced_ten_seconds_after_the_animation_started()
    {
        Start(3f, setUp: l => l.mBoneAnimation = null);
        // The animation starts about one second in and the forced move comes ten seconds after
        // that. So 10.9 seconds are still too early and 11.2 are enough.
        shell!.Run(10.9);
        Assert.False(OnLogin);
        shell.Run(0.3);

        Assert.True(OnLogin);
    }

    [Fact]
    public void Another_scene_name_adds_the_same_template_without_touching_the_stage_type()
    {
        var logo = Start(3f, setUp: l => l.NEXT_SCENE_NAME = "Elsewhere");
        var before = shell!.Global.stageType;
        shell.Run(12);

        Assert.True(OnLogin);
        Assert.Equal(before, shell.Global.stageType);
        Assert.True(logo.m_bFlag_MovedNextScene);
    }

    [Fact]
    public void An_empty_scene_name_keeps_the_logo()
    {
        // The 12 seconds cover both the figure's trigger and the forced move; with no scene name
        // neither leads anywhere.
        Start(3f, setUp: l => l.NEXT_SCENE_NAME = string.Empty);
        shell!.Run(12);

        Assert.False(OnLogin);
    }
}
