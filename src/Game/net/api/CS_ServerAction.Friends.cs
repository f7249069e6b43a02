/*
 * Sends the friend requests and brings the friend lists in SC_Global.Ins in line with the answers.
 * List answers carry one player per element with the result last, which FriendRows cuts off;
 * invitations read the first element and the other requests the last. FriendInvite serves both
 * ways of inviting, and FriendNumberCall serves the refusing, removing and withdrawing requests,
 * which send just a friend's number. Local lists change in the action that Read returns, except
 * the recommendations, which are emptied while the request is being built.
 */
using System.Collections;
using System.Text.Json;
using Engine.Scene;
using Game.Net.Api;
using Game.Platform;
using Game.Text;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// The friend lists kept in step with the server: the full list, recommendations, invitations by
// number or nickname, accepting, refusing, removing and withdrawing. The screens check the
// friend limits before they start these; the server's answers decide.
public partial class CS_ServerAction
{
    public const string SoundFriendDone = "sound_achievement_complete";
    public const string FriendRemoveOverOneDay = "friend_remove_over_remove_friend_one_day";

    /// <summary>
    /// The whole friend list. The record lists are emptied with the number lists, so a reload
    /// never shows a player twice or keeps one the server no longer lists.
    /// </summary>
    public IEnumerator friend_get_list() => runEndpoint(new EndpointCall("friend_get_list")
    {
        WithLanguage = false,
        Read = answer =>
        {
            // The rows are taken out before the action clears anything, so the old lists stay
            // until there is an answer to replace them.
            var rows = FriendRows(answer);
            return () =>
            {
                var g = SC_Global.Ins;
                // All three number lists are cleared before the first row is filed; clearing
                // inside the loop would drop rows already added.
                g.clearFriendInvited_userNos();
                g.clearFriendInviting_userNos();
                g.clearFriendGame_userNos();
                foreach (var row in rows)
                {
                    FileFriend(g, row);
                }
            };
        },
    });

    /// <summary>Recommended players; the list is emptied after the pause and refilled when the answer comes.</summary>
    public IEnumerator friend_get_recommend_list() => runEndpoint(new EndpointCall("friend_get_recommend_list")
    {
        WithLanguage = false,
        PauseBeforeSend = 1f,
        Members = e =>
        {
            var g = SC_Global.Ins;
            // This runs as part of building the request, so the list stays empty if no usable
            // answer follows.
            g.deleteFriendRecommendedList();
            e.Add("fl", g.getFriendGame_userNos());
        },
        Read = answer =>
        {
            var rows = FriendRows(answer);
            return () =>
            {
                foreach (var r in rows)
                {
                    // Local to the loop because it reads the current row.
                    int N(string key) => RecordChecksum.Int(r, key);
                    // Almost all arguments are ints matched by position, so two swapped keys would
                    // still compile and show wrong monsters or levels. Keep the order in step with
                    // addFriendToRecommendList.
                    SC_Global.Ins.addFriendToRecommendList(N("n"), RecordChecksum.Long(r, "accessDate"), N("l"), JsonText.Text(r, "nn"),
                        N("at"), N("a1"), N("a2"), N("a3"), N("a4"), N("a5"),
                        N("m1g"), N("m1i"), N("m1lv"), N("m1tr"), N("m2g"), N("m2i"), N("m2lv"), N("m2tr"),
                        N("m3g"), N("m3i"), N("m3lv"), N("m3tr"), N("vg"));
                }
            };
        },
    });

    /// <summary>
    /// Invites by number with an empty nickname. The popup uses the caller's nickname, and the
    /// player's entry among the recommendations is disabled only once the server has answered.
    /// </summary>
    public IEnumerator friend_invite_number(int FriendNo, string Nickname) => FriendInvite(D(FriendNo), string.Empty, invited =>
    {
        var g = SC_Global.Ins;
        FriendPopup(FriendTexts.Invited(Nickname));
        g.disableRecommendedFriend(FriendNo);
        PlayFriendSound();
    });

    /// <summary>The popup names the player as the server found him, not as typed.</summary>
    public IEnumerator friend_invite_nickname(string FRIEND_NICKNAME) =>
        FriendInvite("0", FRIEND_NICKNAME ?? string.Empty, invited => FriendPopup(FriendTexts.Invited(JsonText.Text(invited, "nn"))));

    /// <summary>
    /// Both ways of inviting send both fields, with "0" or an empty string for the one not used.
    /// The invited player is added to the inviting list before confirm runs, so the callbacks only
    /// handle what differs.
    /// </summary>
    private IEnumerator FriendInvite(string number, string nickname, Action<JsonElement> confirm) => runEndpoint(new EndpointCall("friend_invite")
    {
        WithLanguage = false,
        Members = e => e.Add("fn", number).Add("nn", nickname),
        Read = answer =>
        {
            var invited = At(answer, 0);
            return () =>
            {
                AddInvitingFriend(SC_Global.Ins, invited);
                confirm(invited);
            };
        },
    });

    /// <summary>"wt", then "over", then "already": the first set drops the invitation with its text; otherwise the player becomes a friend.</summary>
    public IEnumerator friend_accept(int FriendNo) => runEndpoint(new EndpointCall("friend_accept")
    {
        WithLanguage = false,
        Members = e => e.Add("friendNo", D(FriendNo)),
        Read = answer =>
        {
            var last = At(answer, -1);
            // A null text means that the server did not refuse; any other text is shown to the
            // player as the reason.
            var refusal = FriendTexts.AcceptRefusal(RecordChecksum.Int(last, "wt"), RecordChecksum.Int(last, "over"), RecordChecksum.Int(last, "already"));
            return () =>
            {
                var g = SC_Global.Ins;
                if (refusal is not null)
                {
                    // A refused acceptance still removes the invitation, by the number that was
                    // asked for, and returns without the sound.
                    g.deleteFriendFromInvitedList(FriendNo);
                    FriendPopup(refusal);
                    return;
                }

                // Only an "ft" of 0 adds the friend, drops the invitation and opens the popup,
                // using the number and name from the answer. With another value the lists stay as
                // they are and just the sound plays.
                if (RecordChecksum.Int(last, "ft") == 0)
                {
                    AddGameFriend(g, last);
                    g.deleteFriendFromInvitedList(RecordChecksum.Int(last, "fn"));
                    FriendPopup(FriendTexts.Accepted(JsonText.Text(last, "nn")));
                }

                PlayFriendSound();
            };
        },
    });

    /// <summary>
    /// The answer's content is not needed: reaching this callback is enough to drop the invitation.
    /// </summary>
    public IEnumerator friend_refuse(int FriendNo, string Nickname) => FriendNumberCall("friend_refuse", FriendNo, _ =>
    {
        SC_Global.Ins.deleteFriendFromInvitedList(FriendNo);
        FriendPopup(FriendTexts.Refused(Nickname));
        PlayFriendSound();
    });

    /// <summary>Past the day's removal limit the friend stays; otherwise he goes, with his row when it still exists.</summary>
    public IEnumerator friend_remove(int FriendNo, string Nickname, SceneObject? Obj) => FriendNumberCall("friend_remove", FriendNo, last =>
    {
        // Checked before any change, so a removal over the limit leaves the list, the row and the
        // layout untouched.
        if (JsonText.Text(last, "MESSAGE") == FriendRemoveOverOneDay)
        {
            FriendPopup(TD.Ins.FREIND_TWELVEHOURS_DELETE);
            return;
        }

        SC_Global.Ins.deleteFriendFromList(FriendNo);
        FriendPopup(FriendTexts.Removed(Nickname));
        PlayFriendSound();
        // Tests the object itself, since the caller may pass null and the row may have gone while
        // the request ran. The friend has already left the list by then.
        if (Obj)
        {
            World.Destroy(Obj!);
            // The grid is told to lay itself out again only when the social menu is the main menu
            // and has its friend panel; on another screen the row is just destroyed.
            if (SC_Global.Ins.MainMenu is ISocialMenuHost { MSoc: { friendPanel: { } grid } })
            {
                grid.RepositionNow = true;
            }
        }
    });

    public IEnumerator friend_invite_delete(int FriendNo) => FriendNumberCall("friend_invite_delete", FriendNo, _ =>
    {
        FriendPopup(TD.Ins.MESSAGE_INVITE_FRIEND_DELETE);
        SC_Global.Ins.deleteFriendInviting(FriendNo);
        PlayFriendSound();
    });

    /// <summary>
    /// Runs a request whose only own field is "friendNo" and hands the last element to apply.
    /// Callers that need no data ignore the argument, while friend_remove reads its "MESSAGE".
    /// </summary>
    private IEnumerator FriendNumberCall(string action, long friendNo, Action<JsonElement> apply) => runEndpoint(new EndpointCall(action)
    {
        WithLanguage = false,
        Members = e => e.Add("friendNo", D(friendNo)),
        Read = answer =>
        {
            var last = At(answer, -1);
            return () => apply(last);
        },
    });

    // Every element but the last, the result.
    private static List<JsonElement> FriendRows(JsonElement answer) =>
        answer.EnumerateArray().Take(Math.Max(0, answer.GetArrayLength() - 1)).ToList();

    /// <summary>
    /// Gives the friend messages one title and a single button; callers pass text that is ready to
    /// show.
    /// </summary>
    private static void FriendPopup(string text) => PopupMessage.Open(TD.Ins.TITLE_FRIEND, text, PopupButtonOption.ONE_BUTTON);

    /// <summary>
    /// Also used by the friend gifts. Without an audio manager the call does nothing.
    /// </summary>
    private static void PlayFriendSound() => AudioManager.ins?.playSound(SoundFriendDone);

    public void friend_get_list_test() => StartRoutine(friend_get_list());

    public void friend_invite_user_no_test()
    {
        NetLog.Info(NetLog.Server, "INVITE BY FRIEND_NO");
        StartRoutine(friend_invite_number(PUBLIC_FRIEND_NO, friend_invite_nickname_string));
    }

    public void friend_invite_nickname_test()
    {
        NetLog.Info(NetLog.Server, "INVITE BY FRIEND_NICKNAME");
        StartRoutine(friend_invite_nickname(friend_invite_nickname_string));
    }

    public void friend_accept_test() => StartRoutine(friend_accept(PUBLIC_FRIEND_NO));

    public void friend_refuse_test() => StartRoutine(friend_refuse(PUBLIC_FRIEND_NO, "임시"));

    /// <summary>
    /// Passes no row, so this goes through the path that changes the list without touching the
    /// grid.
    /// </summary>
    public void friend_remove_test() => StartRoutine(friend_remove(PUBLIC_FRIEND_NO, "임시", null));

    public void friend_get_recommend_list_test() => StartRoutine(friend_get_recommend_list());

    public void friend_invite_delete_test() => StartRoutine(friend_invite_delete(PUBLIC_FRIEND_NO));
}
