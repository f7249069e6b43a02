/*
 * Builds the hidden panel for re-rolling a stone's options and wires it to a QB_Item_OptionChange
 * component on the panel's root. Build creates the frame, icon and title, sizes the component's
 * arrays, and calls BuildRow once per row to fill them; presses then go to that component with the
 * row number. The menu receives only the root object, through Obj_Remodeling.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Monsters;

/// <summary>
/// The option-change panel over the stone storage: the stone's icon and name, one row per ability
/// (type sprite, text, great-success mark, price, re-roll button) and the close button.
/// </summary>
internal static class MonsterOptionChangeBuilder
{
    /// <summary>
    /// Centres run from 100 down in steps of 42 to -110, so 38-high rows leave gaps of 4. The last
    /// ends at -129, just above the close button's top at -138; a seventh row would collide with
    /// it.
    /// </summary>
    public const int Rows = 6;
    public const float RowTop = 100f;
    public const float RowStep = 42f;

    // Below the sub-menu switch, above the menu bar.
    private const float PanelDrop = 15f;

    public static void Build(Transform layer, SC_MenuMonster menu)
    {
        var root = MonsterMenuKit.Panel(layer, "Obj_Remodeling", 8, MonsterStorageBuilder.ListX, MonsterStorageBuilder.ListY - PanelDrop).GameObject;
        // Off from the start and never switched on here; opening it is left to the code that uses
        // Obj_Remodeling.
        root.SetActive(false);
        var panel = root.AddComponent<QB_Item_OptionChange>();
        MonsterMenuKit.Box(root.Transform, "RemodelingBack", 0f, 0f, 580, 370, MonsterMenuKit.Frame, 0);
        panel.Label_Title = MonsterMenuKit.Label(root.Transform, "Label_Title", string.Empty, 0f, 160f, 20, depth: 2);
        var icon = MonsterIconTemplates.ItemIcon(layer.GameObject.World).Instantiate(root.Transform);
        icon.Name = "RemodelingIcon";
        icon.Transform.LocalPosition = new System.Numerics.Vector3(-235f, 100f, 0f);
        // The icon only shows the stone, so its collider, if the template has one, is disabled and
        // takes no presses.
        if (icon.GetComponent<Engine.Ui.Input.BoxCollider>() is { } c)
        {
            c.Enabled = false;
        }

        panel.itemIcon = icon.GetComponent<SC_ItemIcon>();
        panel.Label_ItemName = MonsterMenuKit.Label(root.Transform, "Label_ItemName", string.Empty, -235f, 42f, 14, depth: 2);
        var grid = MonsterMenuKit.Child(root.Transform, "Grid_Rows", 0f, 0f);
        panel.Label_ItemInfomation = new Label?[Rows];
        panel.Label_GreatSuccess = new Label?[Rows];
        panel.Label_ItemRemodelingPrice = new Label?[Rows];
        panel.Label_Remodeling_Btn = new Label?[Rows];
        // Shorter than the other arrays: rows before FIRST_SUB_ROW have no type sprite, so entry 0
        // belongs to row FIRST_SUB_ROW.
        panel.Sprite_OptionType = new Sprite?[Rows - QB_Item_OptionChange.FIRST_SUB_ROW];
        for (var r = 0; r < Rows; r++)
        {
            BuildRow(grid.Transform, panel, r);
        }

        MonsterMenuKit.Button(root.Transform, "Button_RemodelingQuit", "Label_RemodelingQuit", "Close", 0f, -155f, 120, 34, WidgetKit.Neutral, _ => panel.Press_Quit(root), depth: 3, size: 15);
        menu.Obj_Remodeling = root;
    }

    /// <summary>
    /// Being a parameter, r is separate for each call, so every press handler keeps its own row.
    /// Written inside the caller's for loop, the handlers would share one variable and all see 6.
    /// </summary>
    private static void BuildRow(Transform grid, QB_Item_OptionChange panel, int r)
    {
        var n = r.ToString(CultureInfo.InvariantCulture);
        var row = MonsterMenuKit.Child(grid, "Row_" + n, 0f, RowTop - (RowStep * r));
        MonsterMenuKit.Box(row.Transform, "RowBack", 55f, 0f, 440, 38, MonsterMenuKit.Inner, 1);
        // Pivoted on its left edge, so texts of any length start at the same x, clear of the type
        // sprite, which ends at -153.
        panel.Label_ItemInfomation[r] = MonsterMenuKit.Label(row.Transform, "Label_Info_" + n, string.Empty, -145f, 0f, 14, depth: 2, pivot: Pivot.Left);
        panel.Label_GreatSuccess[r] = MonsterMenuKit.Label(row.Transform, "Label_GreatSuccess_" + n, string.Empty, 40f, 12f, 11, depth: 3);
        panel.Label_GreatSuccess[r]!.Color = Color.FromBytes(255, 220, 90);
        panel.Label_GreatSuccess[r]!.GameObject.SetActive(false);
        panel.Label_ItemRemodelingPrice[r] = MonsterMenuKit.Label(row.Transform, "Label_Price_" + n, string.Empty, 120f, 0f, 13, depth: 2);
        var reroll = MonsterMenuKit.Button(row.Transform, "Button_Remodeling_" + n, "Label_Remodeling_" + n, string.Empty, 225f, 0f, 100, 34, WidgetKit.Primary, _ => panel.Press_Remodeling(r), depth: 3, size: 14);
        panel.Label_Remodeling_Btn[r] = reroll.GetComponentInChildren<Label>(includeInactive: true);
        if (r < QB_Item_OptionChange.FIRST_SUB_ROW)
        {
            return;
        }

        // A sub-ability's type sprite is its type-change button.
        var type = WidgetKit.Box(row.Transform, "Sprite_OptionType_" + n, "reset_pow", -170f, 0f, 34, 34, Color.White, 3);
        // A plain box has no touch area of its own; the collider gives the button below something
        // to be pressed on.
        Engine.Ui.Input.BoxCollider.AddTo(type);
        type.AddComponent<Button>().Clicked += _ => panel.Remodeling_OptionTypeChange(r);
        panel.Sprite_OptionType[r - QB_Item_OptionChange.FIRST_SUB_ROW] = type;
    }
}
