using System.Globalization;
using System.Numerics;

namespace Game.League.Guild;

// Ranking pages of ten: the page mark is the last rank shown, which the ranking answer sets; a
// page already shown is not asked again, while paging past the end asks for the last page again.
public sealed partial class CS_Guild_Menu_League
{
    public const int PageRows = 10;

    /// <summary>The first page, unless it is the page shown.</summary>
    public static (int Min, int Max)? TopPage(int rankingNum) => rankingNum == PageRows ? null : (1, PageRows);

    /// <summary>The page of ten holding the own rank (a rank of 0 or below counts as the first page), unless it is shown.</summary>
    public static (int Min, int Max)? MyPage(int rankingNum, int guildRank)
    {
        var min = guildRank <= 0 ? 1 : ((guildRank - 1) / PageRows * PageRows) + 1;
        var max = min + PageRows - 1;
        return rankingNum == max ? null : (min, max);
    }

    public static (int Min, int Max)? PreviousPage(int rankingNum) =>
        rankingNum < PageRows + 1 ? null : (rankingNum - 19, rankingNum - PageRows);

    public static (int Min, int Max) NextPage(int rankingNum) => (rankingNum + 1, rankingNum + PageRows);

    /// <summary>Row object names sort the grid by rank: eight digits with leading zeros.</summary>
    public static string RowName(int rank) => rank.ToString("D8", CultureInfo.InvariantCulture);

    public void show_guild_league_guild_list() => press_Gulid_Champs_TopRaking();

    public void press_Gulid_Champs_TopRaking() => AskPage(TopPage(G.rankingNum));

    public void press_Gulid_Champs_MyRaking() => AskPage(MyPage(G.rankingNum, G.getGuild_Info.guild_rank));

    public void press_Gulid_Champs_Prev_Ranking() => AskPage(PreviousPage(G.rankingNum));

    public void press_Gulid_Champs_Next_Ranking() => AskPage(NextPage(G.rankingNum));

    public void addGuild(int GUILD_NO, int GUILD_EXP, string GUILD_NAME, int MASTER_NO, string MASTER_NAME, int GUILD_GRADE, int GUILD_MEMBERS,
        int GUARDIAN_GRADE, int GUARDIAN_INDEX, int GUARDIAN_LEVEL, int GUARDIAN_UPGRADE, int GUILD_CHAMPS_POINT, int GUILD_PATTEN,
        int GUILD_CHAMPS_WIN, int GUILD_CHAMPS_LOSE, int GUILD_CHAMPS_RANK)
    {
        if (Grid_Guild_List_League == null || World.Resources.Load(rankingRowPath) is not { } template)
        {
            Log.Warning($"[CS_Guild_Menu_League] -> addGuild : no ranking list or row template \"{rankingRowPath}\"");
            return;
        }

        var o = template.Instantiate(Grid_Guild_List_League.Transform);
        o.Transform.LocalScale = Vector3.One;
        o.Name = RowName(GUILD_CHAMPS_RANK);
        if (o.GetComponent<CS_Guild_List_League>() is { } row)
        {
            row.menu = this;
            row.init(GUILD_NO, GUILD_EXP, GUILD_NAME, MASTER_NO, MASTER_NAME, GUILD_GRADE, GUILD_MEMBERS, GUARDIAN_GRADE, GUARDIAN_INDEX,
                GUARDIAN_LEVEL, GUARDIAN_UPGRADE, GUILD_CHAMPS_POINT, GUILD_PATTEN, GUILD_CHAMPS_WIN, GUILD_CHAMPS_LOSE, GUILD_CHAMPS_RANK);
        }
    }

    /// <summary>Removes every ranking row at the end of the frame.</summary>
    public void GuildList_Destroy()
    {
        if (Grid_Guild_List_League != null)
        {
            foreach (var child in Grid_Guild_List_League.Transform.Children.ToList())
            {
                World.Destroy(child.GameObject);
            }
        }
    }

    /// <summary>Removes every ranking row at once.</summary>
    public void addGuild_Clear()
    {
        if (Grid_Guild_List_League != null)
        {
            foreach (var child in Grid_Guild_List_League.Transform.Children.ToList())
            {
                World.DestroyImmediate(child.GameObject);
            }
        }
    }

    private void AskPage((int Min, int Max)? page)
    {
        if (page is not { } p)
        {
            return;
        }

        GuildList_Destroy();
        Requests?.guild_champs_get_ranking_doing(p.Min, p.Max);
    }
}
