/*
 * Keeps the members of the player's own guild, of the guild war opponent and of the own guild's
 * war participants in three separate lists. The three add methods build a record from the server's
 * fields and pass it to Append, which logs it and stores it. Adds and removals on the own list
 * also move guildInfo.member_cnt, while the two war lists never touch it. No add looks for
 * duplicates, so a list has to be cleared before a full section is applied again.
 */
namespace Game.Shell;

// The three guild member lists. The own list keeps the own record's member count in step.
public partial class SC_Global
{
    public List<Guild_Member_Data> listGuildMembers = new();
    public List<Guild_Member_Data> listEnemyGuildMembers = new();
    public List<Guild_Member_Data> listChampsGuildMembers = new();

    /// <summary>
    /// Empties the list in place and zeroes the count with it, so that the adds that follow count
    /// up from 0: three adds after a clear give 3.
    /// </summary>
    public void GuildMemberData_Clear()
    {
        guildInfo.member_cnt = 0;
        listGuildMembers.Clear();
    }

    /// <summary>
    /// Clears both war lists together, opponents and own participants; the own member list and its
    /// count stay as they are.
    /// </summary>
    public void ChampsMemeberData_Clear()
    {
        listEnemyGuildMembers.Clear();
        listChampsGuildMembers.Clear();
    }

    /// <summary>
    /// The record is built by position from a long run of ints, so the argument order must match
    /// the Guild_Member_Data constructor; a swap would compile unnoticed. Unlike the two war
    /// variants, this one passes on the chat channel from the server.
    /// </summary>
    public void GuildMemberData_Add(int USER_NO, int MEMBER_GRADE, string NICKNAME, int LEVEL, int ATTENDANCE, long ACCESS_DATE,
        int CHAT_CHANNEL, string PHOTO_URL, int AVATAR_TYPE, int MON_1_GRADE, int MON_1_INDEX, int MON_2_GRADE, int MON_2_INDEX,
        int MON_3_GRADE, int MON_3_INDEX, int MON_4_GRADE, int MON_4_INDEX, int MEMVER_WIN, int MEMBER_LOSE, int MEMBER_ATTACKED,
        int CONTRIBUTE, int CHALLENGED) =>
        Append(listGuildMembers, nameof(GuildMemberData_Add), counted: true, new(USER_NO, MEMBER_GRADE, NICKNAME, LEVEL, ATTENDANCE,
            ACCESS_DATE, CHAT_CHANNEL, PHOTO_URL, AVATAR_TYPE, MON_1_GRADE, MON_1_INDEX, MON_2_GRADE, MON_2_INDEX, MON_3_GRADE,
            MON_3_INDEX, MON_4_GRADE, MON_4_INDEX, MEMVER_WIN, MEMBER_LOSE, MEMBER_ATTACKED, CONTRIBUTE, CHALLENGED));

    /// <summary>A guild war opponent member; chat channel 0, no member count.</summary>
    public void EnemyGuildMemberData_Add(int USER_NO, int MEMBER_GRADE, string NICKNAME, int LEVEL, int ATTENDANCE, long ACCESS_DATE,
        string PHOTO_URL, int AVATAR_TYPE, int MON_1_GRADE, int MON_1_INDEX, int MON_2_GRADE, int MON_2_INDEX,
        int MON_3_GRADE, int MON_3_INDEX, int MON_4_GRADE, int MON_4_INDEX, int MEMVER_WIN, int MEMBER_LOSE, int MEMBER_ATTACKED,
        int CONTRIBUTE, int CHALLENGED) =>
        Append(listEnemyGuildMembers, nameof(EnemyGuildMemberData_Add), counted: false, new(USER_NO, MEMBER_GRADE, NICKNAME, LEVEL,
            ATTENDANCE, ACCESS_DATE, 0, PHOTO_URL, AVATAR_TYPE, MON_1_GRADE, MON_1_INDEX, MON_2_GRADE, MON_2_INDEX, MON_3_GRADE,
            MON_3_INDEX, MON_4_GRADE, MON_4_INDEX, MEMVER_WIN, MEMBER_LOSE, MEMBER_ATTACKED, CONTRIBUTE, CHALLENGED));

    /// <summary>An own guild member as guild war participant; chat channel 0, no member count.</summary>
    public void ChampsGuildMemberData_Add(int USER_NO, int MEMBER_GRADE, string NICKNAME, int LEVEL, int ATTENDANCE, long ACCESS_DATE,
        string PHOTO_URL, int AVATAR_TYPE, int MON_1_GRADE, int MON_1_INDEX, int MON_2_GRADE, int MON_2_INDEX,
        int MON_3_GRADE, int MON_3_INDEX, int MON_4_GRADE, int MON_4_INDEX, int MEMVER_WIN, int MEMBER_LOSE, int MEMBER_ATTACKED,
        int CONTRIBUTE, int CHALLENGED) =>
        Append(listChampsGuildMembers, nameof(ChampsGuildMemberData_Add), counted: false, new(USER_NO, MEMBER_GRADE, NICKNAME, LEVEL,
            ATTENDANCE, ACCESS_DATE, 0, PHOTO_URL, AVATAR_TYPE, MON_1_GRADE, MON_1_INDEX, MON_2_GRADE, MON_2_INDEX, MON_3_GRADE,
            MON_3_INDEX, MON_4_GRADE, MON_4_INDEX, MEMVER_WIN, MEMBER_LOSE, MEMBER_ATTACKED, CONTRIBUTE, CHALLENGED));

    // Every add logs its member, and only the own guild's list keeps the member count.
    private void Append(List<Guild_Member_Data> list, string caller, bool counted, Guild_Member_Data member)
    {
        LogMember(caller, member);
        if (counted)
        {
            // Steps the stored count instead of copying list.Count, so a value set through
            // Guild_Set_Current_Member_Count is the base for later adds: 20 becomes 21 whatever
            // the list holds.
            guildInfo.member_cnt += 1;
        }

        list.Add(member);
    }

    /// <summary>Removes the first member with this number and lowers the count; an unknown number changes nothing.</summary>
    public void GuildMemberData_Remove(int USER_NO)
    {
        var index = listGuildMembers.FindIndex(m => m.userNo == USER_NO);
        if (index < 0)
        {
            return;
        }

        // Reached only when a member was found, so the count drops by one exactly when a record
        // leaves the list.
        listGuildMembers.RemoveAt(index);
        guildInfo.member_cnt -= 1;
    }

    /// <summary>
    /// Hands out the live list, not a copy: a caller that adds or removes through it bypasses the
    /// member count, and a later clear empties the list it holds.
    /// </summary>
    public List<Guild_Member_Data> GuildMemberData_Get() => listGuildMembers;

    public List<Guild_Member_Data> EnemyGuildMemberData_Get() => listEnemyGuildMembers;

    public List<Guild_Member_Data> ChampsGuildMemberData_Get() => listChampsGuildMembers;

    /// <summary>
    /// Overwrites the count alone, without adding or removing records, so count and list length can
    /// differ until the next clear and refill.
    /// </summary>
    public void Guild_Set_Current_Member_Count(int COUNT) => guildInfo.member_cnt = COUNT;

    /// <summary>The guild home and the personnel screen redraw their member lists; absent screens are skipped.</summary>
    public void Guild_Refresh_Member_Infos()
    {
        (getGuild_Home as IGuildMemberListScreen)?.Refresh_Member_Info();
        (getGuild_Personnel_Management as IGuildMemberListScreen)?.Refresh_Member_Info();
    }

    private static void LogMember(string caller, Guild_Member_Data m)
    {
        // Leaves before the long text is put together, which saves that work for each member while
        // logging is off. The monster fields are not part of the logged text.
        if (!Log.Enabled)
        {
            return;
        }

        Log.Info($"[SC_Global] -> {caller} : USER_NO : {m.userNo}, MEMBER_GRADE : {m.memberGrade}, NICKNAME : {m.nickname}, LEVEL : {m.level}, "
            + $"ATTENDANCE : {m.attendance}, ACCESS_DATE : {m.access_date}, CHAT_CHANNEL : {m.chat_channel}, PHOTO_URL : {m.photoURL}, "
            + $"AVATAR_TYPE : {m.avatarType}, MEMBER_WIN : {m.memberWin}, MEMBER_LOSE : {m.memberRose}, MEMBER_ATTACKED : {m.memberAttacked}, "
            + $"CONTRIBUTE : {m.Contribute}, CHALLENGED : {m.Challenged}");
    }
}
