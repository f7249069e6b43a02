/*
 * Checks how ChatLine.Parse sorts one chat line into game master, player, broadcast or skipped,
 * and which parts it hands on. The second argument is the player's own nickname, by which a
 * player's own chat lines are skipped.
 */
using Game.Net.Api;

namespace Game.Tests.Net.Api;

public sealed class ChatLineTests
{
    [Theory]
    [InlineData("GM Mira:Hello: all: ok", ChatLineKind.GameMaster, "", "GM Mira", "Hello: all: ok")]
    [InlineData("GM notice without colon", ChatLineKind.GameMaster, "", "GM notice without colon", "")]
    [InlineData("GM:", ChatLineKind.GameMaster, "", "GM", "")]
    [InlineData("3:Ann:time: 10:30", ChatLineKind.Player, "3", "Ann", "time: 10:30")]
    [InlineData("x:Ann:hi", ChatLineKind.Player, "0", "Ann", "hi")]
    [InlineData("3:Me:my own line", ChatLineKind.Skipped, "", "", "")]
    [InlineData("3:Ann:", ChatLineKind.Skipped, "", "", "")]
    [InlineData("3", ChatLineKind.Skipped, "", "", "")]
    [InlineData("", ChatLineKind.Skipped, "", "", "")]
    [InlineData("no colon at all", ChatLineKind.Skipped, "", "", "")]
    [InlineData(":Ann:hi", ChatLineKind.Skipped, "", "", "")]
    [InlineData("MSS:5:", ChatLineKind.Skipped, "", "", "")]
    public void Lines_split_into_sender_tier_and_message(string line, ChatLineKind kind, string tier, string nickname, string message)
    {
        // Only the leading colons separate: one in a game master line, two in a player line, so
        // "3:Ann:time: 10:30" keeps "time: 10:30" whole. A tier that is no number becomes "0", but
        // an empty tier or message skips the line.
        var parsed = ChatLine.Parse(line, "Me");
        // Skipped lines must carry empty texts, not null.
        Assert.Equal((kind, tier, nickname, message), (parsed.Kind, parsed.Tier, parsed.Nickname, parsed.Message));
    }

    [Theory]
    [InlineData("MSS:5:12:Ann")]
    [InlineData("MSF:5:12:Ann")]
    [InlineData("MSR:5:12:Ann")]
    [InlineData("MTS:5:12:Ann")]
    [InlineData("MIS:6:3:Ann")]
    [InlineData("MIR:6:3:Ann")]
    [InlineData("MIF:6:3:9:Ann")]
    [InlineData("MSS:5:12:Me")] // a broadcast about the player's own monster still shows
    public void Broadcasts_keep_their_code_and_hand_on_the_rest_of_the_line(string line)
    {
        var parsed = ChatLine.Parse(line, "Me");
        // The code is the first four characters with their colon: "MSS:5:12:Ann" gives "MSS:" and
        // "5:12:Ann". Parse does not split the rest further.
        Assert.Equal((ChatLineKind.Broadcast, line[..4], line[4..]), (parsed.Kind, parsed.Code, parsed.Message));
    }
}
