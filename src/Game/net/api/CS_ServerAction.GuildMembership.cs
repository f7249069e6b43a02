/*
 * Takes the player into a guild and out of it: founding, recommended guilds, applications, leaving
 * and disbanding. Requests made without a membership call runEndpoint directly, because GuildCall
 * would put the own guild number under "gn" first; leaving and disbanding do go through GuildCall.
 * Guilds in an answer become GuildListEntry values, which add their application rows to the
 * foundation screen if there is one. A change of membership ends in SetGuildNo, with the new
 * number or with 0 for none, and that starts a routine which the code here does not wait for.
 */
using System.Collections;
using Game.Text;
using static Game.Net.Api.GuildAnswer;

namespace Game.Net;

// Founding a guild, the recommended guilds, applying, the player's own applications, leaving
// and disbanding.
public partial class CS_ServerAction
{
    /// <summary>The guild number of a join named by hand: the answer tells which guild it was.</summary>
    public const int GuildKnownByNameOnly = -1;

    /// <summary>
    /// The index that MenuPress gets to open the guild menu after a founding.
    /// </summary>
    private const int MenuIndexGuild = 16;

    public IEnumerator guild_foundation(string GUILD_NAME) => runEndpoint(new EndpointCall("guild_foundation")
    {
        Members = e => e.Add("guildName", GUILD_NAME),
        Read = answer =>
        {
            var last = Last(answer);
            // The answer gives both the gems to take off and the number of the new guild.
            var (gems, guildNo) = (I(last, "sg"), I(last, "gn"));
            return () =>
            {
                var g = SC_Global.Ins;
                g.subUserGem(gems);
                // Starts the membership routine and goes on at once, so the lines below must not
                // count on its having finished.
                SetGuildNo(guildNo);
                g.GAC_Set(0, false);
                g.Guild_GAC_Init();
                GuildLinks.MenuPress(MenuIndexGuild);
                GuildToast(TD.Ins.GUILD_FOUNDATION_SUCCESS);
                GuildSound();
            };
        },
    });

    public void guild_foundation_doing(string GUILD_NAME) => StartRoutine(guild_foundation(GUILD_NAME));

    /// <summary>GET_TYPE 1 on the screen's first fetch, 2 on later ones.</summary>
    public IEnumerator guild_recommend_list_get(int GET_TYPE) => runEndpoint(new EndpointCall("guild_recommend_list_get")
    {
        Members = e => e.Add("gt", Dec(GET_TYPE)),
        Read = answer =>
        {
            // Element 0 holds the recommended guilds and element 1 those the player has applied
            // to; both are read in full before the screen is touched.
            var recommended = Objects(answer, 0).Select(GuildListEntry.Read).ToList();
            var applied = Objects(answer, 1).Select(GuildListEntry.Read).ToList();
            return () =>
            {
                if (GuildLinks.FoundationJoin is { } screen)
                {
                    foreach (var guild in recommended)
                    {
                        screen.addGuildRecommendList(guild.GuildNo, guild.GuardianGrade, guild.GuardianIndex, guild.GuardianLevel,
                            guild.GuardianTranscendence, guild.GuildName, guild.MasterNo, guild.MasterName, guild.GuildGrade);
                        // Called inside the loop, once per guild added, so an empty list does not
                        // reach it.
                        screen.addGuildRecommendList_End();
                    }

                    // Application rows are added with no clearing here, so rows already on the
                    // screen stay.
                    applied.ForEach(guild => guild.AddApplicationRow(screen));
                }

                GuildSound();
            };
        },
    });

    public void guild_recommend_list_get_doing(int GET_TYPE) => StartRoutine(guild_recommend_list_get(GET_TYPE));

    /// <summary>
    /// Applies to a guild. An answer "gn" below 1 is an application, listed with the row's values
    /// (or, for a guild named by hand, the answer's); 1 or more is the new membership.
    /// </summary>
    public IEnumerator guild_join(int GUILD_NO, string GUILD_NAME, int GUARDIAN_GRADE, int GUARDIAN_INDEX, int GUARDIAN_LEVEL,
        int GUARDIAN_TRANSCENDENCE, int MASTER_NO, string MASTER_NAME, int GUILD_GRADE)
    {
        // Keeps the values of the row that asked, because the answer may say no more than whether
        // the player applied or joined.
        var asked = new GuildListEntry(GUILD_NO, GUARDIAN_GRADE, GUARDIAN_INDEX, GUARDIAN_LEVEL, GUARDIAN_TRANSCENDENCE, GUILD_NAME,
            MASTER_NO, MASTER_NAME, GUILD_GRADE);
        return runEndpoint(new EndpointCall("guild_join")
        {
            Members = e => e.Add("guildNo", Dec(GUILD_NO)).Add("guildName", GUILD_NAME),
            Read = answer =>
            {
                var last = Last(answer);
                var guildNo = I(last, "gn");
                // A join from a row has a real guild number and uses the row's values. A join by
                // name carries -1 and takes number, guardian and master from the answer, with the
                // name as typed. Mind the similar keys: "gNo" is the number of the guild applied
                // to, "gn" the outcome.
                var applied = asked.GuildNo != GuildKnownByNameOnly
                    ? asked
                    : new GuildListEntry(I(last, "gNo"), I(last, "gg"), I(last, "gi"), I(last, "gl"), I(last, "gt"), GUILD_NAME,
                        I(last, "mNo"), T(last, "mn"), I(last, "guildGrade"));
                return () =>
                {
                    // With "gn" 0 an application row and a toast follow; with "gn" 12 the player
                    // is a member of guild 12 at once, and no toast is shown from here.
                    if (guildNo < 1)
                    {
                        if (GuildLinks.FoundationJoin is { } screen)
                        {
                            applied.AddApplicationRow(screen);
                        }

                        GuildToast(applied.GuildName + TD.Ins.GUILD_APPLY_APPLICATION);
                    }
                    else
                    {
                        SetGuildNo(guildNo);
                    }

                    GuildSound();
                };
            },
        });
    }

    public void guild_join_doing(int GUILD_NO, string GUILD_NAME, int GUARDIAN_GRADE, int GUARDIAN_INDEX, int GUARDIAN_LEVEL,
        int GUARDIAN_TRANSCENDENCE, int MASTER_NO, string MASTER_NAME, int GUILD_GRADE) =>
        StartRoutine(guild_join(GUILD_NO, GUILD_NAME, GUARDIAN_GRADE, GUARDIAN_INDEX, GUARDIAN_LEVEL, GUARDIAN_TRANSCENDENCE, MASTER_NO,
            MASTER_NAME, GUILD_GRADE));

    /// <summary>Applies to the guild of this name; the server knows it by name only.</summary>
    public void guild_join_doing(string GUILD_NAME) =>
        StartRoutine(guild_join(GuildKnownByNameOnly, GUILD_NAME, 0, 0, 0, 0, 0, string.Empty, 0));

    public IEnumerator guild_join_list_my() => runEndpoint(new EndpointCall("guild_join_list_my")
    {
        Read = answer =>
        {
            // The last element is left out, as it is no guild entry; the others are turned into
            // entries before the action runs.
            var applied = AllButLast(answer).Select(GuildListEntry.Read).ToList();
            return () =>
            {
                if (GuildLinks.FoundationJoin is { } screen)
                {
                    // As with the recommended list, the rows are added to those already there, and
                    // nothing is cleared.
                    applied.ForEach(guild => guild.AddApplicationRow(screen));
                }

                GuildSound();
            };
        },
    });

    public void guild_join_list_my_doing() => StartRoutine(guild_join_list_my());

    /// <summary>Withdraws an application; the row that asked has already left its list.</summary>
    public IEnumerator guild_join_delete(int GUILD_NO) => runEndpoint(new EndpointCall("guild_join_delete")
    {
        Members = e => e.Add("gn", Dec(GUILD_NO)),
        Read = _ => () =>
        {
            GuildToast(TD.Ins.GUILD_REMOVE_APPLICATION);
            GuildSound();
        },
    });

    public void guild_join_delete_doing(int GUILD_NO) => StartRoutine(guild_join_delete(GUILD_NO));

    /// <summary>
    /// The request names the guild by the own number, so that is set to 0 after the server has
    /// answered and not before.
    /// </summary>
    public IEnumerator guild_withdraw() => GuildCall("guild_withdraw", null, _ => () =>
    {
        SetGuildNo(0);
        GuildToast(TD.Ins.GUILD_WITHDRAW_FINISH);
        GuildSound();
    });

    public void guild_withdraw_doing() => StartRoutine(guild_withdraw());

    public IEnumerator guild_master_guild_disbanded() => GuildCall("guild_master_guild_disbanded", null, _ => () =>
    {
        SetGuildNo(0);
        // The member records are dropped straight away instead of waiting for the routine that
        // SetGuildNo has just started.
        SC_Global.Ins.GuildMemberData_Clear();
        GuildToast(TD.Ins.GUILD_DISBANDED_FINISH);
        GuildSound();
    });

    public void guild_master_guild_disbanded_doing() => StartRoutine(guild_master_guild_disbanded());
}
