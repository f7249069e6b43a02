/*
 * Sends a summon code to the server and applies what comes back in two phases: a read step turns
 * the JSON into plain values, and the action it returns changes the game state through SC_Global.
 * The parameterless public methods start monster_spawn with a fixed code, which later decides how
 * the drawn monsters are stored. The action goes through the monsters first, then the cost, the
 * event buff time and the essences. applyMonsterSpawnAnswer takes the same read and apply path
 * without sending a request.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using Game.Net.Api;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// The monster summon: the server draws and charges; the answer's monsters go to the summon
// screen's reveal list, and a main-screen sync follows every answer, whatever it said.
public partial class CS_ServerAction
{
    public const string MonsterSpawnAction = "monster_spawn";
    public const float SpawnTouchBlockSeconds = 2f;

    /// <summary>The essence keys of the answers in element order, fire to dark (element 1 to 6).</summary>
    public static readonly string[] EssenceKeys = { "efi", "ewa", "ela", "ewi", "eli", "eda" };

    /// <summary>
    /// Compared ordinally, so upper and lower case must match. A code missing here is handled as a
    /// single draw: "TP10" gives SPAWN_10, while "TP1" and "P1D" give SPAWN. A new ten-draw code
    /// has to be listed here as well as sent.
    /// </summary>
    private static readonly HashSet<string> TenMonsterCodes = new(StringComparer.Ordinal) { "H10", "P10", "TH10", "TP10", "NEW10" };

    public IEnumerator monster_spawn(string ACTION)
    {
        // A true result ends the routine before the touch block and the request, and skips the
        // sync at the bottom too.
        if (isConnection())
        {
            yield break;
        }

        NetHooks.WithUi("setTouchBlock", ui => ui.setTouchBlock(SpawnTouchBlockSeconds));
        var classified = false;
        yield return sendEndpoint(new EndpointCall(MonsterSpawnAction)
        {
            WithLanguage = false,
            Retry = true,
            Members = e => e.Add("aa", ACTION).Add("cc", ChatChannel()),
            Read = answer =>
            {
                classified = true;
                return ReadMonsterSpawn(answer, ACTION);
            },
            Refused = _ =>
            {
                classified = true;
                SummonRefused();
            },
        });

        // Still false only when neither Read nor Refused ran, so no answer step has dealt with the
        // production and it has to be closed here.
        if (!classified)
        {
            MonsterLinks.CloseProduction();
        }

        game_main_check_all_doing();
    }

    public void monster_spawn_honor_1() => StartRoutine(monster_spawn("H1"));

    public void monster_spawn_honor_10() => StartRoutine(monster_spawn("H10"));

    public void monster_spawn_premium_1() => StartRoutine(monster_spawn("P1"));

    public void monster_spawn_premium_10() => StartRoutine(monster_spawn("P10"));

    public void monster_spawn_premium_1_discount() => StartRoutine(monster_spawn("P1D"));

    public void monster_spawn_honor_1_ticket() => StartRoutine(monster_spawn("TH1"));

    public void monster_spawn_honor_10_ticket() => StartRoutine(monster_spawn("TH10"));

    public void monster_spawn_premium_1_ticket() => StartRoutine(monster_spawn("TP1"));

    public void monster_spawn_premium_10_ticket() => StartRoutine(monster_spawn("TP10"));

    public void monster_spawn_fire_1() => StartRoutine(monster_spawn("NEW1"));

    public void monster_spawn_fire_10() => StartRoutine(monster_spawn("NEW10"));

    /// <summary>The add type of a summon code: exactly the ten-draw codes collect their monsters.</summary>
    public static SC_Global.MONSTER_ADD_TYPE MonsterSpawnAddType(string code) =>
        TenMonsterCodes.Contains(code) ? SC_Global.MONSTER_ADD_TYPE.SPAWN_10 : SC_Global.MONSTER_ADD_TYPE.SPAWN;

    /// <summary>Checks and applies a monster summon answer for the summon code it answered (the routine's answer step).</summary>
    public void applyMonsterSpawnAnswer(JsonElement answer, string code) => ReadMonsterSpawn(answer, code)();

    /// <summary>
    /// Does all parsing before returning the action, so an exception from the reads outside the
    /// loop leaves storage, currency and quests untouched.
    /// </summary>
    private Action ReadMonsterSpawn(JsonElement answer, string code)
    {
        // The closing element holds the cost, buff end and essences, so the loop stops one short
        // of it: 11 elements give at most ten records.
        var last = At(answer, -1);
        var spentType = T(last, "spt");
        var spent = I(last, "spc");
        var buffEnd = L(last, "nmbrs");
        var essences = EssenceKeys.Select(k => I(last, k)).ToArray();
        var malformed = 0;
        var records = new List<MonsterRecord>();
        for (var i = 0; i < answer.GetArrayLength() - 1; i++)
        {
            // A record that throws FormatException is counted and skipped, so the remaining
            // monsters and the cost are still applied.
            try
            {
                records.Add(Monster(answer[i]));
            }
            catch (FormatException e)
            {
                Log.Warning($"[CS_ServerAction] -> monster_spawn : record {i} not applied ({e.Message})");
                malformed++;
            }
        }

        var type = MonsterSpawnAddType(code);
        return () =>
        {
            var g = SC_Global.Ins;
            foreach (var record in records)
            {
                // Checked per record: with ten records and one mismatch, nine are stored and
                // counted for the quest. A mismatch does not raise malformed, so on its own it
                // does not bring up the error at the end.
                if (!record.Verify(LoggedInUserNo(), SignText))
                {
                    NetLog.Info(NetLog.Server, "[CS_ServerAction] -> monster_spawn : chkSum FALSE!!");
                    g.SpwanBtnReset();
                    continue;
                }

                g.addDailyQuest_MS(1);
                StoreMonster(g, type, record);
                g.addMonsterCollection(record.Grade, record.Index);
                g.addAchievementMonsterSpawn(1);
            }

            // Charged once per answer with the server's figures, even when records were skipped.
            // The gem quest step likewise counts per summon, not per monster.
            g.spendCost(spentType, spent);
            if (spentType == "GEM")
            {
                g.addDailyQuest_PM(1);
            }

            g.NewMonsterEventBuffTime = buffEnd;
            AddEssences(g, essences, shower: true);
            if (malformed > 0)
            {
                showDataProcessingError();
            }
        };
    }

    /// <summary>Adds each essence above 0 (fire to dark); with <paramref name="shower"/> the summon screen shows each one falling.</summary>
    private void AddEssences(SC_Global g, int[] amounts, bool shower)
    {
        // Must keep the order of EssenceKeys, because amounts are matched by position, and needs
        // six of them. With 0, 3, 0, 0, 0, 0 only water is added, and the summon screen gets
        // element 2 (index 1 plus 1) with amount 3.
        Action<int>[] add = { g.addUserEssenceFire, g.addUserEssenceWater, g.addUserEssenceLand, g.addUserEssenceWind, g.addUserEssenceLight, g.addUserEssenceDark };
        for (var e = 0; e < add.Length; e++)
        {
            if (amounts[e] <= 0)
            {
                continue;
            }

            add[e](amounts[e]);
            // Without an open production the essence is still credited, only not shown falling.
            if (shower && MonsterLinks.Production is { } production)
            {
                StartRoutine(production.DropEssence(e + 1, amounts[e]));
            }
        }
    }

    /// <summary>A refused summon closes its production and re-arms the buy buttons.</summary>
    private static void SummonRefused()
    {
        MonsterLinks.CloseProduction();
        SC_Global.Ins.SpwanBtnReset();
    }

    private static string ChatChannel() => SC_Global.Ins.getChatChannel().ToString(CultureInfo.InvariantCulture);
}
