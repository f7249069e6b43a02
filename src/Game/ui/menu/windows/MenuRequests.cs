using System.Numerics;
using Engine.Ui;

namespace Game.Ui;

/// <summary>Small shared steps of the main menu's windows and buttons.</summary>
public static class MenuRequests
{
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
