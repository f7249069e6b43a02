/*
 * Enters the waiting room through a LoginWorld, drives one of its screens, and checks the popup,
 * window, guide page or speech that appears as a result. A test acts on the menu, the global
 * object or a button, then mostly runs the shell forward so that the change can take effect, and
 * reads the live components back from the world. AssertSkillsOf compares a popup with a second one
 * built from the template, and Only fetches a component that must exist exactly once. The current
 * menu, the talk switch and the language are static, so they outlast a single world.
 */
using Engine.Input;
using Engine.Scene;
using Game.Data;
using Engine;
using Game.Monsters;
using Game.Platform;
using Game.Shell;
using Game.Shop;
using Game.Social;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Ui;

/// <summary>What the waiting room, entered the way the game enters it, links for the other screens.</summary>
[Collection(LoginStateCollection.Name)]
public sealed class WaitingRoomLinkTests : IDisposable
{
    /// <summary>
    /// xunit creates the class anew for each test case, so no two cases share a world.
    /// </summary>
    private readonly LoginWorld w = new();

    /// <summary>
    /// The menu reference is static and would otherwise still point into this world when the next
    /// test starts.
    /// </summary>
    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    [Fact]
    public void A_mailed_monster_and_stone_open_their_detail_popups_over_the_mailbox()
    {
        var menu = w.EnterWaitingRoom();
        menu.MenuPress_Start((int)SC_MenuMain.MENU_TYPE.MESSAGE);
        w.Shell.Run(1);
        var g = w.Shell.Global;
        // The storage call takes grade and grade code, while the name and skills are looked up by
        // index, so one table row supplies both the input and the expected result.
        var row = g.dataBase!.monsterInformation.First(m => m.grade > 0);

        // No shell step runs between this call and the checks, so the popup has to be open and
        // filled when the call returns.
        g.addMonsterToStorage(SC_Global.MONSTER_ADD_TYPE.MESSAGE_GET, 9001, row.grade, row.gradeCode, 1, 0, 0, 0, 10, 10, 10, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        var monster = menu.MSoc!.MSI!;
        Assert.True(monster.GameObject.ActiveInHierarchy);
        Assert.Equal(new MonsterSimple { index = row.index }.GetName(), monster.monsterName!.Text);
        AssertSkillsOf(monster, row.index);
        monster.Exit();

        // A second monster replaces the first one's skills, as an owned monster's details do.
        var other = g.dataBase.monsterInformation.First(m => m.grade > 0 && m.index != row.index && m.rev[0].activeSkill.Length > 0);
        // The same popup component is read again below. The row must have another index and at
        // least one active skill, or skills left over from the first monster could go unnoticed.
        g.addMonsterToStorage(SC_Global.MONSTER_ADD_TYPE.MESSAGE_GET, 9003, other.grade, other.gradeCode, 1, 0, 0, 0, 10, 10, 10, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        AssertSkillsOf(monster, other.index);
        monster.Exit();

        // The fourth argument is the stone's grade. The monster popup was closed just before, so
        // nothing is open when the stone arrives.
        g.addMonsterItemToStorage(SC_Global.MONSTER_ITEM_ADD_TYPE.MESSAGE_GET, 9002, 0, 3, 2, 1, 0, 0, 5, 0, 0, 0,
            0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        var stone = menu.MSoc!.ESI!;
        Assert.True(stone.GameObject.ActiveInHierarchy);
        Assert.False(string.IsNullOrEmpty(stone.itemName!.Text));
    }

    [Fact]
    public void Stones_received_together_each_get_the_popup_in_turn_and_Escape_closes_it_after_the_last()
    {
        var menu = w.EnterWaitingRoom();
        menu.MenuPress_Start((int)SC_MenuMain.MENU_TYPE.MESSAGE);
        w.Shell.Run(1);
        var g = w.Shell.Global;
        // The stones arrive with no step between them, so the later ones have to wait while the
        // first is shown. Number and grade rise together, which lets the loop below tell which
        // stone is up.
        foreach (var (number, grade) in new[] { (9101L, 1), (9102L, 2), (9103L, 3) })
        {
            g.addMonsterItemToStorage(SC_Global.MONSTER_ITEM_ADD_TYPE.MESSAGE_GET, number, 0, grade, 2, 1, 0, 0, 5, 0, 0, 0,
                0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        }

        var popup = menu.MSoc!.ESI!;
        var shown = new List<long>();
        // Each round lets the popup settle, checks that it shows the stone whose turn it is, and
        // presses Escape. In round 0 the sprite must be instar_1 for number 9101, in round 2
        // instar_3 for 9103.
        for (var i = 0; i < 3; i++)
        {
            w.Step(2);
            Assert.True(popup.GameObject.ActiveInHierarchy, "popup " + i);
            Assert.True(g.eventPopup);
            Assert.Equal("instar_" + (i + 1), popup.itemGrade!.SpriteName);
            shown.Add(popup.ins!.itemNo);
            HitPress.Key(w.Shell, Key.Escape, 0);
        }

        // After the third Escape nothing is waiting: the popup is hidden, the event flag is down
        // and the list of received items is empty.
        w.Step(2);
        Assert.Equal(new[] { 9101L, 9102L, 9103L }, shown);
        Assert.False(popup.GameObject.ActiveInHierarchy);
        Assert.False(g.eventPopup);
        Assert.Empty(menu.MSoc.GetItem);
    }

    // The popup's information side lists the monster's skills and reads the first one, as the
    // monster menu's details show it for an owned monster.
    private static void AssertSkillsOf(SC_MonsterShowInfo card, int row)
    {
        // The expected skills come from a second popup, built beside the card and reset with the
        // bare table index, so no skill names are written into the test.
        var own = card.MSIS2!;
        var owned = MonsterInfoPopupTemplate.Create(card.Transform.Parent!);
        owned.MSIS2!.Reset(new MonsterSimple { index = row });
        // Two empty lists would compare as equal, and the first entry is read below, so the list
        // must hold something.
        Assert.NotEmpty(owned.MSIS2.skillInfo);
        Assert.Equal(owned.MSIS2.skillInfo, own.skillInfo);
        Assert.Equal(own.skillInfo[0], own.infoText!.Text);
        // The comparison popup is removed again, because a test may call this more than once on
        // the same card.
        card.World.Destroy(owned.GameObject);
    }

    [Theory]
    [InlineData(SC_MenuMain.MENU_TYPE.FRIEND, SC_NPCTalk.TalkPool.FRIEND)]
    [InlineData(SC_MenuMain.MENU_TYPE.MESSAGE, SC_NPCTalk.TalkPool.POST)]
    public void The_friends_screen_and_the_mailbox_have_their_characters_speak(SC_MenuMain.MENU_TYPE screen, SC_NPCTalk.TalkPool pool)
    {
        var menu = w.EnterWaitingRoom();
        menu.ChangeMenu_Enum(screen);
        w.Shell.Run(4);

        // Single fails both when no active character speaks from this pool and when more than one
        // does, so a doubled speaker is caught too.
        var talk = w.Shell.World.AllObjects(includeInactive: false).Select(o => o.GetComponent<SC_NPCTalk>()).Single(t => t != null && t.pool == pool)!;
        Assert.Contains(talk.line, SC_NPCTalk.Lines(pool));
        Assert.True(talk.bubble!.ActiveInHierarchy);
    }

    [Fact]
    public void Buy_wear_and_wearing_come_from_the_text_table_of_the_language()
    {
        // As the options' language choice does.
        TD.Ins.resetLanguage("KOR");
        var menu = w.EnterWaitingRoom();
        menu.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.AVATAR);
        w.Shell.Run(1);

        var td = TD.Ins;
        // Shows that the Korean table is really in use. With English words the comparison below
        // could pass on captions that were never translated.
        Assert.NotEqual("Buy", td.BUY);
        var cell = w.Shell.World.AllObjects().Select(o => o.GetComponent<DressItem>()).First(c => c != null)!;
        var words = cell.GetComponent<Language_Avatar_Buttons>()!;
        // The names run crosswise: Button_Wearing carries the word WEAR and sits on the purchased
        // panel, while Button_Wear carries WEARING and sits on the equipped panel. Matching them
        // by name would swap the captions.
        Assert.Equal((td.BUY, td.WEAR, td.WEARING), (words.Button_Buy!.Text, words.Button_Wearing!.Text, words.Button_Wear!.Text));
        Assert.Same(cell.panelEquip, words.Button_Wear.GameObject);
        Assert.Same(cell.panelPurchased, words.Button_Wearing.GameObject);
    }

    [Fact]
    public void The_inventory_button_opens_the_materials_window_and_then_only_shows_it_again()
    {
        var menu = w.EnterWaitingRoom();
        // The count is set before the window opens, so the 7 must be read from the global state at
        // opening.
        w.Shell.Global.setUserUpgradeStone(7);
        var button = w.Shell.World.Find("Button_Inventory")!.GetComponent<CS_Button_Inventory>()!;

        button.showInventory();
        w.Shell.Run(0.5);
        var window = button.inventory!;
        Assert.True(window.ActiveInHierarchy);
        Assert.Same(window, menu.Obj_Inventory);
        Assert.Equal("7", window.GetComponent<Game.Monsters.SC_MenuInventory>()!.itemCount_UPS!.Text);

        // Hides the window without destroying it. The second press must bring back the same object
        // rather than build another.
        window.SetActive(false);
        button.showInventory();
        Assert.Same(window, button.inventory);
        Assert.True(window.ActiveInHierarchy);
    }

    /// <summary>
    /// Finds the one active object carrying the component. It throws when there is none or more
    /// than one, so a window opened twice fails here.
    /// </summary>
    private static T Only<T>(World world) where T : Component =>
        world.AllObjects(includeInactive: false).Select(o => o.GetComponent<T>()).Single(c => c != null)!;

    [Fact]
    public void The_relic_windows_guide_button_opens_the_guide_on_its_relic_page()
    {
        w.EnterWaitingRoom();
        w.Shell.World.Find("Button_Relic")!.GetComponent<Engine.Ui.Button>()!.OnClick();
        w.Shell.Run(0.5);

        Only<QB_Relic>(w.Shell.World).BtDictionaryRelic();
        w.Shell.Run(0.5);

        var guide = Only<Manual_Encyclopedia_All>(w.Shell.World);
        Assert.Equal(Manual_Encyclopedia_All.ManualType.RELIC, guide.beforeManual);
        Assert.True(guide.arMenuals[(int)Manual_Encyclopedia_All.ManualType.RELIC]!.ActiveInHierarchy);
    }

    [Fact]
    public void The_guides_mock_battle_page_starts_the_mock_battle_and_closes_the_guide()
    {
        w.EnterWaitingRoom();
        // The guide is instantiated directly from its template, so this test does not depend on
        // the button that opens it.
        var guide = GuideTemplate.Load(w.Shell.World).Instantiate(w.Shell.Scene.CameraAnchor).GetComponent<Manual_Encyclopedia_All>()!;
        guide.show_mock_battle();
        w.Shell.Run(0.5);

        var page = Only<Game.Battle.QB_Encyclopedia_MockBattle>(w.Shell.World);
        Assert.Same(guide, page.encyclopedia);
        // Picks the first four monsters of the page's own order as the team before starting.
        page.SelectMonsterIndex = page.MonsterOrder.Take(4).ToArray();
        page.Start_Mock_Battle(true);
        w.Shell.Step();

        // A destroyed component converts to false, so this checks that the guide is gone and not
        // merely hidden.
        Assert.False(guide);
        Assert.Equal("Field Scenario", w.Shell.Global.nextScene);
    }

    /// <summary>
    /// Level 30 is the lowest that speaks: 29 stays silent with the switch on, and 30 stays silent
    /// with it off.
    /// </summary>
    [Theory]
    [InlineData(30, true, true)]
    [InlineData(29, true, false)]
    [InlineData(30, false, false)]
    public void A_team_monster_of_level_30_speaks_in_the_waiting_room_while_monster_talk_is_on(int level, bool talkOn, bool speaks)
    {
        var g = w.Shell.Global;
        g.addMonsterToStorage(SC_Global.MONSTER_ADD_TYPE.LOGIN, 501, 1, 1, level, 0, 0, 0, 10, 10, 10, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        // The team slot holds the storage number 501, not a table index, and is filled before the
        // room is entered.
        g.battleMonster[g.battleTeam, 0] = 501;
        CS_OS_Support.MONSTER_TALK = talkOn;
        try
        {
            var menu = w.EnterWaitingRoom();
            var spoke = false;
            // Waits at most 60 times 0.25, which is 15 on the shell's clock, and stops at the
            // first speech. The silent cases run the full time.
            for (var i = 0; i < 60 && !spoke; i++)
            {
                w.Shell.Run(0.25);
                spoke = w.Shell.World.AllObjects(includeInactive: false).Any(o => o.GetComponent<Game.Battle.SC_MonsterTalk>() != null);
            }

            Assert.Equal(speaks, spoke);
            // With the switch on the menu's own flag must be set, even for the level 29 monster
            // that stays silent. With it off the flag is not checked.
            Assert.True(menu.monsterTalk || !talkOn);
        }
        finally
        {
            CS_OS_Support.MONSTER_TALK = true;
        }
    }
}
