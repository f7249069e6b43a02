namespace Game.Shell;

// Change counters: the main sync reports one counter per guild area; a counter that differs
// raises that area's refresh flag, and the polls refetch an area at most once per
// Config.guild_gac_refresh_delay seconds.
public partial class SC_Global
{
    public bool GAC_Refresh_Board;
    public bool GAC_Refresh_Member;
    public bool GAC_Refresh_Champs;
    public bool GAC_Refresh_TerritoryWar;
    public long GAC_Refresh_Before_All;
    public long GAC_Refresh_Before_Board;
    public long GAC_Refresh_Before_Member;
    public long GAC_Refresh_Before_Champs;
    public long GAC_Refresh_Before_TerritoryWard;

    public void Guild_GAC_Init() => GAC_Refresh_All = true;

    public void GAC_Set(int AC, bool CHANGABLE) => StoreCounter(ref GAC, ref GAC_Refresh_All, AC, CHANGABLE);

    public void GAC_Set_Board(int AC, bool CHANGABLE) => StoreCounter(ref GAC_B, ref GAC_Refresh_Board, AC, CHANGABLE);

    public void GAC_Set_Member(int AC, bool CHANGABLE) => StoreCounter(ref GAC_M, ref GAC_Refresh_Member, AC, CHANGABLE);

    /// <summary>A differing counter from the sync raises the flag but is not stored: the opponent answer's value is what the next request sends.</summary>
    public void GAC_Set_Champs(int AC, bool CHANGABLE) => FlagCounter(ref GAC_C, ref GAC_Refresh_Champs, AC, CHANGABLE);

    public void GAC_Set_TerritoryWar(int AC, bool CHANGABLE) => FlagCounter(ref GAC_T, ref GAC_Refresh_TerritoryWar, AC, CHANGABLE);

    public void GAC_Add_Champs() => GAC_C += 1;

    /// <summary>True once per delay while a whole refetch is due; a success also clears the board and member flags.</summary>
    public bool GAC_Refresh()
    {
        if (!Due(GAC_Refresh_All, ref GAC_Refresh_Before_All))
        {
            return false;
        }

        GAC_Refresh_All = false;
        GAC_Refresh_Board = false;
        GAC_Refresh_Member = false;
        return true;
    }

    public bool GAC_Board_Refresh() => Serve(ref GAC_Refresh_Board, ref GAC_Refresh_Before_Board);

    public bool GAC_Member_Refresh() => Serve(ref GAC_Refresh_Member, ref GAC_Refresh_Before_Member);

    public bool GAC_Champs_Refresh() => Serve(ref GAC_Refresh_Champs, ref GAC_Refresh_Before_Champs);

    public bool GAC_TerritoryWar_Refresh() => Serve(ref GAC_Refresh_TerritoryWar, ref GAC_Refresh_Before_TerritoryWard);

    private static void StoreCounter(ref int counter, ref bool flag, int AC, bool CHANGABLE)
    {
        if (CHANGABLE && AC != counter)
        {
            flag = true;
        }

        counter = AC;
    }

    private static void FlagCounter(ref int counter, ref bool flag, int AC, bool CHANGABLE)
    {
        if (CHANGABLE && AC != counter)
        {
            flag = true;
        }
        else
        {
            counter = AC;
        }
    }

    private bool Serve(ref bool flag, ref long before)
    {
        if (!Due(flag, ref before))
        {
            return false;
        }

        flag = false;
        return true;
    }

    // Strictly more than the delay must have passed since the last success; the difference is
    // compared in single precision with the float setting.
    private bool Due(bool flag, ref long before)
    {
        var now = getTimeNowSec();
        if (!flag || !(Config.guild_gac_refresh_delay < (float)(now - before)))
        {
            return false;
        }

        before = now;
        return true;
    }
}
