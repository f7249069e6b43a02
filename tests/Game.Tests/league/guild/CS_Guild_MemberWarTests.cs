/*
 * Presses the challenge button of an opponent row in the guild champs list and pins which refusal
 * wins. The constructor prepares a state that passes every check, a case then spoils one or two
 * values, and the result is read from the toast, the single dialog and the stored match user
 * number. Two limits live in static configuration, so they are overwritten for each test and put
 * back in Dispose. A second test carries the press through the confirmation to the request.
 */
using Game.Data;
using Game.League.Guild;
using Game.Shell;
using Game.Tests.Net;
using Game.Text;

namespace Game.Tests.League.Guild;

/// <summary>An opponent row's challenge: seven checks in order, the first that fails ends the press.</summary>
[Collection(NetCollection.Name)]
public sealed class CS_Guild_MemberWarTests : IDisposable
{
    private const int Opponent = 40;
    private readonly GuildRowKit k = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so these two hold the limits from before
    /// the test overwrites them.
    /// </summary>
    private readonly int available = Config.guild_champs_available_challenge_cnt;
    private readonly float delay = Config.guild_champs_chellenge_delay;

    public CS_Guild_MemberWarTests()
    {
        Config.guild_champs_available_challenge_cnt = 3;
        Config.guild_champs_chellenge_delay = 3600f;
        var g = k.G;
        g.My_Champs_Chllege = 0;
        g.Champs_Match_Time = 0;
        g.Champs_Match_User = new int[2];
        g.guild_champs_ticket_cnt = 1;
        g.battleTeam = 0;
        // A zero marks an empty slot, so each slot of team 0 gets a non-zero monster; the team
        // case empties slot 3 again.
        for (var slot = 0; slot < Config.BATTLE_TEAM_MONSTER_COUNT; slot++)
        {
            g.battleMonster[0, slot] = 100 + slot;
        }
    }

    public void Dispose()
    {
        Config.guild_champs_available_challenge_cnt = available;
        Config.guild_champs_chellenge_delay = delay;
        k.Dispose();
    }

    private static TD Td => TD.Ins;

    [Theory]
    [InlineData("count", "count")]
    [InlineData("cooltime", "cooltime")]
    [InlineData("cooltime-over", "asked")]
    [InlineData("repeat", "repeat")]
    [InlineData("ticket", "ticket")]
    [InlineData("cooltime+ticket", "cooltime")]
    [InlineData("team", "team")]
    [InlineData("exceeded", "exceeded")]
    [InlineData("none", "asked")]
    public void The_first_failing_check_ends_the_press(string setUp, string outcome)
    {
        var g = k.G;
        var now = g.getTimeNowSec();
        var challenged = 0;
        // Parts joined by a plus are all applied: cooltime+ticket breaks both rules and expects
        // the cooldown, which is therefore checked before the ticket. A name without a branch,
        // such as none, leaves the passing state alone.
        foreach (var part in setUp.Split('+'))
        {
            switch (part)
            {
                case "count": g.My_Champs_Chllege = 3; break;
                // With a delay of 3600 seconds, a match exactly 3600 seconds ago still blocks,
                // while one 3602 seconds ago does not.
                case "cooltime": g.Champs_Match_Time = now - 3600; break;
                case "cooltime-over": g.Champs_Match_Time = now - 3602; break;
                case "repeat": g.Champs_Match_User[1] = Opponent; break;
                case "ticket": g.guild_champs_ticket_cnt = 0; break;
                case "team": g.battleMonster[0, 3] = 0; break;
                case "exceeded": challenged = 3; break;
            }
        }

        var row = k.Row(CS_Guild_Member.LIST_CHAMPS_ENEMY, userNo: Opponent, nickname: "Zed", challenged: challenged);
        row.pressChampsStart();

        // Null when the press answered with a toast; more than one dialog throws here.
        var dialog = k.Dialogs.SingleOrDefault();
        switch (outcome)
        {
            case "count":
                Assert.Equal(Td.GUILD_CHAMPS_ALREADY_TICKET + "\n(" + Td.AD_DAY_LIMIT + " : 3)", k.Toast);
                break;
            case "cooltime":
                Assert.Equal((Td.GUILD_CHAMPS, PopupButtonOption.COUNTDOWN), (dialog!.tag, dialog.buttonOption));
                // The countdown is given as its end time, last match plus delay, not as the
                // seconds left.
                Assert.Equal(g.Champs_Match_Time + 3600, dialog.countDown);
                Assert.EndsWith(Td.GUILD_CHAMPS_MATCHED_COUNT + "0)\n" + Td.GUILD_CHAMPS_MATCHED_DELAY, dialog.text, StringComparison.Ordinal);
                break;
            case "repeat":
                Assert.Equal(Td.GUILD_CHAMPS_MATCHED_AlREADY, k.Toast);
                break;
            case "ticket":
                Assert.Equal((Td.GUILD_WAR, Td.GUILD_CHAMPS_ALREADY_TICKET), (dialog!.tag, dialog.text));
                break;
            case "team":
                Assert.Equal(Td.M_LEAUGE_NEED_FULL_TEAM, dialog!.text);
                break;
            case "exceeded":
                Assert.Equal(Td.GUILD_CAHMPS_ENEMY_CHALLENGE_EXCEEDED + "3)", dialog!.text);
                break;
            default:
                Assert.Equal(Td.GUILD_CHAMPS_CHALLENGE + "Zed)", dialog!.text);
                Assert.Equal(Opponent, g.getLeagueMatchUserNo());
                break;
        }

        // A refused press must not leave the opponent stored as the match target.
        if (outcome != "asked")
        {
            Assert.NotEqual(Opponent, g.getLeagueMatchUserNo());
        }
    }

    [Fact]
    public void A_confirmed_challenge_asks_for_the_picked_opponent()
    {
        var row = k.Row(CS_Guild_Member.LIST_CHAMPS_ENEMY, userNo: Opponent);
        row.pressChampsStart();

        Assert.True(row.Button_Champs_Start!.ActiveSelf);
        // Passing true to the dialog's callback plays the confirmation, and Settle lets the
        // request run before it is read.
        Assert.Single(k.Dialogs).excuteMethod!(true);
        k.Settle();
        Assert.Equal("guild_champs_challenge", k.SentAction(0));
        Assert.Equal("40", k.SentField(0, "on"));
    }
}
