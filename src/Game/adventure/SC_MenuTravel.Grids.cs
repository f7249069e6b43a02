using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Adventure;

// Filling and emptying the menu's grids.
public sealed partial class SC_MenuTravel
{
    /// <summary>A new object from a template under a grid at position zero and scale one, named by its position.</summary>
    internal SceneObject? AddUnder(Grid? grid, Template? template, int position, string? name = null)
    {
        if (grid == null || template == null)
        {
            return null;
        }

        var o = template.Instantiate(grid.Transform);
        o.Name = name ?? position.ToString("000", CultureInfo.InvariantCulture);
        o.Transform.LocalPosition = Vector3.Zero;
        o.Transform.LocalScale = Vector3.One;
        if (o.GetComponent<Indexer>() is { } indexer)
        {
            indexer.index = position;
        }

        return o;
    }

    internal static void Reposition(Grid? grid)
    {
        if (grid != null)
        {
            grid.Reposition();
        }
    }

    internal static void ClearGrid(Grid? grid)
    {
        if (grid == null)
        {
            return;
        }

        foreach (var child in grid.Transform.Children.ToList())
        {
            child.SetParent(null, keepWorldPosition: false);
            grid.World.Destroy(child.GameObject);
        }
    }
}
