namespace Game.Shell;

// What the battle reads of the global state that no other screen has written yet: the league
// opponent's bonus sources and challenge mode, the new-monster event and the league's stats total.
public partial class SC_Global
{
    /// <summary>The challenge mode stored with the matched league opponent; 2 fights in auto battle without the auto button.</summary>
    public int pvp_challenge_mode;

    /// <summary>Seconds left of the new-monster event stat buff; above 0 while it runs.</summary>
    public long NewMonsterEventBuffTime;

    public int pvp_level;
    public int pvp_collectionCount;

    /// <summary>Seconds left of the league opponent's new-monster event buff.</summary>
    public long Enemy_NewMonsterBuff_Rest_Sec;

    /// <summary>The league opponent's tamer (1-based).</summary>
    public int pvp_characterIndex = 1;

    /// <summary>The league match's total of fighter stats sent with its confirmation.</summary>
    public int leagueMatchConfirmAllMonsterStats;

    public void addLeagueMatchConfirmAllMonsterStats(int MONSTER_STATS) => leagueMatchConfirmAllMonsterStats += MONSTER_STATS;

    /// <summary>Five empty enemy seats.</summary>
    public static MonsterSimple[] EmptyEnemies() =>
        Enumerable.Range(0, SC_BattleMain.MAX_TEAM).Select(_ => new MonsterSimple()).ToArray();
}
