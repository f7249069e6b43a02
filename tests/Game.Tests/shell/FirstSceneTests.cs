/*
 * Checks how the first scene is built: its objects and links, the notice shown when no start
 * screen is set, the moment extensions run, and what outlives a scene load. ShellWorld builds the
 * scene in its constructor, so the static StartScreen hook and the extension callbacks must be in
 * place by then. The last test does without ShellWorld and goes through FirstScene.Register and
 * LoadScene, so it handles the static state itself.
 */
using Engine.Drawing;
using Engine.Scene;
using Game.Data;
using Game.Platform;
using Game.Shell;

namespace Game.Tests.Shell;

public class FirstSceneTests
{
    [Fact]
    public void The_first_scene_holds_the_shell_objects_with_their_links()
    {
        using var shell = new ShellWorld();
        var world = shell.World;
        shell.Step();

        var global = world.Find(FirstScene.GlobalObjectName)!.GetComponent<SC_Global>();
        Assert.Same(global, SC_Global.Ins);
        Assert.Same(world.Find(CS_OS_Support.ObjectName)!.GetComponent<CS_OS_Support>(), global!.osSupport);
        Assert.Same(world.FindObjectOfType<SC_DataBase>(), global.dataBase);
        Assert.NotNull(world.Find(FirstScene.TextTableObjectName));
        Assert.NotNull(world.Find(FirstScene.PersistentObjectName)!.GetComponent<GControl>());
        Assert.NotNull(world.Find(FirstScene.PanelFadeName));

        var camera = Camera.Main(world)!;
        Assert.Equal(Camera.MainCameraTag, camera.GameObject.Tag);
        // The anchor has to be the camera's first child, because it is looked up here by position
        // and not by name.
        Assert.Equal(FirstScene.CameraAnchorName, camera.Transform.FirstChild!.GameObject.Name);
        Assert.Same(shell.Scene.CameraAnchor, camera.Transform.FirstChild);
    }

    [Fact]
    public void Without_a_start_screen_the_scene_logs_the_fault_and_says_so()
    {
        // Opened before the world, since the missing start screen is logged while the scene is
        // being built.
        using var log = new Game.Tests.Data.LogCapture();
        using var shell = new ShellWorld();
        shell.Step();

        // Reads the text from the draw list, which shows that the notice is really drawn and not
        // merely present as an object.
        var texts = shell.World.BuildDrawList().Commands.Where(c => c.Kind == DrawKind.Text).Select(c => c.Text);

        Assert.Contains(FirstScene.StartScreenMissingText, texts);
        Assert.True(log.Has(MissingLink.Marker + " FirstScene.Build"));
    }

    [Fact]
    public void A_start_screen_replaces_the_notice_under_the_camera_anchor()
    {
        // Must be set before the world is built. The single child checked below shows that the
        // start screen takes the notice's place rather than joining it.
        FirstScene.StartScreen = s => FirstSceneObjects.AddChild(s.CameraAnchor, "Logo");
        using var shell = new ShellWorld();

        var anchor = shell.Scene.CameraAnchor;
        Assert.Equal(1, anchor.ChildCount);
        Assert.Equal("Logo", anchor.GetChild(0).GameObject.Name);
    }

    [Fact]
    public void Extensions_run_before_any_creation_call_and_their_objects_come_to_life_with_the_scene()
    {
        FakeOption? option = null;
        using var shell = new ShellWorld(s =>
        {
            // An extension sets a link as the editor did; creation must already see it.
            option = s.AddRoot("Option").AddComponent<FakeOption>();
            s.Global.option = option;
        });

        // One load proves that creation saw the link set in the callback; had the callback run
        // later, creation would have found no option to load.
        Assert.Equal(1, option!.Loads);
        Assert.True(option.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_global_object_survives_a_scene_load()
    {
        using var shell = new ShellWorld();
        var world = shell.World;
        world.Resources.RegisterScene("Other", _ => { });

        world.LoadScene("Other");

        // The global object is still alive although the new scene is empty. The panel being gone
        // confirms that the load did clear the old scene.
        Assert.True(shell.Global);
        Assert.Null(world.Find(FirstScene.PanelFadeName));
    }

    [Fact]
    public void Registering_makes_the_scene_loadable_by_name()
    {
        // Statics are cleared at both ends because no ShellWorld does it here. The in-memory store
        // keeps the scene away from settings on the device.
        ShellWorld.ResetStatics();
        KeyValueStore.Device = KeyValueStore.InMemory();
        var world = World.CreateCurrent();
        world.RethrowExceptions = true;
        FirstScene.Register(world);

        world.LoadScene(FirstScene.Name);
        world.Step(ShellWorld.Frame);

        Assert.Same(world, SC_Global.Ins.World);
        ShellWorld.ResetStatics();
    }
}
