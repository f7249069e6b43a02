/*
 * Runs the monster storage filter over five monsters that differ in grade, level, transcendence
 * and place, and compares both the returned count and the tiles left visible. The constructor
 * builds that storage for each test: it registers the monsters, puts one in a battle team and one
 * in a journey slot, then opens the menu. The tests either call MonsterDisplay directly or switch
 * the menu on in guardian mode and look at what it listed. Monsters are named by readable labels,
 * which pids turns into their ids.
 */
using Game.Monsters;
using Game.Ui;
using static Game.Monsters.SC_MenuMonster;

namespace Game.Tests.Monsters;

/// <summary>The storage filter as each of its callers uses it, on one storage of every kind of place.</summary>
public sealed class MonsterDisplayTests : IDisposable
{
    private readonly MonsterMenuWorld w = new(withAddStorage: true);
    private readonly Dictionary<string, long> pids = new();

    public MonsterDisplayTests()
    {
        // The place in the row after the label is grade, level, transcendence. The monsters must
        // exist before their pids can be written into the team and journey tables below.
        Add("free g7", 7, 30, 0);
        Add("free g5 t2", 5, 30, 2);
        Add("free g3 lv10", 3, 10, 0);
        Add("team g7", 7, 30, 0);
        Add("journey g6", 6, 30, 1);
        w.Global.battleMonster[0, 0] = pids["team g7"];
        w.Global.journryMonsterSelectID[2, 1] = pids["journey g6"];
        w.Storage(8);
        w.Open();
    }

    public void Dispose() => w.Dispose();

    /// <summary>
    /// The count is read before the new entry is stored, so the kinds are numbered 1 to 5 and no
    /// two monsters share one.
    /// </summary>
    private void Add(string name, int grade, int level, int transcendence) =>
        pids[name] = w.Own(w.Kind(grade, pids.Count + 1), level, transcendence).pid;

    /// <summary>
    /// The numbers are lower bounds: grade 5 also lets the grade 7 monster through, while
    /// transcendence 1 drops it in the last row because it has 0. With ALL, the five monsters and
    /// three empty tiles fill the storage of 8; with NON, the team and journey monsters are left
    /// out.
    /// </summary>
    public static TheoryData<string, int, int, int, MonsterType, string[]> Callers => new()
    {
        { "sell close", 0, 0, 0, MonsterType.ALL, new[] { "free g7", "free g5 t2", "free g3 lv10", "team g7", "journey g6", "3 empty", "button" } },
        { "sell list", 0, 0, 0, MonsterType.NON, new[] { "free g7", "free g5 t2", "free g3 lv10" } },
        { "guardian", 7, 0, 0, MonsterType.NON, new[] { "free g7" } },
        { "fusion synthesis", 5, 0, 0, MonsterType.NON, new[] { "free g7", "free g5 t2" } },
        { "journey change", 5, 1, 30, MonsterType.NON, new[] { "free g5 t2" } },
    };

    [Theory]
    [MemberData(nameof(Callers))]
    public void Each_caller_shows_and_counts_its_monsters(string caller, int grade, int transcendence, int level, MonsterType type, string[] shown)
    {
        var count = w.Menu.MonsterDisplay(grade, transcendence, level, type);

        var monsters = shown.Where(s => pids.ContainsKey(s)).ToList();
        // The labels "3 empty" and "button" have no pid, so they fall out of the monster list. The
        // empties are added back to the expected count, the button is not.
        var empties = shown.Contains("3 empty") ? 3 : 0;
        Assert.True(monsters.Count + empties == count, caller);
        // Empty tiles carry pid -1 and are skipped. Both sides are sorted, so the order of the
        // tiles is not part of this check.
        var visible = w.Menu.arMonsterIcon.Where(i => i.GameObject.ActiveSelf && i.ins!.pid != -1).Select(i => i.ins!.pid).OrderBy(p => p);
        Assert.Equal(monsters.Select(m => pids[m]).OrderBy(p => p), visible);
        Assert.Equal(shown.Contains("button"), w.Menu.addStorage!.ActiveSelf);
    }

    [Fact]
    public void Activation_in_guardian_mode_lists_only_free_monsters_of_grade_7_and_the_guardian_name_is_written()
    {
        w.Slide.GameObject.SetActive(false);
        w.Global.bguardianMonster = true;
        w.Global.guardianMonster = new Game.Data.MonsterInstance(1, 0, 1, 0, 0, 0, 0, 0, 0);
        w.Menu.lc = -1;
        w.Open(1);

        var shown = w.Menu.arMonsterIcon.Where(i => i.GameObject.ActiveSelf).Select(i => i.ins!.pid);
        Assert.Equal(new[] { pids["free g7"] }, shown);
        Assert.False(w.Menu.addStorage!.ActiveSelf);
        Assert.Equal(Game.Text.TD.Ins.GUILD_GUARDIAN + " " + w.Global.guardianMonster.GetName(), w.Menu.monsterName!.Text);
    }

    [Fact]
    public void A_fresh_menu_in_guardian_mode_shows_the_guardian_in_its_panel_at_once()
    {
        var row = w.Kind(7, 3);
        // The menu is off while the guardian is set, so that switching it on is what has to pick
        // the guardian up.
        w.Menu.GameObject.SetActive(false);
        w.Global.bguardianMonster = true;
        w.Global.guild_guardianMonster = 3;
        w.Global.guardianMonster = new Game.Data.MonsterInstance(0, row, 1, 0, 0, 2500, 5000, 2500, 0);

        w.Menu.GameObject.SetActive(true);

        Assert.Equal(row, w.Menu.selected_monster_index);
        var expected = new[] { w.Global.guardianMonster.GetFinalAtt(), w.Global.guardianMonster.GetFinalDef(), w.Global.guardianMonster.GetFinalInt() }
            .Select(v => ((int)v).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(expected, w.Menu.monsterState.Take(3).Select(l => l!.Text));
    }

    [Fact]
    public void In_journey_change_mode_the_monster_of_the_changed_place_stays_listed()
    {
        w.Main.changeMenu_UI = SC_MenuMain.UI_TYPE.JOURNEY_MONSTER_CHANGE;
        w.Global.Slot_Order_TYPE = 2;
        w.Global.Slot_Order_Select = 1;

        // The same arguments give one monster in the "journey change" row above. Here slot 2,
        // place 1 is being changed, which is where the constructor put "journey g6", so that
        // monster is counted as well.
        Assert.Equal(2, w.Menu.MonsterDisplay(5, 1, 30, MonsterType.NON));
        Assert.Contains(w.Menu.arMonsterIcon, i => i.GameObject.ActiveSelf && i.ins!.pid == pids["journey g6"]);
    }

    [Fact]
    public void Surplus_empty_tiles_past_the_storage_size_are_dropped()
    {
        // The storage shrinks from 8 to 6 places: five monsters and one empty tile stay, and two
        // empty tiles go.
        w.Global.invenMonsterSize = 6;
        w.Menu.MonsterDisplay(0, 0, 0, MonsterType.ALL);
        w.Frames(1);

        // Six slots and the button stay; icon entries of the dropped tiles are skipped afterwards.
        Assert.Equal(7, w.StorageOrder().Count);
        // Nothing is asserted after these calls; the test passes if they run over the dropped
        // tiles without throwing.
        w.Menu.InvenMonsterResetting(0);
        w.Menu.MonsterIconTitleColorReset(0);
    }
}
