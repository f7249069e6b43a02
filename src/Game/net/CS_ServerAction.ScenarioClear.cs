using System.Collections;
using System.Globalization;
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
            Lockless = true,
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
        // The last element is the result, so records stand only before it.
        var count = answer.GetArrayLength();
        var monsters = count > 1 ? RewardMonsters(answer, 0) : Array.Empty<MonsterRecord>();
        var stones = count > 2 ? RewardSection(answer, 1) : Array.Empty<JsonElement>();
        var reward = ScenarioReward.Read(answer[count - 1]);
        return () => ApplyScenarioClear(monsters, stones, reward);
    }

    // Applies the answer in its order; true when it showed the back button.
    private bool ApplyScenarioClear(IReadOnlyList<MonsterRecord> monsters, IReadOnlyList<JsonElement> stones, ScenarioReward reward)
    {
        var g = SC_Global.Ins;
        var shown = false;
        foreach (var monster in monsters)
        {
            if (AddRewardMonster(g, SC_Global.MONSTER_ADD_TYPE.STAGE_GEM_REWARD, monster))
            {
                ShowScenarioClearBack();
                shown = true;
            }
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
}
