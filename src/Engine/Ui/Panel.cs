using System.Numerics;
using Engine.Drawing;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>Where a panel's render queues start.</summary>
public enum RenderQueueMode
{
    /// <summary>Right after the previous automatic panel's last queue (the first starts at 3000).</summary>
    Automatic,

    /// <summary>At <see cref="Panel.StartingRenderQueue"/>.</summary>
    StartAt,
}

/// <summary>
/// Groups the widgets below it: applies its alpha over all of them, clips them to its region and
/// orders them (see <see cref="UiDrawOrder"/>). Moving a scrolling panel moves its content; its
/// <see cref="ClipOffset"/> moves the region back, so the visible window stays in place.
/// </summary>
public sealed class Panel : Component
{
    public const int DefaultRenderQueue = 3000;

    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Orders panels of equal sorting order: higher depth draws later.</summary>
    public int Depth { get; set; }

    /// <summary>Orders panels before their render queues do (as a renderer's sorting order would).</summary>
    public int SortingOrder { get; set; }

    public RenderQueueMode RenderQueue { get; set; } = RenderQueueMode.Automatic;

    /// <summary>The first render queue of an explicit panel; for an automatic one, what the last draw order gave it.</summary>
    public int StartingRenderQueue { get; set; } = DefaultRenderQueue;

    /// <summary>Whether the panel clips its widgets to <see cref="ClipRegion"/>.</summary>
    public bool Clipping { get; set; }

    /// <summary>The clip region in the panel's local space: centre and size.</summary>
    public Rect ClipRegion { get; set; } = new(-150f, -150f, 300f, 300f);

    /// <summary>Shifts the clip region in local space; scrolling changes it together with the position.</summary>
    public Vector2 ClipOffset { get; set; }

    /// <summary>The clip region with its offset, in the panel's local space.</summary>
    public Rect LocalClipRect => ClipRegion with { X = ClipRegion.X + ClipOffset.X, Y = ClipRegion.Y + ClipOffset.Y };

    public Panel? ParentPanel => Transform.Parent is null ? null : Of(Transform.Parent);

    public float FinalAlpha
    {
        get
        {
            var parent = ParentPanel;
            return alpha * (parent is null ? 1f : parent.FinalAlpha);
        }
    }

    /// <summary>The world rectangle this panel and the panels above it let through; null when nothing clips.</summary>
    public Rect? FinalClip
    {
        get
        {
            var parent = ParentPanel?.FinalClip;
            if (!Clipping)
            {
                return parent;
            }

            var own = UiGeometry.WorldBounds(Transform, LocalClipRect);
            return parent is { } p ? own.Intersect(p) : own;
        }
    }

    /// <summary>Sets the clip region from a centre and size (the usual way screens give it).</summary>
    public void SetClipRegion(Vector2 center, Vector2 size) => ClipRegion = Rect.FromCenter(center, size);

    /// <summary>Whether a world point is visible through this panel's clipping.</summary>
    public bool IsVisible(Vector2 world) => FinalClip is not { } clip || clip.Contains(world);

    /// <summary>The nearest enabled panel on the object or above it.</summary>
    public static Panel? Of(Transform? t)
    {
        for (; t is not null; t = t.Parent)
        {
            var panel = t.GameObject.GetComponent<Panel>();
            if (panel is not null && panel.Enabled)
            {
                return panel;
            }
        }

        return null;
    }

    protected internal override void Awake() => UiDrawOrder.Install(World);
}
