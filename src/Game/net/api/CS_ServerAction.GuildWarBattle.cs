using System.Collections;
using System.Globalization;
using System.Text.Json;
using Game.Platform;
using Game.Text;
using static Game.Net.Api.GuildAnswer;

namespace Game.Net;

// The guild war's battle: the challenge of an opponent member, the confirmation of a won
// battle, and the daily and season rewards.
public partial class CS_ServerAction
{
    public const float GuildChallengeTouchBlockSeconds = 3f;
    public const string SoundBattleWin = "sound_battle_win";
    public const string SoundGuildWarReward = "sound_burning_gauge_get_reward";

    /// <summary>True from the moment a challenge is built until its clean-up.</summary>
    public bool guild_champs_challenge_connect_to_server;

    /// <summary>
    /// Challenges an opponent member: a battle in the PvP scene against his saved team. Its own
    /// flag keeps a second challenge out until this one has cleaned up, answer or not.
    /// </summary>
    public IEnumerator guild_champs_challenge(long OPPONENT_NO)
    {
        var g = SC_Global.Ins;
        g.pvp_State = SC_Global.PVP_STATE.GUILD_CHAMPS_PVP;
        g.setTouchBlock(GuildChallengeTouchBlockSeconds);
        if (guild_champs_challenge_connect_to_server)
        {
            g.showDialogError(TD.Ins.T_LEAGUE_ERROR, TD.Ins.M_LEAGUE_ALREADY_TRY_CHALLENGE);
            yield break;
        }

        if (isConnection())
        {
            yield break;
        }

        guild_champs_challenge_connect_to_server = true;
        var waitOneFrame = false;
        try
        {
            yield return sendEndpoint(new EndpointCall("guild_champs_challenge")
            {
                WithLanguage = false,
                Members = e => e.Add("gn", OwnGuildNo()).Add("on", GuildAnswer.Dec(OPPONENT_NO)),
                Read = answer =>
                {
                    var team = ReadChallengedTeam(answer);
                    return () => waitOneFrame = ApplyChallenge(answer, team, OPPONENT_NO);
                },
            });
            if (waitOneFrame)
            {
                yield return null;
            }
        }
        finally
        {
            g.setTouchBlock(0);
            guild_champs_challenge_connect_to_server = false;
        }
    }

    public void guild_champs_challenge_doing(long OPPONENT_NO) => StartRoutine(guild_champs_challenge(OPPONENT_NO));

    /// <summary>The facade passes the match user number as an int.</summary>
    public void guild_champs_challenge_doing(int OPPONENT_NO) => StartRoutine(guild_champs_challenge(OPPONENT_NO));

    /// <summary>A won guild war battle: the rewards, the win in the own list, a board line and the win result.</summary>
    public IEnumerator guild_champs_match_confirm(int OPPONENT_USER_NO, int ALIVE_CNT, string NICKNAME_OPP)
    {
        var nickname = SC_Global.Ins.getUserNickname();
        return GuildCall("guild_champs_match_confirm",
            e => e.Add("on", Dec(OPPONENT_USER_NO)).Add("n", nickname).Add("no", NICKNAME_OPP).Add("ac", Dec(ALIVE_CNT)), answer =>
            {
                var head = Element(answer, 0);
                var (ap, gems, honour, line) = (I(head, "aa"), I(head, "rg"), I(head, "rh"), T(head, "bm"));
                return () =>
                {
                    var g = SC_Global.Ins;
                    User_action_point += ap;
                    if (ap > 0)
                    {
                        g.addUserActionPoint(ap);
                    }

                    if (gems > 0)
                    {
                        g.addUserGem(gems);
                    }

                    if (honour > 0)
                    {
                        g.addUserHonorPoint(honour);
                    }

                    var me = getUserNo();
                    if (g.ChampsGuildMemberData_Get().Find(m => m.userNo == me) is { } own)
                    {
                        own.memberWin += 1;
                    }

                    g.GAC_Add_Champs();
                    guild_board_add_one(line);
                    GuildSound(SoundBattleWin);
                    var rank = g.getGuild_Info.guild_rank;
                    g.leagueShowWin(rank, rank, GuildWarWinPoints(g, OPPONENT_USER_NO, ALIVE_CNT), ap, gems, honour);
                    g.setLeagueBattlePlaying(false);
                };
            });
    }

    public void guild_champs_match_confirm_doing(int OPPONENT_USER_NO, int ALIVE_CNT, string NICKNAME_OPP) =>
        StartRoutine(guild_champs_match_confirm(OPPONENT_USER_NO, ALIVE_CNT, NICKNAME_OPP));

    public IEnumerator guild_champs_get_reward_daily() => GuildWarReward("guild_champs_get_reward_daily", SC_Global.addGift_State.CHAMPS_DAY);

    public void guild_champs_get_reward_daily_doing() => StartRoutine(guild_champs_get_reward_daily());

    public IEnumerator guild_champs_get_reward_season() => GuildWarReward("guild_champs_get_reward_season", SC_Global.addGift_State.CHAMPS_SEASON);

    public void guild_champs_get_reward_season_doing() => StartRoutine(guild_champs_get_reward_season());

    /// <summary>
    /// The win points shown: ten per surviving monster, times the master multiplier when the
    /// beaten member is the opponent guild's master, rounded half to even.
    /// </summary>
    public static int GuildWarWinPoints(SC_Global g, int opponentUserNo, int alive)
    {
        var multiplier = g.getEnemy_Guild_Info.masterNo == opponentUserNo ? Config.guild_champs_add_match_point_win_master : 1f;
        return (int)MathF.Round(multiplier * (alive * 10), MidpointRounding.ToEven);
    }

    /// <summary>
    /// A reward text as "GOL:1000": the code and the decimal amount after the separator; null for
    /// a text whose amount is not a whole number.
    /// </summary>
    public static (string Code, int Amount)? GuildWarRewardItem(string text)
    {
        if (text.Length < 5 || !int.TryParse(text.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
        {
            return null;
        }

        return (text[..3], amount);
    }

    private IEnumerator GuildWarReward(string action, SC_Global.addGift_State source) => GuildCall(action, null, answer =>
    {
        var items = new List<(string Code, int Amount)>();
        var list = Element(answer, 0);
        if (list.ValueKind == JsonValueKind.Array)
        {
            foreach (var entry in list.EnumerateArray())
            {
                var text = JsonText.Text(entry);
                if (GuildWarRewardItem(text) is { } item)
                {
                    items.Add(item);
                }
                else
                {
                    Log.Warning($"[CS_ServerAction] -> {action} : reward \"{text}\" has no whole amount, skipped");
                }
            }
        }

        return () =>
        {
            var g = SC_Global.Ins;
            foreach (var (code, amount) in items)
            {
                g.addGift(code, amount, source);
            }

            // The server has booked the reward as taken: the chest refuses a second claim itself
            // until the next guild answer, instead of sending one the server turns down.
            if (source == SC_Global.addGift_State.CHAMPS_SEASON)
            {
                g.getGuild_Info.champs_reward_season = 1;
                addGifts(REWARD_TYPE.GUILD_CHAMPS, answer);
            }
            else
            {
                g.getGuild_Info.champs_reward_daily = 1;
            }

            GuildSound(SoundGuildWarReward);
        };
    });

    // The opponent's team of an answer that starts a battle ("co" 1, "cf" 1): read and checked
    // before anything applies, so a record that does not read changes nothing.
    private (OpponentTeamRecord Record, bool Verified, int Rank, int LadderPoints)? ReadChallengedTeam(JsonElement answer)
    {
        var last = Last(answer);
        if (I(last, "co") != 1 || I(last, "cf") != 1)
        {
            return null;
        }

        var element = Element(answer, 0);
        var ranks = Element(answer, 1);
        return (OpponentTeamRecord.Read(element), OpponentTeamRecord.VerifyReceivedOrder(element, SignText), I(ranks, "lgr"), I(ranks, "lgp"));
    }

    // The record's number becomes the match user and its relics the opponent's at once; only a
    // record that passes its check starts the battle.
    private static bool StartChallengeBattle(SC_Global g, (OpponentTeamRecord Record, bool Verified, int Rank, int LadderPoints) team)
    {
        g.setLeagueMatchUserNo(team.Record.no);
        g.enumyRelic_List = team.Record.Relics();
        if (!team.Verified)
        {
            NetLog.Info(NetLog.Server, "[CS_ServerAction] -> guild_champs_challenge : CHECK FALSE");
            return false;
        }

        LeagueLinks.SetLeagueMatchUserTeam?.Invoke(new LeagueMatchTeam(1, team.Rank, team.LadderPoints, team.Record));
        return true;
    }

    // True when the routine waits one frame before its clean-up.
    private bool ApplyChallenge(JsonElement answer, (OpponentTeamRecord Record, bool Verified, int Rank, int LadderPoints)? team, long opponentNo)
    {
        var g = SC_Global.Ins;
        g.resetLeagueMatchConfirmDamageAcc();
        g.setLeagueMatchConfirmAllMonsterStats(0);
        var last = Last(answer);
        var (open, free) = (I(last, "co"), I(last, "cf"));
        if (open != 1)
        {
            GuildToast(TD.Ins.GUILD_CHAMPS_CLOSE);
            return true;
        }

        if (free == 0)
        {
            PopupMessage.Open(TD.Ins.GUILD_CHAMPS, TD.Ins.GUILD_CAHMPS_ENEMY_CHALLENGE_EXCEEDED + Dec(Config.guild_champs_available_challenge_cnt) + ")",
                PopupButtonOption.ONE_BUTTON);
            return true;
        }

        if (free != 1 || team is not { } opponent)
        {
            return false;
        }

        if (StartChallengeBattle(g, opponent))
        {
            g.rankingNum = 0;
            g.setLeagueBattlePlaying(true);
            g.My_Champs_Chllege += 1;
            var challenged = (int)opponentNo;
            foreach (var enemy in g.EnemyGuildMemberData_Get().Where(m => m.userNo == g.getLeagueMatchUserNo()))
            {
                enemy.Challenged += 1;
            }

            g.Champs_Match_User[g.Champs_Match_User[0] == 0 ? 0 : 1] = challenged;
            g.Champs_Match_Time = g.getTimeNowSec();
        }

        g.GAC_Add_Champs();
        return false;
    }
}
