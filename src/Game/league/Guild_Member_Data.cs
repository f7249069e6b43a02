namespace Game.League;

/// <summary>One guild member, as one of the three member lists of the global state object holds it.</summary>
public class Guild_Member_Data
{
    public int userNo;

    /// <summary>Rank in the guild, 1 (new member) to 10 (master).</summary>
    public int memberGrade;

    public string nickname = string.Empty;
    public int level;

    /// <summary>1 when the member checked in today.</summary>
    public int attendance;

    /// <summary>Last access, server seconds.</summary>
    public long access_date;

    /// <summary>Chat channel; 0 in the guild war lists.</summary>
    public int chat_channel;

    public string photoURL = string.Empty;
    public int avatarType;
    public int mon_1_grade;
    public int mon_1_index;
    public int mon_2_grade;
    public int mon_2_index;
    public int mon_3_grade;
    public int mon_3_index;
    public int mon_4_grade;
    public int mon_4_index;
    public int Contribute;
    public int Challenged;
    public int memberWin;
    public int memberRose;
    public int memberAttacked;

    // The arguments end with win, lose, attacked, contribution, challenged; the fields are declared
    // in another order, so each is copied by name.
    public Guild_Member_Data(int USER_NO, int MEMBER_GRADE, string NICKNAME, int LEVEL, int ATTENDANCE, long ACCESS_DATE,
        int CHAT_CHANNEL, string PHOTO_URL, int AVATAR_TYPE, int MON_1_GRADE, int MON_1_INDEX, int MON_2_GRADE,
        int MON_2_INDEX, int MON_3_GRADE, int MON_3_INDEX, int MON_4_GRADE, int MON_4_INDEX, int MEMBER_WIN,
        int MEMBER_LOSE, int MEMBER_ATTACKED, int CONTRIBUTE, int CHALLENGED)
    {
        userNo = USER_NO;
        memberGrade = MEMBER_GRADE;
        nickname = NICKNAME ?? string.Empty;
        level = LEVEL;
        attendance = ATTENDANCE;
        access_date = ACCESS_DATE;
        chat_channel = CHAT_CHANNEL;
        photoURL = PHOTO_URL ?? string.Empty;
        avatarType = AVATAR_TYPE;
        mon_1_grade = MON_1_GRADE;
        mon_1_index = MON_1_INDEX;
        mon_2_grade = MON_2_GRADE;
        mon_2_index = MON_2_INDEX;
        mon_3_grade = MON_3_GRADE;
        mon_3_index = MON_3_INDEX;
        mon_4_grade = MON_4_GRADE;
        mon_4_index = MON_4_INDEX;
        memberWin = MEMBER_WIN;
        memberRose = MEMBER_LOSE;
        memberAttacked = MEMBER_ATTACKED;
        Contribute = CONTRIBUTE;
        Challenged = CHALLENGED;
    }
}
