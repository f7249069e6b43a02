/*
 * Turns drags, wheel notches and scroll bar changes into content moves, which all end in
 * MoveRelative. A drag builds up Velocity; once it ends, Animate spends that in Coast, and with no
 * velocity left it starts a SpringPanel if the content lies outside its bounds. The dragging flag
 * holds both back while a finger is down, and updatingBars keeps the view's own bar updates from
 * scrolling it again.
 */
using System.Numerics;

namespace Engine.Ui.Scroll;

public sealed partial class ScrollView
{
    public void OnDragStart()
    {
        dragging = true;
        Velocity = Vector2.Zero;
        // A spring still running would keep pulling the content towards its target against the
        // finger.
        SpringPanel.Stop(GameObject);
    }

    public void OnDrag(Vector2 delta)
    {
        var local = ToLocal(delta);
        if (RestrictWithinPanel)
        {
            // Past the edge the content follows the finger at half the speed.
            var outside = ConstrainOffset();
            // The offset points back into the window, so an opposite sign means the drag pulls
            // further out.
            if (outside.X != 0f && MathF.Sign(outside.X) != MathF.Sign(local.X))
            {
                local.X *= 0.5f;
            }

            if (outside.Y != 0f && MathF.Sign(outside.Y) != MathF.Sign(local.Y))
            {
                local.Y *= 0.5f;
            }
        }

        MoveRelative(local);
        // The floor keeps a zero or tiny frame time from giving an infinite or huge velocity.
        var dt = Math.Max(World.Clock.UnscaledDeltaTime, 1f / 240f);
        // Averaging evens out jitter: from rest, 10 units in 1/60 s is 600 units per second,
        // stored as 300.
        Velocity = Vector2.Lerp(Velocity, local / dt, 0.5f);
    }

    /// <summary>Units the content moves for one notch of a mouse wheel.</summary>
    public const float WheelStep = 60f;

    /// <summary>
    /// A mouse wheel turned over the view: a notch away from the player (positive) shows what lies
    /// above, or left in a sideways list, as a drag the other way would; the content stops at its ends.
    /// </summary>
    public void OnWheel(float notches)
    {
        if (notches == 0f || dragging)
        {
            return;
        }

        Velocity = Vector2.Zero;
        SpringPanel.Stop(GameObject);
        var along = Movement == ScrollMovement.Horizontal ? new Vector2(notches * WheelStep, 0f) : new Vector2(0f, -notches * WheelStep);
        MoveRelative(ToLocal(along));
        if (RestrictWithinPanel)
        {
            RestrictWithinBounds(instant: true);
        }
    }

    public void OnDragEnd()
    {
        dragging = false;
        if (RestrictWithinPanel && RestrictWithinBounds(instant: false))
        {
            // The spring takes over here; leftover momentum would make Animate coast against it.
            Velocity = Vector2.Zero;
        }
    }

    protected internal override void Animate()
    {
        if (!dragging && Velocity != Vector2.Zero)
        {
            Coast();
        }
        else if (!dragging && RestrictWithinPanel && GetComponent<SpringPanel>() is not { Enabled: true })
        {
            // Content that changed size (an item scaled, added or removed) is brought back too.
            RestrictWithinBounds(instant: false);
        }

        UpdateScrollBars();
    }

    private void Coast()
    {
        var dt = World.Clock.UnscaledDeltaTime;
        MoveRelative(Velocity * dt);
        // Exponential decay does not depend on frame rate: at a Dampening of 6, 600 units per
        // second falls below the cut-off of 5 after about 0.8 s.
        Velocity *= MathF.Exp(-Dampening * dt);
        if (Velocity.Length() < 5f)
        {
            Velocity = Vector2.Zero;
        }

        if (RestrictWithinPanel && ConstrainOffset() != Vector2.Zero)
        {
            Velocity = Vector2.Zero;
            RestrictWithinBounds(instant: false);
        }
    }

    protected internal override void Start() => UpdateScrollBars();

    private ScrollBar? Link(ScrollBar? old, ScrollBar? bar, Action<float> handler)
    {
        // Unsubscribing first keeps a single subscription when the same bar is set again.
        if (old is not null)
        {
            old.Changed -= handler;
        }

        if (bar is not null)
        {
            bar.Changed += handler;
        }

        return bar;
    }

    private void OnHorizontalBar(float value)
    {
        if (!updatingBars)
        {
            // Passing the current vertical amount leaves that axis in place.
            SetDragAmount(value, DragAmount.Y);
        }
    }

    private void OnVerticalBar(float value)
    {
        if (!updatingBars)
        {
            SetDragAmount(DragAmount.X, value);
        }
    }

    private bool updatingBars;

    private Vector2 ToLocal(Vector2 worldDelta)
    {
        // The panel's local position is measured in its parent's space, so with a parent scale of
        // 0.5 a world move of 10 becomes 20.
        var parentScale = Transform.Parent?.LossyScale ?? Vector3.One;
        var local = new Vector2(worldDelta.X / NonZero(parentScale.X), worldDelta.Y / NonZero(parentScale.Y));
        return Movement switch
        {
            ScrollMovement.Horizontal => local with { Y = 0f },
            ScrollMovement.Vertical => local with { X = 0f },
            _ => local,
        };
    }

    private static float NonZero(float v) => v == 0f ? 1f : v;

    private void UpdateScrollBars()
    {
        if (HorizontalScrollBar is null && VerticalScrollBar is null)
        {
            return;
        }

        var (c, b) = (Panel.LocalClipRect, ContentBounds);
        var amount = DragAmount;
        updatingBars = true;
        try
        {
            if (HorizontalScrollBar is { } h)
            {
                // A 300 wide window over 1200 of content gives 0.25; the 0.05 minimum keeps the
                // thumb from vanishing on long content.
                h.BarSize = b.Width > 0f ? Math.Clamp(c.Width / b.Width, 0.05f, 1f) : 1f;
                h.Value = amount.X;
            }

            if (VerticalScrollBar is { } v)
            {
                v.BarSize = b.Height > 0f ? Math.Clamp(c.Height / b.Height, 0.05f, 1f) : 1f;
                v.Value = amount.Y;
            }
        }
        finally
        {
            // Reset even if a Changed handler throws, or the bars would no longer scroll the view.
            updatingBars = false;
        }
    }
}
