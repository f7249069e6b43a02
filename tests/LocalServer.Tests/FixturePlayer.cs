using System.Collections;
using System.Globalization;
using Engine.Scene;
using Engine.Storage;
using Game.Net;
using Game.Platform;
using Game.Shell;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>
/// A player whose monsters, stones and wallet a test chooses on the server, logged in through the
/// client's own login so the client's state is filled from the server's answer. For the monster
/// and stone actions over the loopback socket, and for the monster screens' tests.
/// </summary>
internal sealed class FixturePlayer : IDisposable
{
    public const string GuestId = "U55443322110099887766";

    private readonly KeyValueStore previousStore = KeyValueStore.Device;
    private readonly Random previousDraws = MonsterRules.Draws;

    /// <param name="arrange">Sets the server-side state before the client logs in.</param>
    /// <param name="welcomeMail">Keeps the new account's welcome mail; without it the mailbox starts empty.</param>
    public FixturePlayer(Action<PlayerState, Func<long>> arrange, bool welcomeMail = false)
    {
        KeyValueStore.Device = KeyValueStore.InMemory();
        MonsterRules.Draws = new Random(11);
        SC_Global._G = null;
        G = LoopbackShell.AddGlobal(Kit.World);
        G.serverConnector = Kit.Client.GameObject.AddComponent<DKServerConnect>(); // the screens reach the server through it, as in the game
        NetHooks.Ui = Kit.Ui;
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.GUEST;
        var requests = new AccountRequests(Kit);
        Assert.Equal(1, requests.Submit(GuestId, AccountRequests.GuestPassword, "Keeper").Code);

        var account = Kit.Server.Players.FindByLogin(GuestId)!;
        UserNo = account.UserNo;
        var state = account.Game;
        state.ClearScenario = 1;
        if (!welcomeMail)
        {
            state.Shop.Mails.Clear();
            state.Shop.LastMailNo = 0;
        }

        arrange(state, Kit.Server.Players.NextObjectNo);
        Kit.Server.Players.Save();
        Kit.Server.Players.EndRequest();

        LogIn();
    }

    public LoopbackKit Kit { get; } = new();

    public SC_Global G { get; }

    public int UserNo { get; }

    /// <summary>The server's state of the player, as its store holds it now.</summary>
    public PlayerState State
    {
        get
        {
            var state = Kit.Server.Players.Find(UserNo)!.Game;
            Kit.Server.Players.EndRequest();
            return state;
        }
    }

    /// <summary>Logs the client in through its own login, filling its state from the server's answer.</summary>
    public void LogIn()
    {
        CS_ServerAction.isLogined = false;
        Kit.Client.iLoginState = 0;
        G.setLogined(false);
        Run(Kit.Client.loginUser(GuestId, AccountRequests.GuestPassword, string.Empty, string.Empty, string.Empty),
            () => Kit.Client.iLoginState == CS_ServerAction.LoginStateDone);
        Assert.Equal(CS_ServerAction.LoginStateDone, Kit.Client.iLoginState);
        LoopbackShell.AssertSettingsRead();

        // The login opens the waiting room, as in the game; the test starts once it is up.
        WaitingRoomStandIn.EndScreenChange(Kit.World, G);
        G.dailyQuestUserNo = UserNo.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Runs a client routine (and what it starts) until the request lock is free again, or <paramref name="done"/>.</summary>
    public void Run(IEnumerator routine, Func<bool>? done = null)
    {
        var running = Kit.Client.StartRoutine(routine);
        Settle(() => (done?.Invoke() ?? false) || (running.IsFinished && !CS_ServerAction.isServerConnect));
    }

    /// <summary>Runs a fixed-argument starter, which starts its own routine.</summary>
    public void Start(Action starter)
    {
        // The lock alone does not say the request is over: once one request has ended, the next
        // one's lock frees 0.3 s into it, answer or not. The waiting overlay goes only when it ends.
        var (shown, dismissed) = (Overlays("overlay+"), Overlays("overlay-"));
        starter();
        Settle(() => Overlays("overlay+") > shown && Overlays("overlay-") - dismissed >= Overlays("overlay+") - shown
            && !CS_ServerAction.isServerConnect);
    }

    private int Overlays(string call) => Kit.Ui.Calls.Count(c => c == call);

    private void Settle(Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (DateTime.UtcNow < deadline && !done())
        {
            Kit.StepWhileWaiting();
        }

        Assert.True(DateTime.UtcNow < deadline, "the routine did not end in time");
        for (var i = 0; i < 10; i++)
        {
            Thread.Sleep(2);
            Kit.World.Step(0.25);
        }
    }

    /// <summary>The player's monsters, stones, sockets, teams and wallet, as the client holds them.</summary>
    public string ClientView()
    {
        var g = G;
        var monsters = g.invenMonster.Where(m => m.pid > 0).OrderBy(m => m.pid)
            .Select(m => $"{m.pid}:{m.GetGrade()}/{m.GetIndex()} lv{m.LV} tr{m.TRANSCENDENCE} {m.POWER}/{m.VITAL}/{m.INT} ["
                + string.Join(",", m.item.Select(s => s.itemNo > 0 ? $"{s.itemNo}:{s.GRADE}+{s.UPGRADE}" : "-")) + "]");
        var stones = g.invenItem.Where(s => s.itemNo > 0).OrderBy(s => s.itemNo).Select(s => $"{s.itemNo}:{s.GRADE}+{s.UPGRADE}");
        var teams = Enumerable.Range(1, 3).SelectMany(t => Enumerable.Range(1, 4).Select(p => g.getTeamMonsterNo(t, p)));
        var wallet = new[]
        {
            g.getUserGold(), g.getUserGem(), g.getUserHonorPoint(), g.getUserUpgradeStone(), g.getUserSageStone(),
            g.ticket_monster_honor, g.tk_monster_premium, g.tk_item_gold, g.tk_item_premium,
            g.getUserElementalStonePiece3(), g.getUserElementalStonePiece4(), g.getUserElementalStonePiece5(), g.getUserElementalStonePiece6(),
            g.getUserEssenceFire, g.getUserEssenceWater, g.getUserEssenceLand, g.getUserEssenceWind, g.getUserEssenceLight, g.getUserEssenceDark,
        };
        return View(monsters, stones, teams, wallet);
    }

    /// <summary>The same view of the server's state.</summary>
    public string ServerView()
    {
        var p = State;
        StoneRecord? S(long no) => no > 0 ? p.Stones.FirstOrDefault(s => s.StoneNo == no) : null;
        string Socket(long no) => S(no) is { } s ? $"{s.StoneNo}:{s.Grade}+{s.Upgrade}" : "-";
        var fitted = p.Monsters.SelectMany(m => new[] { m.Item1, m.Item2, m.Item3 }).Where(n => n > 0).ToHashSet();
        var monsters = p.Monsters.OrderBy(m => m.MonsterNo)
            .Select(m => $"{m.MonsterNo}:{m.Grade}/{m.Index} lv{m.Level} tr{m.Transcendence} {m.Power}/{m.Defense}/{m.Intelligence} ["
                + string.Join(",", new[] { m.Item1, m.Item2, m.Item3 }.Select(Socket)) + "]");
        var stones = p.Stones.Where(s => !fitted.Contains(s.StoneNo)).OrderBy(s => s.StoneNo).Select(s => $"{s.StoneNo}:{s.Grade}+{s.Upgrade}");
        var s = p.Stage;
        var wallet = new[]
        {
            p.Gold, p.Gem, p.HonorPoint, s.UpgradeStone, s.SageStone, s.TicketMonsterHonor, s.TicketMonsterPremium, s.TicketItemGold, s.TicketItemPremium,
        }.Concat(s.Pieces).Concat(s.Essences).ToArray();
        return View(monsters, stones, p.Teams, wallet);
    }

    /// <summary>Client and server hold the same, and the server still holds it after a restart.</summary>
    public void AssertAgree()
    {
        Assert.Equal(ServerView(), ClientView());
        Kit.Restart();
        Assert.Equal(ServerView(), ClientView());
    }

    public void Dispose()
    {
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.BEGINNING;
        CS_ServerAction.ApplyClientSettings = null;
        CS_ServerAction.TimeNowSec = null;
        MonsterRules.Draws = previousDraws;
        SC_Global._G = null;
        KeyValueStore.Device = previousStore;
        Kit.Dispose();
    }

    private static string View(IEnumerable<string> monsters, IEnumerable<string> stones, IEnumerable<long> teams, IEnumerable<int> wallet) =>
        "monsters " + string.Join(" ", monsters) + "\nstones " + string.Join(" ", stones) + "\nteams " + string.Join(",", teams)
        + "\nwallet " + string.Join(",", wallet);
}
