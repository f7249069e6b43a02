/*
 * Computes hit values as text from the live fighter fields and the fighters' monster records. A
 * handler first resolves attacker and defender into Fighter pairs through Attacker and Find, then
 * combines the formula helpers StartDamage, Poly, Reduction and Defence. OneFighter wraps the
 * kinds that need only a defender, and TwoNumbers reads the operands of the two damage kinds. If
 * either side cannot be resolved the result is empty text, or False for the rolls. No fighter
 * field is written here.
 */
namespace Game.Battle;

/// <summary>
/// Expression kinds of a hit: the attacker's start damage, the element factor, the damage after
/// element, reduction and defence, and the critical and dodge rolls. The attacker is the fighter
/// the script runs for (<c>SELF</c>); the defender is named by the first operand. All arithmetic
/// is single precision, in the order written.
/// </summary>
internal static class ExpressionKindsDamage
{
    public static void Register()
    {
        ScriptKinds.RegisterExpression("GetStartDmg", StartDmg);
        ScriptKinds.RegisterExpression("GetElementalPoly", run => OneFighter(run, (a, d) => ScriptText.Of(Poly(a.fighter, d.fighter)), ""));
        ScriptKinds.RegisterExpression("GetTargetDmg", TargetDmg);
        ScriptKinds.RegisterExpression("GetPerfectDmg", PerfectDmg);
        ScriptKinds.RegisterExpression("GetPerfectDmg_DefMult", _ => "");
        ScriptKinds.RegisterExpression("GetCritical", run => OneFighter(run, Critical, ScriptText.False));
        ScriptKinds.RegisterExpression("GetAvoid", run => OneFighter(run, Avoid, ScriptText.False));
    }

    /// <summary>
    /// Needs both the script log switch and the game's own damage debug flag; without a game object
    /// the comparison with true gives false.
    /// </summary>
    private static bool Trace => ScriptLog.LOG && ScriptHooks.Game?.test_dmgDebug == true;

    /// <summary>A fighter with its record; none (logged) when the index names no fighter or the record is not loaded.</summary>
    private static Fighter? Find(ExpressionRun run, int index, string role)
    {
        var fighters = AADT_Data.monster;
        if (index < 0 || index >= fighters.Count)
        {
            ScriptLog.Error(run.aadt.name + "/" + run.node.data + ": " + role + " monster " + ScriptText.Of(index) + " is not exists.");
            return null;
        }

        if (fighters[index].ins is not { } record)
        {
            ScriptLog.Error(run.aadt.name + "/" + run.node.data + ": " + role + " monster " + ScriptText.Of(index) + " has no monster record.");
            return null;
        }

        return new Fighter(fighters[index], record);
    }

    /// <summary>
    /// Null without a battle, and then nothing is logged here; a bad SELF index is logged by Find.
    /// </summary>
    private static Fighter? Attacker(ExpressionRun run) =>
        run.BM is { } battle ? Find(run, battle.SELF, "attacker") : null;

    /// <summary>
    /// The multiplier applies to the record's damage only, not to the flat bonus: 50 * 1.2 + 5 =
    /// 65.
    /// </summary>
    private static float StartDamage(IScriptFighter a, IScriptMonsterRecord ar) => ar.GetDmg() * a.dmgMult + a.dmgAdd;

    /// <summary>
    /// One factor for all elements of both sides: an attacker element with a bonus of 0.5 against
    /// one of a defender's two elements gives 1 + 0.5 / 2 = 1.25.
    /// </summary>
    private static float Poly(IScriptFighter a, IScriptFighter d) => Elemental.GetPolyMult(a.elemental.ToArray(), d.elemental.ToArray());

    private static float Reduction(IScriptFighter d, IScriptMonsterRecord dr) => -(1f - dr.GetDmgReg()) * d.dmgRegMult - d.dmgRegAdd;

    /// <summary>
    /// The defender's own modifiers come first, then the attacker's targetDef values act on that
    /// result: (20 * 1.5 + 4) * 0.5 + 0 = 17. Swapping the two stages changes the figure.
    /// </summary>
    private static float Defence(IScriptFighter a, IScriptFighter d, IScriptMonsterRecord dr) =>
        (dr.GetDef() * d.defMult + d.defAdd) * a.targetDefMult + a.targetDefAdd;

    /// <summary>
    /// The positional pattern fails on null, so a missing attacker falls through to empty text.
    /// </summary>
    private static string StartDmg(ExpressionRun run) =>
        Attacker(run) is var (a, ar) ? ScriptText.Of(StartDamage(a, ar)) : "";

    /// <summary>A defender index as the single-operand kinds read it: a number cut toward zero, fighter 0 when it does not read.</summary>
    private static string OneFighter(ExpressionRun run, Func<Fighter, Fighter, string> compute, string neutral)
    {
        if (!ScriptText.TryFloat(run.Operand(0), out var index))
        {
            ScriptLog.Error("Value is not float.");
        }

        // The attacker is resolved first, and without one the defender is not looked up. In both
        // failures compute is not called, so a roll draws no random number.
        if (Attacker(run) is not { } attacker || Find(run, ScriptText.Truncate(index), "defender") is not { } defender)
        {
            return neutral;
        }

        return compute(attacker, defender);
    }

    /// <summary>Reads the defender index and, only when it reads, the second number; a failed read counts as 0.</summary>
    private static (int defender, float number) TwoNumbers(ExpressionRun run)
    {
        if (!ScriptText.TryFloat(run.Operand(0), out var index))
        {
            ScriptLog.Error("Value is not float.");
            return (0, 0f);
        }

        if (!ScriptText.TryFloat(run.Operand(1), out var number))
        {
            ScriptLog.Error("Value is not float.");
        }

        return (ScriptText.Truncate(index), number);
    }

    private static string TargetDmg(ExpressionRun run)
    {
        // The amount comes from the script and stands in the place that start damage times power
        // has in PerfectDmg.
        var (index, amount) = TwoNumbers(run);
        if (Attacker(run) is not var (a, _) || Find(run, index, "defender") is not var (d, dr))
        {
            return "";
        }

        var x = amount * Poly(a, d);
        // The element factor scales the amount before reduction, and defence is subtracted last,
        // unscaled by either. A result below 1 is raised to 1.
        return ScriptText.Of(MathF.Max(1f, x * Reduction(d, dr) - Defence(a, d, dr)));
    }

    private static string PerfectDmg(ExpressionRun run)
    {
        var (index, power) = TwoNumbers(run);
        if (Attacker(run) is not var (a, ar) || Find(run, index, "defender") is not var (d, dr))
        {
            return "";
        }

        // Read once, so the log lines of one calculation appear together or not at all.
        var trace = Trace;
        // The steps run as start damage, power, element factor, reduction, then defence. The
        // products are single precision, so regrouping them can change the last digits of the
        // result.
        var s = StartDamage(a, ar);
        var x = s * power;
        if (trace)
        {
            Log.Info("공격력: " + ScriptText.Of(s) + " * " + ScriptText.Of(power) + " = " + ScriptText.Of(x));
        }

        var p = Poly(a, d);
        if (trace)
        {
            Log.Info("상성계산: " + ScriptText.Of(x) + " * " + ScriptText.Of(p));
        }

        x *= p;
        var r = Reduction(d, dr);
        var f = Defence(a, d, dr);
        if (trace)
        {
            Log.Info("방어력: " + ScriptText.Of(r));
            Log.Info("절대방어력: " + ScriptText.Of(f));
            Log.Info("최종 데미지: ( " + ScriptText.Of(x) + " * " + ScriptText.Of(r) + " ) - " + ScriptText.Of(f)
                + " = " + ScriptText.Of(MathF.Max(0f, r * x - f)));
        }

        return ScriptText.Of(MathF.Max(1f, x * r - f));
    }

    private static string Critical(Fighter a, Fighter d)
    {
        // The multiplier covers the record's rate and the bonus is added after it: 0.2 * 1.5 + 0.1
        // = 0.4, so a draw of 0.39 is critical and 0.4 is not.
        var rate = a.record.GetCriticalRate() * a.fighter.criRateMult + a.fighter.criRateAdd;
        var u = ScriptHooks.RandomFloat(0f, 1f);
        return ScriptText.Of(u < rate);
    }

    private static string Avoid(Fighter a, Fighter d)
    {
        var accuracy = a.record.GetAccuracy();
        var evasion = d.record.GetAvoid();
        // This is the chance to hit, not to dodge: accuracy 0.95 less evasion 0.15 leaves 0.8.
        var margin = (accuracy * a.fighter.accuracyMult + a.fighter.accuracyAdd) - (evasion * d.fighter.avoidMult + d.fighter.avoidAdd);
        if (Trace)
        {
            Log.Info("회피율 = ( " + ScriptText.Of(accuracy) + " * " + ScriptText.Of(a.fighter.accuracyMult) + " + " + ScriptText.Of(a.fighter.accuracyAdd)
                + " ) - ( " + ScriptText.Of(evasion) + " * " + ScriptText.Of(d.fighter.avoidMult) + " + " + ScriptText.Of(d.fighter.avoidAdd)
                + " )\n회피율 = " + ScriptText.Of(margin));
        }

        var u = ScriptHooks.RandomFloat(0f, 1f);
        // The hit is dodged when the draw lies above the margin, so at 0.8 a draw of 0.9 dodges. A
        // margin of 1 or more rules a dodge out.
        return ScriptText.Of(u > margin);
    }

    /// <summary>
    /// Exists only when both parts were found, so the formulas need no null checks of their own.
    /// </summary>
    private readonly record struct Fighter(IScriptFighter fighter, IScriptMonsterRecord record);
}
