namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>The own guild's guild war wins and losses, shown on the guild ranking screen.</summary>
    public int guild_champs_win;

    public int guild_champs_lose;
}
