/*
 * Checks the banner that opens a stage, the tap that starts the walk, and the progress bar with
 * its points. Banner and Bar build the widgets by hand on a StageKit, whose stage text sets the
 * number of steps. Until runs frames until a condition holds and returns the seconds that took, so
 * later times are added to those already run. The banner reports through its Released callback,
 * which sets gameStart on the stage.
 */
using Engine.Scene;
using Engine.Templates;
using Engine.Ui;
using Game.Adventure;
using Game.Tests.Data;
using Game.Ui;

namespace Game.Tests.Adventure.Stage;

[Collection(ConfigStateCollection.Name)]
public sealed class StageBannerTests
{
    private static SC_StageStart Banner(StageKit k, bool waitForTap)
    {
        var o = new SceneObject("Banner", k.World);
        // Kept inactive until the tag, the flags and the callback are set, so the banner's first
        // frame finds them.
        o.SetActive(false);
        var banner = o.AddComponent<SC_StageStart>();
        banner.ntag = WidgetKit.Child(o.Transform, "Tag").Transform;
        banner.action = true;
        banner.inputActive = waitForTap;
        banner.Released = () => k.Stage.gameStart = true;
        o.SetActive(true);
        return banner;
    }

    [Fact]
    public void Without_a_tap_the_banner_holds_releases_the_walk_after_five_seconds_and_leaves_after_its_exit()
    {
        using var k = new StageKit("EN:/");
        var banner = Banner(k, waitForTap: true);

        k.Run(3f);
        // At three seconds the banner's own time has stopped at HoldTime: it waits for a tap and
        // does not run on towards its exit.
        Assert.InRange(banner.time, SC_StageStart.HoldTime, SC_StageStart.HoldTime + 0.02f);
        Assert.False(k.Stage.gameStart);

        var released = k.Until(() => k.Stage.gameStart);
        Assert.InRange(3f + released, 4.95f, 5.05f);
        // Counted from the release, so an untapped banner is gone roughly 5 + 1.3 = 6.3 seconds
        // after it appeared.
        var left = k.Until(() => !banner.GameObject.ActiveSelf);
        Assert.InRange(left, 1.2f, 1.4f);
    }

    [Fact]
    public void A_tap_releases_the_walk_at_once_but_the_banner_stays_until_its_wait_has_run_out()
    {
        using var k = new StageKit("EN:/");
        var banner = Banner(k, waitForTap: true);
        k.Run(0.5f);

        k.Step(StageKit.Tap);

        Assert.True(k.Stage.gameStart);
        // The tap at 0.5 s frees the walk but does not shorten the wait: the banner goes about
        // five seconds after it appeared.
        var left = k.Until(() => !banner.GameObject.ActiveSelf);
        Assert.InRange(0.5f + left, 4.95f, 5.1f);
    }

    [Fact]
    public void A_tap_on_the_stage_itself_gives_the_start_signal()
    {
        using var k = new StageKit("EN:/");
        // One frame lets the stage start up before the tap. There is no banner here, so the signal
        // has to come from the stage.
        k.Step();

        k.Step(StageKit.Tap);

        Assert.True(k.Stage.gameStart);
    }

    private static CS_StageProgressBar Bar(StageKit k)
    {
        var o = new SceneObject("Progress", k.World);
        var bar = o.AddComponent<CS_StageProgressBar>();
        var back = WidgetKit.Box(o.Transform, "Back", "b", 0, 0, 200, 6, Engine.Drawing.Color.White);
        var front = WidgetKit.Box(o.Transform, "Front", "f", 0, 0, 200, 6, Engine.Drawing.Color.White);
        // A filled sprite shows the bar's value as its filled share, while the width of 200 stays
        // fixed and sets the spacing of the points.
        front.Type = SpriteType.Filled;
        bar.progress = o.AddComponent<ProgressBar>();
        bar.progress.Background = back;
        bar.progress.Foreground = front;
        bar.pointGrid = WidgetKit.Child(o.Transform, "Grid").AddComponent<Grid>();
        Template Point() => new("Point", root =>
        {
            root.AddComponent<Sprite>();
            WidgetKit.Child(root.Transform, "On").SetActive(false);
        });
        bar.stepPointTemplate = Point();
        bar.finalPointTemplate = Point();
        return bar;
    }

    [Fact]
    public void Five_steps_make_six_points_lit_as_far_as_the_bar_has_come()
    {
        using var k = new StageKit("NO:/BT:/BX:/BS:/EN:/");
        var bar = Bar(k);
        // Reset reads the stage text and makes the points, so it comes before step and
        // moveProgress are set.
        bar.Reset();

        bar.step = 1;
        bar.moveProgress = 1f;
        k.Step();

        Assert.Equal(6, bar.pointGrid!.Transform.ChildCount);
        // Step 1 fully walked is (1 + 1) / 5 = 0.4, which reaches the third of six points, so
        // three are lit.
        Assert.Equal(0.4f, bar.progress!.Value, 3);
        var lit = bar.pointSprite.Select(s => s!.Color == Engine.Drawing.Color.White).ToArray();
        Assert.Equal(new[] { true, true, true, false, false, false }, lit);
        // The spacing is 200 / 5 = 40, negative because the grid is filled from the last point
        // back: its first child is point 6, while pointSprite starts with the first.
        Assert.Equal(-40f, bar.pointGrid.CellWidth);
        Assert.Equal("6", bar.pointGrid.Transform.GetChild(0).GameObject.Name);
    }

    [Fact]
    public void A_stage_text_without_a_slash_gives_a_one_step_bar()
    {
        using var k = new StageKit("EN");
        var bar = Bar(k);

        bar.Reset();
        // No frame follows, so setting moveProgress has to update the bar by itself.
        bar.moveProgress = 0.5f;

        Assert.Equal(1, bar.stepCount);
        Assert.Equal(2, bar.pointGrid!.Transform.ChildCount);
        Assert.Equal(0.5f, bar.progress!.Value, 3);
    }
}
