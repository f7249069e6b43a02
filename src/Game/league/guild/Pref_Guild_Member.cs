/*
 * Builds the widget tree of one guild member row and hands its pieces to the CS_Guild_Member
 * component on the same root. Load returns the template stored under Path, registering Build when
 * there is none yet. Build makes the backdrop and the selection frame, then Common, Parts and War
 * each add a group of widgets and store them in the component's fields, so that it can fill and
 * show them later. Button clicks lead back to methods of that same component.
 */
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.League.Guild;

/// <summary>
/// The guild member row: picture, grade, nickname, level and team on the left; on the right the
/// parts of its list (attendance and last login, contribution, the master's expel button or the
/// no-authority note, laid out right to left by the row's grid), the guild war marks and the
/// select and challenge buttons. Everything a list kind does not show starts hidden.
/// </summary>
public static class Pref_Guild_Member
{
    public const string Path = "Prefab/Main_Menu/Pref_Guild_Member";
    public const int Width = 616;
    public const int Height = 80;
    public const string ChooserSprite = "btn_popup";
    public const string ChallengeOnSprite = "bg_usernum_on";
    public const string WinSprite = "bg_win";
    public const int WinMarks = 3;
    /// <summary>
    /// Base layer of the row: the backdrop uses 1, the selection frame 2, the photo and grade
    /// chooser 3, texts and icons 4, and the buttons 5.
    /// </summary>
    private const int Depth = 4;

    public static readonly Color RowColor = Color.FromBytes(70, 78, 110);

    /// <summary>The row template, registered under its path on first use.</summary>
    public static Template Load(World world) => world.Resources.Load(Path) ?? world.Resources.Register(Path, Build);

    public static void Build(SceneObject root)
    {
        var row = root.AddComponent<CS_Guild_Member>();
        var t = root.Transform;
        var back = WidgetKit.Box(t, "Sprite_Back", "bg_row", 0f, 0f, Width, Height - 2, RowColor, 1);
        BoxCollider.AddTo(back);
        back.GameObject.AddComponent<Button>().Clicked += _ => row.showUserTeamInfo();
        // The frame measures 620 by 82 against a backdrop of 616 by 78, so it reaches 2 units past
        // it on each side.
        var select = WidgetKit.Box(t, "Select", "bg_select", 0f, 0f, Width + 4, Height + 2, Color.FromBytes(255, 220, 90), 2);
        row.Select = select.GameObject;
        row.Select.SetActive(false);

        Common(t, row);
        Parts(t, row);
        War(t, row);
    }

    private static void Common(Transform t, CS_Guild_Member row)
    {
        row.photo = Social.PhotoWidget.Add(t, "Texture_Profile", -276f, 0f, 60, Depth - 1);
        // The chooser lies behind the grade label at the same height, from x -242 to -114, while
        // the label runs from -238 to -126. The label is a child of the root and not of the
        // chooser, so the grade stays visible while the chooser is hidden.
        var chooser = WidgetKit.Box(t, "ChangeRating_PopupList", ChooserSprite, -178f, 22f, 128, 24, Color.FromBytes(96, 110, 160), Depth - 1);
        BoxCollider.AddTo(chooser);
        row.ChangeRating_PopupList_Obj = chooser.GameObject;
        row.ChangeRating_PopupList = chooser.GameObject.AddComponent<PopupList>();
        row.ChangeRating_PopupList.Atlas = WidgetKit.LoginAtlas;
        row.ChangeRating_PopupList.ListWidth = 230;
        row.ChangeRating_PopupList.ItemHeight = 26;
        row.ChangeRating_PopupList.FontSize = 14;
        chooser.GameObject.SetActive(false);

        row.Label_Guild_Grade_Name = Left(t, "Label_Guild_Grade_Name", -238f, 22f, 15, 112);
        row.Label_Guild_Grade_Name.Color = Color.FromBytes(255, 220, 140);
        row.ChangeRating_PopupList.Label = row.Label_Guild_Grade_Name;
        row.Label_Nickname = Left(t, "Label_Nickname", -238f, 0f, 18, 112);
        row.Label_Level = Left(t, "Label_Level", -238f, -22f, 14, 112);

        var icons = new Sprite[4];
        for (var i = 0; i < icons.Length; i++)
        {
            // The centres fall at x -110, -78, -46 and -14, which leaves 2 units between icons 30
            // wide. Object names count from 1 while the array counts from 0.
            icons[i] = WidgetKit.Box(t, "Sprite_Monster_" + (i + 1), SC_MonsterIcon.NullSprite, -110f + (i * 32f), 0f, 30, 30, Color.White, Depth);
        }

        (row.Sprite_Monster_1, row.Sprite_Monster_2, row.Sprite_Monster_3, row.Sprite_Monster_4) = (icons[0], icons[1], icons[2], icons[3]);
    }

    // The list parts, right to left: home (attendance, last login), contribution, the master's
    // expel button, the no-authority note in the expel button's place.
    private static void Parts(Transform t, CS_Guild_Member row)
    {
        // The three holders below are given no position because they are children of this grid,
        // which lays them out in cells that start at the home part's width.
        var grid = WidgetKit.Child(t, "Grid_Member", 255f, 0f).AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Horizontal;
        grid.CellWidth = CS_Guild_Member.CELL_WIDTH_HOME;
        row.Grid_Member = grid;
        var g = grid.Transform;

        var home = WidgetKit.Child(g, "OBJ_Menu_Home");
        row.Label_Attendance = WidgetKit.Label(home.Transform, "Label_Attendance", string.Empty, 0f, 14f, 15, depth: Depth);
        row.Label_Login_Datetime = WidgetKit.Label(home.Transform, "Label_Login_Datetime", string.Empty, 0f, -14f, 14, depth: Depth);
        row.OBJ_Menu_Home = home;

        var contribute = WidgetKit.Child(g, "OBJ_Menu_Contribute");
        row.Label_Contribute = WidgetKit.Label(contribute.Transform, "Label_Contribute", string.Empty, 0f, 14f, 13, depth: Depth);
        row.Label_Contribute_Point = WidgetKit.Label(contribute.Transform, "Label_Contribute_Point", string.Empty, 0f, -12f, 16, depth: Depth);
        row.OBJ_Menu_Contribute = contribute;

        var personnel = WidgetKit.Child(g, "OBJ_Menu_Personnel");
        WidgetKit.Button(personnel.Transform, "Button_Exile", string.Empty, 0f, 0f, 88, 34, WidgetKit.Warn, out var exile, depth: Depth + 1, size: 15)
            .Clicked += _ => row.pressExile();
        row.Label_Button_Exile = exile;
        row.OBJ_Menu_Personnel = personnel;

        // The note is itself a child of the grid, so its own object is hidden below, while the
        // other texts are hidden through their holders.
        row.Label_Personnel_No_Authority = WidgetKit.Block(g, "Label_Personnel_No_Authority", string.Empty, 0f, 0f, 96, 50, 12, Depth);
        foreach (var part in new[] { home, contribute, personnel, row.Label_Personnel_No_Authority.GameObject })
        {
            part.SetActive(false);
        }
    }

    private static void War(Transform t, CS_Guild_Member row)
    {
        row.Sprite_Winner = new Sprite?[WinMarks];
        for (var i = 0; i < WinMarks; i++)
        {
            var win = WidgetKit.Box(t, "Sprite_Winner_" + i, WinSprite, 120f + (i * 30f), 0f, 26, 26, Color.FromBytes(255, 210, 80), Depth);
            win.GameObject.SetActive(false);
            row.Sprite_Winner[i] = win;
        }

        // This button, the start button below and the parts grid are all placed at x 255, so they
        // would cover one another if shown together.
        WidgetKit.Button(t, "Button_Guild_League_Challenge", string.Empty, 255f, 0f, 96, 36, WidgetKit.Primary, out var pick, depth: Depth + 1, size: 15)
            .Clicked += _ => row.pressGuildLeagueChallenge();
        pick.Text = TD.Ins.SELECT;
        // The chained call above keeps only the caption, so the button's object is reached as the
        // caption's parent. This relies on the caption being a direct child of the button.
        row.Button_Guild_League_Challenge = pick.Transform.Parent!.GameObject;
        row.Button_Guild_League_Challenge.SetActive(false);

        var marks = WidgetKit.Child(t, "Grid_Challenge", 100f, 0f).AddComponent<Grid>();
        marks.CellWidth = 30f;
        // The array length sets how many marks are built, so the count follows the component's own
        // limit. Each mark is made at 0, 0 because the grid spaces them.
        row.Sprite_Challenge = new Sprite?[CS_Guild_Member.MAX_CHALLENGE_CNT];
        for (var i = 0; i < row.Sprite_Challenge.Length; i++)
        {
            var mark = WidgetKit.Box(marks.Transform, "Sprite_Challenge_" + i, ChallengeOnSprite, 0f, 0f, 24, 24, Color.White, Depth);
            mark.GameObject.SetActive(false);
            row.Sprite_Challenge[i] = mark;
        }

        WidgetKit.Button(t, "Button_Champs_Start", string.Empty, 255f, 0f, 96, 36, WidgetKit.Accept, out var start, depth: Depth + 1, size: 15)
            .Clicked += _ => row.pressChampsStart();
        row.Label_Button_Champs_Start = start;
        row.Button_Champs_Start = start.Transform.Parent!.GameObject;
        row.Button_Champs_Start.SetActive(false);
    }

    /// <summary>
    /// Makes a left-aligned label whose text shrinks into a fixed box, so a long nickname stays
    /// clear of the team icons: from x -238 a width of 112 ends at -126, and the first icon begins
    /// at -125. The box is 6 higher than the font size, so size 18 gives 24.
    /// </summary>
    private static Label Left(Transform t, string name, float x, float y, int size, int width)
    {
        var label = WidgetKit.Label(t, name, string.Empty, x, y, size, Pivot.Left, Depth);
        label.Overflow = Overflow.ShrinkContent;
        label.Width = width;
        label.Height = size + 6;
        return label;
    }
}
