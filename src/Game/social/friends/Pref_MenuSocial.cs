/*
 * Assembles the friends screen in code and wires it to SC_MenuSocial. Build creates the screen
 * object and its component, then fills the component's fields with tabs, row templates, layers,
 * grids, counters and popups, and registers the component on the main menu. Captions are created
 * empty and handed to LanguageManager_Main_Social, which writes them. Several names, array orders
 * and parent links made here are relied on by SC_MenuSocial, so both have to change together.
 */
using Engine.Ui;
using Engine.Ui.Input;
using Engine.Ui.Scroll;
using Game.Adventure;

namespace Game.Social;

/// <summary>
/// The friends screen: three top tabs (friends, recommended players, invitations with the
/// received and sent sub-tabs), a clipped two-column grid per list, the counters, the gift-all
/// buttons and the invitation by nickname, and the two profile panels it hosts.
/// </summary>
public static class Pref_MenuSocial
{
    public const string ObjectName = "nMenu_Friends";
    /// <summary>
    /// Five characters long, because SC_MenuSocial.PressTap reads the number from character 5 on:
    /// "TapNo2" gives tab 2.
    /// </summary>
    public const string TabName = "TapNo";
    /// <summary>
    /// The number behind this prefix is not parsed; a sub-tab's index comes from its Indexer
    /// component.
    /// </summary>
    public const string SubTabName = "SubTap_";
    private const float ButtonRowY = 150f;
    /// <summary>
    /// The row width of 380 plus a gap of 10; half of it also centres the two columns in List.
    /// </summary>
    private const float ColumnStep = 390f;

    public static SC_MenuInOut Build(SceneObject holder, SC_MenuMain mm)
    {
        var (o, slide) = WaitingRoomScreens.Screen(holder, mm, ObjectName, SC_MenuMain.MENU_TYPE.FRIEND);
        var menu = o.AddComponent<SC_MenuSocial>();
        menu._MM = mm;
        menu._MIO = slide;
        // SocialSetup finds the monster popup through this link, so other screens can open it as
        // soon as MSI is set.
        mm.MSoc = menu;
        var texts = o.AddComponent<LanguageManager_Main_Social>();

        var centre = WidgetKit.Child(o.Transform, "Panel_Center");
        slide.panelCenter = new[] { centre.Transform };
        var frame = WidgetKit.Box(centre.Transform, "Sprite_Frame", WidgetKit.PanelSprite, 10f, -10f, 880, 470, TravelKit.Frame, 1);
        BoxCollider.AddTo(frame);
        Tabs(centre.Transform, menu, texts);
        // The templates have to match the four grids: SC_MenuSocial pairs each one with its own
        // list when it rebuilds.
        menu.pref_Friend = FriendRowTemplates.Friend();
        menu.pref_FriendPush = FriendRowTemplates.Recommended();
        menu.pref_FriendInvite = FriendRowTemplates.Received();
        menu.pref_FriendInvited = FriendRowTemplates.Sent();

        var layers = new SceneObject[3];
        for (var i = 0; i < layers.Length; i++)
        {
            layers[i] = WidgetKit.Child(centre.Transform, "Layer_" + i);
            // Layer 0 starts visible, in line with the menuIndex of 0 the screen starts with.
            layers[i].SetActive(i == 0);
        }

        // Both fields get the same array on purpose: PressTap1 switches tapLayer at once and
        // Update applies menuIndex to tapLayout each frame, so different objects would get out of
        // step.
        menu.tapLayer = layers;
        menu.tapLayout = layers;
        // Layers 0 and 1 each carry their own friend counter, and ShowFriendCountLabel writes the
        // same text to both.
        var counters = new List<Label?>();
        texts.Button_Gift_Send_All = Caption(WidgetKit.Button(layers[0].Transform, "Button_SendAllGift", string.Empty, -260f, ButtonRowY, 150, 40, WidgetKit.Accept, menu.SendAllGift, depth: 4, size: 16));
        texts.Button_Gift_Receive_All = Caption(WidgetKit.Button(layers[0].Transform, "Button_GetAllGift", string.Empty, -100f, ButtonRowY, 150, 40, WidgetKit.Primary, menu.GetAllGift, depth: 4, size: 16));
        counters.Add(Counter(layers[0].Transform));
        menu.friendPanel = List(layers[0].Transform, "Panel_Friends");

        texts.Button_Search_Friend_Nickname = Caption(WidgetKit.Button(layers[1].Transform, "Button_SearchFriend", string.Empty, -230f, ButtonRowY, 210, 40, WidgetKit.Accept, menu.SearchFriend, depth: 4, size: 16));
        counters.Add(Counter(layers[1].Transform));
        menu.friendPushPanel = List(layers[1].Transform, "Panel_Recommended");
        menu.friendCount = counters.ToArray();

        Invitations(layers[2].Transform, menu, texts);
        Panels(o, holder, menu);
        DetailPopups(holder, menu);

        var left = WidgetKit.Child(o.Transform, "Panel_Left");
        slide.panelLeft = new[] { left.Transform };
        menu.talk = Game.Shop.NpcKeeper.Build(left.Transform, "Friend_Guide", "npc_friend_guide", Game.Shop.SC_NPCTalk.TalkPool.FRIEND, Color.FromBytes(150, 190, 230));
        WidgetKit.Button(left.Transform, "Button_Exit", TD.Ins.BACK, -455f, 205f, 80, 44, WidgetKit.Neutral, menu.Exit, depth: 6);
        return slide;
    }

    // The binder writes every caption on its first frame and after each language change.
    private static void Tabs(Transform parent, SC_MenuSocial menu, LanguageManager_Main_Social texts)
    {
        // Tab i belongs to layer i, so this length has to equal the number of layers in Build.
        menu.tap = new Button?[3];
        var captions = new Label?[menu.tap.Length];
        for (var i = 0; i < menu.tap.Length; i++)
        {
            var name = TabName + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Tabs lie 170 apart at -300, -130 and 40. They start at the lowered height, and
            // MoveTabs then eases the selected one up.
            var tab = WidgetKit.Button(parent, name, string.Empty, -300f + (i * 170f), SC_MenuSocial.TAB_DOWN, 160, 44, WidgetKit.Primary, out var caption, depth: 4, size: 17);
            tab.Clicked += menu.PressTap;
            menu.tap[i] = tab;
            captions[i] = caption;
        }

        (texts.Tab_Friend, texts.Button_Recommended_Friend, texts.Tab_Invite) = (captions[0], captions[1], captions[2]);
    }

    /// <summary>
    /// Inactive children are included because some buttons sit in a layer that is already switched
    /// off, such as the nickname search in layer 1; otherwise their captions might not be found.
    /// </summary>
    private static Label? Caption(Button button) => button.GetComponentInChildren<Label>(includeInactive: true);

    private static void Invitations(Transform layer, SC_MenuSocial menu, LanguageManager_Main_Social texts)
    {
        menu.btSubMenu = new Sprite?[2];
        // Sized from the buttons, so that sub-tab i and sub-layer i stay paired.
        menu.subTapLayer = new SceneObject?[menu.btSubMenu.Length];
        for (var i = 0; i < menu.btSubMenu.Length; i++)
        {
            var button = WidgetKit.Button(layer, SubTabName + i, string.Empty, -270f + (i * 190f), ButtonRowY, 180, 40, WidgetKit.Neutral, out var caption, depth: 4, size: 16);
            if (i == 0)
            {
                texts.Button_Received_Invitation = caption;
            }
            else
            {
                texts.Button_Sended_Invitation = caption;
            }

            // Press_SubTap reads this index back from the clicked object, so it must be the
            // sub-layer's position in subTapLayer.
            button.AddComponent<Indexer>().index = i;
            button.Clicked += menu.Press_SubTap;
            // PressSubTap tints this sprite to mark the selected sub-tab.
            menu.btSubMenu[i] = button.GetComponent<Sprite>();
            var sub = WidgetKit.Child(layer, "SubLayer_" + i);
            sub.SetActive(i == 0);
            menu.subTapLayer[i] = sub;
        }

        // The grids come after the loop because it creates the sub-layers they hang under.
        menu.friendInvitePanel = List(menu.subTapLayer[0]!.Transform, "Panel_Received");
        menu.friendInvitedPanel = List(menu.subTapLayer[1]!.Transform, "Panel_Sent");
        // Placed on the layer itself rather than in a sub-layer, so the count of sent invitations
        // shows under both sub-tabs.
        menu.inviteCount = new[] { Counter(layer) };
    }

    // The friend panel opens over this screen. Another player's profile is also asked for from the
    // raid ranking, the guild's applicants and the chat, while this screen is hidden, so it sits
    // beside the screens and shows above whichever one asked.
    private static void Panels(SceneObject screen, SceneObject holder, SC_MenuSocial menu)
    {
        var semi = ProfileTemplates.Semi().Instantiate(holder.Transform);
        semi.SetActive(false);
        menu.USIS = semi.GetComponent<SC_UserShowInfoSemi>();
        // As a child of the screen this panel disappears with it, whatever its own active state.
        var small = ProfileTemplates.Friend().Instantiate(screen.Transform);
        small.SetActive(false);
        menu.USI = small.GetComponent<SC_UserShowInfo>();
    }

    // A monster or stone handed over by the mailbox, a journey or a reward opens over whichever
    // screen is shown, so the two popups sit beside the screens rather than inside this hidden one.
    private static void DetailPopups(SceneObject holder, SC_MenuSocial menu)
    {
        var popups = WidgetKit.Child(holder.Transform, "Received Item Popups");
        menu.MSI = MonsterInfoPopupTemplate.Create(popups.Transform);
        menu.ESI = StonePopupTemplates.CreateShowInfo(popups.Transform);
        // Gives the stone popup its way to the menu, which holds the list of stones still waiting
        // to be shown.
        menu.ESI.social = menu;
    }

    private static Label Counter(Transform parent) => WidgetKit.Block(parent, "Label_Count", string.Empty, 330f, ButtonRowY, 220, 44, 14, 4);

    private static Grid List(Transform parent, string name)
    {
        var grid = TravelKit.List(parent, name, 10f, -55f, 800, 330, 22, vertical: true, FriendRowTemplates.Height + 8f);
        grid.MaxPerLine = 2;
        grid.CellWidth = ColumnStep;
        var p = grid.Transform.LocalPosition;
        // Moves the grid half a step left, to -195, so that two columns 390 apart lie at -195 and
        // 195 around the middle. Y and Z are kept.
        grid.Transform.LocalPosition = p with { X = -ColumnStep / 2f };
        // Goes on the grid's parent, where SC_MenuSocial.Awake looks for the panel, spring and
        // scroll view of each list. It starts disabled so that nothing moves before Settle gives
        // it a target.
        var spring = grid.Transform.Parent!.GameObject.AddComponent<SpringPanel>();
        spring.Enabled = false;
        return grid;
    }
}
