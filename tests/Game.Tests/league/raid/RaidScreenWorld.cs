/*
 * Sets up the raid screen for tests: a bare main menu, the real raid screen built from its prefab
 * code, and the hook object that opens the reward board. The constructor makes the global state
 * point to this menu and picks the world boss before it builds the screen. Tests change G, call
 * Show, and then find widgets through Button and Board. Dispose clears a static link and then
 * takes the menu down.
 */
using Engine.Scene;
using Engine.Ui;
using Game.League.Raid;
using Game.Shell;
using Game.Tests.Ui.Menu;
using Game.Ui;

namespace Game.Tests.League.Raid;

/// <summary>The bare main menu with the real raid screen and the main screen's hook; dialogs queue.</summary>
internal sealed class RaidScreenWorld : IDisposable
{
    public RaidScreenWorld()
    {
        // Code that looks for the main menu through this static function gets this world's menu;
        // it is set before the screen is built.
        SC_Global.MenuMainFind = () => Menu.Main;
        G.raidType = SC_Global.RAID_TYPE.BASIC_RAID;
        Slide = Pref_MenuRade.Build(WidgetKit.Child(Menu.Room.Transform, "Screens"), Menu.Main);
        Hook = WidgetKit.Child(Menu.Room.Transform, Scene_Manager_Main.ObjectName).AddComponent<Scene_Manager_Main>();
        Screen = Menu.Main.MRadeScreen!;
    }

    /// <summary>
    /// Initialised before the constructor body runs, so the constructor can already use Menu and G.
    /// </summary>
    public MenuWindowsWorld Menu { get; } = new();

    public SC_MenuInOut Slide { get; }

    public SC_MenuRade Screen { get; }

    public Scene_Manager_Main Hook { get; }

    public SC_Global G => Menu.Global;

    /// <summary>
    /// Two frames pass after the activation, so that work the screen leaves to the next frame is
    /// done too.
    /// </summary>
    public void Show()
    {
        Slide.GameObject.SetActive(true);
        Menu.Frames(2);
    }

    public Button Button(string name) => Menu.Find<Button>(name);

    /// <summary>The open reward board, or null.</summary>
    public MV_RadeGlobalReward? Board()
    {
        var board = Menu.Shell.World.FindObjectOfType<MV_RadeGlobalReward>();
        // A board that compares equal to null is turned into a real null, because Assert.Null
        // looks only at the reference.
        return board == null ? null : board;
    }

    public void Dispose()
    {
        Game.Monsters.SC_MonsterShowInfo.RaidBossShown = null;
        Menu.Dispose();
    }
}
