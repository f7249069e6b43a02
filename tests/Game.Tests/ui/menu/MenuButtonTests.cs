/*
 * Drives the summon egg and the journey, inventory and coupon buttons through real frames of a
 * MenuWindowsWorld. xUnit makes a new instance for each test case, so each one starts with its own
 * world in w. Most tests hang the widget they need under w.Room, step frames so that it starts and
 * updates, then read its state, the toast or the queued dialogs. GControl.FPS_UI is static and
 * outlives that world, which is why Dispose sets it back to 30.
 */
using Engine.Drawing;
using Engine.Scene;
using Engine.Templates;
using Engine.Ui;
using Game.Shell;
using Game.Ui;

namespace Game.Tests.Ui.Menu;

public sealed class MenuButtonTests : IDisposable
{
    private readonly MenuWindowsWorld w = new();

    public void Dispose()
    {
        GControl.FPS_UI = 30;
        w.Dispose();
    }

    private SC_MenuEgg Egg(bool open)
    {
        var screen = WidgetKit.Child(w.Room.Transform, "Screen");
        // The screen of the summon menu; the egg follows whether that menu is current.
        screen.AddComponent<SC_MenuInOut>().menuIndex = SC_MenuMain.MENU_TYPE.SUMMON;
        w.Main.Menu_Type_Before = open ? SC_MenuMain.MENU_TYPE.SUMMON : SC_MenuMain.MENU_TYPE.WAITINGROOM;
        // The image starts at alpha 0, so the fade-in runs its full length: 1 / 20 = 0.05 after
        // the first frame, 0.95 after the nineteenth and 1 after the twentieth.
        var img = WidgetKit.Box(screen.Transform, "Egg", "icon_egg", 0f, 0f, 40, 40, new Color(1f, 1f, 1f, 0f));
        var egg = img.GameObject.AddComponent<SC_MenuEgg>();
        egg.img = img;
        return egg;
    }

    [Fact]
    public void The_egg_fades_in_over_twenty_frames_while_its_screen_is_open_and_out_otherwise()
    {
        GControl.FPS_UI = 60;
        var egg = Egg(open: true);
        var alphas = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            w.Frames(1);
            alphas.Add(egg.img!.Color.A);
        }

        Assert.Equal(0.05f, alphas[0], 4);
        Assert.True(alphas[18] < 1f);
        Assert.Equal(1f, alphas[19], 4);
        Assert.True(egg.Transform.LocalPosition.Y < -100f);
        Assert.Equal(3f, egg.Transform.LocalPosition.X);

        // The slide notices the change after the egg's frame, so the fade starts one frame later.
        w.Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.WAITINGROOM;
        w.Frames(21);
        Assert.False(egg.MIO!.open);
        Assert.Equal(0f, egg.img!.Color.A, 4);
    }

    [Theory]
    [InlineData(30, 3)]
    [InlineData(45, 2)]
    [InlineData(60, 1)]
    [InlineData(91, 0)]
    public void The_egg_phase_grows_in_whole_steps_of_the_frame_rate(int fps, int step)
    {
        // The four rows fit the whole-number division 90 / fps: 90 / 45 = 2, while 90 / 91 = 0, so
        // at 91 the phase stands still.
        GControl.FPS_UI = fps;
        var egg = Egg(open: true);
        w.Frames(1);
        // Read after one frame, once the egg has started, so the difference covers a single update
        // whatever the starting phase was.
        var before = egg.angle;
        w.Frames(1);
        Assert.Equal(step, egg.angle - before);
    }

    [Fact]
    public void The_journey_button_makes_one_window_and_a_menu_change_closes_it()
    {
        w.Shell.World.Resources.Register(CS_Button_Journey_Main.PREF_JOURNEY, root => root.AddComponent<Panel>());
        var button = WidgetKit.Child(w.Room.Transform, "Button_Journey").AddComponent<CS_Button_Journey_Main>();
        w.Frames(1);
        Assert.Same(button, CS_Button_Journey_Main.ins);

        button.showJourney_Panel();
        var panel = button.Journey_Panel!;
        button.showJourney_Panel();
        Assert.Same(panel, button.Journey_Panel);
        Assert.Same(w.Main.windowRoot, panel.Transform.Parent);

        w.Main.DestroyJourneyPanel();
        // The variable still holds the object, so this passes only because == counts a destroyed
        // component as null; Assert.Null checks the bare reference and would fail.
        Assert.True(panel == null);
        button.showJourney_Panel();
        Assert.NotNull(button.Journey_Panel);
    }

    [Fact]
    public void A_window_button_says_so_while_its_window_is_not_built_and_the_inventory_opens_the_materials()
    {
        // Given null for the window, Show returns null and leaves its message to the toast, which
        // is read a frame later.
        Assert.Null(MenuWindowButton.Show(null, "Prefab/UI/Pref_Not_Built"));
        w.Frames(1);
        Assert.Equal(w.Td.NOT_AVAILABLE_MENU_YET, w.Toast());

        var inventory = WidgetKit.Child(w.Room.Transform, "Button_Inventory").AddComponent<CS_Button_Inventory>();
        inventory.showInventory();
        Assert.NotNull(inventory.inventory!.GetComponent<Game.Monsters.SC_MenuInventory>());
        Assert.Same(inventory.inventory, w.Main.Obj_Inventory);
    }

    [Fact]
    public void The_journey_instance_is_made_when_none_is_in_the_scene()
    {
        var made = CS_Button_Journey_Main.ins;
        Assert.Equal(CS_Button_Journey_Main.OBJECT_NAME, made.GameObject.Name);
        Assert.Same(made, CS_Button_Journey_Main.ins);
        Assert.Null(CS_Button_Journey_Main.OpenPanel());
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(" ", false)]
    [InlineData("SPRING-2025", true)]
    public void A_coupon_code_is_sent_unless_it_is_empty_or_a_blank(string code, bool sent)
    {
        var coupon = WidgetKit.Child(w.Room.Transform, "Button_Coupon").AddComponent<SC_MenuEvent>();

        coupon.SendCuponToServer_Check(code);
        // The frame lets a started request get as far as its login check, whose dialog is what
        // tells a sent code from a dropped one.
        w.Frames(1);

        // A code that is sent starts the partner coupon's request, which finds no login in this world.
        Assert.Equal(sent, w.Dialogs.Any(d => d.tag == w.Td.LOGOUT));
        Assert.NotEqual(w.Td.NOT_AVAILABLE_MENU_YET, w.Toast());
    }
}
