/*
 * Buys each honour good through the real shop screen and checks both texts against what the server
 * took. For every row the test opens the honour tab, presses the good's buy button, reads the
 * question from the recorded interface calls, confirms it and waits for the answer. The price is
 * not written in the test: it is the fall in the server's honour balance, and the question, the
 * answer and the client's balance must all fit it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Game.Net.Api;
using Game.Shop;
using Game.Text;
using Game.Ui;

namespace LocalServer.Tests;

/// <summary>
/// Every honour good through the real shop screen: its buy button's question names the good and
/// the honour the bundled server then takes, and the answer says what was bought and what it cost.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed partial class HonourShopScreenLoopbackTests : IDisposable
{
    private const int Honour = 20000;

    /// <summary>
    /// Enough honour for any row, with storage limits of 60 for monsters and items.
    /// </summary>
    private readonly FixturePlayer w = new((p, _) => (p.HonorPoint, p.MonsterStorage, p.MonsterItemStorage) = (Honour, 60, 60));

    public void Dispose()
    {
        // Dialogs are closed while the fixture is still alive, then the static menu is cleared
        // before the world goes.
        LoopbackMonsterMenu.CloseDialogs(w);
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    /// <summary>
    /// Matches colour tags of six hexadecimal digits, such as [FFCC00], so that texts compare
    /// without their colouring.
    /// </summary>
    [GeneratedRegex(@"\[[0-9a-fA-F]{6}\]")]
    private static partial Regex Colour();

    private static string Plain(string text) => Colour().Replace(text, string.Empty);

    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);

    // Product key, the good as the question names it, and the answer's own words for what arrived.
    public static TheoryData<string, string, string> Goods => new()
    {
        { "HonorGrade4Item", "Buy a ★4 Elemental Stone?", "Your ★4 Elemental Stone has been sent to your mailbox." },
        { "HonorUpgradeStone10", "Buy 10 Upgrade Stones?", "Upgrade Stones purchased!\nHonor Points : -{0} Upgrade Stone : +10" },
        { "HonorSageStone30", "Buy 30 Philosopher`s Stones?", "Philosopher`s Stones purchased!\nHonor Points : -{0} Philosopher`s Stone : +30" },
        { "HonorGrade5Monster", "Buy a ★5 Monster?", "Your ★5 Monster has been sent to your mailbox." },
        { "HonorGold30000", "Buy 30,000 Gold?", "Gold purchased!\nHonor Points : -{0} Gold : +30000" },
        { "HonorActionPoint35", "Buy 35 AP?", "AP recharged!\nHonor Points : -{0} AP : +35" },
    };

    [Theory]
    [MemberData(nameof(Goods))]
    public void The_question_names_the_good_and_the_honour_taken_and_the_answer_what_was_bought(string key, string good, string bought)
    {
        // The expected texts are English, so the language is set before any screen builds its
        // labels.
        TD.Ins.resetLanguage("ENG");
        var main = LoopbackMonsterMenu.WaitingRoom(w);
        w.LogIn(); // with the catalogue linked, as the game logs in, the whole client setting applies
        main.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.SHOP);
        LoopbackMonsterMenu.Frames(w, 30);
        var shop = (SC_MenuShop)main.MS!;
        LoopbackTouch.Press(w, LoopbackTouch.Named(shop.GameObject, Pref_MenuShop.TabPrefix + N(SC_MenuShop.TAB_HONOR)));
        LoopbackMonsterMenu.Frames(w, 10);

        // Marks the end of the calls so far; skipping that many leaves only what the press caused.
        // Single then also fails if the press raises two popups or none.
        var calls = w.Kit.Ui.Calls.Count;
        LoopbackTouch.Press(w, LoopbackTouch.Named(shop.GameObject, "BtBuy_" + key));
        LoopbackMonsterMenu.Frames(w, 5);
        // A call reads popup|title|text. Splitting into at most three parts keeps any further bars
        // inside the text.
        var question = Plain(w.Kit.Ui.Calls.Skip(calls).Single(c => c.StartsWith("popup|", StringComparison.Ordinal)).Split('|', 3)[2]);

        var honour = w.State.HonorPoint;
        calls = w.Kit.Ui.Calls.Count;
        LoopbackMonsterMenu.Answer(w);
        var until = DateTime.UtcNow.AddSeconds(30);
        string? result;
        // Filtering on the shop's title passes over other popups, and the last match is the newest
        // answer.
        while ((result = w.Kit.Ui.Calls.Skip(calls).LastOrDefault(c => c.StartsWith("popup|" + TD.Ins.TITLE_HONOR_SHOP + "|", StringComparison.Ordinal))) is null)
        {
            Assert.True(DateTime.UtcNow < until, "no answer came: " + string.Join(" / ", w.Kit.Ui.Calls.Skip(calls)));
            w.Kit.StepWhileWaiting(0.05);
        }

        // If the balance fell from 20,000 to 19,500, taken would be 500, and both texts would have
        // to name 500.
        var taken = honour - w.State.HonorPoint;
        Assert.True(taken > 0, key + " took no honour");
        Assert.Equal(good + "\n( Honor Points  : " + N(taken) + ")", question);
        var answer = Plain(result.Split('|', 3)[2]);
        Assert.EndsWith(string.Format(CultureInfo.InvariantCulture, bought, taken), answer, StringComparison.Ordinal);
        // Goods sent to the mailbox have no {0} in their wording, so the price check above would
        // miss them; their whole answer is compared, including the line naming the honour spent.
        if (!bought.Contains("{0}", StringComparison.Ordinal))
        {
            Assert.Equal("Honor Points " + N(taken) + " spent.\n" + bought, answer);
        }

        // The client's own balance must have followed the server's, not just the text of the
        // answer.
        Assert.Equal(w.State.HonorPoint, w.G.getUserHonorPoint());
    }
}
