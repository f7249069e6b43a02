using Game.Shell;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>The server's notices reach the player once a run: the sync leaves out what the client says it has shown.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class NoticeSyncLoopbackTests : IDisposable
{
    private readonly FixturePlayer w = new((_, _) => { });

    public void Dispose() => w.Dispose();

    /// <summary>
    /// How often the notice with <paramref name="id"/> has been handed to the notice window. Another
    /// notice stands open, so each one handed waits in the queue, where the test counts it.
    /// </summary>
    private int Handed(string id) => w.G.NoticeQueue.Count(n => n.id == id);

    private void OpenAnotherNotice()
    {
        w.G.NoticeQueue.Clear();
        w.G.notice = true;
    }

    public static TheoryData<int> TextSlots => new() { 0, 1, 2, 3 };

    [Theory]
    [MemberData(nameof(TextSlots))]
    public void A_text_notice_shown_at_login_does_not_come_back_with_the_syncs(int slot)
    {
        var board = new NoticeBoard();
        board.Texts[slot] = new NoticeBoard.TextNotice("7" + slot, "Welcome", "The board of this test.", string.Empty);
        w.Kit.Server.Notices = board;
        OpenAnotherNotice();
        w.LogIn();
        Assert.Equal(1, Handed("7" + slot));

        w.Run(w.Kit.Client.game_main_check_all(0, 0));
        w.Run(w.Kit.Client.game_main_check_all(0, 0));

        Assert.Equal(1, Handed("7" + slot));
    }

    [Fact]
    public void A_notice_the_board_gains_later_is_shown_by_the_next_sync_once()
    {
        OpenAnotherNotice();
        var board = new NoticeBoard();
        board.Texts[1] = new NoticeBoard.TextNotice("12", "News", "Posted after the login.", string.Empty);
        w.Kit.Server.Notices = board;

        w.Run(w.Kit.Client.game_main_check_all(0, 0));
        w.Run(w.Kit.Client.game_main_check_all(0, 0));

        Assert.Equal(1, Handed("12"));
    }
}
