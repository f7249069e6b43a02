/*
 * Supplies the stat entries of the fighter path table: a sum, a product and a final value for each
 * stat. Stats lists the rows, Own and OfRecord build the regular ones, and AddStats turns each row
 * into three paths while the table is being built. The regular final value is base * product +
 * sum, with the base taken from the monster record, so it reads "" for a fighter without one.
 * Critical rate and maximum hit points have their own methods because they also depend on the
 * battle or the stage.
 */
namespace Game.Battle;

public static partial class FighterPaths
{
    private delegate float Getter(IScriptFighter fighter);

    /// <summary>
    /// One stat: its sum and product fields and its final value. Sum and product paths read and
    /// write the same field; the final value is read-only.
    /// </summary>
    private sealed record Stat(string word, string sumField, Getter? sum, string productField, Getter? product,
        Func<IScriptFighter, IScriptBattle?, string> final);

    /// <summary>
    /// For stats whose sum and product sit on the fighter: those two still read without a record,
    /// and only the final value becomes "". A derived value of 100 with product 1.5 and sum 10
    /// gives 160.
    /// </summary>
    private static Stat Own(string word, string sumField, Getter sum, string productField, Getter product,
        Func<IScriptMonsterRecord, float> derived) =>
        new(word, sumField, sum, productField, product,
            (f, _) => f.ins is { } ins ? ScriptText.Of(derived(ins) * product(f) + sum(f)) : "");

    /// <summary>
    /// For stats whose sum and product sit on the record. A Getter can only return a float, so NaN
    /// marks the missing record and Number turns it into "".
    /// </summary>
    private static Stat OfRecord(string word, string sumField, Func<IScriptMonsterRecord, float> sum, string productField,
        Func<IScriptMonsterRecord, float> product, Func<IScriptMonsterRecord, float> baseValue) =>
        new(word, sumField, f => f.ins is { } ins ? sum(ins) : float.NaN, productField, f => f.ins is { } ins ? product(ins) : float.NaN,
            (f, _) => f.ins is { } ins ? ScriptText.Of(baseValue(ins) * product(ins) + sum(ins)) : "");

    /// <summary>
    /// As a method, this does not depend on the order in which static fields of a partial class
    /// spread over files are initialised, which C# leaves undefined. Damage reduction negates the
    /// regular formula to suit a product that starts at -1: a record value of 0.2 with sum 0.05
    /// gives 0.2 - 0.05, about 0.15.
    /// </summary>
    private static IEnumerable<Stat> Stats() => new[]
    {
        Own("공격력", "dmgAdd", f => f.dmgAdd, "dmgMult", f => f.dmgMult, r => r.GetDmg()),
        OfRecord("힘", "statAttAdd", r => r.statAttAdd, "statAttMult", r => r.statAttMult, r => r.baseAtt),
        OfRecord("지능", "statIntAdd", r => r.statIntAdd, "statIntMult", r => r.statIntMult, r => r.baseInt),
        OfRecord("방어", "statDefAdd", r => r.statDefAdd, "statDefMult", r => r.statDefMult, r => r.baseDef),
        Own("절대방어", "defAdd", f => f.defAdd, "defMult", f => f.defMult, r => r.GetDef()),
        Own("저항력", "resAdd", f => f.resAdd, "resMult", f => f.resMult, r => r.GetRes()),
        Own("회피", "avoidAdd", f => f.avoidAdd, "avoidMult", f => f.avoidMult, r => r.GetAvoid()),
        Own("명중률", "accuracyAdd", f => f.accuracyAdd, "accuracyMult", f => f.accuracyMult, r => r.GetAccuracy()),
        new("치명타 확률", "criRateAdd", f => f.criRateAdd, "criRateMult", f => f.criRateMult, CriticalRate),
        Own("치명타 배율", "criDmgMultAdd", f => f.criDmgMultAdd, "criDmgMultMult", f => f.criDmgMultMult, r => r.GetCriticalMult()),
        new("최대 생명력", "maxHpAdd", f => f.maxHpAdd, "maxHpMult", f => f.maxHpMult, MaxHp),
        new("데미지 감소", "dmgRegAdd", f => f.dmgRegAdd, "dmgRegMult", f => f.dmgRegMult,
            (f, _) => f.ins is { } ins ? ScriptText.Of(-(ins.GetDmgReg() * f.dmgRegMult) - f.dmgRegAdd) : ""),
        Own("흡수율", "hpAbsorbAdd", f => f.hpAbsorbAdd, "hpAbsorbMult", f => f.hpAbsorbMult, r => r.GetAbsorption()),
        Own("행동력 회복속도", "attackSpdAdd", f => f.attackSpdAdd, "attackSpdMult", f => f.attackSpdMult, r => r.GetAttackSpd()),
    };

    private static void AddStats(Dictionary<string, Path> table)
    {
        foreach (var stat in Stats())
        {
            // Every row in Stats supplies both getters, which is what the ! relies on; a null one
            // would fail only when its path is read.
            var sum = stat.sum!;
            var product = stat.product!;
            table.Add("스탯/" + stat.word + "/합", new Path((f, _) => Number(sum(f)), stat.sumField));
            table.Add("스탯/" + stat.word + "/곱", new Path((f, _) => Number(product(f)), stat.productField));
            table.Add("스탯/" + stat.word + "/최종값", new Path(stat.final, null));
        }
    }

    // A record stat of a fighter without a record reads as "".
    private static string Number(float value) => float.IsNaN(value) ? "" : ScriptText.Of(value);

    private static string CriticalRate(IScriptFighter fighter, IScriptBattle? battle)
    {
        if (fighter.ins is not { } ins)
        {
            return "";
        }

        var rate = ins.GetCriticalRate() * fighter.criRateMult + fighter.criRateAdd;
        var self = SelfOf(battle);
        // The script's own fighter lowers the rate of opponents only: 0.3 against a criRateDef of
        // 0.05 reads as about 0.25. With no valid SELF nothing is subtracted.
        if (self is not null && self.team != fighter.team)
        {
            rate -= self.criRateDef;
        }

        return ScriptText.Of(rate);
    }

    private static string MaxHp(IScriptFighter fighter, IScriptBattle? battle)
    {
        if (fighter.ins is not { } ins)
        {
            return "";
        }

        // Worked out afresh from the record in double precision; the fighter's hpMax field plays
        // no part.
        var m = (double)fighter.maxHpMult * ins.GetMaxHp() + fighter.maxHpAdd;
        if (fighter.team == Team.RIGHT)
        {
            var game = ScriptHooks.Game;
            switch (ScriptHooks.StageType)
            {
                case ScriptHooks.STAGE_PVP:
                    break;
                case ScriptHooks.STAGE_RAID:
                    if (game is not null)
                    {
                        // The raid value replaces the computed one, so the fighter's product and
                        // sum no longer count. Without a game object the computed value stands.
                        m = fighter.sequence == 1 ? game.global_raid_hpMax : game.global_raid_hp;
                    }

                    break;
                default:
                    var multi = game?.adventure_boss_hp_increase_multi;
                    if (multi is not null && fighter.sequence >= 0 && fighter.sequence < multi.Count)
                    {
                        // The boss factor applies after the sum: (1000 * 1 + 200) * 2.5 gives
                        // 3000. A missing list or a sequence outside it leaves the value as it is.
                        m *= multi[fighter.sequence];
                    }

                    break;
            }
        }

        // Cut toward zero and written without decimals, so 1200.9 reads as "1200".
        return ((long)Math.Truncate(m)).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
