using System.Collections;
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Text;

namespace Game.League.Guild;

/// <summary>
/// The guild war screen (tab 1) and the reward screen (tab 2): both guilds with their ranks,
/// names and match points, the own and the opponent member grids, the time left in the war day
/// and season, and on tab 2 the reward panel. It asks for the opponent each time it is shown and
/// whenever the guild's members changed, and drops its rows when hidden.
/// </summary>
public sealed class QB_Guild_Champs : Component, IQB_Guild_Champs
{
    public const long DaySeconds = 86400;
    public const long SeasonSeconds = 604800;

    public SC_Global? _G;
    public Label? Label_BtnTab_GuildRank;
    public Label? Label_BtnTab_GuildWar;
    public Label? Label_BtnTab_Reward;
    public Label? Label_My_Guild_Rank;
    public Label? Label_My_Guild_Ranking;
    public Label? Label_My_Guild_Name;
    public Label? Label_My_Guild_Point;
    public Label? Label_Enemy_Guild_Rank;
    public Label? Label_Enemy_Guild_Ranking;
    public Label? Label_Enemy_Guild_Name;
    public Label? Label_Enemy_Guild_Point;
    public Transform? Trs_My_Guild_Grid;
    public Transform? TrsEnemy_Guild_Grid;
    public Template? pref_Champs_My_Guild_member;
    public Template? pref_Champs_Enemy_Guild_member;
    public SceneObject? Obj_Champs_Reward;

    /// <summary>The war tab's headers, member lists and countdowns; hidden on the reward tab, whose panel takes their place.</summary>
    public SceneObject? Obj_Champs_War;
    public Label? Label_Today_Chapms_Day_Time_Remaining;
    public Label? Label_Today_Chapms_Season_Time_Remaining;
    public SceneObject?[] tap = Array.Empty<SceneObject?>();
    public bool bTimer;

    /// <summary>Where the requests go; the server object unless a test sets another.</summary>
    public IGuildWarRequests? requests;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    private IGuildWarRequests? Requests => requests ?? GuildWarRequests.Current;

    protected override void OnEnable()
    {
        // The tabs read their captions at once: the opponent's answer may never come (no war open,
        // too few members), and the reward tab is reachable all the same.
        GuildWarTabs.Captions(Label_BtnTab_GuildRank, Label_BtnTab_GuildWar, Label_BtnTab_Reward);
        var info = G.getGuild_Info;
        if (info.guild_champs_open == 1)
        {
            if (info.member_cnt < Config.guild_champs_need_member_cnt)
            {
                ToastMessage.Open(TD.Ins.GUILD_CHAMPS_DIDNOT_MATCHING + CS_Guild_List_League.Num(Config.guild_champs_need_member_cnt));
                GuildLinks.MenuPress((int)SC_MenuMain.MENU_TYPE.GUILD_LEAGUE);
            }
            else
            {
                Requests?.guild_champs_get_opponent_guild_doing();
            }
        }

        StartRoutine(ChampsTimer());
    }

    protected override void OnDisable()
    {
        bTimer = false;
        ClearRows(Trs_My_Guild_Grid);
        ClearRows(TrsEnemy_Guild_Grid);
    }

    protected override void Update()
    {
        if (G.GAC_Member_Refresh())
        {
            Requests?.guild_champs_get_opponent_guild_doing();
        }

        GuildWarTabs.Ease(tap, G.Champs_Menu_Tap_Index);
        if (Obj_Champs_War != null && Obj_Champs_War.ActiveSelf == (G.Champs_Menu_Tap_Index == 2))
        {
            Obj_Champs_War.SetActive(G.Champs_Menu_Tap_Index != 2);
        }

        if (G.Champs_Menu_Tap_Index == 2 && Obj_Champs_Reward != null && !Obj_Champs_Reward.ActiveSelf)
        {
            Obj_Champs_Reward.SetActive(true);
        }
    }

    /// <summary>Once a second: the time left in the war day and season; a passed end moves on by a day or a week.</summary>
    public IEnumerator ChampsTimer()
    {
        bTimer = true;
        while (bTimer)
        {
            var info = G.getGuild_Info;
            info.guild_champs_rest_time_end_daily = Countdown(Label_Today_Chapms_Day_Time_Remaining, TD.Ins.GUILD_CHAMPS_DAY_REMAINING_TIME,
                info.guild_champs_rest_time_end_daily, DaySeconds);
            info.guild_champs_rest_time_end_season = Countdown(Label_Today_Chapms_Season_Time_Remaining, TD.Ins.GUILD_CHAMPS_SEASON_REMAINING_TIME,
                info.guild_champs_rest_time_end_season, SeasonSeconds);
            yield return new WaitForSeconds(1f);
        }
    }

    public void Reset_Champs_Info()
    {
        GuildWarTabs.Captions(Label_BtnTab_GuildRank, Label_BtnTab_GuildWar, Label_BtnTab_Reward);
        GuildLabels(G.getGuild_Info, Label_My_Guild_Rank, Label_My_Guild_Ranking, Label_My_Guild_Name, Label_My_Guild_Point);
        GuildLabels(G.getEnemy_Guild_Info, Label_Enemy_Guild_Rank, Label_Enemy_Guild_Ranking, Label_Enemy_Guild_Name, Label_Enemy_Guild_Point);
    }

    public void Reset_MyGuild(int USER_NO, int MEMBER_GRADE, string NICKNAME, int LEVEL, int ATTENDANCE, long DATE_TIME, string PHOTO_URL,
        int AVATAR_TYPE, int MON_1_GRADE, int MON_1_INDEX, int MON_2_GRADE, int MON_2_INDEX, int MON_3_GRADE, int MON_3_INDEX,
        int MON_4_GRADE, int MON_4_INDEX, int CONTIRIBUTE, int challenged, int NumberofWin) =>
        AddRow(pref_Champs_My_Guild_member, Trs_My_Guild_Grid, GuildWarMemberRows.OwnGuild, USER_NO, MEMBER_GRADE, NICKNAME, LEVEL, ATTENDANCE,
            PHOTO_URL, AVATAR_TYPE, MON_1_GRADE, MON_1_INDEX, MON_2_GRADE, MON_2_INDEX, MON_3_GRADE, MON_3_INDEX, MON_4_GRADE, MON_4_INDEX,
            CONTIRIBUTE, challenged, NumberofWin);

    public void Reset_EnemyGuild(int USER_NO, int MEMBER_GRADE, string NICKNAME, int LEVEL, int ATTENDANCE, long DATE_TIME, string PHOTO_URL,
        int AVATAR_TYPE, int MON_1_GRADE, int MON_1_INDEX, int MON_2_GRADE, int MON_2_INDEX, int MON_3_GRADE, int MON_3_INDEX,
        int MON_4_GRADE, int MON_4_INDEX, int CONTIRIBUTE, int CHALLENGED, int NUMBEROFWIN) =>
        AddRow(pref_Champs_Enemy_Guild_member, TrsEnemy_Guild_Grid, GuildWarMemberRows.EnemyGuild, USER_NO, MEMBER_GRADE, NICKNAME, LEVEL, ATTENDANCE,
            PHOTO_URL, AVATAR_TYPE, MON_1_GRADE, MON_1_INDEX, MON_2_GRADE, MON_2_INDEX, MON_3_GRADE, MON_3_INDEX, MON_4_GRADE, MON_4_INDEX,
            CONTIRIBUTE, CHALLENGED, NUMBEROFWIN);

    /// <summary>Both grids lay their rows out again.</summary>
    public void Grid_Init()
    {
        foreach (var holder in new[] { Trs_My_Guild_Grid, TrsEnemy_Guild_Grid })
        {
            if (holder != null && holder.GameObject.GetComponent<Grid>() is { } grid && grid)
            {
                grid.Enabled = false;
                grid.Enabled = true;
                grid.RepositionNow = true;
            }
        }
    }

    // The label keeps its last text in the second the end passes; the next second counts the next period.
    private long Countdown(Label? label, string caption, long end, long period)
    {
        if (G.Timer(end) is { } text)
        {
            CS_Guild_List_League.Set(label, caption + " : " + text);
            return end;
        }

        return end + period;
    }

    private static void GuildLabels(Guild_Info info, Label? caption, Label? rank, Label? name, Label? points)
    {
        CS_Guild_List_League.Set(caption, TD.Ins.RANKING);
        CS_Guild_List_League.Set(rank, CS_Guild_List_League.Num(info.guild_rank));
        CS_Guild_List_League.Set(name, Markup.Escape(info.guild_name));
        CS_Guild_List_League.Set(points, CS_Guild_List_League.Num(info.champs_match_point));
    }

    // The war lists show no last access (-1) and no channel (0).
    private static void AddRow(Template? template, Transform? grid, int kind, int userNo, int grade, string nickname, int level, int attendance,
        string photo, int avatar, int m1g, int m1i, int m2g, int m2i, int m3g, int m3i, int m4g, int m4i, int contribute, int challenged, int wins)
    {
        if (template == null || grid == null)
        {
            return;
        }

        // Rows are named by their place in the list, which starts at its top.
        var place = grid.Children.Count(c => !c.GameObject.IsDestroyed);
        if (place == 0)
        {
            GuildWarLists.PanelToRest(grid.Parent, Vector2.Zero);
        }

        var o = template.Instantiate(grid);
        o.Name = place.ToString("000", System.Globalization.CultureInfo.InvariantCulture);
        o.Transform.LocalScale = Vector3.One;
        GuildWarMemberRows.Init(o, kind, userNo, grade, nickname, level, attendance, -1, photo, avatar, 0, m1g, m1i, m2g, m2i, m3g, m3i, m4g, m4i,
            contribute, challenged, wins);
    }

    private void ClearRows(Transform? grid)
    {
        if (grid == null)
        {
            return;
        }

        foreach (var child in grid.Children.ToList())
        {
            World.Destroy(child.GameObject);
        }
    }
}
