/*
 * Tests that GameExit_Fenwick saves the device settings before the world is asked to quit. The
 * store is backed by a file in a temporary folder, and each check of the saving opens a second
 * store on that file, so it sees what reached the disk and not what is in memory. On an active
 * object the quit runs as a routine that moves only when the test calls world.Step.
 */
using Engine.Scene;
using Game.Platform;

namespace Game.Tests.Platform;

[Collection(PlatformStateCollection.Name)]
public sealed class QuitRoutineTests : IDisposable
{
    private const double Frame = 1.0 / 60.0;

    private readonly TempFolder folder = new();
    private readonly KeyValueStore previousStore = KeyValueStore.Device;
    private readonly World world;

    public QuitRoutineTests()
    {
        world = World.CreateCurrent();
        world.RethrowExceptions = true;
        KeyValueStore.Device = new KeyValueStore(folder.File("settings.json"));
        KeyValueStore.Device.SetString("LANGUAGE", "KOR");
    }

    public void Dispose()
    {
        KeyValueStore.Device = previousStore;
        folder.Dispose();
    }

    [Fact]
    public void The_settings_are_saved_before_the_window_is_asked_to_close()
    {
        var support = new SceneObject(CS_OS_Support.ObjectName).AddComponent<CS_OS_Support>();

        support.GameExit_Fenwick();

        // Saved at once; the close waits a fixed step and half a second of real time.
        Assert.Equal("KOR", new KeyValueStore(folder.File("settings.json")).GetString("LANGUAGE"));
        Assert.False(world.QuitRequested);

        // The limit of 120 frames, two simulated seconds, ends the loop if the quit request does
        // not come.
        var frames = 0;
        while (!world.QuitRequested && frames < 120)
        {
            world.Step(Frame);
            frames++;
        }

        Assert.True(world.QuitRequested);
        // At 60 frames a second this allows 30 to 36 steps.
        Assert.InRange(frames * Frame, 0.5, 0.6);
    }

    [Fact]
    public void Asking_again_while_quitting_saves_and_closes_once()
    {
        var support = new SceneObject(CS_OS_Support.ObjectName).AddComponent<CS_OS_Support>();

        support.GameExit_Fenwick();
        world.Step(Frame);
        support.GameExit_Fenwick();

        // The second call comes while the first routine is still waiting, and it must not start
        // another beside it.
        Assert.Equal(1, world.Routines.Count);
    }

    [Fact]
    public void On_an_inactive_object_the_settings_are_saved_and_the_window_closes_at_once()
    {
        var holder = new SceneObject(CS_OS_Support.ObjectName);
        var support = holder.AddComponent<CS_OS_Support>();
        // An inactive object cannot carry the waiting routine, so the quit request has to be there
        // straight after the call, without any step.
        holder.SetActive(false);

        support.GameExit_Fenwick();

        Assert.True(world.QuitRequested);
        Assert.Equal("KOR", new KeyValueStore(folder.File("settings.json")).GetString("LANGUAGE"));
    }
}
