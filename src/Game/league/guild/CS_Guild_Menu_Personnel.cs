/*
 * Runs the personnel screen's frame loop, its two tabs and the redraws of counts, buttons and
 * member rows. Start asks for the applications, opens their tab and requests a full redraw; after
 * that Update polls the guild data, slides the tabs, applies raised redraw flags and rewrites
 * captions when the language changes. The redraw methods read the guild info held by the shared
 * game object, so they show what the last answer stored there. Member rows are built here, while
 * application rows come one by one from the answer through the GuildJoinApplication methods, which
 * share the row count and template fields.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.League.Guild;

/// <summary>
/// The guild personnel screen: join applications (approved or refused by the master), the member
/// rows with the master's grade change and expulsion, attendance, the member count against the
/// guild house's limit with its upgrade, and leaving or disbanding the guild. Answers raise its
/// redraw flags; it applies them in its next frame while shown.
/// </summary>
public sealed partial class CS_Guild_Menu_Personnel : GuildRefreshScreen, ICS_Guild_Menu_Personnel
{
    public const float TAB_Y_ACTIVE = 200f;
    public const float TAB_Y_INACTIVE = 190f;
    public const long APPLICATION_RELOAD_SECONDS = 10;
    public const string TAB_ON = "monster_top_tap_on";
    public const string TAB_OFF = "monster_top_tap_off";
    public const string MEMBER_ROW_PREFIX = "Guild_Member_";

    /// <summary>Guild members per house level.</summary>
    public const int HOUSE_STEP = 5;

    /// <summary>
    /// Language code the captions were last written in; -1 makes the first Update with any other
    /// code write them.
    /// </summary>
    public int lc = -1;
    /// <summary>
    /// Heights the two tabs slide towards; ShowTab swaps them and Update moves the tabs.
    /// </summary>
    public float target_y_join_applications = TAB_Y_ACTIVE;
    public float target_y_guild_members = TAB_Y_INACTIVE;
    /// <summary>
    /// Working copy for Slide, overwritten for each tab; it holds no lasting state.
    /// </summary>
    public Vector3 localPosition;
    /// <summary>
    /// When true, the next press on the applications tab reloads the list however recent the last
    /// load was; that press clears it.
    /// </summary>
    public bool Refresh_Application_List;
    /// <summary>
    /// Game time in seconds of the last reload by a tab press; it starts at 0, so the first press
    /// normally reloads.
    /// </summary>
    public long beforeTimeSec_Refresh_ApplicationList;
    public string Prefab_Name_Guild_Join_Applier = Pref_Guild_Join_Applier.Path;
    public string Prefab_Guild_Member = Pref_Guild_Member.Path;
    public Template? Pref_Guild_Join_Applier_Template;
    public Template? Pref_Guild_Member_Template;

    public Label? Label_Personnel_Division_Title;
    public Label? Label_Personnel_Division_Notice_Info;
    public Label? Label_Personnel_Application;
    public Label? Label_Personnel_Attendance_Status;
    public Label? Label_Tab_Join_Application;
    public Label? Label_Tab_Members;
    public Label? Label_Button_Guild_Disband;
    public Label? Label_Button_Guild_Withdraw;
    public Label? Label_Yesterday;
    public Label? Label_Today;
    public Label? Label_Members;
    public Label? Label_Guild_Upgrade_Txt;
    public Label? Label_Application_Count;
    public Label? Label_Attendance_Yesterday_Count;
    public Label? Label_Attendance_Today_Count;
    public Label? Label_Guild_Members;
    public Label? Label_Guild_House_Upgrade_Title;
    public Label? Label_Button_Guild_House_Need_Gem;
    public SceneObject? Tab_Join_Applications;
    public SceneObject? Tab_Guild_Members;
    public Sprite? Sprite_Tab_Join_Applications;
    public Sprite? Sprite_Tab_Guild_Members;
    public SceneObject? Panel_Join_Applications;
    public SceneObject? Panel_Members;
    public Grid? Grid_Join_Applications;
    public Grid? Grid_Guild_Members;
    public SceneObject? ScrollBar_Join_Applications;
    public SceneObject? ScrollBar_Guild_Members;
    public SceneObject? OBJ_Button_Guild_House_Upgrade;
    public SceneObject? OBJ_Button_Guild_Disbanded;
    public SceneObject? OBJ_Button_Guild_Withdraw;

    private SC_Global? _G;

    /// <summary>
    /// Counts the GuildJoinApplication_Add calls since the last clear, and is the first number of
    /// the application counter.
    /// </summary>
    public int iApplicationCnt { get; set; }

    /// <summary>
    /// Keeps the shared object while it is linked and fetches the current one again when it is not.
    /// </summary>
    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    /// <summary>The gem price of the next house level, or none: a limit below one level or past the price table has no price.</summary>
    public static int? HousePrice(int memberLimit)
    {
        // Whole division drops a partial level, and level 1 has its price at index 0. A limit of
        // 30 is level 6 and reads prices[5], if the table is that long; a limit of 4 is level 0
        // and has no price.
        var level = memberLimit / HOUSE_STEP;
        var prices = Config.guild_house_upgrade_price;
        return level >= 1 && level <= prices.Length ? prices[level - 1] : null;
    }

    protected override void Start()
    {
        Server(quiet: true)?.guild_join_application_list_get_doing();
        // Sets panels, tab sprites and slide targets together before the first Update moves the
        // tabs.
        ShowTab(applications: true);
        Refresh_All();
    }

    protected override void Update()
    {
        var g = G;
        // At most one request goes out per frame: when the full refresh is due, the member refresh
        // is not even asked about until a later frame.
        if (g.GAC_Refresh())
        {
            Server(quiet: true)?.guild_info_get_my_doing(CS_ServerAction.GuildInfoAll, 1);
        }
        else if (g.GAC_Member_Refresh())
        {
            Server(quiet: true)?.guild_info_get_my_doing(CS_ServerAction.GuildInfoMembers, 3);
        }

        Slide(Tab_Join_Applications, target_y_join_applications);
        Slide(Tab_Guild_Members, target_y_guild_members);

        RedrawFlagged();

        if (CS_OS_Support.LANGUAGE_CODE != lc)
        {
            lc = CS_OS_Support.LANGUAGE_CODE;
            init_language();
        }
    }

    public override void Refresh_Info_Do()
    {
        var g = G;
        var info = g.getGuild_Info;
        ShowApplicationCount();
        SetText(Label_Guild_Members, MemberCount(info));
        SetText(Label_Guild_House_Upgrade_Title, TD.Ins.GUILD_HOUSE + " " + N(info.member_cnt_limit / HOUSE_STEP));
        // The master sees disband and, where a price exists, the upgrade; everyone else sees only
        // withdraw. Each button is set on both paths, so a change of master shows correctly at the
        // next redraw.
        if (!g.Guild_Am_I_Guild_Master())
        {
            WidgetKit.Activate(OBJ_Button_Guild_House_Upgrade, false);
            WidgetKit.Activate(OBJ_Button_Guild_Disbanded, false);
            WidgetKit.Activate(OBJ_Button_Guild_Withdraw, true);
            return;
        }

        // A guild at the member maximum gets no price even if the table has one, which hides the
        // upgrade button.
        var price = info.member_cnt_limit < Config.guild_member_limit_max ? HousePrice(info.member_cnt_limit) : null;
        WidgetKit.Activate(OBJ_Button_Guild_House_Upgrade, price.HasValue);
        if (price is { } gems)
        {
            SetText(Label_Button_Guild_House_Need_Gem, N(gems));
        }

        WidgetKit.Activate(OBJ_Button_Guild_Disbanded, true);
        WidgetKit.Activate(OBJ_Button_Guild_Withdraw, false);
    }

    public override void Refresh_Attendance_Count_Do()
    {
        var info = G.getGuild_Info;
        SetText(Label_Attendance_Yesterday_Count, N(info.attendance_yesterday));
        SetText(Label_Attendance_Today_Count, N(info.attendance_today));
    }

    /// <summary>Rebuilds the member rows at once, one personnel row per member in list order.</summary>
    public override void Refresh_Member_Info_Do()
    {
        var g = G;
        SetText(Label_Guild_Members, MemberCount(g.getGuild_Info));
        if (Grid_Guild_Members == null)
        {
            return;
        }

        // The old rows go at once, not at the end of the frame, so the Reposition below lays out
        // only the new ones.
        DestroyRows(Grid_Guild_Members);
        Pref_Guild_Member_Template ??= Pref_Guild_Member.Load(World);
        foreach (var m in g.GuildMemberData_Get())
        {
            var o = Pref_Guild_Member_Template.Instantiate(Grid_Guild_Members.Transform, World);
            o.Transform.LocalScale = Vector3.One;
            // A higher grade gives a lower number, so higher grades come first in name order:
            // grade 3 is Guild_Member_997 and grade 1 is Guild_Member_999. Text order matches
            // number order only while the number keeps three digits, that is for grades 1 to 900.
            // Members of equal grade share a name, so a name does not identify a row.
            o.Name = MEMBER_ROW_PREFIX + N(1000 - m.memberGrade);
            o.GetComponent<CS_Guild_Member>()?.init(CS_Guild_Member.LIST_PERSONNEL, m.userNo, m.memberGrade, m.nickname, m.level, m.attendance,
                m.access_date, m.photoURL, m.avatarType, m.chat_channel, m.mon_1_grade, m.mon_1_index, m.mon_2_grade, m.mon_2_index, m.mon_3_grade,
                m.mon_3_index, m.mon_4_grade, m.mon_4_index, m.Contribute, 0, 0);
        }

        Grid_Guild_Members.Reposition();
        Grid_Guild_Members.Enabled = true;
    }

    public void init_language()
    {
        var td = TD.Ins;
        SetText(Label_Personnel_Division_Title, td.GUILD_PERSONNEL_DIVISION);
        SetText(Label_Personnel_Division_Notice_Info, td.GUILD_PERSONNEL_DIVISION_INFO);
        SetText(Label_Personnel_Application, td.GUILD_PERSONNEL_APPLICATION);
        SetText(Label_Personnel_Attendance_Status, td.GUILD_PERSONNEL_ATTENDANCE_STATUS);
        SetText(Label_Tab_Join_Application, td.GUILD_PERSONNEL_TAB_APPLICATION);
        SetText(Label_Tab_Members, td.GUILD_MEMBERS);
        SetText(Label_Members, td.GUILD_MEMBERS);
        SetText(Label_Button_Guild_Withdraw, td.GUILD_WITHDRAW);
        SetText(Label_Button_Guild_Disband, td.GUILD_DISBANDED);
        SetText(Label_Yesterday, td.YESTERDAY);
        SetText(Label_Today, td.TODAY);
        SetText(Label_Guild_Upgrade_Txt, td.GUILD_HOUSE_UPGRADE_TXT);
    }

    public void pressTab_Join_Applications()
    {
        ShowTab(applications: true);
        var now = G.getTimeNowSec();
        // The tab itself always switches; only the reload is held back. After a load at second
        // 100, a press at 110 keeps the rows and a press at 111 loads again, unless the flag
        // forces it earlier.
        if (now - beforeTimeSec_Refresh_ApplicationList <= APPLICATION_RELOAD_SECONDS && !Refresh_Application_List)
        {
            return;
        }

        Refresh_Application_List = false;
        // Stamped when asking, not when the answer arrives, so quick presses do not send the
        // request again while it is under way.
        beforeTimeSec_Refresh_ApplicationList = now;
        if (Grid_Join_Applications != null)
        {
            DestroyRows(Grid_Join_Applications);
        }

        Server(quiet: false)?.guild_join_application_list_get_doing();
    }

    public void pressTab_Guild_Members() => ShowTab(applications: false);

    private static string MemberCount(Guild_Info info) => N(info.member_cnt) + " / " + N(info.member_cnt_limit);

    private static string N(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static void DestroyRows(Grid grid)
    {
        // Loops over a copy, because destroying a row changes the child list being walked.
        foreach (var child in grid.Transform.Children.ToList())
        {
            grid.World.DestroyImmediate(child.GameObject);
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Exactly one of the two tabs is open afterwards. Panels, scroll bars and sprites change at
    /// once, while the tab heights only get new targets that Slide approaches over the next frames.
    /// </summary>
    private void ShowTab(bool applications)
    {
        WidgetKit.Activate(Panel_Join_Applications, applications);
        WidgetKit.Activate(ScrollBar_Join_Applications, applications);
        WidgetKit.Activate(Panel_Members, !applications);
        WidgetKit.Activate(ScrollBar_Guild_Members, !applications);
        if (Sprite_Tab_Join_Applications != null)
        {
            Sprite_Tab_Join_Applications.SpriteName = applications ? TAB_ON : TAB_OFF;
        }

        if (Sprite_Tab_Guild_Members != null)
        {
            Sprite_Tab_Guild_Members.SpriteName = applications ? TAB_OFF : TAB_ON;
        }

        (target_y_join_applications, target_y_guild_members) = applications ? (TAB_Y_ACTIVE, TAB_Y_INACTIVE) : (TAB_Y_INACTIVE, TAB_Y_ACTIVE);
    }

    private void Slide(SceneObject? tab, float target)
    {
        if (tab == null)
        {
            return;
        }

        localPosition = tab.Transform.LocalPosition;
        // Covers half of the remaining way per frame, so the speed follows the frame rate: from
        // 200 towards 190 it goes 195, 192.5, 191.25.
        localPosition.Y += (target - localPosition.Y) * 0.5f;
        // The position is a value copy, so the tab moves only when it is written back.
        tab.Transform.LocalPosition = localPosition;
    }

    /// <summary>The server object; a press without one says the menu is not available, a poll stays quiet.</summary>
    private CS_ServerAction? Server(bool quiet) => G.ServerAction(quiet);
}
