/*
 * Checks the script interpreter statement by statement. ScriptTestKit.Script wraps a handler body
 * built with the helpers from X into a script with the given variables, and GetResult runs the
 * handler named 테스트. Results are texts: an empty one lets a sequence go on, any other ends it and
 * becomes the handler's result. Loops follow the same rule and also stop at a cap of 10000 passes.
 * Variables are declared by plain name and reached in a script with the prefix var, so A is read
 * as varA.
 */
using System.Globalization;
using Game.Battle;
using static Game.Tests.Battle.X;

namespace Game.Tests.Battle;

/// <summary>
/// Shares the collection with the other script tests because the table of kinds and
/// AADT_Data.buffList are static, and some tests here take entries out of that table for a while.
/// </summary>
[Collection(ScriptEngineCollection.Name)]
public sealed class StatementInterpreterTests
{
    private const string T = "참";
    /// <summary>
    /// As a value F is this constant, while F(...) with arguments is the builder imported from X:
    /// C# passes over a member that cannot be invoked when it resolves a call.
    /// </summary>
    private const string F = "거짓";

    /// <summary>
    /// Equality compares texts, so 10 and 10.0 differ, while the ordering operators compare numbers
    /// and take a non-number as 0. Unknown operators and statement types give an empty result. A
    /// comparison returns its truth value, which is not empty and therefore ends a sequence.
    /// Without children, 만약 is true and 또는 is false. When a branch has several conditions, the last
    /// one decides; with none it runs neither side.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        // name, handler body, expected result
        { "comparison of numbers", Compare(V("10"), "＞", V("9")), T },
        { "equality compares texts", Compare(V("10"), "＝", V("10.0")), F },
        { "inequality of texts", Compare(V("a"), "≠", V("b")), T },
        { "non-number counts as 0", Compare(V("abc"), "＜", V("1")), T },
        { "less or equal", Compare(V("2.5"), "≤", V("2.5")), T },
        { "greater or equal", Compare(V("-1"), "≥", V("0")), F },
        { "unknown operator", Compare(V("1"), "?", V("2")), "" },
        { "a comparison in a sequence ends it", S("참일경우", Compare(V("1"), "＝", V("1")), Return(V("not reached"))), T },
        { "an empty return does not stop a sequence", S("반환") + Return(V("later")), "later" },
        { "return of a computed value", Return(Calc(V("7"), "÷", V("2"))), "3.5" },
        { "if with a false child", S("만약", Compare(V("1"), "＝", V("2")), S("반환")), F },
        { "if without children", S("만약"), T },
        { "or without children", S("또는"), F },
        { "or with one true child", S("또는", Compare(V("1"), "＝", V("2")), Compare(V("1"), "＝", V("1"))), T },
        { "and of two true children", S("그리고", Compare(V("1"), "＝", V("1")), Compare(V("2"), "＝", V("2"))), T },
        { "branch takes the true side", If(Compare(V("1"), "＝", V("1")), Return(V("yes")), Return(V("no"))), "yes" },
        { "branch takes the false side", If(Compare(V("1"), "＝", V("2")), Return(V("yes")), Return(V("no"))), "no" },
        { "branch decides on its last condition", S("조건 분기", S("만약", Compare(V("1"), "＝", V("1"))), S("만약", Compare(V("1"), "＝", V("2"))),
            S("참일경우", Return(V("yes"))), S("아닐경우", Return(V("no")))), "no" },
        { "branch without a condition", S("조건 분기", S("참일경우", Return(V("yes")))), "" },
        { "pvp test outside pvp", S("PvP 확인", V("거짓")), T },
        { "pvp test expecting pvp", S("PvP 확인", V("참")), F },
        { "unknown statement type", S("없는 문장", Return(V("x"))), "" },
        { "group membership", S("몬스터 그룹 포함", V("3"), V("varGroup")), T },
        { "group non-membership", S("몬스터 그룹 포함", V("4"), V("varGroup")), F },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_handler_runs_its_statements_to_the_expected_result(string name, string body, string expected)
    {
        using var kit = new ScriptTestKit();
        // Declares Group for the membership cases; its trailing comma adds no member.
        var aadt = ScriptTestKit.Script(body, ("Group", "0,3,5,"));

        Assert.True(expected == aadt.GetResult("테스트"), name);
    }

    /// <summary>
    /// The variable starts at 5. Plain assignment stores the text as it is, an unknown operator
    /// stores an empty text, and a right side that is not a number counts as 0, so 5 + x stays 5.
    /// </summary>
    [Theory]
    [InlineData("＝", "abc", "abc")]
    [InlineData("＋", "2", "7")]
    [InlineData("－", "2", "3")]
    [InlineData("×", "0.5", "2.5")]
    [InlineData("÷", "2", "2.5")]
    [InlineData("^", "2", "25")]
    [InlineData("?", "2", "")]
    [InlineData("＋", "x", "5")]
    public void Assignment_to_a_variable_applies_its_operator(string op, string b, string expected)
    {
        using var kit = new ScriptTestKit();
        var aadt = ScriptTestKit.Script(Assign(V("varA"), op, V(b)), ("A", "5"));

        // An assignment gives an empty result, so statements after it in a sequence still run.
        Assert.Equal("", aadt.GetResult("테스트"));
        Assert.Equal(expected, ScriptTestKit.Var(aadt, "A"));
    }

    /// <summary>
    /// A left side that is not a number makes the whole result 0, so abc + 5 is 0 and not 5.
    /// Dividing 0 by 0 gives 0, while 1 by 0 gives Infinity. 16777217 is 2 to the 24th plus 1,
    /// which single precision cannot hold; it becomes 16777216 and is written with seven digits.
    /// </summary>
    [Theory]
    [InlineData("0", "÷", "0", "0")]
    [InlineData("abc", "＋", "5", "0")]
    [InlineData("1", "÷", "0", "Infinity")]
    [InlineData("0.1", "＋", "0.2", "0.3")]
    [InlineData("16777217", "＋", "0", "1.677722E+07")]
    public void Assignment_arithmetic_is_single_precision_in_invariant_text(string a, string op, string b, string expected)
    {
        using var kit = new ScriptTestKit();
        var aadt = ScriptTestKit.Script(Assign(V("varA"), op, V(b)), ("A", a));

        aadt.GetResult("테스트");

        Assert.Equal(expected, ScriptTestKit.Var(aadt, "A"));
    }

    [Fact]
    public void Numbers_read_and_write_the_same_under_a_decimal_comma_culture()
    {
        using var kit = new ScriptTestKit();
        var previous = CultureInfo.CurrentCulture;
        // German culture writes a decimal comma. Reading 0.5 or writing 0.75 by the current
        // culture would change the numbers, so both must ignore it.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            // 0.5 + 0.25 is exact in binary, so the stored text can be compared without rounding.
            // The comparison then reads that text back.
            var aadt = ScriptTestKit.Script(Assign(V("varA"), "＋", V("0.25")) + Compare(V("varA"), "＞", V("0.7")), ("A", "0.5"));

            Assert.Equal("참", aadt.GetResult("테스트"));
            Assert.Equal("0.75", ScriptTestKit.Var(aadt, "A"));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// The end value is included: 0 to 1 in steps of 0.25 makes five passes. A start above the end
    /// makes none.
    /// </summary>
    [Theory]
    [InlineData("1", "3", "1", "1,2,3,", 3)]
    [InlineData("3", "1", "1", "", 0)]
    [InlineData("0", "1", "0.25", "0,0.25,0.5,0.75,1,", 5)]
    public void For_writes_each_counter_value_into_its_variable(string start, string end, string step, string expectedTrace, int passes)
    {
        using var kit = new ScriptTestKit();
        // Each pass appends the counter and a comma to Trace, so the commas count the passes and
        // the text shows the values in order.
        var body = S("횟수 반복", V("varI"), V(start), V(end), V(step),
            Assign(V("varTrace"), "＝", F("텍스트 연결", V("varTrace"), F("텍스트 연결", V("varI"), V(",")))));
        var aadt = ScriptTestKit.Script(body, ("I", "-"), ("Trace", ""));

        aadt.GetResult("테스트");

        Assert.Equal(expectedTrace, ScriptTestKit.Var(aadt, "Trace"));
        Assert.Equal(passes, expectedTrace.Count(c => c == ','));
    }

    [Fact]
    public void For_ends_early_on_a_result_and_reports_a_missing_variable()
    {
        using var kit = new ScriptTestKit();
        // The branch stays empty until the counter is 4; its result then ends the loop and becomes
        // the handler's result.
        var early = ScriptTestKit.Script(S("횟수 반복", V("varI"), V("1"), V("10"), V("1"),
            If(Compare(V("varI"), "＝", V("4")), Return(V("varI")))), ("I", "0"));
        // No variable None is declared, so the loop logs the problem and its body does not run,
        // otherwise the result would be ran.
        var missing = ScriptTestKit.Script(S("횟수 반복", V("varNone"), V("1"), V("3"), V("1"), Return(V("ran"))));

        Assert.Equal("4", early.GetResult("테스트"));
        Assert.Equal("", missing.GetResult("테스트"));
        Assert.True(kit.Logged("테스트 스크립트/테스트/횟수 반복: Variable is not exists."));
    }

    [Fact]
    public void While_reruns_its_condition_after_every_pass_and_ends_with_the_body_result()
    {
        using var kit = new ScriptTestKit();
        // The second child of the condition adds 1 to Checks whenever the condition is evaluated,
        // which makes the evaluations countable.
        var body = S("반복",
            S("만약", Compare(Calc(V("varChecks"), "＋", V("0")), "＜", V("100")), S("연산", V("varChecks"), V("＋"), V("1"))),
            S("참일경우", Assign(V("varN"), "＋", V("1")), If(Compare(V("varN"), "＝", V("3")), Return(V("done")))));
        var aadt = ScriptTestKit.Script(body, ("N", "0"), ("Checks", "0"));

        Assert.Equal("done", aadt.GetResult("테스트"));
        Assert.Equal("3", ScriptTestKit.Var(aadt, "N"));
        // One evaluation comes before the first pass and one after each of the three passes,
        // including the pass that returned done: 1 + 3 = 4.
        Assert.Equal("4", ScriptTestKit.Var(aadt, "Checks"));
    }

    [Fact]
    public void A_runaway_while_is_stopped_by_the_pass_cap_keeping_its_work()
    {
        using var kit = new ScriptTestKit();
        var aadt = ScriptTestKit.Script(
            S("반복", S("만약", Compare(V("1"), "＝", V("1"))), S("참일경우", Assign(V("varN"), "＋", V("1")))) + Return(V("varN")),
            ("N", "0"));

        // The return after the loop is still reached, so stopping at the cap yields an empty
        // result and keeps what the passes wrote.
        Assert.Equal("10000", aadt.GetResult("테스트"));
        Assert.True(kit.Logged("loop stopped after 10000 passes"));
    }

    [Fact]
    public void A_for_whose_step_never_advances_is_stopped_by_the_pass_cap()
    {
        using var kit = new ScriptTestKit();
        // With a step of 0 the counter stays at 0 and never exceeds the end value 1.
        var aadt = ScriptTestKit.Script(
            S("횟수 반복", V("varI"), V("0"), V("1"), V("0"), Assign(V("varN"), "＋", V("1"))) + Return(V("varN")),
            ("I", "0"), ("N", "0"));

        Assert.Equal("10000", aadt.GetResult("테스트"));
        Assert.True(kit.Logged("loop stopped after 10000 passes"));
    }

    [Fact]
    public void A_step_that_is_not_a_number_makes_start_end_and_step_zero_and_the_cap_ends_the_loop()
    {
        using var kit = new ScriptTestKit();
        var aadt = ScriptTestKit.Script(
            S("횟수 반복", V("varI"), V("1"), V("3"), V("x"), Assign(V("varN"), "＋", V("1"))),
            ("I", "-"), ("N", "0"));

        aadt.GetResult("테스트");

        // The unreadable step turns 1, 3 and x into 0, 0 and 0. The counter is written as 0, stays
        // within the end value, and the loop runs to the cap.
        Assert.Equal("0", ScriptTestKit.Var(aadt, "I"));
        Assert.Equal("10000", ScriptTestKit.Var(aadt, "N"));
        Assert.True(kit.Logged("횟수 반복: Value A is not float"));
    }

    [Fact]
    public void Group_loop_visits_members_ascending_and_runs_only_its_first_child()
    {
        using var kit = new ScriptTestKit();
        // The group is given out of order, 5,0,3, and visited as 0, 3, 5. The second child would
        // raise Second, which must stay 0.
        var body = S("몬스터 그룹 반복", V("varM"), V("5,0,3,"),
            Assign(V("varTrace"), "＝", F("텍스트 연결", V("varTrace"), V("varM"))),
            Assign(V("varSecond"), "＋", V("1")));
        var aadt = ScriptTestKit.Script(body, ("M", "-1"), ("Trace", ""), ("Second", "0"));

        aadt.GetResult("테스트");

        Assert.Equal("035", ScriptTestKit.Var(aadt, "Trace"));
        Assert.Equal("0", ScriptTestKit.Var(aadt, "Second"));
    }

    /// <summary>
    /// Adding sorts the new index in and drops the trailing comma; an index already present is not
    /// added twice. Removing takes out one occurrence, so 3,3 becomes 3, and a missing index
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData("몬스터 그룹 추가", "4", "0,3,5,", "0,3,4,5")]
    [InlineData("몬스터 그룹 추가", "3", "0,3,5", "0,3,5")]
    [InlineData("몬스터 그룹 추가", "1", "", "1")]
    [InlineData("몬스터 그룹 제거", "3", "3,3", "3")]
    [InlineData("몬스터 그룹 제거", "7", "0,3", "0,3")]
    public void Group_statements_rewrite_the_group_variable(string statement, string index, string group, string expected)
    {
        using var kit = new ScriptTestKit();
        var aadt = ScriptTestKit.Script(S(statement, V(index), V("varG")), ("G", group));

        aadt.GetResult("테스트");

        Assert.Equal(expected, ScriptTestKit.Var(aadt, "G"));
    }

    [Fact]
    public void Every_operand_is_evaluated_once_before_the_kind_acts_even_when_unused()
    {
        using var kit = new ScriptTestKit();
        // Both statements leave their operand unused, but the operand creates a buff when
        // evaluated, which makes each evaluation visible.
        var aadt = ScriptTestKit.Script(S("참일경우", F("버프 생성", V("기절"))) + S("속성 마크 체크", F("버프 생성", V("기절"))));

        aadt.GetResult("테스트");

        // Two ids for two statements: an operand evaluated twice would add a third, one skipped
        // would leave a single id.
        Assert.Equal(new[] { 0, 1 }, AADT_Data.buffList.Select(b => b.listId));
    }

    [Fact]
    public void Conditions_that_are_not_truth_values_are_logged_and_debug_lines_go_to_the_test_log()
    {
        using var kit = new ScriptTestKit();
        // The second child of the condition returns an empty text, neither true nor false, and the
        // brackets in the logged message show that value. It is checked although the first child
        // is already false.
        var aadt = ScriptTestKit.Script(S("테스트 로그", V("hello")) + S("만약", Compare(V("1"), "＝", V("2")), S("반환")));

        aadt.GetResult("테스트");

        Assert.Contains(kit.Lines, l => l.level == LogLevel.Info && l.message == "테스트 스크립트/테스트/만약: Condition integrity is fail ()");
        Assert.Contains(kit.Lines, l => l.level == LogLevel.Error && l.message == "◈AADT LOG◈ : hello\n");
    }

    [Fact]
    public void Kinds_without_an_entry_log_and_give_empty()
    {
        using var kit = new ScriptTestKit();
        // The entries are kept here so the finally block can put them back; the table is static
        // and later tests need both kinds.
        var statement = ScriptKinds.Statement("AddBuff")!;
        var expression = ScriptKinds.Expression("GetStartDmg")!;
        ScriptKinds.UnregisterStatement("AddBuff");
        ScriptKinds.UnregisterExpression("GetStartDmg");
        try
        {
            var aadt = ScriptTestKit.Script(S("버프 추가", V("0"), V("0")) + Return(F("시작 데미지")));

            // The missing statement gives an empty result, so the sequence goes on to the return,
            // whose missing expression is empty as well.
            Assert.Equal("", aadt.GetResult("테스트"));
            Assert.True(kit.Logged("statement kind 'AddBuff' is not available"));
            Assert.True(kit.Logged("expression kind 'GetStartDmg' is not available"));
        }
        finally
        {
            ScriptKinds.RegisterStatement("AddBuff", statement);
            ScriptKinds.RegisterExpression("GetStartDmg", expression);
        }
    }

    [Fact]
    public void A_registered_kind_fills_its_slot_in_the_table()
    {
        using var kit = new ScriptTestKit();
        var original = ScriptKinds.Statement("GetMarkCheck")!;
        // Registering under an existing name replaces the entry. The operand count in the result
        // shows that the new function received the evaluated operands.
        ScriptKinds.RegisterStatement("GetMarkCheck", run => "marked " + run.operands.Count);
        try
        {
            Assert.Equal("marked 1", ScriptTestKit.Script(S("속성 마크 체크", V("x"))).GetResult("테스트"));
        }
        finally
        {
            ScriptKinds.RegisterStatement("GetMarkCheck", original);
        }
    }

    [Fact]
    public void Every_palette_function_name_has_a_kind()
    {
        var missing = ScriptKinds.StatementFunctionNames.Where(name => !ScriptKinds.HasStatement(name))
            .Concat(ScriptKinds.ExpressionFunctionNames.Where(name => !ScriptKinds.HasExpression(name)));
        // Comparing joined names with an empty text makes a failure list the names that lack a
        // kind.
        Assert.Equal("", string.Join(", ", missing));
    }
}
