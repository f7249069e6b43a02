/*
 * Checks the monster menu's detail panel: what it shows for the selected monster, for the guild's
 * guardian and for a book entry, and which presses it ignores. The first frames after Open select
 * storage slot 0, so a test must finish its monster, experience, stones and skills before opening;
 * PressMonsterIcon_INT then moves the selection. Book entries go through ShowDictionaryMonster
 * with a bare object that carries a row index. Rows are numbered in the order Kind adds them, so a
 * kind added after Owned(1) is row 1. Static settings and the language are shared between tests
 * and must be put back.
 */
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Monsters;
using Game.Shell;
using Game.Text;
using Game.Ui;
using static Game.Monsters.SC_MenuMonster;

namespace Game.Tests.Monsters;

public sealed class MonsterPanelTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();
    private readonly MonsterSkillFixture skills = new();

    public void Dispose()
    {
        // The static sale list is cleared here and not in the test that sets it, so a failed
        // assertion cannot leave it behind. The world goes last, after what was built on top of
        // it.
        skills.Dispose();
        Config.NewMonsterList = null;
        w.Dispose();
    }

    /// <summary>
    /// Owns one monster per grade, with codes counting from 1: Owned(1, 2) stores grade 1 code 1 in
    /// slot 0 and grade 2 code 2 in slot 1. ToArray makes the lazy query run once and before
    /// Storage pads the list, and the result keeps the slot order.
    /// </summary>
    private MonsterInstance[] Owned(params int[] grades)
    {
        var owned = grades.Select((g, i) => w.Own(w.Kind(g, i + 1))).ToArray();
        w.Storage(10);
        return owned;
    }

    /// <summary>
    /// A missing object counts as not active, so a tile without a frame reads the same as one whose
    /// frame is off.
    /// </summary>
    private bool Active(SceneObject? o) => o != null && o.ActiveSelf;

    [Fact]
    public void The_first_frame_selects_the_first_storage_monster_and_a_press_selects_another()
    {
        var m = Owned(1, 2);
        w.Open();
        Assert.Equal(0, w.Menu.invenMonsterSelectIndex);
        Assert.Equal(m[0].GetName(), w.Menu.monsterName!.Text);

        w.Menu.PressMonsterIcon_INT(1);
        Assert.Equal(1, w.Menu.invenMonsterSelectIndex);
        Assert.Equal(m[1].GetName(), w.Menu.monsterName.Text);
        // The frame has to leave tile 0 as well as appear on tile 1.
        Assert.Equal(new[] { false, true }, w.Menu.arMonsterIcon.Take(2).Select(t => Active(t.select)));
    }

    /// <summary>
    /// With two monsters in a storage of ten, position 5 is an empty record and 40 lies past the
    /// end. Position 1 holds a real monster, and there it is sub menu 0, the level-up menu, that
    /// blocks the selection.
    /// </summary>
    [Theory]
    [InlineData(5, -1)]
    [InlineData(40, -1)]
    [InlineData(1, 0)]
    public void A_press_on_an_empty_tile_outside_the_storage_or_in_the_level_up_menu_leaves_the_selection(int position, int subMenu)
    {
        Owned(1, 1);
        w.Open();
        var name = w.Menu.monsterName!.Text;
        w.Menu.subMenuIndex = subMenu;
        w.Menu.PressMonsterIcon_INT(position);

        // Getindex takes the pressed position even when the press is refused, so it must not be
        // read as the selection.
        Assert.Equal((position, 0, name), (w.Menu.Getindex, w.Menu.invenMonsterSelectIndex, w.Menu.monsterName.Text));
    }

    [Theory]
    [InlineData(4, "REBIRTH")]
    [InlineData(3, "EVOLUTION")]
    [InlineData(5, "EVOLUTION")]
    public void Selecting_names_the_fusion_by_grade(int grade, string field)
    {
        // The monster under test sits in slot 1, so pressing it changes the selection that opening
        // made on slot 0.
        Owned(1, grade);
        w.Open();
        // Both labels are linked after opening and start empty, so their text can only come from
        // the press that follows.
        w.Menu.btnSynth = WidgetKit.Label(w.Menu.Transform, "Synth", string.Empty, 0f, 0f);
        w.Menu.Label_Synthesis_Title = WidgetKit.Label(w.Menu.Transform, "SynthTitle", string.Empty, 0f, 0f);
        w.Menu.PressMonsterIcon_INT(1);

        // The cases name the TD field because attribute arguments must be constants; the text
        // itself is looked up here in the current language.
        var expected = (string)typeof(TD).GetField(field)!.GetValue(TD.Ins)!;
        Assert.Equal((expected, expected), (w.Menu.btnSynth.Text, w.Menu.Label_Synthesis_Title.Text));
    }

    /// <summary>
    /// Grade 6 uses the plain button, whose sprite changes to the maximum one at 7. Grade 7 uses
    /// the super button, which shows its label up to 19 and the shine in its place at 20.
    /// </summary>
    [Theory]
    [InlineData(6, 6, true, UPGRADE_SPRITE, false, false)]
    [InlineData(6, 7, true, UPGRADE_MAX_SPRITE, false, false)]
    [InlineData(7, 19, false, "unchanged", true, true)]
    [InlineData(7, 20, false, "unchanged", true, false)]
    public void The_upgrade_button_fits_the_grade_and_transcendence(int grade, int transcendence, bool plain, string sprite, bool super, bool superLabel)
    {
        w.Own(w.Kind(grade, 1), transcendence: transcendence);
        w.Storage(4);
        var menu = w.Menu;
        // Set before Open, since opening already selects the monster. For grade 7 the word must
        // survive, which shows that the plain button's sprite is left alone.
        menu.btnTranscendenceSprite!.SpriteName = "unchanged";
        w.Open();

        Assert.Equal((plain, sprite, super), (Active(menu.btnTranscendence), menu.btnTranscendenceSprite.SpriteName, Active(menu.btnTranscendenceSuper)));
        if (super)
        {
            Assert.Equal((superLabel, !superLabel), (Active(menu.btnTranscendenceSuperLabel!.GameObject), Active(menu.btnTranscendenceShinning)));
        }

        Assert.Equal((grade, transcendence), (menu.upgrade_monster_grade, menu.upgrade_monster_upgrade));
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void The_gauge_shows_the_experience_within_the_level_until_the_maximum(int level, bool max)
    {
        var m = w.Own(w.Kind(2, 1), level: level);
        // Total experience is stored, but the gauge counts from the start of the level: start + 7
        // must read "7 / maximum". Level 30 is the maximum for this grade, where the text becomes
        // "MAX" and the bar is full whatever the experience.
        var start = SC_DataBase.GetExpCorrection(level - 1, 2);
        m.exp = start + 7;
        w.Storage(4);
        w.Open();

        var text = max ? "MAX" : "7 / " + m.GetMaxExp().ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(text, w.Menu.monsterExpLabel!.Text);
        Assert.Equal(max ? 1f : 7f / m.GetMaxExp(), w.Menu.monsterExp!.fillrate, 4);
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), w.Menu.monsterLevel!.Text);
    }

    public static TheoryData<string, int> ActionRowCases => new()
    {
        // language, monsters owned (none: the row as the menu opens, before any selection)
        { "ENG", 2 }, { "KOR", 2 }, { "TWN", 2 }, { "TWN", 0 }, { "JPN", 0 }, { "KOR", 0 },
    };

    [Theory]
    [MemberData(nameof(ActionRowCases))]
    public void The_action_row_shows_five_buttons_side_by_side(string language, int owned)
    {
        // An owned count of 0 leaves nothing but empty records, so nothing can be selected and the
        // row is checked as the menu itself set it up.
        Owned(Enumerable.Repeat(1, owned).ToArray());
        TD.Ins.resetLanguage(language);
        try
        {
            w.Open();

            // Hidden children are left out and the rest sorted by X, so the check depends on
            // places and not on child order. Five buttons 60 apart, centred on 0, leave no gap and
            // no overlap of places.
            var places = w.Menu.teamChangeMenu[2]!.Transform.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.LocalPosition.X).OrderBy(x => x).ToArray();
            Assert.Equal(new[] { -120f, -60f, 0f, 60f, 120f }, places);
        }
        finally
        {
            // The text table is shared, so English is restored even when the assertion fails.
            TD.Ins.resetLanguage("ENG");
        }
    }

    [Fact]
    public void The_guardian_at_level_thirty_still_shows_its_gauge_and_only_two_actions()
    {
        var row = w.Kind(7, 3);
        w.Storage(4);
        w.Open();
        // Level 30 with 3 experience past the level's start. An ordinary grade 2 monster of that
        // level shows "MAX", but the guardian must still show its progress.
        var guardian = new MonsterInstance(77, row, 30, 0, SC_DataBase.GetExpCorrection(29, 7) + 3, 50, 40, 30, 0);
        w.Global.guardianMonster = guardian;
        w.Global.guild_guardianMonster = 3;
        w.Menu.Select_GuardianMonster_Set();

        Assert.Equal("3 / " + guardian.GetMaxExp().ToString(System.Globalization.CultureInfo.InvariantCulture), w.Menu.monsterExpLabel!.Text);
        Assert.Equal(TD.Ins.GUILD_GUARDIAN + " " + guardian.GetName(), w.Menu.monsterName!.Text);
        var shown = w.Menu.teamChangeMenu[2]!.Transform.Children.Select(c => c.GameObject.ActiveSelf).ToArray();
        // Of the row's seven children, the guardian keeps those at 0 and 5. The order of the
        // children matters here, so reordering the row breaks this test.
        Assert.Equal(new[] { true, false, false, false, false, true, false }, shown);
    }

    [Fact]
    public void A_stone_raising_hp_percent_alone_gives_the_hp_label_its_green_bonus()
    {
        var m = Owned(3)[0];
        // An ability value of 1000 stands for ten percent, as the 0.1 factor below shows. The
        // stone is set before opening because the labels are written on selection.
        m.item[0] = new ItemInstance(9, 3, 1)
        {
            ability = new List<ItemAbility> { new() { aadt = MonsterBonusSums.HP_PERCENT_KEY, defaultValue = 1000 } },
        };
        w.Open();

        // The bonus is cut to a whole number, not rounded: a maximum of 55 would give 5. The label
        // shows the base value and the bonus apart and does not add them up.
        var extra = (int)(m.GetMaxHp() * 0.1f);
        var labels = w.Menu.monsterState.Select(l => l!.Text).ToArray();
        Assert.Equal(new[] { "10", "10", "10" }, labels.Take(3));
        Assert.Equal(m.GetMaxHp().ToString(System.Globalization.CultureInfo.InvariantCulture) + "([55ff55]+" + extra + "[ffffff])", labels[3]);
    }

    [Theory]
    [InlineData(4, 2, 6)]
    [InlineData(2, 1, 3)]
    public void The_panel_lists_the_active_skills_then_the_shown_passives(int active, int passive, int shown)
    {
        var row = w.Kind(2, 1);
        skills.Give(w.Global.dataBase!.monsterInformation[row].rev[0], 0, active, 0, Enumerable.Repeat(true, passive).ToArray());
        w.Own(row);
        w.Storage(4);
        w.Open();

        var visible = w.Menu.monsterSkill.Select(i => i!.GameObject.ActiveSelf).ToArray();
        // Shown icons must be packed at the front of the six places, with no hole between active
        // and passive skills.
        Assert.Equal(Enumerable.Range(0, 6).Select(i => i < shown), visible);
        // With 4 active and 2 passive skills this looks at icon 5, the last passive. With 2 and 1
        // it looks at 3 - 1 - 1 = 1, the last active skill. The slice lengths 8 and 6 are those of
        // the two prefixes.
        Assert.Equal(active == 4 ? "passive_" : "skill_", w.Menu.monsterSkill[shown - 1 - (active == 4 ? 0 : passive)]!.icon!.SpriteName[..(active == 4 ? 8 : 6)]);
    }

    [Fact]
    public void The_tooltip_of_a_passive_icon_skips_the_hidden_passives()
    {
        var row = w.Kind(2, 1);
        // Three active skills fill icons 0 to 2, and the passives shown are the first and third.
        // Icon 4 is therefore the third passive, P2; counting the hidden one would wrongly give
        // P1.
        skills.Give(w.Global.dataBase!.monsterInformation[row].rev[0], 0, 3, 0, true, false, true);
        w.Own(row);
        w.Storage(4);
        w.Open();

        Press(4);
        Assert.Equal(("P2 " + TD.Ins.M_MONSTER_SKILL_PASSIVE, "about P2"), (w.Menu.skillInfoName!.Text, w.Menu.skillInfoLable!.Text));
        Assert.True(w.Menu.skillPanel!.ActiveSelf);

        Press(1);
        Assert.Equal(("A1", "about A1"), (w.Menu.skillInfoName.Text, w.Menu.skillInfoLable.Text));
        var slot = w.Menu.monsterSkill[1]!.Transform.Parent!.LocalPosition;
        // The tooltip is placed 30 right of and 30 above the slot that holds the icon, so the
        // position is read from the icon's parent.
        Assert.Equal(new System.Numerics.Vector3(slot.X + 30f, slot.Y + 30f, 0f), w.Menu.skillPanel.Transform.LocalPosition);

        w.Menu.SkillInfoClose();
        // Five skills are shown, so icon 5 has nothing to describe and must not open the panel.
        // The close before it is needed, as the panel is still open from icon 1.
        Press(5);
        Assert.False(w.Menu.skillPanel.ActiveSelf);
        // An open sub menu blocks the tooltip even for icon 0, which does have a skill.
        w.Menu.subMenuIndex = 1;
        Press(0);
        Assert.False(w.Menu.skillPanel.ActiveSelf);
    }

    /// <summary>
    /// Calls the menu's handler with the icon's object directly; the next test goes through a real
    /// touch.
    /// </summary>
    private void Press(int icon) => w.Menu.SkillInfo(w.Menu.monsterSkill[icon]!.GameObject);

    [Fact]
    public void A_skill_icon_touched_at_its_place_opens_its_tooltip_and_a_touch_on_the_shade_closes_it()
    {
        var row = w.Kind(2, 1);
        skills.Give(w.Global.dataBase!.monsterInformation[row].rev[0], 0, 3, 0, true, false, true);
        w.Own(row);
        w.Storage(4);
        w.Open();

        // The screen's slide settles first.
        w.Frames(90);
        var icon = w.Menu.monsterSkill[1]!.GameObject;
        Assert.Equal(icon, Game.Tests.Ui.HitPress.Under(w.Shell.World, icon));
        Game.Tests.Ui.HitPress.Press(w.Shell, icon);
        Assert.True(w.Menu.skillPanel!.ActiveSelf);
        Assert.Equal("A1", w.Menu.skillInfoName!.Text);

        // The shade is the first child of the close panel, and touching it is the player's way to
        // close the tooltip.
        Game.Tests.Ui.HitPress.Press(w.Shell, w.Menu.skillClosePanel!.Transform.Children.First().GameObject);
        Assert.False(w.Menu.skillPanel.ActiveSelf);
    }

    [Theory]
    [InlineData('1', false)]
    [InlineData('2', true)]
    [InlineData('3', false)]
    public void A_book_entry_shows_its_kind_and_asks_for_the_reward_only_when_it_is_due(char digit, bool asks)
    {
        Owned(1);
        var row = w.Kind(2, 4);
        // Code 4 is read at position 3, so three filler digits come before the one under test.
        w.Global.monsterDictionary[1] = "000" + digit;
        w.Open();
        // The field is put to -1 first, so a row number found in it later was written by this
        // call. Digit 2 means that the reward is due.
        w.Menu.lastDictionaryMonsterTarget = -1;
        w.Menu.ShowDictionaryMonster(Entry(row));

        Assert.Equal(asks ? row : -1, w.Menu.lastDictionaryMonsterTarget);
        Assert.Equal(w.Global.dataBase!.monsterInformation[row].FirstFormName(), w.Menu.monsterName!.Text);
        Assert.Equal(row, w.Menu.selectMonsterInfoIndex);
    }

    [Fact]
    public void A_book_digit_past_the_end_of_its_text_counts_as_locked()
    {
        Owned(1);
        var row = w.Kind(2, 9);
        // Code 9 would be read at position 8 of a two-digit text. The digits present are 2, so
        // falling back to one of them would wrongly ask for the reward.
        w.Global.monsterDictionary[1] = "22";
        w.Open();
        w.Menu.lastDictionaryMonsterTarget = -1;
        w.Menu.ShowDictionaryMonster(Entry(row));

        Assert.Equal(-1, w.Menu.lastDictionaryMonsterTarget);
        Assert.Equal(row, w.Menu.selectMonsterInfoIndex);
    }

    [Theory]
    [InlineData(false, 0, "10\n20\n30")]
    [InlineData(true, 15, "10 [55FF55](+5)[FFFFFF]\n20 [55FF55](+0)[FFFFFF]\n30 [55FF55](+-2)[FFFFFF]")]
    [InlineData(true, 0, "before")]
    public void The_growth_stat_labels_show_the_stats_and_after_a_result_their_change(bool reset, int firstAfter, string text)
    {
        Owned(1);
        w.Open();
        var label = WidgetKit.Label(w.Menu.Transform, "StatInfo", "before", 0f, 0f);
        w.Menu.statInfo = new Label?[] { label };
        // stat holds the values before and stat1 those after. The plus sign is fixed text, so 30
        // to 28 prints "+-2". A first value of 0 after means that there is no result yet, and the
        // label keeps its old text.
        w.Menu.stat = new[] { 10, 20, 30 };
        w.Menu.stat1 = new[] { firstAfter, 20, 28 };
        w.Menu.SetStatLabel(reset);
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void The_first_and_fifth_actions_grey_out_for_a_monster_fighting_in_the_running_battle()
    {
        var m = Owned(1, 1);
        w.Open();
        var battle = new SceneObject("Battle", w.Shell.World).AddComponent<Game.Battle.SC_BattleMain>();
        var fighter = new SceneObject("Fighter", w.Shell.World).AddComponent<Game.Battle.Monster>();
        fighter.ins = m[1];
        // The battle needs all of this to count as running: the fighter in the left team with the
        // same instance as slot 1, the battle in BM and a battle stage type.
        battle.monsterLeft.Add(fighter);
        w.Global.BM = battle;
        w.Global.stageType = SC_Global.STAGE_TYPE.NORMAL;
        var row = w.Menu.teamChangeMenu[2]!.Transform.Children.ToArray();
        Color Tint(int child) => row[child].GameObject.GetComponent<Sprite>()!.Color;

        w.Menu.PressMonsterIcon_INT(1);
        Assert.Equal((FightingTint, FightingTint, Color.White), (Tint(0), Tint(4), Tint(1)));
        // Selecting a monster that is not fighting must take the tint off again, as the buttons
        // are shared by all selections.
        w.Menu.PressMonsterIcon_INT(0);
        Assert.Equal((Color.White, Color.White), (Tint(0), Tint(4)));
    }

    [Fact]
    public void A_book_entry_on_sale_later_stays_shut_while_a_missing_sale_list_opens_every_page()
    {
        Owned(1);
        var row = w.Kind(5, 2);
        w.Open();
        var now = w.Global.getTimeNowSec();
        // All three times lie ahead of now, so the sale has not begun and the page must stay shut
        // with a toast.
        Config.NewMonsterList = new List<NewMonster> { new(2, 1, now + 100, now + 200, now + 300) };
        w.Menu.ShowDictionaryMonster(Entry(row));
        Assert.Equal(TD.Ins.NEWMONSTER_NOT_AVAILABLE, w.Toast());
        Assert.NotEqual(row, w.Menu.selectMonsterInfoIndex);

        Config.NewMonsterList = null;
        w.Menu.ShowDictionaryMonster(Entry(row));
        Assert.Equal(row, w.Menu.selectMonsterInfoIndex);
    }

    [Fact]
    public void A_book_entry_past_the_catalogue_changes_nothing()
    {
        Owned(1);
        w.Open();
        var before = (w.Menu.monsterName!.Text, w.Menu.selectMonsterInfoIndex);
        // The catalogue has a single row here, so index 99 must be turned away before it is used
        // to read a row.
        w.Menu.ShowDictionaryMonster(Entry(99));
        Assert.Equal(before, (w.Menu.monsterName.Text, w.Menu.selectMonsterInfoIndex));
    }

    [Theory]
    [InlineData(-1L, false)]
    [InlineData(0L, false)]
    [InlineData(1000L, true)]
    public void Only_a_monster_standing_in_a_journey_place_is_journeying(long pid, bool away)
    {
        Owned(1);
        w.Open();
        // 1000 is the number the world gives its first monster. Free places hold -1, so a pid of
        // -1 would match them unless it is ruled out first; neither it nor 0 may count as away or
        // raise a toast.
        w.Global.journryMonsterSelectID[4, 2] = 1000;
        Assert.Equal(away, w.Menu.Joureny_Fail(pid, "test"));
        Assert.Equal(away ? TD.Ins.JOURNEY_IMPOSSIBLE : null, w.Toast());
    }

    /// <summary>
    /// Stands in for a book tile: the menu reads the catalogue row from the Indexer, so no picture
    /// or label is needed.
    /// </summary>
    private SceneObject Entry(int row)
    {
        var o = new SceneObject("Entry", w.Shell.World);
        o.AddComponent<Indexer>().index = row;
        return o;
    }
}
