using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.League;

/// <summary>One tier row of a reward table: its bound, then its rewards running leftwards from the first.</summary>
public sealed class LeagueRewardTagInfo : Component
{
    public LeagueRewardTag leagueRewardTag = new();
    public Label? rank;
    public Transform? rewardGrid;
    public Template? leagueRewardIns;

    /// <summary>The reward widgets this row made, in reward order.</summary>
    public List<LeagueRewardTagIns> shown = new();

    /// <summary>The bound's text: "just joined" for the whole field, a rank or a top percentage otherwise.</summary>
    public static string RankText(LeagueRewardTag lr)
    {
        var td = TD.Ins;
        var bound = lr.rank.ToString(CultureInfo.InvariantCulture);
        if (!lr.percent)
        {
            return td.PREFIX_RANK + bound + td.LEAGUE_RANK;
        }

        return lr.rank == 100 ? td.JUST_JOIN : bound + "%";
    }

    public void Reset(LeagueRewardTag lr)
    {
        leagueRewardTag = lr;
        if (rank != null)
        {
            rank.Text = RankText(lr);
        }

        foreach (var old in shown)
        {
            if (old != null)
            {
                World.DestroyImmediate(old.GameObject);
            }
        }

        shown.Clear();
        if (rewardGrid == null || leagueRewardIns == null)
        {
            return;
        }

        var x = 0f;
        foreach (var reward in lr.reward)
        {
            if (!LeagueRewardTagIns.CanShow(reward))
            {
                Log.Warning($"[LeagueRewardTagInfo] -> Reset : reward '{reward.type}:{reward.reward}' cannot be read; skipped");
                continue;
            }

            var o = leagueRewardIns.Instantiate(rewardGrid);
            o.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            o.Transform.LocalScale = Vector3.One;
            o.SetActive(true);
            var widget = o.GetComponent<LeagueRewardTagIns>()!;
            widget.Reset(reward);
            shown.Add(widget);
            x -= LeagueRewardTagIns.Width(reward.type);
        }
    }
}
