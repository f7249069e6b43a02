/*
 * Keeps the guild home current through two steps that share Update: Poll asks the server for an
 * area whose change counter was raised, and RedrawFlagged, last in the frame, applies the redraws
 * that are due. The Refresh overrides write the guild state into the labels from scratch, so they
 * can run again at any time. Awake opens the board tab; ShowTab switches the panels and sets the
 * slide targets, which Update passes on in each frame.
 */
using System.Globalization;
using Engine.Ui;
using Game.Net.Api;
using Game.Platform;

namespace Game.League.Guild;

/// <summary>
/// The first screen a guild member sees: the guild's name, master, grade and experience, member
/// count and limit, the master's notice, the board, the member list, the attendance counts with the
/// daily check-in, the attendance-reward information and the rename. Server answers refill the
/// guild state and raise this screen's redraw flags; the screen applies them in its next frame shown.
/// </summary>
public sealed partial class CS_Guild_Menu_Home : GuildRefreshScreen, ICS_Guild_Menu_Home
{
    public const string Prefab_Guild_Board_Message = GuildTemplates.BoardMessage;
    public const string Prefab_Guild_Member = GuildTemplates.Member;
    public const string Prefab_Guild_Attendance_Reward = GuildTemplates.AttendanceRewardInfo;

    /// <summary>Seconds between two polls of the guild change counters.</summary>
    public const float PollSeconds = 1f;

    /// <summary>
    /// Taken from the global state in Awake. The redraws read this value first and turn to the
    /// global state only while it is null.
    /// </summary>
    public Guild_Info? guild_info;
    /// <summary>
    /// The language code the captions were last written for; -1 makes the first Update write them
    /// for any other code.
    /// </summary>
    public int lc = -1;
    public float target_y_board = GuildScreenKit.TabActiveY;
    public float target_y_member = GuildScreenKit.TabInactiveY;
    /// <summary>
    /// Seconds counted since the last poll. Starting at 10, above PollSeconds, it makes the first
    /// Update poll at once.
    /// </summary>
    public float fDelay = 10f;
    /// <summary>
    /// Masked passes this and BadWordSources to the filter for notices and board messages, so Awake
    /// has to set it before the first write.
    /// </summary>
    public BadWordFilter.Checks BadWord_Mask;
    public List<string> BadWordSources = [BadWordFilter.DefaultSource];

    public Label? Label_Guild_Notice_Title;
    public Label? Label_Button_Write_Master_Notice;
    public Label? Label_Yesterday;
    public Label? Label_Today;
    public Label? Label_Button_Guild_Attendance_Reward_Info;
    public Label? Label_Button_Guild_Attendance_Get_Reward;
    public Label? Label_Tab_Wright_Board_Notice;
    public Label? Label_Tab_Guild_Board;
    public Label? Label_Tab_Guild_Member;
    public Label? Label_Guild_Member_Title;
    public Label? Label_Guild_Name;
    public Label? Label_Guild_Master;
    public Label? Label_Guild_Grade;
    public Label? Label_Guild_Grade_Exp;
    public Label? Label_Guild_Member_Count_Limit;
    public Label? Label_Guild_Attendance_Yesterday;
    public Label? Label_Guild_Attendance_Today;
    public SceneObject? Tab_Guild_Board;
    public SceneObject? Tab_Guild_Members;
    public Sprite? Tab_Guild_Board_Sprite;
    public Sprite? Tab_Guild_Members_Sprite;
    public SceneObject? Panel_Guild_Board;
    public Grid? Grid_Guild_Board;
    public SceneObject? Sprite_Board_Background;
    public ScrollBar? ScrollBar_Guild_Board;
    public SceneObject? Panel_Guild_Members;
    public Grid? Grid_Guild_Members;
    public SceneObject? ScrollBar_Guild_Members;
    public SceneObject? Button_Guild_Master_Notice;
    public SceneObject? Sprite_Guild_Attendance_Done;

    public QB_Guild_Exp_Ctrl? G_Exp_Ctrl;

    public Label? Label_Guild_Master_Notice { get; set; }

    public SC_Global G => SC_Global.Ins;

    protected override void Awake()
    {
        guild_info = G.getGuild_Info;
        // Brings panels, tab looks and slide targets into one matching state before the first
        // frame.
        Press_Tab_Guild_Board();
        BadWord_Mask = BadWordFilter.Checks.WordList;
    }

    protected override void Update()
    {
        if (CS_OS_Support.LANGUAGE_CODE != lc)
        {
            lc = CS_OS_Support.LANGUAGE_CODE;
            init_language();
        }

        Poll(GControl.deltaTime);
        GuildScreenKit.Slide(Tab_Guild_Board, target_y_board);
        GuildScreenKit.Slide(Tab_Guild_Members, target_y_member);
        // Counts down before the redraw, so a delay set during the redraw loses its first frame
        // only in the next Update. A delay of 2 then scrolls in the second Update after it.
        ScrollWhenDue();
        RedrawFlagged();
    }

    public void init_language()
    {
        var td = TD.Ins;
        GuildScreenKit.Write(Label_Guild_Notice_Title, td.GUILD_HOME_MASTER_NOTICE_TITLE);
        GuildScreenKit.Write(Label_Button_Write_Master_Notice, td.GUILD_HOME_WRITE_MASTER_NOTICE);
        GuildScreenKit.Write(Label_Yesterday, td.YESTERDAY);
        GuildScreenKit.Write(Label_Today, td.TODAY);
        GuildScreenKit.Write(Label_Button_Guild_Attendance_Reward_Info, td.GUILD_ATTENDANCE_REWARD_INFO);
        GuildScreenKit.Write(Label_Button_Guild_Attendance_Get_Reward, td.GUILD_ATTENDANCE_GET_REWARD);
        GuildScreenKit.Write(Label_Tab_Wright_Board_Notice, td.GUILD_WRITE_BOARD_NOTICE);
        GuildScreenKit.Write(Label_Tab_Guild_Board, td.NOTICE_BOARD);
        GuildScreenKit.Write(Label_Tab_Guild_Member, td.GUILD_MEMBERS);
        GuildScreenKit.Write(Label_Guild_Member_Title, td.GUILD_MEMBERS);
    }

    /// <summary>Once a second asks for the first guild area whose change counter was raised (whole guild, board, members).</summary>
    private void Poll(float frameTime)
    {
        fDelay += frameTime;
        // Needs strictly more than a second: after a reset, with frames of 0.25, the fourth
        // reaches 1 and waits, and the fifth polls. The reset to zero drops the excess.
        if (fDelay <= PollSeconds)
        {
            return;
        }

        fDelay = 0f;
        var g = G;
        // At most one request goes out per poll. The checks stop at the first that is true, so
        // with board and members both raised the board is asked for now and the member check waits
        // for a later poll. A type of -1 means nothing was raised.
        var (type, caller) = g.GAC_Refresh() ? (CS_ServerAction.GuildInfoAll, 2)
            : g.GAC_Board_Refresh() ? (CS_ServerAction.GuildInfoBoard, 4)
            : g.GAC_Member_Refresh() ? (CS_ServerAction.GuildInfoMembers, 5)
            : (-1, 0);
        if (type >= 0)
        {
            SC_Global.Ins.ServerAction()?.guild_info_get_my_doing(type, caller);
        }
    }

    public override void Refresh_Info_Do()
    {
        var info = guild_info ?? G.getGuild_Info;
        WidgetKit.WritePlain(Label_Guild_Name, info.guild_name);
        WidgetKit.WritePlain(Label_Guild_Master, info.master_name);
        GuildScreenKit.Write(Label_Guild_Grade, TD.Ins.GRADE + " " + N(info.guild_grade));
        // Label and experience bar get the same pair of numbers, so they show the same progress;
        // 120 of 500 reads 120/500.
        var (exp, span) = QB_Guild_Exp_Ctrl.GradeProgress(G);
        GuildScreenKit.Write(Label_Guild_Grade_Exp, N(exp) + "/" + N(span));
        if (G_Exp_Ctrl != null)
        {
            G_Exp_Ctrl.Reset(exp, span);
        }
        GuildScreenKit.Write(Label_Guild_Member_Count_Limit, N(info.member_cnt) + " / " + N(info.member_cnt_limit));
        WidgetKit.WritePlain(Label_Guild_Master_Notice, info.notice);
        WidgetKit.Activate(Button_Guild_Master_Notice, G.Guild_Am_I_Guild_Master());
    }

    public override void Refresh_Attendance_Count_Do()
    {
        var info = guild_info ?? G.getGuild_Info;
        // Press_Guild_Attendance refuses a second check-in by this same check, so the mark and the
        // button's answer rest on one state.
        WidgetKit.Activate(Sprite_Guild_Attendance_Done, G.Guild_Get_Attendance());
        GuildScreenKit.Write(Label_Guild_Attendance_Yesterday, N(info.attendance_yesterday));
        GuildScreenKit.Write(Label_Guild_Attendance_Today, N(info.attendance_today));
    }

    public void Press_Tab_Guild_Board() => ShowTab(board: true);

    public void Press_Tab_Guild_Members() => ShowTab(board: false);

    /// <summary>
    /// Board parts take the flag and member parts its opposite. A part added to either tab must be
    /// switched here too, or it stays as it was when the tab changes.
    /// </summary>
    private void ShowTab(bool board)
    {
        WidgetKit.Activate(Sprite_Board_Background, board);
        WidgetKit.Activate(Panel_Guild_Board, board);
        if (ScrollBar_Guild_Board != null)
        {
            ScrollBar_Guild_Board.GameObject.SetActive(board);
        }

        WidgetKit.Activate(Panel_Guild_Members, !board);
        WidgetKit.Activate(ScrollBar_Guild_Members, !board);
        GuildScreenKit.TabLook(Tab_Guild_Board_Sprite, board);
        GuildScreenKit.TabLook(Tab_Guild_Members_Sprite, !board);
        target_y_board = board ? GuildScreenKit.TabActiveY : GuildScreenKit.TabInactiveY;
        target_y_member = board ? GuildScreenKit.TabInactiveY : GuildScreenKit.TabActiveY;
    }

    /// <summary>
    /// The invariant culture keeps the written numbers the same whatever culture the device uses.
    /// </summary>
    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
