using Engine.Scene;
using Game.Net;
using Game.Shell;
using Game.Tests.Shell;
using Game.Text;

namespace Game.Tests.Net.Facade;

/// <summary>
/// The first scene with the facade on the server object. Dialogs queue behind a held one, so a
/// test reads each dialog's title, text, buttons and answer from the queue.
/// </summary>
internal sealed class FacadeWorld : IDisposable
{
    public FacadeWorld()
    {
        Shell = new ShellWorld();
        Server = Shell.World.Find(ServerObjectSetup.ObjectName)!;
        Facade = Server.GetComponent<DKServerConnect>()!;
        G.popup = true;
        Shell.Step();
    }

    public ShellWorld Shell { get; }

    public SceneObject Server { get; }

    public DKServerConnect Facade { get; }

    public SC_Global G => Shell.Global;

    public TD Td => TD.Ins;

    public List<PopupMessageQueue> Dialogs => G.popupQueue.ToList();

    public string? Toast => G.toastPopUp is { open: true } toast ? toast.label!.Text : null;

    public static string N(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void Dispose()
    {
        DKServerConnect.QuestEventCount = null;
        Game.Shop.SC_MenuShop.goldType = 0;
        Shell.Dispose();
    }
}
