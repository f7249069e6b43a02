/*
 * Checks the mailbox part of the player state: adding messages, expiry, the message count, the
 * highest-level record of the last number, and removal with its menu redraws. The count and the
 * list are kept separately and may differ, so the tests compare both. Messages go in through one
 * helper with fixed contents, and menu reactions are read from counters on the fake menu.
 */
using Game.Shell;

namespace Game.Tests.Shell;

public class MailboxStateTests
{
    /// <summary>
    /// The expiry is an absolute time on the scale of w.Now, except that -1 means the message has
    /// none.
    /// </summary>
    private static void Add(PlayerStateWorld w, long no, long expiry) => w.G.addMessageToList_Normal(no, 1, "text", "GOL", "100", expiry);

    /// <summary>
    /// The offsets are added to the current time, so -1 here is one second ago and not the "no
    /// expiry" value. Expiring exactly now still counts as valid, and a refused message leaves the
    /// last number at 0.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(60, true)]
    [InlineData(-1, false)]
    public void A_message_is_kept_until_its_expiry_has_passed(long expiryFromNow, bool kept)
    {
        using var w = new PlayerStateWorld();

        Add(w, 5, w.Now + expiryFromNow);

        Assert.Equal(kept ? 1 : 0, w.G.getMessageCnt());
        Assert.Equal(kept, w.G.message.Exists(m => m.id == 5));
        Assert.Equal(kept ? 5 : 0, w.G.getUserFinalMessageNumber());
    }

    [Fact]
    public void A_message_without_expiry_is_kept_and_always_shown()
    {
        using var w = new PlayerStateWorld();
        Add(w, 1, -1);
        Add(w, 2, w.Now + 10);

        // Passes the second message's expiry of 10 seconds. It stays stored and counted, and is
        // left out only when the shown messages are asked for.
        w.Shell.Run(11);

        Assert.Equal(2, w.G.getMessageCnt());
        Assert.Equal(new[] { 1L }, w.G.getMessagesShown().Select(m => m.id));
    }

    [Fact]
    public void A_message_number_already_listed_is_counted_again_but_not_listed_twice()
    {
        using var w = new PlayerStateWorld();
        Add(w, 7, -1);
        Add(w, 7, -1);
        w.G.addMessageToList_Spawn(8, 2, "summon", "MNG", "3", -1);

        Assert.Equal(3, w.G.getMessageCnt());
        Assert.Equal(new[] { 7L, 8L }, w.G.message.Select(m => m.id));
    }

    [Fact]
    public void The_last_number_added_is_recorded_even_when_lower()
    {
        using var w = new PlayerStateWorld();
        w.G.setUserFinalMessageNumber(10);
        Add(w, 12, -1);
        Assert.Equal(12, w.G.getUserFinalMessageNumber());
        // The latest addition wins, not the maximum: 10, then 12, then back to 11.
        Add(w, 11, -1);
        Assert.Equal(11, w.G.getUserFinalMessageNumber());
    }

    [Fact]
    public void Taking_one_reward_or_all_lowers_the_count_and_redraws_badge_and_list()
    {
        using var w = new PlayerStateWorld();
        w.G.setMessageCnt(0);
        Add(w, 1, -1);
        Add(w, 2, -1);

        w.G.deleteMessageFromList(1);
        Assert.Equal((1, 1, 1), (w.G.getMessageCnt(), w.Menu.BadgeRedraws, w.Menu.MailboxRebuilds));
        Assert.Equal(new[] { 2L }, w.G.message.Select(m => m.id));

        w.G.deleteMessageFromListAll();
        // The counters are cumulative, so 2 means one further redraw for the whole removal,
        // however many messages it took.
        Assert.Equal((0, 2, 2), (w.G.getMessageCnt(), w.Menu.BadgeRedraws, w.Menu.MailboxRebuilds));
        Assert.Empty(w.G.message);
    }

    [Fact]
    public void Without_the_main_menu_the_mailbox_state_still_changes()
    {
        using var w = new PlayerStateWorld(withMenu: false);
        Add(w, 1, -1);
        // The count goes 1, 0, 1 and, after the deletion, 0, with no menu there to be redrawn.
        w.G.subMessageCnt(1);
        Add(w, 2, -1);

        w.G.deleteMessageFromList(2);

        Assert.Equal(0, w.G.getMessageCnt());
        Assert.Equal(0, w.Menu.BadgeRedraws);
    }

    [Fact]
    public void The_mailbox_exists_empty_after_creation()
    {
        using var w = new PlayerStateWorld();
        Assert.NotNull(w.G.message);
        Assert.Empty(w.G.message);
        Assert.Equal(0, w.G.getUserFinalMessageNumber());
    }
}
