/*
 * Covers fetching mail and collecting one gift or all of them, against scripted answers. Hold puts
 * messages straight into the global object, after which a test queues an answer, runs the routine
 * and compares messages, count and currencies. The message list and the message count are separate
 * state and can disagree, which several tests rely on.
 */
using System.Net;
using System.Text.Json.Nodes;
using Game.Net;
using Game.Text;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

[Collection(NetCollection.Name)]
public sealed class MailEndpointTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();

    public void Dispose() => k.Dispose();

    private long Now => k.G.getTimeNowSec();

    /// <summary>
    /// The expiry is an absolute time in seconds: Now + 60 is a live message, Now - 1 an expired
    /// one that a fetch drops.
    /// </summary>
    private static JsonObject Mail(long no, long expiry, int type = 1) =>
        new() { ["n"] = no, ["t"] = type, ["m"] = "text", ["g"] = "GOL", ["c"] = "100", ["d"] = expiry };

    /// <summary>
    /// Adding a message also raises the message count, so tests that need a different count set it
    /// afterwards.
    /// </summary>
    private void Hold(params long[] numbers)
    {
        foreach (var no in numbers)
        {
            k.G.addMessageToList_Normal(no, 1, "held", "GEM", "5", Now + 600);
        }
    }

    [Fact]
    public void Fetching_counts_every_live_record_even_one_already_held_and_keeps_what_is_held()
    {
        Hold(3, 4);
        k.Answer(Granted(new JsonObject(), Mail(3, Now + 60), Mail(7, Now + 60, type: 2), Mail(8, Now - 1)));

        k.Run(k.Server.message_get_list(2));

        Assert.Equal(["ov"], k.OwnKeys(0));
        Assert.Equal("2", k.Sent(0).GetProperty("ov").GetString());
        Assert.Equal([3L, 4L, 7L], k.G.message.Select(m => m.id).Order());
        Assert.Equal(2, k.G.getMessageCnt()); // the count restarts: the held 3 counts again, 7 is new, 8 expired
        // The highest number among the live records; the expired 8 does not raise it.
        Assert.Equal(7, k.G.getUserFinalMessageNumber());
    }

    [Fact]
    public void A_fetch_answer_without_records_sets_the_count_to_0_and_keeps_the_messages()
    {
        Hold(1, 2);
        k.Answer(Granted(new JsonObject()));
        k.Run(k.Server.message_get_list(0));
        Assert.Equal((0, 2), (k.G.getMessageCnt(), k.G.message.Count));
    }

    [Fact]
    public void One_gift_after_three_failed_tries_toasts_each_waits_fifteen_seconds_then_grants_and_removes_the_message()
    {
        Hold(9, 10);
        var gold = k.G.getUserGold();
        for (var i = 0; i < 3; i++)
        {
            k.Http.Answers.Enqueue(_ => throw new HttpRequestException(HttpRequestError.ConnectionError, "refused"));
        }

        k.Answer(Granted(new JsonObject(), new JsonArray(), new JsonArray(), new JsonObject { ["t"] = "GOL", ["v"] = 250 }));
        var started = k.Kit.World.Clock.Time;

        k.Run(k.Server.message_get_gift(9));

        Assert.Equal([FakeServerUi.Retry(1, 10), FakeServerUi.Retry(2, 10), FakeServerUi.Retry(3, 10)], k.Kit.Ui.Retries);
        // Three failures with a wait of 5 seconds each make 15; the rest of the range leaves room
        // for the 0.25 second frame steps.
        Assert.InRange(k.Kit.World.Clock.Time - started, 15, 17);
        Assert.Equal(4, k.Http.Requests.Count);
        // Requests are numbered from 0, so 3 is the fourth try, the one that succeeded.
        Assert.Equal(["msgNo"], k.OwnKeys(3));
        Assert.Equal(gold + 250, k.G.getUserGold());
        Assert.Equal([10L], k.G.message.Select(m => m.id));
        Assert.Equal(1, k.G.getMessageCnt());
    }

    [Fact]
    public void A_refused_gift_keeps_the_message_and_shows_the_error()
    {
        Hold(9);
        k.Answer(Refused("message_get_gift_not_exist"));
        k.Run(k.Server.message_get_gift(9));
        Assert.Equal([9L], k.G.message.Select(m => m.id));
        Assert.Equal(1, k.Kit.Ui.Count("dialog|"));
    }

    [Fact]
    public void All_gifts_with_a_count_of_0_say_the_mailbox_is_empty_and_send_nothing_even_with_messages_held()
    {
        Hold(1);
        // Hold(1) left the count at 1. Forcing it to 0 with the message still held shows that the
        // count, not the list, decides whether a request goes out.
        k.G.setMessageCnt(0);
        k.Run(k.Server.message_get_gift_all());
        Assert.Empty(k.Http.Requests);
        Assert.False(CS_ServerAction.isServerConnect);
        Assert.Contains(k.Popups, p => p.text == TD.Ins.MAIL_NO_ONE_THERE);
    }

    [Fact]
    public void All_gifts_apply_the_multiple_grant_and_empty_the_mailbox()
    {
        Hold(1, 2);
        var (gold, gems) = (k.G.getUserGold(), k.G.getUserGem());
        k.Answer(Granted(new JsonObject(), new JsonArray(), new JsonArray(), new JsonObject { ["g"] = 300, ["gm"] = 7 }));

        k.Run(k.Server.message_get_gift_all());

        // Collecting everything uses the same action as a single gift; only the missing msgNo
        // tells them apart. The grant also has another shape, with gold in g and gems in gm of one
        // object.
        Assert.Empty(k.OwnKeys(0));
        Assert.Equal("message_get_gift", k.Sent(0).GetProperty("action").GetString());
        Assert.Equal((gold + 300, gems + 7), (k.G.getUserGold(), k.G.getUserGem()));
        Assert.Equal((0, 0), (k.G.message.Count, k.G.getMessageCnt()));
    }
}
