using System.Globalization;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Monsters;

/// <summary>
/// The stand's objects on the waiting room: the slide-in battle-team panel at the right edge, a
/// row of badge buttons (mail, friends, daily and weekly quests, achievements), the player's picture, the relic button,
/// the new-monster banner, the video button and the buff row.
/// </summary>
public static class SC_MenuStandTemplate
{
    public const int SortingOrder = WaitingRoomSatellites.SortingOrder;
    private const float RowY = 100f;
    private const float IconStep = 64f;
    private const float PictureX = -440f;
    private const float PictureY = 10f;

    public static SC_MenuStand Build(SceneObject root, SC_MenuMain mm)
    {
        var holder = Pref_WaitingRoom.PanelObject(root, "SC_MenuStand", SortingOrder);
        holder.SetActive(false);
        var stand = holder.AddComponent<SC_MenuStand>();
        mm.MStan = stand;
        stand.animChest = mm.menuChest;

        // The reward flies from the chest, wherever this waiting room puts it.
        if (mm.menuChest != null)
        {
            stand.Pos_MenuChest = mm.menuChest.Transform.Position;
        }
        stand.Obj_Main_Top_Status_Bar = Named(root.Transform, "Panel - Top") ?? root.Transform;
        // The player's picture beside the name plate, and with it out of sight on the other menus;
        // the stand shows the picture each time the stand is shown.
        var plate = mm.uiNickname != null ? mm.uiNickname.Transform.Parent ?? holder.Transform : holder.Transform;
        stand.ProfilePicture = Game.Social.PhotoWidget.Add(plate, "ProfilePicture", PictureX, PictureY, Game.Social.MV_ProfilePhoto.PROFILE_PHOTO_SIZE_MAIN, 3);
        var captions = TableCaptions.On(holder);
        TeamPanel(holder.Transform, stand, mm, captions);
        Badges(holder.Transform, stand, mm, captions);
        Buttons(holder.Transform, stand, mm, captions);
        if (Named(root.Transform, "Button_Event_Attendance") is { } attendance)
        {
            stand.button_event_attendance = attendance.GameObject;
            var glow = WidgetKit.Box(attendance, "Shining_Event_Attendance", "fx_shine", 0f, 0f, 112, 62, new Color(1f, 0.95f, 0.5f, 0.35f), 2);
            glow.GameObject.SetActive(false);
            stand.shining_event_attendance = glow.GameObject;
            stand.Label_Duration_Event_Attendce = WidgetKit.Label(attendance, "Label_Duration_Event_Attendce", string.Empty, 0f, -16f, 12, depth: 6);
        }

        mm.Battle_ActiveFalse_Obj_ = mm.Battle_ActiveFalse_Obj_.Append(holder).ToArray();
        holder.SetActive(true);
        return stand;
    }

    private static void TeamPanel(Transform parent, SC_MenuStand stand, SC_MenuMain mm, TableCaptions captions)
    {
        // Low enough that the handle stays clear of the infinite chest's caption.
        var panel = WidgetKit.Child(parent, "Pannel_Team", SC_MenuStand.TEAM_PANEL_CLOSED_X, -120f);
        stand.pannel_team = panel;
        var handle = WidgetKit.Button(panel.Transform, "Button_TeamPanel", string.Empty, -26f, 0f, 48, 120, WidgetKit.Primary, out var handleCaption, depth: 4, size: 14);
        captions.Follow(handleCaption, td => td.BATTLE_TEAM);
        handle.AddComponent<Indexer>().index = SC_MenuStand.TEAM_PANEL_MENU;
        handle.Clicked += stand.PressSubMenu;
        // What lies beside the handle only shows while the panel is open or moving; closed it would stick out of the screen's edge.
        var content = WidgetKit.Child(panel.Transform, "Content");
        stand.pannel_team_content = content;
        var back = WidgetKit.Box(content.Transform, "Sprite_TeamPanel", WidgetKit.PanelSprite, 200f, 0f, 400, 250, Color.FromBytes(30, 34, 52, 235), 1);
        BoxCollider.AddTo(back);
        var places = Config.BATTLE_TEAM_MONSTER_COUNT;
        var names = new Label[SC_Global.TEAM_COUNT];
        for (var t = 0; t < SC_Global.TEAM_COUNT; t++)
        {
            var y = 80f - (t * 80f);
            var button = WidgetKit.Button(content.Transform, "BtnTeam_" + t.ToString(CultureInfo.InvariantCulture), string.Empty, 52f, y, 96, 60, WidgetKit.Accept, out names[t], depth: 4, size: 15);
            button.Clicked += stand.BattleTeamChange;
            for (var s = 0; s < places; s++)
            {
                var icon = WidgetKit.Box(content.Transform, "MonsterIcon_" + t + "_" + s, SC_MenuStand.NULL_MONSTER, 135f + (s * IconStep), y, 56, 56, Color.White, 3);
                stand.monsterIcon[(t * places) + s] = icon;
            }
        }

        // The team names are the waiting room binder's; it fills them at its next frame.
        if (mm.GetComponent<LanguageManager_Main>() is { } texts)
        {
            (texts.Main_Team_A, texts.Main_Team_B, texts.Main_Team_C) = (names[0], names[1], names[2]);
            texts.lc = LanguageMark.NotFilled;
        }
    }

    private static void Badges(Transform parent, SC_MenuStand stand, SC_MenuMain mm, TableCaptions captions)
    {
        var row = WidgetKit.Child(parent, "Stand_Badges", -380f, RowY);
        // No screen binder names these captions: the table binder follows them.
        (string Name, Func<TD, string> Caption, SC_MenuMain.MENU_TYPE Menu)[] buttons =
        {
            ("Button_Stand_Mail", td => td.MAIL, SC_MenuMain.MENU_TYPE.MESSAGE),
            ("Button_Stand_Friends", td => td.FRIEND, SC_MenuMain.MENU_TYPE.FRIEND),
            ("Button_Stand_Daily", td => td.DAILY, SC_MenuMain.MENU_TYPE.DAILY_QUEST),
            ("Button_Stand_Weekly", td => td.WEEKLY, SC_MenuMain.MENU_TYPE.WEEKLY_QUEST),
            ("Button_Stand_Achievement", td => td.ACHIEVE, SC_MenuMain.MENU_TYPE.ACHIVEMENT),
        };
        var marks = new SceneObject[buttons.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, caption, menu) = buttons[i];
            var b = WidgetKit.Button(row.Transform, name, string.Empty, i * 76f, 0f, 70, 44, WidgetKit.Neutral, out var label, depth: 3, size: 14);
            captions.Follow(label, caption);
            // The bottom bar's button 5 is the league, so the friends screen is entered by its menu type.
            if (menu == SC_MenuMain.MENU_TYPE.FRIEND)
            {
                b.AddComponent<Indexer>().index = (int)menu;
                b.Clicked += mm.ChangeMenu;
            }
            else
            {
                b.Clicked += _ => mm.MenuPress_Start((int)menu);
            }
            var mark = WidgetKit.Box(b.Transform, "Badge", "icon_badge_red", 30f, 18f, 20, 20, Color.FromBytes(230, 50, 50), 6);
            mark.GameObject.SetActive(false);
            marks[i] = mark.GameObject;
        }

        stand.messageCountPanel = marks[0];
        stand.messageCountLabel = WidgetKit.Label(marks[0].Transform, "Label_Count", string.Empty, 0f, 0f, 12, depth: 7);
        stand.giftCountPanel = marks[1];
        stand.giftCountLabel = WidgetKit.Label(marks[1].Transform, "Label_Count", string.Empty, 0f, 0f, 12, depth: 7);
        stand.dailyQuestComplete = marks[2];
        stand.weeklyQuestComplete = marks[3];
        stand.achivementComplete = marks[4];

        // One inner mark per achievement, kept with the overall mark.
        for (var i = 0; i < stand.achivementCompleteInner.Length; i++)
        {
            var inner = WidgetKit.Child(marks[4].Transform, "Achievement_" + i.ToString(CultureInfo.InvariantCulture));
            inner.SetActive(false);
            stand.achivementCompleteInner[i] = inner;
        }
    }

    private static void Buttons(Transform parent, SC_MenuStand stand, SC_MenuMain mm, TableCaptions captions)
    {
        var row = WidgetKit.Child(parent, "Stand_Buttons", 0f, RowY);
        WidgetKit.Button(row.Transform, "Button_Relic", string.Empty, 0f, 0f, 70, 44, WidgetKit.Primary, out var relic, depth: 3, size: 14).Clicked += _ => stand.pressRelic();

        // The waiting room's binder names the relic button, so its caption follows a language change.
        if (mm.GetComponent<LanguageManager_Main>() is { } texts)
        {
            texts.Button_Relic = relic;
        }
        var banner = WidgetKit.Button(row.Transform, "Obj_NewMonster_Event", string.Empty, 110f, 0f, 130, 50, WidgetKit.Warn, out var title, depth: 3, size: 13);
        banner.Clicked += _ => stand.pressNewMonster();
        title.Transform.LocalPosition = new System.Numerics.Vector3(0f, 8f, 0f);
        stand.Label_NewMonster_Event = title;
        stand.Label_NewMonster_Evnet_RemainingTime = WidgetKit.Label(banner.Transform, "Label_RemainingTime", string.Empty, 0f, -12f, 12, depth: 6);
        banner.GameObject.SetActive(false);
        stand.Obj_NewMonster_Event = banner.GameObject;
        var ad = WidgetKit.Button(row.Transform, "Button_AD_Main", string.Empty, 310f, 0f, 70, 44, WidgetKit.Accept, out var adCaption, depth: 3, size: 14);
        captions.Follow(adCaption, td => td.AD_VIDEO_AD);
        ad.Clicked += _ => ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
        stand.Button_AD_Main = ad.GameObject;

        // The player's materials window, made on the first press; the video button, shown only with ads, follows it.
        var bag = WidgetKit.Button(row.Transform, "Button_Inventory", string.Empty, 225f, 0f, 96, 44, WidgetKit.Primary, out var bagCaption, depth: 3, size: 14);
        captions.Follow(bagCaption, td => td.ITEM_INVENTORY_TITLE);
        var inventory = bag.AddComponent<CS_Button_Inventory>();
        bag.Clicked += _ => inventory.showInventory();
        var buffs = WidgetKit.Child(parent, "Obj_Buff", -380f, RowY - 50f);
        buffs.AddComponent<Grid>().CellWidth = 40f;
        stand.Obj_Buff = buffs;
    }

    private static Transform? Named(Transform root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.GameObject.Name == name)
            {
                return child;
            }

            if (Named(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
