namespace Game.Shell;

// The totals of the current league-type match that the battle adds to and the result report sends.
public partial class SC_Global
{
    private long leagueMatchConfirmDamageAcc;

    public void resetLeagueMatchConfirmDamageAcc() => leagueMatchConfirmDamageAcc = 0;

    public long getLeagueMatchConfirmDamageAcc() => leagueMatchConfirmDamageAcc;

    public void setLeagueMatchConfirmAllMonsterStats(int value) => leagueMatchConfirmAllMonsterStats = value;

    public int getLeagueMatchConfirmAllMonsterStats() => leagueMatchConfirmAllMonsterStats;
}
