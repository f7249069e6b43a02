namespace Game.Shell;

public partial class SC_Global
{
    // Links to the other managers of the first scene, set by its builder as the editor did.
    // The ones whose types arrive with later issues are kept loosely typed until then.
    public SC_DataBase? dataBase;
    public Component? aadtData;
    public IDKServerConnect? serverConnector;
    public ICS_ServerAction? serverAction;
    public Component? sceneManagerMain;
    public Component? QB_G;
    public CS_OS_Support? osSupport;
    public ISC_Option? option;
    public ISC_ChattingInterface? chattingInterface;

    /// <summary>The effect placed at every new touch; none places nothing.</summary>
    public Template? Pref_TouchEffect;
}
