namespace Game.Shell;

// The three teams of up to four monsters, by monster number (0 is an empty position). The server
// owns them: the login answer sets all twelve positions and a team change rewrites one team.
public partial class SC_Global
{
    public const int TEAM_COUNT = 3;

    /// <summary>Positions the grid accepts; the fifth column is written but never read.</summary>
    public const int TEAM_GRID_POSITIONS = 5;

    // The grid's numbers for positions 1 to 4, written together with it.
    public long user_team_1_monset_no_1, user_team_1_monset_no_2, user_team_1_monset_no_3, user_team_1_monset_no_4;
    public long user_team_2_monset_no_1, user_team_2_monset_no_2, user_team_2_monset_no_3, user_team_2_monset_no_4;
    public long user_team_3_monset_no_1, user_team_3_monset_no_2, user_team_3_monset_no_3, user_team_3_monset_no_4;

    /// <summary>The 0-based team that goes on adventures and into battles.</summary>
    public int battleTeam;


    public void setTeamMonsterNo(int TEAM_NO, int TEAM_POSITION, long MON_NO) => StoreTeamMonsterNo(TEAM_NO, TEAM_POSITION, MON_NO, warn: true);

    /// <summary>The login's writing of the twelve positions: the teams as stored, not a change made during a battle.</summary>
    public void LoadTeamMonsterNo(int TEAM_NO, int TEAM_POSITION, long MON_NO) => StoreTeamMonsterNo(TEAM_NO, TEAM_POSITION, MON_NO, warn: false);

    private void StoreTeamMonsterNo(int TEAM_NO, int TEAM_POSITION, long MON_NO, bool warn)
    {
        if (TEAM_NO < 1 || TEAM_NO > TEAM_COUNT || TEAM_POSITION < 1 || TEAM_POSITION > TEAM_GRID_POSITIONS)
        {
            return;
        }

        battleMonster[TEAM_NO - 1, TEAM_POSITION - 1] = MON_NO;
        if (TEAM_POSITION <= 4)
        {
            TeamField(TEAM_NO, TEAM_POSITION) = MON_NO;
        }

        if (MenuState is { } menu)
        {
            menu.monsterTeamReset = true;
            if (Live(menu.MMon) is { } monsters)
            {
                monsters.firstTeamInOpen_Chk = false;
            }

            foreach (var shown in menu.monster)
            {
                Live(shown)?.Refresh();
            }
        }

        if (warn && !OnWaitingRoom && !isbattleMenuUI)
        {
            ToastMessage.Open(TD.Ins.DURING_BATTLE_TEAM_CHANGE, 3f);
        }
    }

    /// <summary>The number at team 1 to 3, position 1 to 4; −1 for any other team or position.</summary>
    public long getTeamMonsterNo(int TEAM_NO, int TEAM_POSITION) =>
        TEAM_NO is >= 1 and <= TEAM_COUNT && TEAM_POSITION is >= 1 and <= 4 ? TeamField(TEAM_NO, TEAM_POSITION) : -1;

    /// <summary>Positions 1 to 4 of team <see cref="iSelectedTeamNo"/>; none (with the error dialog) for any other team.</summary>
    public long[]? getTeamMonsterCurrent()
    {
        if (iSelectedTeamNo is < 1 or > TEAM_COUNT)
        {
            showDialogError("ERROR", TD.Ins.ERROR_DONT_MONSTER_INFOMATION);
            return null;
        }

        return Enumerable.Range(1, 4).Select(p => TeamField(iSelectedTeamNo, p)).ToArray();
    }

    /// <summary>Whether the number stands in any team at a position in use.</summary>
    public bool BattleMonsterExists(long id)
    {
        for (var team = 0; team < TEAM_COUNT; team++)
        {
            for (var position = 0; position < Config.BATTLE_TEAM_MONSTER_COUNT; position++)
            {
                if (battleMonster[team, position] == id)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Changes nothing: a release reaches the teams as a team change from the server.</summary>
    public void releaseTeamMonsterNo(long MON_NO)
    {
    }

    private ref long TeamField(int team, int position)
    {
        switch (team * 10 + position)
        {
            case 11: return ref user_team_1_monset_no_1;
            case 12: return ref user_team_1_monset_no_2;
            case 13: return ref user_team_1_monset_no_3;
            case 14: return ref user_team_1_monset_no_4;
            case 21: return ref user_team_2_monset_no_1;
            case 22: return ref user_team_2_monset_no_2;
            case 23: return ref user_team_2_monset_no_3;
            case 24: return ref user_team_2_monset_no_4;
            case 31: return ref user_team_3_monset_no_1;
            case 32: return ref user_team_3_monset_no_2;
            case 33: return ref user_team_3_monset_no_3;
            case 34: return ref user_team_3_monset_no_4;
            default: throw new ArgumentOutOfRangeException(nameof(position), $"no team position {team}/{position}");
        }
    }
}
