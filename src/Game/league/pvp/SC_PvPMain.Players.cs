using System.Globalization;
using Engine.Drawing;
using Engine.Ui.Text;

namespace Game.League;

// Both players' names, trophies and standings, by what the scene serves.
public sealed partial class SC_PvPMain
{
    private static readonly Color UsedTicket = Color.FromBytes(110, 110, 110);

    /// <summary>"Lv." + level + " " + the name, which arrives from the server and never acts as markup.</summary>
    public static string NameText(int level, string name) =>
        "Lv." + level.ToString(CultureInfo.InvariantCulture) + " " + Markup.Escape(name);

    /// <summary>The rank and the ladder score in hundreds, rounded to the nearest whole number.</summary>
    public static string StandingText(long rank, int score)
    {
        var td = TD.Ins;
        var hundreds = Math.Round(score * 0.01, MidpointRounding.ToEven);
        return td.PREFIX_RANK + SC_MenuPvp.RankNumber(rank) + td.LEAGUE_RANK + "\n"
            + hundreds.ToString(CultureInfo.InvariantCulture) + " " + td.LEAGUE_SCORE;
    }

    /// <summary>The guild-war challenges used today as the ticket display counts them (at most 2); the stored count is left alone.</summary>
    public static int UsedTickets(int stored) => Math.Min(stored, 2);

    private void ShowPlayers(SC_Global g)
    {
        var td = TD.Ins;
        switch (g.pvp_State)
        {
            case SC_Global.PVP_STATE.BASIC_PVP:
            case SC_Global.PVP_STATE.REALTIME_PVP:
                if (g.pvp_State == SC_Global.PVP_STATE.BASIC_PVP)
                {
                    AudioManager.ins?.playSound(SoundLeagueStart);
                }

                ShowGuildPanels(false);
                WidgetKit.Activate(BasicLeaguePoint, g.pvp_State == SC_Global.PVP_STATE.BASIC_PVP);
                WidgetKit.Activate(ChampsPoint, false);
                ShowNames(g);
                userTrophy[0]?.Reset(g.league_rank);
                userTrophy[1]?.Reset(g.pvp_rank);
                Write(userRank[0], StandingText(g.league_rank, g.league_score));
                Write(userRank[1], StandingText(g.pvp_rank, g.pvp_score));
                break;
            case SC_Global.PVP_STATE.GUILD_CHAMPS_PVP:
                ShowGuildPanels(true);
                Write(guildName[0], Markup.Escape(g.getGuild_Info.guild_name));
                Write(guildName[1], Markup.Escape(g.enumyGuild_Info.guild_name));
                WidgetKit.Activate(BasicLeaguePoint, false);
                WidgetKit.Activate(ChampsPoint, true);
                ShowNames(g);
                userTrophy[0]?.Reset(g.getGuild_Info.guild_rank);
                userTrophy[1]?.Reset(g.enumyGuild_Info.guild_rank);
                Write(userRank[0], td.PREFIX_RANK + g.getGuild_Info.guild_rank.ToString(CultureInfo.InvariantCulture) + td.LEAGUE_RANK);
                Write(userRank[1], td.PREFIX_RANK + g.enumyGuild_Info.guild_rank.ToString(CultureInfo.InvariantCulture) + td.LEAGUE_RANK);
                ShowTickets(Config.guild_champs_available_challenge_cnt, UsedTickets(g.My_Champs_Chllege));
                break;
        }
    }

    private void ShowNames(SC_Global g)
    {
        Write(userName[0], NameText(g.getUserLevel(), g.nickname));
        Write(userName[1], NameText(g.pvp_level, g.pvp_name));
    }

    private void ShowGuildPanels(bool shown)
    {
        foreach (var label in guildName)
        {
            if (label != null && label.Transform.Parent is { } panel)
            {
                panel.GameObject.SetActive(shown);
            }
        }
    }

    // Tickets n-1 down to 0 are shown; those at n - used and above are the used ones, in grey.
    private void ShowTickets(int available, int used)
    {
        for (var i = 0; i < tickets.Length; i++)
        {
            if (tickets[i] is not { } ticket || ticket == null)
            {
                continue;
            }

            ticket.SetActive(i < available);
            foreach (var sprite in ticket.GetComponentsInChildren<Engine.Ui.Sprite>(true))
            {
                sprite.Color = i >= available - used ? UsedTicket : Color.White;
            }
        }

        ticketGrid?.Reposition();
    }
}
