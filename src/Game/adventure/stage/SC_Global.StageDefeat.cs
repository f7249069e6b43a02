namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>The last run was a sealed-rock defeat; the waiting room shows its defeat hint.</summary>
    public bool SealRockDefeatCheck;
}
