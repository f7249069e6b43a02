namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>The opponent team of a league battle: one empty compact spec per team position.</summary>
    public MonsterSimple[] pvp_monster = Array.Empty<MonsterSimple>();

    /// <summary>The outfit of another player being shown.</summary>
    public Clothe[] targetUserClothes = Array.Empty<Clothe>();

    partial void CreateLeagueOpponentTeam()
    {
        pvp_monster = new MonsterSimple[Config.BATTLE_TEAM_MONSTER_COUNT];
        for (var i = 0; i < pvp_monster.Length; i++)
        {
            pvp_monster[i] = new MonsterSimple();
        }
    }

    // The records read the player's book, server time and the countdown text through these.
    private void LinkRecordHooks()
    {
        MonsterBookHook.Dictionary = () => monsterDictionary!;
        NewMonster.TimeNowSec = getTimeNowSec;
        NewMonster.TimerText = sec => Timer(sec) ?? string.Empty;
        LinkPlayerCounters();
    }
}
