/*
 * Turns one member record into a visible list row and keeps its highlight in step with the picked
 * user. init stores who the member is, runs the branch for the list kind and ends with InitCommon,
 * which writes what the kinds share. For personnel rows the grade names double as keys:
 * GradeChoices builds the chooser's items, ChoiceName cuts one back to its name and
 * memberGradeFind turns that into a number. The grade and war presses depend on fields filled
 * here, such as ContributePoint, challenged and Challage_Cnt, so init must run before them.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.League.Guild;

/// <summary>
/// One row of a guild member list. The same row serves the guild home (kind 0), the personnel
/// list (1), the own and the opponent grids of the guild war (2, 3) and another guild's members
/// (4); <see cref="init"/> shows the parts of its kind. Any widget a template lacks is skipped.
/// </summary>
public sealed partial class CS_Guild_Member : Component, ICS_Guild_Member
{
    public const int LIST_HOME = 0;
    public const int LIST_PERSONNEL = 1;
    public const int LIST_CHAMPS_MY = 2;
    public const int LIST_CHAMPS_ENEMY = 3;
    public const int LIST_OTHER_GUILD = 4;

    /// <summary>Spacing of the row's parts: wider in the home list, tighter when the grade chooser joins them.</summary>
    public const float CELL_WIDTH_HOME = -108f;
    public const float CELL_WIDTH_PERSONNEL = -98f;

    /// <summary>
    /// Both time limits are inclusive upper bounds in LastLoginText.
    /// </summary>
    public const int ONLINE_SECONDS = 600;
    public const int DAY_SECONDS = 86_400;
    public const string CONTRIBUTE_FORMAT_HOME = "{0:#,##0}";
    public const string CONTRIBUTE_FORMAT_PERSONNEL = "{0:##,##0}";

    public Label? Label_Button_Exile;
    public Label? Label_Guild_Grade_Name;
    public Label? Label_Nickname { get; set; }
    public Label? Label_Level;
    public MV_ProfilePhoto? photo;

    public Sprite? Sprite_Monster_1;
    public Sprite? Sprite_Monster_2;
    public Sprite? Sprite_Monster_3;
    public Sprite? Sprite_Monster_4;
    public Label? Label_Attendance;
    public Label? Label_Login_Datetime;
    public SceneObject? OBJ_Menu_Home;
    public SceneObject? OBJ_Menu_Personnel;
    public SceneObject? OBJ_Menu_Contribute;
    public Label? Label_Contribute;
    public Label? Label_Contribute_Point;
    public Label? Label_Personnel_No_Authority;
    public SceneObject? Button_Guild_League_Challenge;

    /// <summary>The start button of an opponent row (kind 3).</summary>
    public SceneObject? Button_Champs_Start;
    public Label? Label_Button_Champs_Start;
    public SceneObject? Select;
    public SceneObject? ChangeRating_PopupList_Obj;
    public PopupList? ChangeRating_PopupList;
    public SC_Global? _G;
    public int userNo = -1;
    /// <summary>
    /// The grade last confirmed in the change dialog, even if a later check refused it. init does
    /// not fill it; the member's current grade is held by name in Guild_Member_Grade.
    /// </summary>
    public int memberGrade = -1;
    /// <summary>
    /// Written by InitCommon. The grade change compares a pick with it and puts it back on the
    /// label after a refusal.
    /// </summary>
    public string Guild_Member_Grade = string.Empty;
    public Sprite?[] Sprite_Challenge = Array.Empty<Sprite?>();
    public string Challenge_Off = "bg_usernum";
    public const int MAX_CHALLENGE_CNT = 3;
    public int challenged;
    public Sprite?[] Sprite_Winner = Array.Empty<Sprite?>();
    /// <summary>
    /// Filled only for personnel rows, where a grade change compares it with the contribution the
    /// new grade needs.
    /// </summary>
    public int ContributePoint;
    /// <summary>
    /// How often this opponent may be challenged; 0 until init runs for an opponent row.
    /// </summary>
    public int Challage_Cnt;
    public Grid? Grid_Member;

    /// <summary>The list kind <see cref="init"/> was given; -1 before.</summary>
    public int listType = -1;

    private string nickname = string.Empty;
    /// <summary>
    /// Keeps a repeated init from subscribing to the chooser a second time.
    /// </summary>
    private bool chooserBound;

    /// <summary>
    /// Keeps the global object once found and fetches it again when the kept one is no longer
    /// linked.
    /// </summary>
    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    /// <summary>
    /// False once either the component or its scene object is destroyed, for holders that may
    /// outlive the row.
    /// </summary>
    public bool Exists => !IsDestroyed && !GameObject.IsDestroyed;

    public string Nickname => nickname;

    /// <summary>The grade name a member of this grade shows; 9 and unknown grades show the new member's.</summary>
    public static string GradeName(int grade) =>
        grade is GuildGrades.DeputyMaster || !GuildGrades.IsGrade(grade) ? TD.Ins.GUILD_GRADE_1_NEW_MEMBER : GuildGrades.Label(grade);

    /// <summary>The one-digit key another guild's member list sorts by: the master first, new members last.</summary>
    public static string SortKey(int grade) => grade switch
    {
        GuildGrades.Master => "0",
        >= 2 and <= 8 => (10 - grade).ToString(CultureInfo.InvariantCulture),
        _ => "9",
    };

    /// <summary>The grade a grade name stands for; anything unknown is the new member's grade.</summary>
    public static int memberGradeFind(string name)
    {
        // Expects the bare grade name. A chooser item with its contribution suffix matches no
        // label and would come out as the lowest grade, so it has to go through ChoiceName first.
        for (var grade = GuildGrades.Master; grade > GuildGrades.Lowest; grade--)
        {
            if (name == GuildGrades.Label(grade))
            {
                return grade;
            }
        }

        return GuildGrades.Lowest;
    }

    /// <summary>The contribution a chooser item names: " (contribution : n)"; order 0 or one past the table names none.</summary>
    public static string Guild_Contribute_set(int order)
    {
        // The table is indexed by grade − 1, so grade 8 reads entry 7. Order 0 is the lowest
        // grade's entry and gets no suffix.
        var table = Config.guild_member_grade_need_contribution_point;
        if (order <= 0 || order >= table.Length)
        {
            return string.Empty;
        }

        return " (" + TD.Ins.GUILD_CONTRIBUTE + " : " + table[order].ToString(CultureInfo.InvariantCulture) + ")";
    }

    /// <summary>The last-login text: the chat channel within ten minutes, recently within a day, then whole days away.</summary>
    public static string LastLoginText(long elapsed, int chatChannel)
    {
        // At 600 seconds the channel is still shown, from 601 to 86,400 the recent text, and
        // 86,401 gives "1day". A negative elapsed time also counts as online, and a channel below
        // 1 is shown as 1.
        if (elapsed <= ONLINE_SECONDS)
        {
            return Math.Max(1, chatChannel).ToString(CultureInfo.InvariantCulture) + "Ch";
        }

        if (elapsed <= DAY_SECONDS)
        {
            return TD.Ins.GUILD_RECENTLY_CONNECTED;
        }

        return "[aaaaaa]" + (elapsed / DAY_SECONDS).ToString(CultureInfo.InvariantCulture) + "day";
    }

    /// <summary>The chooser's items: the master, grades 8 down to 2 with the contribution each needs, the new member.</summary>
    public static List<string> GradeChoices()
    {
        // Gives nine items: the master, seven grades and the new member. Grade 9 is not offered.
        var items = new List<string> { GuildGrades.Label(GuildGrades.Master) };
        for (var grade = 8; grade >= 2; grade--)
        {
            items.Add(GuildGrades.Label(grade) + Guild_Contribute_set(grade - 1));
        }

        items.Add(GuildGrades.Label(GuildGrades.Lowest));
        return items;
    }

    /// <summary>The grade name of a chooser item: the text before its contribution suffix.</summary>
    public static string ChoiceName(string item)
    {
        // Cuts at the first " (", so a grade name must not contain that sequence itself. "X
        // (contribution : 500)" gives "X"; items without a suffix, such as the master, come back
        // whole.
        var cut = item.IndexOf(" (", StringComparison.Ordinal);
        return cut < 0 ? item : item[..cut];
    }

    public void init(int LIST_TYPE, int USER_NO, int MEMBER_GRADE, string NICKNAME, int LEVEL, int ATTENDANCE, long ACCESS_DATE, string PHOTO_URL,
        int AVATAR_TYPE, int CHAT_CHANNEL, int MON_1_GRADE, int MON_1_INDEX, int MON_2_GRADE, int MON_2_INDEX, int MON_3_GRADE, int MON_3_INDEX,
        int MON_4_GRADE, int MON_4_INDEX, int Contribute, int CHALLENGED, int NUMBEROFWIN)
    {
        var td = TD.Ins;
        SetText(Label_Button_Exile, td.GUILD_EXILE);
        SetText(Label_Contribute, td.GUILD_CONTRIBUTE);
        SetText(Label_Button_Champs_Start, td.GUILD_CHAMPS_CHALLENGE);
        // Reaches outside the row: each init switches on the diamond purchase button of the main
        // menu.
        if (G.MainMenu is SC_MenuMain mm)
        {
            WidgetKit.Activate(mm.Obj_Diamond_Buy_Button, true);
        }

        // Stored before the switch, since the later steps read them and Update ignores the row
        // while listType is -1.
        listType = LIST_TYPE;
        userNo = USER_NO;
        nickname = NICKNAME ?? string.Empty;
        switch (LIST_TYPE)
        {
            case LIST_HOME:
                InitHome(Contribute, ACCESS_DATE, CHAT_CHANNEL);
                break;
            case LIST_PERSONNEL:
                InitPersonnel(USER_NO, Contribute, ACCESS_DATE, CHAT_CHANNEL);
                break;
            case LIST_CHAMPS_MY:
                // Wins light the marks from the left: with three marks and two wins, the first two
                // are shown and the third is hidden.
                for (var i = 0; i < Sprite_Winner.Length; i++)
                {
                    Show(Sprite_Winner[i], i < NUMBEROFWIN);
                }

                WidgetKit.Activate(Button_Guild_League_Challenge, true);
                break;
            case LIST_CHAMPS_ENEMY:
                // Both numbers must be set before the reset, which caps the first and counts used
                // marks from the second.
                Challage_Cnt = Config.guild_champs_available_challenge_cnt;
                challenged = CHALLENGED;
                Reset_Challenge_Count();
                WidgetKit.Activate(Button_Champs_Start, true);
                break;
            case LIST_OTHER_GUILD:
                // The sort key becomes the object's name: grade 10 gives "0", grade 8 gives "2",
                // grade 2 gives "8".
                GameObject.Name = SortKey(MEMBER_GRADE);
                break;
            default:
                Log.Warning("[CS_Guild_Member] -> init : no list kind " + LIST_TYPE.ToString(CultureInfo.InvariantCulture) + "; only the common fields are shown");
                break;
        }

        InitCommon(MEMBER_GRADE, LEVEL, ATTENDANCE, PHOTO_URL, AVATAR_TYPE,
            new[] { (MON_1_GRADE, MON_1_INDEX), (MON_2_GRADE, MON_2_INDEX), (MON_3_GRADE, MON_3_INDEX), (MON_4_GRADE, MON_4_INDEX) });
    }

    public void MemberLogin_Check(long ACCESS_DATE, int CHAT_CHANNEL)
    {
        if (Label_Login_Datetime != null)
        {
            Label_Login_Datetime.Text = LastLoginText(G.getTimeNowSec() - ACCESS_DATE, CHAT_CHANNEL);
        }
    }

    /// <summary>Shows as many marks as an opponent may be challenged (at most three); the used ones are the last.</summary>
    public void Reset_Challenge_Count()
    {
        // Lowers the field itself, so the cap also applies to the limit checked in
        // pressChampsStart, not just to the marks.
        Challage_Cnt = Math.Min(Challage_Cnt, MAX_CHALLENGE_CNT);
        // The first mark is required, because its parent is where the grid is looked up at the
        // end.
        if (Sprite_Challenge.Length == 0 || Sprite_Challenge[0] == null)
        {
            return;
        }

        for (var i = 0; i < Sprite_Challenge.Length; i++)
        {
            Show(Sprite_Challenge[i], i < Challage_Cnt);
        }

        var used = 0;
        // Walks back from the last visible mark, one step per challenge used. With three marks and
        // one challenge, index 2 changes; with two challenges, indexes 2 and 1. More challenges
        // than marks simply stops at index 0.
        for (var i = Math.Min(Challage_Cnt, Sprite_Challenge.Length) - 1; i >= 0 && used < challenged; i--, used++)
        {
            if (Sprite_Challenge[i] is { } mark && mark)
            {
                mark.SpriteName = Challenge_Off;
            }
        }

        // Laid out again only after the marks' visibility is settled.
        Sprite_Challenge[0]!.Transform.Parent?.GameObject.GetComponent<Grid>()?.Reposition();
    }

    public void DestroyRow() => World.Destroy(GameObject);

    protected override void Update()
    {
        // The pick can change from another row, so it is polled each frame. A row that init has
        // not reached is left alone.
        if (Select != null && listType != -1)
        {
            var selected = G.getLeagueMatchUserNo() == userNo;
            // Sets the state only when it differs, not on every frame.
            if (Select.ActiveSelf != selected)
            {
                Select.SetActive(selected);
            }
        }
    }

    private void InitHome(int contribute, long accessDate, int chatChannel)
    {
        // The width has to be set before RelayOut at the end, which applies it together with the
        // parts shown or hidden in between.
        SetCellWidth(CELL_WIDTH_HOME);
        WidgetKit.Activate(OBJ_Menu_Home, true);
        WidgetKit.Activate(OBJ_Menu_Contribute, true);
        WidgetKit.Activate(OBJ_Menu_Personnel, false);
        WidgetKit.Activate(ChangeRating_PopupList_Obj, false);
        Show(Label_Personnel_No_Authority, false);
        SetText(Label_Contribute_Point, string.Format(CultureInfo.InvariantCulture, CONTRIBUTE_FORMAT_HOME, contribute));
        MemberLogin_Check(accessDate, chatChannel);
        RelayOut();
    }

    private void InitPersonnel(int memberNo, int contribute, long accessDate, int chatChannel)
    {
        WidgetKit.Activate(OBJ_Menu_Personnel, true);
        WidgetKit.Activate(OBJ_Menu_Home, true);
        WidgetKit.Activate(OBJ_Menu_Contribute, true);
        MemberLogin_Check(accessDate, chatChannel);
        // Kept as a number for the grade check; the label gets only the formatted text.
        ContributePoint = contribute;
        SetText(Label_Contribute_Point, string.Format(CultureInfo.InvariantCulture, CONTRIBUTE_FORMAT_PERSONNEL, contribute));
        FillChooser();

        // The guild master's own row has no chooser, no personnel buttons and no note, whoever is
        // looking, and so takes the wider spacing of the home list.
        if (memberNo == G.getGuild_Info.masterNo)
        {
            WidgetKit.Activate(ChangeRating_PopupList_Obj, false);
            WidgetKit.Activate(OBJ_Menu_Personnel, false);
            Show(Label_Personnel_No_Authority, false);
            SetCellWidth(CELL_WIDTH_HOME);
        }
        else
        {
            // On other members' rows the master gets the chooser and the buttons, while everyone
            // else gets the no-authority note in their place.
            var master = G.Guild_Am_I_Guild_Master();
            WidgetKit.Activate(ChangeRating_PopupList_Obj, master);
            WidgetKit.Activate(OBJ_Menu_Personnel, master);
            Show(Label_Personnel_No_Authority, !master);
            if (!master)
            {
                SetText(Label_Personnel_No_Authority, TD.Ins.GUILD_PERSONNEL_NO_AUTORITY);
            }

            SetCellWidth(CELL_WIDTH_PERSONNEL);
        }

        RelayOut();
    }

    private void FillChooser()
    {
        if (ChangeRating_PopupList == null)
        {
            return;
        }

        // Cleared first, so that running init again on the same row does not double the items.
        ChangeRating_PopupList.Items.Clear();
        ChangeRating_PopupList.Items.AddRange(GradeChoices());
        ChangeRating_PopupList.ListParent = OutsideClippedList();
        // A second subscription would run pressMemberGradeChange twice for one pick.
        if (!chooserBound)
        {
            ChangeRating_PopupList.Changed += pressMemberGradeChange;
            chooserBound = true;
        }
    }

    // The chooser opens outside the scrolled list the row sits in, so the list's window does not cut its items off.
    private Transform? OutsideClippedList()
    {
        // Climbs from the row's parent to the nearest clipping panel and returns that panel's
        // parent. The result is null when no ancestor clips, or when the clipping panel has no
        // parent.
        for (var t = Transform.Parent; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Panel>() is { Clipping: true })
            {
                return t.Parent;
            }
        }

        return null;
    }

    /// <summary>
    /// Runs last in init, for unknown list kinds too. The monsters array must have at least four
    /// entries, one for each icon.
    /// </summary>
    private void InitCommon(int grade, int level, int attendance, string photoUrl, int avatarType, (int Grade, int Index)[] monsters)
    {
        photo?.Reset_To_Directly(photoUrl, Math.Max(1, avatarType), MV_ProfilePhoto.CALLER_OTHER);
        // The name is stored as well as shown, because RestoreGrade later puts it back. Grade 9 is
        // therefore held under the new member's name.
        Guild_Member_Grade = GradeName(grade);
        SetText(Label_Guild_Grade_Name, Guild_Member_Grade);
        WidgetKit.WritePlain(Label_Nickname, nickname);
        // A level below 1 leaves the label's text as it was.
        if (level >= 1)
        {
            SetText(Label_Level, "Lv" + level.ToString(CultureInfo.InvariantCulture));
        }

        var sprites = new[] { Sprite_Monster_1, Sprite_Monster_2, Sprite_Monster_3, Sprite_Monster_4 };
        for (var i = 0; i < sprites.Length; i++)
        {
            MonsterInformation.setMonsterIcon_Sprite(sprites[i], monsters[i].Grade, monsters[i].Index);
        }

        // An attendance of -1 means nothing to show and leaves the label untouched; 1 is present
        // and other values count as absent.
        if (Label_Attendance != null && attendance != -1)
        {
            Label_Attendance.Text = attendance == 1 ? "[55ffff]" + TD.Ins.ATTENDANCE : "[ff5555]" + TD.Ins.ABSENCE;
        }
    }

    private void SetCellWidth(float width)
    {
        if (Grid_Member != null)
        {
            Grid_Member.CellWidth = width;
        }
    }

    private void RelayOut()
    {
        if (Grid_Member != null)
        {
            Grid_Member.Reposition();
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static void Show(Component? widget, bool visible)
    {
        // Switches the widget's whole scene object, so anything beneath it disappears with it.
        if (widget != null)
        {
            widget.GameObject.SetActive(visible);
        }
    }
}
