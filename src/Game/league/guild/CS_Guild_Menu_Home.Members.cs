/*
 * Redraws the member list by clearing the grid and filling it again from the global guild state,
 * with a single layout pass after the last row.
 */
using System.Globalization;
using System.Numerics;

namespace Game.League.Guild;

// The member list: rebuilt wholesale from the guild state, one row per member in list order,
// named so that a name order puts higher grades first.
public sealed partial class CS_Guild_Menu_Home
{
    public const string MemberRowPrefix = "Guild_Member_";

    public Template? Pref_Guild_Member;

    public override void Refresh_Member_Info_Do()
    {
        var members = G.GuildMemberData_Get();
        GuildScreenKit.Clear(Grid_Guild_Members);
        // The namespace is spelled out because the bare name means the field here. The template is
        // loaded once and kept.
        Pref_Guild_Member ??= Game.League.Guild.Pref_Guild_Member.Load(World);
        if (Grid_Guild_Members == null)
        {
            return;
        }

        foreach (var m in members)
        {
            var row = Pref_Guild_Member.Instantiate(Grid_Guild_Members.Transform);
            row.Transform.LocalScale = Vector3.One;
            row.Name = MemberRowName(m.memberGrade);
            row.GetComponent<CS_Guild_Member>()?.init(CS_Guild_Member.LIST_HOME, m.userNo, m.memberGrade, m.nickname, m.level, m.attendance,
                m.access_date, m.photoURL, m.avatarType, m.chat_channel, m.mon_1_grade, m.mon_1_index, m.mon_2_grade, m.mon_2_index,
                m.mon_3_grade, m.mon_3_index, m.mon_4_grade, m.mon_4_index, m.Contribute, 0, 0);
        }

        GuildScreenKit.Relayout(Grid_Guild_Members);
    }

    /// <summary>
    /// Grade 1 gives 999 and grade 3 gives 997. Text order holds for grades 1 to 900, where the
    /// number has three digits.
    /// </summary>
    public static string MemberRowName(int grade) => MemberRowPrefix + (1000 - grade).ToString(CultureInfo.InvariantCulture);
}
