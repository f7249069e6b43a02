/*
 * Builds the relic window and its list row in code, under resource paths. Show is the way in: it
 * registers both builders if needed, then passes the caller's window and the path to
 * MenuWindowButton. Build loads the row template by its path, so BuildItem has to be registered
 * before a window is built. Each builder adds its component, QB_Relic or QB_RelicItem, and hands
 * it the widgets it creates.
 */
using Engine.Ui;

namespace Game.Shop;

/// <summary>The relic window ("Prefab/Main_Menu/Pref_Relic") and its row ("Prefab/Main_Menu/Pref_RelicItem").</summary>
public static class Pref_Relic
{
    public const string PATH = "Prefab/Main_Menu/Pref_Relic";
    public const string ITEM_PATH = "Prefab/Main_Menu/Pref_RelicItem";
    public const int ROW_WIDTH = 480;
    public const int ROW_HEIGHT = 48;

    /// <summary>Shows the relic window, built on first use.</summary>
    public static SceneObject? Show(SceneObject? window)
    {
        // A current world is required; without one this line throws.
        var resources = World.Current!.Resources;
        // The two paths are registered together, so finding the first is enough to skip both.
        if (!resources.Exists(PATH))
        {
            resources.Register(PATH, Build);
            resources.Register(ITEM_PATH, BuildItem);
        }

        return MenuWindowButton.Show(window, PATH);
    }

    public static void Build(SceneObject root)
    {
        var panel = root.AddComponent<QB_Relic>();
        var t = root.Transform;
        panel.Label_Title_Relic = MenuWindowTemplates.Window(root, 1010, 560, TD.Ins.RELIC);
        WidgetKit.Box(t, "Sprite_RelicCoin", "icon_relic_coin", 330f, 246f, 36, 36, Color.FromBytes(230, 190, 80), 3);
        panel.Label_Relic_Count = WidgetKit.Label(t, "Label_Relic_Count", "0", 356f, 246f, 22, Pivot.Left, 4);
        // x is -245, half of a 490 cell left of the middle, so two columns one cell apart sit at
        // -245 and 245, and their 980 fits the 1010 window.
        var grid = WidgetKit.Child(t, "Grid_Relic", -(ROW_WIDTH / 2f) - 5f, 200f).AddComponent<Grid>();
        grid.MaxPerLine = 2;
        grid.CellWidth = ROW_WIDTH + 10;
        grid.CellHeight = ROW_HEIGHT + 2;
        panel.relicGrid = grid;
        panel.Pref_RelicItem = World.Current!.Resources.Load(ITEM_PATH);
        panel.Pref_Manual_Encyclopedia_All = GuideTemplate.Load(root.World);
        WidgetKit.Button(t, "Button_Dictionary_Relic", "?", -440f, 246f, 48, 44, WidgetKit.Neutral, panel.BtDictionaryRelic, depth: 4);
        WidgetKit.Button(t, "Button_Exit", TD.Ins.OK, 0f, -248f, 160, 44, WidgetKit.Neutral, panel.PressExit);
    }

    public static void BuildItem(SceneObject row)
    {
        var item = row.AddComponent<QB_RelicItem>();
        var t = row.Transform;
        WidgetKit.Box(t, "Sprite_BG", "bg_row", 0f, 0f, ROW_WIDTH, ROW_HEIGHT, MenuWindowTemplates.Row, 2);
        item.Sprite_relicIcon = WidgetKit.Box(t, "Sprite_relicIcon", "relic_power_1", -214f, 0f, 40, 40, Color.White, 3);
        item.Label_relicName = WidgetKit.Label(t, "Label_relicName", string.Empty, -188f, 10f, 15, Pivot.Left, 4);
        item.Label_relicLevel = WidgetKit.Label(t, "Label_relicLevel", string.Empty, -188f, -12f, 14, Pivot.Left, 4);
        item.Label_relicMainOptionInfo = WidgetKit.Label(t, "Label_relicMainOptionInfo", string.Empty, -60f, 10f, 14, Pivot.Left, 4);
        item.Label_relicSubOptionInfo = WidgetKit.Label(t, "Label_relicSubOptionInfo", string.Empty, -60f, -12f, 14, Pivot.Left, 4);
        // Both lines start at -60 and are 218 wide, so they end at 158, just short of the buy
        // button, which begins at 160. Longer text shrinks instead of running under the button.
        foreach (var line in new[] { item.Label_relicMainOptionInfo, item.Label_relicSubOptionInfo })
        {
            line.Overflow = Overflow.ShrinkContent;
            (line.Width, line.Height) = (218, 20);
        }

        var buy = WidgetKit.Button(t, "Button_Buy", string.Empty, 200f, 0f, 80, 38, WidgetKit.Accept, out var caption, depth: 4, size: 16);
        buy.Clicked += _ => item.PressBuy();
        caption.Width = 60;
        item.Label_BtnBuy = caption;
        // The icon is a child of the button, so -22 is measured from the button and not from the
        // row.
        item.Sprite_relicItemIcon = WidgetKit.Box(buy.Transform, "Sprite_relicItemIcon", "icon_relic_coin", -22f, 0f, 20, 20, Color.FromBytes(230, 190, 80), 6);
    }
}
