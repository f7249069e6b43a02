using System.Globalization;
using Engine.Ui;

namespace Game.Quests;

/// <summary>One row of the newbie book: a milestone level, its reward and whether it is taken, due or locked.</summary>
public sealed class QB_NewbieQuest : Component
{
    public enum State
    {
        LOCKED = 0,
        DUE = 1,
        CLAIMED = 2,
    }

    public int level;
    public State state;
    public Label? labelGoal;
    public RewardTag[] rewards = Array.Empty<RewardTag>();
    public SceneObject? buttonGet;
    public Label? labelState;
}

// The rows of the newbie book and the reward button.
public partial class QB_Newbie : IQB_Newbie
{

    public Transform? rowRoot;
    public List<QB_NewbieQuest> rows = new();

    protected override void OnEnable() => Reset();

    /// <summary>Rebuilds the 15 milestone rows from the player's level and the last reward taken.</summary>
    public void Reset()
    {
        if (rowRoot == null)
        {
            return;
        }

        foreach (var old in rows)
        {
            if (old != null)
            {
                World.DestroyImmediate(old.GameObject);
            }
        }

        rows.Clear();
        var g = SC_Global.Ins;
        var goals = TD.Ins.NEWBIE_REWARD_INFOMATION;
        var levels = Ui.QB_Menu_Sub1.NewbieLevels;
        for (var i = 0; i < levels.Length; i++)
        {
            var state = RowState(levels[i], g.newbieRewardLv, g.getUserLevel());
            rows.Add(Row(i, levels[i], i < goals.Length ? goals[i] : levels[i].ToString(CultureInfo.InvariantCulture), state));
        }
    }

    /// <summary>Taken up to the last rewarded milestone; the next one is due once the level reaches it.</summary>
    public static QB_NewbieQuest.State RowState(int level, int rewardedLevel, int userLevel)
    {
        if (level <= rewardedLevel)
        {
            return QB_NewbieQuest.State.CLAIMED;
        }

        var next = Array.Find(Ui.QB_Menu_Sub1.NewbieLevels, l => l > rewardedLevel);
        return level == next && userLevel >= level ? QB_NewbieQuest.State.DUE : QB_NewbieQuest.State.LOCKED;
    }

    /// <summary>The reward items of a milestone's setting; none while it is unset.</summary>
    private static IReadOnlyList<RewardLook> Rewards(int level) => RewardLook.List(RewardSetting(level));

    private static string? RewardSetting(int level) => level switch
    {
        2 => Config.newbie_reward_level_2,
        3 => Config.newbie_reward_level_3,
        4 => Config.newbie_reward_level_4,
        5 => Config.newbie_reward_level_5,
        6 => Config.newbie_reward_level_6,
        7 => Config.newbie_reward_level_7,
        8 => Config.newbie_reward_level_8,
        9 => Config.newbie_reward_level_9,
        10 => Config.newbie_reward_level_10,
        13 => Config.newbie_reward_level_13,
        16 => Config.newbie_reward_level_16,
        20 => Config.newbie_reward_level_20,
        23 => Config.newbie_reward_level_23,
        26 => Config.newbie_reward_level_26,
        30 => Config.newbie_reward_level_30,
        _ => null,
    };

    /// <summary>Asks for the reward of the milestone at <paramref name="level"/>.</summary>
    public void GetQuestReward(int level) => SC_Global.Ins.ServerFacade()?.StartEndpoint(s => s.event_newbie_get_reward_doing(level));

    private QB_NewbieQuest Row(int i, int level, string goal, QB_NewbieQuest.State state)
    {
        var y = 150f - (i % 8 * 40f);
        var x = i < 8 ? -220f : 220f;
        var bg = WidgetKit.Box(rowRoot!, "Row_" + level.ToString("00", CultureInfo.InvariantCulture), "bg_row", x, y, 420, 36, Ui.MenuWindowTemplates.Row, 3);
        var row = bg.GameObject.AddComponent<QB_NewbieQuest>();
        row.level = level;
        row.state = state;
        row.labelGoal = WidgetKit.Label(bg.Transform, "Label_Goal", goal, -200f, 0f, 16, Pivot.Left, 4);
        // Between the goal and the button or mark at the right end.
        row.rewards = RewardTag.Row(WidgetKit.Child(bg.Transform, "Rewards").Transform, Rewards(level), -84f, 0f, 214f, 24, 14, 4);
        if (state == QB_NewbieQuest.State.DUE)
        {
            row.buttonGet = WidgetKit.Button(bg.Transform, "Button_Get", TD.Ins.RECEIVE, 170f, 0f, 72, 30, WidgetKit.Accept, () => GetQuestReward(level), depth: 5, size: 15).GameObject;
        }
        else
        {
            row.labelState = WidgetKit.Label(bg.Transform, "Label_State", state == QB_NewbieQuest.State.CLAIMED ? TD.Ins.RECEIVED : string.Empty, 170f, 0f, 14, depth: 4);
        }

        return row;
    }
}

/// <summary>The newbie book window ("Prefab/Main_Menu/Pref_NewBie_Book").</summary>
public static class Pref_NewBie_Book
{
    public static void Build(SceneObject root)
    {
        var book = root.AddComponent<QB_Newbie>();
        Ui.MenuWindowTemplates.Window(root, 920, 440, TD.Ins.NEWBIE_QUEST);
        book.rowRoot = WidgetKit.Child(root.Transform, "Rows", 0f, 0f).Transform;
        WidgetKit.Button(root.Transform, "Button_Newbie_Close", TD.Ins.OK, 0f, -190f, 160, 44, WidgetKit.Neutral, book.NewBie_Book_Exit);
    }
}
