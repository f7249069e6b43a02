using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The login screen's template: the object "Main" with the controller, the agreement component,
/// the scene hook, the text binder and the notice box, then the backdrop, the title, the build
/// label, the status line, the language button, each edition's login choices and the panels.
/// </summary>
public static partial class LoginScreenTemplate
{
    private const string Primary = WidgetKit.Primary;
    private const string Secondary = WidgetKit.Neutral;
    private const string Accept = WidgetKit.Accept;
    private const string Warn = WidgetKit.Warn;
    private static readonly Color PanelTint = Color.FromBytes(120, 124, 140);

    /// <summary>The parts the panel builders link together.</summary>
    private sealed record Parts(SceneObject Main, SC_LoginMain Screen, UIDelegate_Login Agreement, LanguageManager_Login Texts);

    public static void Build(SceneObject root)
    {
        root.AddComponent<Panel>();
        var main = WidgetKit.Child(root.Transform, SC_LoginMain.ObjectName);
        var parts = new Parts(main, main.AddComponent<SC_LoginMain>(), main.AddComponent<UIDelegate_Login>(), main.AddComponent<LanguageManager_Login>());
        main.AddComponent<SceneManager_Login>();
        parts.Screen.delegateLogin = parts.Agreement;

        BuildFrame(parts);
        BuildEdition(parts, CS_OS_Support.PUBLISHER_TYPE.HARROWBY);
        BuildEdition(parts, CS_OS_Support.PUBLISHER_TYPE.BRINDLE);
        BuildDev(parts);
        BuildAgreement(parts);
        BuildLanguagePanel(parts);
        BuildMaintenance(parts);
    }

    private static void BuildFrame(Parts p)
    {
        var t = p.Main.Transform;
        WidgetKit.Box(t, "Background", WidgetKit.BackdropSprite, 0f, 0f, 2400, 700, Color.FromBytes(70, 80, 110), 0);
        var title = WidgetKit.Label(t, "Title", "MOSSVALE", 0f, 215f, 56);
        title.Color = Color.FromBytes(255, 224, 140);
        p.Texts.Quillet_Title_1 = title;
        p.Screen.gameobj_LogoTitle.Add(title.GameObject);

        var version = WidgetKit.Label(t, "Client Version", string.Empty, -490f, 282f, 14, Pivot.Left);
        version.Color = Color.FromBytes(150, 156, 178);
        p.Texts.Client_Version = version;

        // Above the terms' layer (and below the language panel), so a player can choose a language
        // they read before agreeing to anything.
        var corner = WidgetKit.Child(t, "Language Corner");
        corner.AddComponent<Panel>().Depth = 15;
        var language = WidgetKit.Button(corner.Transform, "Button_Language_Change", "Language", 430f, 265f, 150, 40, Secondary, out var caption, size: 18);
        // The button stays on screen while the player changes the language, so its caption follows.
        Game.Text.TableCaptions.On(corner).Follow(caption, td => td.LANGUAGE);
        p.Screen.Button_Language_Change = language.GameObject;
        language.Clicked += _ => OpenLanguagePanel(p);
    }

    private static void OpenLanguagePanel(Parts p)
    {
        var panel = p.Main.Transform.Find("Language Panel");
        if (panel != null)
        {
            panel.GameObject.SetActive(true);
        }
    }
}
