/*
 * Tests the report shown after rewards are collected in bulk. SC_Global.SummaryTexts turns a
 * GiftTotals into lines of text, and finishMessageGetAll queues one dialog for each line under a
 * title chosen by the reward type. Some tests go through the queue and others call SummaryTexts
 * directly to check wording and order.
 */
using Game.Text;
using Game.Data;
using Game.Monsters;
using Game.Net;
using Game.Shell;
using Game.Tests.Shell;
using static Game.Net.CS_ServerAction;

namespace Game.Tests.Social.Mail;

public sealed class MailSummaryTests : IDisposable
{
    private readonly ShellWorld shell = new();

    public MailSummaryTests()
    {
        // Marks a popup as already open, so that the dialogs under test wait in popupQueue, where
        // Dialogs reads them.
        shell.Global.popup = true;
    }

    public void Dispose() => shell.Dispose();

    /// <summary>
    /// Fills in each report key, with 0 for those not named, because FirstOrDefault on a tuple
    /// gives an amount of 0 when nothing matches. A key that is not in ReportKeys is dropped
    /// without an error, so check the spelling when adding a case.
    /// </summary>
    private static GiftTotals Totals(int monsters = 0, int stones = 0, params (string Key, int Amount)[] amounts) =>
        new(monsters, stones, GiftTotals.ReportKeys.ToDictionary(k => k, k => amounts.FirstOrDefault(a => a.Key == k).Amount));

    private List<PopupMessageQueue> Dialogs => shell.Global.popupQueue.ToList();

    [Theory]
    [InlineData(REWARD_TYPE.MESSAGE_ALL, "MAIL_GET_GIFT")]
    [InlineData(REWARD_TYPE.EVENT_DURATION_COLLECTION, "EVENTQUEST")]
    [InlineData(REWARD_TYPE.EVENT_PACKAGE, "PACKAGE")]
    [InlineData(REWARD_TYPE.DAILY_QUEST, null)]
    [InlineData(REWARD_TYPE.MESSAGE_ONE, null)]
    public void Only_three_reward_types_report_each_under_its_title(REWARD_TYPE type, string? title)
    {
        // Two monsters and 500 gold make two lines, hence two dialogs with the same title; the
        // zero stones make none.
        shell.Global.finishMessageGetAll(type, Totals(2, 0, ("g", 500)));

        var td = TD.Ins;
        // A null title stands for a reward type that must queue nothing at all.
        var expected = title is null
            ? Array.Empty<(string, string)>()
            : new[]
            {
                (TD.GetText(title)!, td.MONSTER_GET_GIFT_TOTAL + " (" + td.MONSTER + " : 2)"),
                (TD.GetText(title)!, td.TOTAL + " 500" + td.GOLD_GET_GIFT),
            };
        Assert.Equal(expected, Dialogs.Select(d => (d.tag, d.text)));
        Assert.All(Dialogs, d => Assert.Equal(PopupButtonOption.ONE_BUTTON, d.buttonOption));
    }

    [Fact]
    public void Each_amount_has_its_own_line_in_report_order_and_ladder_points_are_never_shown()
    {
        var td = TD.Ins;
        // The amounts are passed out of order on purpose: "lp" comes before "hp" here but after it
        // in the result, so the order must come from the report and not from the caller. One stone
        // and nine amounts give nine lines, because "llp" has none.
        var lines = SC_Global.SummaryTexts(Totals(0, 1, ("lp", 30), ("hp", 5), ("llp", 900), ("tmp", 2), ("efi", 3), ("esp6", 4), ("dci", 7), ("bamGS", 20), ("sct", 1)), td);

        Assert.Equal(new[]
        {
            td.MONSTER_ITEM_GET_GIFT_TOTAL + " (" + td.MONSTER_ITEM + " : 1)",
            td.HONOR_POINT_TOTAL + " (" + td.HONOR_POINT + " : 5)",
            td.LEAGUE_POINT_TOTAL + " (" + td.LEAGUE_POINT + " : 30)",
            td.TICKET_MONSTER_PREMIUM_TOTAL + " (" + td.TOTAL + " : 2)",
            td.ESSENCE_FIRE + " (" + td.TOTAL + " : 3)",
            td.EQUIPMENT_PIECE_6_TOTAL + " (" + td.TOTAL + " : 4)",
            td.MAIN_QUEST_EVENT_ITEM + " (" + td.TOTAL + " : 7)",
            td.BUFF_GAMESPEED_TOTAL + " (" + td.TOTAL + " : 20)",
            td.IMMEDIATLEYCLEAR_TICKET_TOTAL + " (" + td.TOTAL + " : 1)",
        }, lines);
    }

    [Theory]
    [InlineData("bamExp", 90)]
    [InlineData("bamGold", 1500)]
    [InlineData("bamMG", 30)]
    public void A_buff_line_shows_its_duration_once_without_a_second_minute_unit(string key, int minutes)
    {
        var td = TD.Ins;
        // Single also proves that the zero amounts produce no lines of their own.
        var line = Assert.Single(SC_Global.SummaryTexts(Totals(0, 0, (key, minutes)), td));

        // BuffMinute already returns the duration with its unit, so the line must add only the
        // brackets. The next check catches a minute unit appended a second time.
        Assert.EndsWith(" (" + shell.Global.BuffMinute(minutes) + ")", line);
        Assert.False(line.EndsWith(td.MINUTE + td.MINUTE + ")", StringComparison.Ordinal));
    }
}
