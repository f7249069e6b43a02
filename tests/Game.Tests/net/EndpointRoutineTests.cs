/*
 * Drives CS_ServerAction.runEndpoint against scripted HTTP replies and checks what was posted,
 * which interface calls were recorded and how the connection flags stand afterwards. A test queues
 * its replies, starts a routine from an EndpointCall, then steps the kit's world until the routine
 * finishes. Replies have to be queued before the frame that posts, because ScriptedHandler answers
 * 404 from an empty queue. The login and connection flags are static, so the class belongs to the
 * non-parallel net collection and the kit resets them around each test.
 */
using Engine.Routines;
using Engine.Scene;
using System.Net;
using System.Text.Json;
using Game.Net;

namespace Game.Tests.Net;

[Collection(NetCollection.Name)]
public sealed class EndpointRoutineTests : IDisposable
{
    private readonly NetTestKit kit = new();
    private readonly ScriptedHandler http = new();

    public EndpointRoutineTests()
    {
        // Has to come after the kit is built, since the NetTestKit constructor clears this flag.
        // Without a login the lock is refused and nothing is posted.
        CS_ServerAction.isLogined = true;
        // The user number and login key go into every envelope head; DKUserNo.get throws while
        // unset, so a request could not be built without them.
        kit.Server.UserNo.set("5");
        kit.Server.LoginKey.set("key");
        kit.World.Http.UseHandler(http);
    }

    public void Dispose() => kit.Dispose();

    /// <summary>
    /// Mimics a server body: the "D:::" mark, then the cipher text between three filler characters
    /// at each end, the same padding that requests carry.
    /// </summary>
    private string Answer(string json) => "D:::abc" + kit.Server.crypto.encrypt(json) + "def";

    /// <summary>
    /// The routine's first stretch runs inside this call, up to its first wait. Tests rely on that
    /// when they look at the lock or at IsFinished before stepping a frame.
    /// </summary>
    private Routine Start(EndpointCall call) => kit.Server.StartRoutine(kit.Server.runEndpoint(call));

    [Fact]
    public void A_successful_answer_is_read_then_applied_and_the_request_ends()
    {
        http.Answers.Enqueue(_ => Ok(Answer("[{\"RESULT\":true,\"gold\":\"120\"}]")));
        var gold = 0;
        // Read works in two stages: it parses the answer at once and returns an action that
        // changes the game state. A parse that throws therefore leaves the state untouched.
        var routine = Start(new EndpointCall("test_action")
        {
            Members = e => e.Add("language", "JPN"),
            Read = answer =>
            {
                var value = int.Parse(JsonText.Text(answer[0], "gold"), System.Globalization.CultureInfo.InvariantCulture);
                return () => gold = value;
            },
        });
        kit.RunToEnd(routine, 0.25);

        Assert.Equal(120, gold);
        // Comparing the whole list fixes the order of the calls and also shows that no dialog or
        // toast appeared.
        Assert.Equal(["touchblock", "overlay+", "overlay-"], kit.Ui.Calls);
        Assert.Single(http.Requests);
        Assert.StartsWith("d=", http.Requests[0]);
    }

    /// <summary>
    /// Three ways to apply nothing: a maintenance answer, a successful answer whose "lots" makes
    /// int.Parse throw inside Read, and a refusal with an error code. Texts missing from the kit's
    /// English table appear under their field names.
    /// </summary>
    [Theory]
    [InlineData("[{\"RESULT\":\"GM_SERVER_MAINTAINANCE\",\"scd\":\"7\"}]", "maintenance|")]
    [InlineData("[{\"RESULT\":true,\"gold\":\"lots\"}]", "dialog|SERVER|ERROR_SERVER_DATA_PROCESSING")]
    [InlineData("[{\"RESULT\":false,\"MESSAGE\":\"not_enough_gold\"}]", "dialog|Error Warning|ERROR_MONSTER_TRANSCENDENCE_NEED_GOLD")]
    public void Answers_that_apply_nothing_still_end_the_request(string json, string shown)
    {
        http.Answers.Enqueue(_ => Ok(Answer(json)));
        var gold = 0;
        var routine = Start(new EndpointCall("test_action")
        {
            Read = answer =>
            {
                var value = int.Parse(JsonText.Text(answer[0], "gold"), System.Globalization.CultureInfo.InvariantCulture);
                return () => gold = value;
            },
        });
        kit.RunToEnd(routine, 0.25);

        Assert.Equal(0, gold);
        // Count matches by prefix, so the expected text need not include the error code line that
        // follows it in the dialog.
        Assert.Equal(1, kit.Ui.Count(shown));
        // The overlay counts its shows, so one left without its dismissal would stay over the
        // game.
        Assert.Equal(kit.Ui.Count("overlay+"), kit.Ui.Count("overlay-"));
        Assert.True(kit.Server.isServerConnectEnd);
    }

    /// <summary>The envelope a request posted: the "d" field unwrapped and deciphered.</summary>
    private JsonElement Sent(int request) => http.Sent(kit.Server, request);

    [Fact]
    public void A_lockless_call_runs_beside_a_held_lock_and_leaves_that_request_to_its_owner()
    {
        // Setting the flag by hand stands in for another request that holds the lock.
        CS_ServerAction.isServerConnect = true;
        http.Answers.Enqueue(_ => Ok(Answer("[{\"RESULT\":true}]")));
        var applied = false;
        var routine = Start(new EndpointCall("test_action") { Lockless = true, Read = _ => () => applied = true });
        kit.RunToEnd(routine, 0.25);

        Assert.True(applied);
        // The lock and the end flag belong to the other request. Clearing the one or raising the
        // other here would end that request on its owner's behalf.
        Assert.True(CS_ServerAction.isServerConnect);
        Assert.False(kit.Server.isServerConnectEnd);
        Assert.Empty(kit.Ui.Calls);
    }

    [Fact]
    public void Sum_can_follow_the_members_and_the_signature_still_covers_every_value()
    {
        http.Answers.Enqueue(_ => Ok(Answer("[{\"RESULT\":true}]")));
        var answered = 0;
        kit.RunToEnd(Start(new EndpointCall("relic_buy")
        {
            SumAfterMembers = true,
            Members = e => e.Add("rl", "2"),
            Answered = () => answered++,
        }), 0.25);

        var sent = Sent(0);
        Assert.Equal(["version", "userNo", "loginKey", "action", "rl", "sum", "chk"], sent.EnumerateObject().Select(p => p.Name));
        // The signature covers the values joined in the order sent, with "chk" itself left out.
        // The sum is included wherever it stands, here after "rl".
        var values = string.Concat(sent.EnumerateObject().Where(p => p.Name != "chk").Select(p => p.Value.GetString()));
        Assert.Equal(kit.Server.SignText(values), sent.GetProperty("chk").GetString());
        Assert.Equal(1, answered);
    }

    [Fact]
    public void A_request_that_cannot_be_built_ends_without_sending()
    {
        // A new component in the same world has no user number or login key, so building its
        // envelope fails. It shares the kit's handler, so a post from it would still show up in
        // http.Requests.
        var fresh = new SceneObject("Other", kit.World).AddComponent<CS_ServerAction>();
        var routine = fresh.StartRoutine(fresh.runEndpoint(new EndpointCall("test_action")));
        kit.RunToEnd(routine);
        Assert.Empty(http.Requests);
        Assert.Equal(1, kit.Ui.Count("overlay-"));
    }

    [Fact]
    public void Two_starts_in_one_frame_post_once()
    {
        http.Answers.Enqueue(_ => Ok(Answer("[{\"RESULT\":true}]")));
        var first = Start(new EndpointCall("test_action"));
        var second = Start(new EndpointCall("test_action"));
        // The first start already holds the lock, so the second is refused and finishes inside
        // Start, before any frame is stepped.
        Assert.True(second.IsFinished);
        kit.RunToEnd(first, 0.25);
        Assert.Single(http.Requests);
        Assert.Equal(1, kit.Ui.Count("toast|SERVER_ERROR_OLD_PROCESSED"));
    }

    [Fact]
    public void Retrying_request_that_succeeds_on_the_third_try_counts_two_failures_and_applies_once()
    {
        // The handler records the body before it runs the scripted reply, so a try that throws
        // still counts in http.Requests: two failures and one success make three.
        http.Answers.Enqueue(_ => throw new HttpRequestException(HttpRequestError.ConnectionError, "refused"));
        http.Answers.Enqueue(_ => throw new HttpRequestException(HttpRequestError.ConnectionError, "refused"));
        http.Answers.Enqueue(_ => Ok(Answer("[{\"RESULT\":true}]")));
        var applied = 0;
        var routine = Start(new EndpointCall("test_action") { Retry = true, Read = _ => () => applied++ });
        kit.RunToEnd(routine, 0.25);

        Assert.Equal(1, applied);
        // Each toast carries the number of the failed try and the limit, so the third, successful
        // try adds none.
        Assert.Equal([FakeServerUi.Retry(1, 10), FakeServerUi.Retry(2, 10)], kit.Ui.Retries);
        Assert.Equal(3, http.Requests.Count);
    }

    [Fact]
    public void Retrying_request_whose_server_never_answers_gives_up_after_ten_tries()
    {
        for (var i = 0; i < 10; i++)
        {
            http.Answers.Enqueue(_ => throw new HttpRequestException(HttpRequestError.ConnectionError, "refused"));
        }

        var started = kit.World.Clock.Time;
        var routine = Start(new EndpointCall("test_action") { Retry = true });
        // The timeout is in real seconds while the routine's waits run on the world clock. Fifty
        // game seconds take 200 frames of 0.25, each with a pause of about a millisecond.
        kit.RunToEnd(routine, 0.25, timeoutSeconds: 60);

        Assert.Equal(10, kit.Ui.Retries.Count);
        Assert.Equal(10, http.Requests.Count);
        // Ten tries over at least 50 game seconds come to five or more seconds for each failed
        // try.
        Assert.True(kit.World.Clock.Time - started >= 50);
        Assert.Equal(1, kit.Ui.Count("popup|Server|MESSAGE_SERVER_CONNECT_FAIL_NETWORK_NOT_GOOD"));
    }

    [Fact]
    public void A_single_post_transport_failure_is_classified_as_a_failure_text()
    {
        // Without Retry a failed post is not repeated: the status code is turned into a text and
        // shown in one dialog.
        http.Answers.Enqueue(_ => new HttpResponseMessage(HttpStatusCode.InternalServerError));
        kit.RunToEnd(Start(new EndpointCall("test_action")), 0.25);
        Assert.Equal(1, kit.Ui.Count("dialog|Server|MESSAGE_INTERNAL_SERVER_ERROR"));
    }

    [Fact]
    public void A_pause_before_sending_holds_the_post_after_the_lock_is_taken()
    {
        http.Answers.Enqueue(_ => Ok(Answer("[{\"RESULT\":true}]")));
        var started = kit.World.Clock.Time;
        var routine = Start(new EndpointCall("test_action") { PauseBeforeSend = 1f });
        // The lock is taken within Start, before the pause, so other requests are already refused
        // while this one waits.
        Assert.True(CS_ServerAction.isServerConnect);
        // Three frames of 0.25 make 0.75 seconds, still short of the one-second pause.
        kit.Frames(3, 0.25);
        Assert.Empty(http.Requests);
        kit.RunToEnd(routine, 0.25);
        Assert.Single(http.Requests);
        Assert.True(kit.World.Clock.Time - started >= 1);
    }

    [Fact]
    public void Plain_form_fields_go_before_the_enciphered_one()
    {
        http.Answers.Enqueue(_ => Ok(Answer("[{\"RESULT\":true}]")));
        kit.RunToEnd(Start(new EndpointCall("friend_match") { PlainFields = [new("version", "1.2.3")] }), 0.25);
        Assert.StartsWith("version=1.2.3&d=", http.Requests[0]);
        // The prefix has to be given here because decoding starts right after it and the two
        // characters "d=".
        Assert.Equal("friend_match", Sent(0, "version=1.2.3&").GetProperty("action").GetString());
    }

    [Fact]
    public void A_refused_lock_can_wait_three_seconds_then_send_without_taking_it()
    {
        CS_ServerAction.isServerConnect = true;
        http.Answers.Enqueue(_ => Ok(Answer("[{\"RESULT\":true}]")));
        var applied = false;
        var started = kit.World.Clock.Time;
        var routine = Start(new EndpointCall("guild_info_get_my") { SendAfterRefusal = 3f, Read = _ => () => applied = true });
        // Eleven frames of 0.25 make 2.75 seconds, just under the three-second wait.
        kit.Frames(11, 0.25);
        Assert.Empty(http.Requests);
        kit.RunToEnd(routine, 0.25);

        Assert.True(applied);
        Assert.True(kit.World.Clock.Time - started >= 3);
        Assert.Equal(1, kit.Ui.Count("toast|SERVER_ERROR_OLD_PROCESSED"));
        // The request never took the lock, so it shows no overlay, although the refusal toast did
        // appear.
        Assert.Equal(0, kit.Ui.Count("overlay+"));
        Assert.True(kit.Server.isServerConnectEnd); // ends like any other request
    }

    [Fact]
    public void A_refusal_for_want_of_a_login_never_sends_even_with_the_wait()
    {
        // Undoes the login made in the constructor. SendAfterRefusal helps only against a busy
        // lock, not against a missing login.
        CS_ServerAction.isLogined = false;
        kit.RunToEnd(Start(new EndpointCall("guild_info_get_my") { SendAfterRefusal = 3f }), 0.25);
        Assert.Empty(http.Requests);
    }

    [Fact]
    public void Once_a_request_has_ended_a_second_routine_starts_three_tenths_into_a_slow_post()
    {
        http.Answers.Enqueue(_ => Ok(Answer("[{\"RESULT\":true}]")));
        kit.RunToEnd(Start(new EndpointCall("first")), 0.25);
        // Lets one more second pass after the routine's end, so that the static lock is free
        // before the slow request starts.
        kit.Frames(4, 0.25);
        Assert.False(CS_ServerAction.isServerConnect);

        // The slow post is held off the game's thread, so its frames go on while it is on its way.
        var hold = new HoldNext(http);
        kit.World.Http.UseHandler(hold);
        http.Answers.Enqueue(_ => Ok(Answer("[{\"RESULT\":true}]")));
        http.Answers.Enqueue(_ => Ok(Answer("[{\"RESULT\":true}]")));
        var slow = Start(new EndpointCall("slow"));
        // Two frames of 0.2 make 0.4 seconds, past the three tenths after which another request
        // may start although the slow post is still unanswered.
        kit.Frames(2, 0.2);
        var second = Start(new EndpointCall("second"));
        kit.RunToEnd(second, 0.25);
        // Shows that the two requests really overlapped: the second has finished while the first
        // is still held.
        Assert.False(slow.IsFinished);
        hold.Release();
        // Waits in real time for the other thread to get its reply; only then can stepping frames
        // bring the slow routine to its end.
        Assert.True(hold.Answered.Wait(TimeSpan.FromSeconds(60)), "the held post was not answered");
        kit.RunToEnd(slow);

        Assert.Equal(3, http.Requests.Count);
        Assert.Equal(0, kit.Ui.Count("toast|SERVER_ERROR_OLD_PROCESSED"));
    }

    /// <summary>Holds the first post it is given on another thread until released; later ones pass at once.</summary>
    private sealed class HoldNext(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        /// <summary>
        /// Asynchronous continuations keep the held send from resuming inside Release on the test's
        /// own thread.
        /// </summary>
        private readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);
        /// <summary>
        /// Changed through Interlocked because sends may arrive on different threads. The first
        /// post gets 1 and is held; from 2 on they pass.
        /// </summary>
        private int posts;

        public ManualResetEventSlim Answered { get; } = new();

        /// <summary>
        /// Call once only: SetResult throws on a task that is already completed.
        /// </summary>
        public void Release() => released.SetResult();

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (Interlocked.Increment(ref posts) > 1)
            {
                return await base.SendAsync(request, cancellationToken);
            }

            // The limit turns a forgotten Release into a TimeoutException instead of a test run
            // that hangs.
            await released.Task.WaitAsync(TimeSpan.FromSeconds(60), cancellationToken).ConfigureAwait(false);
            var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            // Set only after the inner handler has replied, so a waiter knows the held post is
            // already recorded in http.Requests.
            Answered.Set();
            return response;
        }
    }

    private JsonElement Sent(int request, string plainPrefix) => http.Sent(kit.Server, request, plainPrefix);

    private static HttpResponseMessage Ok(string body) => ScriptedHandler.Ok(body);
}
