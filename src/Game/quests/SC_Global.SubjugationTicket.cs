namespace Game.Shell;

// The subjugation tickets. The field's name is the server's; it holds the ticket count.
public partial class SC_Global
{
    public int weeklyQuest_SubjugationTicket;

    public void setSubjugationTicket(int COUNT) => weeklyQuest_SubjugationTicket = COUNT;

    public int getSubjugationTicket() => weeklyQuest_SubjugationTicket;

    /// <summary>Lowers the count; it never goes below 0.</summary>
    public void subSubjugationTicket(int COUNT) => weeklyQuest_SubjugationTicket = Math.Max(0, weeklyQuest_SubjugationTicket - COUNT);
}
