/*
 * Assembles widget trees in code and wires their labels, buttons and tween callbacks to the
 * components that drive them. Register puts the add-storage tile and the materials panel under
 * resource paths, while the help boxes and the level-up effect come from factory methods that
 * return a new Template on each call. Every build callback fills the root it is handed and keeps
 * nothing between builds; the row table is the one piece of shared data and is only read. Texts
 * and counts are mostly left blank here, for the attached components to write once they run.
 */
using System.Globalization;
using Engine.Ui;
using Engine.Ui.Input;
using Game.Text;

namespace Game.Monsters;

/// <summary>
/// The small monster panels as templates: the storage grids' add-storage tile, the materials panel
/// of the inventory button, and the growth sub-menus' help copies.
/// </summary>
public static class MonsterPanelTemplates
{
    /// <summary>
    /// Taken from the constant in CS_Button_Inventory, so the path registered here and the one
    /// named there stay equal.
    /// </summary>
    public const string InventoryPath = CS_Button_Inventory.PREF_INVENTORY;

    // Each row's count label and the binder's name label beside it, in the panel's order.
    private static readonly (string Name, string Caption)[] InventoryRows =
    {
        ("itemCount_UPS", "Item_Name_Upgrade_Stone"), ("itemCount_TMP", "Item_Name_Premium_Monster_Ticket"), ("itemCount_TMH", "Item_Name_Honor_Monster_Ticket"),
        ("itemCount_SGS", "Item_Name_Sage_Stone"), ("itemCount_TIP", "Item_Name_Premium_Item_Ticket"), ("itemCount_TIG", "Item_Name_Gold_Item_Ticket"),
        ("itemCount_EP3", "Item_Name_Equipment_Piece_3"), ("itemCount_EP4", "Item_Name_Equipment_Piece_4"), ("itemCount_EP5", "Item_Name_Equipment_Piece_5"),
        ("Label_Fire_Essence_Count", "Label_Fire_Essence_Name"), ("Label_Water_Essence_Count", "Label_Water_Essence_Name"), ("Label_Wind_Essence_Count", "Label_Wind_Essence_Name"),
        ("Label_Land_Essence_Count", "Label_Land_Essence_Name"), ("Label_Light_Essence_Count", "Label_Light_Essence_Name"), ("Label_Dark_Essence_Count", "Label_Dark_Essence_Name"),
        ("Label_Relic_Coin_Count", "Label_Relic_Coin_Name"),
    };

    /// <summary>
    /// Works on one world's resources, so each world that loads these two paths needs its own call
    /// first.
    /// </summary>
    public static void Register(World world)
    {
        world.Resources.Register(MonsterIconTemplates.AddStoragePath, BuildAddStorage);
        world.Resources.Register(InventoryPath, BuildInventory);
    }

    /// <summary>
    /// HelpBox returns an empty label; QB_SageStoneInfo writes the text in its Start, so the box is
    /// blank until then.
    /// </summary>
    public static Template SageStoneInfo() => new("prefabSageStoneInfo", root =>
        root.AddComponent<QB_SageStoneInfo>().Label_SgaeStoneInfo = HelpBox(root));

    public static Template SynthesisInfo() => new("prefabSynthesisInfo", root =>
        root.AddComponent<QB_SynthesisInfo>().Label_SynthesisInfo = HelpBox(root));

    /// <summary>
    /// Both labels lie on the same spot and share the one plate HelpBox makes. Whoever instantiates
    /// this has to call showUpgrade or showTranscendence to leave one of them active, otherwise the
    /// two texts are drawn over each other.
    /// </summary>
    public static Template EvolInfo() => new("prefabEvolInfo", root =>
    {
        var info = root.AddComponent<SC_EvolInfo>();
        info.labelTranscendence = HelpBox(root);
        info.labelTranscendenceSuper = WidgetKit.Block(root.Transform, "Super", string.Empty, 0f, 0f, 280, 70, 15, 11);
    });

    /// <summary>The level-up's effect: "EXP" rising and fading over the monster, its end standing in for the effect's animation event.</summary>
    public static Template ExpEffect() => new("prefabExpEffect", root =>
    {
        var get = root.AddComponent<SC_ExpGet>();
        // SC_ExpGet.Active instantiates this under the menu's effect parent rather than under this
        // root, so the burst outlives the root that Active destroys.
        get.effect = new Template("ExpBurst", BuildBurst);
        var label = WidgetKit.Label(root.Transform, "Exp", "EXP UP", 0f, 0f, 26, Pivot.Center, 12);
        label.Color = Color.FromBytes(120, 255, 120);
        var rise = label.AddComponent<Engine.Ui.Tweens.TweenPosition>();
        (rise.From, rise.To, rise.Duration) = (System.Numerics.Vector3.Zero, new System.Numerics.Vector3(0f, 70f, 0f), ExpRiseSeconds);
        var fade = label.AddComponent<Engine.Ui.Tweens.TweenAlpha>();
        (fade.From, fade.To, fade.Duration) = (1f, 0f, ExpRiseSeconds);
        // Rise and fade share one duration, so the label is 70 units up and invisible when Active
        // runs. Active also destroys the root, so without this callback the effect would stay in
        // the scene.
        fade.Finished += _ => get.Active();
    });

    /// <summary>
    /// Also the delay before the picture shakes and the burst appears, since both wait for the fade
    /// to finish.
    /// </summary>
    public const float ExpRiseSeconds = 0.8f;

    // A short flash that removes itself.
    private static void BuildBurst(SceneObject root)
    {
        var flash = WidgetKit.Box(root.Transform, "Flash", "effect_exp_burst", 0f, 0f, 120, 120, Color.FromBytes(200, 255, 200, 200), 12);
        var fade = flash.AddComponent<Engine.Ui.Tweens.TweenAlpha>();
        (fade.From, fade.To, fade.Duration) = (0.8f, 0f, 0.4f);
        // Destroys the whole root and not just the flash, or an empty object would be left under
        // the effect parent after every level-up.
        fade.Finished += _ => root.World.Destroy(root);
    }

    public static void BuildAddStorage(SceneObject root)
    {
        var add = root.AddComponent<QB_addStorage>();
        var plate = WidgetKit.Box(root.Transform, "Bt", MonsterIconTemplates.PlateSprite, 0f, 0f, MonsterIconTemplates.TileSize, MonsterIconTemplates.TileSize, MonsterIconTemplates.PlateColor, 1);
        WidgetKit.Label(plate.Transform, "Plus", "+", 0f, 4f, 40, Pivot.Center, 3);
        // The Button sits on the plate, so the collider that catches the press goes there too; the
        // root holds only the logic.
        BoxCollider.AddTo(plate);
        plate.AddComponent<Button>().Clicked += _ => add.Press_addStorage();
    }

    public static void BuildInventory(SceneObject root)
    {
        var panel = root.AddComponent<Panel>();
        panel.SortingOrder = MonsterInfoPopupTemplate.SortingOrder;
        WidgetKit.Shade(root.Transform, "Shade", 0);
        var inventory = root.AddComponent<SC_MenuInventory>();
        inventory.Pref_Manual_Encyclopedia_All = GuideTemplate.Load(root.World);
        WidgetKit.Box(root.Transform, "Frame", WidgetKit.PanelSprite, 0f, 0f, 700, 460, MonsterMenuKit.Frame, 1);
        WidgetKit.Label(root.Transform, "Title_Item_Inventory", string.Empty, 0f, 200f, 24, Pivot.Center, 3);
        // Two columns 340 apart, starting at -170, stand evenly about the centre. The sixteen rows
        // make eight lines, and 7 × 34 = 238 units below 150 puts the last at -88, clear of the
        // buttons at -190.
        var o = WidgetKit.Child(root.Transform, "Grid", -170f, 150f);
        var grid = o.AddComponent<Grid>();
        grid.CellWidth = 340f;
        grid.CellHeight = 34f;
        grid.MaxPerLine = 2;
        inventory.grid = grid;
        for (var i = 0; i < InventoryRows.Length; i++)
        {
            // Two digits keep a sort by name in table order: "02" comes before "10", where a bare
            // "2" would come after it.
            var row = WidgetKit.Child(o.Transform, i.ToString("00", CultureInfo.InvariantCulture));
            // An essence's or the coin's name runs over two lines: it shrinks into the row.
            var caption = WidgetKit.Label(row.Transform, InventoryRows[i].Caption, string.Empty, -150f, 0f, 16, Pivot.Left, 3);
            (caption.Overflow, caption.Width, caption.Height) = (Overflow.ShrinkContent, 210, 32);
            var count = WidgetKit.Label(row.Transform, InventoryRows[i].Name, "0", 140f, 0f, 18, Pivot.Right, 3);
            // The row's Name must match a public field of SC_MenuInventory exactly. GetField
            // returns null for a renamed or private field, and the build then fails with a null
            // reference here.
            typeof(SC_MenuInventory).GetField(InventoryRows[i].Name)!.SetValue(inventory, count);
        }

        // Rows are created without a position, so the layout has to run after the last one is
        // added.
        grid.Reposition();
        // Filled each time the panel is shown; the names are linked by the labels' names.
        BinderLinks.LinkByName(root.AddComponent<LanguageManager_Main_Inven>(), root);
        WidgetKit.Button(root.Transform, "Button_Guide", TD.Ins.MANUAL_ENCYCLOPEDIA, -80f, -190f, 140, 40, WidgetKit.Primary, inventory.BtDictionary, depth: 3, size: 18);
        WidgetKit.Button(root.Transform, "Button_CloseInventory", TD.Ins.CLOSE, 80f, -190f, 140, 40, WidgetKit.Neutral, inventory.preesExit, depth: 3, size: 18);
    }

    /// <summary>
    /// Makes the plate and returns the empty label on it for the caller to link. The text area of
    /// 280 by 70 leaves 5 units of the 290 by 80 plate free on each side.
    /// </summary>
    private static Label HelpBox(SceneObject root)
    {
        WidgetKit.Box(root.Transform, "Back", WidgetKit.PanelSprite, 0f, 0f, 290, 80, MonsterMenuKit.Inner, 10);
        return WidgetKit.Block(root.Transform, "Text", string.Empty, 0f, 0f, 280, 70, 15, 11);
    }
}
