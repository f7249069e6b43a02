using System.Globalization;
using Engine.Ui;
using Engine.Ui.Text;

namespace Game.League.Guild;

/// <summary>One row of the guild ranking: rank, name, war points, grade, master, members and the guardian's icon.</summary>
public sealed class CS_Guild_List_League : Component
{
    public Label? Label_Guild_Ranking;
    public Label? Label_Guild_Name;
    public Label? Label_Guild_Champs_Point;
    public Label? Label_Guild_Grade;
    public Label? Label_Guild_MasterNickname;
    public Label? Label_Guild_MemberCount;
    public Sprite? Sprite_Guild_Guardian_Monster_Icon;
    public int guildNo = -1;

    /// <summary>The screen the row opens its guild in; the main menu's guild ranking when not set.</summary>
    public CS_Guild_Menu_League? menu;

    // Exp, master number, guardian level and upgrade, pattern, wins and losses come with the
    // ranking answer and are not shown.
    public void init(int GUILD_NO, int GUILD_EXP, string GUILD_NAME, int MASTER_NO, string MASTER_NAME, int GUILD_GRADE, int GUILD_MEMBERS,
        int GUARDIAN_GRADE, int GUARDIAN_INDEX, int GUARDIAN_LEVEL, int GUARDIAN_UPGRADE, int GUILD_CHAMPS_POINT, int GUILD_PATTEN,
        int GUILD_CHAMPS_WIN, int GUILD_CHAMPS_LOSE, int GUILD_CHAMPS_RANK)
    {
        var td = TD.Ins;
        guildNo = GUILD_NO;
        Set(Label_Guild_Grade, td.GRADE + " : " + Num(GUILD_GRADE));
        Set(Label_Guild_MasterNickname, Markup.Escape(MASTER_NAME));
        Set(Label_Guild_MemberCount, td.GUILD_MEMBERS + " : " + Num(GUILD_MEMBERS));
        Set(Label_Guild_Ranking, Num(GUILD_CHAMPS_RANK));
        Set(Label_Guild_Name, Markup.Escape(GUILD_NAME));
        Set(Label_Guild_Champs_Point, Num(GUILD_CHAMPS_POINT));
        MonsterInformation.setMonsterIcon_Sprite(Sprite_Guild_Guardian_Monster_Icon, GUARDIAN_GRADE, GUARDIAN_INDEX);
    }

    /// <summary>Bound to the row: shows this guild and its members on the ranking screen.</summary>
    public void Other_Guild_Infomation()
    {
        var screen = menu != null ? menu : SC_Global.Ins.getGuild_League as CS_Guild_Menu_League;
        if (screen != null)
        {
            screen.Ohter_Guild_Info_View(guildNo);
        }
    }

    internal static string Num(long value) => value.ToString(CultureInfo.InvariantCulture);

    internal static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
