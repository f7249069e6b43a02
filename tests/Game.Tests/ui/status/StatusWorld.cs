using Engine.Input;
using Engine.Scene;
using Engine.Templates;
using Engine.Ui;
using Game.Shell;
using Game.Tests.Ui.Menu;
using Game.Ui;

namespace Game.Tests.Ui.Status;

/// <summary>
/// The waiting room's satellites (with the level panel) plus a top bar holding the buff button and
/// the action-point label, on the first scene.
/// </summary>
internal sealed class StatusWorld : IDisposable
{
    public StatusWorld(Action<SC_Global>? before = null)
    {
        Menu = new MenuWindowsWorld(before);
        var bar = new Template("Bar", root => WaitingRoomStatus.TopBar(root)).Instantiate(null, Menu.Shell.World);
        Top = bar.GetComponent<SC_TopState>()!;
        TopButton = bar.Transform.Find("Button_TopBuff")!.GameObject;
        Menu.Frames(2);
    }

    public MenuWindowsWorld Menu { get; }

    public SC_Global G => Menu.Global;

    public SC_UserState Panel => (SC_UserState)Menu.Main.S_UserState!;

    public SC_TopState Top { get; }

    public SceneObject TopButton { get; }

    public SC_UserBuffInfo[] Popups => Menu.Shell.World.FindObjectsOfType<SC_UserBuffInfo>();

    /// <summary>A touch going down somewhere that is no button.</summary>
    public void Touch() => Menu.Shell.Step(input: new InputState
    {
        Touches = new[] { new Touch(0, TouchPhase.Began, new System.Numerics.Vector2(5000f, 5000f)) },
    });

    public void Frames(int n) => Menu.Frames(n);

    public void Dispose() => Menu.Dispose();
}
