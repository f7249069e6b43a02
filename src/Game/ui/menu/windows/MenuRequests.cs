using System.Numerics;
using Engine.Ui;

namespace Game.Ui;

/// <summary>Small shared steps of the main menu's windows and buttons.</summary>
public static class MenuRequests
{
    /// <summary>
    /// Starts an endpoint through the server facade. The facade tells the player when the routine
    /// is not built yet; without a facade this says so itself.
    /// </summary>
    public static void Start(string routine, params object?[] args)
    {
        if (SC_Global.Ins.serverConnector is DKServerConnect facade && facade != null)
        {
            facade.StartEndpoint(routine, args);
        }
        else
        {
            ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
        }
    }

    /// <summary>Switches a grid on again so that it lays out its children anew.</summary>
    public static void Relayout(Grid? grid)
    {
        if (grid != null)
        {
            grid.Enabled = false;
            grid.Enabled = true;
        }
    }

    /// <summary>Windows sit at their own scale, centred on the screen.</summary>
    public static void Place(SceneObject window)
    {
        window.Transform.LocalScale = Vector3.One;
        window.Transform.Position = Vector3.Zero;
    }
}
