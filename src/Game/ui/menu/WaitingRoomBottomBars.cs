/*
 * Builds the waiting room's bottom bar under one holder: a strip for each UI mode, a row of
 * buttons on the main and guild strips, and Back or picker buttons on the modes where something is
 * chosen. Build makes the strips first, because the rows, the captions and the lookups by name
 * work on them, and ends by handing the markers and strips to the menu as SelectIcon and panel.
 * Presses reach the menu through delegates. RaidLabels has to run after Build, as it finds its
 * button by path in the finished bar.
 */
using System.Numerics;
using Engine.Ui;
using Game.Text;

namespace Game.Ui;

/// <summary>The bottom bars, one per bottom-bar mode, with their buttons and selection markers.</summary>
internal static class WaitingRoomBottomBars
{
    /// <summary>
    /// Above the menu screens at 10, so the bar stays in front of an open screen, and under the
    /// windows at 30.
    /// </summary>
    public const int SortingOrder = 21;
    /// <summary>
    /// MarkerSlot gives slots up to 23 - 8 = 15, so 16 entries hold them; a higher slot would
    /// overrun the array in Row.
    /// </summary>
    public const int MarkerCount = 16;
    private const float BarY = -268f;
    private const int BarHeight = 64;

    /// <summary>The bars' top edge on the screen: what a screen shows below it lies under the bar.</summary>
    public const float BarTop = BarY + (BarHeight / 2f);

    /// <summary>
    /// The order here is the order on the bar, left to right. The number names the button's object,
    /// goes into its Indexer and keys its caption, so a changed entry must be followed in
    /// LinkCaptions, MarkerSlot and the lookups by name.
    /// </summary>
    private static readonly (int Menu, string Caption)[] MainButtons =
    {
        (0, "Lobby"), (2, "Monsters"), (3, "Summon"), (4, "Adventure"), (6, "Shop"),
        (5, "League"), (9, "World Raid"), (12, "Quests"), (16, "Guild"), (26, "Journey"),
    };

    private static readonly (int Menu, string Caption)[] GuildButtons =
    {
        (0, "Lobby"), (17, "Guild Home"), (18, "Members"), (19, "Research"), (20, "Guild Shop"),
        (21, "Guardian"), (22, "Territory War"), (23, "Champs"),
    };

    public static void Build(SceneObject root, SC_MenuMain mm, LanguageManager_Main texts, TableCaptions captions)
    {
        var holder = Pref_WaitingRoom.PanelObject(root, Game.League.Raid.QB_TerritoryWar_Type.BottomButtonsName, SortingOrder);

        // A battle brings its own controls: the menu bar is hidden with the waiting room's other
        // parts, so no press leaves a fight half-way.
        mm.Battle_ActiveFalse_Obj_ = mm.Battle_ActiveFalse_Obj_.Append(holder).ToArray();
        var markers = new SceneObject?[MarkerCount];
        // Indexed by the UI_TYPE value: a mode numbered above BATTLE_NORMAL has no entry here.
        var bars = new Transform?[(int)SC_MenuMain.UI_TYPE.BATTLE_NORMAL + 1];
        for (var mode = 0; mode < bars.Length; mode++)
        {
            // The mode's name becomes part of the object's name, and RaidLabels relies on that to
            // find BottomBar_MAIN. Each strip starts 100 units low, with its centre at -368.
            var bar = WidgetKit.Child(holder.Transform, "BottomBar_" + (SC_MenuMain.UI_TYPE)mode, 0f, -100f);
            WidgetKit.Box(bar.Transform, "Sprite_Bar", WidgetKit.PanelSprite, 0f, BarY, 1000, BarHeight, Color.FromBytes(30, 34, 52, 230), 0);
            bars[mode] = bar.Transform;
        }

        // Mode 0 is raised to its place, so its strip is centred at -268 while the others stay 100
        // units lower.
        bars[0]!.LocalPosition = Vector3.Zero;
        var main = Row(bars[(int)SC_MenuMain.UI_TYPE.MAIN]!, MainButtons, mm, markers, guild: false);
        var guildBar = bars[(int)SC_MenuMain.UI_TYPE.GUILD]!;
        var guild = Row(guildBar, GuildButtons, mm, markers, guild: true);
        LinkCaptions(main, guild, texts, captions);
        // Row names each button after its menu number, so these lookups need the finished row. A
        // name that is not found leaves its field null, and the sprite lookups below pass that
        // null on.
        mm.Btn_Menu_Guild_Passive = guildBar.Find("Button_19")?.GameObject;
        mm.Btn_Menu_Guild_Shop = guildBar.Find("Button_20")?.GameObject;
        mm.Btn_Menu_Guild_Guardian = guildBar.Find("Button_21")?.GameObject;
        mm.Btn_Menu_Guild_War = guildBar.Find("Button_22")?.GameObject;
        Game.League.Raid.Pref_TerritoryWar.BottomButton(mm.Btn_Menu_Guild_War);
        mm.Btn_Menu_Guild_Champs = guildBar.Find("Button_23")?.GameObject;
        mm.Sprite_Guild_Passive_Skill = mm.Btn_Menu_Guild_Passive?.GetComponent<Sprite>();
        mm.Sprite_GuildShop = mm.Btn_Menu_Guild_Shop?.GetComponent<Sprite>();
        mm.Sprite_Guild_Guardian = mm.Btn_Menu_Guild_Guardian?.GetComponent<Sprite>();
        mm.Sprite_Guild_TerritoryWar = mm.Btn_Menu_Guild_War?.GetComponent<Sprite>();
        mm.Sprite_GuildChamps = mm.Btn_Menu_Guild_Champs?.GetComponent<Sprite>();
        // The main row was put on bars[MAIN] but is searched through bars[0], so this needs MAIN
        // to be mode 0.
        mm.raidButton = bars[0]!.Find("Button_9")?.GameObject.GetComponent<Sprite>();
        mm.leagueButton = bars[0]!.Find("Button_5")?.GameObject.GetComponent<Sprite>();
        // The guardian mode gets a Back alone; the other three also get accept and release below.
        foreach (var mode in new[] { SC_MenuMain.UI_TYPE.TEAM_CHANGE, SC_MenuMain.UI_TYPE.GUILD_GUARDIANMONSTER, SC_MenuMain.UI_TYPE.JOURNEY_MONSTER_CHANGE, SC_MenuMain.UI_TYPE.FUSIN_SYNTHESIS })
        {
            WidgetKit.Button(bars[(int)mode]!, "Button_GoStand", TD.Ins.BACK, 0f, BarY, 160, 48, WidgetKit.Neutral, mm.GoStand, depth: 3);
        }

        PickerButtons(bars, captions, SC_MenuMain.UI_TYPE.TEAM_CHANGE, mm.ChangeMonsterAccept, mm.ChangeMonsterRelease);
        // The lambdas read Slot_Order_TYPE at the press, so they act on the slot chosen by then
        // and not on the one set while the bar was built.
        PickerButtons(bars, captions, SC_MenuMain.UI_TYPE.JOURNEY_MONSTER_CHANGE, () => mm.Journey_Monster_Select(mm.G.Slot_Order_TYPE), () => mm.Journey_Monster_Release(mm.G.Slot_Order_TYPE));
        PickerButtons(bars, captions, SC_MenuMain.UI_TYPE.FUSIN_SYNTHESIS, mm.ChangeFusionSynthesisAccept, mm.ChangeFusionSynthesisRelease);

        // Slots without a button of their own (the avatar marker) keep a hidden marker.
        var spare = WidgetKit.Child(holder.Transform, "Spare Markers");
        spare.SetActive(false);
        for (var i = 0; i < markers.Length; i++)
        {
            // Fills just the slots the two rows left null, here slot 1, so that SelectIcon holds
            // an object at each index.
            markers[i] ??= Marker(spare.Transform, i);
        }

        mm.SelectIcon = markers;
        mm.panel = bars;
    }

    /// <summary>
    /// The main screen hook's world-raid labels, on the World Raid button: the raid's state above
    /// its caption, the action points an attack costs below it.
    /// </summary>
    public static void RaidLabels(SceneObject root, Scene_Manager_Main hook, TableCaptions captions)
    {
        if (root.Transform.Find(Game.League.Raid.QB_TerritoryWar_Type.BottomButtonsName + "/BottomBar_MAIN/Button_9") is not { } button)
        {
            Log.Error("[WaitingRoomBottomBars] -> RaidLabels : the World Raid button is missing; its labels are not placed");
            return;
        }

        hook.label_raid_global_live_status = WidgetKit.Label(button, "Label_RaidLiveStatus", string.Empty, 0f, 15f, 12, depth: 5);

        // The cost carries its caption and stays hidden until a raid answer gives the cost.
        var points = WidgetKit.Label(button, "Label_RaidNeedActionPoint", string.Empty, 2f, -16f, 12, Pivot.Left, 5);
        // The caption is a child of the number and so hides with it. The number runs right from 2
        // and the caption ends at 2 - 4 = -2, which keeps 4 units between them whatever their
        // lengths.
        var cost = WidgetKit.Label(points.Transform, "Label_RaidActionPointCaption", TD.Ins.ACTION_POINT, -4f, 0f, 12, Pivot.Right, 5);
        captions.Add(cost, td => td.ACTION_POINT);
        points.GameObject.SetActive(false);
        hook.label_raid_global_need_action_point = points;
    }

    // A picker's accept and release sit beside its Back.
    private static void PickerButtons(Transform?[] bars, TableCaptions captions, SC_MenuMain.UI_TYPE mode, Action accept, Action release)
    {
        // Back is 160 wide around 0 and ends at 80; a button centred at 190 begins at 110, so 30
        // units stay free on either side.
        var bar = bars[(int)mode]!;
        var select = WidgetKit.Button(bar, "Button_PickAccept_" + mode, "Select", -190f, BarY, 160, 48, WidgetKit.Accept, out var selectCaption, depth: 3);
        select.Clicked += _ => accept();
        captions.Add(selectCaption, td => td.SELECT);
        var remove = WidgetKit.Button(bar, "Button_PickRelease_" + mode, "Remove", 190f, BarY, 160, 48, WidgetKit.Primary, out var removeCaption, depth: 3);
        remove.Clicked += _ => release();
        captions.Add(removeCaption, td => td.RELEASE);
    }

    // The buttons' captions follow the language: the main-screen binder writes the ones it names,
    // the others take their table text by the same rule.
    private static void LinkCaptions(Dictionary<int, Label> main, Dictionary<int, Label> guild, LanguageManager_Main texts, TableCaptions captions)
    {
        // The keys are menu numbers from the button tables. The dictionary throws on a missing
        // key, so dropping a button from its table stops Build here until its line goes too.
        texts.Main_Button_Waiting_Room = main[0];
        captions.Add(main[2], td => td.MONSTER);
        texts.Main_Button_Summon = main[3];
        texts.Main_Button_Adventure = main[4];
        texts.Main_Button_League = main[5];
        texts.Main_Button_Shop = main[6];
        texts.Main_Button_Raid_Global = main[9];
        captions.Add(main[12], td => td.TITLE_QUEST);
        texts.Button_Guild = main[16];
        texts.Main_Button_Journey = main[26];

        texts.Main_Button_Guild_Waiting_Room = guild[0];
        texts.Main_Button_Guild_Home = guild[17];
        texts.Main_Button_Guild_Personnel_Division = guild[18];
        texts.Main_Button_Guild_2 = guild[19];
        captions.Add(guild[20], td => td.SHOP);
        captions.Add(guild[21], td => td.GUILD_GUARDIAN);
        captions.Add(guild[22], td => td.GUILD_TERRITORY_WAR);
        texts.Main_Button_Guild_Champs = guild[23];
    }

    /// <summary>
    /// Centres the buttons on the bar and returns their captions by menu number; both rows fill the
    /// same marker array, each in its own slots. With a step of 96 + 4 = 100, ten buttons run from
    /// -450 to 450 and eight from -350 to 350.
    /// </summary>
    private static Dictionary<int, Label> Row(Transform bar, (int Menu, string Caption)[] buttons, SC_MenuMain mm, SceneObject?[] markers, bool guild)
    {
        var captions = new Dictionary<int, Label>();
        const float width = 96f;
        var x0 = -((buttons.Length - 1) * (width + 4f)) / 2f;
        for (var i = 0; i < buttons.Length; i++)
        {
            var (menu, caption) = buttons[i];
            var look = menu is 0 ? WidgetKit.Accept : WidgetKit.Primary;
            var button = WidgetKit.Button(bar, "Button_" + menu, caption, x0 + (i * (width + 4f)), BarY, (int)width, 50, look, out var label, depth: 3, size: 17);
            captions[menu] = label;
            button.AddComponent<Indexer>().index = menu;
            button.Clicked += o => mm.MenuPress(o);
            var slot = MarkerSlot(menu, guild);
            // Quests (12), Guild (16) and Journey (26) give -1 and get no marker. On the guild bar
            // Guild Shop gives 20 - 8 = 12.
            if (slot >= 0)
            {
                markers[slot] = Marker(button.Transform, slot);
            }
        }

        return captions;
    }

    // The marker slots of the selection table: the guild bar's lobby is slot 8, the guild screens 9 to 15.
    private static int MarkerSlot(int menu, bool guild) => (menu, guild) switch
    {
        (0, false) => 0,
        (0, true) => 8,
        (2 or 3 or 4 or 6, false) => menu,
        (5, false) => 5,
        (9, false) => 7,
        (>= 17 and <= 23, true) => menu - 8,
        _ => -1,
    };

    private static SceneObject Marker(Transform parent, int slot)
    {
        // At 31 above the button's centre and 8 high, the marker covers 27 to 35 and so clears the
        // top edge of the 50-high button at 25.
        var marker = WidgetKit.Box(parent, "SelectIcon_" + slot, "bg_select_77", 0f, 31f, 80, 8, Color.FromBytes(255, 220, 90), 6);
        marker.GameObject.SetActive(false);
        return marker.GameObject;
    }
}
