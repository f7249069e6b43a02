/*
 * Exercises the friend requests: lists, acceptance, invitations, removal, recommendations, gifts,
 * assists, matches and nominations. A test seeds the lists with HoldFriend or HoldInvitation,
 * queues its answers, and sends each request through Run, which also lets the connection lock go
 * before the next one. With several requests the first answer belongs to the first run, and the
 * kit's request indexes follow the same order. Assist and match records are signed by the kit, and
 * a test breaks one by changing a value after signing.
 */
using System.Text.Json.Nodes;
using Game.Net;
using Game.Net.Api;
using Game.Social;
using Game.Tests.Data;
using Game.Text;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

[Collection(NetCollection.Name)]
public sealed class FriendEndpointTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();

    public void Dispose() => k.Dispose();

    // A request, then the frames that free the lock for the next one.
    private void Run(System.Collections.IEnumerator routine)
    {
        k.Run(routine);
        // Four frames of 0.25 s make one second of game time.
        k.Kit.Frames(4, 0.25);
    }

    /// <summary>
    /// Builds a player row as the server sends it. With every flag left at 0 it describes an
    /// ordinary game friend; the nickname is P plus the number unless a test overwrites it.
    /// </summary>
    private static JsonObject Row(int no, int invited = 0, int inviting = 0, int ft = 0, int rg = 0, int pg = 0, int pa = 0) => new()
    {
        ["fn"] = no, ["ft"] = ft, ["invited"] = invited, ["inviting"] = inviting, ["nn"] = "P" + no, ["lv"] = 7,
        ["rg"] = rg, ["pg"] = pg, ["pa"] = pa, ["m1g"] = 2, ["m1i"] = 3, ["m4lv"] = 8,
    };

    /// <summary>
    /// Keeps the list's own order, so comparisons against it are sensitive to order.
    /// </summary>
    private static int[] Numbers(List<UserInformation> list) => list.Select(u => u.userNo).ToArray();

    /// <summary>
    /// Only the number, the name and the waiting-gift flag vary; gift: true is what the receiving
    /// tests later expect to see cleared in receiveGift.
    /// </summary>
    private void HoldFriend(int no, bool gift = false) =>
        k.G.addFriendToGameFriendList("", no, 0, 0, gift ? 1 : 0, 1, 1, "F" + no, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    /// <summary>
    /// Despite the name of the method called, the player lands in friendInvite, the invitations
    /// this user can accept. Players whom this user has invited are kept in friendInvited.
    /// </summary>
    private void HoldInvitation(int no) =>
        k.G.addFriendToInvitedList("", no, 0, 0, "I" + no, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    [Fact]
    public void A_full_list_reload_replaces_every_list_and_files_each_row_in_one_family()
    {
        HoldFriend(99);
        HoldInvitation(98);
        // One row for each case. Row 1 has both flags and goes to friendInvite, so invited wins
        // over inviting; row 2 goes to friendInvited; row 3 has neither flag and is a friend; row
        // 4 has ft 1 and is filed nowhere. The seeded 99 and 98 must be gone as well.
        k.Answer(Granted(new JsonObject(), Row(1, invited: 1, inviting: 1), Row(2, inviting: 1), Row(3, rg: 1, pa: 1), Row(4, invited: 1, ft: 1)));

        Run(k.Server.friend_get_list());

        Assert.Empty(k.OwnKeys(0));
        Assert.Equal("1|2|3", $"{string.Join(",", Numbers(k.G.friendInvite))}|{string.Join(",", Numbers(k.G.friendInvited))}|{string.Join(",", Numbers(k.G.friend))}");
        Assert.Equal(("1", "2", "3"), (k.G.getFriendInvited_userNos(), k.G.getFriendInviting_userNos(), k.G.getFriendGame_userNos()));
        // Monster slots count from 0 in the list and from 1 in the row, so m4lv, which is 8, is
        // read at index 3.
        Assert.Equal(8, k.G.friendInvite[0].monster[3].level);
        var friend = k.G.friend[0];
        // The row set rg and pa but left pg at 0, which gives true, false, true in this order.
        Assert.Equal((true, false, true), (friend.receiveGift, friend.possibleGift, friend.possibleAssist));
    }

    /// <summary>
    /// The flags are tested in the order wt, over, already. With all three set the wrong-info text
    /// wins, and each later text appears only when the flags before it are 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, nameof(TD.FRIEND_WRONG_INFO))]
    [InlineData(0, 1, 1, nameof(TD.FRIEND_OVER_FRIEND))]
    [InlineData(0, 0, 1, nameof(TD.FRIEND_ALREADY_FRIEND))]
    public void An_acceptance_refused_by_a_flag_drops_the_invitation_and_shows_the_first_flag_in_order(int wt, int over, int already, string text)
    {
        HoldInvitation(7);
        k.Answer(Granted(new JsonObject { ["wt"] = wt, ["over"] = over, ["already"] = already, ["fn"] = 7, ["ft"] = 0 }));

        Run(k.Server.friend_accept(7));

        Assert.Equal(["friendNo"], k.OwnKeys(0));
        // The invitation is used up by the refusal, although no friendship came of it.
        Assert.Empty(k.G.friendInvite);
        Assert.Empty(k.G.friend);
        // Exactly one popup is expected, even in the first row where three flags are set.
        var popup = Assert.Single(k.Popups);
        Assert.Equal((TD.Ins.TITLE_FRIEND, TD.GetText(text)), (popup.tag, popup.text));
    }

    [Fact]
    public void An_acceptance_makes_a_friend_of_the_answers_record_and_a_kind_other_than_0_changes_nothing()
    {
        HoldInvitation(7);
        HoldInvitation(8);
        var accepted = Row(7, pg: 1);
        // The held invitation is named I7 and a plain row would say P7, so finding Seven in the
        // popup proves that the name comes from the answer.
        accepted["nn"] = "Seven";
        k.Answer(Granted(accepted));
        // Kind 2 must leave invitation 8 in place, add no friend and show no popup, which is why a
        // single popup is expected after both runs.
        k.Answer(Granted(Row(8, ft: 2)));

        Run(k.Server.friend_accept(7));
        Run(k.Server.friend_accept(8));

        Assert.Equal([7], Numbers(k.G.friend));
        Assert.Equal([8], Numbers(k.G.friendInvite));
        Assert.True(k.G.friend[0].possibleGift);
        Assert.Equal(FriendTexts.Accepted("Seven"), Assert.Single(k.Popups).text);
    }

    [Fact]
    public void Inviting_by_nickname_shows_the_servers_nickname_and_by_number_marks_the_recommendation()
    {
        // Player 12 has to be in the recommendations beforehand, or there would be no entry for
        // the second request to mark as invited.
        k.G.addFriendToRecommendList(12, 0, 1, "Twelve", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        var found = Row(11);
        found["nn"] = "Eleven";
        k.Answer(Granted(new JsonObject(), found));
        k.Answer(Granted(new JsonObject(), Row(12)));

        Run(k.Server.friend_invite_nickname("eleven"));
        Run(k.Server.friend_invite_number(12, "Twelve"));

        // An invitation by nickname sends 0 as the friend number, and the nickname goes out
        // exactly as it was typed.
        Assert.Equal(("0", "eleven"), (k.Sent(0).GetProperty("fn").GetString(), k.Sent(0).GetProperty("nn").GetString()));
        Assert.Equal(("12", ""), (k.Sent(1).GetProperty("fn").GetString(), k.Sent(1).GetProperty("nn").GetString()));
        Assert.Equal([11, 12], Numbers(k.G.friendInvited));
        // The first popup uses the server's spelling, Eleven, and not the typed one. The second
        // uses the name passed by the caller, since the answer's row says P12.
        Assert.Equal([FriendTexts.Invited("Eleven"), FriendTexts.Invited("Twelve")], k.Popups.Select(p => p.text));
        Assert.True(k.G.friendPush.Single().invited);
    }

    [Fact]
    public void A_removal_past_the_days_limit_keeps_the_friend_and_a_granted_one_drops_him_and_his_row()
    {
        HoldFriend(5);
        var row = new Engine.Scene.SceneObject("Row", k.Kit.World);
        // The refusal arrives as a granted answer, so only its MESSAGE tells it apart from a real
        // removal.
        k.Answer(Granted(new JsonObject { ["MESSAGE"] = CS_ServerAction.FriendRemoveOverOneDay }));
        k.Answer(Granted(new JsonObject()));

        Run(k.Server.friend_remove(5, "Five", row));
        Assert.Equal([5], Numbers(k.G.friend));
        // The scene object itself serves as a truth value: true while it exists, false once it has
        // been destroyed.
        Assert.True(row);

        Run(k.Server.friend_remove(5, "Five", row));
        Assert.Empty(k.G.friend);
        Assert.False(row);
        Assert.Equal([TD.Ins.FREIND_TWELVEHOURS_DELETE, FriendTexts.Removed("Five")], k.Popups.Select(p => p.text));
    }

    [Fact]
    public void The_recommendation_request_sends_the_friend_numbers_and_skips_known_players()
    {
        HoldFriend(3);
        // Players 3 and 4 are recommended, but 3 is already a friend, so only 4 may reach
        // friendPush.
        var rows = new[] { 3, 4 }.Select(n => (JsonNode)new JsonObject { ["n"] = n, ["l"] = 9, ["nn"] = "R" + n }).ToArray();
        k.Answer(Granted(new JsonObject(), rows));

        Run(k.Server.friend_get_recommend_list());

        Assert.Equal("3", k.Sent(0).GetProperty("fl").GetString());
        var pushed = Assert.Single(k.G.friendPush);
        Assert.Equal((4, 9), (pushed.userNo, pushed.level));
    }

    /// <summary>
    /// Amounts of 0 are left out before counting. With 1, 2, 3, 0 the gold is the third amount and
    /// opens the second line; with 1, 0, 3, 4 the gold is second and the gems third, so the gems
    /// open it. With all four there is still just one break, and the gems follow the gold.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "")]
    [InlineData(1, 2, 0, 0, "")]
    [InlineData(1, 2, 3, 0, "GOLD")]
    [InlineData(1, 0, 3, 4, "GEM")]
    [InlineData(1, 2, 3, 4, "GOLD")]
    [InlineData(0, 2, 0, 4, "")]
    public void Received_gifts_list_each_amount_with_a_line_break_before_the_third(int a, int h, int g, int m, string afterBreak)
    {
        // Each row is run with a sender's name and without one, because the line break must not
        // depend on the name.
        foreach (var one in new[] { true, false })
        {
            var text = FriendTexts.GiftReceiveText(one ? "Kim" : null, a, h, g, m);
            var parts = text.Split('\n');
            Assert.Equal(afterBreak.Length > 0 ? 2 : 1, parts.Length);
            if (afterBreak.Length > 0)
            {
                Assert.StartsWith(TD.GetText(afterBreak), parts[1], StringComparison.Ordinal);
            }

            // Only the text with a sender's name ends in a closing bracket.
            Assert.Equal(one, text.EndsWith(")", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Receiving_past_the_daily_limit_toasts_the_limit_still_applies_the_answer_and_clears_the_flag()
    {
        HoldFriend(6, gift: true);
        var gold = k.G.getUserGold();
        // Every amount is 0 while overReceiveGift is 5, so the toast, the popup and the flag can
        // be checked apart from any credit.
        k.Answer(Granted(new JsonObject(), new JsonObject { ["a"] = 0, ["h"] = 0, ["g"] = 0, ["m"] = 0, ["overReceiveGift"] = 5 }));

        Run(k.Server.friend_gift_receive(6, 0, "Six"));

        Assert.Equal(["friendNo", "friendType"], k.OwnKeys(0));
        Assert.Equal(1, k.Kit.Ui.Count("toast|" + FriendTexts.OverReceiveGift(5) + "|3"));
        // With nothing received, the brackets that would list the amounts stay empty.
        Assert.EndsWith("()", k.Popups.Single().text, StringComparison.Ordinal);
        Assert.Equal(gold, k.G.getUserGold());
        // The waiting gift counts as handled even though the limit left it worth nothing.
        Assert.False(k.G.friend[0].receiveGift);
    }

    /// <summary>
    /// Friend type 0 clears the flag on both friends; type 3 leaves both waiting. The 20 honour
    /// points are credited in either case.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void Receiving_from_all_clears_every_flag_only_for_game_friends(int friendType, bool stillWaiting)
    {
        HoldFriend(6, gift: true);
        HoldFriend(7, gift: true);
        var honor = k.G.getUserHonorPoint();
        k.Answer(Granted(new JsonObject(), new JsonObject { ["a"] = 0, ["h"] = 20, ["g"] = 0, ["m"] = 0 }));

        Run(k.Server.friend_gift_receive(CS_ServerAction.ALL_FRIENDS, friendType, "x"));

        Assert.All(k.G.friend, f => Assert.Equal(stillWaiting, f.receiveGift));
        Assert.Equal(honor + 20, k.G.getUserHonorPoint());
        Assert.StartsWith(TD.Ins.MESSAGE_FRIEND_RECEIVE_GIFT_ALL, k.Popups.Single().text, StringComparison.Ordinal);
    }

    [Fact]
    public void Sending_to_all_with_nothing_earned_counts_0_marks_every_friend_and_shows_the_honour_text()
    {
        HoldFriend(1);
        HoldFriend(2);
        var wallet = (k.G.getUserGold(), k.G.getUserGem(), k.G.getUserHonorPoint());
        k.Answer(Granted(new JsonObject { ["sc"] = 0, ["h"] = 0, ["gl"] = 0, ["gm"] = 0 }));

        Run(k.Server.friend_gift_send(CS_ServerAction.ALL_FRIENDS, ""));

        // ALL_FRIENDS travels as the friend number -1.
        Assert.Equal("-1", k.Sent(0).GetProperty("friendNo").GetString());
        Assert.All(k.G.friend, f => Assert.False(f.possibleGift));
        Assert.Equal(wallet, (k.G.getUserGold(), k.G.getUserGem(), k.G.getUserHonorPoint()));
        var popup = k.Popups.Single();
        Assert.Equal(FriendTexts.GiftSendTitle(true, 0), popup.tag);
        // The line above compares the title with its own builder, so this one checks separately
        // that the count of 0 is really written out.
        Assert.Contains("0", popup.tag, StringComparison.Ordinal);
        // Honour is named even at 0, unlike gold and gems, which are mentioned only when earned.
        Assert.EndsWith(TD.Ins.HONOR_POINT + " : 0)", popup.text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The two label arguments are tested only for null; the wording searched for comes from
    /// TD.Ins. Honour rises by 10 in every row.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null, null)]
    [InlineData(5, 0, "GOLD", null)]
    [InlineData(0, 6, null, "GEM")]
    [InlineData(5, 6, "GOLD", "GEM")]
    public void Sending_one_gift_credits_and_names_gold_and_gems_only_when_earned(int gold, int gem, string? goldLabel, string? gemLabel)
    {
        HoldFriend(1);
        var before = (k.G.getUserGold(), k.G.getUserGem(), k.G.getUserHonorPoint());
        k.Answer(Granted(new JsonObject { ["sc"] = 1, ["h"] = 10, ["gl"] = gold, ["gm"] = gem }));

        Run(k.Server.friend_gift_send(1, ""));

        Assert.Equal((before.Item1 + gold, before.Item2 + gem, before.Item3 + 10), (k.G.getUserGold(), k.G.getUserGem(), k.G.getUserHonorPoint()));
        var text = k.Popups.Single().text;
        Assert.Equal(goldLabel is not null, text.Contains(TD.Ins.GOLD + " : " + gold, StringComparison.Ordinal));
        Assert.Equal(gemLabel is not null, text.Contains(TD.Ins.GEM + " : " + gem, StringComparison.Ordinal));
        Assert.False(k.G.friend[0].possibleGift);
    }

    /// <summary>
    /// Builds an assist record whose c signs the fields from fn to it, written one after another
    /// without separators: 4, 5000000000, 2, 3, 10, 1, 20, 21, 22. A field changed here needs the
    /// same change in that text. The monster number is larger than a 32-bit integer can hold, so it
    /// also checks that the id is read as a long.
    /// </summary>
    private JsonObject AssistRecord(bool tampered)
    {
        var r = new JsonObject { ["fn"] = 4, ["mn"] = 5000000000L, ["g"] = 2, ["i"] = 3, ["l"] = 10, ["t"] = 1, ["p"] = 20, ["d"] = 21, ["it"] = 22, ["mi1"] = "", ["mi2"] = "", ["mi3"] = "" };
        r["c"] = k.Sign("4500000000023101202122");
        if (tampered)
        {
            // Set after signing, so c no longer fits; the test relies on mi2 being covered by the
            // checksum.
            r["mi2"] = "3:1:0:0:0:0:0:0:0:0:0:0:0:0:0:0:0";
        }

        return r;
    }

    [Fact]
    public void An_assist_whose_checksum_fails_applies_nothing_and_says_so_and_a_good_one_lends_the_monster()
    {
        HoldFriend(4);
        k.Answer(Granted(AssistRecord(tampered: true)));
        Run(k.Server.friend_get_assist(4));
        // A failed check lends no monster, raises one data error and leaves the FM quest
        // uncounted.
        Assert.Equal((false, 1, 0), (k.G.assistExists, k.DataErrors, k.Quest("FM")));

        k.Answer(Granted(AssistRecord(tampered: false)));
        Run(k.Server.friend_get_assist(4));
        Assert.Equal((true, 5000000000L, 1), (k.G.assistExists, k.G.assistMonster!.pid, k.Quest("FM")));
        Assert.False(k.G.friend[0].possibleAssist);
    }

    /// <summary>
    /// Fills every key the match record knows: a name for nc, an empty text for keys ending in i1,
    /// and 3 for the rest. The signature is made over this first object and then stored under DATA
    /// in a second one.
    /// </summary>
    private JsonObject MatchRecord()
    {
        var r = new JsonObject();
        foreach (var key in FriendMatchRecord.Keys)
        {
            r[key] = key == "nc" ? "Mate" : key.EndsWith("i1", StringComparison.Ordinal) ? "" : 3;
        }

        // Keys in another order than the checksum's: only the fixed order counts.
        var reordered = new JsonObject { ["DATA"] = k.Sign(FriendMatchRecord.CheckText(System.Text.Json.JsonSerializer.SerializeToElement(r))) };
        foreach (var (key, value) in r.Reverse().ToList())
        {
            // A JsonNode can have only one parent, so each value is cloned before it joins the
            // second object.
            reordered[key] = value?.DeepClone();
        }

        return reordered;
    }

    [Fact]
    public void A_match_posts_the_plain_version_first_counts_a_good_record_and_a_failed_check_is_shown_without_the_secret_in_the_log()
    {
        // The logging switch is static, so it is put back in the finally block even when an
        // assertion throws.
        var was = NetLog.Server;
        NetLog.Server = true;
        try
        {
            using var log = new LogCapture();
            k.Answer(Granted(new JsonObject(), MatchRecord()));
            Run(k.Server.friend_match(4));
            var tampered = MatchRecord();
            // The signed value was 3, so 99 makes the check fail while the record stays well
            // formed.
            tampered["m2lv"] = 99;
            k.Answer(Granted(new JsonObject(), tampered));
            Run(k.Server.friend_match(4));

            // The version stands readable and URL-escaped at the front, ahead of the d field.
            Assert.StartsWith("version=" + Uri.EscapeDataString(k.Server.getGameVersion()) + "&d=", k.Http.Requests[0], StringComparison.Ordinal);
            // Both requests have run by now: the good record counted one FB quest step, and the
            // changed one raised one data error without counting.
            Assert.Equal((1, 1), (k.Quest("FB"), k.DataErrors));
            Assert.True(log.Has("CHECK TRUE") && log.Has("CHECK FALSE"));
            // The checks are logged with their outcome, so this guards against the signing secret
            // being written along with them.
            Assert.DoesNotContain(log.Lines, l => l.message.Contains(NetSettings.Current.SigningSecret, StringComparison.Ordinal));
        }
        finally
        {
            NetLog.Server = was;
        }
    }

    [Theory]
    [InlineData(CS_ServerAction.FriendNominationNotComplete, true)]
    [InlineData("", false)]
    public void A_nomination_shows_the_failure_text_only_for_its_code(string message, bool failed)
    {
        k.Answer(Granted(new JsonObject { ["MESSAGE"] = message }));
        Run(k.Server.friend_nomination(4, "Kim"));
        Assert.Equal(FriendTexts.Nomination(failed, "Kim"), k.Popups.Single().text);
        // Comparing with the text builder alone would not show that the two outcomes differ; the
        // failure text starts with the name and the success text does not.
        Assert.Equal(failed, k.Popups.Single().text.StartsWith("Kim", StringComparison.Ordinal));
    }
}
