/*
 * Checks the plain guild records: their starting values, the join limit, the constructor's
 * assignments and the text dump. Only the dump test touches shared state, the static Log, and it
 * puts the enabled flag back itself.
 */
using Game.League;

namespace Game.Tests.League;

public class GuildRecordTests
{
    [Fact]
    public void A_new_guild_record_is_not_known_yet()
    {
        var guild = new Guild_Info();

        Assert.Equal((-1, -1, 0, ""), (guild.guildNo, guild.guild_champs_open, guild.member_cnt, guild.guild_name));
    }

    /// <summary>
    /// The count must be strictly below the limit, so a limit of 0 admits nobody.
    /// </summary>
    [Theory]
    [InlineData(29, 30, true)]
    [InlineData(30, 30, false)]
    [InlineData(0, 0, false)]
    public void One_more_applicant_fits_only_below_the_limit(int members, int limit, bool fits)
    {
        var guild = new Guild_Info { member_cnt = members, member_cnt_limit = limit };
        Assert.Equal(fits, guild.available_Agree_JoinApplication());
    }

    [Fact]
    public void A_member_record_takes_its_war_values_by_name_not_by_position()
    {
        var m = new Guild_Member_Data(1, 10, "Mira", 30, 1, 99, 4, "u", 2, 1, 2, 3, 4, 5, 6, 7, 8, 11, 3, 13, 7, 15);

        // The five war values all differ, so any two swapped in the constructor would show up.
        Assert.Equal((11, 3, 13, 7, 15), (m.memberWin, m.memberRose, m.memberAttacked, m.Contribute, m.Challenged));
        Assert.Equal((1, 10, "Mira", 99L, 4, 8), (m.userNo, m.memberGrade, m.nickname, m.access_date, m.chat_channel, m.mon_4_index));
    }

    [Fact]
    public void The_dump_writes_one_line_only_while_logging()
    {
        var lines = new List<string>();
        var was = Log.Enabled;
        using (Log.AddSink((_, message) => lines.Add(message)))
        {
            Log.Enabled = false;
            new Guild_Info().LOG();
            Log.Enabled = true;
            new Guild_Info { guild_name = "Owls" }.LOG();
            // Restored before the assertions, so a failing one cannot leave logging switched on
            // for other tests.
            Log.Enabled = was;
        }

        var line = Assert.Single(lines);
        Assert.StartsWith("guildNo : -1\nguild_name : Owls\n", line, StringComparison.Ordinal);
        Assert.EndsWith("guardian_intelligence : 0", line, StringComparison.Ordinal);
    }
}
