namespace Game.Shell;

public partial class SC_Global
{
    // The frame loop's display tick: one display point per whole period passed since the tick
    // timer, never past the display maximum. The restore date moves with the timer, so the
    // catch-up of the authoritative count credits no period the display has already shown; the
    // authoritative count takes each such period itself, or it would fall a point behind the
    // server's for every period the display showed.
    private partial void RegeneratePoints()
    {
        var period = Config.actionPointRestore;
        if (period > 0)
        {
            while (getTimeNowSec() > actionPointTimer + period && activePoint < activePointMax)
            {
                addUserActionPointDate(period);
                activePoint++;
                if (iUserActionPoint < iUserMaxActionPoint)
                {
                    iUserActionPoint++;
                }
            }
        }

        period = Config.leaguePointRestore;
        if (period > 0)
        {
            while (getTimeNowSec() > leaguePointTimer + period && leaguePoint < leaguePointMax)
            {
                addUserLeaguePointDate(period);
                leaguePoint++;
                if (dkDataUserLeaguePoint < dkDataUserMaxLeaguePoint)
                {
                    dkDataUserLeaguePoint++;
                }
            }
        }
    }
}
