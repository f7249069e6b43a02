/*
 * Writes the player's rank, top percentage, score, win streak and win rate to the menu's labels,
 * and sets up the league point pips and challenge buttons. ResetAll reaches MyInfoReset, which
 * fills the labels from SC_Global and then calls LeaguePointReset to rebuild the pips and pick the
 * button. LeaguePointControl just recolours the pips held in leaguePointIcon, so a rebuild has to
 * come before it. A label that is null is skipped.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.League;

// The player's standing, the league point pips and the challenge buttons.
public sealed partial class SC_MenuPvp
{
    public SC_Trophy? trophy;
    public Label? label_rank;
    public Label? label_percentage;
    public Label? label_score;
    public Label? label_winStreak;
    public Label? label_winRate;
    public Template? prefab_leaguePoint;
    public Grid? leaguePointGrid;
    public Sprite?[] leaguePointIcon = Array.Empty<Sprite?>();
    public SceneObject? startButton_Normal_Big;
    public SceneObject? startButton_Gem_Big;
    public Label? startButton_GemCost_Big;
    public SceneObject? startButton_Normal_Small;
    public SceneObject? startButton_Gem_Small;
    public Label? startButton_GemCost_Small;

    /// <summary>A league rank; "-" for a player not ranked yet (rank 0), who is nobody's 0th.</summary>
    public static string RankNumber(long rank) => rank < 1 ? "-" : rank.ToString(CultureInfo.InvariantCulture);

    /// <summary>The rank as a whole top percentage (half to even); "-" while nobody is ranked or the player is not.</summary>
    public static string TopPercent(long rank, long ranked) =>
        ranked == 0 || rank < 1 ? "-" : MathF.Round((float)rank / ranked * 100f, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    /// <summary>The ladder score in hundreds, cut toward zero.</summary>
    public static string ScoreText(int score) => ((int)(score * 0.01f)).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The percent sign stands outside the placeholder, so the rate is not multiplied by 100 and
    /// must already be in percent: 66.666 gives "66.67 %" and 50 gives "50 %".
    /// </summary>
    public static string WinRateText(float rate) => string.Format(CultureInfo.InvariantCulture, "{0:0.##} %", rate);

    public void MyInfoReset()
    {
        var g = G;
        var td = TD.Ins;
        resetDelay = 5f;
        Write(label_rank, td.PREFIX_RANK + RankNumber(g.league_rank) + td.LEAGUE_RANK);
        Write(label_percentage, td.LEAGUE_HIGH_RANK + TopPercent(g.league_rank, g.league_finalRank) + "%)");
        Write(label_score, ScoreText(g.league_score));
        Write(label_winStreak, g.league_winStreak.ToString(CultureInfo.InvariantCulture));
        Write(label_winRate, WinRateText(g.league_wind_rate));
        trophy?.Reset(g.league_rank);
        LeaguePointReset();
    }

    public void LeaguePointReset()
    {
        leaguePointIcon = LeaguePointPips.Rebuild(leaguePointGrid, prefab_leaguePoint, World);
        var g = G;
        // Without a point left the challenge costs gems, so one button of the pair shows: the gem
        // button at 0 points, the normal one from 1 up.
        var gems = g.leaguePoint < 1;
        var price = g.getLeagueChallengeByGemNeedGem().ToString(CultureInfo.InvariantCulture);
        switch (Config.league_challenge_mode)
        {
            // Modes 0 and 2 share the big pair and mode 1 has the small one. The other pair is
            // left as it is, since setChallengeMode switches between the big and small objects.
            case 0 or 2:
                WidgetKit.Activate(startButton_Normal_Big, !gems);
                WidgetKit.Activate(startButton_Gem_Big, gems);
                Write(startButton_GemCost_Big, price);
                break;
            case 1:
                WidgetKit.Activate(startButton_Normal_Small, !gems);
                WidgetKit.Activate(startButton_Gem_Small, gems);
                Write(startButton_GemCost_Small, price);
                break;
        }

        // Comes last because it colours the array that Rebuild returned above.
        LeaguePointControl();
    }

    public void LeaguePointControl() => LeaguePointPips.Colour(leaguePointIcon, G.leaguePoint);

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
