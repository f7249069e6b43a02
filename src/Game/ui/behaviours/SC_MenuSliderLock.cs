using System.Numerics;
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Ui;

/// <summary>
/// Holds a scroll list still while the tutorial runs, so its pointers keep aiming at the same
/// entries: every frame the list's content goes back to its pinned height and the panel back to
/// its rest. Outside the tutorial the list scrolls freely.
/// </summary>
public sealed class SC_MenuSliderLock : Component
{
    public enum ROCKTYPE
    {
        MONSTER_INVENTORY = 0,
        ADVENTURE = 1,
        STORY = 2,
    }

    /// <summary>The content height the monster storage is pinned at.</summary>
    public const float MonsterInventoryPin = 117.2f;

    public ROCKTYPE rockType = ROCKTYPE.MONSTER_INVENTORY;
    public Panel? panel;
    public ScrollView? scrollView;

    /// <summary>The content height the kind of list is pinned at.</summary>
    public float PinnedY(Panel p)
    {
        var region = p.ClipRegion;
        return rockType switch
        {
            ROCKTYPE.MONSTER_INVENTORY => MonsterInventoryPin,
            ROCKTYPE.ADVENTURE => region.Height / 2f,
            ROCKTYPE.STORY => (region.Center.Y + region.Height) / 2f,
            _ => 0f,
        };
    }

    protected override void Awake()
    {
        panel = GetComponent<Panel>();
        scrollView = GetComponent<ScrollView>();
    }

    protected override void Update()
    {
        if (panel == null || SC_Global.Ins.MainMenu is not SC_MenuMain mm || mm == null || !mm.isTutorial)
        {
            return;
        }

        if (panel.Transform.Children.FirstOrDefault() is { } content)
        {
            content.LocalPosition = new Vector3(content.LocalPosition.X, PinnedY(panel), 0f);
        }

        panel.ClipOffset = Vector2.Zero;
        panel.Transform.LocalPosition = Vector3.Zero;
    }
}
