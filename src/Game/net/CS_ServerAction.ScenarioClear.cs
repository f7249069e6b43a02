using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Game.Net;

/// <summary>
/// The reward of a story scenario cleared for the first time. It runs outside the request lock
/// (the scenario screen has nothing else running) and retries a failed post up to ten times.
/// </summary>
public partial class CS_ServerAction
{
    public const string ScenarioClearAction = "stage_get_reward_scenario_clear";
    public const string T_MONSTER = "T_MONSTER";
    public const string MESSAGE_MONSTER_ERROR_1 = "MESSAGE_MONSTER_ERROR_1";
    public const string MESSAGE_MONSTER_ERROR_2 = "MESSAGE_MONSTER_ERROR_2";

    /// <summary>The scenario level the running reward request claims.</summary>
    public int ScenarioClearNumber { get; private set; }

    /// <summary>
    /// The routine of the scenario reward; the facade starts it for the next scenario only. When
    /// the answer shows no back button (a failure, a refusal, or nothing recorded) the screen's
    /// back button is shown at the end anyway, so the player is never held on the clear screen;
    /// the scenario then stays uncleared and comes again.
    /// </summary>
    public IEnumerator stage_get_reward_scenario_clear(int ScenarioClearNumber)
    {
        this.ScenarioClearNumber = ScenarioClearNumber;
        var number = ScenarioClearNumber.ToString(CultureInfo.InvariantCulture);
        var shown = false;
        yield return sendEndpoint(new EndpointCall(ScenarioClearAction)
        {
            WithLanguage = false,
            Retry = true,
            Members = e => e.Add("scn", number),
            Read = answer =>
            {
                var apply = ReadScenarioClear(answer);
                return () => shown = apply();
            },
        });

        if (!shown)
        {
            Log.Warning($"[CS_ServerAction] -> stage_get_reward_scenario_clear : scenario {number} not recorded, the clear screen can still be left");
            ShowScenarioClearBack();
        }
    }

    private Func<bool> ReadScenarioClear(JsonElement answer)
    {
        var monsters = answer.GetArrayLength() > 1 ? Records(answer[0]) : Array.Empty<JsonElement>();
        var stones = answer.GetArrayLength() > 2 ? Records(answer[1]) : Array.Empty<JsonElement>();
        var last = answer[answer.GetArrayLength() - 1];
        var reward = ScenarioReward.Read(last);
        var readMonsters = monsters.Select(ReadRewardMonster).ToArray();
        return () => ApplyScenarioClear(readMonsters, stones, reward);
    }

    // Applies the answer in its order; true when it showed the back button.
    private bool ApplyScenarioClear(IReadOnlyList<RewardMonster> monsters, IReadOnlyList<JsonElement> stones, ScenarioReward reward)
    {
        var g = SC_Global.Ins;
        var shown = false;
        foreach (var monster in monsters)
        {
            if (!MD5Check(SignText(monster.CheckText(UserNo.get())), monster.Check))
            {
                NetLog.Info(NetLog.Server, "[CS_ServerAction] -> stage_get_reward_scenario_clear : chkSum FALSE!!");
                var number = monster.Number.ToString(CultureInfo.InvariantCulture);
                NetHooks.WithUi("openPopup", ui => ui.openPopup(NetTexts.Get(T_MONSTER),
                    NetTexts.Get(MESSAGE_MONSTER_ERROR_1) + number + NetTexts.Get(MESSAGE_MONSTER_ERROR_2)));
                continue;
            }

            monster.AddTo(g);
            ShowScenarioClearBack();
            shown = true;
        }

        foreach (var stone in stones)
        {
            if (addMonsterItemStorage(SC_Global.MONSTER_ITEM_ADD_TYPE.MONSTER_ITEM_GET, stone))
            {
                g.addDailyQuest_MI(1);
                ShowScenarioClearBack();
                shown = true;
            }
        }

        if (reward.Scenario == 0)
        {
            g.setStageClearScenarioBefore();
            return shown;
        }

        reward.ApplyTo(g);
        DKFirebase.LogEvent("CLEAR_SCENARIO_" + reward.Scenario.ToString(CultureInfo.InvariantCulture));
        ShowScenarioClearBack();
        return true;
    }

    /// <summary>Shows the back button of the scenario screen's clear panel, when the screen is there.</summary>
    public static void ShowScenarioClearBack()
    {
        if (SC_Global.Ins.ScM is SC_ScenarioMain screen)
        {
            screen.ShowClearBack();
        }
    }

    // Element 0 holds one monster object or a list of them; a list of stones is element 1.
    private static JsonElement[] Records(JsonElement section) => section.ValueKind switch
    {
        JsonValueKind.Array => section.EnumerateArray().Select(e => e.Clone()).ToArray(),
        JsonValueKind.Object => new[] { section.Clone() },
        _ => Array.Empty<JsonElement>(),
    };

    private static RewardMonster ReadRewardMonster(JsonElement record)
    {
        var longs = RewardMonster.Keys.Select(key => ScenarioReward.Number(record, key)).ToArray();
        var ints = longs.Select((v, k) => k is 0 or 9 or 10 or 11 ? 0 : checked((int)v)).ToArray();

        // The checksum covers the digits as the server sent them.
        var text = new StringBuilder();
        foreach (var key in RewardMonster.Keys.Take(RewardMonster.CheckedCount))
        {
            text.Append(JsonText.Text(record, key).Trim());
        }

        return new RewardMonster(longs, ints, text.ToString(), JsonText.Text(record, "c"));
    }

    /// <summary>A monster record of the reward, read whole before anything is applied.</summary>
    private sealed record RewardMonster(long[] Longs, int[] Ints, string CheckedDigits, string Check)
    {
        public const int CheckedCount = 12;

        // The checked fields first, in the order the checksum takes them.
        public static readonly string[] Keys =
        {
            "m", "g", "i", "lv", "tr", "x", "p", "d", "t", "mi1", "mi2", "mi3", "tru",
            "sk1", "sk2", "sk3", "sk4", "sk5", "ef1", "ef2", "ef3", "ef4", "ef5",
        };

        public long Number => Longs[0];

        public string CheckText(string userNo) => userNo + CheckedDigits;

        public void AddTo(SC_Global g)
        {
            var v = Ints;
            g.addMonsterToStorage(SC_Global.MONSTER_ADD_TYPE.STAGE_GEM_REWARD, Longs[0], v[1], v[2], v[3], v[4], v[12], v[5], v[6], v[7], v[8],
                Longs[9], Longs[10], Longs[11], v[13], v[14], v[15], v[16], v[17], v[18], v[19], v[20], v[21], v[22]);
            g.addMonsterCollection(v[1], v[2]);
        }
    }
}
