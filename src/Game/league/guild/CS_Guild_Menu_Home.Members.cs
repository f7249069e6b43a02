using System.Globalization;
using System.Numerics;
using Game.Net.Api;

namespace Game.League.Guild;

// The member list: rebuilt wholesale from the guild state, one row per member in list order,
// named so that a name order puts higher grades first.
public sealed partial class CS_Guild_Menu_Home
{
    public const string MemberRowPrefix = "Guild_Member_";

    public Template? Pref_Guild_Member;

    public void Refresh_Member_Info_Do()
    {
        var members = G.GuildMemberData_Get();
        GuildScreenKit.Clear(Grid_Guild_Members);
        Pref_Guild_Member ??= Pref_Guild_Member_Line.Template;
        if (Grid_Guild_Members == null)
        {
            return;
        }

        foreach (var m in members)
        {
            var row = Pref_Guild_Member.Instantiate(Grid_Guild_Members.Transform);
            row.Transform.LocalScale = Vector3.One;
            row.Name = MemberRowName(m.memberGrade);
            row.GetComponent<Pref_Guild_Member_Line.Line>()?.Show(m);
        }

        GuildScreenKit.Relayout(Grid_Guild_Members);
    }

    public static string MemberRowName(int grade) => MemberRowPrefix + (1000 - grade).ToString(CultureInfo.InvariantCulture);
}
