/*
 * Builds opponent records with the fixture, signs them, and changes a value or the key order
 * afterwards to see which check notices. The check on the received order needs the raw JSON
 * element, because it joins the values as they arrive; the friend check works on the parsed record
 * and joins chosen fields in a fixed order. The request tests then show that the relics reach the
 * game state even when the record's checksum is wrong.
 */
using System.Text;
using System.Text.Json.Nodes;
using Game.Net;
using Game.Net.Api;
using static Game.Tests.Net.Api.MonsterEndpointKit;
using static Game.Tests.Net.Api.OpponentRecordFixture;

namespace Game.Tests.Net.Api;

/// <summary>The opponent-team record: its two checks, its relics, and the main-team request that shows it.</summary>
[Collection(NetCollection.Name)]
public sealed class OpponentTeamRecordTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();

    public void Dispose() => k.Dispose();

    [Fact]
    public void The_check_follows_the_order_received_so_a_reordered_record_fails_and_unknown_keys_still_count()
    {
        // Reordered moves the key before DATA, relic18, to the front and keeps the checksum. The
        // values are the same, but the joined text now begins with relic18's 0 instead of ending
        // with it.
        var signed = Signed(Values(), k.Signer);
        Assert.True(OpponentTeamRecord.VerifyReceivedOrder(Element(signed), k.Signer));
        Assert.False(OpponentTeamRecord.VerifyReceivedOrder(Element(Reordered(signed)), k.Signer));

        // A key this client does not know takes part where the server put it.
        var extended = Values();
        // The new key goes in before Signed adds DATA, so the signed text ends with x and the
        // check has to include it.
        extended["newKey"] = "x";
        Assert.True(OpponentTeamRecord.VerifyReceivedOrder(Element(Signed(extended, k.Signer)), k.Signer));
        var tampered = Signed(Values(), k.Signer);
        tampered["lv"] = 25;
        Assert.False(OpponentTeamRecord.VerifyReceivedOrder(Element(tampered), k.Signer));
    }

    [Fact]
    public void The_friend_check_takes_its_fixed_order_whatever_the_record_order()
    {
        var values = Values();
        var record = OpponentTeamRecord.Read(Element(values), monsterCount: 3);
        // The text is no, nc and lv (77, Quartz, 24), then at (2), then a1 to a5 (13331). The
        // guild name Moss is absent, so it takes no part in this check.
        var text = new StringBuilder("77Quartz24" + "2" + "13331");
        // For monster 1 this is g 1, i 1, lv 20, tr 0, p 50, d 40 and t 30, followed by its stone
        // text; sk and ef are left out.
        text.Append("11200504030" + "2:3:0:0:7:0:0:0:52:0:0:0:0:4:0:0:0");
        // Monster 2 has no stones, and the empty third place still adds seven zeros. With a
        // monsterCount of 3 the fourth place adds nothing.
        text.Append("12200504030" + "0000000");
        // These are lr 8, lp 1288, rr 3 and da 1200000, then the nine achievement ones and mcc 9.
        // The relics are not covered.
        text.Append("8128831200000" + "111111111" + "9");
        values["DATA"] = k.Sign(text.ToString());

        Assert.True(OpponentTeamRecord.Read(Element(Reordered(values)), monsterCount: 3).VerifyFriendOrder(k.Signer));
        values["m2lv"] = 21;
        Assert.False(OpponentTeamRecord.Read(Element(values), monsterCount: 3).VerifyFriendOrder(k.Signer));
        Assert.Equal(3, record.monsters.Length);
    }

    [Fact]
    public void Eighteen_relics_come_out_even_when_every_level_is_0()
    {
        var values = Values();
        Assert.Equal(4, OpponentTeamRecord.Read(Element(values)).Relics()[2].relicLevel);
        for (var n = 1; n <= 18; n++)
        {
            values["relic" + n] = 0;
        }

        var relics = OpponentTeamRecord.Read(Element(values)).Relics();
        // relic1 to relic18 become indexes 0 to 17, which is why relic3 was read at position 2
        // above.
        Assert.Equal(Enumerable.Range(0, 18), relics.Select(r => r.relicIndex));
        Assert.All(relics, r => Assert.Equal(0, r.relicLevel));
    }

    /// <summary>
    /// A number below 1 is sent as 0, as -3 shows, and the nickname goes out unchanged in either
    /// case.
    /// </summary>
    [Theory]
    [InlineData(0, "", "0", "")]
    [InlineData(-3, "Quartz", "0", "Quartz")]
    [InlineData(77, "", "77", "")]
    public void The_main_team_request_names_the_player_by_number_or_by_nickname(int number, string nickname, string sentNumber, string sentNick)
    {
        k.Answer(Refused("user_game_info_no_target_user"));
        k.Run(k.Server.user_get_main_team(number, nickname));

        var sent = k.Sent(0);
        Assert.Equal(["targetUserNo", "nick"], k.OwnKeys(0));
        Assert.Equal((sentNumber, sentNick), (JsonText.Text(sent, "targetUserNo"), JsonText.Text(sent, "nick")));
    }

    [Fact]
    public void Every_record_replaces_the_shown_players_relics_before_its_check()
    {
        var tampered = Signed(Values(), k.Signer);
        // Changing relic3 after signing breaks the checksum, yet its 9 must still reach the
        // friend's relic list.
        tampered["relic3"] = 9;
        k.Answer(Granted(new JsonObject(), tampered));
        k.Run(k.Server.user_get_main_team(77, string.Empty));
        Assert.Equal((18, 9), (k.G.friendRelic_List.Count, k.G.friendRelic_List[2].relicLevel));
        // Time has to pass here because the request lock frees itself only a moment after a
        // request has ended.
        k.Kit.Frames(8, 0.25);

        k.Answer(Granted(new JsonObject(), Signed(Values(), k.Signer)));
        k.Run(k.Server.user_get_main_team(77, string.Empty));
        // The count stays at 18 instead of growing to 36, so the second record replaces the list
        // rather than adding to it.
        Assert.Equal(18, k.G.friendRelic_List.Count);
        Assert.Equal(4, k.G.friendRelic_List[2].relicLevel);
    }

    [Fact]
    public void The_information_record_keeps_unscaled_stats_stones_ranks_and_achievements()
    {
        var info = OpponentTeamRecord.Read(Element(Values())).ToUserInformation();

        Assert.Equal((77, "Quartz", "Moss", 24, 2), (info.userNo, info.name, info.guildName, info.level, info.avataType));
        Assert.Equal([1, 3, 3, 3, 1], info.avata);
        Assert.Equal((8L, 1288, 3L, 1_200_000, 9), (info.league_rank, info.ladder, info.raid_rank, info.raid_score, info.dictionary));
        Assert.Equal([50, 40, 30], info.monster[0].stat);
        // The stone text starts 2:3, and the index is its second number.
        Assert.Equal(3, info.monster[0].item[0].INDEX);
        Assert.Equal(Enumerable.Repeat(1, 9), info.achievement.Take(9));
    }
}
