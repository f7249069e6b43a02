using System.Numerics;

namespace Game.League.Guild;

// The information panels: the own guild's, or another guild's with its member list, which is
// loaded once per guild and kept while that guild stays chosen.
public sealed partial class CS_Guild_Menu_League
{
    public void My_Guild_Info_View() => guild_Info = GUILD_INFO_STATE.MY;

    public void Ohter_Guild_Info_View(int guildNo)
    {
        guild_Info = GUILD_INFO_STATE.OTHER;
        if (guildNo == other_guildNo)
        {
            return;
        }

        ResetOtherMemberScroll();
        if (Grid_Other_Guild_Member != null)
        {
            foreach (var child in Grid_Other_Guild_Member.Transform.Children.ToList())
            {
                World.DestroyImmediate(child.GameObject);
            }
        }

        Requests?.guild_champs_get_members_doing(guildNo);
        other_guildNo = guildNo;
    }

    public void Other_GuildMember_Init(int USER_NO, int MEMBER_GRADE, string NICKNAME, int LEVEL, int ATTENDANCE, long ACCESS_DATE,
        string PHOTO_URL, int AVATAR_TYPE, int CHAT_CHANNEL, int MON_1_GRADE, int MON_1_INDEX, int MON_2_GRADE, int MON_2_INDEX,
        int MON_3_GRADE, int MON_3_INDEX, int MON_4_GRADE, int MON_4_INDEX)
    {
        if (Grid_Other_Guild_Member == null || Pref_Other_Guild_Member == null)
        {
            return;
        }

        // The emptied list may have been scrolled while it waited; it starts at its top.
        if (Grid_Other_Guild_Member.Transform.ChildCount == 0)
        {
            ResetOtherMemberScroll();
        }

        var o = Pref_Other_Guild_Member.Instantiate(Grid_Other_Guild_Member.Transform);
        o.Transform.LocalScale = Vector3.One;
        GuildWarMemberRows.Init(o, GuildWarMemberRows.OtherGuild, USER_NO, MEMBER_GRADE, NICKNAME, LEVEL, ATTENDANCE, ACCESS_DATE, PHOTO_URL,
            AVATAR_TYPE, CHAT_CHANNEL, MON_1_GRADE, MON_1_INDEX, MON_2_GRADE, MON_2_INDEX, MON_3_GRADE, MON_3_INDEX, MON_4_GRADE, MON_4_INDEX, 0, 0, 0);
    }

    // The list scrolls back to its top and the grid to its resting place.
    private void ResetOtherMemberScroll()
    {
        if (Grid_Other_Guild_Member == null)
        {
            return;
        }

        GuildWarLists.PanelToRest(Grid_Other_Guild_Member.Transform.Parent, pos_grid_otherOffset);
        Grid_Other_Guild_Member.Transform.LocalPosition = pos_grid_Other;
    }
}
