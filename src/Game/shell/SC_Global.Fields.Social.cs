/*
 * Holds the chat region and the player-number lists, which start empty, not null.
 */
namespace Game.Shell;

public partial class SC_Global
{
    public string userChatRegion = "UNI";

    // Player numbers.
    public List<long> lsFriendInvitedList = new();
    public List<long> lsFriendInvitingList = new();
    public List<long> lsFriendListGame = new();
}
