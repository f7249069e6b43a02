/*
 * Fetches the guild ranking a page at a time, another guild's members and the opponent guild, and
 * hands the answers to the league and guild war screens. Each request is a coroutine started by
 * its _doing method, and its reader returns an action that makes the state and screen changes. The
 * opponent answer fills two member lists in SC_Global, which RedrawHeldChampsLists can draw again
 * later and which the challenge and win confirmation requests update. A screen may be absent:
 * state is still written and only the drawing is skipped.
 */
using System.Collections;
using System.Numerics;
using System.Text.Json;
using Engine.Ui;
using Game.League;
using Game.Text;
using static Game.Net.Api.GuildAnswer;

namespace Game.Net;

// The guild war's lists: the guild ranking, another guild's members and the opponent guild with
// both member lists.
public partial class CS_ServerAction
{
    public const int GuildRankingPageRows = 10;
    /// <summary>
    /// Passed to MenuPress on both ways out of the opponent request: the guild war is closed, or no
    /// opponent is held.
    /// </summary>
    private const int MenuIndexGuildLeague = 23;

    /// <summary>Where the ranking list's holder goes back to when a page arrives.</summary>
    public static readonly Vector3 GuildRankingListHome = new(-125, 0, 0);

    /// <summary>
    /// RANK_MAX only travels to the server. The full-page test below compares with
    /// GuildRankingPageRows, so callers need to ask for ten ranks at a time, such as 11 to 20.
    /// </summary>
    public IEnumerator guild_champs_get_ranking(int RANK_MIN, int RANK_MAX) =>
        runEndpoint(new EndpointCall("guild_champs_get_ranking")
        {
            Members = e => e.Add("min", Dec(RANK_MIN)).Add("max", Dec(RANK_MAX)),
            Read = answer =>
            {
                var rows = Objects(answer, 0);
                return () =>
                {
                    var g = SC_Global.Ins;
                    // A full page moves the number to its last rank, a shorter or empty one to the
                    // rank before the page: from RANK_MIN 11, ten rows give 20 and four rows give
                    // 10. The 9 is GuildRankingPageRows less one, so the two must change together.
                    g.rankingNum = rows.Count == GuildRankingPageRows ? RANK_MIN + 9 : RANK_MIN - 1;
                    var screen = GuildLinks.League;
                    // A row's rank is not read from the answer but counted from its position, so
                    // the rows must arrive in rank order: the third row of a page from 11 is shown
                    // as 13.
                    for (var i = 0; i < rows.Count; i++)
                    {
                        var r = rows[i];

                        // The record keeps no pattern, win or lose count of the guild war: they are not shown.
                        screen?.addGuild(I(r, "gNo"), I(r, "gExp"), T(r, "gName"), I(r, "masterNo"), T(r, "msName"), I(r, "gGrade"), I(r, "mc"),
                            I(r, "gg"), I(r, "gi"), I(r, "gl"), I(r, "gt"), I(r, "cp"), 0, 0, 0, RANK_MIN + i);
                    }

                    ResetRankingList(screen?.Grid_Guild_List_League);
                    GuildSound();
                };
            },
        });

    public void guild_champs_get_ranking_doing(int RANK_MIN, int RANK_MAX) => StartRoutine(guild_champs_get_ranking(RANK_MIN, RANK_MAX));

    /// <summary>Another guild's members; the player's own row (his own guild) refreshes his grade and attendance.</summary>
    public IEnumerator guild_champs_get_members(int GUILD_NO) => runEndpoint(new EndpointCall("guild_champs_get_members")
    {
        Members = e => e.Add("gn", Dec(GUILD_NO)),
        Read = answer =>
        {
            var members = Objects(answer, 0);
            return () =>
            {
                var g = SC_Global.Ins;
                var me = getUserNo();
                var screen = GuildLinks.League;
                foreach (var m in members)
                {
                    // This runs before the screen is used, so the player's grade and attendance
                    // are refreshed even when the league screen is absent.
                    if (I(m, "mn") == me)
                    {
                        g.Guild_Set_Member_MY_Grade(I(m, "mg"));
                        g.Guild_Set_Attendance(I(m, "at"));
                    }

                    screen?.Other_GuildMember_Init(I(m, "mn"), I(m, "mg"), T(m, "nn"), I(m, "lv"), I(m, "at"), L(m, "ad"), T(m, "url"), I(m, "avaType"), 0,
                        I(m, "m1g"), I(m, "m1i"), I(m, "m2g"), I(m, "m2i"), I(m, "m3g"), I(m, "m3i"), I(m, "m4g"), I(m, "m4i"));
                }

                // The pattern rules out null, then the grid's own truth test must pass too. The
                // layout is requested once, after the last row is in.
                if (screen?.Grid_Other_Guild_Member is { } grid && grid)
                {
                    grid.Enabled = true;
                    grid.RepositionNow = true;
                }
            };
        },
    });

    public void guild_champs_get_members_doing(int GUILD_NO) => StartRoutine(guild_champs_get_members(GUILD_NO));

    /// <summary>
    /// The opponent guild. "re" 1 replaces both guild war lists and the opponent record; any other
    /// "re" redraws the screen from the lists held, or, with none held, says no opponent was found.
    /// </summary>
    public IEnumerator guild_champs_get_opponent_guild() => GuildCall("guild_champs_get_opponent_guild",
        e => e.Add("gacc", Dec(SC_Global.Ins.GAC_C)), answer => () => ApplyOpponentGuild(answer));

    public void guild_champs_get_opponent_guild_doing() => StartRoutine(guild_champs_get_opponent_guild());

    /// <summary>
    /// The answer is read here, when the returned action runs, so its JSON document must still be
    /// open at that moment.
    /// </summary>
    private void ApplyOpponentGuild(JsonElement answer)
    {
        var g = SC_Global.Ins;
        var head = Element(answer, 0);
        if (I(head, "re") != 1)
        {
            RedrawHeldChampsLists(g);
            return;
        }

        // Both loops below append to the lists, so the old entries have to go first or members
        // would appear twice.
        g.ChampsMemeberData_Clear();
        g.GAC_Set_Champs(I(head, "GAC_C"), false);
        // The own guild's points come from the answer's last element, the opponent's from its
        // first.
        g.getGuild_Info.champs_match_point = I(Last(answer), "cmpm");
        var enemy = g.getEnemy_Guild_Info;
        enemy.champs_match_point = I(head, "champsMatchPoint");
        enemy.guild_name = T(head, "guildName");
        enemy.guild_grade = I(head, "guildGrade");
        enemy.guild_rank = I(head, "rank");
        enemy.master_name = T(head, "masterName");
        enemy.member_cnt = I(head, "memberCnt");
        foreach (var (key, field) in GuildTech.Keys)
        {
            GuildTech.Set(enemy, key, I(head, field));
        }

        // By now the lists are cleared and the opponent's record is written, but no member has
        // been added. Leaving here keeps the own list empty, so a later answer with another "re"
        // ends in the no-opponent message.
        if (I(head, "gco") != 1)
        {
            GuildToast(TD.Ins.GUILD_CHAMPS_CLOSE);
            GuildLinks.MenuPress(MenuIndexGuildLeague);
            return;
        }

        var me = getUserNo();
        var screen = GuildLinks.Champs;
        foreach (var entry in Objects(answer, 1))
        {
            var (no, challenges, wins) = (I(entry, "mn"), I(entry, "cc"), I(entry, "cw"));
            if (no == me)
            {
                g.Champs_Match_Time = L(entry, "cd");
                g.My_Champs_Chllege = challenges;
                // The two numbers are stored crosswise, cmun2 first. ApplyChallenge relies on the
                // places: it writes a new opponent into place 0 when that holds 0, otherwise into
                // place 1.
                g.Champs_Match_User[0] = I(entry, "cmun2");
                g.Champs_Match_User[1] = I(entry, "cmun1");
            }

            // Only the user number and the wins are filled in. Name, level and monsters come from
            // the own guild's member list when the row is drawn.
            g.ChampsGuildMemberData_Add(no, 0, string.Empty, 0, 0, 0, string.Empty, 0, 0, 0, 0, 0, 0, 0, 0, 0, wins, 0, 0, 0, 0);
            AddOwnChampsRows(g, screen, no, wins);
        }

        foreach (var m in Objects(answer, 2))
        {
            g.EnemyGuildMemberData_Add(I(m, "mn"), I(m, "mg"), T(m, "nn"), I(m, "lv"), -1, -1, T(m, "url"), I(m, "avaType"),
                I(m, "m1g"), I(m, "m1i"), I(m, "m2g"), I(m, "m2i"), I(m, "m3g"), I(m, "m3i"), I(m, "m4g"), I(m, "m4i"), 0, 0, 0, 0, I(m, "ccd"));
            // The record just appended is the last one. Its row takes attendance and access date
            // from the answer, not from the record.
            var added = g.EnemyGuildMemberData_Get()[^1];
            AddEnemyChampsRow(screen, added, I(m, "at"), L(m, "ad"));
        }

        screen?.Grid_Init();
        screen?.Reset_Champs_Info();
    }

    private void RedrawHeldChampsLists(SC_Global g)
    {
        var own = g.ChampsGuildMemberData_Get();
        // Checked before the screen, so the message and the menu change happen even when the guild
        // war screen is absent.
        if (own.Count == 0)
        {
            GuildToast(TD.Ins.CHAMPS_MATCHING_FAIL);
            GuildLinks.MenuPress(MenuIndexGuildLeague);
            return;
        }

        var screen = GuildLinks.Champs;
        if (screen == null)
        {
            return;
        }

        // Rows follow the order of the guild's member list here, while a fresh answer draws them
        // in the order of its own entries.
        foreach (var member in g.GuildMemberData_Get())
        {
            foreach (var entry in own.Where(c => c.userNo == member.userNo))
            {
                AddOwnChampsRow(screen, member, entry.memberWin);
            }
        }

        foreach (var enemy in g.EnemyGuildMemberData_Get())
        {
            AddEnemyChampsRow(screen, enemy, enemy.attendance, enemy.access_date);
        }

        screen.Grid_Init();
        screen.Reset_Champs_Info();
    }

    // A guild war entry whose member is missing from the own member list gets no row.
    private static void AddOwnChampsRows(SC_Global g, IQB_Guild_Champs? screen, int userNo, int wins)
    {
        if (screen == null)
        {
            return;
        }

        foreach (var member in g.GuildMemberData_Get().Where(m => m.userNo == userNo))
        {
            AddOwnChampsRow(screen, member, wins);
        }
    }

    private static void AddOwnChampsRow(IQB_Guild_Champs screen, Guild_Member_Data m, int wins) =>
        screen.Reset_MyGuild(m.userNo, m.memberGrade, m.nickname, m.level, m.attendance, m.access_date, m.photoURL, m.avatarType,
            m.mon_1_grade, m.mon_1_index, m.mon_2_grade, m.mon_2_index, m.mon_3_grade, m.mon_3_index, m.mon_4_grade, m.mon_4_index, 0, 0, wins);

    /// <summary>
    /// Attendance and access date are separate parameters because the callers differ: a fresh
    /// answer supplies its own values, a redraw those held in the record.
    /// </summary>
    private static void AddEnemyChampsRow(IQB_Guild_Champs? screen, Guild_Member_Data m, int attendance, long accessDate) =>
        screen?.Reset_EnemyGuild(m.userNo, m.memberGrade, m.nickname, m.level, attendance, accessDate, m.photoURL, m.avatarType,
            m.mon_1_grade, m.mon_1_index, m.mon_2_grade, m.mon_2_index, m.mon_3_grade, m.mon_3_index, m.mon_4_grade, m.mon_4_index, 0, m.Challenged, 0);

    // The grid lays its rows out and the list scrolls back to its top.
    private static void ResetRankingList(Grid? grid)
    {
        if (grid == null || !grid)
        {
            return;
        }

        grid.Enabled = true;
        grid.RepositionNow = true;
        // Without a parent the grid is still laid out, but there is nothing to scroll back.
        if (grid.Transform.Parent is not { } holder)
        {
            return;
        }

        // The holder's position, the panel's clip offset and the scroll bar together make up the
        // scroll state, so all are put back to the start. Panel and scroll view are looked up
        // separately, and a missing one is passed over.
        holder.LocalPosition = GuildRankingListHome;
        if (holder.GameObject.GetComponent<Panel>() is { } panel && panel)
        {
            panel.ClipOffset = Vector2.Zero;
        }

        if (holder.GameObject.GetComponent<Engine.Ui.Scroll.ScrollView>() is { } view && view && view.VerticalScrollBar is { } bar && bar)
        {
            bar.Value = 0;
        }
    }
}
