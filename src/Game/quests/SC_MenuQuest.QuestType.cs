namespace Game.Quests;

// The quest screen's list kind and its choice, which other screens set before opening it. The
// screen itself is built with the quest screens.
public partial class SC_MenuQuest : Component
{
    public enum QuestType
    {
        DAILY = 0,
        WEEKLY = 1,
    }

    /// <summary>The list the quest screen shows when it opens.</summary>
    public static QuestType questType = QuestType.DAILY;
}
