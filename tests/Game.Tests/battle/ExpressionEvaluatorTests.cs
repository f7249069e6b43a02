/*
 * Runs single script expressions and compares the text they return, from arithmetic and text
 * functions to monster groups, battle roles, buffs and nested function scripts. Eval wraps an
 * expression in a one-line script and asks for its result. A ScriptTestKit comes first in each
 * test, and where fighters matter its Battle call seats the left side before the right, numbered
 * from 0. Buffs and function scripts live in the static lists of AADT_Data, so numbers given out
 * by one expression can be used by the next within a test.
 */
using Game.Battle;
using static Game.Tests.Battle.X;

namespace Game.Tests.Battle;

[Collection(ScriptEngineCollection.Name)]
public sealed class ExpressionEvaluatorTests
{
    /// <summary>
    /// Variables are passed without the prefix that expressions use: ("Power", "12") is read as
    /// varPower.
    /// </summary>
    private static string Eval(string expression, params (string, string)[] variables) =>
        ScriptTestKit.Script(Return(expression), variables).GetResult("테스트");

    /// <summary>
    /// Most bad input gives a quiet result instead of an exception. A missing variable or an
    /// unknown operator yields empty text, division of 0 by 0 yields 0, and an unreadable operand
    /// makes the sum 0 on the left but leaves 5 on the right. Plain text passes through unchanged,
    /// so 12.50 keeps its last zero. In a group, each member must end with a comma: "0,1" counts as
    /// one member, and asking for its second gives -1.
    /// </summary>
    public static TheoryData<string, string> Values => new()
    {
        { V("varPower"), "12" },
        { V("varMissing"), "" },
        { V("var"), "var" },
        { V("12.50"), "12.50" },
        { Calc(V("7"), "÷", V("2")), "3.5" },
        { Calc(V("0"), "÷", V("0")), "0" },
        { Calc(V("3"), "?", V("2")), "" },
        { Calc(V("abc"), "＋", V("5")), "0" },
        { Calc(V("5"), "＋", V("abc")), "5" },
        { Calc(V("2"), "^", V("10")), "1024" },
        { Calc(V("1"), "÷", V("3")), "0.3333333" },
        { F("정수", V("-2.7")), "-2" },
        { F("나머지", V("-7"), V("3")), "-1" },
        { F("최소값", V("2"), V("-3")), "-3" },
        { F("최대값", V("2"), V("-3")), "2" },
        { F("제곱근", V("-1")), "NaN" },
        { F("제곱근", V("16")), "4" },
        { F("텍스트 연결", V("a"), V("b")), "ab" },
        { F("값 입력", V("7")), "7" },
        { F("값 입력"), "" },
        { F("그룹 내 몬스터 수", V("0,1,")), "2" },
        { F("그룹 내 몬스터 수", V("0,1")), "1" },
        { F("그룹 내 몬스터 수", V(",,")), "0" },
        { F("그룹 내 몬스터", V("4,1,"), V("1")), "1" },
        { F("그룹 내 몬스터", V("4,1"), V("1")), "-1" },
        { F("그룹 내 몬스터", V("0,2,3,"), V("x")), "0" },
        { F("랜덤 정수", V("2"), V("2")), "2" },
        { F("스킬 속성", V("다른 것")), "" },
        { F("스킬 속성", V("이름")), "null" },
        { F("플레이어 정보", V("유저"), V("레벨")), "" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void An_expression_evaluates_to_its_text(string expression, string expected)
    {
        using var kit = new ScriptTestKit();

        Assert.Equal(expected, Eval(expression, ("Power", "12")));
    }

    [Fact]
    public void Random_int_includes_both_bounds()
    {
        using var kit = new ScriptTestKit();
        var seen = new HashSet<string>();
        var aadt = ScriptTestKit.Script(Return(F("랜덤 정수", V("1"), V("3"))));
        // With three possible values, 200 draws make it practically impossible to miss one by
        // chance.
        for (var i = 0; i < 200; i++)
        {
            seen.Add(aadt.GetResult("테스트"));
        }

        Assert.Equal(new[] { "1", "2", "3" }, seen.Order());
    }

    [Fact]
    public void Random_group_pick_draws_each_member_once_and_stops_when_empty()
    {
        using var kit = new ScriptTestKit();

        // Five picks are asked of a group of three, so the drawing has to stop once the group is
        // used up.
        var picked = Eval(F("그룹 내 랜덤 몬스터", V("4,1,2,"), V("5")));

        // The empty first entry comes from the closing comma, which a returned group needs to be
        // readable as a group again.
        Assert.Equal(new[] { "", "1", "2", "4" }, picked.Split(',').Order());
        Assert.EndsWith(",", picked);
    }

    /// <summary>
    /// Seats 0 to 2 are the left side and 3 to 5 the right. Fighters 2 and 4 are dead and fighter 1
    /// runs the script, so its living enemies are 3 and 5. With a fascination level of 0 instead of
    /// -1, the enemy group becomes its own side, itself included: 0 and 1. An unknown side word
    /// gives an empty group.
    /// </summary>
    [Theory]
    [InlineData("적군", "생존중인", -1, "3,5,")]
    [InlineData("적군", "생존중인", 0, "0,1,")]
    [InlineData("아군", "모든", -1, "0,1,2,")]
    [InlineData("전체", "사망한", -1, "2,4,")]
    [InlineData("적", "모든", -1, "")]
    public void Monster_groups_follow_side_state_and_fascination(string side, string state, int fascination, string expected)
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(3, 3);
        battle.fighters[2].hp = 0;
        battle.fighters[4].hp = -5;
        battle.SELF = 1;
        battle.fighters[1].fascinationLevel = fascination;

        Assert.Equal(expected, Eval(F("몬스터 그룹", V(side), V(state))));
    }

    [Fact]
    public void Roles_skill_targets_player_and_skill_information_come_from_the_battle_and_game()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(2, 2);
        battle.SELF = 1;
        battle.TURN_OWNER = 2;
        battle.SKILL_TARGET = 3;
        battle.BUFF_OWNER = 0;
        battle.DIED_INDEX = 2;
        battle.SKILL_TARGETS.AddRange(new[] { 3, 2 });
        battle.SKILL = new FakeSkill("화염구");
        battle.attackMonsterSelectSkillIndex = 2;
        battle.fighters[2].monsterRevolution = new FakeForm();
        // The cooldown is set on fighter 2, the turn owner, at the selected skill index 2. SELF is
        // fighter 1, so reading the wrong fighter would not give the 4 expected below.
        battle.fighters[2].skillCooltime[2] = 4;
        ScriptHooks.Game = new FakeGame();

        Assert.Equal("1|2|3|0|2", string.Join("|", new[] { "자신", "공격자", "스킬 대상", "버프 소유자", "사망한 대상" }.Select(f => Eval(F(f)))));
        Assert.Equal("3,2,", Eval(F("스킬 대상 그룹")));
        Assert.Equal("화염구|20|2|4", string.Join("|", new[] { "이름", "필요 마나", "몬스터 내 인덱스", "현재 쿨타임" }.Select(a => Eval(F("스킬 속성", V(a))))));
        Assert.Equal("12|56|34|78", string.Join("|", Eval(F("플레이어 정보", V("유저"), V("레벨"))), Eval(F("플레이어 정보", V("유저"), V("몬스터 도감"))),
            Eval(F("플레이어 정보", V("상대"), V("레벨"))), Eval(F("플레이어 정보", V("상대"), V("몬스터 도감")))));
    }

    [Fact]
    public void Item_value_is_raised_by_the_stone_percent()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 0);
        battle.ITEM = new FakeStone(10, 120f, 0.05f);
        // Ability index 1 selects 0.05 rather than 120, and the stone's 10 percent raises it to
        // 0.05 × 1.1 = 0.055.
        battle.ITEM_ABILITY_INDEX = 1;

        Assert.Equal("0.055", Eval(F("장비 능력치")));
    }

    [Fact]
    public void CreateBuff_numbers_buffs_in_order_and_a_missing_type_takes_no_number()
    {
        using var kit = new ScriptTestKit();
        // With LOG off, the message about the missing type must still be recorded, once.
        ScriptLog.LOG = false;

        Assert.Equal("0", Eval(F("버프 생성", V("기절"))));
        Assert.Equal("", Eval(F("버프 생성", V("없는 버프"))));
        // The type may be given by id as well as by name. The number is 1 because the failed
        // creation before it used none up.
        Assert.Equal("1", Eval(F("버프 생성", V("125"))));
        Assert.Equal(new[] { 2, 125 }, AADT_Data.buffList.Select(b => b.buffTypeIndex));
        Assert.Single(kit.Lines, l => l.message == "[AADT_Data] -> (CreateBuff : 없는 버프)");
    }

    [Fact]
    public void A_parameter_that_creates_a_buff_does_so_even_when_the_kind_ignores_it()
    {
        using var kit = new ScriptTestKit();

        // Parameters are evaluated before the kind is looked at, so side effects happen even for a
        // kind that takes no parameters.
        Eval(F("자신", F("버프 생성", V("기절"))));

        Assert.Single(AADT_Data.buffList);
    }

    [Fact]
    public void Buff_lookups_on_a_fighter_find_by_type_form_and_position()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(1, 1);
        var fighter = battle.fighters[1];
        foreach (var (type, count) in new[] { (0, 5), (1, 3), (2, 3), (1, 9) })
        {
            var buff = new Buff { buffTypeIndex = type, effectCount = count };
            // Registering and attaching in the same order makes a buff's list number equal to its
            // position on the fighter, so the answers below fit both.
            AADT_Data.BuffListAdd(buff);
            fighter.buff.Add(buff);
        }

        fighter.buff[3].effectCount = 3; // ties go to the earliest
        battle.THIS_BUFF = fighter.buff[2];
        var game = new FakeGame();
        ScriptHooks.Game = game;

        Assert.Equal("1", Eval(F("버프 찾기", V("1"), V("방어력 감소"))));
        Assert.Equal("", Eval(F("버프 찾기", V("1"), V("재생"))));
        // A type the fighter does not carry gives empty text and also shows the player an error
        // popup naming that type.
        Assert.Equal(("에러", "해당 오류를 제보해주세요! 오류코드 (202)\n재생"), game.popups.Single());
        // The fighter index 1.9 is cut to 1. Buffs 1, 2 and 3 are harmful and now have equal
        // counts, so the earliest is returned.
        Assert.Equal("1", Eval(F("형태별 버프 찾기", V("1.9"), V("해로운"))));
        Assert.Equal("0", Eval(F("형태별 버프 찾기", V("1"), V("이로운"))));
        Assert.Equal("", Eval(F("형태별 버프 찾기", V("1"), V("오로라(저항불가능)"))));
        Assert.Equal("2", Eval(F("현재 버프")));
        Assert.Equal("2", Eval(F("버프 수", V("1"), V("방어력 감소"))));
        Assert.Equal("3", Eval(F("형태별 버프 수", V("1"), V("해로운"))));
        Assert.Contains(Eval(F("랜덤 버프", V("1"))), new[] { "0", "1", "2", "3" });
        Assert.Equal("", Eval(F("랜덤 버프", V("0"))));
        Assert.True(kit.Logged("target buff length is 0."));
    }

    [Fact]
    public void Buff_information_reads_registered_buffs_only()
    {
        using var kit = new ScriptTestKit();
        var buff = new Buff { effectPower = 0.25f, effectCount = 2, buffTypeIndex = 1, OpponentMonster = 3, intValue1 = 4, floatValue1 = 1.5f };
        buff.elemental.Add(5);
        AADT_Data.BuffListAdd(buff);

        var fields = new[] { "효과량", "이펙트 카운터", "버프 타입", "엘리멘탈", "OpponentMonster", "intValue1", "floatValue1", "없는 항목" };
        // The last field is unknown and reads as empty text, which leaves the closing bar in the
        // expected string.
        Assert.Equal("0.25|2|1|5|3|4|1.5|", string.Join("|", fields.Select(f => Eval(F("버프 정보", V("0"), V(f))))));
        Assert.Equal("", Eval(F("버프 정보", V("7"), V("효과량"))));
        Assert.True(kit.Logged("테스트 스크립트/GetBuffInfo buff is not exists."));
        Assert.True(kit.Logged("BuffList not contain listId 7."));
    }

    [Fact]
    public void Function_scripts_are_registered_changed_run_once_and_removed()
    {
        using var kit = new ScriptTestKit();
        var battle = kit.Battle(2, 3);
        battle.fighters[4].hp = 0;
        // Creating the function script stores its number in Id, replacing -1, and the second
        // action runs the script under that number.
        var aadt = ScriptTestKit.Script(Assign(V("varId"), "＝", F("함수 스크립트 생성", V("생존 적군 수")))
            + Return(F("함수 스크립트 실행", V("varId"), V("결과"))), ("Id", "-1"));

        Assert.Equal("2", aadt.GetResult("테스트"));
        Assert.Equal("0", ScriptTestKit.Var(aadt, "Id"));
        // Running a function script also removes it, so a number works once. The counter stays at
        // 1, so the number 0 is not handed out again, and running it later is only logged.
        Assert.Empty(AADT_Data.aadtList);
        Assert.Equal(1, AADT_Data.aadtListId);
        Assert.Equal("", Eval(F("함수 스크립트 생성", V("없는 함수"))));
        Assert.True(kit.Logged("Can`t find '없는 함수'"));
        Assert.Equal("", Eval(F("함수 스크립트 실행", V("0"), V("결과"))));
        Assert.True(kit.Logged("Can`t find index 0"));
    }

    [Fact]
    public void Scripts_that_run_themselves_stop_at_the_depth_cap()
    {
        using var kit = new ScriptTestKit();
        // Each run creates a new copy of the script and runs it, so only the depth cap ends the
        // chain. The empty result of the refused call is passed back up through all levels.
        var recursive = AADT.ToClass("<AADT name='재귀'>\n\n<ActionEvent name='결과'><Action type='루트'>"
            + Return(F("함수 스크립트 실행", F("함수 스크립트 생성", V("재귀")), V("결과")))
            + "</Action></ActionEvent></AADT>")!;
        AADT_Data.Ins!.AADTFunction.Add(recursive);
        try
        {
            Assert.Equal("", recursive.GetResult("결과"));
            Assert.True(kit.Logged("not run, scripts nested deeper than 32"));
            // The depth has to return to 0 after unwinding, or later scripts would start closer to
            // the cap.
            Assert.Equal(0, AADT.RunDepth);
        }
        finally
        {
            // The function list is shared with the other tests, so the script is taken out even
            // when an assertion fails.
            AADT_Data.Ins!.AADTFunction.Remove(recursive);
        }
    }
}
