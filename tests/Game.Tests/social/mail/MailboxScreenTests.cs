/*
 * Drives the real mailbox screen through a MailboxWorld and checks which rows it draws, in what
 * order, and what its count label and dialogs say. A test fills the global message list or sets
 * the count, opens the screen or calls it directly, then reads back the rows or the queued
 * dialogs. xUnit builds a new instance for each test case, so no case sees another's world.
 */
using Game.Text;
using Game.Data;
using Game.Monsters;
using Game.Shell;
using Game.Social;

namespace Game.Tests.Social.Mail;

public sealed class MailboxScreenTests : IDisposable
{
    private readonly MailboxWorld w = new();

    public void Dispose() => w.Dispose();

    [Fact]
    public void Rows_run_latest_expiry_first_with_the_never_expiring_on_top_and_skip_the_expired()
    {
        // Expiries of +10, +100, -1 and never sort to 4, 2, 1; message 3 has already expired and
        // gets no row.
        w.Add(1, "GOL", "10", w.Now + 10);
        w.Add(2, "GOL", "20", w.Now + 100);
        w.Add(3, "GOL", "30", w.Now - 1);
        w.Add(4, "GOL", "40", Message.NEVER_EXPIRES);
        w.Show();

        var rows = w.Rows();
        Assert.Equal(new[] { 4L, 2L, 1L }, rows.Select(r => r.message.id));
        Assert.Equal(new[] { "000", "001", "002" }, rows.Select(r => r.GameObject.Name));
        Assert.Equal(w.Td.TOTAL + " : 3", w.Screen.messageCount!.Text);
        // The expired message stays in the list, moved to its end, so the total of 3 counts rows
        // and not the four messages held.
        Assert.Equal(3L, w.G.message[^1].id);
        Assert.Equal(string.Empty, rows[0].Label_ExpireDateTimeSec!.Text);
        Assert.NotEqual(string.Empty, rows[1].Label_ExpireDateTimeSec!.Text);
    }

    [Fact]
    public void An_empty_mailbox_shows_no_rows_and_a_total_of_zero_scrolled_to_the_top()
    {
        w.Screen.messageMover!.Transform.LocalPosition = new System.Numerics.Vector3(0f, 120f, 0f);
        w.Show();

        Assert.Empty(w.Rows());
        Assert.Equal(w.Td.TOTAL + " : 0", w.Screen.messageCount!.Text);
        Assert.Equal(System.Numerics.Vector3.Zero, w.Screen.messageMover.Transform.LocalPosition);
    }

    [Fact]
    public void A_row_whose_message_expires_while_shown_goes_and_the_mailbox_keeps_the_message()
    {
        w.Add(1, "GOL", "10", w.Now + 2);
        w.Show();
        Assert.Single(w.Rows());

        // Four seconds pass the two that were left, so the row must go without the screen being
        // reopened.
        w.Menu.Seconds(4);

        Assert.Empty(w.Rows());
        Assert.Single(w.G.message);
    }

    [Fact]
    public void Taking_one_gift_removes_its_row_through_the_mailbox_state_and_redraws_the_badge()
    {
        w.Add(1, "GOL", "10", -1);
        w.Add(2, "GEM", "5", -1);
        w.Show();

        w.G.deleteMessageFromList(1);

        Assert.Equal(new[] { 2L }, w.Rows().Select(r => r.message.id));
        // Add raised the count to 2, and deleting one message must lower it along with the list.
        Assert.Equal(1, w.G.getMessageCnt());
        Assert.Equal(w.Td.TOTAL + " : 1", w.Screen.messageCount!.Text);
    }

    [Fact]
    public void The_take_button_asks_with_the_converted_text_and_stops_the_countdown()
    {
        w.Add(1, "GOL", "10", w.Now + 600, "LGWR:80p");
        w.Show();
        var row = w.Rows().Single();
        Assert.True(row.bTimer);

        row.Get();

        Assert.False(row.bTimer);
        var dialog = w.Menu.Dialogs.Last();
        Assert.Equal((w.Td.MAIL_GET_GIFT, w.Td.lp_league_week_reward_80p, PopupButtonOption.ONE_BUTTON), (dialog.tag, dialog.text, dialog.buttonOption));
    }

    [Theory]
    [InlineData(0, "MAIL_NO_ONE_THERE", PopupButtonOption.ONE_BUTTON)]
    [InlineData(2, "MAIL_GET_GIFT_ALL", PopupButtonOption.OKAY_CANCEL)]
    public void Taking_all_is_refused_with_an_empty_count_and_asked_otherwise(int count, string text, PopupButtonOption buttons)
    {
        // No message is added here: the count alone decides between refusal and question.
        w.G.setMessageCnt(count);
        w.Screen.Message_GetAll();

        var dialog = w.Menu.Dialogs.Single();
        Assert.Equal((TD.GetText(text), buttons), (dialog.text, dialog.buttonOption));
    }
}
