using System.Globalization;
using Engine.Ui;
using Engine.Ui.Text;

namespace Game.League.Guild;

/// <summary>
/// One join application on the personnel screen: the applicant's lead monster, nickname and
/// level, and for the master the approve and refuse buttons. A confirmed answer removes the row
/// at once; the next reload from the tab brings back what the server still holds.
/// </summary>
public sealed class CS_Guild_Join_Applier : Component
{
    public int userNo = -1;
    public bool isGuildMaster;
    public Label? Label_Button_Agree;
    public Label? Label_Button_Refuse;
    public SceneObject? Obj_Button_Agree;
    public SceneObject? Obj_Button_Refuse;
    public Sprite? Sprite_Monster_1;
    public Label? Label_Nickname;
    public Label? Label_Level;
    public MV_ProfilePhoto? photo;

    private string nickname = string.Empty;

    private static SC_Global G => SC_Global.Ins;

    // Both the master seen when the row was made and the master now: a handed-over mastership
    // takes the buttons' use away before the list is rebuilt.
    private bool Master => isGuildMaster && G.Guild_Am_I_Guild_Master();

    protected override void Awake()
    {
        if (Label_Button_Agree != null)
        {
            Label_Button_Agree.Text = TD.Ins.AGREE;
        }

        if (Label_Button_Refuse != null)
        {
            Label_Button_Refuse.Text = TD.Ins.REFUSE;
        }

        isGuildMaster = G.Guild_Am_I_Guild_Master();
        WidgetKit.Activate(Obj_Button_Agree, isGuildMaster);
        WidgetKit.Activate(Obj_Button_Refuse, isGuildMaster);
    }

    /// <summary>Picture, avatar, and the monster's level and upgrade come with the application but are not shown.</summary>
    public void reset(int USER_NO, string PHOTO_URL, int AVATAR_TYPE, int MONSTER_GRADE, int MONSTER_INDEX, int MONSTER_LEVEL, int MONSTER_TRANSCENDENCE,
        string NICKNAME, int LEVEL)
    {
        userNo = USER_NO;
        nickname = NICKNAME ?? string.Empty;
        MonsterInformation.setMonsterIcon_Sprite(Sprite_Monster_1, MONSTER_GRADE, MONSTER_INDEX);
        WidgetKit.WritePlain(Label_Nickname, nickname);
        if (Label_Level != null)
        {
            Label_Level.Text = "Level " + LEVEL.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void pressAgree()
    {
        if (!Master)
        {
            return;
        }

        var td = TD.Ins;
        if (G.getGuild_Info.available_Agree_JoinApplication())
        {
            PopupMessage.Open(td.GUILD, Markup.Escape(nickname) + td.GUILD_APPLICATION_AGREE, startAgree, PopupButtonOption.OKAY_CANCEL);
        }
        else
        {
            PopupMessage.Open(td.GUILD, td.ERROR_GUILD_OVER_MEMBER_LIMIT, PopupButtonOption.ONE_BUTTON);
        }
    }

    public void startAgree(bool ok)
    {
        if (ok && Master && G.ServerAction() is { } server)
        {
            server.guild_master_application_agree_doing(userNo);
            Remove();
        }
    }

    public void pressRefuse()
    {
        if (Master)
        {
            PopupMessage.Open(TD.Ins.GUILD, Markup.Escape(nickname) + TD.Ins.GUILD_APPLICATION_REFUSE, startRefuse, PopupButtonOption.OKAY_CANCEL);
        }
    }

    public void startRefuse(bool ok)
    {
        if (ok && Master && G.ServerAction() is { } server)
        {
            server.guild_master_application_refuse_doing(userNo);
            Remove();
        }
    }

    public void showUserTeamInfo() => G.showUserInformation(userNo);

    // Leaves the list at once, before the answer, and lets the list close the gap.
    private void Remove()
    {
        var grid = Transform.Parent?.GameObject.GetComponent<Grid>();
        World.DestroyImmediate(GameObject);
        if (grid != null)
        {
            grid.RepositionNow = true;
        }
    }
}
