namespace Game.Shell;

// The subjugation tickets. The field's name is the server's; it holds the ticket count.
public partial class SC_Global
{
    public int weeklyQuest_SubjugationTicket;

    public void setSubjugationTicket(int COUNT) => weeklyQuest_SubjugationTicket = COUNT;

    public int getSubjugationTicket() => weeklyQuest_SubjugationTicket;

    /// <summary>No lower bound: the next login or main sync sets the real count.</summary>
    public void subSubjugationTicket(int COUNT) => weeklyQuest_SubjugationTicket -= COUNT;
}
