namespace Game.Shell;

public partial class SC_Global
{
    // Shop and point prices and client-setting values; the server's settings replace them at login.
    public int ActionPointRestoreNeedGem = 5;
    public int next_restore_action_total = 50;
    public bool[] gemDouble = new bool[6];
    public int[] dailyQuestBuyPackage = new int[6];
    public float rate_same_elemental_monster_upgrade = 1.1f;
    public float fChatRefreshTimeShort = 6.5f;
    public float fChatRefreshTimeLong = 11.5f;
    public float fGameMainCheckAllRefreshTime = 5.0f;
}
