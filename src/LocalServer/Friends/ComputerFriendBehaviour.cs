using LocalServer.ComputerPlayers;

namespace LocalServer.Friends;

/// <summary>
/// A computer-run player's friend life towards the person whose login or sync gave it a turn: it
/// accepts his invitation (or drops it when a list is full, so it does not hang), sends him the
/// daily gift and takes the gift he sent. Assists and matches need nothing of it: the handlers
/// read its team like anyone's.
/// </summary>
public sealed class ComputerFriendBehaviour : IComputerPlayerBehaviour
{
    public void Act(ComputerPlayerTurn turn)
    {
        var (server, me, person) = (turn.Server, turn.Player, turn.Visitor);
        var mine = FriendRules.Today(me, turn.Now);
        if (mine.InvitesReceived.Contains(person.UserNo))
        {
            var max = FriendRules.MaxFriends(server);
            if (mine.Friends.Count < max && person.Game.Friends.Friends.Count < max)
            {
                FriendRules.MakeFriends(me, person);
            }
            else
            {
                FriendRules.DropInvitations(me, person);
            }
        }

        if (!mine.Friends.Contains(person.UserNo))
        {
            return;
        }

        FriendRules.SendGift(me, person, turn.Now);
        if (mine.GiftsWaiting.Remove(person.UserNo))
        {
            mine.GiftsReceivedToday++;
        }
    }

    /// <summary>
    /// A new account's start: one computer-run player as a friend and an invitation from another,
    /// each the first in turn from the account's number that still has room.
    /// </summary>
    public static void Welcome(LocalGameServer server, PlayerAccount account)
    {
        var crew = server.Players.ComputerPlayers;
        if (crew.Count == 0)
        {
            return;
        }

        var max = FriendRules.MaxFriends(server);
        var turn = Enumerable.Range(0, crew.Count).Select(i => crew[(account.UserNo + i) % crew.Count]).ToList();
        var friend = turn.FirstOrDefault(c => c.Game.Friends.Friends.Count < max);
        if (friend is not null)
        {
            FriendRules.MakeFriends(friend, account);
        }

        var inviter = turn.FirstOrDefault(c => c != friend && FriendRules.InviteRefusal(server, c, account) is null);
        if (inviter is not null)
        {
            FriendRules.Invite(inviter, account);
        }

        server.Players.Save();
    }
}
