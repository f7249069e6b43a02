using System.Collections;

namespace Game.Ui;

// The handle's badge: counts what waits for the player while refreshing the stand's own marks.
public sealed partial class QB_Menu_Sub1
{
    public const float COUNT_STEP = 0.1f;

    public IEnumerator NewCountCheck()
    {
        var g = Global;
        var stand = Stand();
        var now = g.getTimeNowSec();
        stand?.MessageCountReset();
        // A message that never expires waits for the player as long as it is there.
        var c = g.message.Count(m => !m.IsExpiredAt(now));
        yield return new WaitForSecondsRealtime(COUNT_STEP);

        stand?.GiftCountReset();
        c += g.friend.Take(g.GetHarrowbyFriendCount).Count(f => f.receiveGift);
        yield return new WaitForSecondsRealtime(COUNT_STEP);

        c += g.friendInvite.Count;
        stand?.DailyQuestReset();
        c += FinishedQuests(g, g.dailyQuest, "dailyQuest_");
        yield return new WaitForSecondsRealtime(COUNT_STEP);

        stand?.WeeklyQuestReset();
        c += FinishedQuests(g, g.weeklyQuest, "weeklyQuest_");
        yield return new WaitForSecondsRealtime(COUNT_STEP);

        stand?.AchievementReset();
        for (var i = 0; i < Achievement.COUNT; i++)
        {
            if (Achievement.GetLevel(Achievement.GetCount(i), i) > Achievement.GetReward(i))
            {
                c++;
            }
        }

        yield return new WaitForSecondsRealtime(COUNT_STEP);

        if (BegginingEventCheck())
        {
            c++;
        }

        yield return new WaitForSecondsRealtime(COUNT_STEP);

        if (!bMenuActive)
        {
            WidgetKit.Activate(Count_Obj, c > 0);
            var kept = LastTile();
            var before = kept?.LocalPosition.X;
            CloseUp();

            // The grid lays out its shown buttons again whenever it is switched on (the waiting room
            // shown again after a menu): the closed place must already count only the buttons left,
            // or the last one slides into its neighbour's place and the neighbour out of sight.
            isBegginerEvnet();
            KeepInPlace(kept, before);
        }

        yield return null;
    }

    /// <summary>The closed menu keeps only its last two buttons (three in the test edition).</summary>
    private void CloseUp()
    {
        if (Trs_Grid == null)
        {
            return;
        }

        var hide = Trs_Grid.Children.Count - (CS_OS_Support.CBT ? 3 : 2);
        for (var i = 0; i < hide; i++)
        {
            Trs_Grid.Children[i].GameObject.SetActive(false);
        }
    }

    private Transform? LastTile() => Trs_Grid?.Children.LastOrDefault(t => t.GameObject.ActiveSelf);

    // The buttons left close up to the row's start, and the body's place moves by as much the other
    // way: laid out at once and shifted together, they stay where they stand, so the close is one
    // slide to where they rest instead of a jump under the handle and a slide back.
    private void KeepInPlace(Transform? kept, float? before)
    {
        if (Grid == null || Trs_Btn_Sub1 == null || kept == null || before is not { } x || !kept.GameObject.ActiveSelf)
        {
            return;
        }

        Grid.Reposition();
        var p = Trs_Btn_Sub1.LocalPosition;
        Trs_Btn_Sub1.LocalPosition = p with { X = p.X + (x - kept.LocalPosition.X) };
    }

    private static int FinishedQuests(SC_Global g, List<Quest> quests, string prefix) =>
        quests.Count(q => q.active && !q.clear && g.getQuestConvertToNumber(prefix + q.type) >= q.count);

    private static IMainStandScreen? Stand()
    {
        var stand = SC_MenuMain.Find() is { } mm ? mm.MStan : null;
        return stand is Component c && c == null ? null : stand;
    }

    /// <summary>The device key of this player's rating answer: the player's number, then "event_rating".</summary>
    public static string RatingKey()
    {
        var server = World.Current?.FindObjectOfType<CS_ServerAction>(includeInactive: true);
        var no = server != null && server.UserNo.HasValue ? server.UserNo.get() : string.Empty;
        return no + SC_Global.EVENT_RATING_KEY_SUFFIX;
    }
}
