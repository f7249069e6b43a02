/*
 * Checks the timed shop badges: the chance-up and buff badge, the 48-hour rainbow egg label and
 * the gem event switch. Most tests write start and end seconds relative to the shell's clock,
 * build the component, then step or run the shell and read the timer texts and the active state.
 * Config is static, so Dispose clears the event values as well as the shell.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Shell;
using Game.Shop;
using Game.Tests.Shell;
using Game.Text;
using Kind = Game.Shop.QB_Event_Chance_Up.chanceupEventState;

namespace Game.Tests.Shop;

public sealed class BadgeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one starts with its own
    /// shell and clock.
    /// </summary>
    private readonly ShellWorld shell = new();

    public void Dispose()
    {
        Config.event_chance_up_egg_start_sec = 0;
        Config.event_chance_up_egg_end_sec = 0;
        Config.event_chance_up_egg_rate = 0;
        Config.buff_game_speed_up_plus = 0;
        shell.Dispose();
    }

    private long Now => shell.Global.getTimeNowSec();

    /// <summary>
    /// The object stays inactive until the kind and the label are set, so whatever the badge does
    /// on activation already finds them. Without a label the badge must still keep its timers and
    /// hide itself.
    /// </summary>
    private QB_Event_Chance_Up Badge(Kind kind, bool withLabel = true)
    {
        var o = new SceneObject("Badge");
        o.SetActive(false);
        var badge = o.AddComponent<QB_Event_Chance_Up>();
        badge.eventState = kind;
        if (withLabel)
        {
            badge.Label_Event_Timer = new SceneObject("Label_Event_Timer").AddComponent<Label>();
        }

        o.SetActive(true);
        return badge;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_future_event_counts_to_its_start_then_to_its_end_then_hides(bool withLabel)
    {
        Config.event_chance_up_egg_start_sec = Now + 3;
        Config.event_chance_up_egg_end_sec = Now + 6;
        var badge = Badge(Kind.EGG, withLabel);
        shell.Step();

        Assert.True(badge.isStartTimer);
        Assert.Equal("3" + TD.Ins.SECOND, badge.startTimer);
        if (withLabel)
        {
            Assert.Equal(badge.startTimer, badge.Label_Event_Timer!.Text);
        }

        // Four seconds in, the start at 3 has passed and the end at 6 has not, so the badge counts
        // to the end. Four more seconds take it past the end and it hides.
        shell.Run(4);
        Assert.False(badge.isStartTimer);
        Assert.True(badge.isEndTimer);
        Assert.True(badge.GameObject.ActiveSelf);

        shell.Run(4);
        Assert.False(badge.GameObject.ActiveSelf);
        Assert.False(badge.isEndTimer);
    }

    [Fact]
    public void A_buff_already_over_hides_at_once_and_a_longer_buff_shows_within_a_second()
    {
        Config.buff_gold_end_sec = Now - 1;
        var over = Badge(Kind.MY_GOLD);
        shell.Step();
        Assert.False(over.GameObject.ActiveSelf);

        Config.buff_exp_end_sec = Now + 30;
        var running = Badge(Kind.MY_EXP);
        shell.Step();
        Assert.Equal("30" + TD.Ins.SECOND, running.endTimer);
        // The end moves while the badge is already counting, so it has to read Config again
        // instead of keeping its first value.
        Config.buff_exp_end_sec = Now + 7200;
        shell.Run(1.1);
        // 7200 seconds is two hours; a little over one second later the rest is just below that.
        // The last digit is left open because it depends on the exact tick.
        Assert.StartsWith("01:59:5", running.Label_Event_Timer!.Text);
    }

    [Fact]
    public void The_toasts_name_the_rate_and_the_game_speed_carries_no_percent()
    {
        Config.event_chance_up_egg_rate = 30;
        Config.buff_game_speed_up_plus = 1;

        Assert.Equal(TD.Ins.CHANCE_UP_EVENT_EGG + "( +30%)", QB_Event_Chance_Up.NameAndRate(Kind.EGG));
        Assert.Equal(TD.Ins.BUFF_GAMESPEED_INCREASED + "( +1)", QB_Event_Chance_Up.NameAndRate(Kind.MY_GAMESPEED));

        // The start is still 100 seconds away, so the toast must give the time to the start and
        // not the time to the end.
        Config.event_chance_up_egg_start_sec = Now + 100;
        Config.event_chance_up_egg_end_sec = Now + 200;
        var badge = Badge(Kind.EGG);
        shell.Step();
        badge.Event_ToastMessage();
        Assert.Equal(TD.Ins.EVENT_EGG_CHANCE_UP_START_TIME + badge.startTimer, shell.Global.toastPopUp!.label!.Text);
    }

    /// <summary>
    /// The smaller units are cut off, not rounded: 2 h 59 min shows 2 hours, and 59 min 30 s shows
    /// 59 minutes.
    /// </summary>
    [Theory]
    [InlineData(2 * 3600 + 59 * 60, "2", "HOUR")]
    [InlineData(59 * 60 + 30, "59", "MINUTE")]
    [InlineData(59, "59", "SECOND")]
    public void The_rainbow_egg_label_shows_only_its_largest_unit(long rest, string count, string unit)
    {
        var td = TD.Ins;
        // Attribute arguments must be constants, so the case names a TD field and its text is
        // looked up by reflection.
        var word = (string)typeof(TD).GetField(unit)!.GetValue(td)!;
        Assert.Equal(count + word + " " + td.RAINBOW_EGG_GET_REST, SC_Event_48h.Text(rest));
    }

    [Fact]
    public void The_rainbow_egg_is_due_two_days_after_the_last_one()
    {
        // Puts the last egg exactly one full delay back, the boundary at which nothing is left to
        // wait for.
        shell.Global.setRainbowEggTime(Now - SC_Event_48h.RAINBOW_EGG_DELAY_SEC);
        var o = new SceneObject("Event48");
        var egg = o.AddComponent<SC_Event_48h>();
        egg.label_time = new SceneObject("label_time").AddComponent<Label>();
        shell.Step();
        shell.Step();

        Assert.Equal(TD.Ins.RAINBOW_EGG_GET_NOW, egg.label_time.Text);
    }

    [Fact]
    public void A_gem_event_switches_its_two_groups_oppositely()
    {
        var on = new SceneObject("on");
        var off = new SceneObject("off");
        var gem = new SceneObject("GemEvent").AddComponent<SC_GemEvent>();
        // The null entry checks that an empty slot in the group is skipped instead of throwing.
        gem.eventObject = new SceneObject?[] { on, null };
        gem.notEventObject = new SceneObject?[] { off };

        gem.SetEventObject(true);
        Assert.Equal((true, false), (on.ActiveSelf, off.ActiveSelf));
        gem.SetEventObject(false);
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));
    }
}
