using System.Collections;

namespace Game.Shell;

// The player's guild and the guild war opponent: two records kept for the run and updated in
// place, the membership routine, the player's grade and the daily check-in.
public partial class SC_Global
{
    private const int MENU_TYPE_GUILD_FIRST = 16;
    private const int MENU_TYPE_GUILD_LAST = 23;
    private const int MENU_INDEX_GUILD = 16;
    private const int MENU_INDEX_WAITING_ROOM = 0;

    public Guild_Info guildInfo = new();
    public Guild_Info enumyGuild_Info = new();

    /// <summary>Guild war numbers; only logged.</summary>
    public List<long> guild_Champs_FoghutID = new();

    public bool isMyGuildInfoInit;
    public bool guildAttendance;

    public Guild_Info getGuild_Info => guildInfo;

    public Guild_Info getEnemy_Guild_Info => enumyGuild_Info;

    public Component? getGuildFoundationJoin => GuildScreen(h => h.Guild_Foundation_Join);

    public Component? getGuild_Home => GuildScreen(h => h.Guild_Home);

    public Component? getGuild_Personnel_Management => GuildScreen(h => h.Guild_Personnel_Management);

    public Component? getGuild_League => GuildScreen(h => h.Guild_League);

    public Component? getGuild_Champs => GuildScreen(h => h.Guild_Champs);

    /// <summary>
    /// The routine that applies a guild number and, when the membership changed while a guild
    /// menu is open, moves the main menu into the guild home or back to the waiting room. The
    /// caller starts it on the server object.
    /// </summary>
    public IEnumerator Guild_Info_Set_Guild_No(int GUILD_NO, bool INPUT_FIRST)
    {
        if (MainMenu is null)
        {
            yield return null;
        }

        if (CS_ServerAction.isServerConnect)
        {
            yield return new WaitForSeconds(1);
        }

        Log.Info($"Guild_Info_Set_Guild_No - GUILD_NO : {GUILD_NO}, stored : {guildInfo.guildNo}");
        var stored = guildInfo.guildNo;
        guildInfo.guildNo = GUILD_NO;
        if (INPUT_FIRST)
        {
            yield break;
        }

        if (GUILD_NO != stored && GUILD_NO != 0)
        {
            GAC_Refresh_All = true;
            PressMenuWhileInGuild(MENU_INDEX_GUILD);
        }
        else if (GUILD_NO == 0 && stored != 0)
        {
            PressMenuWhileInGuild(MENU_INDEX_WAITING_ROOM);
        }
    }

    public void setGuild_Info_Init_Full(bool value) => isMyGuildInfoInit = value;

    public bool getGuild_Info_Init_Full() => isMyGuildInfoInit;

    public bool Guild_Am_I_Guild_Master() => OwnUserNo() is { } me && guildInfo.masterNo == me;

    /// <summary>The grade of the player's own row in the member list; 0 when he is not listed.</summary>
    public int Guild_My_Grade() => OwnUserNo() is { } me ? listGuildMembers.Find(m => m.userNo == me)?.memberGrade ?? 0 : 0;

    public void Guild_Set_Member_MY_Grade(int GRADE) => guild_my_member_grade = GRADE;

    public int Guild_Get_MY_Grade() => guild_my_member_grade;

    /// <summary>1 checked in, 0 not; any other value leaves the flag.</summary>
    public void Guild_Set_Attendance(int TYPE)
    {
        Log.Info("Guild_Set_Attendance - TYPE : " + TYPE);
        if (TYPE == 1)
        {
            guildAttendance = true;
        }
        else if (TYPE == 0)
        {
            guildAttendance = false;
        }
    }

    /// <summary>Sets the check-in flag; a check-in also marks the player's own member row.</summary>
    public void Guild_Set_Attendance(bool B)
    {
        guildAttendance = B;
        if (B && OwnUserNo() is { } me && listGuildMembers.Find(m => m.userNo == me) is { } own)
        {
            own.attendance = 1;
        }
    }

    public bool Guild_Get_Attendance() => guildAttendance;

    private void PressMenuWhileInGuild(int menuIndex)
    {
        var menu = MainMenu;
        if (menu is IMenuSwitchHost host && menu.Menu_Type_Before is >= MENU_TYPE_GUILD_FIRST and <= MENU_TYPE_GUILD_LAST)
        {
            host.MenuPress_Start(menuIndex);
        }
    }

    private Component? GuildScreen(Func<IGuildMenuHost, Component?> pick)
    {
        if (MainMenu is not IGuildMenuHost host)
        {
            return null;
        }

        var screen = pick(host);
        return IsLinked(screen) ? screen : null;
    }
}
