/*
 * Switches the TD table to a language, produces each question through ItemBuy and each answer
 * through ShopTexts, then checks the joined text. Because the wording differs by language, the
 * checks look at question marks, brackets, numbers and their order and not at whole sentences.
 * Questions crosses the languages with the product keys, and Each runs through the languages
 * alone. Plain strips the colour codes wherever positions or digits matter.
 */
using System.Text.RegularExpressions;
using Engine.Scene;
using Game.Net.Api;
using Game.Shop;
using Game.Tests.Shell;
using Game.Text;
using static Game.Tests.Shell.DialogTestKit;

namespace Game.Tests.Shop;

/// <summary>
/// The shop's questions and the purchase answers joined from table pieces, in every language:
/// each question asks one thing, names its amount and price, and each answer reports, never asks.
/// </summary>
public sealed partial class ShopSentenceTests : IDisposable
{
    private readonly ShellWorld shell = new();
    private readonly SC_MenuShop shop;

    public ShopSentenceTests()
    {
        shop = new SceneObject("Shop").AddComponent<SC_MenuShop>();
        shop._dkServerConnect = new FakeShopFacade();
        shell.Step();
    }

    /// <summary>
    /// The language and goldType outlive the test, and the Gold6 key changes the latter, so both
    /// are put back before the shell goes.
    /// </summary>
    public void Dispose()
    {
        TD.Ins.resetLanguage("ENG");
        SC_MenuShop.goldType = 0;
        shell.Dispose();
    }

    /// <summary>
    /// Matches a colour code of six hex digits in square brackets, such as [ffee55].
    /// </summary>
    [GeneratedRegex(@"\[[0-9a-fA-F]{6}\]")]
    private static partial Regex Colour();

    /// <summary>
    /// The full-width question mark is counted as well, since Japanese and Chinese texts use it.
    /// </summary>
    [GeneratedRegex(@"[?？]")]
    private static partial Regex Question();

    /// <summary>
    /// Removing the codes first keeps their digits out of searches for amounts such as "30".
    /// </summary>
    private static string Plain(string text) => Colour().Replace(text, string.Empty);

    private static readonly string[] Languages = { "ENG", "KOR", "JPN", "TWN" };

    /// <summary>
    /// These questions end with their amounts in brackets. The action point question ends in a bare
    /// price, so it has a test of its own.
    /// </summary>
    private static readonly string[] Keys =
    {
        "MonsterInven1", "EnhanceInven1", "Gold6", "HonorGrade4Item", "HonorUpgradeStone10", "HonorSageStone30",
        "HonorGrade5Monster", "HonorGold30000", "HonorActionPoint35",
    };

    /// <summary>
    /// Four languages and nine keys make 36 cases, each reported on its own by xUnit.
    /// </summary>
    public static TheoryData<string, string> Questions()
    {
        var data = new TheoryData<string, string>();
        foreach (var language in Languages)
        {
            foreach (var key in Keys)
            {
                data.Add(language, key);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Questions))]
    public void A_question_asks_once_before_its_amount_and_price(string language, string key)
    {
        // The language has to be set before ItemBuy, which joins the question from the table in
        // use at that moment.
        TD.Ins.resetLanguage(language);
        shop.ItemBuy(key);
        shell.Step();
        var text = Plain(Body(Open(shell)));

        var asked = Question().Matches(text);
        Assert.True(asked.Count == 1, language + " " + key + " asks " + asked.Count + " times: " + text);
        // A text without a bracket gives -1 here and fails too, so the amounts cannot be missing
        // altogether.
        Assert.True(asked[0].Index < text.IndexOf('('), language + " " + key + " asks after its amounts: " + text);
        // These two fragments appear when a name or amount between the joined pieces is empty. The
        // last check wants a digit right before the closing bracket.
        Assert.DoesNotContain(":  :", text);
        Assert.DoesNotContain("( :", text);
        Assert.Matches(@"\d\)$", text);
    }

    [Theory]
    [MemberData(nameof(Each))]
    public void The_action_point_question_asks_once_for_its_points_before_its_gem_price(string language)
    {
        TD.Ins.resetLanguage(language);
        shop.ItemBuy("ActivePoint30");
        shell.Step();
        var text = Plain(Body(Open(shell)));

        var asked = Question().Matches(text);
        Assert.True(asked.Count == 1, language + " asks " + asked.Count + " times: " + text);
        // The last gem word marks the price. A text without it gives -1, which fails the order
        // check below.
        var price = text.LastIndexOf(Plain(TD.Ins.GEM).Trim(), StringComparison.Ordinal);
        Assert.True(text.IndexOf("30", StringComparison.Ordinal) < asked[0].Index && asked[0].Index < price, language + ": " + text);
        Assert.Matches(@" : \d+$", text);
    }

    public static TheoryData<string> Each()
    {
        var data = new TheoryData<string>();
        foreach (var language in Languages)
        {
            data.Add(language);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Each))]
    public void A_purchase_answer_reports_what_was_bought_and_asks_nothing(string language)
    {
        TD.Ins.resetLanguage(language);
        var td = TD.Ins;
        var answers = new[]
        {
            ShopTexts.MonsterStorage(6), ShopTexts.StoneStorage(6), ShopTexts.HonorMonster(1500), ShopTexts.HonorStone(1800),
            ShopTexts.Honor(td.M_HONOR_BUY_GOLD_1, 600, td.GOLD, 30000), ShopTexts.Honor(td.M_HONOR_BUY_ACTION_POINT_1, 150, td.ACTION_POINT, 35),
            ShopTexts.Honor(td.M_HONOR_BUY_SAGE_STONE_1, 250, td.SAGE_STONE, 30), ShopTexts.Honor(td.M_HONOR_BUY_UPGRADE_STONE_1, 300, td.UPGRADE_STONE, 10),
            ShopTexts.ActionPoints(30), ShopTexts.ActionPointRefill(40), ShopTexts.LeaguePoints(4),
        };

        // The answers are tested with their colour codes in place, as a code holds no question
        // mark.
        Assert.All(answers, a => Assert.DoesNotMatch(Question(), a));
        Assert.All(answers.Take(2), a => Assert.Contains(" : 6", a));

        // The honour spent stands apart from the honour word before it in the languages that part words with blanks.
        var spent = Plain(ShopTexts.HonorMonster(1500));
        // Trimming the honour word leaves the blank to be stated here alone: " 1500" must follow
        // it in ENG and KOR, while in JPN and TWN the number must touch it.
        Assert.Contains(Plain(td.HONOR_POINT).Trim() + (language is "ENG" or "KOR" ? " 1500" : "1500"), spent);
    }
}
