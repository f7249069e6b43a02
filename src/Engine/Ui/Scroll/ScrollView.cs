using System.Numerics;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui.Input;

namespace Engine.Ui.Scroll;

public enum ScrollMovement
{
    Horizontal,
    Vertical,
    Unrestricted,
}

/// <summary>
/// Drags the content of a clipping <see cref="Ui.Panel"/> on the same object: dragging moves the panel and
/// shifts its clip offset back, so the content slides under a fixed window. On release it keeps its
/// momentum, and springs back when the content was pulled past its edges. The drag amount is 0..1 on
/// each axis (0: content's top/left edge at the window's; 1: its bottom/right edge at the window's).
/// </summary>
public sealed partial class ScrollView : Component, IDragHandler
{
    private bool dragging;
    private ScrollBar? horizontalBar;
    private ScrollBar? verticalBar;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Vertical;

    /// <summary>Units per second the content keeps moving after release.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How fast momentum dies away (per second, exponential).</summary>
    public float Dampening { get; set; } = 6f;

    public float SpringStrength { get; set; } = 13f;

    public bool RestrictWithinPanel { get; set; } = true;

    /// <summary>Shows the horizontal drag amount; moving it scrolls the view.</summary>
    public ScrollBar? HorizontalScrollBar
    {
        get => horizontalBar;
        set => horizontalBar = Link(horizontalBar, value, OnHorizontalBar);
    }

    /// <summary>Shows the vertical drag amount; moving it scrolls the view.</summary>
    public ScrollBar? VerticalScrollBar
    {
        get => verticalBar;
        set => verticalBar = Link(verticalBar, value, OnVerticalBar);
    }

    public bool IsDragging => dragging;

    public Panel Panel => GetComponent<Panel>() ?? throw new InvalidOperationException($"'{Name}' has a scroll view but no panel");

    /// <summary>The union of the content's widget rectangles in the panel's local space (empty: a zero rectangle at the origin).</summary>
    public Rect ContentBounds
    {
        get
        {
            Rect? bounds = null;
            var toPanel = Transform.WorldToLocal;
            foreach (var w in GameObject.GetComponentsInChildren<Widget>())
            {
                if (!w.IsActiveAndEnabled)
                {
                    continue;
                }

                var r = UiGeometry.Bounds(w.Transform.LocalToWorld * toPanel, w.LocalRect);
                bounds = bounds is { } b ? UiGeometry.Union(b, r) : r;
            }

            return bounds ?? new Rect(0f, 0f, 0f, 0f);
        }
    }

    public Vector2 DragAmount
    {
        get
        {
            var (c, b) = (Panel.LocalClipRect, ContentBounds);
            var rangeX = b.Width - c.Width;
            var rangeY = b.Height - c.Height;
            return new Vector2(rangeX > 0f ? Math.Clamp((c.X - b.X) / rangeX, 0f, 1f) : 0f, rangeY > 0f ? Math.Clamp((b.YMax - c.YMax) / rangeY, 0f, 1f) : 0f);
        }
    }

    /// <summary>Scrolls so the drag amount is (x, y) on the axes the view moves along.</summary>
    public void SetDragAmount(float x, float y)
    {
        var (c, b) = (Panel.LocalClipRect, ContentBounds);
        var d = Vector2.Zero;
        if (Movement != ScrollMovement.Vertical)
        {
            d.X = c.X - (b.X + (Math.Clamp(x, 0f, 1f) * Math.Max(0f, b.Width - c.Width)));
        }

        if (Movement != ScrollMovement.Horizontal)
        {
            d.Y = c.YMax - (b.YMax - (Math.Clamp(y, 0f, 1f) * Math.Max(0f, b.Height - c.Height)));
        }

        SpringPanel.Stop(GameObject);
        Velocity = Vector2.Zero;
        MoveRelative(d);
    }

    /// <summary>Back to the start: the content's top-left corner at the window's, at rest.</summary>
    public void ResetPosition() => SetDragAmount(0f, 0f);

    /// <summary>Moves the content by a local offset (the clip window stays where it is).</summary>
    public void MoveRelative(Vector2 delta)
    {
        MovePanel(this, new Vector3(delta, 0f));
        UpdateScrollBars();
    }

    /// <summary>The local move that brings the content back within the window (zero when it is inside).</summary>
    public Vector2 ConstrainOffset()
    {
        var (c, b) = (Panel.LocalClipRect, ContentBounds);
        var d = Vector2.Zero;
        if (Movement != ScrollMovement.Vertical)
        {
            d.X = b.Width <= c.Width || c.X < b.X ? c.X - b.X : c.XMax > b.XMax ? c.XMax - b.XMax : 0f;
        }

        if (Movement != ScrollMovement.Horizontal)
        {
            d.Y = b.Height <= c.Height || c.YMax > b.YMax ? c.YMax - b.YMax : c.Y < b.Y ? c.Y - b.Y : 0f;
        }

        return d;
    }

    /// <summary>Brings the content back within the window, at once or with a spring; returns whether it had to move.</summary>
    public bool RestrictWithinBounds(bool instant)
    {
        var d = ConstrainOffset();
        if (d.LengthSquared() < 0.01f)
        {
            return false;
        }

        if (instant)
        {
            MoveRelative(d);
        }
        else
        {
            SpringPanel.Begin(GameObject, Transform.LocalPosition + new Vector3(d, 0f), SpringStrength);
        }

        return true;
    }

    /// <summary>Moves a panel's object and its clip offset the opposite way.</summary>
    internal static void MovePanel(Component c, Vector3 delta)
    {
        c.Transform.LocalPosition += delta;
        var panel = c.GetComponent<Panel>();
        if (panel is not null)
        {
            panel.ClipOffset -= new Vector2(delta.X, delta.Y);
        }
    }
}
