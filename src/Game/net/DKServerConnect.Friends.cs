namespace Game.Net;

// Friend-list operations: the request carries the other player's number; the nickname only
// feeds the routine's confirmation text.
public partial class DKServerConnect
{
    public void GetFriendPushList() => StartEndpoint(s => s.friend_get_recommend_list());

    public void FriendInvite(UserInformation friend) => StartEndpoint(s => s.friend_invite_number(friend.userNo, friend.name));

    public void FriendInviteAccept(UserInformation friend) => StartEndpoint(s => s.friend_accept(friend.userNo));

    public void FriendInviteReject(UserInformation friend) => StartEndpoint(s => s.friend_refuse(friend.userNo, friend.name));

    /// <summary><paramref name="row"/> is the list row to remove once the server agrees.</summary>
    public void FriendRemove(UserInformation friend, SceneObject row) => StartEndpoint(s => s.friend_remove(friend.userNo, friend.name, row));

    public void FriendInvited(UserInformation friend) => StartEndpoint(s => s.friend_invite_delete(friend.userNo));

    public void FriendSendGift(UserInformation friend) => StartEndpoint(s => s.friend_gift_send(friend.userNo, friend.name));

    public void FriendGetGift(UserInformation friend) => StartEndpoint(s => s.friend_gift_receive(friend.userNo, friend.type, friend.name));
}
