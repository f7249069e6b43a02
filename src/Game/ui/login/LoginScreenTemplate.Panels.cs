/*
 * Builds the three panels that lie over the login screen: the terms agreement, the language choice
 * and the server maintenance notice. Each builder takes a framed layer from Layer, hides it at
 * once, fills it with widgets and links these to the component that drives them. Layer depths set
 * the stacking: agreement 10, language 20, maintenance 30, with the language button's corner at 15
 * in between. BuildLanguagePanel also needs the language button, so the frame has to be built
 * before it.
 */
using Engine.Ui;

namespace Game.Ui;

public static partial class LoginScreenTemplate
{
    private static SceneObject Layer(Parts p, string name, int depth, int width, int height)
    {
        var layer = WidgetKit.Child(p.Main.Transform, name);
        // A panel of its own gives the layer its place in the stacking; the depths passed to the
        // widgets inside start at 0 again for the shade and 1 for the frame.
        layer.AddComponent<Panel>().Depth = depth;
        WidgetKit.Shade(layer.Transform, "Shade", 0);
        WidgetKit.Box(layer.Transform, "Frame", WidgetKit.PanelSprite, 0f, 0f, width, height, PanelTint, 1);
        return layer;
    }

    private static void BuildAgreement(Parts p)
    {
        var a = p.Agreement;
        var t = p.Texts;
        var panel = Layer(p, "Panel_Agreement", 10, 760, 440);
        // Layer returns an active object, so each builder hides its panel itself.
        panel.SetActive(false);
        a.Panel_Agreement = panel;

        var title = WidgetKit.Label(panel.Transform, "Title", string.Empty, 0f, 175f, 30);
        title.Color = Color.FromBytes(255, 224, 140);
        t.Label_Agreement_Accept_Game_Terms_And_Conditions = title;

        // AgreementRow returns the tick mark's object, not the row, so the agreement component
        // shows or hides just the mark. The two rows lie at 80 and -5, which leaves 15 between
        // their 70 high boxes.
        a.CheckMark_TermsOfUse = AgreementRow(panel.Transform, "Terms", 80f, a.pressTermsOfUse, a.Service_View_Content, out t.Label_Agreement_Terms_of_Service, out t.Label_Agreement_Terms_View_Contents);
        a.CheckMark_PrivacyPolicy = AgreementRow(panel.Transform, "Privacy", -5f, a.pressPrivacyPolicy, a.Privacy_View_Content, out t.Label_Agreement_PrivacyPolicy, out t.Label_Agreement_Privacy_View_Contents);

        WidgetKit.Button(panel.Transform, "Button_Agree", "Agree", -120f, -150f, 200, 56, Accept, out var agree).Clicked += _ => a.AgreementAgree();
        WidgetKit.Button(panel.Transform, "Button_Disagree", "Cancel", 120f, -150f, 200, 56, Warn, out var disagree).Clicked += _ => a.AgreementDisagree();
        t.Label_Agreement_Agree = agree;
        t.Label_Agreement_Disagree = disagree;
    }

    // One row: the tick box (its mark shows when ticked), the caption and the button to the page.
    private static SceneObject AgreementRow(Transform parent, string name, float y, Action tick, Action view, out Label? caption, out Label? viewCaption)
    {
        WidgetKit.Box(parent, name + " Row", WidgetKit.PanelSprite, 0f, y, 700, 70, Color.FromBytes(90, 94, 110), 2);
        var box = WidgetKit.Button(parent, name + " Check", string.Empty, -310f, y, 48, 48, WidgetKit.InputSprite, tick, 4);
        // The mark is a child of the tick box button and is drawn above it, so it follows the box
        // when the row is moved.
        var mark = WidgetKit.Box(box.Transform, "CheckMark", WidgetKit.CheckSprite, 0f, 0f, 34, 34, Color.White, 6);
        // Nothing is agreed to at the start; the mark stays hidden until the agreement component
        // shows it.
        mark.GameObject.SetActive(false);
        caption = WidgetKit.Label(parent, name + " Caption", string.Empty, -270f, y, 22, Pivot.Left, 6);
        var viewButton = WidgetKit.Button(parent, name + " View", "View", 240f, y, 190, 46, Secondary, out var viewLabel, 4, 18);
        // This button is created with the overload that hands back its caption, so the action is
        // attached here instead of being passed in as for the tick box.
        viewButton.Clicked += _ => view();
        viewCaption = viewLabel;
        return mark.GameObject;
    }

    private static void BuildLanguagePanel(Parts p)
    {
        // The name is also a key: OpenLanguagePanel looks up "Language Panel" under the main
        // object and does nothing if it finds none, so both places must change together.
        var panel = Layer(p, "Language Panel", 20, 520, 420);
        panel.SetActive(false);
        var select = panel.AddComponent<QB_Login_Language_Select>();
        select.Label_Language = WidgetKit.Label(panel.Transform, "Title", string.Empty, 0f, 165f, 28);
        select.Label_Language.Color = Color.FromBytes(255, 224, 140);
        // Type is the language number passed to popupLanguageChange and used as the index into
        // Sprite_Select. It is not the position in this list: Taiwanese is the fourth entry but
        // has number 4, and 3 is not used here.
        var entries = new (int Type, string Name, float Y)[] { (0, "English", 95f), (1, "Korean", 35f), (2, "Japanese", -25f), (4, "Taiwanese", -85f) };
        foreach (var (type, name, y) in entries)
        {
            var button = WidgetKit.Button(panel.Transform, "Button_" + name, string.Empty, 0f, y, 300, 50, Primary, out var caption, 4);
            // Each pass of the loop has its own type variable, so every button keeps its own
            // number, for example 2 for Japanese.
            button.Clicked += _ => select.popupLanguageChange(type);
            select.Sprite_Select[type] = button.GetComponent<Sprite>();
            switch (type)
            {
                case 0: select.Label_Language_English = caption; break;
                case 1: select.Label_Language_Korean = caption; break;
                case 2: select.Label_Language_Japanese = caption; break;
                // Number 4 arrives here. Another language needs its own case, or its caption would
                // replace the Taiwanese one.
                default: select.Label_Language_Taiwanese = caption; break;
            }
        }

        WidgetKit.Button(panel.Transform, "Button_Exit", TD.Ins.CANCEL, 0f, -178f, 160, 40, Secondary, select.Exit, 4, 18);

        // The first start after installation opens the panel once by itself.
        if (p.Screen.Button_Language_Change != null)
        {
            p.Screen.Button_Language_Change.AddComponent<CS_Button_Language_Change>().Obj_Language_Change = panel;
        }
    }

    private static void BuildMaintenance(Parts p)
    {
        var s = p.Screen;
        var t = p.Texts;
        var panel = Layer(p, "Server Maintenance", 30, 640, 360);
        panel.SetActive(false);
        s.serverMaintenance = panel;
        t.End_Server_Maintenance_Title = WidgetKit.Label(panel.Transform, "Caption", string.Empty, 0f, 150f, 20);
        s.serverMaintenanceTitle = WidgetKit.Label(panel.Transform, "Title", string.Empty, 0f, 105f, 28);
        s.serverMaintenanceInfo = WidgetKit.Block(panel.Transform, "Info", string.Empty, 0f, 10f, 580, 140, 18);
        // The screen and the text binder hold the same block, so a text written through one
        // replaces what the other wrote.
        t.End_Server_Maintenance_Message = s.serverMaintenanceInfo;
        WidgetKit.Button(panel.Transform, "Button_Go_Cafe", string.Empty, -130f, -130f, 230, 52, Primary, out t.End_Server_Maintenance_Go_Cafe).Clicked += _ => s.GotoCafe();
        WidgetKit.Button(panel.Transform, "Button_Exit", string.Empty, 130f, -130f, 230, 52, Warn, out t.End_Server_Maintenance_Exit).Clicked += _ => s.Quit();
    }
}
