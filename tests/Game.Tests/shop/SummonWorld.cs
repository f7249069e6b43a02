/*
 * Builds the summon screen in a test shell and gives the tests short ways to step frames, tap,
 * press keys, set up a sale and read messages. The constructor wires the main menu, the screen and
 * the global state; Open must be called before the screen is used, and time moves only through
 * Shell.Step. Dispose puts back the static state, so each world has to be disposed before the next
 * test relies on it.
 */
using Engine.Input;
using Engine.Scene;
using Game.Data;
using Game.Shell;
using Game.Shop;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Shop;

/// <summary>The first scene with the summon screen built under a bare main menu that shows it.</summary>
internal sealed class SummonWorld : IDisposable
{
    /// <summary>
    /// Saved when the world is created, since Sale and some tests replace this static list.
    /// </summary>
    private readonly List<NewMonster>? savedList = Config.NewMonsterList;

    public SummonWorld()
    {
        var room = new SceneObject("Room", Shell.World);
        var main = WidgetKit.Child(room.Transform, ModeTemplates.MainMenuObjectName);
        Main = main.AddComponent<SC_MenuMain>();
        Main.Menu_Type = SC_MenuMain.MENU_TYPE.SUMMON;
        Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.SUMMON;
        // Set before Build runs, and Main.MR is read only after it, because Build is what leaves
        // the menu there.
        Global.MainMenu = Main;
        Slide = Pref_MenuRooting.Build(room, Main);
        Menu = (SC_MenuRooting)Main.MR!;
        Global.stageType = SC_Global.STAGE_TYPE.MAIN;
        // Tests for a full storage rely on this limit of 100.
        Global.invenMonsterSize = 100;
        Global.invenItemSize = 100;
    }

    public ShellWorld Shell { get; } = new();

    public SC_Global Global => Shell.Global;

    public SC_MenuMain Main { get; }

    public SC_MenuInOut Slide { get; }

    public SC_MenuRooting Menu { get; }

    public SC_BuyEffect Effect => Menu.buyEffect!;

    public long Now => Global.getTimeNowSec();

    /// <summary>
    /// Shows the screen and runs two frames; if it is already showing, SetActive changes nothing,
    /// so hide Slide first to open it afresh.
    /// </summary>
    public SummonWorld Open()
    {
        Slide.GameObject.SetActive(true);
        Frames(2);
        return this;
    }

    public void Frames(int n, double seconds = ShellWorld.Frame)
    {
        for (var i = 0; i < n; i++)
        {
            Shell.Step(seconds);
        }
    }

    /// <summary>Frames until <paramref name="seconds"/> of time have passed.</summary>
    public void Seconds(double seconds)
    {
        // Rounds to whole frames, so the time passed can differ from the request by up to half a
        // frame.
        var frames = (int)Math.Round(seconds / ShellWorld.Frame);
        Frames(frames);
    }

    /// <summary>
    /// Sends only the start of a touch, in a single frame.
    /// </summary>
    public void Tap() => Shell.Step(ShellWorld.Frame, InputState.TouchAt(System.Numerics.Vector2.Zero, TouchPhase.Began));

    public void Key(Key key) => Shell.Step(ShellWorld.Frame, InputState.KeyPress(key));

    /// <summary>A new-monster sale running now for <paramref name="element"/>.</summary>
    public void Sale(int element) =>
        Config.NewMonsterList = new List<NewMonster> { new(18, element, Now - 100, Now + 3600, Now + 7200) };

    /// <summary>
    /// The -1 as second argument matches no catalogue row, so such a monster is revealed without a
    /// name.
    /// </summary>
    public static MonsterInstance Monster(long pid) => new(pid, -1, 1, 0, 0, 10, 10, 10, 0);

    /// <summary>
    /// Lists open dialogs first, leaving out those already closing, then the popups still queued.
    /// </summary>
    public List<(string Title, string Text)> Messages() =>
        DialogTestKit.Dialogs(Shell).Where(d => !d.exit).Select(d => (DialogTestKit.Title(d), DialogTestKit.Body(d)))
            .Concat(Global.popupQueue.Select(q => (q.tag, q.text))).ToList();

    public void Dispose()
    {
        Config.NewMonsterList = savedList;
        SC_MenuMain.menuMain = null;
        Shell.Dispose();
        ShellWorld.ResetStatics();
    }
}
