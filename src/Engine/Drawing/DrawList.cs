using System.Numerics;

namespace Engine.Drawing;

/// <summary>What the camera shows: the world rectangle it sees and where on the window it goes.</summary>
public readonly record struct DrawView(Vector2 CameraPosition, float HalfHeight, Rect Viewport, Color Background)
{
    public static readonly DrawView Default = new(Vector2.Zero, 300f, new Rect(0f, 0f, 1f, 1f), Color.Black);

    /// <summary>World units to window pixels (origin top-left, y down), for a window of the given size.</summary>
    public Vector2 WorldToWindow(Vector2 world, int windowWidth, int windowHeight)
    {
        var scale = PixelsPerUnit(windowHeight);
        var centreX = (Viewport.X + (Viewport.Width / 2f)) * windowWidth;
        var centreY = (1f - (Viewport.Y + (Viewport.Height / 2f))) * windowHeight;
        return new Vector2(centreX + ((world.X - CameraPosition.X) * scale), centreY - ((world.Y - CameraPosition.Y) * scale));
    }

    public float PixelsPerUnit(int windowHeight) => Viewport.Height * windowHeight / (2f * HalfHeight);
}

/// <summary>The frame's drawing, in order, with the camera's view.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = new();

    public DrawView View { get; set; } = DrawView.Default;

    public IReadOnlyList<DrawCommand> Commands => commands;

    /// <summary>The component whose commands are being collected; stamped on each command for the layout diagnostics.</summary>
    public Scene.Component? Source { get; set; }

    public void Add(DrawCommand command)
    {
        command.Sequence = commands.Count;
        command.Source ??= Source;
        commands.Add(command);
    }

    internal void Sort() => commands.Sort(static (a, b) =>
    {
        var byKey = a.SortKey.CompareTo(b.SortKey);
        return byKey != 0 ? byKey : a.Sequence.CompareTo(b.Sequence);
    });
}

/// <summary>A component that contributes to the draw list.</summary>
public interface IDrawSource
{
    void CollectDraw(DrawList list);
}
