/*
 * Checks the damage, critical and dodge expressions of the battle scripts against numbers worked
 * out by hand. Duel seats fighter 0 as the attacker and fighter 1 as the defender, a test adjusts
 * their modifiers, and Eval runs a script that returns the expression's text. Random rolls take
 * their draws from the queue of a FakeGame, or from ScriptHooks.FallbackRandom when no game is
 * set. The hooks are static, so Duel has to run before Eval, and the class shares the script
 * engine's test collection.
 */
using Game.Battle;
using static Game.Tests.Battle.X;

namespace Game.Tests.Battle;

[Collection(ScriptEngineCollection.Name)]
public sealed class DamageExpressionTests
{
    private const string T = "참";
    private const string F = "거짓";

    /// <summary>A battle of attacker 0 (the running script's fighter) against defender 1; records give damage 200 and defence 20.</summary>
    private static FakeBattle Duel(ScriptTestKit kit, FakeGame? game = null)
    {
        var battle = kit.Battle(1, 1);
        battle.SELF = 0;
        // Assigned even when null: that clears the hook, and rolls then come from the fallback
        // generator.
        ScriptHooks.Game = game;
        return battle;
    }

    private static void Elements(IScriptFighter fighter, params int[] elements) => ((FakeFighter)fighter).elemental = elements;

    private static string Eval(string expression) => ScriptTestKit.Script(Return(expression)).GetResult("테스트");

    /// <summary>
    /// Damage is amount × (1 - reduction) × element multiplier - defence, and at least 1. With 500
    /// and defence 20, a reduction of 0.2 gives 400 - 20 = 380, so the reduction comes before the
    /// defence. Defence itself is scaled first and added to second: 20 × 2 + 5 = 45 leaves 455.
    /// Perfect damage replaces the amount with start damage × factor: (200 × 1.5 + 10) × 1.5 - 20 =
    /// 445. An unreadable index turns the amount into 0 too, which ends at the minimum of 1.
    /// </summary>
    public static TheoryData<string, Action<IScriptFighter, IScriptFighter>, string, string> DamageCases => new()
    {
        // name, set-up of (attacker, defender), expression, expected text
        { "target damage less the defence", (_, _) => { }, F("대상 데미지", V("1"), V("500")), "480" },
        { "target damage never below 1", (_, _) => { }, F("대상 데미지", V("1"), V("10")), "1" },
        { "a negative amount still deals 1", (_, _) => { }, F("대상 데미지", V("1"), V("-50")), "1" },
        { "reduction addend 0.2 gives factor 0.8", (_, d) => d.dmgRegAdd = 0.2f, F("대상 데미지", V("1"), V("500")), "380" },
        { "reduction multiplier -0.5 gives factor 0.5", (_, d) => d.dmgRegMult = -0.5f, F("대상 데미지", V("1"), V("500")), "230" },
        { "full reduction leaves the minimum", (_, d) => d.dmgRegAdd = 1f, F("완전 데미지", V("1"), V("3")), "1" },
        { "defender defence scaled and added", (_, d) => { d.defMult = 2f; d.defAdd = 5f; }, F("대상 데미지", V("1"), V("500")), "455" },
        { "attacker ignores defence", (a, _) => { a.targetDefMult = 0f; a.targetDefAdd = 0f; }, F("대상 데미지", V("1"), V("500")), "500" },
        { "attacker counts extra defence", (a, _) => a.targetDefAdd = 10f, F("대상 데미지", V("1"), V("500")), "470" },
        { "element advantage on one element", (a, d) => { Elements(a, 3); Elements(d, 5); }, F("대상 데미지", V("1"), V("500")), "730" },
        { "advantage shared by two defender elements", (a, d) => { Elements(a, 3); Elements(d, 5, 4); }, F("속성 배율", V("1")), "1.25" },
        { "no advantage without elements", (_, _) => { }, F("속성 배율", V("1")), "1" },
        { "perfect damage scales the start damage", (_, _) => { }, F("완전 데미지", V("1"), V("1.5")), "280" },
        { "perfect damage with advantage", (a, d) => { Elements(a, 3); Elements(d, 5, 4); }, F("완전 데미지", V("1"), V("1.5")), "355" },
        { "perfect damage uses the attacker's multipliers", (a, _) => { a.dmgMult = 1.5f; a.dmgAdd = 10f; }, F("완전 데미지", V("1"), V("1.5")), "445" },
        { "start damage", (a, _) => { a.dmgMult = 1.5f; a.dmgAdd = 10f; }, F("시작 데미지"), "310" },
        { "start damage in single precision", (a, _) => a.dmgMult = 1.1f, F("시작 데미지"), "220" },
        { "defender index cut toward zero", (_, _) => { }, F("대상 데미지", V("1.9"), V("500")), "480" },
        { "unreadable index reads both numbers as 0", (_, _) => { }, F("대상 데미지", V("x"), V("500")), "1" },
        { "defence-multiplier damage is always empty", (_, _) => { }, F("완전 데미지(방어 배율)", V("1"), V("2")), "" },
        { "defender outside the battle", (_, _) => { }, F("완전 데미지", V("5"), V("1")), "" },
    };

    [Theory]
    [MemberData(nameof(DamageCases))]
    public void Damage_expressions_compute_in_single_precision(string name, Action<IScriptFighter, IScriptFighter> setUp, string expression, string expected)
    {
        using var kit = new ScriptTestKit();
        var battle = Duel(kit);
        setUp(battle.fighters[0], battle.fighters[1]);

        // C# builds the message before the call, so the expression runs twice even when the case
        // passes. A case must not rely on being evaluated once.
        Assert.True(expected == Eval(expression), name + ": got " + Eval(expression));
    }

    /// <summary>
    /// The roll succeeds when draw &lt; rate × mult + add. The comparison is strict: a rate of 0.1
    /// fails on a draw of 0.1, and a rate of 0 fails even on a draw of 0. The last row gives 0.2 ×
    /// 2 + 0.1 = 0.5, just above its draw of 0.49.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1f, 0f, 0.05f, T)]
    [InlineData(0.1f, 1f, 0f, 0.1f, F)]
    [InlineData(0f, 1f, 0f, 0f, F)]
    [InlineData(0.1f, 1f, -0.5f, 0f, F)]
    [InlineData(0.1f, 1f, 1f, 0.99999f, T)]
    [InlineData(0.5f, 0f, 0f, 0f, F)]
    [InlineData(0.2f, 2f, 0.1f, 0.49f, T)]
    public void Critical_is_a_draw_below_the_attacker_rate(float rate, float mult, float add, float draw, string expected)
    {
        using var kit = new ScriptTestKit();
        var game = new FakeGame();
        game.floats.Enqueue(draw);
        var battle = Duel(kit, game);
        ((FakeRecord)battle.fighters[0].ins!).CriticalRate = rate;
        battle.fighters[0].criRateMult = mult;
        battle.fighters[0].criRateAdd = add;
        // A large value that must have no effect: if the defender's criRateDef entered the roll,
        // the expected results would change.
        battle.fighters[1].criRateDef = 5f;

        Assert.Equal(expected, Eval(F("치명타 판정", V("1"))));
        // The queue held one draw, so an empty queue shows that the roll consumed it.
        Assert.Empty(game.floats);
    }

    /// <summary>
    /// The margin is (0.9 × accuracyMult + accuracyAdd) - (0.05 × avoidMult + avoidAdd), and the
    /// attack is dodged when the draw lies strictly above it. The first row gives 0.85 against a
    /// draw of 0.9, a dodge. The last gives 0.45 - 0.1 = 0.35 against 0.4, also a dodge. With a
    /// margin of 0, a draw of 0 still hits.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f, 0f, 0.9f, T)]
    [InlineData(1f, 0f, 1f, 0f, 0.5f, F)]
    [InlineData(1f, 1f, 1f, 0f, 0.99999f, F)]
    [InlineData(1f, 0f, 1f, 1f, 0f, T)]
    [InlineData(0f, 0f, 0f, 0f, 0f, F)]
    [InlineData(0f, 0f, 0f, 0f, 0.001f, T)]
    [InlineData(0.5f, 0f, 2f, 0f, 0.4f, T)]
    public void Dodge_is_a_draw_above_the_hit_margin(float accuracyMult, float accuracyAdd, float avoidMult, float avoidAdd, float draw, string expected)
    {
        using var kit = new ScriptTestKit();
        var game = new FakeGame();
        game.floats.Enqueue(draw);
        var battle = Duel(kit, game);
        battle.fighters[0].accuracyMult = accuracyMult;
        battle.fighters[0].accuracyAdd = accuracyAdd;
        battle.fighters[1].avoidMult = avoidMult;
        battle.fighters[1].avoidAdd = avoidAdd;

        Assert.Equal(expected, Eval(F("회피 판정", V("1"))));
    }

    [Fact]
    public void Rolls_with_the_seeded_fallback_generator_repeat_and_follow_the_rate()
    {
        using var kit = new ScriptTestKit();
        var battle = Duel(kit);
        ((FakeRecord)battle.fighters[0].ins!).CriticalRate = 0.25f;
        var roll = ScriptTestKit.Script(Return(F("치명타 판정", V("1"))));

        List<string> Rolls(int seed)
        {
            // Each run gets a new generator, so equal seeds must repeat the whole sequence of 400
            // rolls.
            ScriptHooks.FallbackRandom = new Random(seed);
            return Enumerable.Range(0, 400).Select(_ => roll.GetResult("테스트")).ToList();
        }

        var first = Rolls(42);
        Assert.Equal(first, Rolls(42));
        Assert.NotEqual(first, Rolls(43));
        // A rate of 0.25 over 400 rolls should give about 100 criticals. The band is wide, and the
        // fixed seed keeps the count the same from run to run.
        Assert.InRange(first.Count(r => r == T), 70, 130);
    }

    [Fact]
    public void An_unreadable_defender_index_is_logged_and_names_fighter_0()
    {
        using var kit = new ScriptTestKit();
        var game = new FakeGame();
        game.floats.Enqueue(0.5f);
        var battle = Duel(kit, game);
        // Raises the avoidance of fighter 0 only. Read as 0, the index makes the attacker its own
        // defender, with a margin of 0.9 - 1.05 = -0.15, so the draw of 0.5 dodges. Against
        // fighter 1 the margin would be 0.85 and the result false.
        battle.fighters[0].avoidAdd = 1f;

        Assert.Equal(T, Eval(F("회피 판정", V("x"))));
        Assert.True(kit.Logged("Value is not float."));
    }

    [Fact]
    public void A_roll_against_a_missing_fighter_draws_nothing()
    {
        using var kit = new ScriptTestKit();
        var game = new FakeGame();
        game.floats.Enqueue(0f);
        Duel(kit, game);

        Assert.Equal(F, Eval(F("치명타 판정", V("7"))));
        // The draw is still queued: the defender is looked up before a random number is taken, so
        // a failed lookup does not shift later rolls.
        Assert.Single(game.floats);
        Assert.True(kit.Logged("defender monster 7 is not exists."));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_damage_trace_needs_the_damage_debug_switch(bool debug, bool traced)
    {
        using var kit = new ScriptTestKit();
        var game = new FakeGame { test_dmgDebug = debug };
        game.floats.Enqueue(0.5f);
        Duel(kit, game);

        Eval(F("완전 데미지", V("1"), V("1.5")));
        Eval(F("회피 판정", V("1")));

        // The trace lines are compared as whole texts, so the number format, spacing and line
        // break are part of what is checked.
        Assert.Equal(traced, kit.Logged("공격력: 200 * 1.5 = 300"));
        Assert.Equal(traced, kit.Logged("최종 데미지: ( 300 * 1 ) - 20 = 280"));
        Assert.Equal(traced, kit.Logged("회피율 = ( 0.9 * 1 + 0 ) - ( 0.05 * 1 + 0 )\n회피율 = 0.85"));
    }
}
