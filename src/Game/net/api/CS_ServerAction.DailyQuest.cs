/*
 * Runs the daily quest requests and writes what the server answers into the shared SC_Global.Ins.
 * Each request is an EndpointCall given to runEndpoint: Members adds the fields to send, and Read
 * turns the answer into an action that applies it. Most state changes happen in that action, and a
 * quest's own row is marked through the callback the caller passed in. Where a result record is
 * needed it is the answer's last element, so loops over granted monsters stop before it. The
 * longer quest-list and quest-reward actions live in ApplyQuestLists and ApplyQuestReward.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using Game.Platform;
using Game.Quests;
using Game.Text;

namespace Game.Net;

/// <summary>A parameterless callback handed to a request, such as a quest row's set-clear method.</summary>
public delegate void voidExcuteMethod();

// The daily quest requests: the quest lists, a quest's reward, the infinity chest, the burning
// gauge's reward and the rainbow egg.
public partial class CS_ServerAction
{
    public const string SoundDailyQuestComplete = "sound_daily_quest_complete";
    public const string SoundBurningGaugeReward = "sound_burning_gauge_reward";

    /// <summary>Where the list's purchase count of the day stands in the quest-list answer.</summary>
    public const int DailyBuyCountElement = 6;

    /// <summary>The quest lists of the day; NEW_QUEST 1 asks the server for a new day's quests.</summary>
    public IEnumerator daily_quest_get_quest(int NEW_QUEST) => runEndpoint(new EndpointCall("daily_quest_get_quest")
    {
        WithLanguage = false,
        SumAfterMembers = true,
        Members = e => e.Add("nq", Dec(NEW_QUEST)),
        Read = answer => () => ApplyQuestLists(answer),
    });

    public void daily_quest_get_quest_test() => StartRoutine(daily_quest_get_quest(0));

    public void daily_quest_get_quest_new_test() => StartRoutine(daily_quest_get_quest(1));

    /// <summary>
    /// The reward of a finished quest. A new quest day on the server ("qr" 1) gives nothing and
    /// refreshes the lists instead; otherwise the reward is granted, shown, and the row marked.
    /// </summary>
    public IEnumerator daily_quest_get_reward(string QuestString, voidExcuteMethod SetClear, SC_MenuQuest.QuestType questType) =>
        runEndpoint(new EndpointCall("daily_quest_get_reward")
        {
            WithLanguage = false,
            Members = e =>
            {
                var g = SC_Global.Ins;
                // The first two characters name the quest's counter: "AB12" gives "AB", and for a
                // weekly quest "weeklyQuest_AB" is looked up. A shorter string is used whole,
                // because the range would throw on it.
                var code = QuestString.Length >= 2 ? QuestString[..2] : QuestString;
                e.Add("qs", QuestString).Add("qc", Dec(g.getDailyQuestCount()));
                // A quest type other than WEEKLY or DAILY sends neither "wq" nor "rc", only the
                // quest string and the day count.
                if (questType == SC_MenuQuest.QuestType.WEEKLY)
                {
                    e.Add("wq", "2").Add("rc", Dec(g.getQuestConvertToNumber("weeklyQuest_" + code)));
                }
                else if (questType == SC_MenuQuest.QuestType.DAILY)
                {
                    e.Add("wq", "1").Add("rc", Dec(g.getQuestConvertToNumber("dailyQuest_" + code)));
                }
            },
            Read = answer => () => ApplyQuestReward(answer, QuestString, SetClear, questType),
        });

    /// <summary>The infinity chest's gold and gems; the chest's next cycle starts now whatever it held.</summary>
    public IEnumerator daily_quest_get_infinity_box_reward() => runEndpoint(new EndpointCall("daily_quest_get_infinity_box_reward")
    {
        WithLanguage = false,
        Read = answer => () =>
        {
            // The amounts stand in the last element, so the answer must hold at least one; with
            // none the index would be -1 and throw.
            var last = answer[answer.GetArrayLength() - 1];
            var (gold, gems) = (RecordChecksum.Int(last, "g"), RecordChecksum.Int(last, "m"));
            var g = SC_Global.Ins;
            // An amount below 1 is never passed to the add methods, so a zero or negative number
            // cannot change the balance here.
            if (gold >= 1)
            {
                g.addUserGold(gold, false, false);
            }

            if (gems >= 1)
            {
                g.addUserGem(gems);
            }

            if (InfinityBoxToast(gold, gems) is { } toast)
            {
                ToastMessage.Open(toast, 2f);
            }

            // Both amounts are passed on even when they are 0, unlike the guarded additions above.
            g.addInfinityBoxReward(gold, gems);
            g.setInfinityBoxTimeNow();
        },
    });

    public void daily_quest_get_infinity_box_reward_test() => StartRoutine(daily_quest_get_infinity_box_reward());

    /// <summary>The chest's toast for what it gave; null when it gave nothing.</summary>
    public static string? InfinityBoxToast(int gold, int gems)
    {
        var td = TD.Ins;
        // Each part starts with its own space. With gold 100 and no gems the toast is the reward
        // text followed by " (GOLD : 100) ", where GOLD stands for the localized word.
        var g = " (" + td.GOLD + " : " + gold.ToString(CultureInfo.InvariantCulture) + ")";
        var m = " (" + td.GEM + " : " + gems.ToString(CultureInfo.InvariantCulture) + ")";
        return (gold >= 1, gems >= 1) switch
        {
            (true, true) => td.INFINITY_BOX_REWARD_AT + g + " " + m,
            (true, false) => td.INFINITY_BOX_REWARD_AT + g + " ",
            (false, true) => td.INFINITY_BOX_REWARD_AT + m,
            _ => null,
        };
    }

    /// <summary>The burning gauge's monsters; the gauge empties even when every record is dropped.</summary>
    public IEnumerator daily_quest_get_burning_gauge_reward() => runEndpoint(new EndpointCall("daily_quest_get_burning_gauge_reward")
    {
        WithLanguage = false,
        Read = answer => () =>
        {
            var g = SC_Global.Ins;
            // The gauge is emptied before the list is checked, so the early return below still
            // leaves it at 0.
            g.setUserBurningGauge(0);
            // A single element is only the result, without a list. The default JsonElement has the
            // kind Undefined, so the check below then returns without indexing anything.
            var list = answer.GetArrayLength() > 1 ? answer[0] : default;
            if (list.ValueKind != JsonValueKind.Array)
            {
                return;
            }

            foreach (var record in list.EnumerateArray().Where(r => r.ValueKind == JsonValueKind.Object))
            {
                // Sound and toast follow each record that GrantMonster accepts, so three accepted
                // monsters open three toasts, and a refused one is passed over in silence.
                if (GrantMonster(g, SC_Global.MONSTER_ADD_TYPE.MESSAGE_GET, record))
                {
                    AudioManager.ins?.playSound(SoundBurningGaugeReward);
                    ToastMessage.Open(TD.Ins.MESSAGE_BURNING_GAUGE_GET_REWARD, 2f);
                }
            }
        },
    });

    public void daily_quest_get_burning_gauge_reward_test() => StartRoutine(daily_quest_get_burning_gauge_reward());

    /// <summary>The rainbow egg's monsters, each counted for the quests and the summon achievement; the egg's timer follows each one granted.</summary>
    public IEnumerator daily_quest_get_rainbow_egg_reward() => runEndpoint(new EndpointCall("daily_quest_get_rainbow_egg_reward")
    {
        WithLanguage = false,
        Members = e => e.Add("cc", Dec(SC_Global.Ins.getChatChannel())),
        Read = answer => () =>
        {
            var g = SC_Global.Ins;
            // Read once before the loop, since every granted monster takes the egg's time from
            // this same record.
            var last = answer[answer.GetArrayLength() - 1];
            // The bound leaves out the last element: an answer of four elements has monsters at 0
            // to 2 and the result at 3.
            for (var i = 0; i < answer.GetArrayLength() - 1; i++)
            {
                if (answer[i].ValueKind != JsonValueKind.Object)
                {
                    continue;
                }

                var monster = MonsterRecord.Read(answer[i]);
                // The record is checked against the logged-in player's number before anything is
                // counted or stored. A mismatch skips only this monster, and the loop goes on with
                // the next.
                if (!monster.Verify(LoggedInUserNo(), SignText))
                {
                    NetLog.Info(NetLog.Server, "chkSum FALSE!!");
                    continue;
                }

                g.addDailyQuest_MS(1);
                StoreMonster(g, SC_Global.MONSTER_ADD_TYPE.SPAWN, monster);
                g.addMonsterCollection(monster.Grade, monster.Index);
                g.addAchievementMonsterSpawn(1);
                // Repeated passes write the same "rbDate". When no monster passes the check the
                // timer keeps its old value.
                g.setRainbowEggTime(RecordChecksum.Long(last, "rbDate"));
            }
        },
    });

    public void daily_quest_get_rainbow_egg_reward_test() => StartRoutine(daily_quest_get_rainbow_egg_reward());

    /// <summary>
    /// The invariant culture keeps the sent numbers independent of the device's language settings.
    /// </summary>
    private static string Dec(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Applies the quest-list answer. All values but the purchase count come from the last element,
    /// and the two closing calls hand over the quests together with the day number, the dungeon
    /// clear time and that count.
    /// </summary>
    private static void ApplyQuestLists(JsonElement answer)
    {
        var g = SC_Global.Ins;
        var last = answer[answer.GetArrayLength() - 1];
        int I(string key) => RecordChecksum.Int(last, key);
        string T(string key) => JsonText.Text(last, key);
        string N(int n) => n.ToString(CultureInfo.InvariantCulture);

        g.setDayBuyMonster(I("dailyMonsterSpawn"));
        g.setDayBuyMonsterItem(I("dailyMonsterItemSpawn"));
        g.setInfinityBoxTime(RecordChecksum.Long(last, "ibDate"));
        g.setRainbowEggTime(RecordChecksum.Long(last, "rbDate"));
        // Keys count from 1 and the array from 0, so "fixedQuest1" lands at index 0 and
        // "fixedQuest11" at index 10. The call to setDailyQuest below spells out all eleven, so
        // the range must not shrink without it.
        var fixedQuests = Enumerable.Range(1, 11).Select(n => T("fixedQuest" + N(n))).ToArray();
        var dailyQuests = Enumerable.Range(1, 5).Select(n => T("dailyQuest" + N(n))).ToArray();
        var questDay = I("questCnt");
        var weekly = Enumerable.Range(1, 20).Select(n => T("weeklyQuest" + N(n))).ToList();
        // Stored before the two closing calls, which read it back from g as an argument.
        g.dailyDungeonClearTime = RecordChecksum.Long(last, "dungeonClearDatetime");

        // The day's purchase count has its own element; an answer without it reads 0.
        var bought = answer.GetArrayLength() > DailyBuyCountElement ? RecordChecksum.Int(answer[DailyBuyCountElement], "dailyBuyAPCnt") : 0;
        Log.Error("daily_quest_shop_buy_action_point : " + N(bought));
        // DungeonClearSource maps a local slot to the server's number: a 3 at index 0 would read
        // "dungeonClear3" into slot 0. The loop stops at the shorter of the two arrays, so neither
        // is indexed past its end.
        for (var i = 0; i < UserRecordApply.DungeonClearSource.Length && i < g.daily_quest_dungeon_clear.Length; i++)
        {
            g.daily_quest_dungeon_clear[i] = I("dungeonClear" + N(UserRecordApply.DungeonClearSource[i]));
        }

        g.setDailyQuest(questDay, fixedQuests[0], fixedQuests[1], fixedQuests[2], fixedQuests[3], fixedQuests[4], fixedQuests[5],
            fixedQuests[6], fixedQuests[7], fixedQuests[8], fixedQuests[9], fixedQuests[10],
            dailyQuests[0], dailyQuests[1], dailyQuests[2], dailyQuests[3], dailyQuests[4], g.dailyDungeonClearTime, bought, 2);
        g.setWeeklyQuest(questDay, weekly, g.dailyDungeonClearTime, bought);
    }

    /// <summary>
    /// Applies a quest reward, or only refreshes when the server has moved to a new quest day. That
    /// branch returns before setClear, so the row is not marked as claimed.
    /// </summary>
    private void ApplyQuestReward(JsonElement answer, string questString, voidExcuteMethod setClear, SC_MenuQuest.QuestType questType)
    {
        var g = SC_Global.Ins;
        var last = answer[answer.GetArrayLength() - 1];
        if (RecordChecksum.Int(last, "qr") == 1)
        {
            ToastMessage.Open(TD.Ins.NEED_REFRESH_DAILY_INFO, 2f);
            game_main_check_all_doing();
            return;
        }

        addGifts(REWARD_TYPE.DAILY_QUEST, answer);
        // Cut the same way as in the request, so the dialog gets the code whose counter was sent.
        var code = questString.Length >= 2 ? questString[..2] : questString;
        g.showDialogDailyQuestReward(code, JsonText.Text(last, "r"), questType, RecordChecksum.Int(last, "pc"));
        // The callback may be null. It runs before the sort call, so the screen is sorted after
        // the row has been marked.
        setClear?.Invoke();
        QuestLinks.Call(QuestLinks.SortQuestScreen);
        AudioManager.ins?.playSound(SoundDailyQuestComplete);
    }
}
