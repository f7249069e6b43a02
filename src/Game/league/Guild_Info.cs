using System.Globalization;
using System.Text;

namespace Game.League;

/// <summary>
/// One guild as the server describes it. The global state object keeps two for the whole run
/// (the player's guild and the current guild war opponent) and updates them in place, so a
/// screen may keep a reference to the record.
/// </summary>
public class Guild_Info
{
    /// <summary>0: no guild; -1: not known yet (before the login answer).</summary>
    public int guildNo = -1;

    /// <summary>1 while the guild war is open for this guild.</summary>
    public int guild_champs_open = -1;

    public int champs_ranking;
    public int champs_point;
    public int champs_match_no;
    public int champs_match_point;
    public int champs_challenge_cnt_day;
    public int champs_challenge_cnt_season;

    /// <summary>Previous guild war day: 1 win, 2 draw, 3 lose, 0 none.</summary>
    public int champs_result_daily;

    public int champs_result_season;
    public int champs_reward_daily;
    public int champs_challenge_yesterday;
    public int champs_reward_season;
    public int champs_challenge_previous_season;
    public long guild_champs_rest_time_end_daily;
    public long guild_champs_rest_time_end_season;
    public long guild_champs_challenge_cooltime_rest_sec;
    public int guild_champs_challenge_cnt;
    public string guild_name = string.Empty;
    public int guild_grade;
    public int guild_exp;

    /// <summary>The guild currency.</summary>
    public int guild_diamond;

    public int guild_rank;
    public int masterNo;
    public string master_name = string.Empty;
    public int member_cnt;
    public int member_cnt_limit;
    public string notice = string.Empty;
    public int attendance_yesterday;
    public int attendance_today;
    public int guardian_grade;
    public int guardian_index;
    public int guardian_level;
    public int guardian_transcendence;
    public int guardian_hp;
    public int guardian_hp_max;
    public int guardian_power;
    public int guardian_defense;
    public int guardian_intelligence;

    /// <summary>Unspent passive points.</summary>
    public int techPoint;

    public int guildTechPower1;
    public int guildTechPower2;
    public int guildTechPower3;
    public int guildTechPower4;
    public int guildTechDefense1;
    public int guildTechDefense2;
    public int guildTechDefense3;
    public int guildTechDefense4;
    public int guildTechIntelligence1;
    public int guildTechIntelligence2;
    public int guildTechIntelligence3;
    public int guildTechIntelligence4;
    public int action_count_;

    /// <summary>Whether one more applicant can be admitted.</summary>
    public bool available_Agree_JoinApplication() => member_cnt < member_cnt_limit;

    /// <summary>With the debug log on, one warning line naming the main and guardian fields with their values.</summary>
    public void LOG()
    {
        if (!Log.Enabled)
        {
            return;
        }

        var pairs = new (string Name, object Value)[]
        {
            (nameof(guildNo), guildNo), (nameof(guild_name), guild_name), (nameof(guild_grade), guild_grade),
            (nameof(guild_exp), guild_exp), (nameof(guild_rank), guild_rank), (nameof(masterNo), masterNo),
            (nameof(master_name), master_name), (nameof(member_cnt), member_cnt), (nameof(member_cnt_limit), member_cnt_limit),
            (nameof(notice), notice), (nameof(attendance_yesterday), attendance_yesterday), (nameof(attendance_today), attendance_today),
            (nameof(guardian_grade), guardian_grade), (nameof(guardian_index), guardian_index), (nameof(guardian_level), guardian_level),
            (nameof(guardian_transcendence), guardian_transcendence), (nameof(guardian_hp), guardian_hp),
            (nameof(guardian_hp_max), guardian_hp_max), (nameof(guardian_power), guardian_power),
            (nameof(guardian_defense), guardian_defense), (nameof(guardian_intelligence), guardian_intelligence),
        };
        var text = new StringBuilder();
        foreach (var (name, value) in pairs)
        {
            if (text.Length > 0)
            {
                text.Append('\n');
            }

            text.Append(name).Append(" : ").Append(Convert.ToString(value, CultureInfo.InvariantCulture));
        }

        Log.Warning(text.ToString());
    }
}
