/*
 * Handles picking a war member and challenging an opponent. pressChampsStart runs the local checks
 * and stops at the first failure with its own message. If all pass, it stores the opponent's
 * number in SC_Global and opens a dialog, and Champs_Start sends the request once that is
 * confirmed. The stored number is also what each row's Update compares with its own to show the
 * highlight.
 */
using System.Globalization;
using Engine.Ui.Text;

namespace Game.League.Guild;

// The guild war presses of a row: picking a member, and a challenge against an opponent member,
// which must pass the day's count, the cool-time, the repeat, the ticket, the full team and the
// opponent's own limit, in that order, before it is asked for.
public sealed partial class CS_Guild_Member
{
    public const string SOUND_SELECT = "sound_box_open";

    /// <summary>Makes this member the one picked; every row's highlight follows in its next frame.</summary>
    public void pressGuildLeagueChallenge()
    {
        AudioManager.ins?.playSound(SOUND_SELECT);
        G.setLeagueMatchUserNo(userNo);
    }

    public void pressChampsStart()
    {
        var g = G;
        var td = TD.Ins;
        var available = Config.guild_champs_available_challenge_cnt;
        if (g.My_Champs_Chllege >= available)
        {
            ToastMessage.Open(td.GUILD_CHAMPS_ALREADY_TICKET + "\n(" + td.AD_DAY_LIMIT + " : " + N(available) + ")");
            return;
        }

        var now = g.getTimeNowSec();
        // The limit is inclusive: with a delay of 300, a press 300 seconds after the last match is
        // still refused and one at 301 passes.
        if ((float)(now - g.Champs_Match_Time) <= Config.guild_champs_chellenge_delay)
        {
            var text = td.GUILD_CHAMPS_MATCHED + "\n" + td.GUILD_CHAMPS_MATCHED_MAX + N(available) + ") " + td.GUILD_CHAMPS_MATCHED_COUNT
                + N(g.My_Champs_Chllege) + ")\n" + td.GUILD_CHAMPS_MATCHED_DELAY;
            // The countdown gets the absolute second at which the delay ends, not the seconds
            // left.
            PopupMessage.Open(td.GUILD_CHAMPS, text, g.Champs_Match_Time + (long)Config.guild_champs_chellenge_delay, PopupButtonOption.COUNTDOWN);
            return;
        }

        if (Array.IndexOf(g.Champs_Match_User, userNo) >= 0)
        {
            ToastMessage.Open(td.GUILD_CHAMPS_MATCHED_AlREADY);
            return;
        }

        if (g.guild_champs_ticket_cnt < 1)
        {
            PopupMessage.Open(td.GUILD_WAR, td.GUILD_CHAMPS_ALREADY_TICKET, PopupButtonOption.ONE_BUTTON);
            return;
        }

        if (!FullTeam(g))
        {
            PopupMessage.Open(td.T_LEAGUE_CHALLENGE_START, td.M_LEAUGE_NEED_FULL_TEAM, PopupButtonOption.ONE_BUTTON);
            return;
        }

        // Both numbers are set by init for an opponent row. On other kinds they stay 0, and 0 >= 0
        // refuses the challenge.
        if (challenged >= Challage_Cnt)
        {
            PopupMessage.Open(td.GUILD_CHAMPS, td.GUILD_CAHMPS_ENEMY_CHALLENGE_EXCEEDED + N(Challage_Cnt) + ")", PopupButtonOption.ONE_BUTTON);
            return;
        }

        AudioManager.ins?.playSound(SOUND_SELECT);
        // Must be set before the dialog opens, because Champs_Start sends this shared number and
        // not the row's userNo.
        g.setLeagueMatchUserNo(userNo);
        PopupMessage.Open(td.GUILD_CHAMPS, td.GUILD_CHAMPS_CHALLENGE + Markup.Escape(nickname) + ")", Champs_Start, PopupButtonOption.OKAY_CANCEL);
    }

    public void Champs_Start(bool ok)
    {
        // Cancelling sends nothing but leaves the member picked.
        if (ok && G.ServerAction() is { } server)
        {
            server.guild_champs_challenge_doing(G.getLeagueMatchUserNo());
        }
    }

    private static bool FullTeam(SC_Global g)
    {
        var team = g.battleTeam;
        // A team number outside the array counts as not full, which also keeps the loop from
        // reading past it.
        if (team < 0 || team >= g.battleMonster.GetLength(0))
        {
            return false;
        }

        for (var slot = 0; slot < Config.BATTLE_TEAM_MONSTER_COUNT && slot < g.battleMonster.GetLength(1); slot++)
        {
            // A value below 1 marks an empty slot, and one empty slot is enough to fail the team.
            if (g.battleMonster[team, slot] < 1)
            {
                return false;
            }
        }

        return true;
    }

    private static string N(long value) => value.ToString(CultureInfo.InvariantCulture);
}
