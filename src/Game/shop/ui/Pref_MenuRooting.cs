using System.Globalization;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Shop;

/// <summary>
/// The summon screen of the waiting room: the frame with its five tabs and their contents, the
/// guide, the production panel over it all and the screen's text binder.
/// </summary>
public static class Pref_MenuRooting
{
    public const string ObjectName = "nMenu_Summon";

    /// <summary>Tab buttons carry their tab number after the first five characters of their name.</summary>
    public const string TabPrefix = "Tab__";

    public const int TabCount = 5;
    public const int TabWidth = 150;

    /// <summary>The event fusion's panel: above the frame, tabs and back button, under the production panel.</summary>
    public const int FusionDepth = 10;

    /// <summary>The tabs' caption labels, which the binder fills.</summary>
    public static readonly string[] TabCaptions = { "Tab_Monster", "Tab_Equipment", "Tab_Event", "Tab_Equipment_Creating", "NewMonster" };

    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var world = holder.World;
        SummonEffectTemplates.Register(world.Resources);
        BoneFigureLook.Register(world.Resources);
        if (!world.Resources.Exists(Config.prefab_monsterIcon))
        {
            MonsterIconTemplates.Register(world);
        }

        var o = Pref_WaitingRoom.PanelObject(holder, ObjectName, WaitingRoomScreens.SortingOrder);

        // Built while inactive, so the screen's creation and activation see the links set here.
        o.SetActive(false);
        var slide = o.AddComponent<SC_MenuInOut>();
        slide.menuIndex = SC_MenuMain.MENU_TYPE.SUMMON;
        slide.MM = mm;
        var menu = o.AddComponent<SC_MenuRooting>();
        menu.MM = mm;
        menu.MIO = slide;
        mm.MR = menu;

        var centre = SummonKit.Panel(o.Transform, "Panel_Center", 2);
        slide.panelCenter = new[] { centre.Transform };
        var frame = WidgetKit.Box(centre.Transform, "Sprite_Frame", WidgetKit.PanelSprite, 0f, -40f, 1000, 470, SummonKit.Frame, 0);
        BoxCollider.AddTo(frame);
        Tabs(centre.Transform, menu);
        Guide(centre.Transform, menu);
        SummonTabsBuilder.Monsters(menu.tapLayout[0]!, menu);
        SummonTabsBuilder.Stones(menu.tapLayout[1]!, menu);
        SummonTabsBuilder.Event(menu.tapLayout[2]!, menu);
        SummonTabsBuilder.Alchemy(menu.tapLayout[3]!, menu);
        SummonTabsBuilder.NewMonster(menu.tapLayout[4]!, menu);
        menu.Pref_Effect_Equipment_Path = world.Resources.Load(SummonEffectTemplates.EquipmentPath);

        var left = SummonKit.Panel(o.Transform, "Panel_Left", 6);
        WidgetKit.Button(left.Transform, "Button_Exit", TD.Ins.BACK, -445f, 195f, 90, 44, WidgetKit.Neutral, mm.btExit, depth: 6);
        slide.panelLeft = new[] { left.Transform };

        // The event fusion, hidden until the new-monster tab's fusion button shows it; its own panel draws it
        // (and ranks its slots) above the tabs' panel and below the production panel.
        var fusion = Game.Monsters.QB_FusionTemplate.Create().Instantiate(o.Transform);
        var fusionPanel = fusion.AddComponent<Panel>();
        fusionPanel.Depth = FusionDepth;
        fusionPanel.SortingOrder = WaitingRoomScreens.SortingOrder;
        fusion.SetActive(false);
        menu.FusionSynthesisObj = fusion;

        // Over everything: the production panel, shown by the draws.
        menu.buyEffect = BuyEffectBuilder.Build(o.Transform, menu);

        var binder = o.AddComponent<LanguageManager_Main_Rooting>();
        BinderLinks.LinkByName(binder, o);
        return slide;
    }

    private static void Tabs(Transform parent, SC_MenuRooting menu)
    {
        menu.tap = new Button?[TabCount];
        menu.tapLayout = new Transform?[TabCount];
        var row = WidgetKit.Child(parent, "Tabs");
        for (var i = 0; i < TabCount; i++)
        {
            var name = TabPrefix + i.ToString(CultureInfo.InvariantCulture);
            var button = WidgetKit.Button(row.Transform, name, string.Empty, -250f + (i * (TabWidth + 10)), SC_MenuRooting.TabDown, TabWidth, 44,
                SC_MenuRooting.TabOff, out var caption, depth: 3, size: 18);
            caption.GameObject.Name = TabCaptions[i];
            button.Clicked += menu.PressTap;
            menu.tap[i] = button;
            var layout = WidgetKit.Child(parent, "TapLayout_" + i.ToString(CultureInfo.InvariantCulture));
            layout.SetActive(i == 0);
            menu.tapLayout[i] = layout.Transform;
        }
    }

    // The guide stands at the left of the frame and speaks in a bubble above it.
    private static void Guide(Transform parent, SC_MenuRooting menu)
    {
        var figure = WidgetKit.Box(parent, "Sprite_Guide", "npc_summon_guide", -400f, -110f, 150, 220, Color.White, 2);
        figure.Atlas = Atlas.Load(SummonKit.SummonAtlas);
        var bubble = WidgetKit.Box(parent, "Obj_Talk", "bg_talk_bubble", -400f, 70f, 180, 110, Color.FromBytes(240, 240, 250, 235), 8);
        var talk = figure.GameObject.AddComponent<SC_NPCTalk>();
        talk.pool = SC_NPCTalk.TalkPool.SUMMONS;
        talk.bubble = bubble.GameObject;
        talk.label = WidgetKit.Block(bubble.Transform, "Label_Talk", string.Empty, 0f, 0f, 164, 96, 15, 9);
        talk.label.Color = Color.FromBytes(30, 30, 40);
        talk.label.OutlineColor = null;
        bubble.GameObject.SetActive(false);
        menu.talk = talk;
    }
}
