/*
 * Builds the lower half of the options window: the performance and language rows, the account
 * lines, the lower buttons and the binding buttons. Build calls these methods with one shared
 * Parts; each hangs its widgets under the window and stores the ones needed later in SC_Option or
 * the row's own component. Most labels are made with empty text and a name the binder knows,
 * because Build's last step links captions by object name, so renaming a label cuts it off from
 * its caption.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Ui;

public static partial class OptionTemplate
{
    /// <summary>The performance buttons are drawn larger than their slide positions, which keep their own units.</summary>
    public const float PERFORMANCE_SCALE = 1.6f;

    /// <summary>
    /// Indexed by level, 0 to 2. These are object names for the binder to find, not shown text, so
    /// their spelling must stay as the binder has it.
    /// </summary>
    private static readonly string[] PerformanceCaptions = { "Option_Performace_High", "Option_Performace_Mid", "Option_Performace_Low" };

    private static void BuildPerformance(Parts p)
    {
        // Stands in the first switch column, whose sixth row lies at y 196 - 5 * 40 = -4; a
        // seventh would fall at -44, on top of this row.
        var holder = WidgetKit.Child(p.Window, "Row_Performance", -245f, -50f);
        WidgetKit.Box(holder.Transform, "Row_Background", WidgetKit.PanelSprite, 0f, 0f, 460, 44, RowTint, 2);
        WidgetKit.Label(holder.Transform, "Option_Performance", string.Empty, -220f, 0f, 18, Pivot.Left, 5);
        var buttons = WidgetKit.Child(holder.Transform, "Performance_Buttons", 90f, 0f);
        // The scale also stretches the children's positions and sizes: a 50 by 22 button comes out
        // 80 by 35.2, and an x of 10 lands at 16. Only this inner object is scaled, so the row's
        // background and caption keep their size.
        buttons.Transform.LocalScale = new Vector3(PERFORMANCE_SCALE, PERFORMANCE_SCALE, 1f);
        for (var i = 0; i < 3; i++)
        {
            // The handler needs its own copy: a for loop shares one i among its closures, so every
            // button would otherwise ask for level 3 once the loop has ended.
            var level = i;
            var button = WidgetKit.Button(buttons.Transform, "Button_Performance_" + level.ToString(System.Globalization.CultureInfo.InvariantCulture),
                string.Empty, p.Option.PerformancePos[1, i].X, 0f, 50, 22, WidgetKit.Primary, out var caption, depth: 4, size: 10);
            caption.Name = PerformanceCaptions[i];
            caption.Width = 64;
            button.Clicked += _ => p.Option.Set_Performance(level);
            p.Option.Obj_Performance[i] = button.GameObject;
        }
    }

    private static void BuildLanguage(Parts p)
    {
        var holder = WidgetKit.Child(p.Window, "Row_Language", 235f, -50f);
        WidgetKit.Box(holder.Transform, "Row_Background", WidgetKit.PanelSprite, 0f, 0f, 460, 44, RowTint, 2);
        var language = holder.AddComponent<SC_Option_Language>();
        var button = WidgetKit.Button(holder.Transform, "Button_Language", string.Empty, 0f, 0f, 300, 36, WidgetKit.Primary, out var caption, depth: 4, size: 18);
        caption.Name = "Label_Language_Type";
        language.Label_Language_Type = caption;
        button.Clicked += _ => language.showLanguageChoicePanel();
        // Takes the same component, so the panel that the click above opens is stored there before
        // the player can press the button.
        BuildLanguageChoice(p, language);
    }

    // The account, version and support lines on the left; the daily-reset countdown on the right.
    private static void BuildLines(Parts p)
    {
        var o = p.Option;
        var lines = WidgetKit.Child(p.Window, "Lines", -470f, -84f);
        // Each account line names itself ("Server : …", "ID : …"), so the binder's account caption
        // above them would stand alone with no value of its own: it is kept for the binder, unseen.
        var header = Line(lines.Transform, "Option_Account_Type", 0f);
        header.FontSize = 13;
        header.Color = Color.FromBytes(170, 176, 196);
        header.GameObject.SetActive(false);
        o.uiLable_Option_ID_Type = Line(lines.Transform, "uiLable_Option_ID_Type", -20f);
        o.uiLable_Option_ID = Line(lines.Transform, "uiLable_Option_ID", -40f);
        o.uiLable_Option_Client_Version = Line(lines.Transform, "uiLable_Option_Client_Version", -60f);
        o.uiLable_Option_QnA_Info = Line(lines.Transform, "uiLable_Option_QnA_Info", -80f);
        var qna = Line(lines.Transform, "Optin_QnA_Address", 0f);
        // Line puts its label at x 0, so this one is moved afterwards, level with the support line
        // at -80 and 480 to its right.
        qna.Transform.LocalPosition = new Vector3(480f, -80f, 0f);
        qna.Color = Color.FromBytes(170, 176, 196);
        var reset = WidgetKit.Label(p.Window, "Daily_Reset_Sec", string.Empty, 460f, -104f, 17, Pivot.Right, 5);
        reset.Color = Color.FromBytes(255, 214, 120);
        o.Daily_Reset_Sec = reset;
    }

    private static Label Line(Transform parent, string name, float y)
    {
        var label = WidgetKit.Label(parent, name, string.Empty, 0f, y, 15, Pivot.Left, 5);
        label.Color = Color.FromBytes(220, 224, 236);
        return label;
    }

    private static void BuildLowerButtons(Parts p)
    {
        var o = p.Option;
        var row = WidgetKit.Child(p.Window, "Grid_DownButton", -400f, -200f);
        var grid = row.AddComponent<Grid>();
        // The buttons are made at 0, 0 and get their places from this grid: six cells from -400
        // reach -400 + 5 * 160 = 400, with 10 between buttons 150 wide.
        grid.CellWidth = 160f;
        grid.CellHeight = 44f;
        o.Grid_DownButton = grid;
        var policy = row.AddComponent<SC_WebsiteConnection>();
        var logout = LowerButton(row, "Button_Logout", "Option_Logout", WidgetKit.Warn, o.Logout);
        // A child of the button, not of the row, so the grid gives it no cell of its own; depth 6
        // draws it over the button's 4.
        o.Sprite_LogOut_Background = WidgetKit.Box(logout.Transform, "Sprite_LogOut_Background", o.nameGuest, -58f, 0f, 24, 24, Color.White, 6);
        LowerButton(row, "Button_Unregister", "Option_Unregister", WidgetKit.Warn, o.Unregister);
        LowerButton(row, "Button_Cafe", "Option_Go_To_Cafe", WidgetKit.Neutral, o.Hompage);
        LowerButton(row, "Button_Policy", "Option_Game_Policy", WidgetKit.Neutral, policy.OpenOperationalPolicy);
        LowerButton(row, "Button_Block_List", "Option_Block_List", WidgetKit.Neutral, o.Option_Block_List);
        o.Obj_CouponReward = LowerButton(row, "Button_Coupon", "Option_Coupon_Get_Reward", WidgetKit.Accept, o.CouponRewardGet).GameObject;
    }

    private static Button LowerButton(SceneObject row, string name, string caption, string look, Action onClick)
    {
        var button = WidgetKit.Button(row.Transform, name, string.Empty, 0f, 0f, 150, 40, look, out var label, depth: 4, size: 16);
        label.Name = caption;
        button.Clicked += _ => onClick();
        return button;
    }

    private static void BuildBinding(Parts p)
    {
        var o = p.Option;
        var binding = WidgetKit.Child(p.Window, "Obj_Binding", 0f, -248f);
        o.Obj_Binding = binding;
        o.Obj_Google = BindingButton(binding, "Button_Google", "Option_Google", -110f, o.Option_Google_Binding);
        o.Obj_GameCenter = BindingButton(binding, "Button_GameCenter", "Option_GameCenter", 110f, o.Option_GameCenter_Binding);

        // No such sign-in exists here, so its button stays hidden; its caption still follows the language.
        BindingButton(binding, "Button_FaceBook", "Option_FaceBook", 330f, o.Option_FaceBook_Binding).SetActive(false);
        // The group starts hidden until BindingObjectCTRL turns it on. The button switched off
        // above stays off even then, since it was hidden itself and not only through its parent.
        binding.SetActive(false);
    }

    private static SceneObject BindingButton(SceneObject parent, string name, string caption, float x, Action onClick)
    {
        var button = WidgetKit.Button(parent.Transform, name, string.Empty, x, 0f, 200, 38, WidgetKit.Accept, out var label, depth: 4, size: 16);
        label.Name = caption;
        button.Clicked += _ => onClick();
        return button.GameObject;
    }
}
