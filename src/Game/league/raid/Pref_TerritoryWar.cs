using Engine.Ui;
using Game.Text;
using Engine.Ui.Input;

namespace Game.League.Raid;

/// <summary>
/// The territory war screen: three territory cells down each side and, between the columns, a
/// raid view of its own that shows the chosen territory's guardian with the battle's entry.
/// </summary>
public static class Pref_TerritoryWar
{
    public const string ObjectName = "nMenu_Territory war";
    public const string CellName = "Territory_";
    public const string CellButtonName = "Button_Territory";
    public const string EntryButtonName = "Button_TerritoryEntry";
    public const float ColumnX = 395f;
    public const int CellWidth = 190;
    public const int CellHeight = 140;
    /// <summary>The name of a territory's button, one per territory so that a script can press each.</summary>
    public static string CellButton(int order) => CellButtonName + "_" + order.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static readonly float[] RowY = { 160f, 10f, -140f };
    private const int Depth = 4;

    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var (o, slide) = WaitingRoomScreens.Screen(holder, mm, ObjectName, SC_MenuMain.MENU_TYPE.GUILD_TERRITORY_WAR);
        var list = o.AddComponent<QB_Territory_Ctrl>();
        var captions = o.AddComponent<TableCaptions>();

        var left = WidgetKit.Child(o.Transform, "Panel_Left");
        var right = WidgetKit.Child(o.Transform, "Panel_Right");
        var centre = WidgetKit.Child(o.Transform, "Panel_Center");
        Game.Ui.WaitingRoomScreens.Backdrop(centre.Transform);
        (slide.panelLeft, slide.panelRight, slide.panelCenter) = (new[] { left.Transform }, new[] { right.Transform }, new[] { centre.Transform });
        (list.panelLeft, list.panelRight, list.panelCenter) = (left.Transform, right.Transform, centre.Transform);
        for (var i = 0; i < SC_Global.TerritoryCount; i++)
        {
            var column = i < RowY.Length ? left.Transform : right.Transform;
            Cell(column, i, (i < RowY.Length ? -ColumnX : ColumnX), RowY[i % RowY.Length]);
        }

        mm.TerritoryRadeScreen = RaidView(centre.Transform, captions);
        WidgetKit.Button(centre.Transform, "Button_Exit", TD.Ins.BACK, -235f, 212f, 80, 40, WidgetKit.Neutral, mm.btExit, depth: Depth + 2, size: 17);
        return slide;
    }

    /// <summary>The guild bar's territory war button: besides opening the screen it switches the raid view to the territory war.</summary>
    public static void BottomButton(SceneObject? button)
    {
        if (button == null || button.GetComponent<Button>() is not { } press)
        {
            return;
        }

        var type = button.AddComponent<QB_TerritoryWar_Type>();
        press.Clicked += _ => type.pressRaidType();
    }

    // The cell's children keep their places: 0 the frame, 1 the button, 2 the guardian's icon,
    // 3 the territory's name, 4 the countdown.
    private static void Cell(Transform column, int order, float x, float y)
    {
        var cell = WidgetKit.Child(column, CellName + order, x, y);
        cell.AddComponent<QB_Territory_Init>();
        var t = cell.Transform;
        WidgetKit.Box(t, "Sprite_Frame", WidgetKit.PanelSprite, 0f, 0f, CellWidth + 8, CellHeight + 8, Color.FromBytes(24, 26, 40), Depth);
        var button = WidgetKit.Button(t, CellButton(order), string.Empty, 0f, 0f, CellWidth, CellHeight, WidgetKit.Primary, out _, depth: Depth + 1);
        var type = button.AddComponent<QB_TerritoryWar_Type>();
        type.raidtype = Territories.GuardianType(order);
        button.Clicked += _ => type.pressRaidType();
        var icon = WidgetKit.Box(t, "Sprite_GuildPattern", SC_MonsterIcon.NullSprite, 0f, 22f, 72, 72, Color.White, Depth + 3);
        icon.Type = SpriteType.Simple;
        WidgetKit.Label(t, "Label_TerritoryName", string.Empty, 0f, -32f, 18, depth: Depth + 3);
        WidgetKit.Label(t, "Label_WarTime", string.Empty, 0f, -54f, 16, depth: Depth + 3);
    }

    // The guardian on a stand in the middle, its name, stats and hit points over the entry button.
    private static SC_MenuRade RaidView(Transform centre, TableCaptions captions)
    {
        var back = WidgetKit.Box(centre, "Sprite_TerritoryBack", WidgetKit.PanelSprite, 0f, 10f, 580, 450, Color.FromBytes(58, 44, 70), 1);
        BoxCollider.AddTo(back);
        var view = WidgetKit.Child(centre, "Territory Raid");
        var menu = view.AddComponent<SC_MenuRade>();
        var t = view.Transform;
        menu.territoryName = WidgetKit.Label(t, "Label_Territory", string.Empty, 0f, 212f, 26, depth: Depth);
        menu.nameTag = WidgetKit.Label(t, "Label_BossName", string.Empty, 0f, 180f, 20, depth: Depth);
        menu.stat = WidgetKit.Block(t, "Label_BossStat", string.Empty, -175f, 110f, 80, 80, 16, Depth);
        captions.Add(WidgetKit.Label(t, "Label_Stat_Power", string.Empty, -270f, 130f, 16, Pivot.Left, Depth), td => td.PWR);
        captions.Add(WidgetKit.Label(t, "Label_Stat_Vitality", string.Empty, -270f, 110f, 16, Pivot.Left, Depth), td => td.VIT);
        captions.Add(WidgetKit.Label(t, "Label_Stat_Intelligence", string.Empty, -270f, 90f, 16, Pivot.Left, Depth), td => td.INT);
        // The guardian stands low enough that its horns and crests stay clear of its name.
        menu.RadePosition = WidgetKit.Child(t, "RadePosition", 0f, 0f).Transform;
        WidgetKit.Box(t, "Sprite_HpBack", WidgetKit.PanelSprite, 0f, -150f, (int)SC_MenuRade.BarFullWidth + 8, 30, Color.FromBytes(30, 24, 36), 2);
        menu.hpBar = WidgetKit.Box(t, "Sprite_HpBar", WidgetKit.PanelSprite, -(SC_MenuRade.BarFullWidth / 2f), -150f, 0, 22, Color.FromBytes(200, 60, 60), 3);
        menu.hpBar.Pivot = Pivot.Left;
        menu.hp = WidgetKit.Label(t, "Label_BossHP", string.Empty, 0f, -150f, 18, depth: Depth + 1);
        WidgetKit.Button(t, EntryButtonName, string.Empty, 0f, -200f, 220, 48, WidgetKit.Accept, out var start, depth: Depth)
            .Clicked += _ => menu.RadeEntry();
        captions.Add(start, td => td.GUILD_TERRITORY_WAR_START);
        return menu;
    }
}
