/*
 * Brings the player state over to a new day from two sections of the sync answer, the daily one
 * and the last one. Reset always renews the monthly gem, friend, purchase, event attendance and ad
 * counters, but replaces quests, dungeon clears and tickets only inside the quest-day test.
 * MainCheckApply.Apply calls it when the daily section asks for it, and the dungeon order comes
 * from UserRecordApply, so login and sync fill the same array alike.
 */
using System.Text.Json;

namespace Game.Net;

/// <summary>The daily reset a sync answer asks for ("dc" 1): daily counters always, quests only on a new quest day.</summary>
public static class MainCheckDaily
{
    public static void Reset(SC_Global g, JsonElement daily, JsonElement last)
    {
        int I(string key) => RecordChecksum.Int(daily, key);
        string T(string key) => JsonText.Text(daily, key);
        string N(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

        g.setMonthlyGem(I("monthlyGemCnt"), I("monthlyGemRestDays"));
        g.resetFriendGiftSendAvailable();
        g.resetFriendAssistAvailable();
        g.setDayBuyMonster(0);
        g.setDayBuyMonsterItem(0);
        g.setUserLeagueChallengeByGemCnt(0);

        var questDay = I("qc");
        // The test is for a different day number, not a later one. With 12 stored, a "qc" of 12
        // keeps the quests as they stand, while 13 replaces them.
        if (questDay != g.getDailyQuestCount())
        {
            g.DailyResetSec = RecordChecksum.Long(daily, "drs");
            g.WeeklyResetSec = RecordChecksum.Long(daily, "wrs");
            // Index 0 takes "bp1" and index 5 takes "bp6"; the second bound keeps a shorter array
            // from being overrun.
            for (var i = 0; i < 6 && i < g.dailyQuestBuyPackage.Length; i++)
            {
                g.dailyQuestBuyPackage[i] = I("bp" + N(i + 1));
            }

            // Weekly texts come from the last section, unlike the daily ones. A missing member
            // still yields an empty text, so the list keeps 20 entries and "wq5" stays at index 4.
            var weekly = Enumerable.Range(1, 20).Select(n => JsonText.Text(last, "wq" + N(n))).ToList();
            var bought = RecordChecksum.Int(last, "dsa");
            long clearTime = I("dcd");
            g.dailyDungeonClearTime = clearTime;
            for (var i = 0; i < UserRecordApply.DungeonClearSource.Length && i < g.daily_quest_dungeon_clear.Length; i++)
            {
                // The target index is the display position and the key number comes from the
                // table: index 1 reads "dc6" and index 3 reads "dc2".
                g.daily_quest_dungeon_clear[i] = RecordChecksum.Int(last, "dc" + N(UserRecordApply.DungeonClearSource[i]));
            }

            string F(int n) => T("fq" + N(n));
            string D(int n) => T("dq" + N(n));
            g.setDailyQuest(questDay, F(1), F(2), F(3), F(4), F(5), F(6), F(7), F(8), F(9), F(10), F(11),
                D(1), D(2), D(3), D(4), D(5), clearTime, bought, 2);
            g.setWeeklyQuest(I("wc"), weekly, clearTime, bought);
            g.setSubjugationTicket(I("sjt"));
            g.ImmediatleyClear_Ticket_Set = I("sct");
        }

        g.setEventAttendance_Open(I("eventAtOpen"));
        g.setEventAttendance_No(I("eventAtNo"));
        g.setEventAttendance_Purchased(I("eventAtPurchased"));
        g.setEventAttendance_GetReward_DayNo(I("eventAtCnt"));
        g.setEventAttendance_DurationDate(RecordChecksum.Long(daily, "eventAtDateFinish"));
        g.QuestEventEndSec = RecordChecksum.Long(last, "eventDC");
        // These are set to zero rather than read from the answer; the login restores them from
        // "adVideoCnt1" to "adVideoCnt4".
        g.setAD_VideoWatchingCnt_1(0);
        g.setAD_VideoWatchingCnt_2(0);
        g.setAD_VideoWatchingCnt_3(0);
        g.setAD_VideoWatchingCnt_4(0);
    }
}
