/*
 * Builds the reward information popup out of nested templates. Build lays out the window, a plain
 * grid for the day and a scrolling list for the season, and hands QB_Champs_Reward_Info one
 * template for each. A season row comes from Tier, which carries a grid and an item template of
 * its own, so season items sit two levels down while day items sit directly in the day grid.
 */
using Engine.Ui;
using Engine.Ui.Input;
using Game.Adventure;

namespace Game.League.Guild;

/// <summary>The reward information popup with its daily items, its season tiers and their item templates.</summary>
public static class Pref_Champs_Reward_Info
{
    public const int TierHeight = 46;
    private const int Depth = 40;

    public static Template Template() => new("Pref_Champs_Reward_Info", Build);

    private static void Build(SceneObject root)
    {
        var info = root.AddComponent<QB_Champs_Reward_Info>();
        var panel = root.AddComponent<Panel>();
        // 40 against the reward panel's 30 puts the popup in front of it when both share a sorting
        // order.
        panel.Depth = Depth;
        panel.SortingOrder = WaitingRoomScreens.SortingOrder;
        var t = root.Transform;
        TravelKit.Shade(t, "Shade", 0);
        BoxCollider.AddTo(WidgetKit.Box(t, "Plate", WidgetKit.PanelSprite, 0f, 0f, 720, 500, TravelKit.Frame with { A = 1f }, 1));
        info.Label_Champs_Reward_Day = WidgetKit.Label(t, "Label_Champs_Reward_Day", string.Empty, 0f, 215f, 22, depth: 4);
        var day = WidgetKit.Child(t, "Obj_Grid_Day", -180f, 170f).AddComponent<Grid>();
        day.CellWidth = 120f;
        info.Obj_Grid_Day = day;
        info.Obj_rewardDay = Item();
        info.Label_Champs_Reward_Season = WidgetKit.Label(t, "Label_Champs_Reward_Season", string.Empty, 0f, 120f, 22, depth: 4);
        // Rows stand 46 apart in a view 320 high, so nearly seven tiers show before the list has
        // to scroll.
        var season = TravelKit.List(t, "Obj_GridSeason", 0f, -60f, 680, 320, Depth + 2, vertical: true, TierHeight);
        // Keeps the tiers in the order they were added instead of sorting them.
        season.Sorting = GridSorting.None;
        info.Obj_GridSeason = season;
        info.Obj_rewardSeason = new Template("Pref_Champs_Reward", Tier);
        WidgetKit.Button(t, "Button_Exit", "X", 330f, 220f, 44, 40, WidgetKit.Neutral, info.pressExit, depth: 5);
    }

    private static void Tier(SceneObject root)
    {
        var tier = root.AddComponent<QB_Champs_Reward>();
        var t = root.Transform;
        // Four less than the row spacing, 42 against 46, leaves a thin gap between tiers.
        WidgetKit.Box(t, "Sprite_Row", "bg_row", 0f, 0f, 660, TierHeight - 4, GuildWarKit.Plate, 2);
        tier.Label_Rank = WidgetKit.Label(t, "Label_Rank", string.Empty, -310f, 0f, 18, Pivot.Left, 4);
        var grid = WidgetKit.Child(t, "Obj_Grid", -150f, 0f).AddComponent<Grid>();
        grid.CellWidth = 110f;
        tier.Obj_Grid = grid;
        tier.Obj_rewardType = Item();
    }

    private static Template Item() => new("Pref_Champs_Reward_Season_Type", root =>
    {
        var item = root.AddComponent<QB_Champs_Reward_Season_Type>();
        // The icon spans -44 to -12 and the count starts at -8. With cells 110 apart the next icon
        // begins at 66, which leaves the count 74 units of width.
        item.Sprite_Reward_ItemImage = WidgetKit.Box(root.Transform, "Sprite_Reward_ItemImage", "icon_item", -28f, 0f, 32, 32, Color.White, 5);
        item.Label_ItemCount = WidgetKit.Label(root.Transform, "Label_ItemCount", string.Empty, -8f, 0f, 16, Pivot.Left, 5);
    });
}
