/*
 * Supplies the guild war lists with member rows: Template gives the row to instantiate, and Init
 * fills an instantiated row through its CS_Guild_Member component, with a kind number that tells
 * the lists apart.
 */
namespace Game.League.Guild;

/// <summary>The member rows of the guild war lists, by list kind.</summary>
public static class GuildWarMemberRows
{
    public const int OwnGuild = 2;
    public const int EnemyGuild = 3;
    public const int OtherGuild = 4;

    /// <summary>The guild member row's template.</summary>
    public static Template Template(World world) => Pref_Guild_Member.Load(world);

    /// <summary>
    /// Forwards the values by position, so two neighbouring ints swapped at a call still compile. A
    /// row without the component is left as it is.
    /// </summary>
    public static void Init(SceneObject row, int kind, int USER_NO, int MEMBER_GRADE, string NICKNAME, int LEVEL, int ATTENDANCE, long ACCESS_DATE,
        string PHOTO_URL, int AVATAR_TYPE, int CHAT_CHANNEL, int MON_1_GRADE, int MON_1_INDEX, int MON_2_GRADE, int MON_2_INDEX,
        int MON_3_GRADE, int MON_3_INDEX, int MON_4_GRADE, int MON_4_INDEX, int Contribute, int CHALLENGED, int NUMBEROFWIN) =>
        row.GetComponent<CS_Guild_Member>()?.init(kind, USER_NO, MEMBER_GRADE, NICKNAME, LEVEL, ATTENDANCE, ACCESS_DATE, PHOTO_URL, AVATAR_TYPE,
            CHAT_CHANNEL, MON_1_GRADE, MON_1_INDEX, MON_2_GRADE, MON_2_INDEX, MON_3_GRADE, MON_3_INDEX, MON_4_GRADE, MON_4_INDEX, Contribute,
            CHALLENGED, NUMBEROFWIN);
}
