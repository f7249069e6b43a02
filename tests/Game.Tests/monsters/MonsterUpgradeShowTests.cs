/*
 * Runs the effect that plays after the server's answer to a monster upgrade, and checks its length
 * and what the player sees when it ends. OpenUpgrade brings the menu to the upgrade sub menu with
 * materials in place, the test then calls the success or failure handler directly, and RunShow
 * steps the game clock until the global isUpgrade flag drops. Results such as the sub menu index,
 * toasts and popups are read after that. Failure details travel through the DKTemporaryData
 * singleton, which outlives a single test, so tests that depend on it set its values first.
 */
using Game.Data;
using Game.Monsters;
using Game.Net;
using Game.Text;

namespace Game.Tests.Monsters;

public sealed class MonsterUpgradeShowTests : IDisposable
{
    /// <summary>
    /// Seconds per simulated frame. Measured times are multiples of this, which is why the upper
    /// bounds below leave more room than one step.
    /// </summary>
    private const double Step = 0.05;
    private readonly MonsterMenuWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// The target is owned first, so it sits at position 0, the one pressed. The materials are
    /// assigned straight to the menu instead of being pressed, which leaves out the chance, price
    /// and refusal rules and lets a test choose their number freely.
    /// </summary>
    private MonsterInstance OpenUpgrade(int grade, int transcendence = 0, int materials = 0)
    {
        var m = w.Own(w.Kind(grade, 1), transcendence: transcendence);
        var used = Enumerable.Range(0, materials).Select(i => w.Own(w.Kind(1, 50 + i, 6))).ToList();
        w.Storage(12);
        w.Open();
        w.Menu.PressMonsterIcon_INT(0);
        w.Menu.SubMenuChange1();
        w.Menu.selectMonsterIns = used;
        return m;
    }

    // Seconds of game time until the show lets a new upgrade start.
    private double RunShow()
    {
        var t = 0.0;
        // The ten second cap turns a show that never ends into a failed range check instead of a
        // hanging test run.
        while (w.Global.isUpgrade && t < 10)
        {
            w.Shell.Step(Step);
            t += Step;
        }

        return t;
    }

    /// <summary>
    /// One material gives 0.1 + 0.2 + 2 = 2.3 seconds and three give 2.7, so the two rows together
    /// prove the part that grows with each material.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_material_show_lasts_a_tenth_a_fifth_per_material_and_two_seconds(int materials)
    {
        var m = OpenUpgrade(3, materials: materials);
        w.Menu.EvolutionApplyCheckSuccess(m.pid, 20, 21, 22);
        Assert.True(w.Global.isUpgrade);
        var expected = 0.1 + (0.2 * materials) + 2;
        Assert.InRange(RunShow(), expected - 0.01, expected + 0.1);
    }

    /// <summary>
    /// With upgrade stones there are no materials to play, so the expected time is 0.1 + 1 = 1.1
    /// seconds.
    /// </summary>
    [Fact]
    public void The_stone_show_lasts_a_tenth_and_a_second()
    {
        var m = OpenUpgrade(2);
        w.Menu.isUsingUpgradeStone = true;
        w.Menu.EvolutionApplyCheckSuccess(m.pid, 20, 21, 22);
        Assert.InRange(RunShow(), 1.09, 1.2);
    }

    /// <summary>
    /// The stats held before are 10 each and the answer brings 14, 10 and 12; the last stat label
    /// must show the difference, 14 - 10 = 4. The handler receives the pid and new stats but not
    /// the new upgrade level, so the test raises TRANSCENDENCE itself before calling it.
    /// </summary>
    [Fact]
    public void A_success_shows_the_gains_on_the_reselected_monster()
    {
        var m = OpenUpgrade(3, materials: 1);
        w.Menu.stat = new[] { 10, 10, 10 };
        m.TRANSCENDENCE = 1;
        w.Menu.EvolutionApplyCheckSuccess(m.pid, 14, 10, 12);
        RunShow();

        Assert.Equal(m.pid, w.Global.invenMonster[w.Menu.invenMonsterSelectIndex].pid);
        Assert.Contains("[55FF55](+4)", w.Menu.statInfo[^1]!.Text);
        Assert.Equal(1, w.Menu.subMenuIndex);
        Assert.Equal(-1, w.Menu.evolTarget);
    }

    /// <summary>
    /// Reading the text uses up the granted stone count but leaves the bonus percent. The second
    /// call with the same name therefore lacks the stone part, so a caller that needs the full text
    /// twice has to keep the first result.
    /// </summary>
    [Fact]
    public void Failure_messages_read_the_granted_stones_once_and_keep_the_bonus_percent()
    {
        var m = OpenUpgrade(3, materials: 1);
        var name = m.info!.FirstFormName();
        var store = DKTemporaryData.Instance;
        // Both values are cleared first because an earlier test may have left something in the
        // singleton.
        store.setAddUpgradeStone_ByTranscendenceFailed(0);
        store.setAddUpgradeSucceccPercent_ByTranscendenceFailed(0);
        Assert.Equal(name + TD.Ins.MESSAGE_MONSTER_TRANSCENDENCE_FAIL, SC_MenuMonster.FailureText(name));

        store.setAddUpgradeStone_ByTranscendenceFailed(2);
        store.setAddUpgradeSucceccPercent_ByTranscendenceFailed(5);
        var percent = TD.Ins.MESSAGE_MONSTER_TRANSCENDENCE_FAIL_PERCENT_1 + " +5%";
        var stones = TD.Ins.MESSAGE_MONSTER_TRANSCENDENCE_FAIL_STONE_1 + " (" + TD.Ins.UPGRADE_STONE + " : 2)";
        Assert.Equal(name + TD.Ins.MESSAGE_MONSTER_TRANSCENDENCE_FAIL + percent + stones, SC_MenuMonster.FailureText(name));
        Assert.Equal(name + TD.Ins.MESSAGE_MONSTER_TRANSCENDENCE_FAIL + percent, SC_MenuMonster.FailureText(name));
    }

    /// <summary>
    /// With no stones and no bonus percent stored, the plain failure text is the end of the
    /// message, which is what EndsWith relies on.
    /// </summary>
    [Fact]
    public void A_failure_is_told_in_a_popup_when_the_effect_ends()
    {
        var m = OpenUpgrade(3, materials: 1);
        DKTemporaryData.Instance.setAddUpgradeStone_ByTranscendenceFailed(0);
        DKTemporaryData.Instance.setAddUpgradeSucceccPercent_ByTranscendenceFailed(0);
        w.Menu.EvolutionApplyCheckFail();
        RunShow();

        Assert.False(w.Menu.transcendenceFail);
        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.TITLE_MONSTER_TRANSCENDENCE && d.Text.EndsWith(TD.Ins.MESSAGE_MONSTER_TRANSCENDENCE_FAIL, StringComparison.Ordinal));
        Assert.Equal(1, w.Menu.subMenuIndex);
    }

    /// <summary>
    /// Grade 4 closes at 5 but not at 4, and grade 7 closes at 20. The two rows at 8 show that an
    /// earlier success in the same visit makes no difference below the limit.
    /// </summary>
    public static TheoryData<int, int, bool, string?> Limits => new()
    {
        // grade, upgrade reached, an earlier success this visit, toast (null: stays open)
        { 4, 5, false, "MONSTER_UPGRADE_MAX" },
        { 4, 4, false, null },
        { 7, 20, false, "MONSTER_TRANSCENDENCE_MAX" },
        { 7, 8, true, null },
        { 7, 8, false, null },
    };

    [Theory]
    [MemberData(nameof(Limits))]
    public void The_limit_closes_the_sub_menu_after_the_show(int grade, int reached, bool earlier, string? toast)
    {
        var m = OpenUpgrade(grade, materials: 1);
        w.Menu.isMonsterUpgrade = earlier;
        m.TRANSCENDENCE = reached;
        w.Menu.EvolutionApplyCheckSuccess(m.pid, 20, 21, 22);
        RunShow();
        // One more second runs after the show so that whatever follows its end has happened before
        // the toast is read.
        w.Shell.Run(1);

        // The table holds field names, and the text is looked up here by reflection so that it
        // comes from the language in use. Renaming such a field in TD compiles but breaks this
        // lookup at run time.
        var text = toast == null ? null : (string)typeof(TD).GetField(toast)!.GetValue(TD.Ins)!;
        Assert.Equal(text, w.Toast());
        Assert.Equal(toast == null ? 1 : -1, w.Menu.subMenuIndex);
    }

    /// <summary>
    /// Three conditions are set up together: the monster stands in team row 0, a normal stage is
    /// running and the battle menu flag is off. The toast is checked after every step because it
    /// may be replaced or gone by the end of the show.
    /// </summary>
    [Fact]
    public void A_first_team_monster_upgraded_outside_the_main_screen_hears_about_the_next_battle()
    {
        var m = OpenUpgrade(3, materials: 1);
        w.Global.battleMonster[0, 1] = m.pid;
        w.Global.stageType = Game.Shell.SC_Global.STAGE_TYPE.NORMAL;
        w.Global.isbattleMenuUI = false;
        m.TRANSCENDENCE = 1;
        w.Menu.EvolutionApplyCheckSuccess(m.pid, 20, 21, 22);
        var seen = false;
        for (var t = 0.0; t < 3 && !seen; t += Step)
        {
            w.Shell.Step(Step);
            seen = w.Toast() == TD.Ins.DURING_BATTLE_TRANSCENDENCE;
        }

        Assert.True(seen);
    }
}
