/*
 * Runs battle statements of the script language against a FakeBattle and checks their effect on
 * the fighters. A test composes the statement text with the X helpers, and Run wraps it in a
 * script and fires its '테스트' event. Adding or removing a buff runs the buff's own handlers, which
 * need BUFF_OWNER and THIS_BUFF to point at that buff. Battle therefore sets both to known values
 * first, and the tests check that they are back afterwards.
 */
using Game.Battle;
using static Game.Tests.Battle.X;

namespace Game.Tests.Battle;

[Collection(ScriptEngineCollection.Name)]
public sealed class BattleEffectStatementTests
{
    /// <summary>
    /// Serves only as a recognisable THIS_BUFF, compared by reference; it is on no fighter and in
    /// no list.
    /// </summary>
    private static readonly Buff Earlier = new() { name = "earlier" };

    /// <summary>
    /// Gives four fighters, numbered 0 to 3, with fighter 0 as the buff owner before the statement
    /// runs.
    /// </summary>
    private static FakeBattle Battle(ScriptTestKit kit)
    {
        var battle = kit.Battle(2, 2);
        battle.BUFF_OWNER = 0;
        battle.THIS_BUFF = Earlier;
        return battle;
    }

    private static string Run(string body) => ScriptTestKit.Script(body).GetResult("테스트");

    /// <summary>
    /// The inner call creates the buff and yields its list number, which the outer statement then
    /// takes as its second argument.
    /// </summary>
    private static string AddBuff(string fighter, string buffTypeName) => S("버프 추가", V(fighter), F("버프 생성", V(buffTypeName)));

    [Fact]
    public void AddBuff_hands_the_buff_over_with_its_fighter_and_buff_named_during_creation()
    {
        using var kit = new ScriptTestKit();
        var battle = Battle(kit);

        Run(AddBuff("2", "공격력 증가"));

        var target = battle.fighters[2];
        var buff = Assert.Single(target.buff);
        Assert.Equal(3, buff.effectCount);
        Assert.Equal(1.2f, target.dmgMult);
        // Fighter 0 was the owner before the call. Its unchanged 1 shows that the handler worked
        // on the buff's target instead.
        Assert.Equal(1f, battle.fighters[0].dmgMult);
        Assert.Equal(0, battle.BUFF_OWNER);
        Assert.Same(Earlier, battle.THIS_BUFF);
    }

    [Fact]
    public void AddBuff_gives_the_buff_fresh_copies_of_its_type_add_ons()
    {
        using var kit = new ScriptTestKit();
        var battle = Battle(kit);
        var type = new BuffType { name = "이중", id = 50 };
        type.aadt.Add(new AADTAddon { aadt = "공격력 증가" });
        type.aadt.Add(new AADTAddon { aadt = "방어력 감소" });
        ScriptDataBase.buffType.Add(type);
        // The buff starts without add-ons and names its type by the id 50 given above; adding it
        // to a fighter is what fills them in.
        var buff = new Buff { buffTypeIndex = 50 };
        AADT_Data.BuffListAdd(buff);

        Run(S("버프 추가", V("2"), V(ScriptText.Of(buff.listId))));

        Assert.Equal(new[] { "공격력 증가", "방어력 감소" }, buff.aadt.Select(a => a.aadt));
        Assert.DoesNotContain(buff.aadt, a => type.aadt.Contains(a));
        Assert.All(buff.aadt, a => Assert.NotNull(a.target));
        // The type serves many buffs, so its own add-ons must stay unresolved; only the copies get
        // a target.
        Assert.Null(type.aadt[0].target);
    }

    /// <summary>
    /// The third row shows the fallback: 'x' is logged and read as 0, which is the listed buff, so
    /// fighter 2 still receives it. In the other rows buff 7 or fighter 9 does not exist and
    /// nothing is added.
    /// </summary>
    [Theory]
    [InlineData("2", "7", "7 id buff is not exists.", 0)]
    [InlineData("9", "0", "monster 9 is not exists.\nBM.ATTACKER : 1\nBM.SELF : 3\nBM.SKILL_TARGET : 2", 0)]
    [InlineData("2", "x", "x is not int value.", 1)]
    public void AddBuff_logs_what_it_cannot_read_or_find_and_keeps_the_battle_context(string fighter, string listId, string logged, int onFighter2)
    {
        using var kit = new ScriptTestKit();
        var battle = Battle(kit);
        // The three numbers differ so that the log line shows which is which; TURN_OWNER appears
        // there as BM.ATTACKER.
        battle.TURN_OWNER = 1;
        battle.SELF = 3;
        battle.SKILL_TARGET = 2;
        AADT_Data.BuffListAdd(new Buff { buffTypeIndex = 0 });

        Run(S("버프 추가", V(fighter), V(listId)));

        Assert.True(kit.Logged(logged));
        Assert.Equal(onFighter2, battle.fighters[2].buff.Count);
        // The sum over all fighters rules out that the buff landed on someone else.
        Assert.Equal(onFighter2, battle.fighters.Sum(f => f.buff.Count));
        Assert.Equal(0, battle.BUFF_OWNER);
        Assert.Same(Earlier, battle.THIS_BUFF);
    }

    [Fact]
    public void A_refused_buff_stays_off_the_fighter()
    {
        using var kit = new ScriptTestKit();
        var battle = Battle(kit);
        battle.fighters[1].refuseBuffs = true;

        Run(AddBuff("1", "기절"));

        Assert.Empty(battle.fighters[1].buff);
        // A refused buff must leave no effect either, not just stay off the list.
        Assert.Equal(0, battle.fighters[1].stunLevel);
        Assert.Same(Earlier, battle.THIS_BUFF);
    }

    [Fact]
    public void RemoveBuff_runs_the_removal_handlers_then_drops_the_buff_everywhere()
    {
        using var kit = new ScriptTestKit();
        var battle = Battle(kit);
        Run(AddBuff("3", "공격력 증가"));
        var buff = battle.fighters[3].buff[0];
        Assert.Equal(1.2f, battle.fighters[3].dmgMult);

        Run(S("버프 제거", V("3"), V(ScriptText.Of(buff.listId))));

        // Compared to five decimals, since applying and undoing a factor in floating point may not
        // land on exactly 1.
        Assert.Equal(1f, battle.fighters[3].dmgMult, 5);
        Assert.Empty(battle.fighters[3].buff);
        // Removal also takes the buff out of the run-time list, so its number no longer resolves.
        Assert.False(AADT_Data.BuffListContains(buff.listId));
        Assert.Equal(0, battle.BUFF_OWNER);
        Assert.Same(Earlier, battle.THIS_BUFF);
    }

    [Theory]
    [InlineData("3", "5", "")]
    [InlineData("a", "0", "a or 0 is not int value.")]
    public void RemoveBuff_of_a_buff_no_one_has_changes_nothing(string fighter, string listId, string logged)
    {
        using var kit = new ScriptTestKit();
        var battle = Battle(kit);
        Run(AddBuff("0", "공격력 증가"));

        Run(S("버프 제거", V(fighter), V(listId)));

        // With 'a' the buff does go: the unreadable number is logged and read as 0, and fighter 0
        // holds buff 0. With fighter 3 and buff 5 nothing matches, so the buff stays.
        Assert.Equal(fighter == "a", battle.fighters[0].buff.Count == 0);
        Assert.Equal(0, battle.BUFF_OWNER);
        Assert.Same(Earlier, battle.THIS_BUFF);
        if (logged != "")
        {
            Assert.True(kit.Logged(logged));
        }
    }

    [Fact]
    public void A_removal_handler_that_removes_its_own_buff_undoes_the_effect_once()
    {
        using var kit = new ScriptTestKit();
        var battle = Battle(kit);
        // While being removed, the buff asks for its own removal and then subtracts 0.25. The
        // inner request must be refused, or the handler would call itself again.
        var handler = AADT.ToClass("<AADT name='자기 제거'><ActionEvent name='제거시'><Action type='루트'>"
            + S("버프 제거", F("버프 소유자"), F("현재 버프"))
            + Assign(Info(F("버프 소유자"), "스탯/공격력/곱"), "－", V("0.25"))
            + "</Action></ActionEvent></AADT>")!;
        var buff = new Buff { buffTypeIndex = 0 };
        // The target is set directly because this script is in none of the lists a lookup would
        // search.
        buff.aadt.Add(new AADTAddon { aadt = "자기 제거", target = handler });
        AADT_Data.BuffListAdd(buff);
        battle.fighters[1].buff.Add(buff);

        Run(S("버프 제거", V("1"), V(ScriptText.Of(buff.listId))));

        // 1 - 0.25 = 0.75; a second run of the handler would have given 0.5.
        Assert.Equal(0.75f, battle.fighters[1].dmgMult);
        Assert.Empty(battle.fighters[1].buff);
        Assert.True(kit.Logged("is already being removed."));
    }

    [Fact]
    public void ChangeValue_writes_a_variable_of_the_running_script_with_that_id()
    {
        using var kit = new ScriptTestKit();
        kit.Battle(1, 0);
        var other = ScriptTestKit.Script("", ("Count", "1"));
        other.id = 5;
        AADT_Data.aadtList.Add(ScriptTestKit.Script("", ("Count", "1")));
        // Added to the list directly so that it keeps id 5 while standing at position 1. The
        // statement has to match by id, not by position.
        AADT_Data.aadtList.Add(other);

        Run(S("다른 스크립트 변수 변경", V("5"), V("Count"), V("9")));
        Run(S("다른 스크립트 변수 변경", V("6"), V("Count"), V("7")));

        Assert.Equal("9", ScriptTestKit.Var(other, "Count"));
        Assert.Equal("1", ScriptTestKit.Var(AADT_Data.aadtList[0], "Count"));
        Assert.True(kit.Logged("Index 6 AADT is not exists."));
    }

    [Fact]
    public void MarkCheck_marks_the_skill_targets_whose_seal_the_chosen_skill_carries()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 3);
        battle.TURN_OWNER = 0;
        battle.attackMonsterSelectSkillIndex = 1;
        battle.fighters[0].monsterRevolution = new FakeForm { ActiveSkillSeal2 = new[] { 0, 4, 0, 0 } };
        battle.fighters[1].seal = 1;
        battle.fighters[2].seal = 1;
        // This target already carries a mark, and the check must leave it at 2.
        battle.fighters[2].Element_Mark = 2;
        battle.fighters[3].seal = 0;
        battle.SKILL_TARGETS.AddRange(new[] { 1, 2, 3 });

        Run(S("속성 마크 체크"));

        // By fighter: 0 is not a target, 1 gets marked, 2 keeps its earlier mark, and 3 has a seal
        // the skill does not carry, so it stays at -1.
        Assert.Equal(new[] { -1, 1, 2, -1 }, battle.fighters.Select(f => f.Element_Mark));
    }
}
