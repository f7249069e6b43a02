using System.Globalization;
using System.Text.Json.Nodes;
using Game.Net;
using LocalServer.League;
using LocalServer.OtherPlayers;

namespace LocalServer.Raid;

/// <summary>
/// The world raid's four actions: the status with the boss, rewards and top rankers, the attack
/// that spends action points and opens a battle, the damage report that must follow it, and a
/// ranking page.
/// </summary>
public static class RaidActions
{
    public const string Closed = "rade_global_attack_boss_close";
    public const string BossDead = "rade_global_attack_boss_die";
    public const string NotEnoughActionPoint = "user_restore_action_point_not_enough_action_point_a";
    public const string NoAttack = "rade_global_add_damage_no_attack";
    public const string WrongTryData = "rade_global_add_damage_wrong_try_data";
    public const string WrongRange = "rade_global_get_ranking_wrong_range";

    /// <summary>Gold every reported battle earns.</summary>
    public const int TryGoldReward = 1000;

    /// <summary>Top rankers the status answer lists.</summary>
    public const int StatusRankers = 10;

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("rade_global_get_my_info", request => Status(server, request));
        server.Actions.Register("rade_global_attack_boss", request => Attack(server, request));
        server.Actions.Register("rade_global_add_damage", request => AddDamage(server, request));
        server.Actions.Register("rade_global_get_ranking", request => Ranking(server, request));
        server.ComputerPlayers.Behaviours.Add(new ComputerRaidAttacks());
    }

    private static ActionAnswer Status(LocalGameServer server, ActionRequest request)
    {
        var now = server.Clock();
        var account = server.Players.Find(request.UserNo);
        if (account is null)
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        var boss = RaidRewards.Current(server, now);
        var standing = account.Game.WorldRaid.For(boss.BossNo);
        server.Players.Save();

        // The ranking and the answer are made with the gate open, from the committed summary and
        // this request's own copies: another player's request goes on meanwhile.
        var (userNo, tryCount, damageAcc) = (account.UserNo, standing.TryCount, standing.DamageAcc);
        return server.OutsideGate(() => StatusAnswer(server, RaidBoard.Of(server, boss.BossNo), boss, userNo, tryCount, damageAcc));
    }

    private static ActionAnswer StatusAnswer(LocalGameServer server, PlayerRanking board, WorldRaidBoss boss, int userNo, int tryCount, long damageAcc)
    {
        var answer = ActionAnswer.Ok();
        var rankers = new JsonArray();
        foreach (var ranker in board.Ranked.Take(StatusRankers))
        {
            rankers.Add(RaidBoard.Entry(board, ranker));
        }

        // The client reads every entry but the last: a trailer closes the list.
        rankers.Add(new JsonObject { ["un"] = 0 });
        answer.Sections.Add(rankers);
        var r = answer.Result;
        BossValues(r, boss);
        r["DATA"] = server.Signer(CheckText(userNo, boss));
        r["tryGoldReward"] = TryGoldReward;
        var rewards = RankRewards.Shared.Raid;
        for (var t = 0; t < RankRewards.TierCount; t++)
        {
            r["reward" + RankRewards.Keys[t]] = rewards[t];
        }

        r["rRank"] = board.RankOf(userNo);
        r["tryCount"] = tryCount;
        r["damageAcc"] = damageAcc;
        r["fr"] = board.Count;
        return answer;
    }

    private static ActionAnswer Attack(LocalGameServer server, ActionRequest request)
    {
        var now = server.Clock();
        var account = server.Players.Find(request.UserNo);
        if (account is null)
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        var boss = RaidRewards.Current(server, now);
        if (boss.Status == WorldRaidBoss.Dead)
        {
            server.Players.Save();
            return ActionAnswer.Refuse(BossDead);
        }

        var state = account.Game;
        PointClock.Regenerate(state, server.ClientSettings, now);
        if (state.ActionPoint < WorldRaidBoss.NeedActionPoint)
        {
            return ActionAnswer.Refuse(NotEnoughActionPoint);
        }

        var standing = state.WorldRaid.For(boss.BossNo);
        var fullBefore = state.ActionPoint >= state.MaxActionPoint;
        state.ActionPoint -= WorldRaidBoss.NeedActionPoint;
        if (fullBefore)
        {
            // Regeneration starts counting when the points drop below the maximum.
            state.ActionPointDate = now;
        }

        standing.TryCount++;
        standing.AttackPending = true;
        AchievementActions.Count(state, Game.Quests.Achievement.Kind.RaidGlobalTry, 1);
        server.Players.Save();

        var answer = ActionAnswer.Ok();
        var r = answer.Result;
        BossValues(r, boss);
        r["bg"] = 1;
        r["ap"] = state.ActionPoint;
        r["apd"] = state.ActionPointDate;
        var signed = CheckText(account.UserNo, boss);
        var (userNo, tryCount, damageAcc) = (account.UserNo, standing.TryCount, standing.DamageAcc);
        var rank = server.OutsideGate(() => RaidBoard.Of(server, boss.BossNo).RankOf(userNo));
        r["rRank"] = rank;
        r["DATA"] = server.Signer(signed + D(rank) + D(tryCount) + D(damageAcc));
        return answer;
    }

    private static ActionAnswer AddDamage(LocalGameServer server, ActionRequest request)
    {
        var now = server.Clock();
        var account = server.Players.Find(request.UserNo);
        // A battle in which the boss healed more than it lost reports a negative damage: it is a
        // report like any other.
        if (account is null || !MonsterRules.TryInt(request, "addDamage", out var damage))
        {
            return ActionAnswer.Refuse(MonsterRules.Refused);
        }

        var boss = RaidRewards.Current(server, now);
        var state = account.Game;
        var standing = state.WorldRaid.For(boss.BossNo);
        if (!standing.AttackPending)
        {
            return ActionAnswer.Refuse(NoAttack);
        }

        // Signed over the tries and the damage total as they stood before this report.
        var expected = RecordChecksum.CheckText(account.UserNo, standing.TryCount, standing.DamageAcc);
        if (!RecordChecksum.Matches(server.Signer, expected, request.Text("tryData")))
        {
            return ActionAnswer.Refuse(WrongTryData);
        }

        // The player's total grows by the damage reported, as the client's own total does: the
        // client signs that total on its next report. Only what the boss loses is bounded, by its
        // hit points and by what the team can deal; a heal takes nothing off it and gives nothing back.
        var taken = Math.Clamp(damage, 0, Math.Min(boss.Hp, TeamDamageBound(state)));
        boss.Take(taken, now);
        boss.Save(server.Players);
        standing.DamageAcc += damage;
        standing.AttackPending = false;
        Wallet.AddGold(state, TryGoldReward);
        server.Players.Save();
        if (boss.Status == WorldRaidBoss.Dead)
        {
            // This report killed the boss (or came after its death): its rank rewards are paid now.
            RaidRewards.Current(server, now);
        }

        // Ranked from the summary that this save just brought up to date.
        var userNo = account.UserNo;
        var answer = ActionAnswer.Ok();
        answer.Result["r"] = server.OutsideGate(() => RaidBoard.Of(server, boss.BossNo).RankOf(userNo));
        answer.Result["rg"] = TryGoldReward;
        answer.Result["da"] = damage;
        return answer;
    }

    private static ActionAnswer Ranking(LocalGameServer server, ActionRequest request)
    {
        if (!OtherPlayers.PlayerRanking.TryPage(request, out var skip, out var take))
        {
            return ActionAnswer.Refuse(WrongRange);
        }

        var boss = RaidRewards.Current(server, server.Clock());
        server.Players.Save();
        return server.OutsideGate(() =>
        {
            var board = RaidBoard.Of(server, boss.BossNo);
            var answer = ActionAnswer.Ok();
            foreach (var ranker in board.Ranked.Skip(skip).Take(take))
            {
                answer.Sections.Add(RaidBoard.Entry(board, ranker));
            }

            return answer;
        });
    }

    /// <summary>
    /// The most damage one battle can credit: a team deals at most this many times the sum of its
    /// monsters' stats, and never less than a floor so that a new team counts at all.
    /// </summary>
    public static long TeamDamageBound(PlayerState state)
    {
        return Math.Max(DamageFloor, LeagueChallengeAction.TeamStats(state, 1) * DamagePerStat);
    }

    public const long DamagePerStat = 2000;
    public const long DamageFloor = 10_000;

    private static void BossValues(JsonObject r, WorldRaidBoss boss)
    {
        r["open"] = boss.Status;
        r["mt"] = boss.MapType;
        r["hpMax"] = boss.HpMax;
        r["hp"] = boss.Hp;
        r["grade"] = WorldRaidBoss.Grade;
        r["index"] = boss.Index;
        r["level"] = WorldRaidBoss.Level;
        r["transcendence"] = 0;
        r["power"] = boss.Power;
        r["defense"] = boss.Defense;
        r["intelligence"] = boss.Intelligence;
        r["needActionPoint"] = WorldRaidBoss.NeedActionPoint;
    }

    // The user number and the boss values in their order, as decimal text.
    private static string CheckText(int userNo, WorldRaidBoss boss) =>
        D(userNo) + D(boss.Status) + D(boss.MapType) + D(boss.HpMax) + D(boss.Hp) + D(WorldRaidBoss.Grade) + D(boss.Index)
        + D(WorldRaidBoss.Level) + D(0) + D(boss.Power) + D(boss.Defense) + D(boss.Intelligence) + D(WorldRaidBoss.NeedActionPoint);

    private static string D(long n) => n.ToString(CultureInfo.InvariantCulture);
}
