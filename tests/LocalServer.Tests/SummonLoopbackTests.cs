/*
 * Summons monsters and stones through the client and checks counts, balances, chat announcements
 * and refusals against the server's state. Most tests run a client coroutine with w.Run and finish
 * with AssertAgree, which compares the two sides. The replay tests instead build, sign and encrypt
 * an envelope themselves, so that the very same body can be posted twice. New monsters and stones
 * are added at the end of their lists, so a count taken beforehand is enough to pick out what was
 * drawn.
 */
using Game.Data;
using Game.Net;
using LocalServer;

namespace LocalServer.Tests;

[Collection(ClientLoginCollection.Name)]
public sealed class SummonLoopbackTests : IDisposable
{
    /// <summary>
    /// These balances have to cover the draws in the tests below, while the refusal test relies on
    /// TH1 not being payable from them. The 2,000 gems are also asserted as a plain number in the
    /// full-storage test.
    /// </summary>
    private readonly FixturePlayer w = new((p, _) =>
    {
        (p.Gem, p.HonorPoint, p.Gold) = (2000, 500, 50_000);
        p.Stage.TicketMonsterPremium = 10;
        p.Stage.Pieces[3] = 500;
    });

    public void Dispose() => w.Dispose();

    [Theory]
    [InlineData("P10", 10)]
    [InlineData("TP10", 10)]
    [InlineData("H1", 1)]
    public void A_monster_summon_draws_on_the_server_and_both_sides_agree(string code, int drawn)
    {
        var before = w.State.Monsters.Count;
        w.Run(w.Kit.Client.monster_spawn(code));

        Assert.Equal(before + drawn, w.State.Monsters.Count);
        // A refused summon opens a dialog, so the absence of one shows that the client took the
        // answer as a success.
        Assert.DoesNotContain(w.Kit.Ui.Calls, c => c.StartsWith("dialog", StringComparison.Ordinal));
        // Only ten-draws promise a monster of at least GuaranteedGrade; H1 skips the check because
        // a single draw may fall below it.
        if (code.EndsWith("10", StringComparison.Ordinal))
        {
            Assert.Contains(w.State.Monsters.Skip(before), m => m.Grade >= SummonActions.GuaranteedGrade);
        }

        w.AssertAgree();
    }

    [Theory]
    [InlineData("P10", 10)]
    [InlineData("EP6", 1)]
    [InlineData("G1", 1)]
    public void A_stone_summon_draws_on_the_server_and_both_sides_agree(string code, int drawn)
    {
        var before = w.State.Stones.Count;
        w.Run(w.Kit.Client.monster_item_spawn(code));

        Assert.Equal(before + drawn, w.State.Stones.Count);
        w.AssertAgree();
    }

    // Every draw takes the last row: the highest grade of the draw's table and the catalogue's last kind.
    private sealed class TopDraw : Random
    {
        /// <summary>
        /// The upper bound is exclusive, so Next(100) gives 99, the last row. Draws through other
        /// methods, such as NextDouble, are not forced by this class.
        /// </summary>
        public override int Next(int maxValue) => maxValue - 1;

        /// <summary>
        /// The lower bound plays no part: Next(1, 7) gives 6.
        /// </summary>
        public override int Next(int minValue, int maxValue) => maxValue - 1;
    }

    [Theory]
    [InlineData("monster", "P1", "MSS:5:")]
    [InlineData("monster", "H1", null)]
    [InlineData("stone", "EP6", "MIS:6:")]
    [InlineData("stone", "G1", null)]
    public void A_summon_of_grade_5_or_more_is_announced_on_the_actors_channel(string kind, string code, string? announced)
    {
        // Put in place before the summon runs, because the draw takes its numbers from this static
        // source.
        MonsterRules.Draws = new TopDraw();
        var channel = LocalServer.Chat.ChatActions.LoginChannel(w.G.getChatChannel().ToString(System.Globalization.CultureInfo.InvariantCulture));
        w.Run(kind == "monster" ? w.Kit.Client.monster_spawn(code) : w.Kit.Client.monster_item_spawn(code));

        // Reading after position 0 takes the channel from its beginning, so an unexpected extra
        // line would be seen too.
        var lines = w.Kit.Server.Chat.After(LocalServer.Chat.ChatActions.Region, channel, 0).Lines;
        // With a null expectation even the highest draw of that code must leave the channel empty.
        if (announced is null)
        {
            Assert.Empty(lines);
            return;
        }

        var line = Assert.Single(lines);
        // The last entry is the one just drawn. Monsters are announced by Index and stones by
        // ItemCode.
        var index = kind == "monster" ? w.State.Monsters[^1].Index : w.State.Stones[^1].ItemCode;
        var nickname = w.Kit.Server.Players.Find(w.UserNo)!.Nickname;
        // Called only after the nickname has been read from the player that Find returned.
        w.Kit.Server.Players.EndRequest();
        // For index 12 and nickname Ann, a monster's line would read MSS:5:12:Ann.
        Assert.Equal(announced + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + ":" + nickname, line);
    }

    // Settings that weight grades past the rate table's last (5): the table never shows them, so a
    // premium draw never gives them, and the grades it shows keep their weights between them.
    [Theory]
    [InlineData("monster", "P10", "monSpawnP")]
    [InlineData("monster", "TP10", "monSpawnP")]
    [InlineData("stone", "P10", "monItemSpawnP")]
    public void A_premium_draw_gives_only_the_grades_the_rate_table_lists(string kind, string code, string key)
    {
        // The weights add up to 10,000, with only 100 on grade 5. If grades 6 and 7 took part, ten
        // fives in a row would be all but impossible; with them left out, grade 5 holds the whole
        // remaining weight and has to come up every time. The edited section takes effect only
        // once it is parsed and assigned back to the server.
        var settings = w.Kit.Server.ClientSettings.Section();
        (settings[key + "3"], settings[key + "4"], settings[key + "5"], settings[key + "6"], settings[key + "7"]) = (0, 0, 100, 5000, 4900);
        w.Kit.Server.ClientSettings = ServerClientSettings.Parse(settings.ToJsonString());
        var (monsters, stones) = (w.State.Monsters.Count, w.State.Stones.Count);

        w.Run(kind == "monster" ? w.Kit.Client.monster_spawn(code) : w.Kit.Client.monster_item_spawn(code));

        var grades = kind == "monster" ? w.State.Monsters.Skip(monsters).Select(m => m.Grade) : w.State.Stones.Skip(stones).Select(s => s.Grade);
        Assert.Equal(Enumerable.Repeat(5, 10), grades);
    }

    [Theory]
    [InlineData("X1", MonsterRules.SpawnType)]
    [InlineData("TH1", MonsterRules.SpendFailed)]
    public void A_refused_summon_changes_nothing_on_either_side(string code, string refusal)
    {
        var (server, client) = (w.ServerView(), w.ClientView());
        // The code is tried twice: first as a bare envelope to read the server's message, then
        // through the client to see the dialog. The views taken beforehand cover both attempts.
        Assert.Equal(refusal, Refusal("monster_spawn", ("aa", code), ("cc", "1")));
        w.Run(w.Kit.Client.monster_spawn(code));

        Assert.Contains(w.Kit.Ui.Calls, c => c.StartsWith("dialog", StringComparison.Ordinal));
        Assert.Equal((server, client), (w.ServerView(), w.ClientView()));
    }

    [Fact]
    public void A_full_storage_refuses_the_summon()
    {
        // Leaves nine free places, one short of the ten that P10 draws.
        w.State.MonsterStorage = w.State.Monsters.Count + 9;
        Assert.Equal(MonsterRules.MonsterStorageFull, Refusal("monster_spawn", ("aa", "P10"), ("cc", "1")));
        Assert.Equal(2000, w.State.Gem);
    }

    [Fact]
    public void A_repeated_summon_envelope_is_answered_again_and_charged_once()
    {
        var envelope = w.Kit.Client.generateJSONClassForServer("monster_spawn").Add("aa", "P1").Add("cc", "1");
        // The signature is worked out over the members present at that moment, so it has to be
        // added last.
        envelope.Add(EnvelopeCodec.SignatureKey, w.Kit.Client.generateChkString(envelope));
        // Encrypted once and posted twice, so the second post is the same body and not merely an
        // equal request.
        var body = w.Kit.Client.generateEncryptData(envelope);
        var requests = new AccountRequests(w.Kit);

        var (first, answer) = requests.Classify(w.Kit.PostRaw(body));
        // Taken after the first summon, so the comparison below shows what the repeat alone
        // changed.
        var (gems, monsters) = (w.State.Gem, w.State.Monsters.Count);
        var (again, repeated) = requests.Classify(w.Kit.PostRaw(body));

        Assert.Equal((1, 1), (first, again));
        Assert.Equal(answer.GetRawText(), repeated.GetRawText());
        Assert.Equal((gems, monsters), (w.State.Gem, w.State.Monsters.Count));

        // The answer is kept with the player, ready for a retry that comes after a restart.
        w.Kit.Restart();
        // The stored answer carries the envelope's sum, which ties a later retry to the request it
        // repeats.
        Assert.Equal(envelope["sum"], w.State.Stage.Replays.Answers.Single(a => a.Action == "monster_spawn").Sum);
        Assert.Equal(gems, w.State.Gem);
    }

    [Fact]
    public void Any_granted_envelope_of_this_login_re_posted_grants_nothing_and_one_of_an_earlier_login_is_refused()
    {
        var requests = new AccountRequests(w.Kit);
        string Body()
        {
            var envelope = w.Kit.Client.generateJSONClassForServer("monster_spawn").Add("aa", "H1").Add("cc", "1");
            envelope.Add(EnvelopeCodec.SignatureKey, w.Kit.Client.generateChkString(envelope));
            return w.Kit.Client.generateEncryptData(envelope);
        }

        // Both bodies are made under the current login, before either is posted; the second is
        // posted again after the new login.
        var (first, second) = (Body(), Body());
        var (_, answer) = requests.Classify(w.Kit.PostRaw(first));
        Assert.Equal(1, requests.Classify(w.Kit.PostRaw(second)).Code);
        var (honour, monsters) = (w.State.HonorPoint, w.State.Monsters.Count);

        // By now the second envelope has been granted too, so the first is no longer the latest.
        // Remembering only the last answer would not be enough to pass.
        var (again, repeated) = requests.Classify(w.Kit.PostRaw(first));
        Assert.Equal((1, answer.GetRawText()), (again, repeated.GetRawText()));
        Assert.Equal((honour, monsters), (w.State.HonorPoint, w.State.Monsters.Count));

        // A new login: the envelopes of the one before are refused, never granted.
        w.LogIn();
        // This envelope was granted under the earlier login, yet it now gets code 0 and the
        // login-key refusal instead of its stored answer.
        var (late, refusal) = requests.Classify(w.Kit.PostRaw(second));
        Assert.Equal((0, LocalGameServer.LoginKeyRefused), (late, AccountRequests.Message(refusal)));
        Assert.Equal((honour, monsters), (w.State.HonorPoint, w.State.Monsters.Count));
    }

    [Fact]
    public void The_replay_book_keeps_the_answers_of_one_login_up_to_its_cap()
    {
        var book = new ReplayBook();
        // The loop includes Cap itself, so it keeps Cap + 1 answers and exactly one, the oldest
        // with sum 0, has to drop out.
        for (var n = 0; n <= ReplayBook.Cap; n++)
        {
            book.Keep("A", new StoredAnswer { Action = "x", Sum = n.ToString(System.Globalization.CultureInfo.InvariantCulture) });
        }

        Assert.Equal(ReplayBook.Cap, book.Answers.Count);
        Assert.Null(book.Find("A", "x", "0", string.Empty));
        Assert.NotNull(book.Find("A", "x", "1", string.Empty));
        Assert.Null(book.Find("B", "x", "1", string.Empty));

        // Keeping an answer for login B discards those of login A, which leaves a single entry.
        book.Keep("B", new StoredAnswer { Action = "x", Sum = "1" });
        Assert.Single(book.Answers);
    }

    [Fact]
    public void The_new_monster_on_sale_this_week_reaches_the_client_and_its_draw_is_sold()
    {
        // The server's clock is used so that the sale window is judged by the same time the server
        // goes by.
        var now = w.Kit.Server.Clock();
        // A missing list or no open sale both give null, which the next assertion reports.
        var sale = Config.NewMonsterList?.FirstOrDefault(n => n.isNewMonsterStartSelling(now) && !n.isNewMonsterEndSelling(now));
        Assert.NotNull(sale);
        Assert.Equal(NewMonsterSaleWindow.Sale(now), (sale.monsterStartSellingSec, sale.monsterEndSellingSec));
        Assert.Equal(sale.monsterEndSellingSec + NewMonsterSaleWindow.Week, sale.newMonsterFinishSec);

        var (before, gems) = (w.State.Monsters.Count, w.State.Gem);
        w.Run(w.Kit.Client.monster_spawn("NEW1"));

        Assert.Equal((before + 1, gems - Config.spawn_event_new_monster_1), (w.State.Monsters.Count, w.State.Gem));
        w.AssertAgree();
    }

    /// <summary>
    /// Posts the action directly rather than through the client's summon method, so the caller gets
    /// the server's refusal text itself and can compare it with the rule's constant.
    /// </summary>
    private string Refusal(string action, params (string Key, string Value)[] members)
    {
        var envelope = w.Kit.Client.generateJSONClassForServer(action);
        foreach (var (key, value) in members)
        {
            envelope.Add(key, value);
        }

        return AccountRequests.Message(new AccountRequests(w.Kit).Post(envelope).Answer);
    }
}
