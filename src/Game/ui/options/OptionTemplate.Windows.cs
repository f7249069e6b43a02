/*
 * Builds the two windows that open over the options panel. Each starts from Overlay, which returns
 * a hidden, shaded layer under the panel's root, and is then filled and stored in the component
 * that works with it. Depths keep the layers apart: the language choice uses 20 to 25 and the
 * block list 30 to 36, both above the panel's own 0 to 6.
 */
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Ui;

// The two windows over the panel: the language choice and the block list with its row template.
public static partial class OptionTemplate
{
    public const string BLOCK_ROW_TEMPLATE = "Pref_Option/Template_BlockID";

    private static void BuildLanguageChoice(Parts p, SC_Option_Language language)
    {
        var panel = Overlay(p, "Object_Language_Select_Panel", 20, 420, 400);
        language.Object_Language_Select_Panel = panel;
        language.Label_Language_Title = WidgetKit.Label(panel.Transform, "Title", string.Empty, 0f, 160f, 26, depth: 25);
        language.Label_Language_Title.Color = TitleColor;
        // Choice is the number handed to LanguageName and popupLanguageChange, and it picks the
        // sprite field below. The default case there stands for 4, so a sixth entry without a case
        // of its own would overwrite the Taiwan sprite.
        var choices = new (int Choice, string Name, float Y)[] { (0, "English", 100f), (1, "Korean", 50f), (2, "Japanese", 0f), (3, "Chinese", -50f), (4, "Taiwan", -100f) };
        foreach (var (choice, name, y) in choices)
        {
            var button = WidgetKit.Button(panel.Transform, "Button_Language_" + name, SC_Option_Language.LanguageName(choice), 0f, y, 260, 42,
                SC_Option_Language.SPRITE_NORMAL, out _, depth: 24, size: 20);
            // A foreach variable is new in each pass, so the handler keeps its own choice without
            // a copy.
            button.Clicked += _ => language.popupLanguageChange(choice);
            var sprite = button.GetComponent<Sprite>();
            switch (choice)
            {
                case 0: language.Sprite_Background_English = sprite; break;
                case 1: language.Sprite_Background_Korean = sprite; break;
                case 2: language.Sprite_Background_Japenese = sprite; break;
                case 3: language.Sprite_Background_Chinese = sprite; break;
                default: language.Sprite_Background_Taiwan = sprite; break;
            }
        }

        WidgetKit.Button(panel.Transform, "Button_Language_Close", "X", 180f, 160f, 44, 40, WidgetKit.Warn, language.closeLanguageChoicePanel, depth: 24);
    }

    private static void BuildBlockList(Parts p)
    {
        var o = p.Option;
        var window = Overlay(p, "Obj_Option_Block_List", 30, 520, 420);
        o.Obj_Option_Block_List = window;
        o.Label_Block_List_Title = WidgetKit.Label(window.Transform, "Title_Block_List", string.Empty, 0f, 175f, 26, depth: 35);
        o.Label_Block_List_Title.Color = TitleColor;
        WidgetKit.Button(window.Transform, "Button_Block_List_Close", "X", 225f, 175f, 44, 40, WidgetKit.Warn, o.Option_Block_List_Close, depth: 34);
        var rows = WidgetKit.Child(window.Transform, "Obj_BlockGrid", -200f, 130f);
        var grid = rows.AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellHeight = 36f;
        o.Obj_BlockGrid = rows;
        // Registers the row template only if these resources lack it; a panel built again in the
        // same world loads the existing one.
        o.Template_BlockID = p.Root.World.Resources.Exists(BLOCK_ROW_TEMPLATE)
            ? p.Root.World.Resources.Load(BLOCK_ROW_TEMPLATE)
            : p.Root.World.Resources.Register(BLOCK_ROW_TEMPLATE, BuildBlockRow);
    }

    // One blocked nickname; the row's whole width is its unblock button.
    private static void BuildBlockRow(SceneObject row)
    {
        // The row gets its size only after it is made: SetNickName comes first, then Init, which
        // measures the label. A name 100 wide gives a touch box 125 wide centred at 62.5, so the
        // box starts at the label's left edge.
        var block = row.AddComponent<QB_Block>();
        block.grid = row.AddComponent<Grid>();
        var name = WidgetKit.Label(row.Transform, "NickName", string.Empty, 0f, 0f, 20, Pivot.Left, 36);
        block.NickName = name;
        block.thisBox = row.AddComponent<BoxCollider>();
        row.AddComponent<Button>().Clicked += _ => block.Unblock();
    }

    // A window over the panel: its own shade (so the panel under it takes no touches) and frame.
    private static SceneObject Overlay(Parts p, string name, int depth, int width, int height)
    {
        // Hangs under the root, not the window, and shares the main panel's sorting order, so the
        // depth is what puts it in front.
        var layer = WidgetKit.Child(p.Root.Transform, name);
        var panel = layer.AddComponent<Panel>();
        panel.SortingOrder = SORTING_ORDER;
        panel.Depth = depth;
        WidgetKit.Shade(layer.Transform, "Shade", depth);
        WidgetKit.Box(layer.Transform, "Frame", WidgetKit.PanelSprite, 0f, 0f, width, height, FrameTint, depth + 1);
        layer.SetActive(false);
        return layer;
    }
}
