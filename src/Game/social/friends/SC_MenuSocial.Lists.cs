/*
 * Turns the friend state into rows. The four reset methods share Rebuild, which destroys a grid's
 * rows, creates one per player and ends in Settle to scroll back to the start. The list numbers 0
 * to 3 index scrolls and must follow the grid order in Awake.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Social;

// Rebuilding the four lists from the friend state.
public sealed partial class SC_MenuSocial
{
    /// <summary>
    /// Rows are kept for this list and the recommended one, because Drain later looks up single
    /// rows in them.
    /// </summary>
    public void FriendReset() =>
        friendArr = Rebuild(0, friendPanel, pref_Friend, G.friend.Take(G.GetHarrowbyFriendCount).ToList(), keepRows: true)!;

    public void FriendPushReset() => friendPushArr = Rebuild(1, friendPushPanel, pref_FriendPush, G.friendPush, keepRows: true)!;

    public void FriendInviteReset() => Rebuild(2, friendInvitePanel, pref_FriendInvite, G.friendInvite, keepRows: false);

    public void FriendInvitedReset() => Rebuild(3, friendInvitedPanel, pref_FriendInvited, G.friendInvited, keepRows: false);

    /// <summary>Redraws the friend rows in place, row k with friend k.</summary>
    public void FriendSimpleReset()
    {
        if (friendPanel == null)
        {
            return;
        }

        var t = friendPanel.Transform;
        // Stops at the shorter of rows and friends: no row is added or removed, so a changed
        // number of friends needs FriendReset.
        for (var k = 0; k < t.ChildCount && k < G.friend.Count; k++)
        {
            if (t.GetChild(k).GameObject.GetComponent<SC_SocialFriend>() is { } row)
            {
                row.friend = G.friend[k];
                row.Reset();
            }
        }

        Settle(0, friendPanel);
    }

    public void ShowFriendCountLabel()
    {
        var td = TD.Ins;
        imsi_count = G.GetHarrowbyFriendCount;
        var friends = td.FRIEND_MAX_LIMIT + "\n" + Num(imsi_count) + " / " + Num(Config.maxFriendCount);
        // Counts the invitations sent, not those received.
        var invites = td.FRIEND_INVITE_LIMIT + "\n" + Num(G.friendInvited.Count) + " / " + Num(Config.maxFriendInvitingCount);
        foreach (var label in friendCount)
        {
            if (label != null)
            {
                label.Text = friends;
            }
        }

        foreach (var label in inviteCount)
        {
            if (label != null)
            {
                label.Text = invites;
            }
        }
    }

    private void RebuildAll()
    {
        FriendReset();
        FriendPushReset();
        FriendInviteReset();
        FriendInvitedReset();
    }

    private SC_SocialFriend?[]? Rebuild(int list, Grid? grid, Template? template, List<UserInformation> source, bool keepRows)
    {
        // Sized even when the grid is missing, so callers get an array with null entries, which
        // Drain skips.
        var rows = keepRows ? new SC_SocialFriend?[source.Count] : null;
        if (grid == null)
        {
            return rows;
        }

        var t = grid.Transform;
        while (t.ChildCount > 0)
        {
            // Removal has to be immediate: the loop waits for ChildCount to fall, and with a
            // deferred destroy it would not end.
            World.DestroyImmediate(t.GetChild(0).GameObject);
        }

        for (var i = 0; template != null && i < source.Count; i++)
        {
            var o = template.Instantiate(t);
            o.Transform.LocalScale = Vector3.One;
            var row = o.GetComponent<SC_SocialFriend>();
            if (row != null)
            {
                if (rows != null)
                {
                    rows[i] = row;
                }

                // The player must be set before Reset, which draws the row from it.
                row.friend = source[i];
                row.Reset();
            }

            // Padding keeps name order equal to list order up to 999: "002" sorts before "010".
            o.Name = i.ToString("000", CultureInfo.InvariantCulture);
        }

        Settle(list, grid);
        return rows;
    }

    // The grid lays out again and its list goes back to the start; the snap-back motions come
    // back on the second frame after.
    private void Settle(int list, Grid grid)
    {
        grid.Reposition();
        grid.Enabled = true;
        var scroll = scrolls[list];
        if (scroll.Panel != null)
        {
            // Panel position and clip offset go back together, so the visible window stays over
            // the start of the list.
            scroll.Panel.Transform.LocalPosition = Vector3.Zero;
            scroll.Panel.ClipOffset = Vector2.Zero;
        }

        if (scroll.Spring != null)
        {
            scroll.Spring.Target = Vector3.Zero;
            scroll.Spring.Enabled = true;
        }

        // Within Update, SnapBack runs last and takes this to 0 in the same frame; the next frame
        // switches the springs on.
        snapCountdown = 1;
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
