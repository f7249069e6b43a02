/*
 * Runs a league match from the paid challenge to the reported result. league_challenge sends the
 * request under its own flag, and ReadChallenge either settles an earlier unfinished match or lets
 * StartMatch store the try count and opponent and hand the team to LeagueLinks. After the battle,
 * league_match_confirm signs and sends the result, and ReadConfirm applies rank and rewards before
 * CountResult updates the record. The two halves meet in SC_Global: the try count and opponent
 * number kept by StartMatch go into the result token, and the try count is compared with the
 * report's answer.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using Engine.Storage;
using Game.Net.Api;
using Game.Story;

namespace Game.Net;

// A league match: the challenge that pays the entry and brings the opponent, and its report.
public partial class CS_ServerAction
{
    /// <summary>
    /// Sent as "st". The same value later decides in StartMatch whether the gem price or one league
    /// point is taken from the local wallet.
    /// </summary>
    public const int LeagueSpendLeaguePoint = 1;
    public const int LeagueSpendGem = 2;
    public const float LeagueChallengeTouchBlockSeconds = 3f;
    public const string SoundLeagueChallenge = "UI/League/Rpg_A5_06182";
    public const string SoundLeagueWin = "UI/All/Rpg_A5_06176";
    public const string LeagueTryCountKey = "LeagueTryCount";
    /// <summary>
    /// Texts compared exactly with the answer's MESSAGE. The first two come in an accepted
    /// challenge answer and replace the match; LeagueClosed is looked for in a refusal.
    /// </summary>
    public const string LeagueUnfinishedLost = "league_challenge_match_did_not_finished_so_you_lose";
    public const string LeagueUnfinishedWarning = "league_challenge_match_did_not_finished_warning";
    public const string LeagueClosed = "league_challenge_league_closed";

    /// <summary>A challenge is between its lock and its end; a second one is refused meanwhile.</summary>
    public bool league_challenge_connect_to_server { get; set; }

    // Copies of the wallet values the last answers set.
    public int User_league_point { get; set; }

    public long User_lp_date { get; set; }

    /// <summary>
    /// Unlike the two values above, which are overwritten, ReadConfirm adds the granted points to
    /// this one.
    /// </summary>
    public int User_action_point { get; set; }

    /// <summary>Pays the entry (1 a league point, 2 the gem price) and fetches the opponent for <paramref name="TEAM_NO"/>.</summary>
    public IEnumerator league_challenge(int SPEND_TYPE, int TEAM_NO, int CHALLENGE_MODE)
    {
        var g = SC_Global.Ins;
        // CountResult reads this state when the match is reported; BASIC_PVP is one of the two
        // states in which a result counts.
        g.pvp_State = SC_Global.PVP_STATE.BASIC_PVP;
        g.setTouchBlock(LeagueChallengeTouchBlockSeconds);
        if (league_challenge_connect_to_server)
        {
            PopupMessage.Open(TD.Ins.T_LEAGUE_ERROR, TD.Ins.M_LEAGUE_ALREADY_TRY_CHALLENGE, PopupButtonOption.ONE_BUTTON);
            yield break;
        }

        if (isConnection(0, false))
        {
            yield break;
        }

        // Set only after both early exits. If they lay inside the try, a refused second challenge
        // would run the finally and clear the flag that belongs to the running one.
        league_challenge_connect_to_server = true;
        try
        {
            yield return sendEndpoint(new EndpointCall("league_challenge")
            {
                WithLanguage = false,
                Members = e => e.Add("st", D(SPEND_TYPE)).Add("tn", D(TEAM_NO)).Add("mode", D(CHALLENGE_MODE)),
                Refusing = refused =>
                {
                    // The refusal's text sits in its last element. Only a closed league changes
                    // state here, so the client stops treating it as open; other refusals pass
                    // through untouched.
                    if (JsonText.Text(refused[refused.GetArrayLength() - 1], "MESSAGE") == LeagueClosed)
                    {
                        SC_Global.Ins.setLeagueOpen(0);
                    }
                },
                Read = answer => ReadChallenge(answer, SPEND_TYPE),
            });
        }
        finally
        {
            // Reached when the routine completes or is disposed, so a refused request also frees
            // the screen and allows the next challenge.
            SC_Global.Ins.setTouchBlock(0);
            league_challenge_connect_to_server = false;
        }
    }

    public void league_challenge_spend_league_point_doing(int TEAM_NO, int CHALLENGE_MODE) =>
        StartRoutine(league_challenge(LeagueSpendLeaguePoint, TEAM_NO, CHALLENGE_MODE));

    public void league_challenge_spend_gem_doing(int TEAM_NO, int CHALLENGE_MODE) =>
        StartRoutine(league_challenge(LeagueSpendGem, TEAM_NO, CHALLENGE_MODE));

    /// <summary>
    /// The match's report, tried up to ten times, outside the lock (the battle's end must reach
    /// the server whatever else runs). A report answered for another match changes the rank and
    /// grants the rewards but counts nothing.
    /// </summary>
    public IEnumerator league_match_confirm(string RESULT_TOKEN)
    {
        return sendEndpoint(new EndpointCall("league_match_confirm")
        {
            WithLanguage = false,
            Retry = true,
            Lockless = true,
            Members = e =>
            {
                // These values are read when the members are built, not when the routine is
                // created. The signed text joins user number, try count and monster stats without
                // separators: 12, 3 and 4500 give "1234500". Changing the order or the format
                // changes the signature.
                var g = SC_Global.Ins;
                var check = SignText(UserNo.get() + D(g.getLeagueTryCount()) + D(g.getLeagueMatchConfirmAllMonsterStats()));
                e.Add("leagueCheck", check).Add("type", RESULT_TOKEN).Add("da", D(g.getLeagueMatchConfirmDamageAcc()));
            },
            Read = answer => ReadConfirm(answer[0]),
        });
    }

    public void league_match_confirm_win_doing() => StartRoutine(league_match_confirm(LeagueToken(true)));

    public void league_match_confirm_lose_doing() => StartRoutine(league_match_confirm(LeagueToken(false)));

    /// <summary>
    /// The token is made from the try count and opponent number that StartMatch stored, and it is
    /// built as soon as a starter is called. The starter must therefore run after the match's
    /// challenge and before the next one overwrites both values.
    /// </summary>
    private static string LeagueToken(bool win)
    {
        var g = SC_Global.Ins;
        return LeagueResultToken.Make(win, g.getLeagueTryCount(), g.getLeagueMatchUserNo());
    }

    private Action ReadChallenge(JsonElement answer, int spendType)
    {
        var last = answer[answer.GetArrayLength() - 1];
        var message = JsonText.Text(last, "MESSAGE");
        // Any message other than the two unfinished ones, an empty text included, counts as a
        // match.
        var match = message is not (LeagueUnfinishedLost or LeagueUnfinishedWarning);
        OpponentTeamRecord? record = null;
        var verified = false;
        int rank = 0, points = 0;
        // Elements 0 (opponent) and 1 (rank and points) are read only for a match. For an
        // unfinished one the record stays null and only the last element is used.
        if (match)
        {
            var element = answer[0];
            record = OpponentTeamRecord.Read(element);
            verified = OpponentTeamRecord.VerifyReceivedOrder(element, SignText);
            rank = Int(answer[1], "lgr");
            points = Int(answer[1], "lgp");
        }

        return () =>
        {
            var g = SC_Global.Ins;
            var gem = spendType == LeagueSpendGem;
            KeyValueStore.Device.SetInt(CS_TutorialControl_PlayerPrefsHandler.GetCompKey(LeagueTryCountKey), 1);
            AudioManager.ins?.playSound(SoundLeagueChallenge);
            // Both totals go into the next report, so they start from zero; otherwise damage and
            // stats of the previous match would be sent with this one.
            g.resetLeagueMatchConfirmDamageAcc();
            g.setLeagueMatchConfirmAllMonsterStats(0);
            // The earlier match is booked as a loss: one loss, one disconnect, streak back to 0.
            // The points in "wp" are added as they come, so a deduction has to arrive as a
            // negative number. The spend type only picks the text.
            if (message == LeagueUnfinishedLost)
            {
                g.addLeagueLose(1);
                g.addLeagueDisconnect(1);
                g.setLeagueWinStreak(0);
                g.addUserLeagueLadderPoint(Int(last, "wp"));
                g.setLeagueRank(Int(last, "lr"));
                PopupMessage.Open(TD.Ins.LEAGUE, gem ? TD.Ins.M_LEAGUE_WRONG_FINISH_AND_LOSE_SPEND_GEM : TD.Ins.M_LEAGUE_WRONG_FINISH_AND_LOSE, PopupButtonOption.ONE_BUTTON);
            }
            else if (message == LeagueUnfinishedWarning)
            {
                // A warning costs a disconnect only; losses, streak, points and rank stay as they
                // were.
                g.addLeagueDisconnect(1);
                PopupMessage.Open(TD.Ins.LEAGUE, TD.Ins.M_LEAGUE_WRONG_FINISH, PopupButtonOption.ONE_BUTTON);
            }
            else
            {
                // The record cannot be null here: this branch is reached for exactly the messages
                // that made match true.
                StartMatch(g, record!, verified, gem, Int(last, "mode"), Int(last, "tc"), rank, points);
            }

            // Runs after StartMatch on purpose: the server's point count replaces the locally
            // reduced one. When "lpd" is 0 or less, the local values stand.
            if (JsonText.Long(last, "lpd") > 0)
            {
                User_league_point = Int(last, "lp");
                User_lp_date = JsonText.Long(last, "lpd");
                g.setUserLeaguePoint(User_league_point);
                g.setUserLeaguePointDate(User_lp_date);
            }
        };
    }

    private void StartMatch(SC_Global g, OpponentTeamRecord record, bool verified, bool gem, int mode, int tryCount, int rank, int points)
    {
        if (gem)
        {
            g.subUserGem(g.getLeagueChallengeByGemNeedGem());
            g.addUserLeagueChallengeByGemCnt(1);
        }

        // Try count and opponent are stored before the check result is looked at, because the
        // result token and the comparison in ReadConfirm use them.
        League_My_Try_Count = tryCount;
        g.setLeagueTryCount(tryCount);
        g.setLeagueMatchUserNo(record.no);

        // The opponent's relics are replaced before the record's check, as for the guild war.
        g.enumyRelic_List = record.Relics();
        if (!verified)
        {
            // A record that fails its check starts no battle and costs no league point; the player is told.
            NetLog.Info(NetLog.Server, "[CS_ServerAction] -> league_challenge : CHECK FALSE");
            showDataProcessingError();
            return;
        }

        // A gem challenge has already paid above, so the league point is taken only for the other
        // spend type.
        if (!gem)
        {
            g.subLeaguePoint(1);
        }

        LeagueLinks.SetLeagueMatchUserTeam?.Invoke(new LeagueMatchTeam(mode, rank, points, record));
    }

    private Action ReadConfirm(JsonElement result)
    {
        var newRank = Int(result, "lr");
        var type = Int(result, "type");
        var points = Int(result, "wp");
        var tryCount = Int(result, "tc");
        var actionPoints = Int(result, "aa");
        var gems = Int(result, "rg");
        var honor = Int(result, "rh");
        return () =>
        {
            var g = SC_Global.Ins;
            // The old rank has to be read before the next line overwrites it, since the result
            // screen gets both.
            var oldRank = (int)g.getLeagueRank();
            g.setLeagueRank(newRank);
            User_action_point += actionPoints;
            if (actionPoints > 0)
            {
                g.addUserActionPoint(actionPoints);
            }

            if (gems > 0)
            {
                g.addUserGem(gems);
            }

            if (honor > 0)
            {
                g.addUserHonorPoint(honor);
            }

            // Rank and rewards above are already applied at this point. If the answer says try 7
            // while the client holds 8, the player sees an error and nothing is counted. If the
            // tries agree but the stage is not PVP, the result is neither shown nor counted.
            if (tryCount != g.getLeagueTryCount())
            {
                PopupMessage.Open(TD.Ins.T_LEAGUE_ERROR, TD.Ins.M_LEAGUE_WRONG_CHALLENGE_INFO, PopupButtonOption.ONE_BUTTON);
            }
            else if (g.stageType == SC_Global.STAGE_TYPE.PVP)
            {
                CountResult(g, type, newRank, oldRank, points, actionPoints, gems, honor);
            }

            // Outside the branches, so the battle flag is cleared for a mismatched report too.
            g.setLeagueBattlePlaying(false);
        };
    }

    /// <summary>
    /// Type 0 is a loss and 1 a win; another type shows no screen but can still count as a try. In
    /// a state that is not counted, the screens appear while points, record, quest and achievement
    /// stay unchanged.
    /// </summary>
    private static void CountResult(SC_Global g, int type, int newRank, int oldRank, int points, int actionPoints, int gems, int honor)
    {
        var counted = g.pvp_State is SC_Global.PVP_STATE.NON_PVP or SC_Global.PVP_STATE.BASIC_PVP;
        if (type == 0)
        {
            g.leagueShowLose(newRank, oldRank, points, actionPoints, honor);
            if (counted)
            {
                g.addUserLeagueLadderPoint(points);
                g.addLeagueLose(1);
                g.setLeagueWinStreak(0);
            }
        }
        else if (type == 1)
        {
            if (counted)
            {
                g.addDailyQuest_LW(1);
            }

            // Called before points, wins and streak are raised, so anything the screen reads from
            // SC_Global still shows the values from before this win.
            g.leagueShowWin(newRank, oldRank, points, actionPoints, gems, honor);
            if (counted)
            {
                g.addUserLeagueLadderPoint(points);
                g.addLeagueWin(1);
                g.addLeagueWinStreak(1);
            }

            AudioManager.ins?.playSound(SoundLeagueWin);
        }

        if (counted)
        {
            g.addAchievementLeagueTry(1);
        }
    }

    /// <summary>
    /// Invariant digits keep request members and signed text the same on every device language. A
    /// bare D(...) elsewhere in this class binds to this member ahead of one imported with using
    /// static.
    /// </summary>
    private static string D(long n) => n.ToString(CultureInfo.InvariantCulture);
}
