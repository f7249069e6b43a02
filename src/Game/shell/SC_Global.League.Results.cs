namespace Game.Shell;

// League reward tables, the match results shown by the PvP scene, and the rank tier.
public partial class SC_Global
{
    /// <summary>The 16 tier bounds of every reward table: five ranks, then eleven percentages.</summary>
    public static readonly int[] REWARD_TIER_BOUNDS = { 1, 3, 10, 30, 100, 2, 5, 10, 20, 30, 40, 50, 60, 70, 80, 100 };

    /// <summary>Tiers before this position are ranks, the rest percentages.</summary>
    public const int REWARD_RANK_TIER_COUNT = 5;

    /// <summary>Replaces the weekly table with its 16 tiers (ranks 1, 3, 10, 30, 100, then top 2 … 100 %).</summary>
    public void setLeagueWeekReward(params string[] rewards) => ReplaceRewardTiers(leagueWeekReward, rewards, nameof(setLeagueWeekReward));

    public void setLeagueFinalReward(params string[] rewards) => ReplaceRewardTiers(leagueFinalReward, rewards, nameof(setLeagueFinalReward));

    /// <summary>Ends a match after a long pause: the player is told and sent back to the waiting room.</summary>
    public void setLeagueMatchForceFinish()
    {
        bLeagueBattlePlaying = false;
        var td = TD.Ins;
        PopupMessage.Open(td.LEAGUE_DISCONNECTED, td.LEAGUE_DISCONNECTED_BATTLE, _ => LoadLevel(SceneNames.Main), PopupButtonOption.ONE_BUTTON);
    }

    public void leagueShowWin(int NEW_LEAGUE_RANKING, int BEFORE_LEAGUE_RANKING, int WIN_POINT, int REWARD_ACTION_POINT, int REWARD_GEM, int REWARD_HONOR_POINT) =>
        ShowPvPResult(true, NEW_LEAGUE_RANKING, BEFORE_LEAGUE_RANKING, WIN_POINT, REWARD_ACTION_POINT, REWARD_GEM, REWARD_HONOR_POINT);

    public void leagueShowLose(int NEW_LEAGUE_RANKING, int BEFORE_LEAGUE_RANKING, int WIN_POINT, int REWARD_ACTION_POINT, int REWARD_HONOR_POINT) =>
        ShowPvPResult(false, NEW_LEAGUE_RANKING, BEFORE_LEAGUE_RANKING, WIN_POINT, REWARD_ACTION_POINT, 0, REWARD_HONOR_POINT);

    public int getArenaRankGrade() => 0;

    /// <summary>The player's rank tier, 1 (top three) to 6 (unranked or the lower 40 %).</summary>
    public int getLeagurRankGrade()
    {
        var r = league_rank;
        var n = league_finalRank;
        if (r == 0 || n == 0)
        {
            return 6;
        }

        if (r < 4)
        {
            return 1;
        }

        if (r < 11)
        {
            return 2;
        }

        if (r < 101)
        {
            return 3;
        }

        var q = (float)r / n;
        return q <= 0.1f ? 4 : q < 0.6f ? 5 : 6;
    }

    private static void ReplaceRewardTiers(List<LeagueRewardTag> table, string[] rewards, string caller)
    {
        if (rewards.Length != REWARD_TIER_BOUNDS.Length)
        {
            Log.Warning($"[SC_Global] -> {caller} : {rewards.Length} reward texts instead of {REWARD_TIER_BOUNDS.Length}; the table is left as it was");
            return;
        }

        table.Clear();
        for (var i = 0; i < rewards.Length; i++)
        {
            var tier = new LeagueRewardTag { rank = REWARD_TIER_BOUNDS[i], percent = i >= REWARD_RANK_TIER_COUNT };
            tier.setReward(rewards[i]);
            table.Add(tier);
        }
    }

    private void ShowPvPResult(bool win, int newRanking, int beforeRanking, int winPoint, int actionPoint, int gem, int honorPoint)
    {
        if (PM is IPvPResultHost scene)
        {
            StartRoutine(scene.ShowEndScore(win, newRanking, beforeRanking, winPoint, actionPoint, gem, honorPoint));
        }
        else
        {
            Log.Warning("[SC_Global] -> ShowPvPResult : no PvP scene, the result panel is not shown");
        }
    }
}
