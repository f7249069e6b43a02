using System.Globalization;

namespace Game.Shell;

// The player numbers sent to the server with the main sync ("fid", "fig", "fgc"). Clearing a
// number list starts a full section from the server, so its records go with it: applying the
// same section again (a re-login) must not list a player twice.
public partial class SC_Global
{
    public void clearFriendInvited_userNos()
    {
        lsFriendInvitedList.Clear();
        friendInvite = new List<UserInformation>();
        friendInviteReset = true;
    }

    public void clearFriendInviting_userNos()
    {
        lsFriendInvitingList.Clear();
        friendInvited = new List<UserInformation>();
        friendInvitedReset = true;
    }

    public void clearFriendGame_userNos()
    {
        lsFriendListGame.Clear();
        friend = new List<UserInformation>();
        friendReset = true;
    }

    /// <summary>"12,7,30"; the empty text for an empty list.</summary>
    public string getFriendInvited_userNos() => JoinNumbers(lsFriendInvitedList);

    public string getFriendInviting_userNos() => JoinNumbers(lsFriendInvitingList);

    public string getFriendGame_userNos() => JoinNumbers(lsFriendListGame);

    public void addFriendInvited_userNos(int no) => AddNumber(lsFriendInvitedList, no);

    public void addFriendInviting_userNos(int no) => AddNumber(lsFriendInvitingList, no);

    public void addFriendGame_userNos(int no) => AddNumber(lsFriendListGame, no);

    public void removeFriendInvited_userNos(int no) => lsFriendInvitedList.Remove(no);

    public void removeFriendInviting_userNos(int no) => lsFriendInvitingList.Remove(no);

    public void removeFriendGame_userNos(int no) => lsFriendListGame.Remove(no);

    private static string JoinNumbers(List<long> numbers) =>
        string.Join(",", numbers.Select(n => n.ToString(CultureInfo.InvariantCulture)));

    private static void AddNumber(List<long> numbers, long no)
    {
        if (!numbers.Contains(no))
        {
            numbers.Add(no);
        }
    }
}
