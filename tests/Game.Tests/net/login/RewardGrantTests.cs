/*
 * Exercises how the login server object turns reward answers into game state: addGift for one
 * reward, addGifts for collect-all. A test builds a four-part JSON answer with Answer, parses it
 * through LoginTestWorld, hands it to w.Server, then reads balances from w.G and recorded toasts
 * from w.Ui. The text lookup is static state shared with other code, so the constructor clears it
 * and Dispose puts the game's own lookup back.
 */
using System.Text.Json.Nodes;
using Game.Net;
using Game.Shell;

namespace Game.Tests.Net.Login;

[Collection(LoginCollection.Name)]
public sealed class RewardGrantTests : IDisposable
{
    private readonly LoginTestWorld w = new();

    public RewardGrantTests()
    {
        // With no lookup the toasts carry raw text keys, so the expected strings do not depend on
        // a language table.
        NetTexts.Lookup = null;
    }

    public void Dispose()
    {
        NetTexts.Lookup = Game.Text.TD.GetText;
        w.Dispose();
    }

    /// <summary>
    /// Position decides meaning here: monsters, stones, amounts, then the last object. An omitted
    /// part is sent as an empty array or object rather than null.
    /// </summary>
    private JsonArray Answer(JsonArray? monsters = null, JsonArray? stones = null, JsonObject? amounts = null, JsonObject? last = null) =>
        new(monsters ?? new JsonArray(), stones ?? new JsonArray(), amounts ?? new JsonObject(), last ?? new JsonObject());

    [Fact]
    public void A_single_reward_with_a_monster_grants_only_the_monster_and_no_toast()
    {
        // The answer holds both a monster and 100 gold, which makes the unchanged gold below prove
        // that the monster wins.
        var answer = Answer(new JsonArray(LoginTestWorld.Monster(5).ToJson(LoginTestWorld.UserNo, w.Sign)), amounts: new JsonObject { ["t"] = "GOL", ["v"] = 100 });
        var gold = w.G.getUserGold();
        w.Server.addGift(CS_ServerAction.REWARD_TYPE.MESSAGE_ONE, LoginTestWorld.Parse(answer));
        Assert.Equal(1, w.G.monsterCount);
        Assert.Equal(gold, w.G.getUserGold());
        Assert.Equal(0, w.Ui.Count("toast|"));
    }

    /// <summary>
    /// Columns are code sent, amount, balance to read, expected gain and toast name. ACP and the
    /// unknown XYZ gain 0 yet still toast, XYZ under its own code.
    /// </summary>
    public static TheoryData<string, int, Func<SC_Global, int>, int, string> Codes => new()
    {
        { "GOL", 100, g => g.getUserGold(), 100, "GOLD" },
        { "GEM", 7, g => g.getUserGem(), 7, "GEM" },
        { "SCT", 2, g => g.ImmediatleyClear_Ticket_Get, 2, "ADVENTURE_TIME_TICKET" },
        { "ACP", 5, g => g.getUserActionPoint(), 0, "ACTION_POINT" },
        { "XYZ", 5, g => g.getUserGold(), 0, "XYZ" },
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_currency_code_grants_its_amount_and_toasts_its_name(string code, int value, Func<SC_Global, int> read, int gained, string name)
    {
        var before = read(w.G);
        w.Server.addGift(CS_ServerAction.REWARD_TYPE.NEWBIE, LoginTestWorld.Parse(Answer(amounts: new JsonObject { ["t"] = code, ["v"] = value })));
        Assert.Equal(before + gained, read(w.G));
        Assert.Contains($"toast|[55ff55]{value} [5555ff]{name}[ffffff] MESSAGE_MESAGE_GET_GIFT|3", w.Ui.Calls);
    }

    /// <summary>
    /// An amount of 3 follows the name as "x3", while 25 stands in front of it.
    /// </summary>
    [Theory]
    [InlineData(3, "toast| [5555ff]GEM[55ff55] x3[ffffff] MESSAGE_MESAGE_GET_GIFT|7")]
    [InlineData(25, "toast|[55ff55]25[5555ff]GEM[ffffff] MESSAGE_MESAGE_GET_GIFT|7")]
    public void A_collection_box_toast_depends_on_the_amount(int value, string toast)
    {
        w.Server.addGift(CS_ServerAction.REWARD_TYPE.EVENT_DURATION_COLLECTION, LoginTestWorld.Parse(Answer(amounts: new JsonObject { ["t"] = "GEM", ["v"] = value })));
        Assert.Contains(toast, w.Ui.Calls);
    }

    [Fact]
    public void Collect_all_counts_only_what_was_stored_and_applies_every_amount_in_its_rule()
    {
        var bad = LoginTestWorld.Monster(6).ToJson(LoginTestWorld.UserNo, w.Sign);
        // Changing lv after signing breaks the checksum, so one of the two monsters is refused and
        // totals.Monsters is 1.
        bad["lv"] = 50;
        var monsters = new JsonArray(LoginTestWorld.Monster(5).ToJson(LoginTestWorld.UserNo, w.Sign), bad);
        var stones = new JsonArray(LoginTestWorld.Stone(9).ToJson(LoginTestWorld.UserNo, w.Sign));
        w.G.popup = true; // the summary's dialogs queue, where the test reads them
        var gold = w.G.getUserGold();

        var totals = w.Server.addGifts(CS_ServerAction.REWARD_TYPE.MESSAGE_ALL, LoginTestWorld.Parse(Answer(monsters, stones,
            new JsonObject { ["g"] = 0, ["gm"] = 3, ["esp5"] = 4 })));

        var summary = SC_Global.SummaryTexts(totals, Game.Text.TD.Ins);
        // Without this check, two empty sequences would satisfy the comparison below.
        Assert.NotEmpty(summary);
        Assert.Equal(summary, w.G.popupQueue.Where(d => d.tag == Game.Text.TD.Ins.MAIL_GET_GIFT).Select(d => d.text));
        Assert.Equal(1, totals.Monsters);
        Assert.Equal(1, totals.Stones);
        Assert.Equal(1, w.G.monsterCount);
        Assert.Equal(gold, w.G.getUserGold());
        Assert.Equal(4, totals.Amounts["esp5"]);
        Assert.Equal(0, w.Ui.Count("toast|"));
    }
}
