/*
 * Claims the reward of a cleared stage and hands the answer on. stage_get_reward raises
 * isStageGetRewardDoing, signs the figures of the run and sends the claim. ReadStageReward copies
 * what must outlive the answer; its action then inserts the mail, counts the stage kind and starts
 * stage_get_reward_data_process, which applies the rest.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Game.Net;

/// <summary>
/// The reward claim of a cleared stage ("stage_get_reward"). It runs outside the request lock and
/// retries; its own flag keeps a new stage start from overlapping it.
/// </summary>
public partial class CS_ServerAction
{
    public const string StageRewardAction = "stage_get_reward";

    // Stage kind codes of "cst".
    public const int CST_RAID = 2;
    public const int CST_GOLD = 3;
    public const int CST_DAILY_DUNGEON = 4;
    public const int CST_RELIC = 6;

    public IEnumerator stage_get_reward()
    {
        // Must be set before sending, because stage_generate_detail refuses a new stage while it
        // is true. Answered clears it.
        isStageGetRewardDoing = true;
        fStageGetRewardReset = 0f;
        var g = SC_Global.Ins;
        static string D(long v) => v.ToString(CultureInfo.InvariantCulture);
        // Joins user number, stage try, total stats and resurrection count without separators, in
        // this order. Try 7, stats 1500 and one resurrection give the user number followed by
        // 715001. It is built once, outside Members, so a retry sends the same signature.
        var stageCheck = SignText(UserNo.get() + D(tsDataInt_StageTry) + g.getStageMonsterTotalStats() + D(tsDataInt_StageRessurectionCnt));
        yield return sendEndpoint(new EndpointCall(StageRewardAction)
        {
            WithLanguage = true,
            Retry = true,
            Lockless = true,
            Members = e => e.Add("stageCheck", stageCheck).Add("cc", D(g.getChatChannel())),
            Answered = () =>
            {
                isStageGetRewardDoing = false;
                fStageGetRewardReset = 0f;
            },
            Read = ReadStageReward,
        });
    }

    private Action ReadStageReward(JsonElement answer)
    {
        // A JsonElement is valid only as long as its document. The clone is needed because the
        // started routine reads it after waiting for the cards.
        var held = answer.Clone();
        // Element 2 is mail only when there are four or more elements; with three it is the last
        // one, which holds the values.
        var mail = answer.GetArrayLength() > 3 ? answer[2].Clone() : default;
        var kind = StageAnswerValues.Of(answer, -1).I("cst");
        return () =>
        {
            var g = SC_Global.Ins;
            if (mail.ValueKind == JsonValueKind.Array && mail.GetArrayLength() > 0)
            {
                insertMessageToGameList(mail, false);
            }

            CountStageKind(g, kind);
            StartRoutine(stage_get_reward_data_process(held, 0));
        };
    }

    /// <summary>
    /// A kind without a case, such as 1 or 5, counts nothing.
    /// </summary>
    private static void CountStageKind(SC_Global g, int kind)
    {
        switch (kind)
        {
            case CST_RAID:
                g.addDailyQuest_RT(1);
                break;
            case CST_GOLD:
                g.addDailyQuest_ST(1);
                break;
            case CST_DAILY_DUNGEON:
                // The kind of the run that was challenged, not whatever the travel menu shows now.
                if (g.chapterLevel >= 0 && g.chapterLevel < g.daily_quest_dungeon_clear.Length)
                {
                    g.daily_quest_dungeon_clear[g.chapterLevel]++;
                }
                else
                {
                    Log.Warning($"[CS_ServerAction] -> stage_get_reward : daily dungeon kind {g.chapterLevel} is not one the clear counts know");
                }

                // Stamped even when the kind was outside the clear counts.
                g.dailyDungeonClearTime = g.getTimeNowSec();
                break;
            case CST_RELIC:
                // An index outside the array is skipped without a log line.
                if (g.stageIndex >= 0 && g.stageIndex < g.relicClearDatetime.Length)
                {
                    g.relicClearDatetime[g.stageIndex] = g.getTimeNowSec();
                }

                break;
        }
    }
}
