/*
 * Starts a local server for each account count and drives it with fifty clients that live as long
 * as the server does. Each invocation runs the clients in parallel, but a client awaits each
 * answer before its next request. Login comes first because it stores the key that the client's
 * later actions carry. A client's request number keeps rising from one invocation to the next.
 */
using BenchmarkDotNet.Attributes;
using Game.Net;
using LocalServer;
using LocalServer.League;
using LocalServer.Raid;
using static Benchmarks.BenchServer;

namespace Benchmarks;

/// <summary>
/// The local server under a player's mixed load, against 100 and against 5,000 accounts: 50
/// clients in parallel, each logged in as its own player, post in turn a login, the main-screen
/// check, a stage start, a summon, a shop purchase, the friend list, a league ranking page, the
/// league ladder and the world raid status twice. One operation is one request.
/// </summary>
[MedianColumn]
public class MixedLoadBenchmarks
{
    private const int Clients = 50;
    /// <summary>
    /// Must equal the number of posts in the benchmark's body, one login, one main check and eight
    /// actions; it scales the time to one request, 50 * 10 = 500 to an invocation.
    /// </summary>
    private const int RequestsPerClient = 10;

    private BenchServer? bench;
    private Client[] clients = [];

    /// <summary>
    /// Must be at least Clients: the players are picked Accounts / Clients apart, 2 for 100
    /// accounts and 100 for 5,000, and a step of 0 would put every client on the same account.
    /// </summary>
    [Params(100, 5_000)]
    public int Accounts { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // Every account plays: a starter team, a place on the ladder and damage against the first boss.
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        bench = new BenchServer(Accounts, (account, n, store) =>
        {
            StarterKit.Apply(account, store.NextObjectNo, now);
            // The balances are set very high because the same summons and purchases are repeated
            // in every invocation.
            var p = account.Game;
            (p.Gem, p.Gold, p.ActionPoint, p.MonsterStorage, p.ClearScenario) = (1_000_000_000, 1_000_000_000, 1_000_000, 1_000_000, 1);
            // Points spread over 1000 to 1699, with one try more than wins: account 712 has 1012
            // points, 3 wins and 4 tries.
            p.Ladder = new LeagueStanding { LadderPoints = 1_000 + (n % 700), Wins = 1 + (n % 5), TryCount = 2 + (n % 5) };
            // Damage lies between 1000 and 50999: account 2000 gets 1000 + (74000 % 50000) =
            // 25000.
            p.WorldRaid = new RaidStanding { BossNo = 1, TryCount = 1, DamageAcc = 1_000 + (n * 37 % 50_000) };
        });

        // The clients' players are spread over the whole table.
        clients = Enumerable.Range(0, Clients).Select(c => new Client(c * (Accounts / Clients), bench.FirstUserNo + (c * (Accounts / Clients)))).ToArray();
    }

    [GlobalCleanup]
    public void Cleanup() => bench?.Dispose();

    [Benchmark(OperationsPerInvoke = Clients * RequestsPerClient)]
    public async Task Fifty_clients_play_the_mixed_load()
    {
        await Task.WhenAll(clients.Select(async client =>
        {
            await Login(client).ConfigureAwait(false);
            await MainCheck(client).ConfigureAwait(false);
            await Action(client, "stage_generate", ("sn", "FIRE_1"), ("tn", "1"), ("monNo1", "0"), ("monNo2", "0"), ("monNo3", "0"), ("monNo4", "0"), ("friendNo", "-1"), ("ctu", "0"), ("cc", "1")).ConfigureAwait(false);
            await Action(client, "monster_spawn", ("aa", "P1")).ConfigureAwait(false);
            await Action(client, "shop_gem_buy_gold", ("type", "1000")).ConfigureAwait(false);
            await Action(client, "friend_get_list").ConfigureAwait(false);
            await Action(client, "league_get_ranking", ("n", "1"), ("x", "20")).ConfigureAwait(false);
            await Action(client, "league_get_my_ladder", ("t", "1")).ConfigureAwait(false);
            await Action(client, "rade_global_get_my_info").ConfigureAwait(false);
            await Action(client, "rade_global_get_my_info").ConfigureAwait(false);
        })).ConfigureAwait(false);
    }

    private async Task Login(Client client)
    {
        // Email and password are enciphered on their own here, and Post then enciphers the whole
        // envelope around them.
        var envelope = new RequestEnvelope()
            .Add("version", "bench").Add("email", bench!.Encipher(LoginId(client.Index))).Add("password", bench.Encipher(Password))
            .Add("action", "account_login").Add("sum", N(++client.Sum)).Add("publish", "HARROWBY").Add("loginType", "HARROWBY")
            .Add("lc", "ENG").Add("chat_c", "-1").Add("pt", "30");
        var (code, answer) = await bench.Post(envelope).ConfigureAwait(false);
        if (code != 1)
        {
            throw new InvalidOperationException("login refused");
        }

        // The key is read from the answer's last element; it replaces the one from the previous
        // invocation's login.
        client.Key = JsonText.Text(answer[answer.GetArrayLength() - 1], "loginKey");
    }

    /// <summary>
    /// Goes out as a plain form, with no login key, request number or signature, so it leaves Sum
    /// untouched.
    /// </summary>
    private Task MainCheck(Client client) => bench!.PostMainCheck(new Dictionary<string, string>
    {
        ["version"] = "bench", ["userNo"] = N(client.UserNo), ["lc"] = "ENG", ["publish"] = "HARROWBY", ["fid"] = string.Empty,
        ["fig"] = string.Empty, ["fgc"] = string.Empty, ["csv"] = "1.0.0-local", ["gn"] = "-1", ["qc"] = "0", ["cup"] = "0",
    });

    private Task Action(Client client, string action, params (string Key, string Value)[] members)
    {
        var envelope = new RequestEnvelope()
            .Add("version", "bench").Add("userNo", N(client.UserNo)).Add("loginKey", client.Key)
            .Add("action", action).Add("sum", N(++client.Sum)).Add("lc", "ENG");
        foreach (var (key, value) in members)
        {
            envelope.Add(key, value);
        }

        // The answer's code is not looked at: a refusal by the rules counts as a finished request,
        // while a failed one throws in Post and ends the run.
        return bench!.Post(envelope);
    }

    /// <summary>
    /// One player's session. Key and Sum need no lock, as a client has one request under way at a
    /// time.
    /// </summary>
    private sealed class Client(int index, int userNo)
    {
        public int Index { get; } = index;

        public int UserNo { get; } = userNo;

        public string Key { get; set; } = string.Empty;

        /// <summary>
        /// Raised before use, so the first request carries 1.
        /// </summary>
        public long Sum { get; set; }
    }
}
