/*
 * Shows the league ranking ten rows at a time from G.leagueRankingList and asks the server for
 * more ranks as paging reaches the end of what is loaded. rankLayer is the page, startIndex its
 * first list position, and showMinRank to showMaxRank the span of ranks asked for. ListReset
 * rebuilds the rows from the list as it stands at that moment, while Ask only sends a request.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;
using Game.Social;

namespace Game.League;

// Ten ranking rows a page and the paging that asks the server for more ranks.
public sealed partial class SC_MenuPvp
{
    public const int RowsPerPage = 10;
    public const string ProfileRemoveKey = "profileNeedRemove";

    public Template? prefabRankTag;
    public Grid? rankGrid;
    public ScrollBar? rankScroll;
    public int rankLayer;
    public long showMinRank = 1;
    public long showMaxRank = 20;
    public long startIndex;

    /// <summary>The ranks around the player: four above, five below, at least ten.</summary>
    public static (long Min, long Max) RangeAround(long rank)
    {
        // Rank 50 gives 46 to 55. Near the top the lower end stops at 1 and the upper end makes up
        // for it: rank 2 gives 1 to 10.
        var min = Math.Max(rank - 4, 1);
        return (min, Math.Max(rank + 5, min + 9));
    }

    public void ListReset()
    {
        if (rankGrid == null)
        {
            return;
        }

        // Looped over a copy, because destroying a row changes the children. The rows go at once,
        // so Reposition places only the new ones.
        foreach (var old in rankGrid.Transform.Children.ToArray())
        {
            old.GameObject.GetComponent<SC_SocialFriend>()?.Clear();
            World.DestroyImmediate(old.GameObject);
        }

        startIndex = rankLayer * RowsPerPage;
        var list = G.leagueRankingList;
        for (var k = 0; prefabRankTag != null && k < RowsPerPage && startIndex + k < list.Count; k++)
        {
            var o = prefabRankTag.Instantiate(rankGrid.Transform);
            o.Transform.LocalScale = Vector3.One;
            o.Name = k.ToString("000", CultureInfo.InvariantCulture);
            o.SetActive(true);
            var row = o.GetComponent<SC_SocialFriend>();
            if (row != null)
            {
                row.friend = list[(int)(startIndex + k)];
                row.Reset();
            }
        }

        rankGrid.Reposition();

        // The list window follows its rows: an empty list would otherwise leave the window
        // pulled up to nothing, and the next rows would start above it, under the tabs.
        rankGrid.GetComponentInParent<Engine.Ui.Scroll.ScrollView>()?.ResetPosition();
    }

    public void RankNext()
    {
        var list = G.leagueRankingList;
        // Ignores presses while the server progress display is up; the empty check protects
        // list[^1] below.
        if (CS_ProgressBarServer.showServerConnect || list.Count == 0)
        {
            return;
        }

        // With the final rank loaded and 25 rows, startIndex 20 stops here (15 < 20), while 10
        // goes on.
        if (list[^1].rank == G.league_finalRank && list.Count - RowsPerPage < startIndex)
        {
            return;
        }

        rankLayer++;
        ListReset();
        ScrollTop();
        // ListReset has just moved startIndex. With 20 rows and startIndex 20, ranks 21 to 30 are
        // requested.
        if (list.Count < startIndex + 5)
        {
            var from = showMaxRank + 1;
            showMaxRank += RowsPerPage;
            Ask(from, showMaxRank);
        }

        LoadedPicture.ClearKey(ProfileRemoveKey);
    }

    public void RankPrev()
    {
        if (CS_ProgressBarServer.showServerConnect)
        {
            return;
        }

        var was = rankLayer;
        rankLayer = Math.Max(rankLayer - 1, 0);
        if (was > 0)
        {
            ListReset();
            ScrollTop();
        }
        else if (showMinRank > 1)
        {
            var oldMin = showMinRank;
            // From 46 this asks for 36 to 45; from 6 it stops at 1 and asks for 1 to 5.
            showMinRank = Math.Max(showMinRank - RowsPerPage, 1);
            Ask(showMinRank, oldMin - 1);
        }

        LoadedPicture.ClearKey(ProfileRemoveKey);
    }

    public void TopRank()
    {
        G.deleteLeagueTopRanking();
        rankLayer = 0;
        (showMinRank, showMaxRank) = (1, 20);
        Ask(showMinRank, showMaxRank);
        ListReset();
        ScrollTop();
    }

    public void MyRank()
    {
        G.deleteLeagueTopRanking();
        rankLayer = 0;
        (showMinRank, showMaxRank) = RangeAround(G.league_rank);
        Ask(showMinRank, showMaxRank);
        ListReset();
        ScrollTop();
    }

    /// <summary>
    /// Ranks are cast to int here, so they must fit its range.
    /// </summary>
    private void Ask(long min, long max) => G.ServerFacade()?.GetLeagueRankingList((int)min, (int)max);

    private void ScrollTop()
    {
        if (rankScroll != null)
        {
            rankScroll.Value = 0f;
        }
    }
}
