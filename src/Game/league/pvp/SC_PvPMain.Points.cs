using System.Globalization;
using System.Numerics;
using Engine.Drawing;
using Engine.Ui;

namespace Game.League;

// The league point pips, the re-challenge buttons and the refill countdown.
public sealed partial class SC_PvPMain
{
    private static readonly Color SpentPip = new(0f, 0f, 0f, 0.25f);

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
        if (leaguePointGrid != null)
        {
            foreach (var old in leaguePointGrid.Transform.Children.ToArray())
            {
                old.GameObject.Name = "999";
                World.DestroyImmediate(old.GameObject);
            }
        }

        var icons = new List<Sprite?>();
        for (var i = 0; leaguePointGrid != null && leaguePointPip != null && i < Config.leaguePoint_default; i++)
        {
            var pip = leaguePointPip.Instantiate(leaguePointGrid.Transform);
            pip.Transform.LocalPosition = Vector3.Zero;
            pip.Transform.LocalScale = Vector3.One;
            pip.Name = i.ToString("000", CultureInfo.InvariantCulture);
            pip.SetActive(true);
            icons.Add(pip.Transform.ChildCount > 0 && pip.Transform.GetChild(0).ChildCount > 0
                ? pip.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<Sprite>()
                : null);
        }

        leaguePointIcon = icons.ToArray();
        leaguePointGrid?.Reposition();
        var g = G;
        if (g.pvp_State == SC_Global.PVP_STATE.BASIC_PVP)
        {
            var useGems = g.leaguePoint < 1;
            LoginKit.Activate(btnChallengeBtn_Normal, !useGems);
            LoginKit.Activate(btnChallengeBtn_Gem, useGems);
            if (useGems && labelChallenge_GemCost != null)
            {
                labelChallenge_GemCost.Text = g.getLeagueChallengeByGemNeedGem().ToString(CultureInfo.InvariantCulture);
            }
        }
        else
        {
            LoginKit.Activate(challengeButtons, false);
        }

        LeaguePointControl();
    }

    public void LeaguePointControl()
    {
        for (var i = 0; i < leaguePointIcon.Length; i++)
        {
            if (leaguePointIcon[i] is { } pip && pip != null)
            {
                pip.Color = i < G.leaguePoint ? Color.White : SpentPip;
            }
        }
    }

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
