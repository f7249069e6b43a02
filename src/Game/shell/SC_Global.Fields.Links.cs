namespace Game.Shell;

public partial class SC_Global
{
    // Links to the other managers of the first scene, set by its builder as the editor did.
    public SC_DataBase? dataBase;
    public IDKServerConnect? serverConnector;
    public ICS_ServerAction? serverAction;
    public Component? QB_G;
    public CS_OS_Support? osSupport;
    public ISC_Option? option;
    public ISC_ChattingInterface? chattingInterface;

    /// <summary>The effect placed at every new touch; none places nothing.</summary>
    public Template? Pref_TouchEffect;
}
