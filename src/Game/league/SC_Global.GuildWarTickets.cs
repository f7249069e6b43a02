namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>Guild-war challenges made today.</summary>
    public int My_Champs_Chllege;
}
