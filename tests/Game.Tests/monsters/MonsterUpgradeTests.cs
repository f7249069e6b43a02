/*
 * Covers the way to a monster upgrade up to the request: choosing materials or upgrade stones, the
 * shown chance and price, the refusals and the chain of confirmations. OpenWith selects the
 * target, SubMenuChange1 opens the upgrade, and presses on storage icons then add or remove
 * materials. EvolutionApply starts the questions, and the methods ending in Check are called with
 * true in place of the player's OK. Most results are read from the open dialogs, the toast and the
 * menu's selection lists, which hold storage positions rather than monsters.
 */
using Engine.Scene;
using Game.Data;
using Game.Monsters;
using Game.Tests.Ui;
using Game.Text;

namespace Game.Tests.Monsters;

public sealed class MonsterUpgradeTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();

    public void Dispose() => w.Dispose();

    // The target first (selected), then spare kinds so that giving materials away never empties a team.
    private MonsterInstance OpenWith(int grade, int transcendence = 0, int element = 3)
    {
        var m = w.Own(w.Kind(grade, 1, element), transcendence: transcendence);
        for (var i = 0; i < 5; i++)
        {
            w.Own(w.Kind(1, 50 + i, 6));
        }

        // The tests own further monsters after this call and after the menu is open, so positions
        // are looked up at the moment of a press rather than remembered.
        w.Storage(16);
        w.Open();
        w.Menu.PressMonsterIcon_INT(0);
        return m;
    }

    /// <summary>
    /// Gives -1 for a monster that is not in storage.
    /// </summary>
    private int Position(MonsterInstance m) => w.Global.invenMonster.IndexOf(m);

    private void Press(MonsterInstance m) => w.Menu.PressMonsterIcon_INT(Position(m));

    /// <summary>
    /// The second row has two unequal materials: together they give 26%, where a grade 1 material
    /// alone gives 1%. In the third and fourth rows the material shares the target's element, 3.
    /// The grade 7 row offers a different kind (80 against 1) and still gets a rate, because the
    /// same-kind rule is applied when a monster is pressed, not in this calculation.
    /// </summary>
    public static TheoryData<int, int, int[], int[], string> Rates => new()
    {
        // grade, upgrade, material grades, material elements, text
        { 3, 1, new[] { 3 }, new[] { 6 }, "900 Gold\n100% Success" },
        { 5, 0, new[] { 3, 1 }, new[] { 6, 6 }, "4,900 Gold\n26% Success" },
        { 4, 0, new[] { 4 }, new[] { 3 }, "1,400 Gold\n100% Success" },
        { 7, 0, new[] { 7 }, new[] { 3 }, "300,000 Gold\n100% Success" },
    };

    [Theory]
    [MemberData(nameof(Rates))]
    public void The_chance_and_gold_follow_grade_gap_element_and_materials(int grade, int upgrade, int[] grades, int[] elements, string text)
    {
        var main = OpenWith(grade, upgrade);
        var offers = grades.Select((g, i) => w.Own(w.Kind(g, 80 + i, elements[i]))).ToArray();
        // The rows are written with English words, which are swapped for the current language's
        // texts before comparing.
        Assert.Equal(text.Replace("Gold", TD.Ins.GOLD).Replace("Success", TD.Ins.SUCCESS), w.Menu.GetMonsterUpgradeRate(main, offers));
    }

    /// <summary>
    /// The first material alone reaches 100%, as the first rate row shows. The second must leave no
    /// trace: not in the selection, the price or the second slot, whose indexer stays at -1 for
    /// empty.
    /// </summary>
    [Fact]
    public void A_material_past_certainty_is_dropped_with_a_toast_and_not_charged()
    {
        var main = OpenWith(3, 1);
        var first = w.Own(w.Kind(3, 80, 6));
        var second = w.Own(w.Kind(2, 81, 6));
        w.Menu.SubMenuChange1();
        Press(first);
        Press(second);

        Assert.Equal(new[] { Position(first) }, w.Menu.selectMonster);
        Assert.Equal(TD.Ins.MAX_TRAMSCENDENCERATE_PERSENT, w.Toast());
        Assert.Equal(900, w.Menu.need_gold);
        Assert.StartsWith("900", w.Menu.evolInfo!.Text);
        Assert.Equal(-1, w.Menu.Obj_Evolution_Monster_Slot[1]!.Transform.GetChild(0).GameObject.GetComponent<Game.Shell.Indexer>()!.index);
        Assert.Equal(1, main.TRANSCENDENCE);
    }

    /// <summary>
    /// Presses go through the scene's hit test here instead of calling the menu, so a panel lying
    /// over the narrowed storage would be noticed.
    /// </summary>
    [Fact]
    public void Every_listed_material_takes_a_touch_at_its_place_beside_the_open_upgrade_and_the_storage_widens_again_after()
    {
        OpenWith(3, 1);
        var materials = Enumerable.Range(0, 4).Select(i => w.Own(w.Kind(3, 80 + i, 6))).ToArray();
        w.Menu.SubMenuChange1();
        w.Frames(3);

        // Tiles whose centre is scrolled out of the clipping panel can't be touched and are left
        // out. The check for a non-empty list matters because Assert.All passes on an empty one.
        var shown = Tiles().Where(bt => Engine.Ui.Panel.Of(bt.Transform) is not { } clip || clip.IsVisible(Centre(bt))).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, bt => Assert.Equal(bt, HitPress.Under(w.Shell.World, bt)));

        var last = materials[^1];
        var tile = Tiles().First(bt => bt.GetComponent<Game.Shell.Indexer>()!.index == Position(last));
        HitPress.Press(w.Shell, tile);
        Assert.Contains(Position(last), w.Menu.selectMonster);

        w.Menu.SubMenuQuit();
        w.Frames(2);
        Assert.Equal(MonsterMenuKit.Columns, w.Menu.gridStorage_Monster!.MaxPerLine);
    }

    /// <summary>
    /// Looks for active objects named Bt directly below each grid cell; renaming or nesting them
    /// deeper would leave this list empty.
    /// </summary>
    private List<SceneObject> Tiles() => w.Menu.gridStorage_Monster!.GetChildList()
        .SelectMany(t => t.Children).Select(c => c.GameObject).Where(o => o.Name == "Bt" && o.ActiveInHierarchy).ToList();

    private static System.Numerics.Vector2 Centre(SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);

    /// <summary>
    /// The bonus of 7 is displayed beside the chance and not added to it, so the text begins with 1
    /// and not 8.
    /// </summary>
    [Fact]
    public void A_rate_up_bonus_is_shown_between_the_chance_and_the_percent_sign()
    {
        var main = OpenWith(5);
        main.transcendenceRateUp = 7;
        var text = w.Menu.GetMonsterUpgradeRate(main, new[] { w.Own(w.Kind(1, 80, 6)) });
        Assert.EndsWith("\n1([55ff55]+7[ffffff])% " + TD.Ins.SUCCESS, text);
    }

    /// <summary>
    /// Grade 6 stops at 7 and grade 7 at 20. Grade 7 has its own message, hence the choice of text
    /// below.
    /// </summary>
    [Theory]
    [InlineData(6, 7)]
    [InlineData(7, 20)]
    public void A_monster_at_its_cap_cannot_open_the_upgrade(int grade, int upgrade)
    {
        OpenWith(grade, upgrade);
        w.Menu.SubMenuChange1();
        Assert.Equal(-1, w.Menu.subMenuIndex);
        var full = grade >= 7 ? TD.Ins.MONSTER_TRANSCENDENCE_SUPER_FULL : TD.Ins.MONSTER_UPGRADE_FULL;
        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.MONSTER_UPGRADE && d.Text == full);
    }

    /// <summary>
    /// Grade 2 needs 10 stones. The question naming that number appears with 9 held as well; the
    /// count is tested when the player accepts, so a shortage shows up after the OK.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Upgrade_stones_need_the_grade_s_count(int held, bool placed)
    {
        OpenWith(2);
        w.Global.setUserUpgradeStone(held);
        w.Menu.SubMenuChange1();
        w.Menu.UseEvolStone();
        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.MONSTER_UPGRADE && d.Text.Contains(TD.Ins.UPGRADE_STONE + " : 10)"));
        w.Menu.UseEvolStoneCheck(true);

        Assert.Equal(placed, w.Menu.isUsingUpgradeStone);
        Assert.Equal(placed, w.Menu.evolTargetInstance != null);
        if (placed)
        {
            // In stone mode the selection holds a single -1 instead of a storage position, so code
            // that walks this list must not use the entry as an index.
            Assert.Equal(new[] { -1 }, w.Menu.selectMonster);
            Assert.Equal("400 " + TD.Ins.GOLD + "\n10 " + TD.Ins.UPGRADE_STONE, w.Menu.evolInfo!.Text);
        }
        else
        {
            Assert.Contains(w.Messages(), d => d.Text == TD.Ins.M_MONSTER_UPGRADE_NOT_ENOUGH_STONE);
        }
    }

    [Fact]
    public void Pressing_a_monster_leaves_upgrade_stone_mode_and_takes_it_as_material()
    {
        OpenWith(2);
        w.Global.setUserUpgradeStone(10);
        var material = w.Own(w.Kind(1, 80, 6));
        w.Menu.SubMenuChange1();
        w.Menu.UseEvolStoneCheck(true);
        Press(material);

        Assert.False(w.Menu.isUsingUpgradeStone);
        Assert.Null(w.Menu.evolTargetInstance);
        Assert.Equal(new[] { Position(material) }, w.Menu.selectMonster);
    }

    /// <summary>
    /// The price is 400 and 399 is held, so the dialog must name 1 as missing. Setting need_gold to
    /// 0 proves that the price is worked out afresh: a test against the stale field would let the
    /// upgrade through.
    /// </summary>
    [Fact]
    public void In_stone_mode_the_gold_test_uses_one_material_s_price()
    {
        OpenWith(2);
        w.Global.setUserUpgradeStone(10);
        w.Global.setUserGold(399);
        w.Menu.SubMenuChange1();
        w.Menu.need_gold = 0; // whatever an earlier pick left behind
        w.Menu.UseEvolStoneCheck(true);
        w.Menu.EvolutionApply();

        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.GOLD_NOT_ENOUGH && d.Text.Contains(" : 1)"));
        Assert.DoesNotContain(w.Messages(), d => d.Text.StartsWith(TD.Ins.M_MONSTER_UPGRADE_SPEND_GOLD, StringComparison.Ordinal));
    }

    /// <summary>
    /// The two materials cost 4900 together and 4899 is held, which leaves a gap of 1. A check
    /// against the price of one material would pass and go on to the confirmation.
    /// </summary>
    [Fact]
    public void Gold_short_for_every_chosen_material_ends_the_flow_before_any_confirmation()
    {
        OpenWith(5);
        var a = w.Own(w.Kind(3, 80, 6));
        var b = w.Own(w.Kind(1, 81, 6));
        w.Global.setUserGold(4899);
        w.Menu.SubMenuChange1();
        Press(a);
        Press(b);
        w.Menu.EvolutionApply();

        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.GOLD_NOT_ENOUGH && d.Text.Contains(" : 1)"));
        Assert.DoesNotContain(w.Messages(), d => d.Title == TD.Ins.MONSTER_UPGRADE);
    }

    /// <summary>
    /// Gold is tested a second time on the OK, since it can drop while the question is open. This
    /// dialog names the full 4900, unlike the one from EvolutionApply, which names the missing
    /// amount (here that would be 3900).
    /// </summary>
    [Fact]
    public void Gold_gone_by_the_confirmation_asks_for_the_whole_shown_price()
    {
        OpenWith(5);
        var a = w.Own(w.Kind(3, 80, 6));
        var b = w.Own(w.Kind(1, 81, 6));
        w.Global.setUserGold(4900);
        w.Menu.SubMenuChange1();
        Press(a);
        Press(b);
        w.Menu.EvolutionApply();
        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.MONSTER_UPGRADE && d.Text.Contains(" : 4900)"));

        w.Global.setUserGold(1000);
        w.Menu.EvolutionApplyCheck(true);
        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.GOLD_NOT_ENOUGH && d.Text.Contains(" : 4900)"));
    }

    /// <summary>
    /// The questions come in a fixed order: first the loss of the stone, then, once accepted, the
    /// price of 750. The stone sits in the second socket, so looking at the first one is not
    /// enough.
    /// </summary>
    [Fact]
    public void A_material_carrying_a_stone_is_warned_about_before_the_price_is_asked()
    {
        OpenWith(3);
        var material = w.Own(w.Kind(2, 80, 6));
        material.item[1] = new ItemInstance { GRADE = 2 };
        w.Global.setUserGold(10000);
        w.Menu.SubMenuChange1();
        Press(material);
        w.Menu.EvolutionApply();
        Assert.Contains(w.Messages(), d => d.Text == TD.Ins.M_MATERIAL_MONSTER_FUSION_DESTROY_ITEM);
        Assert.DoesNotContain(w.Messages(), d => d.Text.StartsWith(TD.Ins.M_MONSTER_UPGRADE_SPEND_GOLD, StringComparison.Ordinal));

        w.Menu.Evolution_ElementalStone_Destroy_Check(true);
        Assert.Contains(w.Messages(), d => d.Text == TD.Ins.M_MONSTER_UPGRADE_SPEND_GOLD + "(" + TD.Ins.GOLD + " : 750)");
    }

    /// <summary>
    /// Gold is exactly enough, so essence is the one thing missing. The question states the need of
    /// 300, and accepting it with 250 held shows 250 - 300 = -50.
    /// </summary>
    [Fact]
    public void A_super_upgrade_short_of_essence_shows_the_shortfall_and_sends_nothing()
    {
        var main = OpenWith(7, element: 4);
        var twin = w.Own(main.INVEN_INDEX);
        w.Global.setUserGold(300000);
        w.Global.setUserEssenceWater(250);
        w.Menu.SubMenuChange1();
        Press(twin);
        w.Menu.EvolutionApply();
        Assert.Contains(w.Messages(), d => d.Text.Contains(TD.Ins.ESSENCE_WATER + " : 300)"));

        w.Menu.EvolutionApplyCheck(true);
        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.MANUAL_M9_ESSENCE && d.Text.EndsWith(TD.Ins.ESSENCE_WATER + " : -50)", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each monster breaks one rule: inTeam is of the target's kind but stands in a team, and other
    /// is free but of another kind. The team place is in row 1, so teams besides the first count
    /// too.
    /// </summary>
    [Fact]
    public void Materials_refused_by_team_kinds_or_kind_are_not_added()
    {
        var main = OpenWith(7);
        var other = w.Own(w.Kind(7, 2));
        var inTeam = w.Own(main.INVEN_INDEX);
        w.Global.battleMonster[1, 2] = inTeam.pid;
        w.Menu.SubMenuChange1();

        Press(inTeam);
        Press(other);

        Assert.Empty(w.Menu.selectMonster);
        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.MONSTER_TRANSCENDENCE && d.Text == TD.Ins.M_MONSTER_UPGRADE_CANNOT_USE_PARTY_MONSTER);
        Assert.Contains(w.Messages(), d => d.Text == TD.Ins.MONSTER_TRANSCENDENCE_NEED_SAME_MONSTER);
    }

    /// <summary>
    /// Removing the first material moves the second into slot 0, so slots and selection stay in
    /// step. Taking out the last one clears the chance and price text.
    /// </summary>
    [Fact]
    public void Pressing_a_material_again_takes_it_out_and_closes_the_gap()
    {
        OpenWith(5);
        var a = w.Own(w.Kind(1, 80, 6));
        var b = w.Own(w.Kind(1, 81, 6));
        w.Menu.SubMenuChange1();
        Press(a);
        Press(b);
        Press(a);

        Assert.Equal(new[] { Position(b) }, w.Menu.selectMonster);
        Assert.Equal(b.pid, w.Menu.Obj_Evolution_Monster_Slot[0]!.GetComponent<SC_MonsterIcon>()!.ins!.pid);
        Press(b);
        Assert.Equal(string.Empty, w.Menu.evolInfo!.Text);
    }

    // Kinds in storage order: A, A, B, C, D. Giving away one A leaves four kinds; a second A or a
    // B would leave three.
    [Theory]
    [InlineData(new int[0], 0, true)]
    [InlineData(new[] { 0 }, 1, false)]
    [InlineData(new int[0], 2, false)]
    [InlineData(new[] { 1 }, 2, false)]
    public void Enough_kinds_must_stay_for_a_team(int[] chosen, int target, bool allowed)
    {
        int a = w.Kind(1, 1), b = w.Kind(1, 2), c = w.Kind(1, 3), d = w.Kind(1, 4);
        var owned = new[] { w.Own(a), w.Own(a), w.Own(b), w.Own(c), w.Own(d) };
        var menu = w.Menu;
        // The check has one overload for monsters and one for storage positions. These five
        // monsters are the whole storage, so an index into the array is also the position, and the
        // same numbers serve both calls.
        Assert.Equal(allowed, menu.Minimum_Monster_Check(chosen.Select(i => owned[i]).ToList(), owned[target]));
        Assert.Equal(allowed, menu.Minimum_Monster_Check(chosen.ToList(), owned[target]));
    }

    /// <summary>
    /// The table has two rows and one column, with grade - 1 as the row and the upgrade as the
    /// column. Grade 3 misses the rows and upgrade 1 misses the columns, and both give null. Grade
    /// 2 at upgrade 0 is inside and gives 0, so callers must keep a missing price apart from a
    /// price of zero.
    /// </summary>
    [Fact]
    public void A_price_table_shorter_than_the_upgrade_refuses_instead_of_reading_past_it()
    {
        // Config is static and shared by other tests, so the table is put back even when an
        // assertion fails.
        var saved = Config.monster_transcendenceCost;
        try
        {
            Config.monster_transcendenceCost = new int[2, 1];
            Assert.Null(SC_MenuMonster.UpgradeGold(3, 0));
            Assert.Null(SC_MenuMonster.UpgradeGold(2, 1));
            Assert.Equal(0, SC_MenuMonster.UpgradeGold(2, 0));
        }
        finally
        {
            Config.monster_transcendenceCost = saved;
        }
    }
}
