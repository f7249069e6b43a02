using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Ui;

/// <summary>
/// The builder of the options panel "Pref_Option": a shaded window with the eleven switches in two
/// columns, the performance and language rows, the account and version lines with the daily-reset
/// countdown, the lower buttons, the binding buttons and the block-list window.
/// </summary>
public static partial class OptionTemplate
{
    /// <summary>Above the waiting room's bars, below notices and dialogs.</summary>
    public const int SORTING_ORDER = 30;

    public const int WIDTH = 980;
    public const int HEIGHT = 560;

    private static readonly Color FrameTint = Color.FromBytes(110, 116, 136);
    private static readonly Color RowTint = Color.FromBytes(80, 86, 104);
    private static readonly Color TitleColor = Color.FromBytes(255, 224, 140);

    /// <summary>The switch rows: index, the binder's caption label, column and row.</summary>
    private static readonly (int Index, string Caption, int Column, int Row)[] SwitchRows =
    {
        (0, "Option_BGM", 0, 0), (1, "Option_Sound", 0, 1), (9, "Option_Critical_Effect", 0, 2),
        (7, "Option_Vibration_Game", 0, 3), (8, "Option_Vibration_Alram", 0, 4), (10, "Option_MonsterTalk", 0, 5),
        (2, "Option_Toast", 1, 0), (3, "Option_Push", 1, 1), (4, "Option_Notification", 1, 2),
        (5, "Option_Patent_Widget_Game", 1, 3), (6, "Option_Agree_Information_Share", 1, 4),
    };

    public static void Register(World world) => world.Resources.Register(SC_Option.PREFAB_PATH, Build);

    /// <summary>The parts the row builders link together.</summary>
    private sealed record Parts(SceneObject Root, Transform Window, SC_Option Option, LanguageManager_Init Texts);

    public static void Build(SceneObject root)
    {
        root.AddComponent<Panel>().SortingOrder = SORTING_ORDER;
        var option = root.AddComponent<SC_Option>();
        var texts = root.AddComponent<LanguageManager_Init>();
        WidgetKit.Shade(root.Transform, "Shade", 0);
        // The shade takes the touches meant for what lies behind; the window itself has no touch
        // area, since one on it would rank above the controls it holds.
        var window = WidgetKit.Box(root.Transform, "Window", WidgetKit.PanelSprite, 0f, 0f, WIDTH, HEIGHT, FrameTint, 1);
        var p = new Parts(root, window.Transform, option, texts);

        WidgetKit.Label(p.Window, "Option_Setting_Info", string.Empty, 0f, 250f, 30, depth: 5).Color = TitleColor;
        WidgetKit.Button(p.Window, "Button_Option_Close", "X", 450f, 250f, 50, 44, WidgetKit.Warn, option.Quit, depth: 4);
        var harrowby = WidgetKit.Label(p.Window, "LOGIN_HARROWBY_TEXT", "MOSSVALE", -440f, 250f, 16, Pivot.Left, 5);
        harrowby.Color = Color.FromBytes(170, 176, 196);
        option.LOGIN_HARROWBY_TEXT = harrowby.GameObject;
        harrowby.GameObject.SetActive(false);

        foreach (var row in SwitchRows)
        {
            SwitchRow(p, row.Index, row.Caption, row.Column, row.Row);
        }

        BuildPerformance(p);
        BuildLanguage(p);
        BuildLines(p);
        BuildLowerButtons(p);
        BuildBinding(p);
        BuildBlockList(p);
        BinderLinks.LinkByName(texts, root);
    }

    // One switch: its caption on the left, the sliding knob on a background, the state's word beside it.
    private static void SwitchRow(Parts p, int index, string caption, int column, int row)
    {
        var x = column == 0 ? -245f : 235f;
        var y = 196f - (row * 40f);
        var holder = WidgetKit.Child(p.Window, "Row_" + caption, x, y);
        WidgetKit.Box(holder.Transform, "Row_Background", WidgetKit.PanelSprite, 0f, 0f, 460, 34, RowTint, 2);
        var label = WidgetKit.Label(holder.Transform, caption, string.Empty, -220f, 0f, 17, Pivot.Left, 5);
        label.Overflow = Overflow.ShrinkContent;
        label.Width = 290;
        label.Height = 30;

        var bg = WidgetKit.Box(holder.Transform, "Toggle_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture),
            SC_OptionButton_Toggle.SPRITE_ON, 130f, 0f, 80, 28, Color.White, 4);
        BoxCollider.AddTo(bg);
        bg.GameObject.AddComponent<Button>().Clicked += _ => p.Option.Active(index);
        var knob = WidgetKit.Box(bg.Transform, "Knob", "btn_knob", -SC_OptionButton_Toggle.KNOB_OFFSET, 0f, 36, 24, Color.FromBytes(235, 235, 240), 5);
        var toggle = bg.GameObject.AddComponent<SC_OptionButton_Toggle>();
        toggle.button = knob.Transform;
        toggle.bg = bg;
        toggle.label = WidgetKit.Label(holder.Transform, "Label_State", string.Empty, 195f, 0f, 16, Pivot.Center, 5);
        toggle.TOGGLE_TYPE = index == SC_Option.INFORMATION_SHARE ? 2 : 1;
        p.Option.toggle[index] = toggle;
        if (index == 10)
        {
            p.Option.Obj_Option_Monster_Talk = holder;
        }
    }
}
