/*
 * Fetches the own guild's information and spreads it over the guild record, the member list and
 * the board. guild_info_get_my sends the call type and later passes the answer to ApplyGuildInfo,
 * which uses the same type to choose the parts it applies: element 0 holds the head values, 1 the
 * board lines and 2 the member rows. The head's fields go through a table of keys and setters that
 * is built once. Both list parsers are public and rebuild their list from nothing, so they can
 * also be called with a list from elsewhere.
 */
using System.Collections;
using System.Text.Json;
using Game.League;
using static Game.Net.Api.GuildAnswer;

namespace Game.Net;

// The own guild's information fetch and the two list parsers it feeds.
public partial class CS_ServerAction
{
    public const int GuildInfoAll = 0;
    public const int GuildInfoBoard = 1;
    public const int GuildInfoMembers = 2;

    /// <summary>How long a full fetch waits for a busy lock before it is sent anyway.</summary>
    public const float GuildInfoSendAfterRefusal = 3f;

    /// <summary>The guild record's fields filled by a full fetch, each with its answer key.</summary>
    private static readonly (string Key, Action<Guild_Info, JsonElement, string> Set)[] GuildInfoFields = BuildGuildInfoFields();

    /// <summary>
    /// CALL_TYPE 0 fetches everything, 1 the board, 2 the members; other values neither list.
    /// A full fetch refused the lock waits 3 s and is then sent without it.
    /// </summary>
    public IEnumerator guild_info_get_my(int CALL_TYPE) => runEndpoint(new EndpointCall("guild_info_get_my")
    {
        SendAfterRefusal = CALL_TYPE == GuildInfoAll ? GuildInfoSendAfterRefusal : 0,
        Members = e => e.Add("gn", OwnGuildNo()).Add("t", Dec(CALL_TYPE)),
        Read = answer => () => ApplyGuildInfo(answer, CALL_TYPE),
    });

    /// <summary>
    /// LOG_CALLER ends up in the log line alone; the request depends on CALL_TYPE.
    /// </summary>
    public void guild_info_get_my_doing(int CALL_TYPE, int LOG_CALLER)
    {
        Log.Error("[ guild_info_get_my_doing ] LOG_CALLER : " + Dec(LOG_CALLER) + "\n");
        StartRoutine(guild_info_get_my(CALL_TYPE));
    }

    /// <summary>Rebuilds the own member list; the player's own row gives his grade and attendance.</summary>
    public void guild_member_refresh(JsonElement members)
    {
        var g = SC_Global.Ins;
        var records = ObjectsOf(members);
        var me = getUserNo();
        // Emptied before the loop, because AddGuildMember appends and a second fetch would
        // otherwise list the members twice.
        g.GuildMemberData_Clear();
        foreach (var m in records)
        {
            // If no row carries the player's number, this loop leaves his grade and attendance as
            // they were.
            if (I(m, "mn") == me)
            {
                g.Guild_Set_Member_MY_Grade(I(m, "mg"));
                g.Guild_Set_Attendance(I(m, "at"));
            }

            AddGuildMember(g, m);
        }

        // The count comes from the rows received, not from the head's "memberCnt", and is set
        // before the refresh that follows.
        g.Guild_Set_Current_Member_Count(records.Count);
        g.Guild_Refresh_Member_Infos();
    }

    /// <summary>Rebuilds the board from its lines, first to last, keeping the newest 30.</summary>
    public void guild_board_refresh(JsonElement lines)
    {
        // Without a home screen the lines are dropped; no copy is kept for a later opening.
        if (GuildLinks.Home is not { } home)
        {
            return;
        }

        // Runs before the kind test, so an answer without a line array leaves an empty board
        // rather than the old one.
        home.BoardMessage_RemoveAll();
        if (lines.ValueKind == JsonValueKind.Array)
        {
            foreach (var line in lines.EnumerateArray())
            {
                // Here a line is the array element itself, whereas guild_board_notice_get finds it
                // under "m".
                home.BoradMessage_Add(JsonText.Text(line));
            }
        }

        home.BoradMessage_End();
    }

    /// <summary>Adds one line to the board (nothing is sent).</summary>
    public void guild_board_add_one(string MESSAGE)
    {
        if (GuildLinks.Home is not { } home)
        {
            return;
        }

        // Removing comes before adding, so the new line cannot be the one taken off.
        home.BoradMessage_Remove_One();
        home.BoradMessage_Add(MESSAGE);
        home.BoradMessage_End();
    }

    /// <summary>Appends a guild member record with its guild war values at 0.</summary>
    private static void AddGuildMember(SC_Global g, JsonElement m) =>
        g.GuildMemberData_Add(I(m, "mn"), I(m, "mg"), T(m, "nn"), I(m, "lv"), I(m, "at"), L(m, "ad"), I(m, "chatc"), T(m, "url"), I(m, "avaType"),
            I(m, "m1g"), I(m, "m1i"), I(m, "m2g"), I(m, "m2i"), I(m, "m3g"), I(m, "m3i"), I(m, "m4g"), I(m, "m4i"), 0, 0, 0, I(m, "cp"), 0);

    /// <summary>
    /// Applies the parts that callType names. Type 1 sets GAC_B and the board, type 2 GAC_M and the
    /// members, type 0 does both and fills the record first; with a type such as 5 just the two
    /// refresh calls at the end run.
    /// </summary>
    private void ApplyGuildInfo(JsonElement answer, int callType)
    {
        var g = SC_Global.Ins;
        var head = Element(answer, 0);
        if (callType == GuildInfoAll)
        {
            g.GAC_Set(I(head, "GAC"), false);
            foreach (var (key, set) in GuildInfoFields)
            {
                set(g.getGuild_Info, head, key);
            }

            // Set after the loop, so the record is not marked as full before its fields have been
            // filled.
            g.setGuild_Info_Init_Full(true);
            Log.Error("champs_result_daily : " + Dec(g.getGuild_Info.champs_result_daily));
            Log.Error("champs_result_season : " + Dec(g.getGuild_Info.champs_result_season));
        }

        if (callType is GuildInfoAll or GuildInfoBoard)
        {
            g.GAC_Set_Board(I(head, "GAC_B"), false);
            guild_board_refresh(Element(answer, 1));
        }

        if (callType is GuildInfoAll or GuildInfoMembers)
        {
            g.GAC_Set_Member(I(head, "GAC_M"), false);
            guild_member_refresh(Element(answer, 2));
        }

        // Outside the type tests, and last, so that the labels and screens are redrawn from the
        // values just stored.
        GuildLinks.TopLabelInit();
        GuildLinks.RefreshAll();
    }

    /// <summary>
    /// Pairs an answer key with the setter of its record field. A new field of the head needs one
    /// more line here, and ApplyGuildInfo then picks it up through the table.
    /// </summary>
    private static (string, Action<Guild_Info, JsonElement, string>)[] BuildGuildInfoFields()
    {
        var f = new List<(string, Action<Guild_Info, JsonElement, string>)>();
        void Int(string key, Action<Guild_Info, int> set) => f.Add((key, (r, e, k) => set(r, I(e, k))));
        void Long(string key, Action<Guild_Info, long> set) => f.Add((key, (r, e, k) => set(r, L(e, k))));
        void Text(string key, Action<Guild_Info, string> set) => f.Add((key, (r, e, k) => set(r, T(e, k))));

        // One key fills two fields, which therefore hold the same rank after a full fetch.
        Int("r", (r, v) => r.champs_ranking = r.guild_rank = v);
        Int("champsPoint", (r, v) => r.champs_point = v);
        Int("champsMatchNo", (r, v) => r.champs_match_no = v);
        Int("champsMatchPoint", (r, v) => r.champs_match_point = v);
        Int("champsChallengeCntDay", (r, v) => r.champs_challenge_cnt_day = v);
        Int("champsChallengeCntSeason", (r, v) => r.champs_challenge_cnt_season = v);
        Int("champsResultDaily", (r, v) => r.champs_result_daily = v);
        Int("champsResultSeason", (r, v) => r.champs_result_season = v);
        Int("crd", (r, v) => r.champs_reward_daily = v);
        Int("ccy", (r, v) => r.champs_challenge_yesterday = v);
        Int("crs", (r, v) => r.champs_reward_season = v);
        Int("ccs", (r, v) => r.champs_challenge_previous_season = v);
        // The short keys are easy to mix up: "cc" fills guild_champs_challenge_cnt, while "ccy"
        // and "ccs" above fill yesterday's and the previous season's challenge fields.
        Int("cc", (r, v) => r.guild_champs_challenge_cnt = v);
        Int("gco", (r, v) => r.guild_champs_open = v);
        // Both rest time ends are long fields and need the Long wrapper; the other numbers here
        // are read as int.
        Long("gcrd", (r, v) => r.guild_champs_rest_time_end_daily = v);
        Long("gcrs", (r, v) => r.guild_champs_rest_time_end_season = v);
        Text("guildName", (r, v) => r.guild_name = v);
        Int("guildGrade", (r, v) => r.guild_grade = v);
        Int("guildExp", (r, v) => r.guild_exp = v);
        Int("guildDiamond", (r, v) => r.guild_diamond = v);
        Int("masterNo", (r, v) => r.masterNo = v);
        Text("masterName", (r, v) => r.master_name = v);
        Int("memberCnt", (r, v) => r.member_cnt = v);
        Int("memberLimit", (r, v) => r.member_cnt_limit = v);
        Text("guildNotice", (r, v) => r.notice = v);
        Int("attendanceYesterday", (r, v) => r.attendance_yesterday = v);
        Int("attendanceToday", (r, v) => r.attendance_today = v);
        Int("techPoint", (r, v) => r.techPoint = v);
        // The answer names a passive by its field name, while GuildTech.Set takes the key. The
        // loop variable is new in each round, so every setter keeps its own key.
        foreach (var (key, _) in GuildTech.Keys)
        {
            var field = GuildTech.FieldName(key);
            Int(field, (r, v) => GuildTech.Set(r, key, v));
        }

        Int("guardianGrade", (r, v) => r.guardian_grade = v);
        Int("guardianIndex", (r, v) => r.guardian_index = v);
        Int("guardianLevel", (r, v) => r.guardian_level = v);
        Int("guardianTranscendence", (r, v) => r.guardian_transcendence = v);
        Int("guardianHp", (r, v) => r.guardian_hp = v);
        Int("guardianHpMax", (r, v) => r.guardian_hp_max = v);
        Int("guardianPower", (r, v) => r.guardian_power = v);
        Int("guardianDefense", (r, v) => r.guardian_defense = v);
        Int("guardianIntelligence", (r, v) => r.guardian_intelligence = v);
        return f.ToArray();
    }
}
