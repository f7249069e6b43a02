using System.Globalization;
using Engine.Ui;

namespace Game.League;

// The league point pips, the re-challenge buttons and the refill countdown.
public sealed partial class SC_PvPMain
{
    public Template? leaguePointPip;
    public Grid? leaguePointGrid;
    public Label? leaguePointTimer;
    public Sprite?[] leaguePointIcon = Array.Empty<Sprite?>();
    public SceneObject? btnChallengeBtn_Normal;
    public SceneObject? btnChallengeBtn_Gem;
    public Label? labelChallenge_GemCost;

    /// <summary>The panel holding both re-challenge buttons; hidden outside a league match.</summary>
    public SceneObject? challengeButtons;

    /// <summary>
    /// The refill countdown: minutes and two-digit seconds from a minute up, seconds and "s"
    /// below, "0s" while points are missing and nothing once they are full.
    /// </summary>
    public static string TimerText(long remaining, bool full)
    {
        if (remaining >= 60)
        {
            return (remaining / 60).ToString(CultureInfo.InvariantCulture) + ":" + (remaining % 60).ToString("00", CultureInfo.InvariantCulture);
        }

        if (remaining >= 1)
        {
            return remaining.ToString(CultureInfo.InvariantCulture) + "s";
        }

        return full ? string.Empty : "0s";
    }

    public void LeaguePointReset()
    {
        leaguePointIcon = LeaguePointPips.Rebuild(leaguePointGrid, leaguePointPip, World);
        var g = G;
        if (g.pvp_State == SC_Global.PVP_STATE.BASIC_PVP)
        {
            var useGems = g.leaguePoint < 1;
            WidgetKit.Activate(btnChallengeBtn_Normal, !useGems);
            WidgetKit.Activate(btnChallengeBtn_Gem, useGems);
            if (useGems && labelChallenge_GemCost != null)
            {
                labelChallenge_GemCost.Text = g.getLeagueChallengeByGemNeedGem().ToString(CultureInfo.InvariantCulture);
            }
        }
        else
        {
            WidgetKit.Activate(challengeButtons, false);
        }

        LeaguePointControl();
    }

    public void LeaguePointControl() => LeaguePointPips.Colour(leaguePointIcon, G.leaguePoint);

    public void LeaguePointTimer()
    {
        var g = G;
        var full = g.leaguePoint >= g.leaguePointMax;
        var remaining = full ? 0 : Config.leaguePointRestore + g.leaguePointTimer - g.getTimeNowSec();
        if (leaguePointTimer != null)
        {
            leaguePointTimer.Text = TimerText(remaining, full);
        }
    }
}
