namespace Game.Shell;

public partial class SC_Global
{
    // League and world raid.
    public int RAID_TRY_NEED_LEVEL = 10;
    public int raid_activePoint = 99;
    public int dkData_raid_global_try_count = -1;
    public int[] pvp_achievement = new int[9];
    public int[] pvp_avatar = new int[5];
    public string dkDataString_league_tier = string.Empty;

    // Territory war: the base guardians' monster indices are set at creation, in slot order.
    public int[] TerritoryWar_Base_Guardian_Index = Array.Empty<int>();
    public int TerritoryWar_Base_Guardian_Grade = 7;
    public int[] TerritoryWar_Enumy_Guardian_Grade = new int[6];
    public int[] TerritoryWar_Enumy_Guardian_Index = new int[6];
    public int[] TerritoryWar_Enumy_Guardian_rade_transcendence = new int[6];
    public int[] TerritoryWar_guardian_statAtt = new int[6];
    public int[] TerritoryWar_guardian_statDef = new int[6];
    public int[] TerritoryWar_guardian_statInt = new int[6];
    public long[] TerritoryWarTimer = new long[6];

    // Guild.
    public int GAC = -1;
    public int GAC_B = -1;
    public int GAC_M = -1;
    public int GAC_C = -1;
    public int GAC_T = -1;
    public bool GAC_Refresh_All = true;
    public int guild_my_member_grade = 1;
    public int[] Champs_Match_User = new int[2];

    // Guild war: the ranking's paging mark, the player's challenges of the day and the server
    // time of his last challenge (the start of the challenge cool-down).
    public int rankingNum;
    public int My_Champs_Chllege;
    public long Champs_Match_Time;
}
