using System.Numerics;
using Engine.Ui;

namespace Game.League.Guild;

/// <summary>
/// The guild ranking screen: ranking pages of ten guilds, the own guild's panel or another
/// guild's with its members, the player's guild war team and the challenge cool-time. Rows,
/// the page mark, the other guild and the team icons are kept across showings, so showing the
/// same page or guild again costs no request.
/// </summary>
public sealed partial class CS_Guild_Menu_League : Component, ICS_Guild_Menu_League, IGuildLeagueSlots
{
    public enum GUILD_INFO_STATE
    {
        MY = 0,
        OTHER = 1,
    }

    public const float PanelEase = 0.3f;

    public int lc = -1;
    public Label? Label_BtnTab_GuildRank;
    public Label? Label_BtnTab_GuildWar;
    public Label? Label_BtnTab_GuildReward;
    public Label? Label_Btn_TopRanking;
    public Label? Label_Btn_MyRanking;
    public Label? Label_Btn_Up;
    public Label? Label_Btn_Down;
    public Grid? Grid_Guild_List_League { get; set; }
    public Label? Label_Gilud_Name;
    public Label? Label_Gilud_Raking;
    public Label? Label_Gilud_Point;
    public Label? Label_Gilud_Win;
    public Label? Lebel_GuildMember;

    /// <summary>The ranking row's template, loaded from the built-in resources by its path.</summary>
    public string rankingRowPath = Pref_Guild_League.RankingRowPath;

    public int menuIndex;
    public SceneObject?[] tap = Array.Empty<SceneObject?>();
    public SC_Global? _G;
    public Template? Pref_Other_Guild_Member;
    public Transform? Panel_My_Guild_Indfomation;
    public Transform? Panel_Other_Guild_Infomation;
    public Grid? Grid_Other_Guild_Member { get; set; }
    public Slider? Champs_Ticket;
    public Label? Champs_coolTime;
    public Vector3 pos_guildInfomationStart = new(340f, 0f, 0f);
    public Vector3 pos_guildInfomationEnd = Vector3.Zero;
    public GUILD_INFO_STATE guild_Info;
    public int other_guildNo;
    public Vector2 pos_grid_otherOffset = new(315f, -30f);
    public Vector3 pos_grid_Other = new(320f, 110f, 0f);
    public SC_MonsterIcon?[] scMonsterIcon = new SC_MonsterIcon?[Config.BATTLE_TEAM_MONSTER_COUNT];
    public long[] temp_Monster = new long[Config.BATTLE_TEAM_MONSTER_COUNT];

    /// <summary>Where the requests go; the server object unless a test sets another.</summary>
    public IGuildWarRequests? requests;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    private IGuildWarRequests? Requests => requests ?? GuildWarRequests.Current;

    protected override void OnEnable()
    {
        show_guild_league_guild_list();
        Gulid_Info_Set();
        Slotbox_Init();
        guild_Info = GUILD_INFO_STATE.MY;
    }

    protected override void Update()
    {
        if (CS_OS_Support.LANGUAGE_CODE != lc)
        {
            lc = CS_OS_Support.LANGUAGE_CODE;
            init_language();
        }

        GuildWarTabs.Ease(tap, menuIndex);
        EasePanels();
        CoolTime();
    }

    public void init_language()
    {
        var td = TD.Ins;
        GuildWarTabs.Captions(Label_BtnTab_GuildRank, Label_BtnTab_GuildWar, Label_BtnTab_GuildReward);
        CS_Guild_List_League.Set(Label_Btn_TopRanking, td.RANKING_TOP);
        CS_Guild_List_League.Set(Label_Btn_MyRanking, td.RANKING_MY);
        CS_Guild_List_League.Set(Label_Btn_Up, td.RANKING_PREV);
        CS_Guild_List_League.Set(Label_Btn_Down, td.RANKING_NEXT);
        CS_Guild_List_League.Set(Lebel_GuildMember, td.GUILD_MEMBERS);
        Gulid_Info_Set();
    }

    /// <summary>The own guild's name, rank, war points and the wins and losses.</summary>
    public void Gulid_Info_Set()
    {
        var td = TD.Ins;
        var info = G.getGuild_Info;
        CS_Guild_List_League.Set(Label_Gilud_Name, Engine.Ui.Text.Markup.Escape(info.guild_name));
        CS_Guild_List_League.Set(Label_Gilud_Raking,
            "[ffb0a0]" + td.RANKING + " [ffffff]" + td.PREFIX_RANK + CS_Guild_List_League.Num(info.guild_rank) + td.RANK);
        CS_Guild_List_League.Set(Label_Gilud_Point, "[ffb0a0]" + td.GUILD_PASSIVE_SKILL_POINT + " [ffffff]" + CS_Guild_List_League.Num(info.champs_point));
        CS_Guild_List_League.Set(Label_Gilud_Win, "[0090ff]" + CS_Guild_List_League.Num(G.guild_champs_win) + td.GUILD_WIN
            + " [ff5000]" + CS_Guild_List_League.Num(G.guild_champs_lose) + td.GUILD_LOSE);
    }

    private void EasePanels()
    {
        var my = guild_Info == GUILD_INFO_STATE.MY;
        Ease(Panel_My_Guild_Indfomation, my ? pos_guildInfomationEnd.X : pos_guildInfomationStart.X);
        Ease(Panel_Other_Guild_Infomation, my ? pos_guildInfomationStart.X : pos_guildInfomationEnd.X);
    }

    private static void Ease(Transform? panel, float x)
    {
        if (panel == null)
        {
            return;
        }

        var p = panel.LocalPosition;
        panel.LocalPosition = new Vector3(p.X + ((x - p.X) * PanelEase), 0f, 0f);
    }
}
