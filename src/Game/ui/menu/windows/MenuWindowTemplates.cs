using Engine.Ui;

namespace Game.Ui;

/// <summary>The window templates the main menu loads from the built-in resources.</summary>
public static class MenuWindowTemplates
{
    public static readonly Color Frame = Color.FromBytes(52, 58, 84);
    public static readonly Color Row = Color.FromBytes(70, 78, 108);

    /// <summary>Builds the window at <paramref name="path"/>, registering the built-in ones on first use.</summary>
    public static SceneObject? Instantiate(World world, string path, Transform parent)
    {
        Register(world.Resources);
        return world.Resources.Instantiate(path, parent);
    }

    public static void Register(ResourceRegistry resources)
    {
        if (!resources.Exists(SC_MenuMain.PREF_VIP_BOOK))
        {
            resources.Register(SC_MenuMain.PREF_VIP_BOOK, Pref_VIP_Book.Build);
        }

        if (!resources.Exists(SC_MenuMain.PREF_NEWBIE_BOOK))
        {
            resources.Register(SC_MenuMain.PREF_NEWBIE_BOOK, Pref_NewBie_Book.Build);
        }

        if (!resources.Exists(SC_MenuMain.PREF_EVENT_ATTENDANCE))
        {
            resources.Register(SC_MenuMain.PREF_EVENT_ATTENDANCE, Pref_EventAttendance.Build);
        }
    }

    /// <summary>A modal window: a shade that swallows touches, a framed panel and a title.</summary>
    public static Label Window(SceneObject root, int width, int height, string title, int sortingOrder = 30)
    {
        root.AddComponent<Panel>().SortingOrder = sortingOrder;
        WidgetKit.Shade(root.Transform, "Sprite_Shade", 0);
        WidgetKit.Box(root.Transform, "Sprite_Frame", WidgetKit.PanelSprite, 0f, 0f, width, height, Frame, 1);
        return WidgetKit.Label(root.Transform, "Label_Title", title, 0f, (height / 2f) - 34f, 26, depth: 3);
    }
}
