using Engine.Scene;
using Engine.Templates;
using Engine.Ui;
using Game.Data;
using Game.Platform;
using Game.Shell;
using Game.Tests.Shell;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Ui.Menu;

/// <summary>
/// The first scene with a bare main menu and the waiting room's satellites (button row, banner,
/// chest, side menu, window layer). Dialogs queue, so a test reads them from the queue.
/// </summary>
internal sealed class MenuWindowsWorld : IDisposable
{
    public MenuWindowsWorld(Action<SC_Global>? before = null)
    {
        Global.popup = true;
        before?.Invoke(Global);
        SC_MenuMain? menu = null;
        // Built as a template, as the waiting room is, so that the components start on a finished tree.
        Room = new Template("Room", root =>
        {
            var main = WidgetKit.Child(root.Transform, ModeTemplates.MainMenuObjectName);
            menu = main.AddComponent<SC_MenuMain>();
            WaitingRoomSatellites.Build(root, menu, main.AddComponent<LanguageManager_Main>());
        }).Instantiate(null, Shell.World);
        Main = menu!;
        Frames(2);
    }

    public ShellWorld Shell { get; } = new();

    public SC_Global Global => Shell.Global;

    public SceneObject Room { get; }

    public SC_MenuMain Main { get; }

    public QB_Menu_Sub1 Side => Global.jwMenuSub!;

    public TD Td => TD.Ins;

    public long Now => Global.getTimeNowSec();

    public List<PopupMessageQueue> Dialogs => Global.popupQueue.ToList();

    public string? Toast() => Global.toastPopUp is { } t && t != null && t.label != null && t.GameObject.ActiveInHierarchy ? t.label.Text : null;

    public T Find<T>(string name) where T : class => Shell.World.Find(name)!.GetComponent<T>()!;

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            Shell.Step();
        }
    }

    /// <summary>Whole seconds in quarter-second frames, so one-second routines tick once each.</summary>
    public void Seconds(double s) => Shell.Run(s);

    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        SC_MenuMain.JourneyButtonPanel = null;
        SC_Global.SideMenuFind = null;
        CS_OS_Support.CBT = false;
        CS_OS_Support.SUB_BUTTON_AD = false;
        CS_OS_Support.SUB_BUTTON_WEEKLY_QUEST = false;
        CS_OS_Support.SUB_BUTTON_GAME_RATING = false;
        Config.infinityChargeDelay = 21600;
        Shell.Dispose();
    }
}
