using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Ui;

/// <summary>
/// The menu screens, one per menu number. The menus without a screen of their own (the quest,
/// achievement, event and journey screens among them) are titled panels saying it is not built;
/// each carries its slide with its menu number, so the slide and the texture control run for it.
/// </summary>
internal static class WaitingRoomScreens
{
    public const int SortingOrder = 10;

    /// <summary>The title label of a screen that stands in for a menu not built yet.</summary>
    public const string TitleName = "Label_Title";

    public static readonly string[] Titles =
    {
        "Waiting room", "Avatar", "Monsters", "Summon", "Adventure", "Friends", "Shop", "League", "Tamer choice",
        "World raid", "Achievements", "Attendance", "Quests", "Event", "Weekly quests", "Mailbox", "Guild foundation",
        "Guild home", "Guild members", "Guild research", "Guild shop", "Guild guardian", "Territory war", "Guild league",
        "Guild champs", "Guild", "Journey",
    };

    public static void Build(SceneObject root, SC_MenuMain mm)
    {
        var holder = WidgetKit.Child(root.Transform, "Menu Screens");
        mm.menuPanel = new SC_MenuInOut?[SC_MenuMain.MENU_COUNT];
        for (var i = 0; i < SC_MenuMain.MENU_COUNT; i++)
        {
            mm.menuPanel[i] = i switch
            {
                0 => Stand(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.MONSTER => Pref_MenuMonster.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.TRAVEL => Pref_Travel.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.SHOP => Pref_MenuShop.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.SUMMON => Game.Shop.Pref_MenuRooting.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.AVATAR => Pref_MenuCharacterShop.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.CHARACTER => Pref_MenuCharacterChange.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.MESSAGE => Game.Social.Pref_MenuMessage.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.FRIEND => Game.Social.Pref_MenuSocial.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.LEAGUE => Game.League.Pref_MenuPvp.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.RAID => Game.League.Raid.Pref_MenuRade.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.GUILD_LEAGUE => Game.League.Guild.Pref_Guild_League.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.GUILD_1 => Game.League.Guild.Pref_Guild_Champs.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.GUILD_BUILDING => Game.League.Guild.Pref_Guild_Menu_Passive.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.GUILD_SHOP => Game.League.Guild.Pref_Guild_Shop.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.GUILD_GUARDIAN => Game.League.Guild.Pref_Guild_GuardianMonster.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.GUILD_FOUNDATION_JOIN => Game.League.Guild.Pref_Guild_Foundation_Join.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.GUILD_HOME => Game.League.Guild.Pref_Guild_Home.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.GUILD_TERRITORY_WAR => Game.League.Raid.Pref_TerritoryWar.Build(holder, mm),
                (int)SC_MenuMain.MENU_TYPE.GUILD_PERSONNEL_MANAGEMENT => Game.League.Guild.Pref_Guild_Menu_Personnel.Build(holder, mm),
                _ => NotBuilt(holder, mm, i),
            };
        }
    }

    /// <summary>
    /// A screen's object on its own panel, hidden until the menu opens it, with the slide that
    /// moves it in and out for its menu.
    /// </summary>
    public static (SceneObject Object, SC_MenuInOut Slide) Screen(SceneObject holder, SC_MenuMain mm, string name, SC_MenuMain.MENU_TYPE menu)
    {
        var o = Pref_WaitingRoom.PanelObject(holder, name, SortingOrder);
        o.SetActive(false);
        var slide = o.AddComponent<SC_MenuInOut>();
        slide.menuIndex = menu;
        slide.MM = mm;
        return (o, slide);
    }

    /// <summary>
    /// A plain ground under a screen's panels, from the top bar to the bottom bar, so the waiting
    /// room's buttons do not show through the gaps between them.
    /// </summary>
    public static Sprite Backdrop(Transform centre) =>
        WidgetKit.Box(centre, "Sprite_ScreenBackdrop", WidgetKit.BackdropSprite, 0f, -10f, 1000, 500, Color.FromBytes(14, 18, 30), 0);

    // The waiting room's own screen has nothing to slide; it only keeps its flags up to date.
    private static SC_MenuInOut Stand(SceneObject holder, SC_MenuMain mm)
    {
        var o = WidgetKit.Child(holder.Transform, "nMenu_" + Titles[0]);
        var slide = o.AddComponent<SC_MenuInOut>();
        slide.menuIndex = SC_MenuMain.MENU_TYPE.WAITINGROOM;
        slide.MM = mm;
        o.SetActive(false);
        return slide;
    }

    internal static SC_MenuInOut NotBuilt(SceneObject holder, SC_MenuMain mm, int menu)
    {
        var o = Pref_WaitingRoom.PanelObject(holder, "nMenu_" + Titles[menu], SortingOrder);
        var slide = o.AddComponent<SC_MenuInOut>();
        slide.menuIndex = (SC_MenuMain.MENU_TYPE)menu;
        slide.MM = mm;

        var centre = WidgetKit.Child(o.Transform, "Panel_Center");
        var box = WidgetKit.Box(centre.Transform, "Sprite_Frame", WidgetKit.PanelSprite, 0f, 10f, 760, 380, Color.FromBytes(60, 66, 92), 1);
        BoxCollider.AddTo(box);
        WidgetKit.Label(box.Transform, TitleName, Titles[menu], 0f, 120f, 34, depth: 3);
        WidgetKit.Block(box.Transform, "Label_NotBuilt", "This screen is not built yet.", 0f, 20f, 660, 60, 24, 3);

        var left = WidgetKit.Child(o.Transform, "Panel_Left");
        WidgetKit.Button(left.Transform, "Button_Exit", TD.Ins.BACK, -300f, -120f, 140, 48, WidgetKit.Neutral, mm.btExit, depth: 3);
        slide.panelCenter = new[] { centre.Transform };
        slide.panelLeft = new[] { left.Transform };
        o.SetActive(false);
        return slide;
    }
}
