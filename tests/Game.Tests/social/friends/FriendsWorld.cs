/*
 * Supplies the friends tests with a main menu, the built friends screen and shortcuts to the
 * global state. Create it, fill G's lists, call Show, then read the rows with Rows; Dispose puts
 * shared static state back.
 */
using Game.Data;
using Game.Shell;
using Game.Social;
using Game.Tests.Ui.Menu;
using Game.Ui;

namespace Game.Tests.Social.Friends;

/// <summary>The bare main menu with the real friends screen shown; dialogs queue.</summary>
internal sealed class FriendsWorld : IDisposable
{
    public FriendsWorld()
    {
        // Set before Build so that a lookup of the main menu during building already finds this
        // one.
        SC_Global.MenuMainFind = () => Menu.Main;
        Slide = Pref_MenuSocial.Build(WidgetKit.Child(Menu.Room.Transform, "Screens"), Menu.Main);
        Screen = Menu.Main.MSoc!;
    }

    public MenuWindowsWorld Menu { get; } = new();

    public SC_MenuInOut Slide { get; }

    public SC_MenuSocial Screen { get; }

    public SC_Global G => Menu.Global;

    public long Now => G.getTimeNowSec();

    public void Show()
    {
        // The menu type is set before the frame runs, because the screen rebuilds its lists on
        // finding itself the current menu.
        Menu.Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.FRIEND;
        Slide.GameObject.SetActive(true);
        Menu.Frames(1);
    }

    public static UserInformation Player(int no, string? name = null) => new() { userNo = no, name = name ?? "P" + no, avataType = 1 };

    public void Friends(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Numbers start at 100, which leaves small numbers free for players who must not be
            // friends.
            G.friend.Add(Player(100 + i));
        }
    }

    /// <summary>The live rows under a grid, in child order.</summary>
    public static List<SC_SocialFriend> Rows(Engine.Ui.Grid grid) =>
        Enumerable.Range(0, grid.Transform.ChildCount)
            .Select(i => grid.Transform.GetChild(i).GameObject)
            .Where(o => !o.IsDestroyed)
            .Select(o => o.GetComponent<SC_SocialFriend>()!)
            .ToList();

    public void Dispose()
    {
        // These values are static and would carry over into the next test.
        Config.maxFriendCount = 30;
        MV_URLProfilePictureHandler.ResetStatics();
        Menu.Dispose();
    }
}
