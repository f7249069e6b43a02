using Engine.Ui;

namespace Game.Net.Api;

// What the guild requests call on the guild screens. The main menu links the screens
// (IGuildMenuHost); a screen that is absent, or does not implement its interface, is skipped
// while the request still applies what it changes in the player state.

/// <summary>The foundation and join screen: recommended guilds and the player's own applications.</summary>
public interface ICS_Guild_Menu_Foundation_Join
{
    void addGuildJoinListMy(int GUILD_NO, int GUARDIAN_GRADE, int GUARDIAN_INDEX, int GUARDIAN_LEVEL, int GUARDIAN_TRANSCENDENCE,
        string GUILD_NAME, int MASTER_NO, string MASTER_NAME, int GUILD_GRADE);

    void addGuildRecommendList(int GUILD_NO, int GUARDIAN_GRADE, int GUARDIAN_INDEX, int GUARDIAN_LEVEL, int GUARDIAN_TRANSCENDENCE,
        string GUILD_NAME, int MASTER_NO, string MASTER_NAME, int GUILD_GRADE);

    void addGuildRecommendList_End();

    void addGuildJoinListMy_End();
}

/// <summary>The redraw flags the guild home and the personnel screen share.</summary>
public interface IGuildRefreshScreen : Shell.IGuildMemberListScreen
{
    void Refresh_All();

    void Refresh_Info();

    void Refresh_Attendance_Count();
}

/// <summary>The guild home: the board and the master's notice.</summary>
public interface ICS_Guild_Menu_Home : IGuildRefreshScreen
{
    Label? Label_Guild_Master_Notice { get; }

    void BoardMessage_RemoveAll();

    void BoradMessage_Add(string MESSAGE);

    /// <summary>Keeps the newest 30 rows and lays the board out.</summary>
    void BoradMessage_End();

    /// <summary>Drops the oldest row when 30 or more are listed.</summary>
    void BoradMessage_Remove_One();
}

/// <summary>The personnel screen: the join applications.</summary>
public interface ICS_Guild_Menu_Personnel : IGuildRefreshScreen
{
    int iApplicationCnt { get; set; }

    void GuildJoinApplication_Add(int USER_NO, string PHOTO_URL, int AVATAR_TYPE, int MON_GRADE, int MON_INDEX, int MON_LEVEL,
        int MON_TRANSCENDENCE, string NICKNAME, int LEVEL);

    /// <summary>Shows the count over the application limit and lays the list out.</summary>
    void GuildJoinApplication_Add_End();

    void GuildJoinApplication_Clear();
}

/// <summary>The guild ranking and another guild's members.</summary>
public interface ICS_Guild_Menu_League
{
    Grid? Grid_Guild_List_League { get; }

    Grid? Grid_Other_Guild_Member { get; }

    void addGuild(int GUILD_NO, int GUILD_EXP, string GUILD_NAME, int MASTER_NO, string MASTER_NAME, int GUILD_GRADE, int GUILD_MEMBERS,
        int GUARDIAN_GRADE, int GUARDIAN_INDEX, int GUARDIAN_LEVEL, int GUARDIAN_UPGRADE, int GUILD_CHAMPS_POINT, int GUILD_PATTEN,
        int GUILD_CHAMPS_WIN, int GUILD_CHAMPS_LOSE, int GUILD_CHAMPS_RANK);

    void Other_GuildMember_Init(int USER_NO, int MEMBER_GRADE, string NICKNAME, int LEVEL, int ATTENDANCE, long ACCESS_DATE,
        string PHOTO_URL, int AVATAR_TYPE, int CHAT_CHANNEL, int MON_1_GRADE, int MON_1_INDEX, int MON_2_GRADE, int MON_2_INDEX,
        int MON_3_GRADE, int MON_3_INDEX, int MON_4_GRADE, int MON_4_INDEX);
}

/// <summary>The guild war screen with the own and the opponent member grids.</summary>
public interface IQB_Guild_Champs
{
    void Grid_Init();

    void Reset_Champs_Info();

    void Reset_MyGuild(int USER_NO, int MEMBER_GRADE, string NICKNAME, int LEVEL, int ATTENDANCE, long DATE_TIME, string PHOTO_URL,
        int AVATAR_TYPE, int MON_1_GRADE, int MON_1_INDEX, int MON_2_GRADE, int MON_2_INDEX, int MON_3_GRADE, int MON_3_INDEX,
        int MON_4_GRADE, int MON_4_INDEX, int CONTIRIBUTE, int challenged, int NumberofWin);

    void Reset_EnemyGuild(int USER_NO, int MEMBER_GRADE, string NICKNAME, int LEVEL, int ATTENDANCE, long DATE_TIME, string PHOTO_URL,
        int AVATAR_TYPE, int MON_1_GRADE, int MON_1_INDEX, int MON_2_GRADE, int MON_2_INDEX, int MON_3_GRADE, int MON_3_INDEX,
        int MON_4_GRADE, int MON_4_INDEX, int CONTIRIBUTE, int CHALLENGED, int NUMBEROFWIN);
}

/// <summary>The guild passive screen.</summary>
public interface IQB_Guild_Global
{
    void GuildLabelReset();
}

/// <summary>A member row of the personnel screen.</summary>
public interface ICS_Guild_Member
{
    /// <summary>False once the row was destroyed.</summary>
    bool Exists { get; }

    Label? Label_Nickname { get; }

    void DestroyRow();
}

/// <summary>Where the guild requests find the screens.</summary>
public static class GuildLinks
{
    /// <summary>The guild service singleton (<c>QB_Guild_Global::Instance</c>), made on first use while a world runs.</summary>
    public static Func<IQB_Guild_Global?>? GuildGlobal { get; set; } = Game.League.Guild.QB_Guild_Global.InstanceIfWorld;

    public static ICS_Guild_Menu_Foundation_Join? FoundationJoin => SC_Global.Ins.getGuildFoundationJoin as ICS_Guild_Menu_Foundation_Join;

    public static ICS_Guild_Menu_Home? Home => SC_Global.Ins.getGuild_Home as ICS_Guild_Menu_Home;

    public static ICS_Guild_Menu_Personnel? Personnel => SC_Global.Ins.getGuild_Personnel_Management as ICS_Guild_Menu_Personnel;

    public static ICS_Guild_Menu_League? League => SC_Global.Ins.getGuild_League as ICS_Guild_Menu_League;

    public static IQB_Guild_Champs? Champs => SC_Global.Ins.getGuild_Champs as IQB_Guild_Champs;

    /// <summary>The main menu's top bar, rewritten after the guild diamonds changed.</summary>
    public static void TopLabelInit()
    {
        if (SC_Global.Ins.MainMenu is Ui.SC_MenuMain menu)
        {
            menu.TopLabelInit();
        }
    }

    /// <summary>Presses a bottom-bar button of the main menu (16 the guild, 23 the guild league).</summary>
    public static void MenuPress(int index)
    {
        if (SC_Global.Ins.MainMenu is Shell.IMenuSwitchHost host)
        {
            host.MenuPress_Start(index);
        }
    }

    /// <summary>Flags both guild screens for a full redraw.</summary>
    public static void RefreshAll()
    {
        Home?.Refresh_All();
        Personnel?.Refresh_All();
    }
}
