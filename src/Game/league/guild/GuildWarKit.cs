using Engine.Ui;
using Engine.Ui.Input;

namespace Game.League.Guild;

/// <summary>What the guild war screens' builders share: the tab row and a captioned value.</summary>
internal static class GuildWarKit
{
    public const int Depth = 4;
    public static readonly Color Plate = Color.FromBytes(52, 58, 86);
    public static readonly Color Salmon = Color.FromBytes(255, 176, 160);

    /// <summary>
    /// A guild war screen of the main menu: its sliding frame with the back button, the screen
    /// component, and the tab row; returns the centre panel the screen's builder fills.
    /// </summary>
    public static Transform Screen<T>(SceneObject holder, SC_MenuMain mm, string name, SC_MenuMain.MENU_TYPE menu, out SC_MenuInOut slide,
        out T screen, out Label[] captions, out SceneObject?[] tabs)
        where T : Component, new()
    {
        var o = Pref_WaitingRoom.PanelObject(holder, name, WaitingRoomScreens.SortingOrder);
        o.SetActive(false);
        slide = o.AddComponent<SC_MenuInOut>();
        slide.menuIndex = menu;
        slide.MM = mm;
        screen = o.AddComponent<T>();
        var centre = WidgetKit.Child(o.Transform, "Panel_Center");
        slide.panelCenter = new[] { centre.Transform };
        var t = centre.Transform;
        BoxCollider.AddTo(WidgetKit.Box(t, "Sprite_Frame", WidgetKit.PanelSprite, 0f, -5f, 1000, 440, Game.Adventure.TravelKit.Frame, 1));
        tabs = Tabs(t, mm, out captions);
        var left = WidgetKit.Child(o.Transform, "Panel_Left");
        slide.panelLeft = new[] { left.Transform };
        WidgetKit.Button(left.Transform, "Button_Exit", TD.Ins.BACK, -455f, 230f, 80, 44, WidgetKit.Neutral, mm.btExit, depth: 6);
        return t;
    }

    /// <summary>
    /// The three tabs; each tab's first child is its caption and its second its sprite, and a
    /// press goes to the main menu's tab handler with the tab's index.
    /// </summary>
    private static SceneObject?[] Tabs(Transform parent, SC_MenuMain mm, out Label[] captions)
    {
        var tabs = new SceneObject?[3];
        captions = new Label[3];
        for (var i = 0; i < tabs.Length; i++)
        {
            var tab = WidgetKit.Child(parent, "Tap_" + CS_Guild_List_League.Num(i), -300f + (i * 150f), GuildWarTabs.Height);
            captions[i] = WidgetKit.Label(tab.Transform, "Label", string.Empty, 0f, -4f, 18, depth: Depth + 2);
            var sprite = WidgetKit.Box(tab.Transform, "Sprite", GuildWarTabs.TabOff, 0f, -4f, 140, 44, Color.FromBytes(80, 90, 130), Depth + 1);
            BoxCollider.AddTo(sprite);
            tab.AddComponent<Indexer>().index = i;
            var target = tab;
            sprite.GameObject.AddComponent<Button>().Clicked += _ => mm.pressTap(target);
            tabs[i] = tab;
        }

        return tabs;
    }
}
