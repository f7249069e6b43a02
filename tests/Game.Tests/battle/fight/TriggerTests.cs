/*
 * Checks in which order, and with which controller context, add-on scripts run when a fight raises
 * events. The constructor starts a fight with two fighters a side and swaps the shared
 * "GetMarkCheck" statement for a recorder. Addon builds scripts that call this statement with a
 * mark, tests attach them to fighters, buffs or items and raise events, and Runs then holds the
 * marks in the order they ran. Dispose must put the statement back and remove the scripts, since
 * both live in shared registries.
 */
using Game.Battle;
using Game.Data;
using Game.Shell;

namespace Game.Tests.Battle.Fight;

/// <summary>
/// Add-on runs recorded through a statement that writes down its operand and the controller's
/// context at that moment.
/// </summary>
public sealed class TriggerTests : IDisposable
{
    private const string Event = "테스트 이벤트";
    private static readonly int Row3 = BattleWorld.RowOf(3);
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the statement as it was
    /// before the recorder replaces it.
    /// </summary>
    private readonly StatementKind original = ScriptKinds.Statement("GetMarkCheck")!;
    private readonly List<AADT> added = new();
    private readonly BattleWorld w;

    public TriggerTests()
    {
        w = new BattleWorld(before: b => b.Team((Row3, 10, 0), (Row3, 10, 0)));
        w.Enemies(BattleWorld.Enemy(Row3), BattleWorld.Enemy(Row3));
        w.Fight();
        ScriptKinds.RegisterStatement("GetMarkCheck", run =>
        {
            var b = w.Battle;
            var mark = run.Operand(0);
            // The context is copied here because the controller changes it for the next script.
            // The entry is added before OnRun is called, so marks from an event that the hook
            // raises come after the mark that caused them.
            Runs.Add((mark, b.SELF, b.BUFF_OWNER, b.THIS_BUFF?.name, b.ITEM_ABILITY_INDEX));
            OnRun?.Invoke(mark);
            return "";
        });
    }

    private List<(string mark, int self, int owner, string? buff, int ability)> Runs { get; } = new();

    private Action<string>? OnRun { get; set; }

    public void Dispose()
    {
        ScriptKinds.RegisterStatement("GetMarkCheck", original);
        foreach (var script in added)
        {
            AADT_Data.Ins!.skillPassive.Remove(script);
        }

        w.Dispose();
    }

    /// <summary>A stored script named after its mark, whose handlers for the events record the mark.</summary>
    private AADTAddon Addon(string mark, params string[] events)
    {
        // One script can hold several handlers that all record the same mark: Addon("A",
        // Monster.EVENT_HIT, Monster.EVENT_ALLY_HIT) writes "A" once for each of the two events
        // that reaches it. Without events it listens to the test event.
        var handlers = string.Concat((events.Length == 0 ? new[] { Event } : events).Select(e =>
            $"<ActionEvent name='{e}'><Action type='루트'><Action type='속성 마크 체크'><ActionData type='텍스트' data='{mark}'></ActionData></Action></Action></ActionEvent>"));
        var script = AADT.ToClass($"<AADT name='기록 {mark}'>{handlers}</AADT>")!;
        // Stored before the add-on is resolved below, because the add-on refers to the script only
        // by name. Marks become part of that name, so they should differ within a test.
        AADT_Data.Ins!.skillPassive.Add(script);
        added.Add(script);
        var addon = new AADTAddon { aadt = script.name };
        addon.target = addon.GetAADT();
        return addon;
    }

    private Buff LiveBuff(string name, AADTAddon addon)
    {
        var buff = new Buff { name = name, aadt = { addon } };
        AADT_Data.BuffListAdd(buff);
        return buff;
    }

    private ItemAADT StoneLink(int ability, AADTAddon addon) => new() { target = null, abilityIndex = ability, aadt = addon };

    [Fact]
    public void One_event_runs_passives_then_stones_then_live_buffs_and_restores_the_context()
    {
        var fighter = w.Left(0);
        fighter.passiveAADT = new List<AADTAddon> { Addon("P1"), Addon("P2") };
        fighter.itemAADT = new List<ItemAADT> { StoneLink(0, Addon("S1")), StoneLink(1, Addon("S2")) };
        // Unlike b1, this buff is never put in the live buff list and carries the list id -99, so
        // its mark X must not show up although the fighter still holds it.
        var ended = new Buff { name = "ended", aadt = { Addon("X") }, listId = -99 };
        fighter.buff = new List<Buff> { LiveBuff("b1", Addon("B1")), ended };
        // The fighter's own index is 0, so 7 and 8 can only be seen after the event if the earlier
        // context was put back.
        w.Battle.SELF = 7;
        w.Battle.BUFF_OWNER = 8;

        fighter.ExcuteAADT(Event);

        Assert.Equal(new[] { "P1", "P2", "S1", "S2", "B1" }, Runs.Select(r => r.mark));
        Assert.All(Runs, r => Assert.Equal((0, 0), (r.self, r.owner)));
        Assert.Equal(new[] { 0, 1 }, Runs.Where(r => r.mark.StartsWith('S')).Select(r => r.ability));
        Assert.Equal("b1", Runs.Single(r => r.mark == "B1").buff);
        Assert.Equal((7, 8, (Buff?)null), (w.Battle.SELF, w.Battle.BUFF_OWNER, w.Battle.THIS_BUFF));
    }

    [Fact]
    public void A_buff_added_during_the_pass_runs_in_the_same_pass_and_nested_events_restore_the_outer_context()
    {
        var fighter = w.Left(0);
        var other = w.Left(1);
        fighter.passiveAADT = new List<AADTAddon> { Addon("P1"), Addon("P2") };
        other.passiveAADT = new List<AADTAddon> { Addon("O1") };
        var late = LiveBuff("late", Addon("B2"));
        // The hook acts on P1 alone, so the marks recorded by the nested event do not raise it
        // again. P2 must then run with SELF back at 0 after O1 ran with 1, and the late buff must
        // still be reached.
        OnRun = mark =>
        {
            if (mark == "P1")
            {
                fighter.buff.Add(late);
                other.ExcuteAADT(Event);
            }
        };

        fighter.ExcuteAADT(Event);

        Assert.Equal(new[] { ("P1", 0), ("O1", 1), ("P2", 0), ("B2", 0) }, Runs.Select(r => (r.mark, r.self)));
    }

    [Fact]
    public void A_basic_attack_lowers_the_targets_hp_and_tells_the_target_and_its_side()
    {
        var attacker = w.Left(0);
        var target = w.Right(0);
        var ally = w.Right(1);
        target.passiveAADT = new List<AADTAddon> { Addon("T", Monster.EVENT_HIT, Monster.EVENT_ALLY_HIT) };
        ally.passiveAADT = new List<AADTAddon> { Addon("A", Monster.EVENT_HIT, Monster.EVENT_ALLY_HIT) };
        attacker.passiveAADT = new List<AADTAddon> { Addon("K", Monster.EVENT_ATTACK) };
        // Lowers the target's avoidance far enough that a dodge should not spoil the HP check.
        target.avoidAdd = -10f;
        // Works on a clone, so that the reset below does not touch the skill in the shared table.
        var skill = ActiveSkillInfo.GetSkillInfomation(1)!.Clone();
        skill.AADT_Reset();
        w.Battle.SKILL = skill;
        w.Battle.TURN_OWNER = attacker.indexPosition;
        var before = target.hp;

        attacker.Attack(0, target);
        target.GetDamage();

        Assert.True(target.hp < before);
        // Target and ally listen to both hit events but record once each: the struck fighter hears
        // only its own hit, the ally only the ally's. The right side's indices start at 5, hence 5
        // and 6.
        Assert.Equal(new[] { ("K", 0), ("T", 5), ("A", 6) }, Runs.Select(r => (r.mark, r.self)));
        Assert.Equal(0, w.Battle.SELF);
    }

    [Fact]
    public void A_killing_strike_tells_the_target_before_the_attacker()
    {
        var attacker = w.Left(0);
        var target = w.Right(0);
        attacker.passiveAADT = new List<AADTAddon> { Addon("K", Monster.EVENT_ATTACK, Monster.EVENT_KILLED_TARGET) };
        target.passiveAADT = new List<AADTAddon> { Addon("D", Monster.EVENT_KILLED_BY_ATTACK) };
        // With HP already at zero the strike counts as a kill whatever damage it would do.
        target.hp = 0;

        attacker.Attack(0, target);

        // The first K comes from the attack event; D and the second K are the two kill events, the
        // target's before the attacker's.
        Assert.Equal(new[] { "K", "D", "K" }, Runs.Select(r => r.mark));
    }

    /// <summary>
    /// Levels 30 and 29 pin the boundary for the player's side. A right-side fighter is refused at
    /// 40 in a normal stage and accepted in PVP, and the check on being hit must agree with the one
    /// at the start.
    /// </summary>
    [Theory]
    [InlineData(Team.LEFT, 30, SC_Global.STAGE_TYPE.NORMAL, true)]
    [InlineData(Team.LEFT, 29, SC_Global.STAGE_TYPE.NORMAL, false)]
    [InlineData(Team.RIGHT, 40, SC_Global.STAGE_TYPE.NORMAL, false)]
    [InlineData(Team.RIGHT, 40, SC_Global.STAGE_TYPE.PVP, true)]
    public void Only_fighters_of_level_thirty_speak_and_enemies_only_in_the_league(Team side, int level, SC_Global.STAGE_TYPE stage, bool speaks)
    {
        var fighter = side == Team.LEFT ? w.Left(0) : w.Right(0);
        fighter.ins!.LV = level;

        Assert.Equal(speaks, Monster.MaySpeakWhenHit(fighter, stage));
        Assert.Equal(speaks, SC_BattleMain.MaySpeakAtStart(fighter, stage));
    }
}
