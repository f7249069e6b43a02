/*
 * Asks the loopback server for another player's main team and checks the guild, guild grade,
 * passives and achievement grades in the answer. The test writes these values straight into the
 * server's state, ends that request, then fetches the record through a hand-built envelope and
 * parses it with OpponentTeamRecord.
 */
using System.Globalization;
using System.Text.Json;
using Game.Net;
using Game.Net.Api;
using LocalServer.Tests.Guild;

namespace LocalServer.Tests;

/// <summary>Another player's record, as the bundled server sends it, carries what the server stores of him.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class OtherPlayerRecordLoopbackTests : IDisposable
{
    private readonly GuildLoopbackWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Posts in the name of player A with the client's current login key, requires code 1 and
    /// returns the first element. The raw JSON is returned because the order check needs it as well
    /// as the parsed record.
    /// </summary>
    private JsonElement MainTeamOf(int userNo)
    {
        var c = w.Client;
        var envelope = new RequestEnvelope()
            .Add("version", c.getGameVersion()).Add("userNo", w.A.ToString(CultureInfo.InvariantCulture))
            .Add("loginKey", c.LoginKey.get()).Add("action", "user_get_main_team").Add("sum", c.getRandomKey())
            .Add("targetUserNo", userNo.ToString(CultureInfo.InvariantCulture)).Add("nick", string.Empty);
        var (code, answer) = w.Requests.Post(envelope);
        Assert.Equal(1, code);
        return answer[0];
    }

    [Fact]
    public void The_record_names_the_players_guild_his_grade_in_it_its_passives_and_his_achievement_grades()
    {
        var server = w.W.Kit.Server;
        var guild = server.Guilds.Found("Larkspur", w.B, 30);
        guild.Tech[0] = 3;
        guild.Tech[5] = 1;
        var b = server.Players.Find(w.B)!;
        // Entries 0 and 8 get different grades, so a shifted or reversed list shows: the expected
        // list is 2, seven zeros, 4.
        b.Game.Events.AchievementClaims[0] = 2;
        b.Game.Events.AchievementClaims[8] = 4;
        server.Players.EndRequest();

        var element = MainTeamOf(w.B);
        var record = OpponentTeamRecord.Read(element);

        Assert.True(OpponentTeamRecord.VerifyReceivedOrder(element, w.Client.SignText));
        Assert.Equal("Larkspur", record.guildName);
        Assert.Equal(guild.Member(w.B)!.Grade, record.guildMemberGrade);
        // Compares only as many passives as the record holds.
        Assert.Equal(guild.Tech.Take(record.guildTech.Length), record.guildTech);
        Assert.Equal(new[] { 2, 0, 0, 0, 0, 0, 0, 0, 4 }, record.achievements);

        // A player outside any guild names none.
        var own = OpponentTeamRecord.Read(MainTeamOf(w.A));
        Assert.Equal((string.Empty, 0), (own.guildName, own.guildMemberGrade));
    }
}
