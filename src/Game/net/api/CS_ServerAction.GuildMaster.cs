/*
 * Sends the guild master's requests and repeats their outcome in the local data, so that the
 * screens are right without a new fetch; a grade change is the exception and starts a full one. A
 * read step picks prices and results out of the answer, mostly from its first or last element, and
 * returns the action that changes the global object, refreshes the screens and gives the toast or
 * sound. Screens are looked up when that action runs and may be absent. Inside an action, data
 * changes come before the refresh calls that show them.
 */
using System.Collections;
using Engine.Ui;
using Game.Text;
using static Game.Net.Api.GuildAnswer;

namespace Game.Net;

// The guild master's requests: applications, expulsion, member grades, rename, house, guild
// passives (tech) and guild diamonds for gems. The server checks that the sender is the master.
public partial class CS_ServerAction
{
    /// <summary>The information fetch's caller number for a grade change.</summary>
    public const int GuildInfoCallerGradeChange = 10;

    public IEnumerator guild_join_application_list_get() => GuildCall("guild_join_application_list_get", null, answer =>
    {
        // The applicants stay JSON elements and their fields are read in the returned action, so
        // the answer must still be readable when that runs.
        var applicants = AllButLast(answer);
        return () =>
        {
            // With no personnel screen the list is dropped; the next request brings it again.
            if (GuildLinks.Personnel is not { } screen)
            {
                return;
            }

            // The order is clear, add, end: adding without the clear would put the new rows after
            // those of an earlier fetch.
            screen.GuildJoinApplication_Clear();
            foreach (var a in applicants)
            {
                screen.GuildJoinApplication_Add(I(a, "un"), T(a, "url"), I(a, "at"), I(a, "mg"), I(a, "mi"), I(a, "ml"), I(a, "mt"), T(a, "nn"), I(a, "lv"));
            }

            screen.GuildJoinApplication_Add_End();
        };
    });

    public void guild_join_application_list_get_doing() => StartRoutine(guild_join_application_list_get());

    public IEnumerator guild_master_application_agree(int APPLIER_NO) =>
        GuildCall("guild_master_application_agree", e => e.Add("an", Dec(APPLIER_NO)), answer =>
        {
            // The answer's first element is the new member, with the same keys as a row of the
            // member list, so AddGuildMember can take it unchanged.
            var member = Element(answer, 0);
            return () =>
            {
                var g = SC_Global.Ins;
                AddGuildMember(g, member);
                var screen = GuildLinks.Personnel;
                if (screen != null)
                {
                    // Lowered by one locally, before GuildJoinApplication_Add_End is called, as
                    // the list of applications is not fetched again.
                    screen.iApplicationCnt -= 1;
                }

                g.Guild_Refresh_Member_Infos();
                screen?.GuildJoinApplication_Add_End();
                GuildToast(TD.Ins.GUILD_JOIN_APPLICATION_AGREE);
                GuildSound();
            };
        });

    public void guild_master_application_agree_doing(int APPLIER_NO) => StartRoutine(guild_master_application_agree(APPLIER_NO));

    public IEnumerator guild_master_application_refuse(int APPLIER_NO) =>
        GuildCall("guild_master_application_refuse", e => e.Add("an", Dec(APPLIER_NO)), _ => () =>
        {
            if (GuildLinks.Personnel is { } screen)
            {
                // Refusing adds no member, so the work is limited to the count and the personnel
                // screen; without that screen, toast and sound still follow.
                screen.iApplicationCnt -= 1;
                screen.Refresh_All();
                screen.GuildJoinApplication_Add_End();
            }

            GuildToast(TD.Ins.GUILD_JOIN_APPLICATION_REFUSE);
            GuildSound();
        });

    public void guild_master_application_refuse_doing(int APPLIER_NO) => StartRoutine(guild_master_application_refuse(APPLIER_NO));

    /// <summary>
    /// Expels a member. The nickname of the toast comes from the member list, read before the
    /// member is removed, so a row destroyed meanwhile neither loses the name nor is touched.
    /// </summary>
    public IEnumerator guild_master_exile_player(ICS_Guild_Member? OBJ, int APPLIER_NO) =>
        GuildCall("guild_master_exile_player", e => e.Add("an", Dec(APPLIER_NO)), _ => () =>
        {
            var g = SC_Global.Ins;
            // APPLIER_NO is the user number of the member to expel, as this comparison shows. Find
            // gives null if he is not listed.
            var listed = g.GuildMemberData_Get().Find(m => m.userNo == APPLIER_NO);
            // Tested when the answer has arrived, since the row may be gone by then; the caller
            // may also pass no row.
            var rowAlive = OBJ != null && OBJ.Exists;
            // The name falls back from the member list to the label of a living row and then to an
            // empty text, so the toast can be built in any case.
            var nickname = listed?.nickname ?? (rowAlive ? OBJ!.Label_Nickname?.Text : null) ?? string.Empty;
            g.GuildMemberData_Remove(APPLIER_NO);
            if (rowAlive)
            {
                OBJ!.DestroyRow();
            }

            GuildLinks.Home?.Refresh_Member_Info();
            GuildLinks.Personnel?.Refresh_Member_Info();
            GuildToast(nickname + TD.Ins.GUILD_MEMBER_EXPULSION);
            GuildSound();
        });

    public void guild_master_exile_player_doing(ICS_Guild_Member? OBJ, int APPLIER_NO) => StartRoutine(guild_master_exile_player(OBJ, APPLIER_NO));

    /// <summary>Changes a member's grade (10 hands over the mastership); the row's label shows the outcome.</summary>
    public IEnumerator guild_master_appoint_member(int MEMBER_USER_NO, int MEMBER_GRADE, Label? Label_gradeName, string SuccesGrade, string FailGrade) =>
        GuildCall("guild_master_appoint_member", e => e.Add("mUserNo", Dec(MEMBER_USER_NO)).Add("mGrade", Dec(MEMBER_GRADE)), answer =>
        {
            // The last element tells the price: "sg" in gems and "d" in diamonds.
            var last = Last(answer);
            var (gems, diamonds) = (I(last, "sg"), I(last, "d"));
            return () =>
            {
                var g = SC_Global.Ins;
                GuildSound();
                SetLabel(Label_gradeName, SuccesGrade);
                // Just amounts above 0 are charged: an answer with "sg" 0 and "d" 50 takes 50
                // diamonds and leaves the gems alone.
                if (gems > 0)
                {
                    g.spendCost("GEM", gems);
                }

                if (diamonds > 0)
                {
                    g.subUserDiamond(diamonds);
                }

                // Locally nothing but the row's label has changed so far; the full fetch brings
                // the new grades and, after a handover, the new master. It is started and not
                // waited for, so the top labels are redrawn at once for the price.
                guild_info_get_my_doing(GuildInfoAll, GuildInfoCallerGradeChange);
                GuildLinks.TopLabelInit();
            };
        }, _ => SetLabel(Label_gradeName, FailGrade));

    public void guild_master_appoint_member_doing(int MEMBER_USER_NO, int MEMBER_GRADE, Label? Label_gradeName, string SuccesGrade, string FailGrade) =>
        StartRoutine(guild_master_appoint_member(MEMBER_USER_NO, MEMBER_GRADE, Label_gradeName, SuccesGrade, FailGrade));

    /// <summary>Renames the guild; the locally set price is what the player is charged.</summary>
    public IEnumerator guild_master_change_guild_name(string NEW_GUILD_NAME) =>
        GuildCall("guild_master_change_guild_name", e => e.Add("ngn", NEW_GUILD_NAME), answer =>
        {
            // The name stored is the one the answer returns, not the text that was sent.
            var name = T(Last(answer), "ngn");
            return () =>
            {
                GuildSound();
                var g = SC_Global.Ins;
                g.getGuild_Info.guild_name = name;
                g.subUserGem(Config.guild_cost_change_guild_name);
            };
        });

    public void guild_master_change_guild_name_doing(string NEW_GUILD_NAME) => StartRoutine(guild_master_change_guild_name(NEW_GUILD_NAME));

    public IEnumerator guild_master_house_upgrade() => GuildCall("guild_master_house_upgrade", null, answer =>
    {
        var head = Element(answer, 0);
        // "mlm" is the new member limit itself, not an increase: with a limit of 30 and "mlm" 35
        // the record holds 35, not 65.
        var (limit, gems) = (I(head, "mlm"), I(head, "sg"));
        return () =>
        {
            var g = SC_Global.Ins;
            g.getGuild_Info.member_cnt_limit = limit;
            g.spendCost("GEM", gems);
            GuildLinks.Personnel?.Refresh_Info();
            GuildLinks.Home?.Refresh_Info();
            GuildToast(TD.Ins.GUILD_HOUSE_UPGRADE);
            GuildSound();
        };
    });

    public void guild_master_house_upgrade_doing() => StartRoutine(guild_master_house_upgrade());

    /// <summary>Learns one passive level; the point is spent whatever the answer's key names.</summary>
    public IEnumerator guild_master_tech_upgrade(string TECH_TYPE) => GuildCall("guild_master_tech_upgrade", e => e.Add("tt", TECH_TYPE), answer =>
    {
        var last = Last(answer);
        // The key to raise is taken from the answer, not from TECH_TYPE.
        var (key, diamonds) = (T(last, "tt"), I(last, "d"));
        return () =>
        {
            GuildSound();
            var g = SC_Global.Ins;
            var record = g.getGuild_Info;
            if (GuildTech.IsKey(key))
            {
                // The new level is counted up locally. From level 4 with 3 points left, the record
                // goes to level 5 and 2 points.
                GuildTech.Set(record, key, GuildTech.Get(record, key) + 1);
            }
            else
            {
                Log.Warning("[CS_ServerAction] -> guild_master_tech_upgrade : unknown tech key \"" + key + "\", no level raised");
            }

            record.techPoint -= 1;
            // Called after level and points have changed. Both the delegate and the object it
            // returns may be null, and the reset is then skipped.
            GuildLinks.GuildGlobal?.Invoke()?.GuildLabelReset();
            g.subUserDiamond(diamonds);
            GuildLinks.TopLabelInit();
        };
    });

    public void guild_master_tech_upgrade_doing(string TECH_TYPE) => StartRoutine(guild_master_tech_upgrade(TECH_TYPE));

    /// <summary>Forgets every passive; the guild gets back one point per guild grade.</summary>
    public IEnumerator guild_master_tech_reset() => GuildCall("guild_master_tech_reset", null, answer =>
    {
        var diamonds = I(Last(answer), "d");
        return () =>
        {
            GuildSound();
            var g = SC_Global.Ins;
            g.subUserDiamond(diamonds);
            GuildLinks.TopLabelInit();
            var record = g.getGuild_Info;
            GuildTech.ResetAll(record);
            // Replaces the points instead of adding to them: a guild of grade 7 with 2 unspent
            // points has 7 afterwards.
            record.techPoint = record.guild_grade;
            GuildLinks.GuildGlobal?.Invoke()?.GuildLabelReset();
        };
    });

    public void guild_master_tech_reset_doing() => StartRoutine(guild_master_tech_reset());

    /// <summary>Guild diamonds for gems, pack 1 to 3.</summary>
    public IEnumerator guild_shop_gem_buy_diamond(int TYPE)
    {
        var nickname = SC_Global.Ins.getUserNickname();
        return GuildCall("guild_shop_gem_buy_diamond", e => e.Add("t", Dec(TYPE)).Add("n", nickname), answer =>
        {
            var last = Last(answer);
            // Price and goods both come from the answer, so the contents of a pack are not known
            // here; TYPE merely selects it.
            var (gems, diamonds) = (I(last, "sg"), I(last, "d"));
            return () =>
            {
                GuildSound();
                var g = SC_Global.Ins;
                g.spendCost("GEM", gems);
                g.addUserDiamond(diamonds);
                // After both changes, so that the labels show the lower gems and the higher
                // diamonds together.
                GuildLinks.TopLabelInit();
            };
        });
    }

    public void guild_shop_gem_buy_diamond_doing(int TYPE) => StartRoutine(guild_shop_gem_buy_diamond(TYPE));

    private static void SetLabel(Label? label, string text)
    {
        // The label may be missing or may have gone while the request was under way; the text is
        // then dropped.
        if (label != null && label)
        {
            label.Text = text;
        }
    }
}
