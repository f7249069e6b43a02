/*
 * Builds the daily-dungeon sub-menu on a slot it is given and returns its controller. The frame,
 * title and back button are shared by two pages: a grid for the dungeon types, and a contents page
 * that starts hidden. Entries are not created here; the controller receives a template for them,
 * and each instance wires its own press.
 */
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Adventure;

/// <summary>
/// The daily-dungeon sub-menu: its frame, title and back button, the list page with a row of five
/// entries, and the page of the chosen type (built by <see cref="TravelDungeonPageBuilder"/>).
/// </summary>
internal static class TravelDungeonListBuilder
{
    /// <summary>
    /// Entries are 180 wide, so this leaves 12 between them, and five span 4 * 192 + 180 = 948
    /// inside the 990 frame.
    /// </summary>
    public const float EntryStep = 192f;
    /// <summary>
    /// Brings a 200 picture down to 120, within the entry's 180.
    /// </summary>
    public const float PictureScale = 0.6f;

    public static QB_Travel_Dungeon Build(Transform slot, SC_MenuTravel menu)
    {
        var dungeon = slot.GameObject.AddComponent<QB_Travel_Dungeon>();
        dungeon.menu = menu;
        TravelKit.Box(slot, "Sprite_Frame", 0f, -10f, 990, 470, TravelKit.Frame, 1);
        TravelKit.Label(slot, "Label_Title_Dungeon", string.Empty, -380f, 200f, 26, 6);
        TravelKit.Button(slot, "Btn_DungeonBack", TD.Ins.BACK, 420f, 200f, 110, 38, WidgetKit.Neutral, _ => dungeon.PressExit(), size: 15);

        var list = TravelKit.Child(slot, "Obj_DungeonList");
        dungeon.Obj_DungeonList = list;
        // The grid begins two steps left of centre, at -384, so that a row of five has its third
        // entry at 0 and its last at 384.
        var grid = TravelKit.Child(list.Transform, "Grid_DungeonType", -2f * EntryStep, -20f).AddComponent<Grid>();
        grid.CellWidth = EntryStep;
        // The order across follows the objects' names, so whoever fills the grid must name entries
        // so that they sort as intended.
        grid.Sorting = GridSorting.Alphabetic;
        dungeon.Grid_DungeonType = grid;
        dungeon.Pref_DungeonType = Entry();

        dungeon.Obj_DungeonContents = TravelDungeonPageBuilder.Build(slot, dungeon);
        return dungeon;
    }

    // One type: its picture (drawn smaller than its own size so five fit across), name, introduction, runs and lock.
    private static Template Entry() => new("Dungeon Type", root =>
    {
        var entry = root.AddComponent<QB_Dungeon_Type>();
        var back = TravelKit.Box(root.Transform, "Sprite_Entry", 0f, 0f, 180, 400, TravelKit.Row, 3);
        BoxCollider.AddTo(back);
        // The lambda captures the entry of this instance, so each copy of the template reports its
        // own press.
        back.AddComponent<Button>().Clicked += _ => entry.Press_Dungeon();
        var picture = TravelKit.Child(root.Transform, "Picture", 0f, 80f);
        picture.Transform.LocalScale = new System.Numerics.Vector3(PictureScale, PictureScale, 1f);
        entry.Sprite_Dungeon_Image = WidgetKit.Box(picture.Transform, "Sprite_Dungeon_Image", string.Empty, 0f, 0f, 200, 200, Color.White, 4);
        entry.Label_Dungeon_Name = TravelKit.Block(root.Transform, "Label_Dungeon_Name", string.Empty, 0f, -40f, 170, 44, 16, 6);
        entry.Label_Dungeon_Intro = TravelKit.Block(root.Transform, "Label_Dungeon_Intro", string.Empty, 0f, -105f, 170, 80, 12, 6);
        entry.Label_Challenge_Count = TravelKit.Label(root.Transform, "Label_Challenge_Count", string.Empty, 0f, -170f, 16, 6);
        // The lock shares the picture's centre at y 80, and its depths of 8 and 9 keep it above
        // the picture at 4. It is built visible, so an open type needs it switched off.
        var lockBox = TravelKit.Child(root.Transform, "Obj_Lock", 0f, 80f);
        TravelKit.Box(lockBox.Transform, "Sprite_Lock", 0f, 0f, 90, 40, Color.FromBytes(40, 40, 48, 220), 8);
        TravelKit.Label(lockBox.Transform, "Label_Lock", TD.Ins.LOCKED, 0f, 0f, 16, 9);
        entry.Obj_Lock = lockBox;
    });
}
