namespace Game.Shell;

// The player's standing in the asynchronous PvP league. Answers call these setters; the league
// screen, the PvP scene and the chat read the values back.
public partial class SC_Global
{
    /// <summary>What the PvP scene serves.</summary>
    public enum PVP_STATE
    {
        NON_PVP = 0,
        BASIC_PVP = 1,
        GUILD_CHAMPS_PVP = 2,
        REALTIME_PVP = 3,
    }

    /// <summary>The status of a feature switched off in this client's settings.</summary>
    public const int FEATURE_SWITCHED_OFF = 1000;

    private const int MENU_TYPE_LEAGUE = 7;

    public PVP_STATE pvp_State;

    /// <summary>0 closed, 1 open, 2 season being prepared, 1000 switched off in this client.</summary>
    public int league_openFlag;

    public bool league_open;
    public string league_tier = string.Empty;
    public int league_score;
    public int league_tryCount;
    public int league_winStreak;
    public int league_win;
    public int league_lose;
    public int league_disconnect;

    /// <summary>0 is not ranked.</summary>
    public long league_rank;

    /// <summary>Number of ranked players, the basis of the percent tiers.</summary>
    public long league_finalRank;

    /// <summary>The opponent of the match being set up or fought.</summary>
    public long pvp_id;

    /// <summary>Win rate in percent.</summary>
    public float league_wind_rate;

    public long league_timer_week;
    public long league_timer_final;
    public bool league_getData;
    public bool bLeagueGetMyLadderFirst;
    public bool bLeagueBattlePlaying;
    public bool setLeagueOpen_FirstCheck;
    public List<LeagueRewardTag> leagueWeekReward = new();
    public List<LeagueRewardTag> leagueFinalReward = new();

    /// <summary>
    /// Applies a league status. The first change since start is silent (it is the login's);
    /// later changes are announced. A status equal to the stored one changes nothing at all.
    /// </summary>
    public void setLeagueOpen(int STATUS)
    {
        var status = CS_OS_Support.UPDATE_LEAGUE_OPEN ? STATUS : FEATURE_SWITCHED_OFF;
        if (status == league_openFlag)
        {
            return;
        }

        if (setLeagueOpen_FirstCheck)
        {
            AnnounceLeagueStatus(status);
        }

        league_openFlag = status;
        league_open = status == 1;
        setLeagueOpen_FirstCheck = true;
        FlagLeagueScreen();
    }

    public int getLeagueOpen() => league_openFlag;

    /// <summary>Answer of the opening dialog: OK opens the league page.</summary>
    public void GoToLeague(bool check)
    {
        if (check && MainMenu is IMenuSwitchHost menu)
        {
            menu.ChangeMenu_Enum(MENU_TYPE_LEAGUE);
        }
    }

    public void setLeagueMyLadder(string league_my_tier, int league_my_ladder_point, int league_my_try_count, int league_my_winning_streak,
        int league_my_win, int league_my_lose, int league_my_disconnect, int league_my_rank, int league_final_ranking,
        long league_timer_week, long league_timer_final)
    {
        league_tier = league_my_tier ?? string.Empty;
        league_score = league_my_ladder_point;
        league_tryCount = league_my_try_count;
        league_winStreak = league_my_winning_streak;
        league_win = league_my_win;
        league_lose = league_my_lose;
        league_disconnect = league_my_disconnect;
        league_rank = league_my_rank;
        league_finalRank = league_final_ranking;
        this.league_timer_week = league_timer_week;
        this.league_timer_final = league_timer_final;
        RecountWinRate();
        league_getData = true;
        FlagLeagueScreen();
    }

    public void setLeagueGetMyLadder(bool value) => bLeagueGetMyLadderFirst = value;

    public void setLeagueRank(int RANK) => SetAndFlag(() => league_rank = RANK);

    public long getLeagueRank() => league_rank;

    public void setLeagueFinalRank(int final_rank) => SetAndFlag(() => league_finalRank = final_rank);

    public long getLeagueFinalRank() => league_finalRank;

    public void setLeagueTryCount(int COUNT) => SetAndFlag(() => league_tryCount = COUNT);

    public int getLeagueTryCount() => league_tryCount;

    public void setLeagueWinStreak(int value) => SetAndFlag(() => league_winStreak = value);

    public void setLeagueWin(int value) => SetAndFlag(() => league_win = value);

    public void setLeagueLost(int value) => SetAndFlag(() => league_lose = value);

    /// <summary>The win rate in percent of the wins and losses held: 0 without a win.</summary>
    public static float WinRate(int wins, int losses) => wins != 0 ? (float)wins / (wins + losses) * 100f : 0f;

    public void setLeagueDisconnect(int value) => SetAndFlag(() => league_disconnect = value);

    public void addLeagueWin(int ADD) => SetAndFlag(() => league_win += ADD);

    public void addLeagueLose(int ADD) => SetAndFlag(() => league_lose += ADD);

    public void addLeagueDisconnect(int ADD) => SetAndFlag(() => league_disconnect += ADD);

    public void addLeagueWinStreak(int ADD) => SetAndFlag(() => league_winStreak += ADD);

    public void setLeagueMatchUserNo(int value) => pvp_id = value;

    public int getLeagueMatchUserNo() => (int)pvp_id;

    public void setLeagueBattlePlaying(bool value) => bLeagueBattlePlaying = value;

    public bool isLeagueBattlePlaying() => bLeagueBattlePlaying;

    // The league screen redraws on its next frame; absent screens are skipped.
    private void FlagLeagueScreen()
    {
        if (MainMenu is ILeagueMenuHost host && IsLinked(host.MPvp))
        {
            host.MPvp!.reset = true;
        }
    }

    // The ladder is asked once a run, so every change of the wins or losses the client counts
    // (a match's report, a match left unfinished) carries the rate the league screen shows with it.
    private void SetAndFlag(Action set)
    {
        set();
        RecountWinRate();
        FlagLeagueScreen();
    }

    private void RecountWinRate() => league_wind_rate = WinRate(league_win, league_lose);

    private void AnnounceLeagueStatus(int status)
    {
        var td = TD.Ins;
        var menu = MainMenu;
        switch (status)
        {
            case 0 or 2 when menu is not null:
                PopupMessage.Open(td.LEAGUE, td.LEAUGE_PREPARING_NOW_FOR_NEXT_SEASON, PopupButtonOption.ONE_BUTTON);
                break;
            case 1 when menu is not null:
                PopupMessage.Open(td.LEAGUE, td.LEAUGE_JUST_STARTED_GO_TO_MENU, GoToLeague, PopupButtonOption.OKAY_CANCEL);
                break;
            case 1:
                PopupMessage.Open(td.LEAGUE, td.LEAGUE_JUST_STARTED, PopupButtonOption.ONE_BUTTON);
                break;
        }
    }
}
