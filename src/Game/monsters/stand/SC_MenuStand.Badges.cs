using System.Collections;
using System.Globalization;

namespace Game.Monsters;

// The badges of the other menus: mail, gifts and invitations, finished quests and achievements.
public sealed partial class SC_MenuStand
{
    public const float BADGE_STEP = 0.1f;

    public void MessageCountReset() => Badge(messageCountPanel, messageCountLabel, G.message.Count);

    public void GiftCountReset() =>
        Badge(giftCountPanel, giftCountLabel, G.friend.Take(G.GetHarrowbyFriendCount).Count(f => f.receiveGift) + G.friendInvite.Count);

    public void DailyQuestReset() => WidgetKit.Activate(dailyQuestComplete, AnyFinished(G.dailyQuest, "dailyQuest_"));

    public void WeeklyQuestReset() => WidgetKit.Activate(weeklyQuestComplete, AnyFinished(G.weeklyQuest, "weeklyQuest_"));

    public void AchievementReset()
    {
        var any = false;
        for (var i = 0; i < Achievement.COUNT; i++)
        {
            var due = Achievement.GetLevel(Achievement.GetCount(i), i) - Achievement.GetReward(i) > 0;
            any |= due;
            WidgetKit.Activate(achivementCompleteInner.ElementAtOrDefault(i), due);
        }

        WidgetKit.Activate(achivementComplete, any);
    }

    /// <summary>The staggered refresh of every badge, 0.1 s of game time apart.</summary>
    public IEnumerator SubCountReset()
    {
        MessageCountReset();
        yield return new WaitForSeconds(BADGE_STEP);
        GiftCountReset();
        yield return new WaitForSeconds(BADGE_STEP);
        DailyQuestReset();
        yield return new WaitForSeconds(BADGE_STEP);
        WeeklyQuestReset();
        yield return new WaitForSeconds(BADGE_STEP);
        AchievementReset();
        yield return null;
    }

    // A quest lights the mark when it is active, not yet rewarded, and its counter reached its count.
    private bool AnyFinished(List<Quest> quests, string prefix) =>
        quests.Any(q => q.active && !q.clear && G.getQuestConvertToNumber(prefix + q.type) >= q.count);

    private static void Badge(SceneObject? panel, Engine.Ui.Label? label, int count)
    {
        WidgetKit.Activate(panel, count >= 1);
        if (count >= 1 && label != null)
        {
            label.Text = count.ToString(CultureInfo.InvariantCulture);
        }
    }
}
