using System.Globalization;

namespace Game.Net;

// League starts: a guard against double presses, the remembered challenge mode, and the choice
// between a league point and the gem price, confirmed by the player before anything is sent.
public partial class DKServerConnect
{
    /// <summary>How long a league start keeps further presses away, in seconds of unscaled time.</summary>
    public const float LeagueTryingGuardSeconds = 0.5f;

    /// <summary>The league team the confirmation callbacks send.</summary>
    public const int LeagueTeam = 1;

    public const int LeagueManual = 0;
    public const int LeagueAuto = 2;

    public void PvPStart(int LEAGUE_CHALLENGE_MODE, bool AUTO)
    {
        if (bLeagueTrying)
        {
            return;
        }

        bLeagueTrying = true;
        fLeagueTryingDelay = 0f;
        if (LEAGUE_CHALLENGE_MODE != -1)
        {
            leagueChallengeMode = LEAGUE_CHALLENGE_MODE;
            leagueChallengeAuto = AUTO;
        }

        var auto = leagueChallengeMode == 2 || (leagueChallengeMode == 1 && leagueChallengeAuto);
        var g = G;
        var td = TD.Ins;
        if (g.leaguePoint < 1)
        {
            var price = g.getLeagueChallengeByGemNeedGem();
            var gems = g.GetCash;
            if (gems < price)
            {
                g.NeedGem(price - gems);
                return;
            }

            PopupMessage.Open(td.T_LEAGUE_START,
                td.GEM + price.ToString(CultureInfo.InvariantCulture) + td.M_LEAGUE_CHALLENGE_GEM_TRY + "?",
                auto ? PvPStart_GemCheck_Auto : PvPStart_GemCheck_Manual,
                PopupButtonOption.OKAY_CANCEL);
            return;
        }

        PopupMessage.Open(td.LEAGUE, td.LEAGUE_TRY_QUESTION,
            auto ? PvPStartActionPoint_Auto : PvPStartActionPoint_Manual,
            PopupButtonOption.OKAY_CANCEL);
    }

    public void PvPStartActionPoint_Manual(bool check) => StartLeague(check, s => s.league_challenge_spend_league_point_doing(LeagueTeam, LeagueManual));

    public void PvPStartActionPoint_Auto(bool check) => StartLeague(check, s => s.league_challenge_spend_league_point_doing(LeagueTeam, LeagueAuto));

    public void PvPStart_GemCheck_Manual(bool check) => StartLeague(check, s => s.league_challenge_spend_gem_doing(LeagueTeam, LeagueManual));

    public void PvPStart_GemCheck_Auto(bool check) => StartLeague(check, s => s.league_challenge_spend_gem_doing(LeagueTeam, LeagueAuto));

    public void PvPWin() => StartEndpoint(s => s.league_match_confirm_win_doing());

    private void StartLeague(bool check, Action<CS_ServerAction> routine)
    {
        if (check)
        {
            StartEndpoint(routine);
        }
    }

    /// <summary>The guard clears once more than half a second has passed; answering the dialog does not clear it.</summary>
    private void StepLeagueGuard(float unscaled)
    {
        if (!bLeagueTrying)
        {
            return;
        }

        fLeagueTryingDelay += unscaled;
        if (fLeagueTryingDelay > LeagueTryingGuardSeconds)
        {
            bLeagueTrying = false;
        }
    }
}
