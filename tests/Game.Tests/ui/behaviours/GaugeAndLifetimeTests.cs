/*
 * Checks the eased gauge and the components that end or hide their object after a time, on a flag
 * or on deactivation. Each test sets up one object in a fresh BehaviourWorld and either compares
 * widths after a number of frames or counts the frames until the object is gone. At 1/60 s per
 * step a second is 60 frames, and small ranges allow for rounding in the countdowns. Destroyed
 * objects compare equal to null, which is how their end is detected.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Battle;
using Game.Shell;
using Game.Ui;

namespace Game.Tests.Ui.Behaviours;

public sealed class GaugeAndLifetimeTests : IDisposable
{
    private readonly BehaviourWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// The sprite sits on the same object and the gauge finds it there by itself. maxScale is the
    /// width at a fill rate of 1.
    /// </summary>
    private WFUI_ScaleSlide Gauge(int width, float maxScale = 100f)
    {
        var o = w.Object("Gauge");
        o.AddComponent<Sprite>().Width = width;
        var gauge = o.AddComponent<WFUI_ScaleSlide>();
        gauge.maxScale = maxScale;
        return gauge;
    }

    /// <summary>
    /// At rate 0.5 the target is 50: one frame covers a tenth, 5, and ten frames reach 50 * (1 -
    /// 0.9^10) = 32.6, shown as 32. Rates outside 0 to 1 stop at the ends, 100 and 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 5)]
    [InlineData(0.5f, 10, 32)]
    [InlineData(1.5f, 200, 100)]
    [InlineData(-0.2f, 10, 0)]
    public void The_gauge_eases_a_tenth_of_the_way_each_frame_and_stops_at_its_width(float rate, int frames, int width)
    {
        var gauge = Gauge(0);
        // The first frame takes over the sprite's width as the target, so a rate set before it
        // would be lost.
        w.Frames(1);

        gauge.fillrate = rate;
        w.Frames(frames);

        Assert.Equal(width, gauge.sprite!.Width);
        Assert.Equal(rate >= 1f, gauge.full);
    }

    [Fact]
    public void The_first_frame_takes_the_sprites_width_and_a_growth_step_is_at_least_a_hundredth()
    {
        var gauge = Gauge(40);
        gauge.fillrate = 0.9f;
        w.Frames(1);
        Assert.Equal((40f, 40f), (gauge.targetScale, gauge.scale));

        // The gap is 0.005 and a tenth of it 0.0005, so the minimum step of 0.01 applies and
        // carries the scale slightly past its target, to 40.01.
        gauge.targetScale = 40.005f;
        w.Frames(1);
        Assert.Equal(40.01f, gauge.scale, 4);
        w.Frames(5);
        Assert.InRange(gauge.scale, 40.005f, 40.01f);
        Assert.Equal(40, gauge.sprite!.Width);

        gauge.fillrate = 0.25f;
        // Skips the easing: 0.25 of 100 is there on the next frame, where easing from 40 would
        // have reached only 38.5.
        gauge.InstantScale();
        w.Frames(1);
        Assert.Equal((25, 0.25f), (gauge.sprite.Width, gauge.GetScaleRate()));
    }

    [Fact]
    public void A_gauge_without_width_shows_a_rate_of_zero()
    {
        // With a maximum of zero a plain division would be 0 / 0, which is NaN; the gauge has to
        // answer 0.
        var gauge = Gauge(0, maxScale: 0f);
        w.Frames(2);

        Assert.Equal(0f, gauge.GetScaleRate());
    }

    [Theory]
    [InlineData(1f, 61, 62)]
    [InlineData(0f, 1, 1)]
    [InlineData(-3f, 1, 1)]
    public void SC_Destroy_ends_its_object_when_its_life_time_has_run_out(float lifeTime, int earliest, int latest)
    {
        var o = w.Object("Effect");
        o.AddComponent<SC_Destroy>().lifeTime = lifeTime;

        Assert.InRange(w.FramesToEnd(o), earliest, latest);
    }

    [Fact]
    public void SC_Destroy_pauses_while_targets_are_chosen_and_only_in_battle()
    {
        var battle = w.StartBattle(Team.LEFT);
        battle.targetSelect = true;
        var inBattle = w.Object("In battle");
        inBattle.AddComponent<SC_Destroy>().targetSelectWaiting = true;
        // Two seconds, twice the life time, go by while a target is being chosen.
        w.Frames(120);
        Assert.True(inBattle != null);

        battle.targetSelect = false;
        // The full second is still left, so none of it was used up during the choice. lifeTime is
        // not set here; the count matches the one-second case above.
        Assert.InRange(w.FramesToEnd(inBattle), 61, 62);

        // Both the lookup and the battle object are removed, so the second object really runs
        // outside a battle.
        SC_Global.BattleMainFind = null;
        w.World.Destroy(battle.GameObject);
        var outside = w.Object("Outside");
        outside.AddComponent<SC_Destroy>().targetSelectWaiting = true;
        Assert.InRange(w.FramesToEnd(outside), 61, 62);
    }

    [Fact]
    public void SC_Destroy_answers_Active_at_its_next_step_and_ends_when_deactivated()
    {
        var asked = w.Object("Asked");
        asked.AddComponent<SC_Destroy>().lifeTime = 100f;
        var hidden = w.Object("Hidden");
        hidden.AddComponent<SC_Destroy>().lifeTime = 100f;
        w.Frames(1);

        // The life time of 100 s rules out a normal end, leaving the message and the deactivation
        // as the only causes.
        asked.SendMessage("Active");
        hidden.SetActive(false);
        w.Frames(1);

        Assert.True(asked == null);
        Assert.True(hidden == null);
    }

    [Theory]
    [InlineData(QB_ObjectTimer.ObjectType.Destroy)]
    [InlineData(QB_ObjectTimer.ObjectType.Disable)]
    public void The_object_timer_ends_its_object_after_a_full_wait_from_each_enabling(QB_ObjectTimer.ObjectType type)
    {
        var o = w.Object("Timed");
        var timer = o.AddComponent<QB_ObjectTimer>();
        timer.timer = 0.5f;
        timer.OT = type;
        // Switching off and on starts the wait anew after timer and type have been set.
        o.SetActive(false);
        o.SetActive(true);

        w.Frames(20);
        o.SetActive(false);
        o.SetActive(true);
        // 40 frames have passed in all, more than the 30 of the timer, but only 20 since the last
        // enabling. The 11 that follow make 31 and end it.
        w.Frames(20);
        Assert.True(o != null && o.ActiveSelf);

        w.Frames(11);
        Assert.True(type == QB_ObjectTimer.ObjectType.Destroy ? o == null : o != null && !o.ActiveSelf);
    }

    [Fact]
    public void SC_SelfDestroy_waits_for_its_flag_then_its_delay_and_ends_at_once_when_deactivated()
    {
        var o = w.Object("Waiting");
        var self = o.AddComponent<SC_SelfDestroy>();
        self.isSeldDestroy = false;
        self.delayMax = 1f;
        // Four seconds without the flag must not use up the one-second delay, which is why at
        // least 60 frames are still expected below.
        w.Frames(240);
        Assert.True(o != null);

        self.isSeldDestroy = true;
        Assert.InRange(w.FramesToEnd(o), 60, 92);

        var hidden = w.Object("Hidden");
        hidden.AddComponent<SC_SelfDestroy>();
        w.Frames(1);
        hidden.SetActive(false);
        w.Frames(1);
        Assert.True(hidden == null);
    }

    [Fact]
    public void CS_SelfDestroy_ends_at_once_and_SC_AutoDisactivate_never_stays_active()
    {
        var parent = w.Object("Parent");
        var o = w.Object("Now", parent.Transform);
        o.AddComponent<CS_SelfDestroy>().selfDestroy();
        // No frame is stepped: the object is gone and detached from its parent as soon as the call
        // returns.
        Assert.True(o == null);
        Assert.Equal(0, parent.Transform.ChildCount);

        var auto = w.Object("Auto");
        auto.AddComponent<SC_AutoDisactivate>();
        // Adding the component already switches the object off, and each later activation is
        // undone before SetActive returns.
        Assert.False(auto.ActiveSelf);
        auto.SetActive(true);
        Assert.False(auto.ActiveSelf);
    }
}
