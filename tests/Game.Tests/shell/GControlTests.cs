/*
 * Checks how GControl turns a game speed into a frame base, a clock scale and two frame times, and
 * how its one-shot command fields and its singleton behave. Tests act through the static
 * GControl.ins and step a frame where the effect arrives with one. Much of the state is static, so
 * the test that goes on after its ShellWorld is disposed ends with ResetStatics.
 */
using Engine.Scene;
using Game.Shell;

namespace Game.Tests.Shell;

public class GControlTests
{
    [Fact]
    public void Double_speed_halves_the_battle_frame_base_and_leaves_interface_time_alone()
    {
        using var shell = new ShellWorld();

        GControl.ins.setGameSpeed(2);
        shell.Step(0.1);

        // The base of 30 is divided by the speed, 30 / 2 = 15, while FPS_UI keeps 30.
        Assert.Equal((2f, 15, 30), (GControl.MULTIPLE, GControl.FPS, GControl.FPS_UI));
        Assert.Equal(2f, shell.World.Clock.TimeScale);
        Assert.Equal(0.1f, GControl.deltaTime_UI, 5);
        Assert.Equal(0.2f, GControl.deltaTime, 5);
    }

    [Fact]
    public void Reset_restores_what_the_last_speed_change_set()
    {
        using var shell = new ShellWorld();
        var control = GControl.ins;

        control.setGameSpeed(0.008f);
        shell.World.Clock.TimeScale = 1.4f;
        GControl.FPS = 30;
        control.Reset();

        // On paper 30 / 0.008 is 3750, but the nearest float lies slightly above 0.008 and the
        // quotient is cut to a whole number.
        Assert.Equal(3749, GControl.FPS);
        Assert.Equal(0.008f, shell.World.Clock.TimeScale);
        Assert.Equal(0.008f, GControl.MULTIPLE);
    }

    [Fact]
    public void The_one_shot_commands_apply_on_the_next_frame_and_clear_themselves()
    {
        using var shell = new ShellWorld();
        var control = GControl.ins;
        control.newMultiple = 3;
        control.resetByMultiple = true;
        control.resetByNew = true;

        shell.Step();
        Assert.Equal((3f, 10, false, true), (GControl.MULTIPLE, GControl.FPS, control.resetByMultiple, control.resetByNew));

        // resetByNew survives the first frame, in which resetByMultiple ran; spoiling the scale
        // here lets the second frame show that it restores 3.
        shell.World.Clock.TimeScale = 1;
        shell.Step();
        Assert.Equal((false, 3f), (control.resetByNew, shell.World.Clock.TimeScale));
    }

    [Fact]
    public void The_first_scene_places_the_controller_and_a_scene_without_one_gets_a_persistent_one()
    {
        using (var shell = new ShellWorld())
        {
            Assert.Same(shell.Scene.G.GetComponent<GControl>(), GControl.ins);
        }

        var world = World.CreateCurrent();
        var created = GControl.ins;
        world.Resources.RegisterScene("Empty", _ => { });
        world.LoadScene("Empty");

        Assert.True(created);
        Assert.Equal(GControl.ObjectName, created.GameObject.Name);
        Assert.Same(created, GControl.ins);
        ShellWorld.ResetStatics();
    }
}
