using Engine.Drawing;

namespace Engine.Scene;

public sealed partial class World
{
    /// <summary>
    /// Replaces how the draw list is collected (the user-interface toolkit orders panels its own way).
    /// The default walks the active tree in order and asks every enabled draw source.
    /// </summary>
    public Action<World, DrawList>? DrawCollector { get; set; }

    /// <summary>The frame's draw list: the main camera's view and the commands in draw order.</summary>
    public DrawList BuildDrawList()
    {
        var list = new DrawList();
        var camera = Camera.Main(this);
        if (camera is not null)
        {
            list.View = camera.View;
        }

        if (DrawCollector is not null)
        {
            DrawCollector(this, list);
        }
        else
        {
            foreach (var o in AllObjects(includeInactive: false))
            {
                foreach (var c in o.Components)
                {
                    if (c is IDrawSource source && c.IsActiveAndEnabled)
                    {
                        list.Source = c;
                        source.CollectDraw(list);
                    }
                }
            }
        }

        list.Sort();
        return list;
    }
}
