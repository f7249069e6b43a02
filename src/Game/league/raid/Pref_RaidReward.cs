using System.Globalization;
using Engine.Ui;
using Game.Ui;

namespace Game.League.Raid;

/// <summary>
/// The raid reward board's template: a modal frame with the title, a row strip and a heading for
/// each of the sixteen tiers (rank tiers, then the top percents, the last one the participation
/// tier) beside where the board draws the tier's items, and a close button.
/// </summary>
public static class Pref_RaidReward
{
    public const string Path = "Prefab/Main_Menu/Pref_RaidReward";
    public const int SortingOrder = 30;
    public const string CloseButton = "Button_RaidReward_Close";

    // The eleven percent tiers' bounds; the last is everyone who took part.
    private static readonly int[] PercentBounds = [2, 5, 10, 20, 30, 40, 50, 60, 70, 80, 100];

    private static readonly Color StripColour = Color.FromBytes(70, 78, 108);
    private static readonly Color RankColour = Color.FromBytes(255, 214, 110);

    public static void Register(ResourceRegistry resources)
    {
        if (!resources.Exists(Path))
        {
            resources.Register(Path, Build);
        }
    }

    private static void Build(SceneObject root)
    {
        var board = root.AddComponent<MV_RadeGlobalReward>();
        root.AddComponent<Panel>().SortingOrder = SortingOrder;
        var t = root.Transform;
        WidgetKit.Shade(t, "Sprite_Shade", 0);
        WidgetKit.Box(t, "Sprite_Frame", WidgetKit.PanelSprite, -40f, -5f, 960, 470, MenuWindowTemplates.Frame, 1);
        board.Label_RadeGlobalReward = WidgetKit.Label(t, "Label_RadeGlobalReward", string.Empty, -40f, 190f, 24, depth: 3);
        WidgetKit.Button(t, CloseButton, "X", 405f, 190f, 40, 36, WidgetKit.Warn, board.Close, depth: 8, size: 18);

        var headings = new Label[MV_RadeGlobalReward.TierCount];
        for (var i = 0; i < MV_RadeGlobalReward.TierCount; i++)
        {
            var (x, y) = board.TierPosition(i);
            // The heading stands left of the tier's third item, the strip under heading and items.
            var name = i.ToString("00", CultureInfo.InvariantCulture);
            WidgetKit.Box(t, "Sprite_Tier_" + name, WidgetKit.PanelSprite, x - 160f, y, 450, 41, StripColour, 2);
            headings[i] = WidgetKit.Block(t, "Label_Tier_" + name, string.Empty, x - (MV_RadeGlobalReward.ItemSpacing * 2f) - 115f, y, 100, 38, 15, 4);
        }

        for (var i = 0; i < 5; i++)
        {
            headings[i].Color = RankColour;
        }

        (board.Label_1St, board.Label_3St, board.Label_10St, board.Label_30St, board.Label_100St) = (headings[0], headings[1], headings[2], headings[3], headings[4]);
        var td = TD.Ins;
        for (var p = 0; p < PercentBounds.Length - 1; p++)
        {
            headings[5 + p].Text = td.RAID_GLOBAL_RANK_HIGH + "\n" + PercentBounds[p].ToString(CultureInfo.InvariantCulture) + "%";
        }

        board.Label_Participation = headings[^1];
    }
}
