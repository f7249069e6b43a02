/*
 * Drives monster fusion from the gate that opens it, through choosing a material and pressing
 * apply twice, to the show that presents the result. Maxed builds monsters that meet a grade's
 * demands, OpenOn fills the storage and selects the monster to keep, and Press picks a material by
 * its place in the inventory. Most outcomes are read from the open submenu index, the message
 * windows or the labels of the stage. The order matters: monsters are owned before OpenOn, and
 * SubMenuChange2 comes before the material is pressed.
 */
using Game.Data;
using Game.Monsters;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Monsters;

public sealed class MonsterFusionTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Counts up with each monster that Maxed puts in a kind of its own, so that kinds within one
    /// test do not collide.
    /// </summary>
    private int code = 1;

    // A monster at the top level and upgrade of its grade, in a kind of its own unless one is given.
    private MonsterInstance Maxed(int grade, int element = 3, int? row = null, (int Grade, int Upgrade, int Percent)? stones = null, int? firstUpgrade = null)
    {
        // The upgrade table is indexed from zero, so grade 3 reads entry 2.
        var m = w.Own(row ?? w.Kind(grade, code++, element), level: MonsterInstance.MAX_LEVEL, transcendence: Config.monster_fusion_need_upgrade[grade - 1]);
        // Stones passed in win over the default ones. When both are null, as for a grade that asks
        // for none, the slots are left as they are.
        if ((stones ?? DefaultStones(grade)) is { } s)
        {
            for (var i = 0; i < 3; i++)
            {
                // Only the first stone takes firstUpgrade, so a single weak stone among two good
                // ones can be tested.
                m.item[i] = new ItemInstance(100 + i, s.Grade, 1) { UPGRADE = i == 0 ? firstUpgrade ?? s.Upgrade : s.Upgrade, PERCENT = s.Percent };
            }
        }

        return m;
    }

    // Stones that just meet the grade's requirement.
    private static (int, int, int)? DefaultStones(int grade) => FusionPartner.StoneNeed(grade) is { } n ? (n.Grade, n.Upgrade, n.Percent) : null;

    // Spare kinds so that giving a material away still leaves a team's worth.
    private void OpenOn(MonsterInstance target)
    {
        // These run after the test's own monsters were added, so the spares come later in the
        // inventory, and their kind numbers from 90 up keep clear of the others.
        for (var i = 0; i < 5; i++)
        {
            w.Own(w.Kind(1, 90 + i, 6));
        }

        w.Storage(16);
        w.Open();
        // The press takes an index into the inventory list, not a tile position, so it is looked
        // up from the instance.
        w.Menu.PressMonsterIcon_INT(w.Global.invenMonster.IndexOf(target));
    }

    private void Press(MonsterInstance m) => w.Menu.PressMonsterIcon_INT(w.Global.invenMonster.IndexOf(m));

    /// <summary>
    /// Each refused row misses its bound by one: a first stone at +4 where +5 is asked, or 59
    /// percent where 60 is asked. Grade 3 opens without any such demand.
    /// </summary>
    public static TheoryData<int, int, int, bool> Gates => new()
    {
        // grade, first stone's upgrade, stones' percent, opens
        { 3, 0, 0, true },
        { 4, 5, 0, true },
        { 4, 4, 0, false },
        { 6, 5, 60, true },
        { 6, 5, 59, false },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void The_fusion_opens_only_with_the_grade_s_stones(int grade, int upgrade, int percent, bool opens)
    {
        var need = FusionPartner.StoneNeed(grade);
        var target = Maxed(grade, stones: need is { } n ? (n.Grade, 5, percent) : null, firstUpgrade: upgrade);
        OpenOn(target);
        w.Menu.SubMenuChange2();

        // Submenu 2 is the fusion; -1 means that no submenu is open.
        Assert.Equal(opens ? 2 : -1, w.Menu.subMenuIndex);
        if (!opens)
        {
            Assert.Contains(w.Messages(), d => d.Title == TD.Ins.TITLE_MONSTER_FUSION && d.Text == SC_MenuMonster.StoneRequirementText(grade));
        }
    }

    [Fact]
    public void The_stone_requirement_names_the_percent_only_where_one_is_asked()
    {
        var td = TD.Ins;
        // Grade 4 is written with +5 and stone grade 2 and skips the percent piece. Grade 6 uses
        // the A variants, which put 60 percent before stone grade 4. The bracketed code colours
        // the text that follows it.
        Assert.Equal(td.MONSTER_FUSION_5_GRADE_NEED_1 + "[55ff55]+5" + td.MONSTER_FUSION_7_GRADE_NEED_2_B + "2" + td.MONSTER_FUSION_7_GRADE_NEED_4, SC_MenuMonster.StoneRequirementText(4));
        Assert.Equal(td.MONSTER_FUSION_7_GRADE_NEED_1 + "[55ff55]+5" + td.MONSTER_FUSION_7_GRADE_NEED_2_A + "60" + td.MONSTER_FUSION_7_GRADE_NEED_3_A + "4" + td.MONSTER_FUSION_7_GRADE_NEED_4, SC_MenuMonster.StoneRequirementText(6));
    }

    [Theory]
    [InlineData(7, "M_MONSTER_FUSION_CANNOT_FUSION_MORE")]
    [InlineData(3, "M_MONSTER_FUSION_CANNOT_PARTY_MONSTER")]
    public void A_top_grade_or_team_monster_cannot_open_the_fusion(int grade, string text)
    {
        var target = grade == 7 ? w.Own(w.Kind(7, 1), level: 30, transcendence: 28) : Maxed(grade);
        if (grade != 7)
        {
            // The grade 3 monster is otherwise ready for fusion, so its place in a team is the
            // only thing that can refuse it.
            w.Global.battleMonster[2, 0] = target.pid;
        }

        OpenOn(target);
        w.Menu.SubMenuChange2();
        Assert.Equal(-1, w.Menu.subMenuIndex);
        // Attribute arguments must be constants, so the rows carry the field's name and the text
        // itself is read by reflection when the test runs.
        Assert.Contains(w.Messages(), d => d.Text == (string)typeof(TD).GetField(text)!.GetValue(TD.Ins)!);
    }

    /// <summary>
    /// The kept monster has element 3. At grade 3 a material of the same element costs 3 essences
    /// and another element 10; at grade 5 the same pair costs 10 and 100.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(3, 4, 10)]
    [InlineData(5, 3, 10)]
    [InlineData(5, 6, 100)]
    public void Essences_depend_on_the_material_s_element(int grade, int materialElement, int need)
    {
        var target = Maxed(grade, element: 3);
        var material = Maxed(grade, element: materialElement);
        OpenOn(target);
        w.Menu.SubMenuChange2();
        Press(material);
        Assert.Equal(need, w.Menu.Cunsume_Elemental_Essence());
        Assert.Equal(need.ToString(System.Globalization.CultureInfo.InvariantCulture), w.Menu.Label_Sysnthesis_Consume_Elemental_Essence!.Text);
    }

    [Theory]
    [InlineData(3, "9,800")]
    [InlineData(4, "19,600")]
    public void The_side_panel_writes_the_gold_with_thousands_grouped(int grade, string gold)
    {
        OpenOn(Maxed(grade));

        // The screen's slide settles first; then the Evolve button is touched at its place.
        w.Frames(90);
        var evolve = w.Menu.btnSynth!.Transform;
        // The button's own object lies somewhere below the touchable one, so the loop climbs until
        // it meets the ancestor named Action_4. If there were none, it would fail on a null
        // parent.
        while (evolve.GameObject.Name != "Action_4")
        {
            evolve = evolve.Parent!;
        }

        Game.Tests.Ui.HitPress.Press(w.Shell, evolve.GameObject);
        w.Frames(1);

        Assert.Equal(2, w.Menu.subMenuIndex);
        Assert.Equal(gold + " " + TD.Ins.GOLD, w.Menu.synthesisInfo!.Text);
    }

    [Fact]
    public void The_gold_is_read_at_the_grade_itself()
    {
        // The grade is used as the index without subtracting one, unlike the upgrade table in
        // Maxed. An index equal to the table's length is the first one outside it and gives null
        // instead of an exception.
        Assert.Equal(9800, SC_MenuMonster.FusionGold(3));
        Assert.Null(SC_MenuMonster.FusionGold(Config.monster_fusion_need_gold.Length));
    }

    [Fact]
    public void The_first_press_opens_the_preview_and_the_second_asks_to_confirm()
    {
        var target = Maxed(3);
        var material = Maxed(3);
        OpenOn(target);
        // The gold equals the price exactly and ten essences cover the three that are needed, so
        // neither can stop the first press.
        w.Global.setUserGold(9800);
        w.Global.setUserEssenceFire(10);
        w.Menu.SubMenuChange2();
        Press(material);
        w.Menu.SynthesisApply();
        Assert.True(w.Menu.monsterRevolution!.ActiveSelf);
        Assert.DoesNotContain(w.Messages(), d => d.Title == TD.Ins.TITLE_MONSTER_FUSION);

        w.Menu.SynthesisApply();
        // The confirmation writes the price as plain 9800, without the grouping that the side
        // panel uses.
        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.TITLE_MONSTER_FUSION && d.Text.Contains(TD.Ins.GOLD + " : 9800)"));
    }

    /// <summary>
    /// The Korean rows cover both forms of the object particle: a name ending in a vowel takes 를,
    /// as in 멧돼지를, and one ending in a consonant takes 을, as in 바위곰을.
    /// </summary>
    public static TheoryData<string, string, string> Confirmations => new()
    {
        // language, the kept monster's name, how the confirmation's first line reads
        { "ENG", "Granite Boar", "Granite Boar evolves by consuming the additionally selected monster and the cost below." },
        { "KOR", "화강암 멧돼지", "화강암 멧돼지를 진화시키면 추가로 선택한 몬스터와 아래 비용이 소모됩니다." },
        { "KOR", "바위곰", "바위곰을 진화시키면 추가로 선택한 몬스터와 아래 비용이 소모됩니다." },
        { "JPN", "Granite Boar", "Granite Boarを進化させると、追加で選択したモンスターと下記の費用が消費されます。" },
        { "TWN", "Granite Boar", "Granite Boar進化時將消耗額外選擇的怪獸及下列費用。" },
    };

    // The name (with the Korean object particle in Korean) and the table's text make one sentence.
    [Theory]
    [MemberData(nameof(Confirmations))]
    public void The_confirmation_names_the_kept_monster_in_a_sentence_in_every_language(string language, string name, string expected)
    {
        try
        {
            // The language has to change first, because LC picks the name entry that is
            // overwritten below and the menu's texts are read from the same table.
            TD.Ins.resetLanguage(language);
            var target = Maxed(3);
            var material = Maxed(3);
            target.info!.rev[0].name[Game.Platform.CS_OS_Support.LC()] = name;
            OpenOn(target);
            w.Global.setUserGold(9800);
            w.Global.setUserEssenceFire(10);
            w.Menu.SubMenuChange2();
            Press(material);
            w.Menu.SynthesisApply();
            w.Menu.SynthesisApply();

            // Single fails if the first press already asked or if the question came twice. The
            // lines after the first one are not compared here.
            var body = w.Messages().Single(d => d.Title == TD.Ins.TITLE_MONSTER_FUSION).Text;
            Assert.Equal(expected, body.Split('\n')[0]);
        }
        finally
        {
            // The text table is shared by all tests, so the language is put back even when an
            // assertion fails.
            TD.Ins.resetLanguage("ENG");
        }
    }

    // The preview as a player reads it: the gold cost grouped by thousands beside the gold's
    // picture, and each held essence count beside its own element's essence, in the counts' order.
    [Fact]
    public void The_preview_shows_the_gold_cost_and_each_held_essence_beside_its_own_picture()
    {
        var target = Maxed(3);
        var material = Maxed(3);
        OpenOn(target);
        w.Global.setUserGold(9800);
        w.Global.setUserEssenceFire(10);
        w.Menu.SubMenuChange2();
        w.Frames(2);
        Game.Tests.Ui.HitPress.Press(w.Shell, w.Menu.arMonsterIcon.First(i => i.ins == material).Transform.Find("Bt")!.GameObject);
        // Inactive objects are left out and Single demands exactly one match, so the touch below
        // goes to the button that is really shown.
        var apply = w.Menu.GameObject.GetComponentsInChildren<Engine.Ui.Input.BoxCollider>(includeInactive: false)
            .Select(c => c.GameObject).Single(o => o.Name == "Button_SynthesisApply");
        Game.Tests.Ui.HitPress.Press(w.Shell, apply);
        w.Frames(1);

        Assert.True(w.Menu.monsterRevolution!.ActiveSelf);
        var stage = w.Menu.monsterRevolution.GetComponent<QB_Monster_Revolution>()!;
        Assert.Equal("9,800", stage.Label_CunsumeGold!.Text);
        Assert.Equal(ItemKind.Gold, ItemPictureFamily.KindOf(PictureLeftOf(stage, stage.Label_CunsumeGold).SpriteName));
        for (var i = 0; i < 6; i++)
        {
            var picture = PictureLeftOf(stage, stage.Label_Inventory_Elemental_Essence[i]!).SpriteName;
            Assert.Equal(ItemKind.Essence, ItemPictureFamily.KindOf(picture));
            // The labels are counted from 0 and the element order from 1, so label 0 must stand
            // beside the picture of element 1.
            Assert.Equal(ItemPictureFamily.ElementByOrder(i + 1), ItemPictureFamily.Marks(picture, ItemKind.Essence).Element);
        }
    }

    // The nearest shown picture on a label's line, to its left.
    private static Engine.Ui.Sprite PictureLeftOf(QB_Monster_Revolution stage, Engine.Ui.Label label)
    {
        // A picture counts as on the same line within one unit of height, and it must start less
        // than 100 units to the left. Sorting by descending X puts the closest one first; with no
        // picture in reach, First throws.
        var at = label.Transform.Position;
        return stage.GameObject.GetComponentsInChildren<Engine.Ui.Sprite>(includeInactive: false)
            .Where(s => MathF.Abs(s.Transform.Position.Y - at.Y) < 1f && s.Transform.Position.X < at.X && s.Transform.Position.X > at.X - 100f)
            .OrderByDescending(s => s.Transform.Position.X)
            .First();
    }

    /// <summary>
    /// The closed case proves that the touched point does hit the tile, which gives the open case
    /// its meaning.
    /// </summary>
    public static TheoryData<bool> PreviewOpen => new() { false, true };

    // The preview and the show lie over the storage: a touch there must not pick another material.
    [Theory]
    [MemberData(nameof(PreviewOpen))]
    public void A_touch_on_the_storage_under_the_open_preview_reaches_its_shade(bool preview)
    {
        var target = Maxed(3);
        var material = Maxed(3);
        OpenOn(target);
        w.Global.setUserGold(9800);
        w.Global.setUserEssenceFire(10);
        w.Menu.SubMenuChange2();
        Press(material);
        if (preview)
        {
            w.Menu.SynthesisApply();
        }

        w.Frames(2);
        var tile = w.Menu.arMonsterIcon.First(i => i.ins == target).Transform.Find("Bt")!.GameObject;
        var reached = Engine.Ui.Input.HitTest.Find(w.Shell.World, Game.Tests.Shell.TouchKit.Centre(tile));
        Assert.Equal(preview ? "Shade" : "Bt", reached?.Name);
        // Tiles share the child name "Bt", so the object itself is compared too, not just its
        // name.
        Assert.Equal(preview, reached != tile);
    }

    [Fact]
    public void Short_essences_end_the_fusion_with_the_shortfall()
    {
        var target = Maxed(3);
        // A material of another element raises the need from 3 to 10. With 4 held, the shortfall
        // is 4 - 10 = -6, and the preview must stay closed.
        var material = Maxed(3, element: 4);
        OpenOn(target);
        w.Global.setUserGold(9800);
        w.Global.setUserEssenceFire(4);
        w.Menu.SubMenuChange2();
        Press(material);
        w.Menu.SynthesisApply();

        Assert.False(w.Menu.monsterRevolution!.ActiveSelf);
        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.MANUAL_M9_ESSENCE && d.Text.EndsWith(" : -6)", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stone_on_either_monster_is_warned_about_before_the_request()
    {
        var target = Maxed(3);
        var material = Maxed(3);
        // Fusion at grade 3 asks for no stones, so this one on the material is the only reason for
        // a warning.
        material.item[2] = new ItemInstance(7, 1, 1);
        OpenOn(target);
        w.Menu.SubMenuChange2();
        Press(material);
        w.Menu.SynthesisApplyCheck(true);
        // The warning leaves the chosen material in place, so a confirmation can still carry on
        // with it.
        Assert.Same(material, w.Menu.synthesisTarget);
        Assert.Contains(w.Messages(), d => d.Text == TD.Ins.M_MONSTER_FUSION_DESTROY_ITEM);
    }

    [Fact]
    public void Materials_are_refused_by_team_level_and_grade_and_a_second_is_not_added()
    {
        var target = Maxed(3);
        var inTeam = Maxed(3);
        // Each of the three refused monsters breaks a different rule: inTeam stands in a team,
        // young is one level short of 30, and lower is maxed but of grade 2.
        var young = w.Own(w.Kind(3, 60), level: 29, transcendence: 4);
        var lower = Maxed(2);
        var good = Maxed(3);
        var another = Maxed(3);
        w.Global.battleMonster[1, 1] = inTeam.pid;
        OpenOn(target);
        w.Menu.SubMenuChange2();
        foreach (var m in new[] { inTeam, young, lower, good, another })
        {
            Press(m);
        }

        Assert.Equal(new[] { w.Global.invenMonster.IndexOf(good) }, w.Menu.selectMonster);
        Assert.NotNull(w.Menu.btSynthesisSlot);
        Assert.Equal(-1f, w.Menu.btSynthesisSlot!.LocalScale.X);
        // Three texts for five presses: the good material is accepted, and the surplus one is
        // turned away without a message under this title.
        var texts = w.Messages().Where(d => d.Title == TD.Ins.T_MONSTER_FUSION).Select(d => d.Text).ToList();
        Assert.Equal(new[] { TD.Ins.M_MONSTER_FUSION_CANNOT_PARTY_MONSTER, TD.Ins.M_MONSTER_FUSION_NEED_MAX_LEVEL, TD.Ins.M_MONSTER_FUSION_NEED_SAME_GRADE }, texts);

        // Pressing the chosen material again takes it back, which empties both the selection and
        // the slot.
        Press(good);
        Assert.Empty(w.Menu.selectMonster);
        Assert.Null(w.Menu.btSynthesisSlot);
    }

    [Theory]
    [InlineData(3, 4, "Pref_revolutionEffect_2Tier")]
    [InlineData(4, 5, "Pref_revolutionEffect_3Tier")]
    public void The_show_names_the_result_in_its_grade_colour_with_the_effect_of_the_main_grade(int grade, int resultGrade, string effect)
    {
        var target = Maxed(grade);
        var material = Maxed(grade);
        // The result must be in the inventory before the success call, since the menu then selects
        // it by its index there.
        var result = w.Own(w.Kind(resultGrade, 70));
        OpenOn(target);
        w.Menu.SubMenuChange2();
        Press(material);
        // The stage is switched on by hand, because these tests skip the two apply presses and go
        // straight to the success.
        w.Menu.monsterRevolution!.SetActive(true);
        var stage = w.Menu.monsterRevolution.GetComponent<QB_Monster_Revolution>()!;
        w.Menu.SynthesisApplyCheckSuccess(result);
        w.Shell.Run(0.6);

        // The effect's number is one below the main monster's grade: grade 3 plays the 2Tier
        // effect. Only the start of the name is compared, so a suffix on the created copy does no
        // harm.
        Assert.StartsWith(effect, stage.Effect!.Name, StringComparison.Ordinal);
        Assert.Equal(QB_Monster_Revolution.MonsterGradeColor(resultGrade) + result.GetName(), stage.Label_revolutionTitle!.Text);
        Assert.Equal(-1, w.Menu.subMenuIndex);
        Assert.Equal(w.Global.invenMonster.IndexOf(result), w.Menu.invenMonsterSelectIndex);

        // About 2.7 seconds in all have now run, by which time the result's figure stands on the
        // stage and the old monster is hidden.
        w.Shell.Run(2.1);
        Assert.NotNull(stage.temp_revolutionMonster);
        Assert.False(stage.temp_targetMonster!.ActiveSelf);
        stage.Btn_Commit();
        Assert.True(w.Menu.synthesisSlot!.GameObject.ActiveSelf);
    }

    // A grade-5 result is a bone figure: it stands on the stage dressed as its own monster, not as the bare rig.
    [Fact]
    public void The_show_dresses_a_bone_figure_result_as_its_own_monster()
    {
        // Both registrations come before the show, so that the placeholder figure's path can be
        // found when the result is built.
        Game.Battle.BoneFormTemplates.Register(w.Shell.World.Resources);
        Game.Battle.BoneFigureLook.Register(w.Shell.World.Resources);
        var target = Maxed(4);
        var material = Maxed(4);
        var kind = w.Kind(5, 70);
        var form = w.Global.dataBase!.monsterInformation[kind].rev[0]!;
        (form.useBoneAnimation, form.BonePrefabPath) = (true, Game.Battle.BoneFigureLook.PlaceholderFigurePath);
        // All fifteen language entries get the same name, so the check holds whatever language is
        // set.
        form.name = Enumerable.Repeat("Ashen Drake", 15).ToArray();
        var result = w.Own(kind);
        OpenOn(target);
        w.Menu.SubMenuChange2();
        Press(material);
        w.Menu.monsterRevolution!.SetActive(true);
        var stage = w.Menu.monsterRevolution.GetComponent<QB_Monster_Revolution>()!;
        w.Menu.SynthesisApplyCheckSuccess(result);
        w.Shell.Run(2.7);

        var figure = stage.temp_revolutionMonster!.GetComponentInChildren<Engine.Animation.BoneAnimation>(includeInactive: true);
        Assert.NotNull(figure);
        Assert.Equal("Ashen Drake", figure!.FigureName);
    }

    [Fact]
    public void The_stage_s_essence_counts_follow_the_held_counts_a_frame_later()
    {
        var target = Maxed(3);
        var material = Maxed(3);
        OpenOn(target);
        w.Menu.SubMenuChange2();
        Press(material);
        w.Menu.monsterRevolution!.SetActive(true);
        w.Frames(1);
        var stage = w.Menu.monsterRevolution.GetComponent<QB_Monster_Revolution>()!;
        // Index 1 of the stage's counts is water. The number and its text are both checked one
        // frame after the change, so the stage must follow the held count without being reopened.
        w.Global.setUserEssenceWater(1234);
        w.Frames(1);
        Assert.Equal(1234, stage.elementalEssence[1]);
        Assert.Equal(w.Global.getEssenceArrayCountString(1), stage.Label_Inventory_Elemental_Essence[1]!.Text);
    }
}
