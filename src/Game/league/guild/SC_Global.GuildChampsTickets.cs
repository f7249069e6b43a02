namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>Guild war tickets left; the guild service sets one at every start.</summary>
    public int guild_champs_ticket_cnt;
}
