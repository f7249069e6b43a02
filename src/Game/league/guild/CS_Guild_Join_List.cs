/*
 * Shows one guild as a list row whose single button either applies to the guild or withdraws an
 * application. The row's creator calls init to choose the button's role, and setGuardian_Monster
 * to store guardian values that are later sent with an application. A press opens a confirmation
 * dialog, and the dialog's answer reaches one of the two start methods. Those send the request and
 * then hide the row without waiting for a result. The application count and both grids belong to
 * Menu; without a Menu the count reads as 0 and no grid is passed on for layout.
 */
using Engine.Ui;
using Engine.Ui.Text;
using Game.Monsters;
using Game.Platform;

namespace Game.League.Guild;

/// <summary>One guild in the foundation screen's lists: apply to it (recommended list) or withdraw the application (own list).</summary>
public sealed class CS_Guild_Join_List : Component
{
    public const int TYPE_APPLY = 1;
    public const int TYPE_WITHDRAW = 2;
    /// <summary>
    /// The three placeholders are written only into labels that are still empty when the row wakes.
    /// </summary>
    public const string PlaceholderName = "길드이름입니다최대12글자";
    public const string PlaceholderMaster = "나는그자이다";
    public const string PlaceholderGrade = "Grade 123";

    public int guild_no = -1;
    public int masterNo;
    public int BUTTON_TYPE = -1;
    /// <summary>
    /// These guardian defaults go out with an application when setGuardian_Monster was given no
    /// guardian.
    /// </summary>
    public int guardian_grade = 1;
    public int guardian_index = 1;
    public int guardian_level = 1;
    public int guardian_transcendence;
    public int iGuild_Grade;

    /// <summary>The guild's and the master's names as the server gave them (the labels hold them escaped).</summary>
    public string guild_name = string.Empty;
    public string master_name = string.Empty;

    public Sprite? Sprite_Guild_Guardian_Monster_Icon;
    public Label? Label_Guild_Name_Title;
    public Label? Label_Guild_Name;
    public Label? Label_Guild_Master_Name_Title;
    public Label? Label_Guild_Master_Name;
    public Label? Label_Guild_Grade;
    public Sprite? Sprite_Guild_Join_Button;
    public Label? Label_Guild_Join_Button;

    /// <summary>The screen whose application count the row's buttons read and lower.</summary>
    public CS_Guild_Menu_Foundation_Join? Menu;

    protected override void Awake()
    {
        var td = TD.Ins;
        GuildScreenKit.Write(Label_Guild_Name_Title, td.GUILD);
        GuildScreenKit.Write(Label_Guild_Master_Name_Title, td.GUILD_MASTER);
        Placeholder(Label_Guild_Name, PlaceholderName);
        Placeholder(Label_Guild_Master_Name, PlaceholderMaster);
        Placeholder(Label_Guild_Grade, PlaceholderGrade);
    }

    /// <summary>
    /// Must run before the button is of use: BUTTON_TYPE starts at -1, which matches no case in
    /// pressButtonAction, so a press would do nothing. An unknown type is stored but leaves the
    /// button's look as it was.
    /// </summary>
    public void init(int type)
    {
        BUTTON_TYPE = type;
        var td = TD.Ins;
        switch (type)
        {
            case TYPE_WITHDRAW:
                Look("friend_del", td.DELETE);
                break;
            case TYPE_APPLY:
                Look("friend_add", td.GUILD_JOIN);
                break;
        }
    }

    /// <summary>A grade of 0 or -1 means the guild has no guardian: the row keeps its defaults.</summary>
    public void setGuardian_Monster(int GRADE, int INDEX, int LEVEL, int UPGRADE)
    {
        if (GRADE is 0 or -1)
        {
            return;
        }

        (guardian_grade, guardian_index, guardian_level, guardian_transcendence) = (GRADE, INDEX, LEVEL, UPGRADE);
        // The values above are kept even if the icon cannot be drawn. The picture comes from form
        // 0, whatever the guardian's upgrade.
        if (Sprite_Guild_Guardian_Monster_Icon != null && MonsterBook.Row(SC_Global.Ins, INDEX) is { } row && MonsterBook.Form(row, 0) is { } form)
        {
            Sprite_Guild_Guardian_Monster_Icon.Atlas = MV_ResourceLoader.GetAtlas(row.iconAtlasPath);
            Sprite_Guild_Guardian_Monster_Icon.SpriteName = form.iconSpriteName;
        }
    }

    public void pressButtonAction()
    {
        var td = TD.Ins;
        switch (BUTTON_TYPE)
        {
            // This guarded case has to stand before the plain TYPE_APPLY case, which would
            // otherwise take every apply press and skip the limit.
            case TYPE_APPLY when (Menu != null ? Menu.iJoinApplyCnt : 0) >= CS_Guild_Menu_Foundation_Join.ApplicationLimit:
                PopupMessage.Open(td.GUILD, td.GUILD_APPLY_JOIN_LIMIT, PopupButtonOption.ONE_BUTTON);
                break;
            case TYPE_APPLY:
                // The colour tags are markup, so the guild's name goes in escaped to keep brackets
                // in it from acting as tags too.
                PopupMessage.Open(td.GUILD, "[55ff55]" + ShownName() + " [ffffff]" + td.GUILD_APPLY_JOIN_THAT_GUILD, startApplyJoinServerAction,
                    PopupButtonOption.OKAY_CANCEL);
                break;
            case TYPE_WITHDRAW:
                PopupMessage.Open(td.GUILD, "[55ff55]" + ShownName() + " [ffffff]" + td.GUILD_DELETE_APPLY_THAT_GUILD, startDeleteJoinServerAction,
                    PopupButtonOption.OKAY_CANCEL);
                break;
        }
    }

    /// <summary>The row leaves the list when the request starts; the answer lists the application in the own list.</summary>
    public void startApplyJoinServerAction(bool ok)
    {
        // A cancelled dialog or an unavailable server leaves the row visible, so the player can
        // press again.
        if (!ok || SC_Global.Ins.ServerAction() is not { } server)
        {
            return;
        }

        // Sends the names as the server gave them, not the escaped text of the labels.
        server.guild_join_doing(guild_no, guild_name, guardian_grade, guardian_index, guardian_level, guardian_transcendence,
            masterNo, master_name, iGuild_Grade);
        Hide(Menu != null ? Menu.Grid_Guild_Recommend_List : null);
    }

    public void startDeleteJoinServerAction(bool ok)
    {
        if (!ok || SC_Global.Ins.ServerAction() is not { } server)
        {
            return;
        }

        server.guild_join_delete_doing(guild_no);
        // Lowered as soon as the request starts, which frees a place under ApplicationLimit for
        // the next apply press. Applying does not change the count in this class.
        if (Menu != null)
        {
            Menu.iJoinApplyCnt--;
        }

        Hide(Menu != null ? Menu.Grid_Guild_Join_List : null);
    }

    public void showUserTeamInfo() => SC_Global.Ins.showUserInformation(masterNo);

    private void Look(string sprite, string caption)
    {
        if (Sprite_Guild_Join_Button != null)
        {
            Sprite_Guild_Join_Button.SpriteName = sprite;
        }

        GuildScreenKit.Write(Label_Guild_Join_Button, caption);
    }

    private void Hide(Grid? grid)
    {
        // The row is only deactivated, not destroyed, and this comes before the layout so that the
        // grid is arranged with the row already inactive.
        GameObject.SetActive(false);
        GuildScreenKit.Relayout(grid);
    }

    private string ShownName() => Markup.Escape(guild_name);

    private static void Placeholder(Label? label, string text)
    {
        // Text already in the label is kept, so waking does not overwrite a name written earlier.
        if (label != null && label.Text.Length == 0)
        {
            label.Text = text;
        }
    }
}
