namespace Game.Net;

// Stubs filled below.
public partial class DKServerConnect
{
    private void StepLeagueGuard(float unscaled)
    {
    }
}
