/*
 * Checks how the monster menu moves between its tabs, when it refuses to, and what a change shows,
 * hides or clears. Most tests fill the storage, call Open so the menu has run some frames, press
 * or change a tab, and step again before reading messages or tweened values. PressTap takes a tab
 * object and works out the tab from it, while ChangeTap is given the tab itself and serves mainly
 * to set a starting point. The later tests cover activation, leaving the screen, tile presses and
 * the label binder, which depend on the main menu's current type or on flags read during a frame.
 */
using Game.Data;
using Game.Monsters;
using Game.Shell;
using Game.Tests.Shell;
using Game.Text;
using Game.Ui;
using static Game.Monsters.SC_MenuMonster;

namespace Game.Tests.Monsters;

public sealed class MonsterMenuTabTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Adds n grade 1 kinds with codes 1 to n and one monster of each, so the monsters fill slots 0
    /// to n-1 in order. Storage comes last and pads the list to ten with empty records, which must
    /// not count as owned monsters.
    /// </summary>
    private void OwnKinds(int n)
    {
        for (var i = 1; i <= n; i++)
        {
            w.Own(w.Kind(1, i));
        }

        w.Storage(10);
    }

    /// <summary>
    /// Hands the tab's object straight to the menu, with no touch or hit test; the touch path has
    /// its own test below.
    /// </summary>
    private void Press(TOP_MENU tab) => w.Menu.PressTap(w.Menu.tap[(int)tab]!.GameObject);

    [Fact]
    public void The_sell_tab_is_refused_with_four_monsters_and_never_becomes_the_tab()
    {
        OwnKinds(Config.BATTLE_TEAM_MONSTER_COUNT);
        w.Open();
        Press(TOP_MENU.SELL);
        w.Frames(1);

        // Messages joins open dialogs with queued ones, so Single also proves that the refusal was
        // not raised twice.
        Assert.Equal((TD.Ins.MONSTER_SELL, TD.Ins.M_MONSTER_NEED_LEAST_4_MORE_MONSTER), Assert.Single(w.Messages()));
        Assert.Equal(TOP_MENU.MONSTER, w.Menu.topMenu);
    }

    [Fact]
    public void With_one_more_monster_the_sell_tab_toggles_sell_mode_on_the_tab_that_shows()
    {
        // One monster above the team size is the smallest number that may sell, the other side of
        // the limit tested above.
        OwnKinds(Config.BATTLE_TEAM_MONSTER_COUNT + 1);
        w.Open();
        Press(TOP_MENU.SELL);
        w.Frames(1);

        Assert.Empty(w.Messages());
        Assert.True(w.Menu.bSellCehck);
        Assert.True(w.Menu.Obj_SellBox!.ActiveSelf);
        // Sell is a mode laid over the current tab: topMenu keeps its value while bSellCehck turns
        // on, and a second press turns it off.
        Assert.Equal(TOP_MENU.MONSTER, w.Menu.topMenu);

        Press(TOP_MENU.SELL);
        w.Frames(1);
        Assert.False(w.Menu.bSellCehck);
        Assert.False(w.Menu.Obj_SellBox.ActiveSelf);
    }

    [Theory]
    [InlineData(TOP_MENU.MONSTER)]
    [InlineData(TOP_MENU.MONSTER_BOOK)]
    public void Changing_to_the_monster_or_book_tab_clears_a_chosen_socket_0(TOP_MENU tab)
    {
        w.Open();
        w.Menu.ChangeTap(TOP_MENU.ELEMENTAL_STONE);
        // Socket 0 is the edge case, as -1 means no socket and a test for values above 0 would
        // miss it. The two panels are swapped by hand to match a chosen socket, so the change has
        // something to put back.
        w.Menu.selectedEnhanceSlot = 0;
        w.Menu.enhanceButtonPannel[0]!.SetActive(false);
        w.Menu.enhanceButtonPannel[1]!.SetActive(true);

        w.Menu.ChangeTap(tab);

        Assert.Equal(-1, w.Menu.selectedEnhanceSlot);
        Assert.True(w.Menu.enhanceButtonPannel[0]!.ActiveSelf);
        Assert.False(w.Menu.enhanceButtonPannel[1]!.ActiveSelf);
        Assert.Equal(tab == TOP_MENU.MONSTER_BOOK, w.Menu.dictionaryActive[0]!.ActiveSelf);
        Assert.Equal(tab != TOP_MENU.MONSTER_BOOK, w.Menu.buttonSell!.ActiveSelf);
        // Exactly one of the five layers may be active, the one whose index equals the tab's
        // number.
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(i == (int)tab, w.Menu.tapLayer[i]!.GameObject.ActiveSelf));
    }

    [Fact]
    public void Tab_presses_are_ignored_during_stone_fusion_and_for_names_that_name_no_tab()
    {
        w.Open();
        w.Menu.ChangeTap(TOP_MENU.ELEMENTAL_STONE);
        // Sub menu 2 on the stone tab is the fusion view, where a press must do nothing; -1 below
        // means no sub menu and lets presses through again.
        w.Menu.subMenuIndex = 2;
        Press(TOP_MENU.MONSTER_BOOK);
        Assert.Equal(TOP_MENU.ELEMENTAL_STONE, w.Menu.topMenu);

        w.Menu.subMenuIndex = -1;
        // The names cover an empty number, a non-number, a number beyond the tabs and a missing
        // separator. None may throw or change the tab.
        foreach (var name in new[] { "Tab__", "Tab__x", "Tab__9", "Tab" })
        {
            w.Menu.PressTap(new Engine.Scene.SceneObject(name, w.Shell.World));
        }

        Assert.Equal(TOP_MENU.ELEMENTAL_STONE, w.Menu.topMenu);
        // A valid press at the end proves that the earlier ones were ignored for their names and
        // not because the menu was still blocked.
        Press(TOP_MENU.MONSTER_BOOK);
        Assert.Equal(TOP_MENU.MONSTER_BOOK, w.Menu.topMenu);
    }

    [Theory]
    [InlineData(TOP_MENU.ELEMENTAL_STONE)]
    [InlineData(TOP_MENU.MONSTER_BOOK)]
    [InlineData(TOP_MENU.MONSTER)]
    public void A_tab_touched_at_its_place_becomes_the_tab(TOP_MENU tab)
    {
        OwnKinds(Config.BATTLE_TEAM_MONSTER_COUNT);
        w.Open();
        // Starts from a different tab, so the touch has to cause the change that is asserted.
        w.Menu.ChangeTap(tab == TOP_MENU.MONSTER ? TOP_MENU.MONSTER_BOOK : TOP_MENU.MONSTER);

        // The screen's slide settles first.
        w.Frames(90);
        var button = w.Menu.tap[(int)tab]!.GameObject;
        // The button must be the object hit at its own place; something drawn over it would take
        // the touch.
        Assert.Equal(button, Game.Tests.Ui.HitPress.Under(w.Shell.World, button));
        Game.Tests.Ui.HitPress.Press(w.Shell, button);
        w.Frames(1);
        Assert.Equal(tab, w.Menu.topMenu);
    }

    [Fact]
    public void The_stone_tab_is_refused_while_the_selected_monster_is_on_a_journey()
    {
        var m = w.Own(w.Kind(1, 1));
        // The journey place holds the monster's own number, which is how the menu recognises it as
        // away. The monster must also be the selected one, hence the selection of slot 0 after
        // opening.
        w.Global.journryMonsterSelectID[0, 0] = m.pid;
        w.Storage(4);
        w.Open();
        w.Menu.invenMonsterSelectIndex = 0;

        Press(TOP_MENU.ELEMENTAL_STONE);
        w.Frames(1);

        Assert.Equal(TOP_MENU.MONSTER, w.Menu.topMenu);
        Assert.Equal(TD.Ins.JOURNEY_IMPOSSIBLE, w.Toast());
    }

    [Fact]
    public void Journey_change_activation_without_a_candidate_goes_back_to_the_journeys_and_stops()
    {
        w.Own(w.Kind(3, 1), level: 12);
        w.Storage(4);
        Config.arJourneySetting[0] = new CS_Journey_Setting { needGrade = 3, needTranscendence = 0 };
        w.Global.journeyOder = 0;
        w.Main.changeMenu_UI = SC_MenuMain.UI_TYPE.JOURNEY_MONSTER_CHANGE;
        w.Menu.dictionaryElement = dictionary_Element.WATER;
        try
        {
            w.Open();

            Assert.Equal(TD.Ins.JOURNEY_MONSTER_TERM, w.Toast());
            // The element chosen beforehand is still there, which shows that activation ended
            // before it could set up the usual list.
            Assert.Equal(dictionary_Element.WATER, w.Menu.dictionaryElement);
        }
        finally
        {
            // The journey settings are static, so the entry is cleared even when an assertion
            // fails.
            Config.arJourneySetting[0] = null;
        }
    }

    [Fact]
    public void Going_off_screen_closes_the_panels_and_the_rebuild_flags_are_consumed()
    {
        OwnKinds(2);
        w.Open();
        Assert.True(w.Menu.open);
        w.Menu.ShowInfo();
        Assert.True(w.Menu.monsterInfoPannel!.ActiveSelf);

        // The new monster takes the first empty record, so the list stays at ten entries and the
        // count label must go from 2 to "3/10". The flag tells the menu to rebuild and must be
        // lowered in the same frame, or the rebuild would repeat.
        w.Own(w.Kind(2, 9));
        w.Main.invenMonsterResetting = true;
        w.Frames(1);
        Assert.False(w.Main.invenMonsterResetting);
        Assert.Equal("3/10", w.Menu.monsterInvenCount!.Text);

        w.Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.WAITINGROOM;
        w.Frames(1);
        Assert.False(w.Menu.open);
        Assert.False(w.Menu.monsterInfoPannel.ActiveSelf);
    }

    [Fact]
    public void A_tile_press_reaches_the_menu_only_while_it_is_the_current_menu()
    {
        OwnKinds(1);
        w.Open();
        var tile = w.Menu.arMonsterIcon[0];
        var bt = tile.Transform.Children.First().GameObject;

        // No tile has the index -5, so any press that got through would show as a changed value.
        w.Menu.Getindex = -5;
        w.Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.SUMMON;
        tile.PressMonsterIcon(bt);
        Assert.Equal(-5, w.Menu.Getindex);

        w.Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.MONSTER;
        tile.PressMonsterIcon(bt);
        Assert.Equal(Indexer.GetIndex(bt), w.Menu.Getindex);
    }

    [Fact]
    public void The_stone_tab_brings_the_socket_ring_forward_and_marks_empty_sockets_for_a_chosen_stone()
    {
        OwnKinds(1);
        w.Open();
        w.Menu.invenMonsterSelectIndex = 0;
        Press(TOP_MENU.ELEMENTAL_STONE);

        // Opening the tab returns it to its storage view with no stone chosen; the stone is chosen after.
        w.Menu.invenIndex_For_Upgrage_Target = 0;
        // The ring and sockets fade over several frames, so their alpha is read after twelve
        // steps.
        w.Frames(12);

        Assert.Equal(1f, w.Menu.enhanceRing[0]!.Alpha);
        Assert.All(w.Menu.enhanceSlot, s => Assert.Equal(1f, s!.alpha));
        Assert.All(w.Menu.BtEmptyEhance, m => Assert.True(m!.ActiveSelf));
        Assert.Equal(TAB_ON, w.Menu.tapSpr[1]!.SpriteName);
        Assert.Equal(TAB_OFF, w.Menu.tapSpr[0]!.SpriteName);
        Assert.False(w.Menu.monsterPanel!.ActiveSelf);

        Press(TOP_MENU.MONSTER);
        w.Frames(12);
        // Compared to three decimals because the faded value is the end of a floating-point tween.
        Assert.Equal(0.2f, w.Menu.enhanceRing[0]!.Alpha, 3);
        Assert.All(w.Menu.BtEmptyEhance, m => Assert.False(m!.ActiveSelf));
        Assert.True(w.Menu.monsterPanel.ActiveSelf);
    }

    [Fact]
    public void Escape_leaves_the_menu_for_the_waiting_room()
    {
        w.Global.stageType = SC_Global.STAGE_TYPE.MAIN;
        w.Open();
        DialogTestKit.Escape(w.Shell);
        w.Frames(1);
        // Menu_Type holds the menu asked for, so it is read here instead of Menu_Type_Before,
        // which the other tests set to say what is on screen.
        Assert.Equal(SC_MenuMain.MENU_TYPE.WAITINGROOM, w.Main.Menu_Type);
    }

    [Fact]
    public void The_binder_writes_each_of_its_53_labels_with_its_text()
    {
        var binder = w.Menu.GetComponent<LanguageManager_Main_Monster>()!;
        var texts = binder.Texts(TD.Ins).ToList();
        Assert.Equal(53, texts.Sum(t => t.Labels.Length));
        // Counting the Label fields by reflection ties the list of texts to the class: a label
        // field added without a text makes the two counts differ. Change both numbers together.
        Assert.Equal(53, typeof(LanguageManager_Main_Monster).GetFields().Count(f => f.FieldType == typeof(Engine.Ui.Label)));

        w.Open(1);
        Assert.Equal(TD.Ins.MONSTER, binder.Tab_Monster!.Text);
        Assert.Equal(TD.Ins.ILLUSTRAION_BOOK, binder.Tab_Monster_Illustration_Book!.Text);
        Assert.Equal(TD.Ins.SELL, binder.Button_Monster_Sell!.Text);
        Assert.Equal(TD.Ins.TEAM_MANAGEMENT, binder.Mosnter_Manage_Team!.Text);

        // A label a later panel builds is filled as soon as it is linked.
        binder.RE_STATS_OK = new Engine.Scene.SceneObject("RE_STATS_OK", w.Shell.World).AddComponent<Engine.Ui.Label>();
        // Marking the language as not filled makes the binder write its labels again on the next
        // frame, now including the one just linked.
        binder.lc = LanguageMark.NotFilled;
        w.Frames(1);
        Assert.Equal(TD.Ins.OK, binder.RE_STATS_OK.Text);
    }
}
