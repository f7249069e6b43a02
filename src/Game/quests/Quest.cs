using System.Globalization;

namespace Game.Quests;

/// <summary>One daily or weekly quest of the day's list, read from the server's quest text.</summary>
public sealed class Quest
{
    /// <summary>The gold quest's texts count in tens of gold.</summary>
    public const string GOLD_QUEST = "GL";
    public const int GOLD_QUEST_MULTIPLIER = 10;

    public SC_MenuQuest.QuestType questType;

    /// <summary>Two-letter quest code.</summary>
    public string type;

    /// <summary>The count needed.</summary>
    public int count;

    /// <summary>The reward was taken.</summary>
    public bool clear;

    public bool active;

    /// <summary>Reward code ("GOL"); empty when the quest carries none.</summary>
    public string reward_type;

    public int reward_count;

    public Quest(SC_MenuQuest.QuestType questType, string type, int count, bool clear, bool active, string reward_type, int reward_count)
    {
        this.questType = questType;
        this.type = type;
        this.count = count;
        this.clear = clear;
        this.active = active;
        this.reward_type = reward_type;
        this.reward_count = reward_count;
    }

    /// <summary>
    /// Reads a quest text: the code is characters 0-1, character 2 is "1" once rewarded, and the
    /// needed count is the whole number from character 4. Null for a text too short or without a
    /// number there, so a bad entry cannot take the list down with it.
    /// </summary>
    public static Quest? Parse(SC_MenuQuest.QuestType questType, string? text, string? rewardText = null)
    {
        if (text is null || text.Length < 5)
        {
            return null;
        }

        var digits = 0;
        while (4 + digits < text.Length && char.IsAsciiDigit(text[4 + digits]))
        {
            digits++;
        }

        if (digits == 0 || !int.TryParse(text.AsSpan(4, digits), NumberStyles.None, CultureInfo.InvariantCulture, out var needed))
        {
            return null;
        }

        var code = text.Substring(0, 2);
        if (code == GOLD_QUEST)
        {
            needed = (int)Math.Min((long)needed * GOLD_QUEST_MULTIPLIER, int.MaxValue);
        }

        var (rewardType, rewardCount) = SplitReward(rewardText);
        return new Quest(questType, code, needed, text[2] == '1', true, rewardType, rewardCount);
    }

    /// <summary>A reward text "CODE:amount"; an unreadable amount counts as none.</summary>
    public static (string Code, int Count) SplitReward(string? rewardText)
    {
        if (string.IsNullOrEmpty(rewardText))
        {
            return (string.Empty, 0);
        }

        var colon = rewardText.IndexOf(':');
        if (colon < 0)
        {
            return (rewardText, 0);
        }

        int.TryParse(rewardText.AsSpan(colon + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount);
        return (rewardText.Substring(0, colon), amount);
    }
}
