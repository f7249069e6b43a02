/*
 * Checks the timing of tweens on position, alpha, colour, scale and rotation by stepping a world a
 * known number of frames and reading the tweened value. A frame is a sixtieth of a second, and the
 * first step of a tween adds no time, which is why several counts are one higher than the time
 * they stand for.
 */
using Engine.Drawing;
using Engine.Ui;
using Engine.Ui.Tweens;

namespace Engine.Tests.Ui;

public class TweenTests
{
    [Theory]
    [InlineData(false, 1f, 30, 0.5f)]
    [InlineData(false, 0.5f, 30, 0.25f)]
    [InlineData(true, 0.5f, 30, 0.5f)]
    [InlineData(false, 0f, 30, 0f)]
    [InlineData(true, 0f, 30, 0.5f)]
    public void Progress_follows_scaled_or_unscaled_time(bool ignoreTimeScale, float timeScale, int frames, float expected)
    {
        var world = TestWorld.Create();
        var o = new SceneObject("Mover");
        var tween = o.AddComponent<TweenPosition>();
        tween.To = new Vector3(100f, 0f, 0f);
        tween.IgnoreTimeScale = ignoreTimeScale;
        // This step uses up the tween's start, so the 30 frames that follow are all measured under
        // the time scale set next: at 0.5 they give 0.25 s and a quarter of the way.
        world.Step(TestWorld.Frame);
        world.Clock.TimeScale = timeScale;
        world.Frames(frames);
        Assert.Equal(expected * 100f, o.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void Delay_waits_then_the_tween_finishes_once_and_disables_itself()
    {
        var world = TestWorld.Create();
        var label = new SceneObject("Label").AddComponent<Label>();
        var finished = 0;
        var tween = label.AddComponent<TweenAlpha>();
        tween.From = 0f;
        tween.To = 1f;
        tween.Delay = 0.5f;
        tween.Duration = 0.5f;
        tween.Method = Easing.EaseOut;
        tween.Finished += _ => finished++;
        world.Frames(30);
        // During the delay From is not applied yet, so the label keeps its alpha of 1 instead of
        // jumping to 0.
        Assert.Equal(1f, label.Alpha);
        world.Frames(16);
        Assert.InRange(label.Alpha, 0.4f, 0.8f);
        world.Frames(30);
        Assert.Equal((1f, 1, false), (label.Alpha, finished, tween.Enabled));
    }

    [Fact]
    public void Reverse_plays_back_and_loop_and_ping_pong_repeat()
    {
        var world = TestWorld.Create();
        var o = new SceneObject("Sprite");
        var sprite = o.AddComponent<Sprite>();
        var colour = o.AddComponent<TweenColor>();
        colour.From = Color.Black;
        colour.To = Color.White;
        colour.Duration = 0.5f;
        world.Frames(40);
        Assert.Equal(Color.White, sprite.Color);
        // The finished tween runs again from here; 40 frames outlast its 30-frame duration in
        // either direction.
        colour.PlayReverse();
        world.Frames(40);
        Assert.Equal(Color.Black, sprite.Color);

        var scale = o.AddComponent<TweenScale>();
        scale.From = Vector3.One;
        scale.To = new Vector3(2f);
        scale.Duration = 1f;
        scale.Style = TweenStyle.PingPong;
        // 90 counted frames are 1.5 s: one second up to 2, then half a second back down to 1.5.
        world.Frames(91);
        Assert.Equal(1.5f, o.Transform.LocalScale.X, 1);
        Assert.False(scale.IsForward);
        Assert.True(scale.Enabled);

        var spin = o.AddComponent<TweenRotation>();
        spin.To = new Vector3(0f, 0f, 360f);
        spin.Style = TweenStyle.Loop;
        // 75 counted frames are 1.25 s, a full turn and a quarter of the next, so 90 degrees.
        world.Frames(76);
        Assert.Equal(90f, o.Transform.LocalEulerAngles.Z, 0);
    }
}
