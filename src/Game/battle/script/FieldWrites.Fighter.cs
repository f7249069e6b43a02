/*
 * Carries out a script's assignment to one field of one fighter, given a target text such as
 * "varM3.hp" and the new value as text. WriteFighter finds the fighter, settles a few fields in a
 * switch, and sends the rest through three tables that map a field name to a setter: fighter
 * floats, record floats and whole numbers. Names must match in exact case. FighterFields joins the
 * table keys with a hand-written list of the switch cases, so a new case must be added there too.
 * A target that names no existing fighter or known field changes nothing.
 */
using System.Globalization;

namespace Game.Battle;

public static partial class FieldWrites
{
    /// <summary>
    /// The setters take the fighter as an argument, so one table serves every fighter. No name
    /// occurs in more than one of the three tables; a name added to two of them would reach only
    /// the one WriteFighter tries first.
    /// </summary>
    private static readonly Dictionary<string, Action<IScriptFighter, float>> fighterFloats = new(StringComparer.Ordinal)
    {
        ["recoveryPercent"] = (f, v) => f.recoveryPercent = v,
        ["dmgMult"] = (f, v) => f.dmgMult = v,
        ["dmgAdd"] = (f, v) => f.dmgAdd = v,
        ["criRateMult"] = (f, v) => f.criRateMult = v,
        ["criRateAdd"] = (f, v) => f.criRateAdd = v,
        ["criDmgMultMult"] = (f, v) => f.criDmgMultMult = v,
        ["criDmgMultAdd"] = (f, v) => f.criDmgMultAdd = v,
        ["maxHpMult"] = (f, v) => f.maxHpMult = v,
        ["maxHpAdd"] = (f, v) => f.maxHpAdd = v,
        ["dmgRegMult"] = (f, v) => f.dmgRegMult = v,
        ["dmgRegAdd"] = (f, v) => f.dmgRegAdd = v,
        ["defMult"] = (f, v) => f.defMult = v,
        ["defAdd"] = (f, v) => f.defAdd = v,
        ["resMult"] = (f, v) => f.resMult = v,
        ["resAdd"] = (f, v) => f.resAdd = v,
        ["avoidMult"] = (f, v) => f.avoidMult = v,
        ["avoidAdd"] = (f, v) => f.avoidAdd = v,
        ["accuracyMult"] = (f, v) => f.accuracyMult = v,
        ["accuracyAdd"] = (f, v) => f.accuracyAdd = v,
        ["hpAbsorbMult"] = (f, v) => f.hpAbsorbMult = v,
        ["hpAbsorbAdd"] = (f, v) => f.hpAbsorbAdd = v,
        ["attackSpdMult"] = (f, v) => f.attackSpdMult = v,
        ["attackSpdAdd"] = (f, v) => f.attackSpdAdd = v,
        ["targetDefMult"] = (f, v) => f.targetDefMult = v,
        ["targetDefAdd"] = (f, v) => f.targetDefAdd = v,
        ["criRateDef"] = (f, v) => f.criRateDef = v,
        ["latestDmg"] = (f, v) => f.latestDmg = v,
        ["activePoint"] = (f, v) => f.activePoint = v,
    };

    /// <summary>
    /// These fields live on the monster record, not on the fighter, so WriteFighter must find a
    /// record in fighter.ins before it can use a setter from here.
    /// </summary>
    private static readonly Dictionary<string, Action<IScriptMonsterRecord, float>> recordFloats = new(StringComparer.Ordinal)
    {
        ["statAttMult"] = (r, v) => r.statAttMult = v,
        ["statAttAdd"] = (r, v) => r.statAttAdd = v,
        ["statDefMult"] = (r, v) => r.statDefMult = v,
        ["statDefAdd"] = (r, v) => r.statDefAdd = v,
        ["statIntMult"] = (r, v) => r.statIntMult = v,
        ["statIntAdd"] = (r, v) => r.statIntAdd = v,
    };

    /// <summary>
    /// Values reach these setters as floats cut to int, so whole numbers above 16,777,216 may
    /// already have lost their last digit. agrroLevel is a float on the fighter but receives whole
    /// numbers here. mp is held at 0 or more: writing -5 stores 0.
    /// </summary>
    private static readonly Dictionary<string, Action<IScriptFighter, int>> fighterInts = new(StringComparer.Ordinal)
    {
        ["standPhase"] = (f, v) => f.standPhase = v,
        ["stunLevel"] = (f, v) => f.stunLevel = v,
        ["confuseLevel"] = (f, v) => f.confuseLevel = v,
        ["nextSkillIndex"] = (f, v) => f.nextSkillIndex = v,
        ["latestTarget"] = (f, v) => f.latestTarget = v,
        ["mp"] = (f, v) => f.mp = Math.Max(v, 0),
        ["agrroLevel"] = (f, v) => f.agrroLevel = v,
        ["agrro"] = (f, v) =>
        {
            // A taunt target is taken only while the fighter is not fascinated (level below 0);
            // otherwise the write is dropped without a log entry.
            if (f.fascinationLevel < 0)
            {
                f.agrroTarget = v;
            }
        },
        ["fascinationLevel"] = (f, v) =>
        {
            // Any write to the level, even one below 0, first drops a taunt target of 1 or more.
            // With agrroTarget 2, writing 0 leaves agrroTarget at -1 and fascinationLevel at 0.
            if (f.agrroTarget >= 1)
            {
                f.agrroTarget = -1;
            }

            f.fascinationLevel = v;
        },
        ["cooltime0"] = (f, v) => SetCooltime(f, 0, v),
        ["cooltime1"] = (f, v) => SetCooltime(f, 1, v),
        ["cooltime2"] = (f, v) => SetCooltime(f, 2, v),
        ["cooltime3"] = (f, v) => SetCooltime(f, 3, v),
    };

    /// <summary>Every fighter field name an assignment can write.</summary>
    public static IEnumerable<string> FighterFields =>
        fighterFloats.Keys.Concat(recordFloats.Keys).Concat(fighterInts.Keys)
            .Concat(new[] { "hp", "hpMax", "seal", "latestAvoid", "latestCritical" });

    private static void SetCooltime(IScriptFighter fighter, int slot, int value)
    {
        // A slot the fighter lacks is skipped silently and the list does not grow: with two
        // entries, cooltime2 and cooltime3 write nothing.
        if (slot < fighter.skillCooltime.Count)
        {
            fighter.skillCooltime[slot] = value;
        }
    }

    private static void WriteFighter(StatementRun run, string target, string newText)
    {
        if (!Split(run, target, out var index, out var field))
        {
            return;
        }

        var fighters = AADT_Data.monster;
        if (index < 0 || index >= fighters.Count)
        {
            run.Error("monster " + ScriptText.Of(index) + " is not exists.");
            return;
        }

        var fighter = fighters[index];
        // These fields are settled before the shared numeric parse: Number would log a boolean or
        // element word as an error, and its float would round large hit points.
        switch (field)
        {
            case "latestAvoid":
                fighter.latestAvoid = newText == ScriptText.True;
                return;
            case "latestCritical":
                fighter.latestCritical = newText == ScriptText.True;
                return;
            case "seal":
                // The seal is written by element word; a text that is no single word changes nothing.
                var mark = ElementIds.MarkOfWord(newText);
                if (mark >= 0)
                {
                    fighter.seal = mark;
                }

                return;
            case "hp" or "hpMax":
                // Hit points are double precision; read the text as such so large values keep their digits.
                if (!double.TryParse(newText, NumberStyles.Float, CultureInfo.InvariantCulture, out var points))
                {
                    // A failed parse leaves points at 0, and that 0 is stored below, the same
                    // outcome Number gives the other numeric fields.
                    run.Error("'" + newText + "' Value is not float");
                }

                if (field == "hp")
                {
                    fighter.hp = points;
                }
                else
                {
                    fighter.hpMax = points;
                }

                return;
        }

        // Parsing comes before the field lookup, so text that is no number is logged even when the
        // field then proves unknown.
        var value = Number(run, newText);
        if (fighterFloats.TryGetValue(field, out var setFloat))
        {
            setFloat(fighter, value);
        }
        else if (recordFloats.TryGetValue(field, out var setRecord))
        {
            if (fighter.ins is { } record)
            {
                setRecord(record, value);
            }
            else
            {
                run.Error("monster " + ScriptText.Of(index) + " has no monster record; " + field + " unchanged");
            }
        }
        else if (fighterInts.TryGetValue(field, out var setInt))
        {
            setInt(fighter, ScriptText.Truncate(value));
        }
        else
        {
            ScriptLog.Warning(run.aadt.name + "/" + run.eventName + "/ monster edit fail: " + field);
        }
    }
}
