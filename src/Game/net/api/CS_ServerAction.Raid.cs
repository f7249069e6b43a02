using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Game.Ui;

namespace Game.Net;

// The world raid: the status with the boss, the attack that opens the raid battle, the damage
// report after it and ranking pages. Hit points travel as 64-bit numbers and are checked as the
// text received.
public partial class CS_ServerAction
{
    public const int RaidOpen = 1;

    /// <summary>The boss record's keys in the order its checksum covers them.</summary>
    public static readonly string[] RaidBossKeys =
        ["open", "mt", "hpMax", "hp", "grade", "index", "level", "transcendence", "power", "defense", "intelligence", "needActionPoint"];

    /// <summary>True from start-up until the first status request is built.</summary>
    public bool bRaid_global_get_my_info_first { get; set; } = true;

    public int RAID_add_damage { get; set; } = 1000;

    public long RAID_GLOBAL_RANKING_MIN { get; set; } = 1;

    public long RAID_GLOBAL_MAX { get; set; } = 5;

    /// <summary>The status, tried up to ten times: the boss (when its check holds), the reward table, the player's standing and the top rankers.</summary>
    public IEnumerator raid_global_get_my_info()
    {
        var first = bRaid_global_get_my_info_first;
        bRaid_global_get_my_info_first = false;
        return runEndpoint(new EndpointCall("rade_global_get_my_info")
        {
            WithLanguage = false,
            Retry = true,
            Members = e => e.Add("first", first ? "1" : "0"),
            Read = answer =>
            {
                var last = answer[answer.GetArrayLength() - 1];
                var boss = RaidBoss(last);
                var verified = RecordChecksum.Matches(SignText, UserNo.get() + RaidCheckText(last), JsonText.Text(last, "DATA"));
                var rewards = SC_Global.REWARD_TIER_BOUNDS
                    .Select((bound, t) => JsonText.Text(last, "reward" + D(bound) + (t >= SC_Global.REWARD_RANK_TIER_COUNT ? "p" : string.Empty)))
                    .ToArray();
                var rankers = answer[0].ValueKind == JsonValueKind.Array ? answer[0].EnumerateArray().ToList() : [];

                // The last entry of the list closes it and is not a ranker.
                var listed = rankers.Take(Math.Max(0, rankers.Count - 1)).ToList();
                return () =>
                {
                    var g = SC_Global.Ins;
                    g.setRaidGlobalOpen(Int(last, "open"));
                    Config.raid_global_try_gold_reward = Int(last, "tryGoldReward");
                    g.setRaidGlobalRewardInfo(rewards);
                    g.setRaidGlobalFinalRanking(Int(last, "fr"));
                    g.setRaidGlobalUserRank(Int(last, "rRank"));
                    g.setRaidGlobalTryCount(Int(last, "tryCount"));
                    // As the server holds it, below 0 too after a battle that healed the boss:
                    // the next damage report signs this total.
                    g.setRaidGlobalDamageAcc(RecordChecksum.Long(last, "damageAcc"));
                    if (verified)
                    {
                        StoreRaidBoss(g, boss, attack: false);
                        World.FindObjectOfType<Scene_Manager_Main>()?.setRaidGlobalNeedActionPoint(boss.NeedActionPoint);
                    }
                    else
                    {
                        PopupMessage.Open(TD.Ins.RADE_GLOBAL, TD.Ins.MESSAGE_RADE_GLOBAL_GET_INFO_ERROR, PopupButtonOption.ONE_BUTTON);
                    }

                    ReplaceRaidRankers(g, listed);
                };
            },
        });
    }

    /// <summary>Checks the boss and, when it lives and the check holds, spends the action points and opens the raid battle.</summary>
    public IEnumerator raid_global_attack_boss()
    {
        var g0 = SC_Global.Ins;
        var tries = g0.getRaidGlobalTryCount();
        var damage = g0.getRaidGlobalDamageAcc();
        return runEndpoint(new EndpointCall("rade_global_attack_boss")
        {
            WithLanguage = false,
            SumAfterMembers = true,
            Members = e => e.Add("tryCount", D(tries)).Add("damageAcc", D(damage)),
            Read = answer =>
            {
                var last = answer[answer.GetArrayLength() - 1];
                var open = Int(last, "open");
                var boss = RaidBoss(last);
                var check = UserNo.get() + RaidCheckText(last) + JsonText.Text(last, "rRank")
                    + D(SC_Global.Ins.getRaidGlobalTryCount() + 1) + D(SC_Global.Ins.getRaidGlobalDamageAcc());
                var verified = RecordChecksum.Matches(SignText, check, JsonText.Text(last, "DATA"));
                return () =>
                {
                    var g = SC_Global.Ins;
                    g.setRaidGlobalOpen(open);
                    if (g.stageType == SC_Global.STAGE_TYPE.MAIN)
                    {
                        World.FindObjectOfType<Scene_Manager_Main>()?.setRaidGlobalLiveStatus();
                    }

                    if (open != RaidOpen)
                    {
                        return;
                    }

                    g.worldBossAttackDatetime = g.getTimeNowSec();
                    g.addRaidGlobalTryCount(1);
                    if (verified)
                    {
                        g.subUserActionPoint(boss.NeedActionPoint);
                        g.addUserBurningGauge(Int(last, "bg"));
                        g.setRaidGlobalUserRank(Int(last, "rRank"));
                        StoreRaidBoss(g, boss, attack: true);
                    }
                    else
                    {
                        NetLog.Info(NetLog.Server, "[CS_ServerAction] -> raid_global_attack_boss : CHK FALSE");
                        showDataProcessingError();
                    }

                    if (JsonText.Long(last, "apd") > 0)
                    {
                        User_action_point = Int(last, "ap");
                        g.setUserActionPoint(User_action_point);
                        g.setUserActionPointDate(JsonText.Long(last, "apd"));
                    }
                };
            },
        });
    }

    /// <summary>
    /// Reports a raid battle's damage, tried up to ten times, signed over the tries and the total
    /// before it. When no try gets an answer the raid battle ends after the failure was shown, so
    /// the player is not left on a finished battle.
    /// </summary>
    public IEnumerator raid_global_add_damage(int DAMAGE)
    {
        var (sent, settled) = (false, false);
        yield return runEndpoint(new EndpointCall("rade_global_add_damage")
        {
            WithLanguage = false,
            Retry = true,
            Members = e =>
            {
                var g = SC_Global.Ins;
                var tryData = SignText(UserNo.get() + D(g.getRaidGlobalTryCount()) + D(g.getRaidGlobalDamageAcc()));
                e.Add("addDamage", D(DAMAGE)).Add("tryData", tryData);
            },
            Answered = () => sent = true,
            Refused = _ => settled = true,
            Read = answer =>
            {
                var last = answer[answer.GetArrayLength() - 1];
                settled = true;
                return () =>
                {
                    var g = SC_Global.Ins;
                    g.setRaidGlobalUserRank(Int(last, "r"));
                    g.addRaidGlobalDamageAcc(DAMAGE);
                    g.addAchievementRadeGlobalTry(1);
                    g.addUserGold(Int(last, "rg"));
                };
            },
        });

        if (sent && !settled && SC_Global.Ins.RM is IRaidBattleHost battle)
        {
            battle.StageEnd();
        }
    }

    public void raid_global_add_damage_test() => StartRoutine(raid_global_add_damage(RAID_add_damage));

    /// <summary>A ranking page: the list is replaced by every element but the last.</summary>
    public IEnumerator raid_global_get_ranking(long MIN, long MAX) => runEndpoint(new EndpointCall("rade_global_get_ranking")
    {
        WithLanguage = false,
        Members = e => e.Add("n", D(MIN)).Add("x", D(MAX)),
        Read = answer =>
        {
            var rankers = answer.EnumerateArray().Take(answer.GetArrayLength() - 1).ToList();
            return () => ReplaceRaidRankers(SC_Global.Ins, rankers);
        },
    });

    public void raid_global_get_ranking_test() => StartRoutine(raid_global_get_ranking(RAID_GLOBAL_RANKING_MIN, RAID_GLOBAL_MAX));

    private readonly record struct RaidBossValues(int Open, int MapType, long HpMax, long Hp, int Grade, int Index, int Level,
        int Transcendence, int Power, int Defense, int Intelligence, int NeedActionPoint);

    private static RaidBossValues RaidBoss(JsonElement last) => new(
        Int(last, "open"), Int(last, "mt"), RecordChecksum.Long(last, "hpMax"), RecordChecksum.Long(last, "hp"), Int(last, "grade"),
        Int(last, "index"), Int(last, "level"), Int(last, "transcendence"), Int(last, "power"), Int(last, "defense"),
        Int(last, "intelligence"), Int(last, "needActionPoint"));

    // The boss values' texts as received, in the checksum's order.
    private static string RaidCheckText(JsonElement last)
    {
        var text = new StringBuilder();
        foreach (var key in RaidBossKeys)
        {
            text.Append(JsonText.Text(last, key));
        }

        return text.ToString();
    }

    private static void StoreRaidBoss(SC_Global g, RaidBossValues b, bool attack)
    {
        if (attack)
        {
            g.attackRadeGlobalBoss(b.Open, b.MapType, b.HpMax, b.Hp, b.Grade, b.Index, b.Level, b.Transcendence, b.Power, b.Defense, b.Intelligence, b.NeedActionPoint);
        }
        else
        {
            g.setRaidGlobalBossInfo(b.Open, b.MapType, b.HpMax, b.Hp, b.Grade, b.Index, b.Level, b.Transcendence, b.Power, b.Defense, b.Intelligence, b.NeedActionPoint);
        }
    }

    private static void ReplaceRaidRankers(SC_Global g, IEnumerable<JsonElement> rankers)
    {
        g.deleteRadeGlobalTopRankerList();
        foreach (var e in rankers)
        {
            g.addRadeGlobalTopRankerToList(JsonText.Text(e, "purl"), Int(e, "un"), JsonText.Text(e, "ni"), RecordChecksum.Long(e, "r"),
                Clamped(e, "da"), Int(e, "lv"), Int(e, "at"), Int(e, "a1"), Int(e, "a2"), Int(e, "a3"), Int(e, "a4"), Int(e, "a5"),
                Int(e, "m1g"), Int(e, "m1i"), Int(e, "m1lv"), Int(e, "m1tr"), Int(e, "m2g"), Int(e, "m2i"), Int(e, "m2lv"), Int(e, "m2tr"),
                Int(e, "m3g"), Int(e, "m3i"), Int(e, "m3lv"), Int(e, "m3tr"));
        }
    }

    /// <summary>A damage total the 32-bit fields hold: larger totals are kept at the largest they can.</summary>
    private static int Clamped(JsonElement e, string key) => (int)Math.Clamp(RecordChecksum.Long(e, key), 0, int.MaxValue);
}
