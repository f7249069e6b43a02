using System.Globalization;
using System.Text.Json;
using Game.Quests;
using Game.Text;

namespace Game.Shell;

// The dialog of a quest reward taken: the quest's name, the reward credited and listed, and the
// all-clear bonus before it when the claim finished its list.
public partial class SC_Global
{
    /// <summary>
    /// Credits REWARD (a reward code, one separator and the amount) and shows it under the quest's
    /// name; with PERFECT_CLEAR 1 the list's all-clear popup opens first. A reward whose amount
    /// is not a whole number is left out of the credit and the list, and logged.
    /// </summary>
    public void showDialogDailyQuestReward(string QUEST_NAME, string REWARD, SC_MenuQuest.QuestType questType, int PERFECT_CLEAR)
    {
        var td = TD.Ins;
        var weekly = questType == SC_MenuQuest.QuestType.WEEKLY;
        if (PERFECT_CLEAR == 1)
        {
            var bonus = weekly ? Config.weekly_quest_all_clear_reward : Config.daily_quest_all_clear_reward;
            PopupMessage.Open(weekly ? td.QUEST_WEEKLY_ALL_CLEAR_REWARD : td.QUEST_DAILY_ALL_CLEAR_REWARD,
                RewardLine(bonus, credit: false) ?? bonus, PopupButtonOption.ONE_BUTTON);
        }

        var text = QuestName(QUEST_NAME) + "\n" + td.DAILY_QUEST_COMPLETE_AND;
        if (RewardLine(REWARD, credit: true) is { } line)
        {
            text += line + td.DAILY_QUEST_GET_AMOUNT;
        }

        PopupMessage.Open(weekly ? td.WEEKLY_QUEST : td.DAILY_QUEST, text, PopupButtonOption.ONE_BUTTON);
        QuestLinks.Call(QuestLinks.FlagStandQuestMarks);
    }

    /// <summary>The quest's name by its two-letter code.</summary>
    public static string QuestName(string code)
    {
        var td = TD.Ins;
        var name = code switch
        {
            "SC" => td.DAILY_QUEST_SC_PREFIX,
            "LT" => td.DAILY_QUEST_LT_PREFIX,
            "GL" => td.DAILY_QUEST_GL_PREFIX,
            "MK" => td.DAILY_QUEST_MK_PREFIX,
            "MS" => td.DAILY_QUEST_MS_PREFIX,
            "MI" => td.DAILY_QUEST_MI_PREFIX,
            "FM" => td.DAILY_QUEST_FM_PREFIX,
            "FG" => td.DAILY_QUEST_FG_PREFIX,
            "FB" => td.DAILY_QUEST_FB_PREFIX,
            "LW" => td.DAILY_QUEST_LW_PREFIX,
            "RT" => td.DAILY_QUEST_RT_PREFIX,
            "ST" => td.DAILY_QUEST_ST_PREFIX,
            "PM" => td.DAILY_QUEST_PM_PREFIX,
            _ => td.DAILY_QUEST_UNKNOWN,
        };
        return name.TrimEnd();
    }

    // "GOL:500" → the reward's name and amount, credited when asked; null for an unreadable reward.
    private string? RewardLine(string reward, bool credit)
    {
        if (reward.Length < 5 || !int.TryParse(reward.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
        {
            Log.Warning("[SC_Global] -> showDialogDailyQuestReward : reward '" + reward + "' is not a code and a whole amount, not credited");
            return null;
        }

        var code = reward[..3];
        var name = credit ? GiftCodes.Apply(this, code, amount, default(JsonElement), default(JsonElement)) : GiftCodes.NameOf(code);
        if (name == null)
        {
            Log.Warning("[SC_Global] -> showDialogDailyQuestReward : unknown reward code '" + code + "', not credited");
            return null;
        }

        return name + " " + amount.ToString(CultureInfo.InvariantCulture);
    }
}
