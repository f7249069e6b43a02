/*
 * Goes from the waiting room into the shop and its relic window, and checks that each Escape takes
 * away one layer: the guide, then the window, then the shop. The helpers open each layer, run the
 * shell so the change can finish, and assert that it did open. Being in a named xUnit collection,
 * the class does not run in parallel with the other classes of that collection.
 */
using Engine.Input;
using Engine.Scene;
using Game.Shell;
using Game.Shop;
using Game.Tests.Shell;
using Game.Tests.Ui;
using Game.Ui;

namespace Game.Tests.Shop;

/// <summary>The back key over the relic window the real shop screen opens.</summary>
[Collection(LoginStateCollection.Name)]
public sealed class RelicBackKeyTests : RealWaitingRoomTest
{
    private SC_MenuShop OpenShop(SC_MenuMain mm)
    {
        mm.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.SHOP);
        w.Shell.Run(30);
        return Assert.IsType<SC_MenuShop>(mm.MS);
    }

    /// <summary>
    /// Single fails the test if the button name is missing or used twice. The window is read only
    /// after the press has been given time to act.
    /// </summary>
    private SceneObject OpenRelics(SC_MenuShop shop)
    {
        var button = shop.GameObject.GetComponentsInChildren<Engine.Ui.Button>(true).Single(b => b.GameObject.Name == "Button_Relic").GameObject;
        HitPress.Press(w.Shell, button);
        w.Shell.Run(2);
        var window = shop.relicWindow!;
        Assert.True(window.ActiveInHierarchy);
        return window;
    }

    /// <summary>
    /// A dialog with its exit flag set is already closing and does not count as open.
    /// </summary>
    private bool AnyDialog() => DialogTestKit.Dialogs(w.Shell).Any(d => !d.exit);

    [Fact]
    public void Escape_closes_the_relic_window_and_then_leaves_the_shop_without_a_question()
    {
        var mm = w.EnterWaitingRoom();
        var shop = OpenShop(mm);
        var window = OpenRelics(shop);

        HitPress.Key(w.Shell, Key.Escape);
        Assert.False(window.ActiveInHierarchy);
        Assert.Equal(SC_MenuMain.MENU_TYPE.SHOP, mm.Menu_Type);
        Assert.False(AnyDialog());

        // With the window gone, the same key now reaches the shop itself and leads back to the
        // waiting room.
        HitPress.Key(w.Shell, Key.Escape);
        Assert.Equal(SC_MenuMain.MENU_TYPE.WAITINGROOM, mm.Menu_Type);
        Assert.False(AnyDialog());

        // Opened again, the window is the same one and closes the same way.
        OpenShop(mm);
        // The shop object from the first visit is pressed again, so this relies on the screen and
        // its window outliving the return to the waiting room.
        Assert.Same(window, OpenRelics(shop));
        HitPress.Key(w.Shell, Key.Escape);
        Assert.False(window.ActiveInHierarchy);
        Assert.Equal(SC_MenuMain.MENU_TYPE.SHOP, mm.Menu_Type);
    }

    [Fact]
    public void Escape_closes_the_guide_the_relic_window_opened_before_the_window()
    {
        var mm = w.EnterWaitingRoom();
        var window = OpenRelics(OpenShop(mm));
        var panel = window.GetComponent<QB_Relic>()!;
        HitPress.Press(w.Shell, window.GetComponentsInChildren<Engine.Ui.Button>(true).Single(b => b.GameObject.Name == "Button_Dictionary_Relic").GameObject);
        w.Shell.Run(2);
        var guide = panel.manual_encyclopedia_all!;
        Assert.True(guide.ActiveInHierarchy);

        HitPress.Key(w.Shell, Key.Escape);
        Assert.False(guide.ActiveInHierarchy);
        Assert.True(window.ActiveInHierarchy);

        HitPress.Key(w.Shell, Key.Escape);
        Assert.False(window.ActiveInHierarchy);
        Assert.Equal(SC_MenuMain.MENU_TYPE.SHOP, mm.Menu_Type);
        Assert.False(AnyDialog());
    }
}
