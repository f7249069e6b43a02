using Engine.Ui;

namespace Game.League;

/// <summary>The reward table's tier row and its reward widget.</summary>
public static class LeagueRewardTemplates
{
    public const int RowWidth = 270;
    public const int RowHeight = 44;

    /// <summary>Where the first (rightmost) reward of a row sits; later ones run leftwards.</summary>
    public const float FirstRewardX = RowWidth / 2f - 48f;

    public static Template TierRow() => new("LeagueRewardTagInfo", BuildTierRow);

    public static Template Reward() => new("LeagueRewardTagIns", BuildReward);

    public static void BuildTierRow(SceneObject root)
    {
        var row = root.AddComponent<LeagueRewardTagInfo>();
        WidgetKit.Box(root.Transform, "Plate", "bg_row", 0f, 0f, RowWidth, RowHeight, Color.FromBytes(52, 58, 84), 1);
        row.rank = WidgetKit.Label(root.Transform, "Rank", string.Empty, -RowWidth / 2f + 12f, 0f, 17, Pivot.Left, depth: 3);
        // A long tier caption (as in Japanese) shrinks before it reaches the row's rewards.
        (row.rank.Overflow, row.rank.Width, row.rank.Height) = (Overflow.ShrinkContent, 90, RowHeight - 4);
        row.rewardGrid = WidgetKit.Child(root.Transform, "RewardGrid", FirstRewardX, 0f).Transform;
        row.leagueRewardIns = Reward();
    }

    public static void BuildReward(SceneObject root)
    {
        var ins = root.AddComponent<LeagueRewardTagIns>();
        ins.pnSimple = WidgetKit.Child(root.Transform, "pnSimple");
        ins.rewardIcon = WidgetKit.Box(ins.pnSimple.Transform, "RewardIcon", "topm_gold", -22f, 2f, 30, 30, Color.White, 4);
        ins.rewardIcon.Type = SpriteType.Simple;
        ins.reward = WidgetKit.Label(ins.pnSimple.Transform, "Reward", string.Empty, -4f, 0f, 15, Pivot.Left, depth: 5);
        ins.pnText = WidgetKit.Child(root.Transform, "pnText");
        ins.rewardText = WidgetKit.Block(ins.pnText.Transform, "RewardText", string.Empty, 0f, 0f, 90, 40, 14, depth: 5);
        ins.pnText.SetActive(false);
    }
}
