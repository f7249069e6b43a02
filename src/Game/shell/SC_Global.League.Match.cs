namespace Game.Shell;

// The totals a league match reports when it ends: the challenge resets them, the battle adds to them.
public partial class SC_Global
{
    private int leagueMatchConfirmDamageAcc;

    public void resetLeagueMatchConfirmDamageAcc() => leagueMatchConfirmDamageAcc = 0;

    public void addLeagueMatchConfirmDamageAcc(int DAMAGE) => leagueMatchConfirmDamageAcc += DAMAGE;

    public int getLeagueMatchConfirmDamageAcc() => leagueMatchConfirmDamageAcc;

    public void setLeagueMatchConfirmAllMonsterStats(int STATS) => leagueMatchConfirmAllMonsterStats = STATS;

    public int getLeagueMatchConfirmAllMonsterStats() => leagueMatchConfirmAllMonsterStats;
}
