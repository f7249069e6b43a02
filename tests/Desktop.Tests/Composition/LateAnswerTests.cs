using Engine.Scene;
using Engine.Storage;
using Game.Net;
using Game.Shell;
using Game.Text;
using Game.Ui;
using LocalServer;

namespace Desktop.Tests.Composition;

/// <summary>A new player's data folder, played once through the new player's road; each test plays on a copy of it.</summary>
public sealed class NewPlayerFolder : IDisposable
{
    public NewPlayerFolder()
    {
        IsolatedRoad.InIsolation(typeof(HeadlessRun), nameof(HeadlessRun.Play), "new-player", Played, Array.Empty<string>(), null);
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("late-answer-").FullName;

    private string Played => Path.Combine(Root, "new-player");

    /// <summary>A copy of the played folder under <paramref name="name"/>.</summary>
    public string Copy(string name)
    {
        var to = Path.Combine(Root, name);
        foreach (var file in Directory.GetFiles(Played, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(Played, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return to;
    }

    /// <summary>A script of the test's own beside the folders.</summary>
    public string Script(string name, params string[] lines)
    {
        var path = Path.Combine(Root, name + ".script");
        File.WriteAllLines(path, lines);
        return path;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}

/// <summary>
/// Answers that come later than the request's time limit, through the real game on the bundled
/// server: a login whose retry gets through, and a purchase that the server made while the client
/// had given up on it. The held answer ends by the request's own time limit, which counts the
/// machine's clock, so these roads play on that clock too: otherwise the order of that limit and
/// the game's own timers would follow the machine's load.
/// </summary>
public sealed class LateAnswerTests(NewPlayerFolder folder) : IClassFixture<NewPlayerFolder>
{
    [Fact]
    public void A_login_whose_answer_comes_too_late_gets_through_on_its_retry_and_the_watchdogs_dialog_closes_by_itself()
    {
        var data = folder.Copy("late-login");
        var script = folder.Script("late-login",
            "# The returning player's automatic login, its answer held back: the watchdog's dialog.",
            "1 wait-active btn_ok 7200");

        var seen = (string[])IsolatedRoad.InIsolation(typeof(LateAnswerTests), nameof(PlayLateLogin), script, data)!;

        Assert.Equal(["watchdog dialog shown", "the answer held back", "client gave up", "1 retry", "waiting room, no dialog open"], seen);
    }

    /// <summary>Plays in its own load context: what the player saw, one line each, or the first thing that failed.</summary>
    public static string[] PlayLateLogin(string script, string dataDir)
    {
        var server = new HeldAnswer(CS_ServerAction.LOGIN_ACTION);
        var seen = new List<string>();
        var ended = HeadlessRun.PlayUntil(script, dataDir, server, world =>
        {
            var open = OpenDialogs(world);
            if (seen.Count == 0)
            {
                seen.Add(open.SingleOrDefault() == TD.Ins.MESSAGE_SERVER_PROCESS_ERROR ? "watchdog dialog shown" : "dialogs: " + string.Join(" | ", open));
                seen.Add(server.ServerAnswered ? "the answer held back" : "the answer was not held");
            }

            return SC_Global.Ins.isLogined() && InWaitingRoom(world) && open.Count == 0 && !PopupMessage.open && !SC_Global.Ins.popup;
        }, onTheClock: true);

        // The request's own limit and the watchdog end a second apart: on a starved machine the
        // limit's cancellation may reach the held answer only after the dialog shows, so the
        // giving up is read once the road has played.
        seen.Add(server.ClientGaveUp ? "client gave up" : "the client never gave up");
        seen.Add(server.LaterRequests + (server.LaterRequests == 1 ? " retry" : " retries"));
        seen.Add(ended ? "waiting room, no dialog open" : "never in the waiting room without a dialog");
        return seen.ToArray();
    }

    [Fact]
    public void A_gold_pack_whose_answer_comes_too_late_shows_after_the_next_login_and_is_paid_for_once()
    {
        var data = folder.Copy("late-purchase");
        var database = Path.Combine(data, PlayerStore.DefaultFileName);
        var guest = new KeyValueStore(Path.Combine(data, KeyValueStore.DefaultFileName)).GetString(DeviceSettings.GUEST_ID, string.Empty);
        var before = Wallet(database, guest);

        var shop = folder.Script("late-purchase",
            "# Gold pack 1 from the top bar's gold button: its answer is held back past the limit.",
            "1 wait-active Shop__2 7200",
            "+240 click-object Shop__2",
            "+1 wait-active BtBuy_Gold1 600",
            "+60 click-object BtBuy_Gold1",
            "+1 wait-active btn_ok 300",
            "+20 click-object btn_ok");
        var late = (int[])IsolatedRoad.InIsolation(typeof(LateAnswerTests), nameof(PlayLatePurchase), shop, data)!;
        var bought = Wallet(database, guest);

        // The server made the purchase once (the new player's 10,000 gold and 200 gems, pack 1 adds
        // 1,000 gold for 1 gem); the client, having given up, shows the old wallet and the latency
        // toast, and never sends the purchase again.
        Assert.Equal((10000, 200), before);
        Assert.Equal((11000, 199), bought);
        Assert.Equal([10000, 200, 10000, 200, 1, 0], late);

        // The next start logs in by itself and shows what the server holds, on the top bar too.
        var next = folder.Script("next-start",
            "# The next start: the automatic login, the waiting room, the client's player equal to the server's.",
            "1 wait-active Button_3 7200",
            "+240 check-server-state");
        var shown = (int[])IsolatedRoad.InIsolation(typeof(LateAnswerTests), nameof(PlayNextStart), next, data)!;
        Assert.Equal([11000, 199, 11000, 199], shown);
        Assert.Equal(bought, Wallet(database, guest));
    }

    /// <summary>Plays in its own load context: the wallet and the top bar once the client gave up, the latency toast, the resends.</summary>
    public static int[] PlayLatePurchase(string script, string dataDir)
    {
        var server = new HeldAnswer("shop_gem_buy_gold");
        var toast = 0;
        var framesAfter = 0;
        var ended = HeadlessRun.PlayUntil(script, dataDir, server, world =>
        {
            toast |= world.FindObjectsOfType<ToastMessage>().Any(t => t.label != null && t.label.Text == TD.Ins.NETWORK_DEALIED) ? 1 : 0;

            // Long enough after the client gave up for any late change to have shown.
            return server.ClientGaveUp && ++framesAfter > 120;
        }, onTheClock: true);
        Assert.True(ended && server.ServerAnswered, "the purchase never reached the server, or the client never gave up on it");
        return [.. Shown(world: World.Current!), toast, server.LaterRequests];
    }

    /// <summary>Plays in its own load context: the wallet and the top bar once in the waiting room.</summary>
    public static int[] PlayNextStart(string script, string dataDir)
    {
        int[]? shown = null;
        Assert.True(HeadlessRun.PlayUntil(script, dataDir, new SocketsHttpHandler(), world => (shown = Shown(world)) is not null));
        return shown!;
    }

    // The client's gold and gems, then the top bar's.
    private static int[] Shown(World world)
    {
        var menu = world.FindObjectOfType<SC_MenuMain>();
        var g = SC_Global.Ins;
        return [g.getUserGold(), g.getUserGem(), Number(menu?.topGold?.Text), Number(menu?.topGem?.Text)];
    }

    private static int Number(string? shown) =>
        int.TryParse(shown, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : -1;

    private static bool InWaitingRoom(World world) => world.Find("Button_3") is { } button && button.ActiveInHierarchy;

    private static List<string> OpenDialogs(World world) =>
        world.FindObjectsOfType<PopupMessage>().Where(p => !p.exit).Select(p => p.popupText?.Text ?? string.Empty).ToList();

    private static (int Gold, int Gem) Wallet(string database, string guest)
    {
        using var store = new PlayerStore(database);
        var player = store.FindByLogin(guest)!.Game;
        return (player.Gold, player.Gem);
    }
}
